using Vyx.Engine;

namespace VYXSDK;

/// <summary>What the manager asks of the pointer: the focused object and the engine UI's pointer event.</summary>
public sealed partial class VYXInputManager
{
    /// <summary>True when there is a pointer event and an engine UI event system to send it through.</summary>
    public bool ShouldSendEngineUiEvents => UIPointerEvent() is not null && EventSystem.Current is not null;

    // The pointer manager answers these; without one in the scene nothing is focused and there is no pointer event.
    SceneObject? PointerFocus() => null;

    SceneObject? PointerFocusFor(BaseEventData eventData) => null;

    PointerInputEventData? PointerEvent() => null;

    PointerInputEventData? UIPointerEvent() => null;

    void PlayClickSound() { }
}
