using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// Keeps at most one of the tertiary buttons under <see cref="content"/> on (exactly one unless
/// <see cref="allowSwitchOff"/>). Members change only through their <c>isOn</c>, so each change shows in their
/// next frame. The group has no look or click of its own.
/// </summary>
public sealed class VYXUITertiaryButtonGroup : VYXBaseThemeAnimator
{
    public bool allowSwitchOff;
    public RectTransform? content;

    [RunState] public List<VYXUITertiaryButton> tertaryButtons = [];
    [RunState] public VYXUITertiaryButton? prevTertaryButton;

    public override void OnSelectClicked(SelectClickEventData eventData) { }

    public override void OnFocusEnter() { }

    public override void OnFocusExit() { }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        tertaryButtons.Clear();
        if (!content) return;
        VYXUITertiaryButton? chosen = null;
        var found = false;
        for (var i = 0; i < content!.ChildCount; i++)
        {
            if (content.GetChild(i).GetComponent<VYXUITertiaryButton>() is not { } member) continue;
            chosen ??= member;
            if (found) member.isOn = false;
            else if (member.isOn)
            {
                chosen = member;
                found = true;
            }
            member.parentClickHandler = OnItemClick;
            tertaryButtons.Add(member);
        }
        if (chosen is null) return;
        if (!found && !allowSwitchOff) chosen.isOn = true;
        prevTertaryButton = chosen;
    }

    protected override void OnInteractableChange(bool value)
    {
        foreach (var b in tertaryButtons)
            if (b) b.interactable = value;
    }

    public void OnItemClick(VYXUITertiaryButton button)
    {
        if (button != prevTertaryButton)
        {
            if (prevTertaryButton) prevTertaryButton!.isOn = false;
            button.isOn = true;
        }
        else if (allowSwitchOff) button.isOn = !button.isOn;
        prevTertaryButton = button;
    }
}
