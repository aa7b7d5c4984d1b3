/*
 * Composes the game's logos, icon, seal and loading graphics from vector shapes, in coordinates
 * whose origin is the middle of the picture and whose y grows downwards. Each property is set
 * once, when the class is initialised, by giving Brushwork.Picture a name, a size and a drawing
 * routine. Within a routine later shapes cover earlier ones, so the order of the calls is part of
 * the design.
 */
using SkiaSharp;
using Zindrel.Content.Painting;
using static Zindrel.Content.Painting.Figure;
using static Zindrel.Content.Painting.Inks;

namespace Zindrel.Content;

/// <summary>The pictures that stand for the game, its maker and the player's employer.</summary>
public static class Branding
{
    /// <summary>
    /// The fill is 184 wide, from 7 to 191 in the bar. The bar's outline has its inner edges at
    /// 3.75 and 194.25, which leaves a gap of 3.25 at both ends.
    /// </summary>
    private const float BarWidth = 200, BarHeight = 24, FillWidth = BarWidth - 16, FillHeight = 9;
    private const float BurstSide = 640;

    public static Sprite Logo { get; } = Brushwork.Picture("Logo", 640, 280, GameLogo);

    /// <summary>For a dark background.</summary>
    public static Sprite MakerLogo { get; } = Brushwork.Picture("MakerLogo", 480, 320, Torvique);

    public static Sprite Splash { get; } = Brushwork.Picture("Splash", SplashScene.Side, SplashScene.Side, SplashScene.Paint);

    /// <summary>White, to be tinted. Its size is in points of a screen 320 wide, and its texture has two pixels to the point.</summary>
    public static Sprite LoadingBar { get; } = Brushwork.Picture("LoadingBar", BarWidth, BarHeight, canvas =>
        canvas.Line(Slab(-1, 0, BarWidth - 7, BarHeight - 6, 7), Snow, 2.5f));

    /// <summary>Sits 7 points from the left and 7.5 from the bottom of <see cref="LoadingBar"/>, and is squeezed to any width.</summary>
    public static Sprite LoadingBarFill { get; } = Brushwork.Picture("LoadingBarFill", FillWidth, FillHeight, canvas =>
        canvas.Fill(Slab(0, 0, FillWidth, FillHeight, 3), Snow, Silver));

    public static Sprite WindowIcon { get; } = Brushwork.Picture("WindowIcon", 128, 128, Icon);

    /// <summary>The boss of A.P.E. in the company's seal.</summary>
    public static Sprite Employer { get; } = Brushwork.Picture("Employer", 256, 256, Boss);

    /// <summary>White rays on nothing, to be tinted.</summary>
    public static Sprite TitleBurst { get; } = Brushwork.Picture("TitleBurst", BurstSide, BurstSide, canvas =>
    {
        canvas.Fill(Rays(16, BurstSide), Snow.WithAlpha(0.9f));
        canvas.Glow(0, 0, BurstSide / 2, Snow);
    });

    private static void GameLogo(SKCanvas canvas)
    {
        // The head goes first so that the wordmark covers its lower part, and the paws last so
        // that they lie over the letters.
        canvas.Place(new CartoonMonkey(Chestnut, Temper.Suspicious, -1).Head, 46, -55, 1.16f, 4);
        canvas.Place(Wordmark.Paint, -4, 29);
        canvas.Place(CartoonMonkey.Paw, -34, -29, 1.05f, -4);
        canvas.Place(CartoonMonkey.Paw, 128, -25, 1.05f, 5);
    }

    private static void Torvique(SKCanvas canvas)
    {
        // The shift ends with this block, so the name below is placed from the picture's centre
        // again.
        using (canvas.At(0, -52))
        {
            canvas.Glow(0, 0, 108, Cobalt.WithAlpha(0.7f));
            Color[] coils = [Aqua, Teal.Lighter(0.2f), Cobalt.Lighter(0.2f), Violet, Candy];
            for (int coil = 0; coil < coils.Length; coil++)
            {
                // Widths run 170, 134, 98, 62, 26 and sways 0, −6, −6, 0, 12, so the stack narrows
                // and its tip swings right. A sixth colour would get a width of −10.
                float width = 170 - coil * 36, sway = coil * (4 - coil) * -3 + coil * 3;
                canvas.Fill(Slab(sway, -58 + coil * 30, width, 22, 11).Turned(-8), coils[coil].Lighter(0.3f), coils[coil]);
            }

            canvas.Sparkle(92, -86, 16);
        }

        canvas.Write("TORVIQUE", 100, 420, 48, Snow, ink: 0);
    }

    private static void Icon(SKCanvas canvas)
    {
        var tile = Slab(0, 0, 124, 124, 28);
        canvas.Fill(tile, Violet, Navy);
        // Keeps the rays, head and button within the tile's rounded corners.
        using (canvas.Inside(tile))
        {
            canvas.Fill(Rays(10, 128).Moved(0, 40), Snow.WithAlpha(0.12f));
            canvas.Place(new CartoonMonkey(Chestnut, Temper.Suspicious, 1).Head, 0, -3, 0.82f);
            canvas.Place(Motifs.RedButton, 0, 56, 0.84f);
        }
    }

    private static void Boss(SKCanvas canvas)
    {
        var window = Circle(0, -6, 100);
        canvas.Solid(Starred(28, 117, 110).Moved(0, -6), Gold, 4);
        // Drawn before the window's fill, which covers the inner half of the stroke and leaves
        // about 3.5 showing outside.
        canvas.Line(window, Ink, 7);
        canvas.Fill(window, Cobalt, Navy);
        // The shirt reaches down to 112 but the window ends at 94, so the bust has to be clipped.
        using (canvas.Inside(window))
        {
            canvas.Fill(Rays(14, 160).Moved(0, -20), Snow.WithAlpha(0.1f));
            canvas.Solid(Oval(0, 92, 104, 74), Slate.Darker(0.4f));
            canvas.Solid("M-34 24H34L0 112Z", Snow);
            canvas.Solid("M-10 38H10L5 52L11 84L0 100L-11 84L-5 52Z", Cherry, 2.5f);
            // Holds to the end of the block, so the glasses share the head's shift and scale and
            // stay on its eyes.
            using var head = canvas.At(0, -22, 1.22f);
            new CartoonMonkey(Steel.Darker(0.25f), Temper.Deadpan) { Skin = Color.Rgb(0xD9CBD0) }.Head(canvas);
            // The arc ends 0.1 from its start because an arc between identical points draws
            // nothing. The bridge starts at x = 0 and meets its mirror image.
            canvas.BothSides(() => canvas.Line("M17-22A14.5 14.5 0 1 0 17.1-22M0-8H2M32-9L45-13", Gold, 2.4f));
        }

        // Outside the clip, so the ribbon can overhang the window. The tails start at 60 and the
        // band, drawn next, reaches 78, hiding their inner ends.
        canvas.BothSides(() => canvas.Solid("M60 84H112L100 102L112 120H60Z", Wine));
        canvas.Solid(Slab(0, 96, 156, 46, 8), Cherry.Darker(0.15f), 4);
        canvas.Write("A.P.E.", 94, 120, 24, Snow, ink: 1.4f);
    }
}
