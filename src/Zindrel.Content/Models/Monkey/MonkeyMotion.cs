namespace Zindrel.Content.Models;

/// <summary>
/// The monkey's animation: the controller "MonkeyInGame" with its one state "Idle_Ready", a standing idle of breathing,
/// a slow weight shift, a look about and blinks. Its clip writes every bone the match poses on every frame, so the late
/// step's turns of heads and arms never add up.
/// </summary>
public static class MonkeyMotion
{
    public const string ControllerName = "MonkeyInGame", IdleState = "Idle_Ready";

    /// <summary>Seconds of one loop: two breaths, one sway, and three blinks, one of them double.</summary>
    public const float Length = 8;

    /// <summary>How far the upper lids hang at rest: 0 wide open, 1 shut. A little lowered looks suspicious.</summary>
    public const float LidRest = 0.18f;

    public static AnimationClip Idle { get; } = MakeIdle();

    public static AnimatorController Controller { get; } = new AnimatorController(ControllerName).Add(new AnimatorState(IdleState, Idle));

    /// <summary>Makes the controller loadable by its name, as the match asks for it.</summary>
    public static void Register(Resources resources) => resources.Add(ControllerName, () => Controller);

    private static AnimationClip MakeIdle()
    {
        var clip = new AnimationClip(IdleState, Length, loop: true);
        const int Keys = 41;
        var bones = new[]
        {
            Bones.Hips, Bones.Spine, Bones.Chest, Bones.Neck, Bones.Head, Bones.ShoulderR, Bones.UpperArmR, Bones.ForearmR, Bones.HandR,
            Bones.ShoulderL, Bones.UpperArmL, Bones.ForearmL, Bones.HandL,
        };
        foreach (var bone in bones)
        {
            var (position, turn) = Skeleton.Local(bone);
            var rotations = new (float, Quaternion)[Keys];
            var positions = new (float, Vector3)[Keys];
            for (int k = 0; k < Keys; k++)
            {
                float t = k * Length / (Keys - 1);
                var (offset, degrees) = Pose(bone, t);
                rotations[k] = (t, turn * Rotations.Euler(degrees));
                positions[k] = (t, position + offset);
            }
            clip.Rotation(bone, rotations);
            clip.Position(bone, Interpolation.Smooth, positions);
        }
        foreach (var lid in new[] { Bones.Head + "/LidR", Bones.Head + "/LidL" })
        {
            var keys = new List<(float, Quaternion)> { (0, Lid(0)) };
            foreach (float blink in new[] { 1.7f, 4.6f, 4.95f, 7.1f })
                keys.AddRange([(blink, Lid(0)), (blink + 0.07f, Lid(1)), (blink + 0.16f, Lid(0))]);
            keys.Add((Length, Lid(0)));
            clip.Rotation(lid, [.. keys]);
        }
        return clip;
    }

    /// <summary>An upper lid's turn about the head's side axis: 0 at rest, 1 shut.</summary>
    public static Quaternion Lid(float shut) => Rotations.About(Vector3.UnitY, float.Lerp(LidRest, 1, shut) * 105 - 10);

    private static (Vector3 Offset, Vector3 Degrees) Pose(string bone, float t)
    {
        float breath = MathF.Sin(t / Length * MathF.Tau * 2);
        float sway = MathF.Sin(t / Length * MathF.Tau);
        float glance = MathF.Sin(t / Length * MathF.Tau + 1.3f);
        float side = bone.EndsWith("_L", StringComparison.Ordinal) ? -1 : 1;
        return bone switch
        {
            Bones.Hips => (new Vector3(0, 0.004f * breath, 0), new Vector3(0, sway * 1.5f, sway * 2f)),
            Bones.Spine => (default, new Vector3(0, -sway * 0.8f, breath * 0.8f - sway)),
            Bones.Chest => (new Vector3(-0.006f * breath, 0, 0), new Vector3(0, 0, breath * 1.2f)),
            Bones.Neck => (default, new Vector3(glance * 3, 0, -breath * 0.8f)),
            Bones.Head => (default, new Vector3(glance * 9, sway * 3, -breath * 1.2f + 2)),
            Bones.ShoulderR or Bones.ShoulderL => (default, new Vector3(0, 0, breath * 1.5f * side)),
            Bones.UpperArmR or Bones.UpperArmL => (default, new Vector3(0, breath * 1.5f, sway * 3 * side)),
            Bones.ForearmR or Bones.ForearmL => (default, new Vector3(0, 0, -4 - breath * 2)),
            _ => (default, default),
        };
    }
}
