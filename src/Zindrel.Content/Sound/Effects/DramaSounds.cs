using Zindrel.Content.Composing;
using Zindrel.Content.Synthesis;
using static Zindrel.Content.Composing.Instruments;
using static Zindrel.Content.Synthesis.Synth;

namespace Zindrel.Content.Effects;

/// <summary>The big moments of a flight. The pitched ones are all in C, because they overlap.</summary>
internal static class DramaSounds
{
    private const float LowC = 65.41f;

    public static float[] Won() =>
        Run(Brass, "G4 C5 E5", 0.11f, hold: 0.09f)
            .Add(Run(Brass, "C4 G4 E5 G5", 0, hold: 0.15f), 0.6f, at: 0.33f)
            .Add(Run(Brass, "E4 G4 C5 G5 C6", 0, hold: 0.8f).Fade(0, 0.4f), 0.6f, at: 0.58f)
            .Add(Drums.Cymbal(0.3f), 0.8f, at: 0.58f).InRoom(0.25f, 0.9f);

    /// <summary>It also opens the mission and underlies the fanfare, so it is a bare fifth: ominous, but neither major nor minor.</summary>
    public static float[] Lost() =>
        Run(Brass, "C2 C3 G3 C4 G4", 0, hold: 1.4f).Decay(0.7f).Gain(0.55f)
            .Add(Thump(150, LowC, 0.3f).Drive(2)).Add(Puff(500, 0.08f), 0.6f).InRoom(0.3f, 1.1f);

    public static float[] Gong() =>
        Struck(2 * LowC, new(1, 1, 0.6f), new(1.012f, 0.5f, 0.55f), new(1.51f, 0.7f, 0.5f), new(2.03f, 0.6f, 0.5f), new(2.74f, 0.6f, 0.4f))
            .Add(Struck(2 * LowC, [.. Enumerable.Range(0, 24).Select(Shimmer)]).Fade(0.3f, 0))
            .Add(Puff(350, 0.03f)).InRoom(0.25f, 0.8f);

    public static float[] Switch() =>
        Puff(2600, 0.004f).Add(Drums.Woodblock(520), 0.5f)
            .Add(Thump(220, 80, 0.04f).Add(Puff(1200, 0.012f)).Add(Struck(1350, new Mode(1, 0.15f, 0.06f))), at: 0.05f).InRoom(0.2f);

    public static float[] Bing() => Run(Bell, "G6", 0).Add(Run(Vibraphone, "G5", 0), 0.5f).InRoom(0.25f, 0.6f);

    /// <summary>A swelling rumble, loose rivets and the ship's alarm, for as long as the cabin shakes.</summary>
    public static float[] Earthquake()
    {
        const float Seconds = 3.8f;
        return Noise(Seconds).LowPass(time => 110 + 40 * time, 1.5f).Peak(1).Drive(2.5f).Gain(time => 0.8f + 0.2f * Sin(9 * time))
            .Add(Scatter(Seconds - 0.2f, 70, seed: 4, random => Drums.Woodblock(random.Range(300, 1300))), 0.12f)
            .Add(Tone(Wave.Triangle, Seconds, time => 560 + 150 * Sin(1.9f * time)), 0.1f)
            .Gain(Settle(0.5f, 1, 1)).Fade(0.15f, 0.45f);
    }

    public static float[] Explosion() =>
        Noise(2.6f).LowPass(Settle(6000, 260, 0.22f)).Gain(Settle(1, 4, 0.4f)).Decay(0.45f).Add(Thump(140, 40, 0.3f), 0.7f).Drive(2.5f)
            .Add(Scatter(1.5f, 40, seed: 5, random => Puff(random.Range(700, 4000), 0.01f)).Decay(0.6f), 0.4f, at: 0.2f)
            .InRoom(0.25f, 0.9f);

    /// <summary>A stunned monkey's crackling hum. Its length holds whole cycles of any even pitch, so the overlap joins in phase.</summary>
    public static float[] Electrocution(int pitch)
    {
        const float Seconds = 1.5f, Overlap = 0.1f;
        float[] hum = Tone(Wave.Saw, Seconds + Overlap, time => pitch * (1 + 0.06f * Sin(6 * time)))
            .BandPass(time => pitch * (11 + 5 * Sin(2 * time)), 1.2f).Gain(time => 1 + 0.5f * Sin(14 * time)).Fade(Overlap, Overlap);

        // Half a cycle late, so that the loop starts between two of the saw's edges.
        return GunSounds.Sparks(Seconds, 70).Gain(0.45f).Add(hum, at: 0.5f / pitch).Wrapped(Seconds);
    }

    /// <summary>The gong's crowd of unrelated overtones, which bloom after the stroke.</summary>
    private static Mode Shimmer(int index) => new(3.1f + 0.77f * MathF.Pow(index, 1.2f), 2.2f / (index + 4), 0.65f - 0.012f * index);
}
