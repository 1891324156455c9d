using Vyx.Engine;
using static VYXSDK.VYXConstantThemeSystem;

namespace VYXSDK;

/// <summary>
/// Themes an engine drop-down on the same object: "OnSelect" while its list is open, "Hover" or "Default"
/// while closed, by the pointer. It follows the drop-down's interactable flag and passes its own on. The list
/// opens and closes through the engine UI's pointer events; a select-click only writes analytics. While the
/// list is open it listens for Back, which closes it.
/// </summary>
public sealed class VYXUIPrimaryDropDown : VYXBaseThemeAnimator, IBackHandler
{
    public Dropdown? dropdown;

    [RunState] public bool isDropDownExpanded;
    [RunState] public bool isLocalFocused;
    [RunState] public bool prevInteractState;
    [RunState] bool listeningForBack;

    public override void OnSelectClicked(SelectClickEventData eventData)
    {
        if (VYXAnalyticsManager.Instance is { } analytics) analytics.WriteEvent(analytics.EVENT_QVBSY_GAZE_DROPDOWNINPUT);
    }

    public override void OnFocusEnter()
    {
        isLocalFocused = true;
        if (interactable && !Expanded) Fire(VYXButtonStates.HOVER);
    }

    public override void OnFocusExit()
    {
        isLocalFocused = false;
        if (interactable && !Expanded) Fire(VYXButtonStates.DEFAULT);
    }

    bool Expanded => dropdown && dropdown!.IsExpanded;

    protected override void HandleFrame()
    {
        base.HandleFrame();
        if (!dropdown) return;
        var shared = dropdown!.Interactable;
        if (shared != prevInteractState && shared != interactable) interactable = shared;
        var expanded = dropdown.IsExpanded;
        if (expanded != isDropDownExpanded)
        {
            isDropDownExpanded = expanded;
            ListenForBack(expanded);
            Fire(expanded ? VYXButtonStates.ONSELECTION : isLocalFocused ? VYXButtonStates.HOVER : VYXButtonStates.DEFAULT);
        }
        prevInteractState = shared;
    }

    public void OnBackAction()
    {
        if (Expanded) dropdown!.Hide();
    }

    void ListenForBack(bool on)
    {
        if (on == listeningForBack || VYXInputManager.Instance is not { } input) return;
        if (on) input.AddGlobalListener(SceneObject);
        else input.RemoveGlobalListener(SceneObject);
        listeningForBack = on;
    }

    protected override void HandleDisabled()
    {
        base.HandleDisabled();
        ListenForBack(false);
    }

    protected override void OnInteractableChange(bool value)
    {
        base.OnInteractableChange(value);
        if (dropdown) dropdown!.Interactable = value;
    }
}
