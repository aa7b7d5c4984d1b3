namespace Zindrel.Server;

/// <summary>What an operator can change. Read once, at start-up.</summary>
public sealed record ServerSettings
{
    /// <summary>Values by tune name that replace the defaults of <see cref="TuneTable"/>.</summary>
    public Dictionary<string, string> Tunes { get; init; } = [];

    /// <summary>The friend codes of banned players.</summary>
    public List<string> Bans { get; init; } = [];

    public SigningTexts Signing { get; init; } = new();

    /// <summary>Whether a game must ask its player for data consent.</summary>
    public bool ConsentRequired { get; init; }

    /// <summary>HTTP requests allowed from one address other than loopback.</summary>
    public int RequestsPerMinute { get; init; } = 600;

    /// <summary>
    /// The lasting rate of hub calls, room messages included, allowed to one connection; ten seconds' worth may come at once.
    /// 0 lifts the limit, which a test needs when it plays faster than the server's clock runs.
    /// </summary>
    public int HubCallsPerSecond { get; init; } = 60;

    internal bool IsBanned(string friendCode) => Bans.Contains(friendCode, StringComparer.OrdinalIgnoreCase);
}
