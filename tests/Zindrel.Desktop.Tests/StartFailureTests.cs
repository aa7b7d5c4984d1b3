using System.Diagnostics;
using System.Globalization;
using Zindrel.Desktop.Platform;
using Zindrel.Engine.Testing;

using static Zindrel.Desktop.Tests.SystemTools;

namespace Zindrel.Desktop.Tests;

/// <summary>
/// The program in its own process on a screen, on a data folder it cannot write or a display without OpenGL 3.3: what a
/// player who started it sees. The system's box waits for its OK, so a run that must not show one would hang here; each is
/// given a short while.
/// </summary>
[Trait(DisplayFactAttribute.Category, DisplayFactAttribute.Display)]
public sealed class StartFailureTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly string data = Directory.CreateTempSubdirectory("zindrel-start-failure-").FullName;
    private readonly string fine = Directory.CreateTempSubdirectory("zindrel-start-failure-").FullName;

    [DisplayFact]
    public void AStartThatCannotGoOnShowsItsLineInABoxOnlyToAPlayerWhoSeesNoErrorStream()
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Zindrel");
        using var locked = new ReadOnlyFolder(data);
        string[] start = ["--data-dir", data];

        // A run that says it is unattended, one whose error stream is a terminal, and a bad option: the line alone.
        var (status, errors) = Finish(Start(program, start, unattended: true), box: false);
        Assert.Equal(ExitCodes.BadDataFolder, status);
        var line = Assert.Single(errors);
        Assert.StartsWith($"zindrel: The data folder {data} cannot be written", line, StringComparison.Ordinal);

        var terminal = Start("script", ["-qec", string.Join(' ', [program, .. start]), "/dev/null"], unattended: false);
        Assert.Equal(ExitCodes.BadDataFolder, Finish(terminal, box: false).Status);

        (status, errors) = Finish(Start(program, ["--colour", "red"], unattended: false), box: false);
        Assert.Equal((ExitCodes.BadOptions, "zindrel: Unrecognized command or argument '--colour'. See --help."), (status, Assert.Single(errors)));

        // Started from an icon: the same line and status, and the box, which waits for its OK. So where the display has no
        // OpenGL 3.3, with a profile that is fine.
        Assert.Equal((ExitCodes.BadDataFolder, line), ShownInABox(Start(program, start, unattended: false)));
        var (noOpenGl, glLine) = ShownInABox(Start(program, ["--data-dir", fine], unattended: false, ("MESA_GL_VERSION_OVERRIDE", "3.0")));
        Assert.Equal(ExitCodes.NoOpenGl, noOpenGl);
        Assert.StartsWith("zindrel: OpenGL 3.3 is not available", glLine, StringComparison.Ordinal);
    }

    public void Dispose()
    {
        Directory.Delete(data, recursive: true);
        Directory.Delete(fine, recursive: true);
    }

    private static Process Start(string program, string[] arguments, bool unattended, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        if (unattended)
            start.Environment[FailureBox.Unattended] = "1";
        else
            start.Environment.Remove(FailureBox.Unattended);
        return Process.Start(start)!;
    }

    /// <summary>The exit status and the error lines of a run that ends by itself; one that shows a box is the test's to close.</summary>
    private static (int Status, string[] Errors) Finish(Process run, bool box)
    {
        using var _ = run;
        var errors = run.StandardError.ReadToEndAsync();
        if (!run.WaitForExit(Patience))
        {
            run.Kill(entireProcessTree: true);
            Assert.Fail(box ? "the program did not end once its box was closed" : "the program waited, on a box that it must not show");
        }
        run.WaitForExit();
        return (run.ExitCode, errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>
    /// The exit status and the one error line of a run that shows its box once the line is written, and waits on it until the
    /// box's OK is pressed.
    /// </summary>
    private static (int Status, string Line) ShownInABox(Process run)
    {
        // The system's libraries may write lines of their own first.
        string line;
        do
            line = run.StandardError.ReadLine() ?? throw new InvalidOperationException("The program wrote no line of its own.");
        while (!line.StartsWith("zindrel: ", StringComparison.Ordinal));
        var box = Until(DialogOnScreen, run);
        Thread.Sleep(200);
        Assert.False(run.HasExited, "the program did not wait for the box");
        PressOk(box);
        var (status, more) = Finish(run, box: true);
        Assert.DoesNotContain(more, other => other.StartsWith("zindrel: ", StringComparison.Ordinal));
        return (status, line);
    }

    /// <summary>
    /// Clicks the box's one button, which sits in the middle of its foot: a click goes where the pointer is, whichever window
    /// another test has given the keyboard to.
    /// </summary>
    private static void PressOk(string box)
    {
        var rows = Run("xwininfo", "-id", box).Split('\n').Select(row => row.Trim()).ToArray();
        string Side(string name) => rows.Single(row => row.StartsWith(name + ": ", StringComparison.Ordinal))[(name.Length + 2)..];
        Run("xdotool", "windowraise", box);
        Run("xdotool", "mousemove", "--window", box, $"{int.Parse(Side("Width"), CultureInfo.InvariantCulture) / 2}",
            $"{int.Parse(Side("Height"), CultureInfo.InvariantCulture) - 27}", "click", "1");
    }

    /// <summary>The failure box: a dialog window titled as the game; null while there is none.</summary>
    private static string? DialogOnScreen()
    {
        foreach (var row in Run("xwininfo", "-root", "-tree").Split('\n'))
        {
            var fields = row.Trim().Split(' ', 2);
            if (fields.Length == 2 && fields[1].StartsWith("\"Zindrel\"", StringComparison.Ordinal)
                && Run("xprop", "-id", fields[0], "_NET_WM_WINDOW_TYPE").Contains("_NET_WM_WINDOW_TYPE_DIALOG", StringComparison.Ordinal))
                return fields[0];
        }
        return null;
    }

    private static string Until(Func<string?> found, Process run)
    {
        var clock = Stopwatch.StartNew();
        string? value;
        while ((value = found()) is null)
        {
            if (run.HasExited)
                throw new InvalidOperationException($"The program stopped with status {run.ExitCode} and showed no box.");
            if (clock.Elapsed > Patience)
                throw new TimeoutException("No box appeared.");
            Thread.Sleep(100);
        }
        return value;
    }
}
