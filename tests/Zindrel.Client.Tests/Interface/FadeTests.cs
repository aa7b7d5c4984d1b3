/*
 * Checks the fades run by Menus: the full-screen Fade image, which also blocks taps, and the
 * volume ramp of an AudioSource. The tests start a routine, advance the scene by seconds and read
 * the image or source.
 */
namespace Zindrel.Client.Tests.Interface;

public sealed class FadeTests
{
    [Fact]
    public void ANewFadeGoesOnFromTheCoverageOfTheOneItStops()
    {
        using var scene = new MenuScene();
        var fade = scene.Ui.FindDescendant("Fade")!.GetComponent<Image>()!;
        // At 0.625 seconds the opening fade is about half clear. The new fade has half the way
        // left, so it ends between 0.6 and 0.7 seconds after its start.
        scene.Seconds(0.625f);
        Assert.InRange(fade.Color.A, 0.45f, 0.55f);
        var cover = scene.Menus.StartRoutine(scene.Menus.Fade(0.5f));
        scene.Seconds(0.6f);
        Assert.False(cover.IsDone);
        scene.Seconds(0.1f);
        Assert.True(cover.IsDone);
        Assert.Equal(1, fade.Color.A, 2);
    }

    [Fact]
    public void AFastWhiteFadeCoversInOneFrame()
    {
        using var scene = PopupTests.Uncovered(new MenuScene());
        var fade = scene.Ui.FindDescendant("Fade")!.GetComponent<Image>()!;
        scene.Menus.StartRoutine(scene.Menus.FadeLight(1, 999));
        // No step precedes this check, so the first pass must run inside StartRoutine.
        Assert.Equal((1f, 1f), (fade.Color.R, fade.Color.A));
    }

    [Fact]
    public void TapsAreSwallowedWhileTheLayerCoversButNotOnceItIsClear()
    {
        using var scene = PopupTests.Uncovered(new MenuScene());
        scene.Tap("MainPlay");
        Assert.Equal(["MainPlay"], scene.Probe.Pressed);
        scene.Menus.StartRoutine(scene.Menus.Fade(0.5f, 0.1f));
        scene.Test.Step();
        scene.Tap("MainPlay");
        Assert.Equal(["MainPlay"], scene.Probe.Pressed);
    }

    [Fact]
    public void AVolumeRampStopsTheSourceWhenItReachesSilence()
    {
        using var scene = new MenuScene();
        var source = scene.Controller.AddComponent<AudioSource>();
        source.Volume = 0.7f;
        // From 0.7 at 0.1 a second, silence takes 7 seconds; after 6.9 about 0.01 is left.
        scene.Menus.FadeAudio(source, 0, 0.1f);
        scene.Seconds(6.9f);
        Assert.InRange(source.Volume, 0.005f, 0.03f);
        scene.Seconds(0.2f);
        Assert.Equal(0, source.Volume);
        Assert.False(source.IsPlaying);
    }
}
