namespace Zindrel.Client;

/// <summary>
/// The line format of a language file: on each line, the key stands between the first and second double quote and the text between
/// the third and fourth; the rest of the line is ignored, and a line with fewer than three double quotes holds nothing.
/// </summary>
public static class LanguageFile
{
    public readonly record struct Entry(string Key, string Text);

    public static IEnumerable<Entry> Entries(string text)
    {
        using var reader = new StringReader(text);
        while (reader.ReadLine() is { } line)
        {
            var pieces = line.Split('"');
            if (pieces.Length >= 4)
                yield return new Entry(pieces[1], pieces[3]);
        }
    }
}
