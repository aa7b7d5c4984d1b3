/*
 * Lays out ellipsoids and doughnuts as grids of points and hands each grid to the builder's Sheet,
 * with the inner point that each vertex surrounds. Points are computed about the origin, turned,
 * and only then moved to the centre, so radii and latitudes follow the shape's own axes. Where an
 * ellipsoid stops short of a pole, Cap can close the opening with a flat fan, as it does for the
 * ends of Tube.
 */
namespace Zindrel.Content.Models;

/// <summary>The primitives every model is made of. Sizes are in world units, angles in degrees.</summary>
public static partial class Shapes
{
    /// <summary>
    /// An ellipsoid, or a band of it between two latitudes (−90 the bottom, 90 the top). Its texture coordinates map the
    /// front half onto 0..1 as seen from +z.
    /// </summary>
    public static void Ellipsoid(this MeshBuilder mesh, Vector3 centre, Vector3 radii, Paint paint, Quaternion? turn = null,
        int rings = 10, int sides = 16, float fromLatitude = -90, float toLatitude = 90, Func<Vector3, bool>? hole = null, bool caps = true, bool inside = false)
    {
        var rotation = turn ?? Quaternion.Identity;
        // Both edge latitudes get a row, so 10 rings need 11 rows; the columns need no extra one,
        // because the sheet wraps. At least one ring is needed, or the latitude becomes 0/0.
        var points = new Vector3[rings + 1, sides];
        var uvs = new Vector2[rings + 1, sides];
        for (int i = 0; i <= rings; i++)
        {
            float latitude = float.Lerp(fromLatitude, toLatitude, i / (float)rings) * Maths.DegreesToRadians;
            for (int j = 0; j < sides; j++)
            {
                float longitude = j * MathF.Tau / sides;
                var unit = new Vector3(MathF.Cos(latitude) * MathF.Sin(longitude), MathF.Sin(latitude), MathF.Cos(latitude) * MathF.Cos(longitude));
                points[i, j] = centre + rotation.Turn(unit * radii);
                // Taken before the radii and the turn, so a picture stays fixed to the shape's own
                // front; the back half repeats it mirrored.
                uvs[i, j] = new Vector2(unit.X * 0.5f + 0.5f, unit.Y * 0.5f + 0.5f);
            }
        }
        mesh.Sheet(points, paint, wrap: true, (_, _) => centre, uvs, hole is null ? null : (i, j) =>
        {
            // The half steps test the middle of a cell, as a direction before radii and turn: by
            // default cell (0, 0) is tested at latitude −81, longitude 11.25.
            float latitude = float.Lerp(fromLatitude, toLatitude, (i + 0.5f) / rings) * Maths.DegreesToRadians;
            float longitude = (j + 0.5f) * MathF.Tau / sides;
            return hole(new Vector3(MathF.Cos(latitude) * MathF.Sin(longitude), MathF.Sin(latitude), MathF.Cos(latitude) * MathF.Cos(longitude)));
        }, inside);
        // At a pole the row shrinks to a point and leaves nothing to close. The cap's height is
        // the sine times the radius: latitude 30 with radius 2 gives 1.
        if (toLatitude < 90 && caps && !inside)
            mesh.Cap(points, rings, paint, centre + rotation.Turn(new Vector3(0, MathF.Sin(toLatitude * Maths.DegreesToRadians) * radii.Y, 0)), rotation.Turn(Vector3.UnitY));
        if (fromLatitude > -90 && caps && !inside)
            mesh.Cap(points, 0, paint, centre + rotation.Turn(new Vector3(0, MathF.Sin(fromLatitude * Maths.DegreesToRadians) * radii.Y, 0)), -rotation.Turn(Vector3.UnitY));
    }

    public static void Ball(this MeshBuilder mesh, Vector3 centre, float radius, Paint paint, int rings = 8, int sides = 12) =>
        mesh.Ellipsoid(centre, new Vector3(radius), paint, rings: rings, sides: sides);

    /// <summary>A flat fan closing one row of a sheet.</summary>
    private static void Cap(this MeshBuilder mesh, Vector3[,] points, int row, Paint paint, Vector3 centre, Vector3 normal)
    {
        int sides = points.GetLength(1);
        // The rim is added again with the flat normal instead of sharing the sheet's vertices, so
        // the edge is shaded sharply.
        int middle = mesh.Add(centre, normal, paint);
        var ring = new int[sides];
        for (int j = 0; j < sides; j++)
            ring[j] = mesh.Add(points[row, j], normal, paint);
        for (int j = 0; j < sides; j++)
            mesh.Triangle(middle, ring[j], ring[(j + 1) % sides]);
    }

    /// <summary>A ring doughnut about the y axis of its turn.</summary>
    public static void Torus(this MeshBuilder mesh, Vector3 centre, float radius, float thickness, Paint paint, Quaternion? turn = null,
        int sides = 20, int around = 8, float fromDegrees = 0, float toDegrees = 360, Vector2? squash = null)
    {
        var rotation = turn ?? Quaternion.Identity;
        var scale = squash ?? Vector2.One;
        bool whole = toDegrees - fromDegrees >= 360;
        // An arc needs a column at both ends, 21 for 20 sides; a full ring would only repeat its
        // first. An arc's ends stay open.
        int columns = whole ? sides : sides + 1;
        var points = new Vector3[around + 1, columns];
        var spine = new Vector3[columns];
        for (int j = 0; j < columns; j++)
        {
            float a = float.Lerp(fromDegrees, toDegrees, j / (float)sides) * Maths.DegreesToRadians;
            var direction = new Vector3(MathF.Sin(a), 0, MathF.Cos(a));
            spine[j] = centre + rotation.Turn(direction * radius);
            // The last row repeats the first, since the sheet wraps only along the columns and the
            // tube's section must still close.
            for (int i = 0; i <= around; i++)
            {
                float b = i * MathF.Tau / around;
                var local = direction * (radius + MathF.Cos(b) * thickness * scale.X) + Vector3.UnitY * MathF.Sin(b) * thickness * scale.Y;
                points[i, j] = centre + rotation.Turn(local);
            }
        }
        mesh.Sheet(points, paint, wrap: whole, (_, j) => spine[j]);
    }
}
