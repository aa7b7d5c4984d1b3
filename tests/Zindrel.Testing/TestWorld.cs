namespace Zindrel.Engine.Testing;

/// <summary>
/// A world on a manual clock for tests. An error in the log fails the test unless the test said it expects it.
/// </summary>
public sealed class TestWorld : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly List<string> expectedErrors = [];

    /// <param name="device">The device to run on; by default a new one with a temporary folder.</param>
    public TestWorld(TestDevice? device = null)
    {
        Device = device ?? new TestDevice();
        World = new World(Device);
        World.Log.Written += entry =>
        {
            Logged.Add(entry);
            if (entry.Level == LogLevel.Error && !expectedErrors.Exists(entry.Text.Contains))
                Errors.Add(entry.Text);
        };
    }

    public TestDevice Device { get; }

    public World World { get; }

    public List<LogEntry> Logged { get; } = [];

    /// <summary>Errors that no test expected; <see cref="Dispose"/> fails on any.</summary>
    public List<string> Errors { get; } = [];

    public void ExpectError(string part) => expectedErrors.Add(part);

    public void Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (int i = 0; i < frames; i++)
            World.Step(seconds);
    }

    /// <summary>Steps until a condition holds, at most a number of frames.</summary>
    public void StepUntil(Func<bool> condition, int frames = 6000)
    {
        for (int i = 0; i < frames && !condition(); i++)
            World.Step(FrameSeconds);
        if (!condition())
            throw new TimeoutException($"Not reached within {frames} frames.");
    }

    public void Dispose()
    {
        Device.Dispose();
        if (Errors.Count > 0)
            throw new InvalidOperationException("Unexpected errors:\n" + string.Join("\n", Errors));
    }
}
