/*
 * Lays out the text, keeps the results and paints them as quads. Layout() picks a pixel size, by
 * best fit if asked, and gets its lines from Measure, which parses the tags once and holds recent
 * layouts by width and size. Invalidate compares the text and its shaping settings with those last
 * measured and drops everything on a difference, so both Layout() and Measure call it first.
 * Dropped layouts are built over again, so a caller must not hold one across a change of the text.
 */
namespace Zindrel.Engine;

public sealed partial class Text
{
    private const int MeasureCacheSize = 8;

    private readonly List<(float Width, int Pixels, TextLayout Layout)> measured = [];
    // The layouts of the text before it last changed: nothing shows them any more, so the next layouts reuse their lists.
    private Stack<TextLayout> spare = [];
    private List<StyledRune>? runes;
    private (string Value, bool Rich, bool Bold, float Spacing, float Lightness) measuredFor;
    private TextLayout? shown;
    /// <summary>
    /// Alignment, scroll and colour are left out: they only move or tint the lines at painting and
    /// need no new layout.
    /// </summary>
    private (Vector2 Size, float Scale, float FontSize, bool Wrap, bool BestFit, int Min, int Max, int OneLine) shownFor;

    /// <summary>The lines as they show, laid out again only when the text, its settings, its size or the scale change.</summary>
    public TextLayout Layout()
    {
        // Must come before the comparison below, which knows nothing of the text: a changed text
        // shows only by this clearing the shown layout.
        Invalidate();
        var key = (RectTransform.Size, PixelsPerUnit, fontSize, wrap, bestFit, minSize, maxSize, oneLineDownTo);
        if (shown is not null && shownFor == key)
            return shown;
        var (width, height) = (key.Size.X * PixelsPerUnit, key.Size.Y * PixelsPerUnit);
        float maxWidth = wrap ? width : float.PositiveInfinity;
        if (!bestFit)
            shown = Measure(maxWidth, FontPixels(fontSize));
        else
        {
            // Tries go from best to last resort. With sizes 10 to 40, one line down to 20 and a
            // scale of 1, it tries 20 to 40 unwrapped, then 10 to 40 wrapped, then 1 to 9, and
            // settles for 1 pixel even if that overflows. A minimum above the maximum counts as
            // the maximum.
            int low = FontPixels(Math.Min(minSize, maxSize)), high = FontPixels(maxSize);
            var oneLine = wrap && oneLineDownTo > 0 ? Largest(Math.Max(low, FontPixels(oneLineDownTo)), high, float.PositiveInfinity, width, height) : null;
            shown = oneLine ?? Largest(low, high, maxWidth, width, height) ?? Largest(1, low - 1, maxWidth, width, height) ?? Measure(maxWidth, 1);
        }
        shownFor = key;
        return shown;
    }

    protected override void Populate(UiMesh mesh, float pixelsPerUnit)
    {
        var layout = Layout();
        var ui = World.Ui;
        for (int i = 0; i < layout.Lines.Count; i++)
        {
            var line = layout.Lines[i];
            var origin = LineOrigin(layout, i);
            for (int g = line.First; g < line.First + line.Count; g++)
            {
                var glyph = layout.Glyphs[g];
                if (ui.Glyphs.Get(glyph.Face, glyph.Rune, layout.Pixels) is not { } image)
                    continue;
                // Pens run down from the block's top while local units run up, hence the minus;
                // the baseline is taken off because the origin already stands on it.
                var topLeft = origin + new Vector2(glyph.Pen.X + image.Offset.X, -(glyph.Pen.Y - line.Baseline + image.Offset.Y)) / pixelsPerUnit;
                var size = image.Region.Pixels / pixelsPerUnit;
                // A tag replaces the colour but still fades with the text: alpha 0.5 in both gives
                // 0.25.
                var colour = glyph.Color is { } tag ? tag with { A = tag.A * Color.A } : Color;
                mesh.Quad(image.Region.Texture, topLeft - new Vector2(0, size.Y), topLeft + new Vector2(size.X, 0),
                    image.Region.UvMin, image.Region.UvMax, colour);
            }
        }
    }

    internal override bool SnapsQuads => true;

    protected internal override void Cloned()
    {
        base.Cloned();
        // The copied lists still hold the original's layouts, which the copy must never lay out again.
        (runes, shown, spare) = (null, null, []);
        measured.Clear();
    }

    // The left end of a line's baseline, in local units.
    private Vector2 LineOrigin(TextLayout layout, int line)
    {
        var rect = RectTransform.Rect;
        var fraction = alignment.Fraction();
        float width = layout.Lines.Count > line ? layout.Lines[line].Width : 0;
        // The height left over is split by the anchor: a block of 40 in a rectangle of 100 starts
        // 0, 30 or 60 below the top for upper, middle and lower.
        float top = rect.Max.Y - (rect.Height - layout.Height / PixelsPerUnit) * (1 - fraction.Y);
        float baseline = layout.Lines.Count > line ? layout.Lines[line].Baseline : layout.Ascent;
        return new Vector2(rect.X + (rect.Width - width / PixelsPerUnit) * fraction.X - scroll, top - baseline / PixelsPerUnit);
    }

    private int FontPixels(float units) => Math.Clamp((int)MathF.Round(units * PixelsPerUnit), 1, FontLibrary.MaxPixels);

    /// <summary>
    /// Binary search for the largest size that fits, or null if none does or the range is empty.
    /// From 10 to 40 it tries 25, then goes on in 26 to 40 or in 10 to 24. It relies on a size
    /// fitting whenever a larger one does.
    /// </summary>
    private TextLayout? Largest(int low, int high, float maxWidth, float width, float height)
    {
        TextLayout? best = null;
        while (low <= high)
        {
            int middle = (low + high) / 2;
            var layout = Measure(maxWidth, middle);
            if (layout.Fits(width, height))
                (best, low) = (layout, middle + 1);
            else
                high = middle - 1;
        }
        return best;
    }

    private TextLayout Measure(float maxWidth, int pixels)
    {
        // The preferred sizes come here without passing through Layout(), so the check is needed
        // here too.
        Invalidate();
        foreach (var (width, size, known) in measured)
        {
            if (width == maxWidth && size == pixels)
                return known;
        }
        if (runes is null)
        {
            runes = Engine.RichText.Parse(value, rich);
            if (bold)
                runes = runes.ConvertAll(r => r with { Bold = true });
            if (tagLightness > 0)
                runes = runes.ConvertAll(r => r.Color is { } colour ? r with { Color = colour.Lifted(tagLightness) } : r);
        }
        var layout = TextLayout.Build(runes, World.Ui.Fonts, pixels, maxWidth, lineSpacing, spare.TryPop(out var old) ? old : null);
        // The oldest layout is let go rather than put among the spares: it may still be the one
        // shown or the best of a running search, and reusing its lists would overwrite it.
        if (measured.Count >= MeasureCacheSize)
            measured.RemoveAt(0);
        measured.Add((maxWidth, pixels, layout));
        return layout;
    }

    // Forgets the layouts once the text or a setting that shapes it changed.
    private void Invalidate()
    {
        var key = (value, rich, bold, lineSpacing, tagLightness);
        if (key == measuredFor && runes is not null)
            return;
        (measuredFor, runes, shown) = (key, null, null);
        foreach (var (_, _, old) in measured)
        {
            if (spare.Count < MeasureCacheSize)
                spare.Push(old);
        }
        measured.Clear();
    }
}
