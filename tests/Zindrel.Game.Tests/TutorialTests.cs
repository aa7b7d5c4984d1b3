namespace Zindrel.Game.Tests;

public sealed class TutorialTests
{
    private const string Offline = """{ "Solo": true, "ServerAddress": "http://127.0.0.1:9" }""";

    [Fact]
    public void ANewHireIsWalkedFromTheFirstPopupThroughTheTitleAndTheNamesToTheMainMenu()
    {
        using var device = new GameDevice(Offline, firstScene: GameDevice.MainScene, newHire: true);
        device.RunUntil(d => d.Shows("PopupText"), seconds: 10);
        Assert.Contains("hired", device.Text("PopupText"));
        Assert.False(device.Shows("MainPlay"), "the tutorial comes before the main menu");

        foreach (var step in new[] { "hired", "A.P.E. flies cargo", "destroys the ship", "new employees", "deliver the cargo", "earns everything" })
            TapOn(device, step);
        TapOn(device, "face of the company");

        device.RunUntil(d => d.Shows("PopupTwo2") && d.Text("PopupText").Contains("worked on"), seconds: 20);
        device.StepSeconds(0.6f);
        device.Click("PopupTwo2");
        TapOn(device, "...");
        TapOn(device, "your previous experience");
        TapOn(device, "HR needs a name");

        device.RunUntil(d => d.Shows("Login"), seconds: 3);
        Enter(device, "Bonobo");
        TapOn(device, "Welcome aboard, Bonobo.");
        device.RunUntil(d => d.Shows("Login"), seconds: 3);
        Enter(device, "Banana Rock");
        TapOn(device, "Banana Rock?");

        device.RunUntil(d => d.Shows("ChoosePlanetSubmit"), seconds: 3);
        device.Click("ChoosePlanetSubmit");
        TapOn(device, "orientation is complete");
        device.RunUntil(d => d.Shows("MainPlay"), seconds: 3);
        Assert.Equal("Bonobo", device.Saved("PlayerName"));
        Assert.Equal("Banana Rock", device.Saved("YourPlanetName"));
    }

    [Fact]
    public void TheFirstPressOfPlayBriefsTheHireBeforeTheMissionLaunches()
    {
        using var device = new GameDevice(Offline, firstScene: GameDevice.MainScene, newHire: true);
        device.Remember("SeenTutorial", true);
        device.RunUntil(d => d.Shows("MainPlay"), seconds: 10);
        device.StepSeconds(1);

        device.Click("MainPlay");
        TapOn(device, "Your first mission!");
        TapOn(device, "drag to aim");
        TapOn(device, "the longer you wait");
        device.RunUntil(d => d.Shows("Destination"), seconds: 5);
    }

    [Fact]
    public void ARussianDeviceIsHiredInRussianWithoutTheEnglishOnlyAside()
    {
        using var device = new GameDevice(Offline, firstScene: GameDevice.MainScene, newHire: true, language: "Russian");
        foreach (var step in new[] { "Поздравляем!", "возит грузы", "уничтожает корабль" })
            TapOn(device, step);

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
        TapOn(device, "badge of their own design");
        TapOn(device, "Drag across the grid");
        device.RunUntil(d => d.Shows("Draw") && !d.Shows("PopupText"), seconds: 3);
        device.Click("DrawBack");
        device.RunUntil(d => d.Shows("CharacterBadge"), seconds: 3);
        device.Click("CharacterBadge");
        device.StepSeconds(1);

        Assert.True(device.Shows("Draw"));
        Assert.False(device.Shows("PopupText"));
    }

    /// <summary>Waits for the popup that says this, then taps it away once its button wakes.</summary>
    private static void TapOn(GameDevice device, string words)
    {
        device.RunUntil(d => d.Shows("PopupText") && d.Text("PopupText").Contains(words, StringComparison.Ordinal), seconds: 15);
        device.StepSeconds(0.6f);
        device.Click("Popup");
    }

    private static void Enter(GameDevice device, string text)
    {
        device.Click("LoginBox");
        for (int i = 0; i < 20; i++)
            device.Press(Key.Backspace);
        device.Type(text);
        device.Click("LoginSubmit");
    }
}
