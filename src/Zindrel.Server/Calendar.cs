namespace Zindrel.Server;

/// <summary>The server's clock, in the units that its tables and replies use.</summary>
internal sealed class Calendar(TimeProvider time)
{
    private const long SecondsPerWeek = 7 * TimeSpan.SecondsPerDay;

    /// <summary>Weeks turn on Mondays at 00:00 UTC; this is the first Monday of 1970.</summary>
    private const long FirstMonday = 4 * TimeSpan.SecondsPerDay;

    /// <summary>The game shows dates seven hours behind UTC, so "today" turns then too.</summary>
    private const long DayLag = 7 * TimeSpan.SecondsPerHour;

    public TimeProvider Time => time;

    /// <summary>Unix seconds.</summary>
    public long Now => time.GetUtcNow().ToUnixTimeSeconds();

    public int Day => (int)((Now - DayLag) / TimeSpan.SecondsPerDay);

    public int Week => (int)((Now - FirstMonday) / SecondsPerWeek);

    public long SecondsLeftInWeek => SecondsPerWeek - (Now - FirstMonday) % SecondsPerWeek;
}
