using System.Globalization;
using ServerFaults;

// Breaks the game server on this machine's loopback and says whether it kept its word. Every run is bounded and ends by itself.
//   dotnet run --project tools/ServerFaults -c Release [-- [kills] [inputs] [--count=N] [--seed=N]]
// "kills" kills the server at random moments while it takes writes, 100 times; "inputs" sends it 10,000 mutated requests.
// With neither named, both run. The exit code is 1 when a fault was found.
var phases = args.Where(arg => !arg.StartsWith("--", StringComparison.Ordinal)).ToHashSet();
int? Option(string name) => args.Where(arg => arg.StartsWith($"--{name}=", StringComparison.Ordinal))
    .Select(arg => (int?)int.Parse(arg[(name.Length + 3)..], CultureInfo.InvariantCulture)).LastOrDefault();
var seed = Option("seed") ?? 1;
bool Runs(string phase) => phases.Count == 0 || phases.Contains(phase);
Console.WriteLine($"{DateTime.UtcNow:yyyy-MM-dd HH:mm} UTC, seed {seed}, load average {LoadAverage()}");

List<Outcome> outcomes = [];
if (Runs("kills"))
    outcomes.Add(await KillRun.RunAsync(Option("count") ?? 100, seed, Console.WriteLine));
if (Runs("inputs"))
    outcomes.Add(await InputRun.RunAsync(Option("count") ?? 10_000, seed, Console.WriteLine));

foreach (var outcome in outcomes)
    Console.WriteLine(outcome);
return outcomes.All(outcome => outcome.Faults.Count == 0) ? 0 : 1;

static string LoadAverage() => File.Exists("/proc/loadavg") ? string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ')[..3]) : "unknown";
