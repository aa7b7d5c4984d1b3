using Zindrel.Client;
using Zindrel.Content.Models;
using static Zindrel.Content.Scenery.Pieces;

namespace Zindrel.Content.Scenery;

/// <summary>
/// Builds the ship's cabin round the self-destruct button: floor, walls with the great window along +x, ceiling,
/// consoles, the button with its moving cap, the seats' lights, shadows and name mounts, the key light, both skies and
/// the destination planet. Pieces are placed about the floor under the button.
/// </summary>
public sealed partial class CabinKit(Surfaces surfaces)
{
    public const float Radius = 11.5f, WindowBottom = 1.7f, WindowTop = 5.9f;

    public Cabin Build(Engine.World world)
    {
        var root = new GameObject(world, "Ship");
        root.Transform.Position = Cabin.Button;
        // The deck, the wall panels and the ceiling are padded: a shot thuds on them.
        Solid(root.Transform, "Floor", Made(Floor), surfaces.Solid, ImpactTags.Wall, shadows: false);
        Show(root.Transform, "FloorGlow", Made(FloorGlow), surfaces.Flat, new Vector3(0, 0.01f, 0), shadows: false);
        Solid(root.Transform, "Walls", Made(Walls), surfaces.Solid, ImpactTags.Wall);
        Solid(root.Transform, "Rails", Made(Rails), surfaces.Solid, ImpactTags.Metal);
        Solid(root.Transform, "WindowGlass", Made(WindowGlass), surfaces.Glass, ImpactTags.Glass, shadows: false);
        Solid(root.Transform, "Ceiling", Made(Ceiling), surfaces.Solid, ImpactTags.Wall, shadows: false);
        Solid(root.Transform, "CeilingRails", Made(CeilingRails), surfaces.Solid, ImpactTags.Metal, shadows: false);
        Solid(root.Transform, "Consoles", Made(Consoles), surfaces.Solid, ImpactTags.Metal);
        Solid(root.Transform, "ConsoleFittings", Made(ConsoleFittings), surfaces.Solid, ImpactTags.SmallMetal);
        foreach (var (name, madeOf, kinds) in ClutterByMaterial)
            Solid(root.Transform, name, Made(mesh => Clutter(mesh, kinds)), surfaces.Solid, madeOf);
        Solid(root.Transform, "Screens", Made(Screens), new Material(surfaces.Shaders.Unlit) { Name = "Screens", Texture = ScreenPictures.Atlas }, ImpactTags.Glass, shadows: false);
        var (buttonObject, cap, collider) = Button(root.Transform);
        var lights = new GameObject[3];
        var shadows = new GameObject[3];
        var names = new GameObject[3];
        for (int seat = 0; seat < 3; seat++)
            (lights[seat], shadows[seat], names[seat]) = Seat(root.Transform, seat);
        var gunLight = new GameObject("GunLight", root.Transform);
        gunLight.Transform.EulerAngles = new Vector3(42, Cabin.SeatYaws[0] + 45, 0);
        var key = gunLight.AddComponent<Light>();
        (key.Color, key.Intensity) = (Color.Rgb(0xFFF1DC), 1.05f);
        var (shipSky, resultsSky, planet) = Skies(world);
        return new Cabin(root, buttonObject, cap, collider, lights, shadows, names, shipSky, resultsSky, planet, gunLight);
    }
}
