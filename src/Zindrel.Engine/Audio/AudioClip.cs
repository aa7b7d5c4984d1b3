namespace Zindrel.Engine;

/// <summary>
/// A sound that is synthesised on a worker thread when it is first wanted. Playing it earlier is fine: it starts as soon
/// as it is ready. A compact clip keeps its samples in 16 bits, which suits long music; a transient one lets them go once
/// nothing has played it for <see cref="Audio.ForgetSeconds"/>, and is synthesised again when it next plays.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private readonly Func<Lazy<Task<ClipSamples>>> start;
    private Lazy<Task<ClipSamples>> samples;

    /// <param name="synthesize">Yields samples in −1..1 at <see cref="SampleRate"/>, interleaved when there are two channels.</param>
    /// <param name="compact">Keeps the samples in 16 bits, rounded to the nearest of 65535 steps.</param>
    /// <param name="transient">Lets the samples go once nothing has played the clip for a while.</param>
    public AudioClip(string name, Func<float[]> synthesize, int channels = 1, bool compact = false, bool transient = false)
    {
        if (channels is not (1 or 2))
            throw new ArgumentOutOfRangeException(nameof(channels), "A clip has one or two channels.");
        (Name, Channels, IsCompact, IsTransient) = (name, channels, compact, transient);
        start = () => new Lazy<Task<ClipSamples>>(() => Task.Run(() => Synthesize(synthesize, compact)));
        samples = start();
    }

    private AudioClip(string name, float[] ready, int channels)
    {
        (Name, Channels) = (name, channels);
        var made = new Lazy<Task<ClipSamples>>(Task.FromResult(new ClipSamples(ready)));
        start = () => made;
        samples = made;
    }

    public string Name { get; }

    public int Channels { get; }

    public bool IsCompact { get; }

    public bool IsTransient { get; }

    /// <summary>The samples are made, or being made, and kept.</summary>
    public bool IsLoaded => samples.IsValueCreated;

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

    /// <summary>
    /// Lets the samples of a transient clip go once they are made: sounds playing them play on, and the next play
    /// synthesises them again. Call it on the engine thread. False, and nothing changes, for any other clip.
    /// </summary>
    public bool Forget()
    {
        if (!IsTransient || !samples.IsValueCreated || !samples.Value.IsCompleted)
            return false;
        if (samples.Value.IsCompletedSuccessfully)
            MemoryTidy.Shared.Dropped(samples.Value.Result.Bytes);
        samples = start();
        return true;
    }

    public override string ToString() => Name;

    // Synthesis works in whole arrays, several times the clip's own size, which are garbage as soon as it is done.
    private static ClipSamples Synthesize(Func<float[]> synthesize, bool compact)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        var made = synthesize();
        var samples = compact ? ClipSamples.Compact(made) : new ClipSamples(made);
        long kept = compact ? 0 : made.LongLength * sizeof(float);
        MemoryTidy.Shared.Dropped(GC.GetAllocatedBytesForCurrentThread() - before - kept);
        return samples;
    }
}
