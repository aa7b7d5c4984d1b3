using Zindrel.Desktop;

namespace Zindrel.Tour;

/// <summary>Plays the game as a player would, on a manual clock, and photographs each screen it reaches.</summary>
internal sealed class Tourist(DesktopHost host, string folder)
{
    private const float Frame = 1f / 60;
    private int shots;

    public World World => host.World;

    public void Wait(float seconds)
    {
        for (float t = 0; t < seconds; t += Frame)
            Step();
    }

    /// <summary>Plays until something shows, or gives up after a while of game time.</summary>
    public void Until(Func<bool> condition, float seconds = 60)
    {
        for (float t = 0; !condition(); t += Frame)
        {
            if (t > seconds)
                throw new TimeoutException($"The tour waited {seconds} s in vain.");
            Step();
        }
    }

    public bool Shows(string name) => World.Find(name) is not null;

    public void UntilShown(string name, float seconds = 60) => Until(() => Shows(name), seconds);

    /// <summary>Taps the middle of a widget.</summary>
    public void Tap(string name)
    {
        var item = World.Find(name) ?? throw new InvalidOperationException($"The tour finds no {name} to tap.");
        var pixel = item.Rect!.ScreenRect.Centre;
        World.Input.PointerDown(0, pixel);
        World.Input.PointerUp(0, pixel);
        Wait(0.1f);
    }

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

    /// <summary>Writes the screen as it is now, numbered in the order of the tour.</summary>
    public void Photograph(string name)
    {
        var path = Path.Combine(folder, $"{++shots:00}-{name}.png");
        host.SaveOffscreen(path);
        Console.WriteLine(path);
    }

    private void Step()
    {
        World.Http.Settle(TimeSpan.FromSeconds(20));
        host.StepOffscreen();
    }
}
