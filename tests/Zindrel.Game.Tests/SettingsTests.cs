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
        var music = device.Find("Camera")!.GetComponents<AudioSource>().First(source => source.Loop && source.Volume > 0);
        Assert.True(music.IsPlaying);

        device.Click("SettingsMusic");
        Assert.True(device.Shows("SettingsMusicCancel"), "muted music is crossed out");
        Assert.False(music.IsPlaying, "muting stops the menu music at once");

        device.Click("SettingsHelp");
        Assert.Equal("https://www.example.com/zindrel/support/", device.Device.OpenedUrls.Last());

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

        var tiles = device.Find("MoreButtons")!.Transform.Children.Select(child => child.GameObject).ToList();
        Assert.Equal(8, tiles.Count);
        Assert.All(tiles, tile => Assert.NotNull(tile.GetComponent<Image>()!.Sprite));
        var soon = tiles.Select(tile => tile.FindDescendant("MoreComingSoon")?.ActiveSelf == true).ToList();
        Assert.Equal([false, false, false, false, false, true, false, true], soon);

        device.Click(tiles[0]);
        device.Click(tiles[5]);
        device.Click(tiles[6]);
        Assert.Equal(["com.example.bananagolf", "com.example.bombchef"], device.Device.OpenedUrls.Select(url => url[(url.IndexOf("?id=", StringComparison.Ordinal) + 4)..]));
        Assert.True(device.Shows("SettingsMenu"), "a tile leaves the page open");
    }

    [Fact]
    public async Task TheAchievementsAndLeaderboardsOpenOverTheSettingsPageAndCloseBackToIt()
    {
        await using var server = await RealServer.StartAsync();
        using var device = OnTheSettingsPage(server.GameSettings);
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

    /// <summary>With settings, through the start-up and its sign-in to that server; without, straight into the main scene.</summary>
    private static GameDevice OnTheSettingsPage(string? settings = null)
    {
        var device = new GameDevice(settings, firstScene: settings is null ? GameDevice.MainScene : GameDevice.StartScene);
        device.RunUntil(d => d.Shows("MainSettings") && (settings is null || d.Saved("code") != ""), seconds: 30);
        device.StepSeconds(1.5f);
        device.Click("MainSettings");
        return device;
    }
}
