namespace Zindrel.Game.Tests;

public sealed class MainSceneTests
{
    [Fact]
    public void TheMainSceneStartsWithoutTheStartUpSceneAndUncoversTheMainMenu()
    {
        using var device = new GameDevice(firstScene: GameDevice.MainScene);
        device.RunUntil(d => d.Shows("MainPlay"), seconds: 5);
        device.StepSeconds(1.5f);
        Assert.False(device.Find("Fade")!.GetComponent<Image>()!.Enabled, "the cover lifts once the menu is up");
        Assert.NotNull(device.Find("Remote"));
    }
}
