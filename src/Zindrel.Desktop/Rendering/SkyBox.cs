namespace Zindrel.Desktop.Rendering;

/// <summary>The cube that a sky material is drawn on: its corners are the directions the sky shader shades.</summary>
public static class SkyBox
{
    public static MeshData Build()
    {
        var vertices = new Vertex[8];
        for (int i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) * 2 - 1, (i >> 1 & 1) * 2 - 1, (i >> 2 & 1) * 2 - 1);
            vertices[i] = new Vertex(corner, -corner, Color.White);
        }
        int[] faces = [0, 1, 3, 2, 4, 6, 7, 5, 0, 4, 5, 1, 2, 3, 7, 6, 0, 2, 6, 4, 1, 5, 7, 3];
        var indices = new List<int>();
        for (int face = 0; face < 6; face++)
        {
            var q = faces.AsSpan(face * 4, 4);
            indices.AddRange([q[0], q[1], q[2], q[0], q[2], q[3]]);
        }
        return new MeshData(vertices, [.. indices]);
    }
}
