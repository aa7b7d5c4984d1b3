namespace Zindrel.Client;

/// <summary>
/// The online side of the menu controller as the menus see it: the match's players and matchmaking state. There is no rematch:
/// the game-over page keeps its speech text and rematch button only where a scene has them.
/// </summary>
public sealed partial class Menus
{
    public static List<OnlinePlayer> OnlinePlayers = [];
    public static bool IsRematch, IsFriendMatch, FoundOpponent;

    /// <summary>The log of the current match's actions.</summary>
    public static string MatchAction = "";

    private Text? RematchSpeechText;
    private Button? RematchButton;

    public void InitializeRematch()
    {
        if (NewUI?.Transform.Children.FirstOrDefault(child => child.GameObject.Name == "GameOver")?.GameObject is not { } gameOver)
            return;
        RematchSpeechText = gameOver.FindDescendant("GameOverSpeechText")?.GetComponent<Text>();
        RematchButton = gameOver.FindDescendant("GameOverRematch")?.GetComponent<Button>();
    }

    public void RematchReset()
    {
        if (NewUI is null || RematchSpeechText is null || RematchButton is null)
            return;
        RematchSpeechText.Value = "...";
        RematchButton.Interactable = true;
    }

    /// <summary>No screen of the game has "GameOverRematch" or "GameOverQuit"; every other "GameOver" name is the match's.</summary>
    public void RematchWasPressed(string name)
    {
    }

    /// <summary>Forgets the online state, as a new process starts with, for tests in one process.</summary>
    internal static void ResetOnline()
    {
        (OnlinePlayers, IsRematch, IsFriendMatch, FoundOpponent, MatchAction) = ([], false, false, false, "");
        (YourIndex, RandomSeed, MyKey, GameServicesAuthenticated, RelaySender) = (0, 0, "", false, null);
        (RetainingRandomSeed, MyGCID, GameCenterFoundMatchRecently, HandshakeRunning, GameCenterPlayersToMatch) = (false, "", false, false, 0);
        (HoldAds, GameServices, Draw, MatchPrefix, RoomPeers) = (false, null, new Random(), Client.MatchPrefix.Plain.Write(), []);
        LeaderboardScores = [];
        foreach (var achievement in App.Achievements)
            (achievement.Progress, achievement.Reported) = (0, false);
        ResetAds();
    }
}
