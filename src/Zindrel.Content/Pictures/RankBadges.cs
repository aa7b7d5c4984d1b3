/*
 * Paints one square badge for each rank level and offers them as a list indexed by level. Designs
 * holds 34 painters, for levels 0 to 33, and All hands them in that order to Brushwork.Picture
 * under the names Rank0 to Rank33. Tier makes 32 of them by giving one paint method a rising
 * count. The paint methods share Plate for the bordered field, Wings for the feathers, and Spread
 * or Cluster to set marks in a row or a ring. Coordinates run from -64 to 64 about the centre, and
 * whatever is painted later covers what came before.
 */
using SkiaSharp;
using Zindrel.Content.Painting;
using static Zindrel.Content.Painting.Figure;
using static Zindrel.Content.Painting.Inks;

namespace Zindrel.Content;

/// <summary>The insignia of every rank. Each tier has a grander plate than the last, and its marks add up within it.</summary>
public static class RankBadges
{
    private const float Side = 128;

    /// <summary>
    /// An entry's position is its level, so inserting one shifts the rank of all that follow. This
    /// field must stay above All: static initializers run in textual order, and All would otherwise
    /// read it while it is still null.
    /// </summary>
    private static readonly Action<SKCanvas>[] Designs =
    [
        canvas => Patch(canvas, Olive, Bronze, chevrons: 0, rockers: 0),
        .. Tier(3, (canvas, count) => Patch(canvas, Olive, Bronze, count, rockers: 0)),
        .. Tier(3, (canvas, count) => Patch(canvas, Teal.Darker(0.4f), Silver, count, rockers: 1)),
        .. Tier(3, (canvas, count) => Patch(canvas, Navy, Gold, chevrons: 3, rockers: count)),
        .. Tier(3, SeniorPatch),
        .. Tier(3, (canvas, count) => Officer(canvas, Cobalt, Silver, count, feathers: 2)),
        .. Tier(3, (canvas, count) => Officer(canvas, Cobalt, Gold, count, feathers: 3)),
        .. Tier(5, FieldOfficer),
        .. Tier(5, General),
        .. Tier(4, Marshal),
        SpecialForce,
    ];

    /// <summary>By level, from the lowest.</summary>
    public static IReadOnlyList<Sprite> All { get; } =
        [.. Designs.Select((paint, level) => Brushwork.Picture($"Rank{level}", Side, Side, paint))];

    /// <summary>
    /// Counts from 1, so a tier's first rank already carries one mark. Each painter captures its
    /// own count.
    /// </summary>
    private static IEnumerable<Action<SKCanvas>> Tier(int ranks, Action<SKCanvas, int> paint) =>
        Enumerable.Range(1, ranks).Select(count => (Action<SKCanvas>)(canvas => paint(canvas, count)));

    private static void Patch(SKCanvas canvas, Color cloth, Color metal, int chevrons, int rockers)
    {
        const float Pitch = 12;
        Plate(canvas, "M0-56L40-38V30Q30 52 0 56Q-30 52-40 30V-38Z", cloth, metal);
        if (chevrons == 0)
            canvas.Place(Motifs.Banana, 0, 0, 0.5f);

        // Centres the stack whatever its height, as the row origins average -10. One stripe sits
        // at -10, while three start at -22 and run -22, -10, 2.
        float top = -4 - (chevrons + rockers) * Pitch / 2;
        for (int row = 0; row < chevrons + rockers; row++)
        {
            // Chevrons take the upper rows and rockers the rest, so with 3 and 1 only row 3 is a
            // rocker.
            Figure stripe = row < chevrons ? "M0-3L25 10V18L0 5L-25 18V10Z" : "M-25 9Q0 19 25 9V17Q0 27-25 17Z";
            canvas.Solid(stripe.Moved(0, top + row * Pitch), metal.Lighter(0.1f), 2);
        }
    }

    private static void SeniorPatch(SKCanvas canvas, int stars)
    {
        Patch(canvas, Wine, Gold, chevrons: 3, rockers: 2);
        for (int star = 0; star < stars; star++)
            canvas.Facetted(Spread(star, stars, 27), 44, 15, Snow);
    }

    private static void Officer(SKCanvas canvas, Color enamel, Color metal, int bars, int feathers)
    {
        Wings(canvas, metal, feathers);
        Plate(canvas, "M0-54Q18-42 42-44C46 8 32 40 0 57C-32 40-46 8-42-44Q-18-42 0-54Z", enamel, metal);
        canvas.Facetted(0, -45, 15, metal);
        for (int bar = 0; bar < bars; bar++)
            canvas.Solid(Slab(Spread(bar, bars, 17), 0, 11, 42, 3), metal, 2);
    }

    private static void FieldOfficer(SKCanvas canvas, int pips)
    {
        Wings(canvas, Gold, 4);
        Plate(canvas, "M0-54L42-28V28L0 54L-42 28V-28Z", Forest, Gold);
        Cluster(pips, (x, y, radius) => canvas.Solid(Starred(4, radius, radius * 0.55f).Moved(x, y), Snow, 2));
    }

    private static void General(SKCanvas canvas, int stars)
    {
        canvas.BothSides(() => canvas.Solid("M8 20L30 16L42 54L28 50L20 61Z", Cherry));
        Wings(canvas, Gold, 4);
        canvas.Solid(Starred(16, 51, 42), Gold);
        Plate(canvas, Circle(0, 0, 41), Wine, Gold);
        Cluster(stars, (x, y, radius) => canvas.Facetted(x, y, radius, Gold));
    }

    private static void Marshal(SKCanvas canvas, int gems)
    {
        canvas.Glow(0, 0, Side / 2, Candy);
        canvas.Solid(Starred(8, 54, 36).Moved(0, 6), Silver);
        Wings(canvas, Gold, 5);
        // The shift and scale end with this block, so the crown below is placed in the badge's own
        // coordinates.
        using (canvas.At(0, 8, 0.92f))
        {
            Plate(canvas, Circle(0, 0, 41), Plum, Gold);
            Cluster(gems, (x, y, radius) => canvas.Place(Motifs.Gem, x, y + 2, radius / 44));
        }

        // The crown grows with the gems, from 0.395 for one to 0.5 for four, which keeps it below
        // the 0.54 of SpecialForce.
        canvas.Place(Motifs.Crown, 0, -40, 0.36f + gems * 0.035f);
    }

    private static void SpecialForce(SKCanvas canvas)
    {
        canvas.Glow(0, 0, Side / 2, Aqua);
        canvas.Solid(Starred(12, 57, 38).Moved(0, 3), Gold);
        Wings(canvas, Aqua.Lighter(0.4f), 5);
        Plate(canvas, Circle(0, 6, 40), Midnight, Aqua);
        canvas.Place(new CartoonMonkey(Gold, Temper.Scheming).Head, 0, 8, 0.54f);
        canvas.Place(Motifs.Crown, 0, -36, 0.54f);
        canvas.Sparkle(-44, 44, 11);
        canvas.Sparkle(46, -46, 12);
    }

    private static void Plate(SKCanvas canvas, Figure outline, Color field, Color metal)
    {
        var inset = outline.Scaled(0.84f);
        canvas.Solid(outline, metal);
        // The line goes down before the fill, which then hides its inner half and leaves a thin
        // dark edge against the metal border.
        canvas.Line(inset, Ink);
        canvas.Fill(inset, field.Lighter(0.1f), field.Darker(0.5f));
        using (canvas.Inside(inset))
            canvas.Fill("M-60-60H60V-34L-60 14Z", Snow.WithAlpha(0.12f));
    }

    private static void Wings(SKCanvas canvas, Color metal, int feathers) => canvas.BothSides(() =>
    {
        // Counts down so that feather 0, the largest, is painted last and overlaps the others.
        // Each further feather sits 4 lower, 6 % smaller and 21 degrees further round.
        for (int feather = feathers - 1; feather >= 0; feather--)
        {
            using (canvas.At(22, -6 + feather * 4, 1 - feather * 0.06f, -38 + feather * 21))
                canvas.Solid("M0-7H30Q42-7 46-12Q46 7 26 7H0Z", metal, 2.5f);
        }
    });

    /// <summary>One large mark, or several in a ring.</summary>
    private static void Cluster(int count, Action<float, float, float> mark)
    {
        // Mark sizes for 1 to 5 marks. A count of 6 would run past the end of the array.
        float[] radii = [26, 16, 15, 14, 12];
        for (int index = 0; index < count; index++)
        {
            // A ring's distance is 31 less the mark's radius, so marks of different sizes reach
            // the same outer limit: two sit 15 out, five sit 19 out. A pair gets a quarter turn
            // more.
            var spot = Polar(index * 360f / count + (count == 2 ? 90 : 0), count == 1 ? 0 : 31 - radii[count - 1]);
            mark(spot.X, spot.Y, radii[count - 1]);
        }
    }

    /// <summary>
    /// Offsets centred on zero: three at pitch 27 give -27, 0, 27 and two give -13.5, 13.5. The
    /// division must stay in floating point, or even counts would drift to one side.
    /// </summary>
    private static float Spread(int index, int count, float pitch) => (index - (count - 1) / 2f) * pitch;
}
