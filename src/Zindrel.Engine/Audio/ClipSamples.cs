using System.Runtime.InteropServices;

namespace Zindrel.Engine;

/// <summary>
/// A clip's samples in −1..1, interleaved when it has two channels: kept as 32-bit floats, or as 16-bit steps of
/// 1 / 32767 for a compact clip. Compact samples take half the memory, are as fine as a compact disc's, and live
/// outside the collected heap: long music that stays for the whole game would otherwise make the collector keep
/// several times its size in reserve.
/// </summary>
public sealed unsafe class ClipSamples
{
    internal const float Step = 1f / short.MaxValue;

    private readonly float[]? floats;
    private readonly short* shorts;

    public ClipSamples(float[] samples)
    {
        floats = samples;
        Length = samples.Length;
    }

    private ClipSamples(short* samples, int length)
    {
        shorts = samples;
        Length = length;
    }

    ~ClipSamples() => NativeMemory.Free(shorts);

    public int Length { get; }

    /// <summary>The memory the samples take.</summary>
    public long Bytes => (long)Length * (floats is not null ? sizeof(float) : sizeof(short));

    public float this[int index]
    {
        get
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)Length, nameof(index));
            return floats is not null ? floats[index] : shorts[index] * Step;
        }
    }

    internal float[]? Floats => floats;

    /// <summary>The compact samples; read them only while this object is kept alive.</summary>
    internal short* Shorts => shorts;

    /// <summary>Rounds each sample to the nearest 16-bit step; one beyond −1..1 is held at the limit, and not a number is 0.</summary>
    public static ClipSamples Compact(ReadOnlySpan<float> samples)
    {
        var shorts = (short*)NativeMemory.Alloc((nuint)Math.Max(1, samples.Length), sizeof(short));
        for (int i = 0; i < samples.Length; i++)
        {
            float sample = float.IsNaN(samples[i]) ? 0 : Math.Clamp(samples[i], -1, 1);
            shorts[i] = (short)MathF.Round(sample * short.MaxValue);
        }
        return new ClipSamples(shorts, samples.Length);
    }

    public float[] ToArray()
    {
        if (floats is not null)
            return (float[])floats.Clone();
        var copy = new float[Length];
        for (int i = 0; i < copy.Length; i++)
            copy[i] = shorts[i] * Step;
        GC.KeepAlive(this);
        return copy;
    }
}
