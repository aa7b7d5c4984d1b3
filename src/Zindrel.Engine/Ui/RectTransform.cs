namespace Zindrel.Engine;

/// <summary>
/// A rectangle placed inside its parent's rectangle, in canvas units with y up: anchors are fractions of the parent,
/// the pivot a fraction of this rectangle, and the offsets move the edges away from the anchors.
/// </summary>
public sealed class RectTransform : Transform
{
    internal RectTransform(GameObject owner) : base(owner)
    {
    }

    public Vector2 AnchorMin { get; set; } = new(0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f);

    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The pivot's distance from the point between the anchors that the pivot names.</summary>
    public Vector2 AnchoredPosition
    {
        get => new(LocalPosition.X, LocalPosition.Y);
        set => LocalPosition = new Vector3(value, LocalPosition.Z);
    }

    /// <summary>How much larger this rectangle is than the span between its anchors.</summary>
    public Vector2 SizeDelta { get; set; } = new(100);

    /// <summary>The rectangle in its own frame, relative to its pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    public Vector2 Size => ParentSize * (AnchorMax - AnchorMin) + SizeDelta;

    /// <summary>Both anchors at one point, with a size and a position from that point.</summary>
    public void Place(Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        (AnchorMin, AnchorMax, Pivot) = (anchor, anchor, pivot ?? new Vector2(0.5f));
        (AnchoredPosition, SizeDelta) = (position, size);
    }

    /// <summary>Fills the parent, inset on each side by a margin.</summary>
    public void Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        (AnchorMin, AnchorMax, Pivot) = (Vector2.Zero, Vector2.One, new Vector2(0.5f));
        SizeDelta = new Vector2(-left - right, -bottom - top);
        AnchoredPosition = new Vector2((left - right) / 2, (bottom - top) / 2);
    }

    /// <summary>Where the pivot stands in the parent's frame, which has its origin at the parent's pivot.</summary>
    public Vector2 PivotInParent
    {
        get
        {
            if (Parent is not RectTransform parent)
                return AnchoredPosition;
            var parentRect = parent.Rect;
            var anchorMin = parentRect.At(AnchorMin);
            var anchorMax = parentRect.At(AnchorMax);
            return Maths.Lerp(anchorMin, anchorMax, 0) + (anchorMax - anchorMin) * Pivot + AnchoredPosition;
        }
    }

    private Vector2 ParentSize => Parent is RectTransform parent ? parent.Size : Vector2.Zero;

    protected internal override void CopyFrom(Transform original)
    {
        base.CopyFrom(original);
        if (original is RectTransform rect)
            (AnchorMin, AnchorMax, Pivot, SizeDelta) = (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.SizeDelta);
    }
}
