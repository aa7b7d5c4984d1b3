/*
 * Walks from a culture up to its first neutral ancestor and cuts any bracketed part off the
 * English name, so es-MX gives "Spanish"; the invariant culture or an empty name gives the
 * fallback.
 */
using System.Globalization;

namespace Zindrel.Desktop.Device;

/// <summary>The system's language as an English name without its region: "Spanish", "Chinese", "Portuguese".</summary>
public static class SystemLanguage
{
    public const string Fallback = "English";

    public static string Of(CultureInfo culture)
    {
        var neutral = culture;
        while (!neutral.IsNeutralCulture && !Equals(neutral.Parent, CultureInfo.InvariantCulture) && neutral.Parent != neutral)
            neutral = neutral.Parent;
        var name = neutral.EnglishName;
        // A neutral culture can still name its script: "Chinese (Simplified)" is cut to "Chinese".
        int bracket = name.IndexOf(" (", StringComparison.Ordinal);
        name = bracket > 0 ? name[..bracket] : name;
        return culture.Equals(CultureInfo.InvariantCulture) || name.Length == 0 || name.StartsWith("Invariant", StringComparison.Ordinal)
            ? Fallback
            : name;
    }
}
