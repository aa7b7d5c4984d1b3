using Zindrel.Client.Tests.Interface;
using Zindrel.Content.Screens;
using Zindrel.Protocol.Hub;
using Zindrel.Services.Link;

namespace Zindrel.Client.Tests.Online;

/// <summary>
/// One device with the real menus and room screens, signed in to game services that the test plays: it sees what the device asks
/// for and sends, and hands the device the room's reports and other players' frames.
/// </summary>
internal sealed class OnlineDevice : IDisposable
{
    public const string OwnId = "p-own";

    /// <param name="services">Real game services in place of the ones the test plays.</param>
    /// <param name="settings">The game's settings in place of the defaults.</param>
    public OnlineDevice(bool development = false, Func<World, IGameServices>? services = null, GameSettings? settings = null)
    {
        Menus.ResetOnline();
        Scene = new MenuScene(development, settings: settings, addToUi: ui =>
        {
            foreach (var page in new[] { OnlineRoomScreens.RoomPanel(), OnlineRoomScreens.WaitingRoom(), OnlineBoardScreens.Leaderboards(), OnlineBoardScreens.Achievements() })
                page.Transform.SetParent(ui.Transform);
        });
        Heard = Scene.Controller.AddComponent<NoticeProbe>();
        Menus.GameServices = services?.Invoke(Scene.World) ?? Services;
        Menus.GameServicesAuthenticated = true;
    }

    public FakeServices Services { get; } = new();

    public MenuScene Scene { get; }

    public NoticeProbe Heard { get; }

    public Menus Menus => Scene.Menus;

    /// <summary>Keeps this device's seed and key as given, as the seed hold does.</summary>
    public void Draw(int seed, string key) => (Menus.RetainingRandomSeed, Menus.RandomSeed, Menus.MyKey) = (true, seed, key);

    /// <summary>Opens the room panel as the play button does, and asks for a quick match.</summary>
    public void FindMatch()
    {
        Menus.GameCenterInviteFriend(1, 3, 3);
        Scene.Test.Step();
        Scene.Tap("GoogleGameServicesFindMatch");
    }

    /// <summary>The room fills with these peers.</summary>
    public void Connect(params SimPeer[] peers) => ConnectAs(OwnId, peers);

    /// <summary>The room fills with these peers, and gives this device that participant id.</summary>
    public void ConnectAs(string ownId, params SimPeer[] peers)
    {
        Services.ParticipantId = ownId;
        Services.Reports!.Connected([.. peers.Select(peer => new Participant(peer.Id, peer.Name))]);
        Scene.Test.Step();
    }

    public void Receive(string senderId, string function, string data) =>
        Menus.GameCenterReceiveMessage(new RelayFrame(RelayFrame.Camera, function, data).ToBytes(), senderId);

    public void Welcome(SimPeer from, SimPeer? about = null) => Receive(from.Id, RelayFrame.Welcome, (about ?? from).Record);

    /// <summary>The welcome records this device has sent so far, by key.</summary>
    public List<string> SentWelcomeKeys() =>
        [.. Services.Sent.Select(sent => RelayFrame.Read(sent.Data)!).Where(frame => frame.Function == RelayFrame.Welcome)
            .Select(frame => WelcomeRecord.Read(frame.Data)!.Key)];

    public void Dispose() => Scene.Dispose();
}

/// <summary>Another player's device, as far as this one hears of it.</summary>
internal sealed record SimPeer(string Id, int Seed, string Key, string Name = "Peer")
{
    public string Record => new WelcomeRecord(1, Name, Seed, Key, Id, MatchPrefix.Plain.Items).Write();
}

/// <summary>Game services as the test plays them: requests and sends are recorded, and the room reports come from the test.</summary>
internal sealed class FakeServices : IGameServices
{
    public bool IsSignedIn { get; set; } = true;

    public event Action<bool>? SignInChanged;

    public string? ParticipantId { get; set; }

    public string DisplayName { get; set; } = "";

    public IReadOnlyList<Invitation> Inbox { get; set; } = [];

    public IRoomReports? Reports { get; private set; }

    public List<string> Requests { get; } = [];

    public List<(bool Reliable, byte[] Data)> Sent { get; } = [];

    public int Leaves { get; private set; }

    public List<string> Achievements { get; } = [];

    public List<(string Board, long Score)> Scores { get; } = [];

    /// <summary>The boards whose pages were asked for, by id.</summary>
    public List<string> BoardsLoaded { get; } = [];

    /// <summary>What the provider answers when asked for the achievements already unlocked.</summary>
    public UnlockedAchievement[] Unlocked { get; set; } = [];

    public void SignIn(string deviceId, string displayName) => SignInChanged?.Invoke(IsSignedIn);

    public void QuickMatch(IRoomReports reports) => Request("quick", reports);

    public void Invite(IReadOnlyList<string> friendCodes, IRoomReports reports) => Request("invite " + string.Join(" ", friendCodes), reports);

    public void Accept(Invitation invitation, IRoomReports reports) => Request("accept " + invitation.Id, reports);

    public void Decline(Invitation invitation) => Requests.Add("decline " + invitation.Id);

    public void Leave()
    {
        Leaves++;
        if (Reports is not { } left)
            return;
        (Reports, ParticipantId) = (null, null);
        left.Left();
    }

    public void CancelSetUp()
    {
        if (ParticipantId is null && Reports is { } cancelled)
        {
            Reports = null;
            cancelled.Failed(RoomFailure.Cancelled);
        }
    }

    public bool SendToAll(bool reliable, byte[] data)
    {
        if (ParticipantId is null)
            return false;
        Sent.Add((reliable, data));
        return true;
    }

    public void ReportAchievement(string id) => Achievements.Add(id);

    public void ReportScore(string board, long score) => Scores.Add((board, score));

    public void LoadContacts(Action<Contact[]?> done) => done([]);

    public void LoadAchievements(Action<UnlockedAchievement[]?> done) => done(Unlocked);

    public void LoadLeaderboard(string board, Action<LeaderboardPage?> done)
    {
        BoardsLoaded.Add(board);
        done(new LeaderboardPage([], null));
    }

    private void Request(string what, IRoomReports reports)
    {
        Requests.Add(what);
        Reports = reports;
    }
}

/// <summary>Hears, in order, the notices that the online side sends to the controller object.</summary>
public sealed class NoticeProbe : Component
{
    public List<string> Heard { get; } = [];

    /// <summary>Leaves out the mode switch with which the game answers "BeginGame".</summary>
    public static bool NotTheSwitch(string notice) => notice != "LoadingGame";

    /// <summary>The sender of each in-match message, as the match sees it during delivery.</summary>
    public List<string?> Senders { get; } = [];

    public void BeginGame(int mode) => Heard.Add("BeginGame " + mode);

    public void MultiplayerPlayerDisconnected(string id) => Heard.Add("Disconnected " + id);

    public void RurerGameCenter(string message)
    {
        Heard.Add("Match " + message);
        Senders.Add(Menus.RelaySender);
    }

    public void OpponentFire(string point) => Heard.Add("Fire " + point);

    public void FinishedRewardedVideo(bool completed) => Heard.Add("Video " + completed);

    public void RatedApp() => Heard.Add("Rated");

    public void ShareCompleted() => Heard.Add("Shared");

    public void LoadingGame() => Heard.Add("LoadingGame");
}
