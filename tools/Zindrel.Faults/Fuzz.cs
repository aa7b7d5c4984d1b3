using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Zindrel.Faults;

/// <summary>
/// Feeds damaged inputs from one seed to the game's entry points for peer frames, server replies and save files. An input
/// fails when an exception leaves the entry point, when the game logs an error, or when it takes longer than the bound.
/// </summary>
public static partial class Fuzz
{
    /// <summary>
    /// The tool's bound on one input, in wall time: one that takes longer is reported and the run stops, since the game is stuck. It
    /// leaves room for a loaded machine: a whole start of the game on a damaged save takes 2 s on a quiet one.
    /// </summary>
    public static readonly TimeSpan Bound = TimeSpan.FromSeconds(30);

    /// <summary>
    /// A watch over a run: told once, from a timer's thread, of each input that has taken longer than the bound and not yet come
    /// back. What a stuck game means is the caller's to decide: the tool ends its process, a test fails.
    /// </summary>
    public sealed record Watch(TimeSpan Bound, Action<string> Stuck);

    /// <summary>A fault and the first input that showed it; the same fault seen again is only counted.</summary>
    public sealed record Fault(string Target, string Problem, string Input, int Seen);

    public sealed record Result(string Target, int Inputs, IReadOnlyList<Fault> Faults, TimeSpan Took, TimeSpan Slowest, string Notes);

    public static readonly string[] Targets = ["frames", "replies", "saves"];

    /// <summary>Error lines that the game is meant to log for a bad reply: tunes that are missing, extra or unreadable.</summary>
    private static readonly string[] Specified = ["Game.InitializeTune() defined ", "Tuning variable named "];

    /// <param name="only">One of <see cref="Targets"/>, or null for all three, which share the inputs 40:30:30.</param>
    public static List<Result> Run(int inputs, int seed, string? only, TextWriter progress, Watch? watch = null)
    {
        var results = new List<Result>();
        foreach (var (name, share) in new[] { ("frames", 0.4), ("replies", 0.3), ("saves", 0.3) })
        {
            if (only is not null && only != name)
                continue;
            int count = only is null ? (int)Math.Round(inputs * share) : inputs;
            using FuzzTarget target = name switch
            {
                "frames" => new PeerFrames(),
                "replies" => new ServerReplies(),
                _ => new SaveFiles(),
            };
            results.Add(Feed(target, count, seed, progress, watch));
        }
        return results;
    }

    public static Result Feed(FuzzTarget target, int count, int seed, TextWriter progress, Watch? watch = null)
    {
        var mutator = new Mutator(seed);
        var faults = new Dictionary<string, Fault>();
        var problems = new List<string>();
        var clock = Stopwatch.StartNew();
        var slowest = TimeSpan.Zero;
        int specified = 0;
        using var watchdog = watch is null ? null : Watching(target, watch);
        for (int i = 0; i < count; i++)
        {
            problems.Clear();
            var input = target.Feed(mutator, problems);
            if (Stopwatch.GetElapsedTime(target.Since) is var took && took > slowest)
                slowest = took;
            foreach (var problem in problems)
            {
                if (Specified.Any(problem.StartsWith))
                {
                    specified++;
                    continue;
                }
                // Numbers inside a message differ from input to input; the first line, without them, says which fault it is.
                var kind = Digits().Replace(problem.Split('\n')[0], "#");
                kind = kind.Length > 200 ? kind[..200] : kind;
                faults[kind] = faults.TryGetValue(kind, out var known) ? known with { Seen = known.Seen + 1 } : new Fault(target.Name, problem, input, 1);
            }
            if ((i + 1) % 5000 == 0)
                progress.WriteLine($"fuzz {target.Name}: {i + 1} inputs, {faults.Count} faults, {clock.Elapsed.TotalSeconds:F0} s");
        }
        var notes = target switch
        {
            PeerFrames frames => $"{frames.Flights} flights, {frames.Handshakes.Fed} handshakes of which {frames.Handshakes.Began} began a flight",
            SaveFiles saves => $"{saves.Boots} starts of the whole game",
            _ => $"{specified} error lines that the tunes are meant to log",
        };
        return new Result(target.Name, count, [.. faults.Values], clock.Elapsed, slowest, notes);
    }

    private static Timer Watching(FuzzTarget target, Watch watch)
    {
        long told = 0;
        var period = watch.Bound < TimeSpan.FromSeconds(1) ? watch.Bound : TimeSpan.FromSeconds(1);
        return new Timer(_ =>
        {
            long since = target.Since;
            if (since == Interlocked.Read(ref told) || Stopwatch.GetElapsedTime(since) <= watch.Bound)
                return;
            Interlocked.Exchange(ref told, since);
            watch.Stuck($"{target.Name}: no answer within {watch.Bound.TotalSeconds:0.###} s to {target.Current}");
        }, null, period, period);
    }

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Digits();
}
