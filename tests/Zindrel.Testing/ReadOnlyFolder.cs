using System.Diagnostics;

namespace Zindrel.Engine.Testing;

/// <summary>
/// Makes a folder that nothing may write into until disposed: its mode loses the write bits and, for a process that the
/// mode does not bind (root), the folder is also marked immutable, as a folder on a read-only disk is.
/// </summary>
public sealed class ReadOnlyFolder : IDisposable
{
    private const UnixFileMode Writable = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode Locked = UnixFileMode.UserRead | UnixFileMode.UserExecute;

    private readonly string path;
    private bool immutable;

    public ReadOnlyFolder(string path)
    {
        this.path = path;
        if (OperatingSystem.IsWindows())
            throw new PlatformNotSupportedException("A read-only folder is made with Unix modes.");
        File.SetUnixFileMode(path, Locked);
        if (Environment.IsPrivilegedProcess)
        {
            Attributes("+i");
            immutable = true;
        }
    }

    public void Dispose()
    {
        if (immutable)
            Attributes("-i");
        immutable = false;
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, Writable);
    }

    private void Attributes(string change)
    {
        using var tool = Process.Start(new ProcessStartInfo("chattr", [change, path]) { RedirectStandardError = true })
            ?? throw new InvalidOperationException("chattr did not start.");
        var error = tool.StandardError.ReadToEnd();
        tool.WaitForExit();
        if (tool.ExitCode != 0)
            throw new InvalidOperationException($"chattr {change} {path} failed: {error}");
    }
}
