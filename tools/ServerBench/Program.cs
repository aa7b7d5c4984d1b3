using ServerBench;

// Loads a game server on this machine's loopback and prints what it measured. Every phase is bounded and the program ends by itself.
//   dotnet run --project tools/ServerBench -c Release [-- [--quick] [--bare] [rooms] [big-rooms] [flights] [boards]]
// With no phase named, all four run.
if (args is ["--worker", var address, var first, var count, var workSeconds])
{
    await RoomWorker.RunAsync(address, int.Parse(first), int.Parse(count), TimeSpan.FromSeconds(double.Parse(workSeconds)));
    return;
}

var quick = args.Contains("--quick");

// --bare runs the room phases against the bare hub instead of the game server, to tell what the server adds to the framework.
var bare = args.Contains("--bare");
var phases = args.Where(arg => !arg.StartsWith("--", StringComparison.Ordinal)).ToHashSet();
bool Runs(string phase) => phases.Count == 0 || phases.Contains(phase);
var seconds = TimeSpan.FromSeconds(quick ? 5 : 30);
Console.WriteLine($"{Environment.ProcessorCount} logical processors, .NET {Environment.Version}, {DateTime.UtcNow:yyyy-MM-dd HH:mm} UTC");
Console.WriteLine($"load average before: {LoadAverage()}");

// --players=N changes the number of players of the "rooms" phase, to see how the figures scale.
var roomPlayers = args.Select(arg => arg.StartsWith("--players=", StringComparison.Ordinal) ? int.Parse(arg[10..]) : 0).DefaultIfEmpty(0).Max();
foreach (var (phase, players) in new[] { ("rooms", roomPlayers > 0 ? roomPlayers : 900), ("big-rooms", quick ? 3000 : 9000) }.Where(load => Runs(load.Item1)))
    Console.WriteLine(await Phase(folder => ServerProcess.StartAsync(folder, bare), server => RoomLoad.RunAsync(server, players, seconds)));

if (Runs("flights"))
{
    Console.WriteLine(await Phase(
        folder => ServerProcess.StartAsync(folder),
        server => FlightLoad.RunAsync(server, devices: quick ? 200 : 1000, flightsEach: quick ? 10 : 30)));
}

var crews = quick ? 10_000 : 100_000;
if (Runs("boards"))
{
    Console.WriteLine(await Phase(
    async folder =>
    {
        // A first start makes the tables; the crews go in while nothing else holds the file.
        await (await ServerProcess.StartAsync(folder)).DisposeAsync();
        BoardLoad.Seed(folder, crews);
        return await ServerProcess.StartAsync(folder);
    },
        server => BoardLoad.RunAsync(server, crews, requests: 500)));
}

Console.WriteLine($"load average after: {LoadAverage()}");

// Others' work on the machine shows here; figures taken under a load above the processor count say little of the server.
static string LoadAverage() => File.Exists("/proc/loadavg") ? string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ')[..3]) : "unknown";

static async Task<string> Phase(Func<string, Task<ServerProcess>> start, Func<ServerProcess, Task<string>> load)
{
    var folder = Directory.CreateTempSubdirectory("zindrel-bench-").FullName;
    try
    {
        await using var server = await start(folder);
        return await load(server);
    }
    finally
    {
        Directory.Delete(folder, recursive: true);
    }
}
