namespace Zindrel.Engine.Testing;

/// <summary>
/// One copy of the game on a test device: its own statics, a world on a manual clock, a private folder of its own, and
/// a finger that presses real widgets. Requests in flight settle before the clock moves, so no time-out passes early.
/// </summary>
public sealed class GameDevice : IDisposable
{
    public const int StartScene = 0, MainScene = 1;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly IsolatedGame game;
    private readonly TestWorld test = new();

    /// <param name="settings">JSON laid over the game's default settings, such as the server's address.</param>
    /// <param name="newHire">Whether the profile has yet to see the first-day tutorial and the first-mission briefing.</param>
    public GameDevice(string? settings = null, int firstScene = StartScene, string name = "Device", int width = 720, int height = 960,
        bool newHire = false)
    {
        (Device.Screen.Width, Device.Screen.Height) = (width, height);
        game = new IsolatedGame(name);
        game.Launch(World, settings, firstScene);
        if (!newHire)
        {
            Remember("SeenTutorial", true);
            Remember("MissionedBefore", true);
        }
    }

    public World World => test.World;

    public TestDevice Device => test.Device;

    public List<LogEntry> Logged => test.Logged;

    /// <summary>Sets a saved flag of the profile, as the game would; before the first frame it is there from the start.</summary>
    public void Remember(string key, bool value) => game.SetSaved(key, value);

    public void Remember(string key, int value) => game.SetSaved(key, value);

    /// <summary>A saved text of the profile.</summary>
    public string Saved(string key) => game.GetSaved(key);

    public void ExpectError(string part) => test.ExpectError(part);

    /// <summary>Runs frames of 1/60 s, each after the replies to earlier requests have arrived.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            World.Http.Settle(Patience);
            World.Step(TestWorld.FrameSeconds);
        }
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / TestWorld.FrameSeconds));

    /// <summary>Runs frames until a condition holds, for at most that much game time.</summary>
    public void RunUntil(Func<GameDevice, bool> condition, float seconds = 60)
    {
        for (float elapsed = 0; !condition(this); elapsed += TestWorld.FrameSeconds)
        {
            if (elapsed > seconds)
                throw new TimeoutException($"Not reached within {seconds} s of game time.");
            Step();
        }
    }

    /// <summary>The active object of that name, or null.</summary>
    public GameObject? Find(string name) => World.Find(name);

    /// <summary>Whether an object of that name is active in the scene.</summary>
    public bool Shows(string name) => Find(name) is not null;

    /// <summary>The text shown by the object of that name.</summary>
    public string Text(string name) =>
        Find(name)?.GetComponent<Text>()?.Value ?? throw new InvalidOperationException($"No text {name} is shown.");

    /// <summary>Presses and releases the finger in the middle of a widget, as a player taps it.</summary>
    public void Click(string name, int frames = 2)
    {
        var pixel = Centre(name);
        World.Input.PointerDown(0, pixel);
        World.Input.PointerUp(0, pixel);
        Step(frames);
    }

    /// <summary>Holds the finger on a widget for a while, then lifts it.</summary>
    public void Hold(string name, float seconds)
    {
        var pixel = Centre(name);
        World.Input.PointerDown(0, pixel);
        StepSeconds(seconds);
        World.Input.PointerUp(0, pixel);
        Step(2);
    }

    /// <summary>Types into whatever has the keyboard, as the keyboard and input methods do.</summary>
    public void Type(string text)
    {
        World.Input.Type(text);
        Step();
    }

    public void Press(Key key)
    {
        World.Input.KeyDown(key);
        Step();
        World.Input.KeyUp(key);
        Step();
    }

    public void Dispose()
    {
        World.NotifyFocus(false);
        test.Dispose();
        game.Unload();
    }

    private Vector2 Centre(string name)
    {
        var item = Find(name) ?? throw new InvalidOperationException($"No {name} is shown.");
        var rect = item.Rect ?? throw new InvalidOperationException($"{name} is not a widget.");
        return rect.ScreenRect.Centre;
    }
}
