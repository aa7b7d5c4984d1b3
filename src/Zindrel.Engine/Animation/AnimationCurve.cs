namespace Zindrel.Engine;

/// <summary>A key of a float curve: its value and the slopes (value per second) on its two sides.</summary>
public readonly record struct Keyframe(float Time, float Value, float InTangent = 0, float OutTangent = 0);

/// <summary>
/// A float over time, through keys joined by cubic Hermite segments. Before the first key and after the last the curve
/// holds their values. An infinite tangent holds a segment at its first key's value, a step.
/// </summary>
public sealed class AnimationCurve
{
    private readonly Keyframe[] keys;
    private readonly float[] times;

    public AnimationCurve(params Keyframe[] keys)
    {
        this.keys = [.. keys.OrderBy(k => k.Time)];
        times = [.. this.keys.Select(k => k.Time)];
    }

    public IReadOnlyList<Keyframe> Keys => keys;

    /// <summary>Straight segments between points: each key's tangents are the slopes of the segments beside it.</summary>
    public static AnimationCurve Straight(params (float Time, float Value)[] points)
    {
        var sorted = points.OrderBy(p => p.Time).ToArray();
        return new AnimationCurve([.. sorted.Select((p, i) => new Keyframe(p.Time, p.Value, Slope(sorted, i - 1), Slope(sorted, i)))]);
    }

    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        Straight((timeStart, valueStart), (timeEnd, valueEnd));

    /// <summary>Through the points with the smooth tangents of Catmull and Rom, flat at both ends.</summary>
    public static AnimationCurve Smooth(params (float Time, float Value)[] points)
    {
        var sorted = points.OrderBy(p => p.Time).ToArray();
        return new AnimationCurve([.. sorted.Select((p, i) =>
        {
            float tangent = i == 0 || i == sorted.Length - 1 ? 0 : Tangents.CatmullRom(sorted[i - 1], sorted[i + 1]);
            return new Keyframe(p.Time, p.Value, tangent, tangent);
        })]);
    }

    /// <summary>From one value to another, starting and ending at rest.</summary>
    public static AnimationCurve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        new(new Keyframe(timeStart, valueStart), new Keyframe(timeEnd, valueEnd));

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (!Tangents.Locate(times, time, out int i, out _))
            return keys[i].Value;
        Keyframe a = keys[i], b = keys[i + 1];
        if (float.IsInfinity(a.OutTangent) || float.IsInfinity(b.InTangent))
            return a.Value;
        return Tangents.Hermite(a.Value, a.OutTangent, b.Value, b.InTangent, a.Time, b.Time, time);
    }

    private static float Slope((float Time, float Value)[] points, int segment) =>
        segment < 0 || segment >= points.Length - 1 || points[segment + 1].Time <= points[segment].Time
            ? 0
            : (points[segment + 1].Value - points[segment].Value) / (points[segment + 1].Time - points[segment].Time);
}
