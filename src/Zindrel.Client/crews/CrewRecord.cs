using Zindrel.Protocol;

namespace Zindrel.Client;

/// <summary>
/// The player's crew as the server sends it: 13 fields separated by ";" (more are ignored): number, escaped name, this player's
/// and the captain's place in the member list, the member list ("^" between members, each number, escaped name, weekly and
/// career separated by ","), invite code, a field not read, icon, escaped tag, escaped motto, private flag, founding date and the
/// seconds left in the weekly crew war.
/// </summary>
/// <param name="ConquestSecondsRemaining">Seconds left in the weekly crew war.</param>
public sealed record CrewRecord(Crew Crew, int ConquestSecondsRemaining)
{
    private const int Fields = 13;

    /// <summary>
    /// The whole record, or null when a field is missing or a number is not a number: nothing of a refused record may be applied.
    /// Members come sorted by career and then weekly distance, best first, and the two places follow them.
    /// </summary>
    public static CrewRecord? Read(string? data, CrewTextRules rules)
    {
        var fields = (data ?? "").Split(';');
        if (fields.Length < Fields
            || !WireNumbers.TryInt(fields[0], out var id)
            || !WireNumbers.TryInt(fields[2], out var yourPlace)
            || !WireNumbers.TryInt(fields[3], out var captainPlace)
            || !WireNumbers.TryInt(fields[7], out var icon)
            || !WireNumbers.TryInt(fields[12], out var conquestSeconds))
            return null;

        var members = ReadMembers(fields[4], rules);
        if (members is null)
            return null;

        var you = yourPlace >= 0 && yourPlace < members.Length ? members[yourPlace] : null;
        var captain = captainPlace >= 0 && captainPlace < members.Length ? members[captainPlace] : null;
        var sorted = members.OrderByDescending(member => member.Career).ThenByDescending(member => member.Weekly).ToArray();

        var crew = new Crew
        {
            ID = id,
            Name = rules.Name(fields[1], Limits.CrewName),
            Members = sorted,
            MemberCount = sorted.Length,
            InviteCode = PlainText.Of(fields[5], Limits.InviteCode),
            Icon = rules.ClampIcon(icon),
            Tag = CrewTextRules.Text(fields[8], Limits.CrewTag),
            Motto = CrewTextRules.Text(fields[9], Limits.CrewMotto),
            Weekly = Total(members, member => member.Weekly),
            Career = Total(members, member => member.Career),
            AdminName = captain?.Name ?? "",
            IsAdmin = yourPlace == captainPlace,
            FoundingDate = PlainText.Of(fields[11], Limits.CrewName),
            IsPrivate = fields[10] == "1",
            IndexYou = you is null ? -1 : Array.IndexOf(sorted, you),
            IndexAdmin = captain is null ? -1 : Array.IndexOf(sorted, captain),
        };
        return new CrewRecord(crew, conquestSeconds);
    }

    private static CrewMember[]? ReadMembers(string list, CrewTextRules rules)
    {
        if (list.Length == 0)
            return [];

        var entries = list.Split('^');
        var members = new CrewMember[entries.Length];
        for (var i = 0; i < entries.Length; i++)
        {
            var fields = entries[i].Split(',');
            if (fields.Length < 4
                || !WireNumbers.TryInt(fields[0], out var id)
                || !WireNumbers.TryInt(fields[2], out var weekly)
                || !WireNumbers.TryInt(fields[3], out var career))
                return null;
            members[i] = new CrewMember(id, rules.Name(fields[1], Limits.PlayerName), weekly, career);
        }

        return members;
    }

    private static int Total(CrewMember[] members, Func<CrewMember, int> distance) =>
        (int)Math.Clamp(members.Sum(member => (long)distance(member)), int.MinValue, int.MaxValue);
}
