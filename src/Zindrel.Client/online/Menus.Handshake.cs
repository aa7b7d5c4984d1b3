namespace Zindrel.Client;

/// <summary>
/// The welcome handshake: every device re-sends every welcome record it knows each 0.5 s until it knows three players, then all
/// seat them alike and begin. A player's record is taken only from that player (<see cref="GameCenterReceiveMessage"/>). A
/// handshake that does not complete within 15 s of the room connecting, or that loses somebody, is given up: a half-full room
/// would otherwise wait, and re-send, for ever.
/// </summary>
public sealed partial class Menus
{
    public const int RandomLimit = MatchDraw.SeedLimit;
    public const float WelcomeInterval = 0.5f, FoundMatchGuard = 4, SeedHold = 10, HandshakeTimeout = 15;

    public static bool RetainingRandomSeed;
    public static string MyGCID = "";
    public static bool GameCenterFoundMatchRecently;

    /// <summary>From the room connecting until the third player is seated or the handshake is given up.</summary>
    public static bool HandshakeRunning;

    /// <summary>Seeds and keys; a test may make them predictable.</summary>
    internal static Random Draw = new();

    /// <summary>Lowest agreed mode; a scene setting.</summary>
    public int MinimumModeForMultiplayerSync = 1;

    public bool DebugMultiplayer;

    public static void GenerateRandom()
    {
        if (RetainingRandomSeed)
            return;
        MyKey = MatchDraw.Key(Draw);
        RandomSeed = MatchDraw.Seed(Draw);
    }

    public static string RandomCharacter() => MatchDraw.KeyAlphabet[Draw.Next(MatchDraw.KeyAlphabet.Length)].ToString();

    /// <summary>The room connected: register this device and start re-sending. A second report within 4 s is ignored.</summary>
    public IEnumerator<Wait> GameCenterMatchmakerFoundMatch(string GCID)
    {
        if (DebugMultiplayer)
            World.Log.Info("GameCenterMatchmakerFoundMatch was called with your GCID: " + GCID);
        if (GameCenterFoundMatchRecently)
            yield break;
        MyGCID = GCID;
        HandshakeRunning = true;
        GameCenterGenerateSyncData(GCID);
        if (HandshakeRunning)
        {
            StartRoutine(GameCenterSendWelcome(), nameof(GameCenterSendWelcome));
            StopRoutine(nameof(HandshakeDeadline));
            StartRoutine(HandshakeDeadline(), nameof(HandshakeDeadline));
        }
        GameCenterFoundMatchRecently = true;
        yield return Wait.Seconds(FoundMatchGuard);
        GameCenterFoundMatchRecently = false;
    }

    /// <summary>This device's welcome record, registered here before it is returned.</summary>
    public string GameCenterGenerateSyncData(string GCID)
    {
        GenerateRandom();
        GameObject.Notify("MatchPrefixGenerate");
        var record = new WelcomeRecord(NextMode, PlayerName, RandomSeed, MyKey, GCID, MatchPrefix.Split(Client.MatchPrefix.Separator)).Write();
        GameCenterPlayerConnected(record);
        return record;
    }

    /// <summary>Re-sends every known record, this device's own among them, until the handshake completes.</summary>
    public IEnumerator<Wait> GameCenterSendWelcome()
    {
        while (true)
        {
            foreach (var player in OnlinePlayers.ToList())
                GameCenterSend(RelayFrame.Camera, RelayFrame.Welcome, RecordOf(player), true);
            StopRoutine(nameof(RetainRandomSeed));
            StartRoutine(RetainRandomSeed(), nameof(RetainRandomSeed));
            yield return Wait.Seconds(WelcomeInterval);
        }
    }

    /// <summary>Keeps seed and key while the handshake runs and for 10 s after its last pass.</summary>
    public IEnumerator<Wait> RetainRandomSeed()
    {
        RetainingRandomSeed = true;
        yield return Wait.Seconds(SeedHold);
        RetainingRandomSeed = false;
    }

    /// <summary>
    /// Takes one welcome record, locally or from the relay. The first record of a key wins, and so does the first of a participant:
    /// one member of the room is one player. A record outside a handshake, or once the list is full, is ignored. This device is the
    /// record with its own key: two players may draw the same seed.
    /// </summary>
    public void GameCenterPlayerConnected(string record)
    {
        if (!HandshakeRunning || OnlinePlayers.Count >= GameCenterPlayersToMatch || WelcomeRecord.Read(record) is not { } welcome)
            return;
        if (OnlinePlayers.Exists(player => player.Key == welcome.Key || player.GCID == welcome.ParticipantId))
            return;
        OnlinePlayers.Add(new OnlinePlayer
        {
            Mode = welcome.Mode,
            DatabaseID = welcome.DatabaseID,
            Name = Profanity(welcome.Name),
            Seed = welcome.Seed,
            Key = welcome.Key,
            GCID = welcome.ParticipantId,
            Prefix = [.. welcome.Prefix],
            IsYou = welcome.Key == MyKey,
        });
        if (DebugMultiplayer)
            World.Log.Info("Received welcome message from player " + (OnlinePlayers.Count - 1) + ": " + record);
        if (OnlinePlayers.Count != GameCenterPlayersToMatch)
            return;
        StopHandshake();
        Hid("Loading");
        Hid(RoomPanel);
        StartMatch();
    }

    /// <summary>Seats the players alike on every device, takes the shared seed and mode, and begins.</summary>
    public void StartMatch()
    {
        OnlinePlayers.Sort((a, b) => SeatOrder.Compare(a.Seed, a.Key, b.Seed, b.Key));
        YourIndex = Math.Max(0, OnlinePlayers.FindLastIndex(player => player.IsYou));
        var last = OnlinePlayers[^1];
        RandomSeed = Math.Abs(last.Seed);
        NextMode = Math.Clamp(last.Mode, Math.Min(MinimumModeForMultiplayerSync, 999), 999);
        if (DebugMultiplayer)
        {
            World.Log.Info("Calling BeginGame. RandomSeed is " + RandomSeed + " and OnlinePlayers are: "
                + string.Join(" ~ ", OnlinePlayers.Select((player, i) => "Player: " + i + "; " + player.DebugData())));
        }
        GameObject.Notify("BeginGame", NextMode);
        FoundOpponent = true;
    }

    /// <summary>The seat of the first player with the key; for a key nobody has, an error line and seat 0.</summary>
    public static int OnlineKeyToIndex(string Key)
    {
        int index = OnlinePlayers.FindIndex(player => player.Key == Key);
        if (index >= 0)
            return index;
        Host.World.Log.Error("Couldn't find online player with key " + Key);
        return 0;
    }

    /// <summary>Gives an unfinished handshake up: leave the room, stop re-sending, take the overlay away.</summary>
    public void AbandonHandshake()
    {
        if (!HandshakeRunning)
            return;
        if (DebugMultiplayer)
            World.Log.Info("Handshake given up with " + OnlinePlayers.Count + " players");
        StopHandshake();
        OnlinePlayers.Clear();
        GameServices?.Leave();
        Hid(WaitingRoom);
        Hid("Loading");
    }

    private IEnumerator<Wait> HandshakeDeadline()
    {
        yield return Wait.Seconds(HandshakeTimeout);
        AbandonHandshake();
    }

    private void StopHandshake()
    {
        HandshakeRunning = false;
        StopRoutine(nameof(GameCenterSendWelcome));
        StopRoutine(nameof(HandshakeDeadline));
    }

    private static string RecordOf(OnlinePlayer player) =>
        new WelcomeRecord(player.Mode, player.Name, player.Seed, player.Key, player.GCID, player.Prefix).Write();
}
