namespace Zindrel.Desktop.Rendering;

/// <summary>Matrices as OpenGL takes them from the engine's row-vector, zero-to-one-depth builders.</summary>
public static class ClipSpace
{
    /// <summary>
    /// Maps the engine's depth of 0..1 onto OpenGL's −1..1, applied after a projection. Without it the near half of
    /// the depth range goes unused and nothing in front of the near plane is clipped.
    /// </summary>
    public static readonly Matrix4x4 DepthToGl = new(
        1, 0, 0, 0,
        0, 1, 0, 0,
        0, 0, 2, 0,
        0, 0, -1, 1);

    /// <summary>
    /// A row-vector matrix handed over as it lies in memory reads in GLSL as its transpose, which is the same map
    /// for column vectors, so shaders write uProjection * uView * uModel * position.
    /// </summary>
    public static Matrix4x4 Projection(Matrix4x4 engineProjection) => engineProjection * DepthToGl;

    /// <summary>The inverse transpose of the model's linear part, as three rows for a mat3.</summary>
    public static void NormalMatrix(in Matrix4x4 model, Span<float> rows)
    {
        var linear = model with { M41 = 0, M42 = 0, M43 = 0 };
        if (!Matrix4x4.Invert(linear, out var inverse))
            inverse = Matrix4x4.Identity;
        var n = Matrix4x4.Transpose(inverse);
        (rows[0], rows[1], rows[2]) = (n.M11, n.M12, n.M13);
        (rows[3], rows[4], rows[5]) = (n.M21, n.M22, n.M23);
        (rows[6], rows[7], rows[8]) = (n.M31, n.M32, n.M33);
    }

    /// <summary>The largest scale along any axis, for the radius of a bounding ball.</summary>
    public static float MaximumScale(in Matrix4x4 model) => MathF.Sqrt(MathF.Max(
        new Vector3(model.M11, model.M12, model.M13).LengthSquared(),
        MathF.Max(new Vector3(model.M21, model.M22, model.M23).LengthSquared(), new Vector3(model.M31, model.M32, model.M33).LengthSquared())));
}
