using System.Collections.Concurrent;
using System.IO.Pipelines;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.SignalR;
using Zindrel.Protocol.Hub;

namespace Zindrel.Server.Rooms;

/// <summary>
/// Closes every hub connection that has sent nothing for <see cref="HubTiming.Silence"/>. The hub framework starts counting only at a
/// game's first ping, so a game that died before it, or that never pings, would otherwise stay online for good.
/// </summary>
/// <remarks>One timer looks at all connections once a second, which matters with thousands of them.</remarks>
internal sealed class Silences : IDisposable
{
    private static readonly TimeSpan Look = TimeSpan.FromSeconds(1);

    private readonly ConcurrentDictionary<HubConnectionContext, HeardReader> watched = new();
    private readonly ITimer timer;

    /// <param name="time">The real clock: silence is measured as the hub framework measures it.</param>
    public Silences(TimeProvider time) => timer = time.CreateTimer(_ => Scan(), null, Look, Look);

    /// <summary>A connection step that lets what comes in be watched.</summary>
    public static ConnectionDelegate Hear(ConnectionDelegate next) => connection =>
    {
        var input = new HeardReader(connection.Transport.Input);
        connection.Transport = new Duplex(input, connection.Transport.Output);
        connection.Features.Set(input);
        return next(connection);
    };

    /// <summary>Watches a connection until it ends.</summary>
    public void Watch(HubConnectionContext connection)
    {
        if (connection.Features.Get<HeardReader>() is not { } input)
            return;
        watched[connection] = input;
        connection.ConnectionAborted.Register(() => watched.TryRemove(connection, out _));
    }

    public void Dispose() => timer.Dispose();

    private void Scan()
    {
        foreach (var (connection, input) in watched)
        {
            if (input.Silence > HubTiming.Silence)
                connection.Abort();
        }
    }

    private sealed record Duplex(PipeReader Input, PipeWriter Output) : IDuplexPipe;
}
