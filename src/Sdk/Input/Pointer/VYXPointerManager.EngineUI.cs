using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>The engine UI's pointer event, kept in step with the focus for presses, clicks, scrolls and drags.</summary>
public sealed partial class VYXPointerManager
{
    /// <summary>Selects the focused object in the event system and answers the record's pointer event; null
    /// before the pointer registers.</summary>
    public PointerInputEventData? GetPointerEventData()
    {
        if (pointerData is not { } record) return null;
        var ev = record.EngineUIPointerData;
        ev.SelectedObject = Live(record.End.Object);
        FollowCursor(ev);
        return ev;
    }

    /// <summary>The event's position follows the cursor (world x, y); during a drag it rides on the ray at the
    /// distance the cursor had when the drag began. The delta is the move from the press in the selected object's plane.</summary>
    void FollowCursor(PointerInputEventData ev)
    {
        if (Cursor is not { } cursor || !cursor) return;
        PointerPos = cursor.Position;
        if (ev.Dragging)
        {
            if (!isDragDistCalculated && ev.PointerDrag is not null && PointerTransform is { } t && t)
            {
                dragDist = Vector3.Distance(t.Position, PointerPos);
                isDragDistCalculated = true;
            }
            if (isDragDistCalculated && PointerTransform is { } p && p) PointerPos = p.Position + p.Forward * dragDist;
        }
        else isDragDistCalculated = false;
        ev.Position = new Vector2(PointerPos.X, PointerPos.Y);
        if (ev.SelectedObject is { } selected && selected)
        {
            var local = selected.Transform.InverseTransformPoint(new Vector3(ev.Position, 0));
            ev.Delta = new Vector2(local.X - ev.PressPosition.X, local.Y - ev.PressPosition.Y);
        }
    }
}
