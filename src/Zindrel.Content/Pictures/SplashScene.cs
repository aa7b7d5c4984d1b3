/*
 * Paints the whole splash picture from back to front, in coordinates from -500 to 500 about its
 * centre. Paint lays down the sky, the three coworkers, the desk that hides their lower halves,
 * the button, the hands that lie over the desk, and the wordmark last. The other methods each draw
 * one part about its own origin, and Paint decides its place, scale and tilt.
 */
using SkiaSharp;
using Zindrel.Content.Painting;
using static Zindrel.Content.Painting.Figure;
using static Zindrel.Content.Painting.Inks;

namespace Zindrel.Content;

/// <summary>Three coworkers who do not trust each other, round the button. A phone shows only the middle 56 % of the width.</summary>
internal static class SplashScene
{
    public const float Side = 1000;

    private const int StarCount = 170;
    /// <summary>
    /// Height of the button's centre, shared by the rays that burst from it, the glow round it and
    /// the lower limit of the stars, so that they move together.
    /// </summary>
    private const float ButtonLevel = 262;

    public static void Paint(SKCanvas canvas)
    {
        Space(canvas);
        canvas.Place(Schemer, 0, -78, 1.95f);
        canvas.Place(Worker, -160, 52, 1.66f, 7);
        canvas.Place(Clerk, 160, 52, 1.66f, -7);
        Desk(canvas);
        canvas.Glow(0, ButtonLevel - 30, 190, Cherry.WithAlpha(0.8f));
        canvas.Place(Motifs.RedButton, 0, ButtonLevel, 2.55f);
        // Same place, scale and tilt as Worker, so the arm meets his shoulder although it is
        // painted after the desk and the button. Change both calls together.
        canvas.Place(CreepingHand, -160, 52, 1.66f, 7);
        canvas.Place(CartoonMonkey.Paw, 150, 218, 1.5f, 3);
        canvas.Place(CartoonMonkey.Paw, 252, 226, 1.5f, 8);
        canvas.Place(Motifs.Mug, 214, 292, 0.8f);
        canvas.Place(Wordmark.Paint, 0, -330, 0.88f);
    }

    private static void Space(SKCanvas canvas)
    {
        // Flat rings stand in for a gradient, which would take a third of the picture's time at this size.
        const int Rings = 9;
        canvas.DrawColor(Midnight);
        for (int ring = 0; ring < Rings; ring++)
        {
            // Runs from 1/9 at the widest ring, radius 790, to 1 at the smallest, radius 294. The
            // Candy weight is below zero for the first six rings and ends at 0.32, so pink shows
            // only near the middle.
            float nearness = (ring + 1f) / Rings;
            canvas.Fill(Circle(0, 90, 790 - ring * 62), Maths.Lerp(Maths.Lerp(Midnight, Plum, nearness * 1.3f), Candy, nearness - 0.68f));
        }

        canvas.Fill(Rays(14, Side).Moved(0, ButtonLevel), Aqua.WithAlpha(0.06f));

        // A fixed seed repeats the same sky on each run. One more or one fewer draw from it moves
        // every star that follows.
        var random = new Random(1);
        for (int star = 0; star < StarCount; star++)
        {
            var (x, y) = (random.Range(-Side / 2, Side / 2), random.Range(-Side / 2, ButtonLevel));
            // Stars 0, 12, 24 and so on to 168 become sparkles, 15 in all; the other 155 are dots.
            if (star % 12 == 0)
                canvas.Sparkle(x, y, random.Range(6, 13));
            else
                canvas.Fill(Circle(x, y, random.Range(0.8f, 2.2f)), Snow.WithAlpha(random.Range(0.3f, 0.9f)));
        }

        canvas.Place(Motifs.RingedPlanet, 218, -160, 0.95f);
        canvas.Place(Motifs.Banana, -214, -160, 0.7f, 20);
        canvas.Place(Motifs.Rocket, -400, -20, 0.9f);
        canvas.Place(Motifs.Gem, 400, 30, 0.55f, 18);
    }

    private static void Desk(SKCanvas canvas)
    {
        var top = Oval(0, 470, 820, 262);
        // Both strokes are centred on the edge and the fill covers their inner halves, which
        // leaves 8 of steel and 5 of ink outside it.
        canvas.Line(top, Ink, 26);
        canvas.Line(top, Steel, 16);
        canvas.Fill(top, Navy);
        canvas.Line(Oval(0, 306, 172, 74), Aqua.WithAlpha(0.6f), 4);
        canvas.Fill(Slab(0, 440, Side, 122), Midnight.WithAlpha(0), Midnight);
        canvas.BothSides(() => canvas.Place(Switches, 370, 300, 1, 8));
    }

    private static void Schemer(SKCanvas canvas)
    {
        CartoonMonkey.Shirt(canvas, Teal, Gold);
        new CartoonMonkey(Bronze, Temper.Scheming).Head(canvas);
    }

    private static void Worker(SKCanvas canvas)
    {
        CartoonMonkey.Shirt(canvas, Tangerine);
        new CartoonMonkey(Chestnut, Temper.Suspicious, 1).Head(canvas);
        canvas.Solid("M-44-38C-44-84 44-84 44-38Z", Gold);
        canvas.Solid(Slab(0, -58, 16, 38, 6), Lemon, 2);
        canvas.Solid("M-52-40Q0-50 56-40Q60-31 52-31Q0-39-50-31Q-57-32-52-40Z", Gold);
    }

    private static void Clerk(SKCanvas canvas)
    {
        CartoonMonkey.Shirt(canvas, Snow, Cherry);
        new CartoonMonkey(Cocoa, Temper.Alarmed, -1).Head(canvas);
        canvas.Solid("M38-44Q48-30 44-25Q38-20 33-26Q31-32 38-44Z", Aqua, 1.8f);
    }

    private static void CreepingHand(SKCanvas canvas)
    {
        // Arm and sleeve repeat the Chestnut and Tangerine of Worker, whose arm this is.
        canvas.Solid(((Figure)"M-42 88L-38 118L2 100").Thick(22), Chestnut);
        canvas.Solid("M-50 62Q-60 78-59 104Q-42 112-25 102L-26 78Q-34 58-50 62Z", Tangerine);
        // Stays in force to the end of the method, so the hand and its finger lines share the
        // tilted frame.
        using var wrist = canvas.At(10, 94, 0.85f, -22);
        canvas.Solid(Slab(6, 3, 36, 36, 14) + Slab(32, -9, 50, 13, 6.5f), Peach);
        canvas.Line("M12-2H23M12 6H23M11 13H21", Cocoa, 2);
    }

    private static void Switches(SKCanvas canvas)
    {
        Color[] lamps = [Aqua, Lime, Gold];
        canvas.Inked(Slab(0, 0, 150, 50, 16), Midnight);
        // The offset of 1 centres exactly three lamps, at -44, 0 and 44.
        for (int lamp = 0; lamp < lamps.Length; lamp++)
            canvas.Solid(Oval((lamp - 1) * 44, -2, 15, 12), lamps[lamp]);
    }
}
