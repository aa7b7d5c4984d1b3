/*
 * Turns a press or drag into a number between two bounds and shows it through the anchors of the
 * fill and handle. While the control is interactable, the pointer handlers pass the screen
 * position to Follow, which makes it a fraction along the slider's axis. NormalizedValue maps that
 * fraction onto the bounds, and Set limits and stores the result, calls Place and then tells the
 * listeners.
 */
namespace Zindrel.Engine;

public enum SliderDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}

/// <summary>A value between two bounds, set by pressing or dragging along the slider; it moves its fill and handle.</summary>
public sealed class Slider : Selectable, IDragHandler, IBeginDragHandler
{
    private float min, max = 1, value;

    public float MinValue
    {
        get => min;
        // The bound is assigned first, so writing the current value back through Value limits it
        // to the new range: with value 0.2, a minimum of 0.5 moves it to 0.5 and notifies.
        set => (min, Value) = (value, this.value);
    }

    public float MaxValue
    {
        get => max;
        set => (max, Value) = (value, this.value);
    }

    public bool WholeNumbers { get; set; }

    public SliderDirection Direction { get; set; }

    /// <summary>Stretched from the start to the value.</summary>
    public RectTransform? FillRect { get; set; }

    /// <summary>Anchored at the value.</summary>
    public RectTransform? HandleRect { get; set; }

    public Listeners<float> OnValueChanged { get; } = new();

    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>0 at the start, 1 at the end.</summary>
    public float NormalizedValue
    {
        // Equal bounds would divide by zero, so they count as the start.
        get => max == min ? 0 : (value - min) / (max - min);
        set => Value = min + (max - min) * Maths.Clamp01(value);
    }

    public void SetValueWithoutNotify(float newValue) => Set(newValue, notify: false);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (IsInteractable)
            Follow(pointer.Position);
    }

    public void OnBeginDrag(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (IsInteractable)
            Follow(pointer.Position);
    }

    /// <summary>
    /// Set returns early on an unchanged value, so a slider left at its initial 0 gets its first
    /// placement here.
    /// </summary>
    protected internal override void Start() => Place();

    private void Follow(Vector2 pixel)
    {
        var rect = (RectTransform)Transform;
        var local = rect.ScreenToLocal(pixel);
        var area = rect.Rect;
        float fraction = Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft
            ? Maths.InverseLerp(area.X, area.Max.X, local.X)
            : Maths.InverseLerp(area.Y, area.Max.Y, local.Y);
        // Reversed directions start at the right or top edge: a press a quarter of the way from
        // the left gives 0.75 for RightToLeft.
        NormalizedValue = Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom ? 1 - fraction : fraction;
    }

    private void Set(float newValue, bool notify)
    {
        // Math.Clamp throws when its lower bound exceeds the upper, so bounds given in descending
        // order are sorted first.
        float low = MathF.Min(min, max), high = MathF.Max(min, max);
        newValue = Math.Clamp(float.IsFinite(newValue) ? newValue : low, low, high);
        if (WholeNumbers)
            newValue = MathF.Round(newValue);
        if (newValue == value)
            return;
        value = newValue;
        Place();
        if (notify)
            OnValueChanged.Invoke(value);
    }

    private void Place()
    {
        float t = NormalizedValue;
        int axis = Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft ? 0 : 1;
        bool reverse = Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;
        if (FillRect is not null)
        {
            // With t at 0.25, a reversed fill spans 0.75 to 1, a forward one 0 to 0.25.
            var (from, to) = reverse ? (1 - t, 1f) : (0f, t);
            var (anchorMin, anchorMax) = (Vector2.Zero, Vector2.One);
            (anchorMin[axis], anchorMax[axis]) = (from, to);
            (FillRect.AnchorMin, FillRect.AnchorMax) = (anchorMin, anchorMax);
        }
        if (HandleRect is not null)
        {
            // Starting from the handle's present anchors keeps those across the slider as they
            // were.
            var (anchorMin, anchorMax) = (HandleRect.AnchorMin, HandleRect.AnchorMax);
            float at = reverse ? 1 - t : t;
            (anchorMin[axis], anchorMax[axis]) = (at, at);
            (HandleRect.AnchorMin, HandleRect.AnchorMax) = (anchorMin, anchorMax);
        }
    }
}
