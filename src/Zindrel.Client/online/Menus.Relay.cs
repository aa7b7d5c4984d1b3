namespace Zindrel.Client;

/// <summary>
/// The relay: frames out to the room, frames in to the three functions the game sends, and the ends of a room: a peer leaving,
/// this device leaving, and a pause mid-match, which counts as a loss.
/// </summary>
public sealed partial class Menus
{
    /// <summary>Whether a pause after the flight has ended still leaves the room; a scene setting.</summary>
    public bool MultiplayerAllowRematch = true;

    /// <summary>
    /// Sends one relay frame to every participant of the room, reliably when <paramref name="Important"/> is set. With no
    /// room ever requested there is no listener, and nothing is sent.
    /// </summary>
    public static void GameCenterSend(string ObjectName, string FunctionName, string Data, bool Important)
    {
        if (GameMode != 0 && (IsSim || IsSinglePlayer))
            return;
        if (AndroidStorefront() != AndroidStorefronts.Google)
            return;
        Menu?.GameServicesMultiplayerListener?.GameServicesSendMessage(ObjectName, FunctionName, Data, Important);
    }

    /// <summary>
    /// Hands a frame from the room to the function it names, if it is one the game sends. An in-match message is taken only from
    /// the participant who holds the key it bears; otherwise any player could speak, shoot or push the button for another. A
    /// welcome record is taken only from the member of the room it describes; otherwise one member could seat players of its own
    /// making under the others' names, and split the room into matches of its choosing.
    /// </summary>
    public void GameCenterReceiveMessage(byte[] data, string senderId)
    {
        if (RelayFrame.Read(data) is not { IsDelivered: true } frame)
            return;
        if (frame.Function == RelayFrame.InMatch && !PeerSender.Owns(frame.Data, senderId, ParticipantOfKey))
        {
            if (DebugMultiplayer)
                World.Log.Info("Dropped a message from " + senderId + " that bears another's key");
            return;
        }
        if (frame.Function == RelayFrame.Welcome && !PeerSender.IsOwnRecord(frame.Data, senderId, RoomPeers))
        {
            if (DebugMultiplayer)
                World.Log.Info("Dropped a welcome record from " + senderId + " that is not its own");
            return;
        }
        RelaySender = senderId;
        try
        {
            GameObject.Notify(frame.Function, frame.Data);
        }
        finally
        {
            RelaySender = null;
        }
    }

    public void GameCenterPlayerDisconnected(string GCID)
    {
        if (DebugMultiplayer)
            World.Log.Info("GameCenterPlayerDisconnected with GCID: " + GCID);
        if (HandshakeRunning && GameMode == 0)
        {
            AbandonHandshake();
            return;
        }
        if (GCID == MyGCID || GameMode == 0 || IsSim || IsSinglePlayer)
            return;
        if (OnlinePlayers.Find(player => player.GCID == GCID && !player.Disconnected) is not { } player)
            return;
        player.Disconnected = true;
        GameObject.Notify("MultiplayerPlayerDisconnected", GCID);
    }

    public void GameCenterDisconnect()
    {
        if (AndroidStorefront() == AndroidStorefronts.Google && GameCenterAuthenticated())
            GameServices?.Leave();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            MultiplayerYouDisconnectedMidMatch();
    }

    /// <summary>A pause during a match leaves it: a loss when the flight was still on.</summary>
    public void MultiplayerYouDisconnectedMidMatch()
    {
        if (!FoundOpponent)
            return;
        if (DebugMultiplayer)
            World.Log.Info("Game paused, causing you to disconnect");
        if (!GameEnded)
        {
            Saver.Set("totalLosses", Saver.GetInt("totalLosses") + 1);
            Popup(Loc.L("YouDisconnected"), 1f);
        }
        else if (!MultiplayerAllowRematch)
        {
            return;
        }
        else
        {
            Popup(Loc.L("YouDisconnected"), 1f);
        }
        if (!IsSim)
            GameCenterDisconnect();
        GameScript?.StopAllRoutines();
        StartRoutine(LoadGame(0), nameof(LoadGame));
    }

    /// <summary>Ends on its first step: a match has no time-out of its own.</summary>
    public IEnumerator<Wait> GameCenterTimeoutCountdown()
    {
        yield break;
    }

    private static string? ParticipantOfKey(string key) => OnlinePlayers.Find(player => player.Key == key)?.GCID;
}
