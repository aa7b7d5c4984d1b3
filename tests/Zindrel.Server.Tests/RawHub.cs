using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;

namespace Zindrel.Server.Tests;

/// <summary>A hub connection without the game's link around it, for playing a broken or hostile game.</summary>
internal static class RawHub
{
    /// <param name="keepAlive">How often the connection pings when it has nothing else to send.</param>
    public static async Task<HubConnection> ConnectAsync(TestServer server, TimeSpan? keepAlive = null)
    {
        var connection = new HubConnectionBuilder()
            .WithUrl(server.Address + Endpoints.Hub, HttpTransportType.WebSockets, options => options.SkipNegotiation = true)
            .AddMessagePackProtocol()
            .WithKeepAliveInterval(keepAlive ?? TimeSpan.FromSeconds(2))
            .WithServerTimeout(TimeSpan.FromHours(1))
            .Build();
        await connection.StartAsync();
        return connection;
    }

    /// <summary>Signs in and asks for a quick match; completes with the connection's id once its room is full.</summary>
    public static async Task<Task<string>> QuickMatchAsync(this HubConnection connection, string deviceId)
    {
        var id = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        connection.On<int, string, Protocol.Hub.Participant[]>("Connected", (_, you, _) => id.TrySetResult(you));
        await connection.InvokeAsync<string>("SignIn", deviceId, deviceId);
        await connection.SendAsync("QuickMatch", 1);
        return id.Task;
    }

    /// <summary>Completes when the server has closed the connection.</summary>
    public static Task WhenClosed(this HubConnection connection)
    {
        var closed = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        connection.Closed += _ => Task.FromResult(closed.TrySetResult());
        return connection.State == HubConnectionState.Disconnected ? Task.CompletedTask : closed.Task;
    }
}
