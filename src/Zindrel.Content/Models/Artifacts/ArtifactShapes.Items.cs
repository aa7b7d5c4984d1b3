/*
 * Draws the first fourteen artifacts of the table All, by adding coloured primitives to a mesh
 * builder that the caller passes in. The methods keep no state and return nothing: a shape is
 * whatever its method has added, and parts are pushed into one another rather than joined. +Y is
 * up and faces look along +Z. ArtifactKit picks a method by its index in All and keeps the
 * finished mesh under that index, so a shape is not redrawn for later copies.
 */
namespace Zindrel.Content.Models;

public static partial class ArtifactShapes
{
    private static void Banana(MeshBuilder m)
    {
        var path = Shapes.Curve(12, new Vector3(-0.45f, 0.25f, 0), new Vector3(-0.1f, -0.4f, 0), new Vector3(0.45f, 0.2f, 0));
        // The sine runs from 0.06π to 0.94π rather than from 0 to π, so the ends keep a radius of
        // about 0.03 (0.16 × 0.187) while the middle reaches 0.16. The tip ball and the stalk are
        // placed from the path's own ends and cover those stubs, so they follow if the curve is
        // changed.
        m.Tube(path, t => 0.16f * MathF.Sin(MathF.PI * (0.06f + 0.88f * t)), P(0xFFD93B, 0.4f), sides: 10);
        m.Ball(path[0], 0.035f, P(0x5A3A18), rings: 4, sides: 6);
        m.Cylinder(path[^1], path[^1] + new Vector3(0.06f, 0.1f, 0), 0.03f, P(0x7A5A20), sides: 6);
    }

    private static void Duck(MeshBuilder m)
    {
        m.Ellipsoid(new Vector3(0, -0.15f, 0), new Vector3(0.35f, 0.26f, 0.42f), P(0xFFD93B, 0.6f), rings: 10, sides: 16);
        m.Ball(new Vector3(0, 0.2f, 0.18f), 0.22f, P(0xFFD93B, 0.6f), rings: 10, sides: 14);
        m.Ellipsoid(new Vector3(0, 0.15f, 0.42f), new Vector3(0.12f, 0.04f, 0.1f), P(0xFF8524), rings: 4, sides: 10);
        foreach (float s in new[] { 1f, -1f })
            m.Ball(new Vector3(0.1f * s, 0.28f, 0.36f), 0.035f, P(0x1A1A22, 0.9f), rings: 4, sides: 8);
        // A hat turned about the Y axis, from height and radius pairs. The matrix moves it to z
        // 0.12, over the head; its brim at 0.4 lies just under the head's top at 0.42, so no gap
        // shows.
        m.Lathe([new Ring(0.4f, 0.2f), new Ring(0.4f, 0.2f), new Ring(0.46f, 0.12f), new Ring(0.62f, 0.1f), new Ring(0.62f, 0)], P(0x3A4ADA), Matrix4x4.CreateTranslation(0, 0, 0.12f), sides: 14);
    }

    private static void Donut(MeshBuilder m)
    {
        // Dough and icing take the same 70 degree tilt, which keeps their rings parallel; change
        // both together.
        m.Torus(Vector3.Zero, 0.3f, 0.17f, P(0xD9A05A, 0.2f), Rotations.Euler(70, 0, 0), sides: 22, around: 10);
        m.Torus(new Vector3(0, 0.035f, 0.04f), 0.3f, 0.14f, P(0x7BDC3C, 0.7f), Rotations.Euler(70, 0, 0), sides: 22, around: 8, squash: new Vector2(1.1f, 0.8f));
        foreach (float s in new[] { 1f, -1f })
        {
            m.Ball(new Vector3(0.12f * s, 0.08f, 0.2f), 0.06f, Color.White, rings: 5, sides: 8);
            m.Ball(new Vector3(0.12f * s, 0.08f, 0.25f), 0.03f, P(0x1A1A22), rings: 4, sides: 6);
        }
    }

    private static void Stapler(MeshBuilder m)
    {
        m.Box(new Vector3(0, -0.2f, 0), new Vector3(0.25f, 0.1f, 0.8f), P(0xC89A20, 0.9f), 0.04f);
        // The tilt lifts the front end. At the back a gap of about 0.02 is left above the base,
        // which the hinge pin at z -0.35 covers.
        m.Box(new Vector3(0, 0.0f, -0.02f), new Vector3(0.26f, 0.16f, 0.74f), P(0xFFC233, 1f), 0.07f, Rotations.Euler(-8, 0, 0));
        m.Cylinder(new Vector3(-0.14f, -0.12f, -0.35f), new Vector3(0.14f, -0.12f, -0.35f), 0.05f, P(0x8A6A10, 0.8f), sides: 10);
    }

    private static void Mug(MeshBuilder m)
    {
        // The profile goes out under the base, up the outer wall, over the rim and down inside to
        // a floor at -0.25, which makes the mug hollow. The coffee disc below has the inner wall's
        // radius, 0.23, and so closes the opening at height 0.2.
        m.Lathe([new Ring(-0.35f, 0), new Ring(-0.35f, 0.26f), new Ring(0.3f, 0.28f), new Ring(0.3f, 0.23f), new Ring(-0.25f, 0.23f), new Ring(-0.25f, 0)], P(0xF6F7FB, 0.6f,
            0), sides: 20);
        // Degrees 0 to 180 are the half of the ring on the +X side, so only the outer half of the
        // handle is drawn.
        m.Torus(new Vector3(0.3f, 0, 0), 0.16f, 0.045f, P(0xF6F7FB, 0.6f), Rotations.Euler(90, 0, 0), sides: 14, around: 6, fromDegrees: 0, toDegrees: 180);
        m.Disc(new Vector3(0, 0.2f, 0), Vector3.UnitY, 0.23f, P(0x5A2E18, 0.8f), sides: 16);
        // Three wisps of steam, 0.1 apart; their radius falls to 0 at t = 1, so they end in
        // points.
        for (int i = 0; i < 3; i++)
            m.Tube(Shapes.Curve(8, new Vector3(-0.1f + i * 0.1f, 0.25f, 0), new Vector3(-0.18f + i * 0.1f, 0.45f, 0), new Vector3(-0.02f + i * 0.1f, 0.6f, 0)), t => 0.025f * (1 - t), P(0xDDE6FF, 0.1f, 0.5f), sides: 5);
    }

    private static void BlackHole(MeshBuilder m)
    {
        m.Ball(Vector3.Zero, 0.24f, P(0x05040A, 1f), rings: 10, sides: 16);
        // The squash turns the round tube of 0.09 into a flat band, 0.126 by 0.0225. Both discs
        // share one tilt, so that they read as a single disc with a paler outer edge.
        m.Torus(Vector3.Zero, 0.38f, 0.09f, P(0xFF8A2A, 0.3f, 0.9f), Rotations.Euler(-14, 0, 10), sides: 28, around: 6, squash: new Vector2(1.4f, 0.25f));
        m.Torus(Vector3.Zero, 0.5f, 0.05f, P(0xFFD060, 0.3f, 0.8f), Rotations.Euler(-14, 0, 10), sides: 28, around: 6, squash: new Vector2(1.6f, 0.2f));
    }

    private static void Toaster(MeshBuilder m)
    {
        m.Box(new Vector3(0, -0.1f, 0), new Vector3(0.7f, 0.48f, 0.4f), P(0x7BDC3C, 0.8f), 0.12f);
        foreach (float x in new[] { -0.15f, 0.15f })
        {
            m.Box(new Vector3(x, 0.15f, 0), new Vector3(0.08f, 0.05f, 0.3f), P(0x1A3A1A), 0.02f);
            // The toast starts at height 0.15, inside the dark slot (0.125 to 0.175), so it seems
            // to stand in the toaster.
            m.Box(new Vector3(x, 0.26f, 0), new Vector3(0.07f, 0.22f, 0.26f), P(0xD9A05A, 0.1f), 0.05f);
        }
        foreach (float s in new[] { 1f, -1f })
        {
            // The aerial starts at 0.12, below the body's top at 0.14, and ends at the centre of
            // its glowing ball.
            m.Cylinder(new Vector3(0.2f * s, 0.12f, 0), new Vector3(0.3f * s, 0.5f, 0), 0.015f, P(0x3A3A44), sides: 5);
            m.Ball(new Vector3(0.3f * s, 0.5f, 0), 0.05f, P(0xFF5AE0, 0.6f, 1), rings: 4, sides: 8);
            m.Ball(new Vector3(0.16f * s, -0.05f, 0.205f), 0.06f, Color.White, rings: 5, sides: 8);
            m.Ball(new Vector3(0.16f * s, -0.05f, 0.25f), 0.03f, P(0x1A1A22), rings: 4, sides: 6);
        }
    }

    private static void Cheese(MeshBuilder m)
    {
        // Spots appear where all three sines are near ±1 at once, as their product must pass 0.75.
        // Where one sine is 0, as at X = 0, the plain colour stays.
        var cheese = new Paint(Color.Rgb(0xFFD84A), 0.2f, Pattern: (p, c) => MathF.Abs(MathF.Sin(p.X * 23) * MathF.Sin(p.Y * 19) * MathF.Sin(p.Z * 17)) > 0.75f ? c.Shade(0.8f) : c);
        m.Extrude([new(-0.45f, -0.25f), new(0.45f, -0.25f), new(0.45f, 0.25f)], 0.5f, cheese, Matrix4x4.CreateRotationY(0.4f));
        // The holes are flat discs 0.001 in front of the wedge's face at z 0.25, so that the two
        // surfaces don't flicker. Their centres and normals repeat the wedge's turn of 0.4 radians
        // and must change with it.
        foreach (var (x, y) in new[] { (0.2f, -0.05f), (0.32f, 0.1f), (0.05f, -0.15f) })
            m.Disc(Vector3.Transform(new Vector3(x, y, 0.251f), Matrix4x4.CreateRotationY(0.4f)), Vector3.TransformNormal(Vector3.UnitZ, Matrix4x4.CreateRotationY(0.4f)), 0.05f, P(0xC8A020), sides: 10);
    }

    private static void SpareButton(MeshBuilder m)
    {
        m.Lathe([new Ring(-0.3f, 0), new Ring(-0.3f, 0.45f), new Ring(-0.1f, 0.45f), new Ring(-0.1f, 0)], Scenery.Pieces.Stripes(Color.Rgb(0xFFC233), Color.Rgb(0x1A1A22), 12), sides: 32);
        // The red dome has no underside; it stands on the base's closed top, at the same height of
        // -0.1.
        m.Lathe([new Ring(-0.1f, 0.32f), new Ring(0.05f, 0.32f), new Ring(0.15f, 0.25f), new Ring(0.2f, 0)], P(0xFF2632, 1f), sides: 24);
    }

    private static void Sock(MeshBuilder m)
    {
        var sock = new Paint(Color.Rgb(0xFF6FB1), 0.05f, Pattern: (p, c) => Maths.Repeat(p.Y * 6 + p.Z * 2, 1) < 0.3f ? Color.Rgb(0x3AD6FF) : c);
        // The factor 20 is 1 / 0.05: at t = 0.95 the toe still has the full 0.14, and from there
        // it shrinks to 0 at t = 1, which closes the sock without a step.
        m.Tube(Shapes.Curve(10, new Vector3(0, 0.45f, 0), new Vector3(0, -0.2f, 0), new Vector3(0, -0.35f, 0.1f), new Vector3(0, -0.35f, 0.45f)), t => t > 0.95f ? 0.14f * (1 - t) * 20 : 0.14f, sock, sides: 12);
    }

    private static void Paperclip(MeshBuilder m)
    {
        var path = new List<Vector3>();
        for (int i = 0; i <= 60; i++)
        {
            // Sixty steps cover 2.6π, or 1.3 turns. The radius shrinks from 0.18 to 0.09 on the
            // way, so after one turn, near step 46, the wire passes at about 0.111 and nests
            // inside its first loop instead of running into it.
            float t = i / 60f * 2.6f * MathF.PI;
            float r = 0.18f - i * 0.0015f;
            path.Add(new Vector3(MathF.Cos(t) * r, MathF.Sin(t) * 0.45f * (1 - i / 140f), MathF.Sin(t * 3) * 0.05f));
        }
        m.Tube(path, 0.025f, P(0x9FE8FF, 0.9f, 0.4f), sides: 6);
    }

    private static void Pizza(MeshBuilder m)
    {
        m.Extrude([new(0, -0.45f), new(0.3f, 0.35f), new(-0.3f, 0.35f)], 0.06f, P(0xFFC84A, 0.2f), Matrix4x4.CreateRotationX(-1.2f), P(0xD98A3A));
        m.Capsule(Vector3.Transform(new Vector3(-0.32f, 0.36f, 0), Matrix4x4.CreateRotationX(-1.2f)), Vector3.Transform(new Vector3(0.32f, 0.36f, 0), Matrix4x4.CreateRotationX(-1.2f)), 0.07f, P(0xC8783A, 0.1f), sides: 8);
        // The toppings are laid out on the flat slice, then tipped with it. Their own angle of -69
        // degrees is the slice's -1.2 radians, so the three uses of -1.2 and this -69 belong
        // together.
        foreach (var (x, y) in new[] { (0f, 0.1f), (0.1f, 0.25f), (-0.12f, 0.22f), (0.02f, -0.15f) })
            m.Ellipsoid(Vector3.Transform(new Vector3(x, y, 0.035f), Matrix4x4.CreateRotationX(-1.2f)), new Vector3(0.06f, 0.06f, 0.02f), P(0xD0302A, 0.4f), Rotations.Euler(-69, 0, 0), rings: 4, sides: 10);
    }

    private static void Cone(MeshBuilder m)
    {
        // The two white bands lie at heights -0.01 to 0.11 and -0.23 to -0.13.
        var cone = new Paint(Color.Rgb(0xFF7A1A), 0.4f, Pattern: (p, c) => MathF.Abs(p.Y - 0.05f) < 0.06f || MathF.Abs(p.Y + 0.18f) < 0.05f ? Color.White : c);
        m.Box(new Vector3(0, -0.42f, 0), new Vector3(0.6f, 0.06f, 0.6f), P(0xE05A10), 0.03f);
        m.Cylinder(new Vector3(0, -0.4f, 0), new Vector3(0, 0.45f, 0), 0.25f, cone, sides: 18, topRadius: 0.04f);
        foreach (float s in new[] { 1f, -1f })
            m.Ellipsoid(new Vector3(0.06f * s, 0.12f, 0.16f), new Vector3(0.03f, 0.06f, 0.02f), P(0x1A1A22), rings: 4, sides: 8);
        m.Ellipsoid(new Vector3(0, -0.04f, 0.21f), new Vector3(0.05f, 0.07f, 0.02f), P(0x1A1A22), rings: 4, sides: 8);
    }

    private static void RobotToe(MeshBuilder m)
    {
        m.Box(new Vector3(0, -0.15f, -0.1f), new Vector3(0.3f, 0.3f, 0.4f), P(0xB8C4D8, 0.9f), 0.06f);
        m.Box(new Vector3(0, -0.18f, 0.22f), new Vector3(0.28f, 0.24f, 0.26f), P(0xB8C4D8, 0.9f), 0.1f, Rotations.Euler(12, 0, 0));
        // The joint's pin is wider than both blocks, so its ends stand out at the sides and hide
        // the seam where the blocks meet.
        m.Cylinder(new Vector3(-0.18f, -0.1f, 0.06f), new Vector3(0.18f, -0.1f, 0.06f), 0.06f, P(0x454C70, 0.6f), sides: 10);
        m.Box(new Vector3(0, -0.08f, 0.36f), new Vector3(0.2f, 0.05f, 0.04f), P(0xFF2B39, 0.6f, 1), 0.015f);
        m.Cylinder(new Vector3(0, 0, -0.1f), new Vector3(0, 0.35f, -0.1f), 0.05f, P(0x7C8BB8, 0.8f), sides: 8);
    }
}
