using Microsoft.AspNetCore.SignalR;

namespace Zindrel.Server.Rooms;

/// <summary>Gives each connection its <see cref="Session"/>. This is the one place where SignalR hands out the raw connection.</summary>
internal sealed class SessionManager(
    Lobby lobby, Silences silences, ServerSettings settings, Calendar calendar, ILogger<DefaultHubLifetimeManager<ServicesHub>> logger)
    : DefaultHubLifetimeManager<ServicesHub>(logger)
{
    public override Task OnConnectedAsync(HubConnectionContext connection)
    {
        var session = new Session(new Outbox(connection), new CallBudget(settings.HubCallsPerSecond, calendar.Time));
        connection.Items[typeof(Session)] = session;

        // The hub's own farewell comes only after a close message has been written, which a stalled reader holds up.
        connection.ConnectionAborted.Register(() => lobby.Close(session));
        silences.Watch(connection);
        return base.OnConnectedAsync(connection);
    }
}
