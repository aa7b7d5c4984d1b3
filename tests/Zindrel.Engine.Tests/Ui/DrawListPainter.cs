/*
 * Paints a draw list into a bitmap with Skia. `Paint` goes through the commands in list order,
 * clips to each one's rectangle and passes it to `DrawMesh` or `DrawTriangles`; a command with
 * neither a mesh kind nor a texture paints nothing. The list measures y upwards from the bottom
 * and Skia downwards from the top, so each step flips y by the bitmap's height. The caller owns
 * the returned bitmap, while converted textures live only for one `Paint` call.
 */
using SkiaSharp;

namespace Zindrel.Engine.Tests.Ui;

/// <summary>Rasterises a draw list as a renderer would, to look at a screen and to read its pixels in tests.</summary>
internal static class DrawListPainter
{
    public static SKBitmap Paint(UiDrawList list, int width, int height, Color background)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(background);
        var images = new Dictionary<Texture, SKImage>();
        foreach (var command in list.Commands)
        {
            // Skia intersects each new clip with the current one, so without the save and restore
            // a command would also be cut by the clips before it.
            canvas.Save();
            // The upper edge becomes the top after the flip: with a height of 960, a clip from y
            // 100 to 300 runs from 660 to 860.
            canvas.ClipRect(new SKRect(command.Clip.X, height - command.Clip.Max.Y, command.Clip.Max.X, height - command.Clip.Y));
            if (command.Kind == UiDrawKind.Mesh)
                DrawMesh(canvas, command, height);
            else if (command.Texture is { } texture)
                DrawTriangles(canvas, list, command, Image(images, texture), height);
            canvas.Restore();
        }
        foreach (var image in images.Values)
            image.Dispose();
        return bitmap;
    }

    public static void Save(SKBitmap bitmap, string path)
    {
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    // A flat grey silhouette where the mesh lands: enough to see that it is placed and clipped.
    private static void DrawMesh(SKCanvas canvas, UiDrawCommand command, int height)
    {
        var data = command.Mesh!.Data;
        var toPixels = command.Model;
        using var paint = new SKPaint { Color = new SKColor(200, 210, 240, 160), IsAntialias = true };
        foreach (var part in data.Parts)
        {
            var points = part.Select(i => Vector3.Transform(data.Vertices[i].Position, toPixels))
                .Select(p => new SKPoint(p.X, height - p.Y)).ToArray();
            using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, points, null, null);
            canvas.DrawVertices(vertices, SKBlendMode.Src, paint);
        }
    }

    private static void DrawTriangles(SKCanvas canvas, UiDrawList list, UiDrawCommand command, SKImage image, int height)
    {
        var positions = new SKPoint[command.IndexCount];
        var uvs = new SKPoint[command.IndexCount];
        var colours = new SKColor[command.IndexCount];
        for (int i = 0; i < command.IndexCount; i++)
        {
            var vertex = list.Vertices[list.Indices[command.FirstIndex + i]];
            positions[i] = new SKPoint(vertex.Position.X, height - vertex.Position.Y);
            // An image shader takes its coordinates in image pixels, not 0 to 1, and v = 1 is the
            // top row, hence the flip.
            uvs[i] = new SKPoint(vertex.Uv.X * image.Width, (1 - vertex.Uv.Y) * image.Height);
            var c = vertex.Color;
            // Vertex colours are premultiplied but Skia's colours are not, so the alpha is divided
            // out: (0.4, 0, 0, 0.4) becomes (1, 0, 0, 0.4). At zero alpha the divisor is 1, which
            // avoids dividing by zero.
            float a = c.W > 0 ? c.W : 1;
            colours[i] = new Color(c.X / a, c.Y / a, c.Z / a, c.W);
        }
        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, positions, uvs, colours);
        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        using var paint = new SKPaint { Shader = shader, IsAntialias = false };
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
    }

    // Texture rows run bottom-up; the image's run top-down.
    private static SKImage Image(Dictionary<Texture, SKImage> images, Texture texture)
    {
        if (images.TryGetValue(texture, out var image))
            return image;
        var pixels = texture.Pixels;
        var flipped = new byte[pixels.Length];
        int row = texture.Width * 4;
        for (int y = 0; y < texture.Height; y++)
            Array.Copy(pixels, y * row, flipped, (texture.Height - 1 - y) * row, row);
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // Kept in the dictionary so that later commands with this texture reuse it; `Paint`
        // disposes it at the end.
        return images[texture] = SKImage.FromPixelCopy(info, flipped);
    }
}
