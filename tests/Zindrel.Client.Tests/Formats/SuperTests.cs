/*
 * Checks Super, a number held as a mantissa, Base, and a power of ten, Tens, which lets it go far
 * beyond the range of a float. The constructor normalises the pair, and arithmetic, comparison and
 * text are then tested on the results. Plain numbers convert to Super implicitly, which is why
 * some tests mix the two.
 */
using System.Globalization;

namespace Zindrel.Client.Tests.Formats;

public class SuperTests
{
    /// <summary>
    /// 12345 moves four places to 1.2345 with 4, and -250 with 1 becomes -2.5 with 3. A small
    /// mantissa is not brought up to 1 or more: 0.05 stops at 0.5 with -1. Zero keeps the power it
    /// was given.
    /// </summary>
    [Theory]
    [InlineData(12345, 0, 1.2345f, 4)]
    [InlineData(0.05f, 0, 0.5f, -1)]
    [InlineData(5, -3, 5, -3)]
    [InlineData(0, 7, 0, 7)]
    [InlineData(-250, 1, -2.5f, 3)]
    public void TheConstructorNormalises(float mantissa, int tens, float expectedMantissa, int expectedTens)
    {
        var value = new Super(mantissa, tens);
        Assert.Equal(expectedMantissa, value.Base, 5);
        Assert.Equal(expectedTens, value.Tens);
    }

    /// <summary>
    /// Dividing infinity by ten leaves infinity, so normalising step by step would not end; the
    /// power must jump to int.MaxValue. Multiplying two such values must not overflow that power
    /// either.
    /// </summary>
    [Theory]
    [InlineData(float.PositiveInfinity, 1)]
    [InlineData(float.NegativeInfinity, -1)]
    public void AnInfiniteMantissaIsTheInfinityValueAtOnce(float mantissa, float sign)
    {
        Assert.Equal(new Super(sign * 1, int.MaxValue).Tens, new Super(mantissa, 3).Tens);
        Assert.Equal(Super.Infinity, new Super(float.PositiveInfinity));
        Assert.True(float.IsNaN(new Super(float.NaN, 2).Base));
        Assert.Equal(int.MaxValue, (Super.Infinity * Super.Infinity).Tens);
        Assert.Equal("∞", Super.Infinity.ToString());
    }

    /// <summary>
    /// An operand nine powers smaller vanishes, so 1.5 plus 2e9 stays 2e9. Pow gives 1.02e3 for
    /// 1024, and ToFloat stops at 1e9 even for 5e12.
    /// </summary>
    [Fact]
    public void ArithmeticDropsWhatIsTooSmallToShow()
    {
        Assert.Equal(new Super(2, 9), new Super(1.5f, 0) + new Super(2, 9));
        Assert.Equal(new Super(3.5f, 0), new Super(1.5f, 0) + 2);
        Assert.Equal(new Super(-2, 9), new Super(1.5f, 0) - new Super(2, 9));
        Assert.Equal(new Super(6, 9), new Super(2, 4) * new Super(3, 5));
        Assert.Equal(new Super(1.02f, 3), Super.Pow(2, 10));
        Assert.Equal(1e9f, Super.ToFloat(new Super(5, 12)));
        Assert.Equal(450, Super.ToFloat(new Super(4.5f, 2)));
    }

    [Fact]
    public void ComparisonsFollowSignThenPowerThenMantissa()
    {
        Assert.True(new Super(2, 3) < new Super(1, 4));
        // Among negative numbers the larger power is the smaller value.
        Assert.True(new Super(-2, 4) < new Super(-2, 3));
        Assert.True(new Super(-1, 9) < 0);
        Assert.True(new Super(3, 2) >= new Super(3, 2));
        Assert.Equal(new Super(3), Super.Clamp(5, 1, 3));
        Assert.Equal(new Super(1), Super.Clamp(0, 1, 3));
    }

    /// <summary>
    /// SuperString gives whole numbers, while ToString adds two decimals in the current culture
    /// once a letter is used. Below a thousand there is no letter and 45 shows without decimals.
    /// </summary>
    [Fact]
    public void TheTextFormTakesALetterPerThousand()
    {
        var million = new Super(1.234567f, 6);
        Assert.Equal("1M", Super.SuperString(million));
        Assert.Equal("1.23M", Cultures.Under(CultureInfo.InvariantCulture, million.ToString));
        Assert.Equal("1,23M", Cultures.Under(CultureInfo.GetCultureInfo("de-DE"), million.ToString));
        Assert.Equal("45", Super.SuperString(new Super(4.5f, 1)));
        Assert.Equal("45", Cultures.Under(CultureInfo.InvariantCulture, new Super(4.5f, 1).ToString));
        // A small negative value rounds to a zero that keeps its sign, which the number formats write as "-0".
        Assert.Equal("0", Super.SuperString(new Super(-0.3f)));
        Assert.Equal("0", Cultures.Under(CultureInfo.InvariantCulture, new Super(-0.3f).ToString));
        // Negative zero loses its sign but keeps its power, so the letter and decimals stay.
        Assert.Equal("0.00M", Cultures.Under(CultureInfo.InvariantCulture, new Super(-0f, 6).ToString));
        Assert.Equal("1i", Super.SuperString(new Super(1, 78)));
        // Power 165 is the last with a single letter here; from 168 the letters are doubled.
        Assert.Equal("1Z", Super.SuperString(new Super(1, 165)));
        Assert.EndsWith("EE", Super.SuperString(new Super(1, 168)));
        Assert.EndsWith("KK", Super.SuperString(new Super(1, 171)));
    }
}
