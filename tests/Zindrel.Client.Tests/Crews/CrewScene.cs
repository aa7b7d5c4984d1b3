using Zindrel.Client.Tests.Core;
using Zindrel.Client.Tests.Interface;
using Zindrel.Content.Screens;

namespace Zindrel.Client.Tests.Crews;

/// <summary>
/// The menu scene with the bare objects that the crew requests show, hide and write: the pages, the loading wheel, the search
/// box and its buttons, the motto editor, the chat box with its row template, the board rows and the main menu's totals. The
/// game server is a fake whose answers the test writes.
/// </summary>
public sealed class CrewScene : IDisposable
{
    public const string Record = "77;Space%20Apes;0;1;11,Ann,9,5^12,Bob,1,7;ABCD2345;-;1;APE;We%20fly;0;2026-01-02;90061";

    public CrewScene(string? address = null)
    {
        Menu = new MenuScene(addToUi: ui => ui.With(Kit.Node("CrewMenu",
            Kit.Node("CrewLoadingWheel"),
            Kit.Node("CrewOutMenu",
                Kit.Input("CrewJoinSearchInput", "CrewJoinSearchText", ""),
                Kit.Button("CrewJoinSearchButton", "S"),
                Kit.Button("CrewJoinSearchCancel", "C"),
                Kit.Input("CrewCreateName", "CrewCreateNameText", ""),
                Kit.Input("CrewCreateTag", "CrewCreateTagText", ""),
                Kit.Input("CrewCreateMotto", "CrewCreateMottoText", ""),
                Kit.Node("CrewCreatePrivacy")),
            Kit.Node("CrewInMenu",
                Kit.Node("CrewChatMenu", Kit.Input("CrewChatInput", "CrewChatText", ""), Kit.Label("CrewChatMessageObject", "")),
                Kit.Node("CrewBoardsMenu", [Kit.Label("CrewBoardsConquestEnds", ""), .. Rows()])),
            Kit.Node("CrewKickMenu"),
            Kit.Node("CrewMottoMenu", Kit.Input("CrewMottoSubmitBox", "CrewMottoText", ""), Kit.Node("CrewMottoPrivacy")),
            Kit.Label("ScoreWeekly", ""),
            Kit.Label("ScoreCareer", ""))));
        GameSettings.Use(GameSettings.Defaults with { ServerAddress = address ?? Server.Address });
        // Ten crew icons, with a gap at 4 that shifts the later ones down.
        foreach (int n in new[] { 0, 1, 2, 3, 5, 6, 7, 8, 9, 10 })
            World.Resources.Add(Client.Game.CrewIconName + n, () => new Sprite("Icon" + n, 8, 8, _ => { }));
        Game.CrewStart();
        Bind();
        Saver.Set("Secret", "old");
        // Until the opening fade has cleared.
        Menu.Seconds(1.5f);
    }

    public FakeServer Server { get; } = new();

    public MenuScene Menu { get; }

    public Client.Game Game => Menu.Game;

    public World World => Menu.World;

    public string? Popup => World.Find("PopupText")?.GetComponent<Text>()?.Value;

    /// <summary>Starts a crew routine as its button would, then runs frames until its request has come back and it has ended.</summary>
    public void Run(IEnumerator<Wait> routine, string name = "Crew")
    {
        Game.StartRoutine(routine, name);
        Settle();
    }

    public void Settle()
    {
        for (int i = 0; i < 50; i++)
        {
            World.Http.Settle(TimeSpan.FromSeconds(10));
            Menu.Test.Step();
        }
    }

    /// <summary>Closes the popup that is up, as a tap on it would.</summary>
    public void ClosePopup() => World.Find("Popup")?.SetActive(false);

    public int Asked(string script) => Server.Requests.Count(asked => asked.EndsWith("/" + script, StringComparison.Ordinal));

    /// <summary>The form fields of the last post to that script.</summary>
    public Dictionary<string, string> Form(string script) =>
        Server.Forms.Last(form => form.Path.EndsWith("/" + script, StringComparison.Ordinal)).Fields.ToDictionary();

    public T Get<T>(string name) where T : Component =>
        Menu.Ui.FindDescendant(name)?.GetComponent<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} {name}.");

    public void Dispose()
    {
        Server.Dispose();
        Menu.Dispose();
    }

    private static IEnumerable<GameObject> Rows() => Enumerable.Range(0, CrewBoard.Rows).Select(i => Kit.Node("BoardRow" + i,
        Kit.Label("Number" + i, ""), Kit.Label("Name" + i, ""), Kit.Label("Value" + i, ""), Kit.Label("Tag" + i, "")));

    private void Bind()
    {
        var ui = Menu.Ui;
        GameObject Find(string name) => ui.FindDescendant(name)!;
        var game = Game;
        (game.CrewMenu, game.CrewLoadingWheel, game.CrewOutMenu, game.CrewInMenu) =
            (Find("CrewMenu"), Find("CrewLoadingWheel"), Find("CrewOutMenu"), Find("CrewInMenu"));
        (game.CrewChatMenu, game.CrewBoardsMenu, game.CrewKickMenu, game.CrewMottoMenu) =
            (Find("CrewChatMenu"), Find("CrewBoardsMenu"), Find("CrewKickMenu"), Find("CrewMottoMenu"));
        game.CrewSearchInput = Find("CrewJoinSearchInput").GetComponent<InputField>();
        game.CrewSearchButton = Find("CrewJoinSearchButton").GetComponent<Button>();
        game.CrewSearchCancelButton = Find("CrewJoinSearchCancel").GetComponent<Button>();
        game.CrewChatInput = Find("CrewChatInput").GetComponent<InputField>();
        (game.CrewCreateName, game.CrewCreateTag, game.CrewCreateMotto) = (Find("CrewCreateName").GetComponent<InputField>(),
            Find("CrewCreateTag").GetComponent<InputField>(), Find("CrewCreateMotto").GetComponent<InputField>());
        game.CrewCreatePrivacy = Find("CrewCreatePrivacy").AddComponent<Toggle>();
        game.CrewChatMessageObject = Find("CrewChatMessageObject");
        game.CrewChatMessageObject.SetActive(false);
        game.CrewMottoSubmitBox = Find("CrewMottoSubmitBox").GetComponent<InputField>();
        game.CrewMottoPrivacy = Find("CrewMottoPrivacy").AddComponent<Toggle>();
        game.CrewBoardsConquestEnds = Find("CrewBoardsConquestEnds").GetComponent<Text>();
        (game.ScoreWeekly, game.ScoreCareer) = (Find("ScoreWeekly").GetComponent<Text>(), Find("ScoreCareer").GetComponent<Text>());
        game.CrewBoardsRows = [.. Enumerable.Range(0, CrewBoard.Rows).Select(i => Find("BoardRow" + i))];
        Text[] Texts(string part) => [.. Enumerable.Range(0, CrewBoard.Rows).Select(i => Find(part + i).GetComponent<Text>()!)];
        (game.CrewBoardsNumbers, game.CrewBoardsNames, game.CrewBoardsValues, game.CrewBoardsTags) =
            (Texts("Number"), Texts("Name"), Texts("Value"), Texts("Tag"));
        game.CrewBoardsWeeklyPrizeAmounts = [.. Enumerable.Range(0, 4).Select(i => Kit.Label("Prize" + i, "").GetComponent<Text>()!)];
    }
}
