namespace Zindrel.Engine;

/// <summary>
/// Keyed motion of the bones below an object, each named by its path of child names from that object ("" for the
/// object itself). Every frame that samples a clip writes every curve of it, so a pose never drifts. Built in code:
/// <code>
/// var idle = new AnimationClip("Idle", 2, loop: true)
///     .Rotation("rig/root/ORG-hips/ORG-spine", (0, rest), (1, bent), (2, rest))
///     .Position("rig/root", Interpolation.Smooth, (0, low), (1, high), (2, low));
/// </code>
/// </summary>
public sealed class AnimationClip(string name, float length, bool loop = false)
{
    private readonly List<BoneCurves> bones = [];

    public string Name { get; } = name;

    /// <summary>Seconds; never below a millisecond.</summary>
    public float Length { get; } = float.IsFinite(length) ? MathF.Max(length, 1e-3f) : 1;

    /// <summary>Starts again at its end; otherwise it holds its last pose.</summary>
    public bool Loop { get; } = loop;

    public IReadOnlyList<BoneCurves> Bones => bones;

    public AnimationClip Position(string path, params (float Time, Vector3 Value)[] keys) => Position(path, Interpolation.Linear, keys);

    public AnimationClip Position(string path, Interpolation interpolation, params (float Time, Vector3 Value)[] keys)
    {
        Bone(path).Position = new VectorTrack(interpolation, keys);
        return this;
    }

    public AnimationClip Rotation(string path, params (float Time, Quaternion Value)[] keys)
    {
        Bone(path).Rotation = new RotationTrack(keys);
        return this;
    }

    /// <summary>Rotation keys given as Euler angles in degrees (Z, then X, then Y).</summary>
    public AnimationClip Turn(string path, params (float Time, Vector3 Degrees)[] keys) =>
        Rotation(path, [.. keys.Select(k => (k.Time, Rotations.Euler(k.Degrees)))]);

    public AnimationClip Scale(string path, params (float Time, Vector3 Value)[] keys) => Scale(path, Interpolation.Linear, keys);

    public AnimationClip Scale(string path, Interpolation interpolation, params (float Time, Vector3 Value)[] keys)
    {
        Bone(path).Scale = new VectorTrack(interpolation, keys);
        return this;
    }

    /// <summary>Any other value of the bone's object, such as a group's transparency, written through a setter each frame.</summary>
    public AnimationClip Value(string path, AnimationCurve curve, Action<Transform, float> apply)
    {
        Bone(path).Values.Add(new ValueCurve(curve, apply));
        return this;
    }

    /// <summary>The curves of one bone, made on first use.</summary>
    public BoneCurves Bone(string path)
    {
        var bone = bones.Find(b => b.Path == path);
        if (bone is null)
            bones.Add(bone = new BoneCurves(path));
        return bone;
    }

    /// <summary>Where a time that has run on from the start falls in the clip.</summary>
    public float Wrap(float time) => Loop ? Maths.Repeat(time, Length) : Math.Clamp(time, 0, Length);

    public override string ToString() => Name;
}

/// <summary>What a clip moves of one bone.</summary>
public sealed class BoneCurves(string path)
{
    public string Path { get; } = path;

    public VectorTrack? Position { get; set; }

    public RotationTrack? Rotation { get; set; }

    public VectorTrack? Scale { get; set; }

    public List<ValueCurve> Values { get; } = [];
}

public sealed record ValueCurve(AnimationCurve Curve, Action<Transform, float> Apply);
