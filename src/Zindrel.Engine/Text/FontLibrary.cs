using SkiaSharp;

namespace Zindrel.Engine;

/// <summary>
/// The system's fonts as the UI uses them: Inter first, then the platform's UI font, then whatever face the system
/// finds for a character the first lacks (Chinese and Japanese among them). Bold comes from each family's bold face.
/// </summary>
public sealed class FontLibrary : IDisposable
{
    private static readonly string[] Families = ["Inter", "Segoe UI", ".AppleSystemUIFont", "Helvetica Neue", "Noto Sans", "Cantarell", "DejaVu Sans"];

    /// <summary>The largest size in pixels that glyphs are painted at; larger texts are drawn at this size.</summary>
    public const int MaxPixels = 400;

    private const int BoldWeight = 600;

    private readonly List<(SKTypeface Face, bool Embolden)> faces = [];
    private readonly Dictionary<(int Rune, bool Bold), int> faceOfRune = [];
    private readonly Dictionary<(int Face, int Pixels), SKFont> fonts = [];
    private readonly Dictionary<(int Face, int Rune, int Pixels), float> advances = [];

    public FontLibrary()
    {
        var regular = Match(SKFontStyle.Normal);
        faces.Add((regular, false));
        var bold = SKFontManager.Default.MatchFamily(regular.FamilyName, SKFontStyle.Bold) ?? regular;
        faces.Add((bold, bold.FontStyle.Weight < BoldWeight));
    }

    /// <summary>The family that texts use wherever it has the character.</summary>
    public string Family => faces[0].Face.FamilyName;

    /// <summary>Which face draws a character: an index for <see cref="Font"/>.</summary>
    public int FaceOf(int rune, bool bold)
    {
        if (faceOfRune.TryGetValue((rune, bold), out int index))
            return index;
        var primary = faces[bold ? 1 : 0].Face;
        if (rune < 32 || Font(bold ? 1 : 0, 16).ContainsGlyph(rune))
            index = bold ? 1 : 0;
        else
        {
            var style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
            var fallback = SKFontManager.Default.MatchCharacter(primary.FamilyName, style, null, rune);
            index = fallback is null ? (bold ? 1 : 0) : FaceIndex(fallback, bold && fallback.FontStyle.Weight < BoldWeight);
        }
        faceOfRune[(rune, bold)] = index;
        return index;
    }

    /// <summary>A face at a size in pixels; a face without a bold weight of its own is emboldened when bold is asked.</summary>
    public SKFont Font(int face, int pixels)
    {
        pixels = Math.Clamp(pixels, 1, MaxPixels);
        if (fonts.TryGetValue((face, pixels), out var font))
            return font;
        var (typeface, embolden) = faces[face];
        font = new SKFont(typeface, pixels) { Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.Slight, Subpixel = true, Embolden = embolden };
        return fonts[(face, pixels)] = font;
    }

    /// <summary>How far a character moves the pen, in pixels.</summary>
    public float Advance(int face, int rune, int pixels)
    {
        pixels = Math.Clamp(pixels, 1, MaxPixels);
        if (advances.TryGetValue((face, rune, pixels), out float advance))
            return advance;
        advance = rune < 32 ? 0 : Font(face, pixels).MeasureText(char.ConvertFromUtf32(rune));
        return advances[(face, rune, pixels)] = advance;
    }

    /// <summary>Above and below the baseline, and the gap between lines, in pixels of the regular face.</summary>
    public (float Ascent, float Descent, float Leading) LineMetrics(int pixels)
    {
        pixels = Math.Clamp(pixels, 1, MaxPixels);
        var metrics = Font(0, pixels).Metrics;
        return (-metrics.Ascent, metrics.Descent, metrics.Leading);
    }

    public void Dispose()
    {
        foreach (var font in fonts.Values)
            font.Dispose();
        fonts.Clear();
    }

    private static SKTypeface Match(SKFontStyle style)
    {
        foreach (var family in Families)
        {
            var face = SKFontManager.Default.MatchFamily(family, style);
            if (face is not null && face.FamilyName.Equals(family, StringComparison.OrdinalIgnoreCase))
                return face;
        }
        return SKTypeface.Default;
    }

    private int FaceIndex(SKTypeface face, bool embolden)
    {
        int index = faces.FindIndex(known => known.Face.FamilyName == face.FamilyName
            && known.Face.FontStyle.Weight == face.FontStyle.Weight && known.Embolden == embolden);
        if (index >= 0)
            return index;
        faces.Add((face, embolden));
        return faces.Count - 1;
    }
}
