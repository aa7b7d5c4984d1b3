namespace Zindrel.Client;

/// <summary>
/// The application's fixed identity and service tables. The tables exist from the first use; the identity texts are set by
/// <see cref="Initialize"/>, once per process, from <see cref="GameSettings.Current"/>.
/// </summary>
public static class App
{
    public const bool IsPortrait = true;

    private static readonly (string Name, string Description, int Value)[] AchievementRows =
    [
        ("Converse", "Talk with your coworkers", 5),
        ("Complete Job", "Finish a mission without incident", 100),
        ("Professional Monkey", "Improve your wardrobe", 50),
        ("Self Defense", "Purchase a stun gun for... defense.....", 50),
        ("Preemptive Strike", "Stun both your coworkers", 50),
        ("Shiny Hunter", "Collect a shiny artifact", 500),
        ("Full Crew", "Be a member of a full crew", 1000),
    ];

    private static readonly string[] LeaderboardNames =
        ["Distance Traveled", "Level", "Diamonds Earned", "Stun Others", "Get Stunned", "Shiny Artifacts"];

    public static IReadOnlyList<LeaderboardClass> Leaderboards { get; } =
        [.. LeaderboardNames.Select((name, i) => new LeaderboardClass(name, GameSettings.Current.Leaderboards.ElementAtOrDefault(i) ?? ""))];

    public static IReadOnlyList<AchievementClass> Achievements { get; } =
        [.. AchievementRows.Select((row, i) => new AchievementClass(row.Name, row.Description, GameSettings.Current.Achievements.ElementAtOrDefault(i) ?? "", row.Value, i))];

    public static IReadOnlyList<string> SupportedLanguages { get; } = ["English", "Spanish", "French", "Chinese", "German", "Japanese", "Russian"];

    public static List<UnlockClass> Unlocks { get; } = [];

    public static IReadOnlyList<MoreApp> MoreApps => GameSettings.Current.MoreApps;

    public static string Name { get; private set; } = "";
    public static string BundleDisplayName { get; private set; } = "";
    public static string BundleID { get; private set; } = "";
    public static string TorviqueURL { get; private set; } = "";
    public static string SystemName { get; private set; } = "";
    public static string MultiplayerName { get; private set; } = "";
    public static string PushName { get; private set; } = "";
    public static string AppleID { get; private set; } = "";
    public static AdIds Ads { get; private set; } = new();
    public static string WindowsStoreBundleID => "";
    public static string WindowsPhoneBundleID => "";

    public static void Initialize()
    {
        var settings = GameSettings.Current;
        (Name, BundleDisplayName, BundleID, AppleID, Ads) = ("Zindrel", "Zindr", settings.BundleID, settings.AppleID, settings.Ads);
        TorviqueURL = "zindrel";
        SystemName = MultiplayerName = PushName = Endpoints.SystemName;
    }

    public static void InitializeMetadata()
    {
    }
}
