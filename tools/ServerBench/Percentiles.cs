namespace ServerBench;

internal static class Percentiles
{
    /// <summary>The value below which the given share of the samples lie (nearest rank).</summary>
    public static double Of(List<double> samples, double share)
    {
        if (samples.Count == 0)
            return double.NaN;
        samples.Sort();
        var rank = (int)Math.Ceiling(share * samples.Count) - 1;
        return samples[Math.Clamp(rank, 0, samples.Count - 1)];
    }
}
