/*
 * Plays the part of the game services and of the other players to check how a room becomes a
 * match. The usual path is Draw to fix the device's own seed and key, FindMatch to ask for a room,
 * Connect to report the room's members and Welcome to deliver a player's record; the third seated
 * player ends the handshake and starts the game. The players, seats and flags live in static Menus
 * members, so one device is run and disposed at a time. Other tests break the path with forged,
 * late or missing records, lost players and repeated reports, or work the room panels.
 */
using System.Globalization;
using Zindrel.Client.Tests.Formats;

namespace Zindrel.Client.Tests.Online;

/// <summary>From the play button to "BeginGame": the room panel, the welcome handshake and the seats it agrees on.</summary>
public sealed class MatchmakingTests
{
    /// <summary>
    /// The first value is the player's id in the room, the second the seed it drew and the third
    /// its key. The id decides whose record may be accepted, and the other two decide the seat.
    /// </summary>
    private static readonly SimPeer Left = new("p-left", -12, "Kq7"), Right = new("p-right", 7, "zZ2");

    [Fact]
    public void ThreeDevicesSeatThePlayersAlikeAndEachFindsItself()
    {
        // Seeds 5, -12 and 7: every device seats 5, 7, -12 and flies with 12.
        SimPeer[] players = [new(OnlineDevice.OwnId, 5, "mX4"), Left, Right];
        // Each pass replays the same match as seen by one of the players, so the seat order must
        // come out the same whoever is at the device and whatever order the records arrive in.
        foreach (var me in players)
        {
            using var device = new OnlineDevice();
            device.Draw(me.Seed, me.Key);
            device.FindMatch();
            var others = players.Where(player => player != me).ToArray();
            device.ConnectAs(me.Id, others);
            foreach (var other in others)
                device.Welcome(other);

            // Seats follow the size of the seed without its sign: 5 is mX4, 7 is zZ2 and -12 is
            // Kq7. The largest size, 12, becomes the shared random seed.
            Assert.Equal(["mX4", "zZ2", "Kq7"], Menus.OnlinePlayers.Select(player => player.Key));
            Assert.Equal(me.Key, Menus.OnlinePlayers[Menus.YourIndex].Key);
            Assert.Equal(12, Menus.RandomSeed);
            // Heard exactly once; a second start would add an entry and fail.
            Assert.Equal(["BeginGame 1"], device.Heard.Heard.Where(NoticeProbe.NotTheSwitch));
            Assert.True(Menus.FoundOpponent);
            Assert.False(device.Scene.Shows("Loading") || device.Scene.Shows(Menus.RoomPanel));
        }
    }

    [Fact]
    public void PlayersWhoDrawTheSameSeedTakeTheirOwnSeats()
    {
        // All three seeds have the size 7, so the keys alone decide. A digit comes before a letter
        // and a small letter before its capital, which gives a2c, abc, ABC; a plain comparison of
        // character codes would put ABC first.
        SimPeer[] players = [new(OnlineDevice.OwnId, 7, "abc"), new("p-2", 7, "ABC"), new("p-3", -7, "a2c")];
        foreach (var me in players)
        {
            using var device = new OnlineDevice();
            device.Draw(me.Seed, me.Key);
            device.FindMatch();
            var others = players.Where(player => player != me).ToArray();
            device.ConnectAs(me.Id, others);
            foreach (var other in others)
                device.Welcome(other);

            Assert.Equal(["a2c", "abc", "ABC"], Menus.OnlinePlayers.Select(player => player.Key));
            // Only one record may be marked as the device's own, although two players drew the
            // very same seed and keys differ only in case.
            Assert.Equal([me.Key], Menus.OnlinePlayers.Where(player => player.IsYou).Select(player => player.Key));
            Assert.Equal(me.Key, Menus.OnlinePlayers[Menus.YourIndex].Key);
        }
    }

    [Fact]
    public void KeysSortTheSameUnderEveryCulture()
    {
        // Danish collation puts "aa" after "z", which would split the devices' seat orders.
        foreach (var culture in Cultures.Awkward.Append("da-DK"))
        {
            using var device = new OnlineDevice();
            Cultures.Under(CultureInfo.GetCultureInfo(culture), () =>
            {
                device.Draw(9, "aaB");
                // The seed -9 has the same size as 9, so the sign gives no advantage and zzz still
                // comes last.
                SimPeer[] others = [new("p-2", -9, "zzz"), new("p-3", 9, "b5b")];
                device.FindMatch();
                device.Connect(others);
                foreach (var other in others)
                    device.Welcome(other);
                // Cultures.Under takes a function with a result, so something has to be returned;
                // nothing uses it.
                return 0;
            });
            Assert.Equal(["aaB", "b5b", "zzz"], Menus.OnlinePlayers.Select(player => player.Key));
        }
    }

    [Fact]
    public void EveryKnownRecordIsResentUntilTheThirdPlayerIsSeated()
    {
        using var device = new OnlineDevice();
        device.Draw(5, "mX4");
        device.FindMatch();
        device.Connect(Left, Right);
        // The device's own record goes out as soon as the room is connected, before any other is
        // known.
        Assert.Equal(["mX4"], device.SentWelcomeKeys());

        device.Welcome(Left);
        // Left claims to describe this device. The forgery must neither add a player nor show up
        // in what is sent next.
        device.Welcome(Left, about: new SimPeer(OnlineDevice.OwnId, 5, "mX4", "Forged"));
        device.Scene.Seconds(0.5f);
        // One round of re-sending has passed in the half second: first the own record again, then
        // the one just learned from Left.
        Assert.Equal(["mX4", "mX4", "Kq7"], device.SentWelcomeKeys());
        Assert.Equal(2, Menus.OnlinePlayers.Count);

        // The left-hand one's re-send of the right-hand one's record adds nothing: the room brings each player's own.
        device.Welcome(Left, about: Right);
        device.Scene.Seconds(0.5f);
        Assert.Equal(2, Menus.OnlinePlayers.Count);
        device.Welcome(Right);
        // Counted right after the third player is seated. Two seconds would hold several more
        // rounds at the pace seen above, so an unchanged count shows that re-sending has stopped.
        var sent = device.Services.Sent.Count;
        device.Scene.Seconds(2);
        Assert.Equal(3, Menus.OnlinePlayers.Count);
        Assert.Equal(sent, device.Services.Sent.Count);
        Assert.All(device.Services.Sent, frame => Assert.True(frame.Reliable));
    }

    [Fact]
    public void ARecordIsTakenOnlyFromTheMemberOfTheRoomItDescribesAndOnlyOnce()
    {
        using var device = new OnlineDevice();
        device.Draw(5, "mX4");
        device.FindMatch();
        device.Connect(Left, Right);
        var stranger = new SimPeer("p-stranger", 900, "StR");

        // Of the next five records only the fourth, Left's own, may count. The others are Left
        // speaking for Right, Left speaking for this device, a sender who is not in the room, and
        // Left again with a new key and seed.
        device.Welcome(Left, about: Right with { Key = "Fk2", Name = "Righty" });
        device.Welcome(Left, about: new SimPeer(OnlineDevice.OwnId, 800, "Fk3"));
        device.Welcome(stranger);
        device.Welcome(Left);
        device.Welcome(Left, about: Left with { Key = "Fk4", Seed = 999 });
        Assert.Equal(["mX4", "Kq7"], Menus.OnlinePlayers.Select(player => player.Key));

        device.Welcome(Right);
        Assert.Equal(["mX4", "zZ2", "Kq7"], Menus.OnlinePlayers.Select(player => player.Key));
        // Right now has the name from its own record; Righty here would mean that Left's forgery
        // had been kept.
        Assert.Equal(["Peer", "Peer"], Menus.OnlinePlayers.Where(player => !player.IsYou).Select(player => player.Name));
    }

    [Fact]
    public void ARecordThatComesOnceTheListIsFullIsIgnored()
    {
        using var device = new OnlineDevice();
        device.Draw(5, "mX4");
        device.FindMatch();
        // A real member of the room, so only the full list can keep its record out. Had it
        // counted, its seed of 999 would have replaced 12 as the random seed.
        var late = new SimPeer("p-late", 999, "LaT");
        device.Connect(Left, Right, late);
        device.Welcome(Left);
        device.Welcome(Right);
        device.Welcome(late);

        Assert.Equal(["mX4", "zZ2", "Kq7"], Menus.OnlinePlayers.Select(player => player.Key));
        Assert.Equal(12, Menus.RandomSeed);
        Assert.Single(device.Heard.Heard, NoticeProbe.NotTheSwitch);
    }

    [Fact]
    public void AHandshakeStillShortAfterFifteenSecondsIsGivenUp()
    {
        using var device = new OnlineDevice();
        device.FindMatch();
        Assert.True(device.Scene.Shows("Loading"));
        device.Connect(Left, Right);
        device.Welcome(Left);
        device.Scene.Seconds(14.5f);
        Assert.True(Menus.HandshakeRunning);
        // This one leave comes from asking for a room, which leaves any earlier one first. Giving
        // up must add the second.
        Assert.Equal(1, device.Services.Leaves);

        // Makes 15.5 seconds in all, past the limit of 15.
        device.Scene.Seconds(1);
        AssertGivenUp(device, leaves: 2);
    }

    [Fact]
    public void AHandshakeThatLosesAPlayerIsGivenUp()
    {
        using var device = new OnlineDevice();
        device.FindMatch();
        device.Connect(Left, Right);
        device.Welcome(Left);
        // Right drops out before its record arrives, so the third seat can no longer be filled and
        // there is no point in waiting out the 15 seconds.
        device.Services.Reports!.PeersDisconnected([Right.Id]);
        device.Scene.Test.Step();

        AssertGivenUp(device, leaves: 2);
        // No game has begun, so the loss must not be announced as a player leaving one.
        Assert.DoesNotContain(device.Heard.Heard, notice => notice.StartsWith("Disconnected", StringComparison.Ordinal));
    }

    [Fact]
    public void ARoomFoundSoonAfterAGivenUpOneStillRunsItsHandshake()
    {
        using var device = new OnlineDevice();
        device.Draw(5, "mX4");
        device.FindMatch();
        device.Connect(Left, Right);
        device.Services.Reports!.PeersDisconnected([Right.Id]);
        device.Scene.Test.Step();
        Assert.False(Menus.HandshakeRunning);

        // Within the 4 s in which a repeated report of one room is ignored, a new room's report must still be taken.
        device.Scene.Seconds(1);
        device.Scene.Tap("GoogleGameServicesFindMatch");
        device.Connect(Left, Right);
        Assert.True(Menus.HandshakeRunning);
        // The new handshake starts over with the device's own record and nothing left from the
        // room given up.
        Assert.Equal(["mX4"], Menus.OnlinePlayers.Select(player => player.Key));

        device.Welcome(Left);
        device.Welcome(Right);
        Assert.Equal(["BeginGame 1"], device.Heard.Heard.Where(NoticeProbe.NotTheSwitch));
    }

    [Fact]
    public void ANewRoomRequestStartsFromAnEmptyList()
    {
        using var device = new OnlineDevice();
        device.FindMatch();
        device.Connect(Left, Right);
        device.Welcome(Left);
        Assert.Equal(2, Menus.OnlinePlayers.Count);

        // Asking again in the middle of a handshake ends it at once and clears both seated
        // players.
        device.Scene.Tap("GoogleGameServicesFindMatch");
        Assert.Empty(Menus.OnlinePlayers);
        Assert.False(Menus.HandshakeRunning);
        Assert.Equal(["quick", "quick"], device.Services.Requests);

        // A record from the old room that arrives late finds no handshake running and must not
        // enter the new list.
        device.Welcome(Left);
        Assert.Empty(Menus.OnlinePlayers);
    }

    [Fact]
    public void TheRoomPanelAsksOnlyWhenSignedInAndItsArrowOnlyClosesIt()
    {
        using var device = new OnlineDevice();
        Menus.GameServicesAuthenticated = false;
        Menus.Menu!.GameCenterInviteFriend(1, 3, 3);
        device.Scene.Test.Step();
        Assert.False(device.Scene.Shows(Menus.RoomPanel));
        // The mode and the number of players are kept although the panel stays shut for a
        // signed-out player.
        Assert.Equal((1, 3), (Menus.NextMode, Menus.GameCenterPlayersToMatch));

        Menus.GameServicesAuthenticated = true;
        device.FindMatch();
        device.Scene.Tap("GoogleGameServicesArrow");
        Assert.False(device.Scene.Shows(Menus.RoomPanel));
        // The arrow neither withdraws the request nor leaves the room: there is still one request,
        // and the one leave is the request's own.
        Assert.Equal(["quick"], device.Services.Requests);
        Assert.Equal(1, device.Services.Leaves);
        // Ads stay held back for about 8 seconds after the panel closes, so the check comes just
        // after that.
        Assert.True(Menus.HoldAds);
        device.Scene.Seconds(8.1f);
        Assert.False(Menus.HoldAds);
    }

    [Fact]
    public void TheWaitingRoomShowsTheSeatsAndItsCancelTakesTheOverlayAway()
    {
        using var device = new OnlineDevice();
        device.FindMatch();
        device.Services.Reports!.Waiting([new("Me", true, false), new("Bo<b>b", false, true)]);
        device.Scene.Test.Step();
        Assert.True(device.Scene.Shows(Menus.WaitingRoom));
        // The player's own seat reads You instead of the name, and a guest yet to arrive is marked
        // as invited. The opening angle bracket in a name is replaced by a look-alike, so that the
        // name cannot act as text markup.
        Assert.Equal("You\nBo\u2039b>b (Invited)", Menus.Menu!.WaitingSeatsText!.Value);

        device.Scene.Tap("GoogleGameServicesWaitingCancel");
        Assert.False(device.Scene.Shows(Menus.WaitingRoom) || device.Scene.Shows("Loading"));
        // Cancelling leads back to the room panel, from where another request can be made.
        Assert.True(device.Scene.Shows(Menus.RoomPanel));
    }

    [Fact]
    public void FriendsAreInvitedByCodeAndAnInvitationIsAcceptedFromTheInbox()
    {
        using var device = new OnlineDevice();
        Menus.Menu!.GameCenterInviteFriend(1, 3, 3);
        device.Scene.Test.Step();
        device.Scene.Tap("GoogleGameServicesSendInvite");
        // Spaces and commas both part the codes, case does not matter and a repeated code is
        // dropped, so the three entries become AB12CD EF34GH.
        Menus.Menu.InviteCodeInput!.Value = "ab12cd  EF34GH,ab12cd";
        device.Scene.Tap("GoogleGameServicesInviteSend");
        Assert.Equal(["invite AB12CD EF34GH"], device.Services.Requests);
        Assert.True(device.Scene.Shows("Loading"));

        // Slots count from 0, so two invitations fill Inbox0 and Inbox1 and the slot numbered 2
        // stays hidden. Tapping slot 1 must accept the invitation's own number, 42, and not the
        // slot's.
        device.Services.Inbox = [new(41, "Kong"), new(42, "Bon<i>zo")];
        device.Scene.Tap("GoogleGameServicesViewInvites");
        Assert.False(device.Scene.Shows("GoogleGameServicesInbox2"));
        Assert.Equal("Bon\u2039i>zo", device.Scene.World.Find("GoogleGameServicesInboxText1")!.GetComponent<Text>()!.Value);
        device.Scene.Tap("GoogleGameServicesInbox1");
        Assert.Equal(["invite AB12CD EF34GH", "accept 42"], device.Services.Requests);
    }

    [Fact]
    public void SignInStartsAFrameLaterAndTheFlagFollowsTheServices()
    {
        using var device = new OnlineDevice();
        Menus.GameServicesAuthenticated = false;
        var signIn = device.Menus.StartRoutine(Menus.InitializeGameCenter(30));
        Assert.False(Menus.GameCenterAuthenticated());
        device.Scene.Test.Step();
        Assert.True(signIn.IsDone && Menus.GameCenterAuthenticated());

        device.Services.IsSignedIn = false;
        // Signing in again while the services say no must also clear the flag, not only leave it
        // unset.
        device.Services.SignIn("", "");
        Assert.False(Menus.GameCenterAuthenticated());
    }

    [Fact]
    public void ASecondConnectedReportWithinFourSecondsIsIgnored()
    {
        using var device = new OnlineDevice();
        device.FindMatch();
        device.Connect(Left, Right);
        var key = Menus.MyKey;
        // The first repeat comes 3 seconds after the connection, inside the 4 seconds, and the
        // second after 6, past them. Both fall within the 15 seconds of the handshake, which is
        // still running.
        device.Scene.Seconds(3);
        device.Menus.GameObject.Notify(nameof(Menus.GameCenterMatchmakerFoundMatch), OnlineDevice.OwnId);
        device.Scene.Seconds(3);
        device.Menus.GameObject.Notify(nameof(Menus.GameCenterMatchmakerFoundMatch), OnlineDevice.OwnId);

        // The later one keeps the held key and finds its own record known.
        Assert.Equal(key, Menus.MyKey);
        Assert.Single(Menus.OnlinePlayers);
    }

    /// <summary>
    /// Checks that a handshake has ended without a game. The expected leaves count from the start
    /// of the test, so they include the one made by the room request.
    /// </summary>
    private static void AssertGivenUp(OnlineDevice device, int leaves)
    {
        Assert.False(Menus.HandshakeRunning);
        Assert.Equal(leaves, device.Services.Leaves);
        Assert.False(device.Scene.Shows("Loading"));
        Assert.Empty(Menus.OnlinePlayers);
        // Two seconds without a new frame show that re-sending has stopped along with the
        // handshake.
        var sent = device.Services.Sent.Count;
        device.Scene.Seconds(2);
        Assert.Equal(sent, device.Services.Sent.Count);
        Assert.Empty(device.Heard.Heard);
    }
}
