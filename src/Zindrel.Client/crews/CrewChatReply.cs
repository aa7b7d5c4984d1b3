using Zindrel.Protocol;

namespace Zindrel.Client;

/// <summary>One line of crew chat, as plain text.</summary>
public sealed record CrewChatMessage(string Sender, string Text)
{
    /// <summary>The chat row: the sender in bold grey, then the message in light grey. The texts can hold no tags of their own.</summary>
    public string Row =>
        $"<color=#c6c6c6><b>{PlainText.Of(Sender, int.MaxValue)}</b></color> <color=#e7e7e7>{PlainText.Of(Text, int.MaxValue)}</color>";
}

/// <summary>
/// The reply of a crew chat fetch or send, fields separated by ":": "1", the last message's number, the messages and the new
/// secret; or "-1" and the new secret; or the whole text "XXX" when the chat is overloaded.
/// </summary>
/// <param name="Messages">Empty unless <see cref="Delivered"/>.</param>
/// <param name="Secret">The secret to keep from now on; null when the reply carries none.</param>
public sealed record CrewChatReply(bool Delivered, int LastMessageID, IReadOnlyList<CrewChatMessage> Messages, string? Secret)
{
    public const string Overloaded = "XXX";

    /// <summary>The reply, or null when it is neither of the two forms.</summary>
    public static CrewChatReply? Read(string? reply)
    {
        var fields = (reply ?? "").Split(':');
        if (fields is ["1", var last, var list, var secret] && WireNumbers.TryInt(last, out var lastID))
            return new CrewChatReply(true, lastID, ReadMessages(list), secret);
        if (fields is ["-1", var refusedSecret])
            return new CrewChatReply(false, 0, [], refusedSecret);
        return null;
    }

    /// <summary>Entries separated by ";", each an escaped sender and an escaped text separated by ","; other entries are skipped.</summary>
    public static IReadOnlyList<CrewChatMessage> ReadMessages(string list) =>
        list.Split(';')
            .Select(entry => entry.Split(','))
            .Where(parts => parts.Length == 2)
            .Select(parts => new CrewChatMessage(
                PlainText.Of(WireText.Unescape(parts[0]), Limits.PlayerName),
                PlainText.Of(WireText.Unescape(parts[1]), Limits.CrewMessage)))
            .ToArray();
}
