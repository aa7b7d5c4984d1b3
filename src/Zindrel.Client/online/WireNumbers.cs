using System.Globalization;

namespace Zindrel.Client;

/// <summary>
/// Numbers in texts that other devices or the server read: always with "." as the decimal mark, whatever the device's culture.
/// A reader accepts only finite numbers, so no message can carry an infinity or NaN into the game.
/// </summary>
public static class WireNumbers
{
    public static CultureInfo Culture => CultureInfo.InvariantCulture;

    /// <summary>A decimal whole number with an optional sign.</summary>
    public static bool TryInt(string? text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, Culture, out value);

    /// <summary>A decimal whole number with an optional sign, as wide as a time in seconds.</summary>
    public static bool TryLong(string? text, out long value) =>
        long.TryParse(text, NumberStyles.AllowLeadingSign, Culture, out value);

    /// <summary>A finite real in general or exponent form.</summary>
    public static bool TryFloat(string? text, out float value) =>
        float.TryParse(text, NumberStyles.Float, Culture, out value) && float.IsFinite(value);

    public static string Text(int value) => value.ToString(Culture);

    /// <summary>The shortest text that reads back as the same float.</summary>
    public static string Text(float value) => value.ToString(Culture);

    public static string Fixed(float value, int decimals) => value.ToString("F" + decimals, Culture);
}
