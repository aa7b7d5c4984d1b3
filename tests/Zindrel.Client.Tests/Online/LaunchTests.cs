/*
 * Runs the play button and the first stats call against a fake server, then compares the posted
 * forms with the saved values and the screens. Each test points the game settings at the server
 * once the device exists, starts the call and lets Settle step the world until the answers are in.
 * Replies take real time while game time stands still.
 */
using Zindrel.Client.Tests.Core;

namespace Zindrel.Client.Tests.Online;

/// <summary>
/// The play button's way to the room panel: the sign-in and ban checks, and the usage report sent once; and the stats request
/// that the game controller keeps beside them.
/// </summary>
public sealed class LaunchTests
{
    /// <summary>
    /// A first report sends 101, or -101 for an experienced player, and saves 1. A saved 0 sends
    /// 102 and saves 2, while a saved 1 or 2 means that the report is already done. A banned or
    /// signed-out player sends nothing and keeps the saved value.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, "", "1", "101")]
    [InlineData(true, false, true, "", "1", "-101")]
    [InlineData(true, false, false, "0", "2", "102")]
    [InlineData(true, false, false, "1", "1", null)]
    [InlineData(true, false, false, "2", "2", null)]
    [InlineData(true, true, false, "", "", null)]
    [InlineData(false, false, false, "", "", null)]
    [InlineData(false, true, false, "0", "0", null)]
    public void ThePlayButtonOpensTheRoomPanelOnlyForASignedInPlayerWhoIsNotBanned(
        bool signedIn, bool banned, bool experienced, string report, string reportAfter, string? sent)
    {
        using var server = new FakeServer();
        using var device = new OnlineDevice();
        GameSettings.Use(GameSettings.Current with { ServerAddress = server.Address });
        Menus.GameServicesAuthenticated = signedIn;
        Saver.Set("Banned", banned);
        Saver.Set("ExperiencedZindrel", experienced);
        Saver.Set("GameCenterReport", report);
        // A leftover player, who must be gone even when the launch is refused.
        Menus.OnlinePlayers.Add(new OnlinePlayer { Key = "old" });

        device.Scene.Game.Launch();
        Settle(device);

        Assert.Empty(Menus.OnlinePlayers);
        Assert.Equal(signedIn && !banned, device.Scene.Shows(Menus.RoomPanel));
        // The sign-in check comes first: a banned player who is signed out, as in the last row, is
        // asked to log in and not shown the ban error.
        Assert.Equal(
            !signedIn ? "Please log in to Game Services" : banned ? "Error 12A" : null,
            device.Scene.Shows("Popup") ? device.Scene.Ui.FindDescendant("PopupText")!.GetComponent<Text>()!.Value : null);
        Assert.Equal(reportAfter, Saver.Get("GameCenterReport"));
        Assert.Equal(
            sent is null ? [] : [$"DeviceID={Settings.DeviceID}&GCStat={sent}"],
            server.Forms.Select(form => Body(form.Fields)));
        if (sent is not null)
            Assert.Equal("/System/" + App.SystemName + "/GCStat.php", server.Forms.Single().Path);
    }

    /// <summary>
    /// Only the first reply has four whole fields; its second becomes GoldScore and its third
    /// ZLExperience. The others each break one rule: a field missing, a negative first field, a
    /// word for a number, an empty last field, nothing at all. Even 1:250:4000, which holds both
    /// numbers, must save neither.
    /// </summary>
    [Theory]
    [InlineData("1:250:4000:7", true)]
    [InlineData("1:250:4000", false)]
    [InlineData("-1:250:4000:7", false)]
    [InlineData("1:lots:4000:7", false)]
    [InlineData("1:250:4000:", false)]
    [InlineData("", false)]
    public void TheStatsReplyIsSavedOnlyWhenItIsWhole(string reply, bool taken)
    {
        using var server = new FakeServer();
        using var device = new OnlineDevice();
        GameSettings.Use(GameSettings.Current with { ServerAddress = server.Address });
        server.Answer(reply);

        var stats = device.Scene.Game.StartRoutine(device.Scene.Game.StartFirstCall());
        Settle(device);

        Assert.True(stats.IsDone);
        Assert.Equal(taken, device.Scene.Game.firstLoadDone);
        Assert.Equal(taken ? (250, 4000) : (0, 0), (Saver.GetInt("GoldScore"), Saver.GetInt("ZLExperience")));
        Assert.Equal([("/System/" + App.SystemName + "/checkStats.php", "DeviceID=" + Settings.DeviceID)],
            server.Forms.Select(form => (form.Path, Body(form.Fields))));
    }

    /// <summary>A posted form's fields as the body they were sent in.</summary>
    private static string Body(KeyValuePair<string, string>[] fields) => string.Join("&", fields.Select(field => field.Key + "=" + field.Value));

    /// <summary>Runs frames that last no time until every request has come back, then one more.</summary>
    private static void Settle(OnlineDevice device)
    {
        // Frames of zero length keep game timers from running out while the reply is on its way;
        // the 20 seconds are real time.
        if (!SpinWait.SpinUntil(() => { device.Scene.World.Step(0); return device.Scene.World.Http.InFlight == 0; }, TimeSpan.FromSeconds(20)))
            throw new TimeoutException("A request did not come back.");
        device.Scene.Test.Step();
    }
}
