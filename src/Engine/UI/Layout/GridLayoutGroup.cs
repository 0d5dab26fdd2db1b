/*
 * Gives a node's active children one common size and sets them out in rows. Shape turns the child
 * count into columns and rows, and BlockSize turns those into an extent; PreferredSize and Apply
 * share both, so the size reported to fitters matches the block placed. The inherited LateUpdate
 * calls Apply when the signature, which includes AddSettings, changes.
 */
using System.Numerics;

namespace Engine;

public enum GridConstraint { Flexible, FixedColumnCount, FixedRowCount }

/// <summary>Children sized to <see cref="CellSize"/>, in rows from the top-left, row by row.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100, 100);
    public Vector2 Spacing { get; set; }
    public GridConstraint Constraint { get; set; }
    public int ConstraintCount { get; set; } = 2;

    protected override void AddSettings(ref HashCode h)
    {
        h.Add(CellSize);
        h.Add(Spacing);
        h.Add(Constraint);
        h.Add(ConstraintCount);
    }

    /// <summary>
    /// Rows follow from columns, so FixedRowCount is an upper bound: 5 children with a count of 4
    /// give 2 columns and 3 rows. Flexible adds one spacing because the last column has no gap
    /// after it: width 320, cells 100, spacing 10 gives 330 / 110 = 3.
    /// </summary>
    private (int columns, int rows) Shape(int count)
    {
        if (count == 0) return (0, 0);
        int n = Math.Max(1, ConstraintCount);
        int columns = Constraint switch
        {
            GridConstraint.FixedColumnCount => n,
            GridConstraint.FixedRowCount => (count + n - 1) / n,
            _ => Math.Max(1, (int)MathF.Floor((Node.Size.X - Padding.Horizontal + Spacing.X + 0.001f) / (CellSize.X + Spacing.X))),
        };
        columns = Math.Min(columns, count);
        return (columns, (count + columns - 1) / columns);
    }

    private Vector2 BlockSize(int columns, int rows) => new(
        columns * CellSize.X + Math.Max(0, columns - 1) * Spacing.X,
        rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y);

    protected override Vector2 PreferredSize()
    {
        var (columns, rows) = Shape(LaidOutCount());
        return BlockSize(columns, rows) + new Vector2(Padding.Horizontal, Padding.Vertical);
    }

    internal override void Apply()
    {
        var children = LaidOutChildren();
        var (columns, rows) = Shape(children.Count);
        var inner = Node.Size - new Vector2(Padding.Horizontal, Padding.Vertical);
        var block = BlockSize(columns, rows);
        float x0 = Padding.Left + (inner.X - block.X) * AlignmentShare(0);
        float y0 = Padding.Top + (inner.Y - block.Y) * AlignmentShare(1);
        for (int i = 0; i < children.Count; i++)
        {
            var c = children[i];
            // Size comes before placement because PlaceFromTopLeft reads the child's height.
            LayoutRebuilder.SetSize(c, 0, CellSize.X);
            LayoutRebuilder.SetSize(c, 1, CellSize.Y);
            PlaceFromTopLeft(c, x0 + i % columns * (CellSize.X + Spacing.X), y0 + i / columns * (CellSize.Y + Spacing.Y));
        }
    }
}
