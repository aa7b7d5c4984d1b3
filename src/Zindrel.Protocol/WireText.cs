using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Zindrel.Protocol;

/// <summary>
/// The escaping of free text and the digest that signs requests. Their exact output is part of the wire formats.
/// Every name, motto and message in a script's reply is escaped, the names in the records tables included.
/// </summary>
public static class WireText
{
    private const string UnescapedMarks = "-._*()";

    /// <summary>
    /// Makes a text safe inside a query value, a form field and any separated list: "~" is removed, and every UTF-8 byte but the ASCII
    /// letters, digits and <c>-._*()</c> becomes "%" and two lower-case hexadecimal digits.
    /// </summary>
    public static string Escape(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return "";

        var escaped = new StringBuilder(text.Length);
        foreach (var code in Encoding.UTF8.GetBytes(text.Replace("~", "")))
        {
            var character = (char)code;
            if (char.IsAsciiLetterOrDigit(character) || UnescapedMarks.Contains(character))
                escaped.Append(character);
            else
                escaped.Append(CultureInfo.InvariantCulture, $"%{code:x2}");
        }

        return escaped.ToString();
    }

    /// <summary>
    /// Reverses <see cref="Escape"/> and also reads "+" as a space. It never fails: an escape with a bad digit gives "?", and a "%"
    /// without two bytes behind it stays.
    /// </summary>
    public static string Unescape(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return "";
        if (!text.AsSpan().ContainsAny('%', '+'))
            return text;

        var bytes = Encoding.UTF8.GetBytes(text.Replace("%20", "+"));
        var length = 0;
        for (var i = 0; i < bytes.Length; i++)
        {
            var code = bytes[i];
            if (code == '+')
            {
                code = (byte)' ';
            }
            else if (code == '%' && i + 2 < bytes.Length)
            {
                code = HexByte(bytes[i + 1], bytes[i + 2]);
                i += 2;
            }

            bytes[length++] = code;
        }

        return Encoding.UTF8.GetString(bytes, 0, length);
    }

    /// <summary>The MD5 digest of the text's UTF-8 bytes as 32 lower-case hexadecimal digits.</summary>
    public static string Hash(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    private static byte HexByte(byte high, byte low) => char.IsAsciiHexDigit((char)high) && char.IsAsciiHexDigit((char)low)
        ? byte.Parse([high, low], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture)
        : (byte)'?';
}
