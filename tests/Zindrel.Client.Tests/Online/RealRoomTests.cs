/*
 * Runs the online handshake against a real server in a temporary folder: one device with the
 * game's menus, and two bare peers that speak the protocol through their own links. The test signs
 * all three in, lets them ask for a quick match, and calls Settle until the device hears that the
 * game begins. Settle is what moves everything: it flushes the links, steps the device's scene and
 * pumps each peer's queued callbacks. The peers gossip welcome records until each has all of them.
 * Once seated, one peer sends a chat line under another's key, and the device must drop it.
 */
using System.Collections.Concurrent;
using System.Text;
using Zindrel.Protocol.Hub;
using Zindrel.Server;
using Zindrel.Services.Link;

namespace Zindrel.Client.Tests.Online;

/// <summary>
/// The handshake over real sockets: this device's menus and two other players' clients meet in a room of a real server. The two
/// others play their part of the handshake in a few lines: they send their record and re-send every record they hear of.
/// </summary>
public sealed class RealRoomTests : IAsyncLifetime
{
    private readonly string folder = Directory.CreateTempSubdirectory("zindrel-room-").FullName;
    /// <summary>
    /// Set by InitializeAsync, which xUnit awaits before the test method runs.
    /// </summary>
    private GameServer server = null!;

    public async Task InitializeAsync() =>
        server = await GameServer.StartAsync(new GameServerOptions(folder) { Settings = new ServerSettings { HubCallsPerSecond = 0 } });

    public async Task DisposeAsync()
    {
        // The server works in this folder, so it is stopped before the folder is deleted.
        await server.DisposeAsync();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public async Task ThreePlayersMeetAgreeAndDropAForgedMessage()
    {
        LinkServices? own = null;
        // The factory runs inside the OnlineDevice constructor, so own is set by the time that
        // constructor returns. The link gets world.Post for its callbacks.
        using var device = new OnlineDevice(services: world => own = new LinkServices(new ServicesLink(new Uri(server.Address), world.Post)));
        await using var left = new Peer(server.Address, "Lefty", 5, "Kq7");
        await using var right = new Peer(server.Address, "Righty", -300, "zZ2");
        await using var ownLink = own!.Link;
        own.SignIn("dev_" + Guid.NewGuid().ToString("N"), "Me");
        await Settle(device, own, left, right);
        Assert.True(own.IsSignedIn && left.Link.IsSignedIn && right.Link.IsSignedIn);

        // The three seeds are 40, 5 and -300. The match seed expected below is 300, the magnitude
        // of Righty's negative one.
        device.Draw(40, "mX4");
        Menus.PlayerName = "Me";
        device.FindMatch();
        left.Link.QuickMatch(left);
        right.Link.QuickMatch(right);
        // The handshake needs several exchanges, so this settles up to 20 times and stops early at
        // the notice. If the notice never comes, the next assertion fails instead of the test
        // hanging.
        for (var round = 0; round < 20 && !device.Heard.Heard.Contains("BeginGame 1"); round++)
            await Settle(device, own, left, right);

        Assert.Equal(["BeginGame 1"], device.Heard.Heard.Where(NoticeProbe.NotTheSwitch));
        Assert.Equal(["Kq7", "mX4", "zZ2"], Menus.OnlinePlayers.Select(player => player.Key));
        Assert.Equal((1, 300), (Menus.YourIndex, Menus.RandomSeed));
        Assert.Equal(["Lefty", "Me", "Righty"], Menus.OnlinePlayers.Select(player => player.Name));

        // The server names the sender, so the left-hand player cannot chat in the right-hand one's name.
        (Menus.GameMode, Menus.IsSim, Menus.IsSinglePlayer) = (1, false, false);
        // Lefty first writes under Righty's key, then under his own. The second line must arrive,
        // which shows that the first was dropped and not merely late.
        left.Send(RelayFrame.InMatch, "4:zZ2:forged");
        left.Send(RelayFrame.InMatch, "4:Kq7:hello");
        await Settle(device, own, left, right);
        Assert.Equal(["BeginGame 1", "Match 4:Kq7:hello"], device.Heard.Heard.Where(NoticeProbe.NotTheSwitch));
    }

    /// <summary>Gets everything sent so far to its readers, then runs what arrived on each side.</summary>
    private static async Task Settle(OnlineDevice device, LinkServices own, Peer left, Peer right)
    {
        // Pumping can make a peer send again, so a second pass carries those answers to their
        // readers.
        for (var pass = 0; pass < 2; pass++)
        {
            await Task.WhenAll(own.Link.Flush(), left.Link.Flush(), right.Link.Flush());
            device.Scene.Test.Step();
            left.Pump();
            right.Pump();
        }
        device.Scene.Seconds(0.5f);
    }

    /// <summary>
    /// Stands in for a whole client: it receives the room's reports itself and answers only with
    /// welcome records.
    /// </summary>
    private sealed class Peer : IRoomReports, IAsyncDisposable
    {
        /// <summary>
        /// The link enqueues its callbacks here and Pump runs them on the test's side, so the
        /// records are not touched while the link is at work.
        /// </summary>
        private readonly ConcurrentQueue<Action> posted = new();
        /// <summary>
        /// Welcome records by player key: this peer's own, and the first one heard for each other
        /// key.
        /// </summary>
        private readonly Dictionary<string, string> records = [];
        private readonly string name, key;
        private readonly int seed;

        public Peer(string address, string name, int seed, string key)
        {
            (this.name, this.seed, this.key) = (name, seed, key);
            Link = new ServicesLink(new Uri(address), posted.Enqueue);
            Link.SignIn("dev_" + Guid.NewGuid().ToString("N"));
            Link.DisplayName = name;
        }

        public ServicesLink Link { get; }

        public void Pump()
        {
            while (posted.TryDequeue(out var action))
                action();
        }

        public void Send(string function, string data) =>
            Link.SendToAll(true, new RelayFrame(RelayFrame.Camera, function, data).ToBytes());

        public void Waiting(IReadOnlyList<WaitingSeat> seats)
        {
        }

        public void ParticipantLeft(Participant participant)
        {
        }

        public void Connected(IReadOnlyList<Participant> peers)
        {
            // Written only now because the record holds the participant id, which this peer reads
            // from its link once the room has connected.
            records[key] = new WelcomeRecord(1, name, seed, key, Link.ParticipantId!, MatchPrefix.Plain.Items).Write();
            Resend();
        }

        /// <summary>
        /// Throws so that a failed room ends the test with its reason, not with a missing notice
        /// twenty rounds later.
        /// </summary>
        public void Failed(RoomFailure reason) => throw new InvalidOperationException("The room failed: " + reason);

        public void Message(bool reliable, string senderId, byte[] data)
        {
            // Only a key not seen before causes a re-send, which makes the exchange end. A peer
            // that connects and then hears two new keys sends 1 + 2 + 3 = 6 records and falls
            // silent.
            if (RelayFrame.Read(data) is { Function: RelayFrame.Welcome } frame && WelcomeRecord.Read(frame.Data) is { } record
                && records.TryAdd(record.Key, frame.Data))
                Resend();
        }

        public void PeersDisconnected(IReadOnlyList<string> participantIds)
        {
        }

        public void Left()
        {
        }

        public ValueTask DisposeAsync() => Link.DisposeAsync();

        private void Resend()
        {
            foreach (var record in records.Values)
                Send(RelayFrame.Welcome, record);
        }
    }
}
