/*
 * Runs the menus' ad logic against a fake stage, which records each ad it is asked to show and
 * lets the test decide how that ad ends. AdRig ties the stage, the SDK and the unit ids to the
 * static Menus members, and results are read from the stage, the log and the notices heard. Time
 * moves only when a test steps it, so the limits on launch, video and retry times are checked from
 * just before to just after. SDK events run at once unless Hold is set; then they wait in Held and
 * the test calls them in the order it wants.
 */
using Zindrel.Services.Ads;

namespace Zindrel.Client.Tests.Online;

/// <summary>When ads are asked for and shown, what consent they carry, and how a rewarded video reports its reward.</summary>
public sealed class AdTests
{
    [Fact]
    public void NoInterstitialRunsInTheFirstEightMinutesOfTheFirstLaunchOrFourOfALaterOne()
    {
        using var ads = new AdRig();
        Assert.Equal("No", ads.Device.Scene.World.Device.Preferences.GetString("FirstAdEver"));
        // 479 seconds is just short of the 480 of a first launch; the 1.5 seconds waited further
        // down lead past it.
        ads.Wait(479);
        ads.Menus.RunInterstitial();
        Assert.Empty(ads.Stage.Shown);
        Assert.Contains(ads.Logs(), line => line.StartsWith("Ad debug: Interstitial not shown because too soon after launch. Eligible in ", StringComparison.Ordinal));
        ads.Wait(1.5f);
        ads.Menus.RunInterstitial();
        Assert.Equal(["interstitial"], ads.Stage.Shown);

        var now = ads.Device.Scene.World.Time.Now;
        // Running the cache routine again stands for a later launch, as FirstAdEver has been saved
        // by now. No frame is stepped before the check, so the routine must set the delay before
        // its first wait, as a whole second 240 seconds from now.
        ads.Menus.StartRoutine(ads.Menus.InitializeAdsCache());
        Assert.Equal((int)(now + 240), Menus.InitialInterstitialDelay);
    }

    [Fact]
    public void AVideoHoldsInterstitialsBackForFiveMinutes()
    {
        using var ads = new AdRig();
        // No time has passed, so no video is loaded yet: the call only logs and the stage stays
        // empty.
        ads.Menus.RunVideo();
        Assert.Contains("Ad debug: Rewarded video tried to run but not available", ads.Logs());
        // Waiting past the 480 seconds of the first launch leaves the video as the only thing that
        // can hold the interstitial back.
        ads.Wait(481);
        Assert.True(Menus.CachedVideo());
        ads.Menus.RunVideo();
        ads.Stage.Finish(watched: false);
        ads.Wait(1);
        ads.Menus.RunInterstitial();
        Assert.Equal(["rewarded"], ads.Stage.Shown);
        // Together with the second waited above this makes 301 seconds since the video, just over
        // the five minutes.
        ads.Wait(300);
        ads.Menus.RunInterstitial();
        Assert.Equal(["rewarded", "interstitial"], ads.Stage.Shown);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(10, false)]
    public void TheRewardCountsWhenItComesWithinATenthOfASecondOfTheClose(int framesLate, bool counted)
    {
        using var ads = new AdRig();
        ads.Wait(2);
        ads.Menus.RunVideo();
        ads.Device.Scene.Test.Step();
        // Set only after the video is up, so that Held gets nothing but the events of its end.
        ads.Hold = true;
        ads.Stage.Finish(watched: true);
        // The reward is queued before the close. The test calls them the other way round, to act
        // out a reward that arrives late.
        var (earned, closed) = (ads.Held[0], ads.Held[1]);
        closed();
        ads.Device.Scene.Test.Step(framesLate);
        earned();
        // These frames give the verdict time to come. Exactly one notice is expected, so a reward
        // that comes too late must not add a second one.
        ads.Device.Scene.Test.Step(12);
        Assert.Equal(["Video " + counted], ads.Device.Heard.Heard);
    }

    [Fact]
    public void AVideoClosedEarlyPaysNothingAndAnotherIsAskedForAtOnce()
    {
        using var ads = new AdRig();
        ads.Wait(2);
        ads.Menus.RunVideo();
        ads.Stage.Finish(watched: false);
        ads.Device.Scene.Test.Step(12);
        Assert.Equal(["Video False"], ads.Device.Heard.Heard);
        Assert.True(Menus.CachedVideo());
    }

    /// <summary>
    /// Consent 1 is a refusal: the requests carry npa and the networks are told False, with
    /// Chartboost called only in this case. Consent 2 is an agreement, with no extra on the
    /// requests. Both 0 and 4 lead to no network call at all, so a number other than 1 or 2 counts
    /// as no choice.
    /// </summary>
    [Theory]
    [InlineData(1, "npa", new[] { "AdColony GDPR True 0", "EngineAds consent False", "Chartboost restrict", "Vungle consent False" })]
    [InlineData(2, null, new[] { "AdColony GDPR True 1", "EngineAds consent True", "Vungle consent True" })]
    [InlineData(0, null, new string[0])]
    [InlineData(4, null, new string[0])]
    public void TheConsentChoiceReachesTheNetworksAndTheRequests(int consent, string? extra, string[] calls)
    {
        using var ads = new AdRig(consent);
        // Long enough for all three units to have asked for an ad; before that LastRequest could
        // still be null.
        ads.Wait(62);
        Assert.Equal(calls, Menus.AdSDK!.ConsentCalls);
        Assert.All(new AdUnit[] { Menus.Interstitial!, Menus.RewardedVideo!, ads.Menus.HouseInterstitial! }, unit => Assert.Equal(extra, unit.LastRequest!.ExtraKey));
    }

    [Fact]
    public void TheHouseUnitHasNoIdByDefaultAndSoNeverShows()
    {
        using var ads = new AdRig();
        ads.Wait(2);
        Assert.Empty(ads.Stage.Shown);
        Assert.False(ads.Menus.HouseInterstitial!.IsLoaded());
    }

    [Fact]
    public void AHouseAdThatLoadsIsShownOnceAndThenDestroyed()
    {
        using var ads = new AdRig(house: "house-unit");
        ads.Wait(1);
        Assert.Equal(["interstitial"], ads.Stage.Shown);
        ads.Stage.Finish();
        ads.Wait(1);
        // Loading the unit again by hand must not bring it back on the stage, where the count
        // stays at one.
        ads.Menus.HouseInterstitial!.Load(AdRequest.Plain);
        ads.Wait(1);
        Assert.Single(ads.Stage.Shown);
    }

    [Fact]
    public void AnInterstitialThatFailsToLoadIsAskedForAgainEveryFiftyNineSeconds()
    {
        using var ads = new AdRig(interstitial: "");
        // Wait rounds up to quarter seconds, so the four checks fall at 61.75, 120.75, 121.25 and
        // 180.75 seconds. The second request must therefore come between the middle two, and the
        // third within the 59.5 seconds after them.
        ads.Wait(61.7f);
        Assert.Equal(1, ads.Count("Ad debug: Interstitial begin cache"));
        ads.Wait(58.8f);
        Assert.Equal(1, ads.Count("Ad debug: Interstitial begin cache"));
        ads.Wait(0.4f);
        Assert.Equal(2, ads.Count("Ad debug: Interstitial begin cache"));
        ads.Wait(59.5f);
        Assert.Equal(3, ads.Count("Ad debug: Interstitial begin cache"));
        Assert.Equal(3, ads.Count("Ad debug: Interstitial failed to load. Could be due to AdMob server-side cap"));
    }

    [Fact]
    public void TheSoundFadesOutForAnAdAndBackAfterIt()
    {
        using var ads = new AdRig();
        ads.Device.Scene.Controller.AddComponent<AudioListener>();
        var audio = ads.Device.Scene.World.Audio;
        // A volume below 1 shows that the fade returns to the player's own level and not to full
        // volume.
        audio.ListenerVolume = 0.8f;
        // An unmute with no mute before it must leave the volume as it is and must not leave
        // CurrentlyUnmuting set.
        ads.Device.Scene.Controller.Notify(nameof(Menus.UnMuteAudioForAd));
        ads.Device.Scene.Test.Step(40);
        Assert.Equal((0.8f, false), (audio.ListenerVolume, ads.Menus.CurrentlyUnmuting));

        ads.Wait(482);
        ads.Menus.RunInterstitial();
        ads.Device.Scene.Seconds(0.6f);
        Assert.Equal(0, audio.ListenerVolume);
        ads.Stage.Finish();
        ads.Device.Scene.Seconds(0.6f);
        Assert.Equal(0.8f, audio.ListenerVolume);
    }

    /// <summary>
    /// A device whose ad SDK has started with the given units; its events run at once unless held. Ad debug lines are on.
    /// </summary>
    private sealed class AdRig : IDisposable
    {
        /// <summary>
        /// The device must exist before the consent is saved and the Menus statics are set, since
        /// it supplies the world they are used in. An empty id makes a unit that fails to load,
        /// which is how the tests switch off the house ad or force retries.
        /// </summary>
        public AdRig(int consent = 0, string interstitial = "interstitial-unit", string house = "")
        {
            Device = new OnlineDevice();
            Saver.Set("DataConsent", consent);
            Menus.ShowTestSuite = true;
            Menus.AdSDK = new AdSdk(action =>
            {
                if (Hold)
                    Held.Add(action);
                else
                    action();
            });
            Menus.AdStage = Stage;
            Menus.AdSDK.Start(_ => Menus.AdSDKInitialized = true);
            (Menus.InterstitialID, Menus.RewardedID, Menus.HouseID) = (interstitial, "rewarded-unit", house);
        }

        public OnlineDevice Device { get; }

        public Menus Menus => Device.Menus;

        public FakeStage Stage { get; } = new();

        public bool Hold { get; set; }

        public List<Action> Held { get; } = [];

        /// <summary>Lets time pass in quarter seconds.</summary>
        public void Wait(float seconds) => Device.Scene.Test.Step((int)MathF.Ceiling(seconds * 4), 0.25f);

        /// <summary>
        /// Builds a new list on each call, so a test must call it again after stepping to see later
        /// lines.
        /// </summary>
        public List<string> Logs() => [.. Device.Scene.Test.Logged.Select(entry => entry.Text)];

        /// <summary>
        /// Compares whole lines, so a longer line that merely starts the same is not counted.
        /// </summary>
        public int Count(string line) => Logs().Count(logged => logged == line);

        public void Dispose() => Device.Dispose();
    }

    private sealed class FakeStage : IAdStage
    {
        private Action? closed;
        private Action<bool>? watched;

        public List<string> Shown { get; } = [];

        public void ShowInterstitial(AdNotice notice, Action closed)
        {
            Shown.Add("interstitial");
            this.closed = closed;
        }

        public void ShowRewarded(AdNotice notice, float seconds, Action<bool> watched)
        {
            Shown.Add("rewarded");
            this.watched = watched;
        }

        /// <summary>
        /// Dismissed at once, because ShowTestSuite is on in the rig and nobody is there to close
        /// the screen.
        /// </summary>
        public void ShowTestSuite(IReadOnlyList<string> lines, Action dismissed) => dismissed();

        /// <summary>
        /// Ends whichever ad is up by calling the callback it left here; the watched value matters
        /// only to a rewarded one. Both callbacks are then dropped, so a second Finish without a
        /// new ad does nothing.
        /// </summary>
        public void Finish(bool watched = false)
        {
            closed?.Invoke();
            this.watched?.Invoke(watched);
            (closed, this.watched) = (null, null);
        }
    }
}
