namespace Zindrel.Engine;

/// <summary>A graphic that takes the pointer, as it was last drawn: where, clipped by what, and under which groups.</summary>
internal readonly record struct UiHit(Graphic Graphic, Matrix4x4 ToScreen, Rect Clip);

/// <summary>
/// Walks the canvases in drawing order and appends their graphics to the draw list, in screen pixels, merging
/// neighbours that share a texture and a clip into one command. It also records what the pointer can hit.
/// </summary>
internal sealed partial class UiBatcher(UiSystem ui)
{
    private UiDrawList list = new();

    /// <summary>The hit targets of the last frame, bottom first.</summary>
    public List<UiHit> Hits { get; } = [];

    public void Build(UiDrawList drawList, IReadOnlyList<Canvas> canvases, Screen screen)
    {
        list = drawList;
        list.Clear();
        Hits.Clear();
        var whole = new Rect(0, 0, screen.Width, screen.Height);
        AddWorldTexts(whole);
        foreach (var canvas in canvases)
            Walk(canvas.Transform, Matrix4x4.Identity, new State(whole, 1, true, canvas.Scale), root: true);
        AddGui(whole);
    }

    private readonly record struct State(Rect Clip, float Alpha, bool Blocks, float Scale);

    private void Walk(Transform transform, Matrix4x4 parent, State state, bool root = false)
    {
        var item = transform.GameObject;
        if (!item.ActiveSelf || item.IsDestroyed)
            return;
        var rect = transform as RectTransform;
        rect?.Sync();
        var toScreen = root ? transform.LocalToWorld : transform.LocalMatrix * parent;
        Graphic? graphic = null;
        Mask? mask = null;
        CanvasModel? model = null;
        foreach (var component in item.Components)
        {
            if (!component.Enabled || component.IsDestroyed)
                continue;
            switch (component)
            {
                case CanvasGroup group:
                    state = state with { Alpha = state.Alpha * group.Alpha, Blocks = state.Blocks && group.BlocksRaycasts };
                    break;
                case Graphic g when graphic is null:
                    graphic = g;
                    break;
                case Mask m:
                    mask = m;
                    break;
                case CanvasModel m:
                    model = m;
                    break;
            }
        }
        if (graphic is not null && rect is not null && mask is not { ShowGraphic: false })
            AddGraphic(graphic, toScreen, state);
        if (graphic is not null && rect is not null && graphic.RaycastTarget && state.Blocks)
            Hits.Add(new UiHit(graphic, toScreen, state.Clip));
        if (mask is not null && rect is not null)
            state = state with { Clip = state.Clip.Intersect(Bounds(rect.Rect, toScreen)) };
        if (model is not null && rect is not null)
            AddModel(model, rect, toScreen, state.Clip);
        for (int i = 0; i < transform.ChildCount; i++)
            Walk(transform.GetChild(i), toScreen, state);
    }

    private void AddGraphic(Graphic graphic, Matrix4x4 toScreen, State state)
    {
        var rect = graphic.RectTransform.Rect;
        if (!Bounds(rect, toScreen).Overlaps(state.Clip) || state.Clip.Width <= 0)
            return;
        var mesh = graphic.Mesh(state.Scale);
        float alpha = state.Alpha;
        if (alpha <= 0 || mesh.Indices.Count == 0)
            return;
        var tint = graphic.Tint;
        int first = list.Vertices.Count;
        var flat = Flat(toScreen);
        foreach (var vertex in mesh.Vertices)
        {
            var position = Vector2.Transform(vertex.Position, flat);
            var colour = vertex.Color * tint;
            list.Vertices.Add(new UiVertex(position, vertex.Uv, (colour with { A = colour.A * alpha }).Premultiplied));
        }
        foreach (var (texture, firstIndex, count) in mesh.Runs)
        {
            int start = list.Indices.Count;
            for (int i = firstIndex; i < firstIndex + count; i++)
                list.Indices.Add(first + mesh.Indices[i]);
            AddTriangles(texture, start, count, state.Clip);
        }
    }

    /// <summary>Extends the last command when it draws from the same texture within the same clip.</summary>
    private void AddTriangles(Texture texture, int start, int count, Rect clip)
    {
        var commands = list.Commands;
        if (commands.Count > 0 && commands[^1] is { Kind: UiDrawKind.Triangles } last && last.Texture == texture && last.Clip == clip
            && last.FirstIndex + last.IndexCount == start)
            commands[^1] = last with { IndexCount = last.IndexCount + count };
        else
            commands.Add(new UiDrawCommand(UiDrawKind.Triangles, texture, start, count, clip));
    }

    internal static Matrix3x2 Flat(Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    internal static Rect Bounds(Rect rect, Matrix4x4 toScreen)
    {
        var flat = Flat(toScreen);
        var a = Vector2.Transform(rect.Min, flat);
        var b = Vector2.Transform(rect.Max, flat);
        var c = Vector2.Transform(new Vector2(rect.X, rect.Max.Y), flat);
        var d = Vector2.Transform(new Vector2(rect.Max.X, rect.Y), flat);
        return Rect.Between(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }
}
