namespace Zindrel.Engine;

/// <summary>
/// A bounding-volume tree over a mesh's triangles, built once per mesh so that a ray visits only the few boxes it passes
/// through. Immutable once built, so colliders and their clones share it.
/// </summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 4;

    private readonly Vector3[] corners;
    private readonly int[] order;
    private readonly List<Node> nodes = [];

    public TriangleTree(MeshData mesh)
    {
        var indices = mesh.Parts.SelectMany(part => part).ToArray();
        int count = indices.Length / 3;
        corners = new Vector3[count * 3];
        for (int i = 0; i < count * 3; i++)
            corners[i] = mesh.Vertices[indices[i]].Position;
        order = [.. Enumerable.Range(0, count)];
        if (count == 0)
            return;
        nodes.Add(default);
        Build(0, 0, count);
    }

    public int TriangleCount => order.Length;

    /// <summary>
    /// The nearest triangle along a ray of any direction length, below a parameter. Only front faces count unless
    /// <paramref name="twoSided"/>; <paramref name="flipped"/> swaps the faces, for a mirroring placement.
    /// </summary>
    public bool Nearest(Vector3 origin, Vector3 direction, float limit, bool twoSided, bool flipped, out float distance, out int triangle)
    {
        (distance, triangle) = (limit, -1);
        if (nodes.Count == 0)
            return false;
        var inverse = new Vector3(1 / direction.X, 1 / direction.Y, 1 / direction.Z);
        Span<int> stack = stackalloc int[64];
        int top = 0;
        stack[top++] = 0;
        while (top > 0)
        {
            var node = nodes[stack[--top]];
            if (!Crosses(node, origin, inverse, distance))
                continue;
            if (node.Count > 0)
            {
                for (int i = node.Start; i < node.Start + node.Count; i++)
                {
                    int t = order[i];
                    if (Shapes.Triangle(origin, direction, corners[3 * t], corners[3 * t + 1], corners[3 * t + 2], out float d, out bool front)
                        && d < distance && (twoSided || front != flipped))
                        (distance, triangle) = (d, t);
                }
            }
            else if (top + 2 <= stack.Length)
            {
                stack[top++] = node.Left;
                stack[top++] = node.Left + 1;
            }
        }
        return triangle >= 0;
    }

    public (Vector3 A, Vector3 B, Vector3 C) Corners(int triangle) => (corners[3 * triangle], corners[3 * triangle + 1], corners[3 * triangle + 2]);

    private static bool Crosses(in Node node, Vector3 origin, Vector3 inverse, float limit)
    {
        var low = (node.Min - origin) * inverse;
        var high = (node.Max - origin) * inverse;
        var near = Vector3.Min(low, high);
        var far = Vector3.Max(low, high);
        float entry = MathF.Max(MathF.Max(near.X, near.Y), MathF.Max(near.Z, 0));
        float exit = MathF.Min(MathF.Min(far.X, far.Y), MathF.Min(far.Z, limit));
        return entry <= exit;
    }

    // Children sit side by side, so a node needs only the index of its first child.
    private void Build(int slot, int start, int count)
    {
        Vector3 min = new(float.PositiveInfinity), max = new(float.NegativeInfinity);
        Vector3 low = min, high = max;
        for (int i = start; i < start + count; i++)
        {
            var (a, b, c) = Corners(order[i]);
            min = Vector3.Min(min, Vector3.Min(a, Vector3.Min(b, c)));
            max = Vector3.Max(max, Vector3.Max(a, Vector3.Max(b, c)));
            var centroid = (a + b + c) / 3;
            (low, high) = (Vector3.Min(low, centroid), Vector3.Max(high, centroid));
        }
        if (count <= LeafSize)
        {
            nodes[slot] = new Node(min, max, start, count, 0);
            return;
        }
        var spread = high - low;
        int axis = spread.X >= spread.Y && spread.X >= spread.Z ? 0 : spread.Y >= spread.Z ? 1 : 2;
        Array.Sort(order, start, count, Comparer<int>.Create((p, q) => Centroid(p, axis).CompareTo(Centroid(q, axis))));
        int left = nodes.Count;
        nodes.Add(default);
        nodes.Add(default);
        nodes[slot] = new Node(min, max, 0, 0, left);
        Build(left, start, count / 2);
        Build(left + 1, start + count / 2, count - count / 2);
    }

    private float Centroid(int triangle, int axis)
    {
        var (a, b, c) = Corners(triangle);
        return (a[axis] + b[axis] + c[axis]) / 3;
    }

    private readonly record struct Node(Vector3 Min, Vector3 Max, int Start, int Count, int Left);
}
