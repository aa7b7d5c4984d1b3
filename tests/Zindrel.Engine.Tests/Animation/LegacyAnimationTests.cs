/*
 * Plays clips by name on an Engine.Animation component, without a controller, and checks the
 * panel's transform or a captured value after a number of steps of a sixtieth of a second. The
 * clips use an empty path, which here lands on the panel itself.
 */
namespace Zindrel.Engine.Tests.Animation;

public sealed class LegacyAnimationTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly GameObject panel;

    public LegacyAnimationTests() => panel = new GameObject(test.World, "Panel");

    public void Dispose() => test.Dispose();

    private static AnimationClip PopIn() =>
        new AnimationClip("PopIn", 0.5f).Scale("", (0, Vector3.Zero), (0.5f, Vector3.One));

    [Fact]
    public void TheDefaultClipPlaysWhenEnabledAndAClipThatDoesNotLoopEndsOnItsLastPose()
    {
        // The clip is set before the component is attached, so it is there to start by itself,
        // with no call to Play.
        var animation = new Engine.Animation { Clip = PopIn() };
        panel.Attach(animation);
        test.Step(15);
        Assert.True(animation.IsPlaying);
        Assert.Equal(0.5f, panel.Transform.LocalScale.X, 3);
        test.Step(20);
        Assert.False(animation.IsPlaying);
        Assert.Equal(Vector3.One, panel.Transform.LocalScale);

        Assert.True(animation.Play("PopIn"));
        // Play began the ended clip again from its start: 6 steps are 0.1 s of 0.5 s, so the scale
        // is 0.2.
        test.Step(6);
        Assert.Equal(0.2f, panel.Transform.LocalScale.X, 3);
        Assert.False(animation.Play("Missing"));
    }

    [Fact]
    public void ValueCurvesWriteThroughTheirSetterAndACrossFadeHandsOver()
    {
        float alpha = -1;
        var fade = new AnimationClip("Fade", 1, loop: true).Value("", AnimationCurve.Linear(0, 0, 1, 1), (_, value) => alpha = value);
        var hold = new AnimationClip("Hold", 1, loop: true).Position("", (0, new Vector3(2, 0, 0)));
        var animation = panel.AddComponent<Engine.Animation>();
        animation.AddClip(fade);
        animation.AddClip(hold);
        Assert.False(animation.IsPlaying);

        animation.Play("Fade");
        test.Step(30);
        Assert.Equal(0.5f, alpha, 3);

        animation.CrossFade("Hold", 0.5f);
        Assert.False(animation.IsPlayingClip("Fade"));
        // Half of the 0.5 s fade, so x is halfway from 0 to 2.
        test.Step(15);
        Assert.Equal(1, panel.Transform.LocalPosition.X, 2);
        test.Step(16);
        Assert.Equal(2, panel.Transform.LocalPosition.X, 4);
        // Fade had reached 0.5 when the cross-fade began, and its setter has changed nothing
        // since.
        Assert.Equal(0.5f, alpha, 3);
    }
}
