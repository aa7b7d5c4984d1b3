namespace Zindrel.Engine;

/// <summary>
/// Plays clips on the bones below its object, by name, without a controller: the simple kind for a panel that pops in
/// or a lever that swings. It plays <see cref="Clip"/> when it is enabled, unless told not to.
/// </summary>
public sealed class Animation : Component, IAnimated
{
    private List<AnimationState> states = [];
    private Dictionary<AnimationClip, ClipPose> poses = [];

    /// <summary>The clip that <see cref="Play()"/> and the start play; it is added to the clips.</summary>
    public AnimationClip? Clip
    {
        get;
        set
        {
            field = value;
            if (value is not null)
                AddClip(value);
        }
    }

    public bool PlayAutomatically { get; set; } = true;

    /// <summary>Any clip is playing.</summary>
    public bool IsPlaying => states.Exists(s => s.Enabled);

    public IReadOnlyList<AnimationState> States => states;

    /// <summary>The state of the clip of that name, or null.</summary>
    public AnimationState? this[string name] => states.Find(s => s.Name == name);

    public void AddClip(AnimationClip clip)
    {
        if (this[clip.Name] is null)
            states.Add(new AnimationState(clip));
    }

    public bool IsPlayingClip(string name) => this[name] is { Enabled: true };

    /// <summary>Plays the default clip from its start.</summary>
    public bool Play() => Clip is not null && Play(Clip.Name);

    /// <summary>Plays a clip from its start and stops the others; false when there is no clip of that name.</summary>
    public bool Play(string name)
    {
        if (this[name] is not { } chosen)
            return false;
        foreach (var other in states)
            other.Enabled = false;
        (chosen.Enabled, chosen.Time, chosen.Weight, chosen.FadeRate) = (true, 0, 1, 0);
        return true;
    }

    /// <summary>Plays a clip from its start and blends into it from the pose the bones have now; the others stop.</summary>
    public bool CrossFade(string name, float seconds = 0.3f)
    {
        if (!Play(name))
            return false;
        var chosen = this[name]!;
        if (seconds > 0)
        {
            (chosen.Weight, chosen.FadeRate) = (0, 1 / seconds);
            Pose(chosen.Clip).Capture();
        }
        return true;
    }

    public void Stop()
    {
        foreach (var state in states)
            state.Enabled = false;
    }

    public void Stop(string name)
    {
        if (this[name] is { } state)
            state.Enabled = false;
    }

    void IAnimated.Advance(float seconds)
    {
        foreach (var state in states)
        {
            if (!state.Enabled)
                continue;
            state.Time += seconds * state.Speed;
            state.Weight = state.FadeRate > 0 ? MathF.Min(1, state.Weight + seconds * state.FadeRate) : 1;
            Pose(state.Clip).Apply(state.Clip.Wrap(state.Time), state.Weight);
            if (!state.Clip.Loop && state.Time >= state.Length)
                state.Enabled = false;
        }
    }

    protected internal override void OnEnable()
    {
        World.AddAnimated(this);
        if (PlayAutomatically && Clip is not null && !IsPlaying)
            Play();
    }

    protected internal override void OnDisable() => World.RemoveAnimated(this);

    protected internal override void Cloned() => (states, poses) = ([.. states.Select(Copy)], []);

    private static AnimationState Copy(AnimationState state) => new(state.Clip)
    {
        Time = state.Time,
        Speed = state.Speed,
        Enabled = state.Enabled,
        Weight = state.Weight,
        FadeRate = state.FadeRate,
    };

    private ClipPose Pose(AnimationClip clip)
    {
        if (!poses.TryGetValue(clip, out var pose))
            poses[clip] = pose = new ClipPose(clip, Transform);
        return pose;
    }
}
