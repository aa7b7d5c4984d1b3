/*
 * Tests the weekly contest between crews: the turn of the week with its prizes, and the boards
 * that rank the crews. Crews sets up one pilot per crew with rising weekly distances, so a crew's
 * index gives its rank. The first test moves the server's clock to the end of the week and
 * restarts the server before and after payment, to show that the week and the payments are kept.
 */
namespace Zindrel.Server.Tests;

public sealed class ConquestTests
{
    [Fact]
    public async Task The_week_turns_by_the_clock_across_a_restart_and_the_top_ten_crews_are_paid_exactly_once()
    {
        await using var server = await TestServer.StartAsync();
        var pilots = await Crews(server, 11);
        var mate = await CrewTests.Registered(server, "Mate");
        await mate.JoinAsync(pilots[^1].CrewId);
        var week = int.Parse((await mate.CheckUnlocksAsync())[4]);
        var secondsLeft = CrewRecord.Of((await mate.CrewCheckAsync())[1]).SecondsLeft;

        await server.RestartAsync();
        server.Clock.Advance(TimeSpan.FromSeconds(secondsLeft));
        // All twelve ask at once, so the turn of the week has to hold up under simultaneous
        // requests. The results keep the order of the pilots, with the mate last.
        var prizes = await Task.WhenAll(pilots.Append(mate).Select(async pilot => (await pilot.CheckUnlocksAsync())[..2]));
        var afterwards = await mate.CheckUnlocksAsync();
        await server.RestartAsync();

        Assert.Equal((4 * 86400) + (12 * 3600), secondsLeft);
        // The mate and pilot 10 share the first crew and get 500 each. Pilots 9 and 8 get 100 and
        // 50, pilots 1 to 7 get 10, and pilot 0 is eleventh and gets none.
        Assert.Equal(["6", "500"], prizes[^1]);
        Assert.Equal(["6", "500"], prizes[^2]);
        Assert.Equal(["6", "100"], prizes[^3]);
        Assert.Equal(["6", "50"], prizes[^4]);
        Assert.All(prizes[1..^4], prize => Assert.Equal(["6", "10"], prize));
        Assert.Equal("70", prizes[0][0]);
        Assert.Equal(("70", $"{week + 1}"), (afterwards[0], afterwards[4]));
        Assert.All(await Task.WhenAll(pilots.Append(mate).Select(pilot => pilot.CheckUnlocksAsync())), again => Assert.Equal("70", again[0]));
        var crew = CrewRecord.Of((await mate.CrewCheckAsync())[1]);
        // The turn clears the weekly distance and keeps the career's.
        Assert.Equal([(0, 20), (0, 0)], crew.Members.Select(member => (member.Weekly, member.Career)));
        Assert.Equal(7 * 86400, crew.SecondsLeft);
        Assert.All(CrewRecord.List(await server.GetAsync("/System/Zindrel/CrewUnfilled.php")), entry => Assert.StartsWith("0,", entry![8]));
        await mate.AdvanceAsync(5, 20, 100, "new,bbb,ccc");
        var leader = CrewRecord.List((await mate.BoardsAsync(career: false)).Split('`')[0])[0]!;
        // The new week counts only the 5 just flown, while the career adds 20 to the earlier 20.
        Assert.Equal(($"{pilots[^1].CrewId}", "5,40"), (leader[6], leader[8]));
    }

    [Fact]
    public async Task A_board_shows_the_top_ten_then_the_players_crew_between_its_neighbours_and_its_rank()
    {
        await using var server = await TestServer.StartAsync();
        var pilots = await Crews(server, 12);
        var loner = await CrewTests.Registered(server, "Loner");

        var eleventh = (await pilots[1].BoardsAsync(career: false)).Split('`');
        var last = (await pilots[0].BoardsAsync(career: true)).Split('`');
        var none = (await loner.BoardsAsync(career: false)).Split('`');

        Assert.Equal(5, eleventh.Length);
        var top = CrewRecord.List(eleventh[0]);
        Assert.Equal(Enumerable.Range(0, 10).Select(n => $"{21 - n},20"), top.Select(entry => entry![8]));
        // The player's own crew comes first, then the one ranked above it and the one below.
        Assert.Equal(["Crew 1", "Crew 2", "Crew 0"], CrewRecord.List(eleventh[1]).Select(entry => WireText.Unescape(entry![1])));
        Assert.Equal("11", eleventh[2]);
        // The lowest crew has nobody below it, so its third entry is empty.
        Assert.Equal([true, true, false], CrewRecord.List(last[1]).Select(entry => entry is not null));
        Assert.Equal("12", last[2]);
        Assert.Equal(10, CrewRecord.List(none[0]).Length);
        Assert.Equal(("0~0~0", "0"), (none[1], none[2]));
    }

    /// <summary>Crews of one pilot each; crew n flies 10 + n light-years this week and 20 in its career, so it ranks below n + 1.</summary>
    private static async Task<Device[]> Crews(TestServer server, int count)
    {
        var pilots = new Device[count];
        for (var n = 0; n < count; n++)
        {
            pilots[n] = await CrewTests.Registered(server, $"Pilot {n}");
            await pilots[n].CreateCrewAsync($"Crew {n}", $"C{n:00}");
            // Crew 0 gets 19 for its career where the others tie at 20, which makes it the clear
            // last on the career board too.
            await pilots[n].AdvanceAsync(10 + n, n == 0 ? 19 : 20, 100, $"k{n:00},bbb,ccc");
        }

        return pilots;
    }
}
