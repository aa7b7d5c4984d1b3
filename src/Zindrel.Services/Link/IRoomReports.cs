using Zindrel.Protocol.Hub;

namespace Zindrel.Services.Link;

/// <summary>
/// Hears what becomes of one room request, on the game's thread. A request ends with exactly one of <see cref="Failed"/> and
/// <see cref="Left"/>, and nothing is reported after that.
/// </summary>
public interface IRoomReports
{
    /// <summary>The set-up goes on; these seats are taken so far.</summary>
    void Waiting(IReadOnlyList<WaitingSeat> seats);

    /// <summary>During the set-up, somebody declined the invitation or gave up waiting.</summary>
    void ParticipantLeft(Participant participant);

    /// <summary>The room is full, and <see cref="ServicesLink.ParticipantId"/> is set. Comes before any message.</summary>
    void Connected(IReadOnlyList<Participant> peers);

    /// <summary>Follows <see cref="Connected"/> with the ids of those peers, as a room that has just filled reports them.</summary>
    void PeersConnected(IReadOnlyList<string> participantIds)
    {
    }

    /// <summary>The set-up came to nothing.</summary>
    void Failed(RoomFailure reason);

    void Message(bool reliable, string senderId, byte[] data);

    /// <summary>These peers are gone. Losing the server reports all that remain, and then <see cref="Left"/>.</summary>
    void PeersDisconnected(IReadOnlyList<string> participantIds);

    /// <summary>This player is out of the room, or gave up its set-up through <see cref="ServicesLink.Leave"/>.</summary>
    void Left();
}
