using System.Globalization;
using System.Net;
using System.Text;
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

using var consent = ConsentEndpoint.Start();
var data = Directory.CreateTempSubdirectory("zindrel-tour-");
try
{
    using var profile = Profile.Claim(data.FullName);
    using var window = SdlWindow.Open("Zindrel", size, hidden: true);
    using var host = new DesktopHost(window, profile, language, development: false, TextWriter.Null);
    var settings = $$"""{ "ServerAddress": "http://127.0.0.1:9", "ConsentAddress": "{{consent.Address}}", "Solo": true }""";
    GameSetup.Install(host, new DesktopOptions(), settings);
    // The first-day tutorial has a photograph of its own; the rest of the tour walks a profile that has seen it.
    Settings.Initialize();
    Saver.Set("SeenTutorial", true);
    Saver.Set("MissionedBefore", true);
    Walk(new Tourist(host, folder));
    return 0;
}
finally
{
    data.Delete(recursive: true);
}

string? Argument(string name) => Array.IndexOf(args, name) is var at and >= 0 && at + 1 < args.Length ? args[at + 1] : null;

static void Walk(Tourist tour)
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
    tour.Wait(2.6f);
    tour.Photograph("loading-bar");
    tour.UntilShown("MainPlay");
    tour.Wait(1.6f);
    tour.Photograph("main-menu");

    var menu = Menus.Menu!;
    menu.Popup(Loc.L("Tutorial0"), () => { });
    tour.Wait(0.4f);
    tour.Photograph("tutorial");
    tour.Tap("Popup");
    menu.Popup(Loc.L("TourPopupHead"), Loc.L("TourPopupBody"));
    tour.Wait(0.4f);
    tour.Photograph("popup");
    tour.Tap("Popup");
    menu.Popup(Loc.L("TourChoiceBody"), _ => { });
    tour.Wait(0.4f);
    tour.Photograph("popup-choice");
    tour.Tap("PopupTwo2");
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
    Pages(tour);
    Flight(tour);
}

// Every page the main menu opens, each left by its own back button.
static void Pages(Tourist tour)
{
    foreach (var (button, name, back) in new[]
    {
        ("MainCharacter", "outfits", "CharacterBack"), ("MainGun", "guns", "GunBack"), ("MainArtifacts", "artifacts", "ArtifactsBack"),
        ("MainRecords", "records", "RecordsBack"), ("MainLogs", "logs", "LogsBack"), ("MainSettings", "settings", "SettingsBack"),
    })
    {
        tour.UntilShown(button);
        tour.Tap(button);
        tour.Wait(1.5f);
        while (tour.Shows("Popup"))
        {
            tour.Photograph(name + "-hint");
            tour.Tap("Popup");
            tour.Wait(0.5f);
        }
        tour.Photograph(name);
        tour.Tap(back);
        tour.Wait(0.5f);
    }
}

// A flight with the two stand-in coworkers: the mission, the intro, the countdown, the flight with its chat, a stun, the
// self-destruct, and the results.
static void Flight(Tourist tour)
{
    // A member of a crew of five flies, so that the results show the crew's bonus and the weekly distance.
    Saver.Set("CrewID", 7);
    Saver.Set("CrewMembers", 5);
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
    // A finger on a topic slides up its column to a line, and the chat box grows around it.
    var topic = Centre("InGameChatButton2");
    tour.World.Input.PointerDown(0, topic);
    tour.Wait(0.2f);
    tour.World.Input.PointerMove(0, Centre("InGameChatButton10"));
    tour.Wait(0.8f);
    tour.Photograph("flight-chat-drawer");
    tour.World.Input.PointerUp(0, Centre("InGameChatButton10"));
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
}

static Camera Camera() => Menus.GameScript!.MainCamera!;

static Vector2 Centre(string name) => Menus.GameScript!.World.Find(name)!.Rect!.ScreenRect.Centre;

/// <summary>Answers the consent question as the ad provider does for a player where consent must be asked.</summary>
internal sealed class ConsentEndpoint : IDisposable
{
    private readonly HttpListener listener = new();

    private ConsentEndpoint(int port)
    {
        Address = $"http://127.0.0.1:{port}/consent";
        listener.Prefixes.Add($"http://127.0.0.1:{port}/");
        listener.Start();
        _ = Serve();
    }

    public string Address { get; }

    public static ConsentEndpoint Start()
    {
        var probe = new System.Net.Sockets.TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return new ConsentEndpoint(port);
    }

    public void Dispose() => listener.Close();

    private async Task Serve()
    {
        var body = Encoding.UTF8.GetBytes("""{"is_request_in_eea_or_unknown":true}""");
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception error) when (error is HttpListenerException or ObjectDisposedException)
            {
                return;
            }
            context.Response.ContentType = "application/json";
            await context.Response.OutputStream.WriteAsync(body);
            context.Response.Close();
        }
    }
}
