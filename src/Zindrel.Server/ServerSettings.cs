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

    /// <summary>
    /// The address that players give the game as its server, such as "https://zindrel.example.org"; the web pages show it. Empty: the
    /// pages show the address that a request came by, and only hosts of <see cref="AllowedHosts"/> are answered.
    /// </summary>
    public string PublicAddress { get; init; } = "";

    /// <summary>
    /// The host names that requests may name, separated by ";" ("*.example.org" takes every subdomain); others get 400. Empty: the
    /// names listened on and loopback's, where an address on every interface stands for this machine's name and addresses; with
    /// <see cref="PublicAddress"/> set, every name.
    /// </summary>
    public string AllowedHosts { get; init; } = "";

    /// <summary>HTTP requests allowed from one address other than loopback.</summary>
    public int RequestsPerMinute { get; init; } = 600;

    /// <summary>
    /// The lasting rate of hub calls, room messages included, allowed to one connection; ten seconds' worth may come at once.
    /// 0 lifts the limit, which a test needs when it plays faster than the server's clock runs.
    /// </summary>
    public int HubCallsPerSecond { get; init; } = 60;

    internal bool IsBanned(string friendCode) => Bans.Contains(friendCode, StringComparer.OrdinalIgnoreCase);
}
