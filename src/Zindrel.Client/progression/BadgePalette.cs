namespace Zindrel.Client;

/// <summary>
/// The 144 colours a badge is drawn in: row 0 greys from white down, rows 1 to 11 one hue each, growing more saturated and then
/// darker along the row. Saturations pass 1 on purpose, so some components are below 0; only the display clamps them.
/// </summary>
public static class BadgePalette
{
    public const int Side = 12;
    public const int Count = Side * Side;

    /// <summary>Colours closer than this, squared over the four components, are the same.</summary>
    private const float SameColor = 1e-10f;

    public static IReadOnlyList<Color> Colors { get; } = Build();

    /// <summary>The brightest colour of a hue row (1 to 11), the one that quick colours and default badges use.</summary>
    public static int Bright(int row) => Side * row + Side / 2;

    /// <summary>The first index of an equal colour; 0 (white) when the palette has none.</summary>
    public static int IndexOf(Color color)
    {
        for (var i = 0; i < Count; i++)
        {
            if (Vector4.DistanceSquared(Colors[i].Vector, color.Vector) < SameColor)
                return i;
        }

        return 0;
    }

    private static Color[] Build()
    {
        var colors = new Color[Count];
        for (var row = 0; row < Side; row++)
        {
            for (var col = 0; col < Side; col++)
            {
                float along = col / (float)Side;
                colors[Side * row + col] = row == 0
                    ? Color.Grey(1 - along)
                    : Color.Hsv((row - 1) / (float)(Side - 1), 0.15f + 1.85f * along, MathF.Min(1, 2 - 2 * along));
            }
        }

        return colors;
    }
}
