using System.Diagnostics;

namespace ServerBench;

/// <summary>Players in rooms of three, each sending to its room five times a second.</summary>
internal static class RoomLoad
{
    private const int PerSecond = 5;
    private const int Slots = 20;
    private static readonly TimeSpan Drain = TimeSpan.FromSeconds(3);

    public static async Task<string> RunAsync(ServerProcess server, int players, TimeSpan duration)
    {
        var all = Enumerable.Range(0, players).Select(index => new RoomPlayer(index, server.Address)).ToArray();
        try
        {
            foreach (var batch in all.Chunk(200))
                await Task.WhenAll(batch.Select(player => player.SignInAsync()));
            await Task.WhenAll(all.Select(player => player.QuickMatchAsync()));
            await Task.WhenAll(all.Select(player => player.Connected)).WaitAsync(TimeSpan.FromSeconds(60));

            var cpuBefore = server.CpuTime;
            var clock = Stopwatch.StartNew();

            // Each player sends in one of the slots of a fifth of a second, so that the load is even.
            using var timer = new PeriodicTimer(TimeSpan.FromSeconds(1.0 / PerSecond / Slots));
            for (var tick = 0L; clock.Elapsed < duration && await timer.WaitForNextTickAsync(); tick++)
            {
                var slot = (int)(tick % Slots);
                for (var index = slot; index < players; index += Slots)
                    all[index].Send();
            }

            await Task.Delay(Drain);
            var cpu = server.CpuTime - cpuBefore;
            return Report(all, cpu, clock.Elapsed - Drain, server.PeakMemoryMiB);
        }
        finally
        {
            await Task.WhenAll(all.Select(player => player.DisposeAsync().AsTask()));
        }
    }

    private static string Report(RoomPlayer[] all, TimeSpan cpu, TimeSpan sending, double peakMiB)
    {
        var sent = all.Sum(player => (long)player.Sent);
        var expected = sent * 2;
        var received = all.Sum(player => (long)player.Received);
        var latencies = all.SelectMany(player => player.Latencies).ToList();
        return string.Join('\n',
            $"players {all.Length}, rooms {all.Length / 3}, {RoomPlayer.MessageBytes} bytes {PerSecond} times a second for {sending.TotalSeconds:F1} s",
            $"  sent {sent}, deliveries expected {expected}, received {received}, lost {expected - received}, out of order {all.Sum(p => p.Gaps)}, sends skipped by the load {all.Sum(p => p.Skipped)}",
            $"  latency ms: p50 {Percentiles.Of(latencies, 0.50):F2}, p99 {Percentiles.Of(latencies, 0.99):F2}, max {Percentiles.Of(latencies, 1):F2}",
            $"  server: peak memory {peakMiB:F0} MiB, CPU {cpu.TotalSeconds:F1} s, {cpu.TotalSeconds / received * 100_000:F2} CPU s per 100,000 deliveries");
    }
}
