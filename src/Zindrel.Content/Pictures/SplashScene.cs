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
    private const float ButtonLevel = 262;

    public static void Paint(SKCanvas canvas)
    {
        Space(canvas);
        canvas.Place(Schemer, 0, -72, 1.75f);
        canvas.Place(Worker, -158, 70, 1.62f, 7);
        canvas.Place(Clerk, 158, 70, 1.62f, -7);
        Desk(canvas);
        canvas.Glow(0, ButtonLevel - 20, 210, Cherry.WithAlpha(0.75f));
        canvas.Place(Motifs.RedButton, 0, ButtonLevel, 2.6f);
        canvas.Place(hand => Pointing(hand, Chestnut, Tangerine), -168, 232, 1.35f, -14);
        canvas.Place(Motifs.StunGun, 218, 290, 0.95f, 8);
        canvas.Place(Wordmark.Paint, 0, -318, 0.88f);
    }

    private static void Space(SKCanvas canvas)
    {
        canvas.DrawColor(Navy.Darker(0.35f));
        canvas.Glow(0, 20, 470, Violet);
        canvas.Fill(Rays(14, Side).Moved(0, ButtonLevel), Aqua.WithAlpha(0.06f));

        var random = new Random(1);
        for (int star = 0; star < StarCount; star++)
        {
            var (x, y) = (random.Range(-Side / 2, Side / 2), random.Range(-Side / 2, ButtonLevel));
            if (star % 12 == 0)
                canvas.Sparkle(x, y, random.Range(6, 13));
            else
                canvas.Fill(Circle(x, y, random.Range(0.8f, 2.2f)), Snow.WithAlpha(random.Range(0.3f, 0.9f)));
        }

        canvas.Place(Motifs.RingedPlanet, 232, -150, 0.85f);
        canvas.Place(Motifs.Banana, -218, -146, 0.62f, 20);
        canvas.Place(Motifs.Rocket, -400, -20, 0.9f);
        canvas.Place(Motifs.Gem, 400, 30, 0.55f, 18);
    }

    private static void Desk(SKCanvas canvas)
    {
        var top = Oval(0, 470, 760, 270);
        canvas.Line(top, Ink, 26);
        canvas.Line(top, Steel, 16);
        canvas.Fill(top, Navy);
        canvas.Line(Oval(0, 290, 300, 72), Aqua.WithAlpha(0.45f), 4);
        canvas.Fill(Slab(0, 420, Side, 162), Midnight.WithAlpha(0), Midnight);
    }

    private static void Schemer(SKCanvas canvas)
    {
        using (canvas.At(0, 0))
        {
            canvas.Solid(Slab(0, 140, 119, 60), Teal);
            CartoonMonkey.Shirt(canvas, Teal, Gold);
        }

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

    private static void Pointing(SKCanvas canvas, Color fur, Color sleeve)
    {
        canvas.Solid(Slab(-24, 4, 56, 26, 12), fur);
        canvas.Solid(Slab(-52, 4, 30, 36, 10), sleeve);
        canvas.Solid(Slab(14, 3, 36, 36, 14) + Slab(38, -9, 50, 13, 6.5f), Peach);
        canvas.Line("M20-2H31M20 6H31M19 13H29", Cocoa, 2);
    }
}
