using Vyx.Engine;
using static VYXSDK.VYXConstantThemeSystem;

namespace VYXSDK;

/// <summary>Themes one item of an open drop-down list after its engine toggle: "OnSelect" for the chosen option,
/// "Hover" or "OnHoverSelect" under the pointer. The state evaluation never fires its "Default".</summary>
public sealed class VYXUIPrimaryDropDownItem : VYXBaseThemeAnimator
{
    public Toggle? toggle;

    [RunState] public bool isOn;

    public override void OnSelectClicked(SelectClickEventData eventData) { }

    bool On => toggle && toggle!.IsOn;

    public override void OnFocusEnter()
    {
        if (vyxThemeAnimator) vyxThemeAnimator!.Rebind();
        Fire(On ? VYXButtonStates.ONHOVERSELECTION : VYXButtonStates.HOVER);
    }

    public override void OnFocusExit()
    {
        if (On) ChangeToOnSelection();
        else Fire(VYXButtonStates.DEFAULT);
    }

    protected override void HandleFrame()
    {
        base.HandleFrame();
        if (!toggle || isOn == toggle!.IsOn) return;
        if (toggle.IsOn) ChangeToOnSelection();
        else Fire(VYXButtonStates.DEFAULT);
        isOn = toggle.IsOn;
    }

    public override void ChangeToDefault() { }
}
