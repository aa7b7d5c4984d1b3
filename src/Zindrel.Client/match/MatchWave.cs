namespace Zindrel.Client;

/// <summary>
/// The wave from which every seeded choice of a match is taken. The three devices must build the same match from it, so it is
/// single-precision arithmetic of the plainest kind: no library function whose last bit may differ between processors.
/// </summary>
public static class MatchWave
{
    private const float Pi = 3.1415927f;

    /// <summary>0 at whole multiples of pi, 1 half-way between, linear in between (for x from pi / 2 on).</summary>
    public static float At(float x)
    {
        float u = (x + x) / Pi - 1;
        float v = u % 4;
        return MathF.Abs(MathF.Abs(v - 2) - 1);
    }

    /// <summary>The wave at a seed plus an offset, the sum taken as a whole number first.</summary>
    public static float At(int seed, int offset) => At((float)(seed + offset));
}
