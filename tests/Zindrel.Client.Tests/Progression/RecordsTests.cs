/*
 * Checks how the records and logs pages turn the server's raw text into three text columns, and
 * that the diamond reset works in development builds only. Scene builds and binds both pages and
 * points the client at the fake server. A test sets the reply before it opens a page, since
 * opening sends the request, then calls Settle and reads the result with Columns.
 */
using Zindrel.Client.Tests.Core;
using Zindrel.Content.Screens;

namespace Zindrel.Client.Tests.Progression;

public sealed class RecordsTests : IDisposable
{
    private readonly FakeServer server = new();

    private ProfileScene Scene(bool development = false)
    {
        var scene = new ProfileScene(development, ui => ui.With(RecordsScreen.Build(), LogsScreen.Build()), game =>
        {
            RecordsScreen.Bind(game, game.World.Find("UI")!);
            LogsScreen.Bind(game, game.World.Find("UI")!);
        });
        GameSettings.Use(GameSettings.Defaults with { ServerAddress = server.Address });
        return scene;
    }

    private static string[] Columns(ProfileScene scene, string screen) =>
        [.. Enumerable.Range(0, 3).Select(i => scene.Menu.Ui.FindDescendant(screen + "Text" + i)!.GetComponent<Text>()!.Value)];

    /// <summary>
    /// The loading overlay must be gone as well as the request settled, or the columns could be
    /// read before they are filled.
    /// </summary>
    private static void Settle(ProfileScene scene) =>
        scene.Menu.Test.StepUntil(() => scene.World.Http.Settle(TimeSpan.FromSeconds(10)) && !scene.Menu.Shows("Loading"));

    [Fact]
    public void RecordsShowTheTopListThenTheOwnFromItsRankWithNamesAsPlainText()
    {
        using var scene = Scene();
        // The parts are a status, the top list, the player's own list and its first rank, 57. An
        // entry's distance is its third value less its second: 350 - 100 gives 250 LY. The entry
        // with 0 as its second value is left out but keeps its place, so the next one is numbered
        // 3. The names arrive URL-encoded, and a decoded "<" is shown as a look-alike character.
        server.Answer("1:a,100,350;%3Cb%3Eb%3C%2Fb%3E,0,9;%3Ccolor%3Dred%3EBoss,5,6:c,10,20:57");
        scene.Game.ProgressionWasPressed("MainRecords");
        Settle(scene);
        var columns = Columns(scene, "Records");
        Assert.Equal("1. a\n3. \u2039color=red>Boss\n\n57. c\n", columns[0]);
        Assert.Equal("250 LY\n1 LY\n\n10 LY\n", columns[1]);
        // The empty line between the lists says whose the second one is, so that a player among the leaders does not
        // seem listed twice; with one list there is nothing to say.
        scene.Menu.Test.Step();
        // The two line breaks move the words down to the third line, which is the empty one after
        // the two leaders.
        Assert.Equal("\n\nYOUR RANK", scene.Menu.Ui.FindDescendant("RecordsDivider")!.GetComponent<Text>()!.Value);
        Assert.False(scene.Menu.Ui.FindDescendant("RecordsText0")!.GetComponent<Text>()!.RichText);
        Assert.False(scene.Game.RecordsButtons[0].Interactable);
        Assert.Contains(server.Requests, asked => asked.EndsWith("/Records.php", StringComparison.Ordinal));

        // This reply has both lists but no rank after them, so even the readable top list gives
        // way to dashes.
        server.Answer("1:a,1,2:c,1,2");
        scene.Tap("RecordsWeek");
        Settle(scene);
        Assert.Equal(["--", "--", "--"], Columns(scene, "Records"));
        scene.Menu.Test.Step();
        Assert.Equal("", scene.Menu.Ui.FindDescendant("RecordsDivider")!.GetComponent<Text>()!.Value);
        Assert.True(scene.Game.RecordsButtons[0].Interactable);
        Assert.False(scene.Game.RecordsButtons[1].Interactable);
    }

    [Fact]
    public void LogsShowEachFlightAndAFailedFetchShowsDashes()
    {
        using var scene = Scene();
        // An end of 0 means a flight still in progress; otherwise the distance is end less start,
        // here 300. A last value of 1 shows N and 0 shows Y.
        server.Answer("1:1600000000,0,1:1600000000,1600000300,0");
        scene.Game.ProgressionWasPressed("MainLogs");
        Settle(scene);
        Assert.Equal(["9/13\n9/13\n", "IN PROGRESS\n300 LY\n", "N\nY\n"], Columns(scene, "Logs"));

        scene.Tap("LogsBack");
        // The body could be read, so the dashes must come from the status, and they must replace
        // the rows of the first visit.
        server.Reply = _ => Task.FromResult((500, "1:1600000000,1600000300,0"));
        scene.Game.ProgressionWasPressed("MainLogs");
        Settle(scene);
        Assert.Equal(["--", "--", "--"], Columns(scene, "Logs"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDiamondResetIsADevelopmentBuildsToolOnly(bool development)
    {
        using var scene = Scene(development);
        Assert.Equal(development, scene.Game.DebugResetGoldButton!.ActiveSelf);
        // Calls the handler directly instead of tapping, so the press arrives even where the
        // button is hidden, and the handler itself has to refuse it.
        scene.Game.ProgressionWasPressed("DebugResetGold");
        // Gives a request time to arrive, without which finding none would prove nothing.
        scene.World.Http.Settle(TimeSpan.FromSeconds(10));
        Assert.Equal(development, server.Requests.Any(asked => asked.EndsWith("/grg.php", StringComparison.Ordinal)));
    }

    public void Dispose() => server.Dispose();
}
