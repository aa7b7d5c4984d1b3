/*
 * Checks the sums shown after a flight, the rule that bans the self-destruct button, and the
 * readings of the flight meter. The reward and meter methods are called as plain functions of
 * their arguments. BanRule is a value that returns its successor, so its tests chain AtMatchSetup
 * and AtGameOver in the order a match runs through them.
 */
namespace Zindrel.Client.Tests.Formats;

public class RewardTests
{
    /// <summary>
    /// The bonus is percentage times members, in percent. By hand, 30 plus 5% is 31.5, yet 31 is
    /// expected because 1.05f lies slightly below 1.05. The ties at 50.5 and 151.5 go to the even
    /// neighbours, 50 and 152.
    /// </summary>
    [Theory]
    [InlineData(30, 1, 5, 31)]
    [InlineData(50, 1, 1, 50)]
    [InlineData(150, 1, 1, 152)]
    [InlineData(7, 1, 0, 7)]
    public void CrewBonusRoundsHalfToEvenInSinglePrecision(int collected, int percentage, int members, int diamonds) =>
        Assert.Equal(diamonds, GameOverRewards.Diamonds(collected, percentage, members));

    /// <summary>
    /// Fractions are cut, not rounded up: 0.999 of 9.5 is about 9.49 and counts as 9.
    /// </summary>
    [Theory]
    [InlineData(1, 20, 20)]
    [InlineData(0.5f, 20, 10)]
    [InlineData(0.999f, 9.5f, 9)]
    public void CareerCountsWholeLightYears(float progress, float lightYears, int career) =>
        Assert.Equal(career, GameOverRewards.CareerDistance(progress, lightYears));

    [Fact]
    public void WeeklyDistanceAndExperience()
    {
        Assert.Equal(21, GameOverRewards.WeeklyDistance(1, 20, 0.056f));
        Assert.Equal(10, GameOverRewards.WeeklyDistance(0.5f, 21, 0));
        // As a float 0.7 is slightly less than 0.7, so cutting the exact product would give 69;
        // 1.3 would likewise give 129.
        Assert.Equal(70, GameOverRewards.Experience(1, 1, 0.7f));
        Assert.Equal(130, GameOverRewards.Experience(1, 1, 1.3f));
        Assert.Equal(0, GameOverRewards.Experience(0, 1, 1.3f));
    }

    [Theory]
    [InlineData("", "5.0")]
    [InlineData("de-DE", "5,0")]
    [InlineData("fr-FR", "5,0")]
    public void CrewBonusTextHasOneDecimalInThePhonesCulture(string culture, string text) =>
        Assert.Equal(text, Cultures.Under(System.Globalization.CultureInfo.GetCultureInfo(culture), () => GameOverRewards.CrewBonusPercent(1, 5)));

    /// <summary>
    /// The first row passes and each later row fails one condition. The draw must be above 0.35,
    /// since 0.35 itself is refused, and one diamond is too few.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0.36f, 2, true)]
    [InlineData(false, true, 0.9f, 20, false)]
    [InlineData(true, false, 0.9f, 20, false)]
    [InlineData(true, true, 0.35f, 20, false)]
    [InlineData(true, true, 0.9f, 1, false)]
    public void VideoIsOfferedOnlyWhenEverythingAllows(bool seen, bool ready, float draw, int diamonds, bool offered) =>
        Assert.Equal(offered, GameOverRewards.OffersVideo(seen, ready, draw, diamonds));

    /// <summary>
    /// Two pushed flights leave Bans at -2 with a streak of 2. The next setup reaches the
    /// threshold, turns that into 2 and clears the streak. One flight later Bans is 1 and the
    /// button is still refused; after another the ban has run out.
    /// </summary>
    [Fact]
    public void TwoSelfDestructsInARowBanTheButtonForThisFlightAndTheNext()
    {
        var rule = new BanRule(Bans: 0, ConsecutiveDestructs: 0);
        rule = rule.AtMatchSetup(2).AtGameOver(youPushedIt: true);
        rule = rule.AtMatchSetup(2).AtGameOver(youPushedIt: true);
        Assert.Equal(new BanRule(-2, 2), rule);

        var banned = rule.AtMatchSetup(2);
        Assert.Equal(new BanRule(2, 0), banned);
        var next = banned.AtGameOver(youPushedIt: false).AtMatchSetup(2);
        Assert.True(next.Refuses);
        Assert.Equal(1, next.Bans);
        Assert.False(next.AtGameOver(false).AtMatchSetup(2).Refuses);
    }

    [Fact]
    public void AThresholdOfZeroNeverBans()
    {
        Assert.Equal(new BanRule(0, 0), new BanRule(-40, 3).AtMatchSetup(0));
        // int.MinValue has no positive counterpart, so flipping its sign would overflow; without a
        // streak it must come back untouched.
        Assert.Equal(new BanRule(int.MinValue, 0), new BanRule(int.MinValue, 0).AtMatchSetup(2));
    }

    [Fact]
    public void FlightMeterShowsHundredthsOfALightYear()
    {
        Assert.Equal("6.17", FlightMeter.Distance(0.5f, 12.345f));
        Assert.Equal("6.18", FlightMeter.Distance(0.5f, 12.35f));
        Cultures.SameEverywhere(() => FlightMeter.Distance(0.5f, 12.345f));
        Assert.Equal(6.25f, FlightMeter.PlanetScale(0.5f));
        // Progress beyond 1 leaves an empty bar, not a negative one.
        Assert.Equal(0, FlightMeter.BarRemaining(1.2f));
    }

    [Fact]
    public void ACountdownOfFiveBeatsFiveTimes()
    {
        var beats = new List<int>();
        // Repeated subtraction of 1/60 seldom lands on a whole second, so a beat is found from the
        // times before and after a frame. The first frame gives 5, and reaching zero adds no beat.
        for (float left = 5, frame = 1 / 60f; left > 0; left -= frame)
        {
            if (FlightMeter.CountdownBeat(left, left - frame) is { } beat)
                beats.Add(beat);
        }

        Assert.Equal([5, 4, 3, 2, 1], beats);
    }
}
