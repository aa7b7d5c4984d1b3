using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Protocol;
using Zindrel.Protocol.Hub;

namespace Zindrel.Server.Rooms;

/// <summary>
/// The reports to one connection, in order. Sending never waits: what the connection cannot take yet is queued. A reader whose
/// oldest queued report has not gone out for <see cref="StallLimit"/>, or who lets the queue grow beyond what two peers may send at
/// once, is dropped; one that merely falls behind for a while is not.
/// </summary>
internal sealed class Outbox(HubConnectionContext connection) : IServicesClient
{
    public static readonly TimeSpan StallLimit = TimeSpan.FromSeconds(5);

    /// <summary>Above the bursts that two peers can send within their budgets.</summary>
    private const long MaxBacklogBytes = 8 << 20;

    /// <summary>A generous size for a report other than a message.</summary>
    private const int ReportBytes = 256;

    private readonly Lock gate = new();

    /// <summary>Exists while a write is blocked.</summary>
    private Queue<(SerializedHubMessage Message, int Bytes)>? backlog;
    private long backlogBytes;
    private bool dropped;

    public void Waiting(int request, WaitingSeat[] seats) => Send(nameof(Waiting), request, seats);

    public void ParticipantLeft(int request, Participant participant) => Send(nameof(ParticipantLeft), request, participant);

    public void Connected(int request, string yourId, Participant[] participants) => Send(nameof(Connected), request, yourId, participants);

    public void Failed(int request, RoomFailure reason) => Send(nameof(Failed), request, reason);

    public void Message(bool reliable, string senderId, byte[] data) =>
        Send(Shared(nameof(Message), reliable, senderId, data), MessageBytes(data));

    public void PeerLeft(string participantId) => Send(nameof(PeerLeft), participantId);

    public void Inbox(Invitation[] invitations) => Send(nameof(Inbox), (object)invitations);

    public void Flushed(int ticket) => Send(nameof(Flushed), ticket);

    /// <summary>A report that is written to several connections, and so is serialized only once.</summary>
    public static SerializedHubMessage Shared(string report, params object[] arguments) => new(new InvocationMessage(report, arguments));

    /// <summary>What a message report counts against the backlog.</summary>
    public static int MessageBytes(byte[] data) => data.Length + ReportBytes;

    public void Send(SerializedHubMessage message, int bytes)
    {
        lock (gate)
        {
            if (dropped)
                return;
            if (backlog is null)
            {
                var write = connection.WriteAsync(message);
                if (write.IsCompleted)
                    return;
                backlog = [];
                _ = Drain(write, backlog);
            }
            else if (backlogBytes + bytes <= MaxBacklogBytes)
            {
                backlog.Enqueue((message, bytes));
                backlogBytes += bytes;
            }
            else
            {
                Drop();
            }
        }
    }

    private void Send(string report, params object[] arguments) => Send(Shared(report, arguments), ReportBytes);

    /// <remarks>A failed write does not throw: it aborts the connection, after which writes are skipped.</remarks>
    private async Task Drain(ValueTask write, Queue<(SerializedHubMessage Message, int Bytes)> waiting)
    {
        while (true)
        {
            try
            {
                await write.AsTask().WaitAsync(StallLimit);
            }
            catch (TimeoutException)
            {
                lock (gate)
                    Drop();
                return;
            }

            lock (gate)
            {
                if (dropped || !waiting.TryDequeue(out var next))
                {
                    backlog = null;
                    return;
                }

                backlogBytes -= next.Bytes;
                write = connection.WriteAsync(next.Message);
            }
        }
    }

    private void Drop()
    {
        dropped = true;
        backlog?.Clear();
        backlogBytes = 0;
        connection.Abort();
    }
}
