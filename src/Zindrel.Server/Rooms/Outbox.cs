using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Protocol;
using Zindrel.Protocol.Hub;

namespace Zindrel.Server.Rooms;

/// <summary>
/// The reports to one connection, in order. Sending never waits: what the connection cannot take yet is queued, and a reader that falls
/// too far behind is dropped.
/// </summary>
internal sealed class Outbox(HubConnectionContext connection) : IServicesClient
{
    private const int MaxBacklog = 256;

    private readonly Lock gate = new();

    /// <summary>Exists while a write is blocked.</summary>
    private Queue<SerializedHubMessage>? backlog;

    public void Waiting(int request, WaitingSeat[] seats) => Send(nameof(Waiting), request, seats);

    public void ParticipantLeft(int request, Participant participant) => Send(nameof(ParticipantLeft), request, participant);

    public void Connected(int request, string yourId, Participant[] participants) => Send(nameof(Connected), request, yourId, participants);

    public void Failed(int request, RoomFailure reason) => Send(nameof(Failed), request, reason);

    public void Message(bool reliable, string senderId, byte[] data) => Send(nameof(Message), reliable, senderId, data);

    public void PeerLeft(string participantId) => Send(nameof(PeerLeft), participantId);

    public void Inbox(Invitation[] invitations) => Send(nameof(Inbox), (object)invitations);

    public void Flushed(int ticket) => Send(nameof(Flushed), ticket);

    /// <summary>A report that is written to several connections, and so is serialized only once.</summary>
    public static SerializedHubMessage Shared(string report, params object[] arguments) => new(new InvocationMessage(report, arguments));

    public void Send(SerializedHubMessage message)
    {
        lock (gate)
        {
            if (backlog is null)
            {
                var write = connection.WriteAsync(message);
                if (write.IsCompleted)
                    return;
                backlog = [];
                _ = Drain(write, backlog);
            }
            else if (backlog.Count < MaxBacklog)
            {
                backlog.Enqueue(message);
            }
            else
            {
                connection.Abort();
            }
        }
    }

    /// <remarks>A failed write does not throw: it aborts the connection, after which writes are skipped.</remarks>
    private void Send(string report, params object[] arguments) => Send(Shared(report, arguments));

    private async Task Drain(ValueTask write, Queue<SerializedHubMessage> waiting)
    {
        while (true)
        {
            await write;
            lock (gate)
            {
                if (!waiting.TryDequeue(out var next))
                {
                    backlog = null;
                    return;
                }

                write = connection.WriteAsync(next);
            }
        }
    }
}
