/*
 * Plays clips through an Animator on a monkey object and reads the local pose of its spine bone
 * after stepping the world. The constructor builds the chain of objects that the clips' path
 * names, Animate adds the component with its two states, and test.Step moves time on by sixtieths
 * of a second. Expected values therefore follow from the step count: 30 steps are half a second, a
 * quarter of the two-second Sway.
 */
namespace Zindrel.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private const string Spine = "rig/root/ORG-hips/ORG-spine";

    private readonly TestWorld test = new();
    private readonly GameObject monkey;
    private readonly Transform spine;

    public AnimatorTests()
    {
        monkey = new GameObject(test.World, "Monkey");
        var parent = monkey.Transform;
        // Each object is the parent of the next, so the path below the monkey equals Spine and the
        // last one made is the bone that the clip moves.
        foreach (var name in Spine.Split('/'))
            parent = new GameObject(name, parent).Transform;
        spine = parent;
    }

    public void Dispose() => test.Dispose();

    /// <summary>Sways the spine from 0 to 1 up on y and back over two seconds, and turns it a quarter on the way.</summary>
    private static AnimationClip Sway(bool loop) => new AnimationClip("Sway", 2, loop)
        .Position(Spine, (0, Vector3.Zero), (1, Vector3.UnitY), (2, Vector3.Zero))
        .Turn(Spine, (0, Vector3.Zero), (1, new Vector3(0, 90, 0)), (2, Vector3.Zero));

    private Animator Animate(bool loop)
    {
        var animator = monkey.AddComponent<Animator>();
        // Sway is added first and runs without a call to Play; Still has a length but no clip.
        animator.Controller = new AnimatorController("Monkey").Add(Sway(loop)).Add(new AnimatorState("Still") { Length = 4 });
        return animator;
    }

    [Fact]
    public void AClipIsSampledBetweenItsKeys()
    {
        Animate(loop: true);
        test.Step(30); // half a second
        Assert.Equal(0.5f, spine.LocalPosition.Y, 4);
        Assert.Equal(45, Rotations.Angle(Quaternion.Identity, spine.LocalRotation), 2);
    }

    [Fact]
    public void NormalizedTimeCountsPassesAndALoopStartsAgain()
    {
        var animator = Animate(loop: true);
        test.Step(90);
        Assert.Equal("Sway", animator.CurrentStateName);
        Assert.Equal(0.75f, animator.NormalizedTime, 3);
        // 150 steps in all make 2.5 s, or 1.25 passes of 2 s. The pose is that of 0.5 s into the
        // second pass, so y is 0.5 again.
        test.Step(60);
        Assert.Equal(1.25f, animator.NormalizedTime, 3);
        Assert.Equal(0.5f, spine.LocalPosition.Y, 3);
    }

    [Fact]
    public void AStateThatDoesNotLoopHoldsItsLastPose()
    {
        var animator = Animate(loop: false);
        test.Step(90);
        Assert.Equal(0.5f, spine.LocalPosition.Y, 3);
        // Now 190 steps, about 3.17 s: normalized time runs on past 1 while the pose stays at the
        // last key, where y is 0.
        test.Step(100);
        Assert.True(animator.NormalizedTime > 1);
        Assert.Equal(0, spine.LocalPosition.Y, 4);
    }

    [Fact]
    public void PlayStartsAStateAtAFractionAndSpeedScalesTime()
    {
        var animator = Animate(loop: true);
        animator.Play("Sway", 0.25f);
        animator.Speed = 2;
        // A quarter of a second at double speed is 0.5 s of the clip, a quarter of its length:
        // 0.25 + 0.25 = 0.5, the top of the sway.
        test.Step(15);
        Assert.Equal(0.5f, animator.NormalizedTime, 3);
        Assert.Equal(1, spine.LocalPosition.Y, 3);

        animator.Play("Still", 0.5f);
        // Speed is still 2, so one second covers 2 s of the 4 s state: 0.5 + 0.5 = 1.
        test.Step(60);
        Assert.Equal(1, animator.NormalizedTime, 3);
        Assert.Equal(1, spine.LocalPosition.Y, 3); // a state without a clip moves nothing
    }

    [Fact]
    public void AnUnknownStateIsLoggedAndChangesNothing()
    {
        var animator = Animate(loop: true);
        test.Step(30);
        animator.Play("Dance");
        Assert.Equal("Sway", animator.CurrentStateName);
        Assert.Contains(test.Logged, entry => entry.Level == LogLevel.Warning && entry.Text.Contains("Dance"));
    }

    [Fact]
    public void ACrossFadeBlendsFromThePoseWhenItBegan()
    {
        var animator = Animate(loop: true);
        var controller = animator.Controller!;
        // A single key gives the same position at every time, so y is 4 wherever High stands and
        // only the fade changes the result.
        controller.Add(new AnimationClip("High", 1, loop: true).Position(Spine, (0, new Vector3(0, 4, 0))));
        test.Step(60); // Sway at 1 s: y = 1
        animator.CrossFade("High", 0.5f);
        test.Step(15); // half of the fade, from y = 1
        Assert.True(animator.IsInTransition);
        Assert.Equal(2.5f, spine.LocalPosition.Y, 2);
        test.Step(20);
        Assert.False(animator.IsInTransition);
        Assert.Equal(4, spine.LocalPosition.Y, 4);
    }

    [Fact]
    public void EveryPosedBoneIsWrittenEveryFrameSoLateTurnsDoNotAddUp()
    {
        Animate(loop: true);
        // LateTurn adds 10 degrees after the pose is written. If the turns piled up, 120 more
        // frames would add 1200 degrees and leave the bone 120 degrees away from the first
        // reading.
        monkey.AddComponent<LateTurn>().Bone = spine;
        test.Step(30);
        var first = spine.LocalRotation;
        test.Step(120); // two passes later, the same point of the loop
        Assert.Equal(0, Rotations.Angle(first, spine.LocalRotation), 1);
    }

    [Fact]
    public void ADisabledAnimatorLeavesTheBonesAloneAndACloneMovesOnlyItsOwn()
    {
        var animator = Animate(loop: true);
        test.Step(30);
        var copy = monkey.Clone();
        animator.Enabled = false;
        // The copy was made at 0.5 s and carries on from there to 1 s, where y is 1; had it
        // started over it would stand at 0.5, like the disabled one.
        test.Step(30);
        Assert.Equal(0.5f, spine.LocalPosition.Y, 3);
        Assert.Equal(1, copy.Transform.Find(Spine)!.LocalPosition.Y, 3);
    }

    private sealed class LateTurn : Component
    {
        public Transform Bone { get; set; } = null!;

        protected override void LateUpdate() => Bone.LocalRotation *= Rotations.Euler(0, 0, 10);
    }
}
