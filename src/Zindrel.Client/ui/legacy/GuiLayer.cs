namespace Zindrel.Client;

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
