using Zindrel.Client;
using static Zindrel.Content.Screens.FlightTableParts;
using static Zindrel.Content.Screens.Kit;

namespace Zindrel.Content.Screens;

/// <summary>The logs: the player's own past flights, with date, light-years flown and whether the cargo arrived.</summary>
public static class LogsScreen
{
    public static GameObject Build() => FlightPage("Logs", "\"LOGS\"",
        Note("LogsNote", "\"LogsNote\"", 22).Top(40, 100, 60),
        Table("Logs", "\"DATE\"", "\"DISTANCE\"", "\"DELIVERED\"").Inset(20, 60, 20, 150));

    public static void Bind(Game game, GameObject ui)
    {
        game.LogsMenu = ui.FindDescendant("LogsMenu");
        game.LogsText = ColumnTexts(ui, "Logs");
        game.LoadingMenu ??= ui.FindDescendant("Loading");
    }
}
