/*
 * Answers the game's script requests with short status codes or replies whose parts are separated
 * by colons. The methods that take fields find the player by device and work on the row through
 * the connection handed to them. CheckUnlocks alone registers an unknown device; the others refuse
 * it, so the player must already be registered.
 */
using Zindrel.Server.Scripts;

namespace Zindrel.Server.Players;

/// <summary>The scripts about a player alone: identity, time, friends and scores.</summary>
internal sealed class PlayerScripts(ServerSettings settings, Signatures signatures, Tunes tunes, Calendar calendar)
{
    private const string PrizeReply = "6";
    private const string BannedReply = "69";
    private const string IdentityReply = "70";

    private const string NoSuchCode = "2";
    private const string AlreadyFriends = "3";
    private const string CodeRefused = "4";

    /// <summary>A prize goes out in a reply of its own, after which the game asks again.</summary>
    public string CheckUnlocks(SqliteConnection db, Fields fields)
    {
        var device = fields.Device();
        var player = db.FindOrRegister(device);
        if (player.Prize > 0)
        {
            // A game that has hung up would never see the prize, so it is kept for the next check.
            fields.Aborted.ThrowIfCancellationRequested();
            db.Execute("UPDATE Players SET Prize = 0 WHERE Id = @Id", new { player.Id });
            return Invariant($"{PrizeReply}:{player.Prize}");
        }

        // A banned player gets the same parts as anyone else; only the leading code differs.
        var code = settings.IsBanned(player.FriendCode) ? BannedReply : IdentityReply;
        var week = db.ExecuteScalar<int>("SELECT Week FROM Conquest");
        return Invariant($"{code}:{player.FriendCode}:{player.Secret(device)}:{calendar.Now}:{tunes.Format(week)}");
    }

    public string ServerTime() => Invariant($"{Status.Done}:{calendar.Now}");

    public static string ReportUsage(SqliteConnection db, Fields fields)
    {
        var report = fields.Integer("GCStat");
        // The report is tested before the lookup, so a value outside these four costs no query.
        if (report is not (101 or -101 or 102 or -102) || db.FindPlayer(fields.Device()) is not { } player)
            return Status.Refused;
        db.Execute("UPDATE Players SET UsageReport = @report WHERE Id = @Id", new { report, player.Id });
        return Status.Done;
    }

    public string AddFriend(SqliteConnection db, Fields fields)
    {
        var device = fields.Device("tag");
        var code = fields.Text("code");
        // The signature covers the device and the code as sent, and is checked before either
        // lookup. A wrong one and an unknown device give the same reply.
        if (fields.Integer("vcode") != signatures.Friend(device.Text, code) || db.FindPlayer(device) is not { } player)
            return CodeRefused;
        if (db.FindPlayer(code) is not { } friend)
            return NoSuchCode;
        if (friend.Id == player.Id)
            return CodeRefused;
        return db.Befriend(player, friend) ? Status.Done : AlreadyFriends;
    }

    public string PostScore(SqliteConnection db, Fields fields)
    {
        var (game, category, score) = (fields.Text("game"), fields.Integer("cat"), fields.Integer("score"));
        // Categories count from 1: category 1 takes the board at index 0, while 0 or a number past
        // the last board gives null and is refused. The player is looked up only after these
        // cheaper checks pass.
        if (fields.Integer("vcode") != signatures.Score(fields.Text("tag"), game, category, score)
            || game != Endpoints.SystemName
            || score < 0
            || ServiceIds.Leaderboards.ElementAtOrDefault(category - 1) is not { } board
            || db.FindPlayer(fields.Device("uID")) is not { } player
            || settings.IsBanned(player.FriendCode))
            return Status.Refused;

        // The tag doubles as the player's name, so a score also renames the player; an empty one
        // keeps the old name.
        db.Rename(player, fields.Free("tag", Limits.PlayerName));
        new Standings(board).KeepBest(db, player.Id, score, calendar.Now);
        return Status.Done;
    }
}
