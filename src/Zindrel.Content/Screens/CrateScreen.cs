using Zindrel.Client;
using static Zindrel.Content.Screens.Kit;

namespace Zindrel.Content.Screens;

/// <summary>The crate that a delivered cargo earns: where it came from, the crate turning, and the button that opens it.</summary>
public static class CrateScreen
{
    private const float OpenIconSide = ButtonHeight - 30;

    public static GameObject Build()
    {
        var stage = Node("CrateStage");
        (stage.AddComponent<CanvasModel>().UnitsPerMeter, stage.GetComponent<CanvasModel>()!.Depth) = (1, 2000);
        // Outside English the game shows the icon in place of the caption, so it stands in the middle, where the caption would.
        var open = MainButton("CrateOpen", "\"OPEN\"").With(Icon("CrateOpenIcon", Icons.Crate).At(0.5f, 0.5f, 0, 2, OpenIconSide, OpenIconSide));
        return Deeper(Page("CrateMenu",
            Title("CrateTitle", "\"CRATE\"", 52, Palette.Gold).Top(80, 40, 40),
            Panel("CrateNote", Label("CrateDescription", "", 30).Inset(24, 12, 24, 12)).Top(110, 136, 40),
            stage.Centre(0, -20, 560, 420),
            open.Bottom(ButtonHeight + 8, 80, 150)));
    }

    /// <summary>Hands the page to the game controller with the crate model, which turns on the stage.</summary>
    public static void Bind(Game game, GameObject ui, GameObject? crate)
    {
        game.CrateMenu = ui.FindDescendant("CrateMenu");
        game.CrateDescription = ui.FindDescendant("CrateDescription")?.GetComponent<Text>();
        game.CrateOpenButton = ui.FindDescendant("CrateOpen")?.GetComponent<Button>();
        game.CrateOpenText = ui.FindDescendant("CrateOpenText");
        game.CrateOpenIcon = ui.FindDescendant("CrateOpenIcon");
        if (crate is null || ui.FindDescendant("CrateStage") is not { } stage)
            return;
        var holder = (crate.Transform.Parent?.GameObject ?? crate).Clone(stage.Transform);
        holder.Transform.LocalScale = new Vector3(260);
        holder.Transform.LocalPosition = new Vector3(0, -120, 0);
        holder.Transform.LocalEulerAngles = new Vector3(-18, 0, 0);
        holder.SetActive(false);
        game.ExcavateCrate = holder.FindDescendant(crate.Name) ?? holder;
    }
}
