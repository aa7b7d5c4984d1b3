namespace Zindrel.Engine;

public enum Interpolation
{
    /// <summary>Straight between keys.</summary>
    Linear,

    /// <summary>Hermite segments with smooth tangents, flat at the first and last key, so a loop that ends where it began has no kink.</summary>
    Smooth,
}

/// <summary>Keyed positions or scales.</summary>
public sealed class VectorTrack
{
    private readonly float[] times;
    private readonly Vector3[] values;
    private readonly Vector3[] slopes;

    public VectorTrack(Interpolation interpolation, params (float Time, Vector3 Value)[] keys)
    {
        Interpolation = interpolation;
        (times, values) = Keys.Sorted(keys, "track");
        slopes = new Vector3[values.Length];
        for (int i = 1; i < values.Length - 1; i++)
            slopes[i] = Tangents.CatmullRom(times[i - 1], values[i - 1], times[i + 1], values[i + 1]);
    }

    public Interpolation Interpolation { get; }

    public int KeyCount => times.Length;

    public Vector3 Evaluate(float time)
    {
        if (!Tangents.Locate(times, time, out int i, out float fraction))
            return values[i];
        if (Interpolation == Interpolation.Linear)
            return Vector3.Lerp(values[i], values[i + 1], fraction);
        return Tangents.Hermite(values[i], slopes[i], values[i + 1], slopes[i + 1], times[i], times[i + 1], time);
    }
}

/// <summary>Keyed rotations, turned between keys along the shorter arc at an even rate.</summary>
public sealed class RotationTrack
{
    private readonly float[] times;
    private readonly Quaternion[] values;

    public RotationTrack(params (float Time, Quaternion Value)[] keys)
    {
        (times, values) = Keys.Sorted(keys, "track");
        for (int i = 0; i < values.Length; i++)
            values[i] = values[i].OrIdentity();
    }

    public int KeyCount => times.Length;

    public Quaternion Evaluate(float time) =>
        Tangents.Locate(times, time, out int i, out float fraction) ? Rotations.Slerp(values[i], values[i + 1], fraction) : values[i];
}
