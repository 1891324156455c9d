/*
 * Lays out children in a grid of equal cells in four steps. The horizontal calculation reports a
 * width from the column count, and the vertical one reports a height from the rows needed, which
 * without a constraint depends on the width the group has by then. Setting the horizontal layout
 * sizes the children, and setting the vertical layout places them on both axes. The last step
 * counts the cells again from the final rectangle, so the passes must run in that order.
 */
using System.Numerics;

namespace Vyx.Engine;

/// <summary>
/// Places its children in cells of one size, filling rows (or columns) from a start corner. Without a
/// constraint, as many columns fit as the width allows.
/// </summary>
public class GridLayoutGroup : LayoutGroup
{
    /// <summary>
    /// The order carries meaning: the value modulo 2 picks the right side and the value divided by
    /// 2 the lower one, so members must not be reordered.
    /// </summary>
    public enum Corner { UpperLeft, UpperRight, LowerLeft, LowerRight }

    public enum GridAxis { Horizontal, Vertical }

    public enum Constraint { Flexible, FixedColumnCount, FixedRowCount }

    [Configured] Corner startCorner;
    [Configured] GridAxis startAxis;
    [Configured] Vector2 cellSize = new(100, 100);
    [Configured] Vector2 spacing;
    [Configured] Constraint constraint;
    [Configured] int constraintCount = 2;

    public Corner StartCorner { get => startCorner; set => Set(ref startCorner, value); }

    /// <summary>The axis filled first.</summary>
    public GridAxis StartAxis { get => startAxis; set => Set(ref startAxis, value); }

    public Vector2 CellSize { get => cellSize; set => Set(ref cellSize, value); }

    public Vector2 CellSpacing { get => spacing; set => Set(ref spacing, value); }

    public Constraint GridConstraint { get => constraint; set => Set(ref constraint, value); }

    /// <summary>Columns or rows for a fixed constraint; at least 1.</summary>
    public int ConstraintCount { get => constraintCount; set => Set(ref constraintCount, Math.Max(1, value)); }

    public override void CalculateLayoutInputHorizontal()
    {
        base.CalculateLayoutInputHorizontal();
        var n = RectChildren.Count;
        int min, preferred;
        if (constraint == Constraint.FixedColumnCount) min = preferred = constraintCount;
        else if (constraint == Constraint.FixedRowCount) min = preferred = (int)MathF.Ceiling(n / (float)constraintCount - 0.001f);
        else
        {
            // The group can shrink to one column but prefers a roughly square block: 10 children
            // ask for 4 columns.
            min = 1;
            preferred = (int)MathF.Ceiling(MathF.Sqrt(n));
        }
        // A spacing is counted with each cell and one is taken off, as gaps lie only between
        // cells: 3 cells of 100 with spacing 10 take 320 plus padding.
        SetLayoutInputForAxis(
            Padding.Horizontal + (cellSize.X + spacing.X) * min - spacing.X,
            Padding.Horizontal + (cellSize.X + spacing.X) * preferred - spacing.X,
            -1, 0);
    }

    public override void CalculateLayoutInputVertical()
    {
        var n = RectChildren.Count;
        int rows;
        if (constraint == Constraint.FixedColumnCount) rows = (int)MathF.Ceiling(n / (float)constraintCount - 0.001f);
        else if (constraint == Constraint.FixedRowCount) rows = constraintCount;
        else
        {
            var width = RectTransform.Rect.Width;
            // Adding one spacing to the room offsets the last cell's missing gap: 320 units for
            // cells of 100 with spacing 10 give 330 / 110 = 3 columns. The extra 0.001 keeps
            // rounding from losing the third.
            var across = Math.Max(1, (int)MathF.Floor((width - Padding.Horizontal + spacing.X + 0.001f) / (cellSize.X + spacing.X)));
            rows = (int)MathF.Ceiling(n / (float)across);
        }
        var space = Padding.Vertical + (cellSize.Y + spacing.Y) * rows - spacing.Y;
        SetLayoutInputForAxis(space, space, -1, 1);
    }

    public override void SetLayoutHorizontal() => SetCellsAlongAxis(0);

    public override void SetLayoutVertical() => SetCellsAlongAxis(1);

    void SetCellsAlongAxis(int axis)
    {
        var children = RectChildren;
        var n = children.Count;
        if (axis == 0)
        {
            // Sizes first; positions need both axes' counts and come in the vertical pass.
            foreach (var c in children)
            {
                // Both anchors meet at the top left corner, so SizeDelta is the cell size itself
                // and not an offset from the parent's size.
                c.AnchorMin = Vector2.UnitY;
                c.AnchorMax = Vector2.UnitY;
                c.SizeDelta = cellSize;
            }
            return;
        }
        var rect = RectTransform.Rect;
        int countX = 1, countY = 1;
        if (constraint == Constraint.FixedColumnCount)
        {
            countX = constraintCount;
            // Integer division rounded up: 8 children in 3 columns make 2 full rows and one more.
            if (n > countX) countY = n / countX + (n % countX > 0 ? 1 : 0);
        }
        else if (constraint == Constraint.FixedRowCount)
        {
            countY = constraintCount;
            if (n > countY) countX = n / countY + (n % countY > 0 ? 1 : 0);
        }
        else
        {
            // When a step does not advance, no number of cells fills the width, so the count is
            // unbounded here and cut to the number of children below.
            countX = cellSize.X + spacing.X <= 0 ? int.MaxValue
                : Math.Max(1, (int)MathF.Floor((rect.Width - Padding.Horizontal + spacing.X + 0.001f) / (cellSize.X + spacing.X)));
            countY = cellSize.Y + spacing.Y <= 0 ? int.MaxValue
                : Math.Max(1, (int)MathF.Floor((rect.Height - Padding.Vertical + spacing.Y + 0.001f) / (cellSize.Y + spacing.Y)));
        }
        var cornerX = (int)startCorner % 2;
        var cornerY = (int)startCorner / 2;
        // perMain is where a line wraps; actualX and actualY are the cells in use, which alignment
        // needs. With room for 5 columns and only 2 children, the block is 2 wide. The inner
        // Math.Max keeps the upper limit at 1 or more for an empty group, since Math.Clamp throws
        // when its limits cross.
        int perMain, actualX, actualY;
        if (startAxis == GridAxis.Horizontal)
        {
            perMain = countX;
            actualX = Math.Clamp(countX, 1, Math.Max(1, n));
            actualY = Math.Clamp(countY, 1, Math.Max(1, (int)MathF.Ceiling(n / (float)perMain)));
        }
        else
        {
            perMain = countY;
            actualY = Math.Clamp(countY, 1, Math.Max(1, n));
            actualX = Math.Clamp(countX, 1, Math.Max(1, (int)MathF.Ceiling(n / (float)perMain)));
        }
        var required = new Vector2(actualX * cellSize.X + (actualX - 1) * spacing.X, actualY * cellSize.Y + (actualY - 1) * spacing.Y);
        var start = new Vector2(GetStartOffset(0, required.X), GetStartOffset(1, required.Y));
        for (var i = 0; i < n; i++)
        {
            int x, y;
            if (startAxis == GridAxis.Horizontal)
            {
                x = i % perMain;
                y = i / perMain;
            }
            else
            {
                x = i / perMain;
                y = i % perMain;
            }
            // Starting at the right or the bottom mirrors the index: with 3 columns, child 0 moves
            // from column 0 to column 2.
            if (cornerX == 1) x = actualX - 1 - x;
            if (cornerY == 1) y = actualY - 1 - y;
            SetChildAlongAxis(children[i], 0, start.X + (cellSize.X + spacing.X) * x, cellSize.X);
            SetChildAlongAxis(children[i], 1, start.Y + (cellSize.Y + spacing.Y) * y, cellSize.Y);
        }
    }
}
