/*
 * Checks the 43 tuning values: their defaults, the values a server reply puts in their place, and
 * what the store keeps of them. InitializeTunes must run first, as it fills the table from the
 * store or the defaults; the constructor does so for each test, and tests that call Restart do it
 * again. ParseServerTunes then applies a reply by position, not by name. Position 2,
 * TuneStartCountdown with default 5, is the one most tests watch.
 */
using System.Globalization;
using Zindrel.Protocol;

namespace Zindrel.Client.Tests.Core;

public sealed class TuneTests : Game
{
    public TuneTests()
    {
        Menus.InitializeTunes();
        Test.ExpectError("Game.InitializeTune() defined 43 tunes, but we received");
    }

    /// <summary>
    /// Four fields stand before the values, which is why 4 is passed to ParseServerTunes as the
    /// place of the first one. Without a value function each slot gets "9".
    /// </summary>
    private static string[] Reply(int count, Func<int, string>? value = null) =>
        ["70", "ABCDEF", "secret", "0", .. Enumerable.Range(0, count).Select(value ?? (p => "9"))];

    [Fact]
    public void AFirstRunReadsEveryDefaultAndKeepsItInTheStore()
    {
        Assert.Equal(43, Menus.TunesList.Count);
        Assert.Equal((5f, 0.0025f, "127.0.0.1"), (Menus.Tune("TuneStartCountdown"), Menus.Tune("TuneArtifactShinyChance"), Menus.TuneString("TuneIPAddr")));
        // Defaults are also written to the store, under the tune's own name.
        Assert.Equal(-296f, Saver.GetFloat("GunCostBase"));
    }

    [Fact]
    public void AServerValueSavedInOneRunIsReadInTheNext()
    {
        // Slot 2 gets 7 and the others their own default as culture-free text, so a shifted
        // position would show in TuneLookFreqMin.
        Menus.ParseServerTunes(Reply(43, p => p == 2 ? "7" : TuneTable.Slots[p].Text ?? TuneTable.Slots[p].Number.ToString(CultureInfo.InvariantCulture)), 4);
        Saver.Save();
        Restart();
        Menus.InitializeTunes();
        Assert.Equal(7f, Menus.Tune("TuneStartCountdown"));
        Assert.Equal(0.8f, Menus.Tune("TuneLookFreqMin"));
    }

    /// <summary>
    /// 1e999 is too large for a float and parses to infinity, so a successful parse is not enough.
    /// </summary>
    [Theory]
    [InlineData("1e999")]
    [InlineData("-Infinity")]
    [InlineData("NaN")]
    public void AStoredValueThatIsNotFiniteGivesWayToTheDefault(string stored)
    {
        Saver.Set("TuneStartCountdown", stored);
        Saver.Save();
        Restart();
        Menus.InitializeTunes();
        Assert.Equal(5f, Menus.Tune("TuneStartCountdown"));
    }

    /// <summary>
    /// One value short applies none, so 5 stays. One too many still applies the 43, and the extra
    /// one is logged with its value.
    /// </summary>
    [Theory]
    [InlineData(42, 5f)]
    [InlineData(43, 9f)]
    [InlineData(44, 9f)]
    public void ValuesApplyByPositionAllOrNone(int count, float countdown)
    {
        Menus.ParseServerTunes(Reply(count), 4);
        Assert.Equal(countdown, Menus.Tune("TuneStartCountdown"));
        // The count message must appear exactly when the count is not 43.
        Assert.Equal(count == 43, !Test.Logged.Exists(entry => entry.Text.StartsWith("Game.InitializeTune() defined 43 tunes", StringComparison.Ordinal)));
        Assert.Equal(count == 44, Test.Logged.Exists(entry => entry.Text == "More server tunes than expected. Value: 9"));
        if (count != 43)
            Assert.Contains(Test.Logged, entry => entry.Text == $"Game.InitializeTune() defined 43 tunes, but we received {count} from server");
    }

    [Theory]
    [InlineData("abc")]
    [InlineData("NaN")]
    [InlineData("Infinity")]
    [InlineData("1e999")]
    public void ANumberThatDoesNotParseOrIsNotFiniteLeavesItsTuneAlone(string bad)
    {
        Test.ExpectError("Tuning variable named TuneStartCountdown");
        // One bad value costs only its own slot: the numbers around it and the text slot still
        // take "9".
        Menus.ParseServerTunes(Reply(43, p => p == 2 ? bad : "9"), 4);
        Assert.Equal(5f, Menus.Tune("TuneStartCountdown"));
        Assert.Equal(9f, Menus.Tune("TuneMaxPlayers"));
        Assert.Equal("9", Menus.TuneString("TuneIPAddr"));
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void NumbersReadTheSameOnEveryDevice(string culture) => InCulture(culture, () =>
    {
        Test.ExpectError("Tuning variable named GunCostBase");
        // A German reading could take the point in "0.8" as a group mark and give 8. The comma in
        // "-1,000" is refused in every culture, so slot 12 keeps its -296.
        Menus.ParseServerTunes(Reply(43, p => p == 5 ? "0.8" : p == 12 ? "-1,000" : "2.5"), 4);
        Assert.Equal(0.8f, Menus.Tune("TuneLookFreqMin"));
        Assert.Equal(-296f, Menus.Tune("GunCostBase"));
    });

    [Fact]
    public void AnUnknownNameReadsAsZeroWithAnError()
    {
        Test.ExpectError("Tune key TuneNothing not present in Tunes dictionary");
        Assert.Equal(0f, Menus.Tune("TuneNothing"));
        Assert.Contains(Test.Logged, entry => entry.Level == LogLevel.Error && entry.Text == "Tune key TuneNothing not present in Tunes dictionary");
    }
}
