/*
 * Checks friend codes and score posts, two scripts guarded by a numeric vcode instead of the text
 * signature of the crew scripts. The helpers AddFriend and PostScore compute a matching vcode
 * unless a test passes its own, so a refusal without one comes from the rule under test. The
 * stored score is read back through a signed-in Link.
 */
using System.Globalization;

namespace Zindrel.Server.Tests;

public sealed class FriendAndScoreTests
{
    [Fact]
    public async Task A_friend_code_is_taken_once_checked_against_its_vcode_and_never_ones_own()
    {
        await using var server = await TestServer.StartAsync();
        var (me, friend) = (await CrewTests.Registered(server, "Me"), await CrewTests.Registered(server, "Friend"));

        Assert.Equal("1", await AddFriend(server, me, friend.FriendCode.ToLowerInvariant()));
        Assert.Equal("3", await AddFriend(server, me, friend.FriendCode));
        // Friendship holds both ways, so adding from the other side also answers "3", already
        // friends.
        Assert.Equal("3", await AddFriend(server, friend, me.FriendCode));
        Assert.Equal("2", await AddFriend(server, me, "ZZZZZ2"));
        Assert.Equal("4", await AddFriend(server, me, me.FriendCode));
        // A wrong vcode, one's own code and an unregistered sender share the answer "4", while an
        // unknown code gets "2".
        Assert.Equal("4", await AddFriend(server, me, friend.FriendCode, vcode: 12345));
        Assert.Equal("4", await AddFriend(server, server.NewDevice(), friend.FriendCode));
    }

    [Fact]
    public async Task A_score_post_keeps_each_players_best_when_its_vcode_matches()
    {
        await using var server = await TestServer.StartAsync();
        var player = await CrewTests.Registered(server, "Ace Pilot");

        Assert.Equal("1", await PostScore(server, player, "Ace+Pilot", category: 2, score: 7));
        // A lower score is accepted but does not replace the 7, as the leaderboard row below
        // shows.
        Assert.Equal("1", await PostScore(server, player, "Ace+Pilot", category: 2, score: 5));
        Assert.Equal("-1", await PostScore(server, player, "Ace+Pilot", category: 2, score: 9, vcode: 1));
        // The vcode matches here and on the next line, so the category and the negative score
        // cause the refusals.
        Assert.Equal("-1", await PostScore(server, player, "Ace+Pilot", category: 7, score: 9));
        Assert.Equal("-1", await PostScore(server, player, "Ace+Pilot", category: 1, score: -3));

        await using var link = await Link.SignInAsync(server, player.Id, "");
        var page = await link.AskAsync<Protocol.Hub.LeaderboardPage>((services, done) => services.LoadLeaderboard("level", done));
        Assert.Equal(new Protocol.Hub.LeaderboardRow(1, "Ace Pilot", 7, IsYou: true), Assert.Single(page.Top));
    }

    private static Task<string> AddFriend(TestServer server, Device me, string code, int? vcode = null)
    {
        // The code is put in upper case both for the vcode and for the request, so the two agree
        // whatever case the test passes.
        var check = vcode ?? server.Signatures.Friend(me.Id, code.ToUpperInvariant());
        return server.GetAsync(
            $"/System/Zindrel/friends.php?tag={me.Id}&code={Uri.EscapeDataString(code.ToUpperInvariant())}&vcode={check}");
    }

    private static Task<string> PostScore(TestServer server, Device player, string tag, int category, int score, int? vcode = null) =>
        server.PostAsync(
            "/System/Soards.php", ("uID", player.Id), ("tag", tag), ("game", Endpoints.SystemName),
            ("cat", category.ToString(CultureInfo.InvariantCulture)), ("score", score.ToString(CultureInfo.InvariantCulture)),
            ("vcode", (vcode ?? server.Signatures.Score(tag, Endpoints.SystemName, category, score)).ToString(CultureInfo.InvariantCulture)));
}
