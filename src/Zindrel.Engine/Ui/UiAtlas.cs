namespace Zindrel.Engine;

/// <summary>
/// Pages of pictures that the UI draws, packed in shelves: glyphs and vector sprites share them so that most of a
/// screen draws from one texture. When more than <see cref="MaxPages"/> fill up, the next frame starts over and every
/// graphic repaints what it shows.
/// </summary>
public sealed class UiAtlas
{
    // A screen's glyphs and small pictures fill a fraction of one page this size; a page is added only when they
    // do not fit, and the pages together hold as much as four of twice the side.
    public const int PageSize = 1024;
    public const int MaxPages = 16;
    private const int Gap = 2;
    private const int WhiteSize = 4;

    private readonly List<Shelves> pages = [];
    private readonly Dictionary<object, AtlasRegion> regions = [];

    /// <summary>Grows each time the atlas starts over; a graphic built under another generation rebuilds.</summary>
    public int Generation { get; private set; }

    public IReadOnlyList<Texture> Pages => [.. pages.Select(page => page.Texture)];

    /// <summary>A white block in the first page, for plain colour.</summary>
    public AtlasRegion White => WhiteOf(pages.Count > 0 ? pages[0] : AddPage());

    /// <summary>The region of a key, painting it on first use; <paramref name="pixels"/> come bottom row first.</summary>
    public AtlasRegion GetOrAdd(object key, int width, int height, Func<byte[]> pixels)
    {
        if (regions.TryGetValue(key, out var found))
            return found;
        if (width is < 1 or > PageSize - 2 * Gap || height is < 1 or > PageSize - 2 * Gap)
            throw new ArgumentOutOfRangeException(nameof(width), $"{width} × {height} does not fit an atlas page.");
        var page = pages.Find(p => p.Fits(width, height)) ?? AddPage();
        var (x, y) = page.Place(width, height);
        page.Texture.Write(x, y, width, height, pixels());
        var region = new AtlasRegion(page.Texture, new Vector2(x, y) / PageSize, new Vector2(x + width, y + height) / PageSize,
            new Vector2(width, height));
        regions[key] = region;
        return region;
    }

    /// <summary>Starts over when too many pages filled; called between frames.</summary>
    internal void Trim()
    {
        if (pages.Count <= MaxPages)
            return;
        pages.Clear();
        regions.Clear();
        Generation++;
    }

    private Shelves AddPage()
    {
        var page = new Shelves(new Texture(PageSize, PageSize) { Name = $"UiAtlas{Generation}.{pages.Count}", WrittenInPatches = true });
        var (x, y) = page.Place(WhiteSize, WhiteSize);
        page.Texture.Write(x, y, WhiteSize, WhiteSize, Enumerable.Repeat((byte)255, WhiteSize * WhiteSize * 4).ToArray());
        pages.Add(page);
        return page;
    }

    private static AtlasRegion WhiteOf(Shelves page)
    {
        var centre = new Vector2(Gap + WhiteSize / 2f) / PageSize;
        return new AtlasRegion(page.Texture, centre, centre, Vector2.One);
    }

    private sealed class Shelves(Texture texture)
    {
        private readonly List<(int Y, int Height, int X)> shelves = [];
        private int top = Gap;

        public Texture Texture { get; } = texture;

        public bool Fits(int width, int height) =>
            shelves.Exists(s => height <= s.Height && s.X + width + Gap <= PageSize) || top + height + Gap <= PageSize;

        public (int X, int Y) Place(int width, int height)
        {
            // The lowest shelf that is tall enough without wasting more than half of its height.
            int best = shelves.FindIndex(s => height <= s.Height && height * 2 >= s.Height && s.X + width + Gap <= PageSize);
            if (best < 0)
                best = shelves.FindIndex(s => height <= s.Height && s.X + width + Gap <= PageSize);
            if (best < 0)
            {
                shelves.Add((top, height, Gap));
                top += height + Gap;
                best = shelves.Count - 1;
            }
            var shelf = shelves[best];
            shelves[best] = shelf with { X = shelf.X + width + Gap };
            return (shelf.X, shelf.Y);
        }
    }
}
