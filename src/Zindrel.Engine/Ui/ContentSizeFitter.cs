namespace Zindrel.Engine;

public enum FitMode
{
    Unconstrained,
    MinSize,
    PreferredSize,
}

/// <summary>Sizes its own rectangle to what its content measures: the layout group, text or image on the same object.</summary>
public sealed class ContentSizeFitter : Component, ILayoutController
{
    public FitMode HorizontalFit { get; set; }

    public FitMode VerticalFit { get; set; } = FitMode.PreferredSize;

    void ILayoutController.Measure(int axis)
    {
    }

    void ILayoutController.Arrange(int axis)
    {
        var fit = axis == 0 ? HorizontalFit : VerticalFit;
        if (fit == FitMode.Unconstrained)
            return;
        var rect = (RectTransform)Transform;
        var (min, preferred, _) = LayoutSizes.Of(rect, axis);
        rect.SetSize(axis, fit == FitMode.MinSize ? min : preferred);
    }
}
