using Zindrel.Client;
using Zindrel.Protocol;
using static Zindrel.Content.Screens.CrewParts;
using static Zindrel.Content.Screens.Kit;

namespace Zindrel.Content.Screens;

/// <summary>
/// The Join tab: the invite-code search, then up to seven open crews, each with its crest, name, members and distances, a
/// scrolling line of its captain and motto, and a JOIN button. The game copies the first row for the others.
/// </summary>
public static class CrewJoinScreen
{
    public const float RowHeight = 92;
    private const float SearchHeight = 68, CentreLeft = 100, CentreRight = 136;

    public static GameObject Build()
    {
        // A row shows only once a list has a crew for it: until then there is nothing to join.
        var first = Row();
        first.SetActive(false);
        var rows = Node("CrewJoinRows", first);
        var stack = rows.AddComponent<VerticalLayout>();
        (stack.Spacing, stack.ControlChildSize, stack.StretchAcross) = (4, true, true);

        var search = Input("CrewJoinSearchInput", "CrewJoinSearchInputText", "\"InviteCodeHint\"", 28).Inset(0, 0, 230, 0);
        search.GetComponent<InputField>()!.CharacterLimit = Limits.InviteCode + 1;
        return Node("CrewJoinMenu",
            Node("CrewJoinSearch",
                search,
                Button("CrewJoinSearchButton", "\"SEARCH\"", Skins.Cyan, size: 24).At(1, 0.5f, -142, 0, 128, SearchHeight - 4),
                IconButton("CrewJoinSearchCancel", Icons.Close, Palette.Blue).At(1, 0.5f, -36, 0, 68, 68))
            .Top(SearchHeight),
            rows.Inset(0, 0, 0, SearchHeight + 8));
    }

    /// <summary>The first join row, which the game copies for the others.</summary>
    private static GameObject Row()
    {
        var row = Panel("CrewJoinRow",
            Node("PurchaseCenter",
                Crest("PurchaseCenterImage", "CrewTag", 78, 18).At(0, 0.5f, -CentreLeft / 2 - 2, 0, 78, 78),
                Window("MessageMask",
                    TickerLine("PurchaseCenterTop", 19, Palette.SoftText),
                    TickerLine("PurchaseCenterTop2", 19, Palette.SoftText)).Top(26),
                PlainTitle("PurchaseCenterValue", "", 30).Inset(0, 26, 0, 26).Aligned(TextAnchor.MiddleLeft),
                Node("Stats",
                    Figure("MembersBox", "Members", Icons.Crew, 0),
                    Figure("CareerBox", "Career", Icons.Trophy, 1),
                    Figure("WeeklyBox", "Weekly", Icons.Hourglass, 2)).Bottom(24))
            .Inset(CentreLeft, 6, CentreRight, 6),
            Button("PurchaseButtonPositive", "\"JOIN\"", Skins.Gold, size: 28).At(1, 0.5f, -CentreRight / 2 + 4, 0, CentreRight - 20, 68));
        return row.ListRow(RowHeight);
    }

    /// <summary>A small icon and a number, one third of the row's foot.</summary>
    private static GameObject Figure(string name, string value, Sprite icon, int third)
    {
        var figure = Node(name,
            Icon(name + "Icon", icon, Palette.SoftText).At(0, 0.5f, 11, 0, 22, 22),
            Title(value, "", 20, Palette.Cyan).Inset(28, 0, 4, 0).Aligned(TextAnchor.MiddleLeft));
        (figure.Rect!.AnchorMin, figure.Rect.AnchorMax) = (new Vector2(third / 3f, 0), new Vector2((third + 1) / 3f, 1));
        (figure.Rect.OffsetMin, figure.Rect.OffsetMax) = (Vector2.Zero, Vector2.Zero);
        return figure;
    }

    public static void Bind(Game game, GameObject ui)
    {
        GameObject? Find(string name) => ui.FindDescendant(name);
        game.CrewJoinMenu = Find("CrewJoinMenu");
        game.CrewJoinRow = Find("CrewJoinRow");
        game.CrewJoinPurchaseCenter = game.CrewJoinRow?.Transform.Find("PurchaseCenter")?.GameObject.Rect;
        game.CrewJoinPurchaseCenterMessageMask = game.CrewJoinRow?.Transform.Find("PurchaseCenter/MessageMask")?.GameObject.Rect;
        game.CrewSearchInput = Find("CrewJoinSearchInput")?.GetComponent<InputField>();
        game.CrewSearchButton = Find("CrewJoinSearchButton")?.GetComponent<Button>();
        game.CrewSearchCancelButton = Find("CrewJoinSearchCancel")?.GetComponent<Button>();
    }
}
