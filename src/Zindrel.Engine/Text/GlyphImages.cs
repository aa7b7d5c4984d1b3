using SkiaSharp;

namespace Zindrel.Engine;

/// <summary>A glyph painted into the atlas: its region and where its top left sits from the pen, in pixels with y down.</summary>
public readonly record struct GlyphImage(AtlasRegion Region, Vector2 Offset);

/// <summary>Glyphs rasterised once per face, character and size, as white coverage that a vertex colour tints.</summary>
public sealed class GlyphImages(FontLibrary fonts, UiAtlas atlas)
{
    private const int Pad = 1;
    private readonly Dictionary<(int Face, int Rune, int Pixels), GlyphImage?> images = [];
    private int generation = -1;

    /// <summary>The glyph's picture, or null for one that leaves no mark, such as a blank.</summary>
    public GlyphImage? Get(int face, int rune, int pixels)
    {
        if (generation != atlas.Generation)
        {
            images.Clear();
            generation = atlas.Generation;
        }
        var key = (face, rune, pixels);
        return images.TryGetValue(key, out var image) ? image : images[key] = Paint(key);
    }

    // Apart from the look-up, since the painting's closure would otherwise be made on every call, found or not.
    private GlyphImage? Paint((int Face, int Rune, int Pixels) key)
    {
        var (face, rune, pixels) = key;
        var font = fonts.Font(face, pixels);
        string text = char.ConvertFromUtf32(rune);
        font.MeasureText(text, out var bounds);
        if (bounds.IsEmpty || rune <= ' ')
            return null;
        int width = (int)MathF.Ceiling(bounds.Right) - (int)MathF.Floor(bounds.Left) + 2 * Pad;
        int height = (int)MathF.Ceiling(bounds.Bottom) - (int)MathF.Floor(bounds.Top) + 2 * Pad;
        var origin = new Vector2(MathF.Floor(bounds.Left) - Pad, MathF.Floor(bounds.Top) - Pad);
        var region = atlas.GetOrAdd(("glyph", key), width, height, () => Texture.Rasterize(width, height, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawText(text, -origin.X, -origin.Y, SKTextAlign.Left, font, paint);
        }));
        return new GlyphImage(region, origin);
    }
}
