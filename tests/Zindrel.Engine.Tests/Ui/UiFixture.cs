namespace Zindrel.Engine.Tests.Ui;

/// <summary>A world with a canvas on a screen of a given size, and a finger to press with.</summary>
internal sealed class UiFixture : IDisposable
{
    public UiFixture(int width = 720, int height = 960)
    {
        (Test.Device.Screen.Width, Test.Device.Screen.Height) = (width, height);
        Root = new GameObject(World, "UI", rect: true);
        Canvas = Root.AddComponent<Canvas>();
    }

    public TestWorld Test { get; } = new();

    public World World => Test.World;

    public TestDevice Device => Test.Device;

    public GameObject Root { get; }

    public Canvas Canvas { get; }

    /// <summary>A rectangle under a parent, anchored at a point, with a component on it.</summary>
    public T Add<T>(string name, Vector2 position, Vector2 size, GameObject? parent = null, Vector2? anchor = null) where T : Component, new()
    {
        var item = new GameObject(name, (parent ?? Root).Transform, rect: true);
        item.Rect!.Place(anchor ?? new Vector2(0.5f), position, size, new Vector2(0.5f));
        return item.AddComponent<T>();
    }

    public Button Button(string name, Vector2 position, Vector2 size, GameObject? parent = null)
    {
        var image = Add<Image>(name, position, size, parent);
        return image.GameObject.AddComponent<Button>();
    }

    /// <summary>Screen pixels of a point in canvas units from the canvas centre.</summary>
    public Vector2 Pixel(Vector2 units) => new Vector2(Test.Device.Screen.Width, Test.Device.Screen.Height) / 2 + units * Canvas.Scale;

    /// <summary>Presses and releases finger 0 between frames, optionally moving in between.</summary>
    public void Tap(Vector2 pixel, Vector2? releaseAt = null, int id = 0)
    {
        World.Input.PointerDown(id, pixel);
        if (releaseAt is { } end)
        {
            Test.Step();
            World.Input.PointerMove(id, end);
            Test.Step();
        }
        World.Input.PointerUp(id, releaseAt ?? pixel);
        Test.Step(2);
    }

    public void Dispose() => Test.Dispose();
}
