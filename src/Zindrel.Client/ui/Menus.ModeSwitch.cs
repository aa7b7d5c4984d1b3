namespace Zindrel.Client;

/// <summary>The one way between menu mode (0) and play mode (1): cover, reset, save, uncover, set up.</summary>
public sealed partial class Menus
{
    public const float CoveredAlpha = 0.5f;

    public static int GameMode, LastMode, NextMode;
    public static bool LoadingGame;
    public static bool IsSinglePlayer = true;
    public static bool IsSim = true;
    public static bool GameEnded;

    /// <summary>Whether a switch covers the screen before it resets anything.</summary>
    public bool ModeChangeFadeOut = true;

    /// <summary>Set by the first switch to menu mode; nothing reads it.</summary>
    public bool FirstLoad;

    // The mode of a switch that is still waiting for its cover, so that a second request for it is not run twice.
    private int? modeBeingLoaded;

    public IEnumerator<Wait> LoadGame(int mode)
    {
        if (modeBeingLoaded == mode)
            yield break;
        modeBeingLoaded = mode;
        try
        {
            LoadingGame = true;
            GameObject.Notify("LoadingGame");
            ClearLegacyLoadingMatchText();
            if (ModeChangeFadeOut && StartRoutine(Fade(CoveredAlpha)) is { IsDone: false } cover)
                yield return cover;
        }
        finally
        {
            // A switch stopped while it waits must not block the next one.
            modeBeingLoaded = null;
        }

        // From here to the set-up everything happens in one frame.
        if (mode <= 0)
            (IsSinglePlayer, IsSim) = (true, false);
        else
            IsSinglePlayer = false;
        if (mode == 0)
        {
            (IsRematch, IsFriendMatch) = (false, false);
            OnlinePlayers ??= [];
            OnlinePlayers.Clear();
            FirstLoad = true;
            StopRoutine(nameof(GameCenterTimeoutCountdown));
        }
        (LastMode, GameMode, GameEnded, MatchAction) = (GameMode, mode, false, "");
        Saver.Save();
        if (mode == 0)
            FoundOpponent = false;
        if (LastMode != 0)
            GameCenterDisconnect();
        GameScript?.StopAllRoutines();
        GameObject.Notify("ResetVariables");
        RematchReset();
        StartRoutine(Fade(0));
        LoadingGame = false;
        GameObject.Notify("SetupGame", mode);
    }
}
