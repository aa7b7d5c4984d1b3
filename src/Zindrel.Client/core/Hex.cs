namespace Zindrel.Client;

/// <summary>Colours as six hexadecimal digits, red, green, blue; alpha is not carried.</summary>
public static class Hex
{
    private const string Digits = "0123456789ABCDEF";

    public static string GetHex(int d) => Digits[d].ToString();

    /// <summary>Any character that is not a hexadecimal digit counts as 0.</summary>
    public static int HexToInt(char c) => c switch
    {
        >= '0' and <= '9' => c - '0',
        >= 'A' and <= 'F' => c - 'A' + 10,
        >= 'a' and <= 'f' => c - 'a' + 10,
        _ => 0,
    };

    /// <summary>Each channel times 255, truncated: 0.5 gives 7F. Channels are clamped to 0..1 first.</summary>
    public static string RGBToHex(Color color) => Channel(color.R) + Channel(color.G) + Channel(color.B);

    /// <summary>Reads the first six characters; a shorter text reads as if padded with zeros.</summary>
    public static Color HexToRGB(string text)
    {
        var padded = text.PadRight(6, '0');
        return new Color(Byte(padded, 0) / 255f, Byte(padded, 2) / 255f, Byte(padded, 4) / 255f, 1);
    }

    private static string Channel(float value)
    {
        int v = (int)(Math.Clamp(float.IsNaN(value) ? 0 : value, 0, 1) * 255);
        return GetHex(v / 16) + GetHex(v % 16);
    }

    private static int Byte(string text, int at) => 16 * HexToInt(text[at]) + HexToInt(text[at + 1]);
}
