using SkiaSharp;

namespace Zindrel.Desktop.Demo;

/// <summary>
/// The demo's interface, drawn straight into a UI draw list: a panel with the counts and what was typed, and one
/// button. Each picture is painted at its size on screen, and again only when its text or size changes.
/// </summary>
public sealed class DemoHud
{
    private static readonly Color Night = Color.Rgb(0x111733, 0.88f), Gold = Color.Rgb(0xFFC233), Lip = Color.Rgb(0xC98A12);
    private static readonly Color Ink = Color.Rgb(0x0B1030), Muted = Color.Rgb(0x9FB0DC);

    private (string Key, Texture Texture)? panel, button;

    public UiDrawList List { get; } = new();

    /// <summary>Where the button is, in screen pixels from the bottom left.</summary>
    public Rect Button { get; private set; }

    public bool ButtonHeld { get; set; }

    public void Build(Screen screen, int clicks, int presses, string typed)
    {
        List.Clear();
        float width = screen.Width, height = screen.Height, margin = width * 0.05f;
        var panelRect = new Rect(margin, height - margin - height * 0.17f, width - 2 * margin, height * 0.17f);
        Button = new Rect(width * 0.22f, height * 0.06f, width * 0.56f, height * 0.095f);

        string panelKey = $"{panelRect.Width:0}x{panelRect.Height:0}|{clicks}|{presses}|{typed}";
        var panelTexture = Cached(ref panel, panelKey, () => PaintPanel(panelRect, clicks, presses, typed));
        string buttonKey = $"{Button.Width:0}x{Button.Height:0}|{ButtonHeld}";
        var buttonTexture = Cached(ref button, buttonKey, () => PaintButton(Button, ButtonHeld));

        Quad(panelRect, panelTexture, new Rect(0, 0, width, height));
        Quad(Button, buttonTexture, new Rect(0, 0, width, height));
    }

    private static Texture Cached(ref (string Key, Texture Texture)? slot, string key, Func<Texture> paint)
    {
        if (slot is not { } held || held.Key != key)
            slot = (key, paint());
        return slot.Value.Texture;
    }

    private void Quad(Rect rect, Texture texture, Rect clip)
    {
        int first = List.Vertices.Count, firstIndex = List.Indices.Count;
        var white = Vector4.One;
        List.Vertices.Add(new UiVertex(rect.Min, new Vector2(0, 0), white));
        List.Vertices.Add(new UiVertex(new Vector2(rect.X, rect.Max.Y), new Vector2(0, 1), white));
        List.Vertices.Add(new UiVertex(rect.Max, new Vector2(1, 1), white));
        List.Vertices.Add(new UiVertex(new Vector2(rect.Max.X, rect.Y), new Vector2(1, 0), white));
        List.Indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        List.Commands.Add(new UiDrawCommand(UiDrawKind.Triangles, texture, firstIndex, 6, clip));
    }

    private static Texture PaintPanel(Rect rect, int clicks, int presses, string typed)
    {
        int w = Math.Max(1, (int)MathF.Ceiling(rect.Width)), h = Math.Max(1, (int)MathF.Ceiling(rect.Height));
        return Texture.Paint("Demo panel", w, h, canvas =>
        {
            using var fill = new SKPaint { Color = Night, IsAntialias = true };
            canvas.DrawRoundRect(new SKRect(0, 0, w, h), h * 0.18f, h * 0.18f, fill);
            using var title = Font(h * 0.26f, bold: true);
            using var body = Font(h * 0.17f, bold: false);
            using var white = new SKPaint { Color = Color.White, IsAntialias = true };
            using var muted = new SKPaint { Color = Muted, IsAntialias = true };
            float left = h * 0.2f;
            canvas.DrawText("ZINDREL", left, h * 0.36f, SKTextAlign.Left, title, white);
            canvas.DrawText($"Clicks {clicks}   Presses {presses}", left, h * 0.62f, SKTextAlign.Left, body, muted);
            string shown = typed.Length == 0 ? "Type something…" : typed.Length > 28 ? "…" + typed[^27..] : typed;
            canvas.DrawText(shown, left, h * 0.86f, SKTextAlign.Left, body, typed.Length == 0 ? muted : white);
        }, TextureFilter.Bilinear);
    }

    private static Texture PaintButton(Rect rect, bool held)
    {
        int w = Math.Max(1, (int)MathF.Ceiling(rect.Width)), h = Math.Max(1, (int)MathF.Ceiling(rect.Height));
        return Texture.Paint("Demo button", w, h, canvas =>
        {
            float lip = h * 0.12f, drop = held ? lip * 0.7f : 0, radius = h * 0.28f;
            using var lipPaint = new SKPaint { Color = Lip, IsAntialias = true };
            using var face = new SKPaint { Color = held ? Gold.Shade(0.92f) : Gold, IsAntialias = true };
            canvas.DrawRoundRect(new SKRect(0, lip, w, h), radius, radius, lipPaint);
            canvas.DrawRoundRect(new SKRect(0, drop, w, h - lip + drop), radius, radius, face);
            using var font = Font(h * 0.38f, bold: true);
            using var ink = new SKPaint { Color = Ink, IsAntialias = true };
            float textWidth = font.MeasureText("PRESS");
            canvas.DrawText("PRESS", (w - textWidth) / 2, (h - lip) / 2 + drop + font.Size * 0.36f, SKTextAlign.Left, font, ink);
        }, TextureFilter.Bilinear);
    }

    private static SKFont Font(float size, bool bold)
    {
        var style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        var typeface = SKTypeface.FromFamilyName("Inter", style) ?? SKTypeface.FromFamilyName("DejaVu Sans", style) ?? SKTypeface.Default;
        return new SKFont(typeface, size) { Subpixel = true, Edging = SKFontEdging.SubpixelAntialias };
    }
}
