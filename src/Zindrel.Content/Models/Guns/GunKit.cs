using static Zindrel.Content.Scenery.Pieces;

namespace Zindrel.Content.Models;

/// <summary>
/// Makes the stun guns, numbered 1 to 5: the first-person model that the gun camera draws, the third-person model
/// that a monkey holds, and the shots' tracer, spark and scorch mark.
/// </summary>
public sealed partial class GunKit(Surfaces surfaces)
{
    public const int Count = 5;

    /// <summary>
    /// Where the body of a held gun sits among its model's children, before the gun component adds its own child offset
    /// (−0.15, 0.02, 1) and scales the model by 0.35: low and to the right of the view, the muzzle ahead.
    /// </summary>
    public static readonly Vector3 HeldBody = new Vector3(0.075f, -0.085f, 0.3f) / 0.35f - new Vector3(-0.15f, 0.02f, 1);

    /// <summary>The held body turns a little in, so that the view sees its side and its muzzle points at the crosshair.</summary>
    public static readonly Quaternion HeldTurn = Rotations.Euler(-4, -14, 0);

    /// <summary>How the hand carries the third-person model: its local position, angles and scale under the hand bone.</summary>
    public static readonly (Vector3 Position, Vector3 Euler, float Scale) InHand = (new(0.741f, -0.529f, 0.404f), new(4.303f, -75.46f, -178.15f), 0.7f);

    private readonly Mesh[] bodies = [.. Enumerable.Range(1, Count).Select(gun => Made(mesh => GunShapes.Build(mesh, gun)))];

    private Mesh BodyOf(int gun) => bodies[gun - 1];

    /// <summary>The first-person model of a gun: its body, and its muzzle points named "MuzzleFlash", a flash and a flare.</summary>
    public GameObject Held(Engine.World world, int gun, Transform? parent = null)
    {
        var root = parent is null ? new GameObject(world, "GunHeld" + gun) : new GameObject("GunHeld" + gun, parent);
        var body = Show(root.Transform, "Body", BodyOf(gun), surfaces.Solid.Copy(), HeldBody, shadows: false);
        body.Transform.LocalRotation = HeldTurn;
        body.Material!.Color = Color.Grey(0.92f);
        var flash = Show(root.Transform, "MuzzleFlash", FlashMesh, surfaces.Glow.Copy(), HeldBody + HeldTurn.Turn(GunShapes.Muzzle(gun)), shadows: false);
        flash.Enabled = false;
        var flare = new GameObject("MuzzleFlash", root.Transform);
        flare.Transform.LocalPosition = HeldBody + HeldTurn.Turn(GunShapes.Muzzle(gun) + new Vector3(0, 0, 0.02f));
        ShotEffects.AddFlare(flare, surfaces, gun);
        flare.SetActive(false);
        return root;
    }

    /// <summary>
    /// The third-person model of a gun, to hang under a monkey's right hand with <see cref="InHand"/>. Its children are
    /// offset so that the grip lands in the palm; set to zero, as the showroom does, they centre the gun on its root.
    /// </summary>
    public GameObject ThirdPerson(Engine.World world, int gun, Transform? parent = null)
    {
        var root = parent is null ? new GameObject(world, "GunModel" + gun) : new GameObject("GunModel" + gun, parent);
        var offset = PalmOffset();
        Show(root.Transform, "Body", BodyOf(gun), surfaces.Solid, offset);
        var sparks = new GameObject("Particles", root.Transform);
        sparks.Transform.LocalPosition = offset + GunShapes.Muzzle(gun);
        ShotEffects.AddMuzzleParticles(sparks, surfaces, gun);
        var flare = new GameObject("Flare", root.Transform);
        flare.Transform.LocalPosition = offset + GunShapes.Muzzle(gun) + new Vector3(0, 0, 0.03f);
        ShotEffects.AddFlare(flare, surfaces, gun);
        flare.SetActive(false);
        return root;
    }

    /// <summary>The children's offset that puts the grip in the palm: the palm in the gun root's frame, less the grip.</summary>
    public static Vector3 PalmOffset()
    {
        var (position, euler, scale) = InHand;
        var toHand = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(euler)) * Matrix4x4.CreateTranslation(position);
        Matrix4x4.Invert(toHand, out var fromHand);
        return Vector3.Transform(new Vector3(-Body.PalmReach, 0, 0), fromHand) - GunShapes.Grip;
    }

    /// <summary>A small many-pointed glare in the x-y plane; the gun component scales it by 20 to 40.</summary>
    private static readonly Mesh FlashMesh = Made(mesh =>
    {
        var star = Shapes.Star(6, 0.006f, 0.0022f);
        int middle = mesh.Add(Vector3.Zero, -Vector3.UnitZ, Color.White);
        var rim = star.Select((p, i) => mesh.Add(new Vector3(p, 0), -Vector3.UnitZ, Maths.Lerp(Color.Rgb(0x9FF0FF), Color.Rgb(0x3A8CFF), i % 2).WithAlpha(0.2f))).ToArray();
        for (int i = 0; i < rim.Length; i++)
            mesh.Triangle(middle, rim[i], rim[(i + 1) % rim.Length]);
    });
}
