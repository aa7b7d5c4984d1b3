/*
 * Checks the visual components: curved text, colour gradients, the safe area, the debug panel and
 * the legacy text colours. Most tests build a TestWorld and attach the component to a GameObject.
 * Mesh effects are then either called directly on hand-made vertices or, for text in the world,
 * run by stepping the world and reading its draw list. The world is disposed when the test ends.
 */
namespace Zindrel.Client.Tests.Interface;

public sealed class EffectTests
{
    [Fact]
    public void ACurvedTextSpansItsWidthAndLiftsOnlyWhereTheCurveRises()
    {
        using var test = new TestWorld();
        var label = new GameObject(test.World, "Label", rect: true);
        // The rect gets its width before the component is added, because the curve is expected to
        // end at that width, 300, straight away.
        label.Rect!.Place(new Vector2(0.5f), Vector2.Zero, new Vector2(300, 60), new Vector2(0.5f));
        var curve = label.AddComponent<CurvedTextWiggle>();
        Assert.Equal((300f, 10f), (curve.curveForText!.Keys[^1].Time, curve.curveForText.Keys[^1].Value));

        // The rect is centred, so x -150 is the start of the curve and 150 its end. The end value
        // 10 times the multiplier 0.5 lifts the right vertex by 5 and leaves the left one alone.
        curve.curveMultiplier = 0.5f;
        var vertices = new List<UiMeshVertex> { new(new Vector2(-150, 0), default, Color.White), new(new Vector2(150, 0), default, Color.White) };
        curve.ModifyVertices(vertices);
        Assert.Equal(0, vertices[0].Position.Y, 3);
        Assert.Equal(5, vertices[1].Position.Y, 3);
    }

    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(0.5f, 0f, 0.5f)]
    public void AGradientBlendsFromTheBottomColourToTheTopOne(float offset, float bottom, float top)
    {
        using var test = new TestWorld();
        var gradient = new GameObject(test.World, "Sign", rect: true).AddComponent<Gradienta>();
        gradient.Offset = offset;
        var mesh = new UiMesh();
        // A half-bright grey with alpha 0.8 shows that the gradient multiplies the mesh's colour
        // and does not replace it: the top becomes 0.5 times 1, or 0.5 times 0.5 once Offset is
        // 0.5.
        var grey = new Color(0.5f, 0.5f, 0.5f, 0.8f);
        mesh.Quad(new Texture(1, 1), new Vector2(-50, -20), new Vector2(50, 20), Vector2.Zero, Vector2.One, grey);
        gradient.ModifyMesh(mesh, gradient.GameObject.Rect!);

        Assert.All(mesh.Vertices, vertex => Assert.Equal(0.8f, vertex.Color.A, 4));
        var low = mesh.Vertices.Where(vertex => vertex.Position.Y < 0).Select(vertex => vertex.Color.R);
        var high = mesh.Vertices.Where(vertex => vertex.Position.Y > 0).Select(vertex => vertex.Color.R);
        Assert.All(low, red => Assert.Equal(0.5f * bottom, red, 4));
        Assert.All(high, red => Assert.Equal(0.5f * top, red, 4));

        (gradient.vertex1, gradient.vertex2) = (Color.White.WithAlpha(0), Color.Black.WithAlpha(0));
        // Run again on the mesh already blended; two transparent ends must bring the alpha of 0.8
        // down to 0.
        gradient.ModifyMesh(mesh, gradient.GameObject.Rect!);
        Assert.All(mesh.Vertices, vertex => Assert.Equal(0, vertex.Color.A));
    }

    [Fact]
    public void AGradientBesideATextInTheWorldBlendsItsLettersFromTheFootToTheTop()
    {
        using var test = new TestWorld();
        (test.Device.Screen.Width, test.Device.Screen.Height) = (720, 960);
        // The text is drawn through a camera, so one has to exist before the step, with the text
        // placed in front of it.
        new GameObject(test.World, "Camera").AddComponent<Camera>();
        var name = new GameObject(test.World, "SeatName");
        name.Transform.Position = new Vector3(0, 0, 10);
        var label = name.AddComponent<WorldText>();
        (label.Value, label.Shadow) = ("Bobo", Color.Clear);
        var gradient = name.AddComponent<Gradienta>();
        (gradient.vertex1, gradient.vertex2) = (Color.Rgb(0xA8FFB2), Color.Rgb(0x52FF66));
        test.Step();

        var vertices = test.World.UiDrawList.Vertices;
        Assert.NotEmpty(vertices);
        // Both heights are taken from the same vertices they are compared with, so exact equality
        // on floats is sound here. Letters need not reach the extremes in full, so just the
        // vertices at the two edges are checked.
        float foot = vertices.Min(vertex => vertex.Position.Y), top = vertices.Max(vertex => vertex.Position.Y);
        Assert.All(vertices.Where(vertex => vertex.Position.Y == foot), vertex => AssertColour(gradient.vertex2, vertex.Color));
        Assert.All(vertices.Where(vertex => vertex.Position.Y == top), vertex => AssertColour(gradient.vertex1, vertex.Color));

        // The label's alpha must carry through the gradient. Another step is needed because the
        // draw list still holds the previous frame.
        label.Color = Color.White.WithAlpha(0.5f);
        test.Step();
        Assert.All(test.World.UiDrawList.Vertices, vertex => Assert.Equal(0.5f, vertex.Color.W, 4));
    }

    private static void AssertColour(Color expected, Vector4 drawn) => Assert.Equal(expected.Vector, drawn, new Vector4Comparer());

    /// <summary>
    /// Colours pass through float arithmetic, so a distance below 0.0001 counts as equal; the
    /// constant hash keeps such near-equal values consistent.
    /// </summary>
    private sealed class Vector4Comparer : IEqualityComparer<Vector4>
    {
        public bool Equals(Vector4 a, Vector4 b) => Vector4.Distance(a, b) < 1e-4f;

        public int GetHashCode(Vector4 value) => 0;
    }

    [Theory]
    [InlineData(1125, 2436, true)]
    [InlineData(2436, 1125, true)]
    [InlineData(1080, 1920, false)]
    public void OnlyTheTallNotchedRatioCountsAsOne(int width, int height, bool notched)
    {
        using var test = new TestWorld();
        // SafeArea's methods take no arguments, so the world is attached to the shared Host before
        // they are called.
        Host.Attach(test.World);
        (test.Device.Screen.Width, test.Device.Screen.Height) = (width, height);
        Assert.Equal(notched, SafeArea.IsiPhoneXAspectRatio());
        // The area is the full screen even for the notched ratio; the ratio check alone does not
        // shrink it.
        Assert.Equal(new Rect(0, 0, width, height), SafeArea.GetSafeArea());
    }

    /// <summary>
    /// Speeds below, near and far above zero are tried, and the time scale must end between 1 and
    /// 1.5 for all three. The steps come first because the limit applies once the panel has been
    /// drawn.
    /// </summary>
    [Theory]
    [InlineData(-1f)]
    [InlineData(0.05f)]
    [InlineData(10f)]
    public void TheDebugPanelKeepsTheTimeScaleWithinItsRangeOnceDrawn(float moveSpeed)
    {
        using var test = new TestWorld();
        var camera = new GameObject(test.World, "Camera");
        var panel = new GameObject(test.World, "Debug").AddComponent<GUIControls>();
        (panel.camera, panel.moveSpeed) = (camera.Transform, moveSpeed);
        test.Step(2);
        Assert.InRange(test.World.Time.Scale, 1, 1.5f);
    }

    [Fact]
    public void TheLegacyTextColoursAreTheTenNamedOnes()
    {
        // The list is compared in order, so moving a colour fails as surely as renaming it.
        var names = new Menus().Colors.Select(colour => colour.Name);
        Assert.Equal(["Main", "MainDarkish", "MainDark", "MainDarker", "MainDarkest", "Currency", "Level", "Timer", "Friend", "Upgrade"], names);
    }
}
