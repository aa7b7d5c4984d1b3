namespace Zindrel.Game.Tests.Match;

/// <summary>One device flying with the two stand-in coworkers, from the first menu to the seat.</summary>
internal sealed class SoloFlight : IDisposable
{
    public SoloFlight(string? language = null)
    {
        var settings = """{ "Solo": true, "ServerAddress": "http://127.0.0.1:9" }""";
        Device = new GameDevice(settings, firstScene: GameDevice.MainScene);
        Device.RunUntil(d => d.Shows("Popup"), seconds: 10);
        Device.StepSeconds(1);
        Device.Click("Popup");
        Device.RunUntil(d => d.Shows("MainPlay"), seconds: 5);
        Device.StepSeconds(1);
    }

    public GameDevice Device { get; }

    public Camera View => Device.Find("Camera")!.GetComponent<Camera>()!;

    /// <summary>Presses PLAY and waits for blast-off.</summary>
    public void TakeOff()
    {
        Device.Click("MainPlay");
        Device.RunUntil(d => d.Shows("InGame"), seconds: 30);
        Device.RunUntil(d => d.Text("InGameChatText").Contains("BLAST OFF!!!"), seconds: 10);
    }

    /// <summary>Where the self-destruct button's cap shows on the screen.</summary>
    public Vector2 ButtonPixel()
    {
        var point = View.WorldToScreenPoint(Device.World.AllObjects().First(o => o.Name == "TheButtonCollider").Transform.Position);
        return new Vector2(point.X, point.Y);
    }

    public void Dispose() => Device.Dispose();
}
