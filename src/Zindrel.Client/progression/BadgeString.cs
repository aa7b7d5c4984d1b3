namespace Zindrel.Client;

/// <summary>
/// A 12 x 12 badge as text: 144 palette indices joined by ",", cell x + 12 y with y counted from the bottom, -1 for an empty
/// cell. "" and "x" mean no badge at all.
/// </summary>
public static class BadgeString
{
    public const int Side = BadgePalette.Side;
    public const int Cells = Side * Side;
    public const int Empty = -1;

    /// <summary>What the match prefix carries for a player without a badge.</summary>
    public const string None = "x";

    public static bool IsNone(string? text) => text is null or "" or None;

    public static string Write(ReadOnlySpan<int> cells)
    {
        var fields = new string[cells.Length];
        for (var i = 0; i < cells.Length; i++)
            fields[i] = WireNumbers.Text(cells[i]);
        return string.Join(',', fields);
    }

    /// <summary>
    /// The cells of a badge text. A field that is missing, empty, not a number or not a cell value gets a random colour, so a
    /// badge from another device always shows; fields past the 144th are ignored.
    /// </summary>
    public static int[] Read(string? text, Random random)
    {
        var fields = (text ?? "").Split(',', Cells + 1);
        var cells = new int[Cells];
        for (var i = 0; i < Cells; i++)
        {
            cells[i] = i < fields.Length && WireNumbers.TryInt(fields[i], out var value) && value is >= Empty and < BadgePalette.Count
                ? value
                : random.Next(BadgePalette.Count);
        }

        return cells;
    }

    /// <summary>The badge offered before one is drawn: a white 2 x 2 centre in a ring of one bright hue.</summary>
    /// <param name="ringRow">The hue row of the ring, 1 to 11.</param>
    public static int[] Default(int ringRow)
    {
        var cells = new int[Cells];
        Array.Fill(cells, Empty);
        foreach (var cell in (ReadOnlySpan<int>)[65, 66, 77, 78])
            cells[cell] = 0;
        foreach (var cell in (ReadOnlySpan<int>)[53, 54, 64, 67, 76, 79, 89, 90])
            cells[cell] = BadgePalette.Bright(ringRow);
        return cells;
    }
}
