using static Zindrel.Content.Screens.Kit;

namespace Zindrel.Content.Screens;

/// <summary>
/// The flight report: what this player earned above, the three coworkers standing below with their names, diamonds and
/// stuns, and the way on. Beside it, the video offer and the promotion page.
/// </summary>
public static class ResultsScreen
{
    public static readonly float[] FigureX = [-177, 0, 177];

    // The video offer takes the place of the report's card, from its top down far enough to hold its two buttons.
    private const float OfferTop = 116, OfferHeight = 500;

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
            VideoOffer(),
            Node("GameOverVideoButtons",
                MainButton("GameOverVideoWatch", "\"Watch\"").At(0.5f, 1, -138, -(OfferTop + OfferHeight - 24 - ButtonHeight / 2), 252, ButtonHeight),
                Button("GameOverVideoCancel", "\"NoThanks\"").At(0.5f, 1, 138, -(OfferTop + OfferHeight - 24 - ButtonHeight / 2), 252, ButtonHeight)));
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

    /// <summary>
    /// The video offer: the question, then the diamonds and the week's light-years as they stand and as the video would
    /// make them, each row with its name and its unit; the watch and cancel buttons sit at the card's foot.
    /// </summary>
    private static GameObject VideoOffer()
    {
        var offer = Sheet("GameOverVideo",
            Label("GameOverVideoText", "\"WatchVideo\"", 32).Top(110, 24, 30),
            OfferRow("Diamonds", "\"Diamonds\"", Icons.Diamond, "GameOverVideoDiamondsBefore", "GameOverVideoDiamondsAfter", Palette.Gold, 150),
            OfferRow("Weekly", "\"ThisWeek\"", Icons.Planet, "GameOverVideoWeeklyBefore", "GameOverVideoWeeklyAfter", Palette.Cyan, 240))
            .Top(OfferHeight, OfferTop, 28);
        foreach (var unit in new[] { "GameOverVideoWeeklyBeforeUnit", "GameOverVideoWeeklyAfterUnit" })
            offer.FindDescendant(unit)!.AddComponent<LightYearsUnit>();
        return offer;
    }

    /// <summary>One row of the offer: an icon and the row's name, the figure now, an arrow, and the figure after the video, side by side on a well.</summary>
    private static GameObject OfferRow(string name, string caption, Sprite icon, string before, string after, Color colour, float fromTop)
    {
        bool unit = name == "Weekly";
        GameObject Figure(string value, Color tint) => Node(value + "Box",
            Title(value, "", 40, tint).Inset(0, 0, unit ? 56 : 0, 0).Aligned(unit ? TextAnchor.MiddleRight : TextAnchor.MiddleCenter),
            unit ? Note(value + "Unit", "", 22, TextAnchor.MiddleLeft).At(1, 0.5f, -26, -4, 52, 30) : Node(value + "Unit").At(1, 0.5f, 0, 0, 0, 0));
        return Well("GameOverVideo" + name + "Row",
            Icon("GameOverVideo" + name + "Icon", icon, icon == Icons.Planet ? Palette.Cyan : null).At(0, 0.5f, 40, 0, 44, 44),
            Across(Note("GameOverVideo" + name + "Caption", caption, 22, TextAnchor.MiddleLeft), 0, 0.34f, left: 70),
            Across(Figure(before, Palette.Text), 0.35f, 0.59f),
            Across(Icon("GameOverVideo" + name + "Arrow", Icons.Next, Palette.SoftText), 0.6f, 0.68f, height: 30),
            Across(Figure(after, colour), 0.69f, 0.96f))
            .Top(76, fromTop, 30);
    }

    /// <summary>Places a part across a share of its row, from one fraction of the width to another, as tall as the row unless told.</summary>
    private static GameObject Across(GameObject item, float from, float to, float left = 0, float height = 0)
    {
        var rect = item.Rect!;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new Vector2(from, height > 0 ? 0.5f : 0), new Vector2(to, height > 0 ? 0.5f : 1), new Vector2(0.5f));
        (rect.OffsetMin, rect.OffsetMax) = (new Vector2(left, -height / 2), new Vector2(0, height / 2));
        return item;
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

    /// <summary>The unit after a figure of light-years, in the player's language, as the report writes it.</summary>
    private sealed class LightYearsUnit : Component
    {
        protected override void LateUpdate()
        {
            var text = GameObject.GetComponent<Text>()!;
            var unit = Client.Loc.L("ly").ToUpperInvariant();
            if (text.Value != unit)
                text.Value = unit;
        }
    }

    /// <summary>The coworkers' names and figures stand on the open sky, which is pale in places: a dark shadow keeps them readable.</summary>
    private static GameObject Shadowed(GameObject part) => Kit.Shadowed(part, 3, 0.9f);
}
