using Zindrel.Desktop.Rendering;

namespace Zindrel.Desktop.Tests;

public sealed class MeshStoreTests
{
    private static readonly Vertex[] Square =
    [
        new(new Vector3(0, 0, 0), -Vector3.UnitZ, Color.Red, new Vector2(0, 0), 0.5f, 0.25f),
        new(new Vector3(0, 1, 0), -Vector3.UnitZ, Color.Green),
        new(new Vector3(1, 1, 0), -Vector3.UnitZ, Color.Blue),
        new(new Vector3(1, 0, 0), -Vector3.UnitZ, Color.White),
    ];

    [Fact]
    public void PartsFollowOneAnotherInOneIndexBuffer()
    {
        var (indices, parts) = MeshStore.Join(new MeshData(Square, [0, 1, 2], [0, 2, 3, 1]))!.Value;

        Assert.Equal(new uint[] { 0, 1, 2, 0, 2, 3 }, indices[..6]);
        Assert.Equal([(0, 3), (3, 3)], parts);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(-1)]
    public void AnIndexOutsideTheVerticesIsRefused(int bad) => Assert.Null(MeshStore.Join(new MeshData(Square, [0, 1, bad])));

    [Fact]
    public void VerticesInterleaveAsTheShadersRead()
    {
        var floats = MeshStore.Interleave(Square);

        Assert.Equal(Square.Length * MeshStore.FloatsPerVertex, floats.Length);
        Assert.Equal([0, 0, 0, 0, 0, -1, 1, 0, 0, 1, 0, 0, 0.5f, 0.25f], floats[..MeshStore.FloatsPerVertex]);
    }

    [Fact]
    public void TransparentDrawsGoByQueueThenFarthestFirst()
    {
        var glass = new Material(Shaders.Transparent);
        var late = new Material(Shaders.Additive) { Queue = 1 };
        var items = new List<DrawItem> { Item(glass, 2), Item(late, 9), Item(glass, 7), Item(late, 1) };

        DrawOrder.SortTransparent(items);

        Assert.Equal([7f, 2f, 9f, 1f], items.Select(item => item.Distance));
        Assert.True(DrawOrder.IsTransparent(late) && !DrawOrder.IsTransparent(new Material(Shaders.Lit)));
    }

    [Fact]
    public void OpaqueDrawsGoByTheirFarSideNearestFirst()
    {
        Material lit = new(Shaders.Lit), unlit = new(Shaders.Unlit);
        // The sky's centre is nearer than anything, but it holds them all.
        var sky = Item(unlit, 2) with { Bounds = (Vector3.Zero, 400) };
        var items = new List<DrawItem>
        {
            sky, Item(lit, 9) with { Bounds = (Vector3.Zero, 1) }, Item(unlit, 4) with { Bounds = (Vector3.Zero, 0.5f) },
            Item(lit, 3) with { Bounds = (Vector3.Zero, 4) }, Item(unlit, 5),
        };

        DrawOrder.SortOpaque(items);

        Assert.Equal([4f, 5f, 3f, 9f, 2f], items.Select(item => item.Distance));
    }

    [Fact]
    public void PicturesTurnTopDownAndOpaque()
    {
        byte[] bottomUp = [1, 2, 3, 0, 5, 6, 7, 9];

        Assert.Equal([5, 6, 7, 255, 1, 2, 3, 255], Screenshot.FlipRows(bottomUp, 1, 2));
    }

    private static DrawItem Item(Material material, float distance) => new(Mesh.Quad, 0, material, Matrix4x4.Identity, 0, distance);
}
