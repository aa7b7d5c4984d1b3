namespace Zindrel.Desktop.Platform;

/// <summary>The window or its drawing context cannot be had; the message is one line for the player.</summary>
public sealed class WindowException(string message, int exitCode) : Exception(message)
{
    public int ExitCode { get; } = exitCode;
}
