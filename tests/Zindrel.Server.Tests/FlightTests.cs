/*
 * Checks how reported flights turn into weekly and career distance, records and logs, and which
 * reports are refused. Tests report through Device.AdvanceAsync, then read the totals back with
 * checkStats.php, the crew record, the record boards and the logs. A flight is known by its set of
 * keys: a second report with career 0 is its video's repeat, which adds the weekly distance once
 * more. The server's clock moves only when a test advances it, so expected times are exact and
 * hourly limits can be reached without waiting.
 */
using System.Security.Cryptography;
using System.Text;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Zindrel.Server.Tests;

public sealed class FlightTests
{
    /// <summary>
    /// The server's clock starts here, so a flight reported before any advance is stamped with this
    /// second.
    /// </summary>
    private static readonly long Now = TestServer.Start.ToUnixTimeSeconds();

    [Fact]
    public async Task A_flight_counts_once_for_the_crew_the_records_and_the_logs_however_often_it_is_reported()
    {
        await using var server = await TestServer.StartAsync();
        var pilot = await CrewTests.Registered(server, "Pilot");
        await pilot.CreateCrewAsync();
        var secret = pilot.Secret;

        var first = await pilot.AdvanceAsync(weekly: 21, career: 20, missionProgress: 100, keyList: "abc,DEF,g23");
        // Putting the old secret back makes the second report identical to the first, signature
        // included, like a game that never received its reply.
        pilot.Secret = secret;
        var again = await pilot.AdvanceAsync(weekly: 21, career: 20, missionProgress: 100, keyList: "abc,DEF,g23");
        // The same three keys in another order are still the same flight, though the signature and
        // secret differ.
        var reordered = await pilot.AdvanceAsync(weekly: 21, career: 20, missionProgress: 100, keyList: "g23,abc,DEF");

        Assert.All(new[] { first, again, reordered }, reply => Assert.StartsWith("1:", reply, StringComparison.Ordinal));
        var member = CrewRecord.Of((await pilot.CrewCheckAsync())[1]).Members[0];
        // The totals stay at one flight's 21 and 20 after three accepted reports, so "1:" means
        // received, not counted again.
        Assert.Equal((21, 20), (member.Weekly, member.Career));
        // The second time is the first plus the career distance, here 20. The same entry appears
        // in the board's list and as the asker's own, followed by the asker's place.
        Assert.Equal($"1:Pilot,{Now},{Now + 20}:Pilot,{Now},{Now + 20}:1", await pilot.RecordsAsync(RecordsMode.AllTime));
        Assert.Equal($"1:{Now},{Now + 20},0", await pilot.LogsAsync());
        Assert.Equal("1:20:20:21", await pilot.PostAsync("checkStats.php", ("DeviceID", pilot.Id)));
    }

    /// <summary>
    /// A whole flight earns at most 20 career, so 21 is too much, and 36 weekly passes in the
    /// hourly test below where 37 fails here. Half a flight cannot bring 20 weekly, progress ends
    /// at 100, and neither distance may be negative.
    /// </summary>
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

        // AdvanceAsync has already stored the secret from this reply, so the comparison shows that
        // a refusal has exactly two parts and still renews the secret.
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

        // Progress may be negative; here -50 goes with half a flight's 10 light-years.
        await pilot.AdvanceAsync(weekly: 10, career: 10, missionProgress: -50, keyList: "abc,def,ghi");
        // The same keys with career 0 make this the video's repeat. A further repeat is accepted
        // but adds nothing, and one whose keys belong to no flight is refused.
        var video = await pilot.AdvanceAsync(weekly: 10, career: 0, missionProgress: -50, keyList: "abc,def,ghi");
        var secondVideo = await pilot.AdvanceAsync(weekly: 10, career: 0, missionProgress: -50, keyList: "abc,def,ghi");
        var unflown = await pilot.AdvanceAsync(weekly: 10, career: 0, missionProgress: -50, keyList: "xyz,def,ghi");
        await loner.AdvanceAsync(weekly: 0, career: 15, missionProgress: 75, keyList: "abc,def,ghi");

        Assert.StartsWith("1:", video, StringComparison.Ordinal);
        Assert.StartsWith("1:", secondVideo, StringComparison.Ordinal);
        Assert.StartsWith("-1:", unflown, StringComparison.Ordinal);
        // The last two figures are career and weekly: 10 flown once, and 10 + 10 for the flight
        // and its first video, not 30.
        Assert.Equal("1:0:10:20", await pilot.PostAsync("checkStats.php", ("DeviceID", pilot.Id)));
        Assert.Equal($"1:{Now},{Now + 10},1", await pilot.LogsAsync());
        // The list runs from the longest flight down, 15 before 10. Then come the asker's own
        // entry and place, which is 1 for Loner and 2 for Pilot below.
        Assert.Equal(
            $"1:Loner,{Now},{Now + 15};Pilot,{Now},{Now + 10}:Loner,{Now},{Now + 15}:1", await loner.RecordsAsync(RecordsMode.Today));
        Assert.Equal(
            $"1:Loner,{Now},{Now + 15};Pilot,{Now},{Now + 10}:Pilot,{Now},{Now + 10}:2", await pilot.RecordsAsync(RecordsMode.Week));
        // A board without records has an empty list, no entry for the asker and place 0.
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
        // With career 0 in both, the flight and its video look alike; only the order of arrival
        // tells them apart.
        var video = await pilot.AdvanceAsync(weekly: 1, career: 0, missionProgress: 10, keyList: "abc,def,ghi");
        var secondVideo = await pilot.AdvanceAsync(weekly: 1, career: 0, missionProgress: 10, keyList: "abc,def,ghi");
        // No flight that got this far earns less than a career light-year, so this one has no flight behind it.
        var further = await pilot.AdvanceAsync(weekly: 1, career: 0, missionProgress: 12, keyList: "xyz,def,ghi");

        // Only the code and its colon are compared, because the secret after them differs from
        // reply to reply.
        Assert.Equal(["1:", "1:", "1:", "-1:"], new[] { flight, video, secondVideo, further }.Select(reply => reply[..(reply.IndexOf(':') + 1)]));
        // Weekly is 1 for the flight plus 1 for its video; the third report leaves it at 2.
        Assert.Equal("1:0:0:2", await pilot.PostAsync("checkStats.php", ("DeviceID", pilot.Id)));
        Assert.Equal($"1:{Now},{Now},1", await pilot.LogsAsync());
    }

    [Fact]
    public async Task Nobody_flies_more_in_an_hour_than_back_to_back_shortest_flights_allow()
    {
        await using var server = await TestServer.StartAsync();
        var pilot = await CrewTests.Registered(server, "Pilot");

        var replies = new List<string>();
        // The clock stands still in this loop. Sixty flights of 60 s fill an hour, so the 61st has
        // to fail, and the changing first key makes each one a new flight.
        for (var flight = 0; flight < 61; flight++)
            replies.Add(await pilot.AdvanceAsync(0, 20, 100, $"a{flight:00},bbb,ccc"));
        // An hour later the earlier flights no longer count against the limit, and a new one is
        // accepted.
        server.Clock.Advance(TimeSpan.FromHours(1));
        var nextHour = await pilot.AdvanceAsync(0, 20, 100, "zzz,bbb,ccc");

        Assert.All(replies[..60], reply => Assert.StartsWith("1:", reply, StringComparison.Ordinal));
        Assert.StartsWith("-1:", replies[60], StringComparison.Ordinal);
        Assert.StartsWith("1:", nextHour, StringComparison.Ordinal);
    }

    [Fact]
    public async Task An_hour_of_short_reports_with_videos_earns_no_more_weekly_distance_than_full_flights_back_to_back()
    {
        await using var server = await TestServer.StartAsync();
        var (cheat, pilot, quick) = (await Crewed(server, "Cheat"), await Crewed(server, "Pilot"), await Crewed(server, "Quick"));
        var honest = new List<string>();

        // One hour in steps of 3 s. At every step the cheat reports a tenth of a flight that claims the most it may, and the
        // video's repeat of it. The pilot flies the shortest whole flights, 60 s each, back to back. The quick one pushes the
        // button every 45 s (intro, countdown and 30 s of flight): half of a 19 ly flight with artifacts worth 20.8 %, or a tenth
        // of a 9 ly one. Every honest flight is followed by its video.
        for (var step = 0; step < 1200; step++)
        {
            // The step number in the key makes a new flight at each step; the next call reuses the
            // keys with career 0 as its video. The replies are ignored, since only the total
            // matters.
            await cheat.AdvanceAsync(weekly: 5, career: step % 2, missionProgress: 11, keyList: $"c{step:x3},bbb,ccc");
            await cheat.AdvanceAsync(weekly: 5, career: 0, missionProgress: 11, keyList: $"c{step:x3},bbb,ccc");
            // Twenty steps of 3 s are one 60 s flight, so the pilot makes 60 flights in the hour.
            if (step % 20 == 0)
                honest.AddRange(await FlyAsync(pilot, weekly: 36, career: 20, missionProgress: 100, keyList: $"p{step:x3},bbb,ccc"));
            // Fifteen steps are 45 s, which gives 80 flights, alternating between the two kinds.
            // For the half flight, 9.5 ly gives career 9, and 9.5 × 1.208 = 11.48 gives weekly 11.
            if (step % 15 == 0)
            {
                honest.AddRange(step % 30 == 0
                    ? await FlyAsync(quick, weekly: 11, career: 9, missionProgress: -50, keyList: $"q{step:x3},bbb,ccc")
                    : await FlyAsync(quick, weekly: 1, career: 0, missionProgress: 10, keyList: $"q{step:x3},bbb,ccc"));
            }

            // The clock moves last, so the reports of one step share the same second.
            server.Clock.Advance(TimeSpan.FromSeconds(3));
        }

        Assert.All(honest, reply => Assert.StartsWith("1:", reply, StringComparison.Ordinal));
        // Career is 60 × 20 = 1200 and weekly is 60 × 36 × 2 = 4320, the two counting flight and
        // video.
        Assert.Equal("1:1200:1200:4320", await pilot.PostAsync("checkStats.php", ("DeviceID", pilot.Id)));
        // Career is 40 × 9 = 360. Weekly is 40 × 11 × 2 + 40 × 1 × 2 = 880 + 80 = 960.
        Assert.Equal("1:0:360:960", await quick.PostAsync("checkStats.php", ("DeviceID", quick.Id)));
        var cheated = CrewRecord.Of((await cheat.CrewCheckAsync())[1]).Members[0].Weekly;
        // Uncapped, the cheat would reach 1200 × 5 × 2 = 12000; the ceiling is the pilot's total.
        // The lower bound makes sure that some of its reports counted.
        Assert.InRange(cheated, 1, 4320);
    }

    [Fact]
    public async Task A_database_from_before_knows_its_flights_and_their_videos_whatever_order_their_keys_come_in()
    {
        var folder = Directory.CreateTempSubdirectory("zindrel-server-").FullName;
        var id = "dev_" + Guid.NewGuid().ToString("N");
        try
        {
            // Without pooling the file is closed at the end of this block, before the server opens
            // the same database.
            using (var db = new SqliteConnection($"Data Source={Path.Combine(folder, GameServerOptions.DatabaseFile)};Pooling=False"))
            {
                // Only the first two scripts are run, and user_version is set to 2 to match, so
                // the server meets an older database when it starts.
                foreach (var script in new[] { "001-initial.sql", "002-quick-week-turn.sql" })
                {
                    using var text = new StreamReader(typeof(GameServer).Assembly.GetManifestResourceStream(script)!);
                    db.Execute(text.ReadToEnd());
                }

                // A flight of two hours ago, logged with its keys in the order of its report, and its video.
                db.Execute(
                    """
                    PRAGMA user_version = 2;
                    INSERT INTO Players (DeviceHash, FriendCode, Name, Career) VALUES (@hash, 'OLD222', 'Pilot', 20);
                    INSERT INTO Flights (PlayerId, KeyList, FlownAt, Weekly, Career, Delivered, Doubled)
                    VALUES (last_insert_rowid(), 'g23,abc,DEF', @flownAt, 21, 20, 1, 1);
                    """,
                    new { hash = SHA256.HashData(Encoding.UTF8.GetBytes(id)), flownAt = Now - 7200 });
            }

            await using var server = await TestServer.StartAsync(folder: folder);
            // Built directly so that it carries the id whose SHA-256 hash is in the Players row.
            // Getting OLD222 as the friend code below proves that the old player was found, not a
            // new one registered.
            var pilot = new Device(server, id, "Pilot");
            await pilot.CheckUnlocksAsync();
            await pilot.CreateCrewAsync();

            // Both reports list the stored keys in a different order. The row is already marked as
            // doubled, so neither may add distance.
            var replay = await pilot.AdvanceAsync(weekly: 21, career: 20, missionProgress: 100, keyList: "abc,DEF,g23");
            var video = await pilot.AdvanceAsync(weekly: 21, career: 0, missionProgress: 100, keyList: "DEF,g23,abc");

            Assert.Equal("OLD222", pilot.FriendCode);
            Assert.All(new[] { replay, video }, reply => Assert.StartsWith("1:", reply, StringComparison.Ordinal));
            // Career stays at the stored 20 and weekly at 0 in the new crew; the log keeps the
            // flight's time of two hours ago.
            Assert.Equal("1:0:20:0", await pilot.PostAsync("checkStats.php", ("DeviceID", pilot.Id)));
            Assert.Equal($"1:{Now - 7200},{Now - 7200 + 20},0", await pilot.LogsAsync());
        }
        finally
        {
            // Pooled connections can hold the database file open, which may stop the folder from
            // being deleted. The server itself is disposed when the try block ends, before this
            // runs.
            SqliteConnection.ClearAllPools();
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public async Task The_gold_reset_clears_the_gold_record_alone()
    {
        await using var server = await TestServer.StartAsync();
        var pilot = await CrewTests.Registered(server, "Pilot");
        await pilot.AdvanceAsync(0, 20, 100, "abc,def,ghi");

        Assert.Equal("1", await pilot.PostAsync("grg.php", ("DeviceID", pilot.Id)));

        // The gold board is empty, yet the career distance of 20 below is untouched.
        Assert.Equal("1:::0", await pilot.RecordsAsync(RecordsMode.Gold));
        Assert.Equal("1:0:20:0", await pilot.PostAsync("checkStats.php", ("DeviceID", pilot.Id)));
    }

    private static async Task<Device> Crewed(TestServer server, string name)
    {
        var device = await CrewTests.Registered(server, name);
        await device.CreateCrewAsync($"{name} Fleet");
        return device;
    }

    /// <summary>A flight's report and its video's repeat.</summary>
    private static async Task<string[]> FlyAsync(Device device, int weekly, int career, int missionProgress, string keyList) =>
    [
        await device.AdvanceAsync(weekly, career, missionProgress, keyList),
        await device.AdvanceAsync(weekly, 0, missionProgress, keyList),
    ];
}
