/*
 * Paints the space-themed half of the small motifs, along with a general star that takes its own
 * place, size and metal. Layers go from back to front, and effects of depth come from order alone:
 * a ring is painted behind its planet and its front again over it, and orbits get all their ink
 * before any colour. Tilted motifs turn the canvas once for the whole method, so their path data
 * can stay upright.
 */
using SkiaSharp;
using static Zindrel.Content.Painting.Figure;
using static Zindrel.Content.Painting.Inks;

namespace Zindrel.Content.Painting;

/// <summary>Small things that pictures are composed of, each about 100 across and centred on the origin.</summary>
internal static partial class Motifs
{
    public static void RedButton(SKCanvas canvas)
    {
        var plate = Oval(0, 14, 54, 22);
        // The plate's thick side, whose upper edge the plate itself then covers.
        canvas.Solid("M-54 14V24A54 22 0 0 0 54 24V14Z", Slate, 2);
        canvas.Inked(plate, Gold, 2);
        using (canvas.Inside(plate))
        {
            canvas.Translate(0, 14);
            // Flattens the round fan of rays to the plate's proportions, 22 / 54 being about 0.41.
            // Both changes to the canvas end with the clip's scope, so the button above is not
            // squashed.
            canvas.Scale(1, 0.41f);
            canvas.Fill(Rays(10, 70), Ink);
        }

        canvas.Solid("M-40 5A40 16 0 0 1 40 5V12A40 16 0 0 1-40 12Z", Silver, 2);
        canvas.Solid("M-33 3C-35-38 35-38 33 3C30 20-30 20-33 3Z", Cherry, 2);
        canvas.Gleam("M-23-8Q-19-18-8-20");
        canvas.Fill(Circle(-25, -1, 2), Snow.WithAlpha(0.75f));
    }

    public static void Rocket(SKCanvas canvas)
    {
        // Stays in force until the method returns, so the rocket is drawn upright and leans 40
        // degrees to the right.
        using var tilt = canvas.At(2, -2, 1, 40);
        canvas.Inked("M-11 28Q-14 46 0 60Q14 46 11 28Z", Tangerine);
        canvas.Fill("M-6 28Q-7 40 0 48Q7 40 6 28Z", Lemon);
        canvas.BothSides(() => canvas.Solid("M16 0Q36 12 33 40L12 26Z", Cherry));
        Figure hull = "M0-56C26-34 25 4 14 30H-14C-25 4-26-34 0-56Z";
        canvas.Solid(hull, Snow);
        // Intersecting with the hull makes the nose cone follow its sides, and it will still fit
        // if the hull's path changes.
        canvas.Solid(hull & Circle(0, -66, 36), Cherry, 2);
        canvas.Solid(Circle(0, -8, 10), Aqua);
    }

    public static void StunGun(SKCanvas canvas)
    {
        canvas.Solid("M-30 0H-10L-16 38Q-28 44-40 36Z", Slate);
        canvas.Line("M-12 22Q4 22 2 4", Ink, 5);
        canvas.Solid("M-36-22L-42-40Q-20-40-8-26Z", Cherry);
        canvas.Solid(Slab(26, -10, 36, 11), Silver);
        canvas.Solid(Oval(-14, -10, 33, 20), Lemon);
        canvas.Solid(Slab(22, -10, 6, 32, 3), Aqua, 2.5f);
        canvas.Solid(Slab(33, -10, 6, 24, 3), Aqua, 2.5f);
        canvas.Solid(Circle(47, -10, 7), Cherry);
        canvas.Fill("M-32-8L-16-20V-13H2L-14 0V-8Z", Ink);
    }

    public static void Bolt(SKCanvas canvas) => canvas.Solid("M-6-48H26L9-13H32L-18 50L-6 8H-30Z", Lemon);

    public static void Gem(SKCanvas canvas)
    {
        canvas.Inked("M-26-34H26L46-10L0 44L-46-10Z", Aqua);
        // The facets share their corners with the outline and are not clipped to it, so a moved
        // corner must be changed in each path. Areas that no facet covers keep the plain base
        // colour.
        canvas.Fill("M-26-34L-17-10H-46ZM0-34L17-10H-17Z", Aqua.Lighter(0.75f));
        canvas.Fill("M-17-10H17L0 44ZM26-34L46-10H17Z", Aqua.Lighter(0.35f));
        canvas.Fill("M17-10H46L0 44Z", Aqua.Darker(0.4f));
        canvas.Sparkle(-24, -28, 14);
    }

    public static void RingedPlanet(SKCanvas canvas)
    {
        using var tilt = canvas.At(0, 0, 1, -20);
        var ball = Circle(0, 0, 34);
        // The complete ring goes first, and the ball hides its middle.
        canvas.Solid(Oval(0, 0, 54, 15).Thick(7), Peach, 2.5f);
        canvas.Solid(ball, Tangerine, 2.5f);
        using (canvas.Inside(ball))
            canvas.Line("M-36-22Q0-10 36-22M-36-6Q0 6 36-6M-36 20Q0 32 36 20", Wine.WithAlpha(0.35f), 6);
        Figure front = "M-54 0A54 15 0 0 0 54 0";
        // Repaints only the near half over the ball. The clip spans x -45 to 45 and y 0 to 40,
        // which cuts off the rounded ends of the arc, and the first ring shows beyond it.
        using (canvas.Inside(Slab(0, 20, 90, 40)))
            canvas.Solid(front.Thick(7), Peach, 2.5f);
    }

    public static void Saucer(SKCanvas canvas)
    {
        // The beam fades downwards and lies behind the hull, which covers its upper end.
        canvas.Fill("M-16 14H16L34 52H-34Z", Lemon, Lemon.WithAlpha(0.1f));
        canvas.Solid(Oval(0, 0, 50, 19), Silver);
        canvas.Solid("M-24-10C-24-46 24-46 24-10Q0 0-24-10Z", Aqua);
        canvas.Gleam("M-14-18Q-12-28-3-30");
        foreach (var (x, y) in new[] { (-34, 2), (-13, 8), (13, 8), (34, 2) })
            canvas.Inked(Circle(x, y, 3.5f), Candy, 1.5f);
    }

    public static void Alien(SKCanvas canvas)
    {
        canvas.BothSides(() =>
        {
            canvas.Line("M14-30L26-44", Ink, 5);
            canvas.Solid(Circle(27, -44, 6), Lime);
        });
        canvas.Solid("M0-36C56-36 44 22 0 46C-44 22-56-36 0-36Z", Lime);
        canvas.BothSides(() =>
        {
            canvas.Fill("M6 12Q6-12 31-11Q32 12 6 12Z", Ink);
            canvas.Fill(Circle(21, -3, 3), Snow);
        });
        canvas.Line("M-7 27Q0 31 7 27", Ink);
    }

    public static void Moon(SKCanvas canvas)
    {
        canvas.Solid(Circle(0, 0, 44) - Circle(22, -14, 36), Lemon.Lighter(0.4f));
        canvas.Fill(Circle(-28, 2, 6) + Circle(-10, 27, 5), Gold.Darker(0.15f));
        // Uses the centre of the bite taken from the moon, so the star sits in the crescent's
        // hollow.
        canvas.Place(FivePointStar, 22, -14, 0.4f, 12);
    }

    public static void FivePointStar(SKCanvas canvas) => canvas.Facetted(0, 3, 50, Gold);

    public static void Cog(SKCanvas canvas)
    {
        // Each bar runs right through the hub and makes two opposite teeth, so four bars at steps
        // of 45 degrees give eight. They stand 11 beyond the hub, 46 against 35.
        var wheel = Enumerable.Range(0, 4).Aggregate(Circle(0, 0, 35), (hub, tooth) => hub + Slab(0, 0, 19, 92, 4).Turned(tooth * 45));
        canvas.Solid(wheel - Circle(0, 0, 14), Silver);
        canvas.Line(Circle(0, 0, 24), Steel, 2.5f);
    }

    public static void Atom(SKCanvas canvas)
    {
        // All orbits are inked before any is coloured, so no ink crosses a coloured band where
        // they meet. The widths 11 and 5 leave 3 of ink on each side.
        foreach (var (color, width) in new[] { (Ink, 11), (Aqua.Lighter(0.4f), 5) })
        {
            for (int orbit = 0; orbit < 3; orbit++)
                canvas.Line(Oval(0, 0, 45, 18).Turned(orbit * 60), color, width);
        }

        canvas.Solid(Circle(0, 0, 9), Cherry);
    }

    public static void Bomb(SKCanvas canvas)
    {
        canvas.Solid(((Figure)"M14-22Q22-44 36-34").Thick(4), Peach, 2);
        // Turned about its own centre line first and then moved to the ball's centre; the other
        // order would swing it away from the ball.
        canvas.Solid(Slab(0, -36, 22, 16, 3).Turned(30).Moved(-6, 10), Steel);
        canvas.Solid(Circle(-6, 10, 36), Slate);
        canvas.Gleam("M-30 6Q-28-10-14-15", 5);
        canvas.Inked(Starred(7, 14, 7).Moved(38, -34), Lemon, 2);
    }

    /// <summary>A five-pointed star of folded metal.</summary>
    public static void Facetted(this SKCanvas canvas, float x, float y, float radius, Color metal)
    {
        using var place = canvas.At(x, y, radius / 50);
        // The ink is given in units that the canvas then scales, so small stars need more. A
        // radius of 22 asks for 5, which comes out as 2.2; a radius of 50 keeps 3. The radius must
        // be above zero.
        canvas.Inked(Starred(5, 50, 24), metal.Lighter(0.4f), MathF.Max(3, 110 / radius));
        // Shades the clockwise half of each point, which ends at the inner corner 24 from the
        // centre. The points to the right and below are darker, as if lit from the upper left.
        for (int point = 0; point < 5; point++)
            canvas.Fill(((Figure)"M0 0V-50L14.1-19.4Z").Turned(point * 72), metal.Darker(point is 1 or 2 or 3 ? 0.28f : 0.1f));
    }
}
