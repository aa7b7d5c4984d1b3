using System.Text;
using Zindrel.Protocol;

namespace Zindrel.Client;

/// <summary>The three columns of the records or the logs screen, one line per flight.</summary>
public sealed record FlightColumns(string First, string Second, string Third)
{
    /// <summary>What each column shows when there is nothing to show.</summary>
    public static FlightColumns Nothing { get; } = new("--", "--", "--");
}

/// <summary>
/// The replies of the records and logs scripts, fields separated by ":" with the status "1" first. A flight is start and end,
/// whole seconds and light-years as the server counts them; a flight that does not fit is skipped, a number that is not one
/// spoils the whole reply.
/// </summary>
public static class FlightTables
{
    private static readonly long LatestSecond = DateTimeOffset.MaxValue.ToUnixTimeSeconds();

    /// <summary>
    /// The records: the top list, an empty line, then the player's own list numbered from their rank. Each list holds entries
    /// separated by ";", each an escaped name, a start and an end separated by ",".
    /// </summary>
    public static FlightColumns Records(string? reply)
    {
        var fields = (reply ?? "").Split(':');
        if (fields.Length < 4 || fields[0] != "1" || !WireNumbers.TryInt(fields[3], out var rank))
            return FlightColumns.Nothing;

        var columns = new Columns();
        if (!columns.AddRecords(fields[1], first: 1, everyEntryCounts: true))
            return FlightColumns.Nothing;
        if (columns.HasLines)
            columns.Add("", "", "");
        return columns.AddRecords(fields[2], first: Math.Max(rank - 1L, 0) + 1, everyEntryCounts: false)
            ? columns.Result()
            : FlightColumns.Nothing;
    }

    /// <summary>The player's own flights, one field each: start, end and "1" for a flight that ended in a self-destruct.</summary>
    public static FlightColumns Logs(string? reply)
    {
        var fields = (reply ?? "").Split(':');
        if (fields.Length < 2 || fields[0] != "1")
            return FlightColumns.Nothing;

        var columns = new Columns();
        foreach (var flight in fields.Skip(1))
        {
            var parts = flight.Split(',');
            if (parts.Length != 3)
                continue;
            if (!WireNumbers.TryLong(parts[0], out var start) || !WireNumbers.TryLong(parts[1], out var end))
                return FlightColumns.Nothing;
            if (start < 1)
                continue;
            columns.Add(Date(start), end >= 1 && end >= start ? LightYears(start, end) : "IN PROGRESS", parts[2] == "1" ? "N" : "Y");
        }

        return columns.Result();
    }

    /// <summary>The day of an instant, seven hours behind UTC, as month and day: 1,600,000,000 is "9/13".</summary>
    public static string Date(long unixSeconds) =>
        DateTimeOffset.FromUnixTimeSeconds(Math.Clamp(unixSeconds, 0, LatestSecond)).AddHours(-7).ToString("M/d", WireNumbers.Culture);

    private static string LightYears(long start, long end) => (end - start).ToString(WireNumbers.Culture) + " LY";

    private sealed class Columns
    {
        private readonly StringBuilder first = new(), second = new(), third = new();

        public bool HasLines => first.Length > 1;

        public void Add(string a, string b, string c)
        {
            first.Append(a).Append('\n');
            second.Append(b).Append('\n');
            third.Append(c).Append('\n');
        }

        /// <summary>False when a number is not one.</summary>
        /// <param name="everyEntryCounts">Whether an entry of the wrong shape takes a number too, as in the top list.</param>
        public bool AddRecords(string list, long first, bool everyEntryCounts)
        {
            var number = first;
            foreach (var entry in list.Split(';'))
            {
                var parts = entry.Split(',');
                if (parts.Length != 3)
                {
                    number += everyEntryCounts ? 1 : 0;
                    continue;
                }

                if (!WireNumbers.TryLong(parts[1], out var start) || !WireNumbers.TryLong(parts[2], out var end))
                    return false;
                if (start >= 1 && end - start >= 0)
                {
                    var name = PlainText.Of(WireText.Unescape(parts[0]), Limits.PlayerName);
                    Add(number.ToString(WireNumbers.Culture) + ". " + name, LightYears(start, end), Date(start));
                }

                number++;
            }

            return true;
        }

        public FlightColumns Result() =>
            HasLines ? new FlightColumns(first.ToString(), second.ToString(), third.ToString()) : FlightColumns.Nothing;
    }
}
