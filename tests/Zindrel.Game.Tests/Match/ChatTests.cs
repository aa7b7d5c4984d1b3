/*
 * Plays solo flights and checks the chat as the player meets it: sliding to a preset line, typing
 * a free one, the scrolling of the log, and the keys of a development build. Each test takes off
 * first, then sends pointer, click or key input and steps frames so that the game can react before
 * the log or the shown objects are read.
 */
namespace Zindrel.Game.Tests.Match;

public sealed class ChatTests
{
    [Fact]
    public void SlidingUpATopicsColumnSaysTheMarkedLineAndNothingElseSaysAnything()
    {
        using var flight = new SoloFlight();
        flight.TakeOff();
        var device = flight.Device;
        var input = device.World.Input;
        string before = flight.Chat;
        var topic = device.Centre("InGameChatButton1");

        // The topic alone opens its column and marks nothing.
        input.PointerDown(0, topic);
        device.Step(2);
        Assert.True(device.Shows("ChatDrawerOpen") && !device.Shows("ChatDrawerClosed"));
        // Buttons of one column are four apart, 1, 5, 9, 13, 17, so 17 belongs to the pressed
        // topic and 16 to another.
        Assert.True(device.Shows("InGameChatButton17") && !device.Shows("InGameChatButton16"));
        input.PointerUp(0, topic);
        device.Step(2);
        Assert.Equal(before, flight.Chat);
        Assert.True(device.Shows("ChatDrawerClosed") && !device.Shows("InGameChatButton9"));

        input.PointerDown(0, topic);
        device.Step(2);
        // The offset from one row to the next. Added to button 17 further down, it gives a point
        // just past the top row.
        var row = device.Centre("InGameChatButton9") - device.Centre("InGameChatButton5");
        var line = device.Centre("InGameChatButton9");
        // Read while the drawer is open; the log must end with this same text once the finger
        // lifts.
        string label = device.Find("InGameChatButton9")!.Transform.Find("Label")!.GameObject.GetComponent<Text>()!.Value;
        input.PointerMove(0, line);
        device.Step(2);
        input.PointerUp(0, line);
        device.Step(2);
        Assert.EndsWith("Me:</color> " + label, flight.Chat);

        // Above the top row the drawer closes without a word, and lifting there says nothing.
        string said = flight.Chat;
        input.PointerDown(0, topic);
        device.Step(2);
        var above = device.Centre("InGameChatButton17") + row;
        input.PointerMove(0, above);
        device.Step(2);
        Assert.True(device.Shows("ChatDrawerClosed") && !device.Shows("InGameChatButton17"));
        input.PointerUp(0, above);
        device.Step(2);
        Assert.Equal(said, flight.Chat);
    }

    [Fact]
    public void AFreeLineIsTypedInItsOwnPanelWithNameCharactersOnlyAndCancelSaysNothing()
    {
        using var flight = new SoloFlight();
        flight.TakeOff();
        var device = flight.Device;

        device.Click("InGameCustomChatButton");
        Assert.True(device.Shows("InGameCustomChatBox") && !device.Shows("InGamePresetChat"));
        // The angle brackets are dropped and the letter between them stays, so "hi <b>team"
        // reaches the log as "hi bteam".
        device.Type("hi <b>team");
        device.Click("InGameCustomChatSend");
        // This player's own lines are always in the same green, whatever was drawn for the others.
        Assert.EndsWith("<color=#52ff66>Me:</color> hi bteam", flight.Chat);
        Assert.True(device.Shows("InGamePresetChat") && !device.Shows("InGameCustomChat"));

        device.Click("InGameCustomChatButton");
        // The panel opens empty the second time: the line that was sent is not left in the box.
        Assert.Equal("", device.Text("InGameCustomChatBoxText"));
        device.Type("never mind");
        device.Click("InGameCustomChatCancel");
        Assert.DoesNotContain("never", flight.Chat);
        Assert.True(device.Shows("InGamePresetChat"));
    }

    [Fact]
    public void ANewLineGlidesTheLogToTheBottomUnlessThePlayerHoldsIt()
    {
        using var flight = new SoloFlight();
        flight.TakeOff();
        var device = flight.Device;
        // Several lines, because the drag below can move the log only if it is taller than its
        // window.
        for (int i = 0; i < 8; i++)
            flight.Receive("3:aaa:4");
        device.StepSeconds(1.2f);
        var scroll = device.Find("ChatScroll")!.GetComponent<ScrollRect>()!;
        // A vertical position of 0 is the bottom of the log, compared here to two decimals.
        Assert.Equal(0, scroll.NormalizedPosition.Y, 2);
        Assert.False(flight.Chat.StartsWith('\n'), "the first line of the log has no break before it");

        // Drag the log down to the older lines and keep holding it.
        var input = device.World.Input;
        var start = device.Centre("ChatScroll");
        // Straight down from the middle of the log to the height of the first topic button; the
        // sideways part stays 0.
        var down = new Vector2(0, (device.Centre("InGameChatButton1") - start).Y);
        input.PointerDown(1, start);
        device.Step();
        // The finger moves in six equal steps with a frame after each, so the game sees a drag and
        // not one jump: after step 3 it is halfway.
        for (int step = 1; step <= 6; step++)
        {
            input.PointerMove(1, start + down * step / 6);
            device.Step();
        }
        Assert.True(scroll.NormalizedPosition.Y > 0.1f, $"the log moved up to {scroll.NormalizedPosition.Y}");
        var content = device.Find("InGameChatboxText")!.Rect!;
        // The content's own offset is compared, since the normalized position depends on the
        // content's height and would change with a new line even if the text stood still.
        float held = content.AnchoredPosition.Y;
        flight.Receive("3:aaa:5");
        device.StepSeconds(1.2f);
        Assert.Equal(held, content.AnchoredPosition.Y, 1);

        input.PointerUp(1, start + down);
        // The finger is up and time has passed, so the next line must bring the log down again.
        device.StepSeconds(3);
        flight.Receive("3:aaa:6");
        device.StepSeconds(1.2f);
        Assert.Equal(0, scroll.NormalizedPosition.Y, 2);
    }

    [Fact]
    public void DevelopmentKeysPlayTheCoworkersPartButNotInAReleaseBuildNorWhileTyping()
    {
        using var flight = new SoloFlight();
        flight.TakeOff();
        var device = flight.Device;
        const string test = "dfasfdas dasjlk ladsfk dfsalk dfsa";

        // The same key is pressed before and after the build flag is set, which shows that the
        // flag makes the difference.
        device.Press(Key.K);
        Assert.DoesNotContain(test, flight.Chat);
        device.Device.IsDevelopmentBuild = true;
        device.Press(Key.K);
        Assert.EndsWith(test, flight.Chat);

        string before = flight.Chat;
        device.Click("InGameCustomChatButton");
        // The box for free text is open here, so the key must leave the log alone; pressed again
        // after Cancel, it acts.
        device.Press(Key.F);
        Assert.Equal(before, flight.Chat);
        device.Click("InGameCustomChatCancel");

        device.Press(Key.F);
        Assert.Matches("Mango</color> stunned <color=#[0-9A-Fa-f]{6}>you</color>$", flight.Chat);
    }
}
