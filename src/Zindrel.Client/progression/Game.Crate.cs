namespace Zindrel.Client;

/// <summary>The crate that a delivered flight earns: it turns until opened, then gives one artifact, rarely a shiny one.</summary>
public sealed partial class Game
{
    private const float CrateTurnRate = 60;

    // Set with the scene.
    public GameObject? CrateMenu, CrateOpenText, CrateOpenIcon, ExcavateCrate;
    public Text? CrateDescription;
    public Button? CrateOpenButton;
    public AudioSource? CrateOpenSource, CrateHarpSource, GongSource;

    /// <summary>The name of the planet the flight flew to, which its crate comes from.</summary>
    public string DestinationPlanetName = "";

    /// <summary>Draws the crate's artifact; tests replace it.</summary>
    internal static Random CrateChance = new();

    /// <summary>Set from the first press on a shown crate until the next crate, so that a crate opens once.</summary>
    private bool crateOpened;

    public void ShowCrate()
    {
        crateOpened = false;
        if (CrateOpenButton is not null)
            CrateOpenButton.Interactable = true;
        CrateMenu?.SetActive(true);
        if (CrateDescription is not null)
            CrateDescription.Value = MissionBrief.Crate(DestinationPlanetName);
        bool english = Settings.Language == "English";
        if (!english)
            CrateDescription?.Transform.Parent?.GameObject.SetActive(false);
        CrateOpenText?.SetActive(english);
        CrateOpenIcon?.SetActive(!english);
        StopRoutine(nameof(RotateExcavate));
        StartRoutine(RotateExcavate(), nameof(RotateExcavate));
    }

    public IEnumerator<Wait> RotateExcavate()
    {
        ExcavateCrate?.Transform.Parent?.GameObject.SetActive(true);
        while (true)
        {
            ExcavateCrate?.Transform.Rotate(new Vector3(0, CrateTurnRate * World.Time.Delta, 0));
            yield return Wait.Frame;
        }
    }

    /// <summary>Opens the shown crate: a flash, one artifact drawn and recorded, and its single view with the way back.</summary>
    public IEnumerator<Wait> CloseExcavateFinish()
    {
        if (crateOpened || CrateMenu is not { ActiveInHierarchy: true } || ArtifactPrefabs.Count == 0)
            yield break;
        crateOpened = true;
        if (CrateOpenButton is not null)
            CrateOpenButton.Interactable = false;

        var menu = Menus.Menu;
        if (CrateOpenSource is not null)
            Menus.PlaySound(CrateOpenSource);
        if (menu is not null)
            yield return menu.StartRoutine(menu.FadeLight(0.5f, 1), nameof(Menus.FadeLight));
        if (CrateHarpSource is not null)
            Menus.PlaySound(CrateHarpSource);
        if (GongSource is not null)
            Menus.PlaySound(GongSource);
        menu?.StartRoutine(menu.FadeLight(0, 3), nameof(Menus.FadeLight));
        CrateMenu?.SetActive(false);
        StopRoutine(nameof(RotateExcavate));

        int artifact = CrateChance.Next(ArtifactPrefabs.Count);
        bool shiny = ArtifactCounts.IsShinyDraw(CrateChance.NextSingle(), Menus.Tune("TuneArtifactShinyChance"));
        AddArtifacts(artifact, shiny);
        ArtifactFromCrate = true;
        ShowArtifactSolo(artifact);
    }

    /// <summary>Records a found artifact; a shiny one stays shiny.</summary>
    public void AddArtifacts(int Index, bool Shiny)
    {
        var key = "Artifact" + WireNumbers.Text(Index);
        if (Shiny)
        {
            ReportShiny();
            Saver.Set(key, Ownership.Shiny);
        }
        else if (Saver.GetInt(key) == Ownership.Shiny)
        {
            return;
        }
        else
        {
            Saver.Set(key, Ownership.Regular);
        }

        Saver.Save();
    }

    /// <summary>Adds one to the "shinies" board and completes the "shiny" achievement, again for every shiny find.</summary>
    private static void ReportShiny()
    {
        Menus.Score("shinies");
        Menus.Achievement("shiny", 100);
    }
}
