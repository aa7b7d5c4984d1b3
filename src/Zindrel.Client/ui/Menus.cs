namespace Zindrel.Client;

public enum AndroidStorefronts
{
    Google = 0,
    Amazon = 1,
}

/// <summary>
/// The menu controller: builds the menu model from the scene's UI, shows and hides menus by name, broadcasts every
/// button press by name, and offers popups, the loading overlay, fades and text entry to the rest of the game. One file
/// per concern, each in the folder of its concern.
/// </summary>
public sealed partial class Menus : Component
{
    public const string AndroidStorefrontPath = "Torvique/AndroidStorefront";

    public static Menus? Menu;
    public static bool InstanceExists;
    public static Game? GameScript;
    public static Remotes? Remote;

    /// <summary>Whether the menu controller exists, and notices can reach it.</summary>
    public static bool HasMenu => Menu is { IsDestroyed: false };
    public static GameObject? NewUI;
    public static bool MuteSounds, MuteMusic;
    public static bool IsVR;

    private static bool RetrievedAndroidStorefrontThisSession;
    private static AndroidStorefronts RetainedAndroidStorefront = AndroidStorefronts.Google;

    /// <summary>The legacy screen-space root, when the scene has one.</summary>
    public GameObject? GUI;

    public bool FirstMenuInitialization = true;

    /// <summary>The legacy layout's text colours, by name.</summary>
    public FontColors[] Colors =
    [
        new("Main", new Color(1, 1, 1, 0.91f)),
        new("MainDarkish", new Color(0.9f, 0.9f, 0.9f, 0.91f)),
        new("MainDark", new Color(0.78f, 0.78f, 0.78f, 0.91f)),
        new("MainDarker", new Color(0.65f, 0.65f, 0.65f, 0.91f)),
        new("MainDarkest", new Color(0.44f, 0.44f, 0.44f, 0.91f)),
        new("Currency", new Color(1, 0.8f, 0.27f, 1)),
        new("Level", new Color(1, 0.22f, 0.22f, 1)),
        new("Timer", new Color(0.13f, 0.13f, 0.13f, 1)),
        new("Friend", new Color(0.21f, 1, 0.13f, 1)),
        new("Upgrade", new Color(0.34f, 0.97f, 0.36f, 1)),
    ];
    public bool FirstFade = true;

    /// <summary>The creation chain: services first, then the menu model, then every concern the controller hosts.</summary>
    protected override void Awake()
    {
        if (InstanceExists)
        {
            GameObject.Destroy();
            return;
        }
        InstanceExists = true;
        GameObject.AddComponent<Settings>();
        if (Remote is null || Remote.IsDestroyed)
            StartRoutine(Remotes.Create(World).CheckUnlocks(), nameof(Remotes.CheckUnlocks));
        Menu = this;
        GameScript = GameObject.GetComponent<Game>();
        InitializeTouch();
        GUI = World.Find("GUI");
        NewUI = World.Find("UI");
        if (GUI is null && NewUI is null)
            return;
        StartRoutine(InitializeMenus(), nameof(InitializeMenus));
        InitializePopup();
        StartRoutine(WatchSaves(), nameof(WatchSaves));
        InitializeLoading();
        InitializeFade();
        InitializeAudio();
        InitializePrizes();
        InitializeAchievements();
        InitializeLeaderboards();
        StartRoutine(InitializeAdsCache(), nameof(InitializeAdsCache));
        InitializeUser();
        InitializeFriends();
        InitializeRematch();
        InitializeKeyboard();
        InitializePublishing();
    }

    /// <summary>Reads which store this build is for, once per run once the designation is found.</summary>
    public static AndroidStorefronts AndroidStorefront()
    {
        if (RetrievedAndroidStorefrontThisSession)
            return RetainedAndroidStorefront;
        var world = Host.World;
        if (world.Resources.Load<string>(AndroidStorefrontPath) is not { } text)
        {
            world.Log.Error("Missing Android storefront designation file. Run Torvique -> Set Up Platform");
            return AndroidStorefronts.Google;
        }
        RetainedAndroidStorefront = Enum.TryParse<AndroidStorefronts>(text.Trim(), out var store) && Enum.IsDefined(store) ? store : AndroidStorefronts.Google;
        RetrievedAndroidStorefrontThisSession = true;
        return RetainedAndroidStorefront;
    }

    public static void ToggleSounds(bool ShouldMute) => MuteSounds = Toggle("MuteSounds", ShouldMute);

    public static void ToggleSounds() => ToggleSounds(!MuteSounds);

    public static void ToggleMusic(bool ShouldMute) => MuteMusic = Toggle("MuteMusic", ShouldMute);

    public static void ToggleMusic() => ToggleMusic(!MuteMusic);

    public static void PlaySound(AudioSource source)
    {
        if (!MuteSounds)
            source.Play();
    }

    public static void InitializeTorviqueSDK()
    {
    }

    public static void InitializePush()
    {
    }

    // Reloads the saved switch and writes it only when it changes.
    private static bool Toggle(string key, bool shouldMute)
    {
        bool stored = Saver.GetBoolean(key);
        if (stored == shouldMute)
            return stored;
        Saver.Set(key, shouldMute);
        Saver.Save();
        return shouldMute;
    }
}
