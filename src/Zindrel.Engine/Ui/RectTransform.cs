namespace Zindrel.Engine;

/// <summary>
/// A rectangle placed inside its parent's rectangle, in canvas units with y up: anchors are fractions of the parent,
/// the pivot a fraction of this rectangle, and the offsets move the edges away from the anchors.
/// </summary>
/// <remarks>
/// The anchored position is what stays put when the parent resizes; the local position is the pivot's place in the
/// parent's frame (origin at the parent's pivot), as for any transform. Writing either keeps the other true.
/// </remarks>
public sealed partial class RectTransform : Transform
{
    private Vector2 anchorMin = new(0.5f), anchorMax = new(0.5f), pivot = new(0.5f), sizeDelta = new(100);
    private Vector2 anchored, synced;

    internal RectTransform(GameObject owner) : base(owner)
    {
    }

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>How much larger this rectangle is than the span between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    /// <summary>The pivot's distance from the point between the anchors that the pivot names.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            Reconcile();
            return anchored;
        }
        set
        {
            Reconcile();
            anchored = value;
            Sync();
        }
    }

    /// <summary>The lower left corner's distance from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - sizeDelta * pivot;
        set
        {
            SetEdges(value, OffsetMax);
        }
    }

    /// <summary>The upper right corner's distance from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            SetEdges(OffsetMin, value);
        }
    }

    /// <summary>The rectangle in its own frame, relative to its pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    public Vector2 Size => ParentSize * (anchorMax - anchorMin) + sizeDelta;

    /// <summary>Where the anchored position is measured from, in the parent's frame.</summary>
    public Vector2 AnchorReference
    {
        get
        {
            if (Parent is not RectTransform parent)
                return Vector2.Zero;
            var parentRect = parent.Rect;
            return parentRect.At(anchorMin + (anchorMax - anchorMin) * pivot);
        }
    }

    /// <summary>Both anchors at one point, with a size and a position from that point.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        Reconcile();
        (anchorMin, anchorMax, this.pivot) = (anchor, anchor, pivot ?? anchor);
        (anchored, sizeDelta) = (position, size);
        Sync();
        return this;
    }

    /// <summary>Fills the parent, inset on each side by a margin.</summary>
    public RectTransform Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        Reconcile();
        (anchorMin, anchorMax, pivot) = (Vector2.Zero, Vector2.One, new Vector2(0.5f));
        sizeDelta = new Vector2(-left - right, -bottom - top);
        anchored = new Vector2((left - right) / 2, (bottom - top) / 2);
        Sync();
        return this;
    }

    /// <summary>Sets the size along one axis, keeping the anchors and the pivot where they are.</summary>
    public void SetSize(int axis, float size)
    {
        var delta = sizeDelta;
        delta[axis] = size - ParentSize[axis] * (anchorMax[axis] - anchorMin[axis]);
        SizeDelta = delta;
    }

    /// <summary>What a layout sets along one axis at once: the anchors at one fraction, a size and a position.</summary>
    internal void SetAlong(int axis, float anchor, float size, float position)
    {
        if (anchorMin[axis] == anchor && anchorMax[axis] == anchor && sizeDelta[axis] == size && AnchoredPosition[axis] == position)
            return;
        Reconcile();
        (anchorMin[axis], anchorMax[axis], sizeDelta[axis], anchored[axis]) = (anchor, anchor, size, position);
        Sync();
    }

    /// <summary>
    /// <see cref="Sync"/> for a walk down the tree, which knows the parent's rectangle already (empty for a parent
    /// without one); returns this rectangle in its own frame.
    /// </summary>
    internal Rect SyncIn(Rect parent)
    {
        Reconcile();
        var size = parent.Size * (anchorMax - anchorMin) + sizeDelta;
        var at = parent.At(anchorMin + (anchorMax - anchorMin) * pivot) + anchored;
        if (at != synced)
        {
            synced = at;
            LocalPosition = new Vector3(at, LocalPosition.Z);
        }
        return new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
    }

    /// <summary>Moves the local position to where the anchors now put it, after this rectangle or its parent changed.</summary>
    internal void Sync()
    {
        Reconcile();
        synced = AnchorReference + anchored;
        LocalPosition = new Vector3(synced, LocalPosition.Z);
    }

    protected internal override void CopyFrom(Transform original)
    {
        base.CopyFrom(original);
        if (original is RectTransform rect)
        {
            (anchorMin, anchorMax, pivot, sizeDelta) = (rect.anchorMin, rect.anchorMax, rect.pivot, rect.sizeDelta);
            (anchored, synced) = (rect.AnchoredPosition, rect.synced);
        }
    }

    private Vector2 ParentSize => Parent is RectTransform parent ? parent.Size : Vector2.Zero;

    // A local position written through the plain transform moves the anchored position by as much.
    private void Reconcile()
    {
        var local = new Vector2(LocalPosition.X, LocalPosition.Y);
        if (local == synced)
            return;
        anchored += local - synced;
        synced = local;
    }

    private void Change(ref Vector2 field, Vector2 value)
    {
        Reconcile();
        field = value;
        Sync();
    }

    private void SetEdges(Vector2 offsetMin, Vector2 offsetMax)
    {
        Reconcile();
        sizeDelta = offsetMax - offsetMin;
        anchored = offsetMin + sizeDelta * pivot;
        Sync();
    }
}
