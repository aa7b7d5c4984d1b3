/*
 * Models the consoles round the cabin wall as meshes in which the same parts are repeated at nine
 * places. Stations is the one table of places, and Station turns a yaw from it into a transform.
 * Consoles, ConsoleFittings and Clutter reach the table through AtStations, while Screens walks it
 * itself because it also needs a running count. Shapes are written in a console's own frame:
 * origin on the floor, +z toward the middle of the cabin, −z toward the wall. Build asks for one
 * clutter mesh per row of ClutterByMaterial, so that shots can tell a glass mug from a steel
 * stapler.
 */
using Zindrel.Client;
using Zindrel.Content.Models;

namespace Zindrel.Content.Scenery;

public sealed partial class CabinKit
{
    /// <summary>Where the consoles stand round the wall, by yaw, and what sits on each.</summary>
    private static readonly (float Yaw, string Clutter)[] Stations =
    [
        (0, "mug"), (38, "plant"), (70, "notes"), (110, "duck"), (142, "stapler"), (180, "banana"), (218, "donut"), (262, "mug"), (305, "plant"),
    ];

    /// <summary>
    /// The matrices apply from left to right: a half turn faces the console inward, the shift moves
    /// it out along +z, and the yaw swings it round the room. Yaw 0 ends at +z and yaw 90 at +x.
    /// With the shift last, the consoles would turn on the spot and pile up in one place.
    /// </summary>
    private static Matrix4x4 Station(float yaw, float radius = 9.9f) =>
        Matrix4x4.CreateRotationY(MathF.PI) * Matrix4x4.CreateTranslation(0, 0, radius) * Matrix4x4.CreateRotationY(yaw * Maths.DegreesToRadians);

    /// <summary>What the things on the consoles are made of, each kind drawn as a piece of its own.</summary>
    private static readonly (string Name, string MadeOf, string[] Kinds)[] ClutterByMaterial =
    [
        ("Mugs", ImpactTags.Glass, ["mug"]), ("Plants", ImpactTags.Sand, ["plant"]), ("Notes", ImpactTags.Wood, ["notes"]),
        ("Ducks", ImpactTags.Wall, ["duck"]), ("Snacks", ImpactTags.Splat, ["banana", "donut"]), ("Staplers", ImpactTags.SmallMetal, ["stapler"]),
    ];

    private static void AtStations(MeshBuilder mesh, Action<float, string> make)
    {
        // The word from the table goes along with the yaw, so that a maker can vary its work from
        // console to console.
        foreach (var (yaw, clutter) in Stations)
            mesh.Within(Station(yaw), () => make(yaw, clutter));
    }

    /// <summary>The consoles' steel: body, desk, kick plate, the screen's housing and its stand.</summary>
    private static void Consoles(MeshBuilder mesh) => AtStations(mesh, (_, _) =>
    {
        var body = new Paint(Color.Rgb(0x454F8C), 0.3f);
        mesh.Box(new Vector3(0, 0.5f, 0), new Vector3(2.6f, 1.0f, 0.9f), body, 0.08f);
        mesh.Box(new Vector3(0, 1.05f, 0.05f), new Vector3(2.7f, 0.14f, 1.1f), new Paint(Color.Rgb(0x5A66A8), 0.4f), 0.05f, Rotations.Euler(-14, 0, 0));
        mesh.Box(new Vector3(0, 0.05f, 0.1f), new Vector3(2.4f, 0.1f, 0.8f), Color.Rgb(0x1E2448), 0.03f);
        mesh.Box(new Vector3(0, 1.55f, -0.3f), new Vector3(1.5f, 0.95f, 0.12f), new Paint(Color.Rgb(0x2A3160), 0.4f), 0.05f);
        mesh.Cylinder(new Vector3(0, 1.05f, -0.3f), new Vector3(0, 1.2f, -0.3f), 0.1f, Color.Rgb(0x2A3160), sides: 8);
    });

    /// <summary>The small fittings on each desk: its lamps and keys, and the lever with its knob.</summary>
    private static void ConsoleFittings(MeshBuilder mesh) => AtStations(mesh, (yaw, _) =>
    {
        // Yaw picks the colours below, so neighbouring desks differ yet come out alike on each
        // build. The yaws in Stations must not be negative, since the remainder would then be a
        // negative index.
        Color[] lamps = [Color.Rgb(0xFF2B39), Color.Rgb(0x7BDC3C), Color.Rgb(0xFFC233), Color.Rgb(0x3AD6FF)];
        for (int i = 0; i < 8; i++)
        {
            var at = new Vector3(-1.05f + i * 0.3f, 1.15f, 0.32f);
            // Numbers 1, 4 and 7 are flat keys, tilted by the same −14 degrees as the desk top;
            // the other five are round lamps.
            if (i % 3 == 1)
                mesh.Box(at, new Vector3(0.16f, 0.05f, 0.12f), new Paint(lamps[(i + (int)yaw) % 4], 0.6f, 0.8f), 0.02f, Rotations.Euler(-14, 0, 0));
            else
                mesh.Ellipsoid(at, new Vector3(0.05f, 0.035f, 0.05f), new Paint(lamps[(i + (int)yaw / 10) % 4], 0.7f, 0.9f), rings: 4, sides: 8, fromLatitude: 0);
        }
        mesh.Cylinder(new Vector3(1.0f, 1.12f, 0.05f), new Vector3(1.05f, 1.45f, 0.15f), 0.025f, new Paint(Color.Rgb(0xCFD6F0), 0.8f), sides: 6);
        mesh.Ball(new Vector3(1.05f, 1.47f, 0.15f), 0.06f, new Paint(Color.Rgb(0xFF2B39), 0.8f), rings: 6, sides: 8);
    });

    /// <summary>The things of these kinds that stand on the consoles.</summary>
    private static void Clutter(MeshBuilder mesh, string[] kinds) => AtStations(mesh, (_, clutter) =>
    {
        // A console whose word is not among these kinds is passed over, so Snacks adds shapes at
        // yaws 180 and 218 alone. A new word in Stations must also be listed in ClutterByMaterial,
        // or nothing is drawn for it.
        if (kinds.Contains(clutter))
            Clutter(mesh, clutter);
    });

    private static void Clutter(MeshBuilder mesh, string what)
    {
        // One spot to the side of the desk top serves as the foot of whatever stands there; the
        // shapes below are offsets from it.
        var top = new Vector3(-0.85f, 1.16f, 0.05f);
        switch (what)
        {
            case "mug":
                // The outline runs up the outside, over the rim and down the inside to a floor
                // 0.03 up, which leaves the mug hollow.
                mesh.Lathe([new Ring(0, 0), new Ring(0, 0.09f), new Ring(0.2f, 0.095f), new Ring(0.2f, 0.08f), new Ring(0.03f, 0.08f), new Ring(0.03f, 0)],
                    new Paint(Color.White, 0.6f), Matrix4x4.CreateTranslation(top), sides: 14);
                // The quarter turn stands the flat ring upright as a handle. Its inner half pokes
                // into the mug but reaches no higher than 0.17, where the coffee disc hides it.
                mesh.Torus(top + new Vector3(0.1f, 0.1f, 0), 0.055f, 0.015f, new Paint(Color.White, 0.6f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2), sides: 10, around: 5);
                mesh.Disc(top + new Vector3(0, 0.17f, 0), Vector3.UnitY, 0.08f, Color.Rgb(0x4A2A18), sides: 12);
                break;
            case "plant":
                mesh.Lathe([new Ring(0, 0), new Ring(0, 0.1f), new Ring(0.2f, 0.13f), new Ring(0.2f, 0)], new Paint(Color.Rgb(0xD9733A), 0.3f), Matrix4x4.CreateTranslation(top), sides: 12);
                for (int i = 0; i < 7; i++)
                {
                    // Seven steps of 0.9 radians make 6.3, just about a full turn, so the leaves
                    // spread evenly.
                    float a = i * 0.9f;
                    mesh.Tube(Shapes.Curve(5, top + new Vector3(0, 0.18f, 0), top + new Vector3(MathF.Sin(a) * 0.12f, 0.45f, MathF.Cos(a) * 0.12f), top + new Vector3(MathF.Sin(a) * 0.28f, 0.5f, MathF.Cos(a) * 0.28f)),
                        t => 0.05f * MathF.Sin(MathF.PI * (0.1f + 0.8f * t)), new Paint(Color.Rgb(0x3FAE4E), 0.3f), sides: 5, squash: new Vector2(1, 0.3f));
                }
                break;
            case "duck":
                mesh.Ellipsoid(top + new Vector3(0, 0.09f, 0), new Vector3(0.11f, 0.09f, 0.14f), new Paint(Color.Rgb(0xFFD93B), 0.6f), rings: 6, sides: 10);
                mesh.Ball(top + new Vector3(0, 0.22f, 0.06f), 0.07f, new Paint(Color.Rgb(0xFFD93B), 0.6f), rings: 6, sides: 10);
                mesh.Ellipsoid(top + new Vector3(0, 0.21f, 0.14f), new Vector3(0.04f, 0.015f, 0.04f), Color.Rgb(0xFF8524), rings: 3, sides: 8);
                break;
            case "banana":
                mesh.Tube(Shapes.Curve(8, top + new Vector3(-0.18f, 0.06f, 0), top + new Vector3(0, 0.02f, 0.12f), top + new Vector3(0.2f, 0.08f, 0)),
                    t => 0.045f * MathF.Sin(MathF.PI * (0.08f + 0.84f * t)), new Paint(Color.Rgb(0xFFD93B), 0.3f), sides: 7);
                break;
            case "donut":
                mesh.Torus(top + new Vector3(0, 0.05f, 0), 0.09f, 0.05f, new Paint(Color.Rgb(0xD9A05A), 0.2f), sides: 14, around: 8);
                // The icing follows the dough's circle but sits 0.025 higher, so it breaks through
                // the top while its underside stays buried.
                mesh.Torus(top + new Vector3(0, 0.075f, 0), 0.09f, 0.038f, new Paint(Color.Rgb(0xFF7AC0), 0.6f), sides: 14, around: 6, squash: new Vector2(1.1f, 0.7f));
                break;
            case "notes":
                Color[] notes = [Color.Rgb(0xFFE24A), Color.Rgb(0xFF9AD0), Color.Rgb(0x9AF0A0)];
                for (int i = 0; i < 3; i++)
                    mesh.Box(top + new Vector3(i * 0.25f, 0.01f + i * 0.004f, 0.05f * i), new Vector3(0.2f, 0.01f, 0.2f), notes[i], 0.003f, Rotations.Euler(0, i * 17, 0));
                break;
            // The stapler has no case of its own: it lands here, as would a listed word that lacks
            // a case.
            default:
                mesh.Box(top + new Vector3(0, 0.05f, 0), new Vector3(0.3f, 0.09f, 0.09f), new Paint(Color.Rgb(0xE8413C), 0.6f), 0.03f);
                mesh.Box(top + new Vector3(0, 0.11f, 0), new Vector3(0.32f, 0.05f, 0.08f), new Paint(Color.Rgb(0xCFD6F0), 0.8f), 0.02f, Rotations.Euler(0, 0, -6));
                break;
        }
    }

    /// <summary>The consoles' screens: unlit pictures from one atlas, so that they shine in the dim cabin.</summary>
    private static void Screens(MeshBuilder mesh)
    {
        int index = 0;
        foreach (var (yaw, _) in Stations)
        {
            // Counting round the table deals out wave, radar, chart, wave and so on, three of each
            // over nine consoles.
            int kind = index++ % ScreenPictures.Kinds;
            mesh.Within(Station(yaw), () =>
            {
                var normal = Vector3.UnitZ;
                // Each picture fills a third of the atlas: kind 1 spans u from 1/3 to 2/3.
                float u0 = kind / (float)ScreenPictures.Kinds, u1 = (kind + 1) / (float)ScreenPictures.Kinds;
                // The quad lies 0.005 in front of the housing's face at z = −0.24, so the two do
                // not flicker. U runs against x because someone facing the screen has +x on the
                // left; swapping u0 and u1 would mirror the pictures.
                int a = mesh.Add(new Vector3(-0.675f, 1.14f, -0.235f), normal, Color.White, new Vector2(u1, 0));
                int b = mesh.Add(new Vector3(0.675f, 1.14f, -0.235f), normal, Color.White, new Vector2(u0, 0));
                int c = mesh.Add(new Vector3(0.675f, 1.96f, -0.235f), normal, Color.White, new Vector2(u0, 1));
                int d = mesh.Add(new Vector3(-0.675f, 1.96f, -0.235f), normal, Color.White, new Vector2(u1, 1));
                mesh.Quad(a, b, c, d);
            });
        }
    }
}
