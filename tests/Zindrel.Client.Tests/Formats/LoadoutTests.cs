/*
 * Checks the loadout that travels in a player's prefix, and the unlock prices. MatchPrefix writes
 * outfit, gun, badge, a flag, planet name and planet, and Read checks outfit and gun against the
 * counts it is given. Unreadable loadouts fall back to plain values instead of failing.
 */
namespace Zindrel.Client.Tests.Formats;

public class LoadoutTests
{
    /// <summary>
    /// Holds runs of two commas but not three, so splitting the prefix leaves it whole.
    /// </summary>
    private const string Planet = "7,,0.1x0.1x0.1,0.2x0.2x0.2,0.3x0.3x0.3,,1,,1,,0.5,0.25,,0";

    [Fact]
    public void APrefixCarriesTheLoadoutBetweenThreeCommas()
    {
        var prefix = new MatchPrefix(4, 2, "", "Gorp", Planet);
        Assert.Equal($"4,,,2,,,x,,,False,,,Gorp,,,{Planet}", prefix.Write());
        // An empty badge is written as "x" and comes back as that.
        Assert.Equal(prefix with { Badge = "x" }, MatchPrefix.Read(prefix.Write(), Outfits.All.Count, GunTable.All.Count));
        Cultures.SameEverywhere(prefix.Write);
    }

    /// <summary>
    /// One bad number resets both outfit and gun: "4" with gun 6 becomes 0 and 0. The planet name
    /// is kept.
    /// </summary>
    [Theory]
    [InlineData("4,,,2,,,x,,,False,,,Gorp")]
    [InlineData("four,,,2,,,x,,,False,,,Gorp,,,p")]
    [InlineData("4,,,2.0,,,x,,,False,,,Gorp,,,p")]
    [InlineData("22,,,2,,,x,,,False,,,Gorp,,,p")]
    [InlineData("-1,,,2,,,x,,,False,,,Gorp,,,p")]
    [InlineData("4,,,6,,,x,,,False,,,Gorp,,,p")]
    public void ASeatWhosePrefixCannotBeReadWearsThePlainLoadout(string text)
    {
        var prefix = MatchPrefix.Read(text, Outfits.All.Count, GunTable.All.Count);
        Assert.Equal((0, 0, "x"), (prefix.Outfit, prefix.Gun, prefix.Badge));
        Assert.Equal("Gorp", prefix.PlanetName);
        Assert.Equal(HomePlanet.Default, HomePlanet.Read(prefix.Planet));
    }

    [Fact]
    public void APeersPlanetNameIsPlainAndShort()
    {
        var prefix = MatchPrefix.Read("1,,,0,,,x,,,False,,,<b>" + new string('o', 40) + ",,,p", 22, 6);
        Assert.Equal(MatchPrefix.PlanetNameLength, prefix.PlanetName.Length);
        Assert.StartsWith("‹b>", prefix.PlanetName);
        Assert.Equal("", MatchPrefix.Read("", 22, 6).PlanetName);
    }

    [Fact]
    public void PricesFollowTheTunes()
    {
        // A character costs 9 times its index squared: 21 x 21 x 9 = 3969.
        Assert.Equal([0, 9, 36, 81, 144], Enumerable.Range(0, 5).Select(i => UnlockCosts.Character(i, UnlockTunes.Default)));
        Assert.Equal(3969, UnlockCosts.Character(21, UnlockTunes.Default));
        Assert.Equal([-240, 20, 575, 1493, 2829, 4634], Enumerable.Range(0, 6).Select(i => UnlockCosts.Gun(i, UnlockTunes.Default)));
        // Being free is decided apart from the formula, which gives character 2 a price of 36.
        Assert.True(UnlockCosts.IsFreeCharacter(2) && !UnlockCosts.IsFreeCharacter(3) && UnlockCosts.IsFreeGun(0));
    }
}
