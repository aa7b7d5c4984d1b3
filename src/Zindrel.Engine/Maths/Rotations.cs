using static Zindrel.Engine.Maths;

namespace Zindrel.Engine;

/// <summary>
/// Rotations in degrees, for axes x right, y up, z forward. In a product the right-hand factor acts first.
/// </summary>
public static class Rotations
{
    /// <summary>Turns about Z, then X, then Y, all fixed axes. A positive X looks down, a positive Y looks right.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * DegreesToRadians, x * DegreesToRadians, z * DegreesToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        axis == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * DegreesToRadians);

    /// <summary>The angles that <see cref="Euler(Vector3)"/> turns back into this rotation, each in 0..360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation.OrIdentity());
        float level = float.Hypot(m.M31, m.M33);
        bool locked = level < 1e-4f;
        return new Vector3(
            Degrees(MathF.Atan2(-m.M32, level)),
            Degrees(locked ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33)),
            locked ? 0 : Degrees(MathF.Atan2(m.M12, m.M22)));

        // Rounding noise just below zero must not read back as 360.
        static float Degrees(float radians) => radians < -1e-5f ? radians / DegreesToRadians + 360 : MathF.Max(radians, 0) / DegreesToRadians;
    }

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>Points +Z along a direction with +Y as near to the world's up as it goes. No direction gives no rotation.</summary>
    public static Quaternion Look(Vector3 forward) => forward == Vector3.Zero
        ? Quaternion.Identity
        : Quaternion.CreateFromYawPitchRoll(MathF.Atan2(forward.X, forward.Z), MathF.Atan2(-forward.Y, float.Hypot(forward.X, forward.Z)), 0);

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized(), to.Normalized());
        float cosine = Vector3.Dot(from, to);
        if (cosine > -0.99999f)
            return new Quaternion(Vector3.Cross(from, to), 1 + cosine).OrIdentity();
        return About(Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY), 180);
    }

    /// <summary>The normalised linear blend, along the shorter arc.</summary>
    public static Quaternion Blend(Quaternion from, Quaternion to, float factor)
    {
        float t = Clamp01(factor);
        return (from * (1 - t) + to * (Quaternion.Dot(from, to) < 0 ? -t : t)).OrIdentity();
    }

    public static Quaternion Slerp(Quaternion from, Quaternion to, float factor) => Quaternion.Slerp(from, to, Clamp01(factor)).OrIdentity();

    public static float Angle(Quaternion a, Quaternion b)
    {
        var difference = Quaternion.Conjugate(a) * b;
        return 2 * MathF.Atan2(new Vector3(difference.X, difference.Y, difference.Z).Length(), MathF.Abs(difference.W)) / DegreesToRadians;
    }

    public static Quaternion Towards(Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = Angle(from, to);
        return angle <= maxDegrees ? to : Slerp(from, to, maxDegrees / angle);
    }

    /// <summary>Normalised; a quaternion without a usable length counts as no rotation.</summary>
    public static Quaternion OrIdentity(this Quaternion rotation) =>
        rotation.LengthSquared() is > 1e-12f and < float.PositiveInfinity ? Quaternion.Normalize(rotation) : Quaternion.Identity;
}
