namespace Zindrel.Client;

/// <summary>A leaderboard the game reports to; its 1-based place in <see cref="App.Leaderboards"/> is its score category.</summary>
public sealed class LeaderboardClass(string name, string id)
{
    public string Name { get; } = name;

    /// <summary>The game-services id.</summary>
    public string ID { get; } = id;

    public bool GameCenterOnly { get; init; }

    public bool Invisible { get; init; }
}

/// <summary>An achievement. Its name and description are English texts and also localization keys.</summary>
public sealed class AchievementClass(string name, string description, string id, int value, int trophyImage)
{
    /// <summary>The localized name once the achievements are set up; the key until then.</summary>
    public string Name { get; set; } = name;

    public string Description { get; set; } = description;

    public string NameKey { get; } = name;

    public string DescriptionKey { get; } = description;

    public string ID { get; } = id;

    /// <summary>Diamonds paid out when it completes.</summary>
    public int Value { get; } = value;

    public int TrophyImage { get; } = trophyImage;

    public bool GameCenterOnly { get; init; }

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
