using System.Diagnostics;

namespace Zindrel.Engine;

/// <summary>
/// Hands the memory of large passing buffers back to the system. Painting a big picture or synthesising a song leaves
/// tens of megabytes of working arrays behind, and a game that allocates little afterwards would leave the collector
/// holding that memory in reserve for minutes. Whatever drops such buffers reports their size; once enough has gathered
/// and none has been reported for a moment, the frame ends with a full collection that compacts the heap and gives the
/// free memory back.
/// </summary>
/// <param name="worth">Less than this many bytes is left to the collector's own pace.</param>
/// <param name="quiet">How long no drop must come before a tidy, so that a burst of them (a screen's pictures, a song)
/// is tidied once, after it.</param>
public sealed class MemoryTidy(long worth, TimeSpan quiet)
{
    public const long DefaultWorth = 24L << 20;

    private long pending;
    private long lastDrop;
    private int count;
    private long longestTicks;

    /// <summary>The process's own, which every world's frame ends with.</summary>
    public static MemoryTidy Shared { get; } = new(DefaultWorth, TimeSpan.FromMilliseconds(400));

    /// <summary>Tidies so far, and the longest pause one of them made.</summary>
    public (int Count, TimeSpan Longest) Tidies => (Volatile.Read(ref count), TimeSpan.FromTicks(Volatile.Read(ref longestTicks)));

    /// <summary>Runs after each tidy's collection, for the platform to give back what its own allocators hold free.</summary>
    public Action? AfterCollection { get; set; }

    /// <summary>Bytes dropped and not yet tidied.</summary>
    public long Pending => Interlocked.Read(ref pending);

    /// <summary>Reports buffers that have just become garbage; any thread may call it.</summary>
    public void Dropped(long bytes)
    {
        if (bytes <= 0)
            return;
        Interlocked.Add(ref pending, bytes);
        Interlocked.Exchange(ref lastDrop, Stopwatch.GetTimestamp());
    }

    /// <summary>Between frames: collects when enough was dropped and the drops have paused. True when it did.</summary>
    public bool TidyIfDue()
    {
        if (Interlocked.Read(ref pending) < worth || Stopwatch.GetElapsedTime(Interlocked.Read(ref lastDrop)) < quiet)
            return false;
        Interlocked.Exchange(ref pending, 0);
        var start = Stopwatch.GetTimestamp();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        AfterCollection?.Invoke();
        long took = Stopwatch.GetElapsedTime(start).Ticks;
        Interlocked.Increment(ref count);
        if (took > Volatile.Read(ref longestTicks))
            Volatile.Write(ref longestTicks, took);
        return true;
    }
}
