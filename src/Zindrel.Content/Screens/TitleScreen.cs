using Zindrel.Client;
using static Zindrel.Content.Screens.Kit;

namespace Zindrel.Content.Screens;

/// <summary>
/// The title that breaks in on a new hire's first day: a burst of rays, a monkey of the crew spinning in the middle,
/// the name and its motto askew, and the white flash that strobes over all of it.
/// </summary>
public static class TitleScreen
{
    /// <summary>The stage's scale: a monkey 2.6 tall at the sequence's scale of 3.7 fills half the screen.</summary>
    private const float MonkeyMount = 46;

    /// <summary>The monkey's feet below the stage's centre, so that it spins about its belly.</summary>
    private const float MonkeyDrop = -230;

    /// <summary>The outfit the face of the company wears: the red tee, which shows under any light.</summary>
    private const int Outfit = 4;

    public static GameObject Build()
    {
        var backdrop = Node("ZindrelBackground");
        Picture(backdrop, TitleBurst.Picture).RaycastTarget = false;
        var stage = Node("ZindrelMonkeyStage");
        var view = stage.AddComponent<CanvasModel>();
        (view.UnitsPerMeter, view.Depth) = (1, 3000);
        var mount = new GameObject("ZindrelMonkeyMount", stage.Transform);
        mount.Transform.LocalPosition = new Vector3(0, MonkeyDrop, 0);
        mount.Transform.LocalScale = new Vector3(MonkeyMount);
        var light = new GameObject("UIMonkeyLight", stage.Transform);
        var lamp = light.AddComponent<Light>();
        (lamp.Kind, lamp.CullingMask) = (LightKind.Directional, 1 << Scenes.Main.UiLayer);
        light.Transform.Rotation = Rotations.Euler(30, 20, 0);

        var title = Node("ZindrelMenu",
            backdrop,
            Icon("ZindrelHalo", TitleBurst.Halo).At(0.5f, 0.5f, 0, -40, 640, 640),
            stage.At(0.5f, 0.5f, 0, -70, 600, 600),
            Shadowed(Title("ZindrelText1", "\"TitleLine1\"", 130, Palette.Gold), 8).Top(170, 70, 10),
            Shadowed(Title("ZindrelText2", "\"TitleLine2\"", 64, Palette.Text), 8).Bottom(100, 110, 30));
        title.AddComponent<TitleFill>();
        title.SetActive(false);
        return title;
    }

    /// <summary>The flash, above the title; the sequence toggles it.</summary>
    public static GameObject Flash()
    {
        var white = Node("WhiteMenu");
        var image = Picture(white, Skins.White);
        image.RaycastTarget = false;
        white.SetActive(false);
        return white;
    }

    /// <summary>Hands the title to the game controller, with one monkey of the crew on its stage.</summary>
    public static void Bind(Game game, GameObject ui, IReadOnlyList<GameObject> monkeys)
    {
        GameObject? Find(string name) => ui.FindDescendant(name);
        (game.ZindrelMenu, game.WhiteMenu) = (Find("ZindrelMenu"), Find("WhiteMenu"));
        game.ZindrelBackground = Find("ZindrelBackground")?.GetComponent<Image>();
        (game.ZindrelText1, game.ZindrelText2) = (Find("ZindrelText1")?.GetComponent<Text>(), Find("ZindrelText2")?.GetComponent<Text>());
        game.UIMonkeyLight = Find("UIMonkeyLight")?.GetComponent<Light>();
        if (Find("ZindrelMonkeyMount") is { } mount && monkeys.Count > 0)
        {
            var monkey = monkeys[Math.Min(Outfit, monkeys.Count - 1)].Clone(mount.Transform);
            monkey.Name = "ZindrelMonkey";
            monkey.SetActive(true);
            foreach (var part in monkey.SelfAndDescendants())
                part.Layer = Scenes.Main.UiLayer;
            monkey.Transform.LocalRotation = Rotations.Euler(0, 180, 0);
            game.ZindrelMonkey = monkey;
        }
    }
}
