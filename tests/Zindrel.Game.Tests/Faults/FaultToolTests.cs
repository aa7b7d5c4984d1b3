using System.Collections.Concurrent;
using Zindrel.Faults;

namespace Zindrel.Game.Tests.Faults;

/// <summary>Short runs of the fault tools; the full runs are the tool's own (docs/faults.md).</summary>
public sealed class FaultToolTests
{
    [Fact]
    public void AGameKilledWhileItSavesStartsAgainWithEverySaveThatHadReturned()
    {
        var result = SaveKill.Run(rounds: 6, seed: 3, TextWriter.Null);
        Assert.Empty(result.Faults);
        Assert.True(result.Acknowledged > 6, $"only {result.Acknowledged} saves were acknowledged");
    }

    [Theory]
    [InlineData("frames", 400)]
    [InlineData("replies", 600)]
    [InlineData("saves", 250)]
    public async Task DamagedInputsAtAnEntryPointRaiseNoExceptionErrorOrHang(string target, int inputs)
    {
        // A hang is an input that never comes back. The slowest here takes 2 s on a quiet machine and many times that beside the
        // other tests, so the bound is far above it; a stuck input fails the test while the run stays stuck on its own thread.
        var stuck = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        var run = Task.Factory.StartNew(() => Fuzz.Run(inputs, seed: 11, target, TextWriter.Null, new Fuzz.Watch(TimeSpan.FromMinutes(5), message => stuck.TrySetResult(message))),
            CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        if (await Task.WhenAny(run, stuck.Task) != run)
            Assert.Fail(await stuck.Task);
        Assert.Empty(Assert.Single(await run).Faults);
    }

    [Fact]
    public void AFaultIsReportedOnceWithTheFirstInputThatShowedItAndTheSameSeedShowsTheSame()
    {
        static IReadOnlyList<Fuzz.Fault> Run() => Fuzz.Feed(new Brittle(), 300, seed: 5, TextWriter.Null).Faults;
        var faults = Run();
        Assert.NotEmpty(faults);
        Assert.All(faults, fault => Assert.StartsWith("\"", fault.Input));
        Assert.Contains(faults, fault => fault.Seen > 1);
        Assert.Equal(faults, Run());
    }

    [Fact]
    public void AMonkeyFindsNoErrorAndNoScreenWithoutAWayOut()
    {
        var result = Monkey.Run(minutes: 4, seed: 2, TextWriter.Null);
        Assert.Empty(result.Faults);
        Assert.Contains(result.Screens, screen => screen.Pages.StartsWith("InGame", StringComparison.Ordinal));
        Assert.True(result.Screens.Count >= 8, $"the monkey saw only {result.Screens.Count} screens");
    }

    [Fact]
    public void AnInputPastTheBoundIsToldToTheWatchOnceAndTheRunGoesOn()
    {
        var told = new ConcurrentQueue<string>();
        using var target = new Stalling();
        var result = Fuzz.Feed(target, 2, seed: 1, TextWriter.Null, new Fuzz.Watch(TimeSpan.FromMilliseconds(200), stuck =>
        {
            told.Enqueue(stuck);
            target.Free.Set();
        }));
        Assert.Equal(["stalling: no answer within 0.2 s to input 1"], told);
        Assert.Equal(2, result.Inputs);
        Assert.True(result.Slowest >= TimeSpan.FromMilliseconds(200));
    }

    /// <summary>Holds its first input until the watch has told of it, for a minute at the most; the second comes back at once.</summary>
    private sealed class Stalling : FuzzTarget
    {
        private int fed;

        public ManualResetEventSlim Free { get; } = new();

        public override string Name => "stalling";

        public override string Feed(Mutator mutator, List<string> problems)
        {
            Current = $"input {++fed}";
            if (fed == 1)
                Free.Wait(TimeSpan.FromMinutes(1));
            return Current;
        }

        public override void Dispose() => Free.Dispose();
    }

    /// <summary>Reads the seconds of a destruct message as a careless parser would.</summary>
    private sealed class Brittle : FuzzTarget
    {
        public override string Name => "brittle";

        public override string Feed(Mutator mutator, List<string> problems)
        {
            var input = Show(Current = mutator.Mutate("6:bbb:12", ["3:aaa:4"]));
            Guard(problems, () => int.Parse(Current.Split(':')[2], System.Globalization.CultureInfo.InvariantCulture));
            return input;
        }
    }
}
