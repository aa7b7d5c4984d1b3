using Zindrel.Desktop.Platform;
using Zindrel.Desktop.Rendering;
using Zindrel.Engine.Testing;

namespace Zindrel.Desktop.Tests;

/// <summary>
/// The real renderer drawing a test world into a small picture of its own, read back pixel by pixel. One hidden
/// window serves every test; its context moves to whichever thread runs the test.
/// </summary>
public sealed class RenderHarness : IDisposable
{
    public const int Width = 60, Height = 80;

    private static readonly Lazy<SdlWindow> Window = new(() => SdlWindow.Open("Zindrel tests", (Width, Height), hidden: true));

    private readonly OffscreenTarget target;
    private readonly int width, height;
    private byte[] pixels = [];

    /// <summary>A picture of the given size, which is also the test world's screen.</summary>
    public RenderHarness(int width = Width, int height = Height)
    {
        (this.width, this.height) = (width, height);
        Window.Value.MakeCurrent();
        (Test.Device.Screen.Width, Test.Device.Screen.Height) = (width, height);
        Renderer = new GlRenderer(Window.Value.Gl, World.Log);
        target = new OffscreenTarget(Window.Value.Gl, width, height);
    }

    public TestWorld Test { get; } = new();

    public World World => Test.World;

    public GlRenderer Renderer { get; }

    public UiDrawList? Ui { get; set; }

    /// <summary>Runs after each frame's step and before it is drawn, as a scene's own per-frame caller would.</summary>
    public Action? AfterStep { get; set; }

    /// <summary>A camera at the origin looking along +Z that clears to black.</summary>
    public Camera Camera(int depth = 0, CameraClear clear = CameraClear.Colour, Color? background = null)
    {
        var camera = new GameObject(World, $"Camera {depth}").AddComponent<Camera>();
        (camera.Depth, camera.Clear, camera.Background, camera.Near) = (depth, clear, background ?? Color.Black, 0.1f);
        return camera;
    }

    /// <summary>A square of a side facing the camera, unlit in one colour unless another material is given.</summary>
    public MeshRenderer Square(Vector3 at, float side, Color color, Material? material = null, int layer = 0)
    {
        var renderer = new GameObject(World, "Square") { Layer = layer }.AddComponent<MeshRenderer>();
        renderer.Mesh = Mesh.Quad;
        renderer.Material = material ?? new Material(Shaders.Unlit) { Color = color };
        renderer.Transform.Position = at;
        renderer.Transform.LocalScale = new Vector3(side, side, 1);
        return renderer;
    }

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Test.Step();
            AfterStep?.Invoke();
            target.Bind();
            Renderer.Render(World, Ui, new PictureArea(0, 0, width, height), width, height);
        }
        pixels = target.Read();
    }

    /// <summary>The colour at a pixel counted from the bottom left, as bytes.</summary>
    public (byte R, byte G, byte B) At(int x, int y)
    {
        int at = ((height - 1 - y) * width + x) * 4;
        return (pixels[at], pixels[at + 1], pixels[at + 2]);
    }

    public (byte R, byte G, byte B) Centre => At(width / 2, height / 2);

    /// <summary>Writes the last picture drawn as a PNG file.</summary>
    public void Save(string path) => Screenshot.SavePng(path, pixels, width, height);

    public void Dispose()
    {
        target.Dispose();
        Renderer.Dispose();
        Test.Dispose();
    }
}
