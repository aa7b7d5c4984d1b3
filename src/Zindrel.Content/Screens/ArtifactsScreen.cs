using Zindrel.Client;
using Zindrel.Content.Models;
using static Zindrel.Content.Screens.Kit;

namespace Zindrel.Content.Screens;

/// <summary>
/// The artifact gallery: the boost the artifacts give and how it is made up, then every artifact turning in its tile,
/// faded until found and gold once shiny. A tile opens the single view, large, with its name.
/// </summary>
public static class ArtifactsScreen
{
    public const int Columns = 5;
    private const float Tile = 106;

    // The single view's stage: below the name's band (150 to 220 units down) and above the continue button (60 to 156 up).
    private const float SoloTop = 240, SoloBottom = 176, SoloSides = 20;

    public static GameObject Build()
    {
        var panel = Node("Artifact3DPanel");
        Picture(panel, Skins.Well);
        panel.AddComponent<Button>();
        (panel.AddComponent<CanvasModel>().UnitsPerMeter, panel.GetComponent<CanvasModel>()!.Depth) = (0, 400);
        panel.With(Icon("ArtifactStar", Icons.Star).At(1, 1, -16, -16, 24, 24));
        panel.SetActive(false);

        var tiles = Node("ArtifactPanel");
        var grid = tiles.AddComponent<GridLayout>();
        (grid.CellSize, grid.Spacing, grid.Constraint, grid.ConstraintCount, grid.ChildAlignment) =
            (new Vector2(Tile), new Vector2(6), GridConstraint.FixedColumnCount, Columns, TextAnchor.UpperCenter);

        // The single view's rectangle is the stage that the canvas fits the artifact into, between its name above and
        // its button below; the name and the buttons stand outside it, where the page puts them.
        var solo = Node("ArtifactSoloBackdrop",
            Title("ArtifactSoloBackdropName", "", 44, Palette.Gold).Top(70, -(SoloTop - 150), 30 - SoloSides),
            IconButton("ArtifactsSoloBack", Icons.Back).At(0, 1, 58 - SoloSides, SoloTop - 58, 84, 84),
            MainButton("ArtifactsSoloContinue", "\"CONTINUE\"", Icons.Play).Bottom(ButtonHeight + 8, 60 - SoloBottom, 150 - SoloSides))
            .Inset(SoloSides, SoloBottom, SoloSides, SoloTop);
        Picture(solo, Skins.White).Color = Color.Clear;
        solo.AddComponent<Button>();
        (solo.AddComponent<CanvasModel>().UnitsPerMeter, solo.GetComponent<CanvasModel>()!.Depth) = (0, 6000);
        solo.SetActive(false);

        return Page("ArtifactsMenu",
            Node("ArtifactGallery",
                IconButton("ArtifactsBack", Icons.Back).At(0, 1, 58, -58, 84, 84),
                Title("ArtifactsTitle", "\"ARTIFACTS\"", 48).Top(80, 18, 120),
                Panel("ArtifactsBoost",
                    Title("ArtifactsPower", "+0%", 52, Palette.Gold).At(0, 0.5f, 100, 0, 170, 80),
                    Label("ArtifactsFormula", "", 24, Palette.SoftText, TextAnchor.MiddleLeft).Inset(200, 12, 20, 12)).Top(110, 110, 30),
                Note("ArtifactsTapText", "\"ArtifactsTapText\"", 22).Top(36, 226, 30),
                tiles.Inset(20, 20, 20, 270),
                panel),
            solo);
    }

    /// <summary>Hands the gallery to the game controller; the artifacts themselves are found in the scene by name.</summary>
    public static void Bind(Game game, GameObject ui, ShaderSet? shaders = null)
    {
        var set = shaders ?? ShaderSet.Standard;
        T? Part<T>(string name) where T : class => ui.FindDescendant(name)?.GetComponent<T>();
        game.ArtifactsMenu = ui.FindDescendant("ArtifactsMenu");
        game.ArtifactsTapText = ui.FindDescendant("ArtifactsTapText");
        game.Artifact3DPanel = ui.FindDescendant("Artifact3DPanel");
        game.ArtifactPanel = ui.FindDescendant("ArtifactPanel")?.Transform;
        game.ArtifactSoloBackdrop = ui.FindDescendant("ArtifactSoloBackdrop");
        game.ArtifactsSoloBack = ui.FindDescendant("ArtifactsSoloBack");
        game.ArtifactsSoloContinue = ui.FindDescendant("ArtifactsSoloContinue");
        (game.ArtifactsFormula, game.ArtifactsPower) = (Part<Text>("ArtifactsFormula"), Part<Text>("ArtifactsPower"));
        game.ArtifactSoloBackdropName = Part<Text>("ArtifactSoloBackdropName");
        game.ScoreArtifacts ??= Part<Text>("MainArtifactsText");
        (game.ArtifactSolidShader, game.ArtifactDiffuseShader, game.ArtifactShinyShader) = (set.Transparent, set.Lit, set.Lit);
    }
}
