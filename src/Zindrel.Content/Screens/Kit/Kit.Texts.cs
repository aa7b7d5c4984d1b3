namespace Zindrel.Content.Screens;

public static partial class Kit
{
    public const float BodySize = 30;
    public const float TitleSize = 52;

    /// <summary>A line or paragraph of text that shrinks to fit its rectangle and wraps.</summary>
    public static GameObject Label(string name, string text, float size = BodySize, Color? colour = null, TextAnchor align = TextAnchor.MiddleCenter, bool bold = false)
    {
        var label = Node(name);
        var value = label.AddComponent<Text>();
        value.Value = text;
        value.FontSize = size;
        value.Color = colour ?? Palette.Text;
        value.Alignment = align;
        value.Bold = bold;
        value.Wrap = true;
        value.BestFit = true;
        value.MinSize = (int)MathF.Max(10, size * 0.45f);
        value.MaxSize = (int)size;
        return label;
    }

    /// <summary>Heavy capitals on one line, for a caption, the name of a page or a big number; it shrinks to fit.</summary>
    public static GameObject Title(string name, string text, float size = TitleSize, Color? colour = null)
    {
        var title = Label(name, text, size, colour, TextAnchor.MiddleCenter, bold: true);
        title.GetComponent<Text>()!.Wrap = false;
        return title;
    }

    /// <summary>A quieter line, for explanations under a title.</summary>
    public static GameObject Note(string name, string text, float size = 24, TextAnchor align = TextAnchor.MiddleCenter) =>
        Label(name, text, size, Palette.SoftText, align);

    /// <summary>A dark shadow the given drop under a text or an icon, for one that stands on a bright or busy picture.</summary>
    public static GameObject Shadowed(GameObject part, float drop, float alpha = 1)
    {
        var shadow = part.AddComponent<DropShadow>();
        (shadow.Offset, shadow.Color) = (new Vector2(0, -drop), Palette.Night.WithAlpha(alpha));
        return part;
    }
}
