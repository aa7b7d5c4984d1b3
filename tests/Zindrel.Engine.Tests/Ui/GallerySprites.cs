/*
 * Paints the gallery's sprites with Skia. Each factory passes a name, a pixel size and a paint
 * callback to a new Sprite, and the two stretchable shapes also set a border so that Gallery
 * slices them.
 */
using SkiaSharp;

namespace Zindrel.Engine.Tests.Ui;

/// <summary>Rounded shapes in the game's palette, as the game's own kit would paint them.</summary>
internal static class GallerySprites
{
    /// <summary>
    /// The border is 4 pixels wider than the radius, which keeps the whole curve in the unstretched
    /// corners. Twice the border must fit in the size: radius 28 gives 2 * 32 = 64, the limit at
    /// the default size.
    /// </summary>
    public static Sprite Rounded(string name, int colour, float radius = 18, int size = 64) => new(name, size, size, c =>
    {
        using var paint = new SKPaint { Color = Color.Rgb(colour), IsAntialias = true };
        c.DrawRoundRect(0, 0, size, size, radius, radius, paint);
    })
    { Border = radius + 4 };

    /// <summary>A chunky button: a face over a darker lip.</summary>
    public static Sprite Chunky(string name, int colour) => new(name, 64, 64, c =>
    {
        using var lip = new SKPaint { Color = Color.Rgb(colour).Shade(0.6f), IsAntialias = true };
        using var face = new SKPaint { Color = Color.Rgb(colour), IsAntialias = true };
        using var shine = new SKPaint { Color = Color.White.WithAlpha(0.25f), IsAntialias = true };
        // The lip reaches down to 64 and the face only to 56, so 8 pixels of lip stay visible. The
        // lip must be drawn first.
        c.DrawRoundRect(0, 6, 64, 58, 18, 18, lip);
        c.DrawRoundRect(0, 0, 64, 56, 18, 18, face);
        c.DrawRoundRect(8, 5, 48, 10, 5, 5, shine);
    })
    { Border = 24 };

    public static Sprite Circle(string name, int colour) => new(name, 32, 32, c =>
    {
        using var paint = new SKPaint { Color = Color.Rgb(colour), IsAntialias = true };
        // Radius 15 in a 32 pixel square leaves one pixel around the circle for its smoothed edge.
        c.DrawCircle(16, 16, 15, paint);
    });

    public static Sprite Check(string name) => new(name, 32, 32, c =>
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeWidth = 5, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
        using var path = Path([new(7, 17), new(13, 23), new(25, 9)], close: false);
        c.DrawPath(path, paint);
    });

    public static Sprite Diamond(string name) => new(name, 40, 40, c =>
    {
        using var paint = new SKPaint { Color = Color.Rgb(0x3AD6FF), IsAntialias = true };
        using var path = Path([new(20, 2), new(38, 16), new(20, 38), new(2, 16)], close: true);
        c.DrawPath(path, paint);
        // The edge goes on after the fill, since its 2 pixel stroke lies half inside the shape.
        using var edge = new SKPaint { Color = SKColors.White.WithAlpha(160), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2 };
        c.DrawPath(path, edge);
    });

    /// <summary>
    /// The builder is disposed here, but the detached path belongs to the caller, who must dispose
    /// it.
    /// </summary>
    private static SKPath Path(SKPoint[] points, bool close)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points, close);
        return builder.Detach();
    }
}
