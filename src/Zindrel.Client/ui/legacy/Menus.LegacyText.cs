namespace Zindrel.Client;

/// <summary>Text utilities of the legacy layout.</summary>
public sealed partial class Menus
{
    /// <summary>One character per line.</summary>
    public static string VerticalText(string text) => string.Join("\n", text.AsEnumerable());

    /// <summary>
    /// Breaks before the last space within each stretch of <paramref name="LineLength"/> characters; the space stays at
    /// the start of the new line. A space that already starts a line is never chosen again, so a word longer than a line
    /// runs on instead of breaking for ever.
    /// </summary>
    public static string BreakText(string text, int LineLength)
    {
        if (LineLength <= 0)
            return text;
        int lineStart = -1;
        for (int a = LineLength; a < text.Length; a += LineLength)
        {
            int p = text.LastIndexOf(' ', Math.Min(a, text.Length - 1));
            if (p > lineStart)
            {
                text = text.Insert(p, "\n");
                a = p;
                lineStart = p + 1;
            }
        }
        return text;
    }

    /// <summary>The picture of the cross-promotion entry numbered by the element's last character; dimmed without a package.</summary>
    public string ProcessMoreImage(GuiTexture element)
    {
        string name = element.GameObject.Name;
        if (name.Length == 0 || !char.IsAsciiDigit(name[^1]) || name[^1] - '0' >= App.MoreApps.Count)
            return "";
        var entry = App.MoreApps[name[^1] - '0'];
        string package = AndroidStorefront() == AndroidStorefronts.Amazon ? entry.AmazonId : entry.GoogleId;
        if (package == "")
            element.Color = element.Color with { R = element.Color.R * 0.5f, G = element.Color.G * 0.5f, B = element.Color.B * 0.5f };
        return entry.Image;
    }
}
