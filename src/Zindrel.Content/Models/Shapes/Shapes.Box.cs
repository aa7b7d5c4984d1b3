namespace Zindrel.Content.Models;

public static partial class Shapes
{
    /// <summary>A box with rounded edges of the given radius, about its centre.</summary>
    public static void Box(this MeshBuilder mesh, Vector3 centre, Vector3 size, Paint paint, float bevel = 0.02f, Quaternion? turn = null, int steps = 2)
    {
        var rotation = turn ?? Quaternion.Identity;
        var half = size / 2;
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var inner = half - new Vector3(bevel);
        // Each face is a 2 × 2 patch; every corner of a patch is a rounded-corner vertex with its own normal.
        steps = Math.Max(steps, 2);
        foreach (var axis in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ })
        {
            var (u, v) = Tangents(axis);
            var points = new Vector3[steps * 2, steps * 2];
            var normals = new Vector3[steps * 2, steps * 2];
            for (int i = 0; i < steps * 2; i++)
            {
                for (int j = 0; j < steps * 2; j++)
                {
                    var (a, sa) = Corner(i);
                    var (b, sb) = Corner(j);
                    var bent = axis * MathF.Cos(a) * MathF.Cos(b) + u * sa * MathF.Sin(a) * MathF.Cos(b) + v * sb * MathF.Sin(b) * MathF.Cos(a);
                    bent = bent.Normalized();
                    var core = axis * inner + u * sa * inner + v * sb * inner;
                    points[i, j] = centre + rotation.Turn(core + bent * bevel);
                    normals[i, j] = rotation.Turn(bent);
                }
            }
            var index = new int[steps * 2, steps * 2];
            for (int i = 0; i < steps * 2; i++)
            {
                for (int j = 0; j < steps * 2; j++)
                    index[i, j] = mesh.Add(points[i, j], normals[i, j], paint);
            }
            for (int i = 0; i < steps * 2 - 1; i++)
            {
                for (int j = 0; j < steps * 2 - 1; j++)
                    mesh.Quad(index[i, j], index[i + 1, j], index[i + 1, j + 1], index[i, j + 1]);
            }
        }

        // The bevel's quarter turn at step i of a patch edge: the first half rounds the −side, the second the +side.
        (float Angle, float Side) Corner(int i) =>
            i < steps ? ((steps - 1 - i) / (float)(steps - 1) * MathF.PI / 4, -1) : ((i - steps) / (float)(steps - 1) * MathF.PI / 4, 1);
    }

    private static (Vector3 U, Vector3 V) Tangents(Vector3 axis)
    {
        var u = MathF.Abs(axis.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
        var v = Vector3.Cross(axis, u);
        return (u, v);
    }
}
