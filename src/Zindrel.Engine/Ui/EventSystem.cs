namespace Zindrel.Engine;

/// <summary>
/// Turns the frame's touches into pointer events on the graphics that were drawn last frame, the top-most first,
/// inside their masks and groups. A press and release on the same handler is a click unless a drag came between.
/// </summary>
public sealed partial class EventSystem
{
    private readonly World world;
    private readonly UiSystem ui;
    private readonly Dictionary<int, Press> presses = [];
    private readonly Dictionary<int, bool> overUi = [];
    private GameObject? hovered;

    internal EventSystem(World world, UiSystem ui) => (this.world, this.ui) = (world, ui);

    private float? dragThreshold;

    /// <summary>How far a press moves, in pixels, before it counts as a drag: by default a thirty-second of an inch.</summary>
    public float DragThreshold
    {
        get => dragThreshold ?? MathF.Max(4, world.Screen.Dpi / 32);
        set => dragThreshold = value;
    }

    /// <summary>The object that has the keyboard focus, such as an input field being edited.</summary>
    public GameObject? Selected { get; private set; }

    /// <summary>Whether the finger of that id was over a graphic of the interface this frame.</summary>
    public bool IsPointerOver(int pointerId) => overUi.TryGetValue(pointerId, out bool over) && over;

    /// <summary>The top-most graphic that takes the pointer at a point of the screen, or null.</summary>
    public GameObject? Raycast(Vector2 pixel)
    {
        var hits = ui.Batcher.Hits;
        for (int i = hits.Count - 1; i >= 0; i--)
        {
            var hit = hits[i];
            if (!hit.Box.Contains(pixel) || !hit.Clip.Contains(pixel) || hit.Graphic.IsDestroyed || !hit.Graphic.GameObject.ActiveInHierarchy)
                continue;
            if (!Matrix4x4.Invert(hit.ToScreen, out var toLocal))
                continue;
            var local = Vector3.Transform(new Vector3(pixel, 0), toLocal);
            if (hit.Graphic.RectTransform.Rect.Contains(new Vector2(local.X, local.Y)))
                return hit.Graphic.GameObject;
        }
        return null;
    }

    /// <summary>Gives the keyboard focus to an object, or takes it away with null.</summary>
    public void Select(GameObject? item)
    {
        if (item == Selected)
            return;
        var previous = Selected;
        Selected = item;
        if (previous is not null)
            Send<ISelectHandler>(previous, h => h.OnDeselect());
        if (item is not null)
            Send<ISelectHandler>(item, h => h.OnSelect());
    }

    /// <summary>The first active component of a type on an object or above it.</summary>
    public static T? HandlerOf<T>(GameObject? item) where T : class
    {
        for (var current = item; current is not null; current = current.Transform.Parent?.GameObject)
        {
            var components = current.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is T handler && components[i].IsActiveAndEnabled)
                    return handler;
            }
        }
        return null;
    }

    internal void Process()
    {
        overUi.Clear();
        var input = world.Input;
        for (int i = 0; i < input.Touches.Count; i++)
        {
            var touch = input.Touches[i];
            var hit = Raycast(touch.Position);
            overUi[touch.FingerId] = hit is not null;
            Handle(touch, hit);
        }
        UpdateHover(input);
        if (input.Wheel != 0 && Raycast(input.PointerPosition) is { } under)
        {
            var pointer = new PointerEvent { PointerId = 0, Position = input.PointerPosition, Scroll = input.Wheel };
            Dispatch<IScrollHandler>(under, h => h.OnScroll(pointer));
        }
    }

    private void Send<T>(GameObject item, Action<T> send) where T : class
    {
        foreach (var component in item.Components.ToList())
        {
            if (component is T handler && component.IsActiveAndEnabled)
                world.Guard(component, () => send(handler));
        }
    }

    /// <summary>Sends to every handler on the first object at or above this one that has one; returns that object.</summary>
    private GameObject? Dispatch<T>(GameObject? item, Action<T> send) where T : class
    {
        if (HandlerOf<T>(item) is not Component handler)
            return null;
        Send(handler.GameObject, send);
        return handler.GameObject;
    }

    // The mouse hovers even with no button down; it is finger 0.
    private void UpdateHover(Input input)
    {
        var now = Raycast(input.PointerPosition);
        if (now == hovered)
            return;
        var pointer = new PointerEvent { PointerId = 0, Position = input.PointerPosition };
        var before = hovered;
        hovered = now;
        // Enter and exit go to every object that the pointer left or came into, as in a nested tree.
        for (var item = before; item is not null && !IsAncestorOrSelf(item, now); item = item.Transform.Parent?.GameObject)
            Send<IPointerExitHandler>(item, h => h.OnPointerExit(pointer));
        for (var item = now; item is not null && !IsAncestorOrSelf(item, before); item = item.Transform.Parent?.GameObject)
            Send<IPointerEnterHandler>(item, h => h.OnPointerEnter(pointer));
    }

    private static bool IsAncestorOrSelf(GameObject ancestor, GameObject? item)
    {
        for (var current = item; current is not null; current = current.Transform.Parent?.GameObject)
        {
            if (current == ancestor)
                return true;
        }
        return false;
    }
}
