/*
 * Paints three pictures side by side into one texture, which Screens in CabinKit cuts up again by
 * u. A single pass per cell lays down a gradient and a grid, then the switch draws that cell's own
 * picture over them. One paint object serves throughout, so each step must set the style, shader
 * and colour it relies on.
 */
using SkiaSharp;

namespace Zindrel.Content.Scenery;

/// <summary>The pictures on the consoles' screens, side by side in one texture: a wave, a radar, a bar chart.</summary>
internal static class ScreenPictures
{
    /// <summary>
    /// Both the atlas width and the u ranges in Screens follow from this. A new picture needs a
    /// higher count and its own case, or it comes out as another bar chart.
    /// </summary>
    public const int Kinds = 3;
    private const int Cell = 256, Tall = 160;

    public static Texture Atlas { get; } = Texture.Paint("Screens", Cell * Kinds, Tall, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        for (int k = 0; k < Kinds; k++)
        {
            // Undoes the shift and the clip at the end of each pass. Without it the shifts would
            // add up, and the third cell would start at 768, past the texture's edge, instead of
            // 512.
            using var _ = new SKAutoCanvasRestore(canvas);
            canvas.Translate(k * Cell, 0);
            canvas.ClipRect(new SKRect(0, 0, Cell, Tall));
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Tall), [new SKColor(0x10, 0x3A, 0x50), new SKColor(0x06, 0x16, 0x28)], SKShaderTileMode.Clamp);
            paint.Style = SKPaintStyle.Fill;
            canvas.DrawRect(0, 0, Cell, Tall, paint);
            // A shader takes the place of the paint's colour, so it must go before the grid and
            // the pictures are drawn.
            paint.Shader = null;
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 1;
            paint.Color = new SKColor(0x3A, 0xD6, 0xFF, 50);
            for (int x = 16; x < Cell; x += 24)
                canvas.DrawLine(x, 0, x, Tall, paint);
            for (int y = 16; y < Tall; y += 24)
                canvas.DrawLine(0, y, Cell, y, paint);
            switch (k)
            {
                case 0:
                    paint.Color = new SKColor(0x7B, 0xFF, 0xB0);
                    paint.StrokeWidth = 4;
                    using (var builder = new SKPathBuilder())
                    {
                        for (int x = 0; x <= Cell; x += 4)
                        {
                            // The cosine shrinks the wave to almost nothing near x = 121, and
                            // there four points jump 40 up, y growing downward, as a spike.
                            float y = Tall / 2 + MathF.Sin(x * 0.07f) * 30 * MathF.Cos(x * 0.013f) + (x is > 120 and < 140 ? -40 : 0);
                            if (x == 0)
                                builder.MoveTo(x, y);
                            else
                                builder.LineTo(x, y);
                        }
                        using var path = builder.Detach();
                        canvas.DrawPath(path, paint);
                    }
                    break;
                case 1:
                    paint.Color = new SKColor(0x3A, 0xD6, 0xFF);
                    paint.StrokeWidth = 3;
                    for (int r = 20; r < 80; r += 20)
                        canvas.DrawCircle(Cell / 2, Tall / 2, r, paint);
                    canvas.DrawLine(Cell / 2, Tall / 2, Cell / 2 + 56, Tall / 2 - 56, paint);
                    // Back to filling, or the two blips would be mere outlines like the range
                    // rings.
                    paint.Style = SKPaintStyle.Fill;
                    paint.Color = new SKColor(0xFF, 0x2B, 0x39);
                    canvas.DrawCircle(Cell / 2 + 34, Tall / 2 + 18, 7, paint);
                    paint.Color = new SKColor(0xFF, 0xC2, 0x33);
                    canvas.DrawCircle(Cell / 2 - 40, Tall / 2 - 22, 5, paint);
                    break;
                default:
                    paint.Style = SKPaintStyle.Fill;
                    for (int i = 0; i < 8; i++)
                    {
                        // The remainder scatters the heights without chance: 30, 67, 104, 51, 88,
                        // 35, 72, 109. They stay below 120, so the bars fit the cell.
                        float h = 30 + (i * 37 % 90);
                        paint.Color = i == 5 ? new SKColor(0xFF, 0x2B, 0x39) : new SKColor(0xFF, 0xC2, 0x33);
                        canvas.DrawRoundRect(new SKRect(14 + i * 29, Tall - 14 - h, 34 + i * 29, Tall - 14), 3, 3, paint);
                    }
                    break;
            }
        }
    });
}
