using static Zindrel.Content.Models.Bones;

namespace Zindrel.Content.Models;

/// <summary>
/// The rest pose of the rig in model space: about 2.6 tall, facing +z, x to the monkey's right. The spine bones rest at
/// (0, 0, −90) so that −X is up, +Y right and +Z forward; the shoulders at local (0, −90, ∓90); the right hand at local
/// (−90, 0, 0), which holds a gun upright with its muzzle along the forearm.
/// </summary>
public static class Skeleton
{
    public static readonly Vector3 HipJoint = new(0.15f, 0.9f, 0), Knee = new(0.16f, 0.5f, 0.03f), Ankle = new(0.16f, 0.13f, 0);
    public static readonly Vector3 ShoulderJoint = new(0.29f, 1.68f, -0.01f), Elbow = new(0.37f, 1.26f, -0.02f), Wrist = new(0.40f, 0.88f, 0.07f);

    public static IReadOnlyDictionary<string, Matrix4x4> Rest { get; } = MakeRest();

    /// <summary>A bone's rest rotation in model space.</summary>
    public static Quaternion Turn(string bone) => Quaternion.CreateFromRotationMatrix(Rest[bone]);

    public static Vector3 Origin(string bone) => Rest[bone].Translation;

    /// <summary>Model space to the bone's own frame, for building its pieces.</summary>
    public static Matrix4x4 Into(string bone) => Matrix4x4.Invert(Rest[bone], out var inverse) ? inverse : Matrix4x4.Identity;

    public static string Parent(string bone) => bone[..bone.LastIndexOf('/')];

    /// <summary>A bone's rest placement in its parent's frame.</summary>
    public static (Vector3 Position, Quaternion Turn) Local(string bone)
    {
        var parent = Parent(bone);
        var local = Rest[bone] * (parent == Root ? Matrix4x4.Identity : Into(parent));
        Matrix4x4.Decompose(local, out _, out var turn, out var position);
        return (position, turn);
    }

    private static Dictionary<string, Matrix4x4> MakeRest()
    {
        var upright = Rotations.Euler(0, 0, -90);
        var rest = new Dictionary<string, Matrix4x4>();
        void Set(string bone, Vector3 at, Quaternion turn) => rest[bone] = Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(at);

        Set(Hips, new Vector3(0, 0.95f, 0), upright);
        Set(Spine, new Vector3(0, 1.12f, 0), upright);
        Set(Chest, new Vector3(0, 1.45f, 0), upright);
        Set(Neck, new Vector3(0, 1.8f, -0.01f), upright);
        Set(Head, new Vector3(0, 1.9f, -0.01f), upright);
        foreach (float side in new[] { 1f, -1f })
        {
            bool right = side > 0;
            var mirror = new Vector3(side, 1, 1);
            Set(right ? ShoulderR : ShoulderL, new Vector3(0.07f * side, 1.7f, -0.01f), upright * Rotations.Euler(0, -90, -90 * side));
            Set(right ? UpperArmR : UpperArmL, ShoulderJoint * mirror, Pointing(Elbow * mirror - ShoulderJoint * mirror, Vector3.UnitZ));
            var forearm = Pointing(Wrist * mirror - Elbow * mirror, Vector3.UnitZ);
            Set(right ? ForearmR : ForearmL, Elbow * mirror, forearm);
            Set(right ? HandR : HandL, Wrist * mirror, forearm * Rotations.Euler(-90, 0, 0));
            Set(right ? ThighR : ThighL, HipJoint * mirror, Pointing(Knee * mirror - HipJoint * mirror, Vector3.UnitZ));
            Set(right ? ShinR : ShinL, Knee * mirror, Pointing(Ankle * mirror - Knee * mirror, Vector3.UnitZ));
            Set(right ? FootR : FootL, Ankle * mirror, Pointing(Vector3.UnitZ, Vector3.UnitY));
        }
        return rest;
    }

    /// <summary>The rotation whose −X runs along a direction, with +Z as near to a hint as it goes.</summary>
    public static Quaternion Pointing(Vector3 direction, Vector3 front)
    {
        var x = -direction.Normalized();
        var z = (front - x * Vector3.Dot(front, x)).Normalized();
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }
}
