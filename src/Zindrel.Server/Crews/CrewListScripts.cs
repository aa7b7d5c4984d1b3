using Zindrel.Server.Players;
using Zindrel.Server.Scripts;

namespace Zindrel.Server.Crews;

/// <summary>The scripts that answer with crew lists.</summary>
internal static class CrewListScripts
{
    private const int JoinRows = 7;

    /// <summary>The public crews with a free place that have flown furthest this week.</summary>
    public static string Unfilled(SqliteConnection db, Fields _) => List(db.Query<Crew>(
        $"{CrewStore.Select} WHERE NOT IsPrivate AND Members < @CrewMembers ORDER BY Weekly DESC, Id LIMIT @JoinRows",
        new { Limits.CrewMembers, JoinRows }));

    public static string Search(SqliteConnection db, Fields fields) => List([db.FindCrew(fields.Text("InviteCode"))]);

    /// <summary>A player without a crew gets the top list, no neighbours and rank 0.</summary>
    public static string Boards(SqliteConnection db, Fields fields)
    {
        var board = fields.Flag("IsCareer") ? CrewBoard.Career : CrewBoard.Weekly;
        if (db.FindPlayer(fields.Device()) is not { } player)
            return Status.Refused;

        var top = board.Top(db);
        var places = Enumerable.Range(0, CrewBoard.TopRows).Select(top.ElementAtOrDefault);
        var crew = db.FindCrew(player.CrewId);
        Crew?[] around = crew is null ? [null, null, null] : [crew, board.Above(db, crew), board.Below(db, crew)];
        var rank = crew is null ? 0 : board.RankOf(db, crew);
        return Invariant($"{List(places)}`{List(around)}`{rank}`0`0");
    }

    private static string List(IEnumerable<Crew?> crews) => string.Join('~', crews.Select(crew => crew?.ListEntry() ?? Status.Nothing));
}
