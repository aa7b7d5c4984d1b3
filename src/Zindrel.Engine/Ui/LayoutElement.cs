namespace Zindrel.Engine;

/// <summary>Space around content, in units.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public Padding(float all) : this(all, all, all, all)
    {
    }

    /// <summary>Along an axis: left and right across, bottom and top up.</summary>
    public float Along(int axis) => axis == 0 ? Left + Right : Top + Bottom;
}

/// <summary>Overrides the sizes a layout group reads from a child; a negative value leaves that one as measured.</summary>
public sealed class LayoutElement : Component
{
    public bool IgnoreLayout { get; set; }

    public float MinWidth { get; set; } = -1;

    public float MinHeight { get; set; } = -1;

    public float PreferredWidth { get; set; } = -1;

    public float PreferredHeight { get; set; } = -1;

    /// <summary>Shares of the space left over that this child takes.</summary>
    public float FlexibleWidth { get; set; } = -1;

    public float FlexibleHeight { get; set; } = -1;
}

/// <summary>The least, the wanted and the stretchable size of a rectangle along an axis, as layouts read them.</summary>
public static class LayoutSizes
{
    public static (float Min, float Preferred, float Flexible) Of(RectTransform rect, int axis)
    {
        var item = rect.GameObject;
        (float min, float preferred, float flexible) = (0, rect.Size[axis], 0);
        if (item.GetComponent<LayoutGroup>() is { IsActiveAndEnabled: true } group)
            (min, preferred, flexible) = group.Measured(axis);
        else if (item.GetComponent<Text>() is { IsActiveAndEnabled: true } text)
            preferred = axis == 0 ? text.PreferredWidth : text.PreferredHeight(rect.Size.X);
        else if (item.GetComponent<Image>() is { IsActiveAndEnabled: true, Sprite: not null } image)
            preferred = image.NativeSize[axis];
        if (item.GetComponent<LayoutElement>() is { IsActiveAndEnabled: true } element)
        {
            min = Pick(axis == 0 ? element.MinWidth : element.MinHeight, min);
            preferred = Pick(axis == 0 ? element.PreferredWidth : element.PreferredHeight, preferred);
            flexible = Pick(axis == 0 ? element.FlexibleWidth : element.FlexibleHeight, flexible);
        }
        return (min, MathF.Max(min, preferred), flexible);
    }

    public static bool Ignored(RectTransform rect) =>
        !rect.GameObject.ActiveSelf || rect.GameObject.GetComponent<LayoutElement>() is { IsActiveAndEnabled: true, IgnoreLayout: true };

    private static float Pick(float over, float measured) => over >= 0 ? over : measured;
}
