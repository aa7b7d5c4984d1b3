using Zindrel.Client;
using static Zindrel.Content.Screens.Kit;

namespace Zindrel.Content.Screens;

/// <summary>The logs: the player's own past flights, with date, light-years flown and whether the cargo arrived.</summary>
public static class LogsScreen
{
    public static GameObject Build() => Page("LogsMenu",
        IconButton("LogsBack", Icons.Back).At(0, 1, 58, -58, 84, 84),
        Title("LogsTitle", "\"LOGS\"", 48).Top(80, 18, 120),
        Note("LogsNote", "\"LogsNote\"", 22).Top(40, 100, 60),
        Panel("LogsTable", RecordsScreen.Columns("Logs", "\"DATE\"", "\"DISTANCE\"", "\"DELIVERED\"")).Inset(20, 60, 20, 150));

    public static void Bind(Game game, GameObject ui)
    {
        game.LogsMenu = ui.FindDescendant("LogsMenu");
        game.LogsText = [.. Enumerable.Range(0, 3).Select(i => ui.FindDescendant("LogsText" + i)!.GetComponent<Text>()!)];
        game.LoadingMenu ??= ui.FindDescendant("Loading");
    }
}
