using Zindrel.Protocol.Hub;
using Zindrel.Services.Link;

namespace Zindrel.Client;

/// <summary>
/// What the menus ask of game services: sign-in, rooms, the relay, achievements and leaderboards. Every report and callback comes on
/// the engine thread. <see cref="LinkServices"/> is the real one.
/// </summary>
public interface IGameServices
{
    bool IsSignedIn { get; }

    /// <summary>Raised on the engine thread whenever <see cref="IsSignedIn"/> changes.</summary>
    event Action<bool>? SignInChanged;

    /// <summary>Starts signing in, and keeps trying; further calls do nothing.</summary>
    void SignIn(string deviceId, string displayName);

    /// <summary>The name that other players see; setting it to what it already is costs nothing.</summary>
    string DisplayName { get; set; }

    /// <summary>This player's id in the connected room; null in no room and during a set-up.</summary>
    string? ParticipantId { get; }

    IReadOnlyList<Invitation> Inbox { get; }

    /// <summary>Each room request leaves the room or set-up before it.</summary>
    void QuickMatch(IRoomReports reports);

    void Invite(IReadOnlyList<string> friendCodes, IRoomReports reports);

    void Accept(Invitation invitation, IRoomReports reports);

    void Decline(Invitation invitation);

    /// <summary>Leaves the room or its set-up; does nothing in neither.</summary>
    void Leave();

    /// <summary>Gives a set-up up as cancelled; a connected room is left alone.</summary>
    void CancelSetUp();

    /// <summary>False, and nothing sent, without a connected room.</summary>
    bool SendToAll(bool reliable, byte[] data);

    void ReportAchievement(string id);

    void ReportScore(string board, long score);

    void LoadContacts(Action<Contact[]?> done);

    void LoadAchievements(Action<UnlockedAchievement[]?> done);

    void LoadLeaderboard(string board, Action<LeaderboardPage?> done);
}

/// <summary>Game services through the game server's hub.</summary>
public sealed class LinkServices(ServicesLink link) : IGameServices
{
    public bool IsSignedIn => link.IsSignedIn;

    public event Action<bool>? SignInChanged
    {
        add => link.SignInChanged += value;
        remove => link.SignInChanged -= value;
    }

    public string? ParticipantId => link.ParticipantId;

    public IReadOnlyList<Invitation> Inbox => link.Inbox;

    public ServicesLink Link => link;

    public string DisplayName
    {
        get => link.DisplayName;
        set => link.DisplayName = value;
    }

    public void SignIn(string deviceId, string displayName)
    {
        link.DisplayName = displayName;
        link.SignIn(deviceId);
    }

    public void QuickMatch(IRoomReports reports) => link.QuickMatch(reports);

    public void Invite(IReadOnlyList<string> friendCodes, IRoomReports reports) => link.Invite(friendCodes, reports);

    public void Accept(Invitation invitation, IRoomReports reports) => link.Accept(invitation, reports);

    public void Decline(Invitation invitation) => link.Decline(invitation);

    public void Leave() => link.Leave();

    public void CancelSetUp() => link.CancelSetUp();

    public bool SendToAll(bool reliable, byte[] data) => link.SendToAll(reliable, data);

    public void ReportAchievement(string id) => link.ReportAchievement(id);

    public void ReportScore(string board, long score) => link.ReportScore(board, score);

    public void LoadContacts(Action<Contact[]?> done) => link.LoadContacts(done);

    public void LoadAchievements(Action<UnlockedAchievement[]?> done) => link.LoadAchievements(done);

    public void LoadLeaderboard(string board, Action<LeaderboardPage?> done) => link.LoadLeaderboard(board, done);
}
