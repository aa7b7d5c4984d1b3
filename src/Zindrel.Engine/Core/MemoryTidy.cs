using System.Diagnostics;

namespace Zindrel.Engine;

/// <summary>
/// Hands the memory of large passing buffers back to the system. Painting a big picture or synthesising a song leaves
/// tens of megabytes of working arrays behind, and a game that allocates little afterwards would leave the collector
/// holding that memory in reserve for minutes. Whatever drops such buffers reports their size; once enough has gathered
/// and none has been reported for a moment, the frame ends with a full collection that compacts the heap and gives the
/// free memory back.
/// </summary>
public static class MemoryTidy
{
    /// <summary>Less than this is left to the collector's own pace.</summary>
    public const long Worth = 24L << 20;

    // A burst of drops (a screen's pictures, a song and its clips) is tidied once, after it.
    private static readonly TimeSpan Quiet = TimeSpan.FromMilliseconds(400);

    private static long pending;
    private static long lastDrop;
    private static int count;
    private static long longestTicks;

    /// <summary>Tidies so far, and the longest pause one of them made.</summary>
    public static (int Count, TimeSpan Longest) Tidies => (Volatile.Read(ref count), TimeSpan.FromTicks(Volatile.Read(ref longestTicks)));

    /// <summary>Bytes dropped and not yet tidied.</summary>
    public static long Pending => Interlocked.Read(ref pending);

    /// <summary>Reports buffers that have just become garbage; any thread may call it.</summary>
    public static void Dropped(long bytes)
    {
        if (bytes <= 0)
            return;
        Interlocked.Add(ref pending, bytes);
        Interlocked.Exchange(ref lastDrop, Stopwatch.GetTimestamp());
    }

    /// <summary>Between frames: collects when enough was dropped and the drops have paused. True when it did.</summary>
    public static bool TidyIfDue()
    {
        if (Interlocked.Read(ref pending) < Worth || Stopwatch.GetElapsedTime(Interlocked.Read(ref lastDrop)) < Quiet)
            return false;
        Interlocked.Exchange(ref pending, 0);
        var start = Stopwatch.GetTimestamp();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        long took = Stopwatch.GetElapsedTime(start).Ticks;
        Interlocked.Increment(ref count);
        if (took > Volatile.Read(ref longestTicks))
            Volatile.Write(ref longestTicks, took);
        return true;
    }
}
