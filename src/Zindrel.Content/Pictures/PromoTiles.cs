/*
 * Builds the promotional tiles and registers them as picture resources. The tile table pairs a
 * title and a colour with a scene; a shared painter adds the background, title panel and rim, and
 * calls the scene between them. Scenes paint around their own origin and may run past the tile,
 * because the painter clips them. Two lists run in parallel, one of sprites and one of names, and
 * registration joins them by index.
 */
using SkiaSharp;
using Zindrel.Content.Painting;
using static Zindrel.Content.Painting.Figure;
using static Zindrel.Content.Painting.Inks;

namespace Zindrel.Content;

/// <summary>Square store tiles for the maker's other products, each with its title along the bottom.</summary>
public static class PromoTiles
{
    private const float Side = 160;

    /// <summary>
    /// Entries must keep the same order and number as the names below. A title may hold only
    /// characters that the lettering has strokes for, which leaves out J and W.
    /// </summary>
    public static IReadOnlyList<Sprite> All { get; } =
    [
        Tile("BANANA GOLF", Forest, BananaGolf),
        Tile("DUCK LORD", Aqua, DuckLord),
        Tile("TAX GHOST", Plum, TaxGhost),
        Tile("PIZZA THIEF", Navy, PizzaThief),
        Tile("DECAF PANIC", Tangerine, DecafPanic),
        Tile("MOON DATE", Candy, MoonDate),
        Tile("BOMB CHEF", Cherry, BombChef),
        Tile("IDLE INTERN", Teal, IdleIntern),
    ];

    /// <summary>The picture names of the tiles, in the table's order; the menus load each as "More" + name.</summary>
    public static IReadOnlyList<string> Names { get; } =
        ["BananaGolf", "DuckLord", "TaxGhost", "PizzaThief", "DecafPanic", "MoonDate", "BombChef", "IdleIntern"];

    public static void Register(Resources resources)
    {
        for (int i = 0; i < Names.Count; i++)
        {
            // The local copy matters: the delegates would otherwise share the loop variable, which
            // has run past the end of the list once the loop is over.
            var picture = All[i];
            resources.Add("More" + Names[i], () => picture);
        }
    }

    /// <summary>
    /// The title is both the sprite's own name and the text that is painted, while the resource key
    /// comes from the other list.
    /// </summary>
    private static Sprite Tile(string title, Color field, Action<SKCanvas> scene) => Brushwork.Picture(title, Side, Side, canvas =>
    {
        // Leaves 4 units free on each side, enough for the 3.5 of ink that the 7-wide line puts
        // outside the edge.
        var tile = Slab(0, 0, Side - 8, Side - 8, 26);
        canvas.Line(tile, Ink, 7);
        canvas.Fill(tile, field.Lighter(0.2f), field.Darker(0.4f));
        using (canvas.Inside(tile))
        {
            canvas.Fill(Rays(12, Side).Moved(0, -12), Snow.WithAlpha(0.12f));
            canvas.Place(scene, 0, -14);
            // Painted after the scene, so anything a scene puts at the bottom is dimmed behind the
            // title.
            canvas.Fill("M-80 40Q0 32 80 40V80H-80Z", Ink.WithAlpha(0.85f));
            // The clip removes the outer half of this line, which leaves a pale rim 2.5 wide
            // inside the edge.
            canvas.Line(tile, Snow.WithAlpha(0.35f), 5);
        }

        // Needs no clip: 124 by 15 around y 55 stays within the tile's 76 on each side.
        canvas.Write(title, 55, 124, 15, field.Lighter(0.8f));
    });

    private static void BananaGolf(SKCanvas canvas)
    {
        canvas.Solid(Oval(0, 66, 110, 44), Lime);
        canvas.Fill(Oval(40, 36, 15, 5), Ink);
        // The pole stands in the hole painted before it, and the flag then covers its top.
        canvas.Inked(Slab(40, -6, 3, 82), Snow, 2);
        canvas.Solid("M42-48L68-36L42-24Z", Cherry, 2.5f);
        canvas.Solid("M-34 22H-18L-24 30V42H-28V30Z", Snow, 2);
        canvas.Place(Motifs.Banana, -24, -10, 0.8f);
    }

    private static void DuckLord(SKCanvas canvas)
    {
        canvas.Place(Motifs.Duck, -2, 12, 1.05f);
        canvas.Line("M9-24L26-18", Ink, 4);
        canvas.Place(Motifs.Crown, 6, -40, 0.4f, -12);
        // The water comes last so that the duck seems to float in it.
        canvas.Solid("M-90 40Q-70 52-54 40Q-36 54-18 40Q0 54 18 40Q36 54 54 40Q70 52 90 40V90H-90Z", Cobalt);
    }

    private static void TaxGhost(SKCanvas canvas)
    {
        canvas.Place(Motifs.Ghost, -12, -2, 1, -8);
        // Placed in the tile's own coordinates, so it does not follow the ghost if that is moved
        // or turned.
        canvas.Solid("M-13 21H-4L0 38L-6 45L-14 39Z", Cherry, 2);
        canvas.Place(Motifs.Briefcase, 40, 24, 0.52f, 12);
    }

    private static void PizzaThief(SKCanvas canvas)
    {
        // A green beam under the saucer's own yellow one; the pizza is painted after both and so
        // hangs in the light.
        canvas.Fill("M-14-20H22L50 60H-50Z", Lime.WithAlpha(0.8f), Lime.WithAlpha(0.1f));
        canvas.Place(Motifs.Saucer, 4, -24, 0.9f, 8);
        canvas.Place(Motifs.Pizza, -2, 24, 0.55f, -28);
    }

    private static void DecafPanic(SKCanvas canvas)
    {
        // A gaze of 1 turns the eyes right, towards the mug.
        canvas.Place(new CartoonMonkey(Cocoa, Temper.Alarmed, 1).Head, -14, -2, 0.82f, -10);
        canvas.Place(Motifs.Mug, 44, 24, 0.55f, 12);
    }

    private static void MoonDate(SKCanvas canvas)
    {
        canvas.Place(Motifs.Moon, -32, 10, 0.76f);
        canvas.Place(Motifs.Alien, 38, 14, 0.7f, -12);
        canvas.Place(Motifs.Heart, 2, -34, 0.42f, 10);
    }

    private static void BombChef(SKCanvas canvas)
    {
        canvas.Place(Motifs.Bomb, 8, 8, 0.95f, 22);
        // The hat tilts the opposite way to the bomb. Its band and puffs are joined first, so that
        // they share a single outline.
        using (canvas.At(-14, -16, 1, -22))
            canvas.Solid(Slab(0, -6, 36, 20, 3) + Circle(17, -21, 12).Paired + Circle(0, -26, 14), Snow);
        canvas.Solid(((Figure)"M0 20Q10 12 16 21Q22 26 27 20Q22 36 0 26Z").Paired, Snow, 1.5f);
    }

    private static void IdleIntern(SKCanvas canvas)
    {
        // Shirt and head share one origin, so they must be scaled and turned together, with the
        // shirt first to go behind the chin.
        using (canvas.At(-12, -8, 0.7f, 6))
        {
            CartoonMonkey.Shirt(canvas, Snow, Cobalt);
            new CartoonMonkey(Bronze, Temper.Deadpan).Head(canvas);
        }

        canvas.Place(Motifs.Doughnut, 46, 28, 0.45f);
        // Two letters Z, the upper one larger, drawn as streaks of light.
        canvas.Gleam("M40-30H50L40-20H50M52-50H64L52-38H64");
    }
}
