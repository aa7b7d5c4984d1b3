using Zindrel.Client;
using static Zindrel.Content.Screens.Kit;

namespace Zindrel.Content.Screens;

/// <summary>What the records and the logs are made of, each part named after its screen ("Logs" gives "LogsMenu", "LogsText0").</summary>
public static class FlightTableParts
{
    /// <summary>The page: the back button and the title, then the screen's own parts.</summary>
    public static GameObject FlightPage(string screen, string title, params GameObject[] own) => Page(screen + "Menu",
        [IconButton(screen + "Back", Icons.Back).At(0, 1, 58, -58, 84, 84), Title(screen + "Title", title, 48).Top(80, 18, 120), .. own]);

    /// <summary>A panel of three columns under their headings: the first lined up left, the others right.</summary>
    public static GameObject Table(string screen, string first, string second, string third)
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

        return Panel(screen + "Table", columns.Inset(28, 24, 28, 0));
    }

    /// <summary>
    /// A caption over the table's columns that stands on the empty line between two lists of the first column, in the
    /// columns' own lines, to say what the second list is: the records put the player's own flights there.
    /// </summary>
    public static GameObject ListDivider(GameObject table, string screen, string key)
    {
        var caption = Label(screen + "Divider", "", 24, Palette.Gold, TextAnchor.UpperLeft);
        var lines = caption.GetComponent<Text>()!;
        (lines.RichText, lines.Wrap, lines.BestFit, lines.FontSize) = (false, false, false, 24);
        caption.AddComponent<ListDividerCaption>().Key = key;
        table.FindDescendant(screen + "Columns")!.With(Span(caption, 0, 1, top: 66, height: 0));
        return table;
    }

    /// <summary>The three column texts that the game writes the flights into.</summary>
    public static Text[] ColumnTexts(GameObject ui, string screen) =>
        [.. Enumerable.Range(0, 3).Select(i => ui.FindDescendant(screen + "Text" + i)!.GetComponent<Text>()!)];

    /// <summary>Writes its caption on the first empty line of the column beside it that has lines after it, or nothing.</summary>
    private sealed class ListDividerCaption : Component
    {
        private string shown = "";

        public string Key { get; set; } = "";

        protected override void LateUpdate()
        {
            var column = GameObject.Transform.Parent?.GameObject.FindDescendant(GameObject.Name.Replace("Divider", "Text0", StringComparison.Ordinal))?.GetComponent<Text>();
            string lines = column?.Value ?? "";
            if (lines == shown)
                return;
            shown = lines;
            var split = lines.Split('\n');
            int gap = Array.FindIndex(split, line => line.Length == 0);
            bool second = gap > 0 && split.Skip(gap + 1).Any(line => line.Length > 0);
            GameObject.GetComponent<Text>()!.Value = second ? new string('\n', gap) + Loc.L(Key).ToUpperInvariant() : "";
        }
    }

    private static GameObject Span(GameObject item, float from, float to, float top, float height)
    {
        var rect = item.Rect!;
        (rect.AnchorMin, rect.AnchorMax) = (new Vector2(from, height > 0 ? 1 : 0), new Vector2(to, 1));
        (rect.OffsetMin, rect.OffsetMax) = (new Vector2(from == 0 ? 0 : 8, height > 0 ? -top - height : 0), new Vector2(0, -top));
        return item;
    }
}
