namespace Zindrel.Client;

/// <summary>
/// Levels 1 to 100 from the player's total XP. Every step is single precision in the order written and every conversion to a
/// whole number truncates, because the tables that players compare depend on those last digits.
/// </summary>
public sealed class ExperienceCurve
{
    public const int MaxLevel = 100;
    public const int Factor = 20;

    private readonly int[] totals;

    private ExperienceCurve(Func<int, int> forLevel)
    {
        // totals[L - 1] is the XP at which level L starts; one more entry for the end of the top level.
        totals = new int[MaxLevel + 1];
        for (var level = 1; level <= MaxLevel; level++)
            totals[level] = totals[level - 1] + forLevel(level);
        Completing = forLevel;
    }

    /// <summary>The cubic curve, the game's own.</summary>
    public static ExperienceCurve Cubic { get; } = new(CubicLevel);

    /// <summary>The power curve, chosen with the scene.</summary>
    public static ExperienceCurve Power { get; } = new(PowerLevel);

    private Func<int, int> Completing { get; }

    /// <summary>XP from the start of <paramref name="level"/> to the start of the next.</summary>
    public int ForCompletingLevel(int level) => Completing(level);

    /// <summary>XP at which <paramref name="level"/> starts: 0 for level 1 and below; past the top, where the top level ends.</summary>
    public int TotalAtLevel(int level) => totals[Math.Clamp(level, 1, MaxLevel + 1) - 1];

    public int Level(int experience)
    {
        for (var level = 1; level <= MaxLevel; level++)
        {
            if (experience < totals[level])
                return level;
        }

        return MaxLevel;
    }

    /// <summary>The share of the current level done; 1 at the top level.</summary>
    public float Progress(int experience)
    {
        var level = Level(experience);
        return level == MaxLevel ? 1 : (float)(experience - TotalAtLevel(level)) / ForCompletingLevel(level);
    }

    private static int CubicLevel(int level)
    {
        // The cubic is too cheap at level 1; level 99 costs more than 100, as it always has.
        if (level == 1)
            return 5 * Factor;
        if (level == 99)
            return 10000 * Factor;

        float x = level / (float)MaxLevel * 10;
        float r = x * (x * 150) + x * (x * (x * -9));
        return (int)(r * Factor);
    }

    private static int PowerLevel(int level) => level < 1 ? 0 : (int)(MathF.Pow(level, 1.55f) * 150);
}
