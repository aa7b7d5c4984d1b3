/*
 * Checks the text form of HomePlanet, its conversion to a picture and the random chooser. Double
 * commas separate the groups of the text, single commas the items within a group, and the letter x
 * the channels of a colour. TryRead returns null for bad text, and Read builds on the same rules
 * but falls back to the default planet. Example and ExampleText are the two sides of one planet,
 * shared by several tests.
 */
using System.Globalization;

namespace Zindrel.Client.Tests.Formats;

public class PlanetTests
{
    /// <summary>
    /// Clouds and City have no flag of their own in the text: the groups holding their densities
    /// stand for them, and a single 0 in such a group means the part is off.
    /// </summary>
    private static readonly HomePlanet Example = new(
        123, [new Color(0.5f, 1, 0.7f), new Color(0.1f, 0.4f, 0.6f), new Color(1, 0.5f, 0.9f)],
        Terrestrial: true, Oceans: true, Clouds: true, CloudDensity: 0.5f, CloudTransparency: 0.25f, City: true, CityDensity: 0.95f);

    private const string ExampleText = "123,,0.5x1.0x0.7,0.1x0.4x0.6,1.0x0.5x0.9,,1,,1,,0.5,0.25,,0.95";

    [Fact]
    public void APlanetWritesWithPointsInEveryCultureAndReadsBack()
    {
        Cultures.SameEverywhere(Example.Write);
        Assert.Equal(ExampleText, Example.Write());
        Assert.Equal(Example, Cultures.Under(CultureInfo.GetCultureInfo("de-DE"), () => HomePlanet.Read(ExampleText)));
        // Three commas in a row would make it unclear where a group ends, so no item may be
        // written empty.
        Assert.DoesNotContain(",,,", Example.Write());
    }

    /// <summary>
    /// Writing rounds, so a round trip loses detail: 0.14 returns as 0.1, 0.26 as 0.3 and 0.96 as
    /// 1, while the city density 0.956 keeps two decimals as 0.96.
    /// </summary>
    [Fact]
    public void ColoursComeBackToTheTenthAndTheCityToTheHundredth()
    {
        var planet = Example with { Colors = [new Color(0.14f, 0.26f, 0.96f), Color.White, Color.Black], CityDensity = 0.956f };
        var read = HomePlanet.Read(planet.Write());
        Assert.Equal(new Color(0.1f, 0.3f, 1), read.Colors[0]);
        Assert.Equal(0.96f, read.CityDensity);
    }

    [Fact]
    public void SwitchedOffPartsAreZeroAndAnyOtherTextSwitchesOn()
    {
        var bare = HomePlanet.Read("7,,0.1x0.1x0.1,0.2x0.2x0.2,0.3x0.3x0.3,,0,,0,,0,,0");
        Assert.Equal((false, false, false, false), (bare.Terrestrial, bare.Oceans, bare.Clouds, bare.City));
        Assert.Equal("7,,0.1x0.1x0.1,0.2x0.2x0.2,0.3x0.3x0.3,,0,,0,,0,,0", bare.Write());

        // A flag is off for 0 and on for other text, so yes and 2 both switch their part on and
        // the planet is not rejected.
        var odd = HomePlanet.Read("7,,0.1x0.1x0.1,0.2x0.2x0.2,0.3x0.3x0.3,,yes,,2,,0,,0");
        Assert.True(odd.Terrestrial && odd.Oceans);
    }

    /// <summary>
    /// Rows break one rule at a time, among them a missing third colour, a channel of 1.5 or NaN,
    /// decimal commas, a cloud density without its transparency, a density of 9 and a surplus
    /// group.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("123")]
    [InlineData("x,,0.5x1.0x0.7,0.1x0.4x0.6,1.0x0.5x0.9,,1,,1,,0.5,0.25,,0.95")]
    [InlineData("123,,0.5x1.0x0.7,0.1x0.4x0.6,,1,,1,,0.5,0.25,,0.95")]
    [InlineData("123,,0.5x1.0x0.7,0.1x0.4x0.6,1.0x0.5,,1,,1,,0.5,0.25,,0.95")]
    [InlineData("123,,0.5x1.0x0.7,0.1x0.4x0.6,1.0x0.5x1.5,,1,,1,,0.5,0.25,,0.95")]
    [InlineData("123,,0.5x1.0x0.7,0.1x0.4x0.6,1.0x0.5xNaN,,1,,1,,0.5,0.25,,0.95")]
    [InlineData("123,,0,5x1,0x0,7,0.1x0.4x0.6,1.0x0.5x0.9,,1,,1,,0.5,0.25,,0.95")]
    [InlineData("123,,0.5x1.0x0.7,0.1x0.4x0.6,1.0x0.5x0.9,,1,,1,,0.5,,0.95")]
    [InlineData("123,,0.5x1.0x0.7,0.1x0.4x0.6,1.0x0.5x0.9,,1,,1,,0.5,-1,,0.95")]
    [InlineData("123,,0.5x1.0x0.7,0.1x0.4x0.6,1.0x0.5x0.9,,1,,1,,0.5,0.25,,9")]
    [InlineData("123,,0.5x1.0x0.7,0.1x0.4x0.6,1.0x0.5x0.9,,1,,1,,0.5,0.25,,0.95,,7")]
    public void AMalformedPlanetOrOneOutOfRangeIsTheDefaultPlanet(string? text)
    {
        Assert.Null(HomePlanet.TryRead(text));
        // The very same instance is expected, not an equal copy.
        Assert.Same(HomePlanet.Default, HomePlanet.Read(text));
    }

    /// <summary>
    /// Holds only while the default's own values survive the rounding of the text, so a default
    /// with finer decimals would fail here.
    /// </summary>
    [Fact]
    public void TheDefaultPlanetReadsBackAsItself() => Assert.Equal(HomePlanet.Default, HomePlanet.TryRead(HomePlanet.Default.Write()));

    [Fact]
    public void OceansPaintTheFirstColourOfThePicture()
    {
        // With oceans on, the sea colour takes the place of the planet's first colour in the
        // picture; with oceans off, that colour shows through.
        var look = Example.ToLook(256, atmosphere: true, lightAngle: 180);
        Assert.Equal(HomePlanet.OceanColor, look.Colors[0]);
        Assert.Equal(PlanetLook.Terrestrial, look.PlanetType);
        Assert.Equal(Example.Colors[0], (Example with { Oceans = false }).ToLook(256, false, 0).Colors[0]);
    }

    [Fact]
    public void TheChooserDrawsSmallSeedsAndCloudsOnlyOnRockyPlanets()
    {
        // A fixed seed makes the 2000 draws repeatable. Each draw receives the planet before it,
        // so the rules are tested along a chain and not just from the default.
        var random = new Random(11);
        var planet = HomePlanet.Default;
        for (var i = 0; i < 2000; i++)
        {
            planet = HomePlanet.Draw(random, planet);
            Assert.InRange(planet.Seed, 0, 999);
            Assert.Equal(planet.Terrestrial, planet.Clouds);
            if (planet.Oceans)
                Assert.Equal(HomePlanet.OceanColor, planet.Colors[0]);
            // Whatever the chooser draws must lie within the ranges the reader accepts, or the
            // planet would turn into the default once written and read.
            Assert.NotNull(HomePlanet.TryRead(planet.Write()));
        }
    }
}
