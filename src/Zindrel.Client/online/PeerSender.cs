namespace Zindrel.Client;

/// <summary>
/// Whether an in-match message may speak for the key it carries: only the participant who drew that key may. Without this any
/// player could chat, shoot or press the button in another's name.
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

    /// <summary>The same against the seated players' welcome records.</summary>
    public static bool Owns(string? message, string senderId, IReadOnlyList<WelcomeRecord> seats) =>
        Owns(message, senderId, key => seats.FirstOrDefault(seat => seat.Key == key)?.ParticipantId);
}
