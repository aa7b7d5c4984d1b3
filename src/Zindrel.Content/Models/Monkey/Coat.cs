namespace Zindrel.Content.Models;

/// <summary>The colours of a monkey's own body.</summary>
/// <param name="Fur">The fur all over.</param>
/// <param name="Skin">The face, ears, hands and feet.</param>
/// <param name="Belly">The patch on the belly and chest, shown where no cloth covers it.</param>
public sealed record Coat(Color Fur, Color Skin, Color Belly)
{
    public static readonly Coat Light = new(Color.Rgb(0xB9773F), Color.Rgb(0xF6CFA6), Color.Rgb(0xE6B486));
    public static readonly Coat Medium = new(Color.Rgb(0x7A4A2A), Color.Rgb(0xF2C49A), Color.Rgb(0xC99A72));
    public static readonly Coat Dark = new(Color.Rgb(0x3E2619), Color.Rgb(0xE2B08A), Color.Rgb(0x8E6448));

    public Color Brow => Fur.Shade(0.55f);

    public Color Lips => Color.Rgb(0x5A2E22);
}
