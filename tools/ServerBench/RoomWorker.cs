using System.Diagnostics;
using System.Globalization;

namespace ServerBench;

/// <summary>
/// A process of its own that plays some of the players of the room load, so that no single client process limits what is measured.
/// It says "ready" once its players are in rooms, waits for a line on its input, sends for the given time and prints its tallies.
/// </summary>
internal static class RoomWorker
{
    public const int PerSecond = 5;
    private const int Slots = 20;
    private static readonly TimeSpan Drain = TimeSpan.FromSeconds(3);

    /// <summary>Sent before the measured time, so that compiled code and buffers have settled; its deliveries are still checked.</summary>
    public static TimeSpan WarmUp(TimeSpan duration) => duration / 6;

    public static async Task RunAsync(string address, int first, int count, TimeSpan duration)
    {
        var players = Enumerable.Range(first, count).Select(index => new RoomPlayer(index, address)).ToArray();
        foreach (var batch in players.Chunk(200))
            await Task.WhenAll(batch.Select(player => player.SignInAsync()));
        await Task.WhenAll(players.Select(player => player.QuickMatchAsync()));
        Console.WriteLine("signed in");
        await Task.WhenAll(players.Select(player => player.Connected)).WaitAsync(TimeSpan.FromSeconds(120));
        Console.WriteLine("ready");
        await Console.In.ReadLineAsync();

        // Each player has one of the slots of a fifth of a second. Slots are counted by the clock, so a late tick sends all it missed.
        var slotLength = TimeSpan.FromSeconds(1.0 / PerSecond / Slots);
        var clock = Stopwatch.StartNew();
        var measureFrom = Stopwatch.GetTimestamp() + (long)(WarmUp(duration).TotalSeconds * Stopwatch.Frequency);
        foreach (var player in players)
            player.MeasureFrom = measureFrom;
        using var timer = new PeriodicTimer(slotLength);
        for (var slot = 0L; clock.Elapsed < WarmUp(duration) + duration && await timer.WaitForNextTickAsync();)
        {
            for (var due = (long)(clock.Elapsed / slotLength); slot < due; slot++)
            {
                for (var index = (int)(slot % Slots); index < count; index += Slots)
                    players[index].Send();
            }
        }

        await Task.Delay(Drain);
        var histogram = new Histogram();
        foreach (var latency in players.SelectMany(player => player.Latencies))
            histogram.Add(latency);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"result {players.Sum(p => (long)p.Sent)} {players.Sum(p => (long)p.Received)} {players.Sum(p => p.Gaps)} {players.Sum(p => p.Skipped)} {clock.Elapsed.TotalSeconds - Drain.TotalSeconds} {players.Sum(p => (long)p.Measured)}"));
        Console.WriteLine("latencies " + histogram.Write());
        await Task.WhenAll(players.Select(player => player.DisposeAsync().AsTask()));
    }
}
