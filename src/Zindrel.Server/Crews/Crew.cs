/*
 * Carries one crew from the database to the replies. Its properties are filled by name from the
 * columns of CrewStore.Select, and ListEntry and Record write them out by position, so the order
 * of the values is part of the wire format. Escaped texts cannot contain the separators, which is
 * why they are joined without further quoting.
 */
using Zindrel.Server.Players;

namespace Zindrel.Server.Crews;

/// <summary>A row of the table Crews with its captain's name, and its two forms on the wire. All texts are escaped.</summary>
internal sealed class Crew
{
    public int Id { get; init; }

    public string Name { get; init; } = "";

    public string Tag { get; init; } = "";

    public string Motto { get; init; } = "";

    public int Icon { get; init; }

    public bool IsPrivate { get; init; }

    public string InviteCode { get; init; } = "";

    public int CaptainId { get; init; }

    public string CaptainName { get; init; } = "";

    /// <summary>
    /// Unix seconds; Record sends it as a UTC date.
    /// </summary>
    public long FoundedAt { get; init; }

    public int Members { get; init; }

    public long Weekly { get; init; }

    public long Career { get; init; }

    private int PrivateFlag => IsPrivate ? 1 : 0;

    /// <summary>What anybody may see.</summary>
    public string ListEntry() => Invariant($"{CaptainName};{Name};{Members};{Icon};{Tag};{Motto};{Id};{PrivateFlag};{Weekly},{Career}");

    /// <summary>What a member sees.</summary>
    public string Record(List<Player> members, Player reader, long secondsLeftInWeek)
    {
        // Both positions count from 0 in the very list that is sent, so the list must not be
        // reordered in between. With members 7 and 12, captain 7 and reader 12, "you" is 1 and
        // "captain" is 0; somebody not in the list gives -1.
        var you = members.FindIndex(member => member.Id == reader.Id);
        var captain = members.FindIndex(member => member.Id == CaptainId);
        var list = string.Join('^', members.Select(member => Invariant($"{member.Id},{member.Name},{member.Weekly},{member.Career}")));
        var founded = Invariant($"{DateTimeOffset.FromUnixTimeSeconds(FoundedAt):yyyy-MM-dd}");
        return Invariant(
            $"{Id};{Name};{you};{captain};{list};{InviteCode};{Members};{Icon};{Tag};{Motto};{PrivateFlag};{founded};{secondsLeftInWeek}");
    }
}
