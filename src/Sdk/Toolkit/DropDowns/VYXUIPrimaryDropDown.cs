using Vyx.Engine;
using static VYXSDK.VYXConstantThemeSystem;

namespace VYXSDK;

/// <summary>
/// Themes an engine drop-down on the same object: "OnSelect" while its list is open, "Hover" or "Default"
/// while closed, by the pointer. It follows the drop-down's interactable flag and passes its own on. The list
/// opens and closes through the engine UI's pointer events; a select-click only writes analytics. Back is not
/// its own: it goes where the input manager routes it, with the list open or closed.
/// </summary>
public sealed class VYXUIPrimaryDropDown : VYXBaseThemeAnimator
{
    public Dropdown? dropdown;

    [RunState] public bool isDropDownExpanded;
    [RunState] public bool isLocalFocused;
    [RunState] public bool prevInteractState;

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
            Fire(expanded ? VYXButtonStates.ONSELECTION : isLocalFocused ? VYXButtonStates.HOVER : VYXButtonStates.DEFAULT);
        }
        prevInteractState = shared;
    }

    protected override void OnInteractableChange(bool value)
    {
        base.OnInteractableChange(value);
        if (dropdown) dropdown!.Interactable = value;
    }
}
