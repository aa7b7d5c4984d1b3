/*
 * Tests what a device accepts and sends once a room exists, using services played by the test.
 * Seated carries a device through the whole handshake and clears its notices, so that a test sees
 * only what it causes itself. Incoming frames are judged by the notices that reach the probe,
 * outgoing ones by the list of sends in the fake services. The last tests cover the end of a
 * match, by a peer's disconnect or by this device pausing.
 */
using System.Text;

namespace Zindrel.Client.Tests.Online;

/// <summary>Frames between the devices of a seated match, and the ends of a room: a peer leaving, and this device pausing.</summary>
public sealed class RelayTests
{
    private static readonly SimPeer Left = new("p-left", -12, "Kq7"), Right = new("p-right", 7, "zZ2");

    [Fact]
    public void AnInMatchMessageIsTakenOnlyFromTheHolderOfItsKey()
    {
        // The middle field of a message is a player's key. Left's own key passes; Right's key,
        // this device's key, a key nobody holds, and Left's key from an unknown sender are
        // dropped.
        using var device = Seated();
        device.Receive(Left.Id, RelayFrame.InMatch, "3:Kq7:2");
        device.Receive(Left.Id, RelayFrame.InMatch, "6:zZ2:0.5");
        device.Receive(Left.Id, RelayFrame.InMatch, "3:mX4:2");
        device.Receive(Left.Id, RelayFrame.InMatch, "3:NoB:2");
        device.Receive("p-stranger", RelayFrame.InMatch, "3:Kq7:1");

        Assert.Equal(["Match 3:Kq7:2"], device.Heard.Heard);
        Assert.Equal([Left.Id], device.Heard.Senders);
        // The sender is set only while a message is being delivered, so it is null again here.
        Assert.Null(Menus.RelaySender);
    }

    /// <summary>
    /// The first field does not matter and fields after the third are ignored. An empty third field
    /// still counts as data, giving "Fire ", but a frame that stops after the function name is
    /// dropped, as is a function outside the permitted set.
    /// </summary>
    [Theory]
    [InlineData("Camera~~_~~_~~OpponentFire~~_~~_~~", "Fire ")]
    [InlineData("Anything~~_~~_~~OpponentFire~~_~~_~~1,2,3~~_~~_~~extra", "Fire 1,2,3")]
    [InlineData("Camera~~_~~_~~LoadGame~~_~~_~~0", null)]
    [InlineData("Camera~~_~~_~~RurerGameCenter", null)]
    [InlineData("", null)]
    public void OnlyTheThreeFunctionsOfTheGameAreReached(string frame, string? heard)
    {
        using var device = Seated();
        device.Menus.GameCenterReceiveMessage(Encoding.UTF8.GetBytes(frame), Left.Id);
        device.Scene.Test.Step();
        Assert.Equal(heard is null ? [] : [heard], device.Heard.Heard);
    }

    [Fact]
    public void FramesGoOutInMenuModeAndInARealMatchButNotFromASimulatedOne()
    {
        using var device = new OnlineDevice();
        // No room has connected, so there is no participant id and nothing is recorded as sent.
        Menus.GameCenterSend("Camera", RelayFrame.InMatch, "2:abc:0", false);
        Assert.Empty(device.Services.Sent);

        device.FindMatch();
        device.Connect(Left, Right);
        Menus.GameCenterSend("Camera", RelayFrame.InMatch, "2:abc:0", false);
        // Looks at the last entry because the handshake may have sent frames of its own before it.
        Assert.Equal("Camera~~_~~_~~RurerGameCenter~~_~~_~~2:abc:0", Encoding.UTF8.GetString(device.Services.Sent[^1].Data));
        Assert.False(device.Services.Sent[^1].Reliable);

        // The list is no longer empty, so the simulated match is checked by an unchanged count.
        var sent = device.Services.Sent.Count;
        (Menus.GameMode, Menus.IsSim, Menus.IsSinglePlayer) = (1, true, false);
        Menus.GameCenterSend("Camera", RelayFrame.InMatch, "2:abc:0", true);
        Assert.Equal(sent, device.Services.Sent.Count);
    }

    [Fact]
    public void APeerWhoLeavesAMatchIsMarkedOnce()
    {
        using var device = Seated();
        // Right is reported twice and this device's own id once; a single notice for Right must
        // result.
        device.Services.Reports!.PeersDisconnected([Right.Id, Right.Id, OnlineDevice.OwnId]);
        device.Scene.Test.Step();

        Assert.Equal(["Disconnected p-right"], device.Heard.Heard);
        Assert.Equal([false, true, false], Menus.OnlinePlayers.Select(player => player.Disconnected));
    }

    [Fact]
    public void PausingInTheMenuDoesNothing()
    {
        using var device = new OnlineDevice();
        device.Scene.World.NotifyPause(true);
        device.Scene.Test.Step();
        Assert.Empty(device.Heard.Heard);
        Assert.Equal(0, Saver.GetInt("totalLosses"));
    }

    /// <summary>
    /// A running match costs a loss and is left. An ended one that still allows a rematch is left
    /// without a loss. An ended one without a rematch stays as it is, with the game mode still 1.
    /// </summary>
    [Theory]
    [InlineData(false, true, 1, true)]
    [InlineData(true, true, 0, true)]
    [InlineData(true, false, 0, false)]
    public void PausingInAMatchLeavesIt(bool ended, bool allowRematch, int losses, bool leaves)
    {
        using var device = Seated();
        device.Menus.MultiplayerAllowRematch = allowRematch;
        Menus.GameEnded = ended;
        // Compared as a difference, so that any leave made while seating the device does not
        // count.
        var before = device.Services.Leaves;
        device.Scene.World.NotifyPause(true);
        // Long enough for the switch to cover the uncovered match.
        device.Scene.Seconds(1.5f);

        Assert.Equal(losses, Saver.GetInt("totalLosses"));
        Assert.Equal(leaves, device.Scene.Shows("Popup"));
        Assert.Equal(leaves, device.Services.Leaves > before);
        Assert.Equal(leaves, device.Heard.Heard.Contains("LoadingGame"));
        Assert.Equal(leaves ? 0 : 1, Menus.GameMode);
    }

    /// <summary>A device seated in a real match with <see cref="Left"/> and <see cref="Right"/>, after the handshake's notice.</summary>
    private static OnlineDevice Seated()
    {
        // The order matters: seed and key are set before the room connects, and the peers'
        // welcomes come after it.
        var device = new OnlineDevice();
        device.Draw(5, "mX4");
        device.FindMatch();
        device.Connect(Left, Right);
        device.Welcome(Left);
        device.Welcome(Right);
        // The game answers the handshake's notice with the switch to play mode; it is over before the match is played.
        device.Scene.Seconds(2);
        (Menus.GameMode, Menus.IsSim, Menus.IsSinglePlayer) = (1, false, false);
        device.Heard.Heard.Clear();
        return device;
    }
}
