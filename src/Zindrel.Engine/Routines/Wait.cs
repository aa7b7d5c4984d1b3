namespace Zindrel.Engine;

/// <summary>
/// What a routine waits for before its next step. Whatever it waits for, a routine resumes no earlier than the next
/// frame, so a wait of 0 lasts exactly one frame.
/// </summary>
public abstract class Wait
{
    /// <summary>Until the next frame.</summary>
    public static Wait Frame { get; } = new Timed(0, scaled: true);

    /// <summary>Seconds of scaled time, which a time scale of 0 stops.</summary>
    public static Wait Seconds(float seconds) => new Timed(seconds, scaled: true);

    /// <summary>Seconds of real time, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new Timed(seconds, scaled: false);

    /// <summary>Until a condition holds, checked once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new Condition(condition);

    public static Wait While(Func<bool> condition) => new Condition(() => !condition());

    /// <summary>When the wait began, for the ones that count time.</summary>
    internal virtual double Deadline(FrameTime time) => 0;

    internal abstract bool IsOver(FrameTime time, double deadline);

    private sealed class Timed(float seconds, bool scaled) : Wait
    {
        internal override double Deadline(FrameTime time) => (scaled ? time.Now : time.RealNow) + seconds;

        internal override bool IsOver(FrameTime time, double deadline) => (scaled ? time.Now : time.RealNow) >= deadline - 1e-9;
    }

    private sealed class Condition(Func<bool> condition) : Wait
    {
        internal override bool IsOver(FrameTime time, double deadline) => condition();
    }
}
