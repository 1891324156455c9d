using Vyx.Engine;
using VYXSDK;

namespace GalleryApp;

// The long press: a manipulation that starts on a tile and is still held after selectionHoldSeconds enters selection mode.
public sealed partial class GalleryInputManager
{
    [RunState] SceneObject? heldObject;

    public void OnManipulationStarted(ManipulationEventData eventData)
    {
        Log.Info("INPUT DOWN LONG");
        isPointerHeldDown = true;
        heldObject = eventData.SelectedObject;
        CancelInvoke(nameof(HeldLongEnough));
        Invoke(nameof(HeldLongEnough), selectionHoldSeconds);
    }

    public void OnManipulationUpdated(ManipulationEventData eventData) { }

    public void OnManipulationCompleted(ManipulationEventData eventData)
    {
        Log.Info("INPUT UP");
        isPointerHeldDown = false;
        heldObject = null;
        CancelInvoke(nameof(HeldLongEnough));
    }

    /// <summary>The long-press trigger, by name once the hold has lasted.</summary>
    public void HeldLongEnough()
    {
        if (heldObject is { } held && held) SelectionModeDelay(held);
    }
}
