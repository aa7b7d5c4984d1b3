/*
 * Synthesizes the drum kit from noise bursts, gliding thumps and struck resonances, each call
 * giving one mono hit. Song.Beat sets the level in the array it is given, so two parts that shared
 * an array would also share the later level.
 */
using Zindrel.Content.Synthesis;
using static Zindrel.Content.Synthesis.Synth;

namespace Zindrel.Content.Composing;

internal static class Drums
{
    public static float[] Kick() => Thump(170, 52, 0.07f).Drive(1.5f).Add(Puff(2500, 0.003f), 0.15f);

    public static float[] Snare() => Puff(3200, 0.05f).LowPass(9000).Add(Thump(280, 185, 0.035f), 0.6f);

    /// <summary>
    /// The three bursts start 10 ms apart and only the last is long, like hands that don't quite
    /// meet together.
    /// </summary>
    public static float[] Clap() => Puff(1400, 0.006f).Add(Puff(1500, 0.006f, 1), at: 0.01f).Add(Puff(1600, 0.035f, 2), at: 0.02f);

    public static float[] Snap() => Puff(2400, 0.014f).Add(Struck(1900, new Mode(1, 0.4f, 0.01f)));

    public static float[] Woodblock(float pitch) =>
        Struck(pitch, new(1, 1, 0.025f), new(2.4f, 0.5f, 0.012f), new(3.9f, 0.3f, 0.006f)).Add(Puff(pitch * 3, 0.002f), 0.4f);

    public static float[] Bongo(float pitch) => Thump(pitch * 1.3f, pitch, 0.05f).Add(Puff(pitch * 5, 0.006f), 0.4f);

    public static float[] Shaker() => Puff(7000, 0.025f).HighPass(4000).Fade(0.012f, 0);

    /// <summary>A closed hi-hat at a decay of 0.02 s, a crash at 0.4 s.</summary>
    public static float[] Cymbal(float decay)
    {
        // These pitches have no common divisor, so the mix has no strong shared fundamental to be
        // heard as a note.
        float[] clashing = [317, 463, 587, 811];
        return clashing.Aggregate(Noise(decay * 5), (metal, pitch) => metal.Add(Tone(Wave.Square, decay * 5, pitch), 0.6f))
            .HighPass(5500).BandPass(8000, 0.8f).Decay(decay);
    }
}
