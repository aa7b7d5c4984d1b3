using static Zindrel.Content.Screens.Kit;

namespace Zindrel.Content.Screens;

/// <summary>Game services' achievements and leaderboards: a title, the rows, and on the boards arrows to the next board.</summary>
public static class OnlineBoardScreens
{
    public static GameObject Leaderboards() => Deeper(Page("Leaderboards",
        Panel("LeaderboardsCard",
            Title("LeaderboardsTitle", "", 44, Palette.Gold).Top(70, 30, 110),
            IconButton("LeaderboardsArrowLeft", Icons.Back).At(0, 1, 60, -65, 80, 80),
            IconButton("LeaderboardsArrowRight", Icons.Next).At(1, 1, -60, -65, 80, 80),
            Lines(Label("LeaderboardsText", "", 28, align: TextAnchor.UpperLeft).Inset(40, 130, 40, 120)),
            Button("LeaderboardsExit", "\"BACK\"", icon: Icons.Back).Bottom(ButtonHeight, 20, 150)).Centre(0, 0, 600, 820)));

    public static GameObject Achievements() => Deeper(Page("GameServicesAchievements",
        Panel("GameServicesAchievementsCard",
            Title("GameServicesAchievementsTitle", "", 44, Palette.Gold).Top(70, 30, 40),
            Icon("GameServicesAchievementsTrophy", Icons.Trophy, Palette.Gold).Top(70, 104, 250),
            Lines(Label("GameServicesAchievementsText", "", 26, align: TextAnchor.UpperLeft).Inset(40, 130, 40, 190)),
            Button("LeaderboardsExit", "\"BACK\"", icon: Icons.Back).Bottom(ButtonHeight, 20, 150)).Centre(0, 0, 600, 860)));

    /// <summary>Rows with air between them; the body's colours come from its tags.</summary>
    private static GameObject Lines(GameObject label)
    {
        label.GetComponent<Text>()!.LineSpacing = 1.18f;
        return label;
    }
}
