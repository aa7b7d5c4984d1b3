/*
 * Tests what signed-in players learn through the hub: which contacts are online, and why a request
 * for a match fails. Devices first set up friendships and crews over the web scripts, then sign in
 * through Link, whose reports are awaited one after another. That order matters in the second
 * test, where each step waits for the report of the one before.
 */
using Zindrel.Protocol.Hub;
using static Zindrel.Server.Tests.Link;

namespace Zindrel.Server.Tests;

public sealed class ContactTests
{
    [Fact]
    public async Task Contacts_are_the_friends_and_crewmates_who_are_online_by_name()
    {
        await using var server = await TestServer.StartAsync();
        var (me, friend, mate, offline) = (server.NewDevice("Me"), server.NewDevice("zed"), server.NewDevice("Amy"), server.NewDevice("Gone"));
        foreach (var device in new[] { me, friend, mate, offline })
            await device.CheckUnlocksAsync();
        var check = server.Signatures.Friend(me.Id, friend.FriendCode);
        await server.GetAsync($"/System/Zindrel/friends.php?tag={me.Id}&code={friend.FriendCode}&vcode={check}");
        await mate.JoinAsync(CrewRecord.Of(await me.CreateCrewAsync()).Id);
        // This crewmate never signs in to the hub, so the list must leave it out.
        await offline.JoinAsync(me.CrewId);

        await using var mine = await Link.SignInAsync(server, me.Id, "Me");
        await using var friends = await Link.SignInAsync(server, friend.Id, "Zed");
        await using var mates = await Link.SignInAsync(server, mate.Id, "Amy");
        var contacts = await mine.AskAsync<Contact[]>((services, done) => services.LoadContacts(done));

        // Amy is only a crewmate and Zed only a friend, which the first two flags tell apart. Zed
        // appears as spelled at sign-in, not as the device's "zed".
        Assert.Equal(
            [new Contact(mate.FriendCode, "Amy", false, true, false), new Contact(friend.FriendCode, "Zed", true, false, false)], contacts);
    }

    [Fact]
    public async Task A_banned_player_gets_no_room_and_a_second_sign_in_of_a_device_takes_over()
    {
        // The test keeps hold of this object because the ban is added to it while the server is
        // running.
        var settings = new ServerSettings { HubCallsPerSecond = 0 };
        await using var server = await TestServer.StartAsync(settings);
        await using var first = await Link.SignInAsync(server, "dev_twice", "Twice");
        await first.QuickMatch();
        await first.NextAsync<Report.Waiting>();

        await using var second = await Link.SignInAsync(server, "dev_twice", "Twice");
        await second.QuickMatch();
        var elsewhere = await first.NextAsync<Report.Failed>();
        // The ban comes once the second request is waiting, or it could overtake that request.
        await second.NextAsync<Report.Waiting>();
        settings.Bans.Add(second.Services.FriendCode);
        // Asking again gives up the place already held, reported as Left, before the new request
        // is refused.
        await second.QuickMatch();
        await second.NextAsync<Report.Left>();

        Assert.Equal(RoomFailure.PlayingElsewhere, elsewhere.Reason);
        Assert.Equal(RoomFailure.Banned, (await second.AfterWaitingAsync<Report.Failed>()).Reason);
    }
}
