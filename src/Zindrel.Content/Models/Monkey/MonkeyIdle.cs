namespace Zindrel.Content.Models;

/// <summary>
/// The standing idle: breathing, a slow weight shift, a look about and blinks. It writes every bone it poses in every
/// per-frame step, before the late steps that turn heads and arms, so that their turns never add up over frames.
/// </summary>
public sealed class MonkeyIdle : Component
{
    private const float Breath = 0.28f, Sway = 0.11f;
    private static readonly string[] Posed =
    [
        Bones.Hips, Bones.Spine, Bones.Chest, Bones.Neck, Bones.Head, Bones.ShoulderR, Bones.UpperArmR, Bones.ForearmR, Bones.HandR,
        Bones.ShoulderL, Bones.UpperArmL, Bones.ForearmL, Bones.HandL,
    ];

    private readonly Dictionary<string, (Transform Bone, Vector3 Position, Quaternion Turn)> rest = [];
    private Transform? lidRight, lidLeft;
    private float time, nextBlink = 2;
    private Random random = new();

    /// <summary>Where in its cycle the idle stands, 0..1, so that monkeys side by side do not move in step.</summary>
    public float NormalizedTime
    {
        get => Maths.Repeat(time * Sway, 1);
        set => time = value / Sway;
    }

    /// <summary>How far the upper lids hang at rest: 0 wide open, 1 shut. A little lowered looks suspicious.</summary>
    public float LidRest { get; set; } = 0.18f;

    protected override void Awake()
    {
        foreach (var path in Posed)
        {
            if (Transform.Find(path) is { } bone)
                rest[path] = (bone, bone.LocalPosition, bone.LocalRotation);
        }
        lidRight = Transform.Find(Bones.Head + "/LidR");
        lidLeft = Transform.Find(Bones.Head + "/LidL");
        random = new Random(GameObject.GetHashCode());
        NormalizedTime = random.NextSingle();
        nextBlink = random.Range(0.5f, 4);
    }

    protected override void Update()
    {
        float dt = World.Time.Delta;
        time += dt;
        float breath = MathF.Sin(time * MathF.Tau * Breath);
        float sway = MathF.Sin(time * MathF.Tau * Sway);
        float glance = MathF.Sin(time * MathF.Tau * Sway * 0.5f + 1.3f);

        Pose(Bones.Hips, new(0, 0.004f * breath, 0), new(0, sway * 1.5f, sway * 2f));
        Pose(Bones.Spine, default, new(0, -sway * 0.8f, breath * 0.8f - sway));
        Pose(Bones.Chest, new(-0.006f * breath, 0, 0), new(0, 0, breath * 1.2f));
        Pose(Bones.Neck, default, new(glance * 3, 0, -breath * 0.8f));
        Pose(Bones.Head, default, new(glance * 9, sway * 3, -breath * 1.2f + 2));
        foreach (var (side, shoulder, arm, forearm, hand) in new[]
        {
            (1f, Bones.ShoulderR, Bones.UpperArmR, Bones.ForearmR, Bones.HandR),
            (-1f, Bones.ShoulderL, Bones.UpperArmL, Bones.ForearmL, Bones.HandL),
        })
        {
            Pose(shoulder, default, new(0, 0, breath * 1.5f * side));
            Pose(arm, default, new(0, breath * 1.5f, sway * 3 * side));
            Pose(forearm, default, new(0, 0, -4 - breath * 2));
            Pose(hand, default, default);
        }
        Blink(dt);
    }

    private void Pose(string bone, Vector3 offset, Vector3 degrees)
    {
        if (rest.TryGetValue(bone, out var pose))
            (pose.Bone.LocalPosition, pose.Bone.LocalRotation) = (pose.Position + offset, pose.Turn * Rotations.Euler(degrees));
    }

    private void Blink(float dt)
    {
        nextBlink -= dt;
        if (nextBlink < -0.16f)
            nextBlink = random.Range(1.8f, 5);
        float shut = nextBlink < 0 ? MathF.Sin(-nextBlink / 0.16f * MathF.PI) : 0;
        float angle = float.Lerp(LidRest, 1, shut) * 105 - 10;
        foreach (var lid in new[] { lidRight, lidLeft })
        {
            if (lid is not null)
                lid.LocalRotation = Rotations.About(Vector3.UnitY, angle);
        }
    }
}
