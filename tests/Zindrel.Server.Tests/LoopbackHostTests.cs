/*
 * Checks that two LoopbackHost objects given the same port and data folder take turns: the first
 * hosts, the second becomes ready without hosting, and it starts to host once the first is
 * disposed.
 */
using System.Net;
using System.Net.Sockets;

namespace Zindrel.Server.Tests;

public sealed class LoopbackHostTests
{
    [Fact]
    public async Task One_window_hosts_and_another_takes_over_when_it_closes()
    {
        var folder = Directory.CreateTempSubdirectory("zindrel-host-").FullName;
        try
        {
            var port = FreePort();
            var options = new GameServerOptions(folder);
            var first = new LoopbackHost(options, port);
            await first.Hosting.WaitAsync(TimeSpan.FromSeconds(20));
            await using var second = new LoopbackHost(options, port);
            await second.Ready.WaitAsync(TimeSpan.FromSeconds(20));
            // Ready has completed through the first host's server, while Hosting completes only
            // when this object serves by itself.
            Assert.False(second.Hosting.IsCompleted);

            await first.DisposeAsync();
            await second.Hosting.WaitAsync(TimeSpan.FromSeconds(20));

            using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
            Assert.Equal("ok", await http.GetStringAsync(second.Address + Endpoints.Health));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static int FreePort()
    {
        using var probe = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        // Port 0 makes the system pick an unused port. The probe is closed on return, which lets a
        // host bind that port.
        probe.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)probe.LocalEndPoint!).Port;
    }
}
