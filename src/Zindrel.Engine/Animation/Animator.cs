namespace Zindrel.Engine;

/// <summary>
/// Plays the states of a controller on the bones below its object, one state at a time. It starts in the controller's
/// first state and poses once a frame, after the routines. A cross-fade blends from the pose the bones had when it began.
/// </summary>
public sealed class Animator : Component, IAnimated
{
    private AnimatorController? controller;
    private Dictionary<AnimationClip, ClipPose> poses = [];
    private AnimatorState? state;
    private float time;
    private float fade, fadeLength;

    /// <summary>Setting another controller starts its first state from the beginning.</summary>
    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            if (value == controller)
                return;
            (controller, poses, state, time, fadeLength) = (value, [], value?.DefaultState, 0, 0);
        }
    }

    /// <summary>A factor on every state's speed; 0 freezes the pose.</summary>
    public float Speed { get; set; } = 1;

    public string? CurrentStateName => state?.Name;

    /// <summary>
    /// Passes through the current state: its fraction in 0..1 plus one for each pass done. A state that does not loop
    /// holds its last pose once this passes 1.
    /// </summary>
    public float NormalizedTime => state is null ? 0 : time / state.Length;

    public bool IsInTransition => fade < fadeLength;

    public bool HasState(string name) => controller?.Find(name) is not null;

    /// <summary>Jumps to a state at a fraction of its length. An unknown state is logged and changes nothing.</summary>
    public void Play(string name, float normalizedTime = 0) => Go(name, normalizedTime, 0);

    /// <summary>Blends into a state over some seconds.</summary>
    public void CrossFade(string name, float seconds, float normalizedTime = 0) => Go(name, normalizedTime, seconds);

    void IAnimated.Advance(float seconds)
    {
        if (state is null)
            return;
        time += seconds * Speed * state.Speed;
        fade += seconds;
        if (state.Clip is not { } clip)
            return;
        float pass = time / state.Length;
        float within = (state.Loop ? Maths.Repeat(pass, 1) : Math.Clamp(pass, 0, 1)) * clip.Length;
        Pose(clip).Apply(within, IsInTransition ? fade / fadeLength : 1);
    }

    protected internal override void OnEnable() => World.AddAnimated(this);

    protected internal override void OnDisable() => World.RemoveAnimated(this);

    protected internal override void Cloned() => poses = [];

    private void Go(string name, float normalizedTime, float seconds)
    {
        if (controller?.Find(name) is not { } next)
        {
            World.Log.Warning($"{Name} has no animator state {name}.");
            return;
        }
        state = next;
        time = (float.IsFinite(normalizedTime) ? normalizedTime : 0) * next.Length;
        (fade, fadeLength) = (0, float.IsFinite(seconds) ? MathF.Max(seconds, 0) : 0);
        if (IsInTransition && next.Clip is { } clip)
            Pose(clip).Capture();
    }

    private ClipPose Pose(AnimationClip clip)
    {
        if (!poses.TryGetValue(clip, out var pose))
            poses[clip] = pose = new ClipPose(clip, Transform);
        return pose;
    }
}
