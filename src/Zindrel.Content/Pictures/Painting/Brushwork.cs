/*
 * Gives canvases the strokes, fills and scoped transforms from which pictures are painted. Flat
 * fills and pen lines are the base: an ink outline is a fill laid over a wide line, and the
 * moulded look is clipped fills laid over that. Moves, mirrorings and clips go through
 * SKAutoCanvasRestore, so the caller's canvas state returns when the scope is disposed. Within one
 * picture, later calls cover earlier ones, so the order of calls decides what lies in front.
 */
using SkiaSharp;

namespace Zindrel.Content.Painting;

/// <summary>The strokes that every picture is made of.</summary>
internal static class Brushwork
{
    private const float InkWidth = 3;

    /// <summary>
    /// The caller owns the paint and must dispose it.
    /// </summary>
    public static SKPaint Pen(float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>A picture that is painted with the origin at its centre.</summary>
    public static Sprite Picture(string name, float width, float height, Action<SKCanvas> paint) =>
        new(name, width, height, canvas => canvas.Place(paint, width / 2, height / 2));

    /// <summary>Moves the origin until the result is disposed.</summary>
    public static SKAutoCanvasRestore At(this SKCanvas canvas, float x, float y, float scale = 1, float turn = 0)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        // Canvas calls apply to a point in reverse order, so it is scaled, then turned, then
        // moved. With x 10, scale 2 and turn 90, the point (1, 0) becomes (2, 0), then (0, 2),
        // then (10, 2).
        canvas.Translate(x, y);
        canvas.RotateDegrees(turn);
        canvas.Scale(scale);
        return restore;
    }

    /// <summary>Keeps paint inside a figure until the result is disposed.</summary>
    public static SKAutoCanvasRestore Inside(this SKCanvas canvas, Figure figure)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(figure.Path, antialias: true);
        return restore;
    }

    public static void Place(this SKCanvas canvas, Action<SKCanvas> paint, float x, float y, float scale = 1, float turn = 0)
    {
        using (canvas.At(x, y, scale, turn))
            paint(canvas);
    }

    /// <summary>Paints something and then its reflection in the line x = 0.</summary>
    public static void BothSides(this SKCanvas canvas, Action paint)
    {
        paint();
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(-1, 1);
        paint();
    }

    public static void Fill(this SKCanvas canvas, Figure figure, Color color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        canvas.DrawPath(figure.Path, paint);
    }

    public static void Fill(this SKCanvas canvas, Figure figure, Color top, Color bottom)
    {
        var bounds = figure.Bounds;
        using var blend = SKShader.CreateLinearGradient(new(0, bounds.Top), new(0, bounds.Bottom), [top, bottom], SKShaderTileMode.Clamp);
        canvas.Fill(figure, blend);
    }

    public static void Line(this SKCanvas canvas, Figure figure, Color color, float width = InkWidth)
    {
        using var pen = Pen(width);
        pen.Color = color;
        canvas.DrawPath(figure.Path, pen);
    }

    /// <summary>A flat colour with an ink outline.</summary>
    public static void Inked(this SKCanvas canvas, Figure figure, Color color, float ink = InkWidth)
    {
        // Half of the stroke falls inside the outline and the fill then hides it, so doubling the
        // width leaves exactly the asked ink showing outside.
        canvas.Line(figure, Inks.Ink, ink * 2);
        canvas.Fill(figure, color);
    }

    /// <summary>A moulded toy part: ink outline, a bright upper edge and a shaded underside.</summary>
    public static void Solid(this SKCanvas canvas, Figure figure, Color color, float ink = InkWidth)
    {
        // A circle of radius 44 gives 10.56, cut to 4.8 at the default ink; a part 10 wide gives
        // 1.2, raised to 1.5. Negative ink would put the lower limit above the upper one, which
        // makes Math.Clamp throw.
        float depth = Math.Clamp(MathF.Min(figure.Bounds.Width, figure.Bounds.Height) * 0.12f, ink / 2, ink * 1.6f);
        canvas.Inked(figure, color.Darker(0.36f), ink);
        using (canvas.Inside(figure))
        {
            // The shift up and left leaves the dark base showing along the underside. The body
            // colour then goes back down inside this lit shape, which leaves the bright strip on
            // top.
            var lit = figure.Moved(-depth * 0.4f, -depth);
            canvas.Fill(lit, color.Lighter(0.55f));
            using (canvas.Inside(lit))
                canvas.Fill(figure.Moved(depth * 0.15f, depth * 0.4f), color.Lighter(0.16f), color.Darker(0.08f));
        }
    }

    /// <summary>A soft round light that fades to nothing at its radius.</summary>
    public static void Glow(this SKCanvas canvas, float x, float y, float radius, Color color)
    {
        // Without positions the stops are evenly spaced, so at half the radius the light is down
        // to 35% of its own alpha.
        SKColor[] stops = [color, color.WithAlpha(color.A * 0.35f), color.WithAlpha(0)];
        using var blend = SKShader.CreateRadialGradient(new(x, y), radius, stops, SKShaderTileMode.Clamp);
        canvas.Fill(Figure.Circle(x, y, radius), blend);
    }

    public static void Sparkle(this SKCanvas canvas, float x, float y, float radius)
    {
        // The path's points reach 10 units from its centre, hence the division.
        using (canvas.At(x, y, radius / 10))
            canvas.Fill("M0-10Q1.5-1.5 10 0Q1.5 1.5 0 10Q-1.5 1.5-10 0Q-1.5-1.5 0-10Z", Inks.Snow);
    }

    /// <summary>A streak of reflected light.</summary>
    public static void Gleam(this SKCanvas canvas, Figure figure, float width = 4) =>
        canvas.Line(figure, Inks.Snow.WithAlpha(0.75f), width);

    private static void Fill(this SKCanvas canvas, Figure figure, SKShader shader)
    {
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(figure.Path, paint);
    }
}
