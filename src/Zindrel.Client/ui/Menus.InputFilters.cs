/*
 * Cleans typed text through static methods that keep no state and return the result. The plain
 * filters apply one pattern and turn null into an empty string, while KeyboardEmail and
 * KeyboardAnything hand the text back untouched, null included. The name filters first strip
 * characters through NameCharacters, then settle blanks and capitals.
 */
using System.Text.RegularExpressions;

namespace Zindrel.Client;

public delegate string TextFilter(string text);

public delegate bool TextCheck(string text);

public delegate void TextSubmitCallback(string text);

/// <summary>Filters that rewrite what a player types: each removes the characters its pattern does not allow.</summary>
public sealed partial class Menus
{
    /// <summary>
    /// Only the unaccented letters A to Z pass, so "José" becomes "Jos".
    /// </summary>
    public static string KeyboardLet(string text) => NotLetters().Replace(text ?? "", "");

    public static string KeyboardLetNum(string text) => NotLettersOrDigits().Replace(text ?? "", "");

    public static string KeyboardLetNumRurer(string text) => NotLettersDigitsOrBlanks().Replace(text ?? "", "");

    public static string KeyboardLetNumUnd(string text) => NotWordDotOrUnderscore().Replace(text ?? "", "");

    public static string KeyboardEmail(string text) => text;

    public static string KeyboardAnything(string text) => text;

    /// <summary>Words with single blanks, each word capitalised: "  new   york" gives "New York".</summary>
    public static string KeyboardName(string text)
    {
        // Characters go before blanks are collapsed, because removing one can bring two blanks
        // together: "a - b" turns into "a  b" and then "a b". A trailing blank stays.
        var kept = CollapseBlanks(NameCharacters(text));
        var letters = kept.ToCharArray();
        for (int i = 0; i < letters.Length; i++)
            letters[i] = i == 0 || letters[i - 1] == ' ' ? char.ToUpperInvariant(letters[i]) : char.ToLowerInvariant(letters[i]);
        return new string(letters);
    }

    /// <summary>One word: the first letter upper-cased, the second as typed, the rest lower-cased.</summary>
    public static string KeyboardNameNoSpaces(string text)
    {
        var kept = NameCharacters(text).Replace(" ", "");
        if (kept.Length == 0)
            return "";
        // Leaving the second letter alone keeps names such as "o'BRIEN", which loses its
        // apostrophe and becomes "OBrien".
        var rest = kept.Length > 2 ? kept[2..].ToLowerInvariant() : "";
        return char.ToUpperInvariant(kept[0]) + (kept.Length > 1 ? kept[1].ToString() : "") + rest;
    }

    /// <summary>Single blanks, no leading blank, the case as typed.</summary>
    public static string KeyboardNameNoCapRules(string text) => CollapseBlanks(NameCharacters(text));

    private static string NameCharacters(string? text) => string.IsNullOrEmpty(text) ? "" : NotNameCharacters().Replace(text, "");

    private static string CollapseBlanks(string text)
    {
        // One pass only halves a run of blanks, four to two, so it repeats until no pair is left.
        // After that at most one blank can lead the text.
        while (text.Contains("  ", StringComparison.Ordinal))
            text = text.Replace("  ", " ", StringComparison.Ordinal);
        return text.StartsWith(' ') ? text[1..] : text;
    }

    [GeneratedRegex("[^a-zA-Z]")]
    private static partial Regex NotLetters();

    [GeneratedRegex("[^a-zA-Z0-9]")]
    private static partial Regex NotLettersOrDigits();

    [GeneratedRegex("[^a-zA-Z0-9 ]")]
    private static partial Regex NotLettersDigitsOrBlanks();

    /// <summary>
    /// In .NET \w covers letters and digits of every script, so accented letters survive here,
    /// unlike in the patterns above.
    /// </summary>
    [GeneratedRegex(@"[^\w\._]")]
    private static partial Regex NotWordDotOrUnderscore();

    [GeneratedRegex(@"[^\w\._ ]")]
    private static partial Regex NotNameCharacters();
}
