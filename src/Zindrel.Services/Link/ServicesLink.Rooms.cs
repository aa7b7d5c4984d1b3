using Microsoft.AspNetCore.SignalR.Client;
using Zindrel.Protocol;
using Zindrel.Protocol.Hub;

namespace Zindrel.Services.Link;

// A room always holds Limits.RoomPlayers. Asking for one leaves the room or set-up before it.
public sealed partial class ServicesLink
{
    private RoomRequest? room;
    private int lastRequest;

    /// <summary>Raised when <see cref="Inbox"/> changes.</summary>
    public event Action? InboxChanged;

    /// <summary>The open invitations, oldest first.</summary>
    public IReadOnlyList<Invitation> Inbox { get; private set; } = [];

    /// <summary>This player's id in the connected room; null in no room and during a set-up.</summary>
    public string? ParticipantId => room?.ParticipantId;

    public void QuickMatch(IRoomReports reports) => Request(reports, nameof(IServicesHub.QuickMatch));

    /// <summary>Invites one or two online players. Once all have answered, quick match fills the seats still empty.</summary>
    public void Invite(IEnumerable<string> friendCodes, IRoomReports reports) =>
        Request(reports, nameof(IServicesHub.Invite), (object)friendCodes.ToArray());

    public void Accept(Invitation invitation, IRoomReports reports) => Request(reports, nameof(IServicesHub.Accept), invitation.Id);

    public void Decline(Invitation invitation) => Tell(nameof(IServicesHub.Decline), invitation.Id);

    /// <summary>Leaves the room or its set-up, and reports <see cref="IRoomReports.Left"/>. With neither it does nothing.</summary>
    public void Leave() => GiveUp(reports => reports.Left());

    /// <summary>Gives up a set-up and reports it as <see cref="RoomFailure.Cancelled"/>. A connected room is left alone.</summary>
    public void CancelSetUp()
    {
        if (ParticipantId is null)
            GiveUp(reports => reports.Failed(RoomFailure.Cancelled));
    }

    /// <summary>
    /// Sends to the other players, in order; the array must not change afterwards. Returns false, and sends nothing, without a
    /// connected room or beyond <see cref="Limits.RoomMessageBytes"/>.
    /// </summary>
    public bool SendToAll(bool reliable, byte[] data)
    {
        if (ParticipantId is null || data.Length > Limits.RoomMessageBytes)
            return false;
        Tell(nameof(IServicesHub.Send), reliable, data);
        return true;
    }

    private void Request(IRoomReports reports, string method, params object[] arguments)
    {
        Leave();
        var number = ++lastRequest;
        room = new RoomRequest(number, reports);
        if (IsSignedIn)
            Tell(method, [number, .. arguments]);
        else
            PostAbout(number, _ => EndRoom(RoomFailure.Offline));
    }

    private void GiveUp(Action<IRoomReports> report)
    {
        if (room is not { } left)
            return;
        room = null;
        Tell(nameof(IServicesHub.Leave));
        Post(() => report(left.Reports));
    }

    private void EndRoom(RoomFailure reason)
    {
        if (room is not { } ended)
            return;
        room = null;
        if (ended.ParticipantId is null)
        {
            ended.Reports.Failed(reason);
            return;
        }

        if (ended.Peers.Count > 0)
            ended.Reports.PeersDisconnected(ended.Peers);
        ended.Reports.Left();
    }

    private void SetInbox(Invitation[] invitations)
    {
        Inbox = invitations;
        InboxChanged?.Invoke();
    }

    private void ListenToRooms(HubConnection connection)
    {
        connection.On<Invitation[]>(nameof(IServicesClient.Inbox), invitations => Post(() => SetInbox(invitations)));
        connection.On<int, WaitingSeat[]>(
            nameof(IServicesClient.Waiting), (number, seats) => PostAbout(number, request => request.Reports.Waiting(seats)));
        connection.On<int, Participant>(
            nameof(IServicesClient.ParticipantLeft), (number, who) => PostAbout(number, request => request.Reports.ParticipantLeft(who)));
        connection.On<int, RoomFailure>(nameof(IServicesClient.Failed), (number, reason) => PostAbout(number, _ => EndRoom(reason)));
        connection.On<int, string, Participant[]>(
            nameof(IServicesClient.Connected), (number, you, all) => PostAbout(number, request => request.Connect(you, all)));
        connection.On<bool, string, byte[]>(nameof(IServicesClient.Message), (reliable, sender, data) => Post(() =>
        {
            if (room is { ParticipantId: not null })
                room.Reports.Message(reliable, sender, data);
        }));
        connection.On<string>(nameof(IServicesClient.PeerLeft), peer => Post(() =>
        {
            if (room is not null && room.Peers.Remove(peer))
                room.Reports.PeersDisconnected([peer]);
        }));
    }

    /// <summary>The check is made on the game's thread, because the game may move on while the report waits in its queue.</summary>
    private void PostAbout(int number, Action<RoomRequest> report) => Post(() =>
    {
        if (room?.Number == number)
            report(room);
    });

    private sealed record RoomRequest(int Number, IRoomReports Reports)
    {
        public string? ParticipantId { get; private set; }

        public List<string> Peers { get; } = [];

        public void Connect(string yourId, Participant[] participants)
        {
            var peers = Array.FindAll(participants, participant => participant.Id != yourId);
            ParticipantId = yourId;
            Peers.AddRange(peers.Select(peer => peer.Id));
            Reports.Connected(peers);
            Reports.PeersConnected([.. Peers]);
        }
    }
}
