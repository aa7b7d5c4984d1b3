using System.Text;

namespace Zindrel.Faults;

/// <summary>
/// Damages good inputs the ways that wires and disks and hostile peers do: flipped bits, cuts, splices of two inputs, fields
/// repeated or grown huge, numbers that are not finite or do not fit, odd Unicode and floods of the formats' delimiters.
/// Everything comes from the seed.
/// </summary>
public sealed class Mutator(int seed)
{
    private static readonly string[] Delimiters = [":", ",", ";", "~", "^", "`", ",,", ",,,", ",,,,", "~~_~~_~~", "\n", "%", "&", "=", "-_-_X_-_-"];

    private static readonly string[] Numbers =
    [
        "NaN", "Infinity", "-Infinity", "∞", "1e999", "-1e999", "1e38", "3.5e38", "-0", "0x10", "2147483647", "2147483648", "-2147483648",
        "-2147483649", "99999999999999999999999", "1,5", "1.5.5", " 7", "+3", "٣", "", "-", ".", "1E", "00000000000000000001",
    ];

    private static readonly string[] OddTexts =
    [
        "\0", "\uD800", "\uDFFF", "\uFFFF", "\uFEFF", "\u202E", "\u200D", "\u0301\u0301\u0301", "🚀", "👩‍👩‍👧", "火星", "\r", "\t", "\\",
        "<color=red>", "</color>", "<b>", "<size=999>", "‹", "%", "%zz", "%3c", "%%%", "'", "\"", "<", "&amp;", "..", "../", "\u0085", "\u2028",
    ];

    private readonly Random random = new(seed);

    public Random Random => random;

    /// <summary>One to three mutations of a good input, sometimes spliced with another.</summary>
    public string Mutate(string text, IReadOnlyList<string> others)
    {
        for (int rounds = 1 + random.Next(3); rounds > 0; rounds--)
            text = Once(text, others);
        return text;
    }

    /// <summary>As <see cref="Mutate"/>, on the UTF-8 bytes, where a flipped bit may leave a text that is not UTF-8.</summary>
    public byte[] MutateBytes(string text, IReadOnlyList<string> others)
    {
        var bytes = Encoding.UTF8.GetBytes(random.Next(3) == 0 ? text : Mutate(text, others));
        if (bytes.Length == 0 || random.Next(2) == 0)
            return bytes;
        for (int flips = 1 + random.Next(4); flips > 0; flips--)
            bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
        return bytes;
    }

    public T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    private string Once(string text, IReadOnlyList<string> others)
    {
        switch (random.Next(9))
        {
            case 0:
                return FlipBit(text);
            case 1:
                return text[..random.Next(text.Length + 1)];
            case 2:
                var other = Pick(others);
                return text[..random.Next(text.Length + 1)] + other[random.Next(other.Length + 1)..];
            case 3:
                return ReplaceField(text, field => string.Concat(Enumerable.Repeat(field + Pick(Delimiters), 1 + random.Next(200))));
            case 4:
                return ReplaceField(text, field => random.Next(2) == 0 ? new string(field.Length > 0 ? field[0] : 'x', 1 << random.Next(8, 17)) : field + Pick(OddTexts));
            case 5:
                return ReplaceField(text, _ => Pick(Numbers));
            case 6:
                return Insert(text, Pick(OddTexts));
            case 7:
                return Insert(text, string.Concat(Enumerable.Repeat(Pick(Delimiters), 1 + random.Next(random.Next(2) == 0 ? 8 : 5000))));
            default:
                return ReplaceField(text, _ => "");
        }
    }

    private string FlipBit(string text)
    {
        if (text.Length == 0)
            return text;
        var characters = text.ToCharArray();
        int at = random.Next(characters.Length);
        characters[at] = (char)(characters[at] ^ (1 << random.Next(random.Next(4) == 0 ? 16 : 7)));
        return new string(characters);
    }

    private string Insert(string text, string piece)
    {
        int at = random.Next(text.Length + 1);
        return text[..at] + piece + text[at..];
    }

    /// <summary>Changes one of the fields between the delimiters that the text holds.</summary>
    private string ReplaceField(string text, Func<string, string> change)
    {
        var present = Delimiters.Where(text.Contains).ToArray();
        var delimiter = present.Length > 0 ? Pick(present) : ":";
        var fields = text.Split(delimiter);
        int at = random.Next(fields.Length);
        fields[at] = change(fields[at]);
        return string.Join(delimiter, fields);
    }
}
