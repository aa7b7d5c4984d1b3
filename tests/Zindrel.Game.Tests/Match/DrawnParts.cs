/*
 * Casts rays at the triangles of meshes, without colliders. Corners moves a mesh's vertices into
 * the world and Triangle tests one triangle; Meet and Frozen build on both. Meet reads the meshes
 * anew at each call and gives the nearest distance, while Frozen copies the corners once and
 * returns a function that names the renderer met first. Both normalize the ray's direction, so
 * distances are in world units.
 */
namespace Zindrel.Game.Tests.Match;

/// <summary>What meshes draw, found from their triangles as they stand in the world, apart from the game's own ray casts.</summary>
internal static class DrawnParts
{
    /// <summary>Whether the ray meets a triangle of the renderers, and how far away.</summary>
    public static bool Meet(IEnumerable<MeshRenderer> renderers, Ray ray, out float nearest)
    {
        // Infinity stands for no hit, and it is also what the caller receives when the result is
        // false.
        nearest = float.PositiveInfinity;
        var direction = ray.Direction.Normalized();
        foreach (var renderer in renderers)
        {
            if (renderer.Mesh is not { } mesh)
                continue;
            var corners = Corners(renderer).ToArray();
            foreach (var part in mesh.Data.Parts)
            {
                // Every three indices make a triangle; the bound leaves out an incomplete group at
                // the end.
                for (int i = 0; i + 2 < part.Length; i += 3)
                {
                    if (Triangle(ray.Origin, direction, corners[part[i]], corners[part[i + 1]], corners[part[i + 2]], out float distance) && distance < nearest)
                        nearest = distance;
                }
            }
        }
        return float.IsFinite(nearest);
    }

    /// <summary>The corners of a renderer's mesh in the world.</summary>
    public static IEnumerable<Vector3> Corners(MeshRenderer renderer)
    {
        if (renderer.Mesh is not { } mesh)
            return [];
        // The matrix is read at the call, but the vertices are transformed only as the result is
        // enumerated, so callers that index the corners copy them to an array first.
        var toWorld = renderer.Transform.LocalToWorld;
        return mesh.Data.Vertices.Select(vertex => Vector3.Transform(vertex.Position, toWorld));
    }

    /// <summary>The renderers' triangles as they stand now, to ask many rays which renderer each meets first.</summary>
    public static Func<Ray, MeshRenderer?> Frozen(IEnumerable<MeshRenderer> renderers)
    {
        // The list is built at once, so objects that move later do not change what the returned
        // function sees.
        var pieces = renderers.Where(renderer => renderer.Mesh is not null).Select(renderer =>
        {
            var corners = Corners(renderer).ToArray();
            // Centre and radius make a sphere around the corners. Max and DefaultIfEmpty keep a
            // mesh without vertices from dividing by zero or failing on an empty maximum.
            var centre = corners.Aggregate(Vector3.Zero, (sum, corner) => sum + corner) / Math.Max(corners.Length, 1);
            float radius = corners.Select(corner => Vector3.Distance(corner, centre)).DefaultIfEmpty(0).Max();
            return (Renderer: renderer, Corners: corners, Indices: renderer.Mesh!.Data.Parts.SelectMany(part => part).ToArray(), Centre: centre, Radius: radius);
        }).ToList();
        return ray =>
        {
            var direction = ray.Direction.Normalized();
            MeshRenderer? first = null;
            float nearest = float.PositiveInfinity;
            foreach (var (renderer, corners, indices, centre, radius) in pieces)
            {
                var toCentre = centre - ray.Origin;
                float along = Vector3.Dot(toCentre, direction);
                // Skips a mesh whose sphere the ray passes by or has wholly behind it. With radius
                // 1, a centre 2 to the side is skipped, and so is one 3 behind; one 0.5 behind is
                // still tested, as the origin may lie within the sphere.
                if ((toCentre - direction * along).Length() > radius || along + radius < 0)
                    continue;
                for (int i = 0; i + 2 < indices.Length; i += 3)
                {
                    if (Triangle(ray.Origin, direction, corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]], out float distance) && distance < nearest)
                        (nearest, first) = (distance, renderer);
                }
            }
            return first;
        };
    }

    private static bool Triangle(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c, out float distance)
    {
        distance = 0;
        Vector3 ab = b - a, ac = c - a, p = Vector3.Cross(direction, ac);
        float determinant = Vector3.Dot(ab, p);
        // Near zero, the ray runs along the triangle's plane or the triangle has no area. The sign
        // is ignored, so both faces count.
        if (MathF.Abs(determinant) < 1e-12f)
            return false;
        var s = origin - a;
        float u = Vector3.Dot(s, p) / determinant;
        var q = Vector3.Cross(s, ab);
        float v = Vector3.Dot(direction, q) / determinant;
        distance = Vector3.Dot(ac, q) / determinant;
        // Edges count as hits, but points at or behind the origin do not. For corners (0,0,0),
        // (1,0,0), (0,1,0) and a ray from (0.25,0.25,-1) along +Z, u and v are 0.25 and the
        // distance is 1.
        return u >= 0 && v >= 0 && u + v <= 1 && distance > 0;
    }
}
