using System.Globalization;

namespace Zindrel.Engine;

/// <summary>One character to lay out: its code point, its colour from a tag (or none), whether bold, and where it stood.</summary>
public readonly record struct StyledRune(int Rune, Color? Color, bool Bold, int Source);

/// <summary>
/// Reads the colour and bold tags of a text: &lt;color=#RRGGBB&gt; (also #RGB, #RRGGBBAA or a plain colour name),
/// &lt;/color&gt;, &lt;b&gt; and &lt;/b&gt;. Tags nest; anything else that looks like a tag is shown as written.
/// </summary>
public static class RichText
{
    private static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["red"] = Color.Red,
        ["green"] = Color.Green,
        ["blue"] = Color.Blue,
        ["yellow"] = new(1, 0.92f, 0.016f),
        ["cyan"] = new(0, 1, 1),
        ["magenta"] = new(1, 0, 1),
        ["grey"] = Color.Grey(0.5f),
        ["gray"] = Color.Grey(0.5f),
        ["orange"] = Color.Rgb(0xFFA500),
    };

    public static List<StyledRune> Parse(string text, bool rich)
    {
        var runes = new List<StyledRune>(text.Length);
        var colours = new Stack<Color>();
        int boldDepth = 0;
        for (int i = 0; i < text.Length;)
        {
            if (rich && text[i] == '<' && TryTag(text, i, colours, ref boldDepth) is int end and > 0)
            {
                i = end;
                continue;
            }
            bool pair = char.IsSurrogatePair(text, i);
            int rune = pair ? char.ConvertToUtf32(text[i], text[i + 1]) : char.IsSurrogate(text[i]) ? 0xFFFD : text[i];
            runes.Add(new StyledRune(rune, colours.Count > 0 ? colours.Peek() : null, boldDepth > 0, i));
            i += pair ? 2 : 1;
        }
        return runes;
    }

    /// <summary>The text as it shows, without its tags.</summary>
    public static string Strip(string text)
    {
        var builder = new System.Text.StringBuilder(text.Length);
        foreach (var styled in Parse(text, rich: true))
            builder.Append(char.ConvertFromUtf32(styled.Rune));
        return builder.ToString();
    }

    public static bool TryParseColour(string value, out Color colour)
    {
        colour = default;
        if (Named.TryGetValue(value, out colour))
            return true;
        if (value.Length < 2 || value[0] != '#' || !uint.TryParse(value.AsSpan(1), NumberStyles.HexNumber, null, out uint bits))
            return false;
        switch (value.Length - 1)
        {
            case 3:
                colour = new Color((bits >> 8 & 15) / 15f, (bits >> 4 & 15) / 15f, (bits & 15) / 15f);
                return true;
            case 6:
                colour = Color.Rgb((int)bits);
                return true;
            case 8:
                colour = Color.Rgb((int)(bits >> 8), (bits & 255) / 255f);
                return true;
            default:
                return false;
        }
    }

    // The index after a known tag, or 0 when what starts at the '<' is not one.
    private static int TryTag(string text, int start, Stack<Color> colours, ref int boldDepth)
    {
        int close = text.IndexOf('>', start + 1);
        if (close < 0)
            return 0;
        var tag = text.AsSpan(start + 1, close - start - 1);
        if (tag.Equals("b", StringComparison.OrdinalIgnoreCase))
            boldDepth++;
        else if (tag.Equals("/b", StringComparison.OrdinalIgnoreCase))
            boldDepth = Math.Max(0, boldDepth - 1);
        else if (tag.Equals("/color", StringComparison.OrdinalIgnoreCase))
        {
            if (colours.Count > 0)
                colours.Pop();
        }
        else if (tag.StartsWith("color=", StringComparison.OrdinalIgnoreCase) && TryParseColour(tag[6..].Trim('"').ToString(), out var colour))
            colours.Push(colour);
        else
            return 0;
        return close + 1;
    }
}
