namespace Zindrel.Client;

/// <summary>
/// A badge as a thin slab of coloured cubes, one per filled cell, for a monkey's chest. Columns run along +x and rows along +z;
/// a 12 x 12 badge spans -0.5 to 0.5 on both and is one cell thick.
/// </summary>
public static class BadgeMesh
{
    private const int VerticesPerCube = 24;

    /// <summary>Corners of each face, as indices into the cube's eight corners, with the face's normal.</summary>
    private static readonly (int A, int B, int C, int D, Vector3 Normal)[] Faces =
    [
        (0, 1, 2, 3, -Vector3.UnitY),
        (7, 4, 0, 3, -Vector3.UnitX),
        (4, 5, 1, 0, Vector3.UnitZ),
        (6, 7, 3, 2, -Vector3.UnitZ),
        (5, 6, 2, 1, Vector3.UnitX),
        (7, 6, 5, 4, Vector3.UnitY),
    ];

    public static Mesh Of(int[] cells) => new(() => Build(cells));

    /// <param name="cells">A badge's cells; missing ones are empty.</param>
    public static MeshData Build(ReadOnlySpan<int> cells)
    {
        const int side = BadgeString.Side;
        const float size = 1f / side;
        var vertices = new List<Vertex>();
        var triangles = new List<int>();
        Span<Vector3> corners = stackalloc Vector3[8];

        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
            {
                var index = x + side * y;
                var cell = index < cells.Length ? cells[index] : BadgeString.Empty;
                if (cell < 0 || cell >= BadgePalette.Count)
                    continue;

                float x0 = (x - side / 2) * size, x1 = (x + 1 - side / 2) * size;
                float z0 = (y - side / 2) * size, z1 = (y + 1 - side / 2) * size;
                float bottom = -0.5f * size, top = 0.5f * size;
                corners[0] = new(x0, bottom, z1);
                corners[1] = new(x1, bottom, z1);
                corners[2] = new(x1, bottom, z0);
                corners[3] = new(x0, bottom, z0);
                corners[4] = new(x0, top, z1);
                corners[5] = new(x1, top, z1);
                corners[6] = new(x1, top, z0);
                corners[7] = new(x0, top, z0);

                var color = BadgePalette.Colors[cell];
                foreach (var (a, b, c, d, normal) in Faces)
                {
                    int first = vertices.Count;
                    foreach (var corner in (ReadOnlySpan<int>)[a, b, c, d])
                        vertices.Add(new Vertex(corners[corner], normal, color));
                    triangles.AddRange([first + 3, first + 1, first, first + 3, first + 2, first + 1]);
                }
            }
        }

        return new MeshData([.. vertices], [.. triangles]);
    }

    /// <summary>Cubes in a mesh made here.</summary>
    public static int Cubes(MeshData mesh) => mesh.Vertices.Length / VerticesPerCube;
}
