/*
 * Carries one player's stored row from a query to the code that needs it; only the generation can
 * change in memory, when a secret is renewed.
 */
namespace Zindrel.Server.Players;

/// <summary>A row of the table Players.</summary>
internal sealed class Player
{
    public int Id { get; init; }

    public string FriendCode { get; init; } = "";

    /// <summary>Escaped.</summary>
    public string Name { get; init; } = "";

    public byte[] Salt { get; init; } = [];

    public int Generation { get; set; }

    public int? CrewId { get; init; }

    public long Weekly { get; init; }

    public long Career { get; init; }

    public int Prize { get; init; }
}
