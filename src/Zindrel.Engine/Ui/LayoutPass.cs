namespace Zindrel.Engine;

/// <summary>
/// Something that sizes or places rectangles: layout groups and size fitters. Widths are settled for the whole tree
/// before heights, so that a text knows its width before it says how tall it wraps.
/// </summary>
public interface ILayoutController
{
    /// <summary>Called children first: measure along an axis (0 across, 1 up) from what the children measured.</summary>
    void Measure(int axis);

    /// <summary>Called parents first: size and place the children along an axis.</summary>
    void Arrange(int axis);
}

/// <summary>Runs the layout controllers of a canvas: for each axis, measure bottom-up, then arrange top-down.</summary>
internal static class LayoutPass
{
    public static void Run(RectTransform root, float scale)
    {
        var controllers = new List<(ILayoutController Controller, int Depth)>();
        Collect(root, root.Parent is RectTransform parent ? parent.Rect : default, 0, controllers, scale);
        if (controllers.Count == 0)
            return;
        for (int axis = 0; axis < 2; axis++)
        {
            for (int i = controllers.Count - 1; i >= 0; i--)
                controllers[i].Controller.Measure(axis);
            foreach (var (controller, _) in controllers)
                controller.Arrange(axis);
        }
    }

    private static void Collect(Transform transform, Rect parent, int depth, List<(ILayoutController, int)> controllers, float scale)
    {
        var item = transform.GameObject;
        if (!item.ActiveSelf || item.IsDestroyed)
            return;
        var own = (transform as RectTransform)?.SyncIn(parent) ?? default;
        // A fitter sizes its object before a group on the same object places the children in it.
        int first = controllers.Count;
        var components = item.Components;
        for (int c = 0; c < components.Count; c++)
        {
            var component = components[c];
            if (component is Graphic graphic)
                graphic.PixelsPerUnit = scale;
            if (component is ILayoutController controller && component.IsActiveAndEnabled)
                controllers.Insert(controller is ContentSizeFitter ? first : controllers.Count, (controller, depth));
        }
        for (int i = 0; i < transform.ChildCount; i++)
            Collect(transform.GetChild(i), own, depth + 1, controllers, scale);
    }
}
