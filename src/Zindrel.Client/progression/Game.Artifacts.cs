/*
 * Finds the numbered artifact models in the scene and builds a gallery tile for each, then shows
 * what is owned and opens one artifact at a time. CollectArtifacts has to run first, because the
 * counts, the gallery and the single view work from the lists it fills. An artifact's position in
 * those lists is also its number in the save store and in the crew's codes. Counts and boost
 * combine own and crew ownership through ArtifactCounts, while the look of a tile follows the
 * player's own ownership alone. The single view borrows the model from its tile, and
 * HideArtifactSolo puts it back.
 */
namespace Zindrel.Client;

/// <summary>
/// Artifacts: the scene's run of "Artifact0", "Artifact1", … models, what the player and the crew own of them, the boost
/// they give, the turning gallery and the single-artifact view.
/// </summary>
public sealed partial class Game
{
    public const int MaxArtifacts = 999;
    private const int NamedPartLayer = 28, GalleryLayer = 14;
    private const float GalleryTurnRate = 60;

    // Set with the scene.
    public GameObject? ArtifactsMenu, ArtifactsTapText, Artifact3DPanel, ArtifactSoloBackdrop, ArtifactsSoloBack, ArtifactsSoloContinue;
    public Transform? ArtifactPanel;
    public Text? ArtifactsFormula, ArtifactsPower, ArtifactSoloBackdropName, ScoreArtifacts;
    public Shader? ArtifactShinyShader, ArtifactDiffuseShader, ArtifactSolidShader;

    public List<GameObject> ArtifactPrefabs = [];
    /// <summary>
    /// Panels, UI objects, stars and names gain one entry per artifact in the same pass, so one
    /// index fits them all. ArtifactButtons gains an entry only if the panel has a Button and can
    /// stay empty.
    /// </summary>
    public List<GameObject> ArtifactPanels = [], ArtifactUIObjects = [];
    public List<Button> ArtifactButtons = [];
    public List<Image[]> ArtifactStars = [];
    public List<string> ArtifactNames = [];
    /// <summary>
    /// Null means not read yet. An empty crew list is cached like any other, so a change to the
    /// saved text shows only once this is set to null again.
    /// </summary>
    public static IReadOnlyList<ClanArtifact>? ClanArtifactCache;

    public int ArtifactSoloIndex;
    /// <summary>
    /// Where the borrowed model sat in its tile, with its local scale and position;
    /// ShowArtifactSolo writes these and HideArtifactSolo restores them. Null until a first
    /// artifact has been shown.
    /// </summary>
    public Transform? OriginalParent;
    public Vector3 OriginalScale, OriginalPosition;
    public bool RotatingArtifacts;

    /// <summary>Set while the single view shows a crate's artifact; it then offers the way back to the menu.</summary>
    public bool ArtifactFromCrate;

    /// <summary>Gathers the scene's artifacts and makes one gallery panel for each.</summary>
    public void CollectArtifacts()
    {
        ArtifactPrefabs.Clear();
        // The search ends at the first missing number: with Artifact0, Artifact1 and Artifact3 in
        // the scene, two are collected.
        for (var i = 0; i < MaxArtifacts && World.AllObjects().FirstOrDefault(item => item.Name == "Artifact" + WireNumbers.Text(i)) is { } found; i++)
        {
            found.SetActive(false);
            found.Name = WireNumbers.Text(i);
            ArtifactPrefabs.Add(found);
        }

        if (ArtifactPrefabs.Count == 0)
            World.Log.Warning("Empty artifact prefabs!!!");
        // Without a gallery to fill, the models stay collected, so counts and boost still work.
        if (Artifact3DPanel is null || ArtifactPanel is null)
            return;
        for (var i = 0; i < ArtifactPrefabs.Count; i++)
        {
            var panel = Artifact3DPanel.Clone(ArtifactPanel);
            panel.Name = WireNumbers.Text(i);
            panel.SetActive(true);
            panel.Transform.LocalScale = Vector3.One;
            ArtifactPanels.Add(panel);
            if (panel.GetComponent<Button>() is { } button)
            {
                // The number is passed as an argument because a lambda capturing i would see the
                // loop's final value on every button.
                Menus.AddButtonListener(button, ShowArtifactSolo, i);
                ArtifactButtons.Add(button);
            }

            // Only direct children with an Image count as stars, and they are gathered before the
            // model joins the panel.
            ArtifactStars.Add([.. panel.Transform.Children.Select(child => child.GameObject.GetComponent<Image>()).OfType<Image>()]);
            var model = ArtifactPrefabs[i].Clone(panel.Transform);
            // The canvas view fits each model to its tile, so the copy keeps its own size.
            model.Transform.LocalScale = Vector3.One;
            model.Transform.LocalPosition = Vector3.Zero;
            // The source model was switched off above, so the copy is switched on explicitly.
            model.SetActive(true);
            GameObject? mesh = null;
            foreach (var child in model.Transform.Children)
            {
                // The first child on the named layer gives the artifact its name and its mesh; its
                // own first child, if it has one, is the part that turns. Other children, even
                // later ones on that layer, are hidden.
                if (child.GameObject.Layer == NamedPartLayer && mesh is null)
                {
                    ArtifactNames.Add(child.GameObject.Name);
                    PutOnLayer(child.GameObject, GalleryLayer);
                    mesh = child.ChildCount > 0 ? child.GetChild(0).GameObject : child.GameObject;
                }
                else
                {
                    child.GameObject.SetActive(false);
                }
            }

            // The number stands in as the name, which keeps ArtifactNames in step with the panels.
            if (mesh is null)
                ArtifactNames.Add(WireNumbers.Text(i));
            ArtifactUIObjects.Add(mesh ?? model);
        }
    }

    public static int OwnArtifact(int index) => Saver.GetInt("Artifact" + WireNumbers.Text(index));

    /// <summary>The crew's best ownership of an artifact; the saved list is read once a run.</summary>
    public int ClanOwnsArtifact(int Art) => ArtifactCounts.CrewOwnership(ClanArtifactCache ??= ArtifactCounts.ParseCrew(Saver.Get("CrewArtifacts")), Art);

    /// <summary>
    /// Example: own values 1, 0, 2 and a crew-mate with code 101 give 1 regular and 2 shiny, as
    /// code 101 makes artifact 1 shiny.
    /// </summary>
    public ArtifactCounts CountArtifacts()
    {
        ClanArtifactCache ??= ArtifactCounts.ParseCrew(Saver.Get("CrewArtifacts"));
        return ArtifactCounts.Count([.. Enumerable.Range(0, ArtifactPrefabs.Count).Select(OwnArtifact)], ClanArtifactCache);
    }

    public int ArtifactsOwnedRegular() => CountArtifacts().Regular;

    public int ArtifactsOwnedShiny() => CountArtifacts().Shiny;

    /// <summary>
    /// With a boost of 0.004 and a shiny multiplier of 2, 3 regular and 1 shiny give (0.012 +
    /// 0.008), so 0.02.
    /// </summary>
    public float ToolArtifactPercentageBoost() =>
        CountArtifacts().Boost(Menus.Tune("TuneArtifactBoost"), Menus.Tune("TuneArtifactShinyMultiplier"));

    /// <summary>
    /// Regular and shiny are added together: 3 regular and 1 shiny out of 20 models read "4/20".
    /// </summary>
    public void UpdateArtifacts()
    {
        var counts = CountArtifacts();
        if (ScoreArtifacts is not null)
            ScoreArtifacts.Value = WireNumbers.Text(counts.Regular + counts.Shiny) + "/" + WireNumbers.Text(ArtifactPrefabs.Count);
    }

    public void ShowArtifacts()
    {
        ArtifactsMenu?.SetActive(true);
        var counts = CountArtifacts();
        float boost = Menus.Tune("TuneArtifactBoost"), shiny = Menus.Tune("TuneArtifactShinyMultiplier");
        if (ArtifactsFormula is not null)
            ArtifactsFormula.Value = counts.Formula(boost, shiny, Loc.L("Regular"), Loc.L("Shiny"));
        if (ArtifactsPower is not null)
            ArtifactsPower.Value = counts.Power(boost, shiny);
        SetupArtifacts();
    }

    /// <summary>Gives each gallery model the look of the player's own ownership: faded, plain or shiny gold.</summary>
    public void SetupArtifacts()
    {
        for (var i = 0; i < ArtifactPanels.Count; i++)
        {
            if (i < ArtifactButtons.Count)
                ArtifactButtons[i].Interactable = true;
            // Crew ownership is left out here, so an artifact that only the crew has counts toward
            // the boost but still looks faded.
            int own = OwnArtifact(i);
            var star = own >= Ownership.Shiny ? new Color(1, 0.8f, 0.13f) : new Color(1, 1, 1, 0.2f);
            foreach (var image in ArtifactStars[i])
                image.Color = star;
            foreach (var renderer in ArtifactPanels[i].GetComponentsInChildren<MeshRenderer>(includeInactive: true))
            {
                if (renderer.Material is null)
                    continue;
                var material = renderer.OwnMaterial;
                (material.Shader, material.Color) = own switch
                {
                    Ownership.None => (ArtifactSolidShader ?? material.Shader, new Color(1, 1, 1, 0.35f)),
                    Ownership.Regular => (ArtifactDiffuseShader ?? material.Shader, Color.White),
                    _ => (ArtifactShinyShader ?? material.Shader, new Color(1, 0.6f, 0)),
                };
                material.Set("_Color", material.Color);
            }
        }
    }

    /// <summary>
    /// Never ends by itself; it runs until StopRoutine. It turns each item's parent, and scaling by
    /// the frame's time keeps the speed independent of the frame rate.
    /// </summary>
    public IEnumerator<Wait> RotateArtifacts(List<GameObject> Arr)
    {
        RotatingArtifacts = true;
        while (true)
        {
            foreach (var item in Arr)
                item.Transform.Parent?.RotateAround(Vector3.UnitY, GalleryTurnRate * World.Time.Delta);
            yield return Wait.Frame;
        }
    }

    public void OpenArtifacts()
    {
        ShowArtifacts();
        MainMenu?.SetActive(false);
        // Stopping first keeps two routines from turning the same models at double speed.
        StopRoutine(nameof(RotateArtifacts));
        StartRoutine(RotateArtifacts(ArtifactUIObjects), nameof(RotateArtifacts));
        ArtifactsTapText?.SetActive(!Saver.GetBoolean("SeenArtifactsTapText"));
    }

    public void CloseArtifacts()
    {
        MainMenu?.SetActive(true);
        ArtifactsMenu?.SetActive(false);
        StopRoutine(nameof(RotateArtifacts));
        // Stopping the routine does not reach any code that would clear the flag, so it is cleared
        // here.
        RotatingArtifacts = false;
    }

    public void ShowArtifactSolo(int Index) => ShowArtifactSolo(Index, 0);

    public void ShowArtifactSolo(int Index, float Delay)
    {
        // An index without a panel leaves the current view and the saved state untouched.
        if (Index < 0 || Index >= ArtifactPanels.Count)
            return;
        ArtifactsSoloContinue?.SetActive(ArtifactFromCrate);
        ArtifactsSoloBack?.SetActive(!ArtifactFromCrate);
        ArtifactsMenu?.SetActive(true);
        StopRoutine(nameof(RotateArtifacts));
        StartRoutine(RotateArtifacts(ArtifactUIObjects), nameof(RotateArtifacts));
        // Has to come before the model moves, since it looks for renderers under the panels and
        // would miss one already under the backdrop.
        SetupArtifacts();
        Saver.Set("SeenArtifactsTapText", true);
        Saver.Save();
        ArtifactsTapText?.SetActive(false);

        ArtifactSoloIndex = Index;
        // The old place is recorded before the move; afterwards the parent would be the backdrop.
        var root = SoloModel(Index);
        (OriginalParent, OriginalScale, OriginalPosition) = (root.Parent, root.LocalScale, root.LocalPosition);
        if (ArtifactSoloBackdrop is not null)
            root.SetParent(ArtifactSoloBackdrop.Transform);
        root.LocalScale = Vector3.One;
        root.LocalPosition = Vector3.Zero;
        Artifact3DPanel?.Transform.Parent?.GameObject.SetActive(false);
        ArtifactSoloBackdrop?.SetActive(true);
        if (ArtifactSoloBackdropName is not null)
            ArtifactSoloBackdropName.Value = PlainText.Of(ArtifactNames[Index], 40).ToUpperInvariant();
        // A wait left from an earlier showing would otherwise enable the button before this delay
        // is over.
        StopRoutine(nameof(FinishBackdrop));
        StartRoutine(FinishBackdrop(Delay), nameof(FinishBackdrop));
    }

    /// <summary>
    /// Keeps the backdrop's button from responding until Delay seconds have passed.
    /// </summary>
    public IEnumerator<Wait> FinishBackdrop(float Delay)
    {
        var button = ArtifactSoloBackdrop?.GetComponent<Button>();
        if (button is not null)
            button.Interactable = false;
        yield return Wait.Seconds(Delay);
        if (button is not null)
            button.Interactable = true;
    }

    public void HideArtifactSolo()
    {
        // The index starts at 0, itself a valid artifact, so the null check on the parent tells
        // whether anything was ever shown.
        if (ArtifactSoloIndex >= 0 && ArtifactSoloIndex < ArtifactPanels.Count && OriginalParent is not null)
        {
            var root = SoloModel(ArtifactSoloIndex);
            // The parent comes first because the saved scale and position are relative to it.
            root.SetParent(OriginalParent);
            (root.LocalScale, root.LocalPosition) = (OriginalScale, OriginalPosition);
        }

        Artifact3DPanel?.Transform.Parent?.GameObject.SetActive(true);
        ArtifactSoloBackdrop?.SetActive(false);
    }

    /// <summary>The model root of a gallery entry: the copy of the artifact that sits in its panel or in the single view.</summary>
    private Transform SoloModel(int index)
    {
        var mesh = ArtifactUIObjects[index].Transform;
        // Climbs from the turning mesh until the parent is the tile or the backdrop, so it finds
        // the model in either place. If neither is an ancestor, the mesh itself is returned.
        for (var item = mesh; item.Parent is not null; item = item.Parent)
        {
            if (item.Parent.GameObject == ArtifactPanels[index] || item.Parent.GameObject == ArtifactSoloBackdrop)
                return item;
        }

        return mesh;
    }
}
