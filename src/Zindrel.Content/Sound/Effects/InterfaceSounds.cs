/*
 * Builds short interface sounds, some from raw waves and bursts, others by running notes through
 * the instruments. Typewriter and Incrementer end in Wrapped, which folds what outlasts the loop's
 * length onto its start; the others end in InRoom. Typewriter draws its variations from a fixed
 * seed, so the keys fall alike on every call.
 */
using Zindrel.Content.Composing;
using Zindrel.Content.Synthesis;
using static Zindrel.Content.Composing.Instruments;
using static Zindrel.Content.Synthesis.Synth;

namespace Zindrel.Content.Effects;

internal static class InterfaceSounds
{
    public static float[] Tap() =>
        Tone(Wave.Sine, 0.09f, Settle(420, 880, 0.012f)).Decay(0.018f).Add(Puff(3000, 0.002f), 0.35f).InRoom(0.08f, 0.2f);

    public static float[] Back() => Run(Marimba, "G5 C5", 0.07f).InRoom();

    public static float[] Typewriter()
    {
        const int Keys = 22;
        const float Gap = 0.085f;
        var random = new Random(1);
        float[] typing = [];
        for (int key = 0; key < Keys; key++)
        {
            float[] stroke = Puff(random.Range(2200, 3600), 0.006f, key)
                .Add(Drums.Woodblock(random.Range(330, 420)), 0.3f)
                .Add(Puff(5000, 0.003f, key), 0.3f, at: 0.03f);
            typing = typing.Add(stroke, random.Range(0.6f, 1), at: key * Gap + random.Range(0.005f, 0.04f));
        }

        // Wrapped comes after InRoom so that echoes past the loop's 1.87 s also land on its start.
        return typing.InRoom().Wrapped(Keys * Gap);
    }

    /// <summary>
    /// The note may be several names parted by spaces, which sound together at the gap of 0. The
    /// fade-out takes the last third of the hold.
    /// </summary>
    public static float[] Beep(string note, float seconds) =>
        Run((pitch, hold) => Tone(Wave.Square, hold, pitch).LowPass(pitch * 2.5f).Fade(0.004f, hold / 3), note, 0, seconds).InRoom();

    /// <summary>Restarted five times a second while diamonds count up, so both "ka" and "ching" come early.</summary>
    public static float[] CashRegister() =>
        Puff(1800, 0.008f).Add(Puff(3200, 0.01f), 0.8f, at: 0.025f)
            .Add(Run(Bell, "G6 C7", 0.035f).Decay(0.25f), 0.5f, at: 0.04f).InRoom();

    public static float[] Incrementer()
    {
        const float Gap = 0.055f;
        // The 8 must match the number of notes: at 0.055 s each the loop lasts 0.44 s, and a ninth
        // note would start on top of the first.
        return Run(Xylophone, "C6 E6 G6 E6 C6 E6 G6 C7", Gap).Wrapped(8 * Gap);
    }

    public static float[] Ding() => Run(Bell, "C6 G6 C7", 0.012f).InRoom(0.2f, 0.6f);

    /// <summary>A hand drags the record back, forth and off: a groove's pitch and hiss both follow its speed.</summary>
    public static float[] RecordScratch()
    {
        const float Seconds = 0.5f;
        // A factor from 0 to 1. The power of 0.6 runs through the early swings faster than the
        // late ones, and as the factor also sets the gain, the sound falls silent whenever the
        // record stops.
        static float Speed(float time) => MathF.Abs(Sin(MathF.Pow(time / Seconds, 0.6f) * 1.5f));

        return Tone(Wave.Saw, Seconds, time => 60 + 620 * Speed(time)).Add(Noise(Seconds), 1.3f)
            .BandPass(time => 400 + 2200 * Speed(time), 2.5f).Gain(Speed).InRoom(0.1f);
    }

    public static float[] CrateOpen() =>
        Tone(Wave.Saw, 0.4f, time => 35 + 170 * time + 10 * Sin(11 * time)).BandPass(time => 700 + 1300 * time, 7).Peak(0.8f)
            .Fade(0.05f, 0.05f)
            .Add(Drums.Woodblock(240), 0.7f)
            .Add(Drums.Woodblock(170).Add(Thump(160, 70, 0.05f), 0.6f), 0.7f, at: 0.38f)
            .Add(Noise(0.5f).BandPass(time => 900 + 9000 * time, 2).Fade(0.3f, 0.2f), 0.3f, at: 0.3f).InRoom();

    public static float[] CrateHarp() => Run(Harp, "C4 E4 G4 A4 C5 D5 E5 G5 A5 C6 D6 E6 G6 C7", 0.055f).InRoom(0.3f, 1);
}
