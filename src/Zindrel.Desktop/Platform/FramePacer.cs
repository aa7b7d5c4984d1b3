using System.Diagnostics;

namespace Zindrel.Desktop.Platform;

/// <summary>
/// Holds a frame rate by sleeping until each frame's deadline, never spinning. With vertical sync it wakes a little
/// early and leaves the last wait to the swap, which knows the display's timing. A frame that runs late moves the
/// deadlines on instead of rushing to catch up.
/// </summary>
public sealed class FramePacer(Func<double> framesPerSecond, TimeSpan slack, Action<TimeSpan> sleep)
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan deadline;

    public TimeSpan Now => clock.Elapsed;

    /// <summary>How long to sleep after a frame that ended at <paramref name="now"/>, and the next deadline.</summary>
    public static (TimeSpan Wait, TimeSpan Deadline) Next(TimeSpan deadline, TimeSpan now, double framesPerSecond, TimeSpan slack)
    {
        var period = TimeSpan.FromSeconds(1.0 / Math.Clamp(double.IsFinite(framesPerSecond) ? framesPerSecond : 60, 1, 1000));
        deadline += period;
        if (deadline < now - period)
            deadline = now;
        var wake = deadline - slack;
        return (wake > now ? wake - now : TimeSpan.Zero, deadline);
    }

    public void Wait()
    {
        (var wait, deadline) = Next(deadline, clock.Elapsed, framesPerSecond(), slack);
        if (wait > TimeSpan.Zero)
            sleep(wait);
    }
}
