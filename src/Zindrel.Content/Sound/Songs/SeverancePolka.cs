/*
 * Writes a sixteen-bar tune as strings, which the compiler cannot check, and turns it into samples
 * in one chain ending in Render. Gloating leads in bars 0 to 7 and Parade in bars 8 to 15. Both
 * name fixed pitches chosen to fit the chart, so a changed chord needs its melody bar changed too.
 */
using Zindrel.Content.Composing;
using static Zindrel.Content.Composing.Drums;
using static Zindrel.Content.Composing.Instruments;

namespace Zindrel.Content.Songs;

/// <summary>What plays over the wreckage: a circus band, far too pleased. It is in C, as the sting that sounds over it is.</summary>
internal static class SeverancePolka
{
    private const string Chords = "C | C | G7 | G7 | G7 | G7 | C | C7 | F | F#dim | C | A7 | D7 | G7 | C | G7";

    private const string Gloating = """
        G5 F#5 G5 E5 C5 . E5 . | G5 . C6 . G5 - - . | F5 E5 F5 D5 B4 . D5 . | F5 . B5 . F5 - - . |
        D5 E5 F5 F#5 G5 . B5 . | A5 G5 F5 D5 B4 . G4 . | C5 E5 G5 C6 . G5 E5 G5 | Bb5 - - - . G5 A5 Bb5
        """;

    private const string Parade = """
        A5 - . F5 C5 . F5 . | A5 - . F#5 Eb5 . F#5 . | G5 - . E5 C5 . E5 G5 | A5 . G5 . E5 . C#5 . |
        D5 F#5 A5 C6 . A5 F#5 . | G5 B5 D6 B5 G5 F5 E5 D5 | C5 . G4 . C5 . . . | . . G4 A4 B4 D5 E5 F5
        """;

    /// <summary>
    /// The woodblock's range, 14..15, is bar 14 alone: it knocks on steps 5 and 6, where Parade
    /// rests after its C5 . G4 . C5.
    /// </summary>
    public static float[] Render() => new Song(160, Chords)
        .Play(Calliope, Gloating, -3, ..8, pan: 0.15f)
        .Play(Brass, Parade, -4, 8.., pan: -0.15f, octaves: -1)
        .Play(Xylophone, Parade, -3, 8.., pan: 0.35f)
        .Play(Brass, ". | . . . . E4 F4 F#4 G4 | . | . . . . G4 F4 E4 D4", -8, ..4, pan: -0.4f, octaves: -1)
        .Play(Organ, "..x...x. | ..x...xx", -11, pan: -0.35f)
        .Play(Tuba, "1-..5-.. | 1-..5->-", 0, reverb: 0.05f)
        .Beat(Kick(), "x.x.", -4, reverb: 0)
        .Beat(Snare(), ".x.x | ..x...xo | .x.x | ....x...ooooxxxx", -10, pan: 0.1f)
        .Beat(Cymbal(0.03f), ".x.x", -21, pan: 0.4f)
        .Beat(Cymbal(0.35f), "x | . | . | .", -15, pan: -0.3f)
        .Beat(Woodblock(800), ".....xx.", -7, 14..15, pan: 0.5f)
        .Render();
}
