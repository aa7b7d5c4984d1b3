/*
 * Runs the built server through the dotnet command and checks how it ends: killed without warning
 * it must have kept every registration it answered, and on a terminate signal it must exit with
 * code 0. Start launches the process on a free port and reads its output until it reports its
 * address. Running pairs the process with that address and ends it on disposal, which has to come
 * before the data folder is deleted or opened by another server.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Zindrel.Server.Tests;

/// <summary>The server as its own process, started the way an operator starts it.</summary>
public sealed class ProgramTests
{
    [Fact]
    public async Task Nothing_acknowledged_is_lost_when_the_process_is_killed()
    {
        var folder = Directory.CreateTempSubdirectory("zindrel-kill-").FullName;
        try
        {
            var acknowledged = new ConcurrentDictionary<string, string>();
            using (var server = await Start(folder))
            {
                using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new Uri(server.Address) };
                using var enough = new CancellationTokenSource();
                // Sixteen players register new devices in parallel, so that the kill is likely to
                // fall among requests still under way.
                var players = Enumerable.Range(0, 16).Select(_ => Task.Run(async () =>
                {
                    while (!enough.IsCancellationRequested)
                    {
                        var device = "dev_" + Guid.NewGuid().ToString("N");
                        try
                        {
                            var reply = await http.GetStringAsync($"/System/Zindrel/checkUnlocks.php?tag={device}&DeviceID={device}");
                            // An entry is made only after the reply has arrived, so the dictionary
                            // holds nothing the server did not acknowledge. The friend code is the
                            // second field of the colon-separated reply.
                            acknowledged[device] = reply.Split(':')[1];
                            if (acknowledged.Count >= 300)
                                await enough.CancelAsync();
                        }
                        catch (HttpRequestException)
                        {
                            // The kill breaks open requests, and this ends the player's loop
                            // without failing the test.
                            return;
                        }
                    }
                })).ToArray();

                await enough.Token.WhenCanceled().WaitAsync(TimeSpan.FromSeconds(20));
                server.Process.Kill();
                await Task.WhenAll(players);
            }

            await using var restarted = await TestServer.StartAsync(folder: folder);
            // A device that was lost would be registered afresh here and get a new friend code, so
            // an equal code shows that the record survived.
            foreach (var (device, friendCode) in acknowledged)
                Assert.Equal(friendCode, (await new Device(restarted, device, "").CheckUnlocksAsync())[1]);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public async Task A_terminated_server_shuts_down_cleanly_and_answers_health_until_then()
    {
        // The test relies on the kill command to send SIGTERM, so it does nothing on other
        // systems.
        if (!OperatingSystem.IsLinux())
            return;
        var folder = Directory.CreateTempSubdirectory("zindrel-term-").FullName;
        try
        {
            using var server = await Start(folder);
            using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new Uri(server.Address) };
            Assert.Equal("ok", await http.GetStringAsync(Endpoints.Health));

            using (var terminate = Process.Start("kill", ["-TERM", $"{server.Process.Id}"]))
                await terminate.WaitForExitAsync();
            await server.Process.WaitForExitAsync().WaitAsync(TimeSpan.FromSeconds(20));

            Assert.Equal(0, server.Process.ExitCode);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static async Task<Running> Start(string folder)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Zindrel.Server.dll");
        // Port 0 makes the system choose, so the real address is known only from the process's
        // output.
        var process = Process.Start(new ProcessStartInfo("dotnet", [program, "--urls", "http://127.0.0.1:0", "--data-dir", folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        const string Listening = "Listening on ";
        while (await process.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(30)) is { } line)
        {
            if (line.StartsWith(Listening, StringComparison.Ordinal))
                return new Running(process, line[Listening.Length..].Split(' ')[0]);
        }

        throw new InvalidOperationException(await process.StandardError.ReadToEndAsync());
    }

    private sealed record Running(Process Process, string Address) : IDisposable
    {
        public void Dispose()
        {
            // Killing is needed only if a test stopped early or did not end the process itself.
            if (!Process.HasExited)
                Process.Kill();
            Process.Dispose();
        }
    }
}

internal static class CancellationTokenWaits
{
    public static Task WhenCanceled(this CancellationToken token)
    {
        var canceled = new TaskCompletionSource();
        // Register runs the callback at once if the token is already canceled, so a late caller
        // does not wait forever.
        token.Register(() => canceled.TrySetResult());
        return canceled.Task;
    }
}
