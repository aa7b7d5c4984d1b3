using System.Text;
using Zindrel.Client;
using Zindrel.Protocol;

namespace Zindrel.Faults;

/// <summary>
/// Damaged room frames handed to a solo flight through the relay's receiving end, as the room hands them over, from the
/// coworker whose key they bear or from someone else. Welcome records also go through the readers a handshake uses.
/// </summary>
public sealed class PeerFrames : FuzzTarget
{
    private const string Camera = "Camera", InMatch = "RurerGameCenter";

    private static readonly (string Frame, string Sender)[] Good =
    [
        (Frame(InMatch, "2:aaa:0"), "aaa"),
        (Frame(InMatch, "3:aaa:4"), "aaa"),
        (Frame(InMatch, "3:bbb:19"), "bbb"),
        (Frame(InMatch, "4:bbb:hello%20team"), "bbb"),
        (Frame(InMatch, "5:aaa:Mango:0.10,0.20,0.30,0.93"), "aaa"),
        (Frame(InMatch, "7:aaa:True"), "aaa"),
        (Frame(InMatch, "8:aaa:bbb:64.00,-3.00,9.00"), "aaa"),
        (Frame(InMatch, "8:bbb::1.00,2.00,3.00"), "bbb"),
        (Frame("OpponentFire", "1.00,2.00,3.00"), "bbb"),
        (Frame("GameCenterPlayerConnected", Welcome), "p-right"),
    ];

    /// <summary>A self-destruct ends the flight, so it is drawn only now and then.</summary>
    private static readonly (string Frame, string Sender) Destruct = (Frame(InMatch, "6:bbb:12.5"), "bbb");

    private static readonly string[] Senders = ["aaa", "bbb", "", "zzz", "p-right"];

    private static readonly string[] Texts = [.. Good.Select(good => good.Frame), Destruct.Frame];

    /// <summary>One input in so many is a handshake instead: two damaged welcome records into a room that has just connected.</summary>
    private const int HandshakeEvery = 50;

    private static readonly (string Id, string Record)[] Peers =
    [
        ("p-left", new WelcomeRecord(1, "Lefty", -12, "Kq7", "p-left", new MatchPrefix(3, 2, "x", "Left <b>Prime</b>", HomePlanet.Default.Write()).Items).Write()),
        ("p-right", new WelcomeRecord(2, "Righty", 7, "zZ2", "p-right", MatchPrefix.Plain.Items).Write()),
    ];

    private Played? flight, room;
    private int fed, roomUses;

    public override string Name => "peer frames";

    /// <summary>Flights flown, a new one each time a frame or the clock ended the last.</summary>
    public int Flights { get; private set; }

    /// <summary>Handshakes fed, and how many of them seated three players and began a flight.</summary>
    public (int Fed, int Began) Handshakes { get; private set; }

    private static string Welcome => new WelcomeRecord(1, "Peer", 7, "zZ2", "p-right", MatchPrefix.Plain.Items).Write();

    public override string Feed(Mutator mutator, List<string> problems)
    {
        if (++fed % HandshakeEvery == 0)
            return Handshake(mutator, problems);
        var played = Flying();
        var (frame, sender) = mutator.Random.Next(200) == 0 ? Destruct : mutator.Pick(Good);
        var bytes = mutator.MutateBytes(frame, Texts);
        if (mutator.Random.Next(6) == 0)
            sender = mutator.Pick(Senders);
        var input = $"{Show(Encoding.UTF8.GetString(bytes))} from \"{sender}\"";
        Current = input;

        Guard(problems, () => Played.Call(played.Part("Menus"), "GameCenterReceiveMessage", bytes, sender));
        if (frame.Contains("GameCenterPlayerConnected", StringComparison.Ordinal))
            Guard(problems, () => ReadWelcome(Encoding.UTF8.GetString(bytes).Split("~~_~~_~~") is [_, _, var record, ..] ? record : ""));
        played.Device.Step(mutator.Random.Next(20) == 0 ? 30 : 1);
        problems.AddRange(played.NewErrors());
        return input;
    }

    public override void Dispose()
    {
        flight?.Dispose();
        room?.Dispose();
    }

    /// <summary>
    /// A room connects with this device in the menus, and the two others' welcome records arrive damaged. The handshake either
    /// seats all three and flies with the loadouts, names and planets that the records carry, or gives up by itself.
    /// </summary>
    private string Handshake(Mutator mutator, List<string> problems)
    {
        var records = Peers.Select(peer => (peer.Id, Bytes: mutator.MutateBytes(Frame("GameCenterPlayerConnected", peer.Record), [.. Peers.Select(p => p.Record)]))).ToList();
        var input = "handshake with " + string.Join(" and ", records.Select(record => Show(Encoding.UTF8.GetString(record.Bytes))));
        var played = Room();
        Current = input;
        var menus = played.Part("Menus");
        // As the launch asks for a room of three, and the room reports that it connected with the two others.
        Played.Call(menus, "GameCenterInviteFriend", 1, 3, 3);
        Played.Call(menus, "OnRoomConnected", true, Peers.Select(peer => peer.Id).ToArray());
        menus.GameObject.Notify("GameCenterMatchmakerFoundMatch", "p-own");
        played.Device.Step();
        foreach (var (id, bytes) in records)
        {
            Guard(problems, () => Played.Call(menus, "GameCenterReceiveMessage", bytes, id));
            played.Device.Step();
        }
        played.Device.StepSeconds(20);
        Handshakes = (Handshakes.Fed + 1, Handshakes.Began + (played.Device.Shows("InGame") ? 1 : 0));
        problems.AddRange(played.NewErrors());
        return input;
    }

    /// <summary>What a handshake reads of a welcome record: the record, then the loadout, planet and badge it carries.</summary>
    private static void ReadWelcome(string text)
    {
        if (WelcomeRecord.Read(text) is not { } welcome)
            return;
        var prefix = MatchPrefix.Read(welcome.Prefix, Outfits.All.Count, GunTable.All.Count);
        HomePlanet.Read(prefix.Planet);
        BadgeString.Read(prefix.Badge, new Random(welcome.Seed));
        PlainText.Of(welcome.Name, Limits.PlayerName);
    }

    /// <summary>
    /// A copy of the game in its menus, for a handshake. Copies of the game are not cheap to start or to let go of, so one serves
    /// a few dozen handshakes, going back to the menus after each flight by the mode switch, as the game does.
    /// </summary>
    private Played Room()
    {
        if (room is { } current && ++roomUses % 25 != 0)
        {
            if (current.Device.Shows("MainPlay"))
                return current;
            current.Part("Menus").GameObject.Notify("LoadGame", 0);
            current.Device.StepSeconds(5);
            if (current.Device.Shows("MainPlay"))
                return current;
        }
        room?.Dispose();
        room = Played.AtMainMenu(""" { "ServerAddress": "http://127.0.0.1:9" } """);
        return room;
    }

    private Played Flying()
    {
        if (flight is { } current && current.Device.Shows("InGame"))
            return current;
        flight?.Dispose();
        flight = Played.AtMainMenu();
        flight.TakeOff();
        flight.NewErrors();
        Flights++;
        return flight;
    }

    private static string Frame(string function, string data) => string.Join("~~_~~_~~", Camera, function, data);
}
