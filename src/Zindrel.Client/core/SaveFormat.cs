using System.Globalization;
using System.Text;

namespace Zindrel.Client;

/// <summary>How a save file reads: the outcome of <see cref="SaveFormat.Read"/>.</summary>
public enum SaveReading
{
    Clean,

    /// <summary>Line 1 is not a 32-bit integer.</summary>
    BadHeader,

    /// <summary>The check number does not match what was read.</summary>
    FailedCheck,

    /// <summary>The entry line is missing.</summary>
    Incomplete,
}

/// <summary>
/// The save file's text: a check number on line 1 and one line of encoded keys and values joined by the separator on line 2. The
/// scrambles only keep casual hands off; the check number catches edits and damage.
/// </summary>
public static class SaveFormat
{
    public const char Separator = '`';

    /// <summary>Stands for the separator inside a value.</summary>
    public const string SeparatorToken = "-_-_X_-_-";

    /// <summary>Written in place of a separator that a rotated key would hold.</summary>
    public const char KeySeparatorStandIn = (char)30;

    private const int First = 32, Span = 94;
    private const int KeyOffset = 37;

    // A multiplier of 1 keeps every 32-bit integer exact: the addend wraps round and back.
    private const int IntMultiplier = 1, IntAddend = 7349;
    private const double FloatAddend = 1, FloatMultiplier = 2;
    private const int CheckA = 7, CheckF = 13, CheckG = 5, CheckH = 11, CheckP = 1931;

    public static string EncodeKey(string key) => Rotate(key, forward: true);

    public static string DecodeKey(string encoded) => Rotate(encoded, forward: false);

    public static string ScrambleInt(int value) => unchecked(IntMultiplier * value + IntAddend).ToString(CultureInfo.InvariantCulture);

    public static int? UnscrambleInt(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var stored) ? unchecked(stored / IntMultiplier - IntAddend / IntMultiplier) : null;

    /// <summary>Worked in double precision and written in the shortest form that reads back, so every float returns exactly.</summary>
    public static string ScrambleFloat(float value) => ((value + FloatAddend) * FloatMultiplier).ToString("R", CultureInfo.InvariantCulture);

    public static float? UnscrambleFloat(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var stored) ? (float)(stored / FloatMultiplier - FloatAddend) : null;

    /// <summary>
    /// The whole file for the entries; empty values are left out, and a value holding a line feed is written as "0". An empty key
    /// is left out too: reading skips it, and its value counted in the check failed the whole save.
    /// </summary>
    public static string Write(IEnumerable<KeyValuePair<string, string>> entries, string verificationText)
    {
        var line = new StringBuilder();
        int sum = CharacterSum(verificationText), written = 0;
        foreach (var (key, value) in entries)
        {
            if (string.IsNullOrEmpty(value) || key.Length == 0)
                continue;
            var stored = Whole(value.Contains('\n') ? "0" : value).Replace(Separator.ToString(), SeparatorToken);
            if (written++ > 0)
                line.Append(Separator);
            line.Append(EncodeKey(Whole(key))).Append(Separator).Append(stored);
            sum = unchecked(sum + stored[0]);
        }
        var check = Check(sum, 2 * written, line.Length);
        return check.ToString(CultureInfo.InvariantCulture) + "\n" + line + "\n";
    }

    /// <summary>Reads a file's text into the table. Lines end at line feeds only, so a carriage return inside a value stays.</summary>
    public static SaveReading Read(string text, string verificationText, IDictionary<string, string> into)
    {
        into.Clear();
        int end = text.IndexOf('\n');
        var header = end < 0 ? text : text[..end];
        if (!int.TryParse(header, NumberStyles.Integer, CultureInfo.InvariantCulture, out var expected))
            return SaveReading.BadHeader;
        if (end < 0 || end == text.Length - 1)
            return SaveReading.Incomplete;
        var line = text[(end + 1)..];
        if (line.IndexOf('\n') is var next and >= 0)
            line = line[..next];

        var fields = line.Length == 0 ? [] : line.Split(Separator);
        int sum = CharacterSum(verificationText);
        for (int i = 0; i + 1 < fields.Length; i += 2)
        {
            var (key, value) = (fields[i], fields[i + 1]);
            if (key.Length == 0 || value.Length == 0)
                continue;
            into[DecodeKey(key)] = value.Replace(SeparatorToken, Separator.ToString());
            sum = unchecked(sum + value[0]);
        }
        if (Check(sum, fields.Length, line.Length) == expected)
            return SaveReading.Clean;
        into.Clear();
        return SaveReading.FailedCheck;
    }

    /// <summary>
    /// The text as UTF-8 carries it: half of a character pair becomes U+FFFD. The check is summed over what the file will hold;
    /// summed over the half, a value that began with one failed the check of the whole save at the next start.
    /// </summary>
    private static string Whole(string text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            if (char.IsSurrogate(text[i]) && !(char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[++i])))
                return Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(text));
        }
        return text;
    }

    private static int Check(int sum, int fields, int length) =>
        unchecked(CheckA * sum + (CheckF * fields + CheckG) * (length + CheckH) + CheckP);

    private static int CharacterSum(string text) => text.Sum(c => (int)c);

    private static string Rotate(string key, bool forward)
    {
        int shift = (key.Length + KeyOffset) % Span;
        var rotated = new StringBuilder(key.Length);
        foreach (var character in key)
        {
            var c = !forward && character == KeySeparatorStandIn ? Separator : character;
            if (c is < (char)First or >= (char)(First + Span))
            {
                rotated.Append(c);
                continue;
            }
            var turned = (char)(First + ((c - First + (forward ? shift : Span - shift)) % Span));
            rotated.Append(forward && turned == Separator ? KeySeparatorStandIn : turned);
        }
        return rotated.ToString();
    }
}
