using Zindrel.Client;
using Zindrel.Content.Screens;

namespace Zindrel.Content.Scenes;

/// <summary>
/// The main scene: the cabin, the interface root "UI" with every page, and the controller object "Camera" that
/// carries the menu controller, the game controller, the gun and the aiming.
/// </summary>
public static class Main
{
    /// <summary>The UI layer, which the world cameras leave out.</summary>
    public const int UiLayer = 5;

    public static IEnumerable<float> Build(World world)
    {
        world.Rendering.AmbientSky = Color.Rgb(0x8FA6FF);
        world.Rendering.AmbientGround = Color.Rgb(0x2A2350);
        var stage = Stage.Build(world);
        yield return 0.2f;

        var ui = new GameObject(world, "UI", rect: true) { Layer = UiLayer };
        ui.AddComponent<Canvas>();
        yield return 0.4f;
        ui.Kit(InGameScreen.Vignette(), MainMenuScreen.Build(), InGameScreen.Guns(), InGameScreen.Build(), InGameMissionScreen.Build(),
            ResultsScreen.Build(), ResultsScreen.GainedLevel(), InGameScreen.AlarmFlash());
        yield return 0.6f;
        ui.Kit(LoginScreen.Build(), PopupScreen.Build(), LoadingScreen.Build());
        yield return 0.8f;

        var controller = new GameObject(world, "Camera");
        controller.SetActive(false);
        controller.AddComponent<Camera>().CullingMask = ~(1 << UiLayer);
        controller.AddComponent<Menus>();
        var game = controller.AddComponent<Game>();
        var guns = controller.AddComponent<Guns>();
        controller.AddComponent<Gyro>();
        controller.AddComponent<AudioListener>();
        stage.Arm(guns);
        stage.Bind(game);
        Bind(game, ui);
        Sound(game, controller);
        controller.SetActive(true);
        yield return 0.9f;
    }

    /// <summary>The game controller's pages and widgets, found by the names the screens give them.</summary>
    private static void Bind(Game game, GameObject ui)
    {
        GameObject? Find(string name) => ui.FindDescendant(name);
        Text? Text(string name) => Find(name)?.GetComponent<Text>();
        Image? Picture(string name) => Find(name)?.GetComponent<Image>();

        (game.MainMenu, game.IngameMenu, game.GunsMenu, game.VignetteMenu) = (Find("Main"), Find("InGame"), Find("Guns"), Find("Vignette"));
        (game.DestinationMenu, game.GameOverMenu, game.GainedLevelMenu, game.AlarmFlash) = (Find("Destination"), Find("GameOver"), Find("GainedLevel"), Find("AlarmFlash"));
        game.LaunchButton = Find("MainPlay")?.GetComponent<Button>();
        game.TheButton = Find("TheButton")?.GetComponent<Button>();

        (game.InGameReloadingWheel, game.InGameStunWheel, game.InGameTouchRing, game.InGameStun) =
            (Find("InGameReloadingWheel"), Find("InGameStunWheel"), Find("InGameTouchRing"), Find("InGameStun"));
        (game.InGameReloadingText, game.InGameStunText) = (Text("InGameReloadingText"), Text("InGameStunText"));
        (game.InGamePresetChat, game.InGameCustomChat, game.InGameChatbox, game.InGameChatText) =
            (Find("InGamePresetChat"), Find("InGameCustomChat"), Find("InGameChatbox"), Text("InGameChatText"));
        game.ChatButtons = [.. Enumerable.Range(0, Game.ChatColumns * Game.ChatRows).Select(i => Find("InGameChatButton" + i)!)];
        (game.InGameDiamonds, game.InGameDistance, game.InGamePlus) = (Text("InGameDiamonds"), Text("InGameDistance"), Find("InGamePlus"));
        (game.InGameRewardIndicator, game.InGameShip, game.InGameProgressBar, game.InGamePlanet) =
            (Find("InGameRewardIndicator"), Find("InGameShip"), Find("InGameProgressBar"), Find("InGamePlanet"));
        (game.InGameToolButton, game.InGameToolGunIcon, game.InGameToolFingerIcon, game.InGameToolArrowIcon) =
            (Find("InGameTool"), Find("InGameToolGunIcon"), Find("InGameToolFingerIcon"), Find("InGameToolArrowIcon"));

        game.DestinationPlanet = Find("DestinationPlanet");
        (game.DestinationPlanetMissionText, game.DestinationPlanetForeignText, game.DestinationPlanetForeignDistanceText) =
            (Text("DestinationPlanetMissionText"), Text("DestinationPlanetForeignText"), Text("DestinationPlanetForeignDistanceText"));

        (game.GameOverBoxBottom, game.GameOverContinue, game.GameOverVideo, game.GameOverVideoButtons, game.GameOverXPFill) =
            (Find("GameOverBoxBottom"), Find("GameOverContinue"), Find("GameOverVideo"), Find("GameOverVideoButtons"), Find("GameOverXPFill"));
        foreach (var (list, prefix) in (ReadOnlySpan<(List<Text>, string)>)[(game.GameOverPlayerNames, "GameOverPlayerNames"), (game.GameOverPlayerDiamonds, "GameOverPlayerDiamonds"), (game.GameOverPlayerStuns, "GameOverPlayerStuns")])
            list.AddRange(Enumerable.Range(0, 3).Select(i => Text(prefix + i)!));
        (game.GameOverDistance, game.GameOverWeekly, game.GameOverDiamonds) = (Text("GameOverDistance"), Text("GameOverWeekly"), Text("GameOverDiamonds"));
        (game.GameOverDiamondsCrewBonus, game.GameOverWeeklyArtifactBonus) = (Text("GameOverDiamondsCrewBonus"), Text("GameOverWeeklyArtifactBonus"));
        (game.GameOverRankTitlePrevious, game.GameOverRankTitleNext, game.GameOverXP, game.GameOverXPProgress) =
            (Text("GameOverRankTitlePrevious"), Text("GameOverRankTitleNext"), Text("GameOverXP"), Text("GameOverXPProgress"));
        (game.GameOverRankBadgePrevious, game.GameOverRankBadgeNext) = (Picture("GameOverRankBadgePrevious"), Picture("GameOverRankBadgeNext"));
        (game.GainedLevelBadge, game.GainedLevelEnglish, game.GainedLevelForeign) = (Picture("GainedLevelBadge"), Find("GainedLevelEnglish"), Find("GainedLevelForeign"));
        (game.GainedLevelEnglishTitle, game.GainedLevelDiamondValue) = (Text("GainedLevelEnglishTitle"), Text("GainedLevelDiamondValue"));
        game.RankBadges = [.. RankBadges.All];
        (game.ScoreDiamonds, game.ScoreRankValue, game.ScoreBadge) = (Text("MainDiamonds"), Text("MainLevel"), Picture("MainRankBadge"));
    }

    /// <summary>Every sound source of a flight, on the controller, and the music.</summary>
    private static void Sound(Game game, GameObject controller)
    {
        AudioSource Source(AudioClip clip, float volume = 1, bool loop = false)
        {
            var source = controller.AddComponent<AudioSource>();
            (source.Clip, source.Volume, source.Loop) = (clip, volume, loop);
            return source;
        }

        game.MenuMusic = Source(Music.Menu, 0.7f, loop: true);
        game.BattleMusic = Source(Music.Flights[0], 0, loop: true);
        game.BattleSongs = [.. Music.Flights];
        game.DestructSong = Music.Destruct;
        (game.TypewriterSource, game.LostSource, game.GongSource) = (Source(Sounds.Typewriter, loop: true), Source(Sounds.Lost), Source(Sounds.Gong));
        (game.BeepLowSource, game.BeepHighSource, game.CashRegisterSource, game.WonSource) = (Source(Sounds.BeepLow), Source(Sounds.BeepHigh), Source(Sounds.CashRegister), Source(Sounds.Won));
        (game.TapSource, game.SwitchSource, game.BingSource) = (Source(Sounds.Tap), Source(Sounds.Switch), Source(Sounds.Bing));
        (game.EarthquakeSource, game.ExplosionSource, game.RecordScratchSource) = (Source(Sounds.Earthquake), Source(Sounds.Explosion), Source(Sounds.RecordScratch));
        (game.IncrementerSource, game.DingSource, game.TasedSource) = (Source(Sounds.Incrementer, loop: true), Source(Sounds.Ding), Source(Sounds.Tased, loop: true));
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

/// <summary>
/// The cabin's working parts as the match moves them: the button, the seat lights, shadows and names, the skies and the planet,
/// and a figure per outfit with the monkey's bones and a body the shots and the crosshair can find. The drawn cabin and
/// monkeys dress these.
/// </summary>
internal sealed class Stage
{
    public static readonly Vector3 Button = new(64, -5, 9);
    private static readonly Vector3 Parked = new(0, -2000, 0);
    private const float CapHeight = 1.7f;

    private GameObject buttonObject = null!, buttonItself = null!, inGameSkybox = null!, gameOverSkybox = null!, worldPlanet = null!, gunLight = null!;
    private readonly List<Light> seatLights = [];
    private readonly List<GameObject> shadows = [], names = [], monkeys = [], guns = [];

    public static Stage Build(World world)
    {
        var stage = new Stage();
        var cabin = new GameObject(world, "Cabin");
        stage.buttonObject = Part("ButtonObject", cabin, Button);
        stage.buttonItself = Part("ButtonItself", stage.buttonObject, Button + new Vector3(0, CapHeight, 0));
        var collider = Part(Game.ButtonColliderName, stage.buttonItself, stage.buttonItself.Transform.Position);
        collider.AddComponent<BoxCollider>().Size = new Vector3(0.9f, 0.35f, 0.9f);
        for (int seat = 0; seat < 3; seat++)
        {
            var light = Part("SeatLight" + seat, cabin, Game.SeatPlace(Button, seat) + new Vector3(0, 4, 0)).AddComponent<Light>();
            (light.Kind, light.Range, light.Color) = (LightKind.Point, 6, Color.Rgb(0xFFF1D6));
            stage.seatLights.Add(light);
            stage.shadows.Add(Part("SeatShadow" + seat, cabin, Game.SeatPlace(Button, seat)));
            var name = Part("SeatName" + seat, cabin, Button);
            var label = name.AddComponent<WorldText>();
            (label.FontSize, label.Bold, label.Color) = (26, true, Color.White.WithAlpha(0));
            name.SetActive(false);
            stage.names.Add(name);
        }
        stage.inGameSkybox = Part("InGameSkybox", cabin, Button);
        stage.gameOverSkybox = Part("GameOverSkybox", cabin, Game.ResultsCameraPosition);
        stage.worldPlanet = Part("WorldPlanet", cabin, Button + new Vector3(60, 8, 0));
        stage.gunLight = Part("GunLight", cabin, Button);
        stage.gunLight.AddComponent<Light>().Intensity = 0.6f;

        var templates = new GameObject(world, "Templates");
        templates.Transform.Position = Parked;
        for (int outfit = 0; outfit < Outfits.All.Count; outfit++)
            stage.monkeys.Add(Figure(templates, "Monkey" + outfit));
        for (int gun = 0; gun < GunTable.All.Count; gun++)
            stage.guns.Add(HandGun(templates, "MonkeyGun" + gun));
        templates.SetActive(false);
        return stage;
    }

    /// <summary>The gun records of the first-person weapon: one per gun number from 1, each with its fire sound.</summary>
    public void Arm(Guns gunComponent)
    {
        for (int gun = 1; gun < GunTable.All.Count; gun++)
        {
            var held = guns[gun];
            gunComponent.Weapons.Add(new Gun
            {
                Name = GunTable.All[gun].Name,
                Held = held,
                MaxAmmo = 6,
                Accuracy = 0.6f + 0.08f * gun,
                Recoil = 0.5f,
                ReloadSpeed = 1,
                Fire = Sounds.GunFire[(gun - 1) % Sounds.GunFire.Count],
                Reload = Sounds.Reload,
            });
        }
        gunComponent.NoAmmo = Sounds.NoAmmo;
        gunComponent.GunLight = gunLight.GetComponent<Light>();
    }

    public void Bind(Game game)
    {
        (game.ButtonObject, game.ButtonItself, game.InGameSkybox, game.GameOverSkybox, game.WorldPlanet, game.GunLight) =
            (buttonObject, buttonItself, inGameSkybox, gameOverSkybox, worldPlanet, gunLight);
        (game.MonkeyLights, game.MonkeyShadows, game.MonkeyNames) = (seatLights, shadows, names);
        (game.Monkeys, game.MonkeyGunObjects) = (monkeys, guns);
    }

    private static GameObject Part(string name, GameObject parent, Vector3 position)
    {
        var part = new GameObject(name, parent.Transform);
        part.Transform.Position = position;
        return part;
    }

    private static GameObject Figure(GameObject parent, string name)
    {
        var figure = new GameObject(name, parent.Transform);
        var body = figure.AddComponent<CapsuleCollider>();
        (body.Center, body.Radius, body.Height) = (new Vector3(0, 1.3f, 0), 0.5f, 2.6f);
        var hips = Bone(Bone(Bone(figure, "rig", 0), "root", 0), "ORG-hips", 1.1f);
        var chest = Bone(Bone(hips, "ORG-spine", 0.3f), "ORG-chest", 0.35f);
        Bone(Bone(chest, "ORG-neck", 0.3f), "ORG-head", 0.2f);
        foreach (var side in (ReadOnlySpan<string>)["R", "L"])
        {
            var hand = Bone(Bone(Bone(chest, "ORG-shoulder_" + side, 0.2f), "ORG-upper_arm_" + side, 0), "ORG-forearm_" + side, -0.35f);
            Bone(hand, "ORG-hand_" + side, -0.3f);
        }
        return figure;
    }

    private static GameObject Bone(GameObject parent, string name, float rise)
    {
        var bone = new GameObject(name, parent.Transform);
        bone.Transform.LocalPosition = new Vector3(0, rise, 0);
        return bone;
    }

    private static GameObject HandGun(GameObject parent, string name)
    {
        var gun = new GameObject(name, parent.Transform);
        new GameObject("Body", gun.Transform);
        var muzzle = new GameObject("MuzzleFlash", gun.Transform);
        muzzle.AddComponent<ParticleSystem>().PlayOnAwake = false;
        new GameObject("MuzzleFlare", gun.Transform).AddComponent<LensFlare>();
        return gun;
    }
}
