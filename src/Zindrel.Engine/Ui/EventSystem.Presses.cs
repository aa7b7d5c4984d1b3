/*
 * Follows each finger from touch to release and sends the matching pointer events. Begin stores a
 * Press under the finger's id with the objects found to handle down, click and drag. Move and End
 * work from that record, so a drag stays with its object even when the finger leaves it. A later
 * touch without a record does nothing.
 */
namespace Zindrel.Engine;

public sealed partial class EventSystem
{
    private void Handle(Touch touch, GameObject? hit)
    {
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                Begin(touch, hit);
                break;
            case TouchPhase.Moved or TouchPhase.Stationary:
                if (presses.TryGetValue(touch.FingerId, out var held))
                    Move(held, touch);
                break;
            // Any other phase closes the press, but End sends a click only for Ended.
            default:
                if (presses.Remove(touch.FingerId, out var press))
                    End(press, touch, hit);
                break;
        }
    }

    private void Begin(Touch touch, GameObject? hit)
    {
        var pointer = new PointerEvent { PointerId = touch.FingerId, Position = touch.Position, PressPosition = touch.Position };
        var down = Dispatch<IPointerDownHandler>(hit, h => h.OnPointerDown(pointer));
        var click = (HandlerOf<IPointerClickHandler>(hit) as Component)?.GameObject;
        var drag = (HandlerOf<IDragHandler>(hit) as Component)?.GameObject;
        pointer.Pressed = down ?? click;
        presses[touch.FingerId] = new Press(pointer, down, click, drag);
        // Finger 0 gets its enter and exit from UpdateHover; sending them here too would double
        // them.
        if (touch.FingerId != 0 && hit is not null)
            Dispatch<IPointerEnterHandler>(hit, h => h.OnPointerEnter(pointer));
        // Pressing anywhere else ends the editing of a field.
        var selectable = (HandlerOf<ISelectHandler>(hit) as Component)?.GameObject;
        Select(selectable);
    }

    private void Move(Press press, Touch touch)
    {
        var pointer = press.Pointer;
        (pointer.Position, pointer.Delta) = (touch.Position, touch.DeltaPosition);
        if (press.Drag is null || touch.Phase == TouchPhase.Stationary)
            return;
        // Measured from where the press began, so slow movement adds up: at 160 dpi the default
        // threshold is 5 pixels, and five 1-pixel moves in a line start the drag.
        if (!pointer.Dragging && Vector2.Distance(touch.Position, pointer.PressPosition) >= DragThreshold)
        {
            pointer.Dragging = true;
            // Stays false even if the finger returns. Without a drag handler this is not reached,
            // so a press may wander and still click.
            press.Clickable = false;
            Dispatch<IBeginDragHandler>(press.Drag, h => h.OnBeginDrag(pointer));
        }
        if (pointer.Dragging)
            Dispatch<IDragHandler>(press.Drag, h => h.OnDrag(pointer));
    }

    private void End(Press press, Touch touch, GameObject? hit)
    {
        var pointer = press.Pointer;
        (pointer.Position, pointer.Delta) = (touch.Position, touch.DeltaPosition);
        if (press.Down is not null)
            Dispatch<IPointerUpHandler>(press.Down, h => h.OnPointerUp(pointer));
        // Compares the handling objects, not the graphics hit, so pressing a button's label and
        // releasing on its background still matches.
        bool sameTarget = press.Click is not null && (HandlerOf<IPointerClickHandler>(hit) as Component)?.GameObject == press.Click;
        if (touch.Phase == TouchPhase.Ended && press.Clickable && sameTarget)
            Dispatch<IPointerClickHandler>(press.Click, h => h.OnPointerClick(pointer));
        if (pointer.Dragging && press.Drag is not null)
            Dispatch<IEndDragHandler>(press.Drag, h => h.OnEndDrag(pointer));
        if (touch.FingerId != 0 && hit is not null)
            Dispatch<IPointerExitHandler>(hit, h => h.OnPointerExit(pointer));
    }

    private sealed class Press(PointerEvent pointer, GameObject? down, GameObject? click, GameObject? drag)
    {
        public PointerEvent Pointer { get; } = pointer;

        public GameObject? Down { get; } = down;

        public GameObject? Click { get; } = click;

        public GameObject? Drag { get; } = drag;

        public bool Clickable { get; set; } = true;
    }
}
