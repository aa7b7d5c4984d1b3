/*
 * Writes a sixteen-bar swing tune as strings and renders it in one chain. Pluck and clarinet share
 * Creeping in bars 0 to 7, an octave apart, and the trumpet takes Accusation from bar 8.
 */
using Zindrel.Content.Composing;
using static Zindrel.Content.Composing.Drums;
using static Zindrel.Content.Composing.Instruments;

namespace Zindrel.Content.Songs;

/// <summary>A cat burglar's swing: plucked strings creep about over a walking bass until a muted trumpet points the finger.</summary>
internal static class Tiptoe
{
    /// <summary>
    /// Two chords in one bar halve it: over Bb7 A7, Creeping plays Ab5 and F5, then G5, E5 and C#5.
    /// </summary>
    private const string Chords = "Dm | Dm | Gm | A7 | Dm | Dm | Bb7 A7 | Dm | Gm6 | Gm6 | Dm6 | Dm6 | E7 | E7 | A7 | A7";

    private const string Creeping = """
        D5 . F5 . A5 G#5 A5 . | . . F5 D5 . A4 . .  | Bb4 . D5 . G5 F#5 G5 .   | . . E5 C#5 . A4 . . |
        D5 . F5 . A5 G#5 A5 . | D6 . C6 A5 . F5 . . | Ab5 . F5 . G5 . E5 C#5   | D5 . . A4 D5 . . .
        """;

    private const string Accusation = """
        G4 - - Bb4 D5 - C#5 D5 | Bb4 - G4 - . . . .  | F4 - - A4 D5 - C#5 D5 | A4 - F4 - . . . . |
        G#4 - B4 D5 - - B4 D5  | F5 - E5 - D5 - B4 - | C#5 - - A4 E5 - - G5  | - - - . A4 . . .
        """;

    /// <summary>
    /// The two bass lines meet at bar 4 without overlapping, so move both ranges together. The last
    /// snare bar has twelve steps, not eight, which makes its closing hits triplets.
    /// </summary>
    public static float[] Render() => new Song(118, Chords, swing: 0.16f)
        .Play(Pluck, Creeping, -1, ..8, pan: 0.2f, reverb: 0.35f)
        .Play(Clarinet, Creeping, -6, ..8, pan: -0.2f, octaves: -1)
        .Play(WahTrumpet, Accusation, -2, 8.., pan: 0.1f)
        .Play(Xylophone, ". | . . . . . D6 Bb5 G5 | . | . . . . . A5 F5 D5", -6, 8..12, pan: -0.5f)
        .Play(Pluck, "..x...x.", -14, ..8, pan: -0.4f)
        .Play(Vibraphone, "x--x---- | ...x--x-", -13, 8.., pan: -0.35f)
        .Play(UprightBass, "1-..5-.. | 1-..5->-", 0, ..4, reverb: 0)
        .Play(UprightBass, "1 3 5 3 | 8 5 3 >", -1, 4.., reverb: 0)
        .Beat(Kick(), "x...x... | x...x..o", -7, reverb: 0)
        .Beat(Snap(), ".x.x", -12, pan: 0.35f, reverb: 0.4f)
        .Beat(Cymbal(0.06f), "x.Xox.Xo", -23, pan: -0.3f)
        .Beat(Snare(), "...o.... | .......o | ...o.... | ...... ooo xxx", -12, 8..)
        .Render();
}
