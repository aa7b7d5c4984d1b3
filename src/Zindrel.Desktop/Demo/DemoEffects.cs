/*
 * Dresses the demo scene with moving and glowing things. Add builds them once, in the given world,
 * and needs the scene's camera because the flare layer is attached to it. After that the comet is
 * steered by its Orbit component, which sets a new position on each update, while its trail and
 * head sit on the same object and so follow it.
 */
namespace Zindrel.Desktop.Demo;

/// <summary>The demo's effects: sparks over the button, a comet with a trail round the cabin, and the sun's glare.</summary>
public static class DemoEffects
{
    public static void Add(World world, Camera camera)
    {
        // The dome's top is at about y = 0.66, so sparks starting at 0.7 seem to leave the button
        // itself.
        var sparks = new GameObject(world, "Sparks").AddComponent<ParticleSystem>();
        sparks.Transform.Position = new Vector3(0, 0.7f, 0);
        sparks.Transform.Rotation = Rotations.Euler(-90, 0, 0);
        (sparks.StartLifetime, sparks.StartSpeed, sparks.StartSize) = (new FloatRange(0.8f, 1.6f), new FloatRange(0.8f, 1.8f), new FloatRange(0.18f, 0.4f));
        (sparks.ShapeAngle, sparks.ShapeRadius, sparks.RateOverTime, sparks.GravityModifier) = (35, 0.25f, 36, 0.3f);
        sparks.StartColor = Color.Rgb(0xFFC233);
        sparks.ColorOverLifetime = new Gradient((0, Color.White), (0.4f, Color.Rgb(0xFFC233)), (1, Color.Rgb(0xFF2B39, 0)));
        sparks.SizeOverLifetime = AnimationCurve.Linear(0, 1, 1, 0.3f);

        var comet = new GameObject(world, "Comet");
        comet.AddComponent<Orbit>();
        var trail = comet.AddComponent<TrailRenderer>();
        (trail.Time, trail.StartWidth, trail.EndWidth, trail.MinVertexDistance) = (1.2f, 0.28f, 0, 0.05f);
        trail.ColorOverLifetime = Gradient.Between(Color.Rgb(0x3AD6FF), Color.Rgb(0x3452B8, 0));
        trail.Material = new Material(Shaders.Additive);
        var head = comet.AddComponent<MeshRenderer>();
        head.Mesh = new Mesh(() => Shapes.Sphere(Color.Rgb(0xBFF3FF), 10, 16, glow: 1));
        head.Material = new Material(Shaders.Unlit);
        // The sphere is one unit across, so this makes the head 0.22 wide, a little narrower than
        // the trail's start.
        comet.Transform.LocalScale = new Vector3(0.22f);

        camera.GameObject.AddComponent<FlareLayer>();
        var glare = new GameObject(world, "Sun").AddComponent<LensFlare>();
        glare.Transform.Position = new Vector3(8, 9, 30);
        glare.Color = Color.Rgb(0xFFE9B0, 0.9f);
        glare.Brightness = 0.8f;
    }

    /// <summary>Circles the cabin above the heads, rising and falling.</summary>
    private sealed class Orbit : Component
    {
        protected override void Update()
        {
            // The place comes from the clock, not from steps added up, so the frame rate can't
            // change the path. At 0.9 radians a second a lap takes about 7 seconds, and the
            // doubled angle lifts the comet between 1.4 and 2.4 twice in each.
            float angle = (float)World.Time.Now * 0.9f;
            Transform.Position = new Vector3(MathF.Cos(angle) * 3.6f, 1.9f + MathF.Sin(angle * 2) * 0.5f, MathF.Sin(angle) * 3.6f);
        }
    }
}
