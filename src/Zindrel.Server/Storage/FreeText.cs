using System.Text;

namespace Zindrel.Server.Storage;

/// <summary>Text written by a player in the only form that is stored: cut to its limit, without control characters, and escaped.</summary>
internal readonly record struct FreeText
{
    public FreeText(string? plain, int limit)
    {
        var kept = (plain ?? "").EnumerateRunes().Where(rune => !Rune.IsControl(rune) && rune.Value != '~').Take(limit).ToList();
        Length = kept.Count;
        FormLength = kept.Where((rune, at) => !Rune.IsWhiteSpace(rune) || at == 0 || !Rune.IsWhiteSpace(kept[at - 1])).Count();
        Escaped = WireText.Escape(string.Concat(kept));
    }

    public string Escaped { get; }

    /// <summary>In characters, before escaping.</summary>
    public int Length { get; }

    /// <summary>In characters as the game's forms count them, which make every run of spaces one space.</summary>
    public int FormLength { get; }
}
