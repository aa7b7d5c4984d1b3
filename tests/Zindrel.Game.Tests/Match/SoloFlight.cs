namespace Zindrel.Game.Tests.Match;

/// <summary>One device flying with the two stand-in coworkers, from the first menu to the seat.</summary>
internal sealed class SoloFlight : IDisposable
{
    /// <param name="server">The game server's address; by default one that nobody answers at.</param>
    public SoloFlight(string? language = null, string server = "http://127.0.0.1:9", string name = "Device", Phone? phone = null, bool gyroscope = false)
    {
        var settings = $$"""{ "Solo": true, "ServerAddress": "{{server}}" }""";
        Device = new GameDevice(settings, firstScene: GameDevice.MainScene, name: name, phone: phone, gyroscope: gyroscope);
        Device.RunUntil(d => d.Shows("MainPlay"), seconds: 10);
        Device.StepSeconds(1);
    }

    public GameDevice Device { get; }

    public Camera View => Device.Find("Camera")!.GetComponent<Camera>()!;

    /// <summary>
    /// Gives the player a gun of its own, worn, and makes the flight ten minutes long: many shots, each with its aim and the
    /// gun's recovery, can outlast a short flight, whose end takes the view away.
    /// </summary>
    public void Arm(int gun)
    {
        Device.Remember("GunUnlocked" + gun, true);
        Device.Remember("CurrentGun", gun);
        var menus = Device.Find("Camera")!.Components.First(c => c.GetType().Name == "Menus").GetType();
        var tunes = (Dictionary<string, float>)menus.GetProperty("Tunes")!.GetValue(null)!;
        tunes["MatchMinimumTime"] = tunes["MatchMaximumTime"] = 600;
    }

    /// <summary>Draws the gun with its button and gives the view a moment to settle.</summary>
    public void DrawGun(float seconds)
    {
        Device.Click("InGameTool");
        Device.StepSeconds(seconds);
    }

    /// <summary>Presses PLAY and waits for blast-off.</summary>
    public void TakeOff()
    {
        Device.Click("MainPlay");
        Device.RunUntil(d => d.Shows("InGame"), seconds: 30);
        Device.RunUntil(d => d.Text("InGameChatboxText").Contains("BLAST OFF!!!"), seconds: 10);
    }

    /// <summary>Where the self-destruct button's cap shows on the screen.</summary>
    public Vector2 ButtonPixel()
    {
        var point = View.WorldToScreenPoint(Device.World.AllObjects().First(o => o.Name == "TheButtonCollider").Transform.Position);
        return new Vector2(point.X, point.Y);
    }

    /// <summary>Holds the finger on the self-destruct button for a while, then lifts it.</summary>
    public void PressButton(float seconds)
    {
        var pixel = ButtonPixel();
        Device.World.Input.PointerDown(0, pixel);
        Device.StepSeconds(seconds);
        Device.World.Input.PointerUp(0, pixel);
        Device.Step(2);
    }

    /// <summary>The seat whose name is this player's, on the results.</summary>
    public int OwnResultsSeat()
    {
        Device.RunUntil(d => d.Text("GameOverPlayerNames0") != "", seconds: 3);
        return Enumerable.Range(0, 3).Single(seat => Device.Text("GameOverPlayerNames" + seat) is not ("Mango" or "Kiki"));
    }

    /// <summary>From the results back to the main menu, past a promotion if there is one, answering the offer to rate the game.</summary>
    public void BackToMenu(bool rate = false)
    {
        Device.RunUntil(d => d.Shows("GameOverContinue"), seconds: 3);
        Device.StepSeconds(1);
        Device.Click("GameOverContinue");
        Device.RunUntil(d => d.Shows("GainedLevel") || d.Shows("CrateMenu") || d.Shows("MainPlay"), seconds: 10);
        if (Device.Shows("GainedLevel"))
            Device.Click("GainedLevelContinue");
        OpenTheCrate();
        Device.RunUntil(d => d.Shows("MainPlay"), seconds: 10);
        Device.StepSeconds(1);
        if (Device.Shows("PopupTwo2"))
        {
            // The one offer to rate the game, after the third won flight.
            Assert.StartsWith("Enjoying the job?", Device.Text("PopupText"));
            Device.Click(rate ? "PopupTwo1" : "PopupTwo2");
        }
    }

    /// <summary>A delivered flight's crate: open it, look at its artifact and go on.</summary>
    public void OpenTheCrate()
    {
        Device.StepSeconds(0.5f);
        if (!Device.Shows("CrateMenu"))
            return;
        Device.Click("CrateOpen");
        Device.RunUntil(d => d.Shows("ArtifactsSoloContinue"), seconds: 10);
        Device.StepSeconds(0.5f);
        Device.Click("ArtifactsSoloContinue");
    }

    /// <summary>Hands a message to the game as the relay hands one over, from the peer with that participant id or, with null, from nowhere in particular.</summary>
    public void Receive(string message, string? sender = null)
    {
        var controller = Device.Find("Camera")!;
        var menus = controller.Components.First(c => c.GetType().Name == "Menus").GetType();
        var relaySender = menus.GetField("RelaySender")!;
        relaySender.SetValue(null, sender);
        controller.Notify("RurerGameCenter", message);
        relaySender.SetValue(null, null);
        Device.Step();
    }

    public string Chat => Device.Text("InGameChatboxText");

    public void Dispose() => Device.Dispose();
}
