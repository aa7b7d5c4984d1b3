/*
 * Checks how artifact counts become a boost and how that boost is written. Counts come either
 * straight from a constructor or from ParseCrew feeding Count, and Boost then turns them into the
 * fraction that Power and GameOverRewards print as a percentage. Expected texts depend on the
 * culture, so those tests run their work through Cultures.Under, which restores the previous
 * culture afterwards.
 */
using System.Globalization;

namespace Zindrel.Client.Tests.Formats;

public class ArtifactTests
{
    /// <summary>
    /// The multiplier is rounded to a whole number first, halves to even: 2.5 counts as 2 and gives
    /// 0.008, 3.5 counts as 4 and gives 0.016. The sum is rounded afterwards, so 5 x 0.0025 =
    /// 0.0125 ends as 0.012.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 0.004f, 2, 0.02f)]
    [InlineData(10, 2, 0.004f, 2, 0.056f)]
    [InlineData(0, 1, 0.004f, 2.5f, 0.008f)]
    [InlineData(0, 1, 0.004f, 3.5f, 0.016f)]
    [InlineData(0, 0, 0.004f, 2, 0)]
    [InlineData(5, 0, 0.0025f, 2, 0.012f)]
    public void TheBoostRoundsToThousandths(int regular, int shiny, float boost, float multiplier, float expected) =>
        Assert.Equal(expected, new ArtifactCounts(regular, shiny).Boost(boost, multiplier));

    [Fact]
    public void CrewMatesCountAtTheBestOwnership()
    {
        var crew = ArtifactCounts.ParseCrew("Kiki,3,105~Bo,1");
        Assert.Equal(["Kiki", "Bo"], crew.Select(mate => mate.Name));
        // Own slots 2, 5 and 6 hold shiny, regular, regular. Kiki adds 3 and a shiny 5 (code 105),
        // Bo adds 1. The better ownership wins per slot, so 5 counts once, as shiny: regular 1, 3,
        // 6 and shiny 2, 5.
        Assert.Equal(new ArtifactCounts(Regular: 3, Shiny: 2), ArtifactCounts.Count([0, 0, 2, 0, 0, 1, 1], crew));
        Assert.Equal(Ownership.Shiny, ArtifactCounts.CrewOwnership(crew, 5));
        Assert.Equal(Ownership.None, ArtifactCounts.CrewOwnership(crew, 6));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("~Kiki,3")]
    public void AListWithAnEmptyFirstPieceIsEmpty(string? text) => Assert.Empty(ArtifactCounts.ParseCrew(text));

    [Fact]
    public void CodesThatAreNotNumbersAreSkipped() =>
        Assert.Equal([3, 4], Assert.Single(ArtifactCounts.ParseCrew("Kiki,three,3,,4.5,4")).Artifacts);

    [Fact]
    public void TheGalleryExplainsTheBoost()
    {
        var counts = new ArtifactCounts(3, 1);
        // Turkish lower-cases "I" to a dotless letter, so "shiny" shows that the labels ignore the
        // culture while the decimal comma follows it.
        var formula = Cultures.Under(CultureInfo.GetCultureInfo("tr-TR"), () => counts.Formula(0.004f, 2, "Regular", "SHINY"));
        Assert.Equal("0,4% x 3 regular\n0,8% x 1 shiny", formula);
        Assert.Equal("+2%", counts.Power(0.004f, 2));
        Assert.Equal("+5,6%", Cultures.Under(CultureInfo.GetCultureInfo("de-DE"), () => new ArtifactCounts(10, 2).Power(0.004f, 2)));
        Assert.Equal("+0%", new ArtifactCounts(0, 0).Power(0.004f, 2));
    }

    /// <summary>
    /// Every boost from 0 to 1 in thousandths, as one artifact per thousandth gives it: the results' bonus and the gallery's
    /// power write the same general form of at most 7 significant digits, with the culture's decimal mark. With the default
    /// tunes every count the scene's artifacts can reach reads as its plain decimal, 7 regular ones as 2.8.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("de-DE")]
    [InlineData("fr-FR")]
    public void TheResultsAndTheGalleryWriteEveryBoostAlike(string name)
    {
        var culture = CultureInfo.GetCultureInfo(name);
        Cultures.Under(culture, () =>
        {
            for (int k = 0; k <= 1000; k++)
            {
                var counts = new ArtifactCounts(k, 0);
                string gallery = counts.Power(0.001f, 2);
                Assert.Equal(gallery + " ARTIFACTS", GameOverRewards.ArtifactBonus(counts.Boost(0.001f, 2), "Artifacts"));
                // Strips the leading plus and the trailing percent sign.
                string number = gallery[1..^1];
                Assert.InRange(number.Where(char.IsAsciiDigit).SkipWhile(digit => digit == '0').Count(), 0, 7);
                Assert.Equal(k / 10.0, double.Parse(number, culture), 4);
                Assert.DoesNotContain(culture.NumberFormat.NumberDecimalSeparator == "," ? "." : ",", number);
            }

            for (int shiny = 0; shiny <= 26; shiny++)
            {
                for (int regular = 0; regular + shiny <= 26; regular++)
                {
                    var counts = new ArtifactCounts(regular, shiny);
                    string plain = ((regular * 4 + shiny * 8) / 10.0).ToString("0.#", culture);
                    Assert.Equal("+" + plain + "%", counts.Power(0.004f, 2));
                    Assert.Equal("+" + plain + "% ARTIFACTS", GameOverRewards.ArtifactBonus(counts.Boost(0.004f, 2), "Artifacts"));
                }
            }

            // Under takes a function with a result, so the lambda returns a dummy value.
            return 0;
        });
    }

    /// <summary>
    /// The cut-off lies above the bare chance: a draw of 0.0029 still wins against 0.0025, and
    /// 0.003 loses.
    /// </summary>
    [Theory]
    [InlineData(0.0029f, true)]
    [InlineData(0.003f, false)]
    public void ACrateIsShinyJustBelowItsChance(float draw, bool shiny) => Assert.Equal(shiny, ArtifactCounts.IsShinyDraw(draw, 0.0025f));
}
