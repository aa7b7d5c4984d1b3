namespace Zindrel.Engine;

public enum CapsuleAxis
{
    X,
    Y,
    Z,
}

/// <summary>
/// A rod with round ends along a local axis. In the world its radius follows the larger scale across that axis and its
/// height the scale along it; it never gets shorter than a ball.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Center { get; set; }

    public float Radius { get; set; } = 0.5f;

    /// <summary>From end to end, the round ends included.</summary>
    public float Height { get; set; } = 2;

    public CapsuleAxis Direction { get; set; } = CapsuleAxis.Y;

    private protected override (Vector3 Centre, float Radius) WorldBounds(in Matrix4x4 toWorld)
    {
        var (a, b, radius) = Segment(toWorld);
        return ((a + b) / 2, Vector3.Distance(a, b) / 2 + radius);
    }

    private protected override bool Intersect(in Ray ray, in Matrix4x4 toWorld, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        var (a, b, radius) = Segment(toWorld);
        if (DistanceToSegment(ray.Origin, a, b) <= radius)
            return false;
        float best = float.PositiveInfinity;
        var normal = Vector3.Zero;
        if (Shapes.EnterSphere(ray, a, radius, out float d) && d < best)
            (best, normal) = (d, (ray.At(d) - a).Normalized());
        if (Shapes.EnterSphere(ray, b, radius, out d) && d < best)
            (best, normal) = (d, (ray.At(d) - b).Normalized());
        if (EnterBody(ray, a, b, radius, out d, out var bodyNormal) && d < best)
            (best, normal) = (d, bodyNormal);
        // Nothing entered leaves the distance infinite, which an unlimited ray cast must not take for a hit.
        if (!float.IsFinite(best) || best > maxDistance)
            return false;
        hit = new RaycastHit(ray.At(best), normal, best, this);
        return true;
    }

    // The open cylinder between the two centres of the round ends.
    private static bool EnterBody(in Ray ray, Vector3 a, Vector3 b, float radius, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, default);
        var axis = b - a;
        float length = axis.Length();
        if (length < 1e-6f)
            return false;
        axis /= length;
        var offset = ray.Origin - a;
        var across = ray.Direction - axis * Vector3.Dot(ray.Direction, axis);
        var from = offset - axis * Vector3.Dot(offset, axis);
        float qa = across.LengthSquared(), qb = Vector3.Dot(across, from), qc = from.LengthSquared() - radius * radius;
        float discriminant = qb * qb - qa * qc;
        if (qa < 1e-12f || discriminant < 0)
            return false;
        distance = (-qb - MathF.Sqrt(discriminant)) / qa;
        if (distance < 0)
            return false;
        var point = ray.At(distance);
        float along = Vector3.Dot(point - a, axis);
        if (along < 0 || along > length)
            return false;
        normal = (point - (a + axis * along)).Normalized();
        return true;
    }

    private static float DistanceToSegment(Vector3 point, Vector3 a, Vector3 b)
    {
        var axis = b - a;
        float squared = axis.LengthSquared();
        float t = squared < 1e-12f ? 0 : Math.Clamp(Vector3.Dot(point - a, axis) / squared, 0, 1);
        return Vector3.Distance(point, a + axis * t);
    }

    // The axis and the scales are picked by name, not by writing a vector's element through its index: optimised code
    // has been seen to put that write into the wrong element, which laid every capsule on its side.
    private (Vector3 A, Vector3 B, float Radius) Segment(in Matrix4x4 toWorld)
    {
        var scales = Shapes.AxisScales(toWorld);
        var (axis, length, across) = Direction switch
        {
            CapsuleAxis.X => (Vector3.UnitX, scales.X, MathF.Max(scales.Y, scales.Z)),
            CapsuleAxis.Z => (Vector3.UnitZ, scales.Z, MathF.Max(scales.X, scales.Y)),
            _ => (Vector3.UnitY, scales.Y, MathF.Max(scales.X, scales.Z)),
        };
        float radius = MathF.Abs(Radius) * across;
        float half = MathF.Max(MathF.Abs(Height) * length / 2, radius);
        var worldAxis = Vector3.TransformNormal(axis, toWorld).Normalized();
        var centre = Vector3.Transform(Center, toWorld);
        return (centre - worldAxis * (half - radius), centre + worldAxis * (half - radius), radius);
    }
}
