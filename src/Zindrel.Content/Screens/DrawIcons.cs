/*
 * Paints the pictures that the drawing page puts on its tools, its selection rings and the ground
 * under its canvas. Each is a static property painted once, when the class is initialised, and
 * shared from then on. The icons go through Draw, with their shapes placed around a centre at 0,
 * 0, while Checker makes its sprite directly and counts from a corner.
 */
using SkiaSharp;
using Zindrel.Content.Painting;

namespace Zindrel.Content.Screens;

/// <summary>The drawing page's own icons: undo, redo, eraser, palette and the two brush sizes.</summary>
public static class DrawIcons
{
    private const float Side = 64;

    public static Sprite Undo { get; } = Draw("Undo", canvas =>
    {
        canvas.Line((Figure)"M -14 -6 L 8 -6 C 20 -6 20 16 8 16 L -4 16", Color.White, 7);
        canvas.Fill((Figure)"M -22 -6 L -8 -18 L -8 6 Z", Color.White);
    });

    /// <summary>
    /// Undo with each x negated, so a change to one arrow needs the same change in the other.
    /// </summary>
    public static Sprite Redo { get; } = Draw("Redo", canvas =>
    {
        canvas.Line((Figure)"M 14 -6 L -8 -6 C -20 -6 -20 16 -8 16 L 4 16", Color.White, 7);
        canvas.Fill((Figure)"M 22 -6 L 8 -18 L 8 6 Z", Color.White);
    });

    public static Sprite Eraser { get; } = Draw("Eraser", canvas =>
    {
        // The tilt ends with this block, which keeps the line under the eraser level.
        using (canvas.At(0, 0, 1, -35))
        {
            canvas.Fill(Figure.Slab(-8, 0, 20, 24, 4), Inks.Candy);
            canvas.Fill(Figure.Slab(10, 0, 20, 24, 4), Color.White);
        }

        canvas.Line((Figure)"M -20 22 L 20 22", Color.White.WithAlpha(0.6f), 4);
    });

    public static Sprite Palette { get; } = Draw("Palette", canvas =>
    {
        canvas.Fill(Figure.Oval(0, 0, 24, 20) - Figure.Circle(10, 8, 5), Color.White);
        Color[] dabs = [Inks.Cherry, Inks.Gold, Inks.Lime, Inks.Aqua, Inks.Violet];
        for (var i = 0; i < dabs.Length; i++)
        {
            // The dabs lie 13 from the centre at angles -110, -68, -26, 16 and 58.
            var at = Figure.Polar(-110 + 42 * i, 13);
            canvas.Fill(Figure.Circle(at.X, at.Y, 4.5f), dabs[i]);
        }
    });

    public static Sprite Small { get; } = Draw("BrushSmall", canvas => canvas.Fill(Figure.Slab(0, 0, 14, 14, 2), Color.White));

    public static Sprite Large { get; } = Draw("BrushLarge", canvas => canvas.Fill(Figure.Slab(0, 0, 30, 30, 3), Color.White));

    /// <summary>A ring that marks the tool in use.</summary>
    public static Sprite Mark { get; } = Draw("Mark", canvas => canvas.Line(Figure.Circle(0, 0, 28), Inks.Gold, 5));

    /// <summary>A soft checker under the canvas, so that empty cells read as empty.</summary>
    public static Sprite Checker { get; } = new("Checker", 48, 48, canvas =>
    {
        canvas.Clear(Color.Rgb(0x1A2148));
        for (var y = 0; y < 12; y++)
        {
            for (var x = 0; x < 12; x++)
            {
                // Twelve squares of 4 fill the 48 side: x = 11 is centred at 46 and ends at 48.
                if ((x + y) % 2 == 0)
                    canvas.Fill(Figure.Slab(x * 4 + 2, y * 4 + 2, 4, 4), Color.Rgb(0x222A58));
            }
        }
    });

    private static Sprite Draw(string name, Action<SKCanvas> paint) => Brushwork.Picture("Draw" + name, Side, Side, paint);
}
