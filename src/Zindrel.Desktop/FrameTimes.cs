namespace Zindrel.Desktop;

/// <summary>What frames cost on the engine thread, for the development log and the screenshot run.</summary>
public sealed class FrameTimes
{
    private double total, worst;

    public int Count { get; private set; }

    public double MeanMilliseconds => Count == 0 ? 0 : total / Count;

    public double WorstMilliseconds => worst;

    public void Add(TimeSpan frame)
    {
        double milliseconds = frame.TotalMilliseconds;
        (total, worst, Count) = (total + milliseconds, Math.Max(worst, milliseconds), Count + 1);
    }

    public void Reset() => (total, worst, Count) = (0, 0, 0);

    public override string ToString() => $"{MeanMilliseconds:0.00} ms a frame on average, {WorstMilliseconds:0.00} ms at worst, over {Count} frames";
}
