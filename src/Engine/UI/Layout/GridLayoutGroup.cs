/*
 * Arranges active children in equal cells and reports the size such a grid needs. PreferredSize
 * and Arrange both count the children through LayoutSizes and pass that count to Shape, so
 * measuring and placing agree on columns and rows. Arrange then aligns the whole block and turns
 * each child's index into a cell.
 */
using System.Numerics;

namespace Playroom.Engine;

public enum GridStartAxis { Horizontal, Vertical }

public enum GridConstraint { Flexible, FixedColumnCount, FixedRowCount }

/// <summary>Children in cells of one size, filled row by row (or column by column) from the upper left.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    private int constraintCount = 2;

    public Vector2 CellSize { get; set; } = new(100, 100);

    public Vector2 Spacing { get; set; }

    /// <summary>Horizontal fills a row before starting the next; vertical fills columns.</summary>
    public GridStartAxis StartAxis { get; set; } = GridStartAxis.Horizontal;

    public GridConstraint Constraint { get; set; } = GridConstraint.Flexible;

    public int ConstraintCount
    {
        get => constraintCount;
        set => constraintCount = Math.Max(1, value);
    }

    /// <summary>
    /// In Flexible mode this depends on the group's current rectangle, because Shape fits cells
    /// into it.
    /// </summary>
    public override Vector2 PreferredSize
    {
        get
        {
            var (columns, rows) = Shape(LayoutSizes.Children(Transform).Count);
            return new Vector2(Padding.Left + Padding.Right + Span(columns, CellSize.X, Spacing.X),
                Padding.Top + Padding.Bottom + Span(rows, CellSize.Y, Spacing.Y));
        }
    }

    protected internal override void Arrange()
    {
        var children = LayoutSizes.Children(Transform);
        var (columns, rows) = Shape(children.Count);
        var start = AlignOffset(new Vector2(Span(columns, CellSize.X, Spacing.X), Span(rows, CellSize.Y, Spacing.Y)));
        for (int i = 0; i < children.Count; i++)
        {
            // With 3 columns, index 4 lands in column 1, row 1; filling by columns swaps the
            // division and remainder.
            int column = StartAxis == GridStartAxis.Horizontal ? i % columns : i / rows;
            int row = StartAxis == GridStartAxis.Horizontal ? i / columns : i % rows;
            var offset = start + new Vector2(column * (CellSize.X + Spacing.X), row * (CellSize.Y + Spacing.Y));
            LayoutSizes.PlaceFromTopLeft(children[i], offset, CellSize);
        }
    }

    private static float Span(int count, float cell, float spacing) => count <= 0 ? 0 : count * cell + (count - 1) * spacing;

    // Columns and rows for this many children: fixed by the constraint, or as many as fit the width (height).
    private (int Columns, int Rows) Shape(int count)
    {
        // Counting at least one child gives an empty grid one line of cells and keeps the shape
        // from reaching zero.
        int n = Math.Max(1, count);
        switch (Constraint)
        {
            case GridConstraint.FixedColumnCount:
                // Rounds up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows.
                return (constraintCount, (n + constraintCount - 1) / constraintCount);
            case GridConstraint.FixedRowCount:
                return ((n + constraintCount - 1) / constraintCount, constraintCount);
        }
        var size = Rect.Rect.Size;
        if (StartAxis == GridStartAxis.Horizontal)
        {
            int columns = Fit(size.X - Padding.Left - Padding.Right, CellSize.X, Spacing.X);
            // Capping columns at the child count lets a short single row align as a narrower
            // block.
            return (Math.Min(columns, n), (n + columns - 1) / columns);
        }
        int rows = Fit(size.Y - Padding.Top - Padding.Bottom, CellSize.Y, Spacing.Y);
        return ((n + rows - 1) / rows, Math.Min(rows, n));
    }

    /// <summary>
    /// The last cell has no trailing gap, so one spacing is added first: 320 wide with cells of 100
    /// and gaps of 10 gives 330 / 110 = 3. The small addend absorbs rounding error.
    /// </summary>
    private static int Fit(float space, float cell, float spacing) =>
        cell + spacing <= 0 ? 1 : Math.Max(1, (int)MathF.Floor((space + spacing + 0.001f) / (cell + spacing)));
}
