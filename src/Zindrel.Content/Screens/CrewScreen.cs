using Zindrel.Client;
using static Zindrel.Content.Screens.CrewParts;
using static Zindrel.Content.Screens.Kit;

namespace Zindrel.Content.Screens;

/// <summary>
/// The crew menu: the way back and the title, then one of two pages. Without a crew: Join and Create. In a crew: My crew,
/// Chat and the two boards. Over them the busy wheel, the icon chooser, the kick list and the motto editor.
/// </summary>
public static class CrewScreen
{
    /// <summary>Where the tabs' contents begin, below the title and the tabs.</summary>
    public const float ContentTop = 196;

    public static GameObject Build()
    {
        var wheel = Node("CrewLoadingWheel",
            Icon("CrewLoadingWheelIcon", Icons.Hourglass, Palette.Cyan).Centre(0, 40, 110, 110),
            Note("CrewLoadingWheelText", "\"CrewLoading\"", 26).Centre(0, -50, 400, 40));
        wheel.Transform.Find("CrewLoadingWheelIcon")!.GameObject.AddComponent<Zindrel.Client.Behaviours.Rotate>().speed = new Vector3(0, 0, -160);
        wheel.SetActive(false);

        return Page("CrewMenu",
            IconButton("CrewBack", Icons.Back).At(0, 1, 58, -58, 84, 84),
            Title("CrewTitle", "\"CREW\"", 48).Top(80, 18, 120),
            Note("CrewRow", "\"CrewRowHint\"", 22).Top(40, 100, 110),
            Node("CrewOutMenu",
                Tabs("CrewOutTab", "\"JOIN\"", "\"CREATE\"").Top(TabHeight, 112, 24),
                CrewJoinScreen.Build().Inset(20, 20, 20, ContentTop),
                CrewCreateScreen.Build().Inset(20, 20, 20, ContentTop)),
            Node("CrewInMenu",
                Tabs("CrewInTab", "\"MY CREW\"", "\"CHAT\"", "\"WEEKLY\"", "\"CAREER\"").Top(TabHeight, 112, 24),
                CrewMineScreen.Build().Inset(20, 20, 20, ContentTop),
                CrewChatScreen.Build().Inset(20, 20, 20, ContentTop),
                CrewBoardsScreen.Build().Inset(20, 20, 20, ContentTop)),
            wheel,
            CrewCreateScreen.IconChooser(),
            CrewMineScreen.KickList(),
            CrewMineScreen.MottoEditor());
    }

    /// <summary>Hands the crew menu and the main menu's distances to the game controller; call before the controller's start.</summary>
    public static void Bind(Game game, GameObject ui)
    {
        GameObject? Find(string name) => ui.FindDescendant(name);
        game.CrewMenu = Find("CrewMenu");
        (game.CrewOutMenu, game.CrewInMenu, game.CrewLoadingWheel, game.CrewRow) = (Find("CrewOutMenu"), Find("CrewInMenu"), Find("CrewLoadingWheel"), Find("CrewRow"));
        game.CrewOutTabs = [.. Enumerable.Range(0, 2).Select(i => Find("CrewOutTab" + i)!.GetComponent<Button>()!)];
        game.CrewInTabs = [.. Enumerable.Range(0, 4).Select(i => Find("CrewInTab" + i)!.GetComponent<Button>()!)];
        (game.ScoreWeekly, game.ScoreCareer) = (Find("MainWeekly")?.GetComponent<Text>(), Find("MainCareer")?.GetComponent<Text>());
        CrewJoinScreen.Bind(game, ui);
        CrewCreateScreen.Bind(game, ui);
        CrewMineScreen.Bind(game, ui);
        CrewChatScreen.Bind(game, ui);
        CrewBoardsScreen.Bind(game, ui);
    }
}
