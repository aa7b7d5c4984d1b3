namespace Zindrel.Content.Synthesis;

/// <summary>A value over the seconds since a sound began.</summary>
internal delegate float Curve(float time);

internal enum Wave { Sine, Triangle, Saw, Square }

/// <summary>One resonance of a struck object: a multiple of its pitch that falls to 1/e in <paramref name="Decay"/> seconds.</summary>
internal readonly record struct Mode(float Ratio, float Gain, float Decay);

/// <summary>The sources of all sound. Each returns a fresh mono buffer; times are in seconds, pitches in hertz.</summary>
internal static class Synth
{
    public const float Rate = AudioClip.SampleRate;

    /// <summary>Anything higher would come close to folding back as a false pitch.</summary>
    public const float HighestPitch = 18000;

    /// <summary>After this many decay times a resonance is 52 dB down.</summary>
    private const float AudibleDecays = 6;

    public static int Samples(float seconds) => (int)MathF.Round(seconds * Rate);

    public static float Sin(float cycles) => MathF.Sin(MathF.Tau * cycles);

    /// <summary>A curve that leaves one value quickly and settles on another.</summary>
    public static Curve Settle(float from, float to, float decay) => time => to + (from - to) * MathF.Exp(-time / decay);

    /// <summary>A pitch that wavers by the fraction <paramref name="depth"/>, easing in as a player's would.</summary>
    public static Curve Vibrato(float pitch, float depth) => time => pitch * (1 + depth * MathF.Min(time * 4, 1) * Sin(5.5f * time));

    public static float[] Silence(float seconds) => new float[Samples(seconds)];

    public static float[] Tone(Wave wave, float seconds, float pitch) => Tone(wave, seconds, _ => pitch);

    public static float[] Tone(Wave wave, float seconds, Curve pitch)
    {
        float[] signal = Silence(seconds);
        float phase = 0;
        for (int i = 0; i < signal.Length; i++)
        {
            float step = pitch(i / Rate) / Rate;
            signal[i] = wave switch
            {
                Wave.Sine => Sin(phase),
                Wave.Triangle => 1 - 4 * MathF.Abs(phase - 0.5f),
                Wave.Saw => Saw(phase, step),
                _ => Saw(phase, step) - Saw(phase < 0.5f ? phase + 0.5f : phase - 0.5f, step),
            };
            phase += step;
            phase -= (int)phase;
        }

        return signal;
    }

    /// <summary>A sine whose phase is bent by another at <paramref name="ratio"/> times its pitch by a depth in cycles.</summary>
    public static float[] Modulated(float seconds, float pitch, float ratio, Curve depth)
    {
        float[] signal = Tone(Wave.Sine, seconds, pitch * ratio);
        for (int i = 0; i < signal.Length; i++)
        {
            signal[i] = Sin((float)((double)i * pitch / Rate % 1) + depth(i / Rate) * signal[i]);
        }

        return signal;
    }

    /// <summary>White noise, the same for the same seed.</summary>
    public static float[] Noise(float seconds, int seed = 0)
    {
        var random = new Random(seed);
        float[] signal = Silence(seconds);
        for (int i = 0; i < signal.Length; i++)
        {
            signal[i] = random.Range(-1, 1);
        }

        return signal;
    }

    /// <summary>A short puff of noise around a pitch: the contact of a click, a step or a stick.</summary>
    public static float[] Puff(float pitch, float decay, int seed = 0) =>
        Noise(decay * AudibleDecays, seed).BandPass(pitch, 1).Peak(1).Decay(decay);

    /// <summary>A sine that drops in pitch as it dies away: a drum skin, or the weight of a blow.</summary>
    public static float[] Thump(float from, float to, float decay) =>
        Tone(Wave.Sine, decay * AudibleDecays, Settle(from, to, decay / 3)).Decay(decay);

    /// <summary>A struck object, as long as it takes to ring out.</summary>
    public static float[] Struck(float pitch, params Mode[] modes)
    {
        float[] signal = Silence(modes.Max(mode => mode.Decay) * AudibleDecays);
        foreach (var (ratio, gain, decay) in modes.Where(mode => mode.Ratio * pitch < HighestPitch))
        {
            var turn = Complex.FromPolarCoordinates(Math.Exp(-1 / (decay * Rate)), Math.Tau * ratio * pitch / Rate);
            double feedback = 2 * turn.Real, damping = turn.Magnitude * turn.Magnitude;
            double previous = 0, current = gain * turn.Imaginary;
            int end = Samples(decay * AudibleDecays);
            for (int i = 0; i < end; i++)
            {
                signal[i] += (float)previous;
                (previous, current) = (current, feedback * current - damping * previous);
            }
        }

        return signal.Fade(0.0005f, 0.005f);
    }

    /// <summary>Sparks or debris: <paramref name="count"/> grains strewn over a span of time, the same for the same seed.</summary>
    public static float[] Scatter(float seconds, int count, int seed, Func<Random, float[]> grain)
    {
        var random = new Random(seed);
        float[] signal = Silence(seconds);
        for (int i = 0; i < count; i++)
        {
            signal = signal.Add(grain(random), random.Range(0.3f, 1), at: random.Range(0, seconds));
        }

        return signal;
    }

    /// <summary>A ramp with its jump rounded over two samples, which keeps its high harmonics from aliasing.</summary>
    private static float Saw(float phase, float step)
    {
        float sinceJump = phase < step ? 1 - phase / step : 0;
        float untilJump = phase > 1 - step ? 1 - (1 - phase) / step : 0;
        return 2 * phase - 1 + sinceJump * sinceJump - untilJump * untilJump;
    }
}
