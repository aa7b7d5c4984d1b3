namespace Zindrel.Client;

/// <summary>A leaderboard the game reports to; its 1-based place in <see cref="App.Leaderboards"/> is its score category.</summary>
public sealed class LeaderboardClass(string name, string id, string gameServicesId, bool gameCenterOnly = false, bool invisible = false)
{
    public string Name { get; } = name;

    /// <summary>The board's fixed key in calls and in the save store.</summary>
    public string ID { get; } = id;

    /// <summary>The provider's id of the board, a deployment setting; empty when the provider does not know it.</summary>
    public string GameServicesID { get; internal set; } = gameServicesId;

    public bool GameCenterOnly { get; } = gameCenterOnly;

    public bool Invisible { get; } = invisible;
}

/// <summary>An achievement. Its name and description are English texts and also localization keys.</summary>
public sealed class AchievementClass(string name, string description, string id, string gameServicesId, int value, int trophyImage, bool gameCenterOnly = false)
{
    /// <summary>The localized name once the achievements are set up; the key until then.</summary>
    public string Name { get; set; } = name;

    public string Description { get; set; } = description;

    public string NameKey { get; } = name;

    public string DescriptionKey { get; } = description;

    /// <summary>The achievement's fixed key in calls and in the save store.</summary>
    public string ID { get; } = id;

    /// <summary>The provider's id of the achievement, a deployment setting; empty when the provider does not know it.</summary>
    public string GameServicesID { get; internal set; } = gameServicesId;

    /// <summary>Diamonds paid out when it completes.</summary>
    public int Value { get; } = value;

    public int TrophyImage { get; } = trophyImage;

    public bool GameCenterOnly { get; } = gameCenterOnly;

    /// <summary>0 to 100.</summary>
    public float Progress { get; set; }

    public bool Reported { get; set; }
}

/// <summary>One entry of the diamond unlock register.</summary>
public sealed record UnlockClass(string Key, int Cost);

/// <summary>One of the maker's other games in the cross-promotion panel.</summary>
public sealed record MoreApp
{
    public string Image { get; init; } = "";
    public string StoreId { get; init; } = "";
    public string GoogleId { get; init; } = "";
    public string AmazonId { get; init; } = "";
    public string WindowsId { get; init; } = "";
    public string WindowsPhoneId { get; init; } = "";
}
