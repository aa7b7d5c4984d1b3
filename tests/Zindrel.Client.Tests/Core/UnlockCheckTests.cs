/*
 * Checks the server check of Remotes from request to stored result, with ServerGame supplying the
 * fake server and the running settings. RunCheck starts the routine and plays frames until it has
 * ended and no request is in flight. The results are then read from the store, from the static
 * state of Remotes and from the notices heard by the MenuProbe, which AddMenu must put in place
 * before the check runs.
 */
namespace Zindrel.Client.Tests.Core;

public sealed class UnlockCheckTests : ServerGame
{
    [Fact]
    public void AnIdentityReplyBringsTheCodeTheSecretTheTimeAndTheTunes()
    {
        var menu = AddMenu();
        Server.Answer($"70:ABC123:the-secret:1700000000:{Tunes43}");
        RunCheck();

        var id = Settings.DeviceID;
        Assert.Equal($"/System/Zindrel/checkUnlocks.php?tag={id}&DeviceID={id}", Assert.Single(Server.Requests));
        Assert.Equal(("ABC123", "the-secret", false), (Saver.Get("code"), Saver.Get("Secret"), Saver.GetBoolean("Banned")));
        Assert.True(Remotes.ServerTimeSynced);
        // 1700000000 seconds after the start of 1970 in UTC is this moment.
        Assert.Equal(new DateTime(2023, 11, 14, 22, 13, 20), Remotes.LastServerTime);
        // Both values come from positions 2 and 1 of Tunes43 and differ from the defaults 5 and
        // 127.0.0.1.
        Assert.Equal((7f, "10.0.0.1"), (Menus.Tune("TuneStartCountdown"), Menus.TuneString("TuneIPAddr")));
        Assert.Equal(["ProcessRemotePrizes", "CheckUnlocksCompleted True"], menu.Heard);
    }

    /// <summary>
    /// The first case differs from a good reply in its code of five characters where "ABC123" has
    /// six, and it must not be stored in part.
    /// </summary>
    [Theory]
    [InlineData("70:ABCDE:the-secret:1700000000")]
    [InlineData("5:ABCDEF:the-secret")]
    [InlineData("1:ABCDEF")]
    [InlineData("<html>Bad gateway</html>")]
    [InlineData("")]
    public void AReplyOfNoKnownFormEndsTheCheckWithFailureAndStoresNothing(string reply)
    {
        var menu = AddMenu();
        Server.Answer(reply);
        RunCheck();

        Assert.True(Remotes.FinishedCheckUnlocksProcess);
        Assert.False(Remotes.ServerTimeSynced);
        Assert.Equal(("", ""), (Saver.Get("code"), Saver.Get("Secret")));
        // ProcessRemotePrizes is sent on failure too, ahead of the result; RemoteServerSyncFailed
        // comes last.
        Assert.Equal(["ProcessRemotePrizes", "CheckUnlocksCompleted False", "RemoteServerSyncFailed"], menu.Heard);
    }

    [Fact]
    public void AServerThatIsDownOrAnswersWithAnErrorFailsTheCheck()
    {
        // The body is a valid identity reply, so only the status 500 can make the check fail.
        Server.Reply = _ => Task.FromResult((500, "70:ABCDEF:s:1:" + Tunes43));
        RunCheck();
        Assert.True(Remotes.FinishedCheckUnlocksProcess);
        Assert.Equal("", Saver.Get("code"));

        Server.Dispose();
        // The same Remotes object must be able to run a second check after a failed one.
        RunCheck();
        Assert.True(Remotes.FinishedCheckUnlocksProcess);
        Assert.False(Remotes.ServerTimeSynced);
    }

    [Fact]
    public void ThePrizeOfTheFirstCheckSurvivesTheChangeToTheMainScene()
    {
        // Holds back the first reply until the scene has changed, which is why RunCheck is not
        // used here.
        var release = new TaskCompletionSource();
        int asked = 0;
        Server.Reply = async _ =>
        {
            // Requests may be handled off the test's thread, so they are counted with Interlocked.
            // The first gets the prize, later ones the identity.
            if (Interlocked.Increment(ref asked) > 1)
                return (200, $"70:ABC123:s:1700000000:{Tunes43}");
            await release.Task;
            return (200, "6:250");
        };
        World.Scenes.Register(0, "Start", _ => [1]);
        World.Scenes.Register(1, "Main", world => { new GameObject(world, "Camera"); return [1]; });
        World.Scenes.Load(0);
        Test.Step();
        Remote.StartRoutine(nameof(Remotes.CheckUnlocks));
        World.Scenes.Load(1);
        Test.Step(2);
        release.SetResult();
        Finish();

        // The reply "6:250" is stored as PDelivery0 = 250, and the check then asks once more for
        // the identity, which makes two requests.
        Assert.Equal(250, Saver.GetInt("PDelivery0"));
        Assert.Equal("ABC123", Saver.Get("code"));
        Assert.Equal(2, Server.Requests.Count);
        Assert.Equal(250, ReadSavedFile("PDelivery0"));
    }

    /// <summary>
    /// Restarts before reading, so the value must come from the saved file; call it last, as it
    /// ends the current run.
    /// </summary>
    private int ReadSavedFile(string key)
    {
        Restart();
        return Saver.GetInt(key);
    }
}
