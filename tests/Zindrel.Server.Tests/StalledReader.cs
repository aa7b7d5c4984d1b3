/*
 * Builds a hub connection by hand from a TCP socket, because the receive buffer has to be set on
 * the socket itself. JoinQuickMatchAsync goes through the fixed order of upgrade, protocol
 * handshake, sign-in and quick match, and reads nothing after the handshake's answer. The
 * constructor then starts Ping, which shares the socket and runs until DisposeAsync stops it.
 */
using System.Buffers;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.SignalR.Protocol;

namespace Zindrel.Server.Tests;

/// <summary>
/// A player whose game signs in, asks for a room and then never reads again, through a socket with a tiny window. It keeps pinging,
/// so that only its reading can be held against it.
/// </summary>
internal sealed class StalledReader : IAsyncDisposable
{
    private readonly WebSocket socket;
    private readonly CancellationTokenSource stop = new();
    /// <summary>
    /// Kept so that DisposeAsync can wait for the loop to end.
    /// </summary>
    private readonly Task pinging;

    private StalledReader(WebSocket socket)
    {
        this.socket = socket;
        pinging = Ping();
    }

    public static async Task<StalledReader> JoinQuickMatchAsync(TestServer server, string name)
    {
        var address = new Uri(server.Address);
        // Set before connecting, so that the small window holds from the start.
        var raw = new Socket(SocketType.Stream, ProtocolType.Tcp) { ReceiveBufferSize = 4096 };
        await raw.ConnectAsync(address.Host, address.Port);
        var stream = new NetworkStream(raw, ownsSocket: true);
        var key = Convert.ToBase64String(RandomNumberGenerator.GetBytes(16));
        await stream.WriteAsync(Encoding.ASCII.GetBytes(
            $"GET {Endpoints.Hub} HTTP/1.1\r\nHost: {address.Authority}\r\nUpgrade: websocket\r\nConnection: Upgrade\r\n"
            + $"Sec-WebSocket-Key: {key}\r\nSec-WebSocket-Version: 13\r\n\r\n"));
        // The response headers must be gone from the stream before the WebSocket takes it over.
        await SkipHeaders(stream);

        var socket = WebSocket.CreateFromStream(stream, new WebSocketCreationOptions { KeepAliveInterval = TimeSpan.Zero });
        await socket.SendAsync("{\"protocol\":\"messagepack\",\"version\":1}\u001e"u8.ToArray(), WebSocketMessageType.Text, true, default);
        // The handshake's answer, and the last thing read from this socket.
        await socket.ReceiveAsync(new byte[64], default);
        await Invoke(socket, new InvocationMessage("1", "SignIn", ["dev_" + name, name]));
        // No invocation id, unlike the sign-in, so the server owes no completion for it.
        await Invoke(socket, new InvocationMessage("QuickMatch", [1]));
        return new StalledReader(socket);
    }

    public async ValueTask DisposeAsync()
    {
        // The order counts: Ping has to be over before the socket is disposed, as it does not
        // catch the error of sending on a disposed one.
        await stop.CancelAsync();
        await pinging;
        socket.Abort();
        socket.Dispose();
    }

    private async Task Ping()
    {
        using var timer = new PeriodicTimer(TimeSpan.FromSeconds(1));
        try
        {
            while (await timer.WaitForNextTickAsync(stop.Token))
                await Invoke(socket, PingMessage.Instance);
        }
        catch (Exception error) when (error is OperationCanceledException or WebSocketException)
        {
            // Stopped, or the server has closed the socket.
        }
    }

    internal static async Task Invoke(WebSocket socket, HubMessage message)
    {
        var buffer = new ArrayBufferWriter<byte>();
        new MessagePackHubProtocol().WriteMessage(message, buffer);
        await socket.SendAsync(buffer.WrittenMemory, WebSocketMessageType.Binary, true, default);
    }

    private static async Task SkipHeaders(NetworkStream stream)
    {
        // Holds the last four bytes read, as each shift pushes out the oldest. After one line end
        // its low half is 0x0d0a, and an empty line makes it 0x0d0a0d0a. Reading byte by byte
        // leaves the first WebSocket frame untouched, and a closed stream ends the loop too.
        var seen = 0u;
        var one = new byte[1];
        while (seen != 0x0d0a0d0a && await stream.ReadAsync(one) == 1)
            seen = (seen << 8) | one[0];
    }
}
