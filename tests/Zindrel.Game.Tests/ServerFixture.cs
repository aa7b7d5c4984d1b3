using System.Net;
using System.Text;
using Zindrel.Server;

namespace Zindrel.Game.Tests;

/// <summary>The real game server on a free loopback port, with a database file in a folder of its own.</summary>
public sealed class RealServer : IAsyncDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zindrel-server-");
    private GameServer? server;

    public string Address => server?.Address ?? throw new InvalidOperationException("Not started.");

    /// <summary>The settings that point a game at this server.</summary>
    public string GameSettings => $$"""{ "ServerAddress": "{{Address}}" }""";

    /// <param name="time">The server's clock of dates and weeks; by default the real one.</param>
    /// <param name="settings">The operator's settings, such as tunes; the defaults when null.</param>
    public static async Task<RealServer> StartAsync(TimeProvider? time = null, ServerSettings? settings = null)
    {
        var real = new RealServer();
        real.server = await GameServer.StartAsync(new GameServerOptions(real.folder.FullName) { Time = time ?? TimeProvider.System, Settings = settings });
        return real;
    }

    /// <summary>Stops the server in the middle of whatever its players are doing.</summary>
    public async Task StopAsync()
    {
        if (server is not null)
            await server.DisposeAsync();
        server = null;
    }

    public async ValueTask DisposeAsync()
    {
        await StopAsync();
        folder.Delete(recursive: true);
    }
}

/// <summary>A server that answers every request with the same nonsense.</summary>
public sealed class RubbishServer : IDisposable
{
    private readonly HttpListener listener = new();

    public RubbishServer(string reply)
    {
        var probe = new System.Net.Sockets.TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        Address = $"http://127.0.0.1:{port}";
        listener.Prefixes.Add(Address + "/");
        listener.Start();
        _ = Serve(Encoding.UTF8.GetBytes(reply));
    }

    public string Address { get; }

    public string GameSettings => $$"""{ "ServerAddress": "{{Address}}" }""";

    public void Dispose() => listener.Close();

    private async Task Serve(byte[] body)
    {
        while (listener.IsListening)
        {
            try
            {
                var context = await listener.GetContextAsync();
                await context.Response.OutputStream.WriteAsync(body);
                context.Response.Close();
            }
            catch (Exception error) when (error is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }
        }
    }
}
