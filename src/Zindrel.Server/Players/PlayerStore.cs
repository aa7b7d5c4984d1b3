/*
 * Finds, registers, renames and links players through SQL on the caller's connection. Both lookups
 * give null for an unknown player, and registration builds on them: one tells whether the device
 * is known, the other whether a friend code is taken.
 */
using Zindrel.Server.Storage;

namespace Zindrel.Server.Players;

internal static class PlayerStore
{
    public static Player? FindPlayer(this SqliteConnection db, DeviceId device) =>
        db.QuerySingleOrDefault<Player>("SELECT * FROM Players WHERE DeviceHash = @Hash", new { device.Hash });

    /// <summary>
    /// Only the argument is put in upper case, so a stored code must be in upper case to be found.
    /// </summary>
    public static Player? FindPlayer(this SqliteConnection db, string friendCode) =>
        db.QuerySingleOrDefault<Player>("SELECT * FROM Players WHERE FriendCode = upper(@friendCode)", new { friendCode });

    /// <summary>
    /// The draw can ask whether a code is taken, and RETURNING hands back the new row with the
    /// columns that the insert left to their defaults.
    /// </summary>
    public static Player FindOrRegister(this SqliteConnection db, DeviceId device) => db.FindPlayer(device) ?? db.QuerySingle<Player>(
        "INSERT INTO Players (DeviceHash, FriendCode) VALUES (@Hash, @code) RETURNING *",
        new { device.Hash, code = Codes.Draw(Limits.FriendCode, code => db.FindPlayer(code) is not null) });

    /// <summary>An empty name keeps the old one. Returns the escaped name that stands afterwards.</summary>
    public static string Rename(this SqliteConnection db, Player player, FreeText name)
    {
        if (name.Length == 0)
            return player.Name;
        // The condition skips the write when the name already stands.
        db.Execute("UPDATE Players SET Name = @Escaped WHERE Id = @Id AND Name <> @Escaped", new { name.Escaped, player.Id });
        return name.Escaped;
    }

    /// <summary>Friendship goes both ways. Returns false when the two are friends already.</summary>
    public static bool Befriend(this SqliteConnection db, Player player, Player friend) =>
        db.Execute("INSERT OR IGNORE INTO Friends VALUES (@Id, @other), (@other, @Id)", new { player.Id, other = friend.Id }) > 0;

    public static HashSet<string> FriendCodesOfFriends(this SqliteConnection db, int playerId) =>
        [.. db.Query<string>("SELECT FriendCode FROM Friends JOIN Players ON Id = FriendId WHERE PlayerId = @playerId", new { playerId })];

    /// <summary>
    /// The player's own code is in the set too. Without a crew the subquery gives NULL, which
    /// equals nothing, so the set is empty.
    /// </summary>
    public static HashSet<string> FriendCodesOfCrew(this SqliteConnection db, int playerId) =>
    [
        .. db.Query<string>(
            "SELECT FriendCode FROM Players WHERE CrewId = (SELECT CrewId FROM Players WHERE Id = @playerId)", new { playerId }),
    ];
}
