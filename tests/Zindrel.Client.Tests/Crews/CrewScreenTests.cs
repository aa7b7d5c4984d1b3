/*
 * Drives the crew pages by taps and typing against server answers that the tests write, and checks
 * the texts, rows and buttons that result. Answers needed while the menu opens are set before Open
 * or Reopen, whose argument picks the pages: "-1:secret" gives those of a player without a crew,
 * "1:" and a record those of the player's own crew. Settle lets requests finish before their
 * effects are read. xUnit builds a new instance for each test, so the pages start fresh.
 */
using System.Globalization;
using Zindrel.Content;

namespace Zindrel.Client.Tests.Crews;

public sealed class CrewScreenTests : IDisposable
{
    private readonly CrewPages pages = new();

    private Client.Game Game => pages.Game;

    public void Dispose() => pages.Dispose();

    /// <summary>
    /// The open list is asked for as the menu opens, so its answer must be set before Open. One
    /// crew is listed to keep away the popup that an empty list brings.
    /// </summary>
    private void OnTheCreateTab()
    {
        pages.Answers["CrewUnfilled.php"] = CrewPages.Listed(7, "Apes");
        pages.Open("-1:secret");
        pages.Tap("CrewOutTab1");
    }

    /// <summary>
    /// Length is judged after filtering: "ab!c" keeps "abc" and is refused at three characters,
    /// "abcd" passes with four, and "a   b" shrinks to three. A tag passes at three, with an inner
    /// space counted.
    /// </summary>
    [Fact]
    public void TheCreateFormFiltersAndJudgesNameAndTagAsTheyAreTyped()
    {
        OnTheCreateTab();
        foreach (var (typed, kept, approved) in new[] { ("ab!c", "abc", false), ("abcd", "abcd", true), ("a   b", "a b", false), (" ", "", false) })
        {
            pages.Tap("CrewOutTab0");
            pages.Tap("CrewOutTab1");
            pages.Type("CrewCreateName", typed);
            Assert.Equal(kept, pages.Get<InputField>("CrewCreateName").Value);
            Assert.Equal(approved, Game.CrewNameApproved);
            Assert.Equal(!approved, pages.Shows("CrewCreateNameError"));
            Assert.Equal(approved, pages.Usable("CrewCreateTag"));
        }

        // The last name case ends refused, which leaves the tag locked, so an approved name must
        // be typed before a tag can be tried.
        pages.Type("CrewCreateName", "abcd");
        foreach (var (typed, kept, approved) in new[] { ("ab", "AB", false), ("abc", "ABC", true), ("abcd", "ABC", true), ("a b", "A B", true) })
        {
            // Only the tag is emptied between cases, since the name must stay approved for the tag
            // field to stay usable.
            pages.Get<InputField>("CrewCreateTag").Value = "";
            pages.Type("CrewCreateTag", typed);
            Assert.Equal(kept, pages.Get<InputField>("CrewCreateTag").Value);
            Assert.Equal(approved, Game.CrewTagApproved);
            Assert.Equal(kept, pages.Text("CrewCreateIconTag"));
            Assert.Equal(approved, pages.Usable("CrewCreateButton"));
            Assert.Equal(approved, pages.Usable("CrewCreateIcon") && pages.Usable("CrewCreateMotto") && pages.Usable("CrewCreatePrivacy"));
        }

        // The value is assigned and not typed, so the locks have to follow any change of the
        // field, even though the last tag was approved.
        pages.Get<InputField>("CrewCreateName").Value = "";
        Assert.False(pages.Usable("CrewCreateTag"), "clearing the name locks the tag again");
        Assert.False(pages.Usable("CrewCreateButton"));
        Assert.False(pages.Usable("CrewCreateIcon"));
    }

    [Fact]
    public void ChoosingACrestShowsItAndClosingTheChooserKeepsIt()
    {
        // Name and tag come first because the crest button is usable only once both are approved.
        OnTheCreateTab();
        pages.Type("CrewCreateName", "Night Shift");
        pages.Type("CrewCreateTag", "ngt");
        pages.Tap("CrewCreateIcon");
        Assert.True(pages.Shows("CrewChooseIconMenu"));
        pages.Tap("CrewChooseIconButton5");
        Assert.False(pages.Shows("CrewChooseIconMenu"));
        Assert.Equal(5, Game.CrewCreateIconIndex);
        Assert.Same(Game.CrewIcons[5], pages.Get<Image>("CrewCreateIconImage").Sprite);

        pages.Tap("CrewCreateIcon");
        pages.Tap("CrewChooseIconClose");
        Assert.False(pages.Shows("CrewChooseIconMenu"));
        Assert.Equal(5, Game.CrewCreateIconIndex);
        Assert.Same(Game.CrewIcons[5], pages.Get<Image>("CrewCreateIconImage").Sprite);
    }

    [Fact]
    public void AnEmptyPlaceOfTheOpenListHidesItsRowAndEveryOtherRowJoinsTheCrewItShows()
    {
        // The answer has four places joined by '~', where "0" is an empty one. Places map to rows
        // by position and are not closed up: crew 7 goes to row 1 and crew 9 to row 3, while rows
        // 4 to 6 have no place and hide too.
        pages.Answers["CrewUnfilled.php"] = string.Join('~', "0", CrewPages.Listed(7, "Apes", motto: "Banana first"), "0", CrewPages.Listed(9, "Mud"));
        pages.Open("-1:secret");

        Assert.Equal([false, true, false, true, false, false, false], Game.JoinCrewRows.Select(row => row.ActiveSelf));
        Assert.Equal("Apes", Game.JoinCrewNames[1].Value);
        Assert.Equal("(APE) Captain Ann - \"Banana first\"", Game.JoinCrewTops[1].Value);
        Assert.Equal("(APE) Captain Ann", Game.JoinCrewTops[3].Value);
        Assert.Equal("4/20", Game.JoinCrewMembers[3].Value);

        pages.Answers["CrewJoin.php"] = "-2";
        // The button is looked up beneath row 3, as its name alone would not say which row is
        // meant. Row 3 must lead to place 3 of the list, not to the second crew shown.
        Game.JoinCrewRows[3].Transform.Find("PurchaseButtonPositive")!.GameObject.GetComponent<Button>()!.OnClick.Invoke();
        pages.Settle();
        Assert.Equal(1, pages.Asked("CrewJoin.php"));
        Assert.Equal(9, Game.ListedCrews![3].ID);
    }

    [Fact]
    public void AnEmptyOpenListKeepsTheRowsAndTheListThatCancellingASearchShowsAgain()
    {
        // No crew is open at the first look: no row shows, blank or otherwise; a search and its cancel leave none either.
        pages.Open("-1:secret");
        Assert.All(Game.JoinCrewRows, row => Assert.False(row.ActiveSelf));
        pages.Answers["CrewSearch.php"] = CrewPages.Listed(9, "Mud");
        Search("PRIV2345");
        Assert.Equal(("Mud", true), (Game.JoinCrewNames[0].Value, Game.ViewingSearchResults));
        pages.Tap("CrewJoinSearchCancel");
        Assert.All(Game.JoinCrewRows, row => Assert.False(row.ActiveSelf));
        Assert.False(Game.ViewingSearchResults);

        pages.Answers["CrewUnfilled.php"] = CrewPages.Listed(7, "Apes");
        pages.Reopen("-1:secret");
        Assert.True(Game.JoinCrewRows[0].ActiveSelf);

        // A later look finds no open crew: the rows and the remembered list stay.
        pages.Answers["CrewUnfilled.php"] = "";
        pages.Reopen("-1:secret");
        Assert.Equal("No available teams. Create your own!", pages.Text("PopupText"));
        // The empty answer brings the popup but does not replace the remembered list, so
        // cancelling the next search can still put crew 7 back.
        Assert.Equal(("Apes", 7), (Game.JoinCrewNames[0].Value, Game.UnfilledCrews![0].ID));

        Search("PRIV2345");
        Assert.Equal("Mud", Game.JoinCrewNames[0].Value);
        pages.Tap("CrewJoinSearchCancel");
        Assert.Equal(("Apes", false), (Game.JoinCrewNames[0].Value, Game.ViewingSearchResults));
        Assert.False(pages.Usable("CrewJoinSearchCancel"));
        pages.Answers["CrewJoin.php"] = "-2";
        pages.Tap("PurchaseButtonPositive");
        pages.Settle();
        // The post must name crew 7. Were only the row's texts restored after the search, the join
        // would go to crew 9.
        Assert.Contains(pages.Server.Forms, form => form.Path.Contains("/CrewJoin.php", StringComparison.Ordinal) && form.Fields.Contains(KeyValuePair.Create("CrewID", "7")));
    }

    /// <summary>
    /// Settle waits for the reply, so callers can read the rows at once; they must set the answer
    /// of CrewSearch.php beforehand.
    /// </summary>
    private void Search(string code)
    {
        pages.Get<InputField>("CrewJoinSearchInput").Value = code;
        pages.Tap("CrewJoinSearchButton");
        pages.Settle();
    }

    [Fact]
    public void NamesTagsAndMottosThatLookLikeTagsAreShownAsTheyWereTyped()
    {
        const string Tagged = "<b>Apes</b><color=red>";
        pages.Answers["CrewUnfilled.php"] = CrewPages.Listed(7, Tagged, captain: "<i>Ann", tag: "<b>", motto: "</color>hi");
        pages.Open("-1:secret");
        AssertPlain(Game.JoinCrewNames[0], Game.JoinCrewTops[0], Game.JoinCrewTops2[0], Game.JoinCrewTags[0]);
        // The opening bracket is left out of the check because it may be replaced by another
        // character, but the rest of the name must not be stripped.
        Assert.Contains("b>Apes", Game.JoinCrewNames[0].Value);

        pages.Reopen("1:" + CrewPages.Record(0, 0, "<size=90>loud", ("<b>Jo", 1, 2), ("Kiki", 1, 1)) + ":secret");
        AssertPlain(Game.CrewMineName!, Game.CrewMineTag!, Game.CrewMineMessage!, Game.CrewMineMessage2!, Game.CrewMineMembersNames[0], Game.CrewKickButtonTexts[1]);
        Assert.Contains("size=90>loud", Game.CrewMineMessage!.Value);
    }

    /// <summary>
    /// A text passes if rich text is off or if no '&lt;' is left to open a tag, so "b&gt;Apes"
    /// passes either way.
    /// </summary>
    private static void AssertPlain(params Text[] texts) =>
        Assert.All(texts, text => Assert.True(!text.RichText || !text.Value.Contains('<'), $"\"{text.Value}\" would be read as rich text"));

    /// <summary>The crew's bonus reads as the results write it: in the phone's culture, with its decimal mark.</summary>
    [Theory]
    [InlineData("", "+2.0%")]
    [InlineData("de-DE", "+2,0%")]
    [InlineData("fr-FR", "+2,0%")]
    public void MyCrewWritesItsBonusInThePhonesCulture(string culture, string bonus)
    {
        // The culture outlives the test body, so finally puts it back even after a failed
        // assertion. It is set before Open because the bonus is formatted while the page is
        // written.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            pages.Open("1:" + CrewPages.Record(0, 0, "", ("Ann", 1, 2), ("Bob", 1, 1)) + ":secret");
            Assert.Equal((bonus, "1% x 2"), (pages.Text("CrewMineProductionValue"), pages.Text("CrewMineProductionFormula")));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void MyCrewShowsEveryPlaceAndOnlyTheCaptainGetsTheCaptainsControls()
    {
        // Each member has a name, a weekly and a career total. The crew's weekly line is the sum 5
        // + 4 + 3 + 2 + 1 = 15, and each of the five adds 1% to the bonus.
        var five = new[] { ("Ann", 5, 50), ("Bob", 4, 40), ("Jo", 3, 30), ("Kiki", 2, 20), ("Mango", 1, 10) };
        // Record takes the player's own place first: 2 makes this player Jo, a plain member, while
        // Ann at place 0 is the captain.
        pages.Open("1:" + CrewPages.Record(2, 0, "", five) + ":secret");

        Assert.True(pages.Shows("CrewMineMenu"));
        Assert.Equal("5/20", pages.Text("CrewMineMembersValue"));
        Assert.Equal("+5.0%", pages.Text("CrewMineProductionValue"));
        Assert.Equal("1% x 5", pages.Text("CrewMineProductionFormula"));
        Assert.Equal("Founded 2026.12.29", pages.Text("CrewMineDescription"));
        Assert.Equal("15 LY", pages.Text("CrewMineWeekly"));
        Assert.Equal("1. [Cpt] Ann", Game.CrewMineMembersNames[0].Value);
        Assert.Equal("3. Jo", Game.CrewMineMembersNames[2].Value);
        Assert.Equal(Color.Rgb(0xF4EC68), Game.CrewMineMembersNames[2].Color);
        Assert.Equal("30 LY", Game.CrewMineMembersCareer[2].Value);
        // Places 5 to 19 of the twenty are free. They keep their number, so index 5 reads "6.",
        // but show dashes at half opacity.
        Assert.All(Enumerable.Range(5, 15), i =>
        {
            Assert.Equal((i + 1) + ".", Game.CrewMineMembersNames[i].Value);
            Assert.Equal(("-", "-"), (Game.CrewMineMembersWeekly[i].Value, Game.CrewMineMembersCareer[i].Value));
            Assert.Equal(0.5f, Game.CrewMineMemberRows[i].Color.A, 3);
        });

        // A captain's kick list offers every member but the captain, by name.
        pages.Reopen("1:" + CrewPages.Record(0, 0, "", five) + ":secret");
        // Buttons share their index with the members, so the captain's button 0 is hidden and the
        // others do not move up: button 1 is still Bob.
        Assert.False(Game.CrewKickButtons[0].GameObject.ActiveSelf);
        Assert.Equal(["Bob", "Jo", "Kiki", "Mango"], Enumerable.Range(1, 4).Select(i => Game.CrewKickButtonTexts[i].Value));
        Assert.All(Enumerable.Range(1, 19), i => Assert.Equal(i < 5, Game.CrewKickButtons[i].GameObject.ActiveSelf));
    }

    /// <summary>
    /// Place 0 is the captain. Kicking also needs somebody else in the crew, so a captain alone
    /// gets the motto button only.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false, true)]
    [InlineData(0, 5, true, true)]
    [InlineData(2, 5, false, false)]
    public void OnlyACaptainWithCrewmatesCanKickAndOnlyACaptainCanChangeTheMotto(int you, int members, bool kick, bool motto)
    {
        pages.Open("1:" + CrewPages.Record(you, 0, "", [.. Enumerable.Range(0, members).Select(i => ("P" + i, 1, 10 - i))]) + ":secret");
        Assert.Equal((kick, motto), (pages.Shows("CrewMineKick"), pages.Shows("CrewMineMotto")));
    }

    [Fact]
    public void TheKickListAndTheMottoEditorCloseWithoutChangingAnything()
    {
        pages.Open("1:" + CrewPages.Record(0, 0, "We fly", ("Jo", 1, 3), ("Kiki", 1, 2), ("Mango", 1, 1)) + ":secret");
        var line = pages.Text("CrewMineMessage");

        pages.Tap("CrewMineKick");
        Assert.True(pages.Shows("KickButton1"));
        pages.Tap("CrewKickClose");
        Assert.False(pages.Shows("CrewKickMenu"));

        pages.Tap("CrewMineMotto");
        Assert.Equal("We fly", pages.Get<InputField>("CrewMottoSubmitBox").Value);
        // Text and privacy are both altered before closing, so a close that saved either would
        // show in the crew, its line or the request counts.
        pages.Type("CrewMottoSubmitBox", " low");
        pages.Tap("CrewMottoPrivacy");
        pages.Tap("CrewMottoClose");
        // A request sent by mistake gets time to arrive here; without that, the zero counts below
        // would prove little.
        pages.Settle();
        Assert.False(pages.Shows("CrewMottoMenu"));
        Assert.Equal((0, 0), (pages.Asked("CrewKick.php"), pages.Asked("CrewMottoP.php")));
        Assert.Equal(("We fly", false, 3), (Game.YourCrew.Motto, Game.YourCrew.IsPrivate, Game.YourCrew.Members.Count));
        Assert.Equal(line, pages.Text("CrewMineMessage"));

        // Opened again, the editor must be filled from the crew and not from the abandoned edit.
        pages.Tap("CrewMineMotto");
        Assert.Equal("We fly", pages.Get<InputField>("CrewMottoSubmitBox").Value);
        Assert.False(pages.Get<Toggle>("CrewMottoPrivacy").IsOn);
    }

    [Fact]
    public void ACaptainAndMottoLineThatFitsStandsStillAndALongOneScrollsLeft()
    {
        pages.Open("1:" + CrewPages.Record(0, 0, "", ("Jo", 1, 1)) + ":secret");
        var (first, second) = (Game.CrewMineMessage!.GameObject.Rect!, Game.CrewMineMessage2!.GameObject.Rect!);
        float window = Game.CrewMineMessageParent!.Size.X;
        // A line that fits is centred: 100 wide in a window of 300, it would start at 150 - 50 =
        // 100. The second copy is parked far outside the window.
        Assert.Equal(window / 2 - first.Size.X / 2, first.AnchoredPosition.X, 2);
        Assert.Equal(9999, second.AnchoredPosition.X);

        pages.Reopen("1:" + CrewPages.Record(0, 0, string.Concat(Enumerable.Repeat("We never touch the button. ", 6)), ("Jo", 1, 1)) + ":secret");
        // Both are read again after reopening, since the same text object now holds the long line.
        // The second copy starts 70 past the end of the first and so follows it through the
        // window.
        float width = first.Size.X, at = first.AnchoredPosition.X;
        Assert.True(width > window);
        Assert.Equal(at + width + 70, second.AnchoredPosition.X, 2);
        pages.Menu.Seconds(1);
        // The line moves 50 to the left in a second. Precision 0 rounds both sides to whole units,
        // which absorbs small differences from the frame steps.
        Assert.Equal(at - 50, first.AnchoredPosition.X, 0);
    }

    [Fact]
    public void TheLeaveQuestionSendsNothingOnNoAndTheChatTabStopsRefreshingWhenLeft()
    {
        pages.Answers["GetMessages.php"] = "1:3:Jo,hi:secret";
        pages.Open("1:" + CrewPages.Record(0, 0, "", ("Jo", 1, 1)) + ":secret");
        pages.Tap("CrewMineLeave");
        Assert.Equal("Are you sure you want to leave your team?", pages.Text("PopupText"));
        pages.Tap("PopupTwo2");
        pages.Settle();
        Assert.Equal(0, pages.Asked("CrewLeave.php"));

        pages.Tap("CrewInTab1");
        pages.Settle();
        Assert.True(pages.Shows("CrewChatMenu"));
        Assert.Equal(1, pages.Asked("GetMessages.php"));
        pages.Tap("CrewInTab0");
        // The wait gives a refresh that was still running the chance to ask again; the single
        // request made on opening the chat tab must remain the only one.
        pages.Menu.Seconds(25);
        pages.Settle();
        Assert.Equal(1, pages.Asked("GetMessages.php"));
        Assert.True(pages.Shows("CrewMineMenu"));
    }

    [Fact]
    public void TheLeaveQuestionOpensWithTheSpanishQuestionMark()
    {
        // The language is loaded before the pages open, so that the texts they write are already
        // Spanish.
        Loc.LoadLanguage(LanguageFiles.Read("Spanish"));
        pages.Open("1:" + CrewPages.Record(0, 0, "", ("Jo", 1, 1)) + ":secret");
        pages.Tap("CrewMineLeave");
        var question = pages.Text("PopupText");
        Assert.StartsWith("¿", question, StringComparison.Ordinal);
        Assert.EndsWith("?", question, StringComparison.Ordinal);
    }
}
