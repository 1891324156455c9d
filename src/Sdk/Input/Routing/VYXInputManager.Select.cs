using Vyx.Engine;

namespace VYXSDK;

public sealed partial class VYXInputManager
{
    /// <summary>Routes the down, then records the focused object as the down-focused one (for every press type).
    /// A Select press also sends the engine UI's pointer-down to it, even while input is disabled.</summary>
    public void RaiseSourceDown(IInputSource? source, uint sourceId, VYXInteractionSourceInfo pressType, object[]? tags = null)
    {
        inputEventData.Initialize(source, sourceId, tags, pressType);
        Route(inputEventData, OnSourceDownEventHandler);
        downFocussedObject = PointerFocus();
        var pointer = PointerEvent();
        if (pressType != VYXInteractionSourceInfo.Select || pointer is null) return;
        Stamp(pointer, source, sourceId);
        if (DownFocussedObject is { } down) ExecuteEvents.ExecuteHierarchy(down, pointer, ExecuteEvents.PointerDownHandler);
    }

    /// <summary>A Select release sends the pointer-up to the down-focused object; with none, what the pointer
    /// focuses now becomes it.</summary>
    public void RaiseSourceUp(IInputSource? source, uint sourceId, VYXInteractionSourceInfo pressType, object[]? tags = null)
    {
        inputEventData.Initialize(source, sourceId, tags, pressType);
        Route(inputEventData, OnSourceUpEventHandler);
        var pointer = PointerEvent();
        if (pressType != VYXInteractionSourceInfo.Select || pointer is null) return;
        Stamp(pointer, source, sourceId);
        if (DownFocussedObject is null) downFocussedObject = PointerFocusFor(pointer);
        if (DownFocussedObject is { } down) ExecuteEvents.ExecuteHierarchy(down, pointer, ExecuteEvents.PointerUpHandler);
    }

    /// <summary>Routes the click to the down-focused object; a Select click also plays the click sound and
    /// sends the engine UI's pointer-click there.</summary>
    public void RaiseInputClicked(IInputSource? source, uint sourceId, VYXInteractionSourceInfo pressType, int tapCount, object[]? tags = null)
    {
        sourceClickedEventData.Initialize(source, sourceId, tags, pressType, tapCount);
        RouteClick(sourceClickedEventData, OnInputClickedEventHandler);
        var pointer = PointerEvent();
        if (pressType != VYXInteractionSourceInfo.Select || pointer is null) return;
        Stamp(pointer, source, sourceId);
        if (DownFocussedObject is null) downFocussedObject = PointerFocusFor(pointer);
        if (OverrideFocusedObject is null && DownFocussedObject is null) return;
        PlayClickSound();
        if (DownFocussedObject is { } down) ExecuteEvents.ExecuteHierarchy(down, pointer, ExecuteEvents.PointerClickHandler);
    }

    static void Stamp(PointerInputEventData pointer, IInputSource? source, uint sourceId)
    {
        pointer.InputSource = source;
        pointer.SourceId = sourceId;
    }
}
