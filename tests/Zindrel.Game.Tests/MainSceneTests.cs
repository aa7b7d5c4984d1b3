/*
 * Starts a simulated device straight in the main scene and checks that the cover lifts off the
 * menu, and that button presses play a tap sound until sounds are muted.
 */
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

    [Fact]
    public void EveryButtonTapsUnlessSoundsAreMuted()
    {
        using var device = new GameDevice(firstScene: GameDevice.MainScene);
        device.RunUntil(d => d.Shows("MainSettings"), seconds: 5);
        device.StepSeconds(1.5f);
        // The filter runs anew at each enumeration, so the check below sees the sources as they
        // are after the click.
        var tap = device.Find("Camera")!.GetComponents<AudioSource>().Where(source => source.Clip?.Name == "Tap");

        device.Click("MainSettings");
        var effects = Assert.Single(tap, source => source.IsPlaying && source.Volume == 0.8f);

        device.Click("SettingsSounds");
        Assert.True(device.Shows("SettingsSoundsCancel"));
        // Stopped by hand, so that playing again could only come from the next press.
        effects.Stop();
        device.Click("SettingsBack");
        Assert.False(effects.IsPlaying, "a muted press is silent");
    }
}
