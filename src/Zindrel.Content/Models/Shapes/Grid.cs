namespace Zindrel.Content.Models;

public static partial class Shapes
{
    /// <summary>
    /// A smooth sheet of rows × columns points, normals taken from the neighbours; <paramref name="outward"/> says which
    /// side a normal points to, as a point it points away from (or towards, when negative) for each row.
    /// </summary>
    internal static void Sheet(this MeshBuilder mesh, Vector3[,] points, Paint paint, bool wrap, Func<int, int, Vector3> outward, Vector2[,]? uvs = null,
        Func<int, int, bool>? skip = null, bool inside = false)
    {
        int rows = points.GetLength(0), columns = points.GetLength(1);
        var normals = new Vector3[rows, columns];
        for (int i = 0; i < rows; i++)
        {
            for (int j = 0; j < columns; j++)
                normals[i, j] = GridNormal(points, i, j, wrap, outward(i, j)) * (inside ? -1 : 1);
        }
        // Poles collapse a row to one point: take the mean of the next row's normals there.
        for (int i = 0; i < rows; i++)
        {
            if (normals[i, 0] != Vector3.Zero || rows < 2)
                continue;
            int next = i == 0 ? 1 : i - 1;
            var mean = Vector3.Zero;
            for (int j = 0; j < columns; j++)
                mean += normals[next, j];
            for (int j = 0; j < columns; j++)
                normals[i, j] = mean.Normalized();
        }
        var index = new int[rows, columns];
        for (int i = 0; i < rows; i++)
        {
            for (int j = 0; j < columns; j++)
                index[i, j] = mesh.Add(points[i, j], normals[i, j], paint, uvs?[i, j] ?? default);
        }
        int spans = wrap ? columns : columns - 1;
        for (int i = 0; i < rows - 1; i++)
        {
            for (int j = 0; j < spans; j++)
            {
                int k = (j + 1) % columns;
                if (skip?.Invoke(i, j) == true)
                    continue;
                mesh.Quad(index[i, j], index[i + 1, j], index[i + 1, k], index[i, k]);
            }
        }
    }

    private static Vector3 GridNormal(Vector3[,] points, int i, int j, bool wrap, Vector3 away)
    {
        int rows = points.GetLength(0), columns = points.GetLength(1);
        var along = points[Math.Min(i + 1, rows - 1), j] - points[Math.Max(i - 1, 0), j];
        int left = wrap ? (j - 1 + columns) % columns : Math.Max(j - 1, 0);
        int right = wrap ? (j + 1) % columns : Math.Min(j + 1, columns - 1);
        var across = points[i, right] - points[i, left];
        var normal = Vector3.Cross(along, across).Normalized();
        if (normal == Vector3.Zero)
            return normal;
        return Vector3.Dot(normal, points[i, j] - away) < 0 ? -normal : normal;
    }
}
