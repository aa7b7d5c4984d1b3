namespace Zindrel.Content.Composing;

/// <summary>Notes are numbered in semitones, with middle C ("C4") at 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";

    public static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69f) / Octave);

    /// <summary>The note that a name such as "F#4" or "Bb2" stands for.</summary>
    public static int Parse(string name) => Class(name[..^1]) + Octave * (name[^1] - '0' + 1);

    /// <summary>The semitones from C up to a name without an octave, such as "Eb".</summary>
    public static int Class(string name) => Letters.IndexOf(name[0]) + name[1..] switch { "#" => 1, "b" => -1, _ => 0 };

    /// <summary>The same note in the octave that starts at <paramref name="lowest"/>.</summary>
    public static int Fold(int note, int lowest) => lowest + (int)Maths.Repeat(note - lowest, Octave);
}
