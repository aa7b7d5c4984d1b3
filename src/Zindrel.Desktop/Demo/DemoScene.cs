/*
 * Builds the demo scene in stages, as an iterator that does nothing until it is enumerated. The
 * first stage sets the sky, fog, lights and camera, the second the floor and the button, and the
 * last the heads, consoles, planet, effects and controller; 0.3 and 0.6 are yielded between them.
 * Place makes each solid from a shape, a material and a transform. The order matters at the end,
 * where the effects need the camera and the controller needs the dome.
 */
namespace Zindrel.Desktop.Demo;

/// <summary>
/// A lit test scene that stands in until the game's own scenes are registered: a red button on its pedestal, three
/// round heads round it, consoles, a floor, a starry sky, and a camera that sways.
/// </summary>
public static class DemoScene
{
    public const string Name = "Demo";

    /// <summary>The interface's layer, which the camera leaves out.</summary>
    public const int UiLayer = 5;

    public static IEnumerable<float> Build(World world)
    {
        world.Rendering.Sky = Sky();
        world.Rendering.AmbientSky = Color.Rgb(0x5A6FC0);
        world.Rendering.AmbientGround = Color.Rgb(0x2A2440);
        world.Rendering.FogColor = Color.Rgb(0x0B1030);
        world.Rendering.FogDensity = 0.012f;

        var light = new GameObject(world, "Key light").AddComponent<Light>();
        light.Color = Color.Rgb(0xFFF1DC);
        light.Intensity = 1.05f;
        light.Transform.Rotation = Rotations.Euler(48, -35, 0);

        var glow = new GameObject(world, "Button light").AddComponent<Light>();
        (glow.Kind, glow.Color, glow.Intensity, glow.Range) = (LightKind.Point, Color.Rgb(0xFF2B39), 1.4f, 3.2f);
        glow.Transform.Position = new Vector3(0, 0.9f, -0.4f);

        var camera = new GameObject(world, "Camera").AddComponent<Camera>();
        camera.FieldOfView = 55;
        camera.Background = Color.Rgb(0x0B1030);
        // Bit 5 is cleared and the other bits stay set, so the camera draws every layer but the
        // interface's.
        camera.CullingMask = ~(1 << UiLayer);
        var sway = camera.GameObject.AddComponent<Sway>();
        sway.Target = new Vector3(0, 0.4f, 0);
        sway.Home = new Vector3(0, 2.6f, -7.5f);
        yield return 0.3f;

        var lit = new Material(Shaders.Lit);
        // The floor is 0.1 thick about y = −1.05, so its top lies at −1. The rings go 0.005 above
        // that, so that they don't flicker against it.
        Place(world, "Floor", Shapes.Cylinder(Color.Rgb(0x2B3470), Color.Rgb(0x343E80), 96, 0.1f), lit, new Vector3(0, -1.05f, 0), new Vector3(14, 0.1f, 14));
        Place(world, "Ring", Shapes.Annulus(Color.Rgb(0x3AD6FF), 2.95f, 3.08f, glow: 1), lit, new Vector3(0, -0.995f, 0), Vector3.One);
        Place(world, "Outer ring", Shapes.Annulus(Color.Rgb(0xFFC233), 4.55f, 4.62f, glow: 1), lit, new Vector3(0, -0.995f, 0), Vector3.One);
        // The stack overlaps to leave no gaps: the pedestal spans −1 to 0.3, the collar 0.27 to
        // 0.39, and the dome is centred at 0.38, so its lower half is hidden.
        Place(world, "Pedestal", Shapes.Cylinder(Color.Rgb(0x7480C8), Color.Rgb(0xFFC233), 64, 0.3f), lit, new Vector3(0, -0.35f, 0), new Vector3(1.1f, 1.3f, 1.1f));
        Place(world, "Collar", Shapes.Cylinder(Color.White, Color.White, 64, 0.6f), lit, new Vector3(0, 0.33f, 0), new Vector3(1.25f, 0.12f, 1.25f));
        // The mesh is white and the red is in the material, because a click changes the material's
        // colour. The dome gets a material of its own, since the shared one also covers the floor
        // and the heads.
        var dome = Place(world, "Dome", Shapes.Sphere(Color.White, gloss: 0.9f), new Material(Shaders.Lit) { Color = Color.Rgb(0xFF2B39) },
            new Vector3(0, 0.38f, 0), new Vector3(0.95f, 0.55f, 0.95f));
        yield return 0.6f;

        var heads = new[] { Color.Rgb(0x7A4A2A), Color.Rgb(0x5C3A22), Color.Rgb(0x8B5A35) };
        for (int seat = 0; seat < 3; seat++)
        {
            // The seats stand at 330, 90 and 210 degrees, evenly round the button; seat 1, for
            // example, is at (2.6, 0, 0).
            float yaw = (330 + seat * 120) * Maths.DegreesToRadians;
            var at = new Vector3(MathF.Sin(yaw), 0, MathF.Cos(yaw)) * 2.6f;
            Place(world, $"Head {seat}", Shapes.Sphere(heads[seat], gloss: 0.25f), lit, at + new Vector3(0, 0.9f, 0), new Vector3(1.2f));
            // Pulled in from 2.6 to about 2.24, the face pokes out of the head on the side towards
            // the button.
            Place(world, $"Face {seat}", Shapes.Sphere(Color.Rgb(0xF2C9A0), gloss: 0.2f), lit,
                at * 0.86f + new Vector3(0, 0.82f, 0), new Vector3(0.85f, 0.7f, 0.55f));
            Place(world, $"Body {seat}", Shapes.Sphere(Color.Rgb(seat == 1 ? 0xFFFFFF : 0xFF8A1F), gloss: 0.15f), lit,
                at + new Vector3(0, -0.35f, 0), new Vector3(1.3f, 1.5f, 1.1f));
        }
        for (int i = 0; i < 5; i++)
        {
            // The angles run from −44 to 44 degrees about +Z, which puts the consoles in an arc
            // across the button from the camera.
            float yaw = (i - 2) * 22 * Maths.DegreesToRadians;
            var at = new Vector3(MathF.Sin(yaw), 0, MathF.Cos(yaw)) * 5.2f;
            var console = Place(world, $"Console {i}", Shapes.Box(Color.Rgb(0x3D4785)), lit, at + new Vector3(0, -0.5f, 0), new Vector3(1.3f, 1.1f, 0.8f));
            // The target has the console's own height, so it turns towards the middle without
            // tilting.
            console.Transform.LookAt(new Vector3(0, console.Transform.Position.Y, 0));
            // The screen spans y = 0 to 0.6 and the console's top is at 0.05, so the two meet
            // without a gap.
            var screen = Place(world, $"Screen {i}", Shapes.Box(Color.Rgb(i % 2 == 0 ? 0x2FD3A0 : 0x3AD6FF), 0.8f),
                new Material(Shaders.Unlit), at * 0.985f + new Vector3(0, 0.3f, 0), new Vector3(1.1f, 0.6f, 0.08f));
            screen.Transform.LookAt(new Vector3(0, screen.Transform.Position.Y, 0));
        }
        var planet = Place(world, "Planet", Shapes.Sphere(Color.Rgb(0x3A7BD5), glow: 0.15f), lit, new Vector3(-5, 7.5f, 26), new Vector3(6));
        planet.OwnMaterial.Color = Color.White;
        // The halo shares the planet's centre and is 0.8 wider, which leaves a glowing rim 0.4
        // deep around it.
        Place(world, "Planet halo", Shapes.Sphere(Color.Rgb(0x3AD6FF, 0.35f), glow: 1), new Material(Shaders.Additive), new Vector3(-5, 7.5f, 26), new Vector3(6.8f));

        DemoEffects.Add(world, camera);

        var controller = new GameObject(world, "Demo").AddComponent<DemoController>();
        controller.Dome = dome;
        controller.Hud = DemoHud.Build(world);
    }

    private static Material Sky()
    {
        var sky = new Material(Shaders.Sky);
        sky.Set("Top", Color.Rgb(0x070A24));
        sky.Set("Horizon", Color.Rgb(0x3A2A78));
        sky.Set("Bottom", Color.Rgb(0x0B1030));
        sky.Set("Stars", 1f);
        sky.Set("Band", 0.8f);
        return sky;
    }

    /// <summary>
    /// Most shapes are one unit across, so the scale is the finished size; the rings carry their
    /// real radii and take a scale of one. The material is handed on as it is, so callers that pass
    /// the same one share it.
    /// </summary>
    private static MeshRenderer Place(World world, string name, MeshData data, Material material, Vector3 position, Vector3 scale)
    {
        var renderer = new GameObject(world, name).AddComponent<MeshRenderer>();
        renderer.Mesh = new Mesh(() => data);
        renderer.Material = material;
        renderer.Transform.Position = position;
        renderer.Transform.LocalScale = scale;
        return renderer;
    }
}
