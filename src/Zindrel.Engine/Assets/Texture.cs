using SkiaSharp;

namespace Zindrel.Engine;

public enum TextureFilter
{
    Point,
    Bilinear,
    Trilinear,
}

/// <summary>Premultiplied RGBA bytes with row 0 at the bottom, made on first use.</summary>
public sealed class Texture
{
    private readonly Lazy<byte[]> pixels;
    private (int First, int End) changedRows;

    /// <summary>A transparent texture to fill with <see cref="SetPixel"/>.</summary>
    public Texture(int width, int height) : this(width, height, () => new byte[width * height * 4])
    {
    }

    public Texture(int width, int height, Func<byte[]> makePixels)
    {
        (Width, Height) = (width, height);
        pixels = new Lazy<byte[]>(makePixels);
    }

    public string Name { get; init; } = "";

    public int Width { get; }

    public int Height { get; }

    public TextureFilter Filter { get; init; } = TextureFilter.Bilinear;

    /// <summary>Tiles beyond 0..1 instead of clamping to its edge.</summary>
    public bool Repeats { get; init; }

    public byte[] Pixels => pixels.Value;

    /// <summary>A vector picture, painted in pixels with the origin at the top left.</summary>
    public static Texture Paint(string name, int width, int height, Action<SKCanvas> paint, TextureFilter filter = TextureFilter.Trilinear) =>
        new(width, height, () => Rasterize(width, height, paint)) { Name = name, Filter = filter };

    public static Texture Solid(Color color) => Paint("Solid", 1, 1, canvas => canvas.Clear(color), TextureFilter.Point);

    /// <summary>Makes the pixels on a worker thread, so that the first frame that shows them does not wait.</summary>
    public void Prefetch() => Task.Run(() => pixels.Value);

    public void SetPixel(int x, int y, Color color)
    {
        var value = color.Premultiplied;
        for (int channel = 0; channel < 4; channel++)
            Pixels[(y * Width + x) * 4 + channel] = Color.ToByte(value[channel]);
        MarkChanged(y, y + 1);
    }

    /// <summary>The rows written since the last call, for the renderer to upload.</summary>
    public (int First, int End) TakeChangedRows()
    {
        var rows = changedRows;
        changedRows = default;
        return rows;
    }

    internal void Write(int x, int y, int width, int height, ReadOnlySpan<byte> source)
    {
        for (int row = 0; row < height; row++)
            source.Slice(row * width * 4, width * 4).CopyTo(Pixels.AsSpan(((y + row) * Width + x) * 4));
        MarkChanged(y, y + height);
    }

    internal static byte[] Rasterize(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(0, height);
        canvas.Scale(1, -1);
        paint(canvas);
        return bitmap.Bytes;
    }

    private void MarkChanged(int first, int end) =>
        changedRows = changedRows.End == 0 ? (first, end) : (Math.Min(first, changedRows.First), Math.Max(end, changedRows.End));
}
