/*
 * Finds crews and changes who belongs to them. Membership is kept in the player's row, as CrewId
 * and Seniority, and nothing here writes the crew's Members count, so RemoveMember's deletion of
 * an empty crew relies on the database having lowered it by then. The order of its statements
 * matters: the leaver's CrewId is cleared first, so the search for an heir cannot pick the leaver.
 */
using Zindrel.Server.Players;

namespace Zindrel.Server.Crews;

internal static class CrewStore
{
    /// <summary>The start of every query for <see cref="Crew"/> rows.</summary>
    public const string Select = "SELECT *, (SELECT Name FROM Players WHERE Id = CaptainId) AS CaptainName FROM Crews";

    /// <summary>
    /// A null id equals no row in SQL, so a player without a crew simply gets null.
    /// </summary>
    public static Crew? FindCrew(this SqliteConnection db, int? id) =>
        db.QuerySingleOrDefault<Crew>($"{Select} WHERE Id = @id", new { id });

    public static Crew? FindCrew(this SqliteConnection db, string inviteCode) =>
        db.QuerySingleOrDefault<Crew>($"{Select} WHERE InviteCode = upper(@inviteCode)", new { inviteCode });

    /// <summary>Longest-standing first.</summary>
    public static List<Player> MembersOf(this SqliteConnection db, int crewId) =>
        db.Query<Player>("SELECT * FROM Players WHERE CrewId = @crewId ORDER BY Seniority", new { crewId }).AsList();

    /// <summary>
    /// The newcomer goes behind everyone present: seniorities 1 and 4 give 5, and an empty crew
    /// gives 1.
    /// </summary>
    public static void AddMember(this SqliteConnection db, int crewId, Player player) => db.Execute(
        """
        UPDATE Players SET CrewId = @crewId, Seniority = (SELECT coalesce(max(Seniority), 0) + 1 FROM Players WHERE CrewId = @crewId)
        WHERE Id = @Id
        """,
        new { crewId, player.Id });

    /// <summary>The player's weekly distance goes too. A captain's heir is the longest-standing member; an empty crew is deleted.</summary>
    public static void RemoveMember(this SqliteConnection db, int crewId, Player player) => db.Execute(
        """
        UPDATE Players SET CrewId = NULL, Weekly = 0 WHERE Id = @Id;
        DELETE FROM Crews WHERE Id = @crewId AND Members = 0;
        UPDATE Crews SET CaptainId = (SELECT Id FROM Players WHERE CrewId = @crewId ORDER BY Seniority LIMIT 1)
        WHERE Id = @crewId AND CaptainId = @Id
        """,
        new { crewId, player.Id });
}
