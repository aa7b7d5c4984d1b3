namespace Zindrel.Game.Tests;

public sealed class TutorialTests
{
    private const string Offline = """{ "Solo": true, "ServerAddress": "http://127.0.0.1:9" }""";

    [Fact]
    public async Task ANewHireIsWalkedFromTheFirstPopupThroughTheTitleAndTheNamesToTheMainMenu()
    {
        await using var server = await RealServer.StartAsync();
        using var device = new GameDevice(server.GameSettings, newHire: true);
        device.RunUntil(d => d.Shows("PopupText"), seconds: 30);
        Assert.Contains("hired", device.Text("PopupText"));
        Assert.False(device.Shows("MainPlay"), "the tutorial comes before the main menu");

        foreach (var step in new[] { "hired", "A.P.E. flies cargo", "destroys the ship", "new employees", "deliver the cargo", "earns everything" })
            TapOn(device, step);
        TapOn(device, "face of the company", tap: false);

        device.RunUntil(d => d.Shows("ZindrelMenu"), seconds: 10);
        Assert.False(device.Shows("Popup"), "the title takes the swollen popup's place");
        Assert.Equal(("ZINDREL", "TRUST NOBODY"), (device.Text("ZindrelText1"), device.Text("ZindrelText2")));
        device.RunUntil(d => d.Shows("PopupTwo2") && d.Text("PopupText").Contains("worked on"), seconds: 20);
        Assert.False(device.Shows("ZindrelMenu") || device.Shows("WhiteMenu"), "the title and its flash are gone");
        device.StepSeconds(0.6f);
        device.Click("PopupTwo2");
        TapOn(device, "...");
        TapOn(device, "your previous experience");
        TapOn(device, "HR needs a name");

        device.RunUntil(d => d.Shows("Login"), seconds: 3);
        Enter(device, "Bonobo");
        TapOn(device, "Welcome aboard, Bonobo.");
        device.RunUntil(d => d.Shows("Login"), seconds: 3);
        Enter(device, "Banana Rock", withEnterKey: true);
        TapOn(device, "Banana Rock?");

        device.RunUntil(d => d.Shows("ChoosePlanetSubmit"), seconds: 3);
        var first = device.Saved("YourPlanet");
        device.Click("ChoosePlanetGenerate");
        device.Click("ChoosePlanetSubmit");
        var chosen = device.Saved("YourPlanet");
        Assert.NotEqual(first, chosen);
        TapOn(device, "orientation is complete");
        device.RunUntil(d => d.Shows("MainPlay"), seconds: 3);
        Assert.Equal(("Bonobo", "Banana Rock", chosen), (device.Saved("PlayerName"), device.Saved("YourPlanetName"), device.Saved("YourPlanet")));
        Assert.NotEqual("", device.Saved("code"));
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
    public void TheFirstVisitsOfTheGalleryAndTheCrewPageBringTheirHintsOnce()
    {
        using var device = new GameDevice(Offline, firstScene: GameDevice.MainScene);
        device.RunUntil(d => d.Shows("MainPlay"), seconds: 10);
        device.StepSeconds(1);

        device.Click("MainArtifacts");
        device.RunUntil(d => d.Shows("PopupTwo2") && d.Text("PopupText").Contains("read the brochure"), seconds: 3);
        device.StepSeconds(1.1f);
        device.Click("PopupTwo2");
        Assert.True(device.Shows("ArtifactsMenu") && !device.Shows("MainPlay"), "either answer opens the gallery");
        device.Click("ArtifactsBack");
        device.Click("MainArtifacts");
        Assert.True(device.Shows("ArtifactsMenu") && !device.Shows("Popup"), "the hint comes once");
        device.Click("ArtifactsBack");

        device.Click("MainCrew");
        TapOn(device, "Join a crew");
        device.StepSeconds(1);
        device.Click("MainCrew");
        Assert.False(device.Shows("Popup"), "the crew hint comes once");
    }

    /// <summary>Waits for the popup that says this, then taps it away once its button wakes.</summary>
    private static void TapOn(GameDevice device, string words, bool tap = true)
    {
        device.RunUntil(d => d.Shows("PopupText") && d.Text("PopupText").Contains(words, StringComparison.Ordinal), seconds: 15);
        device.StepSeconds(0.6f);
        if (tap)
            device.Click("Popup");
    }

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
