/*
 * Checks how flight replies become three text columns of matching lines. A reply starts with a
 * status that must be 1, and its pieces are split by colons. Entries hold start and end times in
 * seconds, whose difference is the distance in LY. A reply that cannot be shown gives
 * FlightColumns.Nothing.
 */
namespace Zindrel.Client.Tests.Formats;

public class FlightTableTests
{
    /// <summary>
    /// Flight b has start 0 and is skipped, as is the short entry "odd", yet Bo keeps number 2 from
    /// the position in the reply. A blank line separates the top from the player.
    /// </summary>
    [Theory]
    [InlineData("1:a,100,350;b,0,9:c,10,20:57", "1. a\n\n57. c\n", "250 LY\n\n10 LY\n", "12/31\n\n12/31\n")]
    [InlineData("1:odd;%3cb%3eBo,1600000000,1600000300::1", "2. ‹b>Bo\n\n", "300 LY\n\n", "9/13\n\n")]
    public void RecordsListTheTopThenThePlayerFromTheirRank(string reply, string places, string distances, string dates) =>
        Assert.Equal(new FlightColumns(places, distances, dates), FlightTables.Records(reply));

    /// <summary>
    /// Unlike a short entry, a time that is not a number refuses the whole reply, as does having no
    /// row left.
    /// </summary>
    [Theory]
    [InlineData("1:a,100,350;b,0,9:c,10,20")]
    [InlineData("0:a,100,350:c,10,20:57")]
    [InlineData("1:a,100,350:c,10,20:first")]
    [InlineData("1:a,soon,350:c,10,20:57")]
    [InlineData("1:b,0,9::57")]
    [InlineData(null)]
    public void RecordsThatCannotBeShownShowDashes(string? reply) => Assert.Equal(FlightColumns.Nothing, FlightTables.Records(reply));

    [Fact]
    public void LogsShowEachFlightsDateDistanceAndDelivery()
    {
        // An end of 0 means still in progress. The last field is inverted: 0 shows Y and 1 shows
        // N.
        var columns = FlightTables.Logs("1:1600000000,0,1:1600000000,1600000300,0:0,5,0:bad");
        Assert.Equal("9/13\n9/13\n", columns.First);
        Assert.Equal("IN PROGRESS\n300 LY\n", columns.Second);
        Assert.Equal("N\nY\n", columns.Third);
        Cultures.SameEverywhere(() => FlightTables.Logs("1:1600000000,1600000300,0"));
    }

    [Theory]
    [InlineData("1")]
    [InlineData("1:x,5,0")]
    [InlineData("2:1600000000,1600000300,0")]
    public void LogsThatCannotBeShownShowDashes(string reply) => Assert.Equal(FlightColumns.Nothing, FlightTables.Logs(reply));

    [Fact]
    public void FlightsAfterTheYear2038StillShow() =>
        Assert.Equal("5 LY\n", FlightTables.Logs("1:4102444800,4102444805,0").Second);

    [Theory]
    [InlineData(1600000000, "9/13")]
    [InlineData(1599956800, "9/12")]
    public void DatesAreSevenHoursBehindUtc(long seconds, string date) => Assert.Equal(date, FlightTables.Date(seconds));
}
