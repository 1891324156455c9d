using Vyx.Engine;

namespace VYXSDK;

/// <summary>The engine UI's drag sequence on the pointer event. Each step does nothing without a pointer event,
/// and none of them is stopped by disabling input.</summary>
public sealed partial class VYXInputManager
{
    /// <summary>The drag object becomes the override object, else the selection (what the pointer focuses).</summary>
    public void RaiseInitializePotentialDrag(IInputSource? source, uint sourceId)
    {
        var pointer = PointerEvent();
        if (pointer is null) return;
        Stamp(pointer, source, sourceId);
        pointer.PointerPressRaycast = default;
        pointer.Dragging = false;
        pointer.PressPosition = pointer.Position;
        var target = OverrideFocusedObject ?? pointer.SelectedObject;
        pointer.PointerDrag = target;
        if (target is not null) ExecuteEvents.ExecuteHierarchy(target, pointer, ExecuteEvents.InitializePotentialDrag);
    }

    public void RaiseBeginDrag(IInputSource? source, uint sourceId)
    {
        var pointer = PointerEvent();
        if (pointer is null) return;
        Stamp(pointer, source, sourceId);
        pointer.Dragging = true;
        if (Live(pointer.PointerDrag) is { } drag) ExecuteEvents.ExecuteHierarchy(drag, pointer, ExecuteEvents.BeginDragHandler);
    }

    /// <summary>Works on the pointer event the caller passes.</summary>
    public void RaiseOnContinueDrag(PointerInputEventData? pointerInputEventData, IInputSource? source, uint sourceId)
    {
        if (pointerInputEventData is null) return;
        Stamp(pointerInputEventData, source, sourceId);
        pointerInputEventData.Dragging = true;
        if (Live(pointerInputEventData.PointerDrag) is { } drag) ExecuteEvents.ExecuteHierarchy(drag, pointerInputEventData, ExecuteEvents.DragHandler);
    }

    public void RaiseOnDragEnd(IInputSource? source, uint sourceId)
    {
        var pointer = PointerEvent();
        if (pointer is null) return;
        Stamp(pointer, source, sourceId);
        pointer.Dragging = false;
        if (Live(pointer.PointerDrag) is { } drag) ExecuteEvents.ExecuteHierarchy(drag, pointer, ExecuteEvents.EndDragHandler);
        pointer.PointerDrag = null;
    }
}
