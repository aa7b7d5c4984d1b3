namespace Zindrel.Client;

/// <summary>The weekly crew war's clock and the numbers that the crew report sends.</summary>
public static class Conquest
{
    /// <summary>Time left as "1d 1h 1m 1s".</summary>
    public static string Countdown(int seconds)
    {
        var left = Math.Max(seconds, 0);
        return string.Create(WireNumbers.Culture, $"{left / 86400}d {left % 86400 / 3600}h {left % 3600 / 60}m {left % 60}s");
    }

    /// <summary>The flight's progress in whole percent, rounded half to even; negative when this player pushed the button.</summary>
    public static int MissionPercent(float progress, bool youPushedIt)
    {
        var percent = Maths.RoundToInt(progress * 100);
        return youPushedIt ? -percent : percent;
    }

    /// <summary>The keys of the match's players in seat order, joined by ",".</summary>
    public static string KeyList(IEnumerable<string> keys) => string.Join(',', keys);
}
