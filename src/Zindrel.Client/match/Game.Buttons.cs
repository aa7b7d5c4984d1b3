namespace Zindrel.Client;

/// <summary>The game's own presses of the match road: play, the weapon toggle and the results pages, handing the settings page's presses and the profile pages' on.</summary>
public sealed partial class Game
{
    public void ButtonWasPressed(string N)
    {
        if (N.StartsWith("GameOver", StringComparison.Ordinal))
            HideFigures();
        if (N.Length > SettingsPrefix.Length && N.StartsWith(SettingsPrefix, StringComparison.Ordinal))
        {
            SettingsWasPressed(N);
            return;
        }
        if (CrewWasPressed(N))
            return;
        switch (N)
        {
            case "MainPlay" when !Saver.GetBoolean("MissionedBefore"):
                StartMissionTutorial();
                break;
            case "MainPlay":
                Launch();
                break;
            case "MainSettings":
                ShowSettings();
                break;
            case "InGameTool":
                ToggleWeapon();
                break;
            case "InGameCustomChatButton" or "InGameCustomChatSend" or "InGameCustomChatCancel":
                CustomChatWasPressed(N);
                break;
            case "GameOverContinue":
                GameOverContinuePressed();
                break;
            case "GameOverVideoCancel":
                GameOverStep2();
                break;
            case "GameOverVideoWatch":
                GameOverWatchedVideo = true;
                Menu?.RunVideo();
                break;
            case "GainedLevelContinue":
                GainedLevelMenu?.SetActive(false);
                GameOverStep3();
                break;
            default:
                ProgressionWasPressed(N);
                break;
        }
    }

    /// <summary>The buttons that the scene binds to the game controller itself rather than announcing them by name.</summary>
    public void ButtonHit(string name)
    {
        switch (name)
        {
            case "RecordsToday" or "RecordsWeek" or "RecordsAlltime" or "RecordsGold":
                StartRoutine(LoadRecords(Array.IndexOf(RecordModes, name)), nameof(LoadRecords));
                break;
            case "MainBack" or "GameOverBack":
                if (Menu is not null)
                    StartRoutine(Menu.LoadGame(0), nameof(Menus.LoadGame));
                break;
            case "DebugResetGold":
                StartRoutine(DebugResetGold(), nameof(DebugResetGold));
                break;
            case { Length: >= 10 } when name.StartsWith(OppButtonPrefix, StringComparison.Ordinal) && timeCount > 0:
                // A coworker's self-destruct, for trying the destruct sequence without a second device.
                int seat = name == OppButtonPrefix + "1" ? 1 : 2;
                if (seat < Menus.OnlinePlayers.Count)
                    RurerGameCenter(new DestructMessage(Menus.OnlinePlayers[seat].Key, timeCount).Write());
                break;
        }
    }

    public const string OppButtonPrefix = "OppButton";

    /// <summary>Longest free line that a player may type: what every receiver keeps of it.</summary>
    public const int FreeChatLength = 60;

    /// <summary>Draws the gun or puts it away, and tells the others.</summary>
    private void ToggleWeapon()
    {
        if (OwnSeat() is not { Stunned: false } own)
            return;
        UsingGun = !UsingGun;
        own.WeaponDrawn = UsingGun;
        SetAlpha(InGameToolGunIcon, UsingGun ? 1 : 0.5f);
        SetAlpha(InGameToolFingerIcon, UsingGun ? 0.5f : 1);
        if (InGameToolArrowIcon is not null)
            InGameToolArrowIcon.Transform.LocalScale = InGameToolArrowIcon.Transform.LocalScale with { X = UsingGun ? -1 : 1 };
        SendSMessage(new WeaponMessage(Menus.MyKey, UsingGun).Write(), true);
        if (UsingGun)
            StopPushingButton();
    }
}
