namespace Zindrel.Engine;

/// <summary>
/// A text drawn at a point of the 3-D world, such as a name over a head: it faces the screen, keeps its size in
/// pixels, hides behind the camera, and draws under every canvas. Mesh effects beside it change its letters each frame,
/// in pixels around the middle of its box.
/// </summary>
public sealed class WorldText : Component
{
    private string value = "";
    private TextLayout? layout;
    private (string Value, int Pixels, bool Bold) layoutFor;
    private RectTransform? box;

    public string Value
    {
        get => value;
        set => this.value = value ?? "";
    }

    /// <summary>The size in pixels on a screen 960 pixels high; it grows and shrinks with the screen.</summary>
    public float FontSize { get; set; } = 28;

    public bool Bold { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>A dark copy a little below, so that the text reads over any background; clear for none.</summary>
    public Color Shadow { get; set; } = Color.Black.WithAlpha(0.6f);

    /// <summary>Added to the point before it is seen, in world units.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>The camera it is seen through; without one, the top camera that sees this object's layer.</summary>
    public Camera? Camera { get; set; }

    internal TextLayout? Layout(FontLibrary fonts, int pixels)
    {
        if (layout is null || layoutFor != (value, pixels, Bold))
        {
            var runes = RichText.Parse(value, rich: true);
            if (Bold)
                runes = runes.ConvertAll(r => r with { Bold = true });
            layout = TextLayout.Build(runes, fonts, pixels, float.PositiveInfinity, 1, into: layout);
            layoutFor = (value, pixels, Bold);
        }
        return layout;
    }

    /// <summary>The letters as the effects see them, made again each frame.</summary>
    internal UiMesh EffectMesh { get; private set; } = new();

    /// <summary>The text's box for the effects: a rectangle of its size, centred on its point, in no hierarchy.</summary>
    internal RectTransform Box(Vector2 size)
    {
        box ??= new RectTransform(GameObject);
        if (box.SizeDelta != size)
            box.SizeDelta = size;
        return box;
    }

    internal Camera? Viewer(World world)
    {
        if (Camera is { IsActiveAndEnabled: true })
            return Camera;
        Camera? best = null;
        var live = world.Live;
        for (int i = 0; i < live.Count; i++)
        {
            if (live[i] is Camera { IsRunning: true } camera && camera.Sees(GameObject.Layer) && (best is null || camera.Depth >= best.Depth))
                best = camera;
        }
        return best;
    }

    protected internal override void OnEnable() => World.Ui.WorldTexts.Add(this);

    protected internal override void OnDisable() => World.Ui.WorldTexts.Remove(this);

    protected internal override void OnDestroy() => World.Ui.WorldTexts.Remove(this);

    protected internal override void Cloned() => (layout, box, EffectMesh) = (null, null, new UiMesh());
}
