namespace Zindrel.Engine;

/// <summary>
/// A text in the rectangle: wrapped to its width, coloured and bolded by tags, and with best fit the largest size
/// between <see cref="MinSize"/> and <see cref="MaxSize"/> at which every line fits. Sizes are in units.
/// </summary>
public sealed partial class Text : Graphic
{
    private string value = "";
    private float fontSize = 28, lineSpacing = 1, scroll, tagLightness;
    private int minSize = 10, maxSize = 40, oneLineDownTo;
    private bool bold, wrap = true, bestFit, rich = true;
    private TextAnchor alignment = TextAnchor.UpperLeft;

    public Text() => RaycastTarget = false;

    public string Value
    {
        get => value;
        set => Set(ref this.value, value ?? "");
    }

    public float FontSize
    {
        get => fontSize;
        set => Set(ref fontSize, MathF.Max(1, value));
    }

    public bool Bold
    {
        get => bold;
        set => Set(ref bold, value);
    }

    public TextAnchor Alignment
    {
        get => alignment;
        set => Set(ref alignment, value);
    }

    /// <summary>Breaks lines to stay within the width; without it each line runs on.</summary>
    public bool Wrap
    {
        get => wrap;
        set => Set(ref wrap, value);
    }

    /// <summary>Chooses the size that fits, in place of <see cref="FontSize"/>; below the minimum only if it must.</summary>
    public bool BestFit
    {
        get => bestFit;
        set => Set(ref bestFit, value);
    }

    public int MinSize
    {
        get => minSize;
        set => Set(ref minSize, Math.Max(1, value));
    }

    public int MaxSize
    {
        get => maxSize;
        set => Set(ref maxSize, Math.Max(1, value));
    }

    /// <summary>
    /// With wrapping and best fit, the text keeps to one line while one line fits at this size or larger, and wraps only
    /// when it does not: a short caption then reads as one line rather than as two of a larger size. 0 is off.
    /// </summary>
    public int OneLineDownTo
    {
        get => oneLineDownTo;
        set => Set(ref oneLineDownTo, Math.Max(0, value));
    }

    /// <summary>Distance between baselines as a multiple of the font's own.</summary>
    public float LineSpacing
    {
        get => lineSpacing;
        set => Set(ref lineSpacing, value);
    }

    /// <summary>Reads colour and bold tags; without it they show as typed.</summary>
    public bool RichText
    {
        get => rich;
        set => Set(ref rich, value);
    }

    /// <summary>
    /// The least lightness of a colour given by a tag: darker ones are mixed with white up to it, so that a text of
    /// coloured names stays legible on a dark box whatever colours the names were given. 0 shows them as written.
    /// </summary>
    public float TagLightness
    {
        get => tagLightness;
        set => Set(ref tagLightness, Maths.Clamp01(value));
    }

    /// <summary>Draws only inside its own rectangle, as a text that scrolls within it must.</summary>
    public bool ClipToRect { get; set; }

    /// <summary>How far the lines are moved to the left, in units, as an input field keeps its caret in view.</summary>
    public float HorizontalScroll
    {
        get => scroll;
        set => Set(ref scroll, value);
    }

    /// <summary>The size the text shows at after best fit, in units.</summary>
    public float ShownSize => Layout().Pixels / PixelsPerUnit;

    /// <summary>The width the text takes on one line per paragraph at its font size, in units.</summary>
    public float PreferredWidth => Measure(float.PositiveInfinity, FontPixels(fontSize)).Width / PixelsPerUnit;

    /// <summary>The height the text takes at its font size when wrapped to a width in units.</summary>
    public float PreferredHeight(float width) => Measure(wrap ? width * PixelsPerUnit : float.PositiveInfinity, FontPixels(fontSize)).Height / PixelsPerUnit;

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        SetDirty();
    }
}
