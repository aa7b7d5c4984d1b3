using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR;
using Zindrel.Protocol.Hub;
using Zindrel.Server.Crews;
using Zindrel.Server.Flights;
using Zindrel.Server.Pages;
using Zindrel.Server.Players;
using Zindrel.Server.Rooms;
using Zindrel.Server.Scripts;
using Zindrel.Server.Storage;

namespace Zindrel.Server;

/// <summary>A running game server: the scripts, the consent and health endpoints and the services hub, over one database.</summary>
public sealed class GameServer : IAsyncDisposable
{
    private const int MaxRequestBytes = 16 * 1024;

    /// <summary>Room for the hub's own framing around the largest room message.</summary>
    private const int HubFramingBytes = 256;

    private static readonly TimeSpan ShutdownTimeout = TimeSpan.FromSeconds(3);

    private readonly WebApplication app;
    private int disposed;

    private GameServer(WebApplication app, IReadOnlyList<string>? hosts)
    {
        this.app = app;
        Addresses = [.. app.Urls];
        Hosts = hosts;
    }

    /// <summary>Every base address listened on, with its real port and no trailing slash.</summary>
    public IReadOnlyList<string> Addresses { get; }

    /// <summary>The host names answered; null when any is.</summary>
    public IReadOnlyList<string>? Hosts { get; }

    /// <summary>The first of <see cref="Addresses"/>.</summary>
    public string Address => Addresses[0];

    /// <summary>Completes when the server is listening. The work is done off the caller's thread.</summary>
    /// <exception cref="IOException">An address is in use.</exception>
    public static Task<GameServer> StartAsync(GameServerOptions options) => Task.Run(async () =>
    {
        var (app, hosts) = Build(options);
        try
        {
            // Bad settings and an unreadable database must stop the start, not fail the first request.
            app.Services.GetRequiredService<Tunes>();
            app.Services.GetRequiredService<Database>();
            Map(app, hosts);
            await app.StartAsync();
            return new GameServer(app, hosts);
        }
        catch
        {
            await app.DisposeAsync();
            throw;
        }
    });

    /// <summary>Lets running requests finish, closes every connection and then the database.</summary>
    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref disposed, 1) != 0)
            return;
        await app.StopAsync().ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
    }

    private static (WebApplication App, IReadOnlyList<string>? Hosts) Build(GameServerOptions options)
    {
        var folder = Directory.CreateDirectory(options.DataDirectory).FullName;
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = folder });
        builder.Configuration.AddJsonFile(GameServerOptions.SettingsFile, optional: true).AddEnvironmentVariables("ZINDREL_SERVER_");
        var settings = options.Settings ?? builder.Configuration.Get<ServerSettings>() ?? new ServerSettings();
        var hosts = HostNames.Allowed(settings, options.Urls);

        // Below warnings the framework logs query strings, and those hold device ids.
        options.Logging?.Invoke(builder.Logging);
        builder.Logging.AddFilter("Microsoft", LogLevel.Warning);

        builder.WebHost.UseKestrelCore().UseKestrelHttpsConfiguration().UseUrls(options.Urls).ConfigureKestrel(kestrel =>
        {
            kestrel.Configure(builder.Configuration.GetSection("Kestrel"));
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = MaxRequestBytes;
        });

        builder.Services
            .AddSingleton<IHostLifetime, OwnedLifetime>()
            .Configure<HostOptions>(host => host.ShutdownTimeout = ShutdownTimeout)
            .AddRoutingCore()
            .AddHostNames(hosts)
            .AddAddressLimit(settings)
            .AddSingleton(settings)
            .AddSingleton(new Calendar(options.Time))
            .AddSingleton(new Signatures(settings.Signing))
            .AddSingleton(_ => new Database(Path.Combine(folder, GameServerOptions.DatabaseFile)))
            .AddSingleton<Tunes>()
            .AddSingleton<Conquest>()
            .AddSingleton<PlayerScripts>()
            .AddSingleton<CrewScripts>()
            .AddSingleton<ChatScripts>()
            .AddSingleton<FlightScripts>()
            .AddSingleton<Lobby>()
            .AddSingleton(_ => new Silences(TimeProvider.System))
            .AddSingleton<HubLifetimeManager<ServicesHub>, SessionManager>()
            .AddSignalR(hub =>
            {
                hub.KeepAliveInterval = HubTiming.KeepAlive;
                hub.ClientTimeoutInterval = HubTiming.Silence;
                hub.MaximumReceiveMessageSize = Limits.RoomMessageBytes + HubFramingBytes;
                hub.SupportedProtocols = ["messagepack"];
            })
            .AddMessagePackProtocol();
        return (builder.Build(), hosts);
    }

    private static void Map(WebApplication app, IReadOnlyList<string>? hosts)
    {
        app.UseHostNames(hosts);
        app.UseAddressLimit();
        app.MapScripts();
        app.MapPages();
        app.MapConnections(
            Endpoints.Hub,
            new HttpConnectionDispatcherOptions { Transports = HttpTransportType.WebSockets },
            connection => connection.Use(Silences.Hear).UseHub<ServicesHub>());
    }

    /// <summary>Leaves Ctrl+C and SIGTERM to whoever owns the process, which may be a game window.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
