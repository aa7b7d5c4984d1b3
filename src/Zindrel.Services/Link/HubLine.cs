using System.Net;
using System.Threading.Channels;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;
using Zindrel.Protocol;
using Zindrel.Protocol.Hub;

namespace Zindrel.Services.Link;

/// <summary>
/// Keeps one connection to the hub up, off the game's thread, and runs calls on it one after another. A call made while a connection
/// is being tried waits for the outcome; between tries it is dropped.
/// </summary>
internal sealed class HubLine : IAsyncDisposable
{
    private static readonly TimeSpan FirstPause = TimeSpan.FromSeconds(0.25);
    private static readonly TimeSpan LongestPause = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(15);

    private readonly Channel<Call> calls = Channel.CreateUnbounded<Call>(new() { SingleReader = true });
    private readonly CancellationTokenSource stop = new();
    private readonly Uri server;
    private readonly IOwner owner;
    private readonly Task running;

    public HubLine(Uri server, IOwner owner)
    {
        this.server = server;
        this.owner = owner;
        running = Task.Run(Run);
    }

    /// <summary>Called on the line's own thread.</summary>
    public interface IOwner
    {
        /// <summary>Subscribes to a connection that has not started yet.</summary>
        void Listen(HubConnection connection);

        /// <summary>Runs before any call on a connection that has just started.</summary>
        Task Greet(HubConnection connection, CancellationToken cancel);

        /// <summary>A connection ended, or a try failed.</summary>
        void Lost(Exception? error);
    }

    /// <summary>Queues a call; <paramref name="dropped"/> runs when it cannot be made or fails.</summary>
    public void Queue(Func<HubConnection, CancellationToken, Task> run, Action? dropped = null)
    {
        if (!calls.Writer.TryWrite(new Call(run, dropped)))
            dropped?.Invoke();
    }

    public async ValueTask DisposeAsync()
    {
        calls.Writer.TryComplete();
        await stop.CancelAsync().ConfigureAwait(false);
        await running.ConfigureAwait(false);
    }

    private async Task Run()
    {
        var pause = FirstPause;
        while (!stop.IsCancellationRequested)
        {
            if (await Serve())
                pause = FirstPause;
            await DropCallsFor(pause);
            pause = pause * 2 < LongestPause ? pause * 2 : LongestPause;
        }

        while (calls.Reader.TryRead(out var call))
            call.Dropped?.Invoke();
    }

    /// <summary>Lives through one connection, and tells whether it got as far as taking calls.</summary>
    private async Task<bool> Serve()
    {
        var greeted = false;
        Call? current = null;
        Exception? error = null;
        using var ended = CancellationTokenSource.CreateLinkedTokenSource(stop.Token);
        var closed = new TaskCompletionSource<Exception?>(TaskCreationOptions.RunContinuationsAsynchronously);
        await using (var connection = Build())
        {
            connection.Closed += reason => Task.FromResult(closed.TrySetResult(reason));
            owner.Listen(connection);
            try
            {
                ended.CancelAfter(ConnectTimeout);
                await connection.StartAsync(ended.Token);
                await owner.Greet(connection, ended.Token);
                ended.CancelAfter(Timeout.InfiniteTimeSpan);
                greeted = true;

                var pumping = Pump(connection);
                if (await Task.WhenAny(pumping, closed.Task) != pumping)
                    await ended.CancelAsync();
                await pumping;
            }
            catch (Exception exception)
            {
                // Sockets, TLS, the handshake and the hub each throw their own kinds, and all of them mean the same here: try again.
                error = closed.Task.IsCompleted ? closed.Task.Result : exception;
            }
        }

        owner.Lost(stop.IsCancellationRequested ? null : error);
        current?.Dropped?.Invoke();
        return greeted;

        async Task Pump(HubConnection connection)
        {
            while (await calls.Reader.WaitToReadAsync(ended.Token))
            {
                while (calls.Reader.TryRead(out current))
                    await current.Run(connection, ended.Token);
            }
        }
    }

    private async Task DropCallsFor(TimeSpan pause)
    {
        using var over = CancellationTokenSource.CreateLinkedTokenSource(stop.Token);
        over.CancelAfter(pause);
        try
        {
            await foreach (var call in calls.Reader.ReadAllAsync(over.Token))
                call.Dropped?.Invoke();
        }
        catch (OperationCanceledException)
        {
            // The pause is over.
        }
    }

    private HubConnection Build() => new HubConnectionBuilder()
        .WithUrl(server.AbsoluteUri.TrimEnd('/') + Endpoints.Hub, HttpTransportType.WebSockets, options =>
        {
            options.SkipNegotiation = true;
            if (server.IsLoopback)
                options.Proxy = new WebProxy();
        })
        .AddMessagePackProtocol()
        .WithKeepAliveInterval(HubTiming.KeepAlive)
        .WithServerTimeout(HubTiming.Silence)
        .Build();

    private sealed record Call(Func<HubConnection, CancellationToken, Task> Run, Action? Dropped);
}
