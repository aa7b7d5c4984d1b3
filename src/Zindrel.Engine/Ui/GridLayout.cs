/*
 * Works out a column count, then sizes and places equal cells one axis at a time. Measure and
 * Arrange both start from Columns, which in flexible mode reads the current width, so that width
 * must be settled before heights and positions come out right.
 */
namespace Zindrel.Engine;

public enum GridConstraint
{
    /// <summary>As many columns as the width holds.</summary>
    Flexible,
    FixedColumnCount,
    FixedRowCount,
}

/// <summary>Children as cells of one size, in rows from the top left, left to right; the block aligns as told.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    public GridConstraint Constraint { get; set; }

    public int ConstraintCount { get; set; } = 2;

    /// <summary>Columns for a number of cells, as the constraint and the current width decide.</summary>
    public int Columns(int cells)
    {
        if (cells == 0)
            return 1;
        // A fixed row count rounds up: 7 cells in 3 rows give (7 + 2) / 3 = 3 columns. The
        // flexible case adds one spacing because n cells have n - 1 gaps: width 320, cells of 100
        // and gaps of 10 give 330 / 110 = 3. The 0.001 keeps an exact fit from losing a column to
        // rounding.
        return Constraint switch
        {
            GridConstraint.FixedColumnCount => Math.Max(1, ConstraintCount),
            GridConstraint.FixedRowCount => Math.Max(1, (cells + Math.Max(1, ConstraintCount) - 1) / Math.Max(1, ConstraintCount)),
            _ => Math.Clamp((int)((RectTransform.Size.X - Padding.Along(0) + Spacing.X + 0.001f) / (CellSize.X + Spacing.X)), 1, cells),
        };
    }

    protected override (float Min, float Preferred, float Flexible) Measure(int axis, List<RectTransform> children)
    {
        int columns = Columns(children.Count);
        int count = axis == 0 ? Math.Min(columns, Math.Max(1, children.Count)) : (children.Count + columns - 1) / columns;
        // The width asked for here ignores the current width and aims at a square block: 7 cells
        // ask for 3 columns, with one column as the minimum.
        if (axis == 0 && Constraint == GridConstraint.Flexible)
            count = Math.Max(1, (int)MathF.Ceiling(MathF.Sqrt(children.Count)));
        float size = Padding.Along(axis) + count * CellSize[axis] + Math.Max(0, count - 1) * Spacing[axis];
        float least = Padding.Along(axis) + CellSize[axis];
        return (axis == 0 && Constraint == GridConstraint.Flexible ? least : size, size, 0);
    }

    protected override void Arrange(int axis, List<RectTransform> children)
    {
        int columns = Columns(children.Count);
        int rows = (children.Count + columns - 1) / columns;
        int used = axis == 0 ? Math.Min(columns, children.Count) : rows;
        float block = used * CellSize[axis] + Math.Max(0, used - 1) * Spacing[axis];
        float start = Start(axis, block);
        for (int i = 0; i < children.Count; i++)
        {
            // With 3 columns, child 4 lands in column 1, row 1.
            int index = axis == 0 ? i % columns : i / columns;
            Place(children[i], axis, start + index * (CellSize[axis] + Spacing[axis]), CellSize[axis]);
        }
    }
}
