namespace Zindrel.Engine;

/// <summary>The arithmetic that every keyed curve shares.</summary>
internal static class Tangents
{
    /// <summary>
    /// Where a time falls among keys in order: the key that starts its segment and the fraction of the way to the next.
    /// False before the first key or after the last, with the index of the key that holds there.
    /// </summary>
    public static bool Locate(ReadOnlySpan<float> times, float time, out int index, out float fraction)
    {
        fraction = 0;
        if (!(time > times[0]))
        {
            index = 0;
            return false;
        }
        if (time >= times[^1])
        {
            index = times.Length - 1;
            return false;
        }
        index = Segment(times, time);
        fraction = (time - times[index]) / (times[index + 1] - times[index]);
        return true;
    }

    /// <summary>The index of the key that starts the segment holding the time, for keys in order and a time inside them.</summary>
    private static int Segment(ReadOnlySpan<float> times, float time)
    {
        int low = 0, high = times.Length - 2;
        while (low < high)
        {
            int middle = (low + high + 1) / 2;
            if (times[middle] <= time)
                low = middle;
            else
                high = middle - 1;
        }
        return low;
    }

    public static float CatmullRom((float Time, float Value) before, (float Time, float Value) after) =>
        after.Time > before.Time ? (after.Value - before.Value) / (after.Time - before.Time) : 0;

    public static Vector3 CatmullRom(float timeBefore, Vector3 before, float timeAfter, Vector3 after) =>
        timeAfter > timeBefore ? (after - before) / (timeAfter - timeBefore) : Vector3.Zero;

    /// <summary>The cubic Hermite segment between two keys, with slopes in value per unit of time.</summary>
    public static float Hermite(float from, float outSlope, float to, float inSlope, float timeFrom, float timeTo, float time)
    {
        var (h00, h10, h01, h11, span) = Basis(timeFrom, timeTo, time);
        return h00 * from + h10 * span * outSlope + h01 * to + h11 * span * inSlope;
    }

    public static Vector3 Hermite(Vector3 from, Vector3 outSlope, Vector3 to, Vector3 inSlope, float timeFrom, float timeTo, float time)
    {
        var (h00, h10, h01, h11, span) = Basis(timeFrom, timeTo, time);
        return h00 * from + h10 * span * outSlope + h01 * to + h11 * span * inSlope;
    }

    private static (float, float, float, float, float) Basis(float timeFrom, float timeTo, float time)
    {
        float span = timeTo - timeFrom;
        float s = span > 0 ? Math.Clamp((time - timeFrom) / span, 0, 1) : 0;
        float s2 = s * s, s3 = s2 * s;
        return (2 * s3 - 3 * s2 + 1, s3 - 2 * s2 + s, -2 * s3 + 3 * s2, s3 - s2, span);
    }
}
