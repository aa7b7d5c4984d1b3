/*
 * Arranges a sixteen-bar loop, about 30 s at 126 beats a minute, from parts added to one Song. The
 * tune passes from the vibraphone to the flute at bar 8 and back in bar 14. The parts draw small
 * changes of loudness from one seeded sequence, so adding or moving a part alters those after it.
 */
using Zindrel.Content.Composing;
using static Zindrel.Content.Composing.Drums;
using static Zindrel.Content.Composing.Instruments;

namespace Zindrel.Content.Songs;

/// <summary>The menu theme: an unbothered bossa nova from the lift at A.P.E. headquarters.</summary>
internal static class HoldMusic
{
    /// <summary>
    /// The last two bars hold two chords each, which share the bar evenly: D7 takes over at 14.5,
    /// half-way through bar 14.
    /// </summary>
    private const string Chords =
        "Fmaj7 | D7 | Gm7 | C7 | Am7 | D7 | Gm7 | C7 | Bbmaj7 | Bbm6 | Am7 | D7 | Gm7 | C7 | Fmaj7 D7 | Gm7 C7";

    private const string Verse = """
        A4 C5 . E5 - - D5 C5 | F#5 - - D5 - - . .     | Bb4 D5 . F5 - - E5 D5 | G5 - - E5 - - . . |
        C5 E5 . G5 - - A5 G5 | F#5 - Eb5 D5 - C5 A4 - | Bb4 - D5 F5 - A5 - G5 | - - - - . C5 D5 E5
        """;

    /// <summary>
    /// The last bar is a single rest, which leaves it to the vibraphone.
    /// </summary>
    private const string Bridge = """
        F5 - - A5 - - F5 D5   | Db5 - - G5 - - F5 Db5 | C5 - - G5 - - E5 C5 | A4 - C5 D5 - F#5 A5 - |
        Bb5 - A5 G5 - D5 F5 - | E5 - G5 E5 - D5 C5 -  | F5 - - - . . . .    | .
        """;

    /// <summary>
    /// The bass's closing &gt; leads from bar 15 round to bar 0: it sounds E2, just under the F2 of
    /// Fmaj7.
    /// </summary>
    public static float[] Render() => new Song(126, Chords)
        .Play(Vibraphone, Verse, 0, ..8, pan: 0.15f, reverb: 0.35f)
        .Play(Flute, Bridge, -3, 8.., pan: 0.1f, reverb: 0.35f)
        .Play(Vibraphone, ". . . . . F#5 A5 C6 | Bb5 - F5 D5 E5 C5 Bb4 G4", -3, 14.., pan: 0.3f)
        .Play(Bell, ". | . . . . . . A6 . | . | . . . . . . G6 .", -14, ..4, pan: -0.5f, reverb: 0.5f)
        .Play(ElectricPiano, "x-.x-.x- | ..x-.x-.", -11, pan: -0.35f)
        .Play(Strings, "x-", -20, 8.., pan: 0.4f, reverb: 0.5f)
        .Play(UprightBass, "1--55--1 | 1--15--> ", -1, reverb: 0)
        .Beat(Kick(), "x..ox..o", -6, reverb: 0)
        .Beat(Woodblock(1100), "x..x..x. | ..x..x..", -15, pan: 0.3f)
        .Beat(Shaker(), "xoXoxoXo", -22, pan: -0.4f)
        .Beat(Bongo(260), "......xo | ...o..x.", -12, 8.., pan: 0.5f)
        .Render();
}
