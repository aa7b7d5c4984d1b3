using System.Globalization;

namespace Zindrel.Client;

/// <summary>
/// Numbers as the results and the artifact gallery show them to the player: in the device's culture, with its decimal
/// mark, and a real number in the general form of at most 7 significant digits, so that a boost of 0.028 times 100 reads
/// 2.8 rather than 2.8000002. Texts that other devices or the server read go through <see cref="WireNumbers"/> instead.
/// </summary>
public static class ScreenNumbers
{
    public static CultureInfo Culture => CultureInfo.CurrentCulture;

    public static string Text(int value) => value.ToString(Culture);

    public static string Text(float value) => value.ToString("G7", Culture);

    public static string Fixed(float value, int decimals) => value.ToString("F" + decimals, Culture);
}
