namespace Zindrel.Client;

/// <summary>
/// Whether a room message may speak for whom it names: an in-match message only for the key that its sender drew, and a welcome
/// record only for its sender. Without this any player could chat, shoot or press the button in another's name.
/// </summary>
public static class PeerSender
{
    /// <param name="message">The in-match message as received.</param>
    /// <param name="senderId">The room participant who sent it.</param>
    /// <param name="participantOfKey">The participant id of the player with a key; null for a key that no player has.</param>
    public static bool Owns(string? message, string senderId, Func<string, string?> participantOfKey)
    {
        var fields = (message ?? "").Split(':', 3);
        return fields.Length >= 2 && participantOfKey(fields[1]) is { } owner && owner == senderId;
    }

    /// <summary>
    /// Whether a welcome record from the room is its sender's own. The room hands every member's messages to every other member
    /// itself, so a record that one member passes on about another brings nothing new, and could only be forged.
    /// </summary>
    /// <param name="room">The participant ids of the other members of the room.</param>
    public static bool IsOwnRecord(string? record, string senderId, IReadOnlyCollection<string> room) =>
        room.Contains(senderId) && WelcomeRecord.Read(record)?.ParticipantId == senderId;

    /// <summary>The same against the seated players' welcome records.</summary>
    public static bool Owns(string? message, string senderId, IReadOnlyList<WelcomeRecord> seats) =>
        Owns(message, senderId, key => seats.FirstOrDefault(seat => seat.Key == key)?.ParticipantId);
}
