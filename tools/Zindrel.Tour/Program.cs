using System.Globalization;
using Zindrel.Client;
using Zindrel.Desktop;
using Zindrel.Desktop.Options;
using Zindrel.Desktop.Platform;
using Zindrel.Desktop.Profiles;
using Zindrel.Tour;

// The screenshot tour: plays the real game through the real renderer on a manual clock and writes a picture of every
// screen it reaches. Usage: tour OUT-FOLDER [--language NAME] [--size WxH]
if (args.Length < 1 || args[0].StartsWith('-'))
{
    Console.Error.WriteLine("usage: tour OUT-FOLDER [--language NAME] [--size WxH]");
    return 2;
}
var folder = Directory.CreateDirectory(args[0]).FullName;
var language = Argument("--language") ?? "English";
var size = Argument("--size") is { } text && text.Split('x') is [var w, var h]
    ? (int.Parse(w, CultureInfo.InvariantCulture), int.Parse(h, CultureInfo.InvariantCulture))
    : (720, 960);

// Answers the consent question as the ad provider does for a player where consent must be asked.
using var consent = LoopbackEndpoint.Start(_ => """{"is_request_in_eea_or_unknown":true}""", "application/json");
using var crews = new CrewOffice();
var data = Directory.CreateTempSubdirectory("zindrel-tour-");
// The filled half of the tour talks to a real server; the start-up, which must fail to reach one, does not.
var serverFolder = data.CreateSubdirectory("server").FullName;
await using var server = await Zindrel.Server.GameServer.StartAsync(new Zindrel.Server.GameServerOptions(serverFolder));
try
{
    using var profile = Profile.Claim(data.FullName);
    using var window = SdlWindow.Open("Zindrel", size, hidden: true);
    using var host = new DesktopHost(window, profile, language, development: false, Environment.GetEnvironmentVariable("TOUR_LOG") is null ? TextWriter.Null : Console.Out);
    var settings = $$"""{ "ServerAddress": "http://127.0.0.1:9", "ConsentAddress": "{{consent.Address}}/consent", "Solo": true }""";
    GameSetup.Install(host, new DesktopOptions(), settings);
    // The first-day tutorial has a photograph of its own; the rest of the tour walks a profile that has seen it.
    Settings.Initialize();
    Saver.Set("SeenTutorial", true);
    Saver.Set("MissionedBefore", true);
    Walk(new Tourist(host, folder), settings.Replace("http://127.0.0.1:9", crews.Address, StringComparison.Ordinal), server.Address, serverFolder);
    return 0;
}
finally
{
    data.Delete(recursive: true);
}

string? Argument(string name) => Array.IndexOf(args, name) is var at and >= 0 && at + 1 < args.Length ? args[at + 1] : null;

static void Walk(Tourist tour, string crewSettings, string serverAddress, string serverFolder)
{
    tour.Wait(0.5f);
    tour.Photograph("maker-logo");
    tour.UntilShown("AcceptButton");
    tour.Wait(0.3f);
    tour.Photograph("consent");
    tour.Tap("AcceptButton");
    tour.UntilShown("PopupTwo2");
    tour.Photograph("server-error");
    tour.Tap("PopupTwo1");
    tour.Wait(1.8f);
    tour.Photograph("loading-bar");
    tour.UntilShown("MainPlay");
    tour.Wait(1.6f);
    tour.Photograph("main-menu");

    var menu = Menus.Menu!;
    menu.Popup(Loc.L("Tutorial0"), () => { });
    tour.Wait(0.4f);
    tour.Photograph("tutorial");
    tour.Tap("Popup");
    // What the orientation says of the pay, and the briefing before the first mission on the gun and the two halves.
    foreach (var (key, name) in new[] { ("Tutorial4", "orientation-pay"), ("Tutorial17", "briefing") })
    {
        menu.Popup(Loc.L(key), () => { });
        tour.Wait(0.4f);
        tour.Photograph(name);
        tour.Tap("Popup");
    }
    menu.Popup(Loc.L("TourPopupHead"), Loc.L("TourPopupBody"));
    tour.Wait(0.4f);
    tour.Photograph("popup");
    tour.Tap("Popup");
    menu.Popup(Loc.L("TourChoiceBody"), _ => { });
    tour.Wait(0.4f);
    tour.Photograph("popup-choice");
    tour.Tap("PopupTwo2");
    // What the game says when the disk refuses the save, with this profile's real folder.
    menu.SaveFailedPopup(Saver.ThePath);
    tour.Wait(0.4f);
    tour.Photograph("popup-save-failed");
    tour.Wait(1);
    tour.Tap("Popup");
    // And when the saved progress could not be read at start-up.
    menu.SaveUnreadPopup(Saver.ThePath);
    tour.Wait(0.4f);
    tour.Photograph("popup-save-unread");
    tour.Wait(1);
    tour.Tap("Popup");
    menu.LoadingExit(Loc.L("TourLoading"));
    tour.Wait(0.5f);
    tour.Photograph("loading");
    Menus.Hid("Loading");
    menu.TextInput("", Loc.L("TourNameHead"), 3, 12, Menus.KeyboardNameNoSpaces, _ => { });
    tour.Type("jOHN");
    tour.Wait(0.3f);
    tour.Photograph("text-entry");
    tour.Tap("LoginSubmit");
    tour.Wait(0.5f);
    FirstDay(tour);
    Pages(tour, "");
    OnlinePages(tour, "");
    ServiceScreens(tour);
    GameSettings.Use(GameSettings.Overlay(crewSettings));
    Crews(tour);
    Flight(tour);
    Filled(tour, serverAddress, serverFolder);
}

// The title that breaks in on the first day, the names and the planet chooser, up to the main menu.
static void FirstDay(Tourist tour)
{
    var game = Menus.GameScript!;
    game.Tutorial5();
    tour.Wait(5.4f);
    tour.Photograph("title");
    tour.Until(() => tour.Shows("PopupTwo1"), 20);
    tour.Wait(1.2f);
    tour.Photograph("title-question");
    tour.Tap("PopupTwo1");
    foreach (var _ in new[] { "...", "Tutorial8", "Tutorial9" })
    {
        tour.Wait(0.7f);
        tour.Tap("Popup");
    }
    tour.UntilShown("Login");
    tour.Wait(0.4f);
    Retype(tour, "Bonobo");
    tour.Wait(0.7f);
    tour.Tap("Popup");
    tour.UntilShown("Login");
    tour.Wait(0.4f);
    Retype(tour, "Banana Rock");
    tour.Wait(0.7f);
    tour.Tap("Popup");
    tour.UntilShown("ChoosePlanetSubmit");
    tour.Wait(1.5f);
    tour.Photograph("planet-chooser");
    tour.Tap("ChoosePlanetSubmit");
    tour.Wait(0.7f);
    tour.Tap("Popup");
    tour.Wait(0.5f);
}

// Clears the text box, types a name and confirms it with Enter.
static void Retype(Tourist tour, string text)
{
    for (int i = 0; i < 20; i++)
        tour.Press(Key.Backspace);
    tour.Type(text);
    tour.Press(Key.Enter);
}

// The same pages with a profile that has bought, drawn and found things, and flown with a server that kept its records.
static void Filled(Tourist tour, string serverAddress, string serverFolder)
{
    tour.UntilShown("MainPlay", 20);
    GameSettings.Use(GameSettings.Current with { ServerAddress = serverAddress });
    var remotes = tour.World.FindComponents<Remotes>().First();
    remotes.StartRoutine(remotes.CheckUnlocks(), nameof(Remotes.CheckUnlocks));
    tour.Until(() => Saver.Get("code") != "", 20);
    Menus.GameServices = null;
    Menus.Menu!.StartRoutine(Menus.InitializeGameCenter(0), nameof(Menus.InitializeGameCenter));
    tour.Until(Menus.GameCenterAuthenticated, 20);
    FilledProfile.Seed(serverFolder, Saver.Get("code"));
    FilledProfile.Fill(Menus.GameScript!);
    Menus.GameScript!.ShowCrate();
    tour.Wait(1.2f);
    tour.Photograph("crate");
    tour.Tap("CrateOpen");
    tour.UntilShown("ArtifactsSoloContinue", 10);
    tour.Wait(1.5f);
    tour.Photograph("artifact-found");
    tour.Tap("ArtifactsSoloContinue");
    tour.UntilShown("MainPlay", 20);
    tour.Wait(2.5f);
    tour.Photograph("main-menu-filled");
    Pages(tour, "-filled");
    OnlinePages(tour, "-filled");
    tour.Tap("MainCharacter");
    tour.Wait(0.6f);
    tour.Tap("CharacterBadge");
    tour.Wait(0.8f);
    while (tour.Shows("Popup"))
    {
        tour.Tap("Popup");
        tour.Wait(0.6f);
    }
    tour.UntilShown("DrawDone");
    tour.Wait(0.6f);
    tour.Photograph("badge-tool");
    // A stroke begun beside the canvas and drawn across its bottom row.
    var canvas = Menus.GameScript!.World.Find("DrawRurer")!.Rect!.ScreenRect;
    var row = canvas.Min.Y + canvas.Size.Y / 24;
    tour.World.Input.PointerDown(0, new Vector2(canvas.Min.X - 12, row));
    tour.Wait(0.1f);
    for (int step = 1; step <= 6; step++)
    {
        tour.World.Input.PointerMove(0, new Vector2(canvas.Min.X + canvas.Size.X * step / 7, row));
        tour.Wait(0.1f);
    }
    tour.World.Input.PointerUp(0, new Vector2(canvas.Min.X + canvas.Size.X * 6 / 7, row));
    tour.Wait(0.6f);
    tour.Photograph("badge-tool-stroke");
}

// The screens of the game services and the ad layer, which a solo flight never opens.
static void ServiceScreens(Tourist tour)
{
    foreach (var (page, name) in new[] { ("GoogleGameServices", "room-panel"), ("GoogleGameServicesWaiting", "waiting-room") })
    {
        Menus.Sho(page);
        tour.Wait(0.5f);
        tour.Photograph(name);
        Menus.Hid(page);
    }
    Menus.AdStage!.ShowInterstitial(Zindrel.Services.Ads.AdNotices.All[0], () => { });
    tour.Wait(0.5f);
    tour.Photograph("house-notice");
    tour.Tap("AdInterstitialClose");
    tour.Wait(0.5f);
}

// Every page the main menu opens, each left by its own back button.
static void Pages(Tourist tour, string suffix)
{
    foreach (var (button, page, back) in new[]
    {
        ("MainCharacter", "outfits", "CharacterBack"), ("MainGun", "guns", "GunBack"), ("MainArtifacts", "artifacts", "ArtifactsBack"),
        ("MainRecords", "records", "RecordsBack"), ("MainLogs", "logs", "LogsBack"), ("MainSettings", "settings", "SettingsBack"),
        ("MainFriends", "friends", "FriendBack"),
    })
    {
        var name = page + suffix;
        tour.UntilShown(button);
        tour.Tap(button);
        tour.Wait(1.5f);
        while (tour.Shows("Popup"))
        {
            tour.Photograph(name + "-hint");
            tour.Tap(tour.Shows("PopupTwo1") ? "PopupTwo1" : "Popup");
            tour.Wait(0.5f);
        }
        tour.Photograph(name);
        tour.Tap(back);
        tour.Wait(0.5f);
    }
}

// The game services' achievements and leaderboards from the settings page, or the word that one must sign in first.
static void OnlinePages(Tourist tour, string suffix)
{
    foreach (var (button, name) in new[] { ("SettingsAchievements", "achievements"), ("SettingsLeaderboards", "leaderboards") })
    {
        tour.Tap("MainSettings");
        tour.Wait(0.8f);
        tour.Tap(button);
        tour.Wait(1.5f);
        tour.Photograph(name + suffix);
        tour.Tap(tour.Shows("LeaderboardsExit") ? "LeaderboardsExit" : "Popup");
        tour.Wait(0.6f);
        if (tour.Shows("SettingsBack"))
            tour.Tap("SettingsBack");
        tour.UntilShown("MainPlay", 5);
        tour.Wait(0.5f);
    }
}

// The crew menu against a crew office that fills every screen to its edges: the open crews and a search, the create form and
// its crests, a captain alone, then a full crew with its kick list, motto editor, chat and both boards.
static void Crews(Tourist tour)
{
    tour.Tap("MainCrew");
    tour.Wait(1.2f);
    // The hint comes in English only.
    if (tour.Shows("Popup"))
    {
        tour.Photograph("crew-hint");
        tour.Tap("Popup");
    }
    tour.UntilShown("CrewJoinRow");
    tour.Wait(1.5f);
    tour.Photograph("crew-join");
    tour.Tap("CrewJoinSearchInput");
    tour.Type("K7Q2-M9XA");
    tour.Tap("CrewJoinSearchButton");
    tour.Wait(0.5f);
    tour.Photograph("crew-join-search");
    tour.Tap("CrewJoinSearchCancel");
    tour.Tap("CrewOutTab1");
    tour.Wait(0.3f);
    tour.Photograph("crew-create");
    foreach (var (box, text) in new[] { ("CrewCreateName", "Night  Shift!"), ("CrewCreateTag", "ngtx"), ("CrewCreateMotto", "Fly safe, land late") })
    {
        tour.Tap(box);
        tour.Type(text);
    }
    tour.Tap("CrewCreateIcon");
    tour.Wait(0.4f);
    tour.Photograph("crew-crests");
    tour.Tap("CrewChooseIconButton3");
    tour.Wait(0.3f);
    tour.Photograph("crew-create-filled");
    tour.Tap("CrewCreateButton");
    tour.UntilShown("CrewMineMenu");
    tour.Wait(1);
    tour.Photograph("crew-captain-alone");
    tour.Tap("CrewMineLeave");
    tour.Wait(0.4f);
    tour.Photograph("crew-leave");
    tour.Tap("PopupTwo1");
    tour.UntilShown("CrewMineKick");
    tour.Wait(2.5f);
    tour.Photograph("crew-full");
    tour.World.Find("CrewMineMembersList")!.GetComponent<ScrollRect>()!.NormalizedPosition = Vector2.Zero;
    tour.Wait(0.2f);
    tour.Photograph("crew-full-members");
    tour.Tap("CrewMineKick");
    tour.Wait(0.4f);
    tour.Photograph("crew-kick");
    tour.Tap("CrewKickClose");
    tour.Tap("CrewMineMotto");
    tour.Wait(0.4f);
    tour.Photograph("crew-motto");
    tour.Tap("CrewMottoClose");
    foreach (var (tab, name) in new[] { ("CrewInTab1", "crew-chat"), ("CrewInTab2", "crew-weekly"), ("CrewInTab3", "crew-career") })
    {
        tour.Tap(tab);
        tour.Wait(0.6f);
        tour.Photograph(name);
    }
    tour.Tap("CrewBack");
    tour.Wait(0.5f);
    tour.Photograph("main-menu-crew");
}

// A flight with the two stand-in coworkers: the mission, the intro, the countdown, the flight with its chat, a stun, the
// self-destruct, and the results.
static void Flight(Tourist tour)
{
    // The room panel and the waiting room, as a signed-in player sees them before the stand-ins take their seats.
    Menus.Sho("GoogleGameServices");
    tour.Wait(0.5f);
    tour.Photograph("room-panel");
    Menus.Hid("GoogleGameServices");
    Menus.Menu!.WaitingSeatsText ??= Menus.FindActiveOrInactive(Menus.NewUI!, "GoogleGameServicesWaitingSeats")?.GetComponent<Text>();
    Menus.Menu.OnRoomSetupProgress([new("Me", IsYou: true, IsInvited: false), new("Mango", IsYou: false, IsInvited: false)]);
    tour.Wait(0.5f);
    tour.Photograph("waiting-room");
    Menus.Hid(Menus.WaitingRoom);
    // A member of a crew of five flies, so that the results show the crew's bonus and the weekly distance; seven artifacts
    // found so far raise the distance by 2.8 %.
    Saver.Set("CrewID", 7);
    Saver.Set("CrewMembers", 5);
    for (int artifact = 0; artifact < 7; artifact++)
        Saver.Set("Artifact" + artifact, 1);
    tour.Tap("MainPlay");
    tour.UntilShown("Destination");
    tour.Wait(3);
    tour.Photograph("mission");
    tour.Until(() => Camera().FieldOfView < 100 && !tour.Shows("Destination"), 30);
    tour.Wait(0.8f);
    tour.Photograph("intro-overhead");
    tour.UntilShown("InGame");
    tour.Wait(2);
    tour.Photograph("countdown");
    var game = Menus.GameScript!;
    tour.Until(() => game.traveling, 10);
    tour.Wait(14);
    game.RurerGameCenter("3:" + Game.FirstStandInKey + ":8");
    game.RurerGameCenter("3:" + Game.SecondStandInKey + ":14");
    tour.Wait(0.5f);
    tour.Photograph("flight");
    // With the crosshair on the crown of the coworker to the left, their name comes up in their seat's colours, clear of the
    // top bar.
    var view = Gyro.Rotation;
    if (game.RurerMonkeys[game.PlayerLeftIndex].Head is { } head)
    {
        var look = head.Position + new Vector3(0, 0.35f, 0) - Camera().Transform.Position;
        Gyro.Rotation = new Vector2(-MathF.Atan2(look.Y, new Vector2(look.X, look.Z).Length()), MathF.Atan2(look.X, look.Z)) * (180 / MathF.PI);
        tour.Wait(1.5f);
        tour.Photograph("flight-coworker-name");
        Gyro.Rotation = view;
        tour.Wait(0.5f);
    }
    // A finger on a topic slides up its column to a line, and the chat box grows around it.
    var topic = Centre("InGameChatButton2");
    tour.World.Input.PointerDown(0, topic);
    tour.Wait(0.2f);
    tour.World.Input.PointerMove(0, Centre("InGameChatButton10"));
    tour.Wait(0.8f);
    tour.Photograph("flight-chat-drawer");
    tour.World.Input.PointerUp(0, Centre("InGameChatButton10"));
    tour.Wait(1.2f);
    // The greetings, the longest lines in some languages; back on the topics' row the finger lets go without sending.
    tour.World.Input.PointerDown(0, Centre("InGameChatButton0"));
    tour.Wait(0.2f);
    tour.World.Input.PointerMove(0, Centre("InGameChatButton16"));
    tour.Wait(0.8f);
    tour.Photograph("flight-chat-greetings");
    tour.World.Input.PointerMove(0, Centre("InGameChatButton0"));
    tour.Wait(0.2f);
    tour.World.Input.PointerUp(0, Centre("InGameChatButton0"));
    tour.Wait(1.2f);
    tour.Tap("InGameCustomChatButton");
    tour.Type("on my way");
    tour.Wait(0.2f);
    tour.Photograph("flight-chat-typing");
    tour.Tap("InGameCustomChatSend");
    tour.Wait(0.5f);
    game.RurerGameCenter("8:" + Game.FirstStandInKey + ":" + Menus.MyKey + ":64.00,-3.00,9.00");
    tour.Wait(0.6f);
    tour.Photograph("stunned");
    tour.Until(() => !game.RurerMonkeys[Menus.YourIndex].Stunned, 20);
    game.RurerGameCenter("6:" + Game.SecondStandInKey + ":20");
    tour.Wait(2.2f);
    tour.Photograph("destruct-button");
    tour.Wait(3.5f);
    tour.Photograph("destruct-earthquake");
    tour.UntilShown("GameOverContinue", 20);
    tour.Wait(2.5f);
    tour.Photograph("results");

    // The pages after the results: the video offer and the promotion come only now and then, so the tour asks for both.
    game.GameOverOfferVideo = true;
    game.ShowLevelUp = true;
    tour.Tap("GameOverContinue");
    // The offer's figures are the flight's payout and twice it, as the results would have written them.
    string diamonds = tour.World.Find("GameOverDiamonds")?.GetComponent<Text>()?.Value.TrimStart('+') ?? "0";
    int weekly = int.TryParse(tour.World.Find("GameOverWeekly")?.GetComponent<Text>()?.Value.Split(' ')[0], CultureInfo.InvariantCulture, out int ly) ? ly : 0;
    foreach (var (name, value) in new[] { ("GameOverVideoDiamondsBefore", diamonds), ("GameOverVideoDiamondsAfter", (2 * int.Parse(diamonds, CultureInfo.InvariantCulture)).ToString(CultureInfo.InvariantCulture)),
        ("GameOverVideoWeeklyBefore", weekly.ToString(CultureInfo.InvariantCulture)), ("GameOverVideoWeeklyAfter", (2 * weekly).ToString(CultureInfo.InvariantCulture)) })
        tour.World.Find(name)!.GetComponent<Text>()!.Value = value;
    tour.Wait(0.6f);
    tour.Photograph("video-offer");
    tour.Tap("GameOverVideoCancel");
    tour.UntilShown("GainedLevelContinue", 5);
    tour.Wait(0.6f);
    tour.Photograph("level-up");
    tour.Tap("GainedLevelContinue");
    tour.UntilShown("MainPlay", 10);
    tour.Wait(1.6f);
    tour.Photograph("menu-after-the-flight");
}

static Camera Camera() => Menus.GameScript!.MainCamera!;

static Vector2 Centre(string name) => Menus.GameScript!.World.Find(name)!.Rect!.ScreenRect.Centre;
