using SkiaSharp;
using Zindrel.Content.Painting;
using static Zindrel.Content.Screens.Kit;

namespace Zindrel.Content.Screens;

/// <summary>Parts that only the crew pages use: tabs, switches, crests with their tag, scrolling lists and ticker lines.</summary>
public static class CrewParts
{
    public const float TabHeight = 64;

    public static Sprite Mail { get; } = Draw("Mail", canvas =>
    {
        canvas.Fill(Figure.Slab(0, 2, 46, 32, 5), Color.White);
        canvas.Line((Figure)"M -20 -10 L 0 6 L 20 -10", Inks.Midnight, 4);
    });

    public static Sprite Post { get; } = Draw("Post", canvas =>
    {
        canvas.Fill((Figure)"M -20 -8 L 6 -18 L 6 18 L -20 8 Z" + Figure.Slab(-21, 0, 8, 16, 2), Color.White);
        canvas.Line((Figure)"M 14 -10 L 22 -14 M 15 0 L 24 0 M 14 10 L 22 14", Color.White, 4);
    });

    public static Sprite Share { get; } = Draw("Share", canvas =>
    {
        canvas.Line((Figure)"M -12 0 L 12 -14 M -12 0 L 12 14", Color.White, 4);
        canvas.Fill(Figure.Circle(-12, 0, 8) + Figure.Circle(12, -14, 8) + Figure.Circle(12, 14, 8), Color.White);
    });

    /// <summary>Moves a band's left and right edges in from its parent's.</summary>
    public static GameObject Indent(this GameObject item, float left, float right)
    {
        var rect = item.Rect!;
        (rect.OffsetMin, rect.OffsetMax) = (rect.OffsetMin with { X = left }, rect.OffsetMax with { X = -right });
        return item;
    }

    /// <summary>A row of a list, as tall as given however tall its picture is.</summary>
    public static GameObject ListRow(this GameObject row, float height)
    {
        row.AddComponent<LayoutElement>().PreferredHeight = height;
        return row.Top(height);
    }

    /// <summary>A row of tab buttons named prefix + index; the selected one is turned off and shows chosen.</summary>
    public static GameObject Tabs(string prefix, params string[] captions)
    {
        var tabs = Node(prefix + "s");
        for (var i = 0; i < captions.Length; i++)
        {
            var tab = Button(prefix + i, captions[i], Skins.Blue, size: 22).Inset(0, 0, 0, 0).Choice();
            tab.Rect!.AnchorMin = new Vector2((float)i / captions.Length, 0);
            tab.Rect.AnchorMax = new Vector2((float)(i + 1) / captions.Length, 1);
            (tab.Rect.OffsetMin, tab.Rect.OffsetMax) = (new Vector2(4, 0), new Vector2(-4, 0));
            tabs.With(tab);
        }

        return tabs;
    }

    /// <summary>A box that is ticked while on, with its caption beside it.</summary>
    public static GameObject Switch(string name, string caption)
    {
        var box = Well(name + "Box").At(0, 0.5f, 30, 0, 56, 56);
        var tick = Icon(name + "Tick", Icons.Check, Palette.Gold).Inset(8, 8, 8, 8);
        box.With(tick);
        var line = Node(name, box, Title(name + "Text", caption, 26).Inset(72, 0, 0, 0).Aligned(TextAnchor.MiddleLeft));
        var toggle = line.AddComponent<Toggle>();
        toggle.TargetGraphic = box.GetComponent<Image>();
        (toggle.HighlightedColor, toggle.PressedColor, toggle.DisabledColor) = (Color.White, Color.Grey(0.85f), Color.Grey(0.5f, 0.6f));
        toggle.Checkmark = tick.GetComponent<Image>();
        // The whole line takes the click, not only the box.
        Picture(line, Skins.White).Color = Color.Clear;
        return line;
    }

    /// <summary>A crew's crest with its tag on the crest's band, as the join rows, My crew, the boards and the create form show it.</summary>
    public static GameObject Crest(string name, string tagName, float side, float tagSize)
    {
        var crest = Icon(name, CrewIcons.All[0]);
        var tag = PlainTitle(tagName, "", tagSize).At(0.5f, 0.5f, 0, -CrewIcons.TagDrop * side, side * 0.7f, CrewIcons.TagHeight * side);
        return crest.With(tag);
    }

    /// <summary>A one-line title that shows what players typed as it stands, with no rich-text tags read in it.</summary>
    public static GameObject PlainTitle(string name, string text, float size, Color? colour = null)
    {
        var title = Title(name, text, size, colour);
        title.GetComponent<Text>()!.RichText = false;
        return title;
    }

    /// <summary>A one-line label for what players typed, as it stands.</summary>
    public static GameObject PlainLabel(string name, string text, float size, Color? colour = null, TextAnchor align = TextAnchor.MiddleLeft)
    {
        var label = Label(name, text, size, colour, align);
        var value = label.GetComponent<Text>()!;
        (value.RichText, value.Wrap) = (false, false);
        return label;
    }

    /// <summary>
    /// A line of a ticker: as wide as its text, its left edge at its x in the window it scrolls in, never shrunk.
    /// </summary>
    public static GameObject TickerLine(string name, float size, Color colour)
    {
        var line = Label(name, "", size, colour, TextAnchor.MiddleLeft);
        var text = line.GetComponent<Text>()!;
        (text.RichText, text.Wrap, text.BestFit) = (false, false, false);
        var rect = line.Rect!;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new Vector2(0, 0), new Vector2(0, 1), new Vector2(0, 0.5f));
        (rect.SizeDelta, rect.AnchoredPosition) = (new Vector2(10, 0), new Vector2(9999, 0));
        line.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;
        line.GetComponent<ContentSizeFitter>()!.VerticalFit = FitMode.Unconstrained;
        return line;
    }

    /// <summary>A window that clips what is inside it.</summary>
    public static GameObject Window(string name, params GameObject[] children)
    {
        var window = Node(name, children);
        Picture(window, Skins.White).Color = Color.Clear;
        window.GetComponent<Image>()!.RaycastTarget = false;
        window.AddComponent<Mask>().ShowGraphic = false;
        return window;
    }

    /// <summary>
    /// A list that scrolls up and down in a well: its rows go under the child named <paramref name="holder"/>, stacked
    /// top to bottom at the height each row has.
    /// </summary>
    public static GameObject Scroller(string name, string holder, float spacing, params GameObject[] rows)
    {
        var content = Node(holder, rows);
        var rect = content.Rect!;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.SizeDelta, rect.AnchoredPosition) =
            (new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), Vector2.Zero, Vector2.Zero);
        var stack = content.AddComponent<VerticalLayout>();
        (stack.Spacing, stack.Padding, stack.ControlChildSize, stack.StretchAcross) = (spacing, new Padding(8), true, true);
        content.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;

        var viewport = Window(name + "Viewport", content);
        var scroller = Well(name, viewport.Inset(4, 4, 4, 4));
        var scroll = scroller.AddComponent<ScrollRect>();
        (scroll.Content, scroll.Viewport, scroll.Horizontal) = (rect, viewport.Rect, false);
        return scroller;
    }

    private static Sprite Draw(string name, Action<SKCanvas> paint) => Brushwork.Picture("Icon" + name, 64, 64, paint);
}
