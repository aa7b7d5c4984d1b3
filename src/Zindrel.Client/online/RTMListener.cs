using Zindrel.Protocol.Hub;
using Zindrel.Services.Link;

namespace Zindrel.Client;

/// <summary>The room listener handed to game services with every room request; it passes each report to the menu controller.</summary>
public sealed class RTMListener : IRoomReports
{
    public Menus? MenusInstance;

    /// <summary>The seats taken so far, for the waiting room; empty outside a set-up.</summary>
    public IReadOnlyList<WaitingSeat> Seats { get; private set; } = [];

    public void Waiting(IReadOnlyList<WaitingSeat> seats)
    {
        Seats = seats;
        MenusInstance?.OnRoomSetupProgress(seats);
    }

    public void ParticipantLeft(Participant participant)
    {
    }

    public void Connected(IReadOnlyList<Participant> peers)
    {
        Seats = [];
        MenusInstance?.OnRoomConnected(true, [.. peers.Select(peer => peer.Id)]);
    }

    public void PeersConnected(IReadOnlyList<string> participantIds)
    {
    }

    public void Failed(RoomFailure reason)
    {
        Seats = [];
        MenusInstance?.OnRoomConnected(false, []);
    }

    public void Message(bool reliable, string senderId, byte[] data) => MenusInstance?.GameCenterReceiveMessage(data, senderId);

    public void PeersDisconnected(IReadOnlyList<string> participantIds)
    {
        foreach (var id in participantIds)
            MenusInstance?.GameObject.Notify(nameof(Menus.GameCenterPlayerDisconnected), id);
    }

    public void Left()
    {
        Seats = [];
        Menus.RoomPeers = [];
        if (MenusInstance is { } menus)
            menus.GameObject.Notify(nameof(Menus.GameCenterPlayerDisconnected), Menus.MyGCID);
    }

    /// <summary>Builds one relay frame and hands it to the room; with no services nothing is sent.</summary>
    public void GameServicesSendMessage(string ObjectName, string FunctionName, string Data, bool Important) =>
        Menus.GameServices?.SendToAll(Important, new RelayFrame(ObjectName, FunctionName, Data).ToBytes());
}
