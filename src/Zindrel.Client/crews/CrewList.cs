using Zindrel.Protocol;

namespace Zindrel.Client;

/// <summary>
/// Crews as the server lists them (open crews, a search, a board): entries separated by "~", each "0" for an empty place or nine
/// fields separated by ";": escaped captain, escaped name, member count, icon, escaped tag, escaped motto, number, private flag,
/// and weekly and career distance separated by ",".
/// </summary>
public static class CrewList
{
    private const int Fields = 9;

    /// <summary>The crews of a list, or null when any entry is short or holds a number that is not one.</summary>
    public static IReadOnlyList<Crew>? Read(string? data, CrewTextRules rules)
    {
        var entries = (data ?? "").Split('~');
        var crews = new Crew[entries.Length];
        for (var i = 0; i < entries.Length; i++)
        {
            var crew = entries[i] == "0" ? new Crew() : ReadEntry(entries[i], rules);
            if (crew is null)
                return null;
            crews[i] = crew;
        }

        return crews;
    }

    private static Crew? ReadEntry(string entry, CrewTextRules rules)
    {
        var fields = entry.Split(';');
        if (fields.Length < Fields
            || !WireNumbers.TryInt(fields[2], out var members)
            || !WireNumbers.TryInt(fields[3], out var icon)
            || !WireNumbers.TryInt(fields[6], out var id))
            return null;

        var distances = fields[8].Split(',');
        if (distances.Length < 2 || !WireNumbers.TryInt(distances[0], out var weekly) || !WireNumbers.TryInt(distances[1], out var career))
            return null;

        return new Crew
        {
            AdminName = rules.Name(fields[0], Limits.PlayerName),
            Name = rules.Name(fields[1], Limits.CrewName),
            MemberCount = Math.Clamp(members, 0, rules.MemberLimit),
            Icon = rules.ClampIcon(icon),
            Tag = CrewTextRules.Text(fields[4], Limits.CrewTag),
            Motto = CrewTextRules.Text(fields[5], Limits.CrewMotto),
            ID = id,
            IsPrivate = fields[7] == "1",
            Weekly = weekly,
            Career = career,
        };
    }
}
