/*
 * Writes a sixteen-bar funk tune as strings, sixteen steps to a melody bar, and renders it in one
 * chain. The flute has bars 0 to 7 and the horns bars 8 to 15, with the rhythm section under both.
 * The melodies name their pitches, so they must be kept in step with Chords by hand.
 */
using Zindrel.Content.Composing;
using static Zindrel.Content.Composing.Drums;
using static Zindrel.Content.Composing.Instruments;

namespace Zindrel.Content.Songs;

/// <summary>Detective funk: a rubber bass, a shifty flute and a horn section that has seen enough.</summary>
internal static class SideEye
{
    private const string Chords = "Em7 | Em7 | A7 | A7 | Em7 | Em7 | C7 | B7 | Am7 | Am7 | Em7 | Em7 | C7 | B7 | Em7 | B7";

    private const string Glances = """
        E5 . . G5 . . A5 . Bb5 A5 G5 . E5 - - . | . . . . D5 . E5 . . . B4 - . . . .  |
        E5 . . G5 . . A5 . Bb5 A5 G5 . A5 - - . | . . . . C#6 . A5 . . . G5 - . . . . |
        E5 . . G5 . . A5 . Bb5 A5 G5 . E5 - - . | . . . . D6 . B5 . . . G5 . A5 . B5 . |
        Bb5 - - G5 - - E5 - . . G5 . Bb5 . C6 . | B5 - - A5 - - F#5 - D#5 - - - . . . .
        """;

    /// <summary>
    /// A bar that opens with dashes holds the last note of the bar before, as the A5 of the first
    /// bar does, so moving one bar breaks its neighbour.
    /// </summary>
    private const string Horns = """
        C5 - - E5 - - G5 - - - E5 . A5 - - - | - - . . G5 . E5 . D5 . C5 . A4 - . . |
        B4 - - D5 - - G5 - - - D5 . E5 - - - | - - . . D5 . B4 . A4 . G4 . E4 - . . |
        G4 . Bb4 . C5 . . E5 - - . . G5 - . . | F#4 . A4 . B4 . . D#5 - - . . F#5 - . . |
        G5 - - E5 - - D5 - E5 - - - . . . .  | . . B4 . . B4 . . A4 . B4 . D#5 - . .
        """;

    /// <summary>
    /// Step counts may differ between patterns: step 7 of 8 in the second cymbal line falls on step
    /// 14 of 16, just where the first one stops.
    /// </summary>
    public static float[] Render() => new Song(106, Chords)
        .Play(Flute, Glances, -2, ..8, pan: 0.15f, reverb: 0.35f)
        .Play(Brass, Horns, -3, 8.., pan: 0.25f)
        .Play(Brass, Horns, -8, 8.., pan: -0.25f, octaves: -1)
        .Play(Brass, ". | ............x..x", -12, ..8, pan: 0.4f)
        .Play(Clavinet, "..x..o.x..x..o.o", -13, pan: -0.5f)
        .Play(Organ, "x-----.. | x--x-...", -19, 8.., pan: 0.45f)
        .Play(RubberBass, "1-.1..8..7.5-.7. | 1-.1..3.5..8.5>-", -1, reverb: 0)
        .Beat(Kick(), "x..x..o...x..... | x..x......x..o..", -1, reverb: 0)
        .Beat(Snare(), "....x..o....x... | ....x....o..x... | ....x..o....x... | ....x..o.o..xoxx", -7)
        .Beat(Clap(), ".x.x", -12, 8.., pan: -0.2f, reverb: 0.3f)
        .Beat(Cymbal(0.018f), "xoxoxoxoxoxoxo..", -22, pan: 0.35f)
        .Beat(Cymbal(0.07f), ".......x", -21, pan: 0.35f)
        .Beat(Cymbal(0.4f), "x", -17, 8..9, pan: -0.3f)
        .Render();
}
