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
    private readonly TestWorld test;

    /// <param name="settings">JSON laid over the game's default settings, such as the server's address.</param>
    /// <param name="newHire">Whether the profile has yet to see the first-day tutorial and the first-mission briefing.</param>
    /// <param name="phone">The phone to start on, to start the game again on one that kept its folder; by default a new one.</param>
    /// <param name="language">The system's language, such as "Russian".</param>
    /// <param name="gyroscope">Whether the phone has a gyroscope, whose attitude <see cref="TestDevice.GyroAttitude"/> then sets.</param>
    public GameDevice(string? settings = null, int firstScene = StartScene, string name = "Device", int width = 720, int height = 960,
        bool newHire = false, Phone? phone = null, string language = "English", bool gyroscope = false)
    {
        test = new TestWorld(phone is null ? null : new TestDevice(phone.Folder.FullName) { DeviceId = phone.DeviceId });
        (Device.Screen.Width, Device.Screen.Height, Device.SystemLanguage, Device.HasGyroscope) = (width, height, language, gyroscope);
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

    /// <summary>Sets a saved whole number of the profile, as the game would.</summary>
    public void Remember(string key, int value) => game.SetSaved(key, value);

    /// <summary>Sets a saved text of the profile, as the game would.</summary>
    public void Remember(string key, string value) => game.SetSaved(key, value);

    /// <summary>A saved text of the profile.</summary>
    public string Saved(string key) => game.GetSaved(key);

    /// <summary>A saved whole number of the profile, such as the diamonds.</summary>
    public int SavedInt(string key) => game.GetSavedInt(key);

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

    /// <summary>Taps a widget found some other way than by its name, such as one of a row of tiles of one name.</summary>
    public void Click(GameObject item, int frames = 2)
    {
        var pixel = (item.Rect ?? throw new InvalidOperationException($"{item.Name} is not a widget.")).ScreenRect.Centre;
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

    /// <summary>Drags the finger across a widget in a straight line, between two points given as fractions of its rectangle.</summary>
    public void Drag(string name, Vector2 from, Vector2 to, int steps = 12)
    {
        var rect = (Find(name) ?? throw new InvalidOperationException($"No {name} is shown.")).Rect!.ScreenRect;
        World.Input.PointerDown(0, rect.At(from));
        Step();
        for (int i = 1; i <= steps; i++)
        {
            World.Input.PointerMove(0, rect.At(Vector2.Lerp(from, to, i / (float)steps)));
            Step();
        }
        World.Input.PointerUp(0, rect.At(to));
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

    /// <summary>The screen pixel in the middle of a shown widget.</summary>
    public Vector2 Centre(string name)
    {
        var item = Find(name) ?? throw new InvalidOperationException($"No {name} is shown.");
        var rect = item.Rect ?? throw new InvalidOperationException($"{name} is not a widget.");
        return rect.ScreenRect.Centre;
    }
}

/// <summary>A phone that outlives one run of the game: its private folder and its id, so that the game can start on it again.</summary>
/// <param name="prefix">How the private folder's name begins, for a path that holds what a player might type.</param>
public sealed class Phone(string prefix = "zindrel-phone-") : IDisposable
{
    public DirectoryInfo Folder { get; } = Directory.CreateTempSubdirectory(prefix);

    public string DeviceId { get; } = Guid.NewGuid().ToString("N");

    public void Dispose() => Folder.Delete(recursive: true);
}
