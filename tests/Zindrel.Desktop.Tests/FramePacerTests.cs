/*
 * Tests the pacing arithmetic with made-up times, so nothing sleeps. Next takes the last deadline,
 * the present time, the frame rate and a margin for the swap, and returns how long to wait and the
 * new deadline, which is passed to the following call.
 */
using Zindrel.Desktop.Platform;

namespace Zindrel.Desktop.Tests;

public sealed class FramePacerTests
{
    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / 60);

    [Fact]
    public void AQuickFrameWaitsForItsDeadline()
    {
        var (wait, deadline) = FramePacer.Next(TimeSpan.Zero, TimeSpan.FromMilliseconds(4), 60, TimeSpan.Zero);

        Assert.Equal(Frame, deadline);
        Assert.Equal(Frame - TimeSpan.FromMilliseconds(4), wait);
    }

    [Fact]
    public void ASlightlyLateFrameIsMadeUpByTheNext()
    {
        var (wait, deadline) = FramePacer.Next(TimeSpan.Zero, Frame + TimeSpan.FromMilliseconds(2), 60, TimeSpan.Zero);
        Assert.Equal(TimeSpan.Zero, wait);

        (wait, _) = FramePacer.Next(deadline, Frame + TimeSpan.FromMilliseconds(6), 60, TimeSpan.Zero);
        // The second deadline is 33.3 ms and the time 22.7 ms, leaving 10.7 ms: the late frame did
        // not shift the schedule.
        Assert.Equal(2 * Frame - (Frame + TimeSpan.FromMilliseconds(6)), wait);
    }

    [Fact]
    public void WithVerticalSyncItWakesEarlyForTheSwap()
    {
        var (wait, deadline) = FramePacer.Next(TimeSpan.Zero, TimeSpan.FromMilliseconds(4), 60, TimeSpan.FromMilliseconds(1.5));

        Assert.Equal(Frame, deadline);
        // 16.7 ms less the 4 ms used and the 1.5 ms margin.
        Assert.Equal(Frame - TimeSpan.FromMilliseconds(5.5), wait);
    }

    [Fact]
    public void AStallDoesNotRushTheFramesAfterIt()
    {
        var stalled = TimeSpan.FromSeconds(2);

        // Adding one frame to the old deadline would leave it almost two seconds behind, and the
        // next wait would be zero.
        var (_, deadline) = FramePacer.Next(Frame, stalled, 60, TimeSpan.Zero);
        var (wait, _) = FramePacer.Next(deadline, stalled + TimeSpan.FromMilliseconds(1), 60, TimeSpan.Zero);

        Assert.True(wait > Frame / 2, $"waited {wait.TotalMilliseconds} ms");
    }
}
