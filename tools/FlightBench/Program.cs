using System.Diagnostics;
using System.Globalization;
using Zindrel.Client;

// The cost of a frame in flight: the whole frame with drawing on a hidden window, the frame without drawing with what it
// allocates, the process's memory and where it lies, and whether objects, routines or memory grow over many flights. One
// player with the two stand-in coworkers, offline. Run it on a display; LIBGL_ALWAYS_SOFTWARE=1 measures the software
// rasteriser.
//   dotnet artifacts/bin/FlightBench/release/FlightBench.dll [--size 720x960] [--frames 600] [--flights 50] [--where]
//     [--meshes]     builds every mesh of the scene (every outfit's monkey among them) before the soak, as if all were seen
//     [--dump DIR]   a heap dump (dotnet-gcdump, on the path) at the menu after each measured flight of the soak
var size = Argument("--size") is { } text && text.Split('x') is [var w, var h]
    ? (int.Parse(w, CultureInfo.InvariantCulture), int.Parse(h, CultureInfo.InvariantCulture))
    : (720, 960);
int frames = int.Parse(Argument("--frames") ?? "600", CultureInfo.InvariantCulture);
int flights = int.Parse(Argument("--flights") ?? "50", CultureInfo.InvariantCulture);
const float Frame = 1f / 60;
// What a sound device pulls from the mixer in a frame, so that sounds end and let their clips go as they would with one.
var heard = new float[AudioClip.SampleRate / 60 * 2];

var data = Directory.CreateTempSubdirectory("zindrel-bench-");
try
{
    using var profile = Profile.Claim(data.FullName);
    using var window = SdlWindow.Open("Zindrel", size, hidden: true);
    using var host = new DesktopHost(window, profile, "English", development: false, TextWriter.Null);
    // No server and no consent answer: the start-up offers to play offline, which the bench takes.
    GameSetup.Install(host, new DesktopOptions(), """{ "ServerAddress": "http://127.0.0.1:9", "ConsentAddress": "http://127.0.0.1:9/consent", "Solo": true }""");
    Settings.Initialize();
    Saver.Set("SeenTutorial", true);
    Saver.Set("MissionedBefore", true);
    var world = host.World;
    Console.WriteLine($"{size.Item1} x {size.Item2}, {Environment.ProcessorCount} processors, load {Load()}");

    Until(() => Shows("MainPlay") || Shows("PopupTwo1") || Shows("AcceptButton"), 60, draw: false);
    if (Shows("AcceptButton"))
        Tap("AcceptButton");
    Until(() => Shows("MainPlay") || Shows("PopupTwo1"), 60, draw: false);
    if (Shows("PopupTwo1"))
        Tap("PopupTwo1");
    Until(() => Shows("MainPlay"), 60, draw: false);
    Wait(1, draw: false);

    // In flight, with the HUD, the chat and both coworkers in view.
    var game = Menus.GameScript!;
    Tap("MainPlay");
    Until(() => game.traveling, 60, draw: false);
    game.RurerGameCenter("3:" + Game.FirstStandInKey + ":8");
    Wait(1, draw: true);
    var drawn = new List<double>();
    var cpu = Process.GetCurrentProcess().TotalProcessorTime;
    double ownBefore = ThreadMilliseconds();
    for (int i = 0; i < frames; i++)
    {
        var start = Stopwatch.GetTimestamp();
        host.StepOffscreen();
        drawn.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        world.Audio.Mixer.Mix(heard);
    }
    Report("frame with drawing", drawn);
    // On a busy machine a frame waits for processors: what it spent on them, over all its threads, says more then.
    double own = (ThreadMilliseconds() - ownBefore) / frames;
    Console.WriteLine($"  processor time: {(Process.GetCurrentProcess().TotalProcessorTime - cpu).TotalMilliseconds / frames:F2} ms a frame over all threads; load {Load()}");
    // The game's thread steps the world and sends the draws, which the rasteriser shades vertices and sorts into tiles
    // for before its threads start on the pixels: the part of a frame that more processors do not shorten.
    if (!double.IsNaN(own))
        Console.WriteLine($"  of which on the game's thread: {own:F2} ms a frame");

    var stepped = new List<double>();
    long allocated = 0;
    for (int i = 0; i < frames; i++)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        world.Step(Frame);
        stepped.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        world.Audio.Mixer.Mix(heard);
    }
    Report("frame without drawing", stepped);
    Console.WriteLine($"  allocation: {allocated / frames:N0} bytes a frame on average");
    if (args.Contains("--allocations"))
    {
        // The runtime samples about one allocation in every 100 KB; the types sampled most show what a frame makes.
        using var sampler = new AllocationSampler();
        for (int i = 0; i < frames * 4; i++)
            world.Step(Frame);
        sampler.Print();
    }
    var process = Process.GetCurrentProcess();
    Console.WriteLine($"process: {process.WorkingSet64 / 1e6:N0} MB resident, {process.PeakWorkingSet64 / 1e6:N0} MB at most");
    MemoryReport.Print();

    // Many flights back to back, without drawing: a coworker blows the ship up, and every fifth flight is flown to the end.
    // On the flights that are measured, three seconds of flight are drawn and then the process is measured in flight; after the
    // flight, back at the menu, one frame is drawn and the rest measured. Before each measure the bench lets as much real
    // time pass as the game's own pace would, since stepping without drawing runs thousands of frames a second.
    if (args.Contains("--meshes"))
    {
        // Meshes are built when first drawn and kept by their templates: a soak that has met them all grows by none.
        long before = GC.GetTotalMemory(forceFullCollection: true);
        var meshes = world.AllObjects().Select(item => item.GetComponent<MeshRenderer>()?.Mesh).OfType<Mesh>().Distinct().ToList();
        foreach (var mesh in meshes)
            _ = mesh.Data;
        Console.WriteLine($"every mesh built: {meshes.Count} meshes, the managed heap {before / 1e6:N1} → {GC.GetTotalMemory(forceFullCollection: true) / 1e6:N1} MB");
    }
    Console.WriteLine("flight  in flight MB  objects  routines  managed MB  resident MB");
    for (int flight = 1; flight <= flights; flight++)
    {
        bool measured = flight is 1 or 2 or 5 or 10 or 20 or 30 or 40 || flight == flights;
        if (flight > 1)
        {
            Tap("MainPlay");
            Until(() => game.traveling, 60, draw: false);
        }
        long inFlight = 0;
        if (measured)
        {
            Wait(3, draw: true);
            Settle();
            process.Refresh();
            inFlight = process.WorkingSet64;
            if (args.Contains("--where"))
                MemoryReport.Print();
        }
        if (flight % 5 == 0)
            Until(() => Shows("GameOverContinue"), 200, draw: false);
        else
        {
            Wait(1, draw: false);
            game.RurerGameCenter("6:" + Game.SecondStandInKey + ":1");
            Until(() => Shows("GameOverContinue"), 30, draw: false);
        }
        Wait(1, draw: false);
        Tap("GameOverContinue");
        Until(() => !Shows("GameOverContinue"), 5, draw: false);
        for (int page = 0; page < 10 && !Shows("MainPlay"); page++)
        {
            Until(() => Shows("MainPlay") || Shows("GainedLevelContinue") || Shows("CrateOpen") || Shows("ArtifactsSoloContinue")
                || Shows("GameOverVideoCancel"), 30, draw: false);
            Wait(0.6f, draw: false);
            foreach (var next in new[] { "GameOverVideoCancel", "GainedLevelContinue", "CrateOpen", "ArtifactsSoloContinue" })
            {
                if (Shows(next))
                {
                    Tap(next);
                    break;
                }
            }
        }
        Until(() => Shows("MainPlay"), 30, draw: false);
        Wait(1.5f, draw: false);
        foreach (var away in new[] { "PopupTwo2", "AdInterstitialClose", "AdRewardedClose" })
        {
            if (Shows(away))
            {
                Wait(1, draw: false);
                Tap(away);
                Wait(0.5f, draw: false);
            }
        }
        if (measured)
        {
            host.StepOffscreen();
            Settle();
            long managed = GC.GetTotalMemory(forceFullCollection: true);
            process.Refresh();
            Console.WriteLine($"{flight,6}  {inFlight / 1e6,12:N0}  {world.AllObjects().Count(),7}  {world.RunningRoutines,8}  {managed / 1e6,10:N1}  {process.WorkingSet64 / 1e6,11:N0}");
            if (args.Contains("--where"))
                MemoryReport.Print();
            if (Argument("--dump") is { } dumps)
                Dump(Path.Combine(Path.GetFullPath(dumps), $"flight-{flight:D2}.gcdump"));
        }
    }
    process.Refresh();
    Console.WriteLine($"process: {process.PeakWorkingSet64 / 1e6:N0} MB at most over the run; load {Load()}");
    var (tidies, longest) = MemoryTidy.Shared.Tidies;
    Console.WriteLine($"memory tidies: {tidies}, the longest pause {longest.TotalMilliseconds:F1} ms");
    return 0;

    bool Shows(string name) => world.Find(name) is not null;

    // Half a second of real time, for sound work to finish on its workers, then a frame, which tidies if a tidy is due;
    // again while one is due, for at most three seconds, as a player's real seconds would pass.
    void Settle()
    {
        for (int wait = 0; wait == 0 || (wait < 6 && MemoryTidy.Shared.Pending >= MemoryTidy.DefaultWorth); wait++)
        {
            Thread.Sleep(500);
            Step(draw: false);
        }
    }

    void Step(bool draw)
    {
        world.Http.Settle(TimeSpan.FromSeconds(20));
        if (draw)
            host.StepOffscreen();
        else
            world.Step(Frame);
        world.Audio.Mixer.Mix(heard);
    }

    void Wait(float seconds, bool draw)
    {
        for (float t = 0; t < seconds; t += Frame)
            Step(draw);
    }

    void Until(Func<bool> condition, float seconds, bool draw)
    {
        for (float t = 0; !condition(); t += Frame)
        {
            if (t > seconds)
                throw new TimeoutException($"Waited {seconds} s of game time in vain.");
            Step(draw);
        }
    }

    void Tap(string name)
    {
        var pixel = (world.Find(name) ?? throw new InvalidOperationException($"No {name} to tap.")).Rect!.ScreenRect.Centre;
        world.Input.PointerDown(0, pixel);
        world.Input.PointerUp(0, pixel);
        Wait(0.1f, draw: false);
    }
}
finally
{
    data.Delete(recursive: true);
}

// The live objects by type, written by the runtime's own heap walk from outside the process, to compare two flights by.
static void Dump(string file)
{
    Directory.CreateDirectory(Path.GetDirectoryName(file)!);
    try
    {
        using var dumper = Process.Start(new ProcessStartInfo("dotnet-gcdump", ["collect", "-p", Environment.ProcessId.ToString(CultureInfo.InvariantCulture), "-o", file])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var said = dumper.StandardError.ReadToEndAsync();
        dumper.StandardOutput.ReadToEnd();
        dumper.WaitForExit();
        Console.WriteLine($"  heap dump: {file} ({(dumper.ExitCode == 0 ? "written" : $"failed, {dumper.ExitCode}: {said.Result.Trim()}")})");
    }
    catch (System.ComponentModel.Win32Exception)
    {
        Console.WriteLine("  heap dump: no dotnet-gcdump on the path (dotnet tool install -g dotnet-gcdump)");
    }
}

string? Argument(string name) => Array.IndexOf(args, name) is var at and >= 0 && at + 1 < args.Length ? args[at + 1] : null;

// The calling thread's user and system time, in clock ticks of 10 ms; NaN where the system does not say.
static double ThreadMilliseconds()
{
    if (!File.Exists("/proc/thread-self/stat"))
        return double.NaN;
    var fields = File.ReadAllText("/proc/thread-self/stat").Split(')')[^1].Split(' ', StringSplitOptions.RemoveEmptyEntries);
    return (long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture)) * 10.0;
}

static string Load() => File.Exists("/proc/loadavg") ? string.Join(' ', File.ReadAllText("/proc/loadavg").Split(' ').Take(3)) : "unknown";

static void Report(string what, List<double> times)
{
    var sorted = times.Order().ToArray();
    double Quantile(double q) => sorted[Math.Min(sorted.Length - 1, (int)(q * sorted.Length))];
    Console.WriteLine($"{what}: median {Quantile(0.5):F2} ms, 95th {Quantile(0.95):F2} ms, worst {sorted[^1]:F2} ms over {sorted.Length} frames");
}

/// <summary>Counts the runtime's allocation samples by type.</summary>
internal sealed class AllocationSampler : System.Diagnostics.Tracing.EventListener
{
    private readonly Dictionary<string, int> counts = [];

    protected override void OnEventSourceCreated(System.Diagnostics.Tracing.EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, System.Diagnostics.Tracing.EventLevel.Verbose, (System.Diagnostics.Tracing.EventKeywords)0x1);
    }

    protected override void OnEventWritten(System.Diagnostics.Tracing.EventWrittenEventArgs data)
    {
        if (data.EventName != "GCAllocationTick_V4" || data.Payload is null || data.PayloadNames is null)
            return;
        var type = data.Payload[data.PayloadNames.IndexOf("TypeName")] as string ?? "?";
        lock (counts)
            counts[type] = counts.GetValueOrDefault(type) + 1;
    }

    public void Print()
    {
        lock (counts)
        {
            foreach (var (type, count) in counts.OrderByDescending(pair => pair.Value).Take(15))
                Console.WriteLine($"  {count,5} samples  {type}");
        }
    }
}
