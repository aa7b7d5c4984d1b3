/*
 * Counts latencies in a sparse map of fixed-width buckets, so that a worker process can send its
 * tallies as one line of text and another process can merge them. Write and Read are inverses, and
 * every addition ends in the private Add, which keeps Count equal to the sum of the buckets.
 */
using System.Globalization;

namespace ServerBench;

/// <summary>Latencies in buckets of 20 microseconds, which several processes can add up.</summary>
internal sealed class Histogram
{
    private const double BucketMs = 0.02;
    private readonly Dictionary<int, long> buckets = [];

    public long Count { get; private set; }

    /// <summary>
    /// The cast cuts off the fraction: 0.05 ms is 2.5 widths and falls in bucket 2, from 0.04 up to
    /// 0.06.
    /// </summary>
    public void Add(double milliseconds) => Add((int)(milliseconds / BucketMs), 1);

    public void Add(Histogram other)
    {
        foreach (var (bucket, count) in other.buckets)
            Add(bucket, count);
    }

    /// <summary>The upper edge of the bucket that holds the sample of this rank (nearest rank).</summary>
    public double Percentile(double share)
    {
        // With buckets 2:3 and 5:1, a share of 0.99 gives rank 4; bucket 2 leaves 1, bucket 5
        // leaves 0, and the result is 0.12 ms. A share of 0 still takes the first sample.
        var rank = Math.Max(1, (long)Math.Ceiling(share * Count));
        foreach (var (bucket, count) in buckets.OrderBy(pair => pair.Key))
        {
            rank -= count;
            if (rank <= 0)
                return (bucket + 1) * BucketMs;
        }

        // Reached only when there are no samples.
        return double.NaN;
    }

    public string Write() => string.Join(' ', buckets.Select(pair => string.Create(CultureInfo.InvariantCulture, $"{pair.Key}:{pair.Value}")));

    public static Histogram Read(string text)
    {
        var histogram = new Histogram();
        foreach (var pair in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = pair.Split(':');
            histogram.Add(int.Parse(parts[0], CultureInfo.InvariantCulture), long.Parse(parts[1], CultureInfo.InvariantCulture));
        }

        return histogram;
    }

    private void Add(int bucket, long count)
    {
        buckets[bucket] = buckets.GetValueOrDefault(bucket) + count;
        Count += count;
    }
}
