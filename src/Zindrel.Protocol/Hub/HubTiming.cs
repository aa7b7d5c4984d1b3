namespace Zindrel.Protocol.Hub;

/// <summary>Both ends look at their clocks once a second, so a dead peer is noticed within ten.</summary>
public static class HubTiming
{
    /// <summary>An end that has sent nothing for this long sends a ping.</summary>
    public static TimeSpan KeepAlive { get; } = TimeSpan.FromSeconds(2);

    /// <summary>An end that has heard nothing for this long gives the other up.</summary>
    public static TimeSpan Silence { get; } = TimeSpan.FromSeconds(8);
}
