/*
 * Collects captioned bitmaps with Add, then Save draws them row by row onto one large bitmap and
 * writes it as a PNG. The sheet takes over the pictures it is given: Save disposes them and
 * empties the list, so callers must not use a bitmap after that.
 */
using SkiaSharp;

namespace Zindrel.Tools.ModelPreview;

/// <summary>Pictures laid out in a grid with a caption under each, saved as one PNG.</summary>
internal sealed class Sheet(int columns, int cellWidth, int cellHeight)
{
    private readonly List<(SKBitmap Picture, string Caption)> cells = [];

    public void Add(SKBitmap picture, string caption) => cells.Add((picture, caption));

    public void Save(string path)
    {
        // Rounds up, so 9 pictures in 4 columns take (9 + 3) / 4 = 3 rows.
        int rows = (cells.Count + columns - 1) / columns;
        using var sheet = new SKBitmap(columns * cellWidth, rows * (cellHeight + 24));
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(0x11, 0x17, 0x33));
        using var font = new SKFont(SKTypeface.Default, 16);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        for (int i = 0; i < cells.Count; i++)
        {
            // With 7 columns of 260 by 260, cell 9 is column 2 of row 1 and starts at (520, 284).
            var (x, y) = (i % columns * cellWidth, i / columns * (cellHeight + 24));
            canvas.DrawBitmap(cells[i].Picture, new SKRect(x, y, x + cellWidth, y + cellHeight), new SKSamplingOptions(SKFilterMode.Linear), null);
            canvas.DrawText(cells[i].Caption, x + 6, y + cellHeight + 18, SKTextAlign.Left, font, ink);
        }
        // The full path is taken first because a bare file name has no folder part to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        sheet.Encode(file, SKEncodedImageFormat.Png, 100);
        foreach (var (picture, _) in cells)
            picture.Dispose();
        cells.Clear();
    }
}
