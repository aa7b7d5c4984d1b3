using System.Reflection;
using Zindrel.Server;

namespace Zindrel.Game.Tests.Match;

/// <summary>
/// Three copies of the game and the real server, played in step: each frame every device runs once, then every message
/// sent in it reaches its readers before the next frame. The server flies short missions with a short countdown.
/// </summary>
internal sealed class Crew : IDisposable
{
    private const string FlightSeconds = "20";
    private readonly List<GameDevice> devices = [];
    private readonly Dictionary<GameDevice, object> links = [];

    /// <param name="players">How many copies of the game; a test may fill the room's last seat some other way.</param>
    public Crew(int players = 3)
    {
        Server = RealServer.StartAsync(settings: new ServerSettings
        {
            HubCallsPerSecond = 0,
            Tunes = { ["MatchMinimumTime"] = FlightSeconds, ["MatchMaximumTime"] = FlightSeconds, ["TuneStartCountdown"] = "3" },
        }).GetAwaiter().GetResult();
        for (int i = 0; i < players; i++)
        {
            var device = new GameDevice(Server.GameSettings, name: "Device" + i);
            device.RunUntil(d => d.Shows("MainPlay") || d.Shows("PopupTwo2"), seconds: 30);
            Assert.True(device.Shows("MainPlay"), "the server is up, so the start-up goes straight to the menu");
            devices.Add(device);
        }
        RunUntil(() => devices.All(SignedIn), seconds: 10);
        Step(60);
    }

    public RealServer Server { get; }

    public GameDevice this[int index] => devices[index];

    public IReadOnlyList<GameDevice> Devices => devices;

    /// <summary>Each device's player name.</summary>
    public string Name(int index) => devices[index].Saved("PlayerName");

    /// <summary>All three press PLAY and ask for a quick match, and meet in a flight.</summary>
    public void Meet()
    {
        foreach (var device in devices)
            device.Click("MainPlay");
        RunUntil(() => devices.All(d => d.Shows("GoogleGameServicesFindMatch")), seconds: 5);
        foreach (var device in devices)
            device.Click("GoogleGameServicesFindMatch");
        RunUntil(() => devices.All(d => d.Shows("InGame")), seconds: 40);
    }

    public void TakeOff()
    {
        Meet();
        RunUntil(() => devices.All(d => d.Text("InGameChatboxText").Contains("BLAST OFF!!!")), seconds: 10);
    }

    /// <summary>One frame on every device, then every message sent in it delivered.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            foreach (var device in devices)
                device.Step();
            Deliver();
        }
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds * 60));

    public void RunUntil(Func<bool> condition, float seconds)
    {
        for (float elapsed = 0; !condition(); elapsed += 1f / 60)
        {
            if (elapsed > seconds)
                throw new TimeoutException($"Not reached within {seconds} s of game time.");
            Step();
        }
    }

    /// <summary>A device leaves for good: its window closes, and with it its connection.</summary>
    public void Quit(int index)
    {
        if (Link(devices[index]) is IAsyncDisposable link)
            link.DisposeAsync().AsTask().Wait(TimeSpan.FromSeconds(10));
        devices[index].Dispose();
        devices.RemoveAt(index);
    }

    /// <summary>
    /// Everything sent so far reaches the server and then its readers: a round trip of the sender's line sees its sends
    /// through, and a second round trip of every line sees through what the server pushed to it before answering. A round trip
    /// takes milliseconds; the bound only keeps a dead line from holding the test for ever.
    /// </summary>
    public void Deliver()
    {
        for (int pass = 0; pass < 2; pass++)
            Assert.True(Task.WhenAll(devices.Select(Flush)).Wait(TimeSpan.FromSeconds(60)), "a round trip to the server did not come back");
    }

    /// <summary>
    /// Slides a finger on the left half, where it turns the view, until a seat's avatar is under the crosshair, and holds the
    /// view still until the crosshair has settled.
    /// </summary>
    public void Aim(int index, int seat)
    {
        var device = devices[index];
        var camera = device.Find("Camera")!.GetComponent<Camera>()!;
        var chest = device.World.AllObjects().First(o => o.Layer == 20 + seat && o.Name == "ORG-chest");
        var screen = new Vector2(device.World.Screen.Width, device.World.Screen.Height);
        var finger = screen * new Vector2(0.25f, 0.5f);
        device.World.Input.PointerDown(0, finger);
        Step();
        for (int i = 0; i < 120; i++)
        {
            var at = camera.WorldToScreenPoint(chest.Transform.Position);
            var off = new Vector2(at.X, at.Y) - screen / 2;
            if (at.Z > 0 && off.Length() < 4)
                break;
            // Behind the view, any turn to the side brings it round.
            finger += at.Z > 0 ? off * 0.3f : new Vector2(40, 0);
            device.World.Input.PointerMove(0, finger);
            Step();
        }
        device.World.Input.PointerUp(0, finger);
        // The gun spreads its shots by how fast the view turned: held still, as a player steadies the aim, the spread falls back.
        StepSeconds(2);
    }

    /// <summary>A tap on the right half, which fires a drawn gun.</summary>
    public void Fire(int index)
    {
        var device = devices[index];
        var pixel = new Vector2(device.World.Screen.Width * 0.75f, device.World.Screen.Height * 0.5f);
        device.World.Input.PointerDown(0, pixel);
        device.World.Input.PointerUp(0, pixel);
        Step(2);
    }

    /// <summary>Holds a finger on the self-destruct button's cap where this device's view shows it.</summary>
    public void PressButton(int index, float seconds)
    {
        var device = devices[index];
        var camera = device.Find("Camera")!.GetComponent<Camera>()!;
        var point = camera.WorldToScreenPoint(device.World.AllObjects().First(o => o.Name == "TheButtonCollider").Transform.Position);
        var pixel = new Vector2(point.X, point.Y);
        device.World.Input.PointerDown(0, pixel);
        StepSeconds(seconds);
        device.World.Input.PointerUp(0, pixel);
        Step(2);
    }

    /// <summary>From the results back to the main menu on every device, past whatever pages each one shows.</summary>
    public void BackToMenu()
    {
        RunUntil(() => devices.All(d => d.Shows("GameOverContinue")), seconds: 20);
        StepSeconds(1);
        foreach (var device in devices)
            device.Click("GameOverContinue");
        for (float t = 0; !devices.All(d => d.Shows("MainPlay")); t += 0.5f)
        {
            Assert.True(t < 40, "every device comes back to the menu");
            StepSeconds(0.5f);
            foreach (var device in devices)
            {
                foreach (var next in new[] { "GameOverVideoCancel", "GainedLevelContinue", "CrateOpen", "ArtifactsSoloContinue" })
                {
                    if (device.Shows(next))
                    {
                        device.Click(next);
                        break;
                    }
                }
            }
        }
        StepSeconds(1);
    }

    public void Dispose()
    {
        foreach (var device in devices)
            device.Dispose();
        Server.DisposeAsync().AsTask().Wait();
    }

    private bool SignedIn(GameDevice device) => Link(device) is { } link && (bool)link.GetType().GetProperty("IsSignedIn")!.GetValue(link)!;

    private Task Flush(GameDevice device) =>
        Link(device) is { } link ? (Task)link.GetType().GetMethod("Flush")!.Invoke(link, null)! : Task.CompletedTask;

    /// <summary>The device's own line to the server, inside its copy of the game; made once, at sign-in.</summary>
    private object? Link(GameDevice device)
    {
        if (links.TryGetValue(device, out var known))
            return known;
        var menus = device.World.AllObjects().SelectMany(o => o.Components).FirstOrDefault(c => c.GetType().Name == "Menus")?.GetType();
        var services = menus?.GetField("GameServices", BindingFlags.Public | BindingFlags.Static)?.GetValue(null);
        var link = services?.GetType().GetProperty("Link")?.GetValue(services);
        if (link is not null)
            links[device] = link;
        return link;
    }
}
