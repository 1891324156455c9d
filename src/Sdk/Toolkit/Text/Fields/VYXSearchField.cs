namespace VYXSDK.Toolkit.UI;

/// <summary>The plain field with a search button: its click submits the text and ends editing.</summary>
public class VYXSearchField : VYXInputField
{
    /// <summary>The search button's handler: submits once (when editing, also leaves the field).</summary>
    public void OnSearchButtonClick()
    {
        core.NoteClick();
        if (core.Focused) core.Deactivate(true);
        else if (Interactable) submit.Invoke(Text);
    }
}
