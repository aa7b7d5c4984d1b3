using Zindrel.Client;
using Zindrel.Content.Screens;

namespace Zindrel.Content.Scenes;

/// <summary>
/// The main scene: the cabin, the interface root "UI" with every page, and the controller object "Camera" that
/// carries the menu controller and the game controller.
/// </summary>
public static class Main
{
    /// <summary>The UI layer, which the world cameras leave out.</summary>
    public const int UiLayer = 5;

    public static IEnumerable<float> Build(World world)
    {
        world.Rendering.AmbientSky = Color.Rgb(0x8FA6FF);
        world.Rendering.AmbientGround = Color.Rgb(0x2A2350);
        yield return 0.2f;

        var ui = new GameObject(world, "UI", rect: true) { Layer = UiLayer };
        ui.AddComponent<Canvas>();
        yield return 0.4f;
        ui.Kit(MainMenuScreen.Build());
        yield return 0.6f;
        ui.Kit(LoginScreen.Build(), PopupScreen.Build(), LoadingScreen.Build());
        yield return 0.8f;

        var controller = new GameObject(world, "Camera");
        controller.AddComponent<Camera>().CullingMask = ~(1 << UiLayer);
        controller.AddComponent<Menus>();
        controller.AddComponent<Game>().MainMenu = ui.FindDescendant("Main");
        controller.AddComponent<AudioListener>();
        yield return 0.9f;
    }

    private static void Kit(this GameObject root, params GameObject[] pages)
    {
        foreach (var page in pages)
        {
            page.Transform.SetParent(root.Transform);
            foreach (var item in page.SelfAndDescendants())
                item.Layer = UiLayer;
        }
    }
}
