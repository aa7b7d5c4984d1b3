namespace Zindrel.Content.Composing;

/// <summary>A root and the semitones from it to the chord's third, fifth and, where it has one, sixth or seventh.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    private static readonly int LowestBass = Pitch.Parse("E2");
    private static readonly int LowestVoice = Pitch.Parse("G3");

    public int Bass => Pitch.Fold(Root, LowestBass);

    /// <summary>All its notes within one fixed octave, so that the voices move by small steps from chord to chord.</summary>
    public int[] Voicing => [.. Intervals.Prepend(0).Select(interval => Pitch.Fold(Root + interval, LowestVoice))];

    /// <summary>Reads a symbol such as "C", "F#m" or "Bbmaj7".</summary>
    public static Chord Parse(string symbol)
    {
        int split = symbol is [_, '#' or 'b', ..] ? 2 : 1;
        return new Chord(Pitch.Class(symbol[..split]), symbol[split..] switch
        {
            "" => [4, 7],
            "m" => [3, 7],
            "7" => [4, 7, 10],
            "m6" => [3, 7, 9],
            "m7" => [3, 7, 10],
            "maj7" => [4, 7, 11],
            "dim" => [3, 6, 9],
            _ => throw new FormatException($"Unknown chord {symbol}."),
        });
    }
}
