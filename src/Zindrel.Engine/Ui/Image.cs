namespace Zindrel.Engine;

public enum ImageType
{
    /// <summary>The picture stretched over the rectangle.</summary>
    Simple,

    /// <summary>Nine parts: the corners keep the sprite's border in units, the edges and the middle stretch.</summary>
    Sliced,

    /// <summary>A part of the picture, as a bar or a clock hand shows progress.</summary>
    Filled,
}

public enum FillMethod
{
    Horizontal,
    Vertical,

    /// <summary>A sweep around the centre, from the top, clockwise unless said otherwise.</summary>
    Radial,
}

/// <summary>A sprite, or plain colour without one, drawn in the rectangle and tinted by its colour.</summary>
public sealed partial class Image : Graphic
{
    private Sprite? sprite;
    private ImageType type;
    private FillMethod fillMethod;
    private float fillAmount = 1;
    private bool fillFromEnd, counterClockwise, preserveAspect;

    public Sprite? Sprite
    {
        get => sprite;
        set => Set(ref sprite, value);
    }

    public ImageType Type
    {
        get => type;
        set => Set(ref type, value);
    }

    public FillMethod FillMethod
    {
        get => fillMethod;
        set => Set(ref fillMethod, value);
    }

    /// <summary>0 to 1: how much of a filled image shows.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => Set(ref fillAmount, Maths.Clamp01(value));
    }

    /// <summary>A bar fills from the right or the top; a sweep runs counter-clockwise.</summary>
    public bool FillFromEnd
    {
        get => fillFromEnd;
        set => Set(ref fillFromEnd, value);
    }

    public bool CounterClockwise
    {
        get => counterClockwise;
        set => Set(ref counterClockwise, value);
    }

    /// <summary>A simple image keeps the sprite's shape, centred in the rectangle.</summary>
    public bool PreserveAspect
    {
        get => preserveAspect;
        set => Set(ref preserveAspect, value);
    }

    /// <summary>The sprite's size in units, for layouts; zero without a sprite.</summary>
    public Vector2 NativeSize => sprite?.Size ?? Vector2.Zero;

    protected override void Populate(UiMesh mesh, float pixelsPerUnit)
    {
        var rect = RectTransform.Rect;
        if (rect.Width <= 0 || rect.Height <= 0)
            return;
        switch (type)
        {
            case ImageType.Sliced when sprite is { Border: > 0 }:
                AddSliced(mesh, rect, pixelsPerUnit);
                break;
            case ImageType.Filled when fillMethod == FillMethod.Radial:
                AddRadial(mesh, rect, Region(rect, pixelsPerUnit));
                break;
            case ImageType.Filled:
                AddBar(mesh, rect, Region(rect, pixelsPerUnit));
                break;
            default:
                AddSimple(mesh, rect, pixelsPerUnit);
                break;
        }
    }

    private void AddSimple(UiMesh mesh, Rect rect, float pixelsPerUnit)
    {
        if (preserveAspect && sprite is { Size: { X: > 0, Y: > 0 } size })
        {
            float fit = MathF.Min(rect.Width / size.X, rect.Height / size.Y);
            var shown = size * fit;
            rect = new Rect(rect.Centre.X - shown.X / 2, rect.Centre.Y - shown.Y / 2, shown.X, shown.Y);
        }
        var region = Region(rect, pixelsPerUnit);
        mesh.Quad(region.Texture, rect.Min, rect.Max, region.UvMin, region.UvMax, Color);
    }

    private AtlasRegion Region(Rect rect, float pixelsPerUnit) => sprite is null
        ? World.Ui.Atlas.White
        : World.Ui.SpriteRegion(sprite, rect.Size * pixelsPerUnit);

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        SetDirty();
    }
}
