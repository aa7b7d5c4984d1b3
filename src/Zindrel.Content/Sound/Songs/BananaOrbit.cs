/*
 * Arranges a sixteen-bar loop, about 28 s at 136 beats a minute, by adding parts to one Song and
 * rendering them together. Chatter leads the first half and Saucer the second, over a bass and
 * kick drum that run throughout.
 */
using Zindrel.Content.Composing;
using static Zindrel.Content.Composing.Drums;
using static Zindrel.Content.Composing.Instruments;

namespace Zindrel.Content.Songs;

/// <summary>The jungle goes to space: marimba and bongos, haunted by a flying-saucer theremin.</summary>
internal static class BananaOrbit
{
    private const string Chords = "Am | Am | Bb | Am | Am | Am | F7 | E7 | Dm | Dm | Am | Am | Bb | Bb | E7 | E7";

    private const string Chatter = """
        A4 . C5 E5 . D#5 E5 . | A5 . E5 . C5 D5 E5 .  | F5 . D5 Bb4 . D5 F5 .  | E5 . C5 A4 . . . E4 |
        A4 . C5 E5 . D#5 E5 . | A5 . B5 . C6 B5 A5 .  | A5 . F5 Eb5 . C5 Eb5 . | E5 E5 . D5 . B4 G#4 .
        """;

    /// <summary>
    /// The last bar opens with holds, so the B5 before it lasts three beats in all. A hold extends
    /// the step before it, so no part can open with one.
    /// </summary>
    private const string Saucer = """
        D5 - - F5 - - A5 - | - - G#5 - A5 - - . | C6 - - B5 - - A5 - | E5 - - - - - . . |
        D5 - - F5 - - Bb5 - | - - A5 - F5 - D5 - | E5 - - G#5 - - B5 - | - - - - . . . .
        """;

    /// <summary>
    /// In the bass, &gt; is held to the bar line because its pitch comes from the chord at its end:
    /// in bar 1 it sounds A2, a semitone below the Bb2 of bar 2.
    /// </summary>
    public static float[] Render() => new Song(136, Chords)
        .Play(Marimba, Chatter, 0, ..8, pan: 0.2f)
        .Play(Xylophone, Chatter, -11, 4..8, pan: -0.4f, octaves: 1)
        .Play(Theremin, Saucer, -4, 8.., reverb: 0.5f)
        .Play(Marimba, "15853585", -9, 8.., pan: 0.45f, octaves: 2)
        .Play(Organ, "..x..x.o", -15, pan: -0.4f)
        .Play(Strings, "x", -19, 8.., pan: -0.2f, reverb: 0.5f)
        .Play(UprightBass, "1--5--8- | 1--5-3>-", 0, reverb: 0)
        .Beat(Kick(), "x..ox...", -3, reverb: 0)
        .Beat(Bongo(390), "x..o..x...o.x... | x..o..x.x.xo....", -10, pan: -0.5f)
        .Beat(Bongo(220), "....x.........xo | ....x.......x.xx", -9, pan: 0.5f)
        .Beat(Shaker(), "xoXo xoXo xoXo xoXo", -23, pan: 0.2f)
        .Beat(Clap(), "..xx..x.", -13, 8.., reverb: 0.3f)
        .Render();
}
