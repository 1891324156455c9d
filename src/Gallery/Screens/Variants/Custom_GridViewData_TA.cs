/*
 * Copies the padding and spacing fields to a GridView, fills it with numbered items and scrolls to
 * the selected one. A click only stores the cell's index; SelectCell applies it to the grid.
 */
using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>A grid controller over stock cells: a fixed number of placeholder items, and a jump to item 50 when it starts.</summary>
public sealed class Custom_GridViewData_TA : Component
{
    public GridView? gridView;
    public float paddingTopInputField, paddingBottomInputField, xSpacingInputField, ySpacingInputField;
    public int dataCountInputField = 100;
    public int selectIndexInputField;
    public Alignment alignment = Alignment.Middle;

    protected override void OnStart()
    {
        gridView?.OnCellClicked(index => selectIndexInputField = index);
        Init();
        // Comes after Init because the items must exist first; the default 100 items run from 0 to
        // 99, so 50 is among them.
        gridView?.JumpTo(50, Alignment.Middle);
    }

    public void Init()
    {
        if (gridView is null) return;
        gridView.PaddingTop = paddingTopInputField;
        gridView.PaddingBottom = paddingBottomInputField;
        gridView.SpacingX = xSpacingInputField;
        gridView.SpacingY = ySpacingInputField;
        SelectCell();
        GenerateCells(dataCountInputField);
    }

    public void GenerateCells(int count)
    {
        // A negative count is treated as zero and empties the grid.
        var items = new ItemData[Math.Max(0, count)];
        for (var i = 0; i < items.Length; i++) items[i] = new ItemData(i);
        gridView?.UpdateContents(items);
        SelectCell();
    }

    public void SelectCell()
    {
        // An empty grid has nothing to select, as on the first call from Init, before the items
        // are made.
        if (gridView is null || gridView.ItemCount == 0) return;
        gridView.UpdateSelection(selectIndexInputField);
        gridView.ScrollTo(selectIndexInputField, 0.4f, Ease.InOutQuint, alignment);
    }
}
