/*
 * Adds world texts and immediate GUI items to the batch as quads in screen pixels, with y up.
 * AddWorldTexts projects each text through its camera and draws shadow, then letters, directly or
 * by way of a mesh that the effects change. AddGui draws labels from a cache of layouts and
 * everything else as a textured or plain rectangle. Both place glyphs with AddLayout, which ends
 * in AddQuad unless it fills a mesh. The frame counter moves on in AddWorldTexts and ages AddGui's
 * cache, so the former must run between two runs of the latter.
 */
namespace Zindrel.Engine;

internal sealed partial class UiBatcher
{
    private const float ReferenceHeight = 960;
    private readonly Dictionary<(string, int, float, bool), (TextLayout Layout, long Frame)> guiLayouts = [];
    private readonly List<(string, int, float, bool)> staleLayouts = [];
    private long frame;

    private void AddWorldTexts(Rect whole)
    {
        frame++;
        var world = ui.World;
        foreach (var text in ui.WorldTexts)
        {
            if (text.Value.Length == 0 || text.Viewer(world) is not { } camera)
                continue;
            var point = camera.WorldToScreenPoint(text.Transform.Position + text.Offset);
            // A point at or behind the near plane has no usable place on the screen.
            if (point.Z <= camera.Near)
                continue;
            // Font sizes are meant for a height of 960: 20 becomes 30 pixels at 1440.
            int size = Math.Max(1, (int)MathF.Round(text.FontSize * whole.Height / ReferenceHeight));
            var layout = text.Layout(ui.Fonts, size)!;
            var centre = new Vector2(point.X, point.Y);
            // Whole pixels keep the glyph pictures from being smeared between neighbouring ones.
            var topLeft = new Vector2(MathF.Round(centre.X - layout.Width / 2), MathF.Round(centre.Y + layout.Height / 2));
            // Added first so that the letters cover it. It falls by a fourteenth of the size in
            // whole pixels, at least 1: 1 at size 20, 3 at size 42.
            if (text.Shadow.A > 0)
                AddLayout(layout, topLeft + new Vector2(0, -Math.Max(1, size / 14)), layout.Width, TextAnchor.UpperLeft, text.Shadow, whole);
            if (HasEffects(text))
                AddWithEffects(text, layout, topLeft, whole);
            else
                AddLayout(layout, topLeft, layout.Width, TextAnchor.UpperLeft, text.Color, whole);
        }
    }

    /// <summary>
    /// Decides between the direct path and the detour through a mesh; an inactive or disabled
    /// effect does not count.
    /// </summary>
    private static bool HasEffects(WorldText text)
    {
        var components = text.GameObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IMeshEffect && components[i].IsActiveAndEnabled)
                return true;
        }
        return false;
    }

    // The letters go through the effects beside the text, around the middle of its box, as a graphic's geometry does; the
    // shadow stays plain.
    private void AddWithEffects(WorldText text, TextLayout layout, Vector2 topLeft, Rect clip)
    {
        var size = new Vector2(layout.Width, layout.Height);
        var middle = topLeft + new Vector2(size.X / 2, -size.Y / 2);
        var mesh = text.EffectMesh;
        // The text keeps this mesh from frame to frame, so last frame's quads must go first.
        mesh.Clear();
        // Positions are taken relative to the middle, so that an effect which scales or turns does
        // so around the text's centre. The clip has no part until AddRuns.
        AddLayout(layout, topLeft - middle, layout.Width, TextAnchor.UpperLeft, text.Color, clip, mesh);
        var box = text.Box(size);
        var components = text.GameObject.Components;
        // Effects run in component order on the same mesh, each on what the one before left.
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IMeshEffect effect && components[i].IsActiveAndEnabled)
                ui.World.Guard(components[i], () => effect.ModifyMesh(mesh, box));
        }

        // Taken before the vertices go in, as AddRuns needs to know where they begin. Only now do
        // they move back to the screen and get premultiplied colours, after the effects have
        // worked on straight ones.
        int first = list.Vertices.Count;
        foreach (var vertex in mesh.Vertices)
            list.Vertices.Add(new UiVertex(vertex.Position + middle, vertex.Uv, vertex.Color.Premultiplied));
        AddRuns(mesh, first, clip);
    }

    private void AddGui(Rect whole)
    {
        var gui = ui.Gui;
        var centre = gui.Centre;
        foreach (var item in gui.Items)
        {
            var rect = new Rect(item.Rect.X + centre.X, item.Rect.Y + centre.Y, item.Rect.Width, item.Rect.Height);
            if (item.Label is { } label)
            {
                // Holds just what shapes the lines. Alignment, tint and height are applied when
                // drawing, so changing them keeps the layout, while a new width wraps afresh.
                var key = (label, (int)MathF.Round(item.Size), rect.Width, item.Bold);
                if (!guiLayouts.TryGetValue(key, out var cached))
                {
                    var runes = RichText.Parse(label, rich: true);
                    if (item.Bold)
                        runes = runes.ConvertAll(r => r with { Bold = true });
                    cached = (TextLayout.Build(runes, ui.Fonts, Math.Max(1, key.Item2), rect.Width), frame);
                }
                // Stamped on every use, so that the sweep below spares it.
                guiLayouts[key] = cached with { Frame = frame };
                var fraction = item.Alignment.Fraction();
                float top = rect.Max.Y - (rect.Height - cached.Layout.Height) * (1 - fraction.Y);
                AddLayout(cached.Layout, new Vector2(rect.X, top), rect.Width, item.Alignment, item.Tint, whole);
                continue;
            }
            // Plain colour uses the atlas's white block, which lets it share a texture with the
            // glyphs.
            var region = item.Texture is null ? ui.Atlas.White : AtlasRegion.Whole(item.Texture);
            var uvMin = region.Uv(item.Uv.Min);
            var uvMax = region.Uv(item.Uv.Max);
            AddQuad(region.Texture, rect.Min, rect.Max, uvMin, uvMax, item.Tint.Premultiplied, whole);
        }
        // Every frame: the list is kept, so that the sweep allocates nothing.
        staleLayouts.Clear();
        // A label not drawn this frame loses its layout; otherwise a counter with a new text each
        // frame would fill the cache without end.
        foreach (var (key, entry) in guiLayouts)
        {
            if (entry.Frame != frame)
                staleLayouts.Add(key);
        }
        foreach (var stale in staleLayouts)
            guiLayouts.Remove(stale);
    }

    // A layout whose block's top left stands at a pixel, with y up; lines align within a width. Into a mesh, the quads keep
    // their straight colours.
    private void AddLayout(TextLayout layout, Vector2 topLeft, float width, TextAnchor alignment, Color colour, Rect clip, UiMesh? into = null)
    {
        // Only the horizontal part is used; callers have already settled the top. A centred line
        // of 120 in a width of 200 starts 40 in.
        var fraction = alignment.Fraction();
        foreach (var line in layout.Lines)
        {
            float left = topLeft.X + (width - line.Width) * fraction.X;
            for (int g = line.First; g < line.First + line.Count; g++)
            {
                var glyph = layout.Glyphs[g];
                // A glyph without a picture draws nothing, but its advance is already in the next
                // pen.
                if (ui.Glyphs.Get(glyph.Face, glyph.Rune, layout.Pixels) is not { } image)
                    continue;
                var corner = new Vector2(left + glyph.Pen.X + image.Offset.X, topLeft.Y - glyph.Pen.Y - image.Offset.Y);
                var size = image.Region.Pixels;
                var tint = glyph.Color is { } tag ? tag with { A = tag.A * colour.A } : colour;
                if (into is not null)
                {
                    into.Quad(image.Region.Texture, corner - new Vector2(0, size.Y), corner + new Vector2(size.X, 0), image.Region.UvMin, image.Region.UvMax, tint);
                    continue;
                }
                AddQuad(image.Region.Texture, corner - new Vector2(0, size.Y), corner + new Vector2(size.X, 0), image.Region.UvMin,
                    image.Region.UvMax, tint.Premultiplied, clip);
            }
        }
    }

    /// <summary>
    /// Corners go bottom left, top left, top right, bottom right, and the two triangles share the
    /// diagonal from the first to the third. Indices count from the start of the whole vertex list,
    /// so the base is read before adding.
    /// </summary>
    private void AddQuad(Texture texture, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Vector4 colour, Rect clip)
    {
        int first = list.Vertices.Count;
        list.Vertices.Add(new UiVertex(min, uvMin, colour));
        list.Vertices.Add(new UiVertex(new Vector2(min.X, max.Y), new Vector2(uvMin.X, uvMax.Y), colour));
        list.Vertices.Add(new UiVertex(max, uvMax, colour));
        list.Vertices.Add(new UiVertex(new Vector2(max.X, min.Y), new Vector2(uvMax.X, uvMin.Y), colour));
        int start = list.Indices.Count;
        list.Indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        AddTriangles(texture, start, 6, clip);
    }


}
