/*
 * Runs the fault tool that the first argument names and turns its outcome into an exit code. Each
 * branch of the switch prints its own summary line and leaves its faults in one shared list, which
 * the end of the program prints and counts. The code is 0 with no faults, 1 with some, 2 for a
 * usage error and 3 when the fuzz watch reports a stuck input.
 */
using System.Globalization;
using Zindrel.Faults;

// The game's fault tools. Each run is bounded, draws everything from its seed, prints what it found, and exits non-zero on a fault.
//   faults save-kill [--rounds 100] [--seed 1]       kill a saving copy of the game and start it again, that many times
//   faults fuzz [--inputs 100000] [--seed 1] [--only frames|replies|saves]
//   faults monkey [--minutes 60] [--seed 1]          press random widgets in the solo game for that much game time
const string Usage = "usage: faults save-kill [--rounds N] [--seed N] | fuzz [--inputs N] [--seed N] [--only frames|replies|saves] | monkey [--minutes N] [--seed N]";

// Matched before any option is read, and only with exactly these four arguments in this order; the
// child's result becomes the exit code. A mode other than "save" turns keepSaving off.
if (args is ["save-child", var folder, var acknowledged, var mode])
    return SaveKill.ChildMain(folder, int.Parse(acknowledged, CultureInfo.InvariantCulture), keepSaving: mode == "save");

int seed = Number("--seed", 1);
IReadOnlyList<string> faults;
switch (args.FirstOrDefault())
{
    case "save-kill":
        {
            var result = SaveKill.Run(Number("--rounds", 100), seed, Console.Out);
            Console.WriteLine($"save-kill: {result.Rounds} kills, seed {seed}, {result.Acknowledged} saves acknowledged, {result.Faults.Count} faults, {result.Took.TotalSeconds:F0} s");
            faults = result.Faults;
            break;
        }
    case "fuzz":
        {
            var only = Argument("--only");
            // An unknown target is refused before the watch or any input starts.
            if (only is not null && !Fuzz.Targets.Contains(only))
            {
                Console.Error.WriteLine(Usage);
                return 2;
            }
            var found = new List<string>();
            // The callback ends the process itself, so the final fault list is not printed after
            // it; the flush comes first so that the message is out before the exit.
            var watch = new Fuzz.Watch(Fuzz.Bound, stuck =>
            {
                Console.WriteLine("FAULT " + stuck);
                Console.Out.Flush();
                Environment.Exit(3);
            });
            foreach (var result in Fuzz.Run(Number("--inputs", 100_000), seed, only, Console.Out, watch))
            {
                Console.WriteLine($"fuzz {result.Target}: {result.Inputs} inputs, seed {seed}, {result.Faults.Count} faults, {result.Took.TotalSeconds:F0} s, slowest input {result.Slowest.TotalMilliseconds:F0} ms{(result.Notes.Length > 0 ? ", " + result.Notes : "")}");
                // One entry per fault however often it was seen, with its first input on a second
                // line.
                found.AddRange(result.Faults.Select(fault => $"{fault.Target} ({fault.Seen}x): {fault.Problem}\n  first input: {fault.Input}"));
            }
            faults = found;
            break;
        }
    case "monkey":
        {
            var result = Monkey.Run(Number("--minutes", 60), seed, Console.Out);
            Console.WriteLine($"monkey: {result.GameSeconds / 60:F1} min of game time, seed {seed}, {result.Actions} actions, {result.Screens.Count} screens, {result.Starts} starts, {result.Faults.Count} faults, {result.Took.TotalSeconds:F0} s");
            foreach (var screen in result.Screens)
                Console.WriteLine($"  {(screen.HadWayOut ? "way out shown" : "left by itself")}: {screen.Pages} (longest without a way out {screen.LongestWithout:F0} s)");
            faults = result.Faults;
            break;
        }
    default:
        Console.Error.WriteLine(Usage);
        return 2;
}
foreach (var fault in faults)
    Console.WriteLine("FAULT " + fault);
return faults.Count == 0 ? 0 : 1;

// Null both when the name is absent and when it stands last with no value after it.
string? Argument(string name) => Array.IndexOf(args, name) is var at and >= 0 && at + 1 < args.Length ? args[at + 1] : null;

// With "fuzz --seed 7" the name is at 1 and 2 is below the length 3, so the result is 7; with
// "fuzz --seed" it is the fallback. A value that is not an int throws.
int Number(string name, int fallback) =>
    Array.IndexOf(args, name) is var at and >= 0 && at + 1 < args.Length ? int.Parse(args[at + 1], CultureInfo.InvariantCulture) : fallback;
