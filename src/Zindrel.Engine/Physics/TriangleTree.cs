using System.Runtime.CompilerServices;

namespace Zindrel.Engine;

/// <summary>
/// A bounding-volume tree over a mesh's triangles, built once per mesh so that a ray visits only the few boxes it passes
/// through. Immutable once built, so colliders and their clones share it.
/// </summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 4;

    // Past this depth a branch splits at its median, so that no mesh makes the tree deeper than a search can follow.
    private const int BalancedBelow = 24;

    private readonly Vector3[] corners;
    private readonly Vector3[] centroids;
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
        centroids = new Vector3[count];
        for (int t = 0; t < count; t++)
            centroids[t] = (corners[3 * t] + corners[3 * t + 1] + corners[3 * t + 2]) / 3;
        if (count == 0)
            return;
        nodes.Add(default);
        Build(0, 0, count, 0);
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

    // The slab test; an axis the ray runs along without moving is only a bound on where it starts.
    private static bool Crosses(in Node node, Vector3 origin, Vector3 inverse, float limit)
    {
        float entry = 0, exit = limit;
        for (int axis = 0; axis < 3; axis++)
        {
            float start = origin[axis], low = node.Min[axis], high = node.Max[axis], scale = inverse[axis];
            if (float.IsInfinity(scale))
            {
                if (start < low || start > high)
                    return false;
                continue;
            }
            float near = (low - start) * scale, far = (high - start) * scale;
            if (near > far)
                (near, far) = (far, near);
            (entry, exit) = (MathF.Max(entry, near), MathF.Min(exit, far));
            if (entry > exit)
                return false;
        }
        return true;
    }

    // Children sit side by side, so a node needs only the index of its first child. A tree is built once, in one go,
    // so it is compiled fully at once rather than first run slowly.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Build(int slot, int start, int count, int depth)
    {
        Vector3 min = new(float.PositiveInfinity), max = new(float.NegativeInfinity);
        Vector3 low = min, high = max;
        for (int i = start; i < start + count; i++)
        {
            var (a, b, c) = Corners(order[i]);
            min = Vector3.Min(min, Vector3.Min(a, Vector3.Min(b, c)));
            max = Vector3.Max(max, Vector3.Max(a, Vector3.Max(b, c)));
            (low, high) = (Vector3.Min(low, centroids[order[i]]), Vector3.Max(high, centroids[order[i]]));
        }
        if (count <= LeafSize)
        {
            nodes[slot] = new Node(min, max, start, count, 0);
            return;
        }
        var spread = high - low;
        int axis = spread.X >= spread.Y && spread.X >= spread.Z ? 0 : spread.Y >= spread.Z ? 1 : 2;
        int half = depth < BalancedBelow ? Partition(start, count, axis, (low[axis] + high[axis]) / 2) : Median(start, count, axis);
        int left = nodes.Count;
        nodes.Add(default);
        nodes.Add(default);
        nodes[slot] = new Node(min, max, 0, 0, left);
        Build(left, start, half, depth + 1);
        Build(left + 1, start + half, count - half, depth + 1);
    }

    // Splits at the middle of the centroids, which costs one pass; when every centroid lies on one side, in halves.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int Partition(int start, int count, int axis, float middle)
    {
        int i = start, j = start + count - 1;
        while (i <= j)
        {
            if (centroids[order[i]][axis] < middle)
            {
                i++;
                continue;
            }
            (order[i], order[j]) = (order[j], order[i]);
            j--;
        }
        int below = i - start;
        return below == 0 || below == count ? count / 2 : below;
    }

    private int Median(int start, int count, int axis)
    {
        var keys = new float[count];
        for (int i = 0; i < count; i++)
            keys[i] = centroids[order[start + i]][axis];
        keys.AsSpan().Sort(order.AsSpan(start, count));
        return count / 2;
    }

    private readonly record struct Node(Vector3 Min, Vector3 Max, int Start, int Count, int Left);
}
