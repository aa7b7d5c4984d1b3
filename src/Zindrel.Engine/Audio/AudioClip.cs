namespace Zindrel.Engine;

/// <summary>
/// A sound that is synthesised on a worker thread when it is first wanted. Playing it earlier is fine: it starts as soon
/// as it is ready. A compact clip keeps its samples in 16 bits, which suits long music.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<ClipSamples>> samples;

    /// <param name="synthesize">Yields samples in −1..1 at <see cref="SampleRate"/>, interleaved when there are two channels.</param>
    /// <param name="compact">Keeps the samples in 16 bits, rounded to the nearest of 65535 steps.</param>
    public AudioClip(string name, Func<float[]> synthesize, int channels = 1, bool compact = false)
    {
        if (channels is not (1 or 2))
            throw new ArgumentOutOfRangeException(nameof(channels), "A clip has one or two channels.");
        (Name, Channels, IsCompact) = (name, channels, compact);
        samples = new Lazy<Task<ClipSamples>>(() => Task.Run(() => Synthesize(synthesize, compact)));
    }

    private AudioClip(string name, float[] ready, int channels)
    {
        (Name, Channels) = (name, channels);
        samples = new Lazy<Task<ClipSamples>>(Task.FromResult(new ClipSamples(ready)));
    }

    public string Name { get; }

    public int Channels { get; }

    public bool IsCompact { get; }

    /// <summary>Synthesised and ready to play.</summary>
    public bool IsReady => samples.IsValueCreated && samples.Value.IsCompletedSuccessfully;

    /// <summary>Frames (one sample per channel) once ready, else 0.</summary>
    public int Frames => IsReady ? samples.Value.Result.Length / Channels : 0;

    /// <summary>Seconds once ready, else 0.</summary>
    public float Length => Frames / (float)SampleRate;

    /// <summary>A clip of samples made already.</summary>
    public static AudioClip FromSamples(string name, float[] samples, int channels = 1) =>
        channels is 1 or 2 ? new AudioClip(name, samples, channels) : throw new ArgumentOutOfRangeException(nameof(channels));

    /// <summary>Starts the synthesis, once, and completes with its result.</summary>
    public Task<ClipSamples> Load() => samples.Value;

    public override string ToString() => Name;

    // Synthesis works in whole arrays, several times the clip's own size, which are garbage as soon as it is done.
    private static ClipSamples Synthesize(Func<float[]> synthesize, bool compact)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        var made = synthesize();
        var samples = compact ? ClipSamples.Compact(made) : new ClipSamples(made);
        long kept = compact ? 0 : made.LongLength * sizeof(float);
        MemoryTidy.Dropped(GC.GetAllocatedBytesForCurrentThread() - before - kept);
        return samples;
    }
}
