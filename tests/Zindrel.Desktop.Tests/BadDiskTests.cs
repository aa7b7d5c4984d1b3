/*
 * Starts a local server and the real program on a data folder where the preferences cannot be
 * written, then steers its window with xdotool. The test takes the focus away, asks the program to
 * stop and counts the error lines it prints. Collect gathers the output in the background, Until
 * polls it for progress, and the finally block makes sure that no game outlives the test.
 */
using System.Diagnostics;
using Zindrel.Desktop.Platform;
using Zindrel.Server;

using static Zindrel.Desktop.Tests.SystemTools;

namespace Zindrel.Desktop.Tests;

/// <summary>The program in its own process and window, on a profile whose disk refuses what the game writes.</summary>
[Trait(DisplayFactAttribute.Category, DisplayFactAttribute.Display)]
public sealed class BadDiskTests : IDisposable
{
    /// <summary>
    /// The limit for each single wait, not for the whole test.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly string data = Directory.CreateTempSubdirectory("zindrel-bad-disk-").FullName;

    [DisplayFact]
    public async Task PreferencesThatCannotBeWrittenCostALogLineWhenTheWindowLosesFocusAndCloses()
    {
        await using var server = await GameServer.StartAsync(new GameServerOptions(Path.Combine(data, "server")));
        // A folder sits where the preferences file belongs, so every attempt to write that file
        // fails.
        Directory.CreateDirectory(Path.Combine(data, "profile-1", "preferences"));
        using var game = Process.Start(new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Zindrel"),
            ["--data-dir", data, "--server", server.Address, "--size", "420x560"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { [FailureBox.Unattended] = "1" },
        })!;
        // Both streams are drained from the start: a full pipe would block the game on its next
        // write.
        var output = Collect(game.StandardOutput);
        var errors = Collect(game.StandardError);
        int closing = 0;
        try
        {
            // With --sync the search waits until the window exists and is visible.
            var window = Xdotool("search", "--sync", "--onlyvisible", "--pid", Id(game));
            // The main scene writes the preferences once on its first launch.
            Until(() => Lines(output).Any(line => line.Contains("preferences", StringComparison.OrdinalIgnoreCase)), game);
            // The window must hold the focus before it can lose it, and the pause gives the game
            // time to notice.
            Xdotool("windowfocus", "--sync", window);
            Thread.Sleep(500);
            Xdotool("windowfocus", RootWindow());
            // The first failure comes from the write at first launch, the second from losing the
            // focus.
            Until(() => Failures(output) >= 2, game);
            Assert.False(game.HasExited, "losing focus ended the game");
            // Closing may add exactly one more line: with 2 failures so far, 3 are expected at the
            // end.
            closing = Failures(output) + 1;
            // The system's request to stop closes the window as its close button does.
            Run("kill", "-TERM", Id(game));
            Assert.True(game.WaitForExit(Patience), "the game did not close");
        }
        finally
        {
            // Reached with the game still running only when a step above has thrown.
            if (!game.HasExited)
                game.Kill();
        }
        game.WaitForExit();

        Assert.True(game.ExitCode == ExitCodes.Success, $"exit status {game.ExitCode}:\n{errors}\n{output}");
        Assert.Equal(closing, Failures(output));
        Assert.DoesNotContain("stopped by an error", errors.ToString(), StringComparison.Ordinal);
        Assert.DoesNotContain(Lines(output), line => line.StartsWith("Error", StringComparison.Ordinal)
            && !line.StartsWith("Error: The preferences could not be written: ", StringComparison.Ordinal));
    }

    public void Dispose() => Directory.Delete(data, recursive: true);

    /// <summary>
    /// Returns at once with a buffer that a background task goes on filling until the stream ends.
    /// StringBuilder is not thread-safe, so the writer here and the reader in Lines both lock it.
    /// </summary>
    private static System.Text.StringBuilder Collect(StreamReader reader)
    {
        var text = new System.Text.StringBuilder();
        _ = Task.Run(async () =>
        {
            while (await reader.ReadLineAsync() is { } line)
            {
                lock (text)
                    text.Append(line).Append('\n');
            }
        });
        return text;
    }

    /// <summary>
    /// Copies the text under the lock, so callers work on a snapshot. The last entry is empty once
    /// a line has ended.
    /// </summary>
    private static string[] Lines(System.Text.StringBuilder text)
    {
        lock (text)
            return text.ToString().Split('\n');
    }

    private static int Failures(System.Text.StringBuilder output) =>
        Lines(output).Count(line => line.StartsWith("Error: The preferences could not be written: ", StringComparison.Ordinal));

    /// <summary>
    /// Checks every 100 ms. A game that has ended can no longer meet the condition, so that fails
    /// straight away instead of using up the whole wait.
    /// </summary>
    private static void Until(Func<bool> condition, Process game)
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            if (game.HasExited)
                throw new InvalidOperationException($"The game stopped with status {game.ExitCode}.");
            if (clock.Elapsed > Patience)
                throw new TimeoutException("The game did not get there in time.");
            Thread.Sleep(100);
        }
    }

    private static string Id(Process process) => process.Id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The screen's root window: focusing it takes the focus from every window, as a click elsewhere does.</summary>
    private static string RootWindow() => Xdotool("search", "--maxdepth", "0", "--name", "");

    /// <summary>
    /// A search can print several window ids, one to a line; the first is used.
    /// </summary>
    private static string Xdotool(params string[] arguments) => Run("xdotool", arguments).Split('\n')[0].Trim();
}
