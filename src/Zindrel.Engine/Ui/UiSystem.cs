namespace Zindrel.Engine;

/// <summary>
/// The interface of one world: its atlas and fonts, its pointer events, and the frame's layout and draw list.
/// </summary>
public sealed class UiSystem
{
    // Larger pictures (backgrounds, splashes) get textures of their own, which go when they are no longer shown,
    // rather than holding a share of an atlas page for as long as it lives.
    private const int LargestAtlasPicture = 512;
    private const int LargePictureStep = 32;

    // A large picture not asked for in this many frames is dropped; a graphic that still shows it keeps its texture.
    private const long KeepLargeFrames = 600;

    private readonly World world;
    private readonly Dictionary<(Sprite, int, int), (Texture Texture, long Asked)> large = [];
    private readonly List<(Sprite, int, int)> unasked = [];
    private readonly List<Canvas> canvases = [];
    private readonly List<Canvas> enabledCanvases = [];
    private FontLibrary? fonts;
    private GlyphImages? glyphs;

    internal UiSystem(World world)
    {
        this.world = world;
        Events = new EventSystem(world, this);
        Batcher = new UiBatcher(this);
        Gui = new ImmediateGui(world);
    }

    public UiAtlas Atlas { get; } = new();

    internal World World => world;

    public FontLibrary Fonts => fonts ??= new FontLibrary();

    public GlyphImages Glyphs => glyphs ??= new GlyphImages(Fonts, Atlas);

    public EventSystem Events { get; }

    /// <summary>Pictures and labels placed in pixels for this frame only, drawn over every canvas.</summary>
    public ImmediateGui Gui { get; }

    internal UiBatcher Batcher { get; }

    /// <summary>The canvases at the top of their trees, lowest sort order first.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>
    /// A sprite's picture at a size in pixels. Vector sprites are painted at that size, rounded up a little so that a
    /// growing panel does not paint every frame; pictures from a texture show that texture.
    /// </summary>
    public AtlasRegion SpriteRegion(Sprite sprite, Vector2 pixels)
    {
        if (sprite.Paint is null)
            return AtlasRegion.Whole(sprite.Texture);
        int width = RoundUp(pixels.X), height = RoundUp(pixels.Y);
        if (width <= LargestAtlasPicture && height <= LargestAtlasPicture)
            return Atlas.GetOrAdd((sprite, width, height), width, height, () => Texture.Rasterize(width, height, c => sprite.PaintInto(c, width, height)));
        (width, height) = (Step(width), Step(height));
        // Painted at the size it is shown, so that mipmaps would add nothing.
        var texture = large.TryGetValue((sprite, width, height), out var found)
            ? found.Texture
            : Texture.Paint(sprite.Name, width, height, c => sprite.PaintInto(c, width, height), TextureFilter.Bilinear);
        large[(sprite, width, height)] = (texture, world.Time.FrameCount);
        return AtlasRegion.Whole(texture);

        static int Step(int size) => (size + LargePictureStep - 1) / LargePictureStep * LargePictureStep;
    }

    /// <summary>Lays out and draws every canvas into the world's draw list.</summary>
    internal void Frame()
    {
        Atlas.Trim();
        DropUnaskedPictures();
        canvases.Clear();
        foreach (var canvas in enabledCanvases)
        {
            if (canvas.IsRoot && canvas.GameObject.Rect is not null)
                canvases.Add(canvas);
        }
        // Stable, so that canvases of one sort order keep the order in which they were made.
        for (int i = 1; i < canvases.Count; i++)
        {
            for (int j = i; j > 0 && canvases[j - 1].SortOrder > canvases[j].SortOrder; j--)
                (canvases[j - 1], canvases[j]) = (canvases[j], canvases[j - 1]);
        }
        foreach (var canvas in canvases)
        {
            canvas.Fit(world.Screen);
            LayoutPass.Run(canvas.RectTransform, canvas.Scale);
        }
        Batcher.Build(world.UiDrawList, canvases, world.Screen);
        Gui.EndFrame();
    }

    /// <summary>The world texts that are running, in the order they started.</summary>
    internal List<WorldText> WorldTexts { get; } = [];

    internal void Enabled(Canvas canvas) => enabledCanvases.Add(canvas);

    internal void Disabled(Canvas canvas) => enabledCanvases.Remove(canvas);

    private void DropUnaskedPictures()
    {
        long frame = world.Time.FrameCount;
        if (large.Count == 0 || frame % 60 != 0)
            return;
        unasked.Clear();
        foreach (var (key, entry) in large)
        {
            if (frame - entry.Asked > KeepLargeFrames)
                unasked.Add(key);
        }
        foreach (var key in unasked)
            large.Remove(key);
    }

    private static int RoundUp(float pixels)
    {
        int size = Math.Max(1, (int)MathF.Ceiling(pixels - 0.01f));
        int step = size < 128 ? 4 : 8;
        return (size + step - 1) / step * step;
    }
}
