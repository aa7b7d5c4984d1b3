namespace Zindrel.Client;

/// <summary>The home planet: its random draw on the chooser, its text, the destination's picture, and the two renamings.</summary>
public sealed partial class Game
{
    // Set with the scene.
    public GameObject? ChoosePlanetMenu;
    public Planet? ChoosePlanetPlanet, DestinationPlanet;
    public Text? ChoosePlanetName;

    /// <summary>Draws the chooser's planets; tests replace it.</summary>
    internal static Random PlanetChance = new();

    public void ShowPlanet()
    {
        ChoosePlanetMenu?.SetActive(true);
        if (ChoosePlanetName is not null)
            ChoosePlanetName.Value = PlainText.Of(Saver.Get("YourPlanetName"), MatchPrefix.PlanetNameLength);
        ChoosePlanetGenerate(true);
        StopRoutine(nameof(ShowPlanetRotate));
        StartRoutine(ShowPlanetRotate(), nameof(ShowPlanetRotate));
    }

    /// <summary>Turns the chooser's planet a degree a second while the chooser is shown.</summary>
    public IEnumerator<Wait> ShowPlanetRotate()
    {
        while (ChoosePlanetMenu is { ActiveInHierarchy: true } && ChoosePlanetPlanet is not null)
        {
            ChoosePlanetPlanet.Transform.Rotate(new Vector3(0, 0, World.Time.Delta));
            yield return Wait.Frame;
        }
    }

    public void ChoosePlanetGenerate(bool CreateSprite)
    {
        if (ChoosePlanetPlanet is not { } planet)
            return;
        planet.Set(HomePlanet.Draw(PlanetChance, planet.Home));
        planet.LightAngle = planet.Transform.LocalEulerAngles.Z + 180;
        if (CreateSprite)
            planet.Generate();
    }

    public string PlanetToString(Planet Plan) => Plan.Home.Write();

    /// <summary>Draws a planet from its text; a text that cannot be read gives the default planet, so a picture always shows.</summary>
    public void CreatePlanet(string PlanetString, Planet Plan)
    {
        Plan.Set(HomePlanet.Read(PlanetString));
        Plan.Generate();
    }

    public void SubmitPlanet()
    {
        if (ChoosePlanetPlanet is not null)
            Saver.Set("YourPlanet", PlanetToString(ChoosePlanetPlanet));
        Saver.Save();
        ChoosePlanetMenu?.SetActive(false);
    }

    public void SettingsSavePlayerName(string TheText) => Menus.SetPlayerName(TheText);

    public void SettingsSavePlanetName(string TheText)
    {
        Saver.Set("YourPlanetName", TheText);
        Saver.Save();
    }

    public void AskPlayerName() =>
        Menus.Menu?.TextInput(Menus.PlayerName, Loc.L("NameBadge"), 3, 12, Menus.KeyboardNameNoSpaces, SettingsSavePlayerName);

    public void AskPlanetName() =>
        Menus.Menu?.TextInput(Saver.Get("YourPlanetName"), Loc.L("NameBadge2"), 3, 12, Menus.KeyboardName, SettingsSavePlanetName);
}
