/*
 * Sends malformed and hostile input to the server's scripts and checks that they refuse it without
 * a server error and without changing stored data. The theory takes one value at a time, puts it
 * in every field of every listed script, and compares a Dump of the database from before with one
 * from after. A second test covers bodies of the wrong type or size and the wrong HTTP verb. Dump
 * reads the database file directly, so it does not depend on the server's own answers.
 */
using System.Net;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Zindrel.Server.Tests;

public sealed class BadInputTests
{
    /// <summary>
    /// A script must stand in the list for its verb: a refusal with 405 also passes AssertNoFault,
    /// so a misplaced script would go untested without notice.
    /// </summary>
    private static readonly string[] Gets = ["checkUnlocks.php", "firstScript.php", "friends.php", "CrewUnfilled.php"];

    /// <summary>
    /// The last entry climbs out of the folder, so it addresses /System/Soards.php.
    /// </summary>
    private static readonly string[] Posts =
    [
        "GCStat.php", "CrewAdvance.php", "Records.php", "Logs.php", "checkStats.php", "grg.php", "CrewCheck.php", "CrewSearch.php",
        "CrewBoards.php", "CrewJoin.php", "CrewCreate.php", "CrewLeave.php", "CrewKick.php", "CrewMottoP.php", "GetMessages.php",
        "SendMessage.php", "../Soards.php",
    ];

    /// <summary>
    /// All names go to each script, whether it reads them or not, so a script with a new field
    /// needs that name added here.
    /// </summary>
    private static readonly string[] FieldNames =
    [
        "DeviceID", "tag", "uID", "code", "vcode", "GCStat", "game", "cat", "score", "PlayerName", "CivName", "CrewID", "InviteCode",
        "CrewName", "CrewTag", "CrewIcon", "CrewMotto", "CrewPrivacy", "KickNum", "scra", "LastMID", "Message", "Secret", "Progress",
        "Progress2", "MissionProgress", "KeyList", "Mode", "IsCareer",
    ];

    /// <summary>
    /// In order: nothing, 5000 digits, a number too big for 64 bits, a quote that would end an SQL
    /// string, a signed hexadecimal number, and a percent sign with a NUL and a right-to-left
    /// override.
    /// </summary>
    public static TheoryData<string> Values => new("", new string('9', 5000), "99999999999999999999", "1' OR '1'='1", "-0x1", "%00\0\u202e");

    [Theory]
    [MemberData(nameof(Values))]
    public async Task No_script_answers_hostile_fields_with_a_server_error_or_a_change(string value)
    {
        await using var server = await TestServer.StartAsync();
        var player = await CrewTests.Registered(server, "Player");
        // The player and crew give the scripts real rows that a mishandled request could alter; on
        // an empty database the comparison would prove little.
        await player.CreateCrewAsync();
        var before = Dump(server);

        // The first round uses a registered id, so that scripts can get beyond the check of the
        // device to the other fields. The second makes the id itself malformed.
        foreach (var device in new[] { player.Id, "not;a;device" + value })
        {
            (string, string)[] fields = [.. FieldNames.Select(name => (name, name is "DeviceID" or "tag" or "uID" ? device : value))];
            foreach (var script in Posts)
                AssertNoFault(script, await server.PostRawAsync($"/System/Zindrel/{script}", fields));
            // Escaping keeps characters such as & and % inside their field instead of letting them
            // split the query.
            var query = string.Join('&', fields.Select(field => $"{field.Item1}={Uri.EscapeDataString(field.Item2)}"));
            foreach (var script in Gets)
                AssertNoFault(script, await server.SendAsync(new HttpRequestMessage(HttpMethod.Get, $"/System/Zindrel/{script}?{query}")));
        }

        Assert.Equal(before, Dump(server));
    }

    [Fact]
    public async Task A_body_that_is_no_form_or_too_big_is_refused()
    {
        await using var server = await TestServer.StartAsync();

        var json = await server.SendAsync(new HttpRequestMessage(HttpMethod.Post, "/System/Zindrel/CrewCheck.php")
        {
            Content = new StringContent("{\"DeviceID\":\"x\"}", Encoding.UTF8, "application/json"),
        });
        var huge = await server.PostRawAsync("/System/Zindrel/CrewCheck.php", ("DeviceID", new string('a', 100_000)));
        var wrongVerb = await server.SendAsync(new HttpRequestMessage(HttpMethod.Get, "/System/Zindrel/CrewCheck.php?DeviceID=x"));

        Assert.Equal(HttpStatusCode.BadRequest, json.Status);
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, huge.Status);
        Assert.Equal(HttpStatusCode.MethodNotAllowed, wrongVerb.Status);
    }

    /// <summary>
    /// Refusals in the 400 range pass, since the scripts may turn bad input down in different ways.
    /// </summary>
    private static void AssertNoFault(string script, (HttpStatusCode Status, string Text) reply) =>
        Assert.True((int)reply.Status < 500, $"{script}: {reply.Status} {reply.Text}");

    /// <summary>Every row of every table, read beside the server as an operator would.</summary>
    internal static string Dump(TestServer server)
    {
        var path = Path.Combine(server.Folder, GameServerOptions.DatabaseFile);
        // Read-only mode keeps the dump from altering what it measures. Without pooling, the file
        // is released as soon as the connection is disposed.
        using var db = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
        db.Open();
        var tables = new List<string>();
        using (var list = db.CreateCommand())
        {
            // SQLite's own tables are left out, and the order by name keeps two dumps comparable.
            list.CommandText = "SELECT name FROM sqlite_schema WHERE type = 'table' AND name NOT LIKE 'sqlite%' ORDER BY name";
            using var reader = list.ExecuteReader();
            while (reader.Read())
                tables.Add(reader.GetString(0));
        }

        var dump = new StringBuilder();
        foreach (var table in tables)
        {
            using var rows = db.CreateCommand();
            rows.CommandText = $"SELECT * FROM {table} ORDER BY 1";
            using var reader = rows.ExecuteReader();
            dump.AppendLine(table);
            while (reader.Read())
            {
                // Each value ends with a bar, so a row of 7, null and the bytes 0A FF becomes
                // "7|null|0AFF|". The invariant culture keeps numbers the same on every machine.
                for (var column = 0; column < reader.FieldCount; column++)
                    dump.Append(reader.IsDBNull(column) ? "null" : Convert.ToString(reader.GetValue(column) is byte[] blob ? Convert.ToHexString(blob) : reader.GetValue(column), System.Globalization.CultureInfo.InvariantCulture)).Append('|');
                dump.AppendLine();
            }
        }

        return dump.ToString();
    }
}
