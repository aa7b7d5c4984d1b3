namespace Zindrel.Client;

/// <summary>Military ranks by level. Levels past the last rank keep it.</summary>
public static class Ranks
{
    public static IReadOnlyList<string> Names { get; } =
    [
        "Conscript", "Private", "Pvt First Class", "Commander General", "Lance Corporal", "Corporal", "Sergeant",
        "Staff Sergeant", "Gunnery Sergeant", "Master Sergeant", "First Sergeant", "Master Chief", "Sergeant Major", "Ensign",
        "Lance Lieutenant", "Sr Lieutenant", "Lieutenant", "Staff Lieutenant", "Senior Captain", "Major", "Senior Major",
        "Commander", "Colonel", "Brigadier", "Brigadier General", "Major General", "Lt General", "General", "Commander General",
        "Fld Vice Marshall", "Field Marshall", "Vice Commander", "Supreme Commander", "Special Force",
    ];

    /// <summary>The rank's name in capitals.</summary>
    public static string Title(int level) => Names[Index(level, Names.Count)].ToUpperInvariant();

    /// <summary>The level clamped to a table of <paramref name="count"/> entries, for the rank pictures as well as the names.</summary>
    public static int Index(int level, int count) => Math.Clamp(level, 0, Math.Max(count - 1, 0));
}
