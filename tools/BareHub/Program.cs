using System.Security.Cryptography;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR;
using Zindrel.Protocol;
using Zindrel.Protocol.Hub;

// The least hub that plays the room load: sign-in, quick match into groups of three, and a relay to the others of the group.
// Nothing else of the game server is here, so that the bench can tell what the framework costs apart from what the server adds.
//   dotnet BareHub.dll --urls http://127.0.0.1:0
var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { Args = args });
builder.Configuration.AddCommandLine(args);
builder.WebHost.UseKestrelCore().UseUrls(builder.Configuration["urls"] ?? "http://127.0.0.1:0");
builder.Services.AddRoutingCore().AddSignalR(hub =>
{
    hub.KeepAliveInterval = HubTiming.KeepAlive;
    hub.ClientTimeoutInterval = HubTiming.Silence;
    hub.MaximumReceiveMessageSize = Limits.RoomMessageBytes + 256;
    hub.SupportedProtocols = ["messagepack"];
}).AddMessagePackProtocol();

var app = builder.Build();
app.UseRouting();
app.MapHub<RelayHub>(Endpoints.Hub, connection => connection.Transports = HttpTransportType.WebSockets);
await app.StartAsync();
Console.WriteLine($"Listening on {string.Join(' ', app.Urls)}");
await app.WaitForShutdownAsync();

internal sealed class RelayHub : Hub
{
    private const string Group = "group";
    private static readonly Lock Gate = new();
    private static readonly List<(HubCallerContext Caller, int Request)> Waiting = [];
    private static long rooms;

    public string SignIn(string deviceId, string name)
    {
        // As long as a session id of the game server, so that the frames are the same size.
        Context.Items[nameof(Participant)] = new Participant(RandomNumberGenerator.GetHexString(12, lowercase: true), name);
        return deviceId;
    }

    public async Task QuickMatch(int request)
    {
        List<(HubCallerContext Caller, int Request)> room;
        lock (Gate)
        {
            Waiting.Add((Context, request));
            if (Waiting.Count < Limits.RoomPlayers)
                return;
            room = [.. Waiting];
            Waiting.Clear();
        }

        var group = $"room {Interlocked.Increment(ref rooms)}";
        Participant[] participants = [.. room.Select(seat => Me(seat.Caller))];
        foreach (var (caller, _) in room)
        {
            caller.Items[Group] = group;
            await Groups.AddToGroupAsync(caller.ConnectionId, group);
        }

        foreach (var (caller, seatRequest) in room)
            await Clients.Client(caller.ConnectionId).SendAsync(nameof(IServicesClient.Connected), seatRequest, Me(caller).Id, participants);
    }

    public Task Send(bool reliable, byte[] data) => Context.Items.TryGetValue(Group, out var group)
        ? Clients.OthersInGroup((string)group!).SendAsync(nameof(IServicesClient.Message), reliable, Me(Context).Id, data)
        : Task.CompletedTask;

    private static Participant Me(HubCallerContext caller) => (Participant)caller.Items[nameof(Participant)]!;
}
