/*
 * Builds the demo's panel and button as a tree of rectangles under one canvas, and keeps hold of
 * the parts that change. Build is the way in: Rectangle makes each background, Label puts text on
 * it, and Panel paints the picture they stretch. The counts and typed lines start empty; the
 * demo's controller writes to them and listens to the button through the properties here.
 */
using SkiaSharp;

namespace Zindrel.Desktop.Demo;

/// <summary>The demo's interface in the UI toolkit: a panel with the counts and what was typed, and one button.</summary>
public sealed class DemoHud
{
    private static readonly Color Night = Color.Rgb(0x111733, 0.9f), Gold = Color.Rgb(0xFFC233), Lip = Color.Rgb(0xC98A12);
    private static readonly Color Ink = Color.Rgb(0x0B1030), Muted = Color.Rgb(0x9FB0DC);

    private DemoHud(Text counts, Text typed, Button button) => (Counts, Typed, Button) = (counts, typed, button);

    public Text Counts { get; }

    public Text Typed { get; }

    public Button Button { get; }

    public static DemoHud Build(World world)
    {
        // The scene's camera masks this layer out, so the two must go on using the same constant.
        var root = new GameObject(world, "Demo UI", rect: true) { Layer = DemoScene.UiLayer };
        root.AddComponent<Canvas>();

        var panel = Rectangle(root, "Panel", Panel(Night, Night), new Vector2(0.5f, 1), new Vector2(0, -30), new Vector2(580, 150));
        Label(panel, "Title", "ZINDREL", 44, bold: true, Color.White, new Vector2(0, 38));
        var counts = Label(panel, "Counts", "", 26, bold: false, Muted, new Vector2(0, -8));
        var typed = Label(panel, "Typed", "", 26, bold: false, Color.White, new Vector2(0, -46));

        var face = Rectangle(root, "Press", Panel(Gold, Lip), new Vector2(0.5f, 0), new Vector2(0, 60), new Vector2(340, 92));
        var button = face.AddComponent<Button>();
        button.TargetGraphic = face.GetComponent<Image>();
        // The lip takes the lowest 8 of the picture's 96 pixels, so the middle of the face lies 4
        // above the middle of the whole.
        Label(face, "Label", "PRESS", 40, bold: true, Ink, new Vector2(0, 4));
        return new DemoHud(counts, typed, button);
    }

    private static GameObject Rectangle(GameObject parent, string name, Sprite sprite, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var item = new GameObject(name, parent.Transform, rect: true);
        // The anchor is passed twice, so an offset counts from the matching edge: with (0.5, 1)
        // the panel hangs 30 below the top.
        item.Rect!.Place(anchor, position, size, anchor);
        var image = item.AddComponent<Image>();
        (image.Sprite, image.Type) = (sprite, ImageType.Sliced);
        return item;
    }

    private static Text Label(GameObject parent, string name, string value, float size, bool bold, Color color, Vector2 position)
    {
        var item = new GameObject(name, parent.Transform, rect: true);
        // The width leaves 24 on either side of the parent, so the panel's 580 gives 532. The
        // parent must itself have a rectangle.
        item.Rect!.Place(new Vector2(0.5f), position, new Vector2(parent.Rect!.SizeDelta.X - 48, size * 1.4f));
        var text = item.AddComponent<Text>();
        (text.Value, text.FontSize, text.Bold, text.Color, text.Alignment) = (value, size, bold, color, TextAnchor.MiddleLeft);
        // The object's name picks the alignment: text named "Label" is centred, and other names
        // stay left-aligned.
        if (name == "Label")
            text.Alignment = TextAnchor.MiddleCenter;
        return text;
    }

    /// <summary>A rounded panel with a darker lower lip, which keeps its corners when stretched.</summary>
    private static Sprite Panel(Color face, Color lip) => new("Demo panel", 96, 96, canvas =>
    {
        using var under = new SKPaint { Color = lip, IsAntialias = true };
        using var over = new SKPaint { Color = face, IsAntialias = true };
        canvas.DrawRoundRect(new SKRect(0, 8, 96, 96), 26, 26, under);
        canvas.DrawRoundRect(new SKRect(0, 0, 96, 88), 26, 26, over);
    })
    { Border = 32 };
}
