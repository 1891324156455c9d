namespace VYXSDK.Toolkit.UI;

/// <summary>The themed search field: editing starts at the late step after the click; the search button submits.</summary>
public class VYXUIPrimarySearchField : VYXUIPrimaryInputFieldBase
{
    protected override bool StartsEditingOnClick => false;

    /// <summary>The search button's handler: submits once (when editing, also leaves the field).</summary>
    public void OnSearchButtonClick()
    {
        core.NoteClick();
        if (core.Focused) core.Deactivate(true);
        else if (interactable) submit.Invoke(Text);
    }
}
