namespace Zindrel.Desktop.Platform;

/// <summary>What typed and pasted text may carry into the game: no control characters, pastes on one line.</summary>
public static class TextFilter
{
    public const int MaximumPaste = 4096;

    public static string Typed(string text) => string.Concat(text.Where(c => !char.IsControl(c)));

    /// <summary>Line breaks and tabs become spaces, other control characters go, and a long paste is cut.</summary>
    public static string Pasted(string text)
    {
        var line = new System.Text.StringBuilder(Math.Min(text.Length, MaximumPaste));
        foreach (char c in text)
        {
            if (line.Length >= MaximumPaste)
                break;
            if (c is '\r' or '\n' or '\t')
            {
                if (line.Length > 0 && line[^1] != ' ')
                    line.Append(' ');
            }
            else if (!char.IsControl(c))
                line.Append(c);
        }
        // A cut must not split a surrogate pair.
        if (line.Length > 0 && char.IsHighSurrogate(line[^1]))
            line.Length--;
        return line.ToString().TrimEnd();
    }
}
