/*
 * Writes short titles with pen strokes instead of a font. Each character's path is looked up, set
 * to the right of the one before it, and measured; only then is the scale known and the line
 * drawn, first all outlines and then all faces.
 */
using SkiaSharp;

namespace Zindrel.Content.Painting;

/// <summary>Our own round capitals for names inside pictures: pen strokes, 14 units tall.</summary>
internal static class Lettering
{
    private const float Height = 14, Gap = 6, SpaceWidth = 2;

    /// <summary>
    /// J, W, digits and small letters have no entry, and looking one up throws
    /// KeyNotFoundException. Spaces are handled apart from this table.
    /// </summary>
    private static readonly Dictionary<char, string> Strokes = new()
    {
        ['A'] = "M0 14L5.5 0L11 14M2 10.5H9",
        ['B'] = "M0 7H5C11 7 11 14 5 14H0V0H4.5C10 0 10 7 4.5 7",
        ['C'] = "M10.5 1.5C6-2 0 1 0 7S6 16 10.5 12.5",
        ['D'] = "M0 0H3C12.5 0 12.5 14 3 14H0Z",
        ['E'] = "M8 0H0V14H8M0 7H6.5",
        ['F'] = "M8 0H0V14M0 7H6.5",
        ['G'] = "M10.5 1.5C6-2 0 1 0 7C0 15 11.5 16.5 11.5 8H7",
        ['H'] = "M0 0V14M9 0V14M0 7H9",
        ['I'] = "M0 0V14",
        ['K'] = "M0 0V14M9 0L1 7L9 14",
        ['L'] = "M0 0V14H7.5",
        ['M'] = "M0 14V0L6.5 9L13 0V14",
        ['N'] = "M0 14V0L10 14V0",
        ['O'] = "M6 0C14 0 14 14 6 14S-2 0 6 0Z",
        ['P'] = "M0 14V0H4C11 0 11 8.5 4 8.5H0",
        ['Q'] = "M6 0C14 0 14 14 6 14S-2 0 6 0ZM7.5 10L12 15",
        ['R'] = "M0 14V0H4C11 0 11 8 4 8H0M4.5 8L9 14",
        ['S'] = "M8.5 1C1-3-4 5 4.5 7S8 17 0 13",
        ['T'] = "M0 0H10M5 0V14",
        ['U'] = "M0 0V8.5C0 16 10 16 10 8.5V0",
        ['V'] = "M0 0L5.5 14L11 0",
        ['X'] = "M0 0L10 14M10 0L0 14",
        ['Y'] = "M0 0L5 8L10 0M5 8V14",
        ['Z'] = "M0 0H9L0 14H9",
        ['.'] = "M0 13.9V14",
    };

    /// <summary>Writes one line centred on the origin's x, as large as fits the width and the height.</summary>
    public static void Write(this SKCanvas canvas, string text, float y, float width, float height, Color color, float ink = 2)
    {
        const float PenWidth = 3.8f;
        var letters = new List<Figure>();
        // Starts one gap to the left so that the first letter lands on 0.
        float right = -Gap;
        foreach (char letter in text)
        {
            if (letter != ' ')
                letters.Add(((Figure)Strokes[letter]).Moved(right + Gap, 0));
            // For "A B", A ends at 11, the space moves that to 19, and B starts at 25.
            right = letter == ' ' ? right + Gap + SpaceWidth : letters[^1].Bounds.Right;
        }

        float scale = MathF.Min(width / right, height / Height);
        using (canvas.At(-right * scale / 2, y - Height * scale / 2, scale))
        {
            // Outlines go under all faces, so none can cut into a neighbouring letter. The small
            // shift down makes the ink heavier below.
            if (ink > 0)
                letters.ForEach(letter => canvas.Line(letter.Moved(0, ink / 3), Inks.Ink, PenWidth + ink * 2));
            letters.ForEach(letter => canvas.Line(letter, color, PenWidth));
        }
    }
}
