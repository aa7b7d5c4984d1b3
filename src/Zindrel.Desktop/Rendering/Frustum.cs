namespace Zindrel.Desktop.Rendering;

/// <summary>The six planes of a view and projection, for leaving out what a camera cannot see.</summary>
public readonly struct Frustum
{
    private readonly Vector4 left, right, bottom, top, near, far;

    /// <param name="viewProjection">A row-vector view × projection with the engine's depth of 0..1.</param>
    public Frustum(in Matrix4x4 viewProjection)
    {
        var m = viewProjection;
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        (left, right, bottom, top) = (Normalize(w + x), Normalize(w - x), Normalize(w + y), Normalize(w - y));
        (near, far) = (Normalize(z), Normalize(w - z));
    }

    /// <summary>False only when the ball lies wholly outside one plane.</summary>
    public bool MayShow(Vector3 centre, float radius)
    {
        var point = new Vector4(centre, 1);
        return Vector4.Dot(left, point) >= -radius && Vector4.Dot(right, point) >= -radius
            && Vector4.Dot(bottom, point) >= -radius && Vector4.Dot(top, point) >= -radius
            && Vector4.Dot(near, point) >= -radius && Vector4.Dot(far, point) >= -radius;
    }

    private static Vector4 Normalize(Vector4 plane)
    {
        float length = new Vector3(plane.X, plane.Y, plane.Z).Length();
        return length > 0 ? plane / length : plane;
    }
}
