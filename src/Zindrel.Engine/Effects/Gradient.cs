namespace Zindrel.Engine;

/// <summary>Colours along 0..1, blended straight between keys and held beyond the first and last.</summary>
public sealed class Gradient
{
    private readonly float[] times;
    private readonly Color[] colors;

    public Gradient(params (float Time, Color Color)[] keys)
    {
        (times, colors) = Keys.Sorted(keys, "gradient");
    }

    public static Gradient Between(Color start, Color end) => new((0, start), (1, end));

    public Color Evaluate(float time) =>
        Tangents.Locate(times, time, out int i, out float fraction) ? Maths.Lerp(colors[i], colors[i + 1], fraction) : colors[i];
}
