using Zindrel.Client.Tests.Interface;
using Zindrel.Content.Screens;

namespace Zindrel.Client.Tests.Progression;

/// <summary>
/// The menu scene with the profile's pages and the drawing tool, and the per-frame and press steps that the game
/// controller gives them in the main scene.
/// </summary>
public sealed class ProfileScene : IDisposable
{
    public ProfileScene(bool development = false, Action<GameObject>? addToUi = null, Action<Client.Game>? setUp = null)
    {
        Client.Game.ResetProfile();
        Menu = new MenuScene(development, ui =>
        {
            foreach (var page in new[] { DrawScreen.Build() })
                page.Transform.SetParent(ui.Transform);
            addToUi?.Invoke(ui);
            // The shared overlays lie over every page, as in the main scene.
            foreach (var overlay in new[] { "Login", "Popup", "Loading" })
                ui.Transform.Find(overlay)?.SetAsLastSibling();
        });
        Draw = Menu.Controller.AddComponent<NDraw>();
        DrawScreen.Bind(Draw, Menu.Ui);
        setUp?.Invoke(Game);
        Menu.Controller.AddComponent<ProfileSteps>();
        // Until the opening fade has cleared.
        Menu.Seconds(1.5f);
    }

    public MenuScene Menu { get; }

    public NDraw Draw { get; }

    public Client.Game Game => Menu.Game;

    public World World => Menu.World;

    public void Tap(string name) => Menu.Tap(name);

    /// <summary>Presses at a point of a widget, given as fractions of its width and height, drags through the others and lets go.</summary>
    public void Stroke(string name, params Vector2[] points)
    {
        var rect = World.Find(name)!.Rect!.ScreenRect;
        var pixels = points.Select(point => rect.Min + point * rect.Size).ToArray();
        World.Input.PointerDown(0, pixels[0]);
        Menu.Test.Step();
        foreach (var pixel in pixels.Skip(1))
        {
            World.Input.PointerMove(0, pixel);
            Menu.Test.Step();
        }

        World.Input.PointerUp(0, pixels[^1]);
        Menu.Test.Step(2);
    }

    public void Dispose() => Menu.Dispose();
}

/// <summary>The profile's part of the game controller's start, once the drawing tool is in place.</summary>
public sealed class ProfileSteps : Component
{
    // The drawing tool comes after the game controller's start here; the touches and the presses are the controller's own.
    protected override void Start() => GameObject.GetComponent<Client.Game>()!.StartProgression();
}
