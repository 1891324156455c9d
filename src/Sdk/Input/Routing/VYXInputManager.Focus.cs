using Vyx.Engine;

namespace VYXSDK;

/// <summary>Focus changes that the pointer asks for; never stopped by disabling input.</summary>
public sealed partial class VYXInputManager
{
    /// <summary>Focus enter up the hierarchy from the object, then the engine UI's pointer-enter.</summary>
    public void RaiseFocusEnter(SceneObject? focusedObject)
    {
        if (Live(focusedObject) is not { } o) return;
        ExecuteEvents.ExecuteHierarchy(o, pointerSpecificEventData, OnFocusEnterEventHandler);
        if (UIPointerEvent() is { } pointer) ExecuteEvents.ExecuteHierarchy(o, pointer, ExecuteEvents.PointerEnterHandler);
    }

    public void RaiseFocusExit(SceneObject? deFocusedObject)
    {
        if (Live(deFocusedObject) is not { } o) return;
        ExecuteEvents.ExecuteHierarchy(o, pointerSpecificEventData, OnFocusExitEventHandler);
        if (UIPointerEvent() is { } pointer) ExecuteEvents.ExecuteHierarchy(o, pointer, ExecuteEvents.PointerExitHandler);
    }

    /// <summary>Pointer-specific focus exit up the hierarchy from the old object, then enter from the new one.</summary>
    public void RaisePointerSpecificFocusChangedEvents(IPointingSource? pointer, SceneObject? oldFocusedObject, SceneObject? newFocusedObject)
    {
        if (Live(oldFocusedObject) is { } old)
        {
            pointerSpecificEventData.Initialize(pointer);
            ExecuteEvents.ExecuteHierarchy(old, pointerSpecificEventData, OnPointerSpecificFocusExitEventHandler);
        }
        if (Live(newFocusedObject) is { } entered)
        {
            pointerSpecificEventData.Initialize(pointer);
            ExecuteEvents.ExecuteHierarchy(entered, pointerSpecificEventData, OnPointerSpecificFocusEnterEventHandler);
        }
    }
}
