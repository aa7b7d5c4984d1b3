using SkiaSharp;

namespace Zindrel.Desktop.Rendering;

/// <summary>Pictures read back from the renderer, written as PNG.</summary>
public static class Screenshot
{
    /// <summary>OpenGL reads rows from the bottom; a picture file starts at the top. Alpha is made opaque.</summary>
    public static byte[] FlipRows(byte[] bottomUp, int width, int height)
    {
        var topDown = new byte[bottomUp.Length];
        int stride = width * 4;
        for (int row = 0; row < height; row++)
            bottomUp.AsSpan((height - 1 - row) * stride, stride).CopyTo(topDown.AsSpan(row * stride, stride));
        for (int i = 3; i < topDown.Length; i += 4)
            topDown[i] = 255;
        return topDown;
    }

    /// <exception cref="IOException">The file cannot be written.</exception>
    public static void SavePng(string path, byte[] topDownRgba, int width, int height)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        System.Runtime.InteropServices.Marshal.Copy(topDownRgba, 0, bitmap.GetPixels(), topDownRgba.Length);
        using var image = SKImage.FromBitmap(bitmap);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder is not null)
            Directory.CreateDirectory(folder);
        var temporary = path + ".new";
        using (var file = File.Create(temporary))
            png.SaveTo(file);
        File.Move(temporary, path, overwrite: true);
    }
}
