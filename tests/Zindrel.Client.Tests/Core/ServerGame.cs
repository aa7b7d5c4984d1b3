namespace Zindrel.Client.Tests.Core;

/// <summary>Receives the notices that the server sync sends to the menu controller's object.</summary>
public sealed class MenuProbe : Component
{
    public List<string> Heard { get; } = [];

    public void ProcessRemotePrizes() => Heard.Add("ProcessRemotePrizes");

    public void CheckUnlocksCompleted(bool success) => Heard.Add($"CheckUnlocksCompleted {success}");

    public void RemoteServerSyncFailed() => Heard.Add("RemoteServerSyncFailed");

    public void PopularityRetrieved() => Heard.Add("PopularityRetrieved");

    public void RemoteGameData(string data) => Heard.Add("RemoteGameData " + data);
}

/// <summary>A started game talking to a fake server, with settings running and the server sync in place.</summary>
public class ServerGame : Game
{
    public const string Tunes43 = "0:10.0.0.1:7:3:2:0.8:1.5:0.23:1.4:0:3:2:-296:5:2.5:500:100:50:10:0.004:2:15:5:2:2:0.5:5:0:0:0:0:0:0:1:0.0025:20:4:4:2:2:999:60:120";

    public ServerGame()
    {
        GameSettings.Use(GameSettings.Defaults with { ServerAddress = Server.Address });
        new GameObject(World, "Start").AddComponent<Settings>();
        Test.Step();
        Remote = Remotes.Create(World);
    }

    public FakeServer Server { get; } = new();

    public Remotes Remote { get; }

    public MenuProbe AddMenu()
    {
        // The probe hears what the controller would; the controller itself stays asleep, since its start needs a scene.
        var menu = new GameObject(World, "Camera");
        menu.SetActive(false);
        Menus.Menu = menu.AddComponent<Menus>();
        return menu.AddComponent<MenuProbe>();
    }

    /// <summary>Lets replies in, then runs frames until the check has ended.</summary>
    public void RunCheck()
    {
        Remote.StartRoutine(nameof(Remotes.CheckUnlocks));
        Finish();
    }

    public void Finish()
    {
        for (int i = 0; i < 100 && (!Remotes.FinishedCheckUnlocksProcess || World.Http.InFlight > 0); i++)
        {
            Settle();
            Test.Step();
        }
        Test.Step(3);
    }

    public override void Dispose()
    {
        Server.Dispose();
        base.Dispose();
    }
}
