using Zindrel.Protocol;

namespace Zindrel.Client;

/// <summary>
/// The handshake text of one player: mode, database id (always 0), escaped name, seed, key and participant id joined by ",",
/// then ",,,," and the match prefix items joined by ",,,".
/// </summary>
/// <param name="Name">Plain text, as shown; escaped on the wire.</param>
/// <param name="Prefix">
/// The match prefix items as they travel; <see cref="MatchPrefix.Read(IReadOnlyList{string}, int, int)"/> reads them.
/// </param>
public sealed record WelcomeRecord(int Mode, string Name, int Seed, string Key, string ParticipantId, IReadOnlyList<string> Prefix)
{
    private const string HeadSeparator = ",,,,";
    private const int HeadFields = 6;

    /// <summary>As read; every device writes "0" in its place.</summary>
    public int DatabaseID { get; init; }

    public string Write() =>
        string.Join(',', WireNumbers.Text(Mode), "0", WireText.Escape(Name), WireNumbers.Text(Seed), Key, ParticipantId)
        + HeadSeparator + string.Join(MatchPrefix.Separator, Prefix);

    /// <summary>
    /// The record, or null unless its head has six fields, whole numbers for mode, database id and seed, a seed that a device can
    /// draw and a key of the key alphabet: a key is what every later message is matched on, and a seed what the match is built from.
    /// </summary>
    public static WelcomeRecord? Read(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return null;

        var parts = text.Split(HeadSeparator);
        var head = parts[0].Split(',');
        if (head.Length != HeadFields
            || !WireNumbers.TryInt(head[0], out var mode)
            || !WireNumbers.TryInt(head[1], out var databaseId)
            || !WireNumbers.TryInt(head[3], out var seed)
            || !MatchDraw.IsSeed(seed)
            || !MatchDraw.IsKey(head[4]))
            return null;

        var prefix = parts.Length > 1 ? parts[1].Split(MatchPrefix.Separator) : [];
        return new WelcomeRecord(mode, PlainText.Of(WireText.Unescape(head[2]), Limits.PlayerName), seed, head[4], head[5], prefix)
        {
            DatabaseID = databaseId,
        };
    }
}
