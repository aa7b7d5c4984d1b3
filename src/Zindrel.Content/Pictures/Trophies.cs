/*
 * Composes each achievement's picture from a subject and a cup in a given metal. All pairs a name,
 * a metal and a paint action; Trophy paints a glow, the subject, the cup and two sparkles, in that
 * order, on a square from -80 to 80. The longer subjects have methods of their own, drawn about
 * the subject's origin and not the picture's.
 */
using SkiaSharp;
using Zindrel.Content.Painting;
using static Zindrel.Content.Painting.Figure;
using static Zindrel.Content.Painting.Inks;

namespace Zindrel.Content;

/// <summary>A trophy for each achievement: its subject on a cup whose metal tells how hard it is to win.</summary>
public static class Trophies
{
    private const float Side = 160;

    /// <summary>In the order of the achievement table.</summary>
    public static IReadOnlyList<Sprite> All { get; } =
    [
        Trophy("Converse", Bronze, canvas => canvas.Place(Motifs.Chatter, 0, 2, 0.72f)),
        Trophy("CompleteJob", Gold, FinishedJob),
        Trophy("ProfessionalMonkey", Silver, Dandy),
        Trophy("SelfDefense", Silver, canvas => canvas.Place(Motifs.StunGun, 0, -2, 0.8f, -15)),
        Trophy("PreemptiveStrike", Silver, StunnedPair),
        Trophy("ShinyHunter", Gold, canvas => canvas.Place(Motifs.Gem, 0, 0, 0.82f)),
        Trophy("FullCrew", Aqua.Lighter(0.3f), FullCrew),
    ];

    private static Sprite Trophy(string name, Color metal, Action<SKCanvas> subject) => Brushwork.Picture(name, Side, Side, canvas =>
    {
        canvas.Glow(0, -14, 66, metal.WithAlpha(0.8f));
        // The subject comes before the cup, whose rim then covers its foot. It is also enlarged
        // here, so an offset of 26 inside a subject becomes 31.2 in the picture.
        canvas.Place(subject, 0, -23, 1.2f);
        // Place takes an action with only a canvas, so the lambda carries the metal along.
        canvas.Place(cup => Cup(cup, metal), 0, 17, 0.78f);
        canvas.Sparkle(-62, -54, 9);
        canvas.Sparkle(66, -34, 7);
    });

    private static void Cup(SKCanvas canvas, Color metal)
    {
        // Handles first, so that the bowl painted later hides their ends. The base likewise covers
        // the foot of the stem.
        canvas.BothSides(() => canvas.Solid(((Figure)"M36 0C68-14 66 30 22 32").Thick(8), metal));
        canvas.Solid("M-7 36H7Q7 52 22 58H-22Q-7 52-7 36Z", metal);
        canvas.Solid(Slab(0, 66, 68, 18, 4), Cocoa);
        canvas.Solid(Slab(0, 66, 32, 8, 2), metal, 1.5f);
        canvas.Solid("M-42-4H42C42 28 22 42 0 42S-42 28-42-4Z", metal);
        canvas.Solid(Slab(0, -4, 94, 9, 4.5f), metal);
        canvas.Gleam("M-31 9Q-29 22-20 29");
        canvas.Facetted(0, 20, 12, metal.Lighter(0.5f));
    }

    private static void FinishedJob(SKCanvas canvas)
    {
        canvas.Place(Motifs.Briefcase, -2, 0, 0.72f, -8);
        canvas.Place(Motifs.Tick, 26, -12, 0.5f);
    }

    private static void Dandy(SKCanvas canvas)
    {
        canvas.Place(new CartoonMonkey(Chestnut, Temper.Deadpan).Head, 0, 6, 0.56f);
        // The eyeglass and the hat are set in the subject's coordinates, not the head's, so they
        // must be moved by hand if the head's place or scale changes.
        canvas.Line(Circle(9.5f, 2, 8.5f), Gold, 2.5f);
        canvas.Place(Motifs.TopHat, -3, -23, 0.42f, -8);
    }

    private static void StunnedPair(SKCanvas canvas)
    {
        canvas.Place(new CartoonMonkey(Chestnut, Temper.Stunned).Head, -25, 6, 0.46f, -16);
        canvas.Place(new CartoonMonkey(Cocoa, Temper.Stunned).Head, 25, 6, 0.46f, 16);
        canvas.Place(Motifs.Bolt, 0, -20, 0.44f);
    }

    private static void FullCrew(SKCanvas canvas)
    {
        // The middle head is painted first and so stands behind the two at its sides.
        canvas.Place(new CartoonMonkey(Bronze, Temper.Cheerful).Head, 0, -14, 0.42f);
        canvas.Place(new CartoonMonkey(Cocoa, Temper.Cheerful, 1).Head, -27, 9, 0.4f, -12);
        canvas.Place(new CartoonMonkey(Chestnut, Temper.Cheerful, -1).Head, 27, 9, 0.4f, 12);
    }
}
