/*
 * Keeps one board's values in the table Standings and ranks them when asked. Add and KeepBest are
 * two ways to enter a value: one sums up, the other keeps the highest. Ranks are not stored: Top
 * numbers its rows in order, and Of counts the rows above one player, so both must follow the same
 * order.
 */
namespace Zindrel.Server.Players;

/// <summary>A ranking of players: a leaderboard or a records table. Equal values rank the older player first.</summary>
/// <param name="Period">The day or week that counts now; values of any other are out of the ranking. 0 for all time.</param>
internal sealed record Standings(string Board, int Period = 0)
{
    private const int TopRows = 10;

    private const string Rows = """
        SELECT PlayerId, Name, Value, ChangedAt FROM Standings JOIN Players ON Id = PlayerId WHERE Board = @Board AND Period = @Period
        """;

    /// <summary>
    /// A value from another period counts as 0: with Period 5, adding 10 to 30 from period 4 gives
    /// 10, but to 30 from period 5 gives 40. Inside iif, Period is still the row's old value.
    /// </summary>
    public void Add(SqliteConnection db, int playerId, long amount, long now) => db.Execute(
        """
        INSERT INTO Standings VALUES (@Board, @playerId, @Period, @amount, @now)
        ON CONFLICT DO UPDATE SET Value = iif(Period = @Period, Value, 0) + @amount, Period = @Period, ChangedAt = @now
        """,
        new { Board, Period, playerId, amount, now });

    /// <summary>
    /// An equal or lower value changes nothing, so ChangedAt stays at the time of the best.
    /// </summary>
    public void KeepBest(SqliteConnection db, int playerId, long value, long now) => db.Execute(
        """
        INSERT INTO Standings VALUES (@Board, @playerId, @Period, @value, @now)
        ON CONFLICT DO UPDATE SET Value = @value, ChangedAt = @now WHERE Value < @value
        """,
        new { Board, Period, playerId, value, now });

    public void Remove(SqliteConnection db, int playerId) =>
        db.Execute("DELETE FROM Standings WHERE Board = @Board AND PlayerId = @playerId", new { Board, playerId });

    public IEnumerable<Standing> Top(SqliteConnection db) => db
        .Query<Standing>($"{Rows} ORDER BY Value DESC, PlayerId LIMIT @TopRows", new { Board, Period, TopRows })
        .Select((standing, above) => standing with { Rank = above + 1 });

    public Standing? Of(SqliteConnection db, int playerId)
    {
        if (db.QuerySingleOrDefault<Standing>($"{Rows} AND PlayerId = @playerId", new { Board, Period, playerId }) is not { } standing)
            return null;
        // With values 90, 70 and 70 for players 4, 2 and 9, player 9 has one higher value and one
        // equal value of a lower id above, which makes 2 and so rank 3.
        var above = db.ExecuteScalar<int>(
            """
            SELECT (SELECT count(*) FROM Standings WHERE Board = @Board AND Period = @Period AND Value > @Value)
                 + (SELECT count(*) FROM Standings WHERE Board = @Board AND Period = @Period AND Value = @Value AND PlayerId < @playerId)
            """,
            new { Board, Period, standing.Value, playerId });
        return standing with { Rank = above + 1 };
    }
}

/// <param name="Name">Escaped.</param>
internal sealed record Standing(long PlayerId, string Name, long Value, long ChangedAt)
{
    public int Rank { get; init; }
}
