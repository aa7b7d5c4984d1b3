using static Zindrel.Content.Synthesis.Synth;

namespace Zindrel.Content.Synthesis;

/// <summary>Envelopes and mixing. Each step works in place and returns its buffer, so that a sound reads as one chain.</summary>
internal static class Shaping
{
    public static float[] Gain(this float[] signal, float gain)
    {
        for (int i = 0; i < signal.Length; i++)
        {
            signal[i] *= gain;
        }

        return signal;
    }

    public static float[] Gain(this float[] signal, Curve gain)
    {
        for (int i = 0; i < signal.Length; i++)
        {
            signal[i] *= gain(i / Rate);
        }

        return signal;
    }

    /// <summary>Scales the signal so that its largest sample is <paramref name="peak"/>.</summary>
    public static float[] Peak(this float[] signal, float peak) => signal.Gain(peak / signal.Peak());

    public static float Peak(this float[] signal) => MathF.Max(signal.Max(), -signal.Min());

    /// <summary>A percussive envelope that falls to 1/e in <paramref name="decay"/> seconds.</summary>
    public static float[] Decay(this float[] signal, float decay)
    {
        float gain = 1, factor = MathF.Exp(-1 / (decay * Rate));
        for (int i = 0; i < signal.Length; i++, gain *= factor)
        {
            signal[i] *= gain;
        }

        return signal.Fade(0.0005f, decay / 4);
    }

    /// <summary>Rises from silence at the start and returns to it at the very end.</summary>
    public static float[] Fade(this float[] signal, float attack, float release)
    {
        int rise = Math.Min(Samples(attack), signal.Length), fall = Math.Min(Samples(release), signal.Length);
        for (int i = 0; i < rise; i++)
        {
            signal[i] *= (float)i / rise;
        }

        for (int i = 0; i < fall; i++)
        {
            signal[^(i + 1)] *= (float)i / fall;
        }

        return signal;
    }

    /// <summary>Soft saturation, which gives low sounds harmonics that small speakers can play.</summary>
    public static float[] Drive(this float[] signal, float amount)
    {
        for (int i = 0; i < signal.Length; i++)
        {
            float driven = signal[i] * amount;
            signal[i] = driven / MathF.Sqrt(1 + driven * driven);
        }

        return signal;
    }

    /// <summary>Mixes a layer in. Always use the result: it is a new, longer buffer when the layer runs past the end.</summary>
    public static float[] Add(this float[] signal, float[] layer, float gain = 1, float at = 0)
    {
        int start = Samples(at);
        Array.Resize(ref signal, Math.Max(signal.Length, start + layer.Length));
        for (int i = 0; i < layer.Length; i++)
        {
            signal[start + i] += layer[i] * gain;
        }

        return signal;
    }

    /// <summary>Mixes a layer into a loop; what runs past the end comes round to the start.</summary>
    public static float[] AddAround(this float[] loop, float[] layer, float gain = 1, float at = 0)
    {
        for (int i = 0, position = Samples(at) % loop.Length; i < layer.Length; i++)
        {
            loop[position] += layer[i] * gain;
            position = position + 1 < loop.Length ? position + 1 : 0;
        }

        return loop;
    }
}
