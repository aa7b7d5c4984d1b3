using System.Net;
using System.Net.Sockets;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;

namespace Zindrel.Server.Tests;

/// <summary>A real server on a free loopback port, over a database file in a folder of its own, on a clock that only tests move.</summary>
internal sealed class TestServer : IAsyncDisposable
{
    /// <summary>A Wednesday, midday UTC.</summary>
    public static readonly DateTimeOffset Start = new(2026, 12, 30, 12, 0, 0, TimeSpan.Zero);

    private readonly bool ownsFolder;
    private GameServer server;

    private TestServer(GameServer server, string folder, FakeTimeProvider clock, ServerSettings settings, bool ownsFolder, LogLines log)
    {
        (this.server, Folder, Clock, Settings, this.ownsFolder, Log) = (server, folder, clock, settings, ownsFolder, log);
        Http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new Uri(server.Address) };
    }

    public string Folder { get; }

    /// <summary>What the server has logged, down to its most detailed level.</summary>
    public LogLines Log { get; }

    public FakeTimeProvider Clock { get; }

    public ServerSettings Settings { get; }

    public HttpClient Http { get; private set; }

    public string Address => server.Address;

    public Signatures Signatures => new(Settings.Signing);

    /// <param name="folder">An existing data folder, which is then left in place.</param>
    public static async Task<TestServer> StartAsync(ServerSettings? settings = null, string? folder = null, FakeTimeProvider? clock = null)
    {
        settings ??= new ServerSettings { HubCallsPerSecond = 0 };
        clock ??= new FakeTimeProvider(Start);
        var owns = folder is null;
        folder ??= Directory.CreateTempSubdirectory("zindrel-server-").FullName;
        var log = new LogLines();
        // Port 0: the server takes a free port as it binds, so no other test can take it in between.
        var server = await GameServer.StartAsync(Options(folder, clock, settings, 0, log));
        return new TestServer(server, folder, clock, settings, owns, log);
    }

    /// <summary>Stops the server and starts a new one on the same address, folder and clock.</summary>
    public async Task RestartAsync()
    {
        await server.DisposeAsync();
        Http.Dispose();
        server = await GameServer.StartAsync(Options(Folder, Clock, Settings, new Uri(Address).Port, Log));
        Http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new Uri(server.Address) };
    }

    public Device NewDevice(string name = "Tester") => new(this, "dev_" + Guid.NewGuid().ToString("N"), name);

    public async Task<(HttpStatusCode Status, string Text)> SendAsync(HttpRequestMessage request)
    {
        using var response = await Http.SendAsync(request);
        return (response.StatusCode, await response.Content.ReadAsStringAsync());
    }

    /// <summary>A script's reply; fails the test on any status but 200.</summary>
    public async Task<string> GetAsync(string path)
    {
        var (status, text) = await SendAsync(new HttpRequestMessage(HttpMethod.Get, path));
        Assert.True(status == HttpStatusCode.OK, $"GET {path}: {status} {text}");
        return text;
    }

    /// <inheritdoc cref="GetAsync"/>
    public async Task<string> PostAsync(string path, params (string Name, string Value)[] fields)
    {
        var (status, text) = await PostRawAsync(path, fields);
        Assert.True(status == HttpStatusCode.OK, $"POST {path}: {status} {text}");
        return text;
    }

    public Task<(HttpStatusCode Status, string Text)> PostRawAsync(string path, params (string Name, string Value)[] fields) =>
        SendAsync(new HttpRequestMessage(HttpMethod.Post, path)
        {
            Content = new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Name, field.Value))),
        });

    private static GameServerOptions Options(string folder, FakeTimeProvider clock, ServerSettings settings, int port, LogLines log) =>
        new(folder)
        {
            Urls = $"http://127.0.0.1:{port}",
            Time = clock,
            Settings = settings,
            Logging = logging => logging.AddProvider(log).SetMinimumLevel(LogLevel.Trace),
        };

    public async ValueTask DisposeAsync()
    {
        await server.DisposeAsync();
        Http.Dispose();
        if (ownsFolder)
            Directory.Delete(Folder, recursive: true);
    }
}
