/*
 * Feeds colon-separated server replies to Remote.HandleUnlocks and checks what ends up in Saver,
 * Menus, Remotes and the messages a menu hears. Field 0 is a code that decides how the rest is
 * read; in replies that carry an identity, fields 1 and 2 are saved as "code" and "Secret". Tests
 * of a single reply go through Handle, while the resync and background tests let requests run
 * against the fake server. Tunes43 stands at the end of a full reply: a TuneStartCountdown of 7
 * shows that it was read, 5 that it was not.
 */
using Microsoft.Extensions.Time.Testing;

namespace Zindrel.Client.Tests.Core;

public sealed class UnlockReplyTests : ServerGame
{
    private void Handle(string reply)
    {
        Remote.HandleUnlocks(reply.Split(':'));
        Finish();
    }

    [Theory]
    [InlineData("1")]
    [InlineData("-1")]
    public void ACodeOneReplyReadsTheTunesFromField3AndLeavesTheTimeAlone(string code)
    {
        Handle($"{code}:ABC123:s:{Tunes43}");
        Assert.Equal(("ABC123", "s"), (Saver.Get("code"), Saver.Get("Secret")));
        Assert.Equal(7f, Menus.Tune("TuneStartCountdown"));
        Assert.False(Remotes.ServerTimeSynced);
        Assert.True(Remotes.FinishedCheckUnlocksProcess);
    }

    [Theory]
    [InlineData("70", false, false)]
    [InlineData("-70", true, null)]
    [InlineData("69", false, true)]
    [InlineData("-69", false, false)]
    public void TheBanCodesSyncTheTimeAndSetTheFlagOnlyWhenPositive(string code, bool bannedBefore, bool? bannedAfter)
    {
        Saver.Set("Banned", bannedBefore);
        Handle($"{code}:ABC123:s:1700000000:{Tunes43}");
        Assert.True(Remotes.ServerTimeSynced);
        // A null in the row means the flag must stay as it was: -70 starts from true and still
        // ends true, and -69 leaves false alone where 69 turns it to true.
        Assert.Equal(bannedAfter ?? bannedBefore, Saver.GetBoolean("Banned"));
    }

    /// <summary>
    /// The two long numbers parse as integers but lie outside the dates DateTimeOffset can hold,
    /// whose last second is 253402300799. A bad time costs just the sync: the tunes behind it are
    /// still read and the check completes as True.
    /// </summary>
    [Theory]
    [InlineData("soon")]
    [InlineData("999999999999999")]
    [InlineData("-999999999999999")]
    public void AServerTimeThatIsNoUsableUnixTimeIsNoSyncAndNoFailure(string time)
    {
        var menu = AddMenu();
        Handle($"70:ABC123:s:{time}:{Tunes43}");
        Assert.False(Remotes.ServerTimeSynced);
        Assert.Equal(7f, Menus.Tune("TuneStartCountdown"));
        Assert.Contains("CheckUnlocksCompleted True", menu.Heard);
    }

    /// <summary>
    /// The scaled value is held between 0 and 100, so 13 and 20 both give 100 and -4 gives 0, while
    /// the raw count is saved unclamped beside it.
    /// </summary>
    [Theory]
    [InlineData("13", 100)]
    [InlineData("1", 8)]
    [InlineData("20", 100)]
    [InlineData("-4", 0)]
    public void APopularityCountIsScaledTo100(string count, int popularity)
    {
        var menu = AddMenu();
        Handle($"2:ABC123:s:{count}:{Tunes43}");
        Assert.Equal(popularity, Saver.GetInt("Popularity"));
        Assert.Equal(int.Parse(count, System.Globalization.CultureInfo.InvariantCulture), Saver.GetInt("NumberOfFriendsWhoEnteredYourCode"));
        Assert.Contains("PopularityRetrieved", menu.Heard);
    }

    /// <summary>
    /// The identity is kept although the check fails, but the tunes behind the bad count stay at 5.
    /// </summary>
    [Theory]
    [InlineData("many")]
    [InlineData("")]
    [InlineData("1.5")]
    public void APopularityCountThatIsNoNumberKeepsTheIdentityLeavesTheTunesAndFails(string count)
    {
        var menu = AddMenu();
        Handle($"2:ABC123:s:{count}:{Tunes43}");
        Assert.Equal(("ABC123", "s"), (Saver.Get("code"), Saver.Get("Secret")));
        Assert.Equal(5f, Menus.Tune("TuneStartCountdown"));
        Assert.Equal("", Saver.Get("Popularity"));
        Assert.DoesNotContain("PopularityRetrieved", menu.Heard);
        Assert.Contains("CheckUnlocksCompleted False", menu.Heard);
    }

    [Fact]
    public void ADeliveryListSkipsItsFirstElementAndEveryValueThatIsNotAPositiveInteger()
    {
        var menu = AddMenu();
        // Element 0, the 5, is passed over, so element n lands in PDelivery(n-1). A rejected value
        // still uses up its place: 0, x and -3 leave PDelivery1 to PDelivery3 at 0 without moving
        // later elements forward.
        Handle($"10:ABC123:s:1700000000:5,100,0,x,-3:gamedata:{Tunes43}");
        Assert.Equal((100, 0, 0, 0), (Saver.GetInt("PDelivery0"), Saver.GetInt("PDelivery1"), Saver.GetInt("PDelivery2"), Saver.GetInt("PDelivery3")));
        Assert.Equal(7f, Menus.Tune("TuneStartCountdown"));
        Assert.Contains("RemoteGameData gamedata", menu.Heard);
        Assert.Contains("CheckUnlocksCompleted True", menu.Heard);
        // The 100 must survive a restart, which proves it was saved and not just held in memory.
        Restart();
        Assert.Equal(100, Saver.GetInt("PDelivery0"));
    }

    [Fact]
    public void ALongDeliveryListIsSavedOnceNotOncePerElement()
    {
        AddMenu();
        Saver.ShowDebug = 1;
        // The 7 is element 1, and 19,999 commas plus the one before the 3 put the 3 at element
        // 20,001, hence PDelivery20000. Writing the save once per element would show up as more
        // than one log entry.
        Handle($"10:ABC123:s:1700000000:0,7{new string(',', 19_999)},3:gamedata:{Tunes43}");
        Assert.Equal((7, 3), (Saver.GetInt("PDelivery0"), Saver.GetInt("PDelivery20000")));
        Assert.Single(Test.Logged, entry => entry.Text == "Saver wrote " + Saver.fileName);
    }

    [Fact]
    public void AShortDeliveryReplyKeepsTheIdentityAndFails()
    {
        var menu = AddMenu();
        Test.ExpectError("didn't receive any back from server");
        // The reply ends after the delivery list, with no game data or tunes. The deliveries are
        // applied all the same, so PDelivery0 holds 5 even though the check reports False.
        Handle("10:ABC123:s:1700000000:0,5");
        Assert.Equal(("ABC123", 5), (Saver.Get("code"), Saver.GetInt("PDelivery0")));
        Assert.Contains("CheckUnlocksCompleted False", menu.Heard);
    }

    /// <summary>
    /// Code 6 pays into the first currency, 7 into the second, and 9 lists both from element 0 on,
    /// unlike code 10, which passes over its first element. A negative prize adds nothing but is
    /// still followed by the new check.
    /// </summary>
    [Theory]
    [InlineData("6:250", 250, 0)]
    [InlineData("7:30", 0, 30)]
    [InlineData("9:0,40", 0, 40)]
    [InlineData("9:30", 30, 0)]
    [InlineData("6:-5", 0, 0)]
    public void APrizeIsAddedSavedAndFollowedByANewCheck(string reply, int currency0, int currency1)
    {
        Server.Answer($"1:ABC123:s:{Tunes43}");
        Handle(reply);
        Assert.Equal((currency0, currency1), (Saver.GetInt("PDelivery0"), Saver.GetInt("PDelivery1")));
        Assert.Single(Server.Requests);
        // The prize reply holds no identity, so this value can only come from the reply to the
        // follow-up check.
        Assert.Equal("ABC123", Saver.Get("code"));
    }

    /// <summary>
    /// Two fields with an unreadable time are ignored quietly, whereas a third field makes the
    /// resync report a failure.
    /// </summary>
    [Theory]
    [InlineData("1:1700000000", true, false)]
    [InlineData("1:abc", false, false)]
    [InlineData("1:5:6", false, true)]
    public void AResyncTakesTheTimeOnlyFromExactlyTwoFields(string reply, bool synced, bool failed)
    {
        var menu = AddMenu();
        Server.Answer(reply);
        Remote.StartRoutine(nameof(Remotes.ResyncServerTime));
        Settle();
        Test.Step(2);
        Assert.Equal($"/System/Zindrel/firstScript.php?{Settings.DeviceID}", Assert.Single(Server.Requests));
        Assert.Equal(synced, Remotes.ServerTimeSynced);
        Assert.Equal(failed, menu.Heard.Contains("RemoteServerSyncFailed"));
    }

    [Fact]
    public void AfterASyncAMinuteInTheBackgroundBringsAResyncAndACheck()
    {
        var clock = new FakeTimeProvider(DateTimeOffset.UnixEpoch.AddDays(20000));
        Remotes.Clock = clock;
        Handle($"70:ABC123:s:1700000000:{Tunes43}");
        Server.Answer($"70:ABC123:s:1700000100:{Tunes43}");

        World.NotifyPause(true);
        clock.Advance(TimeSpan.FromSeconds(30));
        World.NotifyPause(false);
        Assert.Empty(Server.Requests);

        // This stay lasts 35 seconds, less than a minute by itself, but 65 seconds have now passed
        // since the sync.
        World.NotifyPause(true);
        clock.Advance(TimeSpan.FromSeconds(35));
        World.NotifyPause(false);
        Finish();
        Assert.Equal(2, Server.Requests.Count);
        // 1700000100 is 22:15:00 UTC, 100 seconds after the first sync. The answer has more than
        // two fields, so the time comes from the check and not from the resync.
        Assert.Equal(new DateTime(2023, 11, 14, 22, 15, 0), Remotes.LastServerTime);
    }
}
