namespace Zindrel.Client;

/// <summary>What the consent-configuration reply says of the player's region.</summary>
public enum ConsentRegion
{
    /// <summary>The reply does not say; ask again at the next start.</summary>
    Unknown,

    /// <summary>Consent is not required.</summary>
    Outside,

    /// <summary>The player must be asked.</summary>
    Inside,
}

public static class ConsentReply
{
    private const string Marker = "\"" + Endpoints.ConsentKey + "\":";

    /// <summary>Looks for the key, its closing quote and a colon, and reads the value after any white space.</summary>
    public static ConsentRegion Read(string text)
    {
        int at = text.IndexOf(Marker, StringComparison.Ordinal);
        if (at < 0)
            return ConsentRegion.Unknown;
        var rest = text.AsSpan(at + Marker.Length).TrimStart();
        return rest.StartsWith("false", StringComparison.Ordinal) ? ConsentRegion.Outside
            : rest.StartsWith("true", StringComparison.Ordinal) ? ConsentRegion.Inside
            : ConsentRegion.Unknown;
    }
}
