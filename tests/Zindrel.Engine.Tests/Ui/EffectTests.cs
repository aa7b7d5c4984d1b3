/*
 * Checks what reaches the draw list from mesh effects, models in a canvas, world labels and the
 * immediate overlay. Each test sets up a `UiFixture`, steps frames and reads vertices and commands
 * in pixels, where the default window is 720 by 960 and its centre (360, 480). The private
 * `DebugPanel` calls the overlay's controls from its `Update`, and `BrokenEffect` throws on
 * purpose while a mesh is modified.
 */
namespace Zindrel.Engine.Tests.Ui;

public sealed class EffectTests
{
    [Fact]
    public void AnEffectThatThrowsIsLoggedAndTheRestOfTheScreenStillDraws()
    {
        using var ui = new UiFixture();
        ui.Test.ExpectError("Broken");
        ui.Add<Image>("Sign", Vector2.Zero, new(100, 100)).GameObject.AddComponent<BrokenEffect>();
        ui.Add<Image>("Other", new(0, 200), new(100, 100));
        ui.Test.Step();
        Assert.Contains(ui.Test.Logged, entry => entry.Level == LogLevel.Error && entry.Text.Contains("BrokenEffect"));
        // Two images of four corners each: the one whose effect threw still contributes its quad,
        // as does the one after it.
        Assert.Equal(8, ui.World.UiDrawList.Vertices.Count);
    }

    [Fact]
    public void ADropShadowDrawsAShiftedDarkerCopyFirst()
    {
        using var ui = new UiFixture();
        var text = ui.Add<Text>("Title", Vector2.Zero, new(300, 60));
        text.Value = "GUNS";
        ui.Test.Step();
        // Copied into a list of its own, so that the next step cannot change what the shadowed
        // text is compared with.
        var plain = ui.World.UiDrawList.Vertices.ToList();
        var shadow = text.GameObject.AddComponent<DropShadow>();
        (shadow.Offset, shadow.Color) = (new Vector2(2, -2), Color.Black.WithAlpha(0.5f));
        text.SetDirty();
        ui.Test.Step();
        var list = ui.World.UiDrawList;
        Assert.Equal(2 * plain.Count, list.Vertices.Count);
        // Read through the indices, because they decide the drawing order: the shadow must come
        // first to lie beneath the letters.
        var firstDrawn = list.Vertices[list.Indices[0]];
        var lastDrawn = list.Vertices[list.Indices[^1]];
        Assert.Equal(new Vector4(0, 0, 0, 0.5f), firstDrawn.Color);
        Assert.Equal(Vector4.One, lastDrawn.Color);
        Assert.Contains(plain, v => v.Position + new Vector2(2, -2) == firstDrawn.Position);
    }

    [Fact]
    public void CurvedTextRaisesItsRightEdgeByTheCurve()
    {
        using var ui = new UiFixture();
        var text = ui.Add<Text>("Banner", Vector2.Zero, new(300, 60));
        text.Value = "WELCOME ABOARD";
        var curve = text.GameObject.AddComponent<CurvedText>();
        ui.Test.Step();
        var flat = text.Mesh(ui.Canvas.Scale).Vertices.Select(v => v.Position).ToList();
        (curve.Curve, curve.Amount) = (x => x / 300 * 10, 2);
        text.SetDirty();
        var bent = text.Mesh(ui.Canvas.Scale).Vertices.Select(v => v.Position).ToList();
        // The curve is given x from the left edge of the 300 wide rectangle, while positions count
        // from its centre, hence the 150. Its height is multiplied by the amount, so the rise is 0
        // at the left edge, 10 in the middle and 20 at the right.
        for (int i = 0; i < flat.Count; i++)
            Assert.Equal(flat[i].Y + (flat[i].X + 150) / 300 * 20, bent[i].Y, 1e-3f);
    }

    [Fact]
    public void AMeshInTheCanvasFitsItsRectangleAndIsClippedByTheMask()
    {
        using var ui = new UiFixture();
        var window = ui.Add<Image>("Window", Vector2.Zero, new(200, 200));
        // With its graphic hidden the window only clips, which leaves the model as the single
        // command in the list.
        window.GameObject.AddComponent<Mask>().ShowGraphic = false;
        var holder = ui.Add<CanvasModel>("Showroom", new(100, 0), new(200, 200), window.GameObject);
        var model = new GameObject("Monkey", holder.Transform);
        model.AddComponent<MeshRenderer>().Mesh = Mesh.Quad;
        ui.Test.Step();
        var command = Assert.Single(ui.World.UiDrawList.Commands);
        Assert.Equal(UiDrawKind.Mesh, command.Kind);
        // The clip is the window's rectangle, 200 by 200 about (360, 480), and not that of the
        // holder, whose centre lies on the window's right edge at x 460.
        Assert.Equal(new Rect(260, 380, 200, 200), command.Clip);
        var corner = Vector3.Transform(new Vector3(0.5f, 0.5f, 0), command.Model);
        var centre = Vector3.Transform(Vector3.Zero, command.Model);
        Assert.Equal(new Vector2(460, 480), new Vector2(centre.X, centre.Y));
        // The model is scaled so that the distance from its centre to its farthest corner, √0.5
        // for the quad, fills half the rectangle, 100 pixels. A corner at 0.5 therefore lands
        // about 70.7 pixels from the centre.
        Assert.Equal(100 / MathF.Sqrt(0.5f) * 0.5f, corner.X - centre.X, 0.01f);
        var clip = Vector4.Transform(new Vector4(centre, 1), command.ViewProjection);
        // Dividing by w gives screen coordinates from -1 to 1: 460 of 720 pixels is about 0.28
        // across, and 480 of 960 is 0 in height.
        Assert.Equal(new Vector2(460f / 720 * 2 - 1, 0), new Vector2(clip.X, clip.Y) / clip.W, new Vector2Comparer());
    }

    [Fact]
    public void AWorldTextShowsOverItsPointAndHidesBehindTheCamera()
    {
        using var ui = new UiFixture();
        var camera = new GameObject(ui.World, "Camera").AddComponent<Camera>();
        var head = new GameObject(ui.World, "Head");
        head.Transform.Position = new Vector3(0, 0, 10);
        var label = head.AddComponent<WorldText>();
        label.Value = "Bobo";
        label.Shadow = Color.Clear;
        ui.Test.Step();
        var vertices = ui.World.UiDrawList.Vertices;
        Assert.NotEmpty(vertices);
        // The average of all corners stands for the label's middle. The eight pixels allowed take
        // up the uneven shapes of the letters.
        var middle = vertices.Aggregate(Vector2.Zero, (sum, v) => sum + v.Position) / vertices.Count;
        Assert.Equal(360, middle.X, 8f);
        Assert.Equal(480, middle.Y, 8f);
        head.Transform.Position = new Vector3(0, 0, -10);
        ui.Test.Step();
        Assert.Empty(ui.World.UiDrawList.Vertices);
        _ = camera;
    }

    [Fact]
    public void AnOverlayDrawsInPixelsFromTheScreenCentreForOneFrame()
    {
        using var ui = new UiFixture();
        var splash = new Texture(4, 4);
        ui.World.Ui.Gui.DrawTexture(new Rect(-100, -50, 200, 100), splash, Color.White.WithAlpha(0.5f));
        ui.Test.Step();
        var command = Assert.Single(ui.World.UiDrawList.Commands);
        Assert.Same(splash, command.Texture);
        // The overlay rectangle counts from the screen centre, so its corner at (-100, -50) falls
        // on (360 - 100, 480 - 50).
        Assert.Equal(new Vector2(260, 430), ui.World.UiDrawList.Vertices[0].Position);
        Assert.Equal(new Vector4(0.5f), ui.World.UiDrawList.Vertices[0].Color);
        ui.Test.Step();
        Assert.Empty(ui.World.UiDrawList.Commands);
    }

    [Fact]
    public void AnOverlaySliderFollowsThePressAndKeepsItsRangeAndAnOverlayButtonClicks()
    {
        using var ui = new UiFixture();
        var panel = ui.Root.AddComponent<DebugPanel>();
        ui.Test.Step();
        // The panel's speed begins at 0 and the slider's first call already lifts it to its
        // minimum of 1.
        Assert.Equal(1, panel.Speed);
        ui.World.Input.PointerDown(0, new Vector2(360, 490)); // the bar spans 260 to 460 across
        ui.Test.Step();
        // Halfway along the bar is halfway from 1 to 1.5. The drag to 900 then leaves the bar but
        // still moves the slider, which stops at its maximum.
        Assert.Equal(1.25f, panel.Speed, 1e-4f);
        ui.World.Input.PointerMove(0, new Vector2(900, 490));
        ui.Test.Step();
        ui.World.Input.PointerUp(0, new Vector2(900, 490));
        ui.Test.Step(2);
        Assert.Equal(1.5f, panel.Speed);
        // The button covers 310 to 410 across and 380 to 420 up. Press and release fall between
        // two frames, and the three steps after them must count a single click.
        ui.World.Input.PointerDown(1, new Vector2(360, 400));
        ui.World.Input.PointerUp(1, new Vector2(360, 400));
        ui.Test.Step(3);
        Assert.Equal(1, panel.Clicks);
    }

    private sealed class DebugPanel : Component
    {
        public float Speed { get; private set; }

        public int Clicks { get; private set; }

        protected override void Update()
        {
            var gui = World.Ui.Gui;
            // The overlay keeps no value for the caller: the current speed goes in each frame and
            // the result has to be stored for the next.
            Speed = gui.HorizontalSlider(new Rect(-100, 0, 200, 20), Speed, 1, 1.5f);
            if (gui.Button(new Rect(-50, -100, 100, 40), "Go"))
                Clicks++;
        }
    }

    private sealed class BrokenEffect : Component, IMeshEffect
    {
        public void ModifyMesh(UiMesh mesh, RectTransform rect) => throw new InvalidOperationException("Broken");
    }

    private sealed class Vector2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-3f;

        /// <summary>
        /// Values that count as equal must share a hash code, and no finer hash can promise that
        /// for an equality with a tolerance.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }
}
