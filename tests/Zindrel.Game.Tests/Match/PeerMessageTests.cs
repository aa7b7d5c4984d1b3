namespace Zindrel.Game.Tests.Match;

public sealed class PeerMessageTests
{
    [Fact]
    public void ChatFromACoworkerShowsAsPlainTextAndForgedOrMalformedMessagesChangeNothing()
    {
        using var flight = new SoloFlight();
        flight.TakeOff();

        flight.Receive("3:aaa:4");
        Assert.EndsWith("Mango:</color> HELLO TEAM", flight.Chat);
        flight.Receive("4:bbb:%3Ccolor%3D%23ff0000%3Eboss%3C%2Fcolor%3E");
        Assert.Contains("Kiki:</color> \u2039color=#ff0000>boss\u2039/color>", flight.Chat);

        string before = flight.Chat;
        // With a null sender, only the message itself can cause the refusal; the second entry has
        // a valid key and line but arrives from Kiki.
        foreach (var (message, sender) in new (string, string?)[]
        {
            ("3:zzz:4", null),          // a key of nobody in the match
            ("3:aaa:4", "bbb"),         // a key that is not the sender's own
            ("3:aaa:20", null),         // past the last chat button
            ("3:aaa:x", null),
            ("4:aaa", null),
            ("9:aaa:hi", null),
            ("6:bbb:NaN", null),
            ("6:zzz:3.5", null),
            ("", null),
        })
        {
            flight.Receive(message, sender);
            Assert.Equal(before, flight.Chat);
        }
        Assert.True(flight.Device.Shows("InGame"), "no forged or malformed destruct ends the flight");

        // The highest line number in use, with key and sender in agreement: a named sender alone
        // is no ground for refusal.
        flight.Receive("3:bbb:19", "bbb");
        Assert.EndsWith("Kiki:</color> HA HA HA", flight.Chat);
    }

    [Fact]
    public void ACoworkersShotStunsTheSeatItNamesAndTheirDestructEndsTheFlightForThem()
    {
        using var flight = new SoloFlight();
        flight.TakeOff();

        flight.Receive("8:aaa:bbb:64.00,-3.00,9.00");
        Assert.Matches("Mango</color> stunned <color=#[0-9A-Fa-f]{6}>Kiki</color>$", flight.Chat);
        string before = flight.Chat;
        flight.Receive("8:aaa:aaa:64.00,-3.00,9.00");
        Assert.Equal(before, flight.Chat);

        flight.Receive("6:bbb:12.5");
        flight.Device.RunUntil(d => d.Shows("GameOver"), seconds: 15);
        // Called for its wait, not its result: the names may still be blank when the screen
        // appears, and Single below would then throw.
        flight.OwnResultsSeat();
        int kiki = Enumerable.Range(0, 3).Single(seat => flight.Device.Text("GameOverPlayerNames" + seat) == "Kiki");
        Assert.All(Enumerable.Range(0, 3).Where(seat => seat != kiki), seat => Assert.Equal("0", flight.Device.Text("GameOverPlayerDiamonds" + seat)));
        Assert.Equal("1", flight.Device.Text("GameOverPlayerStuns" + kiki));
    }
}

public sealed class PresetChatTests
{
    [Fact]
    public void SlidingUpFromATopicAndLiftingSaysTheLineAndSlidingTooHighOrStayingOnTheTopicSaysNothing()
    {
        using var flight = new SoloFlight();
        flight.TakeOff();
        var device = flight.Device;
        var greet = device.Find("InGameChatButton0")!.Rect!.ScreenRect;
        // The button is 6 units shorter than its row, so its height is scaled up to a whole row:
        // with rows of 60 units, a button 54 pixels high would give 60.
        float row = greet.Height * Zindrel.Content.Screens.InGameScreen.ChatRowHeight / (Zindrel.Content.Screens.InGameScreen.ChatRowHeight - 6);

        void Slide(float rows)
        {
            device.World.Input.PointerDown(0, greet.Centre);
            device.Step();
            Assert.True(device.Shows("InGameChatButton8"), "touching a topic opens its column");
            device.World.Input.PointerMove(0, greet.Centre + new Vector2(0, rows * row));
            device.Step();
            device.World.Input.PointerUp(0, greet.Centre + new Vector2(0, rows * row));
            device.Step(2);
            Assert.False(device.Shows("InGameChatButton8"), "lifting closes the column");
        }

        string before = flight.Chat;
        // Zero rows lifts the finger on the topic itself, and 5.2 rows lifts it above the column.
        Slide(0);
        Slide(5.2f);
        Assert.Equal(before, flight.Chat);
        Slide(2);
        Assert.EndsWith("Me:</color> NICE BUTTON", flight.Chat);
        // Splitting yields one piece more than there are occurrences, so 1 here means the line was
        // not said twice.
        Assert.Equal(1, flight.Chat.Split("NICE BUTTON").Length - 1);
    }

    [Fact]
    public void ACoworkerWhoLeavesVanishesAndTheChatSaysSo()
    {
        using var flight = new SoloFlight();
        flight.TakeOff();
        flight.Device.Find("Camera")!.Notify("MultiplayerPlayerDisconnected", "bbb");
        flight.Device.Step();
        Assert.EndsWith("Kiki</color> disconnected", flight.Chat);
    }
}
