/*
 * Renders single notes as mono samples, from a pitch in hertz and a held length in seconds.
 * Sustained voices filter an oscillator and fade it out, often past the held length; struck ones
 * sum decaying modes and mostly ignore the length. Song.Play calls a voice once for each note and
 * rounded length of a part and then reuses the samples, so a voice should depend on its two
 * arguments alone. Run has no such cache and strings its calls into one buffer.
 */
using Zindrel.Content.Synthesis;
using static Zindrel.Content.Synthesis.Synth;

namespace Zindrel.Content.Composing;

/// <summary>The band. Each of these is an <see cref="Instrument"/>.</summary>
internal static class Instruments
{
    public static float[] UprightBass(float pitch, float seconds) =>
        Tone(Wave.Saw, seconds, pitch).LowPass(Settle(1300, 330, 0.07f)).Add(Tone(Wave.Sine, seconds, pitch), -0.5f)
            .Decay(0.45f).Fade(0.004f, 0.04f);

    public static float[] RubberBass(float pitch, float seconds) =>
        Tone(Wave.Saw, seconds, pitch).LowPass(Settle(2200, 300, 0.06f), 2.5f).Add(Tone(Wave.Sine, seconds, pitch), -0.6f)
            .Fade(0.003f, 0.03f);

    /// <summary>
    /// The note starts 6% flat, about a semitone, and slides up to pitch: a 110 Hz note enters at
    /// 103.4 Hz.
    /// </summary>
    public static float[] Tuba(float pitch, float seconds) =>
        Tone(Wave.Saw, seconds, Settle(pitch * 0.94f, pitch, 0.02f)).LowPass(Settle(900, 380, 0.1f), 1.3f).Fade(0.015f, 0.05f);

    public static float[] ElectricPiano(float pitch, float seconds) =>
        Modulated(seconds + 0.08f, pitch, 1, Settle(0.3f, 0.1f, 0.25f)).Decay(0.8f).Fade(0.003f, 0.08f)
            .Add(Struck(pitch, new Mode(7, 0.12f, 0.04f)));

    public static float[] Clavinet(float pitch, float seconds) =>
        Tone(Wave.Saw, seconds, pitch).BandPass(Settle(2600, 700, 0.06f), 2).Decay(0.15f);

    public static float[] Pluck(float pitch, float seconds) =>
        Tone(Wave.Saw, seconds + 0.15f, pitch).LowPass(Settle(pitch * 7, pitch * 1.4f, 0.045f)).Decay(0.11f).Fade(0.002f, 0.05f);

    /// <summary>
    /// The two saws lie 0.6% of the pitch apart and beat against each other, 2.64 times a second at
    /// 440 Hz. The 0.3 s fade-out begins 0.1 s before the hold ends.
    /// </summary>
    public static float[] Strings(float pitch, float seconds) =>
        Tone(Wave.Saw, seconds + 0.2f, pitch * 0.997f).Add(Tone(Wave.Saw, seconds + 0.2f, pitch * 1.003f))
            .LowPass(1700).Fade(0.25f, 0.3f);

    public static float[] Organ(float pitch, float seconds) =>
        Modulated(seconds, pitch, 2, Settle(0.3f, 0.16f, 0.05f)).Add(Tone(Wave.Sine, seconds, pitch * 2.004f), 0.5f).Fade(0.005f, 0.04f);

    /// <summary>
    /// Only the lowest mode lengthens with the hold; at a hold of 0, as in DramaSounds.Bing, its
    /// decay is still 0.2 s.
    /// </summary>
    public static float[] Vibraphone(float pitch, float seconds) =>
        Struck(pitch, new(1, 1, 0.2f + seconds / 3), new(4, 0.3f, 0.14f), new(10, 0.06f, 0.03f)).Gain(time => 1 + 0.2f * Sin(5 * time));

    public static float[] Marimba(float pitch, float _) =>
        Struck(pitch, new(1, 1, 0.15f), new(4, 0.45f, 0.04f), new(9.2f, 0.15f, 0.012f));

    public static float[] Xylophone(float pitch, float _) =>
        Struck(pitch, new(1, 1, 0.09f), new(3, 0.45f, 0.035f), new(6.3f, 0.2f, 0.012f));

    public static float[] Bell(float pitch, float _) =>
        Struck(pitch, new(1, 1, 0.25f), new(1.003f, 0.3f, 0.25f), new(2.76f, 0.3f, 0.1f), new(5.4f, 0.12f, 0.04f));

    public static float[] Harp(float pitch, float _) =>
        Struck(pitch, new(1, 1, 0.25f), new(2, 0.4f, 0.15f), new(3, 0.2f, 0.08f), new(4, 0.1f, 0.05f));

    public static float[] Flute(float pitch, float seconds) =>
        Tone(Wave.Triangle, seconds + 0.04f, Vibrato(pitch, 0.006f)).Add(Noise(seconds).BandPass(pitch * 2, 5), 0.35f)
            .LowPass(4500).Fade(0.035f, 0.07f);

    /// <summary>
    /// A square wave has only odd harmonics, and this cut-off falls between the third and the
    /// fifth: 770 Hz for a 220 Hz note.
    /// </summary>
    public static float[] Clarinet(float pitch, float seconds) =>
        Tone(Wave.Square, seconds + 0.02f, Vibrato(pitch, 0.005f)).LowPass(pitch * 3.5f).Fade(0.02f, 0.06f);

    /// <summary>
    /// The cut-off climbs from 1.5 to about 6.2 times the pitch in the first 0.04 s, then sinks
    /// back towards 1.5, so the attack blares and the held note mellows.
    /// </summary>
    public static float[] Brass(float pitch, float seconds) =>
        Tone(Wave.Saw, seconds + 0.03f, Vibrato(pitch, 0.005f))
            .Add(Tone(Wave.Saw, seconds, Settle(pitch * 0.96f, pitch * 1.004f, 0.02f)).Fade(0, 0.03f), 0.5f)
            .LowPass(time => pitch * (1.5f + 5 * MathF.Min(time * 25, 1) * MathF.Exp(-time * 1.5f))).Fade(0.012f, 0.06f);

    public static float[] WahTrumpet(float pitch, float seconds) =>
        Tone(Wave.Saw, seconds + 0.02f, Vibrato(pitch, 0.012f)).LowPass(Settle(500, 2000, 0.12f), 3).Fade(0.015f, 0.06f);

    public static float[] Theremin(float pitch, float seconds)
    {
        // The vibrato gives hertz and the scoop a bare factor, so their product bends the whole
        // waver: a 440 Hz note slides up from about 396 Hz.
        Curve waver = Vibrato(pitch, 0.016f), scoop = Settle(0.9f, 1, 0.04f);
        return Tone(Wave.Sine, seconds + 0.05f, time => waver(time) * scoop(time)).Drive(1.5f).Fade(0.05f, 0.1f);
    }

    public static float[] Calliope(float pitch, float seconds) =>
        Tone(Wave.Square, seconds, Vibrato(pitch, 0.012f)).Add(Tone(Wave.Sine, seconds, pitch * 2.01f), 0.8f)
            .LowPass(3200).Fade(0.008f, 0.05f);

    /// <summary>A run of notes outside any song, one every <paramref name="gap"/> seconds; a gap of 0 makes a chord.</summary>
    public static float[] Run(Instrument instrument, string notes, float gap, float hold = 0) =>
        notes.Split(' ').Index()
            .Aggregate(Silence(0), (run, note) => run.Add(instrument(Pitch.Hertz(Pitch.Parse(note.Item)), hold), at: note.Index * gap));
}
