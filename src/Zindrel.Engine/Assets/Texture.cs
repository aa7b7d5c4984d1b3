using SkiaSharp;

namespace Zindrel.Engine;

public enum TextureFilter
{
    Point,
    Bilinear,
    Trilinear,
}

/// <summary>
/// Premultiplied RGBA bytes with row 0 at the bottom, made on first use. Once the renderer holds a copy it may let the
/// pixels here go (<see cref="LetPixelsGo"/>): a texture that its maker can make again makes them anew when they are
/// wanted, and one <see cref="WrittenInPatches"/> keeps only what is written after.
/// </summary>
public sealed class Texture
{
    private readonly Func<byte[]> make;
    private readonly Lock gate = new();
    private byte[]? pixels;
    private bool written;
    private bool gone;
    private List<TexturePatch>? patches;
    private (int First, int End) changedRows;

    /// <summary>A transparent texture to fill with <see cref="SetPixel"/>.</summary>
    public Texture(int width, int height) : this(width, height, () => new byte[width * height * 4])
    {
    }

    public Texture(int width, int height, Func<byte[]> makePixels)
    {
        (Width, Height) = (width, height);
        make = makePixels;
    }

    public string Name { get; init; } = "";

    public int Width { get; }

    public int Height { get; }

    public TextureFilter Filter { get; init; } = TextureFilter.Bilinear;

    /// <summary>Tiles beyond 0..1 instead of clamping to its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>
    /// Written a region at a time, as the interface's atlas is. Once the renderer holds the whole texture the pixels
    /// here go and each later write waits as a patch for the renderer (<see cref="TakePatches"/>), which must then
    /// keep the texture for as long as it lives.
    /// </summary>
    public bool WrittenInPatches { get; init; }

    /// <summary>The maker can make these pixels again: nothing has been written into them since it made them.</summary>
    public bool CanRemake
    {
        get
        {
            lock (gate)
                return !written;
        }
    }

    /// <summary>The pixels are here now, made and not let go.</summary>
    public bool HasPixels
    {
        get
        {
            lock (gate)
                return pixels is not null;
        }
    }

    /// <exception cref="InvalidOperationException">A texture written in patches has let its pixels go to the renderer.</exception>
    public byte[] Pixels
    {
        get
        {
            // Read without the lock when they are there, as a painter reading pixel by pixel does.
            if (Volatile.Read(ref pixels) is { } ready)
                return ready;
            lock (gate)
            {
                if (pixels is not null)
                    return pixels;
                if (gone && written)
                    throw new InvalidOperationException($"Texture {Name} was written after its pixels went to the renderer: only the renderer has them.");
                var made = make();
                Volatile.Write(ref pixels, made);
                return made;
            }
        }
    }

    /// <summary>A vector picture, painted in pixels with the origin at the top left.</summary>
    public static Texture Paint(string name, int width, int height, Action<SKCanvas> paint, TextureFilter filter = TextureFilter.Trilinear) =>
        new(width, height, () => Rasterize(width, height, paint)) { Name = name, Filter = filter };

    public static Texture Solid(Color color) => Paint("Solid", 1, 1, canvas => canvas.Clear(color), TextureFilter.Point);

    /// <summary>
    /// Makes the pixels on a worker thread, so that the first frame that shows them does not wait; nothing once the
    /// renderer holds them.
    /// </summary>
    public void Prefetch()
    {
        lock (gate)
        {
            if (pixels is not null || gone)
                return;
        }
        Task.Run(() => Pixels);
    }

    /// <summary>
    /// Called by the renderer once it holds every pixel: lets them go here if they can be made again or the texture is
    /// <see cref="WrittenInPatches"/>. False when they must stay, because they were written and cannot be remade.
    /// </summary>
    public bool LetPixelsGo()
    {
        lock (gate)
        {
            if (written && !WrittenInPatches)
                return false;
            (pixels, gone, changedRows) = (null, true, default);
            return true;
        }
    }

    public void SetPixel(int x, int y, Color color)
    {
        var value = color.Premultiplied;
        lock (gate)
        {
            var data = Pixels;
            written = true;
            for (int channel = 0; channel < 4; channel++)
                data[(y * Width + x) * 4 + channel] = Color.ToByte(value[channel]);
            MarkChanged(y, y + 1);
        }
    }

    /// <summary>The rows written since the last call, for the renderer to upload.</summary>
    public (int First, int End) TakeChangedRows()
    {
        lock (gate)
        {
            var rows = changedRows;
            changedRows = default;
            return rows;
        }
    }

    /// <summary>The regions written since the pixels went to the renderer, oldest first, for it to upload; none are kept.</summary>
    public int TakePatches(List<TexturePatch> into)
    {
        lock (gate)
        {
            if (patches is not { Count: > 0 })
                return 0;
            into.AddRange(patches);
            int count = patches.Count;
            patches.Clear();
            return count;
        }
    }

    internal void Write(int x, int y, int width, int height, ReadOnlySpan<byte> source)
    {
        lock (gate)
        {
            if (gone && WrittenInPatches && pixels is null)
            {
                written = true;
                (patches ??= []).Add(new TexturePatch(x, y, width, height, source[..(width * height * 4)].ToArray()));
                return;
            }
            var data = Pixels;
            written = true;
            for (int row = 0; row < height; row++)
                source.Slice(row * width * 4, width * 4).CopyTo(data.AsSpan(((y + row) * Width + x) * 4));
            MarkChanged(y, y + height);
        }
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

/// <summary>A block of premultiplied RGBA bytes, bottom row first, written at a place in a texture.</summary>
public readonly record struct TexturePatch(int X, int Y, int Width, int Height, byte[] Pixels);
