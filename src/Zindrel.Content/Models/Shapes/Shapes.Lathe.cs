/*
 * Builds round shapes by sweeping Ring sections about an axis, and makes the placements that stand
 * them up. Capsule and Cylinder only work out rings along y and pass them to Lathe with the matrix
 * from Along. Lathe turns the rings into a grid for Sheet, which smooths the normals and joins the
 * quads, and then adds caps if asked. Points are placed before Sheet sees them, so paint patterns
 * get the placed position.
 */
namespace Zindrel.Content.Models;

public static partial class Shapes
{
    /// <summary>
    /// A shape turned about the y axis of a placement through its sections, bottom to top. A section of no size closes
    /// the shape; an open end is left open unless <paramref name="capped"/>.
    /// </summary>
    public static void Lathe(this MeshBuilder mesh, IReadOnlyList<Ring> sections, Paint paint, Matrix4x4? place = null, int sides = 16,
        bool capped = false, float fromDegrees = 0, float toDegrees = 360, bool inside = false)
    {
        var placement = place ?? Matrix4x4.Identity;
        bool whole = toDegrees - fromDegrees >= 360;
        // A full turn joins its last column to the first; a partial one needs another column for
        // its far edge, so 16 sides take 17.
        int columns = whole ? sides : sides + 1;
        var points = new Vector3[sections.Count, columns];
        var uvs = new Vector2[sections.Count, columns];
        for (int i = 0; i < sections.Count; i++)
        {
            for (int j = 0; j < columns; j++)
            {
                float a = float.Lerp(fromDegrees, toDegrees, j / (float)sides) * Maths.DegreesToRadians;
                var local = sections[i].At(a);
                // Lift tilts the section: the front rises by it, the back sinks as much and the
                // sides stay level.
                local.Y += sections[i].Lift * MathF.Cos(a);
                points[i, j] = Vector3.Transform(local, placement);
                uvs[i, j] = new Vector2(j / (float)sides, i / (float)(sections.Count - 1));
            }
        }
        mesh.Sheet(points, paint, whole, (i, _) => Vector3.Transform(new Vector3(0, sections[i].Height, sections[i].Shift), placement), uvs, inside: inside);
        if (!capped || !whole)
            return;
        var up = Vector3.TransformNormal(Vector3.UnitY, placement).Normalized();
        var (first, last) = (sections[0], sections[^1]);
        // An end of width 0 has already closed to a point and needs no cap.
        if (first.Width > 0)
            mesh.Cap(points, 0, paint, Vector3.Transform(new Vector3(0, first.Height, first.Shift), placement), -up);
        if (last.Width > 0)
            mesh.Cap(points, sections.Count - 1, paint, Vector3.Transform(new Vector3(0, last.Height, last.Shift), placement), up);
    }

    /// <summary>A round-ended rod between two points.</summary>
    public static void Capsule(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, Paint paint, int sides = 12, float endRadius = -1)
    {
        float r2 = endRadius < 0 ? radius : endRadius;
        float length = Vector3.Distance(from, to);
        var sections = new List<Ring>();
        for (int i = 0; i <= 4; i++)
        {
            // A quarter circle from the pole at −radius to full width at height 0, so the rounded
            // ends reach beyond the two given points.
            float a = i / 4f * MathF.PI / 2;
            sections.Add(new Ring(-radius * MathF.Cos(a), radius * MathF.Sin(a)));
        }
        for (int i = 0; i <= 4; i++)
        {
            float a = i / 4f * MathF.PI / 2;
            sections.Add(new Ring(length + r2 * MathF.Sin(a), r2 * MathF.Cos(a)));
        }
        mesh.Lathe(sections, paint, Along(from, to), sides);
    }

    /// <summary>A closed cylinder between two points, or a cone when the radii differ.</summary>
    public static void Cylinder(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, Paint paint, int sides = 16, float topRadius = -1)
    {
        float length = Vector3.Distance(from, to);
        // A top radius of 0 makes a pointed cone, which Lathe leaves uncapped there; a negative
        // one means the same as radius.
        mesh.Lathe([new Ring(0, radius), new Ring(length, topRadius < 0 ? radius : topRadius)], paint, Along(from, to), sides, capped: true);
    }

    /// <summary>A placement whose y axis runs from one point towards another.</summary>
    public static Matrix4x4 Along(Vector3 from, Vector3 to, Vector3? front = null)
    {
        var up = (to - from).Normalized();
        if (up == Vector3.Zero)
            up = Vector3.UnitY;
        // The hint must not be parallel to up, or nothing is left to normalise on the next line.
        // For a rod along z, |up.Z| is 1, so x is taken and becomes forward.
        var hint = front ?? (MathF.Abs(up.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX);
        var forward = (hint - up * Vector3.Dot(hint, up)).Normalized();
        var side = Vector3.Cross(up, forward);
        // The rows are where x, y and z go, then the origin. Nothing is scaled, so a ring at the
        // distance between the points lands on the far one.
        return new Matrix4x4(
            side.X, side.Y, side.Z, 0,
            up.X, up.Y, up.Z, 0,
            forward.X, forward.Y, forward.Z, 0,
            from.X, from.Y, from.Z, 1);
    }

    /// <summary>
    /// Row vectors meet the left matrix first: scale, turn, then move, so the turn is about the
    /// piece's own origin.
    /// </summary>
    public static Matrix4x4 At(Vector3 position, Quaternion? turn = null, Vector3? scale = null) =>
        Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(turn ?? Quaternion.Identity) * Matrix4x4.CreateTranslation(position);
}
