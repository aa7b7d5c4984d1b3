namespace Zindrel.Protocol.Hub;

/// <summary>What the hub tells a game. Reports arrive in the order in which they happened.</summary>
public interface IServicesClient
{
    /// <summary>Who is waiting for the room; sent again whenever that changes.</summary>
    void Waiting(int request, WaitingSeat[] seats);

    /// <summary>An invited player declined or went offline, or a player who had accepted gave up waiting.</summary>
    void ParticipantLeft(int request, Participant participant);

    /// <summary>The room is full. No message of a room comes before this report.</summary>
    void Connected(int request, string yourId, Participant[] participants);

    /// <summary>The request came to nothing, or the player was taken out of its room.</summary>
    void Failed(int request, RoomFailure reason);

    /// <summary>A peer's message. The server sets <paramref name="senderId"/>.</summary>
    void Message(bool reliable, string senderId, byte[] data);

    /// <summary>A peer left the connected room or lost its connection.</summary>
    void PeerLeft(string participantId);

    /// <summary>All open invitations, oldest first; sent whenever they change.</summary>
    void Inbox(Invitation[] invitations);

    void Flushed(int ticket);
}
