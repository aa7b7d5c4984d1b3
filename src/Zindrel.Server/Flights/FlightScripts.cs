using Zindrel.Server.Players;
using Zindrel.Server.Scripts;

namespace Zindrel.Server.Flights;

/// <summary>The flight report, and the records and logs that are made of it.</summary>
internal sealed class FlightScripts(ServerSettings settings, Signatures signatures, Tunes tunes, Calendar calendar)
{
    private const int LogRows = 20;

    public string Advance(SqliteConnection db, Fields fields)
    {
        var (device, report, secret) = (fields.Device(), FlightReport.Read(fields), fields.Text("Secret"));
        var signature = signatures.CrewAdvance(
            device.Text, fields.Text("PlayerName"), report.Weekly, report.Career, secret, report.MissionProgress, report.KeyList);
        var player = db.FindPlayer(device);
        var logged = player is null ? null : Logged(db, player, report);
        // A report without career distance of a flight that is logged is its video's repeat.
        var video = report.Career == 0 ? logged : null;
        var isCounted = video is not null ? video.DoubledAt is not null : logged is not null;
        if (!fields.IsSigned(signature)
            || player is null
            || settings.IsBanned(player.FriendCode)
            || !report.IsPossible(tunes)
            || !(video is not null ? video.Weekly >= report.Weekly : report.MayBeFirst && HadTimeFor(db, player, report))
            || !(isCounted || HasWeeklyLeftFor(db, player, report))
            || !db.UseSecret(player, device, secret))
            return $"{Status.Refused}:{player?.Secret(device)}";

        db.Rename(player, fields.PlayerName());
        if (!isCounted && Log(db, player, report, isVideoBonus: video is not null))
            Credit(db, player, report);
        return $"{Status.Done}:{player.Secret(device)}";
    }

    public string Records(SqliteConnection db, Fields fields)
    {
        var mode = (RecordsMode)fields.Integer("Mode");
        var player = db.FindPlayer(fields.Device());
        if (!Enum.IsDefined(mode) || player is null)
            return Status.Refused;

        var table = Table(mode);
        var own = table.Of(db, player.Id);
        return Invariant($"{Status.Done}:{string.Join(';', table.Top(db).Select(Entry))}:{Entry(own)}:{own?.Rank ?? 0}");

        static string Entry(Standing? row) => row is null ? "" : Invariant($"{row.Name},{row.ChangedAt},{row.ChangedAt + row.Value}");
    }

    public static string Logs(SqliteConnection db, Fields fields)
    {
        if (db.FindPlayer(fields.Device()) is not { } player)
            return Status.Refused;
        var flights = db.Query<string>(
            """
            SELECT concat_ws(',', FlownAt, FlownAt + Career, NOT Delivered) FROM Flights WHERE PlayerId = @Id
            ORDER BY FlownAt DESC, Id DESC LIMIT @LogRows
            """,
            new { player.Id, LogRows });
        return $"{Status.Done}:{string.Join(':', flights)}";
    }

    /// <summary>The gold record, the career distance and the weekly distance.</summary>
    public string Stats(SqliteConnection db, Fields fields) => db.FindPlayer(fields.Device()) is { } player
        ? Invariant($"{Status.Done}:{Table(RecordsMode.Gold).Of(db, player.Id)?.Value ?? 0}:{player.Career}:{player.Weekly}")
        : Status.Refused;

    public string ResetGold(SqliteConnection db, Fields fields)
    {
        if (db.FindPlayer(fields.Device()) is not { } player)
            return Status.Refused;
        Table(RecordsMode.Gold).Remove(db, player.Id);
        return Status.Done;
    }

    /// <summary>This player's log of the report's flight, if there is one.</summary>
    private static LoggedFlight? Logged(SqliteConnection db, Player player, FlightReport report) =>
        db.QuerySingleOrDefault<LoggedFlight>(
            "SELECT Weekly, DoubledAt FROM Flights WHERE PlayerId = @Id AND KeyList = @Flight", new { player.Id, report.Flight });

    /// <summary>Nobody flies further in an hour than the shortest flights, back to back, would take them.</summary>
    private bool HadTimeFor(SqliteConnection db, Player player, FlightReport report)
    {
        var flown = db.ExecuteScalar<long>(
            "SELECT coalesce(sum(max(Career, 1)), 0) FROM Flights WHERE PlayerId = @Id AND FlownAt > @since AND KeyList <> @Flight",
            new { player.Id, since = calendar.Now - TimeSpan.SecondsPerHour, report.Flight });
        return flown * ShortestFlight < TimeSpan.SecondsPerHour * FlightReport.LightYearsPerFlight;
    }

    /// <summary>
    /// Nobody earns more weekly distance in an hour than the shortest whole flights, back to back and each with its video, could
    /// give: a flight counts its weekly distance when it is logged, and again when its video's repeat is credited.
    /// </summary>
    private bool HasWeeklyLeftFor(SqliteConnection db, Player player, FlightReport report)
    {
        var earned = db.ExecuteScalar<long>(
            """
            SELECT (SELECT coalesce(sum(Weekly), 0) FROM Flights WHERE PlayerId = @Id AND FlownAt > @since)
                 + (SELECT coalesce(sum(Weekly), 0) FROM Flights WHERE PlayerId = @Id AND DoubledAt > @since)
            """,
            new { player.Id, since = calendar.Now - TimeSpan.SecondsPerHour });
        const int ReportsPerFlight = 2;
        return (earned + report.Weekly) * ShortestFlight
            <= TimeSpan.SecondsPerHour * ReportsPerFlight * FlightReport.MostWeeklyOfAFlight(tunes);
    }

    /// <summary>In seconds.</summary>
    private float ShortestFlight => Math.Min(tunes["MatchMinimumTime"], tunes["MatchMaximumTime"]);

    /// <summary>Returns false for a report that has been counted before.</summary>
    private bool Log(SqliteConnection db, Player player, FlightReport report, bool isVideoBonus) => 0 < db.Execute(
        isVideoBonus
            ? "UPDATE Flights SET DoubledAt = @Now WHERE PlayerId = @Id AND KeyList = @Flight AND DoubledAt IS NULL"
            : """
              INSERT OR IGNORE INTO Flights (PlayerId, KeyList, FlownAt, Weekly, Career, Delivered)
              VALUES (@Id, @Flight, @Now, @Weekly, @Career, @Delivered)
              """,
        new { player.Id, report.Flight, calendar.Now, report.Weekly, report.Career, report.Delivered });

    private void Credit(SqliteConnection db, Player player, FlightReport report)
    {
        db.Execute(
            "UPDATE Players SET Weekly = Weekly + @weekly, Career = Career + @Career WHERE Id = @Id",
            new { weekly = player.CrewId is null ? 0 : report.Weekly, report.Career, player.Id });
        foreach (var mode in Enum.GetValues<RecordsMode>())
        {
            if (report.Career > 0 && (mode != RecordsMode.Gold || report.Delivered))
                Table(mode).Add(db, player.Id, report.Career, calendar.Now);
        }
    }

    private Standings Table(RecordsMode mode) => new($"records.{mode}", mode switch
    {
        RecordsMode.Today => calendar.Day,
        RecordsMode.Week => calendar.Week,
        _ => 0,
    });
}

/// <param name="DoubledAt">When the video's repeat was credited, if it was.</param>
internal sealed record LoggedFlight(long Weekly, long? DoubledAt);
