/*
 * Follows the visibility of a lens flare ten units in front of a camera that has a FlareLayer. A
 * step settles the flare at once when it is first judged, and from then on visibility moves toward
 * seen or hidden at 3 a second, which is 0.05 a step.
 */
namespace Zindrel.Engine.Tests.Effects;

public sealed class LensFlareTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly LensFlare flare;

    public LensFlareTests()
    {
        var camera = new GameObject(test.World, "Camera");
        camera.AddComponent<Camera>();
        camera.AddComponent<FlareLayer>();
        var muzzle = new GameObject(test.World, "Muzzle");
        muzzle.Transform.Position = new Vector3(0, 0, 10);
        muzzle.AddComponent<SphereCollider>(); // its own collider never hides it
        flare = muzzle.AddComponent<LensFlare>();
        flare.Brightness = 0.8f;
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void AFlareInSightShowsAtOnceAndFadesWhileHidden()
    {
        test.Step();
        Assert.Equal(1, flare.Visibility);
        // Strength is the brightness scaled by the visibility, here 0.8 × 1.
        Assert.Equal(0.8f, flare.Strength);

        var wall = new GameObject(test.World, "Wall").AddComponent<BoxCollider>();
        wall.Transform.Position = new Vector3(0, 0, 5);
        test.Step(10);
        Assert.Equal(1 - 10 * 3 / 60f, flare.Visibility, 3);
        // Ten more steps would reach zero, so the rest show that the fade stops there.
        test.Step(20);
        Assert.Equal(0, flare.Visibility);

        wall.Enabled = false;
        test.Step(10);
        Assert.Equal(0.5f, flare.Visibility, 3);
    }

    [Fact]
    public void AFlareBehindTheCameraOrOnALayerItDoesNotSeeIsHiddenOrIgnored()
    {
        flare.Transform.Position = new Vector3(0, 0, -10);
        test.Step();
        Assert.Equal(0, flare.Visibility);

        // Only the flare camera's own layers count; with no camera that sees it, nothing hides it.
        test.World.Find("Camera")!.GetComponent<Camera>()!.CullingMask = 1 << 5;
        // Switching off and on makes the flare start afresh. Without it, one step would raise the
        // visibility from 0 to just 0.05.
        flare.GameObject.SetActive(false);
        flare.GameObject.SetActive(true);
        test.Step();
        Assert.Equal(1, flare.Visibility);
    }
}
