namespace Zindrel.Engine;

/// <summary>Sizes and places the rectangles of its active children; padding and alignment apply to every kind.</summary>
public abstract class LayoutGroup : Component, ILayoutController
{
    private readonly (float Min, float Preferred, float Flexible)[] measured = new (float, float, float)[2];

    public Padding Padding { get; set; }

    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>What the group last measured itself at along an axis.</summary>
    public (float Min, float Preferred, float Flexible) Measured(int axis) => measured[axis];

    public RectTransform RectTransform => (RectTransform)Transform;

    void ILayoutController.Measure(int axis) => measured[axis] = Measure(axis, Children());

    void ILayoutController.Arrange(int axis) => Arrange(axis, Children());

    protected abstract (float Min, float Preferred, float Flexible) Measure(int axis, List<RectTransform> children);

    protected abstract void Arrange(int axis, List<RectTransform> children);

    /// <summary>Sets a child's size along an axis, and its position measured from the left or top edge inwards.</summary>
    protected static void Place(RectTransform child, int axis, float fromEdge, float size)
    {
        float position = axis == 0 ? fromEdge + size * child.Pivot.X : -fromEdge - size * (1 - child.Pivot.Y);
        child.SetAlong(axis, axis == 0 ? 0 : 1, size, position);
    }

    /// <summary>Where content of a size starts from the left or top edge, inside the padding, by the alignment.</summary>
    protected float Start(int axis, float content)
    {
        float space = RectTransform.Size[axis] - Padding.Along(axis);
        float fraction = axis == 0 ? ChildAlignment.Fraction().X : 1 - ChildAlignment.Fraction().Y;
        return (axis == 0 ? Padding.Left : Padding.Top) + (space - content) * fraction;
    }

    private List<RectTransform> Children()
    {
        var children = new List<RectTransform>(Transform.ChildCount);
        foreach (var child in Transform.Children)
        {
            if (child is RectTransform rect && !LayoutSizes.Ignored(rect))
                children.Add(rect);
        }
        return children;
    }
}
