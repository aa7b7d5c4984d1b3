namespace Zindrel.Engine;

/// <summary>Colours along 0..1, blended straight between keys and held beyond the first and last.</summary>
public sealed class Gradient
{
    private readonly float[] times;
    private readonly Color[] colors;

    public Gradient(params (float Time, Color Color)[] keys)
    {
        if (keys.Length == 0)
            throw new ArgumentException("A gradient needs a key.", nameof(keys));
        var sorted = keys.OrderBy(k => k.Time).ToArray();
        (times, colors) = ([.. sorted.Select(k => k.Time)], [.. sorted.Select(k => k.Color)]);
    }

    public static Gradient Between(Color start, Color end) => new((0, start), (1, end));

    public Color Evaluate(float time)
    {
        if (!(time > times[0]))
            return colors[0];
        if (time >= times[^1])
            return colors[^1];
        int i = Tangents.Segment(times, time);
        return Maths.Lerp(colors[i], colors[i + 1], (time - times[i]) / (times[i + 1] - times[i]));
    }
}
