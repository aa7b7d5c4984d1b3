namespace Zindrel.Engine;

/// <summary>One state of an animator: a clip, or only a length for a state that moves nothing, and a speed.</summary>
public sealed class AnimatorState(string name, AnimationClip? clip = null)
{
    public string Name { get; } = name;

    public AnimationClip? Clip { get; } = clip;

    /// <summary>Seconds of one pass: the clip's, or one second for a state without a clip unless set.</summary>
    public float Length { get; init; } = clip?.Length ?? 1;

    public bool Loop { get; init; } = clip?.Loop ?? false;

    public float Speed { get; init; } = 1;
}

/// <summary>
/// A set of named states, shared by every animator that uses it (an asset, not per object). The first state added is
/// where an animator starts.
/// </summary>
public sealed class AnimatorController(string name)
{
    private readonly List<AnimatorState> states = [];

    public string Name { get; } = name;

    public IReadOnlyList<AnimatorState> States => states;

    public AnimatorState? DefaultState => states.Count > 0 ? states[0] : null;

    public AnimatorController Add(AnimatorState state)
    {
        if (Find(state.Name) is not null)
            throw new ArgumentException($"{Name} has a state {state.Name} already.", nameof(state));
        states.Add(state);
        return this;
    }

    public AnimatorController Add(AnimationClip clip, float speed = 1) => Add(new AnimatorState(clip.Name, clip) { Speed = speed });

    public AnimatorState? Find(string state) => states.Find(s => s.Name == state);
}
