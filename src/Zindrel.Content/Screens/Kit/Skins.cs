using SkiaSharp;
using Zindrel.Content.Painting;

namespace Zindrel.Content.Screens;

/// <summary>
/// The stretchable pictures of the kit: rounded panels and chunky buttons with a lower lip. Each keeps its corners
/// when stretched, and is painted at the size at which it shows.
/// </summary>
public static class Skins
{
    private const float Corner = 18;
    private const float Lip = 7;

    public static Sprite Panel { get; } = PanelFace("Panel", 0.94f);

    /// <summary>A panel that hides what lies under it, for a popup or a notice that stands over another page.</summary>
    public static Sprite Sheet { get; } = PanelFace("Sheet", 1);

    /// <summary>A darker well inside a panel, for lists, inputs and bars.</summary>
    public static Sprite Well { get; } = new("Well", 48, 48, canvas =>
    {
        canvas.Fill(Figure.Slab(24, 24, 48, 48, 14), Palette.Night.WithAlpha(0.9f));
        canvas.Line(Figure.Slab(24, 25, 46, 46, 13), Color.Black.WithAlpha(0.35f), 2);
    })
    { Border = 18 };

    public static Sprite Blue { get; } = Face("ButtonBlue", Palette.Blue);

    public static Sprite Gold { get; } = Face("ButtonGold", Palette.Gold);

    public static Sprite Red { get; } = Face("ButtonRed", Palette.Red);

    public static Sprite Cyan { get; } = Face("ButtonCyan", Palette.Cyan);

    public static Sprite Grey { get; } = Face("ButtonGrey", Palette.Disabled);

    /// <summary>
    /// A gold face pressed down onto its lip, shaded from its upper edge and ringed in white: the button of the current
    /// choice, which cannot be pressed again but is in full colour, unlike one that cannot be used.
    /// </summary>
    public static Sprite Chosen { get; } = new("ButtonChosen", 64, 64, canvas =>
    {
        canvas.Fill(Figure.Slab(32, 32 + Lip / 2, 64, 64 - Lip, Corner), Palette.Gold.Darker(0.3f), Palette.Gold);
        canvas.Fill(Figure.Slab(32, 32 + Lip, 60, 60 - 2 * Lip, Corner - 2), Palette.Gold);
        canvas.Line(Figure.Slab(32, 32 + Lip / 2, 60, 60 - Lip, Corner - 2), Color.White, 4);
    })
    { Border = 24 };

    /// <summary>A round button face, for icon buttons.</summary>
    public static Sprite Round(Color colour) => new("Round", 64, 64, canvas =>
    {
        canvas.Fill(Figure.Circle(32, 34, 30), colour.Darker(0.45f));
        canvas.Fill(Figure.Circle(32, 30, 30), colour);
        canvas.Fill(Figure.Oval(32, 18, 18, 8), Color.White.WithAlpha(0.18f));
    });

    /// <summary>A bar that fills from the left: its track and its fill.</summary>
    public static Sprite Track { get; } = new("Track", 32, 20, canvas =>
        canvas.Fill(Figure.Slab(16, 10, 32, 20, 10), Palette.Night))
    { Border = 10 };

    public static Sprite Fill { get; } = new("Fill", 32, 20, canvas =>
    {
        canvas.Fill(Figure.Slab(16, 10, 32, 20, 10), Palette.Gold);
        canvas.Fill(Figure.Slab(16, 6, 26, 6, 3), Color.White.WithAlpha(0.3f));
    })
    { Border = 10 };

    /// <summary>A plain white square, for tints and fades.</summary>
    public static Sprite White { get; } = new("White", 4, 4, canvas => canvas.Clear(SKColors.White));

    private static Sprite PanelFace(string name, float alpha) => new(name, 64, 64, canvas =>
    {
        canvas.Fill(Figure.Slab(32, 32, 64, 64, Corner), Palette.Panel.WithAlpha(alpha));
        canvas.Line(Figure.Slab(32, 32, 62, 62, Corner - 1), Palette.Blue.WithAlpha(0.55f), 2);
        canvas.Line(Figure.Slab(32, 33, 56, 56, Corner - 4), Color.White.WithAlpha(0.05f), 2);
    })
    { Border = 24 };

    private static Sprite Face(string name, Color colour) => new(name, 64, 64, canvas =>
    {
        canvas.Fill(Figure.Slab(32, 32 + Lip / 2, 64, 64 - Lip, Corner), colour.Darker(0.45f));
        canvas.Fill(Figure.Slab(32, 32 - Lip / 2, 64, 64 - Lip, Corner), colour);
        canvas.Fill(Figure.Slab(32, 14, 52, 14, 7), Color.White.WithAlpha(0.16f));
    })
    { Border = 24 };
}
