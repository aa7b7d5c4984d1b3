namespace Zindrel.Engine;

/// <summary>One pointer as an event reports it, in screen pixels with the origin at the bottom left.</summary>
public sealed class PointerEvent
{
    /// <summary>The finger id; the left mouse button is finger 0.</summary>
    public int PointerId { get; init; }

    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the last frame, in pixels.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Wheel steps, positive up, for a scroll event.</summary>
    public float Scroll { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>The object the press went down on, whose handler took it.</summary>
    public GameObject? Pressed { get; internal set; }
}

// Each handler is found by walking up from the graphic under the pointer to the first object with an active one.

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Down and up on the same handler, without a drag between.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}

public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}

public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEvent pointer);
}

/// <summary>Moves of a press that went further than the drag threshold; the press then clicks nothing.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}

public interface IEndDragHandler
{
    void OnEndDrag(PointerEvent pointer);
}

public interface IScrollHandler
{
    void OnScroll(PointerEvent pointer);
}

/// <summary>The keyboard focus came to this object or left it.</summary>
public interface ISelectHandler
{
    void OnSelect();

    void OnDeselect();
}
