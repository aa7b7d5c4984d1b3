/*
 * Reads the command line, starts the game server and keeps it running until the process is told to
 * stop. Main only parses and wires the options; Serve does the running and turns the outcome into
 * the exit code, 0 after a stop and 1 after an exception.
 */
using System.CommandLine;

namespace Zindrel.Server;

internal static class Program
{
    private static readonly TimeSpan ShutdownTimeout = TimeSpan.FromSeconds(15);

    private static Task<int> Main(string[] args)
    {
        var urls = new Option<string>("--urls")
        {
            Description = "Addresses to listen on, separated by ';'.",
            DefaultValueFactory = _ => Endpoints.LoopbackAddress,
        };
        var dataDirectory = new Option<string>("--data-dir")
        {
            Description = $"Folder of the database and of the optional {GameServerOptions.SettingsFile}.",
            Required = true,
        };
        var command = new RootCommand("The Zindrel game server.") { urls, dataDirectory };
        command.SetAction((parsed, stop) => Serve(parsed.GetRequiredValue(urls), parsed.GetRequiredValue(dataDirectory), stop));
        // A request to stop the process cancels the token given to Serve; the timeout bounds how
        // long Serve then has to finish.
        return command.Parse(args).InvokeAsync(new InvocationConfiguration { ProcessTerminationTimeout = ShutdownTimeout });
    }

    private static async Task<int> Serve(string urls, string dataDirectory, CancellationToken stop)
    {
        var options = new GameServerOptions(dataDirectory)
        {
            Urls = urls,
            Logging = logging => logging.AddSimpleConsole(console => console.SingleLine = true),
        };
        try
        {
            await using var server = await GameServer.StartAsync(options);
            Console.WriteLine($"Listening on {string.Join(' ', server.Addresses)}");
            if (server.Hosts is { } hosts)
                Console.WriteLine($"Answering requests for {string.Join(' ', hosts)}; others get 400 (see AllowedHosts and PublicAddress)");
            // Cancellation ends the wait without an exception, so a normal stop returns 0 instead
            // of landing in the catch below. The server is disposed on the way out, before the
            // exit code is handed back.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception error)
        {
            await Console.Error.WriteLineAsync($"The server cannot run: {error.Message}");
            return 1;
        }
    }
}
