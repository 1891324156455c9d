using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// Keeps at most one member under <see cref="content"/> on (exactly one unless <see cref="allowSwitchOff"/>).
/// Members change only through their <c>isOn</c>, so each change shows in their next frame. The group has no
/// look or click of its own. The tertiary button group and the radio button group are this with their members.
/// </summary>
public abstract class VYXExclusiveGroup<T> : VYXBaseThemeAnimator where T : VYXToggleFollower
{
    public bool allowSwitchOff;
    public RectTransform? content;

    /// <summary>The members found at the last enable, in child order.</summary>
    protected abstract List<T> Members { get; }

    /// <summary>The member that was last on.</summary>
    protected abstract T? Previous { get; set; }

    /// <summary>Makes the member's click come to <see cref="OnItemClick"/>.</summary>
    protected abstract void Bind(T member);

    public override void OnSelectClicked(SelectClickEventData eventData) { }

    public override void OnFocusEnter() { }

    public override void OnFocusExit() { }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        Members.Clear();
        if (!content) return;
        T? chosen = null;
        var found = false;
        for (var i = 0; i < content!.ChildCount; i++)
        {
            if (content.GetChild(i).GetComponent<T>() is not { } member) continue;
            chosen ??= member;
            if (found) member.isOn = false;
            else if (member.isOn)
            {
                chosen = member;
                found = true;
            }
            Bind(member);
            Members.Add(member);
        }
        if (chosen is null) return;
        if (!found && !allowSwitchOff) chosen.isOn = true;
        Previous = chosen;
    }

    protected override void OnInteractableChange(bool value)
    {
        foreach (var b in Members)
            if (b) b.interactable = value;
    }

    public void OnItemClick(T button)
    {
        var previous = Previous;
        if (button != previous)
        {
            if (previous) previous!.isOn = false;
            button.isOn = true;
        }
        else if (allowSwitchOff) button.isOn = !button.isOn;
        Previous = button;
    }
}
