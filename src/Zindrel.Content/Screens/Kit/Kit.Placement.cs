namespace Zindrel.Content.Screens;

/// <summary>Where a part sits in its parent, in canvas units.</summary>
public static class Placement
{
    /// <summary>Anchored at a point of the parent (0..1 each way), offset from it, with a size.</summary>
    public static GameObject At(this GameObject item, float anchorX, float anchorY, float x, float y, float width, float height)
    {
        item.Rect!.Place(new Vector2(anchorX, anchorY), new Vector2(x, y), new Vector2(width, height), new Vector2(0.5f));
        return item;
    }

    /// <summary>Centred in the parent, offset from its centre.</summary>
    public static GameObject Centre(this GameObject item, float x, float y, float width, float height) => item.At(0.5f, 0.5f, x, y, width, height);

    /// <summary>Fills the parent, inset on each side.</summary>
    public static GameObject Inset(this GameObject item, float left, float bottom, float right, float top)
    {
        item.Rect!.Stretch(left, bottom, right, top);
        return item;
    }

    /// <summary>A band across the parent's top, as tall as given, inset from the sides.</summary>
    public static GameObject Top(this GameObject item, float height, float fromTop = 0, float sides = 0) =>
        item.Band(1, height, -fromTop, sides);

    /// <summary>A band across the parent's bottom.</summary>
    public static GameObject Bottom(this GameObject item, float height, float fromBottom = 0, float sides = 0) =>
        item.Band(0, height, fromBottom, sides);

    private static GameObject Band(this GameObject item, float edge, float height, float offset, float sides)
    {
        var rect = item.Rect!;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new Vector2(0, edge), new Vector2(1, edge), new Vector2(0.5f, edge));
        (rect.SizeDelta, rect.AnchoredPosition) = (new Vector2(-2 * sides, height), new Vector2(0, offset));
        return item;
    }
}
