/*
 * Checks the fixed tables of ranks, outfits, guns and medals, and the combat figures worked out
 * from them. Combat takes a table row together with a CombatTunes record, so the same row is tried
 * with default and with zero tunes. One test compares the defaults in the client's tune records
 * with the protocol's TuneTable by reflection.
 */
using Zindrel.Protocol;

namespace Zindrel.Client.Tests.Formats;

public class TableTests
{
    /// <summary>
    /// Levels outside the table take the nearest end: -5 reads as level 0 and 99 as the last rank.
    /// </summary>
    [Theory]
    [InlineData(3, "COMMANDER GENERAL")]
    [InlineData(28, "COMMANDER GENERAL")]
    [InlineData(0, "CONSCRIPT")]
    [InlineData(-5, "CONSCRIPT")]
    [InlineData(99, "SPECIAL FORCE")]
    public void RanksClampTheLevelAndShout(int level, string title) => Assert.Equal(title, Ranks.Title(level));

    /// <summary>
    /// Upper-casing varies by culture, Turkish i being the usual trap, so all 34 titles are joined
    /// and compared.
    /// </summary>
    [Fact]
    public void RankTitlesDoNotDependOnTheCulture() =>
        Cultures.SameEverywhere(() => string.Join(",", Enumerable.Range(0, 34).Select(Ranks.Title)));

    [Fact]
    public void TuneRecordsDefaultToTheTunesTheServerWouldSend()
    {
        // Unnamed slots are left out because they cannot match a property, and a repeated name
        // would make ToDictionary throw.
        var table = TuneTable.Slots.Where(slot => slot.Name != null).ToDictionary(slot => slot.Name!, slot => slot.Number);
        foreach (object tunes in new object[] { LayoutTunes.Default, CombatTunes.Default })
            foreach (var property in tunes.GetType().GetProperties().Where(property => property.PropertyType == typeof(float)))
            {
                // A property matches a slot by its own name or by that name with Tune in front. A
                // new float property in either record therefore needs a slot with the same default
                // value, or this test fails.
                string name = table.ContainsKey(property.Name) ? property.Name : "Tune" + property.Name;
                Assert.True(table.ContainsKey(name), $"{property.Name} has no tune");
                Assert.Equal(table[name], (float)property.GetValue(tunes)!);
            }
    }

    [Fact]
    public void TablesHaveTheirSizes()
    {
        Assert.Equal(34, Ranks.Names.Count);
        Assert.Equal(22, Outfits.All.Count);
        Assert.Equal(6, GunTable.All.Count);
        Assert.Equal("", GunTable.Name(0, english: false));
        Assert.Equal("Unequipped", GunTable.Name(0, english: true));
        Assert.Equal("ZGM", GunTable.Name(4, english: false));
        // Index 6 is one past the last gun, and 22 one past the last outfit; both give an empty
        // entry instead of an exception.
        Assert.Equal(new GunStats("", 0, 0), GunTable.Of(6));
        Assert.Equal(new Outfit("", 0), Outfits.Of(22));
        Assert.Same(Outfits.All[21], Outfits.Of(21));
    }

    [Theory]
    [InlineData(0, 2, 20)]
    [InlineData(1, 2, 20)]
    [InlineData(2, 3, 18)]
    [InlineData(3, 3, 17)]
    [InlineData(4, 4, 16)]
    [InlineData(5, 4, 15)]
    public void GunsStunAndRecoverInWholeSeconds(int gun, int stun, int reload)
    {
        Assert.Equal(stun, Combat.StunSeconds(GunTable.All[gun], CombatTunes.Default));
        Assert.Equal(reload, Combat.ReloadSeconds(GunTable.All[gun], CombatTunes.Default));
    }

    /// <summary>
    /// Lower means a shorter stun. The last outfit's 0.97, seen in full in the zero-tune test,
    /// counts half under the default tunes: 1 - 0.485 = 0.515.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 0.935f)]
    [InlineData(11, 0.755f)]
    [InlineData(21, 0.515f)]
    public void BetterOutfitsShakeOffStunsFaster(int outfit, float factor) =>
        Assert.Equal(factor, Combat.RecoveryFactor(Outfits.All[outfit], CombatTunes.Default), 5);

    /// <summary>
    /// Zeros must produce plain zeros, not a division by zero or a forced minimum of a second.
    /// </summary>
    [Fact]
    public void ZeroTunesMakeStunsAndReloadsInstant()
    {
        var zero = new CombatTunes(0, 0, 0, 0, 0);
        Assert.Equal(0, Combat.StunSeconds(GunTable.All[5], zero));
        Assert.Equal(0, Combat.ReloadSeconds(GunTable.All[5], zero));
        Assert.Equal(1 - 0.97f, Combat.RecoveryFactor(Outfits.All[21], zero), 5);
    }

    /// <summary>
    /// Reaching a step exactly is not enough: 100000 stays at grade 4 and 100001 earns 5.
    /// </summary>
    [Theory]
    [InlineData(10, 0)]
    [InlineData(10.5f, 1)]
    [InlineData(100000, 4)]
    [InlineData(100001, 5)]
    public void MedalsNeedStrictlyMoreThanEachStep(float score, int grade) => Assert.Equal(grade, Medals.For(score));

    /// <summary>
    /// Grades 0 and 6 have no numeral, hence the comma at either end.
    /// </summary>
    [Fact]
    public void MedalNumerals() =>
        Assert.Equal(",I,II,III,IV,V,", string.Join(",", Enumerable.Range(0, 7).Select(Medals.Numeral)));

    [Theory]
    [InlineData(9, 3)]
    [InlineData(19, 3.15f)]
    [InlineData(0, 2.9f)]
    public void NameLabelsFloatAboveHats(int outfit, float height) => Assert.Equal(height, Outfits.NameLabelHeight(outfit));
}
