using System.Buffers;
using System.Buffers.Binary;
using System.Diagnostics;
using System.Net.WebSockets;
using Microsoft.AspNetCore.SignalR.Protocol;
using Zindrel.Protocol.Hub;

namespace ServerBench;

/// <summary>One player of the room load: sends numbered, timed messages and checks those of its two peers.</summary>
internal sealed class RoomPlayer(int index, string address)
{
    public const int MessageBytes = 90;

    private static readonly byte[] Ping = HubFrames.Write(PingMessage.Instance);

    private readonly TaskCompletionSource connected = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TaskCompletionSource<string> signedIn = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly Dictionary<int, int> nextFrom = [];
    private readonly Lock sendGate = new();
    private readonly ClientWebSocket socket = new();
    private readonly CancellationTokenSource stop = new();
    private Task sending = Task.CompletedTask;
    private Task running = Task.CompletedTask;

    public int Sent { get; private set; }

    /// <summary>Sends skipped because the one before had not gone out yet: the load's own side falling behind.</summary>
    public int Skipped { get; private set; }

    public int Received { get; private set; }

    /// <summary>Messages received that were sent at or after <see cref="MeasureFrom"/>; only these have their latency kept.</summary>
    public int Measured { get; private set; }

    /// <summary>The end of the warm-up, as a <see cref="Stopwatch"/> timestamp.</summary>
    public long MeasureFrom { get; set; } = long.MaxValue;

    /// <summary>Messages that came out of order or not at all before a later one of the same sender.</summary>
    public int Gaps { get; private set; }

    /// <summary>Milliseconds from send to receipt, one per message received after the warm-up.</summary>
    public List<double> Latencies { get; } = [];

    public Task Connected => connected.Task;

    public async Task SignInAsync()
    {
        socket.Options.Proxy = null;
        await socket.ConnectAsync(new Uri(address.Replace("http", "ws", StringComparison.Ordinal) + Endpoints.Hub), stop.Token);
        await socket.SendAsync(HubFrames.Handshake, WebSocketMessageType.Text, true, stop.Token);
        running = Task.WhenAll(Receive(), KeepAlive());
        Start(HubFrames.Write(new InvocationMessage("1", nameof(IServicesHub.SignIn), [$"bench_{index}", $"Bench {index}"])), force: true);
        await signedIn.Task.WaitAsync(TimeSpan.FromSeconds(60));
    }

    public Task QuickMatchAsync()
    {
        Start(HubFrames.Write(new InvocationMessage(nameof(IServicesHub.QuickMatch), [1])), force: true);
        return Task.CompletedTask;
    }

    public void Send()
    {
        var data = new byte[MessageBytes];
        BinaryPrimitives.WriteInt32LittleEndian(data, index);
        BinaryPrimitives.WriteInt32LittleEndian(data.AsSpan(4), Sent);
        BinaryPrimitives.WriteInt64LittleEndian(data.AsSpan(8), Stopwatch.GetTimestamp());
        if (Start(HubFrames.Write(new InvocationMessage(nameof(IServicesHub.Send), [true, data])), force: false))
            Sent++;
        else
            Skipped++;
    }

    public async ValueTask DisposeAsync()
    {
        await stop.CancelAsync();
        socket.Abort();
        await running.ContinueWith(_ => { }, TaskScheduler.Default);
        socket.Dispose();
    }

    /// <summary>One write at a time may be under way on a socket: an unforced one is skipped while another is.</summary>
    private bool Start(byte[] frame, bool force)
    {
        lock (sendGate)
        {
            if (!force && !sending.IsCompleted)
                return false;
            var previous = sending;
            sending = previous.IsCompleted
                ? socket.SendAsync(frame, WebSocketMessageType.Binary, true, stop.Token)
                : previous.ContinueWith(_ => socket.SendAsync(frame, WebSocketMessageType.Binary, true, stop.Token), TaskScheduler.Default).Unwrap();
            return true;
        }
    }

    /// <summary>Pings while the player sends nothing else, or the server would take it for dead.</summary>
    private async Task KeepAlive()
    {
        using var timer = new PeriodicTimer(HubTiming.KeepAlive);
        while (await timer.WaitForNextTickAsync(stop.Token).AsTask().ContinueWith(tick => !tick.IsCanceled && tick.Result, TaskScheduler.Default))
            Start(Ping, force: false);
    }

    private async Task Receive()
    {
        var buffer = new byte[64 * 1024];
        var filled = 0;
        var handshaken = false;
        try
        {
            while (!stop.IsCancellationRequested)
            {
                var result = await socket.ReceiveAsync(buffer.AsMemory(filled), stop.Token);
                if (result.MessageType == WebSocketMessageType.Close)
                    return;
                filled += result.Count;
                if (!handshaken)
                {
                    // The server's answer to the handshake is a JSON text ended by a record separator.
                    var end = Array.IndexOf(buffer, (byte)0x1e, 0, filled);
                    if (end < 0)
                        continue;
                    Buffer.BlockCopy(buffer, end + 1, buffer, 0, filled - end - 1);
                    filled -= end + 1;
                    handshaken = true;
                }

                var messages = HubFrames.Read(new ReadOnlySequence<byte>(buffer, 0, filled), out var used);
                foreach (var message in messages)
                    Take(message);
                Buffer.BlockCopy(buffer, (int)used, buffer, 0, filled - (int)used);
                filled -= (int)used;
            }
        }
        catch (Exception error) when (error is OperationCanceledException or WebSocketException)
        {
            // Stopped, or the server closed the connection; the tallies tell which.
        }
    }

    private void Take(HubMessage message)
    {
        switch (message)
        {
            case CompletionMessage { InvocationId: "1", Result: string friendCode }:
                signedIn.TrySetResult(friendCode);
                break;
            case InvocationMessage { Target: nameof(IServicesClient.Connected) }:
                connected.TrySetResult();
                break;
            case InvocationMessage { Target: nameof(IServicesClient.Message), Arguments: [_, _, byte[] data] }:
                TakeMessage(data);
                break;
        }
    }

    private void TakeMessage(byte[] data)
    {
        var now = Stopwatch.GetTimestamp();
        var sender = BinaryPrimitives.ReadInt32LittleEndian(data);
        var number = BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(4));
        var sentAt = BinaryPrimitives.ReadInt64LittleEndian(data.AsSpan(8));
        if (sentAt >= MeasureFrom)
        {
            Latencies.Add(Stopwatch.GetElapsedTime(sentAt, now).TotalMilliseconds);
            Measured++;
        }

        if (number != nextFrom.GetValueOrDefault(sender))
            Gaps++;
        nextFrom[sender] = number + 1;
        Received++;
    }
}
