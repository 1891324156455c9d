using Vyx.Engine;

namespace VYXSDK.Toolkit.UI;

/// <summary>
/// The themed fields' shared half: a <see cref="TextFieldCore"/> under the theme animator, with its own
/// <see cref="VYXUIInteractable.interactable"/> flag and the error look on the animator bool "OnError".
/// A select-click toggles the selected look and asks for editing; <see cref="StartsEditingOnClick"/> says whether
/// it starts at once or at the next late step. Main thread.
/// </summary>
public abstract class VYXUIPrimaryInputFieldBase : VYXBaseThemeAnimator
{
    public readonly TextFieldCore core = new();
    public readonly TextFieldParts parts = new();
    public SubmitEvent submit = new();
    public OnChangeEvent valueChanged = new();
    public bool IsError;
    [RunState] bool wasError;
    [RunState] bool shouldActivateNextUpdate;

    public TextFieldModel Model => core.Model;

    public string Text { get => core.Model.Text; set => core.Model.SetText(value, true); }

    public bool Focused => core.Focused;

    protected abstract bool StartsEditingOnClick { get; }

    protected override void HandleWake()
    {
        base.HandleWake();
        parts.Attach(core);
        core.Submitted += t => { if (interactable) submit.Invoke(t); };
        core.Editing.Edited += t => { if (interactable) valueChanged.Invoke(t); };
        core.Model.TextReplaced += t => valueChanged.Invoke(t);
        core.FocusChanged += FocusChanged;
    }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        core.Refresh();
    }

    protected override void HandleDisabled()
    {
        shouldActivateNextUpdate = false;
        core.Deactivate(false);
        base.HandleDisabled();
    }

    protected override void HandleFrame()
    {
        base.HandleFrame();
        if (!interactable && core.Focused) core.Deactivate(false);
        if (IsError != wasError && vyxThemeAnimator is not null)
        {
            wasError = IsError;
            vyxThemeAnimator.SetBool("OnError", IsError);
        }
        core.Update();
    }

    protected override void OnLateUpdate()
    {
        if (!shouldActivateNextUpdate) return;
        shouldActivateNextUpdate = false;
        if (interactable) core.Activate();
    }

    public override void OnSelectClicked(SelectClickEventData eventData)
    {
        core.NoteClick();
        if (!interactable || core.Focused) return;
        base.OnSelectClicked(eventData);
        if (StartsEditingOnClick) { shouldActivateNextUpdate = false; core.Activate(); }
        else shouldActivateNextUpdate = true;
    }

    // Leaving the field drops the selected look that the click put on.
    void FocusChanged(bool focused)
    {
        if (focused || !isSelected) return;
        isSelected = false;
        LoadState();
    }

    public void ActivateInputField() => shouldActivateNextUpdate = true;

    public void DeactivateInputField(bool submit = true) => core.Deactivate(submit);
}
