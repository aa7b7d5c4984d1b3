/*
 * Holds the named colours and the two ways of shading them, so that highlights and shadows match
 * across pictures. Shading blends from the given colour towards a target and returns the result,
 * leaving the shared colours as they are.
 */
namespace Zindrel.Content.Painting;

/// <summary>The paint box that all pictures share.</summary>
internal static class Inks
{
    public static readonly Color Ink = Color.Rgb(0x14102E), Midnight = Color.Rgb(0x0B1030), Navy = Color.Rgb(0x22306E);
    public static readonly Color Cobalt = Color.Rgb(0x3F66E0), Aqua = Color.Rgb(0x3AD6FF), Teal = Color.Rgb(0x17B8A6);
    public static readonly Color Lime = Color.Rgb(0x7BDC3C), Forest = Color.Rgb(0x2B9A4E), Olive = Color.Rgb(0x66803C);
    public static readonly Color Lemon = Color.Rgb(0xFFE24A), Gold = Color.Rgb(0xFFC233), Tangerine = Color.Rgb(0xFF8524);
    public static readonly Color Cherry = Color.Rgb(0xFF2B39), Wine = Color.Rgb(0xB01E48), Candy = Color.Rgb(0xFF6FB1);
    public static readonly Color Violet = Color.Rgb(0x9258F0), Plum = Color.Rgb(0x51289A);
    public static readonly Color Snow = Color.White, Silver = Color.Rgb(0xCFDAF0), Steel = Color.Rgb(0x7C8BB8), Slate = Color.Rgb(0x454C70);
    public static readonly Color Bronze = Color.Rgb(0xD98A48), Chestnut = Color.Rgb(0x9A5A2E), Cocoa = Color.Rgb(0x66402E);
    public static readonly Color Peach = Color.Rgb(0xFFD3A3), Blush = Color.Rgb(0xF79E8A);

    /// <summary>Shadows lean to purple and lights to cream, which keeps both from looking grey.</summary>
    public static Color Darker(this Color color, float amount) => Maths.Lerp(color, color * Color.Rgb(0x40207A), amount);

    /// <summary>
    /// The target is the same cream for every colour, so large amounts make different colours look
    /// alike. Darker instead aims at a tinted product of the colour itself, which keeps them apart.
    /// </summary>
    public static Color Lighter(this Color color, float amount) => Maths.Lerp(color, Color.Rgb(0xFFFDF0), amount);
}
