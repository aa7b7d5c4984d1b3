using System.Diagnostics;

namespace Zindrel.Desktop.Platform;

/// <summary>
/// Holds a frame rate by sleeping until each frame's deadline; with vertical sync the swap waits first and the sleep
/// is short or none. A frame that runs late moves the deadlines on instead of rushing to catch up.
/// </summary>
public sealed class FramePacer(Func<int> targetFrameRate, Action<TimeSpan> sleep)
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan deadline;

    public TimeSpan Now => clock.Elapsed;

    /// <summary>How long to wait after a frame that ended at <paramref name="now"/>, and the next deadline.</summary>
    public static (TimeSpan Wait, TimeSpan Deadline) Next(TimeSpan deadline, TimeSpan now, int framesPerSecond)
    {
        var period = TimeSpan.FromSeconds(1.0 / Math.Clamp(framesPerSecond, 1, 1000));
        deadline += period;
        if (deadline < now - period)
            deadline = now;
        return (deadline > now ? deadline - now : TimeSpan.Zero, deadline);
    }

    public void Wait()
    {
        (var wait, deadline) = Next(deadline, clock.Elapsed, targetFrameRate());
        if (wait > TimeSpan.Zero)
            sleep(wait);
    }
}
