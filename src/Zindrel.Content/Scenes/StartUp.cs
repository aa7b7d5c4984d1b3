using Zindrel.Client;
using Zindrel.Content.Screens;

namespace Zindrel.Content.Scenes;

/// <summary>
/// The start-up scene: the splash picture with its loading bar, the maker's logo over it, the consent dialog, the
/// server-error popup, and the start-up component that drives them.
/// </summary>
public static class StartUp
{
    public static IEnumerable<float> Build(World world)
    {
        var camera = new GameObject(world, "Camera").AddComponent<Camera>();
        (camera.Clear, camera.Background) = (CameraClear.Colour, Palette.Night);

        var splash = new GameObject(world, "Splash").AddComponent<Splash>();
        (splash.RequireInternetCheckIn, splash.AllowOfflinePlay) = (true, true);

        Canvas(world, "SplashUI", 0, StartUpScreens.SplashPicture(splash));
        Canvas(world, "TorviqueSplashUI", 10, StartUpScreens.MakerLogo(splash));
        Canvas(world, "DataConsentUI", 20, StartUpScreens.Consent(splash));
        Canvas(world, "PopupUI", 30, StartUpScreens.ServerError(splash));
        yield return 0.9f;
    }

    private static GameObject Canvas(World world, string name, int order, GameObject content)
    {
        var root = new GameObject(world, name, rect: true) { Layer = Main.UiLayer };
        root.AddComponent<Canvas>().SortOrder = order;
        content.Transform.SetParent(root.Transform);
        return root;
    }
}
