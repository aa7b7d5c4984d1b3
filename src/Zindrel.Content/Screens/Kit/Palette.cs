/*
 * Fixed colours shared by the kit's skins, texts and pages, which thin or darken them with
 * WithAlpha and Darker where a variant is needed.
 */
namespace Zindrel.Content.Screens;

/// <summary>The one palette of every screen.</summary>
public static class Palette
{
    public static readonly Color Night = Color.Rgb(0x0B1030);
    public static readonly Color Panel = Color.Rgb(0x111733);
    public static readonly Color Blue = Color.Rgb(0x3452B8);
    public static readonly Color Cyan = Color.Rgb(0x3AD6FF);

    /// <summary>The one main action of a screen.</summary>
    public static readonly Color Gold = Color.Rgb(0xFFC233);

    /// <summary>Danger only.</summary>
    public static readonly Color Red = Color.Rgb(0xFF2B39);

    public static readonly Color Text = Color.White;
    public static readonly Color SoftText = Color.Rgb(0x9FB0DC);
    public static readonly Color Disabled = Color.Rgb(0x454C70);
    /// <summary>
    /// Opacity 0.72 leaves the menu behind a page faintly visible; Kit.Deeper replaces it with
    /// 0.92.
    /// </summary>
    public static readonly Color Shade = Color.Rgb(0x050818, 0.72f);
}
