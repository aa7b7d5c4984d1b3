namespace Zindrel.Desktop.Demo;

/// <summary>
/// Makes the demo answer the player: a click on the scene recolours the button's dome, a click on the interface's
/// button counts a press, and typing shows in the panel. Each answer is also a log line, which the window test reads.
/// </summary>
public sealed class DemoController : Component
{
    private static readonly Color[] Domes = [Color.Rgb(0xFF2B39), Color.Rgb(0x3AD6FF), Color.Rgb(0xFFC233), Color.Rgb(0x7CF27C)];

    private string typed = "";
    private int clicks, presses;

    public DemoHud? Hud { get; set; }

    public MeshRenderer? Dome { get; set; }

    protected override void Start()
    {
        Hud?.Button.OnClick.Add(() => World.Log.Info($"Demo: press {++presses}"));
        Show();
    }

    protected override void Update()
    {
        foreach (var touch in World.Input.Touches)
        {
            if (touch.FingerId == 0 && touch.Phase == TouchPhase.Began && !World.IsPointerOverUi(0))
                Click(touch.Position);
        }
        Type(World.Input.TypedText);
        if (World.Input.GetKeyDown(Key.Backspace) && typed.Length > 0)
            typed = typed[..^(char.IsLowSurrogate(typed[^1]) && typed.Length > 1 ? 2 : 1)];
        if (World.Input.GetKeyDown(Key.Enter))
            World.Log.Info($"Demo: entered '{typed}'");
        if (World.Input.GetKeyDown(Key.Escape))
            World.Log.Info("Demo: back");
        Show();
    }

    private void Show()
    {
        if (Hud is null)
            return;
        Hud.Counts.Value = $"Clicks {clicks}   Presses {presses}";
        Hud.Typed.Value = typed.Length == 0 ? "Type something…" : typed;
        Hud.Typed.Color = typed.Length == 0 ? Color.Rgb(0x9FB0DC) : Color.White;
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
