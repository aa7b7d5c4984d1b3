namespace Zindrel.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Text);

/// <summary>The debug log: plain lines. Whoever shows or checks them listens to <see cref="Written"/>.</summary>
public sealed class Log
{
    public event Action<LogEntry>? Written;

    public void Info(string text) => Write(LogLevel.Info, text);

    public void Warning(string text) => Write(LogLevel.Warning, text);

    public void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>Logs a failure with its stack, so that the frame can go on.</summary>
    public void Exception(Exception error, string where) => Write(LogLevel.Error, $"{where}: {error}");

    private void Write(LogLevel level, string text) => Written?.Invoke(new LogEntry(level, text));
}
