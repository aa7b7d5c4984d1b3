namespace Zindrel.Protocol;

/// <summary>Where things are on a game server. Every path goes behind the server's base address (scheme, host and port).</summary>
public static class Endpoints
{
    /// <summary>The folder of the game's scripts under "/System/", and the "game" field of a score post.</summary>
    public const string SystemName = "Zindrel";

    /// <summary>The port on which a game without a configured server looks for one, and hosts one when nothing answers.</summary>
    public const int LoopbackPort = 47613;

    /// <summary>Answers GET with 200 while the server can reach its database.</summary>
    public const string Health = "/health";

    /// <summary>Answers GET with a JSON object whose <see cref="ConsentKey"/> says whether the player must be asked for consent.</summary>
    public const string Consent = "/consent";

    public const string ConsentKey = "is_request_in_eea_or_unknown";

    /// <summary>The game's web pages: this one says how to get the game; shared and invite links lead to it.</summary>
    public const string WebPages = "/zindrel";

    /// <summary>The help page that the settings page opens, with the game's language as the query's <see cref="PageLanguage"/>.</summary>
    public const string HelpPage = WebPages + "/support/";

    /// <summary>What the game and its server keep, where and for how long: the data-consent dialog's privacy policy.</summary>
    public const string PrivacyPage = WebPages + "/privacy/";

    /// <summary>The query parameter by which the game names its language ("German") to the pages; a browser's own is the fallback.</summary>
    public const string PageLanguage = "language";

    /// <summary>The game-services hub: SignalR over WebSockets with MessagePack. See <see cref="Protocol.Hub.IServicesHub"/>.</summary>
    public const string Hub = "/services";

    /// <summary>The base address of the server on <see cref="LoopbackPort"/>, without a trailing slash.</summary>
    public static string LoopbackAddress { get; } = $"http://127.0.0.1:{LoopbackPort}";
}
