namespace Zindrel.Content.Screens;

public static partial class Kit
{
    /// <summary>A bar that fills from the left; set its child "Fill"'s image FillAmount between 0 and 1.</summary>
    public static GameObject Bar(string name)
    {
        var bar = Node(name);
        Picture(bar, Skins.Track).RaycastTarget = false;
        var fill = Node(name + "Fill");
        var image = Picture(fill, Skins.Fill);
        (image.Type, image.FillMethod, image.FillAmount, image.RaycastTarget) = (ImageType.Filled, FillMethod.Horizontal, 0, false);
        return bar.With(fill);
    }

    /// <summary>Sets how a text lines up in its rectangle.</summary>
    public static GameObject Aligned(this GameObject label, TextAnchor align)
    {
        label.GetComponent<Text>()!.Alignment = align;
        return label;
    }
}
