namespace Zindrel.Engine;

/// <summary>
/// A clip's samples in −1..1, interleaved when it has two channels: kept as 32-bit floats, or as 16-bit steps of
/// 1 / 32767 for a compact clip, which takes half the memory and is as fine as a compact disc.
/// </summary>
public sealed class ClipSamples
{
    internal const float Step = 1f / short.MaxValue;

    public ClipSamples(float[] samples) => Floats = samples;

    private ClipSamples(short[] samples) => Shorts = samples;

    public int Length => Floats?.Length ?? Shorts!.Length;

    /// <summary>The memory the samples take.</summary>
    public long Bytes => Floats is not null ? Floats.LongLength * sizeof(float) : Shorts!.LongLength * sizeof(short);

    public float this[int index] => Floats is { } floats ? floats[index] : Shorts![index] * Step;

    internal float[]? Floats { get; }

    internal short[]? Shorts { get; }

    /// <summary>Rounds each sample to the nearest 16-bit step; one beyond −1..1 is held at the limit, and not a number is 0.</summary>
    public static ClipSamples Compact(ReadOnlySpan<float> samples)
    {
        var shorts = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            float sample = float.IsNaN(samples[i]) ? 0 : Math.Clamp(samples[i], -1, 1);
            shorts[i] = (short)MathF.Round(sample * short.MaxValue);
        }
        return new ClipSamples(shorts);
    }

    public float[] ToArray()
    {
        if (Floats is not null)
            return (float[])Floats.Clone();
        var floats = new float[Shorts!.Length];
        for (int i = 0; i < floats.Length; i++)
            floats[i] = Shorts[i] * Step;
        return floats;
    }
}
