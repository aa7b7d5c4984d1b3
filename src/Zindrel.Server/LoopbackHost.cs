using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;

namespace Zindrel.Server;

/// <summary>
/// Keeps a server on a loopback port for the game windows of one machine: this one hosts whenever the port is free, so when the hosting
/// window closes another takes over. All windows must give the same data directory. Nothing here runs on the caller's thread.
/// </summary>
public sealed class LoopbackHost : IAsyncDisposable
{
    private static readonly TimeSpan WatchInterval = TimeSpan.FromSeconds(0.25);

    private readonly CancellationTokenSource stop = new();
    private readonly TaskCompletionSource ready = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly TaskCompletionSource hosting = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly IPEndPoint endPoint;
    private readonly Task running;

    /// <param name="options">Its <see cref="GameServerOptions.Urls"/> is replaced by <see cref="Address"/>.</param>
    public LoopbackHost(GameServerOptions options, int port = Endpoints.LoopbackPort)
    {
        endPoint = new IPEndPoint(IPAddress.Loopback, port);
        running = Task.Run(() => Run(options with { Urls = Address }));
    }

    public string Address => $"http://{endPoint}";

    /// <summary>
    /// Completes once somebody listens on the port, or this window has failed to; it never fails. Hold the first request until then.
    /// </summary>
    public Task Ready => ready.Task;

    /// <summary>Completes when this window starts hosting, and fails with the cause when it cannot (a damaged database, say).</summary>
    public Task Hosting => hosting.Task;

    public async ValueTask DisposeAsync()
    {
        await stop.CancelAsync().ConfigureAwait(false);
        await running.ConfigureAwait(false);
    }

    private async Task Run(GameServerOptions options)
    {
        try
        {
            while (!stop.IsCancellationRequested)
            {
                await using var server = IsPortFree() ? await TryStart(options) : null;
                if (server is not null)
                    hosting.SetResult();
                ready.TrySetResult();
                await Task.Delay(server is null ? WatchInterval : Timeout.InfiniteTimeSpan, stop.Token)
                    .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            }
        }
        catch (Exception error)
        {
            hosting.TrySetException(error);
        }

        ready.TrySetResult();
        hosting.TrySetCanceled();
    }

    private static async Task<GameServer?> TryStart(GameServerOptions options)
    {
        try
        {
            return await GameServer.StartAsync(options);
        }
        catch (Exception error) when (error is IOException { InnerException: AddressInUseException }
            or SocketException { SocketErrorCode: SocketError.AddressAlreadyInUse })
        {
            // Another window saw the free port too, and was quicker.
            return null;
        }
    }

    private bool IsPortFree()
    {
        using var probe = new Socket(endPoint.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            probe.Bind(endPoint);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
