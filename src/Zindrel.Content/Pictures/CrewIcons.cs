using SkiaSharp;
using Zindrel.Content.Painting;
using static Zindrel.Content.Painting.Figure;
using static Zindrel.Content.Painting.Inks;

namespace Zindrel.Content;

/// <summary>The crests that a crew can choose from: an emblem above a dark band that carries the crew's tag.</summary>
public static class CrewIcons
{
    /// <summary>How far below the icon's centre the middle of the tag belongs, as a share of the icon's height.</summary>
    public const float TagDrop = 0.3f;

    /// <summary>The height of the tag's band, as a share of the icon's height.</summary>
    public const float TagHeight = 0.27f;

    private const float Side = 128;

    private static readonly string[] Crests =
    [
        "M0-60Q24-50 52-52V14Q52 48 0 54Q-52 48-52 14V-52Q-24-50 0-60Z",
        "M0-60A56 58 0 0 1 0 56A56 58 0 0 1 0-60Z",
        "M0-61L54-36V32L0 54L-54 32V-36Z",
        "M-34-58H34Q34-40 53-40V44L0 54L-53 44V-40Q-34-40-34-58Z",
        "M-32-58H32Q53-58 53-37V36Q53 54 32 54H-32Q-53 54-53 36V-37Q-53-58-32-58Z",
    ];

    // Crews are stored with their icon's position, so new icons go at the end.
    private static readonly (Action<SKCanvas> Emblem, Color Field)[] Designs =
    [
        (Motifs.Banana, Cobalt), (Motifs.Rocket, Plum), (canvas => canvas.Place(Mascot, 0, 4, 0.82f), Forest), (Motifs.RedButton, Aqua),
        (Motifs.Bolt, Violet), (Motifs.Crown, Wine), (Motifs.Skull, Slate), (Motifs.Gem, Candy),
        (Motifs.RingedPlanet, Navy), (Motifs.Flame, Wine), (Motifs.Alien, Plum), (Motifs.FivePointStar, Teal),
        (Motifs.Mug, Tangerine), (Motifs.Saucer, Navy), (Motifs.Pineapple, Teal), (Motifs.Bomb, Gold),
        (Motifs.Heart, Aqua), (Motifs.Ghost, Violet), (Motifs.Duck, Cobalt), (Motifs.StunGun, Forest),
        (Motifs.Pizza, Cherry), (Motifs.Moon, Navy), (Motifs.Cog, Tangerine), (Motifs.Doughnut, Teal),
        (Motifs.Anchor, Cobalt), (Motifs.TopHat, Lime), (Motifs.Atom, Plum), (Motifs.Briefcase, Gold),
    ];

    public static IReadOnlyList<Sprite> All { get; } =
        [.. Designs.Select((_, index) => Brushwork.Picture($"CrewIcon{index}", Side, Side, canvas => Paint(canvas, index)))];

    /// <summary>Ships the crests as the resources "CrewIcon0", "CrewIcon1" and on, which the game loads by name.</summary>
    public static void Register(Resources resources)
    {
        for (var i = 0; i < All.Count; i++)
        {
            var icon = All[i];
            resources.Add("CrewIcon" + i, () => icon);
        }
    }

    private static void Mascot(SKCanvas canvas) => new CartoonMonkey(Chestnut, Temper.Scheming).Head(canvas);

    private static void Paint(SKCanvas canvas, int index)
    {
        const float EmblemLevel = -13;
        var (emblem, field) = Designs[index];
        Figure crest = Crests[index % Crests.Length];
        var inset = crest.Scaled(0.89f);
        canvas.Solid(crest, field.Lighter(0.6f));
        canvas.Fill(inset, field, field.Darker(0.45f));
        using (canvas.Inside(inset))
            canvas.Fill(Rays(10, Side).Moved(0, EmblemLevel), Snow.WithAlpha(0.13f));
        canvas.Line(inset, field.Darker(0.8f), 2);
        canvas.Place(emblem, 0, EmblemLevel, 0.7f);

        var band = Slab(0, TagDrop * Side, 104, TagHeight * Side, 9);
        canvas.BothSides(() => canvas.Solid("M44 28H61L56 40L61 52H44Z", field, 2.5f));
        canvas.Inked(band, Maths.Lerp(Midnight, field, 0.35f), 2.5f);
        canvas.Line(Slab(0, TagDrop * Side, 102, TagHeight * Side - 2, 8), field.Lighter(0.5f), 2);
    }
}
