namespace Zindrel.Content.Models;

/// <summary>
/// One cross-section of a lathed shape: at a height along its axis, half-ellipses to the sides (x), the front (+z) and
/// the back (−z), around a centre that may sit off the axis.
/// </summary>
public readonly record struct Ring(float Height, float Width, float Front, float Back, float Shift = 0, float Lift = 0)
{
    public Ring(float height, float radius) : this(height, radius, radius, radius)
    {
    }

    /// <summary>The same section grown by a thickness all round, for cloth over a body.</summary>
    public Ring Grown(float by) => this with { Width = Width + by, Front = Front + by, Back = Back + by };

    /// <summary>The point at an angle from the front, turning towards +x.</summary>
    public Vector3 At(float radians)
    {
        float cos = MathF.Cos(radians);
        return new Vector3(Width * MathF.Sin(radians), Height, Shift + cos * (cos > 0 ? Front : Back));
    }

    /// <summary>The section at a height between two others, blended smoothly.</summary>
    public static Ring Between(Ring a, Ring b, float height)
    {
        float t = Maths.InverseLerp(a.Height, b.Height, height);
        t = t * t * (3 - 2 * t);
        return new Ring(height, float.Lerp(a.Width, b.Width, t), float.Lerp(a.Front, b.Front, t), float.Lerp(a.Back, b.Back, t),
            float.Lerp(a.Shift, b.Shift, t), float.Lerp(a.Lift, b.Lift, t));
    }
}
