/*
 * Passes its own interactable flag on to the check boxes that are direct children of content,
 * collected afresh at each enabling, while ignoring clicks and focus itself.
 */
using Vyx.Engine;

namespace VYXSDK;

/// <summary>The check boxes under <see cref="content"/>, made interactable or not together; any number may be on.</summary>
public sealed class VYXUIPrimaryCheckBoxButtonGroup : VYXBaseThemeAnimator
{
    public RectTransform? content;

    [RunState] public List<VYXUIPrimaryCheckBoxButton> checkBoxs = [];

    public override void OnSelectClicked(SelectClickEventData eventData) { }

    public override void OnFocusEnter() { }

    public override void OnFocusExit() { }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        checkBoxs.Clear();
        if (!content) return;
        for (var i = 0; i < content!.ChildCount; i++)
            if (content.GetChild(i).GetComponent<VYXUIPrimaryCheckBoxButton>() is { } box) checkBoxs.Add(box);
    }

    protected override void OnInteractableChange(bool value)
    {
        // Called only when the group's polled flag changes; each box then shows its new look at
        // its own next poll.
        foreach (var b in checkBoxs)
            if (b) b.interactable = value;
    }
}
