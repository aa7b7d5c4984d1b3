namespace Zindrel.Client;

/// <summary>
/// Achievement progress, kept in the save store and reported to game services once complete. An achievement's diamonds are paid
/// once, when it first reaches 100 on this device.
/// </summary>
public sealed partial class Menus
{
    public const string LocalReportedSuffix = "LocalReported";

    /// <summary>Pay an achievement's diamonds when it completes; a scene setting.</summary>
    public bool PayOutAchievementValue;

    /// <summary>Loads progress and completion, and localizes the texts once a table is loaded.</summary>
    public static void InitializeAchievements()
    {
        foreach (var achievement in App.Achievements)
        {
            achievement.Progress = Saver.GetFloat(achievement.ID);
            if (Saver.GetBoolean(achievement.ID + LocalReportedSuffix))
                achievement.Reported = true;
            achievement.Name = Loc.L(achievement.NameKey);
            achievement.Description = Loc.L(achievement.DescriptionKey);
        }
    }

    /// <summary>Records progress in percent, clamped to 0..100. Ids that name no achievement do nothing.</summary>
    public static void Achievement(string ID, float Progress)
    {
        Progress = float.IsNaN(Progress) ? 0 : Math.Clamp(Progress, 0, 100);
        foreach (var achievement in App.Achievements.Where(row => row.ID == ID))
        {
            if (!achievement.Reported)
            {
                Saver.Set(achievement.ID, Progress);
                achievement.Progress = Progress;
                if (Progress == 100)
                {
                    Saver.Set(achievement.ID + LocalReportedSuffix, true);
                    achievement.Reported = true;
                    if (Menu is { PayOutAchievementValue: true })
                        GameScript?.AddCurrency(default, achievement.Value);
                }
                Saver.Save();
            }
            if (AndroidStorefront() == AndroidStorefronts.Google)
                ReportGameServicesAchievement(achievement);
        }
    }

    /// <summary>Only a completed achievement that the provider knows is reported, under the provider's id, and only when signed in.</summary>
    public static void ReportGameServicesAchievement(AchievementClass TheAchievement)
    {
        if (TheAchievement.GameServicesID != "" && TheAchievement.Progress == 100 && GameCenterAuthenticated())
            GameServices?.ReportAchievement(TheAchievement.GameServicesID);
    }

    public void ShowAchievements() => OpenServicesScreen(
        "achievements", App.Achievements.Any(row => row.GameServicesID != ""), () => ShowServicesPage(ServicesAchievementsPage, AchievementLines));

    /// <summary>Game services' own screens: none on Amazon; signed in, with ads held meanwhile; else the log-in popup.</summary>
    private void OpenServicesScreen(string what, bool anyKnown, Action open)
    {
        if (AndroidStorefront() == AndroidStorefronts.Amazon)
        {
            World.Log.Error("No " + what + " supported on Amazon");
            return;
        }
        if (GameCenterAuthenticated() && anyKnown)
        {
            StartRoutine(AdHold());
            open();
        }
        else
        {
            NotLoggedInToSocialPopup();
        }
    }

    public void NotLoggedInToSocialPopup() =>
        Popup("Please log in to " + (AndroidStorefront() == AndroidStorefronts.Google ? "Game Services" : ""));
}
