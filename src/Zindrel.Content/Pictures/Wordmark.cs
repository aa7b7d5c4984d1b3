/*
 * Draws the seven letters as thick tilted blocks on one common outline. Paint turns the Letters
 * table into placed figures, strokes the outline under all of them, and only then has Block paint
 * each letter's side and face, so no outline cuts into a neighbour.
 */
using SkiaSharp;
using Zindrel.Content.Painting;
using static Zindrel.Content.Painting.Figure;
using static Zindrel.Content.Painting.Inks;

namespace Zindrel.Content;

/// <summary>The game's name in block letters, with the red button for the dot of its I. About 600 by 200, about the origin.</summary>
internal static class Wordmark
{
    private const float Depth = 13, Rounding = 5;

    private static readonly (string Outline, float X, float Y, float Scale, float Turn)[] Letters =
    [
        ("M-36-48H36V-24L-1 23H37V48H-38V24L-1-23H-36Z", -230, 8, 1.2f, -7),
        ("M-13-22H13V48H-13Z", -152, 10, 1.05f, -3),
        ("M-36-48H-11L12-6V-48H36V48H12L-12 6V48H-36Z", -83, 2, 1.04f, -2),
        ("M-35-48H-4C52-48 52 48-4 48H-35ZM-12-25V25H-5C22 25 22-25-5-25Z", 8, 0, 1.04f, 1),
        ("M-34-48H2C40-48 44-2 20 9L38 48H11L-4 15H-10V48H-34ZM-10-29V-4H0C18-4 18-29 0-29Z", 97, 3, 1.04f, 3),
        ("M-29-48H30V-27H-5V-10H24V10H-5V27H30V48H-29Z", 179, 8, 1.04f, 4),
        ("M-27-48H-1V24H30V48H-27Z", 255, 14, 1.1f, 7),
    ];

    public static void Paint(SKCanvas canvas)
    {
        // Each outline is drawn about its own centre, so scaling and turning must come before the
        // move.
        var letters = Letters
            .Select(letter => ((Figure)letter.Outline).Scaled(letter.Scale).Turned(letter.Turn).Moved(letter.X, letter.Y)).ToList();
        // The wide Aqua pass goes under the Ink pass and shows as a rim 4 wide. Stroking the
        // dropped copies too takes the outline round the blocks' depth.
        foreach (var (color, width) in new[] { (Aqua, 38), (Ink, 30) })
        {
            letters.ForEach(letter => canvas.Line(letter, color, width));
            letters.ForEach(letter => canvas.Line(letter.Moved(0, Depth), color, width));
        }

        letters.ForEach(letter => Block(canvas, letter));
        canvas.Place(Motifs.RedButton, -154, -44, 0.68f, -5);
        canvas.Sparkle(-268, -46, 17);
        canvas.Sparkle(208, -40, 13);
    }

    private static void Block(SKCanvas canvas, Figure letter)
    {
        var face = letter.Puffed(Rounding / 2);
        // Four slices from the deepest up, at 13, 9.75, 6.5 and 3.25, darkened from 0.56 to 0.365.
        for (float drop = Depth; drop > 0; drop -= Depth / 4)
            canvas.Fill(face.Moved(0, drop), Tangerine.Darker(0.3f + drop / 50));
        canvas.Fill(face, Lemon.Lighter(0.8f));
        using (canvas.Inside(face))
        {
            canvas.Fill(face.Moved(1.5f, 4), Lemon, Tangerine.Lighter(0.08f));
            // The letter is already in place, so this shape lies in the wordmark's coordinates and
            // the shine runs as one band across all the letters.
            canvas.Fill("M-320-90H320V10Q0-26-320 10Z", Snow.WithAlpha(0.22f));
        }
    }
}
