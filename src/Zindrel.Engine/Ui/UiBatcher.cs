/*
 * Turns a frame's canvas trees into one list of vertices, indices and commands. Build empties the
 * shared list and Hits, then appends world texts, canvases and immediate pictures in that order,
 * so later ones cover earlier ones. Walk descends each tree, handing clip, opacity and scale down
 * by value, and passes each graphic to AddGraphic. That refreshes the graphic's cached screen
 * vertices when needed, and AddRuns and AddTriangles then append its indices and merge commands.
 */
using System.Runtime.InteropServices;

namespace Zindrel.Engine;

/// <summary>A graphic that takes the pointer, as it was last drawn: where, clipped by what, and under which groups.</summary>
internal readonly record struct UiHit(Graphic Graphic, Matrix4x4 ToScreen, Rect Clip, Rect Box);

/// <summary>
/// Walks the canvases in drawing order and appends their graphics to the draw list, in screen pixels, merging
/// neighbours that share a texture and a clip into one command. It also records what the pointer can hit.
/// </summary>
internal sealed partial class UiBatcher(UiSystem ui)
{
    /// <summary>
    /// Build points this at the caller's list before anything is appended, so the methods below
    /// need no list parameter.
    /// </summary>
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
            Walk(canvas.Transform, Matrix4x4.Identity, default, new State(whole, 1, true, canvas.Scale), root: true);
        AddGui(whole);
    }

    private readonly record struct State(Rect Clip, float Alpha, bool Blocks, float Scale);

    /// <summary>
    /// Handles one object before its children, so parents lie beneath them in both the drawing and
    /// Hits. The state is a copy: changes made here reach descendants but not siblings.
    /// </summary>
    private void Walk(Transform transform, Matrix4x4 parent, Rect parentRect, State state, bool root = false)
    {
        var item = transform.GameObject;
        // Returning here leaves out the whole subtree, not just this object.
        if (!item.ActiveSelf || item.IsDestroyed)
            return;
        var rect = transform as RectTransform;
        // A root must have a RectTransform, which UiSystem.Frame checks before listing a canvas.
        // Below it, a plain Transform yields an empty rectangle, and that is what its children are
        // then laid out in.
        var ownRect = root ? rect!.Rect : rect?.SyncIn(parentRect) ?? default;
        var toScreen = root ? transform.LocalToWorld : Place(transform, parent);
        Graphic? graphic = null;
        Mask? mask = null;
        CanvasModel? model = null;
        var components = item.Components;
        // Components are gathered before any is acted on, so a group or mask listed after the
        // graphic still counts. The first enabled graphic wins, but the last mask and model do.
        for (int c = 0; c < components.Count; c++)
        {
            var component = components[c];
            if (!component.Enabled || component.IsDestroyed)
                continue;
            switch (component)
            {
                case CanvasGroup group:
                    // Nested groups multiply, so 0.5 inside 0.5 gives 0.25; once one group stops
                    // blocking, nothing deeper can turn it back on.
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
        // A text's own clipping goes into a temporary state, so its children are not cut by it.
        if (graphic is not null && rect is not null && mask is not { ShowGraphic: false })
            AddGraphic(graphic, ownRect, toScreen, graphic is Text { ClipToRect: true }
                ? state with { Clip = state.Clip.Intersect(Bounds(ownRect, toScreen)) }
                : state);
        // Does not depend on drawing: a graphic with zero alpha, or one hidden by its mask, can
        // still be hit.
        if (graphic is not null && rect is not null && graphic.RaycastTarget && state.Blocks)
            Hits.Add(new UiHit(graphic, toScreen, state.Clip, Bounds(ownRect, toScreen)));
        // Comes after the graphic, so a mask limits its model and children but not its own
        // picture. The clip is an upright box, so a turned mask clips to its bounds.
        if (mask is not null && rect is not null)
            state = state with { Clip = state.Clip.Intersect(Bounds(ownRect, toScreen)) };
        if (model is not null && rect is not null)
            AddModel(model, rect, toScreen, state.Clip);
        for (int i = 0; i < transform.ChildCount; i++)
            Walk(transform.GetChild(i), toScreen, ownRect, state);
    }

    private void AddGraphic(Graphic graphic, Rect rect, Matrix4x4 toScreen, State state)
    {
        if (state.Clip.Width <= 0 || !Bounds(rect, toScreen).Overlaps(state.Clip))
            return;
        var mesh = graphic.Mesh(state.Scale, rect.Size);
        float alpha = state.Alpha;
        if (alpha <= 0 || mesh.Indices.Count == 0)
            return;
        var flat = Flat(toScreen);
        var tint = graphic.Tint.Vector * new Vector4(1, 1, 1, alpha);
        var drawn = graphic.Drawn;
        // The cached vertices stay valid while content, placement and tint are all unchanged.
        // Snapping is left out when the placement turns or skews.
        if (drawn.Version != graphic.Version || drawn.Placement != flat || drawn.Colour != tint)
            Transform(mesh, drawn, flat, tint, graphic.Version, graphic.SnapsQuads && flat.M12 == 0 && flat.M21 == 0);
        // Taken before the vertices are added, because mesh indices count from zero: with 8
        // vertices already listed, index 2 becomes 10.
        int first = list.Vertices.Count;
        list.Vertices.AddRange(drawn.Vertices);
        AddRuns(mesh, first, state.Clip);
    }

    // A mesh's runs of triangles, whose vertices were added to the list from the given place on.
    private void AddRuns(UiMesh mesh, int first, Rect clip)
    {
        var runs = mesh.Runs;
        for (int r = 0; r < runs.Count; r++)
        {
            var (texture, firstIndex, count) = runs[r];
            int start = list.Indices.Count;
            // Must precede taking the span, since growing the list can replace its backing array.
            CollectionsMarshal.SetCount(list.Indices, start + count);
            var target = CollectionsMarshal.AsSpan(list.Indices).Slice(start, count);
            var source = CollectionsMarshal.AsSpan(mesh.Indices).Slice(firstIndex, count);
            for (int i = 0; i < count; i++)
                target[i] = first + source[i];
            AddTriangles(texture, start, count, clip);
        }
    }

    private static void Transform(UiMesh mesh, Graphic.ScreenCache drawn, Matrix3x2 flat, Vector4 tint, int version, bool snap)
    {
        var vertices = CollectionsMarshal.AsSpan(mesh.Vertices);
        if (drawn.Vertices.Length != vertices.Length)
            drawn.Vertices = new UiVertex[vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            ref readonly var vertex = ref vertices[i];
            var colour = vertex.Color.Vector * tint;
            // Alpha is multiplied in after tinting: (1, 0.5, 0) at alpha 0.5 becomes (0.5, 0.25,
            // 0, 0.5).
            var premultiplied = new Vector4(colour.X * colour.W, colour.Y * colour.W, colour.Z * colour.W, colour.W);
            drawn.Vertices[i] = new UiVertex(Vector2.Transform(vertex.Position, flat), vertex.Uv, premultiplied);
        }
        // Glyphs are painted on whole pixels; drawn between two they would blur.
        for (int i = 0; snap && i + 3 < vertices.Length; i += 4)
        {
            // One shift for all four corners keeps the quad's size: a first corner at 10.3 moves
            // to 10, and one at 18.7 to 18.4. This relies on vertices coming in fours, as
            // UiMesh.Quad adds them.
            var shift = Round(drawn.Vertices[i].Position) - drawn.Vertices[i].Position;
            for (int k = i; k < i + 4; k++)
                drawn.Vertices[k].Position += shift;
        }
        (drawn.Version, drawn.Placement, drawn.Colour) = (version, flat, tint);

        static Vector2 Round(Vector2 v) => new(MathF.Round(v.X), MathF.Round(v.Y));
    }

    /// <summary>Extends the last command when it draws from the same texture within the same clip.</summary>
    private void AddTriangles(Texture texture, int start, int count, Rect clip)
    {
        var commands = list.Commands;
        // Only the last command may grow, which preserves drawing order, and its indices must end
        // where the new ones start, as a command holds a single range.
        if (commands.Count > 0 && commands[^1] is { Kind: UiDrawKind.Triangles } last && last.Texture == texture && last.Clip == clip
            && last.FirstIndex + last.IndexCount == start)
            commands[^1] = last with { IndexCount = last.IndexCount + count };
        else
            commands.Add(new UiDrawCommand(UiDrawKind.Triangles, texture, start, count, clip));
    }

    // Most rectangles neither turn nor scale: then placing one is only a shift of its parent's frame.
    private static Matrix4x4 Place(Transform transform, Matrix4x4 parent)
    {
        if (transform.LocalRotation != Quaternion.Identity || transform.LocalScale != Vector3.One)
            return transform.LocalMatrix * parent;
        // Only the translation row changes, and parent is a copy. With a parent scaled by 2 at x
        // 100, a child at 10 lands on 120.
        var p = transform.LocalPosition;
        parent.M41 += p.X * parent.M11 + p.Y * parent.M21 + p.Z * parent.M31;
        parent.M42 += p.X * parent.M12 + p.Y * parent.M22 + p.Z * parent.M32;
        parent.M43 += p.X * parent.M13 + p.Y * parent.M23 + p.Z * parent.M33;
        return parent;
    }

    internal static Matrix3x2 Flat(Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    internal static Rect Bounds(Rect rect, Matrix4x4 toScreen)
    {
        // All four corners are needed because a turned rectangle's extremes may be any of them: a
        // 100 by 100 square turned 45 degrees is about 141 wide.
        var flat = Flat(toScreen);
        var a = Vector2.Transform(rect.Min, flat);
        var b = Vector2.Transform(rect.Max, flat);
        var c = Vector2.Transform(new Vector2(rect.X, rect.Max.Y), flat);
        var d = Vector2.Transform(new Vector2(rect.Max.X, rect.Y), flat);
        return Rect.Between(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }
}
