using System.Buffers.Binary;
using System.Diagnostics;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;
using Zindrel.Protocol.Hub;

namespace ServerBench;

/// <summary>One player of the room load: sends numbered, timed messages and checks those of its two peers.</summary>
internal sealed class RoomPlayer(int index, string address)
{
    public const int MessageBytes = 90;

    private readonly TaskCompletionSource connected = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly Dictionary<int, int> nextFrom = [];
    private HubConnection connection = null!;
    private Task sending = Task.CompletedTask;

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

    /// <summary>Milliseconds from send to receipt, one per message received.</summary>
    public List<double> Latencies { get; } = [];

    public Task Connected => connected.Task;

    public async Task SignInAsync()
    {
        connection = new HubConnectionBuilder()
            .WithUrl(address + Endpoints.Hub, HttpTransportType.WebSockets, options => options.SkipNegotiation = true)
            .AddMessagePackProtocol()
            .WithKeepAliveInterval(HubTiming.KeepAlive)
            .WithServerTimeout(HubTiming.Silence)
            .Build();
        connection.On<int, string, Participant[]>(nameof(IServicesClient.Connected), (_, _, _) => connected.TrySetResult());
        connection.On<bool, string, byte[]>(nameof(IServicesClient.Message), (_, _, data) => Take(data));
        await connection.StartAsync();
        await connection.InvokeAsync<string>(nameof(IServicesHub.SignIn), $"bench_{index}", $"Bench {index}");
    }

    public Task QuickMatchAsync() => connection.SendAsync(nameof(IServicesHub.QuickMatch), 1);

    public void Send()
    {
        if (!sending.IsCompleted)
        {
            Skipped++;
            return;
        }

        var data = new byte[MessageBytes];
        BinaryPrimitives.WriteInt32LittleEndian(data, index);
        BinaryPrimitives.WriteInt32LittleEndian(data.AsSpan(4), Sent++);
        BinaryPrimitives.WriteInt64LittleEndian(data.AsSpan(8), Stopwatch.GetTimestamp());
        sending = connection.SendAsync(nameof(IServicesHub.Send), true, data);
    }

    public ValueTask DisposeAsync() => connection.DisposeAsync();

    /// <summary>Runs on the connection's receive loop, one message at a time.</summary>
    private void Take(byte[] data)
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
