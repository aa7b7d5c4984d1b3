/*
 * Checks how the server treats connections that stop doing their part: one that no longer reads,
 * one that no longer pings, and one that stops inside a message. StalledReader plays the first and
 * lends its Invoke to the last, RawHub plays the second, and Link clients are the healthy players
 * who must notice the loss. Time is taken with a Stopwatch, in real seconds, as the TestServer's
 * own clock stands still.
 */
using System.Diagnostics;
using System.Net.WebSockets;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.AspNetCore.SignalR.Protocol;
using Zindrel.Protocol.Hub;
using static Zindrel.Server.Tests.Link;

namespace Zindrel.Server.Tests;

public sealed class StallTests
{
    [Fact]
    public async Task A_reader_that_stops_reading_is_dropped_while_the_others_get_every_message()
    {
        const int Messages = 1000;
        await using var server = await TestServer.StartAsync();
        await using var a = await Link.SignInAsync(server, "dev_a", "Ann");
        await using var b = await Link.SignInAsync(server, "dev_b", "Bob");
        await using var stalled = await StalledReader.JoinQuickMatchAsync(server, "Stalled");
        await a.QuickMatch();
        await b.QuickMatch();
        await a.AfterWaitingAsync<Report.Connected>();
        // StalledReader never learns its own id, so it is looked up by name among Bob's peers.
        var stalledId = Assert.Single((await b.AfterWaitingAsync<Report.Connected>()).Peers, peer => peer.Name == "Stalled").Id;

        await a.OnGameThread(services =>
        {
            // Each message is exactly as long as the limit allows: four bytes for its number, the
            // rest zeros. Their sheer volume is what fills up the connection nobody reads.
            for (var n = 0; n < Messages; n++)
                Assert.True(services.SendToAll(true, BitConverter.GetBytes(n).Concat(new byte[Limits.RoomMessageBytes - 4]).ToArray()));
        });
        var heard = new List<int>();
        var gone = new List<string>();
        // The loss may be reported before, between or after the messages, so the loop runs until
        // it has seen both.
        while (heard.Count < Messages || gone.Count == 0)
        {
            switch (await b.NextAsync<Report>())
            {
                case Report.Message message:
                    heard.Add(BitConverter.ToInt32(message.Data));
                    break;
                case Report.PeersGone peers:
                    gone.AddRange(peers.Ids);
                    break;
            }
        }

        // In order and without gaps, so dropping the stalled player cost Bob nothing.
        Assert.Equal(Enumerable.Range(0, Messages), heard);
        Assert.Equal([stalledId], gone);
    }

    [Fact]
    public async Task A_peer_that_falls_silent_is_noticed_within_ten_seconds()
    {
        await using var server = await TestServer.StartAsync();
        await using var a = await Link.SignInAsync(server, "dev_a", "Ann");
        await using var b = await Link.SignInAsync(server, "dev_b", "Bob");
        // With an hour between pings, none is sent while the test runs.
        await using var silent = await RawHub.ConnectAsync(server, keepAlive: TimeSpan.FromHours(1));
        var silentId = await silent.QuickMatchAsync("dev_silent");

        // Its last word to the server was the quick match: the silence is counted from here.
        var clock = Stopwatch.StartNew();
        await a.QuickMatch();
        await b.QuickMatch();
        await a.AfterWaitingAsync<Report.Connected>();

        var gone = await a.NextAsync<Report.PeersGone>();

        Assert.Equal([await silentId], gone.Ids);
        // The lower bound matters too: a short silence must not cost a player the connection.
        Assert.InRange(clock.Elapsed, TimeSpan.FromSeconds(5), TimeSpan.FromSeconds(10));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_game_that_never_pings_is_let_go_within_ten_seconds_even_halfway_through_a_frame(bool halfwayThrough)
    {
        await using var server = await TestServer.StartAsync();
        using var socket = new ClientWebSocket();
        socket.Options.Proxy = null;
        // Zero turns off the socket's own keep-alive frames, which leaves the connection truly
        // silent.
        socket.Options.KeepAliveInterval = TimeSpan.Zero;
        await socket.ConnectAsync(new Uri(server.Address.Replace("http", "ws", StringComparison.Ordinal) + Endpoints.Hub), default);
        await socket.SendAsync("{\"protocol\":\"messagepack\",\"version\":1}\u001e"u8.ToArray(), WebSocketMessageType.Text, true, default);
        await StalledReader.Invoke(socket, new InvocationMessage("1", nameof(IServicesHub.SignIn), ["dev_mute", "Mute"]));
        // The first byte announces a hub message of 64 bytes, but only one follows. The WebSocket
        // message itself is complete, so the hub is left waiting for the rest.
        if (halfwayThrough)
            await socket.SendAsync(new byte[] { 0x40, 0x95 }, WebSocketMessageType.Binary, true, default);
        var clock = Stopwatch.StartNew();

        var buffer = new byte[1024];
        // Replies are read and thrown away until the server closes. The 20 seconds apply to each
        // receive, not to the whole loop.
        while (await socket.ReceiveAsync(buffer, new CancellationTokenSource(TimeSpan.FromSeconds(20)).Token) is not { MessageType: WebSocketMessageType.Close })
        {
        }

        Assert.InRange(clock.Elapsed, TimeSpan.FromSeconds(5), TimeSpan.FromSeconds(10));
    }
}
