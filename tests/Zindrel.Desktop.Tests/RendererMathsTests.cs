using System.Runtime.InteropServices;
using Zindrel.Desktop.Rendering;

namespace Zindrel.Desktop.Tests;

public sealed class RendererMathsTests
{
    private static readonly Matrix4x4 View = Matrix4x4.CreateLookAtLeftHanded(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY);
    private static readonly Matrix4x4 Projection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(MathF.PI / 3, 0.75f, 1, 100);

    [Theory]
    [InlineData(1, -1)]
    [InlineData(100, 1)]
    public void DepthSpansOpenGlsWholeRange(float distance, float depth)
    {
        var clip = Vector4.Transform(new Vector4(0, 0, distance, 1), View * ClipSpace.Projection(Projection));

        Assert.Equal(depth, clip.Z / clip.W, 4);
    }

    [Fact]
    public void RightAndUpStayRightAndUp()
    {
        var clip = Vector4.Transform(new Vector4(1, 1, 10, 1), View * ClipSpace.Projection(Projection));

        Assert.True(clip.X > 0 && clip.Y > 0);
    }

    [Theory]
    [InlineData(0, 0, 10, 0.5f, true)]
    [InlineData(0, 0, -10, 0.5f, false)]
    [InlineData(0, 0, 0.2f, 1, true)]
    [InlineData(0, 0, -1, 1.5f, false)]
    [InlineData(40, 0, 10, 1, false)]
    [InlineData(0, 0, 150, 1, false)]
    [InlineData(0, 0, 100.5f, 1, true)]
    public void TheFrustumLeavesOutOnlyWhatCannotShow(float x, float y, float z, float radius, bool shows) =>
        Assert.Equal(shows, new Frustum(View * Projection).MayShow(new Vector3(x, y, z), radius));

    [Fact]
    public void NormalsStayAtRightAnglesUnderUnevenScale()
    {
        var model = Matrix4x4.CreateScale(4, 1, 1) * Matrix4x4.CreateRotationZ(0.4f) * Matrix4x4.CreateTranslation(3, 2, 1);
        Span<float> rows = stackalloc float[9];
        ClipSpace.NormalMatrix(model, rows);

        // The slope's surface runs along (1, -1, 0) before the model; its normal is (1, 1, 0).
        var tangent = Vector3.TransformNormal(new Vector3(1, -1, 0), model);
        var n = new Vector3(1, 1, 0);
        var normal = new Vector3(n.X * rows[0] + n.Y * rows[3] + n.Z * rows[6], n.X * rows[1] + n.Y * rows[4] + n.Z * rows[7],
            n.X * rows[2] + n.Y * rows[5] + n.Z * rows[8]);

        Assert.Equal(0, Vector3.Dot(Vector3.Normalize(tangent), Vector3.Normalize(normal)), 5);
    }

    [Fact]
    public void UiVerticesLieInMemoryAsTheRendererReadsThem()
    {
        var vertex = new UiVertex(new Vector2(1, 2), new Vector2(3, 4), new Vector4(5, 6, 7, 8));
        var floats = MemoryMarshal.Cast<UiVertex, float>(new[] { vertex });

        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8], floats.ToArray());
    }
}
