namespace Zindrel.Engine;

/// <param name="Gloss">Strength of the highlight: 0 is cloth, 1 is lacquer.</param>
/// <param name="Glow">How much of its colour shows whatever the light: 0 is lit normally, 1 shines by itself.</param>
public record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default, float Gloss = 0, float Glow = 0);

/// <param name="Parts">
/// Triangle indices for each material of the renderer. A triangle a, b, c faces the way of Cross(b − a, c − a), from
/// where it appears clockwise.
/// </param>
public sealed record MeshData(Vertex[] Vertices, params int[][] Parts)
{
    public int TriangleCount => Parts.Sum(part => part.Length) / 3;

    /// <summary>The centre and radius of a ball that holds every vertex.</summary>
    public (Vector3 Centre, float Radius) Bounds { get; } = Enclose(Vertices);

    private static (Vector3, float) Enclose(Vertex[] vertices)
    {
        if (vertices.Length == 0)
            return default;
        Vector3 min = vertices[0].Position, max = min;
        foreach (ref readonly var vertex in vertices.AsSpan())
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return ((min + max) / 2, Vector3.Distance(min, max) / 2);
    }
}

/// <summary>Unchanging geometry, built on first use. The renderer frees its own copy once it is no longer drawn.</summary>
public sealed class Mesh(Func<MeshData> build)
{
    private readonly Lazy<MeshData> data = new(build);

    /// <summary>A 1 × 1 square around the origin that faces −Z.</summary>
    public static Mesh Quad { get; } = new(() => new MeshData(
        [.. new Vector2[] { new(0, 0), new(0, 1), new(1, 1), new(1, 0) }
            .Select(uv => new Vertex(new Vector3(uv - new Vector2(0.5f), 0), -Vector3.UnitZ, Color.White, uv))],
        [0, 1, 2, 0, 2, 3]));

    public MeshData Data => data.Value;

    /// <summary>Builds the geometry on a worker thread, so that the first frame that shows it does not wait.</summary>
    public void Prefetch() => Task.Run(() => data.Value);
}
