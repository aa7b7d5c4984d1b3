using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;

namespace Zindrel.Server.Tests;

/// <summary>A hub connection without the game's link around it, for playing a broken or hostile game.</summary>
internal static class RawHub
{
    public static async Task<HubConnection> ConnectAsync(TestServer server)
    {
        var connection = new HubConnectionBuilder()
            .WithUrl(server.Address + Endpoints.Hub, HttpTransportType.WebSockets, options => options.SkipNegotiation = true)
            .AddMessagePackProtocol()
            .Build();
        await connection.StartAsync();
        return connection;
    }

    /// <summary>Completes when the server has closed the connection.</summary>
    public static Task WhenClosed(this HubConnection connection)
    {
        var closed = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        connection.Closed += _ => Task.FromResult(closed.TrySetResult());
        return connection.State == HubConnectionState.Disconnected ? Task.CompletedTask : closed.Task;
    }
}
