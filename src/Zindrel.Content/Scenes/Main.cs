/*
 * Assembles the main scene in stages and wires its parts together. Build makes the cabin, then the
 * interface pages under one root, then the controller object with its components. After that, Arm,
 * Place, Bind, Sound and the screens' own Bind methods fill the components' fields with objects
 * from the cabin and the pages. Pages are found by name, so they must be attached before anything
 * is bound. The controller stays inactive until the wiring is done.
 */
using Zindrel.Client;
using Zindrel.Content.Scenery;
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

    /// <summary>
    /// An iterator: nothing happens until the caller steps through it, and each yield hands control
    /// back between two stages with a rising figure from 0.2 to 0.9. The caller must go on to the
    /// end of a stage for its work to happen; stopping before the last yield leaves the controller
    /// inactive.
    /// </summary>
    public static IEnumerable<float> Build(World world)
    {
        world.Rendering.AmbientSky = Color.Rgb(0x8FA6FF);
        world.Rendering.AmbientGround = Color.Rgb(0x2A2350);
        var ship = ShipContent.Build(world);
        yield return 0.2f;

        var ui = new GameObject(world, "UI", rect: true) { Layer = UiLayer };
        ui.AddComponent<Canvas>();
        yield return 0.4f;
        // The order of the arguments is the order of stacking, later pages over earlier ones. The
        // vignette therefore goes in first, and a new page belongs after the pages it has to
        // cover.
        ui.Kit(InGameScreen.Vignette(), MainMenuScreen.Build(), ShowroomOutfitsScreen.Build(), ShowroomGunsScreen.Build(), DrawScreen.Build(),
            PlanetScreen.Build(), RecordsScreen.Build(), LogsScreen.Build(), ArtifactsScreen.Build(), InGameScreen.Guns(), InGameScreen.Build(),
            InGameMissionScreen.Build(), ResultsScreen.Build(), ResultsScreen.GainedLevel(), CrateScreen.Build(), InGameScreen.AlarmFlash(),
            OnlineRoomScreens.RoomPanel(), SettingsScreen.Build(), FriendScreen.Build(), CrewScreen.Build(),
            // The game services' boards open from the settings page, so they lie over it.
            OnlineBoardScreens.Leaderboards(), OnlineBoardScreens.Achievements(), AdScreens.Build());
        yield return 0.6f;
        // The waiting overlay covers every page while the game waits, but not what comes up during the wait: the waiting room
        // of a room's set-up, with its cancel, and any popup.
        ui.Kit(TitleScreen.Build(), LoginScreen.Build(), LoadingScreen.Build(), OnlineRoomScreens.WaitingRoom(), PopupScreen.Build(), TitleScreen.Flash());
        yield return 0.8f;

        var controller = new GameObject(world, "Camera");
        // Switched off before the components are added and on again only after Sound, so that they
        // come alive with their fields filled. New wiring belongs between the two calls.
        controller.SetActive(false);
        // Clears two bits of a full mask, so this camera draws every layer but the interface's and
        // the results'. For UiLayer 5 the bit is 32.
        controller.AddComponent<Camera>().CullingMask = ~(1 << UiLayer | 1 << Game.ResultsLayer);
        var menus = controller.AddComponent<Menus>();
        menus.PayOutAchievementValue = true;
        (menus.TapSound, menus.BackSound) = (Sounds.Tap, Sounds.Back);
        var game = controller.AddComponent<Game>();
        var guns = controller.AddComponent<Guns>();
        controller.AddComponent<Gyro>();
        var draw = controller.AddComponent<NDraw>();
        controller.AddComponent<AudioListener>();
        // From here on the steps only connect what already exists: they need the ship from the
        // first stage, the pages under the root and the components added above.
        Arm(guns, ship);
        Place(game, ship);
        Bind(game, ui);
        ShowroomOutfitsScreen.Bind(game, ui, ship.Monkeys);
        ShowroomGunsScreen.Bind(game, ui, ship.MonkeyGunObjects);
        DrawScreen.Bind(draw, ui);
        PlanetScreen.Bind(game, ui);
        RecordsScreen.Bind(game, ui);
        LogsScreen.Bind(game, ui);
        SettingsScreen.Bind(game, ui);
        FriendScreen.Bind(game, ui);
        TitleScreen.Bind(game, ui, ship.Monkeys);
        CrewScreen.Bind(game, ui);
        ArtifactsScreen.Bind(game, ui);
        CrateScreen.Bind(game, ui, ship.Crate);
        Sound(game, controller);
        controller.SetActive(true);
        yield return 0.9f;
    }

    /// <summary>The cabin's working parts and the models that the match clones, for the game controller.</summary>
    private static void Place(Game game, ShipContent ship)
    {
        var cabin = ship.Cabin;
        (game.ButtonObject, game.ButtonItself, game.InGameSkybox, game.GameOverSkybox, game.WorldPlanet, game.GunLight) =
            (cabin.ButtonObject, cabin.ButtonItself, cabin.InGameSkybox, cabin.GameOverSkybox, cabin.WorldPlanet, cabin.GunLight);
        // Light components for the game, taken from the cabin's seat objects in seat order. The
        // spreads here build new collections that hold the same scene objects.
        game.MonkeyLights = [.. cabin.SeatLights.Select(light => light.GetComponent<Light>()!)];
        game.MonkeyShadows = [.. cabin.SeatShadows];
        foreach (var name in cabin.SeatNames)
        {
            // Reuses a label the cabin may already have given the seat and adds one only where
            // there is none. Text and shadow start fully transparent and the object inactive, so
            // no name shows until something turns it on.
            var label = name.GetComponent<WorldText>() ?? name.AddComponent<WorldText>();
            (label.FontSize, label.Bold, label.Color, label.Shadow) = (26, true, Color.White.WithAlpha(0), Color.Black.WithAlpha(0));
            // The seat's colours come with each flight's set-up.
            name.AddComponent<Gradienta>();
            name.SetActive(false);
        }
        game.MonkeyNames = [.. cabin.SeatNames];
        (game.Monkeys, game.MonkeyGunObjects) = ([.. ship.Monkeys], [.. ship.MonkeyGunObjects]);
        game.EyeXMat = new Models.Surfaces(Models.ShaderSet.Standard).EyesCrossed;
    }

    /// <summary>The first-person guns, one record per gun number from 1, with their shots' effects and sounds.</summary>
    private static void Arm(Guns guns, ShipContent ship)
    {
        // Gun numbers start at 1 and entry 0 of the table is skipped, while the held models count
        // from 0, so gun 1 takes HeldGuns[0] and lands at Weapons[0]. The loop ends with the
        // shorter list: a table of 5 entries and 3 models give guns 1 to 3.
        for (int gun = 1; gun < GunTable.All.Count && gun - 1 < ship.HeldGuns.Length; gun++)
        {
            var stats = GunTable.All[gun];
            // Only the name, the model, the accuracy and the firing sound differ between guns.
            // Accuracy rises with the cooldown, so slower guns aim better: a cooldown of 0.5 gives
            // 0.8, and 1 gives 1. Firing sounds repeat when there are more guns than sounds; with
            // four sounds, gun 5 fires with the first again. The records are appended, so running
            // this twice would double them.
            guns.Weapons.Add(new Gun
            {
                Name = stats.Name,
                Held = ship.HeldGuns[gun - 1],
                MaxAmmo = 6,
                Accuracy = 0.6f + 0.4f * stats.Cooldown,
                Recoil = 0.5f,
                ReloadSpeed = 1,
                Fire = Sounds.GunFire[(gun - 1) % Sounds.GunFire.Count],
                Reload = Sounds.Reload,
            });
        }
        (guns.Bullet, guns.Spark, guns.BulletDecal) = (ship.Tracer, ship.Spark, ship.Decal);
        guns.NoAmmo = Sounds.NoAmmo;
        (guns.GlassSounds, guns.HitSounds, guns.MetalSounds, guns.SmallMetalSounds) = ([.. Sounds.Glass], [.. Sounds.Hit], [.. Sounds.Metal], [.. Sounds.SmallMetal]);
        (guns.WoodSounds, guns.WallSounds, guns.SplatSounds, guns.SandSounds) = ([.. Sounds.Wood], [.. Sounds.Wall], [.. Sounds.Splat], [.. Sounds.Sand]);
        // The guns get the Light component itself, whereas Place gives the game controller the
        // object that carries it.
        guns.GunLight = ship.Cabin.GunLight.GetComponent<Light>();
    }

    /// <summary>The game controller's pages and widgets, found by the names the screens give them.</summary>
    private static void Bind(Game game, GameObject ui)
    {
        // Looks among the root's descendants, so the names here must match those the screens give
        // their objects. The helpers return null for a missing object or component, and most
        // fields below simply take that null: a renamed widget shows up later, as an empty field,
        // and not as an error here.
        GameObject? Find(string name) => ui.FindDescendant(name);
        Text? Text(string name) => Find(name)?.GetComponent<Text>();
        Image? Picture(string name) => Find(name)?.GetComponent<Image>();

        (game.MainMenu, game.IngameMenu, game.GunsMenu, game.VignetteMenu) = (Find("Main"), Find("InGame"), Find("Guns"), Find("Vignette"));
        (game.DestinationMenu, game.GameOverMenu, game.GainedLevelMenu, game.AlarmFlash) = (Find("Destination"), Find("GameOver"), Find("GainedLevel"), Find("AlarmFlash"));
        game.GameOverFigures = Find("GameOverFigures");
        game.LaunchButton = Find("MainPlay")?.GetComponent<Button>();
        game.TheButton = Find("TheButton")?.GetComponent<Button>();

        (game.InGameReloadingWheel, game.InGameStunWheel, game.InGameTouchRing, game.InGameStun) =
            (Find("InGameReloadingWheel"), Find("InGameStunWheel"), Find("InGameTouchRing"), Find("InGameStun"));
        (game.InGameReloadingText, game.InGameStunText) = (Text("InGameReloadingText"), Text("InGameStunText"));
        (game.InGamePresetChat, game.InGameCustomChat, game.InGameChatbox) = (Find("InGamePresetChat"), Find("InGameCustomChat"), Find("InGameChatbox"));
        (game.ChatText, game.InGameChatboxText, game.ChatScroll) = (Text("InGameChatboxText"), Find("InGameChatboxText")?.Rect, Find("ChatScroll")?.GetComponent<ScrollRect>());
        (game.ChatDrawerClosed, game.ChatDrawerOpen) = (Find("ChatDrawerClosed"), Find("ChatDrawerOpen"));
        game.InGameCustomChatBox = Find("InGameCustomChatBox")?.GetComponent<InputField>();
        // Development builds only: each makes a coworker hold the self-destruct button to the end.
        foreach (var name in (ReadOnlySpan<string>)["OppButton1", "OppButton2"])
        {
            // An absent button is passed over, but one that is present must carry a Button, since
            // the click handler is added without a check.
            if (Find(name) is not { } opp)
                continue;
            // Other builds still get the handler, but on an inactive object.
            opp.SetActive(ui.World.Device.IsDevelopmentBuild);
            // The loop variable is new on each pass, so each button reports its own name.
            opp.GetComponent<Button>()!.OnClick.Add(() => game.ButtonHit(name));
        }
        game.ChatScroll?.OnBeginDragging.Add(game.ChatScrollBeginDrag);
        game.ChatScroll?.OnEndDragging.Add(game.ChatScrollEndDrag);
        // One slot for each cell of the chat grid, numbered from 0: 2 columns and 3 rows would
        // look for InGameChatButton0 to InGameChatButton5. A missing button leaves a null in its
        // slot, which keeps the others at their own numbers.
        game.ChatButtons = [.. Enumerable.Range(0, Game.ChatColumns * Game.ChatRows).Select(i => Find("InGameChatButton" + i)?.GetComponent<Button>())];
        (game.InGameDiamonds, game.InGameDistance, game.InGamePlus) = (Text("InGameDiamonds"), Text("InGameDistance"), Find("InGamePlus"));
        (game.InGameRewardIndicator, game.InGameShip, game.InGameProgressBar, game.InGamePlanet) =
            (Find("InGameRewardIndicator"), Find("InGameShip"), Find("InGameProgressBar"), Find("InGamePlanet"));
        (game.InGameToolButton, game.InGameToolGunIcon, game.InGameToolFingerIcon, game.InGameToolArrowIcon) =
            (Find("InGameTool"), Find("InGameToolGunIcon"), Find("InGameToolFingerIcon"), Find("InGameToolArrowIcon"));

        game.DestinationPlanetPicture = Find("DestinationPlanet");
        (game.DestinationPlanetMissionText, game.DestinationPlanetForeignText, game.DestinationPlanetForeignDistanceText) =
            (Text("DestinationPlanetMissionText"), Text("DestinationPlanetForeignText"), Text("DestinationPlanetForeignDistanceText"));

        (game.GameOverBoxBottom, game.GameOverContinue, game.GameOverVideo, game.GameOverVideoButtons, game.GameOverXPFill) =
            (Find("GameOverBoxBottom"), Find("GameOverContinue"), Find("GameOverVideo"), Find("GameOverVideoButtons"), Find("GameOverXPFill"));
        // Fills three parallel lists with the widgets numbered 0 to 2, such as
        // GameOverPlayerNames0, so one index means the same row in all three. The lists must
        // already exist, and binding a second time would append three more to each.
        foreach (var (list, prefix) in (ReadOnlySpan<(List<Text>, string)>)[(game.GameOverPlayerNames, "GameOverPlayerNames"), (game.GameOverPlayerDiamonds, "GameOverPlayerDiamonds"), (game.GameOverPlayerStuns, "GameOverPlayerStuns")])
            list.AddRange(Enumerable.Range(0, 3).Select(i => Text(prefix + i)!));
        (game.GameOverDistance, game.GameOverWeekly, game.GameOverDiamonds) = (Text("GameOverDistance"), Text("GameOverWeekly"), Text("GameOverDiamonds"));
        (game.GameOverDiamondsCrewBonus, game.GameOverWeeklyArtifactBonus) = (Text("GameOverDiamondsCrewBonus"), Text("GameOverWeeklyArtifactBonus"));
        (game.GameOverRankTitlePrevious, game.GameOverRankTitleNext, game.GameOverXP, game.GameOverXPProgress) =
            (Text("GameOverRankTitlePrevious"), Text("GameOverRankTitleNext"), Text("GameOverXP"), Text("GameOverXPProgress"));
        (game.GameOverRankBadgePrevious, game.GameOverRankBadgeNext) = (Picture("GameOverRankBadgePrevious"), Picture("GameOverRankBadgeNext"));
        (game.GainedLevelBadge, game.GainedLevelEnglish, game.GainedLevelForeign) = (Picture("GainedLevelBadge"), Find("GainedLevelEnglish"), Find("GainedLevelForeign"));
        (game.GainedLevelEnglishTitle, game.GainedLevelDiamondValue) = (Text("GainedLevelEnglishTitle"), Text("GainedLevelDiamondValue"));
        (game.GameOverVideoDiamondsBefore, game.GameOverVideoDiamondsAfter) = (Text("GameOverVideoDiamondsBefore"), Text("GameOverVideoDiamondsAfter"));
        (game.GameOverVideoWeeklyBefore, game.GameOverVideoWeeklyAfter) = (Text("GameOverVideoWeeklyBefore"), Text("GameOverVideoWeeklyAfter"));
        // Keeps the order of the badge list, so the index is the rank's level, from 0.
        game.RankBadges = [.. RankBadges.All];
        (game.ScoreDiamonds, game.ScoreBadge) = (Text("MainDiamonds"), Picture("MainRankBadge"));
        (game.ScoreRankValue, game.ScoreRankFill) = (Text("MainLevel"), MainMenuScreen.ProgressFill(Find("MainProgress")));
    }

    /// <summary>Every sound source of a flight, on the controller, and the music.</summary>
    private static void Sound(Game game, GameObject controller)
    {
        AudioSource Source(AudioClip clip, float volume = 1, bool loop = false)
        {
            // Every call adds a source of its own to the controller, so sounds keep separate
            // clips, volumes and loop settings and can overlap.
            var source = controller.AddComponent<AudioSource>();
            (source.Clip, source.Volume, source.Loop) = (clip, volume, loop);
            return source;
        }

        game.MenuMusic = Source(Music.Menu, 0.7f, loop: true);
        // Starts at volume 0 with the first flight song as its clip, so there must be at least
        // one. The whole list goes into BattleSongs, and the destruct song is handed over as a
        // bare clip without a source.
        game.BattleMusic = Source(Music.Flights[0], 0, loop: true);
        game.BattleSongs = [.. Music.Flights];
        game.DestructSong = Music.Destruct;
        (game.TypewriterSource, game.LostSource, game.GongSource) = (Source(Sounds.Typewriter, loop: true), Source(Sounds.Lost), Source(Sounds.Gong));
        (game.BeepLowSource, game.BeepHighSource, game.CashRegisterSource, game.WonSource) = (Source(Sounds.BeepLow), Source(Sounds.BeepHigh), Source(Sounds.CashRegister), Source(Sounds.Won));
        (game.TapSource, game.SwitchSource, game.BingSource) = (Source(Sounds.Tap), Source(Sounds.Switch), Source(Sounds.Bing));
        (game.EarthquakeSource, game.ExplosionSource, game.RecordScratchSource) = (Source(Sounds.Earthquake), Source(Sounds.Explosion), Source(Sounds.RecordScratch));
        (game.IncrementerSource, game.DingSource, game.TasedSource) = (Source(Sounds.Incrementer, loop: true), Source(Sounds.Ding), Source(Sounds.Tased, loop: true));
    }

    /// <summary>
    /// Hangs the pages under the root in the order given and puts each page with all its
    /// descendants on the UI layer, which the controller's camera leaves out. Only objects that
    /// exist at this moment are reached; anything added to a page later needs its layer set
    /// separately.
    /// </summary>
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

