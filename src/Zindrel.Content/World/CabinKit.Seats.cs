using Zindrel.Client;
using Zindrel.Content.Models;
using static Zindrel.Content.Scenery.Pieces;

namespace Zindrel.Content.Scenery;

public sealed partial class CabinKit
{
    /// <summary>How high the seat lamps hang above the floor.</summary>
    public const float LampHeight = 7.6f;

    private (GameObject Light, GameObject Shadow, GameObject Name) Seat(Transform room, int seat)
    {
        var place = Cabin.Seat(seat) - Cabin.Button;
        var light = new GameObject("SeatLight" + seat, room);
        light.Transform.LocalPosition = place + new Vector3(0, LampHeight, 0);
        // Unturned: the lamp's parts are made hanging down its own y axis, the pool on the floor under the seat.
        var lamp = light.AddComponent<Light>();
        (lamp.Kind, lamp.Color, lamp.Intensity, lamp.Range) = (LightKind.Point, Color.Rgb(0xFFE6C0), 1.4f, 9);
        Solid(light.Transform, "Housing", Made(Housing), surfaces.Solid, ImpactTags.Metal);
        var lens = Solid(light.Transform, "Lens", Made(m => m.Disc(new Vector3(0, -0.27f, 0), -Vector3.UnitY, 0.26f, Color.White, sides: 20)), surfaces.Flat, ImpactTags.Glass, shadows: false);
        var beam = Show(light.Transform, "Beam", Made(Beam), surfaces.Glow, shadows: false);
        var pool = Show(light.Transform, "Pool", Made(m => m.Glint(new Vector3(0, -LampHeight + 0.02f, 0), Vector3.UnitY, 1.5f, Color.White.WithAlpha(0.35f), 28)), surfaces.Glow, shadows: false);
        var glow = Show(light.Transform, "SeatGlow", Made(Glow), surfaces.Glow, shadows: false);
        glow.Enabled = false;
        var tint = light.AddComponent<LightTint>();
        (tint.Source, tint.Shows, tint.Flares) = (lamp, [lens, beam, pool], [glow]);

        var shadow = new GameObject("SeatShadow" + seat, room);
        shadow.Transform.Position = Cabin.Seat(seat) with { Y = -4.983f };
        shadow.Transform.EulerAngles = new Vector3(90, 0, -Cabin.SeatYaws[seat]);
        Show(shadow.Transform, "Blob", Made(Shadow), surfaces.Glass, shadows: false);
        Show(room, "SeatMark" + seat, Made(m => m.Disc(Vector3.Zero, Vector3.UnitY, 0.95f, new Paint(Color.Rgb(0xFFA12E), 0, 1), sides: 40, inner: 0.88f)), surfaces.Flat,
            place + new Vector3(0, 0.012f, 0), shadows: false);

        var name = new GameObject("SeatName" + seat, room);
        name.Transform.Position = Cabin.Button + Rotations.Euler(0, Cabin.SeatYaws[seat] + 180, 0).Turn(Vector3.UnitZ) * 0.9f + new Vector3(0, 2.9f, 0);
        name.Transform.EulerAngles = new Vector3(0, Cabin.SeatYaws[seat] + 180, 0);
        return (light, shadow, name);
    }

    private static void Housing(MeshBuilder mesh)
    {
        mesh.Lathe([new Ring(-0.28f, 0.3f), new Ring(-0.1f, 0.32f), new Ring(0.1f, 0.22f), new Ring(0.2f, 0.1f), new Ring(0.22f, 0)], new Paint(Color.Rgb(0x5A66A8), 0.6f), sides: 20);
        mesh.Cylinder(new Vector3(0, 0.2f, 0), new Vector3(0, 2.0f, 0), 0.035f, new Paint(Color.Rgb(0xA9B5EA), 0.6f), sides: 6);
    }

    /// <summary>A faint cone of light from the lamp down to about the shoulders.</summary>
    private static void Beam(MeshBuilder mesh)
    {
        var top = Color.White.WithAlpha(0.1f);
        mesh.Lathe([new Ring(-LampHeight + 3.2f, 1.25f), new Ring(-0.3f, 0.26f)], new Paint(top, Pattern: (p, c) => c.WithAlpha(Maths.InverseLerp(-LampHeight + 3.2f, -0.3f, p.Y) * 0.1f)), sides: 24);
    }

    /// <summary>
    /// A column of light from the floor to just above a seated coworker's head, wrapping the figure and no wider than its
    /// shoulders, so that it keeps clear of the seats beside it: dark until the lamp blinks, brightest about the head and
    /// the chest.
    /// </summary>
    private static void Glow(MeshBuilder mesh)
    {
        const float Floor = -LampHeight, Top = -LampHeight + 3.1f;
        static Color Fade(Vector3 at, Color colour) =>
            colour.WithAlpha(0.55f * MathF.Sin(MathF.PI * Maths.Clamp01(Maths.InverseLerp(Floor - 0.6f, Top, at.Y))));
        mesh.Lathe([new Ring(Floor, 0.8f), new Ring(Floor + 1.2f, 0.85f), new Ring(Floor + 2.2f, 0.9f), new Ring(Top, 0.75f)], new Paint(Color.White, Pattern: Fade), sides: 24);
    }

    /// <summary>A dark soft blob in the x-y plane, facing −z like a quad, a little longer along y where the feet are.</summary>
    private static void Shadow(MeshBuilder mesh)
    {
        int middle = mesh.Add(Vector3.Zero, -Vector3.UnitZ, Color.Black.WithAlpha(0.55f));
        const int Sides = 24;
        var inner = new int[Sides];
        var outer = new int[Sides];
        for (int j = 0; j < Sides; j++)
        {
            float a = j * MathF.Tau / Sides;
            var at = new Vector3(MathF.Cos(a) * 0.62f, MathF.Sin(a) * 0.72f, 0);
            inner[j] = mesh.Add(at * 0.65f, -Vector3.UnitZ, Color.Black.WithAlpha(0.45f));
            outer[j] = mesh.Add(at, -Vector3.UnitZ, Color.Black.WithAlpha(0));
        }
        for (int j = 0; j < Sides; j++)
        {
            int k = (j + 1) % Sides;
            mesh.Triangle(middle, inner[j], inner[k]);
            mesh.Quad(inner[j], outer[j], outer[k], inner[k]);
        }
    }
}
