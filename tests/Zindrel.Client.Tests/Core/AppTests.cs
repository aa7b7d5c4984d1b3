/*
 * Pins the order and ids of the static tables in App, then checks how a launcher's JSON is merged
 * into the default settings. Neither test builds a Game, so both read the static data directly.
 */
namespace Zindrel.Client.Tests.Core;

public sealed class AppTests
{
    [Fact]
    public void TheTablesHoldTheBoardsAndAchievementsInTheirOrderWithTheirServiceIds()
    {
        Assert.Equal(["totalDistance", "level", "diamonds", "tases", "tased", "shinies"], App.Leaderboards.Select(board => board.ID));
        Assert.Equal("Shiny Artifacts", App.Leaderboards[5].Name);
        Assert.Equal(["converse", "finish", "monkey", "taser", "taseAll", "shiny", "fullClan"], App.Achievements.Select(a => a.ID));
        // Each trophy image number equals the achievement's position in the table, so inserting or
        // moving an entry shifts both.
        Assert.Equal([0, 1, 2, 3, 4, 5, 6], App.Achievements.Select(a => a.TrophyImage));
        Assert.Equal([5, 100, 50, 50, 50, 500, 1000], App.Achievements.Select(a => a.Value));
        Assert.Empty(App.Unlocks);
        Assert.Equal("English", App.SupportedLanguages[0]);
    }

    [Fact]
    public void ALaunchersSettingsAreLaidOverTheDefaultsSectionBySection()
    {
        var settings = GameSettings.Overlay("""{ "ServerAddress": "play.example.org", "Signing": { "Leave": "other" } }""");
        Assert.Equal("play.example.org", settings.ServerAddress);
        Assert.Equal("other", settings.Signing.Leave);
        // The JSON names Signing but not KickCrew, which shows that a section is merged field by
        // field and not replaced whole.
        Assert.Equal(GameSettings.Defaults.Signing.KickCrew, settings.Signing.KickCrew);
        Assert.Equal(GameSettings.Defaults.BundleID, settings.BundleID);
        Assert.Equal(new Zindrel.Protocol.SigningTexts(), GameSettings.Defaults.Signing);
    }
}
