using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// Enter (also the keypad's) is the engine UI's submit action: it sends submit to the event system's selection.
/// While a text field is being edited the keys are its own, and in the editor a key that the editor's controller
/// keys use as select stays select (a selected button would otherwise be pressed twice); nothing is sent then. Main thread.
/// </summary>
public sealed class VYXSubmitAction : Component
{
    protected override void OnUpdate()
    {
        var key = Input.GetKeyDown(Key.Return) ? Key.Return : Input.GetKeyDown(Key.KeypadEnter) ? Key.KeypadEnter : Key.None;
        if (key == Key.None) return;
        if (Application.IsEditor && GetComponent<VYXEmulatorKeyBinding>()?.CurrentEditorKeyBinding?.SELECT_BTN == key) return;
        if (Toolkit.UI.TextEntryFocus.Active) return;
        if (EventSystem.Current is not { CurrentSelected: { } selected } events) return;
        ExecuteEvents.Execute(selected, new BaseEventData(events), ExecuteEvents.SubmitHandler);
    }
}
