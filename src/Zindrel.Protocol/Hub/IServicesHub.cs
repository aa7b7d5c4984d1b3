namespace Zindrel.Protocol.Hub;

/// <summary>
/// What a game asks of the hub. Calls of one connection are handled one at a time, in order; a call that needs <see cref="SignIn"/>
/// and comes before it closes the connection. Texts travel unescaped. Other players are named by their friend codes,
/// never by their device ids.
/// </summary>
/// <remarks>
/// A player has at most one room, and asking for another leaves it. Each request carries a number of the caller's choice that comes
/// back in the reports of its set-up, so that late reports about an abandoned request can be told apart.
/// </remarks>
public interface IServicesHub
{
    /// <summary>Returns the player's friend code. An empty name keeps the one that the server already knows.</summary>
    Task<string> SignIn(string deviceId, string name);

    Task Rename(string name);

    /// <summary>Waits for a room with whoever else is waiting.</summary>
    Task QuickMatch(int request);

    /// <summary>
    /// Invites one or two players who are online. Once all have answered, seats still empty are filled by quick match.
    /// </summary>
    Task Invite(int request, string[] friendCodes);

    Task Accept(int request, long invitation);

    Task Decline(long invitation);

    /// <summary>Leaves the room, or gives up waiting for one.</summary>
    Task Leave();

    /// <summary>Sends at most <see cref="Limits.RoomMessageBytes"/> to the others in the room; without a room it does nothing.</summary>
    Task Send(bool reliable, byte[] data);

    /// <summary>Friends and crewmates who are online, by name.</summary>
    Task<Contact[]> Contacts();

    /// <summary>The other player with that friend code, if online.</summary>
    Task<Contact?> Find(string friendCode);

    /// <summary>Records one of <see cref="ServiceIds.Achievements"/> as complete.</summary>
    Task Unlock(string achievement);

    Task<UnlockedAchievement[]> Achievements();

    /// <summary>Reports a total to one of <see cref="ServiceIds.Leaderboards"/>, which keeps each player's best.</summary>
    Task Score(string board, long score);

    Task<LeaderboardPage> Leaderboard(string board);

    /// <summary>Answered by <see cref="IServicesClient.Flushed"/>, behind every report already queued for this connection.</summary>
    Task Flush(int ticket);
}
