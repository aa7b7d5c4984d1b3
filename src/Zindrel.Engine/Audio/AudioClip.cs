namespace Zindrel.Engine;

/// <summary>
/// A sound that is synthesised on a worker thread when it is first wanted. Playing it earlier is fine: it starts as soon
/// as it is ready.
/// </summary>
/// <param name="synthesize">Yields samples in −1..1 at <see cref="SampleRate"/>, interleaved when there are two channels.</param>
public sealed class AudioClip(string name, Func<float[]> synthesize, int channels = 1)
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<float[]>> samples = new(() => Task.Run(synthesize));

    public string Name => name;

    public int Channels => channels;

    /// <summary>Starts the synthesis, once, and completes with its result.</summary>
    public Task<float[]> Load() => samples.Value;
}
