using SkiaSharp;
using Zindrel.Client;
using Zindrel.Content.Painting;
using static Zindrel.Content.Screens.CrewParts;
using static Zindrel.Content.Screens.Kit;

namespace Zindrel.Content.Screens;

/// <summary>
/// The boards, weekly and career, on one panel: a banner (the crew war's prizes and countdown, or the career's heading), then
/// ten leading crews and the player's crew between its two neighbours.
/// </summary>
public static class CrewBoardsScreen
{
    public const int Rows = 13;
    private const float Banner = 132, RowHeight = 40;

    /// <summary>The pill behind a weekly distance.</summary>
    public static Sprite WeeklyBox { get; } = Pill("CrewBoardsWeeklyBox", Palette.Cyan);

    /// <summary>The pill behind a career distance.</summary>
    public static Sprite CareerBox { get; } = Pill("CrewBoardsCareerBox", Palette.Gold);

    public static GameObject Build()
    {
        // The leaders, then a caption, then the player's crew between its neighbours: its row is marked in gold.
        var rows = Enumerable.Range(0, Rows).Select(Row).ToList();
        rows.Insert(Client.CrewBoard.NeighbourRow, Divider());
        var holder = Node("CrewBoardsRowHolder", [.. rows]);
        holder.AddComponent<NeighbourDivider>();
        var stack = holder.AddComponent<VerticalLayout>();
        (stack.Spacing, stack.ControlChildSize, stack.StretchAcross) = (4, true, true);

        return Node("CrewBoardsMenu",
            Panel("CrewBoardsWeeklyBanner",
                Title("CrewBoardsWeeklyTitle", "\"CrewWarTitle\"", 34, Palette.Gold).Inset(20, 78, 300, 10).Aligned(TextAnchor.MiddleLeft),
                Note("CrewBoardsConquestHead", "\"CrewWarEnds\"", 18, TextAnchor.MiddleRight).Inset(300, 92, 20, 12),
                Title("CrewBoardsConquestEnds", "", 28, Palette.Cyan).Inset(280, 58, 20, 38).Aligned(TextAnchor.MiddleRight),
                Node("CrewBoardsWeeklyPrizes", [.. Enumerable.Range(0, 4).Select(Prize)]).Bottom(50, 8, 12)).Top(Banner),
            Panel("CrewBoardsCareerBanner",
                Title("CrewBoardsCareerTitle", "\"CrewCareerTitle\"", 34, Palette.Gold).Inset(20, 60, 20, 14),
                Note("CrewBoardsCareerNote", "\"CrewCareerNote\"", 22).Inset(20, 14, 20, 74)).Top(Banner),
            Panel("Panel", Window("CrewBoardsMask", holder.Inset(8, 8, 8, 8)).Inset(4, 4, 4, 4)).Inset(0, 0, 0, Banner + 10));
    }

    public static void Bind(Game game, GameObject ui)
    {
        GameObject? Find(string name) => ui.FindDescendant(name);
        game.CrewBoardsMenu = Find("CrewBoardsMenu");
        (game.CrewBoardsWeeklyBanner, game.CrewBoardsCareerBanner) = (Find("CrewBoardsWeeklyBanner"), Find("CrewBoardsCareerBanner"));
        game.CrewBoardsWeeklyPrizeAmounts = [.. Enumerable.Range(0, 4).Select(i => Find("CrewBoardsWeeklyPrize" + i)!.GetComponent<Text>()!)];
        game.CrewBoardsConquestEnds = Find("CrewBoardsConquestEnds")?.GetComponent<Text>();
        (game.CrewBoardsWeeklyBox, game.CrewBoardsCareerBox) = (WeeklyBox, CareerBox);
    }

    /// <summary>The row of the player's crew: the rank, between the crew above and the one below.</summary>
    public const int YourCrewRow = Client.CrewBoard.NeighbourRow + 1;

    /// <summary>The row face of the player's own crew: a panel in a gold frame.</summary>
    public static Sprite YourRowFace { get; } = new("CrewBoardsYourRow", 64, 64, canvas =>
    {
        canvas.Fill(Figure.Slab(32, 32, 64, 64, 18), Palette.Panel);
        canvas.Fill(Figure.Slab(32, 32, 64, 64, 18), Palette.Gold.WithAlpha(0.12f));
        canvas.Line(Figure.Slab(32, 32, 61, 61, 17), Palette.Gold, 3);
    })
    { Border = 24 };

    /// <summary>The caption between the leaders and the player's crew with its neighbours, shown while any of those rows is.</summary>
    private static GameObject Divider()
    {
        var divider = Node("CrewBoardsYourPlace", Note("CrewBoardsYourPlaceText", "\"YOUR CREW'S RANK\"", 20).Inset(0, 0, 0, 2));
        return divider.ListRow(28);
    }

    /// <summary>One place of the board: number, crest with tag, name, and the distance on its pill.</summary>
    private static GameObject Row(int i)
    {
        var value = Node("ValueBox", Title("CrewBoardsValue", "", 20, Palette.Night).Inset(10, 2, 10, 2)).At(1, 0.5f, -78, 0, 148, 32);
        Picture(value, WeeklyBox);
        var row = Node("BoardRow" + i,
            Title("Number", "", 22, i == YourCrewRow ? Palette.Gold : Palette.SoftText).At(0, 0.5f, 30, 0, 56, 34),
            Crest("CrewBoardsIcon", "CrewBoardsTag", 38, 9).At(0, 0.5f, 82, 0, 38, 38),
            Node("NameBox", PlainTitle("CrewBoardsName", "", 22).Aligned(TextAnchor.MiddleLeft)).Inset(110, 2, 160, 2),
            value);
        Picture(row, i == YourCrewRow ? YourRowFace : Skins.Panel);
        row.SetActive(false);
        return row.ListRow(RowHeight);
    }

    private static GameObject Prize(int i)
    {
        var prize = Well("CrewBoardsWeeklyPrizeBox" + i, Title("CrewBoardsWeeklyPrize" + i, "", 22, i == 0 ? Palette.Gold : Palette.Text).Inset(8, 2, 8, 2));
        (prize.Rect!.AnchorMin, prize.Rect.AnchorMax, prize.Rect.OffsetMin, prize.Rect.OffsetMax) =
            (new Vector2(i / 4f, 0), new Vector2((i + 1) / 4f, 1), new Vector2(4, 0), new Vector2(-4, 0));
        prize.GetComponent<Image>()!.RaycastTarget = false;
        return prize;
    }

    /// <summary>Shows the caption above the player's crew while the board shows any of the rows around it.</summary>
    private sealed class NeighbourDivider : Component
    {
        protected override void LateUpdate()
        {
            var holder = GameObject.Transform;
            bool around = Enumerable.Range(Client.CrewBoard.NeighbourRow, Rows - Client.CrewBoard.NeighbourRow)
                .Any(i => holder.Find("BoardRow" + i.ToString(System.Globalization.CultureInfo.InvariantCulture)) is { GameObject.ActiveSelf: true });
            if (holder.Find("CrewBoardsYourPlace") is { } divider && divider.GameObject.ActiveSelf != around)
                divider.GameObject.SetActive(around);
        }
    }

    private static Sprite Pill(string name, Color colour) => new(name, 48, 32, canvas =>
    {
        canvas.Fill(Figure.Slab(24, 16, 48, 32, 14), colour);
        canvas.Fill(Figure.Slab(24, 9, 40, 8, 4), Color.White.WithAlpha(0.25f));
    })
    { Border = 15 };
}
