using SkiaSharp;

namespace Zindrel.Engine;

/// <summary>
/// What an image shows: a texture, or a vector picture that is painted at the size at which it appears and so stays
/// sharp in any window.
/// </summary>
public sealed class Sprite
{
    private const int TexturePixelsPerUnit = 2;
    private const int LargestTexture = 1280;

    public Sprite(Texture texture) => (Name, Size, Texture) = (texture.Name, new Vector2(texture.Width, texture.Height), texture);

    /// <param name="paint">Paints within width × height units, with the origin at the top left.</param>
    public Sprite(string name, float width, float height, Action<SKCanvas> paint)
    {
        (Name, Size, Paint) = (name, new Vector2(width, height), paint);
        var (pixelsWide, pixelsHigh) = PixelSize(MathF.Min(TexturePixelsPerUnit, LargestTexture / MathF.Max(width, height)));
        Texture = Texture.Paint(name, pixelsWide, pixelsHigh, canvas => PaintInto(canvas, pixelsWide, pixelsHigh));
    }

    public string Name { get; }

    public Vector2 Size { get; }

    /// <summary>How many units along each edge keep their size when the picture is stretched; 0 stretches all of it.</summary>
    public float Border { get; init; }

    /// <summary>The picture at a fixed resolution, for materials, overlays and images too large for the atlas.</summary>
    public Texture Texture { get; }

    /// <summary>Paints a vector picture, for composing it into another. Null for a sprite made from a texture.</summary>
    public Action<SKCanvas>? Paint { get; }

    internal (int Width, int Height) PixelSize(float scale) => ((int)MathF.Ceiling(Size.X * scale), (int)MathF.Ceiling(Size.Y * scale));

    internal void PaintInto(SKCanvas canvas, int width, int height)
    {
        canvas.Scale(width / Size.X, height / Size.Y);
        Paint!(canvas);
    }
}
