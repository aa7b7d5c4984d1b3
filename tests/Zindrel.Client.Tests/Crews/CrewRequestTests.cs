/*
 * Covers the crew requests: check, open list, search, join, create, kick, motto, leave, boards and
 * chat. InACrew fills the state a reply could damage, Request turns a name into the routine to
 * run, and State takes a snapshot, so one test body can show that a bad reply or a failed transfer
 * changes nothing. The remaining tests follow single requests through to the saved values, the
 * open menus and the form sent. TimeSinceLastCrewButton runs through many of them: the check is
 * held back until it reaches 60 seconds.
 */
namespace Zindrel.Client.Tests.Crews;

public sealed class CrewRequestTests : IDisposable
{
    private const string TryLater = "Error. Something went wrong. Please try again later.";
    /// <summary>
    /// Nine fields, the last a pair of distances. The seventh, 77, is the crew id that a join
    /// sends.
    /// </summary>
    private const string Listed = "Ann;Space%20Apes;4;7;APE;Hi;77;0;120,900";

    private readonly CrewScene scene = new();

    private Client.Game Game => scene.Game;

    public void Dispose() => scene.Dispose();

    /// <summary>The player in a crew of two, with a list of open crews already shown.</summary>
    private void InACrew()
    {
        // Parsing also writes the saved crew values, so the snapshots taken later hold real data
        // that a bad reply could overwrite.
        Assert.True(Game.ParseYourCrew(CrewScene.Record));
        Game.ParsedUnfilledCrew = Game.ListedCrews = Game.UnfilledCrews = [.. CrewList.Read(Listed, Game.CrewRules)!];
        Game.CrewMottoSubmitBox!.Value = "New motto";
        Game.CrewMottoPrivacy!.IsOn = true;
        Game.CrewChatInput!.Value = "hello";
        // The kick and motto menus are opened here so that a test can see them close.
        Game.CrewKickMenu!.SetActive(true);
        Game.CrewMottoMenu!.SetActive(true);
    }

    /// <summary>
    /// The arguments are zero-based positions: JoinCrew(0) is the one listed crew, and CrewKick(1)
    /// the second of the two members.
    /// </summary>
    private IEnumerator<Wait> Request(string name) => name switch
    {
        "check" => Game.CheckCrew(),
        "unfilled" => Game.CrewUnfilled(),
        "search" => Game.SearchCrew(),
        "join" => Game.JoinCrew(0),
        "create" => Game.CrewCreate(),
        "kick" => Game.CrewKick(1),
        "motto" => Game.CrewMottoSubmitExecute(),
        "boards" => Game.CrewBoards(Client.Game.WeeklyBoard),
        "fetch" => Game.CheckChat(),
        "send" => Game.CrewSendMessage(),
        _ => throw new ArgumentException(name),
    };

    /// <summary>
    /// The tuple is compared by value. The lists are joined into strings because a list is compared
    /// by reference: the same list, changed in between, would still equal itself.
    /// </summary>
    private object State() => (
        Game.YourCrew,
        Saver.Get("CrewID"), Saver.Get("CrewMembers"), Saver.Get("WeeklyRewards"), Saver.Get("CrewInviteCode"), Saver.Get("Secret"),
        string.Join('|', Game.ParsedUnfilledCrew!), string.Join('|', Game.CrewChatMessages), Game.CrewChatLastMessageID,
        Game.CrewChatInput!.Value, Game.LastConquestMessage);

    /// <summary>The crew's error popups hide the crew pages and let the check and the boards run again five seconds later.</summary>
    private void AfterAnErrorPopup(string popup)
    {
        // Messages with a text of their own, such as a full team or a chat error, are not held to
        // these rules.
        if (!popup.StartsWith(TryLater, StringComparison.Ordinal))
            return;
        Assert.False(scene.Menu.Shows("CrewLoadingWheel") || scene.Menu.Shows("CrewOutMenu") || scene.Menu.Shows("CrewInMenu"));
        // The timer is set to 55 of the 60 seconds, which leaves the five-second wait.
        Assert.InRange(Game.TimeSinceLastCrewButton, 55, 56);
        Assert.Equal((Game.TimeSinceLastCrewButton, Game.TimeSinceLastCrewButton), (Game.LastConquestBoardUpdate, Game.LastCareerBoardUpdate));
    }

    /// <summary>
    /// The number in brackets tells which reply could not be used. One bad record spoils a whole
    /// list: the second "unfilled" row starts with a good crew, yet nothing of it is taken.
    /// "1:77;short:new" ends in a secret, and that too must be ignored, since the snapshot includes
    /// Secret.
    /// </summary>
    [Theory]
    [InlineData("check", "0", TryLater + " (01)")]
    [InlineData("check", "1:77;short:new", TryLater + " (1)")]
    [InlineData("check", "1:x77;a;0;0;1,A,1,1;code;-;0;t;m;0;d;5:new", TryLater + " (1)")]
    [InlineData("unfilled", "Ann;Apes;four;7;APE;Hi;77;0;1,2", TryLater + " (0)")]
    [InlineData("unfilled", Listed + "~Bob;Mud;3;1", TryLater + " (0)")]
    [InlineData("search", "Ann;Apes;4;7;APE;Hi;77;0;1,x", TryLater + " (2)")]
    [InlineData("join", "-1", TryLater + " (3)")]
    [InlineData("join", "1:77;a;0;0;1,A,1,1;code;-;0;t;m;0;d;soon", TryLater + " (4)")]
    [InlineData("join", "-2", "This team is full")]
    [InlineData("create", "1", TryLater + " (5)")]
    [InlineData("kick", "-1", "You are not the coach of this team.")]
    [InlineData("kick", "-2", "Could not find player with that name in your team.")]
    [InlineData("kick", "77;a;0;0", TryLater + " (6)")]
    [InlineData("boards", "a`b`1`x", TryLater + " (7)")]
    [InlineData("boards", "Cap;Short`0`1`x`y", TryLater + " (7)")]
    [InlineData("fetch", "1:many:Ann,Hi:s", "Error 486")]
    [InlineData("fetch", "XXX", "Chat is currently overloaded. Please try again in an hour. Thank you!")]
    [InlineData("send", "XXX", "Error 482")]
    [InlineData("send", "1:4:Ann,Hi", "Error 482")]
    [InlineData("motto", "-1", "You are not the coach of this team.")]
    public void ABadReplyShowsItsErrorAndChangesNothing(string request, string reply, string popup)
    {
        InACrew();
        // Taken after the setup and before the request, so that any difference comes from the
        // reply alone.
        var before = State();
        scene.Server.Answer(reply);
        scene.Run(Request(request));
        Assert.Equal(popup, scene.Popup);
        Assert.Equal(before, State());
        AfterAnErrorPopup(popup);
    }

    [Theory]
    [InlineData("check", TryLater)]
    [InlineData("unfilled", TryLater)]
    [InlineData("search", TryLater)]
    [InlineData("join", TryLater)]
    [InlineData("create", TryLater)]
    [InlineData("kick", TryLater)]
    [InlineData("boards", TryLater)]
    [InlineData("fetch", "Error 487")]
    [InlineData("send", "Error 483")]
    public void AFailedTransferShowsTheConnectionErrorAndChangesNothing(string request, string popup)
    {
        InACrew();
        var before = State();
        // The body would be a valid crew check reply with a new secret, so it is the status 500
        // alone that must stop it from being used.
        scene.Server.Reply = _ => Task.FromResult((500, "1:" + CrewScene.Record + ":new"));
        scene.Run(Request(request));
        Assert.Equal(popup, scene.Popup);
        Assert.Equal(before, State());
        AfterAnErrorPopup(popup);
        // Closing the kick list does not depend on success; left open, it would stay up over the
        // hidden crew pages.
        if (request is "kick")
            Assert.False(scene.Menu.Shows("CrewKickMenu"), "the kick list closes");
    }

    /// <summary>
    /// An empty crewId means that the saved 5 must stay. A missing or empty secret keeps "old"
    /// while the rest of the reply still counts, but a record that cannot be parsed loses its
    /// secret as well.
    /// </summary>
    [Theory]
    [InlineData("-1:s1", "s1", "0")]
    [InlineData("-1:", "old", "0")]
    [InlineData("0:s1", "s1", "")]
    [InlineData("1:" + CrewScene.Record + ":s2", "s2", "77")]
    [InlineData("1:" + CrewScene.Record, "old", "77")]
    [InlineData("1:77;short:s2", "old", "")]
    public void TheCheckKeepsTheSecretOnlyFromAReplyThatCarriesOne(string reply, string secret, string crewId)
    {
        Saver.Set("CrewID", 5);
        scene.Server.Answer(reply);
        scene.Run(Game.CheckCrew());
        Assert.Equal(secret, Saver.Get("Secret"));
        Assert.Equal(crewId.Length == 0 ? 5 : int.Parse(crewId), Saver.GetInt("CrewID"));
        // A -1 says the player has no crew, so the check goes on to load the open crews. The other
        // codes do not.
        Assert.Equal(reply.StartsWith("-1", StringComparison.Ordinal) ? 1 : 0, scene.Asked("CrewUnfilled.php"));
    }

    [Fact]
    public void ACrewRecordFillsTheSavedCrewAndThePlayersOwnDistances()
    {
        // Member i has the weekly value i and the career value 100 - i, so the two cannot be mixed
        // up unnoticed. The places in the record count from zero: 4 is Mate5, with 5 and 95, and
        // captain 0 is Mate1.
        var members = string.Join('^', Enumerable.Range(1, 20).Select(i => $"{i},Mate{i},{i},{100 - i}"));
        Assert.True(Game.ParseYourCrew($"77;Apes;4;0;{members};ABCD2345;-;3;APE;Hi;1;2026-01-02;90061"));
        Assert.Equal((77, 20, "ABCD2345", "APE", 3),
            (Saver.GetInt("CrewID"), Saver.GetInt("CrewMembers"), Saver.Get("CrewInviteCode"), Saver.Get("CrewTag"), Saver.GetInt("CrewIcon")));
        Assert.Equal((5, 95, "5 LY", "95 LY"), (Saver.GetInt("WeeklyRewards"), Saver.GetInt("CareerRewards"), Game.ScoreWeekly!.Value, Game.ScoreCareer!.Value));
        Assert.Equal((90061, true, "Mate5", "Mate1"), (Game.ConquestSecondsRemaining, Game.YourCrew.IsPrivate, Game.YourCrew.You?.Name, Game.YourCrew.AdminName));
        // Twenty members bring the full crew achievement to 100.
        Assert.Equal(100, App.Achievements.Single(row => row.ID == "fullClan").Progress);

        // An icon number past the end is brought back to the last one, 9. Sprite names count from
        // one, so 9 is Icon10 and 4 is Icon5.
        Assert.True(Game.ParseYourCrew($"77;Apes;4;0;{members};ABCD2345;-;150;APE;Hi;1;2026-01-02;90061"));
        Assert.Equal((9, "Icon10"), (Game.YourCrew.Icon, Game.CrewIcon(Game.YourCrew.Icon)?.Name));
        Assert.Equal("Icon5", Game.CrewIcon(4)?.Name);
    }

    /// <summary>
    /// A negative result puts the first member ahead, so larger distances come first. Career
    /// decides even against a better weekly value, and weekly decides when the careers are equal.
    /// </summary>
    [Fact]
    public void MembersSortByCareerThenWeekly()
    {
        CrewMember Member(int career, int weekly) => new(career * 100 + weekly, "", weekly, career);
        Assert.True(Game.CrewSortMembers(Member(7, 1), Member(5, 12)) < 0);
        Assert.True(Game.CrewSortMembers(Member(5, 9), Member(5, 12)) > 0);
        Assert.Equal(0, Game.CrewSortMembers(Member(5, 9), Member(5, 9)));
    }

    /// <summary>
    /// After a good reply the check is still held back at 30 seconds and runs again at 61. After an
    /// error the timer already stands at 55, so 5.5 seconds are enough.
    /// </summary>
    [Theory]
    [InlineData("1:" + CrewScene.Record + ":s", 30, 31)]
    [InlineData("0", 0, 5.5f)]
    public void TheCheckRunsAtMostOnceAMinuteAndAgainFiveSecondsAfterAnError(string reply, float soon, float later)
    {
        scene.Server.Answer(reply);
        scene.Run(Game.CheckCrew());
        scene.Menu.Seconds(soon);
        scene.Run(Game.CheckCrew());
        Assert.Equal(1, scene.Asked("CrewCheck.php"));
        scene.Menu.Seconds(later);
        scene.Run(Game.CheckCrew());
        Assert.Equal(2, scene.Asked("CrewCheck.php"));
    }

    [Fact]
    public void NoOpenCrewIsNoError()
    {
        InACrew();
        Game.CrewSearchInput!.Value = "ABCD";
        // An empty reply means that no crew is open. The player gets a hint instead of an error,
        // the page for players without a crew stays up, and the search box is cleared with both
        // its buttons off.
        scene.Server.Answer("");
        scene.Run(Game.CrewUnfilled());
        Assert.Equal("No available teams. Create your own!", scene.Popup);
        Assert.True(scene.Menu.Shows("CrewOutMenu"));
        Assert.Equal(("", false, false), (Game.CrewSearchInput.Value, Game.CrewSearchButton!.Interactable, Game.CrewSearchCancelButton!.Interactable));

        scene.ClosePopup();
        // Empty places still count as entries, so this list is not empty and brings no popup.
        scene.Server.Answer("0~0");
        scene.Run(Game.CrewUnfilled());
        Assert.Null(scene.Popup);
        Assert.Equal(2, Game.ParsedUnfilledCrew!.Count);
    }

    [Fact]
    public void TheSearchBoxKeepsLettersAndDigitsAndSearchesAWholeCode()
    {
        var box = Game.CrewSearchInput!;
        // The hyphen and the space are removed, and the four characters left are too few for a
        // code. Searching takes exactly eight, as the next two values show, while cancelling just
        // needs some text.
        box.Value = "ab-c d";
        Assert.Equal(("abcd", false, true), (box.Value, Game.CrewSearchButton!.Interactable, Game.CrewSearchCancelButton!.Interactable));
        box.Value = "abcdEFG2";
        Assert.True(Game.CrewSearchButton.Interactable);
        box.Value = "abcdEFG23";
        Assert.False(Game.CrewSearchButton.Interactable);

        scene.Server.Answer("0");
        // Run directly, the search sends the box as it stands, with its case kept and even at nine
        // characters.
        scene.Run(Game.SearchCrew());
        Assert.Equal("Nobody has that code.", scene.Popup);
        Assert.Equal("InviteCode=abcdEFG23", string.Join('&', scene.Form("CrewSearch.php").Select(field => field.Key + "=" + field.Value)));
    }

    [Fact]
    public void AJoinSendsTheListedCrewAndTheCodeInTheBox()
    {
        InACrew();
        Game.CrewSearchInput!.Value = "PRIV2345";
        Menus.PlayerName = "Zed <b>";
        // The record's captain is renamed, so the name read below must come from the join's reply
        // and not from the crew set up before.
        scene.Server.Answer("1:" + CrewScene.Record.Replace("Bob", "Zed"));
        scene.Run(Game.JoinCrew(0));
        var form = scene.Form("CrewJoin.php");
        Assert.Equal(["DeviceID", "PlayerName", "CivName", "CrewID", "InviteCode"], form.Keys);
        Assert.Equal(("Zed%20%3cb%3e", "77", "PRIV2345"), (form["PlayerName"], form["CrewID"], form["InviteCode"]));
        Assert.Equal("Zed", Game.YourCrew.AdminName);

        // The list holds one crew, so position 7 is outside it and no second request goes out.
        scene.Run(Game.JoinCrew(7));
        Assert.Equal(1, scene.Asked("CrewJoin.php"));
    }

    /// <summary>
    /// The editor closes whatever the answer. A motto the server did not take is not shown as the crew's: the player hears why,
    /// and My crew stays up as it was, so that the crew menu is never left empty.
    /// </summary>
    [Theory]
    [InlineData(200, "1", "New motto", true, null)]
    [InlineData(200, "", "New motto", true, null)]
    [InlineData(200, "-1", "We fly", false, "You are not the coach of this team.")]
    [InlineData(500, "1", "We fly", false, TryLater)]
    public void TheMottoChangesOnlyOnceTheServerHasIt(int status, string reply, string motto, bool isPrivate, string? popup)
    {
        InACrew();
        Game.CrewInMenu!.SetActive(true);
        // The timer must run on from 30. The general error path would set it to 55 and hide the
        // crew pages.
        Game.TimeSinceLastCrewButton = 30;
        scene.Server.Reply = _ => Task.FromResult((status, reply));
        scene.Run(Game.CrewMottoSubmitExecute());
        Assert.Equal((motto, isPrivate), (Game.YourCrew.Motto, Game.YourCrew.IsPrivate));
        Assert.Equal(popup, scene.Popup);
        Assert.False(scene.Menu.Shows("CrewMottoMenu"));
        Assert.True(scene.Menu.Shows("CrewInMenu"));
        Assert.InRange(Game.TimeSinceLastCrewButton, 30, 31);
        Assert.Equal(("1", "New%20motto"), (scene.Form("CrewMottoP.php")["CrewPrivacy"], scene.Form("CrewMottoP.php")["CrewMotto"]));
    }

    [Fact]
    public void ALeaveThatGetsThroughEndsTheCrewWhateverTheReplyAndChecksAgain()
    {
        InACrew();
        Game.CrewChatMessages.Add("hi");
        Game.CrewChatLastMessageID = 9;
        // At 0 the one-minute limit would hold the check back, so the request counted below shows
        // that leaving gets past it.
        Game.TimeSinceLastCrewButton = 0;
        // The first answer goes to the leave and the second to the check. Even a -1 ends the crew
        // locally, as long as the transfer itself succeeds.
        scene.Server.AnswerInTurn("-1", "-1:s");
        scene.Run(Game.CrewLeave());
        Assert.Equal((0, 0, 0), (Saver.GetInt("CrewID"), Saver.GetInt("CrewMembers"), Saver.GetInt("WeeklyRewards")));
        Assert.Equal("NO CREW", Game.ScoreWeekly!.Value);
        Assert.Equal((0, 0), (Game.CrewChatMessages.Count, Game.CrewChatLastMessageID));
        Assert.Equal(1, scene.Asked("CrewCheck.php"));
    }

    [Fact]
    public void AKickOfAMemberWhoIsNotThereSendsNothing()
    {
        // The crew has members at 0 and 1, so 2 is the first position past the end. The kick list
        // closes even though nothing is sent.
        InACrew();
        scene.Run(Game.CrewKick(2));
        Assert.Equal(0, scene.Asked("CrewKick.php"));
        Assert.False(scene.Menu.Shows("CrewKickMenu"));
    }
}
