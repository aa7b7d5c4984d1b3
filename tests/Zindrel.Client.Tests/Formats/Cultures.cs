using System.Globalization;

namespace Zindrel.Client.Tests.Formats;

/// <summary>
/// Runs a piece of work under cultures that write numbers and letters differently from English: a decimal comma, a dotted
/// capital I, a minus sign that is not "-".
/// </summary>
internal static class Cultures
{
    public static readonly string[] Awkward = ["de-DE", "tr-TR", "sv-SE", "fa-IR"];

    /// <summary>The results under each awkward culture, which a test compares with the result under the invariant culture.</summary>
    public static void SameEverywhere<T>(Func<T> work)
    {
        var expected = Under(CultureInfo.InvariantCulture, work);
        foreach (var name in Awkward)
            Assert.Equal(expected, Under(CultureInfo.GetCultureInfo(name), work));
    }

    public static T Under<T>(CultureInfo culture, Func<T> work)
    {
        var (before, beforeUi) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = culture;
        try
        {
            return work();
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (before, beforeUi);
        }
    }
}
