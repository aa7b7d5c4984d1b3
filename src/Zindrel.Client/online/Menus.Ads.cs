/*
 * Takes ads from SDK start to reload, with static state shared between routines. InitializeAds
 * creates or reuses the SDK and sets the unit ids; InitializeAdsCache polls AdSDKInitialized
 * before it passes consent and loads anything, so both routines have to run. RunAd and RunVideo
 * show only what is already loaded. What follows a show, such as muting, unmuting, reloading and
 * paying the reward, is driven by Update from the flags that the Cache methods' handlers raise.
 * The two delay fields hold interstitials back after launch and after a rewarded video.
 */
using Zindrel.Services.Ads;

namespace Zindrel.Client;

/// <summary>
/// Ads and their timing: an interstitial between matches, a rewarded video at game over, and a house notice once per launch.
/// The SDK's callbacks may come on any thread; they only raise flags, which the per-frame step takes on the engine thread.
/// </summary>
public sealed partial class Menus
{
    /// <summary>
    /// Seconds added to World.Time.Now: 8 minutes on a first launch, 4 on later ones, 5 after a
    /// rewarded video starts.
    /// </summary>
    public const int FirstLaunchAdDelay = 480, LaterLaunchAdDelay = 240, VideoAdDelay = 300;
    public const int InterstitialRecache = 59, RewardedRecacheAfterFailure = 30;
    public const float RewardWait = 0.1f;

    /// <summary>
    /// AdSDKInitialized is written by an SDK callback, so it goes through Volatile. ShowTestSuite
    /// also switches on every AdLog line.
    /// </summary>
    public static bool ShowTestSuite, TestSuiteVisible, AdSDKInitialized, EarnedReward;
    public static string InterstitialID = "", RewardedID = "", HouseID = "";
    public static AdSdk? AdSDK;
    public static InterstitialAd? Interstitial;
    public static RewardedAd? RewardedVideo;
    /// <summary>
    /// Points on the World.Time.Now clock, in whole seconds, before which RunAd shows nothing. They
    /// are not durations.
    /// </summary>
    public static int InitialInterstitialDelay, RewardedVideoInterstitialDelay;

    // One flag an event; 1 while unhandled. Written with a release store, taken with an exchange.
    private static int interstitialLoaded, interstitialFailed, interstitialOpening, interstitialClosed;
    private static int rewardedLoaded, rewardedFailed, rewardedOpening, rewardedEarned, rewardedClosed;
    /// <summary>
    /// houseLoaded is the exception to the exchange: Update only reads it until the ad can be
    /// shown, then clears it.
    /// </summary>
    private static int houseLoaded, houseClosed;

    public InterstitialAd? HouseInterstitial;

    /// <summary>Whether interstitials are on for this device when that is first decided; a scene setting.</summary>
    public bool AdsEnabledFree = true;

    /// <summary>
    /// The volume to return to after an ad; -1 means no mute has recorded one yet, and unmuting
    /// then does nothing.
    /// </summary>
    public float TargetVolume = -1;
    public bool CurrentlyUnmuting;

    /// <summary>Where the SDK draws its ads; the main scene's ad screens set it.</summary>
    public static IAdStage? AdStage
    {
        get => AdSDK?.Stage;
        set
        {
            // A stage may be set before InitializeAds runs. The SDK made here is then reused
            // there, so the stage is not lost.
            AdSDK ??= new AdSdk(ThreadPoolDispatch);
            AdSDK.Stage = value;
        }
    }

    private static void ThreadPoolDispatch(Action action) => ThreadPool.QueueUserWorkItem(_ => action());

    /// <summary>Starts the SDK, opens its test screen in a development build when asked, and takes the storefront's unit ids.</summary>
    public static IEnumerator<Wait> InitializeAds()
    {
        var world = Host.World;
        var sdk = AdSDK ??= new AdSdk(ThreadPoolDispatch);
        sdk.Start(adapters =>
        {
            // Possibly on the SDK's own thread: the lines are written on the engine thread.
            Volatile.Write(ref AdSDKInitialized, true);
            if (ShowTestSuite)
                world.Post(() => LogAdapters(world, adapters));
        });
        var development = world.Device.IsDevelopmentBuild;
        // The ids are set before this routine first yields, so another engine-thread routine that
        // sees AdSDKInitialized also sees the ids.
        var google = AndroidStorefront() == AndroidStorefronts.Google;
        (InterstitialID, RewardedID, HouseID) = google
            ? (App.Ads.GoogleInterstitial, App.Ads.GoogleRewarded, App.Ads.GoogleHouse)
            : ("", "", "");
        // Development builds use the test units on every storefront; HouseID keeps the value
        // chosen above.
        if (development)
            (InterstitialID, RewardedID) = (AdSdk.TestInterstitialId, AdSdk.TestRewardedId);
        if (!development || !ShowTestSuite)
            yield break;
        // Set before the screen is opened, so that a close callback arriving at once is not
        // overwritten.
        TestSuiteVisible = true;
        sdk.ShowTestSuite(
            ["Interstitial: " + Shown(InterstitialID), "Rewarded: " + Shown(RewardedID), "House: " + Shown(HouseID)],
            () => Volatile.Write(ref TestSuiteVisible, false));
        // Only on the Google storefront does the routine last until the screen is closed;
        // elsewhere it ends here and the callback still clears the flag.
        while (google && TestSuiteVisible)
            yield return Wait.Frame;

        static string Shown(string id) => id == "" ? "(no id: will not load)" : id;
    }

    private static void LogAdapters(World world, IReadOnlyList<AdapterStatus> adapters)
    {
        world.Log.Info("Ad debug: SDK initialized");
        foreach (var adapter in adapters)
            world.Log.Info("Adapter: " + adapter.Name + (adapter.IsReady ? " is initialized." : " not ready."));
    }

    /// <summary>Once per launch: the first interstitial's earliest time, the consent, then the three ads at staggered times.</summary>
    public IEnumerator<Wait> InitializeAdsCache()
    {
        var preferences = World.Device.Preferences;
        int delay = LaterLaunchAdDelay;
        // The marker is saved at once, so the longer delay applies to one launch even if the game
        // ends early.
        if (preferences.GetString("FirstAdEver") == "")
        {
            preferences.SetString("FirstAdEver", "No");
            preferences.Save();
            delay = FirstLaunchAdDelay;
        }
        // The cast drops the fraction: on a later launch at 12.7 s, 252.7 becomes 252.
        InitialInterstitialDelay = (int)(World.Time.Now + delay);
        // Until the SDK reports that it has started, this routine passes no consent and loads no
        // ad.
        while (!Volatile.Read(ref AdSDKInitialized))
            yield return Wait.Frame;
        // Consent goes to the networks before the first load. The loads then follow at about 0.5,
        // 1.5 and 61.5 s.
        PassConsent();
        yield return Wait.Seconds(0.5f);
        CacheHouseAd();
        yield return Wait.Seconds(1);
        CacheRewardedVideo();
        yield return Wait.Seconds(60);
        CacheInterstitial();
    }

    private static void PassConsent()
    {
        if (AdSDK is not { } sdk)
            return;
        // 1 is a refusal and 2 an agreement; for any other value nothing is passed on.
        switch (Saver.GetInt("DataConsent"))
        {
            case 1:
                sdk.AdColonyGdpr(true, "0");
                sdk.EngineAdsConsent(false);
                sdk.ChartboostRestrictDataCollection();
                sdk.VungleConsent(false);
                break;
            case 2:
                sdk.AdColonyGdpr(true, "1");
                sdk.EngineAdsConsent(true);
                sdk.VungleConsent(true);
                break;
        }
    }

    /// <summary>
    /// Read afresh for each load, so a changed choice affects the next request and not an ad
    /// already loaded.
    /// </summary>
    private static AdRequest BuildRequest() => Saver.GetInt("DataConsent") == 1 ? AdRequest.NonPersonalised : AdRequest.Plain;

    public void CacheInterstitial()
    {
        AdLog("Interstitial begin cache");
        var request = BuildRequest();
        // The previous ad is released before its only reference here is replaced.
        Interstitial?.Destroy();
        Interstitial = new InterstitialAd(AdSDK ??= new AdSdk(ThreadPoolDispatch), InterstitialID);
        // Handlers are attached before Load, so a quick result is not missed. Successive ads share
        // these flags, which do not tell which ad raised them.
        Interstitial.Loaded += () => Raise(ref interstitialLoaded);
        Interstitial.FailedToLoad += () => Raise(ref interstitialFailed);
        Interstitial.Opening += () => Raise(ref interstitialOpening);
        Interstitial.Closed += () => Raise(ref interstitialClosed);
        Interstitial.Load(request);
    }

    public void CacheRewardedVideo()
    {
        AdLog("Rewarded video begin cache");
        var request = BuildRequest();
        RewardedVideo = new RewardedAd(AdSDK ??= new AdSdk(ThreadPoolDispatch), RewardedID);
        RewardedVideo.Loaded += () => Raise(ref rewardedLoaded);
        RewardedVideo.FailedToLoad += () => Raise(ref rewardedFailed);
        RewardedVideo.Opening += () => Raise(ref rewardedOpening);
        RewardedVideo.EarnedReward += () => Raise(ref rewardedEarned);
        RewardedVideo.Closed += () => Raise(ref rewardedClosed);
        RewardedVideo.Load(request);
    }

    public void CacheHouseAd()
    {
        HouseInterstitial = new InterstitialAd(AdSDK ??= new AdSdk(ThreadPoolDispatch), HouseID);
        var request = BuildRequest();
        HouseInterstitial.Loaded += () => Raise(ref houseLoaded);
        HouseInterstitial.Closed += () => Raise(ref houseClosed);
        HouseInterstitial.Load(request);
    }

    public IEnumerator<Wait> RecacheInterstitial(int Delay)
    {
        AdLog("Interstitial recache in " + Delay + "s");
        yield return Wait.Seconds(Delay);
        CacheInterstitial();
    }

    public IEnumerator<Wait> RecacheRewardedVideo(int Delay)
    {
        AdLog("Rewarded video recache in " + Delay + "s");
        yield return Wait.Seconds(Delay);
        CacheRewardedVideo();
    }

    /// <summary>The per-frame step: each raised flag becomes its action, in a fixed order.</summary>
    protected override void Update()
    {
        if (Take(ref interstitialLoaded))
            AdLog("Interstitial loaded");
        if (Take(ref interstitialFailed))
        {
            AdLog("Interstitial failed to load. Could be due to AdMob server-side cap");
            // A failed retry raises the flag again, so attempts go on at this interval until one
            // loads.
            StartRoutine(RecacheInterstitial(InterstitialRecache));
        }
        if (Take(ref interstitialOpening))
        {
            AdLog("Interstitial opened");
            GameObject.Notify(nameof(MuteAudioForAd));
        }
        if (Take(ref interstitialClosed))
        {
            AdLog("Interstitial closed");
            GameObject.Notify(nameof(UnMuteAudioForAd));
            StartRoutine(RecacheInterstitial(InterstitialRecache));
        }
        if (Take(ref rewardedLoaded))
            AdLog("Rewarded video loaded");
        if (Take(ref rewardedFailed))
        {
            AdLog("Rewarded video failed to load");
            StartRoutine(RecacheRewardedVideo(RewardedRecacheAfterFailure));
        }
        // This must come before the earned and closed checks. If all three events arrive between
        // two frames, EarnedReward is cleared, then set, and only then read by
        // ClosedRewardedVideo; with the order reversed, the reward would be wiped.
        if (Take(ref rewardedOpening))
        {
            AdLog("Rewarded video opened");
            EarnedReward = false;
            GameObject.Notify(nameof(MuteAudioForAd));
        }
        if (Take(ref rewardedEarned))
        {
            AdLog("Rewarded video earned reward");
            EarnedReward = true;
        }
        if (Take(ref rewardedClosed))
        {
            AdLog("Rewarded video closed");
            GameObject.Notify(nameof(UnMuteAudioForAd));
            // The next video can replace this one at once, because the reward is read from
            // EarnedReward and not from the ad object.
            StartRoutine(RecacheRewardedVideo(0));
            StartRoutine(ClosedRewardedVideo(), nameof(ClosedRewardedVideo));
        }
        // The flag stays up until the ad itself says it is loaded, and is cleared before Show so
        // that one load gives one showing.
        if (Volatile.Read(ref houseLoaded) == 1 && HouseInterstitial is { } house && house.IsLoaded())
        {
            Volatile.Write(ref houseLoaded, 0);
            house.Show();
        }
        if (Take(ref houseClosed))
            HouseInterstitial?.Destroy();
    }

    /// <summary>The interstitial rule, applied when the menu comes back after a match.</summary>
    public void RunInterstitial() => RunAd();

    public void RunAd()
    {
        // The scene setting is copied into the save once. After that the saved AdsEnabled decides,
        // and changing AdsEnabledFree has no effect on this save.
        if (!Saver.GetBoolean("DeterminedAdSetting"))
        {
            Saver.Set("AdsEnabled", AdsEnabledFree);
            Saver.Set("DeterminedAdSetting", true);
        }
        var now = World.Time.Now;
        // Only the first reason that applies is logged. With a limit of 252 and now at 200.4, the
        // line says 52s; at exactly 252 the wait is over.
        if (!Saver.GetBoolean("AdsEnabled"))
            AdLog("Interstitial not shown because ads are disabled by Menus");
        else if (now < InitialInterstitialDelay)
            AdLog("Interstitial not shown because too soon after launch. Eligible in " + Math.Ceiling(InitialInterstitialDelay - now) + "s");
        else if (now < RewardedVideoInterstitialDelay)
            AdLog("Interstitial not shown because rewarded video ran or was declined recently. Eligible in " + Math.Ceiling(RewardedVideoInterstitialDelay - now) + "s");
        else if (Interstitial is not { } ad || !ad.IsLoaded())
            AdLog("Interstitial tried to run but not available");
        else
        {
            AdLog("Interstitial ran");
            // The reload is not started here but by the closed flag in Update.
            ad.Show();
        }
    }

    public static bool CachedVideo() => RewardedVideo is { } video && video.IsLoaded();

    public void RunVideo()
    {
        if (!CachedVideo())
        {
            AdLog("Rewarded video tried to run but not available");
            return;
        }
        AdLog("Rewarded video ran");
        RewardedVideo!.Show();
        // Counted from the start of the video, not its close: shown at 1000.9, it blocks
        // interstitials until 1300.
        RewardedVideoInterstitialDelay = (int)(World.Time.Now + VideoAdDelay);
    }

    /// <summary>The reward may come just after the close: wait for it a frame and then at most 0.1 s.</summary>
    public IEnumerator<Wait> ClosedRewardedVideo()
    {
        if (!EarnedReward)
            yield return Wait.Frame;
        float waited = 0;
        // Frame times are added up, so the wait ends on the first frame that reaches the limit: at
        // 0.04 s a frame, after three.
        while (!EarnedReward && waited < RewardWait)
        {
            yield return Wait.Frame;
            waited += World.Time.Delta;
        }
        // Sent whether or not the reward came, so the listener also learns of a video that earned
        // nothing.
        RewardedVideoFinished(EarnedReward);
    }

    public void RewardedVideoFinished(bool Completed) => GameObject.Notify("FinishedRewardedVideo", Completed);

    public IEnumerator<Wait> MuteAudioForAd()
    {
        if (GameObject.GetComponent<AudioListener>() is null)
            yield break;
        // During an unmute the listener volume is only part of the way up. Recording 0.3 on the
        // way to 0.8 would make 0.3 the volume restored later.
        if (!CurrentlyUnmuting)
            TargetVolume = World.Audio.ListenerVolume;
        foreach (var wait in RampVolume(TargetVolume, 0))
            yield return wait;
    }

    public IEnumerator<Wait> UnMuteAudioForAd()
    {
        if (GameObject.GetComponent<AudioListener>() is null || TargetVolume == -1)
            yield break;
        CurrentlyUnmuting = true;
        foreach (var wait in RampVolume(0, TargetVolume))
            yield return wait;
        CurrentlyUnmuting = false;
    }

    /// <summary>Half a second from one listener volume to another, ending exactly on it.</summary>
    private IEnumerable<Wait> RampVolume(float from, float to)
    {
        // t grows by twice the frame time, hence half a second. From 0.8 to 0 at 0.125 s a frame,
        // the volumes are 0.8, 0.6, 0.4 and 0.2.
        for (float t = 0; t < 1; t += 2 * World.Time.Delta)
        {
            World.Audio.ListenerVolume = from + (to - from) * t;
            yield return Wait.Frame;
        }
        // The loop stops without writing t = 1, so the end value is set here.
        World.Audio.ListenerVolume = to;
    }

    /// <summary>
    /// Puts the static state back to its starting values; a new static field needs a line here.
    /// Instance fields such as TargetVolume are untouched.
    /// </summary>
    internal static void ResetAds()
    {
        (ShowTestSuite, TestSuiteVisible, AdSDKInitialized, EarnedReward) = (false, false, false, false);
        (InterstitialID, RewardedID, HouseID, AdSDK, Interstitial, RewardedVideo) = ("", "", "", null, null, null);
        (InitialInterstitialDelay, RewardedVideoInterstitialDelay) = (0, 0);
        (interstitialLoaded, interstitialFailed, interstitialOpening, interstitialClosed) = (0, 0, 0, 0);
        (rewardedLoaded, rewardedFailed, rewardedOpening, rewardedEarned, rewardedClosed, houseLoaded, houseClosed) = (0, 0, 0, 0, 0, 0, 0);
    }

    private static void Raise(ref int flag) => Volatile.Write(ref flag, 1);

    /// <summary>
    /// Reading and clearing are one atomic step, so an event raised just afterwards stays for the
    /// next frame. Several raises before a take count as one.
    /// </summary>
    private static bool Take(ref int flag) => Interlocked.Exchange(ref flag, 0) == 1;

    private static void AdLog(string line)
    {
        if (ShowTestSuite)
            Host.World.Log.Info("Ad debug: " + line);
    }
}
