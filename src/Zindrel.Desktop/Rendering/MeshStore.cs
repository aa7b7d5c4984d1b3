using Silk.NET.OpenGL;
using Shader = Zindrel.Engine.Shader;
using Texture = Zindrel.Engine.Texture;

namespace Zindrel.Desktop.Rendering;

/// <summary>
/// Uploads each mesh when it is first drawn and frees it once it has gone undrawn for a while, so that a mesh that
/// blinks off and on is not sent again.
/// </summary>
public sealed unsafe class MeshStore(GL gl, Log log) : IDisposable
{
    public const int FloatsPerVertex = 14;
    public const long KeepFrames = 300;

    private readonly Dictionary<Mesh, GpuMesh?> uploaded = new(ReferenceEqualityComparer.Instance);
    private readonly List<Mesh> stale = [];
    private readonly HashSet<Mesh> failed = new(ReferenceEqualityComparer.Instance);

    public int Count => uploaded.Count;

    /// <summary>The mesh's geometry; null, logged once, when building it fails, so that the rest still draws.</summary>
    public MeshData? Data(Mesh mesh)
    {
        try
        {
            return mesh.Data;
        }
        catch (Exception error)
        {
            if (failed.Add(mesh))
                log.Exception(error, "Building a mesh");
            return null;
        }
    }

    /// <summary>The mesh ready to draw, or null for one that cannot be drawn (logged once).</summary>
    public GpuMesh? Get(Mesh mesh, long frame)
    {
        if (!uploaded.TryGetValue(mesh, out var gpu))
            uploaded[mesh] = gpu = Data(mesh) is { } data ? Upload(data) : null;
        if (gpu is not null)
            gpu.LastUsedFrame = frame;
        return gpu;
    }

    public void FreeUnused(long frame)
    {
        stale.Clear();
        foreach (var (mesh, gpu) in uploaded)
        {
            if (gpu is not null && frame - gpu.LastUsedFrame > KeepFrames)
                stale.Add(mesh);
        }
        foreach (var mesh in stale)
        {
            Delete(uploaded[mesh]!);
            uploaded.Remove(mesh);
        }
    }

    public void Dispose()
    {
        foreach (var gpu in uploaded.Values.OfType<GpuMesh>())
            Delete(gpu);
        uploaded.Clear();
    }

    /// <summary>Interleaves position, normal, colour, uv, gloss and glow as 14 floats a vertex.</summary>
    public static float[] Interleave(Vertex[] vertices)
    {
        var floats = new float[vertices.Length * FloatsPerVertex];
        for (int i = 0; i < vertices.Length; i++)
        {
            ref readonly var v = ref vertices[i];
            var span = floats.AsSpan(i * FloatsPerVertex, FloatsPerVertex);
            (span[0], span[1], span[2]) = (v.Position.X, v.Position.Y, v.Position.Z);
            (span[3], span[4], span[5]) = (v.Normal.X, v.Normal.Y, v.Normal.Z);
            (span[6], span[7], span[8], span[9]) = (v.Color.R, v.Color.G, v.Color.B, v.Color.A);
            (span[10], span[11], span[12], span[13]) = (v.Uv.X, v.Uv.Y, v.Gloss, v.Glow);
        }
        return floats;
    }

    /// <summary>All parts in one index array, with each part's run; null when an index points past the vertices.</summary>
    public static (uint[] Indices, (int First, int Count)[] Parts)? Join(MeshData data)
    {
        var indices = new uint[data.Parts.Sum(part => part.Length)];
        var parts = new (int, int)[data.Parts.Length];
        int next = 0;
        for (int p = 0; p < data.Parts.Length; p++)
        {
            var part = data.Parts[p];
            int usable = part.Length - part.Length % 3;
            parts[p] = (next, usable);
            for (int i = 0; i < usable; i++)
            {
                if ((uint)part[i] >= (uint)data.Vertices.Length)
                    return null;
                indices[next + i] = (uint)part[i];
            }
            next += usable;
        }
        return (indices, parts);
    }

    private GpuMesh? Upload(MeshData data)
    {
        if (Join(data) is not var (indices, parts))
        {
            log.Error($"A mesh of {data.Vertices.Length} vertices has an index out of range; it is not drawn.");
            return null;
        }
        var (array, vertexBuffer, indexBuffer) = CreateBuffers(gl);
        gl.BufferData<float>(BufferTargetARB.ArrayBuffer, Interleave(data.Vertices), BufferUsageARB.StaticDraw);
        gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        DescribeVertices(gl);
        gl.BindVertexArray(0);
        return new GpuMesh(array, vertexBuffer, indexBuffer, parts, LongestSides(data));
    }

    /// <summary>For each part, the longest side of its triangles: how coarse it is.</summary>
    public static float[] LongestSides(MeshData data)
    {
        var sides = new float[data.Parts.Length];
        for (int p = 0; p < data.Parts.Length; p++)
        {
            var part = data.Parts[p];
            float longest = 0;
            for (int i = 0; i + 2 < part.Length; i += 3)
            {
                var (a, b, c) = (data.Vertices[part[i]].Position, data.Vertices[part[i + 1]].Position, data.Vertices[part[i + 2]].Position);
                longest = MathF.Max(longest, MathF.Max(Vector3.DistanceSquared(a, b), MathF.Max(Vector3.DistanceSquared(b, c), Vector3.DistanceSquared(c, a))));
            }
            sides[p] = MathF.Sqrt(longest);
        }
        return sides;
    }

    /// <summary>A new vertex array with its vertex and index buffers, all three left bound.</summary>
    public static (uint Array, uint Vertices, uint Indices) CreateBuffers(GL gl)
    {
        uint array = gl.GenVertexArray();
        gl.BindVertexArray(array);
        uint vertices = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        uint indices = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        return (array, vertices, indices);
    }

    /// <summary>Points the bound vertex array's inputs at the interleaved layout in the bound vertex buffer.</summary>
    public static void DescribeVertices(GL gl)
    {
        const uint stride = FloatsPerVertex * sizeof(float);
        ReadOnlySpan<(int Size, int Offset)> layout = [(3, 0), (3, 3), (4, 6), (2, 10), (1, 12), (1, 13)];
        for (uint i = 0; i < layout.Length; i++)
        {
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribPointer(i, layout[(int)i].Size, VertexAttribPointerType.Float, false, stride, (void*)(layout[(int)i].Offset * sizeof(float)));
        }
    }

    private void Delete(GpuMesh gpu)
    {
        gl.DeleteVertexArray(gpu.VertexArray);
        gl.DeleteBuffer(gpu.VertexBuffer);
        gl.DeleteBuffer(gpu.IndexBuffer);
    }
}
