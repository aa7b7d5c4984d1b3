using Zindrel.Protocol;
using Zindrel.Protocol.Hub;

namespace Zindrel.Services.Link;

// Every callback here is called exactly once, with null when the server cannot be reached.
public sealed partial class ServicesLink
{
    /// <summary>Loads the friends and crewmates who are online.</summary>
    public void LoadContacts(Action<Contact[]?> done) => Ask(done, nameof(IServicesHub.Contacts));

    /// <summary>Looks a typed friend code up; null also means that nobody else with that code is online.</summary>
    public void FindPlayer(string friendCode, Action<Contact?> done) => Ask(done, nameof(IServicesHub.Find), friendCode);

    /// <summary>Reports one of <see cref="ServiceIds.Achievements"/> as complete.</summary>
    public void ReportAchievement(string id) => Tell(nameof(IServicesHub.Unlock), id);

    public void LoadAchievements(Action<UnlockedAchievement[]?> done) => Ask(done, nameof(IServicesHub.Achievements));

    /// <summary>Reports a total to one of <see cref="ServiceIds.Leaderboards"/>.</summary>
    public void ReportScore(string board, long score) => Tell(nameof(IServicesHub.Score), board, score);

    public void LoadLeaderboard(string board, Action<LeaderboardPage?> done) => Ask(done, nameof(IServicesHub.Leaderboard), board);
}
