/*
 * Follows the player's home planet through choosing, saving, naming and drawing. Scene puts the
 * chooser and the destination view into a profile scene and hands both to the game. The tests act
 * through the game, step frames so that the change takes effect, and compare the result with the
 * saved values or the drawn picture. The overlap test also replaces the static Planet.RunWorker,
 * which it has to put back.
 */
using Zindrel.Content.Screens;

namespace Zindrel.Client.Tests.Progression;

public sealed class PlanetChooserTests
{
    private static ProfileScene Scene() =>
        new(addToUi: ui => ui.With(PlanetScreen.Build(), PlanetScreen.Destination()), setUp: game =>
        {
            PlanetScreen.Bind(game, game.World.Find("UI")!);
            game.DestinationPlanet = game.World.AllObjects().First(item => item.Name == "DestinationPlanet").GetComponent<Planet>();
        });

    [Fact]
    public void TheChooserTurnsItsPlanetAndChoosingSavesItsText()
    {
        using var scene = Scene();
        var planet = scene.Game.ChoosePlanetPlanet!;
        // Without threading, the picture checked below does not depend on when a worker happens to
        // finish.
        planet.Threaded = false;
        scene.Game.ShowPlanet();
        scene.Menu.Seconds(2);
        // Two seconds give about 2 degrees, so the planet turns at about one degree a second.
        Assert.InRange(planet.Transform.LocalEulerAngles.Z, 1.9f, 2.1f);
        Assert.NotNull(planet.Picture?.Texture);

        scene.Tap("ChoosePlanetGenerate");
        // Taken before the submit press, so that the saved text is compared with the planet on
        // show when it was chosen.
        var shown = planet.Home;
        Assert.InRange(shown.Seed, 0, 999);
        scene.Tap("ChoosePlanetSubmit");
        Assert.Equal(shown.Write(), Saver.Get("YourPlanet"));
        Assert.False(scene.Menu.Shows("ChoosePlanetMenu"));
        scene.Menu.Seconds(1);
        // The range runs from no further turn to one more second's, about 3 degrees with a little
        // room; a planet set back to 0 would fall outside it.
        Assert.InRange(planet.Transform.LocalEulerAngles.Z, 2, 3.2f);
    }

    [Fact]
    public void AFirstLaunchSavesANamedPlanetThatReadsBack()
    {
        using var scene = Scene();
        // ProfileScene resets the profile before it starts the game, so building the scene is
        // itself the first launch.
        Assert.True(Saver.GetBoolean("LaunchedBefore"));
        Assert.StartsWith("Planet", Saver.Get("YourPlanetName"));
        Assert.NotNull(HomePlanet.TryRead(Saver.Get("YourPlanet")));
        Assert.StartsWith("Player", Menus.PlayerName);
    }

    /// <summary>
    /// The first text has no structure at all. The second is laid out in fields, yet the whole
    /// planet must fall back to the default instead of keeping the fields that could be read.
    /// </summary>
    [Theory]
    [InlineData("not a planet")]
    [InlineData("123,,0.5x1.0x0.7,0.1x0.4x0.6,1.0x0.5x9,,1,,1,,0.5,0.25,,0.95")]
    public void AnUnreadableDestinationIsDrawnAsTheDefaultPlanet(string text)
    {
        using var scene = Scene();
        var destination = scene.Game.DestinationPlanet!;
        destination.Threaded = false;
        scene.Game.CreatePlanet(text, destination);
        scene.Menu.Test.Step();
        Assert.Equal(HomePlanet.Default.Write(), destination.Home.Write());
        Assert.NotNull(destination.Picture?.Texture);
    }

    [Fact]
    public void WhenPicturesOverlapTheLatestRequestIsShown()
    {
        using var scene = Scene();
        var destination = scene.Game.DestinationPlanet!;
        (destination.Size, destination.Threaded) = (16, true);
        var workers = new List<Action>();
        var runWorker = Planet.RunWorker;
        // Collects the workers instead of running them, so that the test decides the order in
        // which they finish.
        Planet.RunWorker = workers.Add;
        try
        {
            scene.Game.CreatePlanet(HomePlanet.Default.Write(), destination);
            scene.Game.CreatePlanet((HomePlanet.Default with { Seed = 7, Terrestrial = false }).Write(), destination);
            // The newer request finishes first and the older one last. If the last to finish won,
            // the default planet's picture would replace that of seed 7.
            workers[1]();
            workers[0]();
            scene.Menu.Test.Step();
            var latest = PlanetGenerator.Generate(destination.Home.ToLook(16, destination.Atmosphere, destination.LightAngle));
            Assert.Equal(latest.Pixels, destination.Picture!.Texture!.Pixels);
        }
        finally
        {
            // The hook is static: left in place, it would put later tests' workers into this list,
            // where nothing runs them.
            Planet.RunWorker = runWorker;
        }
    }

    [Fact]
    public void APlanetNameNeedsThreeCharactersAndKeepsTwelve()
    {
        using var scene = Scene();
        scene.Game.ButtonWasPressed("SettingsPlanetName");
        var box = scene.Menu.Ui.FindDescendant("LoginBox")!.GetComponent<InputField>()!;
        var submit = scene.Menu.Ui.FindDescendant("LoginSubmit")!.GetComponent<Button>()!;
        box.Value = "ab";
        scene.Menu.Test.Step();
        Assert.False(submit.Interactable);
        // Exactly twelve characters with the space, so nothing may be cut off; the save also gives
        // each word its capital.
        box.Value = "banana prime";
        scene.Menu.Test.Step();
        scene.Tap("LoginSubmit");
        Assert.Equal("Banana Prime", Saver.Get("YourPlanetName"));
    }
}
