/*
 * Paints everyday objects and symbols from fixed path data around the origin. Each method takes
 * just a canvas, so it can be passed to Place, which sets position, size and turn; the mug carries
 * a banana that way. Parts are painted from back to front, and shapes that should read as one
 * piece are joined into one figure first, because each moulded part gets its own ink outline.
 */
using SkiaSharp;
using static Zindrel.Content.Painting.Figure;
using static Zindrel.Content.Painting.Inks;

namespace Zindrel.Content.Painting;

internal static partial class Motifs
{
    public static void Banana(SKCanvas canvas)
    {
        // The stalk goes first so that the fruit covers its lower end.
        canvas.Solid("M20-32L19-46L30-48L33-31Z", Olive);
        canvas.Solid("M19-34L34-34C58 14 10 58-42 32L-47 21C-8 22 22 4 19-34Z", Lemon);
        canvas.Line("M28-24C34 12 2 36-36 28", Gold.Darker(0.2f), 2.5f);
        canvas.Inked("M-47 21L-42 32L-49 30Z", Cocoa, 2);
    }

    public static void Pineapple(SKCanvas canvas)
    {
        canvas.Solid("M-12-12L-30-34L-13-30L-16-48L-4-38L0-55L6-38L17-48L14-30L30-34L12-12Z", Lime);
        var fruit = Oval(0, 16, 29, 33);
        canvas.Solid(fruit, Gold);
        // The slanted lines run well past the fruit and are cut by the clip; mirroring them makes
        // the crossed pattern.
        using (canvas.Inside(fruit))
            canvas.BothSides(() => canvas.Line("M-30-30L40 40M-30-10L40 60M-30 10L40 80M-10-30L40 20", Chestnut, 2.5f));
    }

    public static void Pizza(SKCanvas canvas)
    {
        canvas.Solid("M-36-28Q0-46 36-28L0 50Z", Lemon);
        // Thickening turns the open curve into a band with an area, which can then be outlined and
        // shaded like any other part.
        canvas.Solid(((Figure)"M-35-30Q0-48 35-30").Thick(14), Bronze);
        foreach (var (x, y) in new[] { (-12, -14), (12, -6), (-2, 16) })
            canvas.Solid(Circle(x, y, 7), Cherry, 1.5f);
    }

    public static void Doughnut(SKCanvas canvas)
    {
        canvas.Solid(Circle(0, 0, 44) - Circle(0, -2, 12), Bronze);
        // The hole in the icing has radius 15 against 12 in the dough, which leaves a rim of dough
        // visible around it.
        canvas.Solid(Starred(9, 33, 29).Puffed(5).Moved(0, -3) - Circle(0, -2, 15), Candy, 1.2f);
        for (int sprinkle = 0; sprinkle < 9; sprinkle++)
        {
            // Nine steps of 40 degrees close the circle. As nine is odd, the first and the last
            // sprinkle are neighbours and both white.
            var spot = Polar(sprinkle * 40, 25);
            canvas.Line(((Figure)"M-3 0H3").Turned(sprinkle * 115).Moved(spot.X, spot.Y - 3), sprinkle % 2 == 0 ? Snow : Lemon);
        }
    }

    public static void Mug(SKCanvas canvas)
    {
        canvas.Gleam("M-18-28Q-26-36-18-42T-18-54M4-28Q-4-36 4-42T4-54", 5);
        // A full ring, of which the body painted next hides the left half, leaving a handle.
        canvas.Solid(Oval(27, 10, 15, 15).Thick(9), Snow);
        canvas.Solid("M-38-16H26V26Q26 42 10 42H-22Q-38 42-38 26Z", Snow);
        canvas.Inked(Oval(-6, -16, 31, 7), Cocoa);
        canvas.Place(Banana, -6, 16, 0.36f);
    }

    public static void Crown(SKCanvas canvas)
    {
        canvas.Solid("M-36 28L-45-22L-20-2L0-34L20-2L45-22L36 28Z", Gold);
        canvas.Solid(Slab(0, 30, 78, 14, 5), Gold);
        canvas.BothSides(() => canvas.Solid(Circle(44, -24, 6), Snow));
        canvas.Solid(Circle(0, -36, 7), Snow);
        canvas.Solid("M0-4L9 8L0 19L-9 8Z", Cherry, 2);
    }

    public static void Skull(SKCanvas canvas)
    {
        // The knobs are built for the right end and paired to the left before the turn. Turning
        // first would put the mirrored knobs off the bone. Painting both sides then gives two
        // crossed bones.
        canvas.BothSides(() => canvas.Solid((Slab(0, 0, 100, 10) + (Circle(52, -6, 7) + Circle(52, 6, 7)).Paired).Turned(38), Silver));
        // Cranium and jaw are joined so that no ink line runs between them.
        canvas.Solid(Oval(0, -8, 35, 32) + Slab(0, 22, 40, 32, 9), Snow);
        canvas.BothSides(() => canvas.Fill(Oval(15, -4, 10, 11), Ink));
        canvas.Fill("M0 8L5 18H-5Z", Ink);
        canvas.Line("M-7 28V38M7 28V38", Ink);
    }

    public static void Flame(SKCanvas canvas)
    {
        canvas.Solid("M2-52C8-30 24-28 24-10Q32-14 32-24C54 12 34 46 0 46S-48 14-28-18Q-26-6-18-4C-22-26-10-42 2-52Z", Tangerine);
        canvas.Fill("M2-10C8 6 22 12 20 26C18 46-20 46-19 26Q-18 18-12 12Q-10 18-6 18Q-8 2 2-10Z", Lemon, Snow);
    }

    public static void Heart(SKCanvas canvas)
    {
        canvas.Solid("M0-20C16-54 62-32 40 6Q26 28 0 44Q-26 28-40 6C-62-32-16-54 0-20Z", Cherry);
        canvas.Gleam("M-35-12Q-33-25-21-25", 5);
    }

    public static void Ghost(SKCanvas canvas)
    {
        canvas.Solid("M-36 44V-8C-36-58 36-58 36-8V44L24 33L12 45L0 33L-12 45L-24 33Z", Snow);
        canvas.Fill(Oval(13, -12, 6, 9).Paired + Oval(0, 11, 7, 8), Ink);
        canvas.Fill(Oval(24, 3, 5, 3).Paired, Candy.WithAlpha(0.6f));
    }

    public static void Duck(SKCanvas canvas)
    {
        canvas.Solid("M30-24Q44-20 52-22Q50-6 28-8Z", Tangerine);
        // The beak is already painted, so the head covers its base.
        canvas.Solid(Circle(12, -20, 23) + "M-46-8Q-30 6-8 0H24C50 16 38 42 4 42C-34 44-48 22-46-8Z", Lemon);
        canvas.Line("M-22 16Q-12 34 10 22", Gold.Darker(0.3f), 4);
        canvas.Fill(Circle(19, -25, 4.5f), Ink);
    }

    public static void Anchor(SKCanvas canvas)
    {
        Figure frame = "M0-26V42M-20-12H20M-36 14Q-30 42 0 42T36 14";
        // Shaft, arms, ring and flukes become one figure, so ink follows only the outer edge and
        // the hole in the ring.
        canvas.Solid(frame.Thick(10) + Circle(0, -37, 10).Thick(7) + ((Figure)"M38 0L48 22L24 18Z").Paired, Silver);
    }

    public static void TopHat(SKCanvas canvas)
    {
        canvas.Solid("M-50 20Q0 6 50 20Q46 40 0 40T-50 20Z", Slate);
        canvas.Solid("M-33-36Q0-48 33-36L27 20Q0 30-27 20Z", Slate);
        // The band's lower edge repeats the crown's path data, so the two must be changed
        // together.
        canvas.Solid("M-29 4Q0 14 29 4L27 20Q0 30-27 20Z", Cherry, 2);
        canvas.Gleam("M-22-30L-19-4");
    }

    public static void Chatter(SKCanvas canvas)
    {
        canvas.Solid(Slab(0, -8, 92, 62, 24) + "M-26 16L-32 44L2 16Z", Snow);
        for (int dot = -1; dot <= 1; dot++)
            canvas.Fill(Circle(dot * 23, -9, 7), Cobalt);
    }

    public static void Briefcase(SKCanvas canvas)
    {
        // The case starts at y -24, the middle of this frame, and so hides its lower half.
        canvas.Solid(Slab(0, -24, 34, 26, 8).Thick(7), Cocoa);
        canvas.Solid(Slab(0, 8, 92, 64, 9), Chestnut);
        canvas.Line("M-45 0Q0 14 45 0", Ink);
        canvas.Solid(Slab(0, 8, 14, 17, 3), Gold, 2);
    }

    /// <summary>
    /// The tick is an open line, so it is thickened to 22 to gain a body that can be moulded.
    /// </summary>
    public static void Tick(SKCanvas canvas) => canvas.Solid(((Figure)"M-34 2L-10 26L36-28").Thick(22), Lime, 5);
}
