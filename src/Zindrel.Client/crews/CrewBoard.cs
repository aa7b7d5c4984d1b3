namespace Zindrel.Client;

/// <summary>
/// A weekly or career board: the leading crews, then the crew above the player's, the player's and the one below, at most
/// <see cref="Rows"/> in all. The reply is five fields separated by "`": the leaders, the player's crew with its two
/// neighbours, the player's rank and two fields not read.
/// </summary>
/// <param name="Rank">The player's crew's rank; null when the reply gave no number.</param>
public sealed record CrewBoard(IReadOnlyList<Crew> Crews, int? Rank)
{
    public const int Rows = 13;

    /// <summary>Rows from here on show the neighbours, numbered around the rank.</summary>
    public const int NeighbourRow = 10;

    /// <summary>The board, or null when the reply is not five fields or either list is unusable.</summary>
    public static CrewBoard? Read(string? reply, CrewTextRules rules)
    {
        var fields = (reply ?? "").Split('`');
        if (fields.Length != 5)
            return null;

        var leaders = CrewList.Read(fields[0], rules);
        var neighbours = CrewList.Read(fields[1], rules);
        if (leaders is null || neighbours is null)
            return null;

        // The server sends the player's crew first; the board shows it between its neighbours.
        IEnumerable<Crew> around = neighbours.Count >= 2 ? [neighbours[1], neighbours[0], .. neighbours.Skip(2)] : neighbours;
        return new CrewBoard(
            leaders.Concat(around).Take(Rows).ToArray(),
            WireNumbers.TryInt(fields[2], out var rank) ? rank : null);
    }

    /// <summary>The number shown on a row: its place among the leaders, or around the rank; "" when the rank is unknown.</summary>
    public string Number(int row) => row < NeighbourRow
        ? WireNumbers.Text(row + 1)
        : Rank is { } rank ? WireNumbers.Text((int)Math.Clamp(rank + (long)row - NeighbourRow - 1, int.MinValue, int.MaxValue)) : "";
}
