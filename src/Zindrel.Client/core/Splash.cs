namespace Zindrel.Client;

/// <summary>
/// The start-up scene's component. Its routine creates the process-wide services, asks for data consent where it is due,
/// starts the outside services and the texts, optionally insists on reaching the game server, and loads the main scene behind
/// the loading bar. The scene's screens read its public values and call its choices; it draws nothing itself.
/// </summary>
public sealed partial class Splash : Component
{
    public const int MainScene = 1;

    private const float AdWaitLimit = 6, MenuDelay = 2;

    /// <summary>Supplied by the online layer before the start-up scene runs.</summary>
    public static IStartupServices? Services { get; set; }

    /// <summary>Below this quality level anisotropic filtering is switched off.</summary>
    public int QualityForAniso { get; set; } = 3;

    public int GameCenterWaitTime { get; set; } = 30;

    /// <summary>In a development build, run the consent check always and force the dialog.</summary>
    public bool DebugDataConsent { get; set; }

    public bool RequireInternetCheckIn { get; set; }

    public bool AllowOfflinePlay { get; set; }

    public bool ShowMediationTestSuiteInDebug { get; set; }

    /// <summary>Tints of the loading bar's frame (under its pulse) and of its fill.</summary>
    public Color LoadingBarColor { get; set; } = Color.White;

    public Color LoadingBarFillColor { get; set; } = Color.White;

    /// <summary>The main scene's load while it runs, for the loading bar.</summary>
    public SceneLoad? MenuLoad { get; private set; }

    private bool Development => World.Device.IsDevelopmentBuild;

    protected override void Start() => StartRoutine(nameof(StartUp));

    public IEnumerator<Wait> StartUp()
    {
        GameObject.AddComponent<Settings>();
        var remote = Remotes.Create(World);
        // On the persistent object, so that a reply that comes during the scene change is still applied.
        remote.StartRoutine(nameof(Remotes.CheckUnlocks));
        Menus.InitializeVR();
        InitializeSplashImages();
        InitializeQualitySettings();
        Menus.InitializeTorviqueSDK();
        yield return StartRoutine(nameof(InitializeDataConsent));

        Services?.StartAds(Development && ShowMediationTestSuiteInDebug);
        Services?.InitializeAchievements();
        Loc.LoadResource();
        Services?.StartSignIn(GameCenterWaitTime);
        yield return Wait.Frame;

        yield return StartRoutine(nameof(InitializeServerCheck));
        yield return StartRoutine(nameof(WaitForAds));
        StartRoutine(nameof(LoadMenu));
    }

    public void InitializeQualitySettings()
    {
        if (Settings.Quality < QualityForAniso)
            World.Device.AnisotropicFiltering = false;
    }

    /// <summary>At most <see cref="AdWaitLimit"/> seconds for the ad SDK, then as long as its test screen is open.</summary>
    public IEnumerator<Wait> WaitForAds()
    {
        if (Services is not { } services)
            yield break;
        float waited = 0;
        while (!services.AdsReady && waited < AdWaitLimit)
        {
            yield return Wait.Frame;
            waited += World.Time.Delta;
        }
        if (services.AdsReady && Development && ShowMediationTestSuiteInDebug)
            World.Log.Info("Ads initialized during splash");
        if (Menus.AndroidStorefront() == AndroidStorefronts.Amazon)
            yield break;
        while (services.TestSuiteVisible)
            yield return Wait.Frame;
    }

    public IEnumerator<Wait> LoadMenu()
    {
        yield return Wait.Seconds(MenuDelay);
        var load = MenuLoad = World.Scenes.LoadAsync(MainScene);
        float counter = 0;
        while (!load.IsDone)
        {
            counter += 0.75f * World.Time.Delta;
            LoadingBarFillWidth = Math.Clamp(LoadingBarWidth + Settings.Scale * (230 * load.Progress * 2.1f * 0.3f + counter), 0, MaxFillWidth);
            yield return Wait.Frame;
        }
    }
}
