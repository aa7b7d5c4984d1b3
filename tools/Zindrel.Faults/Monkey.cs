using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Zindrel.Faults;

/// <summary>
/// Plays the solo game as a monkey would, from one seed: taps whatever button, toggle or field it can reach, drags anywhere,
/// presses keys and types into fields. After every step the game must have logged no error, and no screen may hold the player
/// for longer than the bound without a way out: a reachable button that goes back, closes, continues or confirms.
/// </summary>
public static partial class Monkey
{
    /// <summary>Longest a screen may stay unchanged with no way out shown; a flight, the longest screen that ends by itself, is shorter.</summary>
    public const float StuckSeconds = 600;

    private const float Frame = TestWorld.FrameSeconds;

    /// <summary>One screen, by the pages it shows, and whether it ever offered a way out.</summary>
    public sealed record Screen(string Pages, bool HadWayOut, float LongestWithout);

    public sealed record Result(float GameSeconds, int Actions, IReadOnlyList<string> Faults, IReadOnlyList<Screen> Screens, TimeSpan Took, int Starts);

    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private static readonly string[] Typed = ["hello", "<b>boss</b>", "🚀火星", "\u202Emirror", new string('w', 300), "a:b,c;d~e^f`g", "%3c", "\u0301", "NaN", " "];

    public static Result Run(float minutes, int seed, TextWriter progress)
    {
        var random = new Random(seed);
        var clock = Stopwatch.StartNew();
        var faults = new List<string>();
        var screens = new Dictionary<string, Screen>();
        var trail = new Queue<string>();
        float time = 0, shownSince = 0, nextReport = 600;
        int actions = 0, starts = 1;
        string pages = "";
        var played = Played.AtMainMenu();
        try
        {
            while (time < minutes * 60)
            {
                string action;
                try
                {
                    action = Act(played, random);
                }
                catch (InvalidOperationException error)
                {
                    // A widget that went away between choosing and pressing it; the next step chooses again.
                    action = "nothing: " + error.Message;
                }
                actions++;
                trail.Enqueue($"{time:F1} s {action}");
                if (trail.Count > 12)
                    trail.Dequeue();
                int frames = random.Next(2, 40);
                played.Device.Step(frames);
                time += frames * Frame;

                foreach (var error in played.NewErrors())
                    faults.Add($"error at {time:F0} s of game time: {error}\n  after: {string.Join(" | ", trail)}");

                var now = string.Join(" + ", played.Showing());
                bool wayOut = WaysOut(played).Any();
                if (now != pages)
                    (pages, shownSince) = (now, time);
                var seen = screens.GetValueOrDefault(now, new Screen(now, false, 0));
                float without = wayOut ? 0 : time - shownSince;
                screens[now] = seen with { HadWayOut = seen.HadWayOut || wayOut, LongestWithout = Math.Max(seen.LongestWithout, without) };
                if (without > StuckSeconds)
                {
                    faults.Add($"stuck for {without:F0} s with no way out on: {played.Describe()}\n  after: {string.Join(" | ", trail)}");
                    played.Dispose();
                    played = Played.AtMainMenu();
                    starts++;
                    (pages, shownSince) = ("", time);
                }
                if (time >= nextReport)
                {
                    progress.WriteLine($"monkey: {time / 60:F0} min of game time, {actions} actions, {screens.Count} screens, {faults.Count} faults, {clock.Elapsed.TotalSeconds:F0} s");
                    nextReport += 600;
                }
            }
        }
        finally
        {
            played.Dispose();
        }
        return new Result(time, actions, faults, [.. screens.Values.OrderBy(screen => screen.Pages, StringComparer.Ordinal)], clock.Elapsed, starts);
    }

    /// <summary>The reachable widgets that leave a screen: its finger lands on them and they take it.</summary>
    public static IEnumerable<Selectable> WaysOut(Played played) =>
        Reachable(played).Where(widget => Leaving().IsMatch(widget.GameObject.Name));

    /// <summary>Every widget a finger can press now: interactable, on the screen and not covered by another.</summary>
    public static IEnumerable<Selectable> Reachable(Played played)
    {
        var world = played.World;
        var screen = new Rect(0, 0, world.Screen.Width, world.Screen.Height);
        foreach (var widget in world.FindComponents<Selectable>())
        {
            if (!widget.IsInteractable || widget.GameObject.Rect is not { } rect)
                continue;
            var centre = rect.ScreenRect.Centre;
            if (!screen.Contains(centre) || world.Ui.Events.Raycast(centre) is not { } hit || !IsWithin(hit, widget.GameObject))
                continue;
            yield return widget;
        }
    }

    private static string Act(Played played, Random random)
    {
        var device = played.Device;
        var input = played.World.Input;
        var size = new Vector2(played.World.Screen.Width, played.World.Screen.Height);
        Vector2 Anywhere() => new(random.NextSingle() * size.X, random.NextSingle() * size.Y);
        switch (random.Next(100))
        {
            case < 70:
                var widgets = Reachable(played).ToList();
                if (widgets.Count == 0)
                    goto default;
                var widget = widgets[random.Next(widgets.Count)];
                var centre = widget.GameObject.Rect!.ScreenRect.Centre;
                input.PointerDown(0, centre);
                input.PointerUp(0, centre);
                return "tap " + widget.GameObject.Name;
            case < 80:
                var (from, to) = (Anywhere(), Anywhere());
                input.PointerDown(0, from);
                for (int step = 1; step <= 6; step++)
                {
                    device.Step();
                    input.PointerMove(0, Vector2.Lerp(from, to, step / 6f));
                }
                input.PointerUp(0, to);
                return $"drag {from.X:F0},{from.Y:F0} to {to.X:F0},{to.Y:F0}";
            case < 86:
                var point = Anywhere();
                input.PointerDown(0, point);
                device.StepSeconds(random.NextSingle() * 1.5f);
                input.PointerUp(0, point);
                return $"hold {point.X:F0},{point.Y:F0}";
            case < 94:
                var key = Keys[random.Next(Keys.Length)];
                input.KeyDown(key, random.Next(4) == 0 ? KeyModifiers.Control : KeyModifiers.None);
                device.Step();
                input.KeyUp(key);
                return "key " + key;
            case < 97:
                var text = Typed[random.Next(Typed.Length)];
                input.Type(text);
                return "type " + FuzzTarget.Show(text);
            default:
                device.StepSeconds(1 + random.Next(5));
                return "wait";
        }
    }

    private static bool IsWithin(GameObject hit, GameObject widget)
    {
        for (var item = hit.Transform; item is not null; item = item.Parent)
        {
            if (item.GameObject == widget)
                return true;
        }
        return false;
    }

    /// <summary>Names of the widgets that go back, close, continue or confirm; PLAY is the way on from the main menu.</summary>
    [GeneratedRegex("Back|Close|Continue|Cancel|Exit|Done|Submit|Decline|Accept|Popup|CrateOpen|MainPlay")]
    private static partial Regex Leaving();
}
