/*
 * Generates indexed meshes centred on the origin, with normals, texture coordinates and surface
 * values in each vertex. Each shape first adds its vertices to a list and then sends its triangles
 * through Outward, which reads their positions and normals and fixes the winding, so a vertex must
 * be in the list before a triangle names it. Round shapes repeat their first column of vertices at
 * the end, because the seam needs both 0 and 1 as its texture coordinate.
 */
namespace Zindrel.Desktop.Demo;

/// <summary>Simple solids for the demo scene, each facing outwards.</summary>
public static class Shapes
{
    public static MeshData Sphere(Color color, int rings = 18, int segments = 32, float gloss = 0.4f, float glow = 0)
    {
        var vertices = new List<Vertex>();
        for (int ring = 0; ring <= rings; ring++)
        {
            // Ring 0 is the top pole and the last ring the bottom one, so v is flipped when
            // stored, to make the texture coordinate grow upwards.
            float v = (float)ring / rings, polar = v * MathF.PI;
            for (int segment = 0; segment <= segments; segment++)
            {
                float u = (float)segment / segments, azimuth = u * MathF.Tau;
                var normal = new Vector3(MathF.Sin(polar) * MathF.Cos(azimuth), MathF.Cos(polar), MathF.Sin(polar) * MathF.Sin(azimuth));
                vertices.Add(new Vertex(normal * 0.5f, normal, color, new Vector2(u, 1 - v), gloss, glow));
            }
        }
        var indices = new List<int>();
        for (int ring = 0; ring < rings; ring++)
        {
            for (int segment = 0; segment < segments; segment++)
            {
                // A row holds segments + 1 vertices, so b is the vertex right below a: with 32
                // segments, a = 33 gives b = 66. At the poles one triangle of each pair shrinks to
                // almost nothing, which does no harm.
                int a = ring * (segments + 1) + segment, b = a + segments + 1;
                Outward(vertices, indices, a, b, a + 1);
                Outward(vertices, indices, a + 1, b, b + 1);
            }
        }
        return new MeshData([.. vertices], [.. indices]);
    }

    /// <summary>A unit cube around the origin, one flat normal per face.</summary>
    public static MeshData Box(Color color, float gloss = 0.2f)
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        foreach (var normal in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ })
        {
            // Any axis across the normal will do for the first edge; Y serves unless the face
            // itself looks along Y. The cross product then gives the other edge.
            var side = MathF.Abs(normal.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var across = Vector3.Cross(normal, side);
            int first = vertices.Count;
            // The corners go round the face in order, so the two triangles below share the
            // diagonal from the first to the third. Faces don't share vertices, which keeps each
            // normal flat: 24 vertices in all.
            foreach (var (s, t) in new[] { (-1, -1), (1, -1), (1, 1), (-1, 1) })
                vertices.Add(new Vertex((normal + side * s + across * t) * 0.5f, normal, color, new Vector2((s + 1) / 2f, (t + 1) / 2f), gloss));
            Outward(vertices, indices, first, first + 1, first + 2);
            Outward(vertices, indices, first, first + 2, first + 3);
        }
        return new MeshData([.. vertices], [.. indices]);
    }

    /// <summary>A cylinder of radius 0.5 from y = −0.5 to 0.5, with caps; the top cap may take its own colour.</summary>
    public static MeshData Cylinder(Color side, Color top, int segments = 48, float gloss = 0.3f)
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        for (int i = 0; i <= segments; i++)
        {
            float angle = MathF.Tau * i / segments;
            var normal = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
            vertices.Add(new Vertex(normal * 0.5f - Vector3.UnitY * 0.5f, normal, side, new Vector2((float)i / segments, 0), gloss));
            vertices.Add(new Vertex(normal * 0.5f + Vector3.UnitY * 0.5f, normal, side, new Vector2((float)i / segments, 1), gloss));
        }
        for (int i = 0; i < segments; i++)
        {
            // Vertices were added in pairs, bottom then top, so a is a bottom one, a + 1 is above
            // it, and a + 2 and a + 3 are the next pair.
            int a = i * 2;
            Outward(vertices, indices, a, a + 1, a + 2);
            Outward(vertices, indices, a + 1, a + 3, a + 2);
        }
        // The caps get rim vertices of their own, since the wall's normals point sideways and
        // would shade the edge as if it were round.
        foreach (float y in new[] { 0.5f, -0.5f })
        {
            var normal = Vector3.UnitY * MathF.Sign(y);
            int centre = vertices.Count;
            vertices.Add(new Vertex(new Vector3(0, y, 0), normal, y > 0 ? top : side, new Vector2(0.5f), gloss));
            for (int i = 0; i <= segments; i++)
            {
                float angle = MathF.Tau * i / segments;
                var rim = new Vector3(MathF.Cos(angle) * 0.5f, y, MathF.Sin(angle) * 0.5f);
                vertices.Add(new Vertex(rim, normal, y > 0 ? top : side, new Vector2(rim.X + 0.5f, rim.Z + 0.5f), gloss));
            }
            for (int i = 0; i < segments; i++)
                Outward(vertices, indices, centre, centre + 1 + i, centre + 2 + i);
        }
        return new MeshData([.. vertices], [.. indices]);
    }

    /// <summary>A flat ring in the plane y = 0 facing up, between two radii.</summary>
    public static MeshData Annulus(Color color, float inner, float outer, int segments = 96, float glow = 0)
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        for (int i = 0; i <= segments; i++)
        {
            float angle = MathF.Tau * i / segments;
            var direction = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
            vertices.Add(new Vertex(direction * inner, Vector3.UnitY, color, new Vector2((float)i / segments, 0), 0, glow));
            vertices.Add(new Vertex(direction * outer, Vector3.UnitY, color, new Vector2((float)i / segments, 1), 0, glow));
        }
        for (int i = 0; i < segments; i++)
        {
            // Pairs run inner then outer, so a and a + 2 lie on the inner edge, a + 1 and a + 3 on
            // the outer.
            int a = i * 2;
            Outward(vertices, indices, a, a + 1, a + 2);
            Outward(vertices, indices, a + 1, a + 3, a + 2);
        }
        return new MeshData([.. vertices], [.. indices]);
    }

    /// <summary>Adds a triangle wound so that it faces along its vertices' normals, as the engine expects.</summary>
    private static void Outward(List<Vertex> vertices, List<int> indices, int a, int b, int c)
    {
        var (pa, pb, pc) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
        var facing = Vector3.Cross(pb - pa, pc - pa);
        // The sum stands for the average direction, which is enough on curved shapes where the
        // three normals differ.
        var normal = vertices[a].Normal + vertices[b].Normal + vertices[c].Normal;
        // Swapping two corners reverses the winding. Corners (0,0,0), (1,0,0), (0,0,1) with
        // normals up give a facing of (0,−1,0), so b and c change places. A triangle without area
        // gives zero and keeps its order.
        if (Vector3.Dot(facing, normal) < 0)
            (b, c) = (c, b);
        indices.AddRange([a, b, c]);
    }
}
