namespace Zindrel.Engine;

/// <summary>Which links the device may hand to the system.</summary>
public static class Links
{
    private static readonly string[] Schemes = ["http", "https", "mailto", "sms", "amzn"];

    /// <summary>True for a well-formed absolute link of an accepted scheme, with no control characters.</summary>
    public static bool IsAllowed(string url) =>
        url.Length is > 0 and <= 8192
        && !url.Any(char.IsControl)
        && Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && Schemes.Contains(uri.Scheme, StringComparer.OrdinalIgnoreCase);
}
