namespace Zindrel.Desktop.Rendering;

/// <summary>
/// Geometry of the frame's effects, facing the camera, in the vertex layout of meshes. It is rebuilt for every camera,
/// since billboards turn with it, into buffers that grow once and are reused.
/// </summary>
public sealed class EffectGeometry
{
    private float[] vertices = new float[1024 * MeshStore.FloatsPerVertex];
    private uint[] indices = new uint[1536];

    public int VertexCount { get; private set; }

    public int IndexCount { get; private set; }

    public ReadOnlySpan<float> Vertices => vertices.AsSpan(0, VertexCount * MeshStore.FloatsPerVertex);

    public ReadOnlySpan<uint> Indices => indices.AsSpan(0, IndexCount);

    public void Clear() => (VertexCount, IndexCount) = (0, 0);

    /// <summary>A square of a side facing the viewer, turned by degrees about the line of sight.</summary>
    public void Billboard(Vector3 centre, float size, float degrees, Color color, Vector3 right, Vector3 up, Vector3 toViewer)
    {
        float angle = degrees * Maths.DegreesToRadians, half = size / 2;
        var (sin, cos) = MathF.SinCos(angle);
        var across = (right * cos + up * sin) * half;
        var along = (up * cos - right * sin) * half;
        int first = VertexCount;
        Add(centre - across - along, toViewer, color, new Vector2(0, 0));
        Add(centre - across + along, toViewer, color, new Vector2(0, 1));
        Add(centre + across + along, toViewer, color, new Vector2(1, 1));
        Add(centre + across - along, toViewer, color, new Vector2(1, 0));
        Quad(first, first + 1, first + 2, first + 3);
    }

    /// <summary>A ribbon through the points, as wide as each says, turned to face the viewer along its length.</summary>
    public void Ribbon(IReadOnlyList<TrailPoint> points, Vector3 eye)
    {
        if (points.Count < 2)
            return;
        int first = VertexCount;
        for (int i = 0; i < points.Count; i++)
        {
            var point = points[i];
            var along = points[Math.Min(i + 1, points.Count - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            var toViewer = (eye - point.Position).Normalized();
            var side = Vector3.Cross(along, toViewer).Normalized() * (point.Width / 2);
            float u = (float)i / (points.Count - 1);
            Add(point.Position - side, toViewer, point.Color, new Vector2(u, 0));
            Add(point.Position + side, toViewer, point.Color, new Vector2(u, 1));
            if (i > 0)
                Quad(first + 2 * i - 2, first + 2 * i - 1, first + 2 * i + 1, first + 2 * i);
        }
    }

    /// <summary>A square in clip space around a point of the screen, for glare drawn over the picture.</summary>
    public void ScreenQuad(Vector2 centre, Vector2 halfSize, Color color)
    {
        int first = VertexCount;
        var normal = -Vector3.UnitZ;
        Add(new Vector3(centre - halfSize, 0), normal, color, new Vector2(0, 0));
        Add(new Vector3(centre.X - halfSize.X, centre.Y + halfSize.Y, 0), normal, color, new Vector2(0, 1));
        Add(new Vector3(centre + halfSize, 0), normal, color, new Vector2(1, 1));
        Add(new Vector3(centre.X + halfSize.X, centre.Y - halfSize.Y, 0), normal, color, new Vector2(1, 0));
        Quad(first, first + 1, first + 2, first + 3);
    }

    private void Add(Vector3 position, Vector3 normal, Color color, Vector2 uv)
    {
        int at = VertexCount * MeshStore.FloatsPerVertex;
        if (at + MeshStore.FloatsPerVertex > vertices.Length)
            Array.Resize(ref vertices, vertices.Length * 2);
        var v = vertices.AsSpan(at, MeshStore.FloatsPerVertex);
        (v[0], v[1], v[2], v[3], v[4], v[5]) = (position.X, position.Y, position.Z, normal.X, normal.Y, normal.Z);
        (v[6], v[7], v[8], v[9], v[10], v[11], v[12], v[13]) = (color.R, color.G, color.B, color.A, uv.X, uv.Y, 0, 1);
        VertexCount++;
    }

    private void Quad(int a, int b, int c, int d)
    {
        if (IndexCount + 6 > indices.Length)
            Array.Resize(ref indices, indices.Length * 2);
        var span = indices.AsSpan(IndexCount, 6);
        (span[0], span[1], span[2], span[3], span[4], span[5]) = ((uint)a, (uint)b, (uint)c, (uint)a, (uint)c, (uint)d);
        IndexCount += 6;
    }
}
