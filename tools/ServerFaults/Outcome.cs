/*
 * Tallies named events and collects fault texts, each list under its own lock so that several
 * threads can report at once, then prints both as one block of lines.
 */
namespace ServerFaults;

/// <summary>What one run did, and every broken promise it found.</summary>
public sealed class Outcome(string name)
{
    private readonly Dictionary<string, int> counts = [];

    public IReadOnlyList<string> Faults => faults;

    public IReadOnlyDictionary<string, int> Counts => counts;

    private readonly List<string> faults = [];

    public void Count(string what, int by = 1)
    {
        lock (counts)
            counts[what] = counts.GetValueOrDefault(what) + by;
    }

    public void Fault(string what)
    {
        lock (faults)
            faults.Add(what);
    }

    /// <summary>
    /// Counts come in ordinal key order, so two runs compare line by line; at most 50 faults are
    /// listed, while the heading gives the full number.
    /// </summary>
    public override string ToString() => string.Join('\n',
    [
        $"{name}: {faults.Count} faults",
        .. counts.OrderBy(pair => pair.Key, StringComparer.Ordinal).Select(pair => $"  {pair.Key}: {pair.Value}"),
        .. faults.Take(50).Select(fault => $"  FAULT {fault}"),
    ]);
}
