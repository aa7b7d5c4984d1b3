using Zindrel.Client;

namespace Zindrel.Content.Screens;

/// <summary>
/// The shared kit that every screen is made of. Each part is made loose at the top of the scene and placed where a
/// parent part puts it, so a screen reads like its layout: <c>Page("Gun", Header("GUNS", back: "GunBack"), …)</c>.
/// </summary>
public static partial class Kit
{
    public const float Gap = 16;
    public const float ButtonHeight = 88;
    public const float HeaderHeight = 110;

    /// <summary>An empty rectangle holding its children, filling its parent unless placed otherwise.</summary>
    public static GameObject Node(string name, params GameObject[] children)
    {
        var node = new GameObject(Host.World, name, rect: true);
        node.Rect!.Stretch();
        return node.With(children);
    }

    /// <summary>A full-screen page over a dark shade, hidden until it is shown by name.</summary>
    public static GameObject Page(string name, params GameObject[] children)
    {
        var page = Node(name, children);
        var shade = page.AddComponent<Image>();
        (shade.Sprite, shade.Color) = (Skins.White, Palette.Shade);
        page.SetActive(false);
        return page;
    }

    /// <summary>A page whose shade all but hides the menu behind it: for a page whose texts would land on the menu's own.</summary>
    public static GameObject Deeper(GameObject page)
    {
        page.GetComponent<Image>()!.Color = Palette.Shade.WithAlpha(0.92f);
        return page;
    }

    /// <summary>A rounded panel.</summary>
    public static GameObject Panel(string name, params GameObject[] children)
    {
        var panel = Node(name, children);
        Picture(panel, Skins.Panel);
        return panel;
    }

    /// <summary>A rounded panel that hides the page under it: the card of a popup or of a notice over another page.</summary>
    public static GameObject Sheet(string name, params GameObject[] children)
    {
        var sheet = Node(name, children);
        Picture(sheet, Skins.Sheet);
        return sheet;
    }

    /// <summary>A darker well inside a panel.</summary>
    public static GameObject Well(string name, params GameObject[] children)
    {
        var well = Node(name, children);
        Picture(well, Skins.Well);
        return well;
    }

    /// <summary>A picture, stretched to its rectangle and keeping its corners when it is a framed one.</summary>
    public static GameObject Icon(string name, Sprite sprite, Color? tint = null)
    {
        var icon = Node(name);
        var image = Picture(icon, sprite);
        image.PreserveAspect = sprite.Border == 0;
        image.RaycastTarget = false;
        image.Color = tint ?? Color.White;
        return icon;
    }

    /// <summary>Puts children under a part, in order, keeping their own placement.</summary>
    public static GameObject With(this GameObject parent, params GameObject[] children)
    {
        foreach (var child in children)
            child.Transform.SetParent(parent.Transform);
        return parent;
    }

    internal static Image Picture(GameObject item, Sprite sprite)
    {
        var image = item.AddComponent<Image>();
        image.Sprite = sprite;
        image.Type = sprite.Border > 0 ? ImageType.Sliced : ImageType.Simple;
        return image;
    }
}
