using System.Reflection;
using Zindrel.Client;

namespace Zindrel.Faults;

/// <summary>
/// A copy of the whole game on a test device, and the reach into it that a fault tool needs: its components by type name, and
/// every error it has logged since the last look. The game's own types live in the device's load context, so calls go by name.
/// </summary>
public sealed class Played : IDisposable
{
    public const string SoloSettings = """{ "Solo": true, "ServerAddress": "http://127.0.0.1:9" }""";

    private int looked;

    public Played(GameDevice device) => Device = device;

    public GameDevice Device { get; }

    public World World => Device.World;

    /// <summary>The game started on its main scene and run to the main menu.</summary>
    /// <param name="beforeFirstFrame">Runs before the game reads anything, to lay files in its folder or take its HTTP.</param>
    public static Played AtMainMenu(string settings = SoloSettings, bool newHire = false, Action<GameDevice>? beforeFirstFrame = null)
    {
        var played = new Played(new GameDevice(settings, firstScene: GameDevice.MainScene, newHire: newHire));
        try
        {
            beforeFirstFrame?.Invoke(played.Device);
            played.Device.RunUntil(d => d.Shows("MainPlay"), seconds: 20);
        }
        catch
        {
            played.Dispose();
            throw;
        }
        return played;
    }

    /// <summary>Where the game keeps its save files when nothing has opened them before its first frame.</summary>
    public static string SaveFolder(GameDevice device) => Path.Combine(device.Device.PrivateFolder, GameSettings.Defaults.BundleID, "files");

    /// <summary>Presses PLAY and waits for blast-off.</summary>
    public void TakeOff()
    {
        Device.StepSeconds(1);
        Device.Click("MainPlay");
        Device.RunUntil(d => d.Shows("InGame"), seconds: 30);
        Device.RunUntil(d => d.Text("InGameChatboxText").Contains("BLAST OFF!!!"), seconds: 10);
    }

    /// <summary>The pages shown: the active children of every canvas root, in scene order.</summary>
    public IReadOnlyList<string> Showing() =>
        [.. World.Roots.Where(root => root.ActiveInHierarchy && root.GetComponent<Canvas>() is not null)
            .SelectMany(root => root.Transform.Children).Select(child => child.GameObject).Where(page => page.ActiveSelf).Select(page => page.Name)];

    /// <summary>The pages shown, and the text of a popup among them.</summary>
    public string Describe() =>
        string.Join(", ", Showing()) + (Device.Find("PopupText")?.GetComponent<Text>()?.Value is { Length: > 0 } popup ? $" (popup: \"{popup}\")" : "");

    public Component Part(string type) =>
        World.AllObjects().SelectMany(item => item.Components).FirstOrDefault(c => c.GetType().Name == type && !c.IsDestroyed)
        ?? throw new InvalidOperationException($"No {type} in the scene.");

    /// <summary>Calls a method of a component; an exception that leaves it is the game's fault, so it is handed on unwrapped.</summary>
    public static object? Call(object target, string method, params object?[] arguments)
    {
        var found = target.GetType().GetMethod(method, BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static)
            ?? throw new MissingMethodException(target.GetType().Name, method);
        try
        {
            return found.Invoke(target, arguments);
        }
        catch (TargetInvocationException error) when (error.InnerException is not null)
        {
            throw error.InnerException;
        }
    }

    /// <summary>The errors logged since the last call, exceptions inside the game's steps among them.</summary>
    public List<string> NewErrors()
    {
        var errors = Device.Logged.Skip(looked).Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Text).ToList();
        looked = Device.Logged.Count;
        return errors;
    }

    public void Dispose()
    {
        try
        {
            Device.Dispose();
        }
        catch (InvalidOperationException)
        {
            // The device names the errors it saw; each was reported as it came.
        }
        // The game's assemblies go only when nothing refers to them, and a run starts hundreds of copies.
        for (int i = 0; i < 3; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }
    }
}
