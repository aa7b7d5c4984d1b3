/*
 * Plays a new hire's first session and the hints that come with first visits to other pages. Most
 * tests step through popups with TapOn, which is given a piece of the popup's text, so the order
 * and wording of the memos are part of what is tested. The full walk uses a RealServer and the
 * start-up; the others use the Offline settings and begin in the main scene. Remember sets saved
 * flags beforehand to skip stages that a test is not about.
 */
namespace Zindrel.Game.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// No test here starts a server at this address, so whatever the game asks of it goes
    /// unanswered.
    /// </summary>
    private const string Offline = """{ "Solo": true, "ServerAddress": "http://127.0.0.1:9" }""";

    [Fact]
    public async Task ANewHireIsWalkedFromTheFirstPopupThroughTheTitleAndTheNamesToTheMainMenu()
    {
        await using var server = await RealServer.StartAsync();
        using var device = new GameDevice(server.GameSettings, newHire: true);
        device.RunUntil(d => d.Shows("PopupText"), seconds: 30);
        Assert.Contains("hired", device.Text("PopupText"));
        Assert.False(device.Shows("MainPlay"), "the tutorial comes before the main menu");

        foreach (var step in new[] { "hired", "A.P.E. flies cargo", "destroys the ship", "new employees", "deliver the cargo", "ends the flight for all three" })
            device.TapOn(step);
        // With no button named, the popup is only awaited. It cannot be tapped away, and the title
        // replaces it without a press.
        device.TapOn("face of the company", button: null);

        device.RunUntil(d => d.Shows("ZindrelMenu"), seconds: 10);
        Assert.False(device.Shows("Popup"), "the title takes the swollen popup's place");
        Assert.Equal(("ZINDREL", "TRUST NOBODY"), (device.Text("ZindrelText1"), device.Text("ZindrelText2")));
        // The text is checked together with the button, so that the wait ends at this question and
        // not at another popup with two answers.
        device.RunUntil(d => d.Shows("PopupTwo2") && d.Text("PopupText").Contains("worked on"), seconds: 20);
        Assert.False(device.Shows("ZindrelMenu") || device.Shows("WhiteMenu"), "the title and its flash are gone");
        // A popup's button ignores presses for its first half second, so a click without this
        // pause could be lost.
        device.StepSeconds(0.6f);
        device.Click("PopupTwo2");
        device.TapOn("...");
        device.TapOn("your previous experience");
        device.TapOn("HR needs a name");

        device.RunUntil(d => d.Shows("Login"), seconds: 3);
        // The player's name is sent with the submit button and the planet's name with the Enter
        // key, which covers both ways through the same dialog.
        Enter(device, "Bonobo");
        device.TapOn("Welcome aboard, Bonobo.");
        device.RunUntil(d => d.Shows("Login"), seconds: 3);
        Enter(device, "Banana Rock", withEnterKey: true);
        device.TapOn("Banana Rock?");

        device.RunUntil(d => d.Shows("ChoosePlanetSubmit"), seconds: 3);
        // A planet is already saved when the page opens. It serves as the baseline: the one saved
        // after Generate and Submit must differ from it, and must still be there on the main menu.
        var first = device.Saved("YourPlanet");
        device.Click("ChoosePlanetGenerate");
        device.Click("ChoosePlanetSubmit");
        var chosen = device.Saved("YourPlanet");
        Assert.NotEqual(first, chosen);
        device.TapOn("orientation is complete");
        device.RunUntil(d => d.Shows("MainPlay"), seconds: 3);
        Assert.Equal(("Bonobo", "Banana Rock", chosen), (device.Saved("PlayerName"), device.Saved("YourPlanetName"), device.Saved("YourPlanet")));
        // A saved code shows that the hire was also signed in to the server along the way.
        Assert.NotEqual("", device.Saved("code"));
    }

    [Fact]
    public void TapToContinueShowsOnlyWhileATapContinuesSoNotOnTheTitlePopup()
    {
        using var device = new GameDevice(Offline, firstScene: GameDevice.MainScene, newHire: true);
        device.TapOn("hired");
        // This waits for the second memo without tapping it, so the next check falls inside the
        // half second in which its button sleeps.
        device.RunUntil(d => d.Shows("PopupText") && d.Text("PopupText").Contains("A.P.E. flies cargo", StringComparison.Ordinal), seconds: 5);
        Assert.False(HintShown(device), "a memo's button sleeps for its first half second, and a tap then does nothing");
        device.StepSeconds(0.6f);
        Assert.True(HintShown(device));

        foreach (var step in new[] { "A.P.E. flies cargo", "destroys the ship", "new employees", "deliver the cargo", "ends the flight for all three" })
            device.TapOn(step);
        device.TapOn("face of the company", button: null);
        Assert.False(HintShown(device), "the title popup cannot be tapped away");
        // The press has to leave the popup as it was, which the unchanged text confirms.
        device.Click("Popup");
        Assert.Contains("face of the company", device.Text("PopupText"), StringComparison.Ordinal);
    }

    /// <summary>
    /// The hint is judged by its alpha, so one that exists but is fully transparent counts as
    /// hidden, as does a missing object or one without a Text.
    /// </summary>
    private static bool HintShown(GameDevice device) =>
        device.Find("PopupTapHint")?.GetComponent<Text>() is { } hint && hint.Color.A > 0;

    [Fact]
    public void TheFirstPressOfPlayBriefsTheHireBeforeTheMissionLaunches()
    {
        using var device = new GameDevice(Offline, firstScene: GameDevice.MainScene, newHire: true);
        // This flag lets a new hire go straight to the main menu, while the briefing at the first
        // press of Play is still to come.
        device.Remember("SeenTutorial", true);
        device.RunUntil(d => d.Shows("MainPlay"), seconds: 10);
        device.StepSeconds(1);

        device.Click("MainPlay");
        device.TapOn("Your first mission!");
        device.TapOn("click on the right half to fire");
        device.TapOn("the longer you wait");
        device.RunUntil(d => d.Shows("Destination"), seconds: 5);
    }

    [Fact]
    public void ARussianDeviceIsHiredInRussianWithoutTheEnglishOnlyAside()
    {
        using var device = new GameDevice(Offline, firstScene: GameDevice.MainScene, newHire: true, language: "Russian");
        foreach (var step in new[] { "Поздравляем!", "возит грузы", "уничтожает корабль" })
            device.TapOn(step);

        // In English the memo about new employees follows the one about the destroyed ship. Here
        // the fourth popup must already be the one about the goal, so the aside was left out.
        device.RunUntil(d => d.Shows("PopupText"), seconds: 5);
        Assert.StartsWith("Ваша цель", device.Text("PopupText"), StringComparison.Ordinal);
    }

    [Fact]
    public void TheBadgeToolOpensAfterTwoMemosOnTheFirstVisitAndAtOnceAfterThat()
    {
        using var device = new GameDevice(Offline, firstScene: GameDevice.MainScene);
        device.RunUntil(d => d.Shows("MainPlay"), seconds: 10);
        device.StepSeconds(1);
        device.Click("MainCharacter");
        device.RunUntil(d => d.Shows("CharacterBadge"), seconds: 3);

        device.Click("CharacterBadge");
        device.TapOn("badge of their own design");
        device.TapOn("Drag across the grid");
        // The tool must be open and the last memo gone before Back is pressed, or the second visit
        // would not start from a clean page.
        device.RunUntil(d => d.Shows("Draw") && !d.Shows("PopupText"), seconds: 3);
        device.Click("DrawBack");
        device.RunUntil(d => d.Shows("CharacterBadge"), seconds: 3);
        device.Click("CharacterBadge");
        // A memo gets a full second to appear, so that its absence below means something.
        device.StepSeconds(1);

        Assert.True(device.Shows("Draw"));
        Assert.False(device.Shows("PopupText"));
    }

    [Fact]
    public void TheFirstVisitsOfTheGalleryAndTheCrewPageBringTheirHintsOnce()
    {
        using var device = new GameDevice(Offline, firstScene: GameDevice.MainScene);
        device.RunUntil(d => d.Shows("MainPlay"), seconds: 10);
        device.StepSeconds(1);

        device.Click("MainArtifacts");
        // This hint has two answers, so the button to press is named instead of leaving it to
        // TapOn's default.
        device.TapOn("read the brochure", "PopupTwo2");
        Assert.True(device.Shows("ArtifactsMenu") && !device.Shows("MainPlay"), "either answer opens the gallery");
        device.Click("ArtifactsBack");
        device.Click("MainArtifacts");
        Assert.True(device.Shows("ArtifactsMenu") && !device.Shows("Popup"), "the hint comes once");
        device.Click("ArtifactsBack");

        device.Click("MainCrew");
        device.TapOn("Join a crew");
        Assert.True(device.Shows("CrewMenu") && !device.Shows("MainPlay"), "the hint leads to the crew page");
        // Offline, the crew office's silence has its own popup.
        device.TapOn("", seconds: 30);
        device.Click("CrewBack");
        device.StepSeconds(1);
        device.Click("MainCrew");
        Assert.True(device.Shows("CrewMenu") && !device.Shows("Popup"), "the crew hint comes once");
    }

    /// <summary>
    /// Replaces the text in the login box and submits it. The twenty backspaces clear a suggested
    /// name of up to twenty characters; a longer one would leave its beginning in front of the new
    /// text.
    /// </summary>
    private static void Enter(GameDevice device, string text, bool withEnterKey = false)
    {
        device.Click("LoginBox");
        for (int i = 0; i < 20; i++)
            device.Press(Key.Backspace);
        device.Type(text);
        if (withEnterKey)
            device.Press(Key.Enter);
        else
            device.Click("LoginSubmit");
    }
}
