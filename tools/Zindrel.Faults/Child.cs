using System.Diagnostics;

namespace Zindrel.Faults;

/// <summary>Another run of this program, whose printed lines are read and which may be killed at any moment.</summary>
internal sealed class Child : IDisposable
{
    private readonly Process process;

    private Child(Process process) => this.process = process;

    public static Child Start(params string[] arguments)
    {
        var program = typeof(Child).Assembly.Location;
        var start = new ProcessStartInfo("dotnet", [program, .. arguments])
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        return new Child(Process.Start(start) ?? throw new InvalidOperationException("The child did not start."));
    }

    public string? ReadLine() => process.StandardOutput.ReadLine();

    /// <summary>SIGKILL: no handler runs and nothing is flushed.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        if (!process.HasExited)
            Kill();
        process.Dispose();
    }
}
