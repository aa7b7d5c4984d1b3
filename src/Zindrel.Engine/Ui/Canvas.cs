namespace Zindrel.Engine;

/// <summary>
/// The root of a screen of interface. Its rectangle is <see cref="ReferenceResolution"/> units, widened or heightened
/// to the window's shape, and scaled so that it fills the screen; under it, world space is screen pixels.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The least units across and up; the other side grows with the window.</summary>
    public Vector2 ReferenceResolution { get; set; } = new(640, 960);

    /// <summary>Canvases draw in this order, lowest first, and the top one takes the pointer first.</summary>
    public int SortOrder { get; set; }

    /// <summary>Pixels per unit.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>The canvas in units.</summary>
    public Vector2 Size => RectTransform.Size;

    public RectTransform RectTransform => Transform as RectTransform
        ?? throw new InvalidOperationException($"The canvas {Name} needs a rectangle; make it with rect: true.");

    /// <summary>A canvas under another canvas draws as part of it.</summary>
    public bool IsRoot => Transform.Parent?.GameObject.GetComponentInParent<Canvas>() is null;

    protected internal override void OnEnable() => World.Ui.Enabled(this);

    protected internal override void OnDisable() => World.Ui.Disabled(this);

    protected internal override void OnDestroy() => World.Ui.Disabled(this);

    /// <summary>Sizes the canvas for a screen of pixels.</summary>
    internal void Fit(Screen screen)
    {
        var pixels = new Vector2(Math.Max(1, screen.Width), Math.Max(1, screen.Height));
        Scale = MathF.Min(pixels.X / ReferenceResolution.X, pixels.Y / ReferenceResolution.Y);
        RectTransform.Place(new Vector2(0.5f), pixels / 2, pixels / Scale);
        Transform.LocalScale = new Vector3(Scale, Scale, 1);
    }
}
