namespace Zindrel.Engine;

/// <summary>
/// Children in a row or a column with a gap between them. Where it controls their size, each child takes its
/// preferred size, and the space left over goes to the flexible ones (to all, with <see cref="ForceExpand"/>).
/// </summary>
public class StackLayout : LayoutGroup
{
    /// <summary>0 lays children left to right, 1 top to bottom.</summary>
    public int Axis { get; set; } = 1;

    public float Spacing { get; set; }

    /// <summary>Sets the children's width and height; without it they keep their own sizes and are only placed.</summary>
    public bool ControlChildSize { get; set; } = true;

    /// <summary>Across the stack, children take the whole width (of a column) or height (of a row).</summary>
    public bool StretchAcross { get; set; } = true;

    public bool ForceExpand { get; set; }

    protected override (float Min, float Preferred, float Flexible) Measure(int axis, List<RectTransform> children)
    {
        float min = 0, preferred = 0, flexible = 0;
        foreach (var child in children)
        {
            var size = LayoutSizes.Of(child, axis);
            if (!ControlChildSize)
                size = (child.Size[axis], child.Size[axis], 0);
            if (axis == Axis)
                (min, preferred, flexible) = (min + size.Min, preferred + size.Preferred, flexible + size.Flexible);
            else
                (min, preferred, flexible) = (MathF.Max(min, size.Min), MathF.Max(preferred, size.Preferred), MathF.Max(flexible, size.Flexible));
        }
        float gaps = axis == Axis ? Spacing * Math.Max(0, children.Count - 1) : 0;
        float padding = Padding.Along(axis);
        return (min + gaps + padding, preferred + gaps + padding, flexible);
    }

    protected override void Arrange(int axis, List<RectTransform> children)
    {
        float inner = RectTransform.Size[axis] - Padding.Along(axis);
        if (axis != Axis)
        {
            foreach (var child in children)
            {
                float size = !ControlChildSize ? child.Size[axis] : StretchAcross ? inner : MathF.Min(inner, LayoutSizes.Of(child, axis).Preferred);
                Place(child, axis, Start(axis, size), size);
            }
            return;
        }
        var sizes = children.ConvertAll<(float Min, float Preferred, float Flexible)>(child => ControlChildSize ? LayoutSizes.Of(child, axis) : (child.Size[axis], child.Size[axis], 0f));
        float total = sizes.Sum(s => s.Preferred) + Spacing * Math.Max(0, children.Count - 1);
        float flexible = sizes.Sum(s => ForceExpand ? 1 : s.Flexible);
        float spare = ControlChildSize && flexible > 0 ? MathF.Max(0, inner - total) : 0;
        // Short of room, children shrink from preferred towards their least size alike.
        float over = ControlChildSize ? MathF.Max(0, total - inner) : 0;
        float room = sizes.Sum(s => s.Preferred - s.Min);
        float position = Start(axis, spare > 0 ? inner : total - MathF.Min(over, room));
        for (int i = 0; i < children.Count; i++)
        {
            var (min, preferred, flex) = sizes[i];
            float size = preferred + (flexible > 0 ? spare * (ForceExpand ? 1 : flex) / flexible : 0);
            if (over > 0 && room > 0)
                size -= MathF.Min(over, room) * (preferred - min) / room;
            Place(children[i], axis, position, size);
            position += size + Spacing;
        }
    }
}

/// <summary>A column, top to bottom.</summary>
public sealed class VerticalLayout : StackLayout
{
    public VerticalLayout() => Axis = 1;
}

/// <summary>A row, left to right.</summary>
public sealed class HorizontalLayout : StackLayout
{
    public HorizontalLayout() => Axis = 0;
}
