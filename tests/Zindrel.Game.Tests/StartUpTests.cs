namespace Zindrel.Game.Tests;

public sealed class StartUpTests
{
    [Fact]
    public async Task WithTheServerUpAFreshProfileGoesStraightToTheMainMenu()
    {
        await using var server = await RealServer.StartAsync();
        using var device = new GameDevice(settings: server.GameSettings);
        device.RunUntil(d => d.Shows("MainPlay") || d.Shows("PopupTwo2"), seconds: 30);
        Assert.True(device.Shows("MainPlay"), "no server-error popup with the server up");
    }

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
        Assert.False(device.Shows("PopupTwo2"), "trying again hides the popup while the check runs");
        device.RunUntil(d => d.Shows("PopupTwo1"), seconds: 40);

        device.Click("PopupTwo1");
        device.RunUntil(d => d.Shows("MainPlay"), seconds: 20);
        Assert.Equal(1, device.World.Scenes.Current);
    }
}
