/*
 * Ranks crews by weekly or career distance through two shared instances that differ only in the
 * column they read. Top, RankOf, Above and Below must agree on one order, distance descending and
 * then Id ascending, or a crew's rank would contradict its neighbours.
 */
namespace Zindrel.Server.Crews;

/// <summary>A ranking of crews by one distance. Equal distances rank the older crew first.</summary>
/// <remarks>Ties and strict comparisons are asked separately because each alone is one range of the index.</remarks>
internal sealed class CrewBoard
{
    public const int TopRows = 10;

    /// <summary>
    /// Goes into the SQL text itself, since a parameter cannot name a column; the private
    /// constructor keeps it to the two names below.
    /// </summary>
    private readonly string column;
    private readonly Func<Crew, long> distanceOf;

    private CrewBoard(string column, Func<Crew, long> distanceOf) => (this.column, this.distanceOf) = (column, distanceOf);

    public static CrewBoard Weekly { get; } = new(nameof(Crew.Weekly), crew => crew.Weekly);

    public static CrewBoard Career { get; } = new(nameof(Crew.Career), crew => crew.Career);

    public List<Crew> Top(SqliteConnection db) =>
        db.Query<Crew>($"{CrewStore.Select} ORDER BY {column} DESC, Id LIMIT @TopRows", new { TopRows }).AsList();

    /// <summary>
    /// One more than the crews ahead. With distances 90, 50 (Id 3) and 50 (Id 8), crew 8 has one
    /// farther and one older tie ahead: rank 3.
    /// </summary>
    public int RankOf(SqliteConnection db, Crew crew) => 1 + db.ExecuteScalar<int>(
        $"""
        SELECT (SELECT count(*) FROM Crews WHERE {column} > @distance)
             + (SELECT count(*) FROM Crews WHERE {column} = @distance AND Id < @Id)
        """,
        PlaceOf(crew));

    /// <summary>
    /// The nearest older tie comes first; failing that, the youngest crew of the next greater
    /// distance, which ranks last among its equals.
    /// </summary>
    public Crew? Above(SqliteConnection db, Crew crew) =>
        First(db, crew, $"{column} = @distance AND Id < @Id ORDER BY Id DESC")
        ?? First(db, crew, $"{column} > @distance ORDER BY {column}, Id DESC");

    public Crew? Below(SqliteConnection db, Crew crew) =>
        First(db, crew, $"{column} = @distance AND Id > @Id ORDER BY Id")
        ?? First(db, crew, $"{column} < @distance ORDER BY {column} DESC, Id");

    private Crew? First(SqliteConnection db, Crew crew, string search) =>
        db.QuerySingleOrDefault<Crew>($"{CrewStore.Select} WHERE {search} LIMIT 1", PlaceOf(crew));

    private object PlaceOf(Crew crew) => new { distance = distanceOf(crew), crew.Id };
}
