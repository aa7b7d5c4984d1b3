/*
 * Plays the crew features through the game's own pages, on devices that talk to a real server and
 * are driven by the names of their buttons and text boxes. Where a step needs the server's answer,
 * RunUntil advances the device until the page shows it, within a limit in seconds. The story of
 * three players is one chain: each part relies on the crew, totals and names left by the one
 * before. OpenCrews and FoundNightShift also serve other test classes.
 */
using System.Reflection;
using Microsoft.Extensions.Time.Testing;
using Zindrel.Game.Tests.Match;

namespace Zindrel.Game.Tests.Crews;

public sealed class CrewStoryTests
{
    [Fact]
    public async Task ThreePlayersMakeACrewChatFlyAndSeeItOnTheirPagesAndBoardsThenTheCaptainChangesTheMottoAndKicksOne()
    {
        // The server takes its time from this clock, so the test can turn the week at the end
        // without waiting. StepSeconds moves only the devices.
        var clock = new FakeTimeProvider(DateTimeOffset.UtcNow);
        await using var server = await RealServer.StartAsync(clock);
        using var ann = new SoloFlight(server: server.Address, name: "Ann");
        using var bob = new SoloFlight(server: server.Address, name: "Bob");
        using var cat = new SoloFlight(server: server.Address, name: "Cat");
        var (a, b, c) = (ann.Device, bob.Device, cat.Device);

        // Ann finds no open crew and founds one.
        OpenCrews(a);
        a.RunUntil(d => d.Shows("Popup"), seconds: 5);
        Assert.Equal("No available teams. Create your own!", a.Text("PopupText"));
        a.Click("Popup");
        a.Click("CrewOutTab1");
        TypeInto(a, "CrewCreateName", "Night Shift");
        TypeInto(a, "CrewCreateTag", "ngt");
        TypeInto(a, "CrewCreateMotto", "Fly safe");
        a.Click("CrewCreateIcon");
        a.Click("CrewChooseIconButton3");
        a.Click("CrewCreateButton");
        a.RunUntil(d => d.Shows("CrewMineMenu"), seconds: 5);
        // The tag typed as ngt comes back in capitals.
        Assert.Equal(("Night Shift", "NGT", "1/20"), (a.Text("CrewMineName"), a.Text("CrewMineTag"), a.Text("CrewMineMembersValue")));
        string code = a.Text("CrewMineInviteCodeValue");
        Assert.Matches("^[A-Z0-9]{8}$", code);

        // Bob joins from the open list, Cat by the invite code.
        OpenCrews(b);
        b.RunUntil(d => d.Shows("CrewJoinRow"), seconds: 5);
        Assert.Equal("Night Shift", b.Text("PurchaseCenterValue"));
        Assert.Equal("1/20", b.Text("Members"));
        b.Click("PurchaseButtonPositive");
        b.RunUntil(d => d.Shows("CrewMineMenu"), seconds: 5);
        Assert.Equal("2/20", b.Text("CrewMineMembersValue"));

        OpenCrews(c);
        c.RunUntil(d => d.Shows("CrewJoinRow"), seconds: 5);
        TypeInto(c, "CrewJoinSearchInput", code);
        c.Click("CrewJoinSearchButton");
        c.RunUntil(d => d.Shows("PurchaseButtonPositive") && d.Text("PurchaseCenterValue") == "Night Shift", seconds: 5);
        c.Click("PurchaseButtonPositive");
        c.RunUntil(d => d.Shows("CrewMineMenu"), seconds: 5);
        Assert.Equal("3/20", c.Text("CrewMineMembersValue"));
        Assert.Equal("+3.0%", c.Text("CrewMineProductionValue"));

        // A minute on, Ann's crew page finds her crewmates too; they chat.
        a.StepSeconds(61);
        a.Click("CrewBack");
        OpenCrews(a);
        // The page may first show the old count, so the wait is for the count and not only for the
        // menu.
        a.RunUntil(d => d.Shows("CrewMineMenu") && d.Text("CrewMineMembersValue") == "3/20", seconds: 5);
        a.Click("CrewInTab1");
        a.RunUntil(d => d.Shows("CrewChatMenu"), seconds: 5);
        TypeInto(a, "CrewChatInput", "Morning crew");
        a.Click("CrewChatSend");
        a.RunUntil(d => d.Shows("CrewChatMessageObject") && d.Text("CrewChatMessageObject").Contains("Morning crew"), seconds: 5);
        b.Click("CrewInTab1");
        b.RunUntil(d => d.Shows("CrewChatMessageObject") && d.Text("CrewChatMessageObject").Contains("Morning crew"), seconds: 5);

        // Ann flies; her results count the crew's bonus, and her distance reaches the crew page and both boards.
        a.Click("CrewBack");
        a.Click("MainPlay");
        // No input is sent during the flight, so it has to end by itself within the limit.
        a.RunUntil(d => d.Shows("GameOver"), seconds: 200);
        Assert.Equal("+3.0% CREW", a.Text("GameOverDiamondsCrewBonus"));
        string weekly = a.Text("GameOverWeekly").Replace(" LY", "", StringComparison.Ordinal);
        // The distance must not be zero, or the later checks on the boards and on the weekly reset
        // to 0 LY would prove nothing.
        Assert.Matches("^[1-9][0-9]*$", weekly);
        a.StepSeconds(1);
        ann.BackToMenu();

        b.StepSeconds(61);
        b.Click("CrewBack");
        OpenCrews(b);
        b.RunUntil(d => d.Shows("CrewMineMenu"), seconds: 5);
        Assert.Equal(weekly + " LY", b.Text("CrewMineWeekly"));
        // Which row is Ann's is not assumed, so any of the three may carry her distance.
        Assert.Contains(Enumerable.Range(0, 3), row => Row(b, row, "Weekly") == weekly + " LY");
        b.Click("CrewInTab2");
        b.RunUntil(d => d.Shows("CrewBoardsWeeklyBanner"), seconds: 5);
        // Ann alone has flown, so the crew's weekly total equals hers.
        Assert.Equal(("1", "Night Shift", weekly + " LY"), (b.Text("Number"), b.Text("CrewBoardsName"), b.Text("CrewBoardsValue")));
        b.Click("CrewInTab3");
        b.RunUntil(d => d.Shows("CrewBoardsCareerBanner"), seconds: 5);
        Assert.Matches("^[1-9][0-9]* LY$", b.Text("CrewBoardsValue"));

        // The captain gives the crew a new motto, then puts Cat out of it.
        a.StepSeconds(61);
        OpenCrews(a);
        a.RunUntil(d => d.Shows("CrewMineMotto"), seconds: 5);
        a.Click("CrewMineMotto");
        Assert.Equal("Fly safe", a.Find("CrewMottoSubmitBox")!.GetComponent<InputField>()!.Value);
        TypeInto(a, "CrewMottoSubmitBox", "Fly safe, land late");
        a.Click("CrewMottoSubmit");
        a.RunUntil(d => !d.Shows("CrewMottoMenu"), seconds: 5);
        // The box opened with the old motto in it, so the quotation mark straight after the dash
        // shows that the typed text replaced it and was not added to it.
        Assert.EndsWith("- \"Fly safe, land late\"", a.Text("CrewMineMessage"));

        a.Click("CrewMineKick");
        string catName = c.Saved("PlayerName");
        // The button is found by its caption, so the test does not depend on the order of the
        // members. The name comes from Cat's own save.
        var kick = Enumerable.Range(0, 20).Select(i => "KickButton" + i).First(name => a.Shows(name) && a.Find(name)!.GetComponentInChildren<Text>()!.Value == catName);
        a.Click(kick);
        a.RunUntil(d => !d.Shows("CrewKickMenu"), seconds: 5);
        Assert.Equal("2/20", a.Text("CrewMineMembersValue"));

        // Cat's device was left on her crew page, so she waits over a minute, leaves it and opens
        // the menu again to learn that she is out.
        c.StepSeconds(61);
        c.Click("CrewBack");
        OpenCrews(c);
        c.RunUntil(d => d.Shows("CrewJoinMenu"), seconds: 5);
        Assert.False(c.Shows("CrewInMenu"));
        Assert.Equal("2/20", c.Text("Members"));
        Assert.EndsWith("- \"Fly safe, land late\"", c.Text("PurchaseCenterTop"));

        // The week turns: Ann's weekly total starts again from nothing, and the crew war's prize reaches her once.
        a.Click("CrewBack");
        Assert.StartsWith(weekly, a.Text("MainWeekly"), StringComparison.Ordinal);
        int before = int.Parse(a.Text("MainDiamonds"));
        // Seven days cross one turn of the week, whatever day the test runs on.
        clock.Advance(TimeSpan.FromDays(7));
        ComeBackAfterAWhile(a);
        // Both signs are awaited together, because the new total and the prize need not arrive in
        // the same frame.
        a.RunUntil(d => d.Text("MainWeekly") == "0 LY" && int.Parse(d.Text("MainDiamonds")) > before, seconds: 10);
        Assert.Equal(before + 500, int.Parse(a.Text("MainDiamonds")));
        // A second return asks the server again, and the five seconds give a prize paid twice time
        // to show.
        ComeBackAfterAWhile(a);
        a.StepSeconds(5);
        Assert.Equal(before + 500, int.Parse(a.Text("MainDiamonds")));
    }

    /// <summary>Leaves the game in the background for two minutes, after which it asks the server what it missed.</summary>
    private static void ComeBackAfterAWhile(GameDevice device)
    {
        // The component is found by its type's name, and the type's hidden static Clock is then
        // reached by reflection.
        var remotes = device.World.AllObjects().SelectMany(item => item.Components).First(component => component.GetType().Name == "Remotes").GetType();
        var clock = remotes.GetProperty("Clock", BindingFlags.NonPublic | BindingFlags.Static)!;
        var away = new FakeTimeProvider(DateTimeOffset.UtcNow);
        clock.SetValue(null, away);
        // The order matters: the clock has to move between the two notices for the game to see an
        // absence of two minutes.
        device.World.NotifyPause(true);
        away.Advance(TimeSpan.FromMinutes(2));
        device.World.NotifyPause(false);
        device.StepSeconds(1);
        // One message can follow another, so this goes on until none is left and the main menu can
        // be read and clicked.
        while (device.Shows("Popup"))
        {
            device.StepSeconds(0.6f);
            device.Click("Popup");
        }
    }

    [Fact]
    public async Task TheBoardsSetThePlayersCrewApartFromTheLeadersAndMarkItsRank()
    {
        await using var server = await RealServer.StartAsync();
        using var ann = new SoloFlight(server: server.Address, name: "Ann");
        var a = ann.Device;
        FoundNightShift(a);

        foreach (var tab in new[] { "CrewInTab2", "CrewInTab3" })
        {
            a.Click(tab);
            a.RunUntil(d => d.Shows("BoardRow11"), seconds: 5);
            a.Step(2);
            // The only crew leads the board and is, again, the player's own: the second time stands under a caption and in gold.
            var (leader, own) = (a.Find("BoardRow0")!, a.Find("BoardRow11")!);
            string Part(GameObject row, string name) => row.FindDescendant(name)!.GetComponent<Text>()!.Value;
            Assert.Equal(("1", "Night Shift"), (Part(leader, "Number"), Part(leader, "CrewBoardsName")));
            Assert.Equal(("1", "Night Shift"), (Part(own, "Number"), Part(own, "CrewBoardsName")));
            // Nobody has flown here, so a total of 0 LY is allowed.
            Assert.Matches("^[0-9]+ LY$", Part(own, "CrewBoardsValue"));
            Assert.Equal("YOUR CREW'S RANK", a.Text("CrewBoardsYourPlaceText"));
            var divider = a.Find("CrewBoardsYourPlace")!.Rect!.ScreenRect;
            // Screen Y grows upwards: the caption's top edge lies at or below the leader's bottom
            // edge, and its bottom edge at or above the top of the player's row.
            Assert.True(divider.Max.Y <= leader.Rect!.ScreenRect.Y && divider.Y >= own.Rect!.ScreenRect.Max.Y, "the caption stands between the leaders and the player's crew");
            Assert.NotSame(leader.GetComponent<Image>()!.Sprite, own.GetComponent<Image>()!.Sprite);
            Assert.NotEqual(leader.FindDescendant("Number")!.GetComponent<Text>()!.Color, own.FindDescendant("Number")!.GetComponent<Text>()!.Color);
        }
    }

    [Fact]
    public async Task AMottoThatDoesNotReachTheServerIsToldAndMyCrewStaysAsItWas()
    {
        var server = await RealServer.StartAsync();
        try
        {
            using var ann = new SoloFlight(server: server.Address, name: "Ann");
            var a = ann.Device;
            FoundNightShift(a);
            string line = a.Text("CrewMineMessage");
            a.Click("CrewMineMotto");
            TypeInto(a, "CrewMottoSubmitBox", "Never seen");
            // The server stops only after the crew is founded and the motto typed, so that the
            // submit is what fails.
            await server.StopAsync();
            a.Click("CrewMottoSubmit");
            a.RunUntil(d => d.Shows("Popup"), seconds: 20);
            Assert.StartsWith("Error.", a.Text("PopupText"), StringComparison.Ordinal);
            Assert.False(a.Shows("CrewMottoMenu"));
            a.Click("Popup");
            Assert.True(a.Shows("CrewMineMenu"));
            Assert.Equal(line, a.Text("CrewMineMessage"));

            // Back in the crew menu at once: the page is still there, not an empty menu.
            a.Click("CrewBack");
            OpenCrews(a);
            // No wait for an answer stands here: the server is gone, so the page must come from
            // what the device already holds.
            Assert.True(a.Shows("CrewMineMenu"));
            Assert.Equal(line, a.Text("CrewMineMessage"));
        }
        finally
        {
            await server.DisposeAsync();
        }
    }

    /// <summary>From the main menu, where no crew is open, founds "Night Shift" [NGT] and waits for its page.</summary>
    internal static void FoundNightShift(GameDevice device)
    {
        OpenCrews(device);
        // OpenCrews has already cleared the one-time hint, so this popup is the word that no crew
        // is open. With an open crew on the server, its row in the join list would show instead.
        device.RunUntil(d => d.Shows("Popup"), seconds: 5);
        device.Click("Popup");
        device.Click("CrewOutTab1");
        TypeInto(device, "CrewCreateName", "Night Shift");
        TypeInto(device, "CrewCreateTag", "ngt");
        device.Click("CrewCreateButton");
        device.RunUntil(d => d.Shows("CrewMineMenu"), seconds: 5);
    }

    /// <summary>Opens the crew menu from the main menu, past the one-time word about crews.</summary>
    internal static void OpenCrews(GameDevice device)
    {
        device.Click("MainCrew");
        // The text is checked so that other popups, such as the one about no open crews, are left
        // for the caller to read and close.
        if (device.Shows("Popup") && device.Text("PopupText").StartsWith("Join a crew", StringComparison.Ordinal))
        {
            // The hint's button wakes after a second.
            device.StepSeconds(1.1f);
            device.Click("Popup");
        }
        device.StepSeconds(0.5f);
    }

    internal static void TypeInto(GameDevice device, string box, string text)
    {
        // The click gives the box the focus that typing needs.
        device.Click(box);
        device.Type(text);
    }

    /// <summary>
    /// Looks below the numbered row, counted from 0, because the rows share the names of their
    /// parts.
    /// </summary>
    private static string Row(GameDevice device, int row, string part) =>
        device.Find("CrewMineMembersRow" + row)!.Transform.Find(part)!.GameObject.GetComponent<Text>()!.Value;
}
