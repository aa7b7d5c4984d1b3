/*
 * Gives the tour's player a history in two places. Seed writes rows into the running server's
 * SQLite file over a connection of its own, and Fill puts purchases and finds into the client's
 * save. Seed needs the player's row to exist already, so the tour waits until the save holds a
 * friend code and passes that code in. Badge makes the drawing that Fill stores.
 */
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;
using Zindrel.Client;
using Zindrel.Server;

namespace Zindrel.Tour;

/// <summary>
/// A profile that has been at it for a while: diamonds, outfits and guns bought, a badge, artifacts, and a real
/// server whose tables hold some flights of this player and a few coworkers, as their crew reports would have left them.
/// </summary>
internal static class FilledProfile
{
    /// <summary>Palette cells: full yellow, and a dark orange that reads as brown.</summary>
    private const int Yellow = 42, Brown = 34;

    private static readonly string[] Coworkers = ["Kiki", "Mango", "Bubbles", "Coco", "Bonzo"];

    /// <summary>The loadout and the finds, written as the game writes them.</summary>
    public static void Fill(Game game)
    {
        foreach (var outfit in (ReadOnlySpan<int>)[3, 4, 6, 9])
            Saver.Set("CharacterUnlocked" + outfit, true);
        foreach (var gun in (ReadOnlySpan<int>)[1, 2, 3])
            Saver.Set("GunUnlocked" + gun, true);
        // The outfit and gun in use must be among those unlocked above: 4 and 2 are.
        Saver.Set("CurrentCharacter", 4);
        Saver.Set("CurrentGun", 2);
        Saver.Set("flag_Draw", Badge());
        for (int artifact = 0; artifact < 9; artifact++)
            Saver.Set("Artifact" + artifact, artifact == 2 || artifact == 7 ? 2 : 1);
        Saver.Set("SeenArtifactsTapText", true);
        foreach (var done in (ReadOnlySpan<string>)["converse", "finish", "monkey", "taser", "shiny"])
            Menus.Achievement(done, 100);
        Menus.Achievement("taseAll", 50);
        foreach (var (board, score) in (ReadOnlySpan<(string, int)>)[("totalDistance", 87), ("diamonds", 1_310), ("tases", 14), ("tased", 9), ("shinies", 2)])
            Menus.Score(board, score);
        Menus.HighScore("level", 1);
        // Passes only the difference, so the balance aimed at is 12,480 whatever the profile
        // already holds.
        game.AddCurrency(default, 12_480 - game.Currency());
        Saver.Save();
    }

    /// <summary>A banana on a night sky: a yellow crescent with a brown tip.</summary>
    private static string Badge()
    {
        // A grid of 12 by 12 cells, stored row by row, in which -1 marks a cell left unpainted.
        // Cell (x, y) sits at x + 12 * y, so (3, 9) is index 111.
        var cells = Enumerable.Repeat(-1, 144).ToArray();
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(3, 9), (3, 8), (3, 7), (4, 6), (4, 5), (5, 4), (6, 3), (7, 3), (8, 3), (9, 4)])
            cells[x + 12 * y] = Yellow;
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(4, 9), (4, 8), (4, 7), (5, 6), (5, 5), (6, 4), (7, 4), (8, 4)])
            cells[x + 12 * y] = Yellow + 1;
        (cells[3 + 12 * 10], cells[10 + 12 * 4]) = (Brown, Brown);
        return string.Join(",", cells);
    }

    /// <summary>Flights of this player and the coworkers' standings, in the server's own tables.</summary>
    public static void Seed(string serverFolder, string friendCode)
    {
        // Without pooling, disposing the connection lets go of the file, which the tour deletes
        // with its folder at the end. The timeout lets a command wait while the server holds a
        // lock.
        using var db = new SqliteConnection($"Data Source={Path.Combine(serverFolder, GameServerOptions.DatabaseFile)};Pooling=False;Default Timeout=5;Foreign Keys=True");
        db.Open();
        long now = DateTimeOffset.UtcNow.ToUnixTimeSeconds();
        // Days turn at 07:00 UTC, so 06:59 still counts to the day before. Weeks turn on Monday at
        // 00:00 UTC: the Unix epoch was a Thursday, and four days later came the first Monday.
        long day = (now - 7 * 3600) / 86400, week = (now - 4 * 86400) / (7 * 86400);
        Run(db, "UPDATE Players SET Name = 'Bonobo' WHERE FriendCode = $code", ("$code", friendCode));
        // The cast throws if no player has this code, before any coworker is inserted.
        var me = (long)Scalar(db, "SELECT Id FROM Players WHERE FriendCode = $code", ("$code", friendCode))!;
        var players = new List<(long Id, int Best)> { (me, 17) };
        for (int i = 0; i < Coworkers.Length; i++)
        {
            Run(db, "INSERT INTO Players (DeviceHash, FriendCode, Name) VALUES ($hash, $code, $name)",
                ("$hash", RandomNumberGenerator.GetBytes(32)), ("$code", "TOUR" + i + "A"), ("$name", Coworkers[i]));
            // The row id belongs to this connection's latest insert, so it is read before the next
            // one. The bests run 20, 18, 16, 14, 12, which puts the player's 17 third.
            players.Add(((long)Scalar(db, "SELECT last_insert_rowid()")!, 20 - 2 * i));
        }
        // A best of 17 gives 9 for today, 51 for the week and 153 on the two boards whose period
        // is fixed at 0. Halving drops the remainder, so today 17 and 16 tie at 9.
        foreach (var (id, best) in players)
            foreach (var (board, period) in new[] { ("Today", day), ("Week", week), ("AllTime", 0L), ("Gold", 0L) })
                Run(db, "INSERT INTO Standings VALUES ($board, $id, $period, $value, $at)", ("$board", "records." + board), ("$id", id),
                    ("$period", period), ("$value", board == "Today" ? best / 2 + 1 : best * (board == "Week" ? 3 : 9)), ("$at", now - 3600 * id));
        // Ages are in seconds, from a quarter of an hour to over four days. One figure fills both
        // Weekly and Career.
        foreach (var (ago, career, delivered) in new[] { (900L, 20, 1), (4000L, 13, 0), (90_000L, 20, 1), (200_000L, 7, 0), (400_000L, 20, 1) })
            Run(db, "INSERT INTO Flights (PlayerId, KeyList, FlownAt, Weekly, Career, Delivered) VALUES ($id, $keys, $at, $career, $career, $delivered)",
                ("$id", me), ("$keys", "tour" + ago), ("$at", now - ago), ("$career", career), ("$delivered", delivered));
    }

    private static void Run(SqliteConnection db, string sql, params (string Name, object Value)[] values)
    {
        using var command = Command(db, sql, values);
        command.ExecuteNonQuery();
    }

    private static object? Scalar(SqliteConnection db, string sql, params (string Name, object Value)[] values)
    {
        using var command = Command(db, sql, values);
        return command.ExecuteScalar();
    }

    /// <summary>
    /// The caller owns the command and disposes it.
    /// </summary>
    private static SqliteCommand Command(SqliteConnection db, string sql, (string Name, object Value)[] values)
    {
        var command = db.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in values)
            command.Parameters.AddWithValue(name, value);
        return command;
    }
}
