namespace Zindrel.Engine;

/// <summary>The clock of a world. It moves only when the world steps, so a test decides how much time passes.</summary>
public sealed class FrameTime
{
    /// <summary>A frame never counts longer than this, so that a stall does not throw every timer forward at once.</summary>
    public const float MaximumDelta = 1f / 3;

    private float scale = 1;

    /// <summary>Seconds of the last frame, scaled.</summary>
    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    /// <summary>Scaled seconds since the world began, at the start of this frame.</summary>
    public double Now { get; private set; }

    /// <summary>Real seconds since the world began; time scale does not touch it.</summary>
    public double RealNow { get; private set; }

    public long FrameCount { get; private set; }

    /// <summary>0 freezes scaled time; routines waiting on real time go on.</summary>
    public float Scale
    {
        get => scale;
        set => scale = float.IsFinite(value) ? MathF.Max(0, value) : 1;
    }

    internal void Advance(float seconds)
    {
        UnscaledDelta = Math.Clamp(float.IsFinite(seconds) ? seconds : 0, 0, MaximumDelta);
        Delta = UnscaledDelta * scale;
        Now += Delta;
        RealNow += UnscaledDelta;
        FrameCount++;
    }
}
