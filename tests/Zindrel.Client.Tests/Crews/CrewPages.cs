using Zindrel.Client.Tests.Core;
using Zindrel.Client.Tests.Interface;
using Zindrel.Content;
using Zindrel.Content.Screens;
using Zindrel.Protocol;

namespace Zindrel.Client.Tests.Crews;

/// <summary>
/// The menu scene with the real crew menu and its crests, opened as the main menu's crew button opens it, against a fake game
/// server whose answers the test writes by script.
/// </summary>
public sealed class CrewPages : IDisposable
{
    public CrewPages()
    {
        Menu = new MenuScene(addToUi: ui => ui.With(CrewScreen.Build()));
        CrewIcons.Register(World.Resources);
        GameSettings.Use(GameSettings.Defaults with { ServerAddress = Server.Address });
        Server.Reply = asked => Task.FromResult((200, Answers.FirstOrDefault(answer => asked.Contains("/" + answer.Key, StringComparison.Ordinal)).Value ?? ""));
        CrewScreen.Bind(Game, Menu.Ui);
        Game.CrewStart();
        Saver.Set("SeenCrewTutorial", true);
        Menu.Seconds(1.5f);
    }

    public FakeServer Server { get; } = new();

    /// <summary>The reply of each script, by its file name; a script not listed answers with empty text.</summary>
    public Dictionary<string, string> Answers { get; } = [];

    public MenuScene Menu { get; }

    public Client.Game Game => Menu.Game;

    public World World => Menu.World;

    /// <summary>A crew record: crew 41, this player and the captain at the given places, one member per (name, weekly, career).</summary>
    public static string Record(int you, int captain, string motto, params (string Name, int Weekly, int Career)[] members) =>
        "41;Night%20Shift;" + you + ";" + captain + ";"
        + string.Join('^', members.Select((m, i) => (i + 1) + "," + WireText.Escape(m.Name) + "," + m.Weekly + "," + m.Career))
        + ";K7Q2M9XA;-;3;NGT;" + WireText.Escape(motto) + ";0;2026-12-29;3600";

    /// <summary>A crew of the open list.</summary>
    public static string Listed(int id, string name, string captain = "Ann", string tag = "APE", string motto = "") =>
        string.Join(';', WireText.Escape(captain), WireText.Escape(name), "4", "2", WireText.Escape(tag), WireText.Escape(motto), id, "0", "120,900");

    /// <summary>Opens the crew menu with this crew check reply, and lets the requests it leads to come back.</summary>
    public void Open(string check)
    {
        Answers["CrewCheck.php"] = check;
        Game.CrewWasPressed("MainCrew");
        Settle();
    }

    /// <summary>Opens the crew menu again past the check's one-minute throttle, with a new crew check reply.</summary>
    public void Reopen(string check)
    {
        Game.TimeSinceLastCrewButton = Client.Game.CrewCheckSeconds;
        Open(check);
    }

    public void Settle()
    {
        for (int i = 0; i < 30; i++)
        {
            World.Http.Settle(TimeSpan.FromSeconds(10));
            Menu.Test.Step();
        }
    }

    public void Tap(string name) => Menu.Tap(name);

    /// <summary>Focuses a text box and types into it, as the keyboard does.</summary>
    public void Type(string box, string text)
    {
        Tap(box);
        World.Input.Type(text);
        Menu.Test.Step();
    }

    public bool Shows(string name) => Menu.Shows(name);

    public T Get<T>(string name) where T : Component =>
        Menu.Ui.FindDescendant(name)?.GetComponent<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} {name}.");

    public string Text(string name) => Get<Text>(name).Value;

    public bool Usable(string name) => Get<Selectable>(name).Interactable;

    public int Asked(string script) => Server.Requests.Count(asked => asked.Contains("/" + script, StringComparison.Ordinal));

    public void Dispose()
    {
        Server.Dispose();
        Menu.Dispose();
    }
}
