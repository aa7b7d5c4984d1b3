using System.Text;

namespace Zindrel.Server.Storage;

/// <summary>Text written by a player in the only form that is stored: cut to its limit, without control characters, and escaped.</summary>
internal readonly record struct FreeText
{
    public FreeText(string? plain, int limit)
    {
        var kept = (plain ?? "").EnumerateRunes().Where(rune => !Rune.IsControl(rune) && rune.Value != '~').Take(limit).ToList();
        Length = kept.Count;
        Escaped = WireText.Escape(string.Concat(kept));
    }

    public string Escaped { get; }

    /// <summary>In characters, before escaping.</summary>
    public int Length { get; }
}
