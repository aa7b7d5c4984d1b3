/*
 * Drives both kinds of ad unit through the real ad panels and checks what the player sees and
 * which events fire. Each test first calls the Scene helper, which puts a started SDK into the
 * static Menus.AdSDK and builds the panels under the scene's interface, so a unit can only be made
 * after that call. A unit is then loaded and shown, and one frame is stepped before the panels are
 * looked up by name. The last test lets the menus run their own ad initialization instead.
 */
using Zindrel.Client.Tests.Interface;
using Zindrel.Content.Screens;
using Zindrel.Services.Ads;

namespace Zindrel.Client.Tests.Online;

/// <summary>The ad screens as a player meets them: a notice tapped away, and a training spot skipped or sat through.</summary>
public sealed class AdScreenTests
{
    [Theory]
    [InlineData(1f, false)]
    [InlineData(5.2f, true)]
    public void TheRewardedSpotCanBeSkippedButPaysOnlyWhenWatched(float seconds, bool watched)
    {
        using var scene = Scene();
        var spot = new RewardedAd(Menus.AdSDK!, "rewarded-unit");
        var (earned, closed) = (false, false);
        spot.EarnedReward += () => earned = true;
        spot.Closed += () => closed = true;
        spot.Load(AdRequest.Plain);
        spot.Show();
        scene.Test.Step();
        Assert.True(scene.Shows("AdRewarded"));
        // After 1 second the spot is still up and must be tapped away; after 5.2 seconds it has
        // closed by itself, so no tap is made.
        scene.Seconds(seconds);
        if (!watched)
            scene.Tap("AdRewardedClose");

        Assert.False(scene.Shows("AdRewarded"));
        // Closed is expected either way, the reward only for the full spot: (false, true) after 1
        // second and (true, true) after 5.2.
        Assert.Equal((watched, true), (earned, closed));
        Assert.False(spot.IsLoaded());
    }

    [Fact]
    public void ANoticeShowsTheEmployersWordsUntilItIsClosed()
    {
        using var scene = Scene();
        var notice = new InterstitialAd(Menus.AdSDK!, "interstitial-unit");
        // A count instead of a flag, so that a close reported twice would fail the test.
        var closed = 0;
        notice.Closed += () => closed++;
        notice.Load(AdRequest.Plain);
        notice.Show();
        scene.Test.Step();
        Assert.Equal(AdNotices.All[0].Heading, scene.World.Find("AdInterstitialHead")!.GetComponent<Text>()!.Value);
        scene.Tap("AdInterstitialClose");
        Assert.Equal(1, closed);
        Assert.False(scene.Shows("AdInterstitial"));
    }

    [Fact]
    public void AUnitWithoutAnIdFailsToLoad()
    {
        using var scene = Scene();
        var house = new InterstitialAd(Menus.AdSDK!, "");
        var failed = false;
        house.FailedToLoad += () => failed = true;
        house.Load(AdRequest.Plain);
        // Show is called despite the failed load, to prove that it then puts up no panel.
        house.Show();
        scene.Test.Step();
        Assert.True(failed);
        Assert.False(scene.Shows("AdInterstitial"));
    }

    [Fact]
    public void ADevelopmentBuildOpensTheTestScreenWithTheTestUnitsAndWaitsForIt()
    {
        using var scene = Scene(development: true);
        Menus.ShowTestSuite = true;
        // The routine is kept so that the test can see it still waiting while the test screen is
        // open and finished once that is closed.
        var start = scene.Controller.GetComponent<PressProbe>()!.StartRoutine(Menus.InitializeAds());
        scene.Test.Step();
        Assert.True(Menus.TestSuiteVisible && Menus.AdSDKInitialized && !start.IsDone);
        Assert.Equal((AdSdk.TestInterstitialId, AdSdk.TestRewardedId, ""), (Menus.InterstitialID, Menus.RewardedID, Menus.HouseID));
        Assert.Contains("House: (no id: will not load)", scene.World.Find("AdTestSuiteLines")!.GetComponent<Text>()!.Value);
        Assert.Contains(scene.Test.Logged, entry => entry.Text == "Adapter: Chartboost is initialized.");

        scene.Tap("AdTestSuiteClose");
        Assert.False(Menus.TestSuiteVisible || scene.Shows("AdTestSuite"));
        Assert.True(start.IsDone);
    }

    private static MenuScene Scene(bool development = false)
    {
        // The scene forgets the process-wide state first, so the ad layer comes in with the screens.
        return new MenuScene(development, ui =>
        {
            // SDK events run at once here, which is why a test can call Show right after Load
            // without stepping a frame.
            Menus.AdSDK = new AdSdk(action => action());
            Menus.AdSDK.Start(_ => { });
            AdScreens.Build().Transform.SetParent(ui.Transform);
        });
    }
}
