namespace Zindrel.Desktop.Rendering;

/// <summary>
/// A mesh on the graphics card: one vertex array and, for each part, its run of the index buffer and the length of its
/// longest triangle side in the mesh's own units.
/// </summary>
public sealed class GpuMesh(uint vertexArray, uint vertexBuffer, uint indexBuffer, (int First, int Count)[] parts, float[] longestSides)
{
    public uint VertexArray { get; } = vertexArray;

    public uint VertexBuffer { get; } = vertexBuffer;

    public uint IndexBuffer { get; } = indexBuffer;

    public (int First, int Count)[] Parts { get; } = parts;

    public float[] LongestSides { get; } = longestSides;

    public long LastUsedFrame { get; set; }
}
