/*
 * Checks the two experience curves, Cubic and Power, against fixed tables and against each other's
 * shared rules. ForCompletingLevel gives the cost of one level and TotalAtLevel the sum of the
 * costs before it. Level and Progress invert that sum, so the boundaries between levels must agree
 * exactly.
 */
namespace Zindrel.Client.Tests.Formats;

public class ExperienceCurveTests
{
    private static readonly ExperienceCurve Cubic = ExperienceCurve.Cubic;

    /// <summary>
    /// Each total is the previous total plus the previous cost: 100 + 118 = 218. Level 99 stands
    /// out from the curve at 200000, which gives 5320700 + 200000 = 5520700 for level 100.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 0)]
    [InlineData(2, 118, 100)]
    [InlineData(3, 265, 218)]
    [InlineData(4, 468, 483)]
    [InlineData(5, 727, 951)]
    [InlineData(10, 2820, 8252)]
    [InlineData(20, 10560, 67664)]
    [InlineData(50, 52500, 942686)]
    [InlineData(90, 111780, 4281776)]
    [InlineData(98, 118705, 5201995)]
    [InlineData(99, 200000, 5320700)]
    [InlineData(100, 120000, 5520700)]
    public void TheCubicCurveKeepsItsTable(int level, int toComplete, int totalAtStart)
    {
        Assert.Equal(toComplete, Cubic.ForCompletingLevel(level));
        Assert.Equal(totalAtStart, Cubic.TotalAtLevel(level));
    }

    [Theory]
    [InlineData(1, 150)]
    [InlineData(2, 439)]
    [InlineData(3, 823)]
    [InlineData(4, 1286)]
    [InlineData(5, 1817)]
    [InlineData(50, 64490)]
    [InlineData(100, 188838)]
    [InlineData(0, 0)]
    public void ThePowerCurveKeepsItsTable(int level, int toComplete) =>
        Assert.Equal(toComplete, ExperienceCurve.Power.ForCompletingLevel(level));

    /// <summary>
    /// Progress is the share of the current level's cost: (300 - 218) / 265 = 0.309434. It reads 1
    /// at the top level and goes negative for a negative total.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(99, 1, 0.99f)]
    [InlineData(100, 2, 0)]
    [InlineData(300, 3, 0.309434f)]
    [InlineData(1000000, 51, 0.088898f)]
    [InlineData(5520699, 99, 0.999995f)]
    [InlineData(5520700, 100, 1)]
    [InlineData(int.MaxValue, 100, 1)]
    [InlineData(-50, 1, -0.5f)]
    public void LevelAndProgressFollowTheTotal(int experience, int level, float progress)
    {
        Assert.Equal(level, Cubic.Level(experience));
        Assert.Equal(progress, Cubic.Progress(experience), 5);
    }

    [Fact]
    public void EveryLevelStartsExactlyAtItsTotal()
    {
        foreach (var curve in new[] { ExperienceCurve.Cubic, ExperienceCurve.Power })
        {
            for (var level = 1; level <= ExperienceCurve.MaxLevel; level++)
            {
                var start = curve.TotalAtLevel(level);
                Assert.Equal(level, curve.Level(start));
                // The top level is left out because its progress is 1 from the start.
                if (level < ExperienceCurve.MaxLevel)
                    Assert.Equal(0, curve.Progress(start));
                if (level > 1)
                    Assert.Equal(level - 1, curve.Level(start - 1));
                Assert.Equal(start + curve.ForCompletingLevel(level), curve.TotalAtLevel(level + 1));
            }
        }

        // Totals stop growing at level 101, the end of the last level, and are 0 below the first.
        Assert.Equal(Cubic.TotalAtLevel(101), Cubic.TotalAtLevel(5000));
        Assert.Equal(0, Cubic.TotalAtLevel(-3));
        Assert.Equal(46, ExperienceCurve.Power.Level(1000000));
    }
}
