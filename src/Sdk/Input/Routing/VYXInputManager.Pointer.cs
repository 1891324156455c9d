using Vyx.Engine;

namespace VYXSDK;

/// <summary>What the manager asks of the pointer: the focused object and the engine UI's pointer event.</summary>
public sealed partial class VYXInputManager
{
    /// <summary>True when there is a pointer event and an engine UI event system to send it through.</summary>
    public bool ShouldSendEngineUiEvents => UIPointerEvent() is not null && EventSystem.Current is not null;

    // Without a pointer manager that has woken nothing is focused and there is no pointer event; asking only a
    // stored one keeps a raise from searching the scene.
    static VYXPointerManager? Pointer => VYXPersistance<VYXPointerManager>.IsInitialized ? VYXPersistance<VYXPointerManager>.Instance : null;

    static SceneObject? PointerFocus() => Pointer?.GetFocusedObject();

    static SceneObject? PointerFocusFor(BaseEventData eventData) => Pointer is { HasPointer: true } p ? p.TryGetFocusedObject(eventData) : null;

    static PointerInputEventData? PointerEvent() => Pointer?.GetPointerEventData();

    static PointerInputEventData? UIPointerEvent() => Pointer is { HasPointer: true } p ? p.GetUIPointerData() : null;

    static void PlayClickSound() => VYXPersistance<VYXSFXManager>.Instance?.PlayPointerClick();
}
