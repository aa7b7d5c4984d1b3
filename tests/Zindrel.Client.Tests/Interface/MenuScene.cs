using Zindrel.Content;
using Zindrel.Content.Screens;

namespace Zindrel.Client.Tests.Interface;

/// <summary>
/// A main scene cut down to the menus: the UI root with the shared popup, loading and text-entry pages and a page of
/// test buttons, and the controller with the menu and game controllers, on fresh process-wide state.
/// </summary>
public sealed class MenuScene : IDisposable
{
    /// <param name="settings">The game's settings in place of the defaults; the server address is still the dead one.</param>
    public MenuScene(bool development = false, Action<GameObject>? addToUi = null, GameSettings? settings = null)
    {
        FreshProcess.Forget();
        GameSettings.Use((settings ?? GameSettings.Defaults) with { ServerAddress = "http://127.0.0.1:9" });
        Test.Device.IsDevelopmentBuild = development;
        Test.ExpectError("Data consent");
        Host.Attach(World);
        // A profile past its first day: the tutorial's popups would cover the pages under test.
        Saver.Set("SeenTutorial", true);
        Saver.Set("MissionedBefore", true);
        LanguageFiles.Register(World.Resources);
        World.Resources.Add(Menus.AndroidStorefrontPath, () => "Google");

        Ui = new GameObject(World, "UI", rect: true);
        Ui.AddComponent<Canvas>();
        foreach (var page in new[] { Kit.Node("Main", Kit.Button("MainPlay", "\"PLAY\"").Centre(0, 0, 300, 90)), LoginScreen.Build(), PopupScreen.Build(), LoadingScreen.Build() })
            page.Transform.SetParent(Ui.Transform);
        addToUi?.Invoke(Ui);
        // As in a loaded scene, every component is in place before the first of them wakes.
        Controller = new GameObject(World, "Camera");
        Controller.SetActive(false);
        Menus = Controller.AddComponent<Menus>();
        Game = Controller.AddComponent<Client.Game>();
        Game.MainMenu = Ui.FindDescendant("Main");
        Probe = Controller.AddComponent<PressProbe>();
        Controller.SetActive(true);
        Test.Step();
    }

    public TestWorld Test { get; } = new();

    public World World => Test.World;

    public GameObject Ui { get; }

    public GameObject Controller { get; }

    public Menus Menus { get; }

    public Client.Game Game { get; }

    public PressProbe Probe { get; }

    public bool Shows(string name) => World.Find(name) is not null;

    public void Seconds(float seconds) => Test.Step((int)MathF.Ceiling(seconds / TestWorld.FrameSeconds));

    /// <summary>Presses and releases the finger on a widget within one frame, then lets two frames pass.</summary>
    public void Tap(string name)
    {
        var pixel = (World.Find(name) ?? throw new InvalidOperationException($"{name} is not shown")).Rect!.ScreenRect.Centre;
        World.Input.PointerDown(0, pixel);
        World.Input.PointerUp(0, pixel);
        Test.Step(2);
    }

    public void Dispose() => Test.Dispose();
}

/// <summary>Hears the press notices as the game controller would.</summary>
public sealed class PressProbe : Component
{
    public List<string> Pressed { get; } = [];

    public void ButtonWasPressed(string name) => Pressed.Add(name);
}
