namespace Zindrel.Client;

/// <summary>The game server's base address as a setting gives it: scheme, host and port, without a trailing slash.</summary>
public static class ServerAddress
{
    /// <summary>
    /// An empty setting means the loopback server; one without a scheme means HTTPS. Plain HTTP must be written out and draws a
    /// warning unless it stays on this machine.
    /// </summary>
    public static string Base(string setting, Log log)
    {
        var text = setting.Trim().TrimEnd('/');
        if (text.Length == 0)
            return Endpoints.LoopbackAddress;
        if (!text.Contains("://", StringComparison.Ordinal))
            text = "https://" + text;
        if (!Uri.TryCreate(text, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            log.Error($"The game server address \"{setting}\" is not an HTTP or HTTPS address.");
        else if (uri.Scheme == "http" && !uri.IsLoopback)
            log.Warning($"The game server at {uri.Host} is reached over plain HTTP: what the game sends can be read on the way.");
        return text;
    }
}
