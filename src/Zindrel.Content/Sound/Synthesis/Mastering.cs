using static Zindrel.Content.Synthesis.Synth;

namespace Zindrel.Content.Synthesis;

/// <summary>The last steps of every clip. Levels are in decibels below full scale.</summary>
internal static class Mastering
{
    private const float Knee = 0.6f;
    private const float Ceiling = 0.92f;
    private const float Subsonic = 25;

    /// <summary>The ear sums up loudness over about this many seconds.</summary>
    private const float LoudnessWindow = 0.1f;

    public static float Decibels(float level) => MathF.Pow(10, level / 20);

    /// <summary>Scales the signal so that its loudest moment has the given level.</summary>
    public static float[] AtLevel(this float[] signal, float level)
    {
        int window = Samples(LoudnessWindow);
        double energy = 0, most = 0;
        for (int i = 0; i < signal.Length; i++)
        {
            float leaving = i < window ? 0 : signal[i - window];
            energy += signal[i] * signal[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        return signal.Gain(Decibels(level) / (float)Math.Sqrt(most / window));
    }

    /// <summary>Rounds off the peaks above the knee, so that no sample reaches full scale.</summary>
    public static float[] Limit(this float[] signal)
    {
        for (int i = 0; i < signal.Length; i++)
        {
            float excess = MathF.Abs(signal[i]) - Knee;
            if (excess > 0)
            {
                signal[i] = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), signal[i]);
            }
        }

        return signal;
    }

    /// <summary>A clip that plays once: it starts and ends in silence, with its inaudible tail cut off.</summary>
    public static float[] AsOneShot(this float[] signal, float level)
    {
        const float Inaudible = 0.0005f;
        signal.HighPass(Subsonic).AtLevel(level).Limit();
        return signal[..Array.FindLastIndex(signal, sample => MathF.Abs(sample) > Inaudible)].Fade(0.0005f, 0.01f);
    }

    /// <summary>A loop of the given length; whatever sounds on beyond it is heard over its start.</summary>
    public static float[] Wrapped(this float[] signal, float seconds) => Silence(seconds).AddAround(signal);
}
