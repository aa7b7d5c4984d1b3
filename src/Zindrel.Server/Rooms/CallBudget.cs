namespace Zindrel.Server.Rooms;

/// <summary>A token bucket for one connection's calls. It needs no timer, which matters with thousands of connections.</summary>
internal sealed class CallBudget(int callsPerSecond, TimeProvider time)
{
    /// <summary>Enough for the calls that pile up during a stall too short to end the connection.</summary>
    private const double BurstSeconds = 10;

    private double tokens = callsPerSecond * BurstSeconds;
    private long refilledAt = time.GetTimestamp();

    public bool TrySpend()
    {
        var now = time.GetTimestamp();
        tokens = Math.Min(callsPerSecond * BurstSeconds, tokens + time.GetElapsedTime(refilledAt, now).TotalSeconds * callsPerSecond);
        refilledAt = now;
        return callsPerSecond == 0 || --tokens >= 0;
    }
}
