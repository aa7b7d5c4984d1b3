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
    public void DamagedInputsAtAnEntryPointRaiseNoExceptionErrorOrHang(string target, int inputs)
    {
        var result = Assert.Single(Fuzz.Run(inputs, seed: 11, target, TextWriter.Null));
        Assert.Empty(result.Faults);
        Assert.True(result.Slowest < Fuzz.Bound);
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
