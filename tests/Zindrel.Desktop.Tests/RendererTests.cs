namespace Zindrel.Desktop.Tests;

/// <summary>The renderer as the player sees it: pictures drawn through OpenGL and read back.</summary>
[Collection(nameof(RendererTests))]
[CollectionDefinition(nameof(RendererTests), DisableParallelization = true)]
[Trait(DisplayFactAttribute.Category, DisplayFactAttribute.Display)]
public sealed class RendererTests
{
    private static readonly (byte, byte, byte) Black = (0, 0, 0), Red = (255, 0, 0), Green = (0, 255, 0), Blue = (0, 0, 255);

    [DisplayFact]
    public void NearerSurfacesHideFartherOnesAndBackFacesDoNotShowButMirroredFrontsDo()
    {
        using var scene = new RenderHarness();
        scene.Camera();
        scene.Square(new Vector3(0, 0, 8), 4, Color.Red);
        scene.Square(new Vector3(0, 0, 4), 1, Color.Green);
        var turned = scene.Square(new Vector3(0.9f, 0, 3), 0.5f, Color.Blue);
        turned.Transform.Rotation = Rotations.Euler(0, 180, 0);
        scene.Square(new Vector3(-0.9f, 0, 3), 0.5f, Color.Blue).Transform.LocalScale = new Vector3(-0.5f, 0.5f, 1);

        scene.Frames();

        Assert.Equal(Green, scene.Centre);
        Assert.Equal(Red, scene.At(RenderHarness.Width / 2 + 12, RenderHarness.Height / 2));
        Assert.Equal(Blue, scene.At(9, RenderHarness.Height / 2));
        Assert.Equal(Black, scene.At(51, RenderHarness.Height / 2));
        Assert.Equal(Black, scene.At(1, 1));
    }

    [DisplayFact]
    public void CamerasDrawByDepthInTheirViewportsWithTheirMasksAndClears()
    {
        using var scene = new RenderHarness();
        scene.Camera(depth: 0, background: Color.Blue).CullingMask = 1 << 0;
        var overlay = scene.Camera(depth: 1, clear: CameraClear.DepthOnly);
        (overlay.CullingMask, overlay.Viewport) = (1 << 3, new Rect(0.5f, 0, 0.5f, 1));
        scene.Square(new Vector3(0, 0, 5), 20, Color.Red, layer: 3);

        scene.Frames();

        Assert.Equal(Blue, scene.At(5, 40));
        Assert.Equal(Red, scene.At(55, 40));
    }

    [DisplayFact]
    public void SeeThroughSurfacesBlendFarthestFirst()
    {
        using var scene = new RenderHarness();
        scene.Camera(background: Color.White);
        var glass = new Material(Shaders.Transparent) { Color = Color.Red.WithAlpha(0.5f) };
        var nearer = new Material(Shaders.Transparent) { Color = Color.Blue.WithAlpha(0.5f) };
        scene.Square(new Vector3(0, 0, 4), 1, Color.Clear, nearer);
        scene.Square(new Vector3(0, 0, 8), 4, Color.Clear, glass);

        scene.Frames();

        // White under half red gives (1, 0.5, 0.5); half blue over that gives (0.5, 0.25, 0.75).
        var (r, g, b) = scene.Centre;
        Assert.InRange(r, 120, 135);
        Assert.InRange(g, 58, 70);
        Assert.InRange(b, 185, 195);
    }

    [DisplayFact]
    public void PointLightsLightWhatIsInTheirRange()
    {
        using var scene = new RenderHarness();
        (scene.World.Rendering.AmbientSky, scene.World.Rendering.AmbientGround) = (Color.Black, Color.Black);
        scene.Camera();
        scene.Square(new Vector3(-1, 0, 5), 1.5f, Color.Clear, new Material(Shaders.Lit));
        scene.Square(new Vector3(1.5f, 0, 8), 1.5f, Color.Clear, new Material(Shaders.Lit));
        var lamp = new GameObject(scene.World, "Lamp").AddComponent<Light>();
        (lamp.Kind, lamp.Range, lamp.Color) = (LightKind.Point, 2.5f, Color.Red);
        lamp.Transform.Position = new Vector3(-1, 0, 4);

        scene.Frames();

        Assert.True(scene.At(20, 40).R > 50, $"{scene.At(20, 40)}");
        Assert.Equal(Black, scene.At(45, 40));
    }

    [DisplayFact]
    public void EachPointLightThatReachesAMeshAddsItsColour()
    {
        using var scene = new RenderHarness();
        (scene.World.Rendering.AmbientSky, scene.World.Rendering.AmbientGround) = (Color.Black, Color.Black);
        scene.Camera();
        scene.Square(new Vector3(0, 0, 5), 3, Color.Clear, new Material(Shaders.Lit));
        foreach (var (x, color) in new[] { (-0.7f, Color.Red), (0.7f, Color.Green), (0f, Color.Blue) })
        {
            var lamp = new GameObject(scene.World, "Lamp").AddComponent<Light>();
            (lamp.Kind, lamp.Range, lamp.Color) = (LightKind.Point, 3, color);
            lamp.Transform.Position = new Vector3(x, 0, 4.2f);
        }

        scene.Frames();

        var (r, g, b) = scene.Centre;
        Assert.True(r > 60 && g > 60 && b > 100, $"{scene.Centre}");
        Assert.True(scene.At(18, 40).R > scene.At(18, 40).G + 20, $"{scene.At(18, 40)}");
    }

    [DisplayFact]
    public void ShadersAreBuiltForTheLightsThatReachAndTheFogOfTheScene()
    {
        using var scene = new RenderHarness();
        scene.Camera();
        // Shows what it was built with: red for the lights in use, of four, and green for fog.
        var shader = new Shader("Switches", Shaders.MeshVertex, """
            out vec4 fragColor;
            uniform vec4 uPointPositions[4];
            uniform vec4 uPointColors[4];

            void main()
            {
                fragColor = vec4(float(POINT_LIGHTS) / 4.0, float(FOG), min(uPointColors[0].w + uPointPositions[0].w, 0.0), 1.0);
            }
            """);
        scene.Square(new Vector3(-1, 0, 5), 1.5f, Color.Clear, new Material(shader));
        scene.Square(new Vector3(1.2f, 0, 5), 1.5f, Color.Clear, new Material(shader));
        foreach (var x in new[] { -1.2f, -0.8f })
        {
            var lamp = new GameObject(scene.World, "Lamp").AddComponent<Light>();
            (lamp.Kind, lamp.Range) = (LightKind.Point, 0.8f);
            lamp.Transform.Position = new Vector3(x, 0, 4.5f);
        }

        scene.Frames();
        var (left, right) = (scene.At(18, 40), scene.At(42, 40));
        scene.World.Rendering.FogDensity = 0.01f;
        scene.Frames();

        Assert.Equal(((byte)128, (byte)0), (left.R, left.G));
        Assert.Equal(((byte)0, (byte)0), (right.R, right.G));
        Assert.Equal(255, scene.At(42, 40).G);
    }

    [DisplayFact]
    public void FineOneSidedMeshesSumTheirPointLightsAtTheCorners()
    {
        // Shows its build: blue when the lights are summed at the corners, red for the lights in use, of four.
        var switches = new Shader("Corners", Shaders.MeshVertex, """
            out vec4 fragColor;
            uniform vec4 uPointPositions[4];
            uniform vec4 uPointColors[4];

            void main()
            {
                fragColor = vec4(float(POINT_LIGHTS) / 4.0, 0.0, float(VERTEX_LIGHTS) + min(uPointColors[0].w + uPointPositions[0].w, 0.0), 1.0);
            }
            """);
        foreach (var (shader, side, corners) in new[] { (switches, 0.4f, true), (switches, 1.5f, false), (switches with { TwoSided = true }, 0.4f, false) })
        {
            using var scene = new RenderHarness();
            scene.Camera();
            scene.Square(new Vector3(0, 0, 3), side, Color.Clear, new Material(shader)).Transform.LocalScale = new Vector3(side);
            var lamp = new GameObject(scene.World, "Lamp").AddComponent<Light>();
            (lamp.Kind, lamp.Range) = (LightKind.Point, 2);
            lamp.Transform.Position = new Vector3(0, 0, 2.5f);

            scene.Frames();

            Assert.Equal(((byte)64, (byte)(corners ? 255 : 0)), (scene.Centre.R, scene.Centre.B));
        }

        // The lit shader's corners add the lamp as its pixels do.
        using var lit = new RenderHarness();
        (lit.World.Rendering.AmbientSky, lit.World.Rendering.AmbientGround) = (Color.Black, Color.Black);
        lit.Camera();
        lit.Square(new Vector3(0, 0, 3), 0.4f, Color.Clear, new Material(Shaders.Lit)).Transform.LocalScale = new Vector3(0.4f);
        var red = new GameObject(lit.World, "Lamp").AddComponent<Light>();
        (red.Kind, red.Range, red.Color) = (LightKind.Point, 2, Color.Red);
        red.Transform.Position = new Vector3(0, 0, 2.5f);

        lit.Frames();

        Assert.True(lit.Centre.R > 100 && lit.Centre.G < 20, $"{lit.Centre}");
    }

    [DisplayFact]
    public void TheSkyFillsWhatNothingCovers()
    {
        using var scene = new RenderHarness();
        var camera = scene.Camera(clear: CameraClear.Sky, background: Color.Black);
        var sky = new Material(Shaders.Sky);
        foreach (var part in new[] { "Top", "Horizon", "Bottom" })
            sky.Set(part, Color.Green);
        camera.Sky = sky;
        scene.Square(new Vector3(0, 0, 5), 1, Color.Red);

        scene.Frames();

        Assert.Equal(Red, scene.Centre);
        Assert.Equal(Green, scene.At(2, 2));
    }

    [DisplayFact]
    public void AShaderThatFailsIsLoggedOnceAndDrawnWithTheFallback()
    {
        using var scene = new RenderHarness();
        scene.Test.ExpectError("does not compile");
        scene.Camera();
        var broken = new Shader("Broken", "void main() { gl_Position = vec4(0); }", "this is not glsl");
        scene.Square(new Vector3(0, 0, 5), 4, Color.Clear, new Material(broken) { Color = Color.White });

        scene.Frames(3);

        Assert.Single(scene.Test.Logged, entry => entry.Level == LogLevel.Error);
        Assert.NotEqual(Black, scene.Centre);
    }

    [DisplayFact]
    public void ChangedRowsOfATextureReachTheScreen()
    {
        using var scene = new RenderHarness();
        scene.Camera();
        var texture = new Texture(2, 2) { Filter = TextureFilter.Point };
        for (int i = 0; i < 4; i++)
            texture.SetPixel(i % 2, i / 2, Color.Red);
        scene.Square(new Vector3(0, 0, 2), 4, Color.Clear, new Material(Shaders.Unlit) { Texture = texture });
        scene.Frames();
        Assert.Equal(Red, scene.Centre);

        texture.SetPixel(1, 1, Color.Green);
        texture.SetPixel(0, 1, Color.Green);
        scene.Frames();

        Assert.Equal(Green, scene.At(30, 60));
        Assert.Equal(Red, scene.At(30, 20));
    }

    [DisplayFact]
    public void MeshesAndTexturesNoLongerDrawnAreFreed()
    {
        using var scene = new RenderHarness();
        scene.Camera();
        // Written pixels cannot be painted again, so that texture keeps them, and its upload goes once it is undrawn.
        var written = new Texture(1, 1) { Filter = TextureFilter.Point };
        written.SetPixel(0, 0, Color.Red);
        var square = scene.Square(new Vector3(0, 0, 5), 1, Color.Clear, new Material(Shaders.Unlit) { Texture = written });
        // A painted texture lets its pixels go once uploaded: the upload stays while the texture lives, however long undrawn.
        var painted = PaintedSquare(scene, out var paintedSquare);
        scene.Frames();
        var drawn = scene.Renderer.Uploaded;
        Assert.True(written.HasPixels);
        Assert.False(painted.TryGetTarget(out var texture) && texture.HasPixels);

        square.GameObject.Destroy();
        paintedSquare.GameObject.Destroy();
        (square, paintedSquare, texture) = (null!, null!, null);
        scene.Frames(400);
        Assert.True(scene.Renderer.Uploaded.Meshes < drawn.Meshes, $"{drawn} then {scene.Renderer.Uploaded}");
        Assert.Equal(drawn.Textures - 1, scene.Renderer.Uploaded.Textures);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        scene.Frames(61);
        Assert.False(painted.TryGetTarget(out _));
        Assert.Equal(drawn.Textures - 2, scene.Renderer.Uploaded.Textures);
    }

    [DisplayFact]
    public void AnAtlasPageKeepsNoPixelsOnceUploadedAndWhatIsAddedLaterReachesTheScreen()
    {
        using var scene = new RenderHarness();
        scene.Camera();
        var atlas = new UiAtlas();
        int wide = UiAtlas.PageSize / 2 - 8, tall = UiAtlas.PageSize - 16;
        var page = atlas.GetOrAdd("left", wide, tall, () => Filled(wide, tall, 255, 0, 0)).Texture;
        scene.Square(new Vector3(0, 0, 2), 4, Color.Clear, new Material(Shaders.Unlit) { Texture = page });
        scene.Frames();
        Assert.False(page.HasPixels);
        Assert.Equal(Red, scene.At(15, 40));
        Assert.NotEqual(Green, scene.At(45, 40));

        Assert.Same(page, atlas.GetOrAdd("right", wide, tall, () => Filled(wide, tall, 0, 255, 0)).Texture);
        scene.Frames();

        Assert.Equal(Green, scene.At(45, 40));
        Assert.Equal(Red, scene.At(15, 40));
        Assert.False(page.HasPixels);
        Assert.Throws<InvalidOperationException>(() => page.Pixels);
    }

    [DisplayFact]
    public void TheInterfaceDrawsClippedWithPremultipliedAlpha()
    {
        using var scene = new RenderHarness();
        scene.Camera(background: Color.White);
        var ui = new UiDrawList();
        Quad(ui, new Rect(0, 0, 60, 80), new Vector4(0, 0, 0, 0.5f), clip: new Rect(0, 0, 30, 80));
        scene.Ui = ui;

        scene.Frames();

        var (r, _, _) = scene.At(10, 40);
        Assert.InRange(r, 125, 130);
        Assert.Equal((byte)255, scene.At(50, 40).R);
    }

    [DisplayFact]
    public void AMeshInTheCanvasDrawsOverTheSceneInsideItsClip()
    {
        using var scene = new RenderHarness();
        scene.Camera();
        scene.Square(new Vector3(0, 0, 1), 10, Color.Blue);
        var ui = new UiDrawList();
        var view = Matrix4x4.CreateLookAtLeftHanded(new Vector3(0, 0, -3), Vector3.Zero, Vector3.UnitY);
        var projection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(1, 0.75f, 0.1f, 10);
        ui.Commands.Add(new UiDrawCommand(UiDrawKind.Mesh, null, 0, 0, new Rect(0, 40, 60, 40), Mesh.Quad,
            [new Material(Shaders.Unlit) { Color = Color.Green }], Matrix4x4.CreateScale(3), view * projection));
        scene.Ui = ui;

        scene.Frames();

        Assert.Equal(Green, scene.At(30, 50));
        Assert.Equal(Blue, scene.At(30, 30));
    }

    [DisplayFact]
    public void AModelInTheCanvasIsLitButNotFogged()
    {
        using var scene = new RenderHarness();
        (scene.World.Rendering.FogColor, scene.World.Rendering.FogDensity) = (Color.Blue, 0.5f);
        (scene.World.Rendering.AmbientSky, scene.World.Rendering.AmbientGround) = (Color.White, Color.White);
        scene.Camera();
        var ui = new UiDrawList();
        var flat = Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, RenderHarness.Width, 0, RenderHarness.Height, -100, 100);
        var place = Matrix4x4.CreateScale(40) * Matrix4x4.CreateTranslation(30, 40, 0);
        ui.Commands.Add(new UiDrawCommand(UiDrawKind.Mesh, null, 0, 0, new Rect(0, 0, 60, 80), Mesh.Quad,
            [new Material(Shaders.Lit) { Color = Color.Red }], place, flat));
        scene.Ui = ui;

        scene.Frames();

        var (r, _, b) = scene.Centre;
        Assert.True(r > 200 && b < 40, $"{scene.Centre}");
    }

    /// <summary>
    /// The parts of one model in the canvas hide one another as they stand, whatever order they draw in: a turning
    /// monkey seen from behind shows the back of its head, not the eyes drawn after it. A later model draws over it,
    /// however deep it stands.
    /// </summary>
    [DisplayFact]
    public void TheMeshesOfOneModelInTheCanvasHideOneAnotherByDepth()
    {
        using var scene = new RenderHarness();
        scene.Camera();
        var root = new GameObject(scene.World, "UI", rect: true);
        var canvas = root.AddComponent<Canvas>();
        scene.Frames();
        float scale = canvas.Scale;
        GameObject Model(string name, Vector2 at)
        {
            var stage = new GameObject(name, root.Transform, rect: true);
            stage.Rect!.Place(new Vector2(0.5f), at / scale, new Vector2(RenderHarness.Width, RenderHarness.Height) / scale, new Vector2(0.5f));
            stage.AddComponent<CanvasModel>().UnitsPerMeter = 1;
            return stage;
        }
        void Part(GameObject model, float depth, float side, Color colour)
        {
            var part = new GameObject("Part", model.Transform).AddComponent<MeshRenderer>();
            (part.Mesh, part.Material) = (Mesh.Quad, new Material(Shaders.Unlit) { Color = colour });
            (part.Transform.LocalPosition, part.Transform.LocalScale) = (new Vector3(0, 0, depth), new Vector3(side / scale, side / scale, 1));
        }
        var first = Model("First", Vector2.Zero);
        Part(first, -10, 20, Color.Red);
        Part(first, 10, 50, Color.Green);
        Part(Model("Second", new Vector2(0, 20)), 50, 20, Color.Blue);
        scene.Frames(2);
        scene.Ui = scene.World.UiDrawList;

        scene.Frames();

        Assert.Equal(Red, scene.Centre);
        Assert.Equal(Green, scene.At(RenderHarness.Width / 2 + 18, RenderHarness.Height / 2));
        Assert.Equal(Blue, scene.At(RenderHarness.Width / 2, RenderHarness.Height / 2 + 17));
    }

    [DisplayFact]
    public void ParticlesShowFacingTheCamera()
    {
        using var scene = new RenderHarness();
        scene.Camera().Transform.Position = new Vector3(0, 0, -5);
        var sparks = new GameObject(scene.World, "Sparks").AddComponent<ParticleSystem>();
        (sparks.StartSpeed, sparks.StartSize, sparks.StartColor, sparks.RateOverTime) = (0, 3, Color.Red, 100);
        sparks.ShapeRadius = 0;

        scene.Frames(10);

        Assert.True(scene.Centre.R > 200, $"{scene.Centre}");
    }

    [DisplayFact]
    public void AFrameOfAStillSceneAllocatesNextToNothing()
    {
        using var scene = new RenderHarness();
        scene.Camera(clear: CameraClear.Sky).Sky = new Material(Shaders.Sky);
        for (int i = 0; i < 50; i++)
            scene.Square(new Vector3(i % 7 - 3, i / 7 - 3, 6 + i % 3), 0.8f, Color.Hsv(i / 50f, 0.7f, 1));
        scene.Frames(3);

        long before = GC.GetAllocatedBytesForCurrentThread();
        scene.Renderer.Render(scene.World, null, new Platform.PictureArea(0, 0, RenderHarness.Width, RenderHarness.Height),
            RenderHarness.Width, RenderHarness.Height);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(allocated < 2048, $"a frame allocated {allocated} bytes");
    }

    private static void Quad(UiDrawList list, Rect rect, Vector4 premultiplied, Rect clip)
    {
        int first = list.Vertices.Count, index = list.Indices.Count;
        list.Vertices.AddRange([
            new UiVertex(rect.Min, default, premultiplied), new UiVertex(new Vector2(rect.X, rect.Max.Y), default, premultiplied),
            new UiVertex(rect.Max, default, premultiplied), new UiVertex(new Vector2(rect.Max.X, rect.Y), default, premultiplied),
        ]);
        list.Indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        list.Commands.Add(new UiDrawCommand(UiDrawKind.Triangles, null, index, 6, clip));
    }

    private static WeakReference<Texture> PaintedSquare(RenderHarness scene, out MeshRenderer square)
    {
        var texture = Texture.Paint("Blue", 2, 2, canvas => canvas.Clear(SkiaSharp.SKColors.Blue), TextureFilter.Point);
        square = scene.Square(new Vector3(0.5f, 0, 5), 1, Color.Clear, new Material(Shaders.Unlit) { Texture = texture });
        return new WeakReference<Texture>(texture);
    }

    private static byte[] Filled(int width, int height, byte r, byte g, byte b)
    {
        var pixels = new byte[width * height * 4];
        for (int i = 0; i < pixels.Length; i += 4)
            (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = (r, g, b, 255);
        return pixels;
    }
}
