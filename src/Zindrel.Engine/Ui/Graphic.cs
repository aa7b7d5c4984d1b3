namespace Zindrel.Engine;

/// <summary>
/// Something the canvas draws inside a rectangle. Its geometry is built in its own units and kept until it changes,
/// its rectangle resizes or the canvas scale changes; moving it, tinting it or fading its group rebuilds nothing.
/// </summary>
public abstract class Graphic : Component
{
    private Color color = Color.White;
    private UiMesh mesh = new();
    private bool dirty = true;
    private Vector2 builtSize;
    private float builtScale;
    private int builtGeneration = -1;

    /// <summary>Counts the rebuilds of the geometry, so that what was made from it knows when it is stale.</summary>
    internal int Version { get; private set; }

    /// <summary>The geometry as last drawn in screen pixels, reused while neither it nor its placement changes.</summary>
    internal ScreenCache Drawn { get; private set; } = new();

    public Color Color
    {
        get => color;
        set
        {
            if (color != value)
                (color, dirty) = (value, true);
        }
    }

    /// <summary>A colour multiplied in as it is drawn, cheaply: what a button's hover and press looks use.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Takes pointer events, and counts for whether a pointer is over the interface.</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform => Transform as RectTransform
        ?? throw new InvalidOperationException($"{Name} needs a rectangle to draw in the canvas; make it with rect: true.");

    /// <summary>Pixels per unit of the canvas it was last drawn in.</summary>
    public float PixelsPerUnit { get; internal set; } = 1;

    /// <summary>Its geometry is made of quads, four vertices each, that come out sharpest on whole pixels.</summary>
    internal virtual bool SnapsQuads => false;

    /// <summary>Rebuilds the geometry before the next draw.</summary>
    public void SetDirty() => dirty = true;

    /// <summary>The geometry, rebuilt first when it is out of date.</summary>
    public UiMesh Mesh(float pixelsPerUnit) => Mesh(pixelsPerUnit, RectTransform.Size);

    internal UiMesh Mesh(float pixelsPerUnit, Vector2 size)
    {
        int generation = World.Ui.Atlas.Generation;
        if (!dirty && size == builtSize && pixelsPerUnit == builtScale && generation == builtGeneration)
            return mesh;
        (PixelsPerUnit, builtSize, builtScale, builtGeneration, dirty) = (pixelsPerUnit, size, pixelsPerUnit, generation, false);
        Version++;
        mesh.Clear();
        Populate(mesh, pixelsPerUnit);
        var components = GameObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IMeshEffect effect && components[i].IsActiveAndEnabled)
                Modify(components[i], effect);
        }
        return mesh;
    }

    // An effect is the game's code: one that throws is logged and the others still draw.
    private void Modify(Component component, IMeshEffect effect) => World.Guard(component, () => effect.ModifyMesh(mesh, RectTransform));

    /// <summary>Adds this graphic's triangles in its own units, around its pivot.</summary>
    protected abstract void Populate(UiMesh mesh, float pixelsPerUnit);

    protected internal override void Cloned() => (mesh, dirty, Drawn) = (new UiMesh(), true, new ScreenCache());

    internal sealed class ScreenCache : IFreshOnClone
    {
        public UiVertex[] Vertices = [];
        public int Version = -1;
        public Matrix3x2 Placement;
        public Vector4 Colour;

        object IFreshOnClone.Fresh() => new ScreenCache();
    }
}
