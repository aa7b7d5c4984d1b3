/*
 * Drives the game's settings page on a simulated device: the music switch, the tiles of other
 * games, the achievements and leaderboards pages, and the help and share links. Each test gets its
 * device from OnTheSettingsPage, clicks objects by name, and reads back what is shown, what plays
 * and which URLs were opened. Two tests pass no settings and begin in the main scene; the other
 * two start a RealServer and sign in to it first, because they need its pages and replies.
 */
using Zindrel.Protocol;

namespace Zindrel.Game.Tests;

public sealed class SettingsTests
{
    [Fact]
    public void TheSettingsPageShowsTheDeviceAndFlipsTheMusicUntilItIsClosed()
    {
        using var device = OnTheSettingsPage();
        Assert.False(device.Shows("MainPlay"), "the page replaces the main menu");
        Assert.Equal("SWIPE", device.Text("SettingsGyroscopeText"));
        Assert.False(device.Find("SettingsGyroscope")!.GetComponent<Button>()!.Interactable, "no gyroscope on this device");
        Assert.False(device.Shows("SettingsMusicCancel"));
        // The camera can carry several audio sources, so the menu music is picked as the one that
        // loops with its volume above zero. The same object is kept to the end, which lets the
        // last check see it play again.
        var music = device.Find("Camera")!.GetComponents<AudioSource>().First(source => source.Loop && source.Volume > 0);
        Assert.True(music.IsPlaying);

        device.Click("SettingsMusic");
        Assert.True(device.Shows("SettingsMusicCancel"), "muted music is crossed out");
        Assert.False(music.IsPlaying, "muting stops the menu music at once");

        // Without a server of its own the game hosts one on loopback, and its help page is that server's.
        device.Click("SettingsHelp");
        Assert.Equal(Endpoints.LoopbackAddress + "/zindrel/support/?language=English", device.Device.OpenedUrls.Last());

        device.Click("SettingsBack");
        Assert.True(device.Shows("MainPlay"));
        device.Click("MainSettings");
        Assert.True(device.Shows("SettingsMusicCancel"), "the page is drawn from the saved setting");
        device.Click("SettingsMusic");
        Assert.False(device.Shows("SettingsMusicCancel"));
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void TheTilesOfTheOtherGamesOpenTheirStorePagesAndThoseNotOnThisStoreSayComingSoon()
    {
        using var device = OnTheSettingsPage();

        // The children come in page order, and the indexes below depend on it: moving a tile means
        // changing the expected list and the clicks as well.
        var tiles = device.Find("MoreButtons")!.Transform.Children.Select(child => child.GameObject).ToList();
        Assert.Equal(8, tiles.Count);
        Assert.All(tiles, tile => Assert.NotNull(tile.GetComponent<Image>()!.Sprite));
        // A tile without the label and a tile whose label is switched off both count as false.
        var soon = tiles.Select(tile => tile.FindDescendant("MoreComingSoon")?.ActiveSelf == true).ToList();
        Assert.Equal([false, false, false, false, false, true, false, true], soon);

        // Tile 5 is one of the two marked as coming soon, so its click must open nothing: three
        // clicks leave two URLs.
        device.Click(tiles[0]);
        device.Click(tiles[5]);
        device.Click(tiles[6]);
        // The slice starts four characters after the start of "?id=", so only the store's
        // identifier is compared and not the rest of the address.
        Assert.Equal(["com.example.bananagolf", "com.example.bombchef"], device.Device.OpenedUrls.Select(url => url[(url.IndexOf("?id=", StringComparison.Ordinal) + 4)..]));
        Assert.True(device.Shows("SettingsMenu"), "a tile leaves the page open");
    }

    [Fact]
    public async Task TheAchievementsAndLeaderboardsOpenOverTheSettingsPageAndCloseBackToIt()
    {
        await using var server = await RealServer.StartAsync();
        using var device = OnTheSettingsPage(server.GameSettings);
        // Both pages are closed by the same button, LeaderboardsExit, although only one of them is
        // named after it.
        foreach (var (button, page) in new[] { ("SettingsAchievements", "GameServicesAchievements"), ("SettingsLeaderboards", "Leaderboards") })
        {
            device.Click(button);
            device.RunUntil(d => d.Shows(page), seconds: 5);
            device.StepSeconds(0.5f);
            // Only a page on top takes the press.
            device.Click("LeaderboardsExit");
            Assert.False(device.Shows(page));
            Assert.True(device.Shows("SettingsMenu"));
        }
    }

    [Fact]
    public async Task HelpAndTheCrewsShareLeadToPagesThatTheGamesServerServesInThePlayersLanguage()
    {
        await using var server = await RealServer.StartAsync();
        using var device = OnTheSettingsPage(server.GameSettings, "German");
        // The server listens on this machine, so a proxy configured on the system must not get
        // between it and the test.
        using var browser = new HttpClient(new SocketsHttpHandler { UseProxy = false });

        device.Click("SettingsHelp");
        var help = device.Device.OpenedUrls.Last();
        Assert.StartsWith(server.Address + "/zindrel/support/", help, StringComparison.Ordinal);
        var page = await browser.GetStringAsync(help);
        Assert.Contains("<html lang=\"de\">", page, StringComparison.Ordinal);
        Assert.Contains("<h2>Der Knopf</h2>", page, StringComparison.Ordinal);

        device.Click("SettingsBack");
        device.Click("MainCrew");
        // No crew is open yet, which a popup says.
        device.RunUntil(d => d.Shows("Popup"), seconds: 5);
        device.StepSeconds(1.1f);
        device.Click("Popup");
        device.Click("CrewOutTab1");
        foreach (var (box, text) in new[] { ("CrewCreateName", "Night Shift"), ("CrewCreateTag", "ngt") })
        {
            // Type is given no target, so the click has to select the box first.
            device.Click(box);
            device.Type(text);
        }
        device.Click("CrewCreateButton");
        device.RunUntil(d => d.Shows("CrewMineMenu"), seconds: 5);
        device.Click("CrewMineInviteShare");
        // The shared page is the escaped value behind "?u=". Plus signs become spaces before
        // unescaping, because afterwards a real plus could not be told apart: "a%2Bb+c" gives
        // "a%2Bb c" and then "a+b c".
        var shared = Uri.UnescapeDataString(device.Device.OpenedUrls.Last().Split("?u=")[1].Replace('+', ' '));
        Assert.StartsWith(server.Address + "/zindrel", shared, StringComparison.Ordinal);
        // The one who follows a shared link reads the page in the browser's language.
        using var request = new HttpRequestMessage(HttpMethod.Get, shared);
        request.Headers.AcceptLanguage.ParseAdd("ja");
        using var response = await browser.SendAsync(request);
        Assert.Equal(System.Net.HttpStatusCode.OK, response.StatusCode);
        // The device was set to German, so a Japanese heading shows that the request's header
        // chose the language and not the player who shared the link.
        Assert.Contains("<h2>ゲームを手に入れる</h2>", await response.Content.ReadAsStringAsync(), StringComparison.Ordinal);
    }

    /// <summary>With settings, through the start-up and its sign-in to that server; without, straight into the main scene.</summary>
    private static GameDevice OnTheSettingsPage(string? settings = null, string language = "English")
    {
        var device = new GameDevice(settings, firstScene: settings is null ? GameDevice.MainScene : GameDevice.StartScene, language: language);
        // With a server, the button alone is not enough: the saved code shows that the sign-in has
        // finished too. Without one there is no code to wait for.
        device.RunUntil(d => d.Shows("MainSettings") && (settings is null || d.Saved("code") != ""), seconds: 30);
        device.StepSeconds(1.5f);
        device.Click("MainSettings");
        return device;
    }
}
