/*
 * Checks the vertices that EffectGeometry produces for billboards and ribbons by reading their
 * positions back and measuring distances between them, so the results can be compared with sizes
 * worked out by hand.
 */
using Zindrel.Desktop.Rendering;

namespace Zindrel.Desktop.Tests;

public sealed class EffectGeometryTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(37)]
    public void ABillboardIsASquareFacingTheViewer(float degrees)
    {
        var geometry = new EffectGeometry();
        var centre = new Vector3(1, 2, 3);

        geometry.Billboard(centre, 2, degrees, Color.Red, Vector3.UnitX, Vector3.UnitY, -Vector3.UnitZ);

        var corners = Positions(geometry);
        Assert.Equal(4, corners.Length);
        // Two triangles share the four corners, hence six indices.
        Assert.Equal(6, geometry.IndexCount);
        Assert.All(corners, corner => Assert.Equal(3, corner.Z, 5));
        // A side of 2 puts each corner 1 along and 1 up from the centre, √2 away, and turning the
        // square keeps that distance.
        Assert.All(corners, corner => Assert.Equal(MathF.Sqrt(2), Vector3.Distance(corner, centre), 4));
        Assert.Equal(2, Vector3.Distance(corners[0], corners[1]), 4);
    }

    [Fact]
    public void ARibbonIsAsWideAsEachPointAndCrossesTheLineOfSight()
    {
        var geometry = new EffectGeometry();
        TrailPoint[] points = [new(new Vector3(0, 0, 5), 2, Color.White), new(new Vector3(4, 0, 5), 1, Color.White)];

        geometry.Ribbon(points, eye: Vector3.Zero);

        var edges = Positions(geometry);
        Assert.Equal(4, edges.Length);
        // Vertices come in pairs, one pair for each point: 0 and 1 span the first width, 2 and 3
        // the second.
        Assert.Equal(2, Vector3.Distance(edges[0], edges[1]), 4);
        Assert.Equal(1, Vector3.Distance(edges[2], edges[3]), 4);
        // The line runs along X, so an edge square to it has no X part.
        Assert.Equal(0, (edges[1] - edges[0]).X, 4);
    }

    [Fact]
    public void OnePointMakesNoRibbon()
    {
        var geometry = new EffectGeometry();

        geometry.Ribbon([new TrailPoint(Vector3.One, 1, Color.White)], Vector3.Zero);

        Assert.Equal((0, 0), (geometry.VertexCount, geometry.IndexCount));
    }

    /// <summary>
    /// Each vertex takes FloatsPerVertex floats, of which the first three are its position.
    /// </summary>
    private static Vector3[] Positions(EffectGeometry geometry)
    {
        var floats = geometry.Vertices.ToArray();
        return [.. Enumerable.Range(0, geometry.VertexCount).Select(i => new Vector3(floats.AsSpan(i * MeshStore.FloatsPerVertex, 3)))];
    }
}
