namespace Zindrel.Engine;

/// <summary>A clip bound to the bones below one object, found once by path.</summary>
internal sealed class ClipPose
{
    private readonly Transform?[] targets;
    private readonly (Vector3 Position, Quaternion Rotation, Vector3 Scale)[] start;

    public ClipPose(AnimationClip clip, Transform root)
    {
        Clip = clip;
        targets = [.. clip.Bones.Select(bone => bone.Path.Length == 0 ? root : root.Find(bone.Path))];
        start = new (Vector3, Quaternion, Vector3)[targets.Length];
    }

    public AnimationClip Clip { get; }

    /// <summary>Keeps the bones' pose as it is now, for a fade into this clip to start from.</summary>
    public void Capture()
    {
        for (int i = 0; i < targets.Length; i++)
        {
            if (targets[i] is { } target)
                start[i] = (target.LocalPosition, target.LocalRotation, target.LocalScale);
        }
    }

    /// <summary>
    /// Writes the clip's pose at a time of the clip. A weight below 1 blends from the pose kept by <see cref="Capture"/>,
    /// so that a fade is the same whatever the frame rate; other values than the pose are written as they are.
    /// </summary>
    public void Apply(float clipTime, float weight)
    {
        var bones = Clip.Bones;
        bool full = weight >= 1;
        for (int i = 0; i < targets.Length; i++)
        {
            if (targets[i] is not { } target || target.GameObject.IsDestroyed)
                continue;
            var bone = bones[i];
            var from = start[i];
            if (bone.Position is { } position)
                target.LocalPosition = full ? position.Evaluate(clipTime) : Vector3.Lerp(from.Position, position.Evaluate(clipTime), weight);
            if (bone.Rotation is { } rotation)
                target.LocalRotation = full ? rotation.Evaluate(clipTime) : Rotations.Slerp(from.Rotation, rotation.Evaluate(clipTime), weight);
            if (bone.Scale is { } scale)
                target.LocalScale = full ? scale.Evaluate(clipTime) : Vector3.Lerp(from.Scale, scale.Evaluate(clipTime), weight);
            foreach (var value in bone.Values)
                value.Apply(target, value.Curve.Evaluate(clipTime));
        }
    }
}
