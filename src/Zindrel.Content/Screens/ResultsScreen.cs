using static Zindrel.Content.Screens.Kit;

namespace Zindrel.Content.Screens;

/// <summary>
/// The flight report: what this player earned above, the three coworkers standing below with their names, diamonds and
/// stuns, and the way on. Beside it, the video offer and the promotion page.
/// </summary>
public static class ResultsScreen
{
    public static readonly float[] FigureX = [-177, 0, 177];

    public static GameObject Build()
    {
        var page = Node("GameOver",
            Title("GameOverHead", "\"FlightReport\"", 50, Palette.Gold).Top(70, 40, 40),
            Panel("GameOverStats",
                Row("Distance", "\"Distance\"", "GameOverDistance", 40),
                Row("Weekly", "\"ThisWeek\"", "GameOverWeekly", 96),
                Row("Diamonds", "\"Diamonds\"", "GameOverDiamonds", 152, Palette.Gold),
                Note("GameOverDiamondsCrewBonus", "", 20, TextAnchor.MiddleLeft).At(0, 1, 160, -200, 260, 30),
                Note("GameOverWeeklyArtifactBonus", "", 20, TextAnchor.MiddleRight).At(1, 1, -160, -200, 260, 30),
                Icon("GameOverRankBadgePrevious", RankBadges.All[0]).At(0, 0, 56, 62, 72, 72),
                Icon("GameOverRankBadgeNext", RankBadges.All[1]).At(1, 0, -56, 62, 72, 72),
                Label("GameOverRankTitlePrevious", "", 20, Palette.SoftText, TextAnchor.MiddleLeft).At(0, 0, 200, 100, 200, 30),
                Label("GameOverRankTitleNext", "", 20, Palette.SoftText, TextAnchor.MiddleRight).At(1, 0, -200, 100, 200, 30),
                Bar("GameOverXPBar").At(0.5f, 0, 0, 62, 380, 26),
                Title("GameOverXP", "", 26, Palette.Cyan).At(0.5f, 0, -100, 26, 180, 34),
                Label("GameOverXPProgress", "", 20, Palette.SoftText).At(0.5f, 0, 100, 26, 200, 30))
            .Top(372, 116, 28),
            Node("GameOverBoxBottom",
                MainButton("GameOverContinue", "\"Continue\"").Centre(0, -62, 300, ButtonHeight)),
            Figures(),
            Players(),
            Panel("GameOverVideo",
                Label("GameOverVideoText", "\"WatchVideo\"", 30).Inset(30, 140, 30, 30),
                Title("GameOverVideoDiamondsBefore", "", 36).At(0.25f, 0, 0, 100, 120, 50),
                Title("GameOverVideoDiamondsAfter", "", 36, Palette.Gold).At(0.75f, 0, 0, 100, 120, 50),
                Title("GameOverVideoWeeklyBefore", "", 28).At(0.25f, 0, 0, 50, 120, 40),
                Title("GameOverVideoWeeklyAfter", "", 28, Palette.Cyan).At(0.75f, 0, 0, 50, 120, 40))
            .Centre(0, 20, 520, 300),
            Node("GameOverVideoButtons",
                MainButton("GameOverVideoWatch", "\"Watch\"").Centre(-130, -190, 240, ButtonHeight),
                Button("GameOverVideoCancel", "\"NoThanks\"").Centre(130, -190, 240, ButtonHeight)));
        page.Transform.Find("GameOverStats/GameOverXPBar")!.GameObject.Transform.Find("GameOverXPBarFill")!.GameObject.Name = "GameOverXPFill";
        page.Transform.Find("GameOverVideo")!.GameObject.SetActive(false);
        page.Transform.Find("GameOverVideoButtons")!.GameObject.SetActive(false);
        page.SetActive(false);
        return page;
    }

    /// <summary>The promotion page after a level was gained.</summary>
    public static GameObject GainedLevel()
    {
        var page = Page("GainedLevel",
            Panel("GainedLevelPanel",
                Title("GainedLevelHead", "\"Promoted\"", 52, Palette.Gold).Top(70, 30, 30),
                Icon("GainedLevelBadge", RankBadges.All[1]).Centre(0, 40, 180, 180),
                Node("GainedLevelEnglish", Title("GainedLevelEnglishTitle", "", 36).Bottom(50, 190, 30)),
                Node("GainedLevelForeign"),
                // The reward stands clear above the button, whose top is 108 units up.
                Icon("GainedLevelDiamondIcon", Icons.Diamond).At(0.5f, 0, -50, 150, 40, 40),
                Title("GainedLevelDiamondValue", "", 36, Palette.Gold).At(0.5f, 0, 20, 150, 100, 48),
                MainButton("GainedLevelContinue", "\"Continue\"").Bottom(ButtonHeight, 20, 80))
            .Centre(0, 0, 540, 620));
        return page;
    }

    private static GameObject Row(string name, string caption, string valueName, float fromBottom, Color? colour = null) =>
        Node("GameOver" + name + "Row",
            Note("GameOver" + name + "Caption", caption, 24, TextAnchor.MiddleLeft).Inset(30, 0, 300, 0),
            Title(valueName, "", 36, colour ?? Palette.Text).Inset(250, 0, 30, 0).Aligned(TextAnchor.MiddleRight))
        .At(0.5f, 1, 0, -fromBottom, 560, 46);

    /// <summary>Where the coworkers' figures stand: their meshes drawn inside the page, deep enough for a whole monkey.</summary>
    private static GameObject Figures()
    {
        var figures = Node("GameOverFigures");
        var model = figures.AddComponent<CanvasModel>();
        (model.UnitsPerMeter, model.Depth) = (1, 600);
        return figures;
    }

    private static GameObject Players()
    {
        var players = Node("GameOverPlayers");
        for (int i = 0; i < FigureX.Length; i++)
        {
            string seat = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            players.With(Node("GameOverPlayer" + seat,
                Shadowed(Title("GameOverPlayerNames" + seat, "", 26).At(0.5f, 0, 0, 70, 170, 34)),
                Shadowed(Icon("GameOverPlayerDiamondIcon" + seat, Icons.Diamond).At(0.5f, 0, -40, 34, 28, 28)),
                Shadowed(Title("GameOverPlayerDiamonds" + seat, "0", 24, Palette.Gold).At(0.5f, 0, -8, 34, 40, 30)),
                Shadowed(Icon("GameOverPlayerStunIcon" + seat, InGamePictures.Bolt).At(0.5f, 0, 30, 34, 28, 28)),
                Shadowed(Title("GameOverPlayerStuns" + seat, "0", 24, Palette.Cyan).At(0.5f, 0, 60, 34, 40, 30)))
            .At(0.5f, 0, FigureX[i], 50, 176, 100));
        }
        return players;
    }

    /// <summary>The coworkers' names and figures stand on the open sky, which is pale in places: a dark shadow keeps them readable.</summary>
    private static GameObject Shadowed(GameObject part) => Kit.Shadowed(part, 3, 0.9f);
}
