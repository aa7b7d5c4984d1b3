/*
 * Draws the stun guns' bodies into a mesh builder, and gives the points that other code needs on
 * them. Build chooses one gun's method, which adds the body and then calls Handle and Prongs for
 * the shared parts. GunKit builds the bodies once and uses them for both the first-person and the
 * third-person model; it places flashes, flares and sparks with Muzzle and fits the palm with
 * Grip. Muzzle's numbers are written by hand, so a change to a barrel's length must be made there
 * too.
 */
namespace Zindrel.Content.Models;

/// <summary>
/// The five stun guns' shapes, each about its body's centre with +Z the muzzle and +Y up. Dearer guns get more metal,
/// more coils and more glow.
/// </summary>
public static class GunShapes
{
    /// <summary>The centre of the grip, where a palm closes round it.</summary>
    public static readonly Vector3 Grip = new(0, -0.17f, -0.12f);

    /// <summary>The muzzle's tip of each gun, 1 to 5.</summary>
    public static Vector3 Muzzle(int gun) => gun switch
    {
        1 => new Vector3(0, 0.02f, 0.33f),
        2 => new Vector3(0, 0.03f, 0.4f),
        3 => new Vector3(0, 0.03f, 0.5f),
        4 => new Vector3(0, 0.04f, 0.52f),
        _ => new Vector3(0, 0.04f, 0.64f),
    };

    /// <summary>
    /// A number outside 1 to 5 draws the fifth gun, and Muzzle falls back to the fifth in the same
    /// way, so the body and its muzzle point still agree.
    /// </summary>
    public static void Build(MeshBuilder mesh, int gun)
    {
        switch (gun)
        {
            case 1: Pp8(mesh); break;
            case 2: Dd33(mesh); break;
            case 3: Kf8(mesh); break;
            case 4: Zgm(mesh); break;
            default: Rkp80(mesh); break;
        }
    }

    /// <summary>
    /// Adds the grip, centred on Grip and tilted by rake degrees, and the hoop in front of it. Grip
    /// also decides how GunKit seats a gun in the hand, so moving it shifts both the drawn handle
    /// and the third-person pose.
    /// </summary>
    private static void Handle(MeshBuilder mesh, Paint paint, float rake = 14, bool grooves = false)
    {
        var turn = Rotations.Euler(-rake, 0, 0);
        mesh.Box(Grip, new Vector3(0.085f, 0.24f, 0.11f), paint, 0.035f, turn);
        if (grooves)
        {
            // The three ridges lie at heights 0.07, 0.01 and -0.05 on the front face, 0.055 being
            // half the grip's depth. Their offsets are turned with the grip, so they stay on its
            // face at any rake.
            for (int i = 0; i < 3; i++)
                mesh.Ellipsoid(Grip + turn.Turn(new Vector3(0, 0.07f - i * 0.06f, 0.055f)), new Vector3(0.045f, 0.018f, 0.012f), paint.Color.Shade(0.7f), turn, rings: 3, sides: 8);
        }
        // The hoop has its own fixed position and doesn't follow Grip or rake.
        mesh.Torus(new Vector3(0, -0.08f, -0.02f), 0.06f, 0.012f, paint.Color.Shade(0.8f), Rotations.Euler(0, 0, 90), sides: 12, around: 5, fromDegrees: 0, toDegrees: 180);
    }

    /// <summary>
    /// Adds the electrodes round the barrel's tip: thin rods with a glowing ball on the end. The
    /// rods start 0.03 behind the tip, so that they are rooted in the barrel, and the balls reach
    /// about 0.04 ahead of it.
    /// </summary>
    private static void Prongs(MeshBuilder mesh, Vector3 tip, Paint paint, int count = 2, float spread = 0.03f)
    {
        for (int i = 0; i < count; i++)
        {
            // Two prongs stand at -spread and +spread on X. Three ignore this value and form a
            // triangle, the first at the top. Another count makes a centred row: four would stand
            // at -1.5, -0.5, 0.5 and 1.5 times spread.
            float a = count == 2 ? (i == 0 ? -1 : 1) : (i - (count - 1) / 2f);
            var offset = count == 3 ? new Vector3(MathF.Sin(i * MathF.Tau / 3) * spread, MathF.Cos(i * MathF.Tau / 3) * spread, 0) : new Vector3(a * spread, 0, 0);
            mesh.Cylinder(tip + offset - new Vector3(0, 0, 0.03f), tip + offset + new Vector3(0, 0, 0.025f), 0.008f, paint, sides: 6);
            mesh.Ball(tip + offset + new Vector3(0, 0, 0.028f), 0.011f, new Paint(Color.Rgb(0x9FF0FF), 0.8f, 1), rings: 3, sides: 6);
        }
    }

    private static void Pp8(MeshBuilder mesh)
    {
        var plastic = new Paint(Color.Rgb(0xFF8A2A), 0.3f);
        mesh.Box(new Vector3(0, 0.02f, 0.07f), new Vector3(0.1f, 0.12f, 0.46f), plastic, 0.03f);
        // The dark nose overlaps the body's front end and reaches z 0.32, so the prongs' rods,
        // which start at 0.28, grow out of it.
        mesh.Box(new Vector3(0, 0.02f, 0.29f), new Vector3(0.085f, 0.09f, 0.06f), Color.Rgb(0x3A3A44), 0.02f);
        mesh.Box(new Vector3(0, 0.085f, 0.02f), new Vector3(0.06f, 0.02f, 0.2f), Color.Rgb(0xFFE24A), 0.008f);
        Handle(mesh, new Paint(Color.Rgb(0x4A4A56), 0.2f));
        Prongs(mesh, new Vector3(0, 0.02f, 0.31f), Color.Rgb(0xB8C0C8));
    }

    private static void Dd33(MeshBuilder mesh)
    {
        var blue = new Paint(Color.Rgb(0x2E6BE6), 0.55f);
        // The profile is turned about Y, then tipped by a quarter turn so that its heights become
        // distances along +Z, and only then raised by 0.03. The last ring's 0.37 is therefore the
        // z at which the prongs are set.
        mesh.Lathe([new Ring(-0.2f, 0), new Ring(-0.19f, 0.05f), new Ring(-0.1f, 0.075f, 0.07f, 0.07f), new Ring(0.18f, 0.07f), new Ring(0.26f, 0.05f), new Ring(0.36f, 0.04f), new Ring(0.37f, 0)],
            blue, Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(0, 0.03f, 0), sides: 16);
        mesh.Box(new Vector3(0, 0.075f, 0.02f), new Vector3(0.03f, 0.03f, 0.3f), new Paint(Color.Rgb(0x3AD6FF), 0.4f, 1), 0.01f);
        // The quarter turn makes the ring circle the barrel instead of lying flat.
        mesh.Torus(new Vector3(0, 0.03f, 0.3f), 0.055f, 0.014f, new Paint(Color.Rgb(0xCFD6F0), 0.9f), Rotations.Euler(90, 0, 0), sides: 16, around: 6);
        Handle(mesh, new Paint(Color.Rgb(0x1A1C26), 0.3f), grooves: true);
        Prongs(mesh, new Vector3(0, 0.03f, 0.37f), Color.Rgb(0xCFD6F0));
    }

    private static void Kf8(MeshBuilder mesh)
    {
        var shell = new Paint(Color.Rgb(0xEEF2F8), 0.7f);
        var chrome = new Paint(Color.Rgb(0xB8C4D8), 0.95f);
        mesh.Box(new Vector3(0, 0.03f, -0.02f), new Vector3(0.12f, 0.15f, 0.32f), shell, 0.05f);
        // The barrel starts at z 0.1, inside the shell, which ends at 0.14.
        mesh.Cylinder(new Vector3(0, 0.03f, 0.1f), new Vector3(0, 0.03f, 0.46f), 0.04f, chrome, sides: 16);
        // Three glowing coils at z 0.2, 0.285 and 0.37. Their inner radius, 0.055 - 0.016 = 0.039,
        // just meets the barrel's 0.04, so they grip it without a gap.
        for (int i = 0; i < 3; i++)
            mesh.Torus(new Vector3(0, 0.03f, 0.2f + i * 0.085f), 0.055f, 0.016f, new Paint(Color.Rgb(0x7BFF6A), 0.5f, 0.9f), Rotations.Euler(90, 0, 0), sides: 16, around: 6);
        mesh.Box(new Vector3(0, 0.12f, 0.05f), new Vector3(0.04f, 0.03f, 0.38f), chrome, 0.01f);
        mesh.Box(new Vector3(0.065f, 0.03f, -0.02f), new Vector3(0.012f, 0.06f, 0.2f), new Paint(Color.Rgb(0x7BFF6A), 0.5f, 1), 0.005f);
        Handle(mesh, new Paint(Color.Rgb(0x2A3140), 0.4f), grooves: true);
        Prongs(mesh, new Vector3(0, 0.03f, 0.47f), chrome);
    }

    private static void Zgm(MeshBuilder mesh)
    {
        var violet = new Paint(Color.Rgb(0x6A34C8), 0.75f);
        var gold = new Paint(Color.Rgb(0xFFC233), 0.95f);
        mesh.Box(new Vector3(0, 0.04f, -0.06f), new Vector3(0.14f, 0.17f, 0.3f), violet, 0.06f);
        mesh.Ball(new Vector3(0, 0.05f, 0.17f), 0.085f, new Paint(Color.Rgb(0xFF5AE0), 0.9f, 1), rings: 8, sides: 12);
        for (int i = 0; i < 4; i++)
        {
            // Four bars at 45, 135, 225 and 315 degrees cage the glowing ball. Their middle points
            // stand 0.125 from its axis, outside its radius of 0.085, while the end points draw in
            // to 0.08.
            float a = i * MathF.PI / 2 + MathF.PI / 4;
            var side = new Vector3(MathF.Cos(a), MathF.Sin(a), 0) * 0.1f;
            mesh.Tube(Shapes.Curve(6, new Vector3(0, 0.05f, 0.06f) + side * 0.8f, new Vector3(0, 0.05f, 0.17f) + side * 1.25f, new Vector3(0, 0.05f, 0.28f) + side * 0.8f), 0.012f, gold, sides: 5);
        }
        // Tipped like the second gun's profile, so the ring numbers are z positions: the barrel
        // runs from 0.26 to 0.52, the muzzle's own z.
        mesh.Lathe([new Ring(0.26f, 0.06f), new Ring(0.42f, 0.045f), new Ring(0.48f, 0.06f), new Ring(0.52f, 0.05f), new Ring(0.52f, 0)], gold,
            Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(0, 0.04f, 0), sides: 16);
        foreach (float side in new[] { 1f, -1f })
            mesh.Extrude([new(0, 0), new(0.16f, 0.02f), new(0.2f, 0.1f), new(0.05f, 0.06f)], 0.015f, violet.Color.Shade(0.8f),
                Matrix4x4.CreateRotationY(MathF.PI / 2 * side) * Matrix4x4.CreateTranslation(0.075f * side, 0.06f, -0.2f));
        Handle(mesh, new Paint(Color.Rgb(0x2A1A40), 0.5f), grooves: true);
        Prongs(mesh, new Vector3(0, 0.04f, 0.52f), gold, 3, 0.035f);
    }

    private static void Rkp80(MeshBuilder mesh)
    {
        var black = new Paint(Color.Rgb(0x1A1C24), 0.9f);
        var gold = new Paint(Color.Rgb(0xFFC233), 1f);
        mesh.Box(new Vector3(0, 0.04f, -0.05f), new Vector3(0.13f, 0.16f, 0.36f), black, 0.05f);
        mesh.Box(new Vector3(0, 0.04f, -0.05f), new Vector3(0.138f, 0.03f, 0.3f), gold, 0.01f);
        // The barrel starts at z 0.1, inside the body's front end at 0.13, and flares near its
        // mouth, where the gold ring sits.
        mesh.Lathe([new Ring(0.1f, 0.06f), new Ring(0.5f, 0.05f), new Ring(0.56f, 0.065f), new Ring(0.62f, 0.06f), new Ring(0.62f, 0)], black,
            Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(0, 0.04f, 0), sides: 20);
        for (int i = 0; i < 4; i++)
            mesh.Torus(new Vector3(0, 0.04f, 0.2f + i * 0.075f), 0.068f, 0.014f, new Paint(Color.Rgb(0x3AD6FF), 0.6f, 1), Rotations.Euler(90, 0, 0), sides: 18, around: 6);
        mesh.Torus(new Vector3(0, 0.04f, 0.565f), 0.068f, 0.012f, gold, Rotations.Euler(90, 0, 0), sides: 18, around: 5);
        // The scope, its glowing lens facing back to the eye.
        mesh.Cylinder(new Vector3(0, 0.17f, -0.12f), new Vector3(0, 0.17f, 0.14f), 0.035f, black, sides: 14);
        mesh.Torus(new Vector3(0, 0.17f, 0.14f), 0.035f, 0.01f, gold, Rotations.Euler(90, 0, 0), sides: 14, around: 5);
        // The lens lies 0.001 behind the scope's back end, so that it isn't lost in the cap there.
        mesh.Disc(new Vector3(0, 0.17f, -0.121f), -Vector3.UnitZ, 0.03f, new Paint(Color.Rgb(0xFF2B39), 1, 1), sides: 12);
        // The mount reaches from inside the body's top, at 0.12, up into the scope, whose
        // underside is at 0.135.
        mesh.Box(new Vector3(0, 0.135f, 0.0f), new Vector3(0.03f, 0.04f, 0.08f), gold, 0.008f);
        Handle(mesh, new Paint(Color.Rgb(0x2A2C34), 0.6f), 18, grooves: true);
        // The plate is placed from Grip but keeps level; it doesn't take the handle's 18 degree
        // rake.
        mesh.Box(Grip + new Vector3(0, -0.13f, -0.03f), new Vector3(0.095f, 0.025f, 0.12f), gold, 0.008f);
        Prongs(mesh, new Vector3(0, 0.04f, 0.64f), gold, 3, 0.04f);
    }
}
