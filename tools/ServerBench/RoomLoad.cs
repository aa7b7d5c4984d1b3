/*
 * Spreads the players of a room load over worker processes and combines what they report with the
 * server's own CPU, sleep and memory figures. Control runs over the workers' standard streams:
 * each says "ready", gets "go", and later prints a result line followed by a latencies line.
 * Server counters are read after the warm-up and again once every worker has reported, so the
 * difference covers the measured part.
 */
using System.Diagnostics;
using System.Globalization;

namespace ServerBench;

/// <summary>Players in rooms of three, each sending to its room five times a second, played by worker processes.</summary>
internal static class RoomLoad
{
    private const int PlayersPerWorker = 1500;

    public static async Task<string> RunAsync(ServerProcess server, int players, TimeSpan duration)
    {
        // 9000 players make 6 workers of 1500, whose first indexes are 0, 1500, 3000 and so on;
        // 900 players make a single worker. ToList starts the processes now and only once, where a
        // lazy query would start them again on each loop.
        var count = Math.Max(1, players / PlayersPerWorker);
        var workers = Enumerable.Range(0, count).Select(n => Start(server.Address, n * players / count, players / count, duration)).ToList();
        try
        {
            // Nobody is told to go until all workers are ready, so the whole load starts together
            // and sign-in stays out of the figures.
            foreach (var worker in workers)
                await Expect(worker, "ready");
            foreach (var worker in workers)
                await worker.StandardInput.WriteLineAsync("go");
            await Task.Delay(RoomWorker.WarmUp(duration));
            var cpuBefore = server.CpuTime;
            var sleepsBefore = server.Sleeps;

            var (sent, received, gaps, skipped, seconds, measured) = (0L, 0L, 0L, 0L, 0.0, 0L);
            var latencies = new Histogram();
            // Reading the workers in turn costs no accuracy, since each has measured for itself
            // and its lines wait in the pipe.
            foreach (var worker in workers)
            {
                var result = (await Expect(worker, "result ")).Split(' ');
                sent += long.Parse(result[1], CultureInfo.InvariantCulture);
                received += long.Parse(result[2], CultureInfo.InvariantCulture);
                gaps += long.Parse(result[3], CultureInfo.InvariantCulture);
                skipped += long.Parse(result[4], CultureInfo.InvariantCulture);
                // Workers run side by side, so their durations are not summed; the longest one
                // stands for the run.
                seconds = Math.Max(seconds, double.Parse(result[5], CultureInfo.InvariantCulture));
                measured += long.Parse(result[6], CultureInfo.InvariantCulture);
                // Percentiles of separate workers cannot be averaged, so the buckets are merged
                // and the percentiles taken from the whole.
                latencies.Add(Histogram.Read((await Expect(worker, "latencies"))["latencies".Length..]));
            }

            var cpu = server.CpuTime - cpuBefore;
            var sleeps = server.Sleeps - sleepsBefore;
            // In a room of three each message goes to two peers, so 1000 sent means 2000
            // deliveries expected.
            return string.Join('\n',
                $"players {players} in {count} client processes, rooms {players / 3}, {RoomPlayer.MessageBytes} bytes {RoomWorker.PerSecond} times a second for {seconds:F1} s, the first {RoomWorker.WarmUp(duration).TotalSeconds:F0} s to warm up",
                $"  sent {sent} of {players * RoomWorker.PerSecond * seconds:F0} due, deliveries expected {sent * 2}, received {received}, lost {sent * 2 - received}, out of order {gaps}, sends skipped by the load {skipped}",
                $"  after the warm-up: {measured} deliveries, latency ms p50 {latencies.Percentile(0.50):F2}, p99 {latencies.Percentile(0.99):F2}, max {latencies.Percentile(1):F2}",
                $"  server: peak memory {server.PeakMemoryMiB:F0} MiB, CPU after the warm-up {cpu.TotalSeconds:F1} s, {cpu.TotalSeconds / measured * 100_000:F2} CPU s per 100,000 deliveries, {(double)sleeps / measured:F2} thread sleeps per delivery");
        }
        finally
        {
            // Runs after a failure too, so one broken worker does not leave the others loading the
            // machine. After success the figures are already read, and killing a lingering worker
            // loses nothing.
            foreach (var worker in workers)
            {
                if (!worker.HasExited)
                    worker.Kill();
                await worker.WaitForExitAsync();
                worker.Dispose();
            }
        }
    }

    /// <summary>
    /// Runs this same program again in worker mode; the arguments must keep the number and order
    /// that the entry point matches on.
    /// </summary>
    private static Process Start(string address, int first, int count, TimeSpan duration) =>
        Process.Start(new ProcessStartInfo("dotnet",
            [Path.Combine(AppContext.BaseDirectory, "ServerBench.dll"), "--worker", address, $"{first}", $"{count}", $"{duration.TotalSeconds}"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        }) ?? throw new InvalidOperationException("A worker did not start.");

    /// <summary>
    /// Skips lines that do not match, so callers must ask for lines in the order the worker prints
    /// them. The 300 seconds apply to each line read, and a timeout throws; a closed output ends
    /// the loop and throws below.
    /// </summary>
    private static async Task<string> Expect(Process worker, string start)
    {
        while (await worker.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(300)) is { } line)
        {
            if (line.StartsWith(start, StringComparison.Ordinal))
                return line;
        }

        throw new InvalidOperationException($"A worker ended before it said \"{start}\".");
    }
}
