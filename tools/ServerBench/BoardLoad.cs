/*
 * Measures how fast the server answers board requests when its database holds many crews. Seed
 * must run while no server has the database open, after an earlier start has made the tables;
 * RunAsync then works against a running server. It times the first request, gives the crews fresh
 * weekly figures, and posts requests one at a time, first for the weekly board and then for the
 * career one. Both halves derive device names through Device, which is how a request finds its
 * seeded captain.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace ServerBench;

/// <summary>Crew boards over a database that holds many crews, each with its captain.</summary>
internal static class BoardLoad
{
    private const string Alphabet = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";

    /// <summary>Writes the crews straight into a stopped server's database, as its own scripts would have left them.</summary>
    public static void Seed(string folder, int crews)
    {
        // Without pooling, disposing the connection closes the file, so no handle lingers when the
        // server starts on it.
        using var db = new SqliteConnection($"Data Source={Path.Combine(folder, "zindrel.db")};Pooling=False");
        db.Open();
        // One transaction spares a commit per row, and an exception before Commit leaves nothing
        // written. The commands are created after it begins because CreateCommand hands them the
        // open transaction, which SQLite's provider demands on execution.
        using var transaction = db.BeginTransaction();
        // No columns are named, so the values must follow the table's own column order. The crew
        // and its captain share one id.
        using var crew = Command(db, "INSERT INTO Crews VALUES ($id, $name, 'TAG', 'Onward', 1, 0, $invite, $id, 1700000000, 1, $weekly, $career)");
        using var player = Command(db,
            "INSERT INTO Players (Id, DeviceHash, FriendCode, Name, CrewId, Seniority, Weekly, Career) VALUES ($id, $hash, $code, $name, $id, 1, $weekly, $career)");
        // The fixed seed gives every run the same distances, so runs can be compared.
        var random = new Random(7);
        for (var id = 1; id <= crews; id++)
        {
            var (weekly, career) = (random.Next(0, 5000), random.Next(0, 500_000));
            Run(crew, ("$id", id), ("$name", $"Crew%20{id}"), ("$invite", Code(id, 8)), ("$weekly", weekly), ("$career", career));
            Run(player, ("$id", id), ("$hash", SHA256.HashData(Encoding.UTF8.GetBytes(Device(id)))), ("$code", Code(id, 6)),
                ("$name", $"Captain%20{id}"), ("$weekly", weekly), ("$career", career));
        }

        // The week before this one, so that the first request turns the week over all of these crews.
        using var week = Command(db, "UPDATE Conquest SET Week = $week");
        // Weeks count from Monday, 5 January 1970, four days after the epoch. For example
        // 1700000000 gives (1700000000 - 345600) / 604800 = 2810 in whole numbers, and 2809 is
        // stored.
        Run(week, ("$week", (DateTimeOffset.UtcNow.ToUnixTimeSeconds() - (4 * 86400)) / (7 * 86400) - 1));
        transaction.Commit();
    }

    /// <summary>Gives the crews new weekly distances after the turn has set them to 0, beside the running server.</summary>
    private static void Reweigh(string folder)
    {
        // The server may hold a lock on the file, so this write retries for up to 30 seconds
        // before it fails.
        using var db = new SqliteConnection($"Data Source={Path.Combine(folder, "zindrel.db")};Pooling=False;Default Timeout=30");
        db.Open();
        using var weekly = Command(db, "UPDATE Crews SET Weekly = abs(random()) % 5000");
        weekly.ExecuteNonQuery();
    }

    public static async Task<string> RunAsync(ServerProcess server, int crews, int requests)
    {
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new Uri(server.Address) };
        var lines = new List<string>();
        var turn = Stopwatch.StartNew();
        await http.GetStringAsync(Endpoints.Health);
        lines.Add($"first request, which turns the week for {crews} crews and their captains: {turn.Elapsed.TotalMilliseconds:F0} ms");
        Reweigh(server.Folder);
        foreach (var career in new[] { false, true })
        {
            var times = new List<double>();
            for (var n = 0; n < requests; n++)
            {
                // The stride spreads requests over the table: with 10,000 crews the ids run 1,
                // 7920, 5839. Since 7919 is prime and does not divide that count, no id repeats
                // within 10,000 requests. The long keeps the product from overflowing.
                var device = Device(1 + (int)((long)n * 7919 % crews));
                using var form = new FormUrlEncodedContent(new Dictionary<string, string> { ["DeviceID"] = device, ["IsCareer"] = career ? "1" : "0" });
                var clock = Stopwatch.StartNew();
                using var response = await http.PostAsync($"/System/{Endpoints.SystemName}/CrewBoards.php", form);
                var reply = await response.Content.ReadAsStringAsync();
                // The time is taken after the whole body is read but before it is checked, so the
                // check costs the figure nothing.
                times.Add(clock.Elapsed.TotalMilliseconds);
                // A usable board has exactly four backticks, hence five fields; anything else ends
                // the run rather than counting as a fast answer.
                if (reply.Split('`').Length != 5)
                    throw new InvalidOperationException($"An unusable board: {reply}");
            }

            lines.Add($"{(career ? "career" : "weekly")} board with {crews} crews, {requests} requests one after another: "
                + $"p50 {Percentiles.Of(times, 0.5):F2} ms, p99 {Percentiles.Of(times, 0.99):F2} ms, max {Percentiles.Of(times, 1):F2} ms");
        }

        return string.Join('\n', lines);
    }

    private static string Device(int id) => $"board_{id}";

    /// <summary>Distinct for distinct ids: the factor is odd, so the product's low bits are a permutation of the id's.</summary>
    private static string Code(int id, int length)
    {
        // The alphabet has 32 characters, so each takes five bits, lowest first. Id 1 gives
        // 2654435761, whose lowest groups are 17 and 13, so its code starts "TP". Six characters
        // use 30 bits, which keeps codes distinct for ids below 2^30.
        var bits = (ulong)id * 2654435761UL;
        return string.Concat(Enumerable.Range(0, length).Select(place => Alphabet[(int)((bits >> (5 * place)) & 31)]));
    }

    private static SqliteCommand Command(SqliteConnection db, string text)
    {
        var command = db.CreateCommand();
        command.CommandText = text;
        return command;
    }

    /// <summary>
    /// The commands are reused for row after row, so the old parameters are cleared first;
    /// otherwise each name would be added again.
    /// </summary>
    private static void Run(SqliteCommand command, params (string Name, object Value)[] values)
    {
        command.Parameters.Clear();
        foreach (var (name, value) in values)
            command.Parameters.AddWithValue(name, value);
        command.ExecuteNonQuery();
    }
}
