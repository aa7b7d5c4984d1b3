/*
 * Builds the records page and hands its parts to the game controller. Build must run first,
 * because Bind finds everything by the names given there.
 */
using Zindrel.Client;
using static Zindrel.Content.Screens.FlightTableParts;
using static Zindrel.Content.Screens.Kit;

namespace Zindrel.Content.Screens;

/// <summary>
/// The records: four tables (today, this week, all time, delivered only), the top flights and then the player's own,
/// numbered by rank, with light-years and date.
/// </summary>
public static class RecordsScreen
{
    public static GameObject Build() => FlightPage("Records", "\"RECORDS\"",
        Node("RecordsTabs",
            Tab("RecordsToday", "\"TODAY\"", 0),
            Tab("RecordsWeek", "\"WEEK\"", 1),
            Tab("RecordsAlltime", "\"ALL TIME\"", 2),
            Tab("RecordsGold", "\"DELIVERED\"", 3)).Top(72, 122, 20),
        ListDivider(Table("Records", "\"PILOT\"", "\"DISTANCE\"", "\"DATE\""), "Records", "YOUR RANK").Inset(20, 150, 20, 214),
        Button("DebugResetGold", "RESET DIAMONDS", Skins.Red, size: 24).Bottom(64, 56, 170));

    public static void Bind(Game game, GameObject ui)
    {
        game.RecordsMenu = ui.FindDescendant("RecordsMenu");
        // The array follows the tabs' order from left to right, so index 0 is today and 3 is
        // delivered only. A missing tab throws here.
        game.RecordsButtons = [.. new[] { "RecordsToday", "RecordsWeek", "RecordsAlltime", "RecordsGold" }.Select(name => ui.FindDescendant(name)!.GetComponent<Button>()!)];
        game.RecordsText = ColumnTexts(ui, "Records");
        game.DebugResetGoldButton = ui.FindDescendant("DebugResetGold");
        // Assigned only when still null, so a loading overlay bound earlier, as by LogsScreen, is
        // kept.
        game.LoadingMenu ??= ui.FindDescendant("Loading");
    }

    /// <summary>
    /// Centres each tab in its quarter of the strip: index 0 at 0.125 of the width, index 3 at
    /// 0.875.
    /// </summary>
    private static GameObject Tab(string name, string caption, int index) =>
        Button(name, caption, Skins.Blue, size: 24).At(index / 4f + 0.125f, 0.5f, 0, 0, 140, 64).Choice();
}
