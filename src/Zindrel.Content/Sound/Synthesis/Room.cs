using static Zindrel.Content.Synthesis.Synth;

namespace Zindrel.Content.Synthesis;

/// <summary>Reverberation: damped echoes between pairs of walls, smeared by all-pass delays.</summary>
internal static class Room
{
    private const float Brightness = 0.55f;
    private const float Diffusion = 0.6f;

    /// <summary>Keeps dying echoes out of the subnormal range, where arithmetic is many times slower.</summary>
    private const float Floor = 1e-12f;

    // Primes, in samples, so that no two echoes keep coinciding.
    private static readonly int[] WallDelays = [1087, 1283, 1511, 1699, 1913];
    private static readonly int[] DiffuserDelays = [509, 211, 79];

    /// <summary>The signal with its reverberation, longer by the <paramref name="seconds"/> that this takes to die.</summary>
    public static float[] InRoom(this float[] signal, float amount = 0.15f, float seconds = 0.35f) =>
        Echoes(signal, seconds, size: 1).Gain(amount).Add(signal);

    /// <summary>The reverberation alone. Two slightly different sizes make a stereo pair.</summary>
    public static float[] Echoes(float[] signal, float seconds, float size)
    {
        var echoes = new float[signal.Length + Samples(seconds)];
        foreach (int delay in WallDelays)
        {
            Reflect(signal, echoes, new float[(int)(delay * size)], seconds);
        }

        foreach (int delay in DiffuserDelays)
        {
            Diffuse(echoes, new float[(int)(delay * size)]);
        }

        return echoes.Gain(1 / MathF.Sqrt(WallDelays.Length));
    }

    private static void Reflect(float[] signal, float[] echoes, float[] line, float seconds)
    {
        float feedback = MathF.Pow(0.001f, line.Length / (seconds * Rate)), damped = 0;
        for (int i = 0, head = 0; i < echoes.Length; i++)
        {
            damped += (line[head] - damped) * Brightness;
            echoes[i] += damped;
            line[head] = (i < signal.Length ? signal[i] : 0) + Floor + damped * feedback;
            head = head + 1 < line.Length ? head + 1 : 0;
        }
    }

    private static void Diffuse(float[] echoes, float[] line)
    {
        for (int i = 0, head = 0; i < echoes.Length; i++)
        {
            float stored = echoes[i] + Diffusion * line[head];
            echoes[i] = line[head] - Diffusion * stored;
            line[head] = stored;
            head = head + 1 < line.Length ? head + 1 : 0;
        }
    }
}
