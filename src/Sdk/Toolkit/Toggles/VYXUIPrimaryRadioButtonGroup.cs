using Vyx.Engine;

namespace VYXSDK;

/// <summary>Keeps at most one radio button under <see cref="content"/> on (exactly one unless <see cref="allowSwitchOff"/>);
/// members change through their <c>isOn</c>, so each change shows in their next frame.</summary>
public sealed class VYXUIPrimaryRadioButtonGroup : VYXBaseThemeAnimator
{
    public bool allowSwitchOff;
    public RectTransform? content;

    [RunState] public List<VYXUIPrimaryRadioButton> radioButtons = [];
    [RunState] public VYXUIPrimaryRadioButton? prevRadioButton;

    public override void OnSelectClicked(SelectClickEventData eventData) { }

    public override void OnFocusEnter() { }

    public override void OnFocusExit() { }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        radioButtons.Clear();
        if (!content) return;
        VYXUIPrimaryRadioButton? chosen = null;
        var found = false;
        for (var i = 0; i < content!.ChildCount; i++)
        {
            if (content.GetChild(i).GetComponent<VYXUIPrimaryRadioButton>() is not { } member) continue;
            chosen ??= member;
            if (found) member.isOn = false;
            else if (member.isOn)
            {
                chosen = member;
                found = true;
            }
            member.parentClickHandler = OnItemClick;
            radioButtons.Add(member);
        }
        if (chosen is null) return;
        if (!found && !allowSwitchOff) chosen.isOn = true;
        prevRadioButton = chosen;
    }

    protected override void OnInteractableChange(bool value)
    {
        foreach (var b in radioButtons)
            if (b) b.interactable = value;
    }

    public void OnItemClick(VYXUIPrimaryRadioButton button)
    {
        if (button != prevRadioButton)
        {
            if (prevRadioButton) prevRadioButton!.isOn = false;
            button.isOn = true;
        }
        else if (allowSwitchOff) button.isOn = !button.isOn;
        prevRadioButton = button;
    }
}
