namespace Zindrel.Engine;

/// <summary>A box of a local size around a local centre, turned, scaled and even skewed with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    private protected override (Vector3 Centre, float Radius) WorldBounds(in Matrix4x4 toWorld)
    {
        var halfDiagonal = Vector3.Abs(Size) / 2 * Shapes.AxisScales(toWorld);
        return (Vector3.Transform(Center, toWorld), halfDiagonal.Length());
    }

    private protected override bool Intersect(in Ray ray, in Matrix4x4 toWorld, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        if (!Matrix4x4.Invert(toWorld, out var toLocal))
            return false;
        // An affine map keeps the ray's parameter, so the entry found in local space is the world distance.
        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var half = Vector3.Abs(Size) / 2;
        if (!Shapes.EnterBox(origin, direction, Center - half, Center + half, out float distance, out int axis, out float side)
            || distance > maxDistance)
            return false;
        var normal = Vector3.Zero;
        normal[axis] = side;
        hit = new RaycastHit(ray.At(distance), Shapes.NormalToWorld(normal, toLocal), distance, this);
        return true;
    }
}
