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

    partial void FollowCursor(PointerInputEventData ev);
}
