using Zindrel.Server.Storage;

namespace Zindrel.Server.Crews;

/// <summary>
/// The weekly crew war. Every script catches up with the clock first, so no timer is needed and a week that ended while the server was
/// down is settled like any other.
/// </summary>
internal sealed class Conquest(Database database, Calendar calendar, Tunes tunes)
{
    /// <summary>Ranks beyond the last of these share its prize.</summary>
    private static readonly string[] PrizeTunes = ["TuneWeeklyPrize1", "TuneWeeklyPrize2", "TuneWeeklyPrize3", "TuneWeeklyPrize4"];

    private volatile int settledWeek;

    public async ValueTask CatchUp()
    {
        var week = calendar.Week;
        if (week <= settledWeek)
            return;
        await database.Write(db => Turn(db, week));
        settledWeek = week;
    }

    /// <summary>The stored week moves in the transaction that pays, and only forwards, so no week is paid twice.</summary>
    private void Turn(SqliteConnection db, int week)
    {
        if (db.Execute("UPDATE Conquest SET Week = @week WHERE Week < @week", new { week }) == 0)
            return;

        foreach (var (above, crew) in CrewBoard.Weekly.Top(db).TakeWhile(crew => crew.Weekly > 0).Index())
        {
            var prize = Math.Max(0, (int)MathF.Round(tunes[PrizeTunes[Math.Min(above, PrizeTunes.Length - 1)]]));
            db.Execute("UPDATE Players SET Prize = Prize + @prize WHERE CrewId = @Id", new { prize, crew.Id });
        }

        db.Execute(
            """
            UPDATE Conquest SET Turning = 1;
            UPDATE Players SET Weekly = 0 WHERE Weekly <> 0;
            UPDATE Crews SET Weekly = 0 WHERE Weekly <> 0;
            UPDATE Conquest SET Turning = 0
            """);
    }
}
