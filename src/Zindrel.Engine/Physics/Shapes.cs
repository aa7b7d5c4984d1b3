namespace Zindrel.Engine;

/// <summary>Ray tests in one frame of reference. Every direction given is a unit vector unless it says otherwise.</summary>
internal static class Shapes
{
    /// <summary>Whether the ray passes within the ball before the distance; a ray from inside always does.</summary>
    public static bool RayMeetsSphere(in Ray ray, Vector3 centre, float radius, float maxDistance)
    {
        var offset = centre - ray.Origin;
        float along = Vector3.Dot(offset, ray.Direction);
        float squared = offset.LengthSquared();
        if (squared <= radius * radius)
            return true;
        if (along < 0 || along - radius > maxDistance)
            return false;
        return squared - along * along <= radius * radius;
    }

    /// <summary>The distance to where the ray enters the ball, for a ray that starts outside it.</summary>
    public static bool EnterSphere(in Ray ray, Vector3 centre, float radius, out float distance)
    {
        distance = 0;
        var offset = ray.Origin - centre;
        float c = offset.LengthSquared() - radius * radius;
        if (c <= 0)
            return false;
        float b = Vector3.Dot(offset, ray.Direction);
        float discriminant = b * b - c;
        if (b > 0 || discriminant < 0)
            return false;
        distance = -b - MathF.Sqrt(discriminant);
        return true;
    }

    /// <summary>
    /// The slab test against an axis-aligned box, for a direction of any length: the entry parameter and the axis of the
    /// face entered (0 to 2, with the sign of the outward normal). A ray from inside the box does not enter it.
    /// </summary>
    public static bool EnterBox(Vector3 origin, Vector3 direction, Vector3 min, Vector3 max, out float entry, out int axis, out float side)
    {
        (entry, axis, side) = (float.NegativeInfinity, -1, 0);
        float exit = float.PositiveInfinity;
        for (int i = 0; i < 3; i++)
        {
            float o = origin[i], d = direction[i], low = min[i], high = max[i];
            if (MathF.Abs(d) < 1e-12f)
            {
                if (o < low || o > high)
                    return false;
                continue;
            }
            float near = (low - o) / d, far = (high - o) / d;
            float face = -1;
            if (near > far)
                (near, far, face) = (far, near, 1);
            if (near > entry)
                (entry, axis, side) = (near, i, face);
            exit = MathF.Min(exit, far);
            if (entry > exit)
                return false;
        }
        return axis >= 0 && entry >= 0;
    }

    /// <summary>Möller and Trumbore's test, for a direction of any length; the parameter along it, and which face it met.</summary>
    public static bool Triangle(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c, out float distance, out bool front)
    {
        (distance, front) = (0, false);
        Vector3 ab = b - a, ac = c - a;
        var p = Vector3.Cross(direction, ac);
        float determinant = Vector3.Dot(ab, p);
        if (MathF.Abs(determinant) < 1e-12f)
            return false;
        float inverse = 1 / determinant;
        var s = origin - a;
        float u = Vector3.Dot(s, p) * inverse;
        if (u < 0 || u > 1)
            return false;
        var q = Vector3.Cross(s, ab);
        float v = Vector3.Dot(direction, q) * inverse;
        if (v < 0 || u + v > 1)
            return false;
        distance = Vector3.Dot(ac, q) * inverse;
        // The determinant is −Dot(direction, Cross(b − a, c − a)): positive when the ray meets the face from its front.
        front = determinant > 0;
        return distance >= 0;
    }

    /// <summary>The scale of each local axis in the world: the lengths of the matrix's rows.</summary>
    public static Vector3 AxisScales(in Matrix4x4 m) => new(
        new Vector3(m.M11, m.M12, m.M13).Length(),
        new Vector3(m.M21, m.M22, m.M23).Length(),
        new Vector3(m.M31, m.M32, m.M33).Length());

    /// <summary>A local normal carried into the world by the inverse transpose, so that skew and uneven scale keep it true.</summary>
    public static Vector3 NormalToWorld(Vector3 local, in Matrix4x4 toLocal) =>
        Vector3.TransformNormal(local, Matrix4x4.Transpose(toLocal)).Normalized();
}
