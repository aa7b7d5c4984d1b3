/*
 * Checks that ShotPoint.Write gives short, comma-separated numbers that do not depend on the
 * current culture.
 */
using System.Globalization;

namespace Zindrel.Weapons.Tests;

public sealed class ShotPointTests
{
    [Theory]
    [InlineData(12.5f, -3f, 0.25f, "12.5,-3,0.25")]
    [InlineData(0.000015f, 20000000f, 1234567.8f, "1.5E-05,2E+07,1234568")]
    [InlineData(0.0001f, 1f / 3, -500f, "0.0001,0.3333333,-500")]
    public void APointTravelsAsShortInvariantNumbers(float x, float y, float z, string text)
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes 12.5 as 12,5, so formatting by culture would blur the commas that part the
        // coordinates.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            Assert.Equal(text, ShotPoint.Write(new Vector3(x, y, z)));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }
}
