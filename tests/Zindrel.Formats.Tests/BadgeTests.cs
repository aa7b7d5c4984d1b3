/*
 * Pins the colours of BadgePalette and the text form of BadgeString, in which 144 comma-separated
 * fields hold one cell each.
 */
namespace Zindrel.Formats.Tests;

public class BadgeTests
{
    /// <summary>
    /// Components below 0 must come back unclamped, and each listed index must be found again from
    /// its own colour.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 1)]
    [InlineData(6, 0.5f, 0.5f, 0.5f)]
    [InlineData(12, 1, 0.85f, 0.85f)]
    [InlineData(18, 1, -0.075f, -0.075f)]
    [InlineData(23, 0.1667f, -0.141f, -0.141f)]
    [InlineData(90, -0.075f, 0.7068f, 1)]
    [InlineData(138, 1, -0.075f, 0.5114f)]
    public void ThePaletteKeepsItsColoursBeyondTheDisplayableOnes(int index, float r, float g, float b)
    {
        var color = BadgePalette.Colors[index];
        Assert.Equal(r, color.R, 3);
        Assert.Equal(g, color.G, 3);
        Assert.Equal(b, color.B, 3);
        Assert.Equal(index, BadgePalette.IndexOf(color));
    }

    [Fact]
    public void AColourOutsideThePaletteCountsAsWhite() => Assert.Equal(0, BadgePalette.IndexOf(new Color(0.3f, 0.2f, 0.1f)));

    [Fact]
    public void BadgesReadBackCellForCell()
    {
        var cells = BadgeString.Default(ringRow: 3);
        var text = BadgeString.Write(cells);
        Assert.Equal(144, text.Split(',').Length);
        Assert.Equal(cells, BadgeString.Read(text, new Random(1)));
        Assert.Equal([0, 0, 0, 0], cells[65..67].Concat(cells[77..79]));
        // In rows of twelve, these eight cells ring the 2 × 2 centre of white cells 65, 66, 77 and
        // 78: 53 and 54 lie above it, 89 and 90 below.
        Assert.All((int[])[53, 54, 64, 67, 76, 79, 89, 90], cell => Assert.Equal(42, cells[cell]));
        Assert.Equal(144 - 12, cells.Count(cell => cell == BadgeString.Empty));
        Cultures.SameEverywhere(() => BadgeString.Write(cells));
    }

    /// <summary>
    /// In the second case only the first field is good: the empty one, x, 144, -2 and 1.5 are
    /// refused, and the other 138 are missing. The range check also rules out -1 as a fill.
    /// </summary>
    [Theory]
    [InlineData(5, "5")]
    [InlineData(7, "5,,x,144,-2,1.5")]
    public void FieldsThatAreMissingOrNotCellValuesTakeRandomColours(int seed, string text)
    {
        var cells = BadgeString.Read(text, new Random(seed));
        Assert.Equal(5, cells[0]);
        Assert.All(cells, cell => Assert.InRange(cell, 0, 143));
        Assert.NotEqual(cells, BadgeString.Read(text, new Random(seed + 1)));
    }

    /// <summary>
    /// The text has 151 fields, and the unreadable last one does no harm.
    /// </summary>
    [Fact]
    public void FieldsPastTheLastCellAreIgnored() =>
        Assert.Equal(Enumerable.Repeat(-1, 144), BadgeString.Read(string.Join(',', Enumerable.Repeat("-1", 150).Append("oops")), new Random(1)));

    [Theory]
    [InlineData("", true)]
    [InlineData("x", true)]
    [InlineData(null, true)]
    [InlineData("-1", false)]
    public void EmptyTextsAndXMeanNoBadge(string? text, bool none) => Assert.Equal(none, BadgeString.IsNone(text));
}
