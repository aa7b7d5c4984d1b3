/*
 * Checks gamepad input: how raw axes and buttons become the Controller states, and how the stick
 * moves a focus between legacy buttons. The CheckController routine does the work frame by frame,
 * so each scene plugs in a joystick and starts it before any input. A test then sets raw input,
 * runs a frame and reads the result from Menus.ControllerButton, ChosenButton or the probe's list
 * of presses.
 */
namespace Zindrel.Client.Tests.Legacy;

public sealed class GamepadTests
{
    // A column of three shown buttons and one hidden, and a menu exit, in a centred menu.
    private static LegacyScene Pad(bool connected = true)
    {
        var scene = new LegacyScene(s =>
        {
            var menu = s.Node("Menu 0,0");
            s.Picture("Top B", new Rect(-50, 200, 100, 40), menu);
            s.Picture("Middle B", new Rect(-50, 0, 100, 40), menu);
            s.Picture("Bottom B", new Rect(-50, -200, 100, 40), menu);
            s.Picture("Hidden B", new Rect(-50, -400, 100, 40), menu).Enabled = false;
            s.Picture("Side B", new Rect(200, 0, 100, 40), menu);
        });
        scene.World.Input.Gamepad.Joysticks = connected ? ["Pad"] : [];
        scene.Menus.StartRoutine(scene.Menus.CheckController(), nameof(Menus.CheckController));
        return scene;
    }

    /// <summary>
    /// Holds the stick at a position for one frame. Negative y is up and positive y is down; 0, 0
    /// lets it go, which is needed before the next move counts.
    /// </summary>
    private static void Stick(LegacyScene scene, float x, float y)
    {
        scene.World.Input.Gamepad.SetAxis("X Axis", x);
        scene.World.Input.Gamepad.SetAxis("Y Axis", y);
        scene.Frame();
    }

    [Fact]
    public void WithoutAJoystickEveryButtonIsUpAndEveryAxisZero()
    {
        using var scene = Pad(connected: false);
        // The axis is fully pressed on purpose: with no joystick listed the reading must still be
        // Up and zero.
        scene.World.Input.Gamepad.SetAxis("10th Axis", 1);
        scene.Frame();
        Assert.False(Menus.IsController);
        Assert.All(Enumerable.Range(0, 8), choice => Assert.Equal((int)Controller.Up, Menus.ControllerButton(choice)));
        Assert.Equal(0, Menus.ControllerAxis(4));
    }

    [Fact]
    public void ATriggerBeginsOnceUntilItIsLetGo()
    {
        using var scene = Pad();
        var pad = scene.World.Input.Gamepad;
        pad.SetAxis("10th Axis", 0.9f);
        scene.Frame();
        Assert.Equal((int)Controller.Began, Menus.ControllerButton(4));
        // Reading Began uses it up, so a second read within the same frame already gives Down. The
        // axis must fall back, here to 0.05, before it can begin again.
        Assert.Equal((int)Controller.Down, Menus.ControllerButton(4));
        pad.SetAxis("10th Axis", 0.05f);
        scene.Frame();
        Assert.Equal((int)Controller.Up, Menus.ControllerButton(4));
        pad.SetAxis("10th Axis", 0.9f);
        scene.Frame();
        Assert.Equal((int)Controller.Began, Menus.ControllerButton(4));
    }

    [Fact]
    public void AButtonBeginsIsHeldAndEnds()
    {
        using var scene = Pad();
        var pad = scene.World.Input.Gamepad;
        pad.SetButton("Button 1", true);
        scene.Frame();
        Assert.Equal((int)Controller.Began, Menus.ControllerButton(7));
        // Began and Ended each last one frame, so the four frames read Began, Down, Ended and Up.
        scene.Frame();
        Assert.Equal((int)Controller.Down, Menus.ControllerButton(7));
        pad.SetButton("Button 1", false);
        scene.Frame();
        Assert.Equal((int)Controller.Ended, Menus.ControllerButton(7));
        scene.Frame();
        Assert.Equal((int)Controller.Up, Menus.ControllerButton(7));
    }

    [Fact]
    public void AHeldStickMovesOnceAndTheFirstMoveUpStartsFromTheBottom()
    {
        using var scene = Pad();
        Stick(scene, 0, -0.9f);
        // With no focus yet, a move up starts at the lowest shown button. Hidden lies lower still,
        // at -400, but is disabled and passed over.
        Assert.Equal("Bottom", scene.Menus.ChosenButton!.Name);
        Assert.Equal(new Color(1, 1, 1, GuiTexture.Neutral.A), scene.Menus.ChosenButton.Color);
        Stick(scene, 0, -0.9f);
        Assert.Equal("Bottom", scene.Menus.ChosenButton!.Name);
        Stick(scene, 0, 0);
        Stick(scene, 0, -0.9f);
        Assert.Equal("Middle", scene.Menus.ChosenButton!.Name);
        // Losing the focus puts the neutral colour back; the focused button is white with the
        // neutral alpha.
        Assert.Equal(GuiTexture.Neutral, scene.Find<GuiTexture>("Bottom").Color);
    }

    [Fact]
    public void AMoveThatFindsNothingLeavesTheFocus()
    {
        using var scene = Pad();
        // The first move just gives the focus a starting place, Top. The second goes right from
        // there to Side, although Side lies 200 units lower.
        Stick(scene, 0.9f, 0);
        Stick(scene, 0, 0);
        Assert.Equal("Top", scene.Menus.ChosenButton!.Name);
        Stick(scene, 0.9f, 0);
        Stick(scene, 0, 0);
        Assert.Equal("Side", scene.Menus.ChosenButton!.Name);
        Stick(scene, 0.9f, 0);
        Assert.Equal("Side", scene.Menus.ChosenButton!.Name);
        // The third move found nothing to the right of Side, so it added no entry here.
        Assert.Equal(["Top", "Side"], scene.Menus.RecentlyHighlighted.Select(b => b.Name));
    }

    [Fact]
    public void APressesTheFocusedButton()
    {
        using var scene = Pad();
        Stick(scene, 0, 0.9f);
        Assert.Equal("Top", scene.Menus.ChosenButton!.Name);
        scene.World.Input.Gamepad.SetButton("Button 0", true);
        scene.Frame();
        Assert.Equal(["Top"], scene.Probe.Pressed);
    }

    [Fact]
    public void BPressesTheMenusExitAndTheFocusReturns()
    {
        using var scene = new LegacyScene(s =>
        {
            s.Picture("Play B", new Rect(0, 0, 50, 50), s.Node("Main 0,0"));
            var shop = s.Node("Shop 0,0");
            s.Picture("EXIT B", new Rect(0, 0, 10, 10), shop);
        });
        scene.World.Input.Gamepad.Joysticks = ["Pad"];
        scene.Menus.StartRoutine(scene.Menus.CheckController());
        // Play is focused first so that there is an earlier focus to return to once Shop is
        // hidden.
        scene.Menus.HighlightButton(scene.Find<GuiTexture>("Play"));
        scene.World.Input.Gamepad.SetButton("Button 1", true);
        scene.Frame();
        Assert.False(scene.Gui!.FindDescendant("Shop")!.ActiveSelf);
        Assert.Equal("Play", scene.Menus.ChosenButton!.Name);
        // The exit is handled by the menus themselves and is not reported as a press.
        Assert.Empty(scene.Probe.Pressed);
    }
}
