using System.Diagnostics;
using System.Globalization;
using Zindrel.Client;

namespace Zindrel.Faults;

/// <summary>
/// Kills a copy of the game that saves without pause, at moments drawn from a seed, and starts it again after each kill: the
/// new start must read every value whose save had returned, from a store and backup that both pass their checks.
/// </summary>
public static class SaveKill
{
    private const string Ready = "ready", Fault = "fault ";

    public sealed record Result(int Rounds, int Acknowledged, IReadOnlyList<string> Faults, TimeSpan Took);

    /// <param name="longestWait">The longest time a copy saves before it is killed.</param>
    public static Result Run(int rounds, int seed, TextWriter progress, int longestWait = 400)
    {
        var folder = Directory.CreateTempSubdirectory("zindrel-kill-").FullName;
        var random = new Random(seed);
        var faults = new List<string>();
        var clock = Stopwatch.StartNew();
        int acknowledged = 0;
        try
        {
            for (int round = 0; round <= rounds; round++)
            {
                // The last start only reads what the last kill left.
                bool last = round == rounds;
                using var child = Child.Start("save-child", folder, acknowledged.ToString(CultureInfo.InvariantCulture), last ? "check" : "save");
                while (child.ReadLine() is { } line && line != Ready)
                {
                    if (line.StartsWith(Fault, StringComparison.Ordinal))
                        faults.Add($"round {round}: {line[Fault.Length..]}");
                }
                if (last)
                    break;
                Thread.Sleep(random.Next(longestWait));
                child.Kill();
                // What the copy printed before it died was acknowledged, whether or not it had been read.
                while (child.ReadLine() is { } line)
                    acknowledged = int.Parse(line, CultureInfo.InvariantCulture);
                if (round % 10 == 9)
                    progress.WriteLine($"save-kill: {round + 1} kills, {acknowledged} saves acknowledged, {faults.Count} faults");
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
        return new Result(rounds, acknowledged, faults, clock.Elapsed);
    }

    /// <summary>
    /// The copy that is killed: it starts as the game does, checks what the last copy left against the last save acknowledged,
    /// then saves a new generation of values over and over, printing each number once its save has returned.
    /// </summary>
    public static int ChildMain(string folder, int acknowledged, bool keepSaving)
    {
        using var device = new TestDevice(folder);
        var world = new World(device);
        var problems = new List<string>();
        world.Log.Written += entry =>
        {
            if (entry.Level != LogLevel.Info)
                problems.Add($"{entry.Level}: {entry.Text}");
        };
        Host.Attach(world);
        GameSettings.Use(GameSettings.Defaults);
        var holder = new GameObject(world, "Settings");
        holder.AddComponent<Settings>();

        int found = Saver.GetInt(Generation.Counter);
        if (found < acknowledged)
            problems.Add($"save {acknowledged} was acknowledged but {found} was read back");
        problems.AddRange(Generation.Mismatches(found, Saver.Get, "main"));
        problems.AddRange(CheckBackup(found));
        if (Directory.EnumerateFiles(folder, "*.bad", SearchOption.AllDirectories).Any())
            problems.Add("a save file was set aside as damaged");
        foreach (var problem in problems)
            Console.Out.WriteLine(Fault + problem);
        problems.Clear();
        Console.Out.WriteLine(Ready);
        Console.Out.Flush();
        if (!keepSaving)
            return 0;

        for (int n = Math.Max(found, acknowledged) + 1; ; n++)
        {
            Generation.Store(n);
            Saver.Save();
            Console.Out.WriteLine(n.ToString(CultureInfo.InvariantCulture));
            Console.Out.Flush();
            // Five seconds a frame: the backup timer writes every twelfth frame, and a loss of focus saves too.
            world.Step(5);
            if (n % 7 == 0)
                world.NotifyFocus(false);
            foreach (var problem in problems)
                Console.Error.WriteLine(Fault + problem);
            problems.Clear();
        }
    }

    /// <summary>The backup is older than the main file but whole, and one generation throughout.</summary>
    private static IEnumerable<string> CheckBackup(int main)
    {
        var file = Path.Combine(Saver.ThePath, "2" + Saver.fileName);
        if (!File.Exists(file))
            yield break;
        var table = new Dictionary<string, string>(StringComparer.Ordinal);
        var reading = SaveFormat.Read(File.ReadAllText(file), GameSettings.Current.VerificationText, table);
        if (reading != SaveReading.Clean)
        {
            yield return $"the backup reads {reading}";
            yield break;
        }
        int backup = SaveFormat.UnscrambleInt(table.GetValueOrDefault(Generation.Counter, "")) ?? 0;
        if (backup > main)
            yield return $"the backup holds save {backup}, newer than the main file's {main}";
        foreach (var mismatch in Generation.Mismatches(backup, key => table.GetValueOrDefault(key, ""), "backup"))
            yield return mismatch;
    }
}
