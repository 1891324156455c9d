/*
 * Places a reused pool of cells over the items in view and turns the wheel and drags into a scroll
 * position. Input only changes position and marks the grid dirty, through SetPosition or MoveTo;
 * OnLateUpdate then runs Layout, which moves the cells. Positions count rows downwards, while the
 * cells' anchored y falls as rows go down.
 */
using System.Numerics;

namespace Vyx.Engine;

// Placing the cells, and the wheel and drags.
public partial class RecyclingGrid
{
    /// <summary>Cells needed to cover the view at any position: its rows plus one, times the columns.</summary>
    int PoolSize => (int)MathF.Ceiling(RectTransform.Rect.Height / Math.Max(1, Pitch) + 1) * Math.Max(1, Columns);

    void Layout()
    {
        dirty = false;
        if (CellTemplate is null) return;
        var clamped = Math.Clamp(position, 0, MaxPosition);
        if (clamped != position)
        {
            position = clamped;
            SyncScrollbar();
            PositionChanged?.Invoke(position);
        }
        var pool = PoolSize;
        while (cells.Count < Math.Min(pool, itemCount)) cells.Add(MakeCell());
        var columns = Math.Max(1, Columns);
        var width = RectTransform.Rect.Width;
        var rowWidth = columns * CellSize.X + (columns - 1) * spacingX;
        var left = (width - rowWidth) / 2;
        var offset = position * Pitch - paddingTop;
        // A row is dropped once its cell's bottom reaches the view's top: with cells 160 high and
        // spacing 10, row 0 stays at offset 159 and goes at 160.
        var firstRow = Math.Max(0, (int)Math.Floor((offset + spacingY) / Pitch));
        var first = firstRow * columns;
        var last = Math.Min(itemCount, first + cells.Count);
        // Taken and cleared before the cells update, so a Refresh called from UpdateContent holds
        // for the next layout.
        var update = refresh;
        refresh = false;
        foreach (var c in cells)
            if (c.Index >= last || c.Index < first) Park(c);
        for (var i = first; i < last; i++)
        {
            // The range never exceeds the pool, so no two items share a cell. With 20 cells,
            // moving from items 0-19 to 4-23 reassigns just cells 0-3.
            var cell = cells[i % cells.Count];
            var row = i / columns;
            var r = (RectTransform)cell.Transform;
            // Subtracted in double and only then narrowed, since far rows lie beyond float's exact
            // pixels.
            r.AnchoredPosition = new Vector2(left + i % columns * (CellSize.X + spacingX), -(float)(row * (double)Pitch - offset));
            var moved = cell.Index != i;
            cell.Index = i;
            if (!cell.SceneObject.ActiveSelf) cell.SceneObject.SetActive(true);
            if (moved || update) cell.UpdateContent(i);
        }
    }

    static void Park(RecyclingGridCell c)
    {
        // No item has index -1, so the next placement counts as moved and updates the content.
        c.Index = -1;
        if (c.SceneObject.ActiveSelf) c.SceneObject.SetActive(false);
    }

    RecyclingGridCell MakeCell()
    {
        var o = CellTemplate!.Instantiate(Transform);
        var r = o.GetComponent<RectTransform>() ?? o.AddComponent<RectTransform>();
        r.AnchorMin = r.AnchorMax = r.Pivot = new Vector2(0, 1);
        r.SizeDelta = CellSize;
        var cell = o.GetComponent<RecyclingGridCell>() ?? throw new InvalidOperationException("A grid cell template needs a RecyclingGridCell at its root: " + o.Name);
        o.SetActive(false);
        cell.Initialize();
        return cell;
    }

    public void OnScroll(PointerEventData data)
    {
        if (!IsActive() || dragging) return;
        var delta = MathF.Abs(data.ScrollDelta.Y) >= MathF.Abs(data.ScrollDelta.X) ? data.ScrollDelta.Y : 0;
        if (delta == 0) return;
        data.Use();
        // The pointer's scroll runs opposite to the wheel's notches (a trackpad's swipe), so a positive delta moves on down the grid.
        SetPosition(position + delta * ScrollSensitivity / Pitch);
    }

    public void OnInitializePotentialDrag(PointerEventData data) { }

    public void OnBeginDrag(PointerEventData data)
    {
        if (!IsActive() || !RectangleUtility.ScreenPointToLocalPointInRectangle(RectTransform, data.Position, data.PressEventCamera, out dragFrom)) return;
        dragging = true;
        dragStart = position;
        // A running animated scroll would keep moving the position against the drag.
        scroll?.Kill();
        scroll = null;
    }

    public void OnDrag(PointerEventData data)
    {
        if (!dragging || !RectangleUtility.ScreenPointToLocalPointInRectangle(RectTransform, data.Position, data.PressEventCamera, out var at)) return;
        // Measured from the drag's start, so steps do not add up errors: 80 units up at a pitch of
        // 160 is half a row on.
        MoveTo(dragStart + (at.Y - dragFrom.Y) / Pitch);
    }

    public void OnEndDrag(PointerEventData data) => dragging = false;
}
