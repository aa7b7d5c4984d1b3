using SkiaSharp;

namespace Zindrel.Content.Scenery;

/// <summary>
/// The skies as pictures wrapped round a sphere, longitude across and latitude up: a deep gradient, nebulae, a band of
/// the galaxy and stars of many sizes.
/// </summary>
internal static class SkyPictures
{
    private const int Width = 2048, Height = 1024;

    public static Texture Ship() => Texture.Paint("ShipSky", Width, Height, canvas => Paint(canvas, 7,
        new SKColor(0x06, 0x08, 0x1C), new SKColor(0x22, 0x18, 0x4C), [new SKColor(0xC0, 0x40, 0xC8), new SKColor(0x30, 0x9C, 0xE8), new SKColor(0x40, 0xD8, 0xC0)]));

    public static Texture Results() => Texture.Paint("ResultsSky", Width, Height, canvas => Paint(canvas, 11,
        new SKColor(0x0A, 0x06, 0x1E), new SKColor(0x3A, 0x16, 0x4A), [new SKColor(0xFF, 0x60, 0x90), new SKColor(0xFF, 0xB0, 0x40), new SKColor(0x80, 0x50, 0xF0)]));

    private static void Paint(SKCanvas canvas, int seed, SKColor deep, SKColor horizon, SKColor[] nebulae)
    {
        var random = new Random(seed);
        using (var gradient = new SKPaint())
        {
            gradient.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Height), [deep, horizon, deep], [0.1f, 0.5f, 0.9f], SKShaderTileMode.Clamp);
            canvas.DrawRect(0, 0, Width, Height, gradient);
        }
        using var glow = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Plus };
        // The galaxy's band: a wavy belt of haze and dense faint stars.
        float Band(float x) => Height * 0.5f + MathF.Sin(x / Width * MathF.Tau) * Height * 0.16f + MathF.Sin(x / Width * MathF.Tau * 3 + 1) * 30;
        for (int i = 0; i < 220; i++)
        {
            float x = random.Range(0, Width), y = Band(x) + random.Range(-70, 70), r = random.Range(40, 130);
            var tint = nebulae[random.Next(nebulae.Length)];
            glow.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), r, [tint.WithAlpha(22), SKColors.Transparent], SKShaderTileMode.Clamp);
            Wrapped(canvas, x, r, () => canvas.DrawCircle(x, y, r, glow));
        }
        for (int i = 0; i < 16; i++)
        {
            float x = random.Range(0, Width), y = random.Range(Height * 0.15f, Height * 0.85f), r = random.Range(120, 340);
            var tint = nebulae[random.Next(nebulae.Length)];
            for (int k = 0; k < 7; k++)
            {
                float kx = x + random.Range(-r, r) * 0.6f, ky = y + random.Range(-r, r) * 0.35f, kr = r * random.Range(0.3f, 0.8f);
                glow.Shader = SKShader.CreateRadialGradient(new SKPoint(kx, ky), kr, [tint.WithAlpha((byte)random.Next(18, 46)), SKColors.Transparent], SKShaderTileMode.Clamp);
                Wrapped(canvas, kx, kr, () => canvas.DrawCircle(kx, ky, kr, glow));
            }
        }
        glow.Shader = null;
        for (int i = 0; i < 5200; i++)
        {
            bool inBand = i % 3 == 0;
            float x = random.Range(0, Width);
            float y = inBand ? Band(x) + (random.NextSingle() - random.NextSingle()) * 90 : random.Range(0, Height);
            float size = MathF.Pow(random.NextSingle(), 7) * 2.6f + 0.45f;
            float tone = random.NextSingle();
            glow.Color = new SKColor((byte)(200 + tone * 55), (byte)(210 + tone * 30), 255, (byte)random.Next(90, 255));
            Wrapped(canvas, x, size + 1, () => canvas.DrawCircle(x, y, size, glow));
        }
        for (int i = 0; i < 40; i++)
        {
            float x = random.Range(0, Width), y = random.Range(Height * 0.1f, Height * 0.9f), r = random.Range(6, 16);
            var flare = SKShader.CreateRadialGradient(new SKPoint(x, y), r, [SKColors.White, new SKColor(0x9F, 0xC8, 0xFF, 60), SKColors.Transparent], SKShaderTileMode.Clamp);
            Wrapped(canvas, x, r * 1.6f, () =>
            {
                glow.Shader = flare;
                canvas.DrawCircle(x, y, r, glow);
                glow.Shader = null;
                glow.Color = new SKColor(0xDD, 0xEE, 0xFF, 120);
                canvas.DrawRect(x - r * 1.6f, y - 0.6f, r * 3.2f, 1.2f, glow);
                canvas.DrawRect(x - 0.6f, y - r * 1.6f, 1.2f, r * 3.2f, glow);
            });
        }
    }

    /// <summary>
    /// Draws a shape of reach r round x, and again a whole width to the side where it crosses an edge, so that the
    /// picture meets itself where it wraps round the sphere. The canvas moves, not the shape, so that a gradient painted
    /// for the shape's own place moves with it.
    /// </summary>
    private static void Wrapped(SKCanvas canvas, float x, float r, Action draw)
    {
        draw();
        foreach (float dx in (ReadOnlySpan<float>)[x - r < 0 ? Width : 0, x + r > Width ? -Width : 0])
        {
            if (dx == 0)
                continue;
            canvas.Save();
            canvas.Translate(dx, 0);
            draw();
            canvas.Restore();
        }
    }
}
