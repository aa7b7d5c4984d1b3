namespace Zindrel.Client;

/// <summary>
/// The application's fixed identity and service tables. The tables exist from the first use; the identity texts are set by
/// <see cref="Initialize"/>, once per process, from <see cref="GameSettings.Current"/>.
/// </summary>
public static class App
{
    public const bool IsPortrait = true;

    private static readonly (string Name, string Description, string ID, int Value)[] AchievementRows =
    [
        ("Converse", "Talk with your coworkers", "converse", 5),
        ("Complete Job", "Finish a mission without incident", "finish", 100),
        ("Professional Monkey", "Improve your wardrobe", "monkey", 50),
        ("Self Defense", "Purchase a stun gun for... defense.....", "taser", 50),
        ("Preemptive Strike", "Stun both your coworkers", "taseAll", 50),
        ("Shiny Hunter", "Collect a shiny artifact", "shiny", 500),
        ("Full Crew", "Be a member of a full crew", "fullClan", 1000),
    ];

    private static readonly (string Name, string ID)[] LeaderboardRows =
    [
        ("Distance Traveled", "totalDistance"),
        ("Level", "level"),
        ("Diamonds Earned", "diamonds"),
        ("Stun Others", "tases"),
        ("Get Stunned", "tased"),
        ("Shiny Artifacts", "shinies"),
    ];

    /// <summary>The boards by their fixed keys; the provider's ids come from the settings, by position.</summary>
    public static IReadOnlyList<LeaderboardClass> Leaderboards { get; } =
        [.. LeaderboardRows.Select((row, i) => new LeaderboardClass(row.Name, row.ID, ServiceId(GameSettings.Current.Leaderboards, i)))];

    /// <summary>The achievements by their fixed keys; the provider's ids come from the settings, by position.</summary>
    public static IReadOnlyList<AchievementClass> Achievements { get; } =
        [.. AchievementRows.Select((row, i) => new AchievementClass(row.Name, row.Description, row.ID, ServiceId(GameSettings.Current.Achievements, i), row.Value, i))];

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

    /// <summary>The game's package id in the Android stores; empty when none lists it.</summary>
    public static string StoreID { get; private set; } = "";
    public static AdIds Ads { get; private set; } = new();
    public static string WindowsStoreBundleID => "";
    public static string WindowsPhoneBundleID => "";

    public static void Initialize()
    {
        var settings = GameSettings.Current;
        (Name, BundleDisplayName, BundleID, AppleID, Ads) = ("Zindrel", "Zindr", settings.BundleID, settings.AppleID.Trim(), settings.Ads);
        StoreID = settings.StoreID.Trim();
        TorviqueURL = Endpoints.WebPages.TrimStart('/');
        SystemName = MultiplayerName = PushName = Endpoints.SystemName;
        for (var i = 0; i < Leaderboards.Count; i++)
            Leaderboards[i].GameServicesID = ServiceId(settings.Leaderboards, i);
        for (var i = 0; i < Achievements.Count; i++)
            Achievements[i].GameServicesID = ServiceId(settings.Achievements, i);
    }

    private static string ServiceId(IReadOnlyList<string> ids, int position) => ids.ElementAtOrDefault(position)?.Trim() ?? "";

    public static void InitializeMetadata()
    {
    }
}
