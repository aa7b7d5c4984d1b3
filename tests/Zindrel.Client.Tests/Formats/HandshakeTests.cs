/*
 * Checks how devices introduce themselves and agree on a match without a host. Each sends a
 * WelcomeRecord inside a RelayFrame, and SeatOrder.Agree then derives the seats, the shared seed
 * and the mode from the records heard. Devices hear records in different orders, so the result
 * must depend on their content alone. MatchDraw supplies seeds and keys that the record parser
 * accepts, and PeerSender checks that a message's key belongs to its sender.
 */
using System.Text;

namespace Zindrel.Client.Tests.Formats;

public class HandshakeTests
{
    private static WelcomeRecord Player(int seed, string key, int mode = 1) =>
        new(mode, "P" + key, seed, key, "gc-" + key, ["3", "2", "x", "False", "Earth", HomePlanet.Default.Write()]);

    [Fact]
    public void WelcomeRecordsTravelAndComeBackWhole()
    {
        var record = new WelcomeRecord(1, "Kiki: the ~great~", -12, "aB3", "p_1", ["4", "0", "x", "False", "Home", "p"]);
        var text = record.Write();
        Cultures.SameEverywhere(record.Write);
        // Four commas set off the prefix, whose pieces are joined by three. The name is
        // percent-encoded so that its punctuation cannot split the record, and its tildes are
        // dropped.
        Assert.Equal("1,0,Kiki%3a%20the%20great,-12,aB3,p_1,,,,4,,,0,,,x,,,False,,,Home,,,p", text);

        var read = Cultures.Under(System.Globalization.CultureInfo.GetCultureInfo("tr-TR"), () => WelcomeRecord.Read(text));
        Assert.NotNull(read);
        Assert.Equal(record.Prefix, read.Prefix);
        // Record equality compares a collection by reference, so the prefix was compared by
        // content above and is now shared to let the other fields be compared.
        Assert.Equal(record with { Name = "Kiki: the great", Prefix = read.Prefix }, read);
    }

    [Fact]
    public void AnEmptyNameTravelsAsAnEmptyField()
    {
        var record = new WelcomeRecord(1, "", 5, "aB3", "p", ["0"]);
        Assert.Equal("1,0,,5,aB3,p,,,,0", record.Write());
        Assert.Equal("", WelcomeRecord.Read(record.Write())!.Name);
    }

    /// <summary>
    /// Seeds must lie within -1000 to 999 and not be 0. Keys may hold letters and digits and are
    /// too long at four characters.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("1,0,name,5,aB3")]
    [InlineData("1,0,name,5,aB3,p,extra")]
    [InlineData("one,0,name,5,aB3,p,,,,4")]
    [InlineData("1,zero,name,5,aB3,p,,,,4")]
    [InlineData("1,0,name,five,aB3,p,,,,4")]
    [InlineData("1,0,name,0,aB3,p,,,,4")]
    [InlineData("1,0,name,1000,aB3,p,,,,4")]
    [InlineData("1,0,name,-2147483648,aB3,p,,,,4")]
    [InlineData("1,0,name,5,a:3,p,,,,4")]
    [InlineData("1,0,name,5,aB30,p,,,,4")]
    [InlineData("1,0,name,5,,p,,,,4")]
    public void MalformedWelcomeRecordsAreIgnored(string? text) => Assert.Null(WelcomeRecord.Read(text));

    [Fact]
    public void APlayersDebugLineIsTheSameUnderEveryCulture()
    {
        var read = WelcomeRecord.Read("1,7,Kiki,-12,aB3,p,,,,4,,,x")!;
        var player = new OnlinePlayer { Name = read.Name, Mode = read.Mode, DatabaseID = read.DatabaseID, Seed = read.Seed, Prefix = [.. read.Prefix], Key = read.Key };
        Cultures.SameEverywhere(player.DebugData);
        Assert.Equal("Name: Kiki; Mode: 1; DatabaseID: 7; Seed: -12; Prefix: 4,x; Key: aB3;", player.DebugData());
    }

    [Fact]
    public void ANameFromAPeerIsPlainAndShort()
    {
        var read = WelcomeRecord.Read("1,0," + new string('w', 90) + "%3cb%3e,5,aB3,p,,,,x");
        Assert.NotNull(read);
        Assert.Equal(Zindrel.Protocol.Limits.PlayerName, read.Name.Length);
        // Uses a short name, because in the long one the bracket may simply have been cut off.
        Assert.DoesNotContain('<', WelcomeRecord.Read("1,0,%3cb%3e,5,aB3,p,,,,x")!.Name);
    }

    [Fact]
    public void EveryDeviceSeatsThePlayersAlikeAndFindsItselfByKey()
    {
        WelcomeRecord[] heard = [Player(5, "k1a"), Player(-12, "zzz"), Player(7, "Q2b")];
        foreach (var own in heard)
        {
            // Shuffles the records to imitate a different arrival order on each device.
            var agreement = SeatOrder.Agree([.. heard.OrderBy(_ => Guid.NewGuid())], own.Key, 1);
            // Seats go by the size of the seed without its sign, 5, 7, 12, and the largest size
            // becomes the shared seed.
            Assert.Equal([5, 7, -12], agreement.Seats.Select(seat => seat.Seed));
            Assert.Equal(own, agreement.Seats[agreement.YourIndex]);
            Assert.Equal(12, agreement.SharedSeed);
        }
    }

    [Fact]
    public void PlayersWithEqualSeedsStillTakeDistinctSeats()
    {
        WelcomeRecord[] heard = [Player(7, "bbb"), Player(-7, "aaa"), Player(7, "ccc")];
        var seats = heard.Select(own => SeatOrder.Agree(heard, own.Key, 1).YourIndex).ToArray();
        // Seeds 7 and -7 tie, so keys decide: aaa, bbb, ccc take seats 0, 1, 2, listed here in the
        // order heard.
        Assert.Equal([1, 0, 2], seats);
        Assert.Equal(7, SeatOrder.Agree(heard, "aaa", 1).SharedSeed);
    }

    [Fact]
    public void TheLargestSeedDecidesTheModeWithinItsBounds()
    {
        // The player with seed 900 decides the mode, which is held within 1 to 999.
        Assert.Equal(1, SeatOrder.Agree([Player(3, "aaa", 0), Player(900, "bbb", -4)], "aaa", 1).Mode);
        Assert.Equal(999, SeatOrder.Agree([Player(3, "aaa", 0), Player(900, "bbb", 5000)], "aaa", 1).Mode);
        Assert.Equal(-1, SeatOrder.Agree([Player(3, "aaa")], "zzz", 1).YourIndex);
        Assert.Equal(1000, SeatOrder.Agree([Player(-1000, "aaa")], "aaa", 1).SharedSeed);
    }

    [Fact]
    public void KeysSortDigitsFirstThenLettersWhateverTheirCaseThenLowerCaseFirst()
    {
        string[] keys = ["bAA", "Baa", "a22", "baa", "Abc", "9zz", "BAA", "abd"];
        // Plain ordinal order would put every capital before "a22". Here case matters only between
        // keys that are otherwise equal, as in the last four.
        string[] expected = ["9zz", "a22", "Abc", "abd", "baa", "bAA", "Baa", "BAA"];
        Cultures.SameEverywhere(() => string.Join(",", keys.Order(SeatOrder.Keys)));
        Assert.Equal(expected, keys.Order(SeatOrder.Keys));
    }

    [Fact]
    public void DrawnSeedsAndKeysAreAlwaysOnesThatRecordsAccept()
    {
        var random = new Random(4);
        for (var i = 0; i < 20000; i++)
        {
            var seed = MatchDraw.Seed(random);
            Assert.InRange(seed, -1000, 999);
            Assert.NotEqual(0, seed);
            Assert.True(MatchDraw.IsKey(MatchDraw.Key(random)));
        }
    }

    [Fact]
    public void RelayFramesCarryTheirDataWhole()
    {
        var frame = new RelayFrame(RelayFrame.Camera, RelayFrame.Welcome, "1,0,n,5,aB3,p,,,,x");
        Assert.Equal("Camera~~_~~_~~GameCenterPlayerConnected~~_~~_~~1,0,n,5,aB3,p,,,,x", frame.Write());
        Assert.Equal(frame, RelayFrame.Read(frame.ToBytes()));
        Assert.True(frame.IsDelivered);

        // Empty data is valid as long as its separator is there. Pieces after the third are
        // ignored.
        Assert.Equal(new RelayFrame("Anything", RelayFrame.InMatch, ""), RelayFrame.Read("Anything~~_~~_~~RurerGameCenter~~_~~_~~"));
        Assert.Equal("d", RelayFrame.Read("o~~_~~_~~f~~_~~_~~d~~_~~_~~more")!.Data);
    }

    [Theory]
    [InlineData("Camera~~_~~_~~RurerGameCenter")]
    [InlineData("")]
    [InlineData(null)]
    public void ShortFramesAreDropped(string? text) => Assert.Null(RelayFrame.Read(text));

    [Fact]
    public void FramesForOtherMethodsOrTooLongAreNotDelivered()
    {
        // A frame for another method can still be read, but it is not marked for delivery. An
        // oversized one is refused when read from bytes.
        Assert.False(RelayFrame.Read("Camera~~_~~_~~LoadGame~~_~~_~~0")!.IsDelivered);
        Assert.Null(RelayFrame.Read(Encoding.UTF8.GetBytes("Camera~~_~~_~~RurerGameCenter~~_~~_~~" + new string('4', 5000))));
    }
}

public class PeerSenderTests
{
    private static readonly WelcomeRecord[] Seats =
    [
        new(1, "A", 5, "aaa", "p1", []),
        new(1, "B", 7, "bbb", "p2", []),
    ];

    /// <summary>
    /// The second field of a message is the speaker's key, here aaa, which belongs to p1. The bbb
    /// after it gives p2 no claim, and an unseated or missing key has no owner.
    /// </summary>
    [Theory]
    [InlineData("8:aaa:bbb:1,2,3", "p1", true)]
    [InlineData("8:aaa:bbb:1,2,3", "p2", false)]
    [InlineData("6:ccc:1", "p1", false)]
    [InlineData("6", "p1", false)]
    [InlineData(null, "p1", false)]
    public void OnlyTheOwnerOfAKeySpeaksWithIt(string? message, string sender, bool owns) =>
        Assert.Equal(owns, PeerSender.Owns(message, sender, Seats));
}
