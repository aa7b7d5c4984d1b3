/*
 * Draws the last twelve artifacts of the table All, and the crate, which is not in that table and
 * is reached through ArtifactKit.Crate instead. As with the other artifacts, a method only adds
 * primitives to the builder it is given and keeps nothing between calls. The artifacts are built
 * round the origin, while the crate stands on it. Where a shape has a matrix, its factors apply
 * from left to right, so a turn written before a move happens about the part's own origin.
 */
namespace Zindrel.Content.Models;

public static partial class ArtifactShapes
{
    private static void Trophy(MeshBuilder m)
    {
        var gold = P(0xFFC233, 1f);
        m.Box(new Vector3(0, -0.4f, 0), new Vector3(0.4f, 0.12f, 0.4f), P(0x3A2A1A, 0.5f), 0.03f);
        // The last two rings run from the inner rim down to a point on the axis at height 0, so
        // the cup is hollow like a funnel. The foot starts at -0.34, the top of the wooden base.
        m.Lathe([new Ring(-0.34f, 0.08f), new Ring(-0.1f, 0.05f), new Ring(-0.02f, 0.1f), new Ring(0.1f, 0.24f), new Ring(0.34f, 0.3f), new Ring(0.34f, 0.26f), new Ring(0.0f, 0)], gold, sides: 20);
        // The two handles are opposite halves of a ring: degrees 0 to 180 bulge towards +X and 180
        // to 360 towards -X. With one range for both, one handle would bulge into the cup.
        foreach (float s in new[] { 1f, -1f })
            m.Torus(new Vector3(0.3f * s, 0.18f, 0), 0.11f, 0.025f, gold, Rotations.Euler(90, 0, 0), sides: 12, around: 5, fromDegrees: s > 0 ? 0 : 180, toDegrees: s > 0 ? 180 : 360);
        m.Box(new Vector3(0, -0.4f, 0.205f), new Vector3(0.26f, 0.06f, 0.01f), gold, 0.005f);
        m.Ball(new Vector3(0, 0.47f, 0), 0.1f, P(0x9A5A2E, 0.3f), rings: 6, sides: 10);
    }

    private static void LavaLamp(MeshBuilder m)
    {
        m.Lathe([new Ring(-0.45f, 0), new Ring(-0.45f, 0.2f), new Ring(-0.25f, 0.12f), new Ring(-0.2f, 0.14f), new Ring(0.3f, 0.1f), new Ring(0.34f, 0.06f), new Ring(0.45f, 0.06f), new Ring(0.45f, 0)],
            P(0x7C8BB8, 0.9f), sides: 18);
        // The sine sways the blobs sideways by at most 0.02, so that they don't stack in a
        // straight line: about -0.013, 0.017 and -0.009.
        foreach (var (y, r) in new[] { (-0.12f, 0.07f), (0.05f, 0.05f), (0.18f, 0.06f) })
            m.Ball(new Vector3(0.02f * MathF.Sin(y * 20), y, 0.02f), r * 1.2f, P(0xFF5AE0, 0.6f, 1), rings: 6, sides: 10);
        // A glowing sleeve 0.005 outside the body at both ends, so that the two surfaces don't
        // coincide.
        m.Lathe([new Ring(-0.2f, 0.145f), new Ring(0.3f, 0.105f)], P(0x9258F0, 0.9f, 0.4f), sides: 18);
    }

    private static void Remote(MeshBuilder m)
    {
        m.Box(Vector3.Zero, new Vector3(0.26f, 0.1f, 0.8f), P(0x2A2C34, 0.6f), 0.05f, Rotations.Euler(-20, 0, 0));
        // The case is tilted about the origin, so a part on it needs the same turn twice: once for
        // its position, and once for its own angle if it is a box.
        var turn = Rotations.Euler(-20, 0, 0);
        m.Ball(turn.Turn(new Vector3(0, 0.05f, 0.3f)), 0.045f, P(0xFF2B39, 0.7f, 0.7f), rings: 4, sides: 8);
        // Nine buttons in three columns and three rows. The whole-number division gives the row: i
        // = 5 is column 2, row 1, at x 0.07 and z 0.02. A fractional division would set the
        // buttons of one row at different depths.
        for (int i = 0; i < 9; i++)
            m.Box(turn.Turn(new Vector3(-0.07f + i % 3 * 0.07f, 0.055f, 0.12f - i / 3 * 0.1f)), new Vector3(0.045f, 0.02f, 0.06f), P(0xCFD6F0, 0.5f), 0.01f, turn);
        m.Cylinder(turn.Turn(new Vector3(0, 0, 0.4f)), turn.Turn(new Vector3(0, 0, 0.45f)), 0.03f, P(0x3AD6FF, 0.5f, 1), sides: 8);
    }

    private static void Pineapple(MeshBuilder m)
    {
        // Adding the angle round the axis to the height makes the white lines climb in spirals;
        // they take 15% of each repeat.
        var crystal = new Paint(Color.Rgb(0x9FE8FF), 0.95f, 0.25f, (p, c) => Maths.Repeat(p.Y * 8 + MathF.Atan2(p.X, p.Z) * 2, 1) < 0.15f ? Color.White : c);
        m.Ellipsoid(new Vector3(0, -0.12f, 0), new Vector3(0.26f, 0.34f, 0.26f), crystal, rings: 6, sides: 8);
        for (int i = 0; i < 7; i++)
        {
            // Seven leaves evenly spaced round the axis. They start at height 0.18, inside the
            // fruit whose top is at 0.22, and taper to a point 0.2 out.
            float a = i * MathF.Tau / 7;
            m.Tube(Shapes.Curve(4, new Vector3(0, 0.18f, 0), new Vector3(MathF.Sin(a) * 0.1f, 0.38f, MathF.Cos(a) * 0.1f), new Vector3(MathF.Sin(a) * 0.2f, 0.5f, MathF.Cos(a) * 0.2f)),
                t => 0.05f * (1 - t), P(0x3AFFB0, 0.9f, 0.3f), sides: 4);
        }
    }

    private static void Rock(MeshBuilder m)
    {
        // The pattern ignores height, so its dark patches run straight up and down through the
        // rock.
        var rock = new Paint(Color.Rgb(0x8A7FA8), 0.2f, Pattern: (p, c) => MathF.Sin(p.X * 11) * MathF.Cos(p.Z * 13) > 0.6f ? c.Shade(0.8f) : c);
        m.Ellipsoid(Vector3.Zero, new Vector3(0.42f, 0.3f, 0.36f), rock, Rotations.Euler(10, 20, 5), rings: 6, sides: 9);
        m.Ellipsoid(new Vector3(0, -0.02f, 0.32f), new Vector3(0.1f, 0.08f, 0.04f), P(0x2A1A2A), rings: 4, sides: 10);
        foreach (float s in new[] { 1f, -1f })
            m.Ball(new Vector3(0.14f * s, 0.12f, 0.31f), 0.05f, Color.White, rings: 4, sides: 8);
        // Three glowing notes that rise away to the right. Each outline is turned about its own
        // corner and then moved; the other order would swing the notes round the rock. The first
        // leans by -0.4 radians and the last stands upright at (0.59, 0.41).
        for (int i = 0; i < 3; i++)
            m.Extrude([new(0, 0), new(0.05f, 0), new(0.05f, 0.18f), new(0.11f, 0.2f), new(0.11f, 0.26f), new(0, 0.22f)], 0.02f, P(0xFFC233, 0.5f, 1),
                Matrix4x4.CreateRotationZ(-0.4f + i * 0.2f) * Matrix4x4.CreateTranslation(0.35f + i * 0.12f, 0.25f + i * 0.08f, 0));
    }

    private static void Glove(MeshBuilder m)
    {
        var glove = P(0x4A6CF0, 0.5f);
        m.Ellipsoid(new Vector3(0, -0.05f, 0), new Vector3(0.26f, 0.3f, 0.1f), glove, rings: 8, sides: 14);
        // The distance from 1.5, the middle of the four, sets the length: the inner fingers end at
        // 0.395 and the outer ones at 0.345. The tips are spaced wider than the roots, which
        // spreads the fingers. The roots at 0.18 lie inside the palm, whose edge at x -0.16 is at
        // about 0.186.
        for (int i = 0; i < 4; i++)
            m.Capsule(new Vector3(-0.16f + i * 0.105f, 0.18f, 0), new Vector3(-0.19f + i * 0.115f, 0.42f - MathF.Abs(i - 1.5f) * 0.05f, 0), 0.05f, glove, sides: 8);
        m.Capsule(new Vector3(0.2f, -0.05f, 0), new Vector3(0.4f, 0.12f, 0), 0.055f, glove, sides: 8);
        m.Cylinder(new Vector3(0, -0.42f, 0), new Vector3(0, -0.3f, 0), 0.22f, P(0xF6F7FB, 0.3f), sides: 14);
    }

    private static void Jar(MeshBuilder m)
    {
        // The jar is a cage of glassy hoops, so that the nebula inside shows.
        m.Lathe([new Ring(-0.4f, 0), new Ring(-0.4f, 0.26f), new Ring(-0.36f, 0.26f), new Ring(-0.36f, 0)], P(0xBFE8FF, 1f, 0.1f), sides: 20);
        for (int i = 0; i < 4; i++)
            m.Torus(new Vector3(0, -0.3f + i * 0.18f, 0), 0.26f, 0.015f, P(0xBFE8FF, 1f, 0.3f), sides: 20, around: 4);
        for (int i = 0; i < 6; i++)
        {
            // Six bars, evenly spaced, lean from radius 0.26 inside the base to 0.2 at height
            // 0.32, where the lid begins with the same radius. Changing the lid means changing the
            // bars' upper ends.
            float a = i * MathF.Tau / 6;
            m.Cylinder(new Vector3(MathF.Sin(a) * 0.26f, -0.38f, MathF.Cos(a) * 0.26f), new Vector3(MathF.Sin(a) * 0.2f, 0.32f, MathF.Cos(a) * 0.2f), 0.012f, P(0xBFE8FF, 1f, 0.3f), sides: 4);
        }
        m.Lathe([new Ring(0.32f, 0.2f), new Ring(0.45f, 0.2f), new Ring(0.45f, 0)], P(0xC89A20, 0.8f), sides: 20);
        // The smaller balls reach about 0.28 and 0.24 from this one's centre, beyond its radius of
        // 0.2, so they break through its surface and show.
        m.Ball(new Vector3(0, -0.08f, 0.0f), 0.2f, P(0xFF5AE0, 0.3f, 0.9f), rings: 8, sides: 12);
        m.Ball(new Vector3(0.06f, 0.04f, 0.12f), 0.1f, P(0x3AD6FF, 0.3f, 1), rings: 6, sides: 10);
        m.Ball(new Vector3(-0.08f, -0.2f, 0.12f), 0.05f, P(0xFFFFFF, 0.3f, 1), rings: 4, sides: 8);
    }

    private static void Paperweight(MeshBuilder m)
    {
        // Bands repeat every 1/9 of a unit of height, half of each darkened.
        m.Ball(Vector3.Zero, 0.28f, new Paint(Color.Rgb(0xE89A4A), 0.3f, Pattern: (p, c) => Maths.Repeat(p.Y * 9, 1) < 0.5f ? c.Shade(0.8f) : c), rings: 12, sides: 18);
        m.Torus(Vector3.Zero, 0.45f, 0.08f, P(0xFFE6A0, 0.6f), Rotations.Euler(-20, 0, 15), sides: 30, around: 5, squash: new Vector2(1.6f, 0.12f));
        m.Box(new Vector3(0, -0.4f, 0), new Vector3(0.5f, 0.08f, 0.5f), P(0x3A2A5A, 0.8f), 0.03f);
    }

    private static void Stamp(MeshBuilder m)
    {
        m.Box(new Vector3(0, -0.32f, 0), new Vector3(0.5f, 0.12f, 0.34f), P(0x6A3A1A, 0.4f), 0.03f);
        m.Box(new Vector3(0, -0.4f, 0), new Vector3(0.46f, 0.04f, 0.3f), P(0xD0302A, 0.3f), 0.01f);
        // The shaft starts on the block's top at -0.26 and ends at 0.15, a little inside the knob,
        // whose lowest point is 0.12.
        m.Cylinder(new Vector3(0, -0.26f, 0), new Vector3(0, 0.15f, 0), 0.06f, P(0x3A2A1A, 0.5f), sides: 10);
        m.Ellipsoid(new Vector3(0, 0.28f, 0), new Vector3(0.16f, 0.16f, 0.16f), P(0xD0302A, 0.8f), rings: 8, sides: 12);
    }

    private static void Teapot(MeshBuilder m)
    {
        var china = new Paint(Color.Rgb(0x9258F0), 0.8f, Pattern: (p, c) => MathF.Abs(p.Y) < 0.04f ? Color.Rgb(0xFFC233) : c);
        m.Lathe([new Ring(-0.3f, 0), new Ring(-0.3f, 0.2f), new Ring(-0.1f, 0.32f), new Ring(0.1f, 0.3f), new Ring(0.22f, 0.16f), new Ring(0.26f, 0)], china, sides: 20);
        // The spout starts inside the pot's wall and narrows from 0.07 to 0.03.
        m.Tube(Shapes.Curve(8, new Vector3(0.25f, -0.08f, 0), new Vector3(0.45f, -0.05f, 0), new Vector3(0.5f, 0.2f, 0)), t => 0.07f - 0.04f * t, china, sides: 8);
        // The handle is on the -X side, so it takes the half of the ring from 180 to 360 degrees.
        m.Torus(new Vector3(-0.32f, 0, 0), 0.15f, 0.035f, china, Rotations.Euler(90, 0, 0), sides: 12, around: 5, fromDegrees: 180, toDegrees: 360);
        m.Ball(new Vector3(0, 0.3f, 0), 0.06f, P(0xFFC233, 0.9f), rings: 4, sides: 8);
        // The vapour starts just above the spout's end. It thins only to 0.015 (0.05 × 0.3), so it
        // doesn't end in a point.
        m.Tube(Shapes.Curve(10, new Vector3(0.5f, 0.22f, 0), new Vector3(0.55f, 0.45f, 0.1f), new Vector3(0.4f, 0.6f, -0.1f)), t => 0.05f * (1 - t * 0.7f), P(0x7BFF6A, 0.1f, 0.8f), sides: 6);
    }

    private static void Rocket(MeshBuilder m)
    {
        m.Lathe([new Ring(-0.35f, 0.1f), new Ring(-0.3f, 0.16f), new Ring(0.1f, 0.17f), new Ring(0.3f, 0.1f), new Ring(0.45f, 0)], P(0xF6F7FB, 0.7f), sides: 18);
        m.Disc(new Vector3(0, 0.05f, 0.165f), Vector3.UnitZ, 0.06f, P(0x3AD6FF, 0.9f, 0.6f), sides: 12);
        for (int i = 0; i < 3; i++)
        {
            // Three fins, 120 degrees apart. The fin is moved 0.14 off the axis before the turn by
            // a, and that order is what spreads the fins round the hull.
            float a = i * MathF.Tau / 3;
            m.Extrude([new(0, 0), new(0.16f, -0.1f), new(0.14f, 0.06f), new(0, 0.16f)], 0.03f, P(0xFF2B39, 0.6f),
                Matrix4x4.CreateRotationY(MathF.PI / 2) * Matrix4x4.CreateTranslation(0.14f, -0.3f, 0) * Matrix4x4.CreateRotationY(a));
        }
        // The second end has radius 0 and lies lower, so this is a glowing cone that points down
        // from the tail.
        m.Cylinder(new Vector3(0, -0.35f, 0), new Vector3(0, -0.55f, 0), 0.09f, P(0xFFA12E, 0, 1), sides: 12, topRadius: 0.0f);
    }

    private static void PartyHat(MeshBuilder m)
    {
        // Height and angle together make slanting stripes, half pink and half blue.
        var hat = new Paint(Color.Rgb(0x3AD6FF), 0.5f, Pattern: (p, c) => Maths.Repeat(p.Y * 5 + MathF.Atan2(p.X, p.Z) * 0.6f, 1) < 0.5f ? Color.Rgb(0xFF6FB1) : c);
        m.Cylinder(new Vector3(0, -0.35f, 0), new Vector3(0, 0.4f, 0), 0.3f, hat, sides: 20, topRadius: 0.01f);
        // The ball covers the cone's blunt tip at height 0.4.
        m.Ball(new Vector3(0, 0.42f, 0), 0.08f, P(0xFFC233, 0.4f), rings: 6, sides: 10);
        m.Torus(new Vector3(0, -0.35f, 0), 0.3f, 0.04f, P(0xFFE24A, 0.3f), sides: 20, around: 5);
    }

    /// <summary>A reinforced crate with hazard bands, metal corners and a glowing lock, sitting on its origin.</summary>
    public static void Crate(MeshBuilder m)
    {
        // A dark line at the bottom of every 0.2 of height divides the sides into planks.
        var wood = new Paint(Color.Rgb(0xB5773E), 0.15f, Pattern: (p, c) => Maths.Repeat(p.Y * 5, 1) < 0.06f ? c.Shade(0.7f) : c);
        m.Box(new Vector3(0, 0.5f, 0), new Vector3(1.2f, 1.0f, 1.0f), wood, 0.05f);
        // The band is 0.03 larger than the crate in width and depth, so it stands 0.015 out from
        // the sides instead of sharing their surface.
        m.Box(new Vector3(0, 0.5f, 0), new Vector3(1.23f, 0.16f, 1.03f), Scenery.Pieces.Stripes(Color.Rgb(0xFFC233), Color.Rgb(0x1A1A22), 20), 0.02f);
        // Two values on each of three axes put a metal block on all eight corners.
        foreach (float x in new[] { -0.6f, 0.6f })
        {
            foreach (float y in new[] { 0.02f, 0.98f })
            {
                foreach (float z in new[] { -0.5f, 0.5f })
                    m.Box(new Vector3(x, y, z), new Vector3(0.16f, 0.16f, 0.16f), P(0x7C8BB8, 0.8f), 0.03f);
            }
        }
        m.Box(new Vector3(0, 0.5f, 0.52f), new Vector3(0.24f, 0.3f, 0.06f), P(0x454C70, 0.8f), 0.03f);
        // The light lies 0.006 in front of the lock plate, whose face is at z 0.55.
        m.Disc(new Vector3(0, 0.52f, 0.556f), Vector3.UnitZ, 0.06f, P(0x3AD6FF, 0.5f, 1), sides: 14);
        m.Extrude(Shapes.Star(5, 0.16f, 0.07f), 0.01f, P(0xFF2B39, 0.4f), Matrix4x4.CreateTranslation(0, 0.75f, 0.505f));
    }
}
