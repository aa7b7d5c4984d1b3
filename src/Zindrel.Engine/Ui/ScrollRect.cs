namespace Zindrel.Engine;

/// <summary>
/// Moves its content inside the viewport by dragging and by the wheel, glides on after a flick, and never lets the
/// content's edges come inside the viewport's. Put a <see cref="Mask"/> on the viewport to clip what lies outside.
/// </summary>
public sealed class ScrollRect : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private Vector2 velocity;
    private bool dragging;

    public RectTransform? Content { get; set; }

    /// <summary>The visible window; this object's own rectangle unless set.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public bool Inertia { get; set; } = true;

    /// <summary>The share of the speed left after a second of gliding.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Units moved by one step of the wheel.</summary>
    public float ScrollSensitivity { get; set; } = 60;

    public Listeners<Vector2> OnValueChanged { get; } = new();

    /// <summary>A finger or the mouse starts dragging the content.</summary>
    public Listeners OnBeginDragging { get; } = new();

    /// <summary>The drag that moved the content ends.</summary>
    public Listeners OnEndDragging { get; } = new();

    public Vector2 Velocity => velocity;

    /// <summary>0 to 1 on each axis: (0, 1) shows the top left of the content, (1, 0) its bottom right.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (view, content) = Bounds();
            var hidden = content.Size - view.Size;
            return new Vector2(
                hidden.X > 0 ? (view.X - content.X) / hidden.X : 0,
                hidden.Y > 0 ? (view.Y - content.Y) / hidden.Y : 1);
        }
        set
        {
            if (Content is null)
                return;
            var (view, content) = Bounds();
            var hidden = Vector2.Max(content.Size - view.Size, Vector2.Zero);
            var wanted = new Vector2(view.X - Maths.Clamp01(value.X) * hidden.X, view.Y - Maths.Clamp01(value.Y) * hidden.Y);
            Move(wanted - content.Min);
        }
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        (dragging, velocity) = (true, Vector2.Zero);
        OnBeginDragging.Invoke();
    }

    public void OnDrag(PointerEvent pointer)
    {
        var view = ViewRect;
        var delta = view.ScreenToLocal(pointer.Position) - view.ScreenToLocal(pointer.Position - pointer.Delta);
        var moved = Move(delta);
        if (World.Time.UnscaledDelta > 0)
            velocity = Vector2.Lerp(velocity, moved / World.Time.UnscaledDelta, 0.5f);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        dragging = false;
        OnEndDragging.Invoke();
    }

    public void OnScroll(PointerEvent pointer)
    {
        velocity = Vector2.Zero;
        var step = new Vector2(0, -pointer.Scroll * ScrollSensitivity);
        Move(Vertical ? step : new Vector2(pointer.Scroll * ScrollSensitivity, 0));
    }

    protected internal override void LateUpdate()
    {
        if (dragging || velocity == Vector2.Zero)
        {
            Move(Vector2.Zero);
            return;
        }
        float seconds = World.Time.UnscaledDelta;
        if (!Inertia)
        {
            velocity = Vector2.Zero;
            return;
        }
        velocity *= MathF.Pow(DecelerationRate, seconds);
        if (velocity.Length() < 1)
            velocity = Vector2.Zero;
        var wanted = velocity * seconds;
        var moved = Move(wanted);
        // Gliding into an edge stops there.
        if (MathF.Abs(moved.X - wanted.X) > 1e-3f)
            velocity.X = 0;
        if (MathF.Abs(moved.Y - wanted.Y) > 1e-3f)
            velocity.Y = 0;
    }

    private RectTransform ViewRect => Viewport ?? (RectTransform)Transform;

    // The viewport and the content in the viewport's own units.
    private (Rect View, Rect Content) Bounds()
    {
        var view = ViewRect;
        if (Content is null)
            return (view.Rect, view.Rect);
        var corners = Content.WorldCorners;
        var min = view.ScreenToLocal(new Vector2(corners[0].X, corners[0].Y));
        var max = view.ScreenToLocal(new Vector2(corners[2].X, corners[2].Y));
        return (view.Rect, Rect.Between(Vector2.Min(min, max), Vector2.Max(min, max)));
    }

    /// <summary>Moves the content by up to a distance in viewport units, as far as the edges allow; returns how far.</summary>
    private Vector2 Move(Vector2 delta)
    {
        if (Content is null)
            return Vector2.Zero;
        delta = new Vector2(Horizontal ? delta.X : 0, Vertical ? delta.Y : 0);
        var (view, content) = Bounds();
        var allowed = new Vector2(Limit(view.X, view.Max.X, content.X, content.Max.X, delta.X, alignEnd: false),
            Limit(view.Y, view.Max.Y, content.Y, content.Max.Y, delta.Y, alignEnd: true));
        if (allowed == Vector2.Zero)
            return allowed;
        // The content sits directly in the viewport, so a move in the viewport's units is one in the content's.
        Content.AnchoredPosition += allowed;
        OnValueChanged.Invoke(NormalizedPosition);
        return allowed;
    }

    // The clamped move along one axis; content smaller than the view rests at its start (the top for vertical).
    private static float Limit(float viewMin, float viewMax, float min, float max, float delta, bool alignEnd)
    {
        if (max - min <= viewMax - viewMin)
            return alignEnd ? viewMax - max : viewMin - min;
        float newMin = Math.Clamp(min + delta, viewMax - (max - min), viewMin);
        return newMin - min;
    }
}
