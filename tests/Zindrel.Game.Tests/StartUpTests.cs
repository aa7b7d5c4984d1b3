/*
 * Runs the game's start-up against a working server, one that demands consent, one that answers
 * rubbish and none at all. Each test builds a device with the settings of its case and steps it
 * until the expected dialog or the main menu shows. In the failing cases PopupTwo1 is the way into
 * offline play and PopupTwo2 repeats the check.
 */
using Zindrel.Server;

namespace Zindrel.Game.Tests;

public sealed class StartUpTests
{
    [Fact]
    public async Task WithTheServerUpAFreshProfileGoesStraightToTheMainMenu()
    {
        await using var server = await RealServer.StartAsync();
        using var device = new GameDevice(settings: server.GameSettings);
        // Waiting for either outcome lets an unwanted popup end the wait early and fail at the
        // assertion below, instead of using up the thirty seconds.
        device.RunUntil(d => d.Shows("MainPlay") || d.Shows("PopupTwo2"), seconds: 30);
        Assert.True(device.Shows("MainPlay"), "no server-error popup with the server up");
    }

    [Fact]
    public async Task TheConsentDialogsPrivacyPolicyIsThePrivacyPageOfTheGamesServerInThePlayersLanguage()
    {
        await using var server = await RealServer.StartAsync(settings: new ServerSettings { ConsentRequired = true });
        using var device = new GameDevice(settings: server.GameSettings, language: "German");
        device.RunUntil(d => d.Shows("PrivacyPolicyButton"), seconds: 30);

        device.Click("PrivacyPolicyButton");
        var policy = device.Device.OpenedUrls.Last();
        Assert.Equal(server.Address + "/zindrel/privacy/?language=German", policy);
        using var browser = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        using var page = await browser.GetAsync(policy);
        Assert.Equal(System.Net.HttpStatusCode.OK, page.StatusCode);
        Assert.Contains("<h2>Datenschutz</h2>", await page.Content.ReadAsStringAsync(), StringComparison.Ordinal);
        Assert.True(device.Shows("PrivacyPolicyButton"), "the dialog waits for its answer");
    }

    /// <summary>
    /// The replies stand for a page that is not the game's format, the right separators with nearly
    /// empty fields, and no body at all.
    /// </summary>
    [Theory]
    [InlineData("<html>Bad gateway</html>")]
    [InlineData("1:::::::::::::::::::::::")]
    [InlineData("")]
    public void AServerAnsweringRubbishGetsThePopupAndPlayingOfflineStillWorks(string reply)
    {
        using var server = new RubbishServer(reply);
        using var device = new GameDevice(settings: server.GameSettings);
        device.RunUntil(d => d.Shows("PopupTwo1"), seconds: 40);
        device.Click("PopupTwo1");
        device.RunUntil(d => d.Shows("MainPlay"), seconds: 20);
    }

    [Fact]
    public void WithoutAServerTheStartUpOffersToPlayOfflineAndThenReachesTheMainMenu()
    {
        using var device = new GameDevice(settings: """{ "ServerAddress": "http://127.0.0.1:9" }""");
        device.RunUntil(d => d.Shows("PopupTwo1"), seconds: 40);
        Assert.Equal("PLAY OFFLINE", device.Text("PopupButton1Text"));
        Assert.Equal("TRY AGAIN", device.Text("PopupButton2Text"));

        device.Click("PopupTwo2");
        // No time is stepped after the click, so the popup has to go with the press itself. Only
        // then does the next wait prove that a second popup came.
        Assert.False(device.Shows("PopupTwo2"), "trying again hides the popup while the check runs");
        device.RunUntil(d => d.Shows("PopupTwo1"), seconds: 40);

        device.Click("PopupTwo1");
        device.RunUntil(d => d.Shows("MainPlay"), seconds: 20);
        Assert.Equal(1, device.World.Scenes.Current);
    }
}
