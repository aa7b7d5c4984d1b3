/*
 * Checks the parsers for crew texts sent by the server: a full crew record, crew lists, the
 * leaderboard, chat replies and the crew check. Each format nests its own separators, and text
 * fields are percent-decoded after splitting. Records and lists are refused whole on a bad field,
 * while chat drops single malformed messages. CrewTextRules supplies the icon limit and the
 * profanity filter used while reading. The Conquest helpers for clock, percentage and key list are
 * covered as well.
 */
namespace Zindrel.Client.Tests.Formats;

public class CrewTests
{
    private static readonly CrewTextRules Rules = new(IconCount: 99, Profanity: text => text.Replace("darn", "d*rn"));

    /// <summary>
    /// Members are split by "^" and hold an unchecked first number, the name, the weekly score and
    /// the career score. The you and captain fields are positions in this unsorted list.
    /// </summary>
    private static string Record(string members = "11,Ann,9,5^12,Bob,1,7^13,Cy%20darn,12,5", string you = "0", string captain = "2") =>
        $"77;Space%20Apes;{you};{captain};{members};ABCD2345;-;150;APE;We%20%3cb%3efly%3c%2fb%3e;1;2026-01-02;90061";

    [Fact]
    public void ACrewRecordSortsItsMembersAndKeepsWhoIsWho()
    {
        var record = CrewRecord.Read(Record(), Rules);
        Assert.NotNull(record);
        var crew = record.Crew;

        // Members are ordered by career, then weekly, both descending. Ann moves from place 0 to 2
        // and Cy from 2 to 1, so the you and captain positions must be remapped along with the
        // sort.
        Assert.Equal([(7, 1), (5, 12), (5, 9)], crew.Members.Select(member => (member.Career, member.Weekly)));
        Assert.Equal("Ann", crew.You?.Name);
        Assert.Equal("Cy d*rn", crew.Members[crew.IndexAdmin].Name);
        Assert.Equal("Cy d*rn", crew.AdminName);
        Assert.False(crew.IsAdmin);
        Assert.Equal((77, "Space Apes", "APE", "We ‹b>fly‹/b>"), (crew.ID, crew.Name, crew.Tag, crew.Motto));
        // Icon 150 is held to 98, the last of 99. The crew's scores are sums over its members: 9 +
        // 1 + 12 = 22 weekly and 5 + 7 + 5 = 17 career.
        Assert.Equal((98, true, 3, 22, 17), (crew.Icon, crew.IsPrivate, crew.MemberCount, crew.Weekly, crew.Career));
        Assert.Equal(("ABCD2345", "2026-01-02", 90061), (crew.InviteCode, crew.FoundingDate, record.ConquestSecondsRemaining));
    }

    [Fact]
    public void CrewTextsReadAlikeInEveryCulture()
    {
        static (int, int, int, int) Read() =>
            CrewList.Read("Ann;Apes;4;-3;APE;Hi;-77;0;-1,2", Rules)![0] is var crew
                ? (crew.ID, crew.Icon, crew.Weekly, crew.Career)
                : default;

        // The negative numbers matter here: some of the awkward cultures use a minus sign other
        // than "-", which would break culture-bound parsing. Icon -3 is held to 0.
        Assert.Equal((-77, 0, -1, 2), Read());
        Cultures.SameEverywhere(Read);
    }

    /// <summary>
    /// A trailing "^" leaves an empty member, which is refused, whereas a wholly empty member field
    /// is a valid crew of none.
    /// </summary>
    [Theory]
    [InlineData("77;a;0;0;1,A,1,1;code;-;0;t;m;0;d")]
    [InlineData("x77;a;0;0;1,A,1,1;code;-;0;t;m;0;d;5")]
    [InlineData("77;a;first;0;1,A,1,1;code;-;0;t;m;0;d;5")]
    [InlineData("77;a;0;0;1,A,1;code;-;0;t;m;0;d;5")]
    [InlineData("77;a;0;0;1,A,1,many;code;-;0;t;m;0;d;5")]
    [InlineData("77;a;0;0;1,A,1,1^;code;-;0;t;m;0;d;5")]
    [InlineData("77;a;0;0;1,A,1,1;code;-;icon;t;m;0;d;5")]
    [InlineData("77;a;0;0;1,A,1,1;code;-;0;t;m;0;d;soon")]
    [InlineData("")]
    [InlineData(null)]
    public void ARecordWithAMissingFieldOrABadNumberIsRefusedWhole(string? text) => Assert.Null(CrewRecord.Read(text, Rules));

    [Fact]
    public void PlacesThatNameNoMemberAreNone()
    {
        // Both positions are valid numbers but point outside the three members, so they become -1
        // instead of refusing the record.
        var crew = CrewRecord.Read(Record(you: "7", captain: "-1"), Rules)!.Crew;
        Assert.Equal((-1, -1, null, ""), (crew.IndexYou, crew.IndexAdmin, crew.You, crew.AdminName));

        var lonely = CrewRecord.Read(Record(members: ""), Rules)!.Crew;
        Assert.Equal((0, 0, 0), (lonely.Members.Count, lonely.MemberCount, lonely.Career));
    }

    [Fact]
    public void IconsAreHeldWithinThoseLoaded()
    {
        Assert.Equal(0, CrewRecord.Read(Record().Replace(";150;", ";-3;"), Rules)!.Crew.Icon);
        // With no icons loaded, the last index would be -1, so the lower bound of 0 has to win.
        Assert.Equal(0, CrewRecord.Read(Record(), Rules with { IconCount = 0 })!.Crew.Icon);
    }

    /// <summary>
    /// Constant so that an attribute below can append to it. The last field holds weekly and career
    /// scores.
    /// </summary>
    private const string Listed = "Ann;Space%20Apes;4;7;APE;Hi;77;0;120,900";

    [Fact]
    public void AListHoldsCrewsAndEmptyPlaces()
    {
        // A bare "0" marks an empty place, which keeps its position in the list rather than being
        // skipped.
        var crews = CrewList.Read($"{Listed}~0~Bob;Mud;20;1;MUD;;5;1;-3,4", Rules);
        Assert.NotNull(crews);
        Assert.Equal(3, crews.Count);
        var apes = crews[0];
        Assert.Equal(
            (77, "Space Apes", "Ann", 4, 120, 900, false),
            (apes.ID, apes.Name, apes.AdminName, apes.MemberCount, apes.Weekly, apes.Career, apes.IsPrivate));
        Assert.True(crews[1].IsEmptyPlace);
        Assert.Equal((0, 0), (crews[1].ID, crews[1].MemberCount));
        Assert.True(crews[2].IsPrivate);
        Assert.Equal(2, CrewList.Read("0~0", Rules)!.Count);
    }

    /// <summary>
    /// The trailing "~" case leaves an empty entry, which is not the "0" of an empty place.
    /// </summary>
    [Theory]
    [InlineData("Ann;Space;4;7;APE;Hi;77;0")]
    [InlineData("Ann;Space;four;7;APE;Hi;77;0;1,2")]
    [InlineData("Ann;Space;4;7;APE;Hi;77;0;12")]
    [InlineData("Ann;Space;4;7;APE;Hi;77;0;1,x")]
    [InlineData(Listed + "~")]
    [InlineData("")]
    public void AListWithAnyBadEntryIsRefused(string text) => Assert.Null(CrewList.Read(text, Rules));

    [Theory]
    [InlineData(2147483647, 20)]
    [InlineData(-5, 0)]
    public void AListedMemberCountIsHeldWithinTheLimit(int members, int held) =>
        Assert.Equal(held, CrewList.Read($"Ann;Apes;{members};7;APE;Hi;77;0;1,2", Rules)![0].MemberCount);

    /// <summary>
    /// A board is five pieces split by backticks: leaders, neighbours, the player's rank and two
    /// more that must be present.
    /// </summary>
    private static string Board(string top, string neighbours, string rank = "57") => $"{top}`{neighbours}`{rank}`x`y";

    /// <summary>
    /// Passes "0" through as an empty place and gives other names a complete entry with an ID
    /// counted from 1.
    /// </summary>
    private static string Crews(params string[] names) =>
        string.Join('~', names.Select((name, i) => name == "0" ? "0" : $"Cap;{name};3;1;TAG;;{i + 1};0;{i},{i}"));

    [Fact]
    public void ABoardShowsTheLeadersThenThePlayersCrewBetweenItsNeighbours()
    {
        var leaders = Enumerable.Range(1, 10).Select(i => "L" + i).ToArray();
        var board = CrewBoard.Read(Board(Crews(leaders), Crews("Mine", "Above", "Below")), Rules);
        Assert.NotNull(board);
        // The reply puts the player's crew first among the neighbours, but the board shows it
        // between the one above and the one below.
        Assert.Equal([.. leaders, "Above", "Mine", "Below"], board.Crews.Select(crew => crew.Name));
        // Leaders are numbered by row. The last three count around the rank: 57 - 1, 57 and 57 +
        // 1.
        Assert.Equal(["1", "10", "56", "57", "58"], new[] { 0, 9, 10, 11, 12 }.Select(board.Number));
    }

    [Fact]
    public void ABoardNeverReachesPastWhatIsThere()
    {
        var single = CrewBoard.Read(Board(Crews("L1"), Crews("Mine")), Rules);
        Assert.Equal(["L1", "Mine"], single!.Crews.Select(crew => crew.Name));

        var twelve = Crews([.. Enumerable.Range(1, 12).Select(i => "L" + i)]);
        var tooLong = CrewBoard.Read(Board(twelve, Crews("Mine", "Above", "Below")), Rules);
        // Twelve leaders and three neighbours make 15 crews, more than the board has rows.
        Assert.Equal(CrewBoard.Rows, tooLong!.Crews.Count);

        var unranked = CrewBoard.Read(Board(Crews("L1"), Crews("Mine", "0"), rank: "first"), Rules);
        Assert.Null(unranked!.Rank);
        // Without a readable rank the neighbour rows have no number, yet the crews still show.
        Assert.Equal("", unranked.Number(11));
        Assert.True(unranked.Crews[1].IsEmptyPlace);
    }

    [Theory]
    [InlineData("a`b`1`x")]
    [InlineData("a`b`1`x`y`z")]
    [InlineData("Cap;Short`0`1`x`y")]
    public void AnUnusableBoardIsRefused(string reply) => Assert.Null(CrewBoard.Read(reply, Rules));

    [Fact]
    public void ChatRepliesCarryWellFormedMessagesAndTheNewSecret()
    {
        // "broken" has too few fields and "Bob,a,b" too many, so just those two messages drop out.
        var reply = CrewChatReply.Read("1:42:Ann,Hi%20all;broken;Bob,a,b;Cy,%3ci%3eyo%3c%2fi%3e:s3cret");
        Assert.NotNull(reply);
        Assert.Equal((true, 42, "s3cret"), (reply.Delivered, reply.LastMessageID, reply.Secret));
        Assert.Equal([new CrewChatMessage("Ann", "Hi all"), new CrewChatMessage("Cy", "‹i>yo‹/i>")], reply.Messages);
        Assert.Equal("<color=#c6c6c6><b>Cy</b></color> <color=#e7e7e7>‹i>yo‹/i></color>", reply.Messages[1].Row);

        // A refused message still brings a new secret, which the caller needs to receive.
        var refused = CrewChatReply.Read("-1:new");
        Assert.Equal((false, "new"), (refused!.Delivered, refused.Secret));
        Assert.Empty(refused.Messages);
        Assert.Empty(CrewChatReply.Read("1:0::s")!.Messages);
    }

    [Theory]
    [InlineData("XXX")]
    [InlineData("1:many:Ann,Hi:s")]
    [InlineData("1:4:Ann,Hi")]
    [InlineData("0:s")]
    [InlineData("")]
    public void OtherChatRepliesAreUnusable(string reply) => Assert.Null(CrewChatReply.Read(reply));

    /// <summary>
    /// 90061 is 86400 + 3600 + 60 + 1. Negative time reads as zero.
    /// </summary>
    [Theory]
    [InlineData(90061, "1d 1h 1m 1s")]
    [InlineData(0, "0d 0h 0m 0s")]
    [InlineData(-9, "0d 0h 0m 0s")]
    public void TheWarsClockCountsDaysToSeconds(int seconds, string text) => Assert.Equal(text, Conquest.Countdown(seconds));

    /// <summary>
    /// Halves round to even: 87.5 becomes 88 and 12.5 becomes 12.
    /// </summary>
    [Theory]
    [InlineData(0.875f, false, 88)]
    [InlineData(0.125f, false, 12)]
    [InlineData(0.875f, true, -88)]
    public void TheReportSendsWholePercentNegatedForThePusher(float progress, bool pushed, int percent) =>
        Assert.Equal(percent, Conquest.MissionPercent(progress, pushed));

    [Fact]
    public void TheReportListsTheKeysInSeatOrder() => Assert.Equal("aaa,bbb,ccc", Conquest.KeyList(["aaa", "bbb", "ccc"]));
}

public class CrewCheckTests
{
    private static readonly CrewTextRules Rules = new(99, text => text);

    private const string Record = "77;Apes;0;0;11,Ann,9,5;ABCD2345;-;1;APE;Hi;0;d;60";

    /// <summary>
    /// The text before the first colon decides the outcome, and "0" and "00" give different errors.
    /// A missing secret does not spoil a good record, but an unreadable record yields error "1" and
    /// leaves out the secret that came with it.
    /// </summary>
    [Theory]
    [InlineData("0", null, false, null, "01")]
    [InlineData("-1:s1", null, true, "s1", null)]
    [InlineData("0:s1", null, false, "s1", "A1")]
    [InlineData("00:s1", null, false, "s1", "A2")]
    [InlineData("7:s1", null, false, "s1", "1")]
    [InlineData("1:" + Record + ":s2", 77, false, "s2", null)]
    [InlineData("1:" + Record, 77, false, null, null)]
    [InlineData("1:77;short:s2", null, false, null, "1")]
    public void ACheckReplyNamesTheCrewTheSecretOrTheError(string reply, int? crew, bool inNoCrew, string? secret, string? error)
    {
        var check = CrewCheckReply.Read(reply, Rules);
        Assert.Equal((crew, inNoCrew, secret, error), (check.Record?.Crew.ID, check.InNoCrew, check.Secret, check.Error));
    }
}
