/*
 * Builds the ship's content in a test world and checks the counts, visibility and names of its
 * templates, then brings one monkey to life to see its animation start.
 */
using Zindrel.Content.Models;

namespace Zindrel.Content.Tests;

public sealed class ShipContentTests : IDisposable
{
    private readonly SceneFixture scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void The_scene_s_templates_are_all_there_out_of_sight_and_the_artifacts_can_be_found_by_name()
    {
        var content = Scenery.ShipContent.Build(scene.World);
        Assert.Equal(22, content.Monkeys.Length);
        Assert.Equal(6, content.MonkeyGunObjects.Length);
        Assert.Equal(5, content.HeldGuns.Length);
        Assert.All(content.Monkeys, monkey => Assert.False(monkey.ActiveInHierarchy));
        Assert.NotNull(scene.World.Resources.Load<AnimatorController>(MonkeyMotion.ControllerName)?.Find(MonkeyMotion.IdleState));
        for (int i = 0; i < content.Artifacts.Length; i++)
            Assert.Same(content.Artifacts[i], scene.World.Find("Artifact" + i));
        // The first unused number must find nothing, or the world would hold an artifact that the
        // array lacks.
        Assert.Null(scene.World.Find("Artifact" + content.Artifacts.Length));
        // Templates stay inactive, so a copy is switched on and stepped once to let its animator
        // enter a state.
        var clone = content.Monkeys[9].Clone();
        clone.SetActive(true);
        scene.Step();
        Assert.Equal(MonkeyMotion.IdleState, clone.GetComponent<Animator>()!.CurrentStateName);
    }
}
