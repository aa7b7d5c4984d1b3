using System.Diagnostics;

namespace Zindrel.Desktop.Tests;

/// <summary>The system's programs (xdotool, xwininfo, xprop, kill) that tests run to look at and drive other processes and their windows.</summary>
internal static class SystemTools
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    /// <summary>Runs the tool to its end and gives back what it printed; a failure or a hang throws.</summary>
    public static string Run(string tool, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(tool, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var text = process.StandardOutput.ReadToEnd();
        if (!process.WaitForExit(Patience) || process.ExitCode != 0)
            throw new InvalidOperationException($"{tool} {string.Join(' ', arguments)} failed: {process.StandardError.ReadToEnd()}");
        return text;
    }
}
