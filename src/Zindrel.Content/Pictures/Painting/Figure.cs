using SkiaSharp;

namespace Zindrel.Content.Painting;

/// <summary>An outline to paint, never changed once made. A string is read as SVG path data; y runs down, turns run clockwise.</summary>
internal sealed class Figure(SKPath path)
{
    public SKPath Path => path;

    public SKRect Bounds => path.TightBounds;

    /// <summary>This figure together with its reflection in the line x = 0.</summary>
    public Figure Paired => this + Transformed(SKMatrix.CreateScale(-1, 1));

    public static implicit operator Figure(string data) =>
        new(SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not path data: {data}"));

    public static Figure operator +(Figure a, Figure b) => a.Combined(b, SKPathOp.Union);

    public static Figure operator -(Figure a, Figure b) => a.Combined(b, SKPathOp.Difference);

    public static Figure operator &(Figure a, Figure b) => a.Combined(b, SKPathOp.Intersect);

    public static Figure Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Figure Oval(float x, float y, float radiusX, float radiusY) =>
        Build(builder => builder.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    /// <summary>A rectangle about its centre.</summary>
    public static Figure Slab(float x, float y, float width, float height, float corner = 0) =>
        Build(builder => builder.AddRoundRect(SKRect.Create(x - width / 2, y - height / 2, width, height), corner, corner));

    /// <summary>A star about the origin with one point straight up.</summary>
    public static Figure Starred(int points, float outer, float inner) => Polygon(Enumerable.Range(0, points * 2)
        .Select(corner => Polar(corner * 180f / points, corner % 2 == 0 ? outer : inner)));

    /// <summary>Wedges that fan out from the origin, as wide as the gaps between them.</summary>
    public static Figure Rays(int count, float length) => Polygon(Enumerable.Range(0, count)
        .SelectMany(ray => new[] { default, Polar((ray - 0.25f) * 360 / count, length), Polar((ray + 0.25f) * 360 / count, length) }));

    /// <summary>The point at an angle from straight up.</summary>
    public static SKPoint Polar(float degrees, float radius) => SKMatrix.CreateRotationDegrees(degrees).MapPoint(0, -radius);

    public Figure Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    public Figure Scaled(float factor) => Transformed(SKMatrix.CreateScale(factor, factor));

    public Figure Turned(float degrees) => Transformed(SKMatrix.CreateRotationDegrees(degrees));

    /// <summary>The area that a round pen of the given width covers along this figure.</summary>
    public Figure Thick(float width)
    {
        const float Precision = 8;
        using var pen = Brushwork.Pen(width);
        return new Figure(pen.GetFillPath(path, Precision));
    }

    /// <summary>Larger by a margin all round, which also rounds its corners.</summary>
    public Figure Puffed(float margin) => this + Thick(margin * 2);

    private static Figure Polygon(IEnumerable<SKPoint> corners) => Build(builder => builder.AddPoly(corners.ToArray(), close: true));

    private static Figure Build(Action<SKPathBuilder> add)
    {
        using var builder = new SKPathBuilder();
        add(builder);
        return new Figure(builder.Detach());
    }

    private Figure Combined(Figure other, SKPathOp operation) => new(path.Op(other.Path, operation) ?? path);

    private Figure Transformed(SKMatrix matrix) => Build(builder =>
    {
        builder.FillType = path.FillType;
        builder.AddPath(path, in matrix);
    });
}
