namespace Zindrel.Game.Tests.Match;

/// <summary>Three devices and the real server, played as three players play.</summary>
public sealed class TogetherTests
{
    [Fact]
    public void ThreeMeetSeeOneFlightChatStunArriveAlikeAndFlyAgainAtOnce()
    {
        using var crew = new Crew();
        crew[2].Remember("CurrentGun", 2);
        crew.TakeOff();

        // One mission, one layout of pickups, one seat order.
        string Pickups(GameDevice device) => string.Join(" ", device.World.AllObjects()
            .Where(o => o.Name.StartsWith("InGameRewardIndicator", StringComparison.Ordinal) && o.ActiveInHierarchy).Select(o => o.Transform.LocalPosition.X.ToString("F1")));
        Assert.All(crew.Devices, device => Assert.Equal(Pickups(crew[0]), Pickups(device)));
        Assert.NotEmpty(Pickups(crew[0]));

        // A preset line and a free line reach the two others under the speaker's name.
        var topic = crew[0].Find("InGameChatButton0")!.Rect!.ScreenRect;
        float row = topic.Height * Content.Screens.InGameScreen.ChatRowHeight / (Content.Screens.InGameScreen.ChatRowHeight - 6);
        crew[0].World.Input.PointerDown(0, topic.Centre);
        crew.Step();
        crew[0].World.Input.PointerMove(0, topic.Centre + new Vector2(0, 2 * row));
        crew.Step();
        crew[0].World.Input.PointerUp(0, topic.Centre + new Vector2(0, 2 * row));
        crew.Step(3);
        crew[1].Click("InGameCustomChatButton");
        crew[1].Type("hello <b>crew");
        crew[1].Click("InGameCustomChatSend");
        crew.Step(3);
        Assert.EndsWith("Me:</color> NICE BUTTON", crew[0].Text("InGameChatboxText").Split('\n')[^2]);
        foreach (int i in new[] { 1, 2 })
            Assert.Contains(crew.Name(0) + ":</color> NICE BUTTON", crew[i].Text("InGameChatboxText"));
        foreach (int i in new[] { 0, 2 })
            Assert.Contains(crew.Name(1) + ":</color> hello bcrew", crew[i].Text("InGameChatboxText"));

        // The third draws the gun, aims at the first by dragging and fires: all three see the same stun.
        int seat = SeatOf(crew, 0);
        crew[2].Click("InGameTool");
        crew.StepSeconds(0.5f);
        crew.Aim(2, seat);
        crew.Fire(2);
        crew.Step(3);
        Assert.True(crew[0].Shows("InGameStun"), "the one hit sees the stun");
        Assert.Matches($">You</color> stunned <color=#[0-9A-Fa-f]{{6}}>{crew.Name(0)}</color>$", Line(crew[2], "stunned"));
        Assert.Matches($">{crew.Name(2)}</color> stunned <color=#[0-9A-Fa-f]{{6}}>you</color>$", Line(crew[0], "stunned"));
        Assert.Matches($">{crew.Name(2)}</color> stunned <color=#[0-9A-Fa-f]{{6}}>{crew.Name(0)}</color>$", Line(crew[1], "stunned"));

        crew.RunUntil(() => crew.Devices.All(d => d.Shows("GameOverContinue")), seconds: 40);
        foreach (var text in new[] { "GameOverDistance", "GameOverDiamonds", "GameOverPlayerNames0", "GameOverPlayerNames2", "GameOverPlayerStuns" + seat })
            Assert.All(crew.Devices, device => Assert.Equal(crew[0].Text(text), device.Text(text)));
        Assert.Equal("1", crew[1].Text("GameOverPlayerStuns" + seat));
        // The figures stand in the page, lit by the cabin's key light: it must not follow the seat each player flew in.
        var light = crew[0].Find("GunLight")!.Transform.Forward;
        Assert.All(crew.Devices, device => Assert.True(Vector3.Distance(light, device.Find("GunLight")!.Transform.Forward) < 1e-4f, "the key light turned with the seat"));

        // Back in the menu, the same three meet again at once, and the second's button ends it for all.
        crew.BackToMenu();
        crew.TakeOff();
        crew.StepSeconds(1);
        int pusher = SeatOf(crew, 1);
        crew.PressButton(1, 0.6f);
        crew.RunUntil(() => crew.Devices.All(d => d.Shows("GameOverContinue")), seconds: 20);
        Assert.All(crew.Devices, device => Assert.All(Enumerable.Range(0, 3).Where(s => s != pusher),
            s => Assert.Equal("0", device.Text("GameOverPlayerDiamonds" + s))));
    }

    [Fact]
    public async Task APlayerWhoQuitsVanishesOneWhoMinimisesLeavesAndTheServerDyingEndsNobodysFlight()
    {
        using var crew = new Crew();
        crew.TakeOff();
        string quitter = crew.Name(2);
        crew.Quit(2);
        crew.StepSeconds(1);
        Assert.All(crew.Devices, device => Assert.EndsWith(quitter + "</color> disconnected", device.Text("InGameChatboxText")));

        string minimiser = crew.Name(1);
        crew[1].World.NotifyPause(true);
        crew.Step(3);
        crew[1].World.NotifyPause(false);
        crew.RunUntil(() => crew[1].Shows("MainPlay"), seconds: 10);
        Assert.EndsWith(minimiser + "</color> disconnected", crew[0].Text("InGameChatboxText"));

        await crew.Server.StopAsync();
        crew[0].RunUntil(d => d.Shows("GameOverContinue"), seconds: 40);
        Assert.Matches(@"^\d+ LY$", crew[0].Text("GameOverDistance"));
    }

    /// <summary>The seat of a device's player: the one whose avatar its own view hides.</summary>
    private static int SeatOf(Crew crew, int index) => Enumerable.Range(0, 3).Single(seat =>
        crew[index].World.AllObjects().Any(o => o.Layer == 20 + seat && o.Name == "ORG-chest" && !o.ActiveInHierarchy));

    private static string Line(GameDevice device, string words) => device.Text("InGameChatboxText").Split('\n').Last(line => line.Contains(words));
}
