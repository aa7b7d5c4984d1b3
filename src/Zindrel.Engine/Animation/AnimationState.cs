namespace Zindrel.Engine;

/// <summary>How far a clip of an <see cref="Animation"/> has played, and how fast it goes.</summary>
public sealed class AnimationState(AnimationClip clip)
{
    public AnimationClip Clip { get; } = clip;

    public string Name => Clip.Name;

    public float Length => Clip.Length;

    /// <summary>Seconds since the clip started; past its length a looping clip wraps when sampled.</summary>
    public float Time { get; set; }

    public float NormalizedTime
    {
        get => Time / Length;
        set => Time = value * Length;
    }

    public float Speed { get; set; } = 1;

    /// <summary>Playing: the clip poses its bones each frame.</summary>
    public bool Enabled { get; set; }

    /// <summary>0..1: how far a clip that fades in has come.</summary>
    public float Weight { get; internal set; } = 1;

    internal float FadeRate { get; set; }
}
