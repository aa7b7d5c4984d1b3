/*
 * Makes the interface's small symbols once, when the class is initialised, and keeps them as
 * sprites shared by whatever shows them. Each property hands a name and a painting callback to
 * Draw, which adds the common size and passes them to Brushwork.Picture. Shapes are laid out
 * around a middle at 0, 0, with y running downward. A callback paints from back to front, so the
 * order of its calls decides what covers what, while a plus joins figures into one shape filled in
 * a single colour.
 */
using SkiaSharp;
using Zindrel.Content.Painting;

namespace Zindrel.Content.Screens;

/// <summary>The drawn icons of the interface, white unless they carry their own colours; tint them with the image.</summary>
public static class Icons
{
    /// <summary>
    /// Coordinates reach 32 from the middle each way. The side curves of Tilt bulge to 28.5, and
    /// half their stroke of 4 takes them to 30.5, so little room is left.
    /// </summary>
    private const float Side = 64;

    public static Sprite Diamond { get; } = Draw("Diamond", canvas =>
    {
        // Kept in a variable because the same shape is filled first and outlined last; the outline
        // then covers the edges where the facets meet.
        Figure stone = "M -22 -8 L -12 -20 L 12 -20 L 22 -8 L 0 22 Z";
        canvas.Fill(stone, Inks.Aqua);
        canvas.Fill((Figure)"M -22 -8 L 22 -8 L 0 22 Z", Inks.Cobalt.Lighter(0.2f));
        canvas.Fill((Figure)"M -12 -20 L -4 -8 L -22 -8 Z", Color.White.WithAlpha(0.6f));
        canvas.Line(stone, Inks.Ink, 3);
    });

    public static Sprite Back { get; } = Draw("Back", canvas =>
        canvas.Line((Figure)"M 10 -18 L -10 0 L 10 18", Color.White, 9));

    public static Sprite Next { get; } = Draw("Next", canvas =>
        canvas.Line((Figure)"M -10 -18 L 10 0 L -10 18", Color.White, 9));

    public static Sprite Close { get; } = Draw("Close", canvas =>
        canvas.Line((Figure)"M -14 -14 L 14 14 M 14 -14 L -14 14", Color.White, 9));

    /// <summary>
    /// The corners' mean x is (-12 - 12 + 18) / 3 = -2, so the triangle looks centred although it
    /// reaches further right than left.
    /// </summary>
    public static Sprite Play { get; } = Draw("Play", canvas =>
        canvas.Fill((Figure)"M -12 -18 L 18 0 L -12 18 Z", Color.White));

    public static Sprite Gear { get; } = Draw("Gear", canvas =>
    {
        // The star's eight points reach 24 and its valleys 18; the circle of 19 fills the valleys,
        // leaving teeth 5 high.
        canvas.Fill(Figure.Starred(8, 24, 18) + Figure.Circle(0, 0, 19), Color.White);
        // The hub is painted dark, not cut out, so the background does not show through it.
        canvas.Fill(Figure.Circle(0, 0, 8), Inks.Midnight);
    });

    public static Sprite Hourglass { get; } = Draw("Hourglass", canvas =>
    {
        canvas.Line((Figure)"M -16 -22 L 16 -22 M -16 22 L 16 22", Color.White, 6);
        canvas.Line((Figure)"M -12 -22 C -12 -4 12 4 12 22 M 12 -22 C 12 -4 -12 4 -12 22", Color.White, 4);
        // The sand's base ends at 8 either side, short of the glass, which is about 11 out at that
        // height.
        canvas.Fill((Figure)"M -8 16 L 8 16 L 0 6 Z", Inks.Gold);
    });

    public static Sprite Trophy { get; } = Draw("Trophy", canvas =>
    {
        canvas.Fill((Figure)"M -16 -20 L 16 -20 L 14 0 C 12 8 -12 8 -14 0 Z", Color.White);
        canvas.Line((Figure)"M -16 -14 C -28 -14 -26 2 -12 4 M 16 -14 C 28 -14 26 2 12 4", Color.White, 4);
        canvas.Fill(Figure.Slab(0, 14, 8, 12), Color.White);
        canvas.Fill(Figure.Slab(0, 22, 26, 6, 2), Color.White);
    });

    public static Sprite Crew { get; } = Draw("Crew", canvas =>
    {
        // The pair behind is fainter and comes first, so the solid front figure covers it where
        // they overlap.
        canvas.Fill(Figure.Circle(-13, -8, 8) + Figure.Circle(13, -8, 8), Color.White.WithAlpha(0.7f));
        canvas.Fill(Figure.Oval(-13, 14, 11, 8) + Figure.Oval(13, 14, 11, 8), Color.White.WithAlpha(0.7f));
        canvas.Fill(Figure.Circle(0, -12, 10), Color.White);
        canvas.Fill(Figure.Oval(0, 14, 14, 10), Color.White);
    });

    public static Sprite Gun { get; } = Draw("Gun", canvas =>
    {
        canvas.Fill(Figure.Slab(-2, -6, 40, 14, 5) + (Figure)"M -14 0 L -2 0 L -6 20 L -18 20 Z", Color.White);
        // The barrel ends at -2 + 40 / 2 = 18 and the circle begins at 22 - 5 = 17, so the two
        // touch.
        canvas.Fill(Figure.Circle(22, -6, 5), Inks.Aqua);
    });

    public static Sprite Shirt { get; } = Draw("Shirt", canvas =>
        canvas.Fill((Figure)"M -8 -20 L -24 -12 L -18 2 L -12 -2 L -12 22 L 12 22 L 12 -2 L 18 2 L 24 -12 L 8 -20 C 6 -14 -6 -14 -8 -20 Z", Color.White));

    public static Sprite Planet { get; } = Draw("Planet", canvas =>
    {
        canvas.Fill(Figure.Circle(0, 0, 16), Color.White);
        // Ring and disc are both white, so the ring shows only where it leaves the disc.
        canvas.Line((Figure)"M -26 8 C -18 16 18 4 26 -8", Color.White, 4);
    });

    public static Sprite Scroll { get; } = Draw("Scroll", canvas =>
    {
        canvas.Fill(Figure.Slab(0, 0, 32, 42, 5), Color.White);
        canvas.Line((Figure)"M -9 -10 L 9 -10 M -9 0 L 9 0 M -9 10 L 4 10", Inks.Midnight, 3);
    });

    public static Sprite Star { get; } = Draw("Star", canvas => canvas.Fill(Figure.Starred(5, 24, 11), Color.White));

    public static Sprite Lock { get; } = Draw("Lock", canvas =>
    {
        // The shackle's legs stop at -4, exactly the body's top edge (8 - 24 / 2); moving either
        // alone opens a gap or an overlap.
        canvas.Line((Figure)"M -10 -4 L -10 -12 C -10 -26 10 -26 10 -12 L 10 -4", Color.White, 5);
        canvas.Fill(Figure.Slab(0, 8, 30, 24, 5), Color.White);
    });

    /// <summary>
    /// The tail starts at 10, inside the bubble's lower edge at -4 + 16 = 12, so no seam shows.
    /// </summary>
    public static Sprite Chat { get; } = Draw("Chat", canvas =>
        canvas.Fill(Figure.Slab(0, -4, 46, 32, 10) + (Figure)"M -10 10 L -16 22 L 2 10 Z", Color.White));

    public static Sprite Check { get; } = Draw("Check", canvas =>
        canvas.Line((Figure)"M -16 0 L -4 12 L 18 -12", Color.White, 8));

    public static Sprite Pencil { get; } = Draw("Pencil", canvas =>
    {
        canvas.Fill((Figure)"M 12 -20 L 20 -12 L -8 16 L -18 18 L -16 8 Z", Color.White);
        canvas.Fill((Figure)"M -16 8 L -8 16 L -18 18 Z", Inks.Gold);
    });

    public static Sprite Crate { get; } = Draw("Crate", canvas =>
    {
        canvas.Fill(Figure.Slab(0, 2, 44, 36, 4), Color.White);
        // The bands end on the slab's own edges, 22 either side and from -16 to 20, so they must
        // change with its size.
        canvas.Line((Figure)"M -22 -6 L 22 -6 M -6 -16 L -6 20 M 6 -16 L 6 20", Inks.Midnight, 3);
    });

    public static Sprite Friends { get; } = Draw("Friends", canvas =>
    {
        canvas.Fill(Figure.Circle(-9, -10, 9) + Figure.Oval(-9, 14, 13, 10), Color.White);
        // Faint white over solid white stays white, so the overlap of the two bodies leaves no
        // mark.
        canvas.Fill(Figure.Circle(12, -4, 7) + Figure.Oval(12, 16, 10, 8), Color.White.WithAlpha(0.75f));
    });

    public static Sprite Tilt { get; } = Draw("Tilt", canvas =>
    {
        canvas.Fill(Figure.Slab(0, 0, 26, 44, 5), Color.White);
        canvas.Fill(Figure.Slab(0, -2, 18, 30, 2), Inks.Midnight);
        // The right curve is the left one turned half round the middle: -24, -12 becomes 24, 12.
        canvas.Line((Figure)"M -24 -12 C -30 0 -30 8 -24 18 M 24 -18 C 30 -8 30 0 24 12", Color.White, 4);
    });

    public static Sprite Swipe { get; } = Draw("Swipe", canvas =>
    {
        canvas.Line((Figure)"M -24 -14 L 24 -14 M -16 -22 L -24 -14 L -16 -6 M 16 -22 L 24 -14 L 16 -6", Color.White, 5);
        canvas.Fill(Figure.Oval(0, 12, 9, 12) + Figure.Slab(0, 0, 8, 18, 4), Color.White);
    });

    public static Sprite Buzz { get; } = Draw("Buzz", canvas =>
    {
        canvas.Fill(Figure.Slab(0, 0, 22, 40, 5), Color.White);
        canvas.Line((Figure)"M -18 -14 L -22 -8 L -18 -2 L -22 4 L -18 10 M 18 -14 L 22 -8 L 18 -2 L 22 4 L 18 10", Color.White, 3);
    });

    public static Sprite Note { get; } = Draw("Note", canvas =>
    {
        canvas.Fill(Figure.Oval(-10, 16, 9, 7) + Figure.Oval(14, 10, 9, 7), Color.White);
        // The stems start at the heights of the heads' centres, near their right edges (-10 + 9 =
        // -1 and 14 + 9 = 23), so they join.
        canvas.Line((Figure)"M -2 16 L -2 -18 L 22 -24 L 22 10", Color.White, 5);
    });

    public static Sprite Speaker { get; } = Draw("Speaker", canvas =>
    {
        canvas.Fill((Figure)"M -22 -8 L -12 -8 L 2 -20 L 2 20 L -12 8 L -22 8 Z", Color.White);
        canvas.Line((Figure)"M 10 -8 C 14 -4 14 4 10 8 M 16 -16 C 24 -8 24 8 16 16", Color.White, 4);
    });

    public static Sprite Help { get; } = Draw("Help", canvas =>
    {
        canvas.Line((Figure)"M -10 -10 C -10 -24 12 -24 12 -10 C 12 0 0 0 0 10", Color.White, 7);
        canvas.Fill(Figure.Circle(0, 20, 5), Color.White);
    });

    private static Sprite Draw(string name, Action<SKCanvas> paint) => Brushwork.Picture("Icon" + name, Side, Side, paint);
}
