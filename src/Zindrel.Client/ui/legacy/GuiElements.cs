namespace Zindrel.Client;

/// <summary>
/// A flat picture of the legacy screen-space layout, placed by a pixel rectangle whose (x, y) is its lower left corner
/// measured from the screen's centre; a negative width or height mirrors it. A colour of 0.5 shows the picture as it
/// is, 1 twice as bright. Its depth is its object's z: the deeper element draws on top.
/// </summary>
public sealed class GuiTexture : Component
{
    public static readonly Color Neutral = Color.Grey(0.5f, 0.5f);

    public Texture? Texture;
    public Rect PixelInset;
    public Color Color = Neutral;

    public float Depth => Transform.Position.Z;

    /// <summary>The rectangle on screen, moved with its object; see <see cref="GuiPlacement"/>.</summary>
    public Rect ScreenInset => GuiPlacement.Moved(this, PixelInset);

    /// <summary>Whether a screen pixel (origin bottom left) lies on the picture's rectangle.</summary>
    public bool HitTest(Vector2 screenPoint)
    {
        var centre = World.Ui.Gui.Centre;
        var inset = ScreenInset;
        var (x0, x1) = (MathF.Min(inset.X, inset.X + inset.Width), MathF.Max(inset.X, inset.X + inset.Width));
        var (y0, y1) = (MathF.Min(inset.Y, inset.Y + inset.Height), MathF.Max(inset.Y, inset.Y + inset.Height));
        var p = screenPoint - centre;
        return p.X >= x0 && p.X < x1 && p.Y >= y0 && p.Y < y1;
    }
}

/// <summary>A line of text of the legacy layout, anchored at a pixel offset from the screen's centre.</summary>
public sealed class GuiText : Component
{
    public string Text = "";
    public Vector2 PixelOffset;
    public int FontSize = 16;
    public Color Color = Color.White;
    public TextAnchor Anchor = TextAnchor.UpperLeft;
    public float LineSpacing = 1;

    public float Depth => Transform.Position.Z;

    public Vector2 ScreenOffset => GuiPlacement.Moved(this, new Rect(PixelOffset.X, PixelOffset.Y, 0, 0)).Min;
}

/// <summary>
/// An element's object stands at the screen's centre when its position is 0; x and y are fractions of the screen's
/// width and height, so a scroll list moves its elements by moving its own object.
/// </summary>
internal static class GuiPlacement
{
    public static Rect Moved(Component element, Rect pixels)
    {
        var screen = element.World.Screen;
        var at = element.Transform.Position;
        return pixels with { X = pixels.X + at.X * screen.Width, Y = pixels.Y + at.Y * screen.Height };
    }
}

/// <summary>Draws the legacy elements under its object through the overlay, shallow ones first.</summary>
public sealed class GuiLayer : Component
{
    // Wide enough for any line of the layout; labels wrap only at their own line breaks.
    private const float LabelBox = 4096;

    protected override void LateUpdate()
    {
        if (Menus.IsVR)
            return;
        var gui = World.Ui.Gui;
        var items = GameObject.GetComponentsInChildren<Component>()
            .Where(c => c is GuiTexture or GuiText && c.IsActiveAndEnabled)
            .Select((c, order) => (Component: c, Depth: c is GuiTexture t ? t.Depth : ((GuiText)c).Depth, order))
            .OrderBy(item => item.Depth).ThenBy(item => item.order);
        foreach (var (component, _, _) in items)
        {
            if (component is GuiTexture { Texture: { } texture } picture)
                gui.DrawTexture(Normalised(picture.ScreenInset, out var uv), texture, uv, Doubled(picture.Color));
            else if (component is GuiText { Text.Length: > 0 } text)
                gui.Label(Box(text), text.Text, text.FontSize, text.Color, text.Anchor);
        }
    }

    // Colour is not clamped, so that a colour above 0.5 brightens the picture; the screen clamps what it shows.
    private static Color Doubled(Color c) => new(c.R * 2, c.G * 2, c.B * 2, Maths.Clamp01(c.A * 2));

    private static Rect Normalised(Rect rect, out Rect uv)
    {
        uv = new Rect(rect.Width < 0 ? 1 : 0, rect.Height < 0 ? 1 : 0, rect.Width < 0 ? -1 : 1, rect.Height < 0 ? -1 : 1);
        return new Rect(MathF.Min(rect.X, rect.X + rect.Width), MathF.Min(rect.Y, rect.Y + rect.Height), MathF.Abs(rect.Width), MathF.Abs(rect.Height));
    }

    private static Rect Box(GuiText text)
    {
        var fraction = text.Anchor.Fraction();
        var at = text.ScreenOffset;
        return new Rect(at.X - LabelBox * fraction.X, at.Y - LabelBox * fraction.Y, LabelBox, LabelBox);
    }
}
