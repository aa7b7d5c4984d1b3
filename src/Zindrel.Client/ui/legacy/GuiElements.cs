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
