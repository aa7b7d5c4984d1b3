using Zindrel.Client.Tests.Interface;
using Zindrel.Content;

namespace Zindrel.Client.Tests.Legacy;

/// <summary>
/// A scene whose menus hang under the legacy root "GUI" on a 640 × 960 screen (scale 2), with the menu controller and a
/// press probe on the controller. Every picture that an element names is registered as a resource.
/// </summary>
public sealed class LegacyScene : IDisposable
{
    public LegacyScene(Action<LegacyScene> build, int width = 640, int height = 960, bool vr = false, bool root = true, Action<Menus>? configure = null)
    {
        FreshProcess.Forget();
        GameSettings.Use(GameSettings.Defaults with { ServerAddress = "http://127.0.0.1:9" });
        Test.ExpectError("Data consent");
        (Test.Device.Screen.Width, Test.Device.Screen.Height) = (width, height);
        Host.Attach(World);
        LanguageFiles.Register(World.Resources);
        World.Resources.Add(Menus.AndroidStorefrontPath, () => "Google");
        Menus.IsVR = vr;
        if (root)
            Gui = new GameObject(World, "GUI");
        build(this);
        Controller = new GameObject(World, "Camera");
        Controller.SetActive(false);
        Menus = Controller.AddComponent<Menus>();
        Probe = Controller.AddComponent<PressProbe>();
        configure?.Invoke(Menus);
        Controller.SetActive(true);
        Test.Step(2);
    }

    public TestWorld Test { get; } = new();

    public World World => Test.World;

    public GameObject? Gui { get; }

    public GameObject Controller { get; }

    public Menus Menus { get; }

    public PressProbe Probe { get; }

    public GameObject Node(string name, GameObject? parent = null) => new(name, (parent ?? Gui!).Transform);

    /// <summary>A picture authored at a rectangle of the reference screen; its base name is also its texture's.</summary>
    public GuiTexture Picture(string name, Rect authored, GameObject? parent = null, float depth = 0)
    {
        var item = new GameObject(name, (parent ?? Gui!).Transform);
        item.Transform.LocalPosition = new Vector3(0, 0, depth);
        var picture = item.AddComponent<GuiTexture>();
        picture.PixelInset = authored;
        AddPicture(Menus.ShortName(name));
        return picture;
    }

    /// <summary>A 4 × 4 picture of that name at scale 1 and 2.</summary>
    public void AddPicture(string name)
    {
        foreach (var path in new[] { name, name + "@2x" })
        {
            if (!World.Resources.Exists(path))
                World.Resources.Add(path, () => new Texture(4, 4) { Name = path });
        }
    }

    public GuiText Label(string name, string text, Vector2 offset, GameObject? parent = null, int size = 20)
    {
        var item = new GameObject(name, (parent ?? Gui!).Transform);
        var label = item.AddComponent<GuiText>();
        (label.Text, label.PixelOffset, label.FontSize) = (text, offset, size);
        return label;
    }

    public T Find<T>(string name) where T : class => World.Find(name)?.GetComponent<T>() ?? Gui!.FindDescendant(name)!.GetComponent<T>()!;

    /// <summary>One frame of the legacy menus: the touch list, its claims and the legacy hit tests.</summary>
    public void Frame(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Test.Step();
            Menus.CheckButtons();
        }
    }

    /// <summary>A screen pixel (origin bottom left) at the centre of an element's rectangle.</summary>
    public Vector2 CentreOf(GuiTexture element)
    {
        var r = element.ScreenInset;
        return new Vector2(World.Screen.Width / 2f + r.X + r.Width / 2, World.Screen.Height / 2f + r.Y + r.Height / 2);
    }

    public void Tap(Vector2 pixel, int finger = 0)
    {
        World.Input.PointerDown(finger, pixel);
        Frame();
        World.Input.PointerUp(finger, pixel);
        Frame();
    }

    public void Dispose() => Test.Dispose();
}
