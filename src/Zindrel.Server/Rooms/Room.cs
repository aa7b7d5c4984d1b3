using Zindrel.Protocol.Hub;

namespace Zindrel.Server.Rooms;

/// <summary>A connected room. It has a lock of its own, so relaying never waits for the lobby or for another room.</summary>
internal sealed class Room
{
    private readonly Lock gate = new();
    private readonly List<Session> players;

    private Room(List<Session> players) => this.players = players;

    public static void Open(List<Session> players)
    {
        var room = new Room(players);
        Participant[] participants = [.. players.Select(player => player.AsParticipant())];

        // Held until all have been told, or the first player's message could reach the last before the news of the room.
        lock (room.gate)
        {
            foreach (var player in players)
            {
                (player.Party, player.Room) = (null, room);
                player.Client.Connected(player.Request, player.Id, participants);
            }
        }
    }

    public void Relay(Session sender, bool reliable, byte[] data)
    {
        lock (gate)
        {
            if (sender.Room != this)
                return;
            var message = Outbox.Shared(nameof(IServicesClient.Message), reliable, sender.Id, data);
            foreach (var player in players)
            {
                if (player != sender)
                    player.Outbox.Send(message, Outbox.MessageBytes(data));
            }
        }
    }

    public void Remove(Session leaver)
    {
        lock (gate)
        {
            leaver.Room = null;
            players.Remove(leaver);
            foreach (var player in players)
                player.Client.PeerLeft(leaver.Id);
        }
    }
}
