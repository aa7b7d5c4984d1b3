namespace Zindrel.Content.Models;

/// <summary>
/// Gathers triangles for one mesh. Pieces are given in model space; <see cref="Placement"/> moves them into the frame of
/// the object that will carry the mesh. Each triangle is wound to face the way of its vertices' normals.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<List<int>> parts = [[]];
    private Matrix4x4 normalPlacement = Matrix4x4.Identity;
    private Matrix4x4 placement = Matrix4x4.Identity;

    /// <summary>Model space to the mesh's own space.</summary>
    public Matrix4x4 Placement
    {
        get => placement;
        set
        {
            placement = value;
            normalPlacement = Matrix4x4.Invert(value, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
        }
    }

    /// <summary>The material slot that new triangles go to.</summary>
    public int Part
    {
        get;
        set
        {
            while (parts.Count <= value)
                parts.Add([]);
            field = value;
        }
    }

    public int VertexCount => vertices.Count;

    public int TriangleCount => parts.Sum(part => part.Count) / 3;

    public int Add(Vector3 position, Vector3 normal, Paint paint, Vector2 uv = default)
    {
        var color = paint.At(position);
        var placedNormal = Vector3.TransformNormal(normal, normalPlacement).Normalized();
        vertices.Add(new Vertex(Vector3.Transform(position, placement), placedNormal, color, uv, paint.Gloss, paint.Glow));
        return vertices.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        var (pa, pb, pc) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
        var facing = Vector3.Cross(pb - pa, pc - pa);
        if (facing.LengthSquared() < 1e-18f)
            return;
        var normal = vertices[a].Normal + vertices[b].Normal + vertices[c].Normal;
        if (Vector3.Dot(facing, normal) < 0)
            (b, c) = (c, b);
        parts[Part].AddRange([a, b, c]);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Runs a piece with a different placement, then restores it.</summary>
    public void Within(Matrix4x4 local, Action piece)
    {
        var saved = Placement;
        Placement = local * saved;
        piece();
        Placement = saved;
    }

    public MeshData Build() => new([.. vertices], [.. parts.Select(part => part.ToArray())]);
}
