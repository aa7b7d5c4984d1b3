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
            case "InGameCustomOpen":
                Menu?.TextInput("", Loc.L("ChatSay"), 1, FreeChatLength, Menus.KeyboardAnything, SayFreely);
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
            case "GameOverBack":
                GameOverStep4();
                break;
            default:
                ProgressionWasPressed(N);
                break;
        }
    }

    /// <summary>Longest free line that a player may type: what every receiver keeps of it.</summary>
    public const int FreeChatLength = 60;

    /// <summary>A line typed by this player: shown in the own colour and sent to the others.</summary>
    private void SayFreely(string text)
    {
        if (!traveling && countdownTime <= 0 || string.IsNullOrWhiteSpace(text))
            return;
        AddChat(ChatLines.Said(OwnSeat()?.ChatColor ?? OwnChatColor, Loc.L("Me"), text));
        SendCustom(text);
    }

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
    }
}
