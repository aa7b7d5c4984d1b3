using Zindrel.Client;
using static Zindrel.Content.Screens.Kit;

namespace Zindrel.Content.Screens;

/// <summary>
/// The records: four tables (today, this week, all time, delivered only), the top flights and then the player's own,
/// numbered by rank, with light-years and date.
/// </summary>
public static class RecordsScreen
{
    public static GameObject Build() => Page("RecordsMenu",
        IconButton("RecordsBack", Icons.Back).At(0, 1, 58, -58, 84, 84),
        Title("RecordsTitle", "\"RECORDS\"", 48).Top(80, 18, 120),
        Node("RecordsTabs",
            Tab("RecordsToday", "\"TODAY\"", 0),
            Tab("RecordsWeek", "\"WEEK\"", 1),
            Tab("RecordsAlltime", "\"ALL TIME\"", 2),
            Tab("RecordsGold", "\"DELIVERED\"", 3)).Top(72, 122, 20),
        Panel("RecordsTable",
            Columns("Records", "\"PILOT\"", "\"DISTANCE\"", "\"DATE\"")).Inset(20, 150, 20, 214),
        Button("DebugResetGold", "RESET DIAMONDS", Skins.Red, size: 24).Bottom(64, 56, 170));

    public static void Bind(Game game, GameObject ui)
    {
        game.RecordsMenu = ui.FindDescendant("RecordsMenu");
        game.RecordsButtons = [.. new[] { "RecordsToday", "RecordsWeek", "RecordsAlltime", "RecordsGold" }.Select(name => ui.FindDescendant(name)!.GetComponent<Button>()!)];
        game.RecordsText = [.. Enumerable.Range(0, 3).Select(i => ui.FindDescendant("RecordsText" + i)!.GetComponent<Text>()!)];
        game.DebugResetGoldButton = ui.FindDescendant("DebugResetGold");
        game.LoadingMenu ??= ui.FindDescendant("Loading");
    }

    /// <summary>Three columns under their headings: the first lined up left, the others right.</summary>
    public static GameObject Columns(string screen, string first, string second, string third)
    {
        var columns = Node(screen + "Columns");
        string[] heads = [first, second, third];
        float[] from = [0, 0.44f, 0.76f], to = [0.44f, 0.76f, 1];
        for (var i = 0; i < 3; i++)
        {
            var align = i == 0 ? TextAnchor.UpperLeft : TextAnchor.UpperRight;
            var head = Note(screen + "Head" + i, heads[i], 22, i == 0 ? TextAnchor.MiddleLeft : TextAnchor.MiddleRight);
            var text = Label(screen + "Text" + i, "--", 24, i == 0 ? Palette.Text : Palette.Cyan, align);
            // One size for all three, so that their lines stay side by side.
            var lines = text.GetComponent<Text>()!;
            (lines.RichText, lines.Wrap, lines.BestFit, lines.FontSize) = (false, false, false, 24);
            columns.With(Span(head, from[i], to[i], top: 18, height: 40), Span(text, from[i], to[i], top: 66, height: 0));
        }

        return columns.Inset(28, 24, 28, 0);
    }

    private static GameObject Span(GameObject item, float from, float to, float top, float height)
    {
        var rect = item.Rect!;
        (rect.AnchorMin, rect.AnchorMax) = (new Vector2(from, height > 0 ? 1 : 0), new Vector2(to, 1));
        (rect.OffsetMin, rect.OffsetMax) = (new Vector2(from == 0 ? 0 : 8, height > 0 ? -top - height : 0), new Vector2(0, -top));
        return item;
    }

    private static GameObject Tab(string name, string caption, int index) =>
        Button(name, caption, Skins.Blue, size: 24).At(index / 4f + 0.125f, 0.5f, 0, 0, 140, 64);
}
