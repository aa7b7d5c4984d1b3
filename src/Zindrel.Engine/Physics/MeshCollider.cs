/*
 * Casts rays against a mesh's triangles by searching a tree in the mesh's local space.
 * Collider.Raycast calls WorldBounds as a cheap rejection, then Intersect, which fetches the tree
 * through Tree. Both look up the mesh on each call, so a swapped mesh counts from the next cast.
 */
namespace Zindrel.Engine;

/// <summary>
/// The triangles of a mesh, by default the mesh of the renderer beside it. A ray meets only the faces that look at it
/// (<see cref="MeshData"/> tells which side that is), unless <see cref="TwoSided"/>.
/// </summary>
public sealed class MeshCollider : Collider
{
    private MeshData? built;
    private TriangleTree? tree;

    public Mesh? Mesh { get; set; }

    public bool TwoSided { get; set; }

    private TriangleTree? Tree
    {
        get
        {
            var data = (Mesh ?? GameObject.GetComponent<MeshRenderer>()?.Mesh)?.Data;
            if (data is null)
                return null;
            // Built on first use, and again only when the data is a different object.
            if (!ReferenceEquals(data, built))
                (tree, built) = (new TriangleTree(data), data);
            return tree;
        }
    }

    private protected override (Vector3 Centre, float Radius) WorldBounds(in Matrix4x4 toWorld)
    {
        var data = (Mesh ?? GameObject.GetComponent<MeshRenderer>()?.Mesh)?.Data;
        if (data is null)
            return (default, -1);
        var scales = Shapes.AxisScales(toWorld);
        // The largest scale keeps the ball around the mesh: radius 2 at scales 1, 3, 2 gives 6.
        return (Vector3.Transform(data.Bounds.Centre, toWorld), data.Bounds.Radius * MathF.Max(scales.X, MathF.Max(scales.Y, scales.Z)));
    }

    private protected override bool Intersect(in Ray ray, in Matrix4x4 toWorld, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        if (Tree is not { } triangles || !Matrix4x4.Invert(toWorld, out var toLocal))
            return false;
        var origin = Vector3.Transform(ray.Origin, toLocal);
        // Not normalised, so the local distance equals the world distance; at scale 2 its length
        // is 0.5.
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        // A mirroring transform reverses the triangles' winding.
        bool mirrored = toWorld.GetDeterminant() < 0;
        if (!triangles.Nearest(origin, direction, maxDistance, TwoSided, mirrored, out float distance, out int triangle))
            return false;
        var (a, b, c) = triangles.Corners(triangle);
        var normal = Shapes.NormalToWorld(Vector3.Cross(b - a, c - a), toLocal);
        // A back face or mirroring can leave the normal pointing along the ray.
        if (Vector3.Dot(normal, ray.Direction) > 0)
            normal = -normal;
        hit = new RaycastHit(ray.At(distance), normal, distance, this);
        return true;
    }
}
