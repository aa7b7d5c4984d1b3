namespace Zindrel.Client;

/// <summary>One member of the player's own crew.</summary>
public sealed record CrewMember(int ID, string Name, int Weekly, int Career);

/// <summary>
/// A crew as the server describes it: the player's own, with its members, or one of a list, which only counts them. A crew
/// without a name stands for an empty place of a list.
/// </summary>
public sealed record Crew
{
    public int ID { get; init; }
    public string Name { get; init; } = "";

    /// <summary>The members in display order; empty for a crew of a list.</summary>
    public IReadOnlyList<CrewMember> Members { get; init; } = [];

    /// <summary>How many members the crew has: those of <see cref="Members"/>, or the count a list gave.</summary>
    public int MemberCount { get; init; }

    public string InviteCode { get; init; } = "";
    public int Icon { get; init; }
    public string Tag { get; init; } = "";
    public string Motto { get; init; } = "";
    public int Weekly { get; init; }
    public int Career { get; init; }
    public string AdminName { get; init; } = "";
    public bool IsAdmin { get; init; }
    public string FoundingDate { get; init; } = "";
    public bool IsPrivate { get; init; }

    /// <summary>This player's place in <see cref="Members"/>; -1 when the record named none there.</summary>
    public int IndexYou { get; init; } = -1;

    /// <summary>The captain's place in <see cref="Members"/>; -1 when the record named none there.</summary>
    public int IndexAdmin { get; init; } = -1;

    public bool IsEmptyPlace => Name.Length == 0;

    public CrewMember? You => IndexYou >= 0 && IndexYou < Members.Count ? Members[IndexYou] : null;
}
