/*
 * Sweeps a ring of points along a path to make a tube, and supplies paths and radius functions to
 * feed it. Tube measures the distance along the path, carries a normal from point to point to
 * orient each ring, and passes the grid to Sheet and the open ends to Cap. Curve and Rounded touch
 * no mesh; their results are meant as Tube's path and radius.
 */
namespace Zindrel.Content.Models;

public static partial class Shapes
{
    /// <summary>
    /// A tube along a path, its radius a function of the distance along it (0..1). The ends are closed with flat caps
    /// unless the radius there is 0.
    /// </summary>
    public static void Tube(this MeshBuilder mesh, IReadOnlyList<Vector3> path, Func<float, float> radius, Paint paint, int sides = 10,
        Vector2? squash = null, Vector3? up = null)
    {
        int count = path.Count;
        var scale = squash ?? Vector2.One;
        var lengths = new float[count];
        for (int i = 1; i < count; i++)
            lengths[i] = lengths[i - 1] + Vector3.Distance(path[i - 1], path[i]);
        // The floor keeps a path whose points all coincide from dividing by zero; an empty path
        // throws here.
        float total = MathF.Max(lengths[^1], 1e-6f);
        var tangent = Direction(path, 0);
        // A steep start takes X as its helper, because a cross product with a nearly parallel Y
        // would vanish. The same holds for a given up: it must not run along the first direction.
        var normal = Vector3.Cross(tangent, up ?? (MathF.Abs(tangent.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX)).Normalized();
        var points = new Vector3[count, sides];
        for (int i = 0; i < count; i++)
        {
            var next = Direction(path, i);
            // Removing only the part along the new direction keeps each ring aligned with the one
            // before, so the tube does not twist at bends. The points must therefore be visited in
            // order.
            normal = (normal - next * Vector3.Dot(normal, next)).Normalized();
            var binormal = Vector3.Cross(next, normal);
            float r = radius(lengths[i] / total);
            for (int j = 0; j < sides; j++)
            {
                float a = j * MathF.Tau / sides;
                points[i, j] = path[i] + (normal * MathF.Cos(a) * scale.X + binormal * MathF.Sin(a) * scale.Y) * r;
            }
        }
        mesh.Sheet(points, paint, wrap: true, (i, _) => path[i]);
        if (radius(0) > 0)
            mesh.Cap(points, 0, paint, path[0], -Direction(path, 0));
        if (radius(1) > 0)
            mesh.Cap(points, count - 1, paint, path[^1], Direction(path, count - 1));
    }

    public static void Tube(this MeshBuilder mesh, IReadOnlyList<Vector3> path, float radius, Paint paint, int sides = 10) =>
        mesh.Tube(path, _ => radius, paint, sides);

    /// <summary>
    /// Uses the neighbours on both sides, so a ring at a bend halves the angle between equal
    /// segments; the ends have just one neighbour.
    /// </summary>
    private static Vector3 Direction(IReadOnlyList<Vector3> path, int i) =>
        (path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]).Normalized();

    /// <summary>Points along a quadratic or cubic curve through control points.</summary>
    public static Vector3[] Curve(int steps, params Vector3[] controls)
    {
        var points = new Vector3[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            float t = i / (float)steps;
            // Each pass blends neighbours until one point is left, overwriting the array, so every
            // step needs a fresh copy. Heights 0, 1, 0 at t = 0.5 become 0.5, 0.5, then 0.5.
            var work = (Vector3[])controls.Clone();
            for (int n = work.Length - 1; n > 0; n--)
            {
                for (int k = 0; k < n; k++)
                    work[k] = Vector3.Lerp(work[k], work[k + 1], t);
            }
            points[i] = work[0];
        }
        return points;
    }

    /// <summary>A radius that rounds off both ends of a tube over a share of its length.</summary>
    public static Func<float, float> Rounded(float radius, float ends = 0.15f) =>
        t => radius * MathF.Sqrt(MathF.Max(0, 1 - MathF.Pow(MathF.Max(0, MathF.Abs(t - 0.5f) * 2 - (1 - 2 * ends)) / (2 * ends), 2)));
}
