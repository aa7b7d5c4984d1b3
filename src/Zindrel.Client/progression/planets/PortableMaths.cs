namespace Zindrel.Client.Planets;

/// <summary>
/// Arithmetic that rounds alike on every processor. The library's sines and powers do not, nor do its vector blends and dot
/// products, which fuse or reorder their steps where the hardware can.
/// </summary>
internal static class PortableMaths
{
    public static float Dot(Vector3 a, Vector3 b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;

    public static Vector3 Unit(Vector3 vector) => vector / MathF.Sqrt(Dot(vector, vector));

    public static Vector3 Mix(Vector3 from, Vector3 to, float factor) => from + (to - from) * factor;

    public static float Square(float value) => value * value;

    /// <summary>A parabola fitted to the sine, good to about a thousandth.</summary>
    public static float Sine(float degrees)
    {
        float halfTurns = 1 - Maths.Repeat(degrees, 360) / 180;
        float parabola = 4 * halfTurns * (1 - MathF.Abs(halfTurns));
        return parabola * (0.775f + 0.225f * MathF.Abs(parabola));
    }

    /// <summary>Turns a point counter-clockwise.</summary>
    public static (float X, float Y) Turn(float x, float y, float degrees)
    {
        float sine = Sine(degrees), cosine = Sine(degrees + 90);
        return (x * cosine - y * sine, x * sine + y * cosine);
    }
}
