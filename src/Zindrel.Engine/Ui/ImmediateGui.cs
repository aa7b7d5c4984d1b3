namespace Zindrel.Engine;

/// <summary>
/// Pictures and labels placed by pixel rectangles whose (X, Y) is the lower left corner measured from the centre of
/// the screen, y up. Each call draws for the frame in which it is made, over every canvas; call it every frame.
/// </summary>
public sealed partial class ImmediateGui(World world)
{
    internal readonly record struct Item(Rect Rect, Texture? Texture, Rect Uv, Color Tint, string? Label, float Size, TextAnchor Alignment, bool Bold);

    internal List<Item> Items { get; } = [];

    /// <summary>The screen's centre in pixels, for placing by absolute position.</summary>
    public Vector2 Centre => new(world.Screen.Width / 2f, world.Screen.Height / 2f);

    public void DrawTexture(Rect rect, Texture texture, Color tint) => Items.Add(new(rect, texture, Rect.Unit, tint, null, 0, default, false));

    /// <summary>Part of a texture, between texture coordinates.</summary>
    public void DrawTexture(Rect rect, Texture texture, Rect uv, Color tint) => Items.Add(new(rect, texture, uv, tint, null, 0, default, false));

    public void DrawRect(Rect rect, Color colour) => Items.Add(new(rect, null, Rect.Unit, colour, null, 0, default, false));

    /// <summary>A label in pixels of that size, wrapped inside the rectangle.</summary>
    public void Label(Rect rect, string text, float pixels, Color colour, TextAnchor alignment = TextAnchor.UpperLeft, bool bold = false) =>
        Items.Add(new(rect, null, Rect.Unit, colour, text, pixels, alignment, bold));

    internal void EndFrame() => Items.Clear();

    // A rectangle measured from the centre, in screen pixels from the bottom left.
    private Rect OnScreen(Rect rect) => new(rect.X + Centre.X, rect.Y + Centre.Y, rect.Width, rect.Height);
}
