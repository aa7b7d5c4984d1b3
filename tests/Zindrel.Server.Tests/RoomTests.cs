/*
 * Plays rooms, invitations, leaderboards and refusals end to end, with a TestServer of its own for
 * each test. Players are Link clients, or a RawHub where a call has to get past the ordinary
 * client. A room here connects once three players are in, so tests with two links bring in a raw
 * connection as the third. The tests follow each player's reports in turn, with AfterWaitingAsync
 * where Waiting reports may come before the one that matters. Handlers are attached and completion
 * tasks taken before the action that triggers them, so that no event is missed.
 */
using System.Text;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Client;
using Zindrel.Protocol.Hub;
using static Zindrel.Server.Tests.Link;

namespace Zindrel.Server.Tests;

public sealed class RoomTests
{
    [Fact]
    public async Task Three_quick_matchers_meet_and_hear_each_other_in_order_from_ids_the_server_set()
    {
        await using var server = await TestServer.StartAsync();
        await using var a = await SignIn(server, "Ann");
        await using var b = await SignIn(server, "Bob");
        await using var c = await SignIn(server, "Cy");
        Link[] links = [a, b, c];

        foreach (var link in links)
            await link.QuickMatch();
        // Nobody sends until all three have their Connected report, so no message can go out
        // before its receivers are in the room.
        var connected = await Task.WhenAll(links.Select(link => link.AfterWaitingAsync<Report.Connected>()));
        // Each player starts its 20 sends in order without waiting for one to finish before the
        // next, so the order check below covers sends in flight together. Each text carries the
        // sender's id and number, such as "id:0" to "id:19".
        await Task.WhenAll(links.Select(link => Task.WhenAll(Enumerable.Range(0, 20).Select(n => link.Send(Encoding.UTF8.GetBytes($"{link.Me}:{n}"))))));
        // 40 is two other senders times 20 messages. The checks below find 20 from each of those
        // two, which leaves no place among the 40 for a player's own messages.
        var heard = await Task.WhenAll(links.Select(link => Task.WhenAll(Enumerable.Range(0, 40).Select(_ => link.NextAsync<Report.Message>()))));

        var ids = links.Select(link => link.Me!).ToArray();
        Assert.Equal(3, ids.Distinct().Count());
        for (var i = 0; i < 3; i++)
        {
            // Both sides are sorted because the order in which peers are listed is not part of
            // this check.
            Assert.Equal(ids.Where(id => id != ids[i]).Order(), connected[i].Peers.Select(peer => peer.Id).Order());
            // Unsorted on purpose of the check: PeersConnected has to hold the same ids in the
            // same order as the report.
            Assert.Equal(connected[i].Peers.Select(peer => peer.Id), links[i].PeersConnected);
            Assert.DoesNotContain(connected[i].Peers, peer => peer.Name == links[i].Services.DisplayName);
            foreach (var sender in ids.Where(id => id != ids[i]))
            {
                // Messages of the two senders may interleave, so they are split by sender first.
                // Only the order within one sender is promised.
                var texts = heard[i].Where(message => message.Sender == sender).Select(message => Encoding.UTF8.GetString(message.Data));
                Assert.Equal(Enumerable.Range(0, 20).Select(n => $"{sender}:{n}"), texts);
            }
        }
    }

    [Fact]
    public async Task An_invited_friend_joins_by_the_inbox_and_a_stranger_fills_the_last_seat()
    {
        await using var server = await TestServer.StartAsync();
        await using var host = await SignIn(server, "Host");
        await using var guest = await SignIn(server, "Guest");
        await using var stranger = await SignIn(server, "Stranger");
        var guestCode = guest.Services.FriendCode;

        // The code is looked up in lower case, yet the contact expected below carries it as the
        // guest has it: the search ignores case and the answer does not echo the typed text.
        var found = await host.AskAsync<Contact>((services, done) => services.FindPlayer(guestCode.ToLowerInvariant(), done));
        var invitation = new TaskCompletionSource<Invitation>();
        // Attached before the invitation goes out. The pattern matches an inbox of exactly one,
        // and TrySetResult tolerates the event coming again while the task is already complete.
        await guest.OnGameThread(services => services.InboxChanged += () =>
        {
            if (services.Inbox is [var first])
                invitation.TrySetResult(first);
        });
        await host.Invite(guestCode);
        // Taken before the guest accepts, so the seats checked below show that an invited player
        // is listed from the invitation on.
        var waiting = await host.NextAsync<Report.Waiting>();
        await guest.Accept(await invitation.Task.WaitAsync(TimeSpan.FromSeconds(20)));
        // Host and guest hold two of the three seats, and this quick match has to lead to their
        // room for anyone to connect.
        await stranger.QuickMatch();

        Assert.Equal(new Contact(guestCode, "Guest", IsFriend: false, IsCrewmate: false, IsFlying: false), found);
        Assert.Equal([new WaitingSeat("Host", true, false), new WaitingSeat("Guest", false, true)], waiting.Seats);
        Assert.Equal("Host", (await invitation.Task).From);
        // Two peers each means that all three ended up in one room.
        foreach (var link in new[] { host, guest, stranger })
            Assert.Equal(2, (await link.AfterWaitingAsync<Report.Connected>()).Peers.Length);
    }

    [Fact]
    public async Task A_declined_invitation_tells_the_host_and_an_unknown_code_fails_the_request()
    {
        await using var server = await TestServer.StartAsync();
        await using var host = await SignIn(server, "Host");
        await using var guest = await SignIn(server, "Guest");
        var invited = new TaskCompletionSource<Invitation>();
        await guest.OnGameThread(services => services.InboxChanged += () =>
        {
            if (services.Inbox is [var first])
                invited.TrySetResult(first);
        });

        // A code that belongs to no player. The failure is read before the next invitation, which
        // also shows that the host can still invite after it.
        await host.Invite("NOBODY");
        var unknown = await host.NextAsync<Report.Failed>();
        await host.Invite(guest.Services.FriendCode);
        // There is nothing to decline until the invitation has reached the inbox, hence the wait
        // inside.
        await guest.OnGameThread(async services => services.Decline(await invited.Task));

        Assert.Equal(RoomFailure.PlayerUnavailable, unknown.Reason);
        // The guest never accepted, yet it counts as a participant who left. Waiting reports that
        // list its seat may come first, so they are passed over.
        Assert.Equal("Guest", (await host.AfterWaitingAsync<Report.ParticipantLeft>()).Participant.Name);
    }

    [Fact]
    public async Task An_invitation_goes_from_the_inbox_when_its_host_goes_offline()
    {
        await using var server = await TestServer.StartAsync();
        // Not declared with await using, because disposing it halfway through is the event under
        // test.
        var host = await SignIn(server, "Host");
        await using var guest = await SignIn(server, "Guest");
        // A channel keeps the count from each change in order, where a single completion task
        // would hold only the first. Being unbounded, it has room for each write.
        var inboxes = System.Threading.Channels.Channel.CreateUnbounded<int>();
        await guest.OnGameThread(services => services.InboxChanged += () => inboxes.Writer.TryWrite(services.Inbox.Count));

        await host.Invite(guest.Services.FriendCode);
        // Read before the host goes, so that the invitation has surely arrived and the later 0
        // means that it was taken away.
        var invited = await inboxes.Reader.ReadAsync().AsTask().WaitAsync(TimeSpan.FromSeconds(20));
        await host.DisposeAsync();

        Assert.Equal(1, invited);
        Assert.Equal(0, await inboxes.Reader.ReadAsync().AsTask().WaitAsync(TimeSpan.FromSeconds(20)));
    }

    [Fact]
    public async Task Players_who_leave_or_lose_their_connection_are_gone_for_the_others_and_from_the_next_room()
    {
        await using var server = await TestServer.StartAsync();
        await using var a = await SignIn(server, "Ann");
        await using var b = await SignIn(server, "Bob");
        // Disposed in the middle of the test, to play the lost connection.
        var c = await SignIn(server, "Cy");
        await using var d = await SignIn(server, "Dee");
        foreach (var link in new[] { a, b, c })
            await link.QuickMatch();
        // The room has to be connected first, so that the loss is reported as PeersGone rather
        // than as a change among those waiting.
        foreach (var link in new[] { a, b, c })
            await link.AfterWaitingAsync<Report.Connected>();

        await c.DisposeAsync();
        var lost = await a.NextAsync<Report.PeersGone>();
        // This report is about Cy. It is taken here so that the next one Bob reads, in bHeard, is
        // about Ann.
        await b.NextAsync<Report.PeersGone>();
        await a.OnGameThread(services => services.Leave());
        var left = await a.NextAsync<Report.Left>();
        var bHeard = await b.NextAsync<Report.PeersGone>();
        await a.QuickMatch();
        // Ann is alone in the list: she is not led back to the room that Bob is still in.
        Assert.Equal(["Ann"], (await a.NextAsync<Report.Waiting>()).Seats.Select(seat => seat.Name));
        await d.QuickMatch();
        var waiting = await d.NextAsync<Report.Waiting>();

        Assert.Equal([c.Me!], lost.Ids);
        Assert.Equal([a.Me!], bHeard.Ids);
        Assert.NotNull(left);
        // Dee joins Ann's new room, and neither Cy, who lost the connection, nor Bob shows up in
        // it.
        Assert.Equal(["Ann", "Dee"], waiting.Seats.Select(seat => seat.Name).Order());
    }

    [Fact]
    public async Task A_message_beyond_four_kibibytes_drops_its_sender_and_reaches_nobody()
    {
        await using var server = await TestServer.StartAsync();
        await using var a = await SignIn(server, "Ann");
        await using var b = await SignIn(server, "Bob");
        await using var rogue = await RawHub.ConnectAsync(server);
        // Taken before anything is sent, so that the closing cannot slip by unnoticed.
        var closed = rogue.WhenClosed();
        // The call gives back a second task, for the id, which is awaited only after the room has
        // connected.
        var rogueId = await rogue.QuickMatchAsync("dev_rogue");
        await a.QuickMatch();
        await b.QuickMatch();
        await a.AfterWaitingAsync<Report.Connected>();
        await b.AfterWaitingAsync<Report.Connected>();
        // The ordinary client refuses one byte over the limit by returning false, so the server's
        // own check can only be reached through the raw connection.
        await a.OnGameThread(services => Assert.False(services.SendToAll(true, new byte[Limits.RoomMessageBytes + 1])));
        // Sent without asking for an answer, since the connection is expected to close instead of
        // replying.
        await rogue.SendAsync(nameof(IServicesHub.Send), true, new byte[Limits.RoomMessageBytes + 1]);
        await closed.WaitAsync(TimeSpan.FromSeconds(20));

        var id = await rogueId;
        Assert.Equal([id], (await a.NextAsync<Report.PeersGone>()).Ids);
        Assert.Equal([id], (await b.NextAsync<Report.PeersGone>()).Ids);
    }

    [Fact]
    public async Task A_member_cannot_send_in_another_members_name()
    {
        await using var server = await TestServer.StartAsync();
        await using var a = await SignIn(server, "Ann");
        await using var b = await SignIn(server, "Bob");
        await using var rogue = await RawHub.ConnectAsync(server);
        var rogueId = await rogue.QuickMatchAsync("dev_rogue");
        await a.QuickMatch();
        await b.QuickMatch();
        await a.AfterWaitingAsync<Report.Connected>();
        await b.AfterWaitingAsync<Report.Connected>();

        // The sender is the connection's own: a call that names one is refused, and no call of the hub hands a message on as another's.
        await Assert.ThrowsAsync<HubException>(() => rogue.InvokeAsync(nameof(IServicesHub.Send), true, Encoding.UTF8.GetBytes("as Ann"), a.Me));
        // Message is what the server calls on its clients. Invoked on the hub, it has to fail as
        // well.
        await Assert.ThrowsAsync<HubException>(() => rogue.InvokeAsync(nameof(IServicesClient.Message), true, a.Me, Encoding.UTF8.GetBytes("as Ann")));
        // The refused calls leave the connection open, so this one still goes through under the
        // rogue's own id.
        await rogue.InvokeAsync(nameof(IServicesHub.Send), true, Encoding.UTF8.GetBytes("as myself"));

        var id = await rogueId;
        foreach (var link in new[] { a, b })
        {
            var heard = await link.NextAsync<Report.Message>();
            Assert.Equal((id, "as myself"), (heard.Sender, Encoding.UTF8.GetString(heard.Data)));
        }
    }

    /// <summary>
    /// The first case signs in with an id that holds a space and a semicolon. The second calls
    /// QuickMatch with no sign-in at all, so its device id goes unused.
    /// </summary>
    [Theory]
    [InlineData("bad id;", nameof(IServicesHub.SignIn))]
    [InlineData("dev_early", nameof(IServicesHub.QuickMatch))]
    public async Task A_bad_sign_in_or_a_call_before_it_closes_the_connection(string deviceId, string call)
    {
        await using var server = await TestServer.StartAsync();
        await using var rogue = await RawHub.ConnectAsync(server);
        var closed = rogue.WhenClosed();

        // The sign-in's task is dropped, as its outcome is not examined: the closing of the
        // connection is the proof.
        if (call == nameof(IServicesHub.SignIn))
            _ = rogue.InvokeAsync<string>(call, deviceId, "Rogue");
        else
            await rogue.SendAsync(call, 1);

        await closed.WaitAsync(TimeSpan.FromSeconds(20));
    }

    [Fact]
    public async Task Achievements_and_leaderboards_keep_what_the_game_reports_under_known_ids()
    {
        await using var server = await TestServer.StartAsync();
        await using var a = await SignIn(server, "Ann");
        await using var b = await SignIn(server, "Bob");

        // Covers a repeated achievement, unknown ids, and a lower score after a higher one: of 4
        // and then 2, the board keeps 4.
        await a.OnGameThread(services =>
        {
            services.ReportAchievement("finish");
            services.ReportAchievement("finish");
            services.ReportAchievement("nonsense");
            services.ReportScore("tases", 4);
            services.ReportScore("tases", 2);
            services.ReportScore("nonsense", 9);
        });
        await b.OnGameThread(services => services.ReportScore("tases", 3));
        // Reports have to reach the server before anything is loaded, so both players flush first.
        await a.Services.Flush();
        await b.Services.Flush();

        var unlocked = await a.AskAsync<UnlockedAchievement[]>((services, done) => services.LoadAchievements(done));
        var board = await b.AskAsync<LeaderboardPage>((services, done) => services.LoadLeaderboard("tases", done));
        // One entry despite two reports, stamped with the server clock's start, since the test
        // never moves that clock.
        Assert.Equal([new UnlockedAchievement("finish", TestServer.Start.ToUnixTimeSeconds())], unlocked);
        // Bob asks for the page, so the last value is true on his row and false on Ann's.
        Assert.Equal([new LeaderboardRow(1, "Ann", 4, false), new LeaderboardRow(2, "Bob", 3, true)], board.Top);
        Assert.Equal(new LeaderboardRow(2, "Bob", 3, true), board.You);
    }

    /// <summary>
    /// A fresh id for each sign-in keeps players of equal name apart.
    /// </summary>
    private static Task<Link> SignIn(TestServer server, string name) => Link.SignInAsync(server, "dev_" + Guid.NewGuid().ToString("N"), name);
}
