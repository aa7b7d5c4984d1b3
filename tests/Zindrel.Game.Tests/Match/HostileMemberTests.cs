using System.Collections;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;
using Zindrel.Client;
using Zindrel.Protocol;
using Zindrel.Protocol.Hub;

namespace Zindrel.Game.Tests.Match;

/// <summary>Two real players and a third room member who plays foul, in one room of the real server.</summary>
public sealed class HostileMemberTests
{
    [Fact]
    public async Task AMemberWhoSendsRecordsUnderTheOthersNamesGetsOneSeatAndTheTwoStillFlyOneMatch()
    {
        using var crew = new Crew(players: 2);
        foreach (var device in crew.Devices)
            device.Click("MainPlay");
        crew.RunUntil(() => crew.Devices.All(d => d.Shows("GoogleGameServicesFindMatch")), seconds: 5);
        foreach (var device in crew.Devices)
            device.Click("GoogleGameServicesFindMatch");
        crew.RunUntil(() => crew.Devices.All(d => d.Shows("GoogleGameServicesWaiting")), seconds: 5);

        // The third seat fills the room. Before the two have heard of it, the third sends a record of its own for each of them,
        // under their names and participant ids, then its own, then one more of its own under the first one's name.
        await using var hostile = await Hostile.JoinAsync(crew.Server.Address);
        var (you, peers) = await hostile.Connected.WaitAsync(TimeSpan.FromSeconds(20));
        Assert.Equal(2, peers.Length);
        await hostile.Welcome(peers[0].Name, 999, "Hx2", peers[0].Id);
        await hostile.Welcome(peers[1].Name, -998, "Hy3", peers[1].Id);
        await hostile.Welcome("Hostile", 5, "Hz4", you);
        await hostile.Welcome(peers[0].Name, 997, "Hw5", you);

        crew.RunUntil(() => crew.Devices.All(d => d.Shows("InGame")), seconds: 40);
        var seats = crew.Devices.Select(Seats).ToArray();
        Assert.Equal(seats[0], seats[1]);
        Assert.Equal(new[] { crew.Name(0), crew.Name(1), "Hostile" }.Order(), seats[0].Select(seat => seat.Name).Order());
        Assert.Equal(peers.Select(peer => peer.Id).Append(you).Order(), seats[0].Select(seat => seat.Id).Order());
        Assert.Contains(seats[0], seat => seat.Key == "Hz4");
        Assert.Equal(RandomSeed(crew[0]), RandomSeed(crew[1]));

        // The two meet in one flight: a line of one reaches the other under its name, and the third's line in its name does not.
        crew.RunUntil(() => crew.Devices.All(d => d.Text("InGameChatboxText").Contains("BLAST OFF!!!")), seconds: 10);
        crew[1].Click("InGameCustomChatButton");
        crew[1].Type("hello partner");
        crew[1].Click("InGameCustomChatSend");
        // Two new hires may share a name; the key tells the second one's seat.
        string key1 = (string)Menus(crew[1]).GetField("MyKey")!.GetValue(null)!;
        Assert.Contains(seats[0], seat => seat.Key == key1 && seat.Name == crew.Name(1));
        await hostile.Send(RelayFrame.InMatch, "4:" + key1 + ":forged");
        await hostile.Send(RelayFrame.InMatch, "4:Hx2:phantom");
        crew.Step(3);
        Assert.Contains(crew.Name(1) + ":</color> hello partner", crew[0].Text("InGameChatboxText"));
        Assert.All(crew.Devices, device => Assert.DoesNotContain("forged", device.Text("InGameChatboxText")));
        Assert.All(crew.Devices, device => Assert.DoesNotContain("phantom", device.Text("InGameChatboxText")));
    }

    /// <summary>The players a device seated, in seat order.</summary>
    private static List<(string Key, string Name, string Id)> Seats(GameDevice device)
    {
        var players = (IEnumerable)Menus(device).GetField("OnlinePlayers")!.GetValue(null)!;
        return [.. players.Cast<object>().Select(player => (Field(player, "Key"), Field(player, "Name"), Field(player, "GCID")))];

        static string Field(object player, string name) => (string)player.GetType().GetField(name)!.GetValue(player)!;
    }

    private static int RandomSeed(GameDevice device) => (int)Menus(device).GetField("RandomSeed")!.GetValue(null)!;

    private static Type Menus(GameDevice device) =>
        device.World.AllObjects().SelectMany(o => o.Components).First(c => c.GetType().Name == "Menus").GetType();

    /// <summary>A room member on a bare hub connection, which sends what it likes.</summary>
    private sealed class Hostile : IAsyncDisposable
    {
        private readonly HubConnection connection;
        private readonly TaskCompletionSource<(string You, Participant[] Peers)> connected = new(TaskCreationOptions.RunContinuationsAsynchronously);

        private Hostile(HubConnection connection)
        {
            this.connection = connection;
            connection.On<int, string, Participant[]>(nameof(IServicesClient.Connected),
                (_, you, all) => connected.TrySetResult((you, Array.FindAll(all, participant => participant.Id != you))));
        }

        public Task<(string You, Participant[] Peers)> Connected => connected.Task;

        public static async Task<Hostile> JoinAsync(string address)
        {
            var connection = new HubConnectionBuilder()
                .WithUrl(address + Endpoints.Hub, HttpTransportType.WebSockets, options => options.SkipNegotiation = true)
                .AddMessagePackProtocol()
                .WithKeepAliveInterval(HubTiming.KeepAlive)
                .Build();
            var hostile = new Hostile(connection);
            await connection.StartAsync();
            await connection.InvokeAsync<string>(nameof(IServicesHub.SignIn), "dev_hostile", "Hostile");
            await connection.InvokeAsync(nameof(IServicesHub.QuickMatch), 1);
            return hostile;
        }

        public Task Welcome(string name, int seed, string key, string participantId) =>
            Send(RelayFrame.Welcome, new WelcomeRecord(1, name, seed, key, participantId, MatchPrefix.Plain.Items).Write());

        /// <summary>Completes once the server has relayed the frame.</summary>
        public Task Send(string function, string data) =>
            connection.InvokeAsync(nameof(IServicesHub.Send), true, new RelayFrame(RelayFrame.Camera, function, data).ToBytes());

        public ValueTask DisposeAsync() => connection.DisposeAsync();
    }
}
