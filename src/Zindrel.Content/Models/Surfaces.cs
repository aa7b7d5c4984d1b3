using SkiaSharp;

namespace Zindrel.Content.Models;

/// <summary>
/// The few materials every model shares. Colour lives in the vertices, so one lit material serves all solid parts; a
/// part whose colour changes alone takes a copy of its own.
/// </summary>
public sealed class Surfaces
{
    public Surfaces(ShaderSet shaders)
    {
        Shaders = shaders;
        Solid = new Material(shaders.Lit) { Name = "Solid" };
        Flat = new Material(shaders.Unlit) { Name = "Flat" };
        Glass = new Material(shaders.Transparent) { Name = "Glass", Queue = 1 };
        Glow = new Material(shaders.Additive) { Name = "Glow", Queue = 2 };
        Eyes = new Material(shaders.Lit) { Name = "Eyes", Texture = EyePictures.Open };
        EyesCrossed = new Material(shaders.Lit) { Name = "EyeXMat", Texture = EyePictures.Crossed };
    }

    public ShaderSet Shaders { get; }

    /// <summary>Lit, coloured by its vertices.</summary>
    public Material Solid { get; }

    /// <summary>Its vertex colours whatever the light: skies, screens, lamps.</summary>
    public Material Flat { get; }

    /// <summary>See-through by the vertices' alpha.</summary>
    public Material Glass { get; }

    /// <summary>Adds its colour to what is behind: light beams, flashes, sparks.</summary>
    public Material Glow { get; }

    /// <summary>The open eyes and the crossed-out eyes of a monkey that lost; the same mapping, other pictures.</summary>
    public Material Eyes { get; }

    public Material EyesCrossed { get; }
}

/// <summary>The pictures of a monkey's eyes, as the front of an eyeball sees them.</summary>
internal static class EyePictures
{
    private const int Size = 128;

    public static Texture Open { get; } = Texture.Paint("EyeOpen", Size, Size, canvas =>
    {
        canvas.Clear(new SKColor(0xFF, 0xFD, 0xF8));
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = new SKColor(0x6B, 0x3E, 0x1E);
        canvas.DrawCircle(64, 66, 27, paint);
        paint.Color = new SKColor(0x1A, 0x10, 0x0C);
        canvas.DrawCircle(64, 66, 17, paint);
        paint.Color = SKColors.White;
        canvas.DrawCircle(73, 56, 7, paint);
        canvas.DrawCircle(56, 76, 3, paint);
    });

    public static Texture Crossed { get; } = Texture.Paint("EyeCrossed", Size, Size, canvas =>
    {
        canvas.Clear(new SKColor(0xFF, 0xFD, 0xF8));
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0x1A, 0x10, 0x0C), StrokeWidth = 13, StrokeCap = SKStrokeCap.Round, Style = SKPaintStyle.Stroke };
        canvas.DrawLine(40, 42, 88, 90, paint);
        canvas.DrawLine(88, 42, 40, 90, paint);
    });
}
