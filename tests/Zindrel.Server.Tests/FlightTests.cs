namespace Zindrel.Server.Tests;

public sealed class FlightTests
{
    private static readonly long Now = TestServer.Start.ToUnixTimeSeconds();

    [Fact]
    public async Task A_flight_counts_once_for_the_crew_the_records_and_the_logs_however_often_it_is_reported()
    {
        await using var server = await TestServer.StartAsync();
        var pilot = await CrewTests.Registered(server, "Pilot");
        await pilot.CreateCrewAsync();
        var secret = pilot.Secret;

        var first = await pilot.AdvanceAsync(weekly: 21, career: 20, missionProgress: 100, keyList: "abc,DEF,g23");
        pilot.Secret = secret;
        var again = await pilot.AdvanceAsync(weekly: 21, career: 20, missionProgress: 100, keyList: "abc,DEF,g23");

        Assert.StartsWith("1:", first, StringComparison.Ordinal);
        Assert.StartsWith("1:", again, StringComparison.Ordinal);
        var member = CrewRecord.Of((await pilot.CrewCheckAsync())[1]).Members[0];
        Assert.Equal((21, 20), (member.Weekly, member.Career));
        Assert.Equal($"1:Pilot,{Now},{Now + 20}:Pilot,{Now},{Now + 20}:1", await pilot.RecordsAsync(RecordsMode.AllTime));
        Assert.Equal($"1:{Now},{Now + 20},0", await pilot.LogsAsync());
        Assert.Equal("1:20:20:21", await pilot.PostAsync("checkStats.php", ("DeviceID", pilot.Id)));
    }

    [Theory]
    [InlineData(0, 21, 100)]
    [InlineData(20, 10, 50)]
    [InlineData(0, 20, 101)]
    [InlineData(0, -1, 10)]
    [InlineData(-1, 2, 10)]
    [InlineData(37, 20, 100)]
    public async Task A_report_beyond_what_its_flight_can_earn_is_refused(int weekly, int career, int missionProgress)
    {
        await using var server = await TestServer.StartAsync();
        var pilot = await CrewTests.Registered(server, "Pilot");
        await pilot.CreateCrewAsync();

        var reply = await pilot.AdvanceAsync(weekly, career, missionProgress, "abc,def,ghi");

        Assert.Equal(["-1", pilot.Secret], reply.Split(':'));
        Assert.Equal("1:0:0:0", await pilot.PostAsync("checkStats.php", ("DeviceID", pilot.Id)));
        Assert.Equal("1:", await pilot.LogsAsync());
    }

    [Fact]
    public async Task A_watched_video_repeats_the_weekly_distance_once_and_a_crewless_flight_still_makes_records()
    {
        await using var server = await TestServer.StartAsync();
        var (pilot, loner) = (await CrewTests.Registered(server, "Pilot"), await CrewTests.Registered(server, "Loner"));
        await pilot.CreateCrewAsync();

        await pilot.AdvanceAsync(weekly: 10, career: 10, missionProgress: -50, keyList: "abc,def,ghi");
        var video = await pilot.AdvanceAsync(weekly: 10, career: 0, missionProgress: -50, keyList: "abc,def,ghi");
        var secondVideo = await pilot.AdvanceAsync(weekly: 10, career: 0, missionProgress: -50, keyList: "abc,def,ghi");
        var unflown = await pilot.AdvanceAsync(weekly: 10, career: 0, missionProgress: -50, keyList: "xyz,def,ghi");
        await loner.AdvanceAsync(weekly: 0, career: 15, missionProgress: 75, keyList: "abc,def,ghi");

        Assert.StartsWith("1:", video, StringComparison.Ordinal);
        Assert.StartsWith("1:", secondVideo, StringComparison.Ordinal);
        Assert.StartsWith("-1:", unflown, StringComparison.Ordinal);
        Assert.Equal("1:0:10:20", await pilot.PostAsync("checkStats.php", ("DeviceID", pilot.Id)));
        Assert.Equal($"1:{Now},{Now + 10},1", await pilot.LogsAsync());
        Assert.Equal(
            $"1:Loner,{Now},{Now + 15};Pilot,{Now},{Now + 10}:Loner,{Now},{Now + 15}:1", await loner.RecordsAsync(RecordsMode.Today));
        Assert.Equal(
            $"1:Loner,{Now},{Now + 15};Pilot,{Now},{Now + 10}:Pilot,{Now},{Now + 10}:2", await pilot.RecordsAsync(RecordsMode.Week));
        Assert.Equal("1:::0", await pilot.RecordsAsync(RecordsMode.Gold));
        Assert.Equal("1:0:15:0", await loner.PostAsync("checkStats.php", ("DeviceID", loner.Id)));
    }

    [Fact]
    public async Task A_flight_too_short_for_a_career_light_year_counts_and_its_video_repeats_it_once()
    {
        await using var server = await TestServer.StartAsync();
        var pilot = await CrewTests.Registered(server, "Pilot");
        await pilot.CreateCrewAsync();

        // A tenth of a 9 ly flight: career floor(0.9) = 0, weekly round(0.9) = 1.
        var flight = await pilot.AdvanceAsync(weekly: 1, career: 0, missionProgress: 10, keyList: "abc,def,ghi");
        var video = await pilot.AdvanceAsync(weekly: 1, career: 0, missionProgress: 10, keyList: "abc,def,ghi");
        var secondVideo = await pilot.AdvanceAsync(weekly: 1, career: 0, missionProgress: 10, keyList: "abc,def,ghi");
        // No flight that got this far earns less than a career light-year, so this one has no flight behind it.
        var further = await pilot.AdvanceAsync(weekly: 1, career: 0, missionProgress: 12, keyList: "xyz,def,ghi");

        Assert.Equal(["1:", "1:", "1:", "-1:"], new[] { flight, video, secondVideo, further }.Select(reply => reply[..(reply.IndexOf(':') + 1)]));
        Assert.Equal("1:0:0:2", await pilot.PostAsync("checkStats.php", ("DeviceID", pilot.Id)));
        Assert.Equal($"1:{Now},{Now},1", await pilot.LogsAsync());
    }

    [Fact]
    public async Task Nobody_flies_more_in_an_hour_than_back_to_back_shortest_flights_allow()
    {
        await using var server = await TestServer.StartAsync();
        var pilot = await CrewTests.Registered(server, "Pilot");

        var replies = new List<string>();
        for (var flight = 0; flight < 61; flight++)
            replies.Add(await pilot.AdvanceAsync(0, 20, 100, $"a{flight:00},bbb,ccc"));
        server.Clock.Advance(TimeSpan.FromHours(1));
        var nextHour = await pilot.AdvanceAsync(0, 20, 100, "zzz,bbb,ccc");

        Assert.All(replies[..60], reply => Assert.StartsWith("1:", reply, StringComparison.Ordinal));
        Assert.StartsWith("-1:", replies[60], StringComparison.Ordinal);
        Assert.StartsWith("1:", nextHour, StringComparison.Ordinal);
    }

    [Fact]
    public async Task The_gold_reset_clears_the_gold_record_alone()
    {
        await using var server = await TestServer.StartAsync();
        var pilot = await CrewTests.Registered(server, "Pilot");
        await pilot.AdvanceAsync(0, 20, 100, "abc,def,ghi");

        Assert.Equal("1", await pilot.PostAsync("grg.php", ("DeviceID", pilot.Id)));

        Assert.Equal("1:::0", await pilot.RecordsAsync(RecordsMode.Gold));
        Assert.Equal("1:0:20:0", await pilot.PostAsync("checkStats.php", ("DeviceID", pilot.Id)));
    }
}
