/*
 * Checks how MatchLayout.FromSeed turns a seed and a LayoutTunes record into sky angles, pickups,
 * a distance and a flight time, and how MatchWave.At maps a number onto its wave. Sweeps over
 * seeds 1 to 1000 hold the layout to repeatability and ranges, while seed 12 is pinned to exact
 * values. The remaining tests change the tunes to reach the limits: no pickup, one, too many, and
 * a flight that would be too short.
 */
namespace Zindrel.Client.Tests.Formats;

public class MatchLayoutTests
{
    /// <summary>
    /// The quarter point fixes the shape: at 1.25 pi a plain absolute sine would give 0.7071, not
    /// 0.5. Four decimals are compared because ten times 3.1415927f is not an exact multiple of pi.
    /// </summary>
    [Theory]
    [InlineData(3.1415927f, 0)]
    [InlineData(3.1415927f * 1.5f, 1)]
    [InlineData(3.1415927f * 1.25f, 0.5f)]
    [InlineData(3.1415927f * 10, 0)]
    public void TheWaveRisesAndFallsBetweenMultiplesOfPi(float x, float expected) =>
        Assert.Equal(expected, MatchWave.At(x), 4);

    [Fact]
    public void EverySeedGivesTheSameLayoutOnEveryRun()
    {
        for (var seed = 1; seed <= 1000; seed++)
        {
            // Two separate calls with equal input must agree exactly, so a generator whose state
            // carried over from one call to the next would fail here.
            var first = MatchLayout.FromSeed(seed, LayoutTunes.Default);
            var again = MatchLayout.FromSeed(seed, LayoutTunes.Default);
            Assert.Equal(first.SkyAngles, again.SkyAngles);
            Assert.Equal(first.Pickups, again.Pickups);
            Assert.Equal(first.FlightSeconds, again.FlightSeconds);
        }
    }

    [Fact]
    public void DefaultTunesGiveFourToEightPickupsInsideTheFlight()
    {
        for (var seed = 1; seed <= 1000; seed++)
        {
            var layout = MatchLayout.FromSeed(seed, LayoutTunes.Default);
            Assert.InRange(layout.Pickups.Count, 4, 8);
            Assert.InRange(layout.Pickups[0].Value, 1, 2);
            // The upper bound is a hair over 0.9 to leave room for float rounding in the last
            // position.
            Assert.All(layout.Pickups, pickup => Assert.InRange(pickup.Position, 0.1f, 0.90001f));
            Assert.InRange(layout.LightYears, 9, 19);
            float[] quarters = [0, 90, 180, 270];
            Assert.All([layout.SkyAngles.X, layout.SkyAngles.Y, layout.SkyAngles.Z], angle => Assert.Contains(angle, quarters));
        }
    }

    /// <summary>
    /// Seeds 5 and -5 share 80.3 seconds, so the sign of the seed must not change the result.
    /// </summary>
    [Theory]
    [InlineData(5, 80.3f)]
    [InlineData(-5, 80.3f)]
    [InlineData(1, 113.1f)]
    public void FlightTimeFollowsTheSeed(int seed, float seconds) =>
        Assert.Equal(seconds, MatchLayout.FromSeed(seed, LayoutTunes.Default).FlightSeconds, 0.1f);

    /// <summary>
    /// Compared without tolerance, so a change in the order or rounding of the steps behind a
    /// layout shows up here even when the range tests still pass.
    /// </summary>
    [Fact]
    public void PinnedLayoutOfOneSeed()
    {
        var layout = MatchLayout.FromSeed(12, LayoutTunes.Default);
        Assert.Equal(new Vector3(0, 270, 90), layout.SkyAngles);
        Assert.Equal(
            [(0.1f, 1), (0.23408207f, 1), (0.46293643f, 1), (0.5937854f, 1), (0.725361f, 1), (0.824223f, 1)],
            layout.Pickups.Select(pickup => (pickup.Position, pickup.Value)));
        Assert.Equal(14.352097f, layout.LightYears);
        Assert.Equal(67.099f, layout.FlightSeconds);
    }

    /// <summary>
    /// A lone pickup has no neighbour to be spaced from, so it belongs at 0.5 and not at 0.1, where
    /// the first of several starts.
    /// </summary>
    [Fact]
    public void TunesThatMakeOnePickupPutItMidFlight()
    {
        var layout = MatchLayout.FromSeed(12, LayoutTunes.Default with { MinimumRewards = 1, ExtraRewards = 0 });
        Assert.Equal(0.5f, Assert.Single(layout.Pickups).Position);
    }

    [Fact]
    public void TunesBeyondTheTenMarkersLayOutOnlyWhatTheMarkersShow()
    {
        var many = LayoutTunes.Default with { MinimumRewards = 12, ExtraRewards = 0 };
        var layout = MatchLayout.FromSeed(12, many);
        Assert.Equal(MatchLayout.Indicators, layout.Pickups.Count);
        Assert.All(layout.Pickups, pickup => Assert.InRange(pickup.Value, 1, 99));
        Assert.InRange(layout.Pickups[^1].Position, 0.1f, 0.9f);
        // Two billion still fits in an int, so the cap has to hold for a huge count as well as for
        // 12.
        Assert.Equal(MatchLayout.Indicators, MatchLayout.FromSeed(12, many with { MinimumRewards = 2e9f }).Pickups.Count);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(-30, -10)]
    [InlineData(0.2f, 0.5f)]
    public void AFlightNeverLastsLessThanASecond(float minimum, float maximum) =>
        Assert.Equal(1, MatchLayout.FromSeed(7, new LayoutTunes(MatchMinimumTime: minimum, MatchMaximumTime: maximum)).FlightSeconds);

    [Fact]
    public void NoRewardTunesMeanNoPickups() =>
        Assert.Empty(MatchLayout.FromSeed(7, LayoutTunes.Default with { MinimumRewards = 0, ExtraRewards = 0 }).Pickups);
}
