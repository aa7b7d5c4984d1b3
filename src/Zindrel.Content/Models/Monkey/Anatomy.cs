namespace Zindrel.Content.Models;

/// <summary>
/// The monkey's shape in model space: the sections of its torso and the paths of its limbs, which the body is made of
/// and which clothes follow, grown by their thickness, so that they lie on it.
/// </summary>
public static class Anatomy
{
    /// <summary>Chest and belly, bottom to top. The chest is flat at the badge so that the badge stands proud of it.</summary>
    public static readonly Ring[] Torso =
    [
        new(0.78f, 0.02f, 0.02f, 0.02f),
        new(0.8f, 0.17f, 0.14f, 0.15f),
        new(0.88f, 0.27f, 0.21f, 0.23f),
        new(1.0f, 0.31f, 0.25f, 0.25f),
        new(1.14f, 0.33f, 0.27f, 0.24f),
        new(1.3f, 0.32f, 0.22f, 0.22f),
        new(1.46f, 0.31f, 0.14f, 0.2f),
        new(1.6f, 0.29f, 0.135f, 0.18f),
        new(1.71f, 0.23f, 0.13f, 0.15f),
        new(1.8f, 0.12f, 0.1f, 0.1f),
        new(1.9f, 0.09f, 0.08f, 0.08f),
    ];

    public const float UpperArm = 0.085f, Forearm = 0.075f, Thigh = 0.13f, Shin = 0.11f;

    public static readonly Vector3 HeadCentre = new(0, 2.17f, -0.02f), HeadRadii = new(0.44f, 0.41f, 0.4f);

    public static readonly Vector3 EyeRight = new(0.145f, 2.28f, 0.355f), EyeRadii = new(0.115f, 0.135f, 0.095f);

    /// <summary>The sections of the torso between two heights, grown all round, with the ends cut where asked.</summary>
    public static Ring[] TorsoBetween(float from, float to, float grow = 0)
    {
        var result = new List<Ring> { At(from) };
        result.AddRange(Torso.Where(ring => ring.Height > from && ring.Height < to));
        result.Add(At(to));
        return [.. result.Select(ring => ring.Grown(grow))];
    }

    /// <summary>
    /// The hips' share of a piece round the torso, which goes on past where the chest's share begins so that no gap
    /// opens when the spine bends: from there up it dives under the chest's share by a depth, so that the two never lie
    /// at the same distance where they overlap.
    /// </summary>
    public static Ring[] HipsBetween(float from, float to, float chestFrom, float grow, float dive)
    {
        var rings = TorsoBetween(from, to, grow);
        if (to <= chestFrom)
            return rings;
        // A hair's height on the body's own curve first, so that the shading below the seam runs on as it would.
        const float Lip = 0.0005f;
        return [.. rings.Where(ring => ring.Height < chestFrom), At(chestFrom).Grown(grow), At(chestFrom + Lip).Grown(grow),
            .. rings.Where(ring => ring.Height > chestFrom + Lip).Select(ring => ring.Grown(-dive))];
    }

    /// <summary>The torso's section at a height.</summary>
    public static Ring At(float height)
    {
        for (int i = 1; i < Torso.Length; i++)
        {
            if (height <= Torso[i].Height)
                return Ring.Between(Torso[i - 1], Torso[i], height);
        }
        return Torso[^1] with { Height = height };
    }

    /// <summary>A point on the torso's surface at a height and an angle from the front towards +x, raised off it.</summary>
    public static Vector3 OnTorso(float height, float degrees, float off = 0)
    {
        var ring = At(height).Grown(off);
        return ring.At(degrees * Maths.DegreesToRadians);
    }

    /// <summary>The outward normal of the torso there, near enough for placing flat things.</summary>
    public static Vector3 TorsoNormal(float height, float degrees)
    {
        var p = OnTorso(height, degrees);
        var ring = At(height);
        return new Vector3(p.X / (ring.Width * ring.Width), 0, (p.Z - ring.Shift) / MathF.Pow(p.Z > ring.Shift ? ring.Front : ring.Back, 2)).Normalized();
    }

    public static Vector3 Side(Vector3 right, float side) => right with { X = right.X * side };

    public static Vector3[] ArmUpper(float side) => Shapes.Curve(6, Side(Skeleton.ShoulderJoint, side), Side(Skeleton.Elbow, side));

    public static Vector3[] ArmLower(float side) => Shapes.Curve(6, Side(Skeleton.Elbow, side), Side(Skeleton.Wrist, side));

    public static Vector3[] LegUpper(float side) => Shapes.Curve(6, Side(Skeleton.HipJoint, side) + new Vector3(0, 0.04f, 0), Side(Skeleton.Knee, side));

    public static Vector3[] LegLower(float side) => Shapes.Curve(6, Side(Skeleton.Knee, side), Side(Skeleton.Ankle, side));

    /// <summary>Part of a limb's path, by shares of its length.</summary>
    public static Vector3[] Span(Vector3[] path, float from, float to, int steps = 6) =>
        Shapes.Curve(steps, Vector3.Lerp(path[0], path[^1], from), Vector3.Lerp(path[0], path[^1], to));
}
