/*
 * Receives the calls of a connection, checks them and passes them on. SignIn must come first: it
 * fills the session held in the connection's items, and later calls take the player from there.
 * Apart from Flush, those later calls are let through by Admit, which spends from the rate budget
 * and drops the connection on refusal. Room requests then go to the lobby, Send goes straight to
 * the session's room, and the rest read or write the database.
 */
using Microsoft.AspNetCore.SignalR;
using Zindrel.Protocol.Hub;
using Zindrel.Server.Players;
using Zindrel.Server.Storage;

namespace Zindrel.Server.Rooms;

/// <summary>Checks each call and hands it to the lobby or the database. Any argument may be null, whatever its type says.</summary>
/// <remarks>A caller that breaks the rules is disconnected, not ignored: a room must never lose a message and go on.</remarks>
internal sealed class ServicesHub(Lobby lobby, Database database, ServerSettings settings, Calendar calendar, ILogger<ServicesHub> log)
    : Hub, IServicesHub
{
    private Session Session => (Session)Context.Items[typeof(Session)]!;

    public async Task<string> SignIn(string deviceId, string name)
    {
        var session = Session;
        // A second sign-in on the same connection is an offence just like a malformed device id.
        if (session.Player is not null || DeviceId.Parse(deviceId) is not { } device)
        {
            Drop("a bad sign-in");
            return "";
        }

        var player = await database.Write(db => db.FindOrRegister(device));
        await StoreName(session, player, name);
        // Set only once the name is stored, since from here on Admit lets calls through. The lobby
        // comes last, so others find the session with its name in place.
        session.Player = player;
        lobby.Enter(session);
        return player.FriendCode;
    }

    public Task Rename(string name) => Admit() is { } player ? StoreName(Session, player, name) : Task.CompletedTask;

    public Task QuickMatch(int request) => Invite(request, []);

    public Task Invite(int request, string[] friendCodes) => Do(session => lobby.Host(session, request, friendCodes ?? []));

    public Task Accept(int request, long invitation) => Do(session => lobby.Accept(session, request, invitation));

    public Task Decline(long invitation) => Do(session => lobby.Decline(session, invitation));

    public Task Leave() => Do(lobby.Leave);

    /// <remarks>The busiest call by far: it looks the session up once.</remarks>
    public Task Send(bool reliable, byte[] data)
    {
        var session = Session;
        // The pattern fails for null as well, so missing data also drops the connection.
        if (data is not { Length: <= Limits.RoomMessageBytes })
            Drop(session, "a message beyond the size limit");
        else if (Admit(session) is not null)
            session.Room?.Relay(session, reliable, data);
        return Task.CompletedTask;
    }

    public Task<Contact[]> Contacts() => FindContacts(only: null);

    /// <summary>
    /// Any player's code may be asked for, not just a friend's; the result is null when that player
    /// is offline or is the caller.
    /// </summary>
    public async Task<Contact?> Find(string friendCode) => (await FindContacts(only: [friendCode])).FirstOrDefault();

    /// <summary>
    /// An unknown achievement is passed over without dropping the caller, and a repeat that
    /// conflicts with a stored row leaves that row as it is.
    /// </summary>
    public Task Unlock(string achievement) => Admit() is { } player && ServiceIds.Achievements.Contains(achievement)
        ? database.Write(db => db.Execute(
            "INSERT OR IGNORE INTO Achievements VALUES (@Id, @achievement, @Now)", new { player.Id, achievement, calendar.Now }))
        : Task.CompletedTask;

    public async Task<UnlockedAchievement[]> Achievements() => Admit() is { } player
        ? [.. await database.Read(db => db.Query<UnlockedAchievement>(
            "SELECT Id, UnlockedAt AS UnixSeconds FROM Achievements WHERE PlayerId = @Id", new { player.Id }))]
        : [];

    /// <summary>
    /// Admit runs first, so a score that is then passed over has still used up a call.
    /// </summary>
    public Task Score(string board, long score) =>
        Admit() is { } player && !settings.IsBanned(player.FriendCode) && ServiceIds.Leaderboards.Contains(board) && score >= 0
            ? database.Write(db => new Standings(board).KeepBest(db, player.Id, score, calendar.Now))
            : Task.CompletedTask;

    public async Task<LeaderboardPage> Leaderboard(string board)
    {
        if (Admit() is not { } player || !ServiceIds.Leaderboards.Contains(board))
            return new LeaderboardPage([], null);
        var standings = new Standings(board);
        // The caller's own row is fetched separately, since it may rank below the top rows; it is
        // null when the caller has no value on the board.
        return await database.Read(db =>
            new LeaderboardPage([.. standings.Top(db).Select(Row)], standings.Of(db, player.Id) is { } own ? Row(own) : null));

        LeaderboardRow Row(Standing row) => new(row.Rank, WireText.Unescape(row.Name), row.Value, IsYou: row.PlayerId == player.Id);
    }

    /// <remarks>Not counted against the rate limit: like a ping, it reaches nobody but the caller.</remarks>
    public Task Flush(int ticket)
    {
        Session.Client.Flushed(ticket);
        return Task.CompletedTask;
    }

    /// <summary>The caller's player; null, and the connection closed, before sign-in or beyond the rate limit.</summary>
    private Player? Admit() => Admit(Session);

    private Player? Admit(Session session)
    {
        // Before sign-in the budget is left untouched, and the drop names the missing sign-in as
        // the offence.
        if (session.Player is not null && session.Budget.TrySpend())
            return session.Player;
        Drop(session, session.Player is null ? "a call before signing in" : $"calls beyond {nameof(settings.HubCallsPerSecond)}");
        return null;
    }

    private void Drop(string offence) => Drop(Session, offence);

    private void Drop(Session session, string offence)
    {
        if (!Context.ConnectionAborted.IsCancellationRequested)
            log.LogWarning("Dropped a connection (friend code \"{FriendCode}\") for {Offence}", session.FriendCode, offence);
        Context.Abort();
    }

    private Task Do(Action<Session> action)
    {
        if (Admit() is not null)
            action(Session);
        return Task.CompletedTask;
    }

    private async Task StoreName(Session session, Player player, string name)
    {
        // The row is read afresh because the session's player still carries the name it was loaded
        // with, while an empty name must give back the one stored now.
        var stored = await database.Write(db => db.Rename(db.FindPlayer(player.FriendCode)!, new FreeText(name, Limits.PlayerName)));
        session.Name = WireText.Unescape(stored);
    }

    private async Task<Contact[]> FindContacts(string[]? only)
    {
        if (Admit() is not { } player)
            return [];
        var (friends, crew) = await database.Read(db => (db.FriendCodesOfFriends(player.Id), db.FriendCodesOfCrew(player.Id)));
        // The crew set can hold the caller's own code, which FindOthers filters out along with
        // players who are offline. Names are sorted in upper case so that letter case does not
        // affect the order.
        return
        [
            .. from other in lobby.FindOthers(Session, only ?? friends.Union(crew))
               let code = other.FriendCode
               orderby other.Name.ToUpperInvariant()
               select new Contact(code, other.Name, friends.Contains(code), crew.Contains(code), IsFlying: other.Room is not null),
        ];
    }
}
