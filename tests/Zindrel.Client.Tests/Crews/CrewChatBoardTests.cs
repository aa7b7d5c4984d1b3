/*
 * Runs the crew chat, the crew leaderboards, the weekly and career totals and the flight report
 * against a scripted server. A test sets the saved state, queues an answer, runs the routine
 * through CrewScene, then compares the rows on screen, the saved values and the form that was
 * sent. The Secret links one request to the next: a reply may carry a new one, and the following
 * request has to send it. Time is advanced by hand, since the chat and the boards decide by
 * elapsed seconds whether to ask again.
 */
namespace Zindrel.Client.Tests.Crews;

public sealed class CrewChatBoardTests : IDisposable
{
    private readonly CrewScene scene = new();

    private Client.Game Game => scene.Game;

    public void Dispose() => scene.Dispose();

    /// <summary>
    /// Inactive rows are left out, so the result is what a player would see.
    /// </summary>
    private string[] Rows() => [.. Game.CrewChatMessageObjects.Where(row => row.GameObject.ActiveSelf).Select(row => row.Value)];

    [Fact]
    public void TheChatShowsEachMessageAsPlainTextAndFetchesAgainEveryTwentySecondsWhileOpen()
    {
        Saver.Set("CrewID", 77);
        scene.Server.Answer("1:42:Ann,Hi%20all;broken;Bob,a,b;Cy,%3Ccolor%3Dred%3Eyo:s3");
        scene.Run(Game.CheckChat(), nameof(Game.CheckChat));
        Assert.Equal(
            ["<color=#c6c6c6><b>Ann</b></color> <color=#e7e7e7>Hi all</color>", "<color=#c6c6c6><b>Cy</b></color> <color=#e7e7e7>\u2039color=red>yo</color>"],
            Rows());
        Assert.Equal((42, "s3"), (Game.CrewChatLastMessageID, Saver.Get("Secret")));
        Assert.Equal("0", scene.Form("GetMessages.php")["LastMID"]);

        // Opening the tab again soon shows what is held; the open page is fetched again once twenty seconds have passed.
        scene.Menu.Seconds(5);
        scene.Run(Game.CheckChat(), nameof(Game.CheckChat));
        Assert.Equal(1, scene.Asked("GetMessages.php"));
        scene.Server.Answer("1:43:Dee,new:s4");
        // The wait counts from the second opening: 24 seconds after the first fetch nothing has
        // been sent, and the next request comes 20.5 seconds after that opening.
        scene.Menu.Seconds(19);
        Assert.Equal(1, scene.Asked("GetMessages.php"));
        scene.Menu.Seconds(1.5f);
        scene.Settle();
        Assert.Equal(2, scene.Asked("GetMessages.php"));
        Assert.Equal("42", scene.Form("GetMessages.php")["LastMID"]);
        // The request named 42 as the last message held and the reply brought just Dee's, which
        // joins the rows of Ann and Cy.
        Assert.Equal(3, Rows().Length);

        // Closing the crew page stops the fetching, also the one whose wait had begun: a kicked player's refusal would come
        // up over the menu.
        scene.Server.Answer("-1:s5");
        Game.CrewMenu!.SetActive(false);
        scene.Menu.Seconds(45);
        scene.Settle();
        Assert.Equal((2, null), (scene.Asked("GetMessages.php"), scene.Popup));
    }

    [Fact]
    public void ASendClearsTheBoxOnlyWhenTheMessageWentThroughAndARefusalRenewsTheSecret()
    {
        Saver.Set("CrewID", 77);
        Menus.PlayerName = "Ann";
        Game.CrewChatInput!.Value = "a, b: c";
        // A refusal still carries a secret. It must be saved, because the next send has to present
        // s5, and the text stays in the box so that the player can try again.
        scene.Server.Answer("-1:s5");
        scene.Run(Game.CrewSendMessage());
        Assert.Equal(("Error 481", "s5", "a, b: c"), (scene.Popup, Saver.Get("Secret"), Game.CrewChatInput.Value));
        Assert.True(scene.Menu.Shows("CrewChatMenu") && scene.Menu.Shows("CrewInMenu") && !scene.Menu.Shows("CrewLoadingWheel"));

        scene.ClosePopup();
        scene.Server.Answer("1:7:Ann,a%2C%20b%3A%20c:s6");
        scene.Run(Game.CrewSendMessage());
        var form = scene.Form("SendMessage.php");
        Assert.Equal(["DeviceID", "CrewID", "PlayerName", "Message", "Secret", "LastMID", "scra"], form.Keys);
        // Comma and colon separate fields in replies, so they travel escaped inside a message and
        // are restored for display.
        Assert.Equal(("a%2c%20b%3a%20c", "s5"), (form["Message"], form["Secret"]));
        Assert.Equal(("", 7, "s6"), (Game.CrewChatInput.Value, Game.CrewChatLastMessageID, Saver.Get("Secret")));
        Assert.Equal(["a, b: c"], Game.CrewChatMessages);
    }

    /// <summary>
    /// Builds crew records joined by a tilde, where "0" stands for an empty place. The crew at
    /// index i gets i as its weekly and i × 10 as its career value, so a shown number tells which
    /// of the two was read.
    /// </summary>
    private static string Crews(params string[] names) =>
        string.Join('~', names.Select((name, i) => name == "0" ? "0" : $"Cap;{name};3;1;TAG;;{i + 1};0;{i},{i * 10}"));

    private static string Board(string top, string neighbours, string rank = "57") => $"{top}`{neighbours}`{rank}`0`0";

    /// <summary>
    /// A hidden row gives "-", so the expected lists show places as well as names. There are 13
    /// rows: ten for leaders and three for the player's crew and its neighbours.
    /// </summary>
    private string[] Shown(Text[] texts) =>
        [.. Enumerable.Range(0, CrewBoard.Rows).Select(i => Game.CrewBoardsRows[i].ActiveSelf ? texts[i].Value : "-")];

    [Fact]
    public void ABoardShowsLeadersThenThePlayersCrewBetweenItsNeighboursAndHidesEmptyPlaces()
    {
        Game.CrewSuffix = " LY";
        string[] leaders = [.. Enumerable.Range(1, 9).Select(i => "L" + i), "0"];
        // The neighbour list names the player's own crew first, then the one above, then the one
        // below. The board reorders them, and rank 57 gives the crew above number 56.
        scene.Server.Answer(Board(Crews(leaders), Crews("Mine", "Above", "0")));
        scene.Run(Game.CrewBoards(Client.Game.WeeklyBoard));
        Assert.Equal([.. leaders[..9], "-", "Above", "Mine", "-"], Shown(Game.CrewBoardsNames));
        Assert.Equal(["1", "9", "56", "57"], new[] { 0, 8, 10, 11 }.Select(i => Game.CrewBoardsNumbers[i].Value));
        Assert.Equal("2 LY", Game.CrewBoardsValues[2].Value);
        Assert.Equal(["1: +500", "2: +100", "3: +50", "4-10: +10"], Game.CrewBoardsWeeklyPrizeAmounts.Select(text => text.Value));
        Assert.Equal("0", scene.Form("CrewBoards.php")["IsCareer"]);

        // The career board has its own cache; a short one, whose neighbour list has no neighbours, hides the rows it does not
        // reach.
        scene.Server.Answer(Board(Crews("0", "C1"), Crews("Mine"), rank: "first"));
        scene.Run(Game.CrewBoards(Client.Game.CareerBoard));
        // With two leader places the player's crew moves up to row 2 instead of staying at row 11.
        Assert.Equal(["-", "C1", "Mine", .. Enumerable.Repeat("-", 10)], Shown(Game.CrewBoardsNames));
        Assert.Equal(("10 LY", "2", "1"), (Game.CrewBoardsValues[1].Value, Game.CrewBoardsNumbers[1].Value, scene.Form("CrewBoards.php")["IsCareer"]));

        // Both boards come back from their caches, so the count stays at 2 until a minute has
        // passed.
        scene.Run(Game.CrewBoards(Client.Game.WeeklyBoard));
        Assert.Equal("Above", Shown(Game.CrewBoardsNames)[10]);
        scene.Run(Game.CrewBoards(Client.Game.CareerBoard));
        Assert.Equal(2, scene.Asked("CrewBoards.php"));
        scene.Menu.Seconds(60);
        scene.Run(Game.CrewBoards(Client.Game.WeeklyBoard));
        Assert.Equal(3, scene.Asked("CrewBoards.php"));
    }

    [Fact]
    public void TheWeekTurnsOnceAndTheWarsClockRunsDownToZero()
    {
        Saver.Set("CrewID", 77);
        Saver.Set("ConquestWeek", 12);
        Saver.Set("WeeklyRewards", 300);
        // One tick takes off a second, and the 90061 left are 86400 + 3600 + 60 + 1, or 1d 1h 1m
        // 1s.
        Game.ConquestSecondsRemaining = 90062;
        Game.CrewTick();
        Assert.Equal((300, "1d 1h 1m 1s"), (Saver.GetInt("WeeklyRewards"), Game.CrewBoardsConquestEnds!.Value));

        // The tune now differs from the saved week 12, so the tick clears the weekly total and
        // saves 13. The weeks then match, and the 40 added afterwards survives the next tick.
        Menus.Tunes["TuneConquestWeek"] = 13;
        Game.CrewTick();
        Assert.Equal((0, 13, "0 LY"), (Saver.GetInt("WeeklyRewards"), Saver.GetInt("ConquestWeek"), Game.ScoreWeekly!.Value));
        Game.AddWeekly(40);
        Game.CrewTick();
        Assert.Equal(40, Saver.GetInt("WeeklyRewards"));

        (Game.ConquestSecondsRemaining, Game.TimeSinceLastCrewButton) = (1, 7);
        Game.CrewTick();
        Game.CrewTick();
        // The button timer rose from 7 to 9, so both ticks ran and the clock stopped at 0 instead
        // of going negative.
        Assert.Equal((0, "0d 0h 0m 0s", 9), (Game.ConquestSecondsRemaining, Game.CrewBoardsConquestEnds.Value, Game.TimeSinceLastCrewButton));
    }

    [Fact]
    public void TotalsNeverFallBelowZeroAndTheWeeklyOneNeedsACrew()
    {
        Saver.Set("CrewID", 0);
        Saver.Set("WeeklyRewards", 30);
        // 30 - 50 is held at 0. Without a crew the weekly label says so, while the career total
        // counts as usual.
        Game.AddWeekly(-50);
        Game.AddCareer(7);
        Assert.Equal((0, "NO CREW", "7 LY"), (Saver.GetInt("WeeklyRewards"), Game.ScoreWeekly!.Value, Game.ScoreCareer!.Value));
        Saver.Set("CrewID", 77);
        Game.AddWeekly(int.MaxValue);
        // The total is already at the largest int, where a plain addition would wrap round to a
        // negative number.
        Game.AddWeekly(5);
        Assert.Equal(int.MaxValue, Saver.GetInt("WeeklyRewards"));
    }

    /// <summary>
    /// The progress is sent as a whole percentage, negative when YouPushedIt is set. Halves go to
    /// the even neighbour: 87.5 becomes 88 and 12.5 becomes 12. A reply without a secret keeps the
    /// old one.
    /// </summary>
    [Theory]
    [InlineData(0.875f, false, "88", "1:new", "new")]
    [InlineData(0.875f, true, "-88", "-1:new", "new")]
    [InlineData(0.125f, false, "12", "1", "old")]
    public void TheCrewReportCountsAtOnceAndSendsTheFlightWithThePlayersKeys(float progress, bool pushed, string percent, string reply, string secret)
    {
        Saver.Set("CrewID", 77);
        Menus.OnlinePlayers = [new OnlinePlayer { Key = "aaa" }, new OnlinePlayer { Key = "bbb" }, new OnlinePlayer { Key = "ccc" }];
        (Game.MissionProgress, Game.YouPushedIt) = (progress, pushed);
        scene.Server.Answer(reply);
        Game.CrewReport(21, 20);
        // Checked before the request settles, because the totals must not wait for the server. The
        // last assertion sees 21 again, so the reply does not count the flight twice.
        Assert.Equal((21, 20), (Saver.GetInt("WeeklyRewards"), Saver.GetInt("CareerRewards")));
        scene.Settle();
        var form = scene.Form("CrewAdvance.php");
        Assert.Equal(["DeviceID", "PlayerName", "Progress", "Progress2", "Secret", "MissionProgress", "KeyList", "scra"], form.Keys);
        Assert.Equal(("21", "20", percent, "aaa,bbb,ccc", "old"), (form["Progress"], form["Progress2"], form["MissionProgress"], form["KeyList"], form["Secret"]));
        Assert.Equal((secret, 21), (Saver.Get("Secret"), Saver.GetInt("WeeklyRewards")));
    }
}
