/*
 * Drives achievements and board totals through the static Menus methods and checks four outcomes:
 * the saved value, the diamonds paid, the report to the game services and the post to the score
 * server. Each test makes its own OnlineDevice, sets the switches it needs and then reads the save
 * store and the device's recorded calls. Where posts matter, Capture must come before the first
 * score, because it swaps in the HTTP handler that collects them. The last tests cover the pages
 * that show boards and achievements.
 */
using System.Net;
using Zindrel.Protocol;

namespace Zindrel.Client.Tests.Online;

/// <summary>Achievement progress and its diamonds, board totals and their posts to the score server.</summary>
public sealed class AchievementTests
{
    /// <summary>
    /// 150 is stored as 100 and counts as complete, and -5 is stored as 0. 99.9 is kept but neither
    /// paid nor reported, as only a full 100 completes. With paying switched off the completion is
    /// still reported.
    /// </summary>
    [Theory]
    [InlineData("shiny", 150f, 100f, true, 500, true)]
    [InlineData("shiny", 150f, 100f, false, 0, true)]
    [InlineData("converse", -5f, 0f, true, 0, false)]
    [InlineData("finish", 99.9f, 99.9f, true, 0, false)]
    public void ProgressIsClampedAndACompletionIsPaidAndReported(string id, float progress, float stored, bool payOut, int diamonds, bool reported)
    {
        using var device = new OnlineDevice();
        device.Menus.PayOutAchievementValue = payOut;
        Menus.Achievement(id, progress);

        Assert.Equal(stored, Saver.GetFloat(id));
        // The saved flag follows completion alone, whether or not diamonds were paid.
        Assert.Equal(stored == 100, Saver.GetBoolean(id + "LocalReported"));
        Assert.Equal(diamonds, Saver.GetInt("Currency"));
        Assert.Equal(reported ? [id] : [], device.Services.Achievements);
    }

    [Fact]
    public void ACompletedAchievementPaysOnceButIsReportedEveryTime()
    {
        using var device = new OnlineDevice();
        device.Menus.PayOutAchievementValue = true;
        Menus.Achievement("finish", 100);
        Menus.Achievement("finish", 100);
        // Lower progress can't undo a completion: the stored value stays 100, and this call is
        // reported as a completion like the two before it.
        Menus.Achievement("finish", 20);

        Assert.Equal(100, Saver.GetInt("Currency"));
        Assert.Equal(100, Saver.GetFloat("finish"));
        Assert.Equal(["finish", "finish", "finish"], device.Services.Achievements);

        // After a restart the completion is still known, and pays nothing more.
        Saver.Set("finishLocalReported", true);
        // Clearing the mark in memory leaves only the saved flag, from which
        // InitializeAchievements has to restore it. Otherwise the next completion would pay
        // another 100.
        App.Achievements.First(row => row.ID == "finish").Reported = false;
        Menus.InitializeAchievements();
        Menus.Achievement("finish", 100);
        Assert.Equal(100, Saver.GetInt("Currency"));
    }

    [Fact]
    public void NothingIsReportedToGameServicesWithoutSignIn()
    {
        using var device = new OnlineDevice();
        // Signing out stops the reports only. The completion flag and the total are saved all the
        // same.
        Menus.GameServicesAuthenticated = false;
        Menus.Achievement("taser", 100);
        Menus.Score("tases", 3);
        Assert.True(Saver.GetBoolean("taserLocalReported"));
        Assert.Equal(3, Saver.GetInt("tases"));
        Assert.Empty(device.Services.Achievements);
        Assert.Empty(device.Services.Scores);
    }

    [Fact]
    public void BoardTotalsAreAddedOrRaisedAndPosted()
    {
        using var device = new OnlineDevice();
        var posts = Capture(device);
        Menus.PlayerName = "Big Kong";
        Saver.Set("level", 7);
        // A high score equal to the saved one is no improvement, so nothing is sent.
        Menus.HighScore("level", 7);
        Assert.Empty(posts);

        Saver.Set("level", 6);
        Menus.HighScore("level", 7);
        // Adding 0 leaves the total alone but still reports and posts it, and the call without an
        // amount adds 1. That gives the two diamonds entries, 0 and then 1.
        Menus.Score("diamonds", 0);
        Menus.Score("diamonds");
        // Neither of these two boards appears among the reports or the posts below.
        Menus.Score("friends");
        Menus.HighScore("boardArtifacts", 9);
        // The posts travel asynchronously, so they have to settle before the list is compared.
        device.Scene.World.Http.Settle(TimeSpan.FromSeconds(5));

        Assert.Equal(7, Saver.GetInt("level"));
        Assert.Equal(1, Saver.GetInt("diamonds"));
        Assert.Equal([("level", 7L), ("diamonds", 0L), ("diamonds", 1L)], device.Services.Scores);
        var signatures = new Signatures(GameSettings.Current.Signing);
        // The name is encoded twice in the body: the space becomes a plus, and the plus becomes
        // %2B. The signature is made over the form in between, "Big+Kong", together with the game,
        // the category and the score, so a change to the encoding on one side alone breaks the
        // match.
        Assert.Equal(
            [
                $"uID={Settings.DeviceID}&tag=Big%2BKong&game={App.SystemName}&cat=2&score=7&vcode={signatures.Score("Big+Kong", App.SystemName, 2, 7)}",
                $"uID={Settings.DeviceID}&tag=Big%2BKong&game={App.SystemName}&cat=3&score=0&vcode={signatures.Score("Big+Kong", App.SystemName, 3, 0)}",
                $"uID={Settings.DeviceID}&tag=Big%2BKong&game={App.SystemName}&cat=3&score=1&vcode={signatures.Score("Big+Kong", App.SystemName, 3, 1)}",
            ],
            posts);
    }

    [Fact]
    public void TotalsAreKeptButNotPostedWhenTheScoreServerIsOff()
    {
        using var device = new OnlineDevice();
        var posts = Capture(device);
        // This switch affects only the posts to the score server. The total is still saved and
        // reported to the game services.
        device.Menus.UseTorviqueLeaderboards = false;
        Menus.Score("tased", 2);
        Assert.Equal(2, Saver.GetInt("tased"));
        Assert.Equal([("tased", 2L)], device.Services.Scores);
        Assert.Empty(posts);
    }

    [Fact]
    public void TheBoardsPageStepsThroughTheBoardsAndClosesWithTheOverlay()
    {
        using var device = new OnlineDevice();
        device.Menus.ShowLeaderboards();
        device.Scene.Test.Step();
        Assert.True(Menus.HoldAds);
        Assert.Equal("Distance Traveled", Text(device, "LeaderboardsTitle"));
        // Left from the first board wraps round to the last.
        device.Scene.Tap("LeaderboardsArrowLeft");
        Assert.Equal("Shiny Artifacts", Text(device, "LeaderboardsTitle"));
        device.Scene.Tap("LeaderboardsExit");
        Assert.False(device.Scene.Shows("Leaderboards"));

        // Without sign-in the request ends in a popup message instead of the page.
        Menus.GameServicesAuthenticated = false;
        device.Menus.ShowAchievements();
        Assert.Equal("Please log in to Game Services", Text(device, "PopupText"));
    }

    [Fact]
    public void ProvidersOwnIdsAreWhatIsReportedAndShownWhileTheGameCountsAndSavesByItsOwn()
    {
        // A deployment with the provider's own ids, one of each table left empty: the provider does not know those.
        var settings = GameSettings.Defaults with
        {
            Achievements = ["CgkIconverse", "CgkIfinish", "", "CgkItaser", "CgkItaseAll", "CgkIshiny", "CgkIfullClan"],
            Leaderboards = ["CgkIdistance", "", "CgkIdiamonds", "CgkItases", "CgkItased", "CgkIshinies"],
        };
        using var device = new OnlineDevice(settings: settings);
        device.Menus.PayOutAchievementValue = true;
        Menus.Achievement("finish", 100);
        Menus.Achievement("monkey", 100);
        Menus.Score("totalDistance", 12);
        Menus.HighScore("level", 4);

        Assert.Equal((100f, true, 100f, true), (Saver.GetFloat("finish"), Saver.GetBoolean("finishLocalReported"), Saver.GetFloat("monkey"), Saver.GetBoolean("monkeyLocalReported")));
        // "finish" pays 100 and "monkey" 50, so an achievement without a provider id is still
        // paid.
        Assert.Equal(150, Saver.GetInt("Currency"));
        Assert.Equal((12, 4), (Saver.GetInt("totalDistance"), Saver.GetInt("level")));
        Assert.Equal(["CgkIfinish"], device.Services.Achievements);
        Assert.Equal([("CgkIdistance", 12L)], device.Services.Scores);

        // The pages ask for boards and read unlocks by the provider's ids, and skip the board the provider does not know.
        device.Services.Unlocked = [new("CgkIconverse", 0)];
        device.Menus.ShowAchievements();
        device.Scene.Test.Step();
        var lines = RichText.Strip(Text(device, "GameServicesAchievementsText")).Split('\n');
        Assert.Equal(["\u2605 Converse", "\u2605 Complete Job", "\u2605 Professional Monkey", "\u2606 Self Defense"], lines[..4].Select(line => line[..line.IndexOf(':')]));
        Menus.Hid(Menus.ServicesAchievementsPage);
        device.Menus.ShowLeaderboards();
        device.Scene.Test.Step();
        device.Scene.Tap("LeaderboardsArrowRight");
        // One step to the right goes from distance straight to diamonds, passing over the level
        // board with its empty id.
        Assert.Equal(["CgkIdistance", "CgkIdiamonds"], device.Services.BoardsLoaded);
    }

    [Fact]
    public void TheAchievementsPageMarksWhatIsWonAndShowsNamesAsTyped()
    {
        // The second name holds markup. Its opening brackets are swapped for a similar character,
        // so the tag is shown as text and can't colour the line.
        var text = Menus.AchievementText([(true, "Converse", "Talk"), (false, "Full <color=red>Crew</color>", "Be in one")]);
        var lines = text.Split('\n');
        Assert.Equal(2, lines.Length);
        Assert.Equal(["\u2605 Converse: Talk", "\u2606 Full \u2039color=red>Crew\u2039/color>: Be in one"], lines.Select(RichText.Strip));
        // The colour is looked for in the raw text, since Strip removes the real tags.
        Assert.Contains("FFC233", lines[0]);
        Assert.DoesNotContain("FFC233", lines[1]);
    }

    private static string Text(OnlineDevice device, string name) => device.Scene.World.Find(name)!.GetComponent<Text>()!.Value;

    /// <summary>The bodies of the score posts that the device sends.</summary>
    private static List<string> Capture(OnlineDevice device)
    {
        // The caller gets the same list that the handler fills, so it grows as requests arrive and
        // must be read after they have settled.
        var posts = new List<string>();
        device.Scene.World.UseHttp(new Recorder(posts));
        return posts;
    }

    private sealed class Recorder(List<string> posts) : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // Only score posts are recorded, but every request is answered with OK and "1", so
            // other traffic neither fails nor disturbs the list.
            if (request.RequestUri!.AbsolutePath == "/System/Soards.php")
            {
                var body = await request.Content!.ReadAsStringAsync(cancellationToken);
                // Requests may finish on different threads and a List can't take concurrent adds.
                // The body is read before this point because a lock can't contain an await.
                lock (posts)
                    posts.Add(body);
            }
            return new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent("1") };
        }
    }
}
