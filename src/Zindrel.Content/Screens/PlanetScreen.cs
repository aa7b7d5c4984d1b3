using Zindrel.Client;
using static Zindrel.Content.Screens.Kit;

namespace Zindrel.Content.Screens;

/// <summary>The planet chooser: the planet's name, its slowly turning picture, a roll for another, and the choice.</summary>
public static class PlanetScreen
{
    private const float PictureSide = 440;

    public static GameObject Build() => Deeper(Page("ChoosePlanetMenu",
        Title("ChoosePlanetTitle", "\"HOME PLANET\"", 48).Top(80, 40, 40),
        Title("ChoosePlanetName", "", 36, Palette.Cyan).Top(56, 124, 40),
        Node("ChoosePlanetPicture", Globe("ChoosePlanetPlanet")).Centre(0, 60, PictureSide, PictureSide),
        Note("ChoosePlanetNote", "\"ChoosePlanetNote\"", 24).Centre(0, -186, 520, 52),
        Button("ChoosePlanetGenerate", "\"ANOTHER\"", icon: Icons.Planet).Bottom(ButtonHeight, 176, 150),
        MainButton("ChoosePlanetSubmit", "\"CHOOSE\"", Icons.Check).Bottom(ButtonHeight + 8, 60, 110)));

    /// <summary>The destination's picture for the mission screen, drawn from the planet text of the player in seat 0.</summary>
    public static GameObject Destination(string name = "DestinationPlanet") => Globe(name);

    /// <summary>Hands the chooser to the game controller; call before the controller's start.</summary>
    public static void Bind(Game game, GameObject ui)
    {
        game.ChoosePlanetMenu = ui.FindDescendant("ChoosePlanetMenu");
        game.ChoosePlanetPlanet = ui.FindDescendant("ChoosePlanetPlanet")?.GetComponent<Planet>();
        game.ChoosePlanetName = ui.FindDescendant("ChoosePlanetName")?.GetComponent<Text>();
    }

    /// <summary>A planet picture that takes every part from its planet text, so that every device draws the same.</summary>
    private static GameObject Globe(string name)
    {
        var globe = Node(name);
        globe.AddComponent<RawImage>().RaycastTarget = false;
        var planet = globe.AddComponent<Planet>();
        (planet.CustomSeed, planet.CustomColors, planet.CustomPlanetType, planet.CustomOceans, planet.CustomClouds, planet.CustomCity) = (true, true, true, true, true, true);
        (planet.CustomSize, planet.Size, planet.CustomAtmosphere, planet.Atmosphere, planet.Threaded) = (true, 256, true, true, true);
        planet.Set(HomePlanet.Default);
        return globe;
    }
}
