namespace Zindrel.Desktop.Demo;

/// <summary>
/// Makes the demo answer the player: a click anywhere recolours the button's dome, a click on the interface's button
/// counts a press, and typing shows in the panel. Each answer is also a log line, which the window test reads.
/// </summary>
public sealed class DemoController : Component
{
    private static readonly Color[] Domes = [Color.Rgb(0xFF2B39), Color.Rgb(0x3AD6FF), Color.Rgb(0xFFC233), Color.Rgb(0x7CF27C)];

    private string typed = "";
    private int clicks, presses;
    private bool pressing;

    public DemoHud Hud { get; } = new();

    public MeshRenderer? Dome { get; set; }

    protected override void Update()
    {
        foreach (var touch in World.Input.Touches)
        {
            if (touch.FingerId != 0)
                continue;
            if (touch.Phase == TouchPhase.Began)
            {
                pressing = Hud.Button.Contains(touch.Position);
                if (!pressing)
                    Click(touch.Position);
            }
            else if (touch.Phase is TouchPhase.Ended && pressing)
            {
                pressing = false;
                if (Hud.Button.Contains(touch.Position))
                    World.Log.Info($"Demo: press {++presses}");
            }
            else if (touch.Phase is TouchPhase.Canceled)
                pressing = false;
        }
        Type(World.Input.TypedText);
        if (World.Input.GetKeyDown(Key.Backspace) && typed.Length > 0)
            typed = typed[..^(char.IsLowSurrogate(typed[^1]) && typed.Length > 1 ? 2 : 1)];
        if (World.Input.GetKeyDown(Key.Enter))
            World.Log.Info($"Demo: entered '{typed}'");
        if (World.Input.GetKeyDown(Key.Escape))
            World.Log.Info("Demo: back");
        Hud.ButtonHeld = pressing;
        Hud.Build(World.Screen, clicks, presses, typed);
    }

    private void Click(Vector2 position)
    {
        clicks++;
        if (Dome is not null)
            Dome.OwnMaterial.Color = Domes[clicks % Domes.Length];
        World.Log.Info($"Demo: click {clicks} at {position.X:0},{position.Y:0}");
    }

    private void Type(string text)
    {
        if (text.Length == 0)
            return;
        typed = (typed + text)[^Math.Min(typed.Length + text.Length, 200)..];
        World.Log.Info($"Demo: typed '{typed}'");
    }
}
