/*
 * Exercises founding, finding, joining, leaving and running a crew by posting to a test server's
 * scripts and checking the raw replies. Each test starts its own server, gets known players from
 * Registered, acts through Device and reads the records with CrewRecord. Device takes the crew id
 * and secret from replies as they arrive, so a player must have created, joined or checked a crew
 * before its kicks and mottos carry the right crew id. Refusals are checked as exact codes, mostly
 * followed by a look at what the server still holds.
 */
using static Zindrel.Protocol.WireText;

namespace Zindrel.Server.Tests;

public sealed class CrewTests
{
    [Fact]
    public async Task A_new_crew_is_its_founders_and_public_crews_are_listed_while_private_ones_are_found_by_code_alone()
    {
        await using var server = await TestServer.StartAsync();
        var founder = await Registered(server, "Founder");
        var loner = await Registered(server, "Loner");
        Assert.Equal("", await server.GetAsync("/System/Zindrel/CrewUnfilled.php"));
        Assert.Equal("-1", (await loner.CrewCheckAsync())[0]);

        // Hider's crew is created alongside so that the single entry expected in the public list
        // below proves that private crews are left out.
        var open = CrewRecord.Of(await founder.CreateCrewAsync("Open Skies", "OPN"));
        var hidden = CrewRecord.Of(await (await Registered(server, "Hider")).CreateCrewAsync("Hidden Bay", "HID", isPrivate: true));
        var check = await founder.CrewCheckAsync();

        // You and Captain are positions in Members, not member ids, so 0 and 0 mean that the
        // founder stands first and is the captain.
        Assert.Equal((open.You, open.Captain, open.Name, open.IsPrivate), (0, 0, "Open Skies", false));
        Assert.Matches("^[A-Z2-9]{8}$", open.InviteCode);
        Assert.Equal(("Founder", 0, 0), Assert.Single(open.Members) is var (_, name, weekly, career) ? (name, weekly, career) : default);
        // The three parts are the code "1", the record and a fresh secret. A raw colon in the
        // record would raise the count.
        Assert.Equal(3, check.Length);
        var listed = Assert.Single(CrewRecord.List(await server.GetAsync("/System/Zindrel/CrewUnfilled.php")))!;
        Assert.Equal(["Founder", "Open%20Skies", "1", "7", "OPN", "Onward", $"{open.Id}", "0", "0,0"], listed);
        // The code goes out in lower case, so this also shows that the search ignores case. Index
        // 6 of a list entry is the crew id.
        var found = CrewRecord.List(await loner.PostAsync("CrewSearch.php", ("InviteCode", hidden.InviteCode.ToLowerInvariant())));
        Assert.Equal($"{hidden.Id}", Assert.Single(found)![6]);
        // A search without a match answers "0", which is also how a list marks an empty place.
        Assert.Equal("0", await loner.PostAsync("CrewSearch.php", ("InviteCode", "NOSUCH22")));
    }

    [Fact]
    public async Task Joining_takes_the_invite_code_for_a_private_crew_and_one_crew_at_a_time()
    {
        await using var server = await TestServer.StartAsync();
        var hidden = CrewRecord.Of(await (await Registered(server, "Hider")).CreateCrewAsync(isPrivate: true));
        var open = CrewRecord.Of(await (await Registered(server, "Opener")).CreateCrewAsync());
        var joiner = await Registered(server, "Joiner");

        // A wrong code and a missing one get the same answer. Neither changes the joiner's CrewId,
        // since Device takes an id only from a "1:" reply.
        Assert.Equal("-1", await joiner.JoinAsync(hidden.Id, "WRONG222"));
        Assert.Equal("-1", await joiner.JoinAsync(hidden.Id));
        var joined = CrewRecord.Of(await joiner.JoinAsync(hidden.Id, hidden.InviteCode));
        Assert.Equal("-1", await joiner.JoinAsync(open.Id));
        // Joining one's own crew again needs no code and returns its record. Only the first five
        // fields, id to members, are compared, because a later one is a countdown in seconds.
        Assert.Equal(joined.Fields[..5], CrewRecord.Of(await joiner.JoinAsync(hidden.Id)).Fields[..5]);

        Assert.Equal((1, 0), (joined.You, joined.Captain));
        Assert.Equal(["Hider", "Joiner"], joined.Members.Select(member => member.Name));
        // This device never called CheckUnlocksAsync, so the server does not know it and refuses
        // it even for a public crew.
        Assert.Equal("-1", await server.NewDevice().JoinAsync(open.Id));
        Assert.Equal("-1", await joiner.JoinAsync(9999));
    }

    [Fact]
    public async Task A_crew_never_passes_twenty_members_however_many_join_at_once()
    {
        await using var server = await TestServer.StartAsync();
        var crew = CrewRecord.Of(await (await Registered(server, "Captain")).CreateCrewAsync());
        var joiners = await Task.WhenAll(Enumerable.Range(0, 30).Select(n => Registered(server, $"J{n}")));

        // Thirty joins are in flight together for the places left beside the captain, so a server
        // that checked the count and added the member in separate, unguarded steps could overfill
        // the crew.
        var replies = await Task.WhenAll(joiners.Select(joiner => joiner.JoinAsync(crew.Id)));

        Assert.Equal(Limits.CrewMembers - 1, replies.Count(reply => reply.StartsWith("1:", StringComparison.Ordinal)));
        Assert.All(replies.Where(reply => !reply.StartsWith("1:", StringComparison.Ordinal)), reply => Assert.Equal("-2", reply));
        // CrewId is non-zero only on a device whose join was accepted, so this picks a real member
        // to read the final list.
        Assert.Equal(Limits.CrewMembers, CrewRecord.Of((await joiners.First(j => j.CrewId != 0).CrewCheckAsync())[1]).Members.Length);
        Assert.Equal("", await server.GetAsync("/System/Zindrel/CrewUnfilled.php"));
    }

    [Fact]
    public async Task The_longest_standing_member_takes_over_from_a_captain_who_leaves_and_an_empty_crew_goes()
    {
        await using var server = await TestServer.StartAsync();
        var (captain, first, second) = (await Registered(server, "Cap"), await Registered(server, "First"), await Registered(server, "Second"));
        var crew = CrewRecord.Of(await captain.CreateCrewAsync());
        await first.JoinAsync(crew.Id);
        await second.JoinAsync(crew.Id);

        // A false signature must leave the captain in the crew; otherwise the properly signed
        // leave on the next line would answer "-1" instead of "1".
        Assert.Equal("-1", await captain.PostAsync("CrewLeave.php", ("DeviceID", captain.Id), ("scra", "0123456789abcdef0123456789abcdef")));
        Assert.Equal("1", await captain.LeaveAsync());
        // First joined before Second and so inherits. Captain is looked up as an index into the
        // new member list, which no longer holds the old captain.
        var afterwards = CrewRecord.Of((await second.CrewCheckAsync())[1]);
        Assert.Equal("First", afterwards.Members[afterwards.Captain].Name);
        Assert.Equal("-1", (await captain.CrewCheckAsync())[0]);

        await first.LeaveAsync();
        await second.LeaveAsync();
        // Once the last member has left, the invite code finds nothing, and a player without a
        // crew gets "-1" for leaving.
        Assert.Equal("0", await captain.PostAsync("CrewSearch.php", ("InviteCode", crew.InviteCode)));
        Assert.Equal("-1", await captain.LeaveAsync());
    }

    [Fact]
    public async Task Only_the_captain_kicks_and_changes_the_motto_and_only_with_a_good_signature()
    {
        await using var server = await TestServer.StartAsync();
        var (captain, member) = (await Registered(server, "Cap"), await Registered(server, "Member"));
        var crew = CrewRecord.Of(await captain.CreateCrewAsync());
        // Members come in the order they joined, so index 1 is the player whose join produced this
        // record.
        var memberId = CrewRecord.Of(await member.JoinAsync(crew.Id)).Members[1].Id;
        var captainId = crew.Members[0].Id;

        // These two requests are correctly signed, so what refuses them is the sender's not being
        // captain.
        Assert.Equal("-1", await member.KickAsync(captainId));
        Assert.Equal("-1", await member.MottoAsync("Mutiny", isPrivate: false));
        Assert.Equal("-1", await captain.PostAsync(
            "CrewKick.php", ("DeviceID", captain.Id), ("CrewID", $"{crew.Id}"), ("KickNum", $"{memberId}"), ("scra", Hash("forged"))));
        // A good signature with an unusable target answers "-2", both for an id that no member has
        // and for the captain's own.
        Assert.Equal("-2", await captain.KickAsync(memberId + 100));
        Assert.Equal("-2", await captain.KickAsync(captainId));
        Assert.Equal("1", await captain.MottoAsync("Fly: far; fast ~ free", isPrivate: true));

        var kicked = CrewRecord.Of(await captain.KickAsync(memberId));
        Assert.Equal(["Cap"], kicked.Members.Select(one => one.Name));
        // The colon and semicolon survive because the motto travels escaped, while the tilde is
        // removed and leaves two spaces behind.
        Assert.Equal(("Fly: far; fast  free", true), (kicked.Motto, kicked.IsPrivate));
        Assert.Equal("-1", (await member.CrewCheckAsync())[0]);
        Assert.Equal("", await server.GetAsync("/System/Zindrel/CrewUnfilled.php"));
    }

    /// <summary>
    /// Each row breaks one rule and keeps the other values acceptable. "Abc" has one character too
    /// few, as "Abcd" serves as the good name elsewhere; padding with spaces, inside or around,
    /// does not make up the length, and Unicode spaces do not make a tag.
    /// </summary>
    [Theory]
    [InlineData("Abc", "ABC", "7")]
    [InlineData("Abcd", "AB", "7")]
    [InlineData("Abcd", "ABC", "99")]
    [InlineData("Abcd", "ABC", "-1")]
    [InlineData("      ", "ABC", "7")]
    [InlineData("A    b", "ABC", "7")]
    [InlineData("Abcd", "\u3000 \u00a0", "7")]
    public async Task A_crew_with_a_short_name_or_tag_or_a_missing_icon_is_not_made(string name, string tag, string icon)
    {
        await using var server = await TestServer.StartAsync();
        var founder = await Registered(server, "Founder");

        // Posted by hand because CreateCrewAsync has no parameter for the icon.
        var reply = await founder.PostAsync(
            "CrewCreate.php", ("DeviceID", founder.Id), ("PlayerName", "Founder"), ("CrewName", Escape(name)), ("CivName", "wqii"),
            ("CrewTag", Escape(tag)), ("CrewIcon", icon), ("CrewMotto", ""), ("CrewPrivacy", "0"));

        Assert.Equal("-1", reply);
        Assert.Equal("-1", (await founder.CrewCheckAsync())[0]);
    }

    [Fact]
    public async Task Hostile_names_are_cut_and_stored_escaped_so_that_every_reply_keeps_its_fields()
    {
        await using var server = await TestServer.StartAsync();
        // Holds the separators that replies are split on, a malformed percent escape, markup, a
        // line break and enough letters to pass the length limits.
        var hostile = "x:1;2~3^4,5`6%zz<b>\n" + new string('w', 500);
        var founder = await Registered(server, hostile);

        // Sent unescaped, as a broken or hostile game might.
        var reply = await founder.PostAsync(
            "CrewCreate.php", ("DeviceID", founder.Id), ("PlayerName", hostile), ("CrewName", hostile), ("CivName", "wqii"),
            ("CrewTag", "a:b"), ("CrewIcon", "0"), ("CrewMotto", hostile), ("CrewPrivacy", "0"));
        var record = CrewRecord.Of(reply);
        var entry = Assert.Single(CrewRecord.List(await server.GetAsync("/System/Zindrel/CrewUnfilled.php")))!;

        // Exactly "1" and the record: one unescaped colon from the hostile text would add a part.
        // The nine list fields below guard the semicolon likewise.
        Assert.Equal(2, reply.Split(':').Length);
        Assert.Equal(9, entry.Length);
        Assert.Equal(Limits.CrewName, record.Name.Length);
        // The tilde is gone and the malformed "%zz" has become "?", while the other separators
        // come back after unescaping.
        Assert.StartsWith("x:1;23^4,5`6?<b>", record.Name, StringComparison.Ordinal);
        Assert.Equal("a:b", Unescape(record.Fields[8]));
        Assert.Equal(Limits.PlayerName, record.Members[0].Name.Length);
        Assert.Equal(Limits.CrewMotto, record.Motto.Length);
    }

    /// <summary>
    /// NewDevice only makes the client side; the CheckUnlocksAsync call is what registers it with
    /// the server and fills in FriendCode and Secret. Other test classes use this too.
    /// </summary>
    internal static async Task<Device> Registered(TestServer server, string name)
    {
        var device = server.NewDevice(name);
        await device.CheckUnlocksAsync();
        return device;
    }
}
