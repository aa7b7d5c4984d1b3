/*
 * Tests rays in world space against the same sphere that WorldBounds reports, so bounds and hits
 * agree under any scale.
 */
namespace Zindrel.Engine;

/// <summary>A ball around a local centre; its radius grows with the largest scale of the object.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set; }

    public float Radius { get; set; } = 0.5f;

    private protected override (Vector3 Centre, float Radius) WorldBounds(in Matrix4x4 toWorld)
    {
        var scales = Shapes.AxisScales(toWorld);
        // A radius of 0.5 under scales 1, 2 and 3 becomes 1.5; a negative radius counts by its
        // size.
        return (Vector3.Transform(Center, toWorld), MathF.Abs(Radius) * MathF.Max(scales.X, MathF.Max(scales.Y, scales.Z)));
    }

    private protected override bool Intersect(in Ray ray, in Matrix4x4 toWorld, float maxDistance, out RaycastHit hit)
    {
        var (centre, radius) = WorldBounds(toWorld);
        // EnterSphere rejects a ray starting inside or on the ball, so that is a miss; entry
        // exactly at maxDistance still hits.
        if (!Shapes.EnterSphere(ray, centre, radius, out float distance) || distance > maxDistance)
        {
            hit = default;
            return false;
        }
        var point = ray.At(distance);
        hit = new RaycastHit(point, (point - centre).Normalized(), distance, this);
        return true;
    }
}
