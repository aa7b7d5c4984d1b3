using SkiaSharp;

namespace Zindrel.Engine;

/// <summary>A colour with straight alpha. Components may leave 0..1; only the display clamps them.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);

    public Color(Vector4 vector) : this(vector.X, vector.Y, vector.Z, vector.W)
    {
    }

    public Vector4 Vector => new(R, G, B, A);

    public Vector4 Premultiplied => new(R * A, G * A, B * A, A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Rgb(int rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Grey(float level, float alpha = 1) => new(level, level, level, alpha);

    /// <summary>The six-sector conversion with the hue in 0..1. A saturation above 1 gives components below 0.</summary>
    public static Color Hsv(float hue, float saturation, float value)
    {
        return new Color(Channel(5), Channel(3), Channel(1));

        float Channel(float offset)
        {
            float sector = Maths.Repeat(offset + hue * 6, 6);
            return value * (1 - saturation * Maths.Clamp01(MathF.Min(sector, 4 - sector)));
        }
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, brighter above; the alpha stays.</summary>
    public Color Shade(float factor) => new(R * factor, G * factor, B * factor, A);

    /// <summary>How light it looks, 0..1, by the eye's weights of red, green and blue.</summary>
    public float Lightness => 0.2126f * R + 0.7152f * G + 0.0722f * B;

    /// <summary>Mixed with white just enough to look at least this light; lighter colours stay. The alpha stays.</summary>
    public Color Lifted(float lightness)
    {
        float now = Lightness;
        if (now >= lightness || now >= 1)
            return this;
        float toWhite = (lightness - now) / (1 - now);
        return new Color(R + (1 - R) * toWhite, G + (1 - G) * toWhite, B + (1 - B) * toWhite, A);
    }

    public static Color operator *(Color a, Color b) => new(a.Vector * b.Vector);

    public static Color operator *(Color color, float factor) => new(color.Vector * factor);

    public static implicit operator SKColor(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    internal static byte ToByte(float component) => (byte)(Maths.Clamp01(component) * 255 + 0.5f);
}
