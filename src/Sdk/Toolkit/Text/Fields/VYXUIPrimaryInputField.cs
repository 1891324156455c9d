namespace VYXSDK.Toolkit.UI;

/// <summary>The themed text field: editing starts on the select-click; its clear button empties the text.</summary>
public class VYXUIPrimaryInputField : VYXUIPrimaryInputFieldBase
{
    public VYXUIPrimaryButton? clearButton;

    protected override bool StartsEditingOnClick => true;

    // At the start, not the wake: a template adds the button after the field.
    protected override void OnStart()
    {
        clearButton ??= GetComponentInChildren<VYXUIPrimaryButton>();
        clearButton?.onClick.AddListener(Clear);
    }

    /// <summary>Empties the text and puts the caret at its start; raises no event.</summary>
    public void Clear()
    {
        core.NoteClick();
        core.Editing.Clear();
        core.Refresh();
    }
}
