namespace Zindrel.Engine;

/// <summary>A corner of a graphic's geometry, in the graphic's own units around its pivot, with a straight colour.</summary>
public record struct UiMeshVertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>
/// The geometry of one graphic, in its own units: triangles in runs that each draw from one texture. Mesh effects
/// change <see cref="Vertices"/> in place; they keep the triangles and their runs.
/// </summary>
public sealed class UiMesh : IFreshOnClone
{
    private readonly List<(Texture Texture, int FirstIndex, int Count)> runs = [];

    public List<UiMeshVertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    internal IReadOnlyList<(Texture Texture, int FirstIndex, int Count)> Runs => runs;

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
        runs.Clear();
    }

    /// <summary>An axis-aligned quad between two corners, showing a part of a texture between two texture coordinates.</summary>
    public void Quad(Texture texture, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax, Color color)
    {
        int first = Vertices.Count;
        Vertices.Add(new UiMeshVertex(min, uvMin, color));
        Vertices.Add(new UiMeshVertex(new Vector2(min.X, max.Y), new Vector2(uvMin.X, uvMax.Y), color));
        Vertices.Add(new UiMeshVertex(max, uvMax, color));
        Vertices.Add(new UiMeshVertex(new Vector2(max.X, min.Y), new Vector2(uvMax.X, uvMin.Y), color));
        Triangle(texture, first, first + 1, first + 2);
        Triangle(texture, first, first + 2, first + 3);
    }

    /// <summary>A triangle of vertices already added, drawn from a texture.</summary>
    public void Triangle(Texture texture, int a, int b, int c)
    {
        if (runs.Count == 0 || runs[^1].Texture != texture)
            runs.Add((texture, Indices.Count, 0));
        Indices.Add(a);
        Indices.Add(b);
        Indices.Add(c);
        runs[^1] = runs[^1] with { Count = runs[^1].Count + 3 };
    }

    /// <summary>
    /// Puts a copy of every triangle underneath the others, moved by an offset and with its colour multiplied, as a
    /// drop shadow or an outline does.
    /// </summary>
    public void AddCopyBeneath(Vector2 offset, Color colour)
    {
        int count = Vertices.Count;
        for (int i = 0; i < count; i++)
            Vertices.Add(Vertices[i] with { Position = Vertices[i].Position + offset, Color = Vertices[i].Color * colour });
        var original = Indices.ToArray();
        var originalRuns = runs.ToArray();
        Indices.Clear();
        runs.Clear();
        foreach (var (texture, first, length) in originalRuns)
        {
            for (int i = first; i < first + length; i += 3)
                Triangle(texture, original[i] + count, original[i + 1] + count, original[i + 2] + count);
        }
        foreach (var (texture, first, length) in originalRuns)
        {
            for (int i = first; i < first + length; i += 3)
                Triangle(texture, original[i], original[i + 1], original[i + 2]);
        }
    }

    object IFreshOnClone.Fresh() => new UiMesh();
}
