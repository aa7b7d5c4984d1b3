namespace Zindrel.Client;

/// <summary>
/// The online side of the menu controller as the menus see it: the match's players and matchmaking state, and the
/// steps of the creation chain and of the button router that the online services implement.
/// </summary>
public sealed partial class Menus
{
    public static List<OnlinePlayer> OnlinePlayers = [];
    public static bool IsRematch, IsFriendMatch, FoundOpponent;

    /// <summary>The log of the current match's actions.</summary>
    public static string MatchAction = "";

    public IEnumerator<Wait> GameCenterTimeoutCountdown()
    {
        yield break;
    }

    partial void InitializeAchievements();

    partial void InitializeLeaderboards();

    partial void InitializeRematch();

    partial void InitializePublishing();

    partial void GameCenterDisconnect();

    partial void RematchReset();

    partial void MoreWasPressed(string name);

    partial void LeaderboardsWasPressed(string name);

    partial void RematchWasPressed(string name);

    partial void GoogleGameServicesWasPressed(string name);

    partial void ProcessMoreImages(GameObject parent);

    private IEnumerator<Wait> InitializeAdsCache()
    {
        yield break;
    }
}
