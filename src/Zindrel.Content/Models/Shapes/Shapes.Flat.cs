/*
 * Adds flat pieces to a mesh: plates cut from an outline, and discs with or without a hole.
 * Extrude and Disc add vertices and join them by index, leaving the winding to Triangle, which
 * turns each triangle to agree with its normals. Star makes no geometry; its points are an outline
 * for Extrude. Extrude works inside mesh.Within, so its placement stacks on the builder's own and
 * is undone afterwards.
 */
namespace Zindrel.Content.Models;

public static partial class Shapes
{
    /// <summary>
    /// A flat outline in the x-y plane pushed out along z, front face at +depth/2. The outline must be star-shaped about
    /// its mean point; its sides are shaded flat.
    /// </summary>
    public static void Extrude(this MeshBuilder mesh, IReadOnlyList<Vector2> outline, float depth, Paint paint, Matrix4x4? place = null, Paint? sides = null)
    {
        var placement = place ?? Matrix4x4.Identity;
        var centre = outline.Aggregate(Vector2.Zero, (sum, p) => sum + p) / outline.Count;
        // Paint patterns see the outline's own coordinates here, because Add picks the colour
        // before it applies the placement.
        mesh.Within(placement, () =>
        {
            foreach (float face in new[] { 1f, -1f })
            {
                var normal = new Vector3(0, 0, face);
                int middle = mesh.Add(new Vector3(centre, face * depth / 2), normal, paint);
                // Select is lazy; ToArray adds the vertices exactly once, in outline order.
                var ring = outline.Select(p => mesh.Add(new Vector3(p, face * depth / 2), normal, paint)).ToArray();
                for (int i = 0; i < ring.Length; i++)
                    mesh.Triangle(middle, ring[i], ring[(i + 1) % ring.Length]);
            }
            var edge = sides ?? paint;
            for (int i = 0; i < outline.Count; i++)
            {
                var (a, b) = (outline[i], outline[(i + 1) % outline.Count]);
                var along = b - a;
                // A perpendicular to the edge, flipped below if it points inward, so the outline
                // may run either way round. For an edge from (1, −1) to (1, 1) about the origin it
                // is (1, 0) and stays.
                var normal = Vector3.Normalize(new Vector3(along.Y, -along.X, 0));
                if (Vector2.Dot(new Vector2(normal.X, normal.Y), (a + b) / 2 - centre) < 0)
                    normal = -normal;
                // Each side gets its own four vertices, since shared ones would carry one normal
                // and round off the corners.
                mesh.Quad(
                    mesh.Add(new Vector3(a, depth / 2), normal, edge), mesh.Add(new Vector3(b, depth / 2), normal, edge),
                    mesh.Add(new Vector3(b, -depth / 2), normal, edge), mesh.Add(new Vector3(a, -depth / 2), normal, edge));
            }
        });
    }

    /// <summary>A flat disc facing along a direction, with texture coordinates across it.</summary>
    public static void Disc(this MeshBuilder mesh, Vector3 centre, Vector3 facing, float radius, Paint paint, int sides = 20, float inner = 0,
        Vector2? squash = null)
    {
        var normal = facing.Normalized();
        var (u, v) = Tangents(normal);
        // Tangents returns a fixed axis as u, which leaves the disc's plane when the normal is
        // slanted; this brings it back.
        u = Vector3.Cross(v, normal);
        var scale = squash ?? Vector2.One;
        var outer = new int[sides];
        var ring = new int[sides];
        for (int j = 0; j < sides; j++)
        {
            float a = j * MathF.Tau / sides;
            var offset = new Vector2(MathF.Cos(a) * scale.X, MathF.Sin(a) * scale.Y);
            outer[j] = mesh.Add(centre + (u * offset.X + v * offset.Y) * radius, normal, paint, offset * 0.5f + new Vector2(0.5f));
            // Scaling by inner / radius keeps the texture in place, as if the hole were punched
            // out of a full disc.
            ring[j] = mesh.Add(centre + (u * offset.X + v * offset.Y) * inner, normal, paint, offset * (inner / radius) * 0.5f + new Vector2(0.5f));
        }
        if (inner <= 0)
        {
            int middle = mesh.Add(centre, normal, paint, new Vector2(0.5f));
            for (int j = 0; j < sides; j++)
                mesh.Triangle(middle, outer[j], outer[(j + 1) % sides]);
            return;
        }
        for (int j = 0; j < sides; j++)
            mesh.Quad(ring[j], outer[j], outer[(j + 1) % sides], ring[(j + 1) % sides]);
    }

    /// <summary>The points of a star or a regular polygon (inner equal to outer) about the origin, first point up.</summary>
    public static Vector2[] Star(int points, float outer, float inner)
    {
        var result = new Vector2[points * 2];
        for (int i = 0; i < points * 2; i++)
        {
            // Tips and notches alternate from (0, outer): Star(5, 0.07, 0.032) gives 10 points 36
            // degrees apart. With equal radii the polygon has points × 2 corners.
            float a = i * MathF.PI / points;
            float r = i % 2 == 0 ? outer : inner;
            result[i] = new Vector2(MathF.Sin(a), MathF.Cos(a)) * r;
        }
        return result;
    }
}
