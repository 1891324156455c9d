using Vyx.Engine;

namespace VYXSDK.Toolkit.UI;

/// <summary>
/// The themed fields' shared half: a <see cref="TextFieldCore"/> under the theme animator, with its own
/// <see cref="VYXUIInteractable.interactable"/> flag, the error look on the animator bool "OnError", the virtual
/// keyboard on a pointer click and, while the phone serves as the controller, the phone's keyboard. A select-click
/// puts on the selected look; <see cref="OnDeselect"/> takes it off. The settings and operations both field kinds
/// share are <see cref="TextFieldMembers"/>. Main thread.
/// </summary>
public abstract class VYXUIPrimaryInputFieldBase : VYXBaseThemeAnimator, ITextField
{
    public TextFieldCore core { get; } = new();
    public TextFieldParts parts { get; } = new();
    public bool IsError;
    public Transform? KeyboardSpawnPoint;
    public Transform? VirtualKeyboardSpawnPoint;
    [RunState] bool wasError;
    [RunState] protected PhoneKeyboard? phone;

    bool ITextField.Interactable => interactable;

    /// <summary>The text; set by code it is taken as it is (no validation), with the full value change.</summary>
    public string Text { get => core.Model.Text; set => core.Model.SetText(value, true); }

    /// <summary>The phone's keyboard listens for this field (between its select-click and its deselection).</summary>
    public bool ListensToPhone => phone?.Subscribed == true;

    protected override void HandleWake()
    {
        base.HandleWake();
        parts.Attach(core, SceneObject.Name);
        phone = new PhoneKeyboard(SoftKeyboardTextInput);
        core.Submitted += t => { if (interactable) this.SendDynamicSubmit(t); };
        core.Editing.Edited += t => { this.SendOnValueChanged(); TextShown(); };
        core.Model.TextReplaced += t => { this.SendDynamicValueChange(t); TextShown(); };
        core.Finishing = Finish;
        core.Editing.IsValidChar = IsValidChar;
    }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        wasError = !IsError;
        core.Events.MakeRunTimeEvents();
        core.UpdateLabel();
    }

    protected override void HandleDisabled()
    {
        core.ActivationRequested = false;
        phone?.Unsubscribe();
        core.EndEditing(false, interactable);
        base.HandleDisabled();
    }

    protected override void HandleFrame()
    {
        base.HandleFrame();
        core.Step(interactable);
    }

    protected override void OnLateUpdate()
    {
        if (!interactable) return;
        if (IsError != wasError && vyxThemeAnimator is not null)
        {
            wasError = IsError;
            vyxThemeAnimator.SetBool("OnError", IsError);
        }
        if (core.ActivationRequested)
        {
            core.ActivationRequested = false;
            if (!core.Focused)
            {
                if (ActivatesOnRequest) BeginEditing();
                return;
            }
        }
        core.LateStep(this, interactable);
    }

    /// <summary>Whether an activation request (a pointer click) starts editing at the next late step; the themed
    /// input field drops it and starts on the select-click instead.</summary>
    protected abstract bool ActivatesOnRequest { get; }

    /// <summary>A pointer click while the event system's selection is tagged "Search" is ignored (the search field).</summary>
    protected virtual bool IgnoresClicksFromSearch => false;

    /// <summary>Called after the text changed, by code or by the user.</summary>
    protected virtual void TextShown() { }

    /// <summary>Starts editing now, as a select-click does.</summary>
    protected void ActivateInputFieldInternal()
    {
        if (!interactable) return;
        BeginEditing();
    }

    /// <summary>The phone's text replaces the field's, as user input.</summary>
    public void SoftKeyboardTextInput(string textValue) => core.ReplaceByUser(textValue);

    /// <summary>The phone's text and dismissal reach this field (once, however often asked).</summary>
    public void SubscribeSoftKeyboardCallbacks() => phone?.Subscribe();

    public void UnSubscribeSoftKeyboardCallbacks() => phone?.Unsubscribe();

    /// <summary>Not in the editor, and the phone serves as the controller.</summary>
    public bool IsVirtualKeyBoardConncted() => PhoneKeyboard.Connected;

    /// <summary>Opens the phone's keyboard with the field's text.</summary>
    public void RequestSoftInput() => PhoneKeyboard.Request(core.Model, Text);

    /// <summary>Raises the value change for scene bindings: the run-time event, then the configured listeners.</summary>
    public void OnTextChanged() => this.RaiseTextChanged();

    /// <summary>Whether typing may add <paramref name="c"/>: every character but DEL.</summary>
    public virtual bool IsValidChar(char c) => c != '\x7f';

    /// <summary>Return or Escape: with the keyboard, hiding it deselects the field; without one, editing ends with
    /// the submit and the field is deselected here, so that it leaves the edited look and the next select-click
    /// starts editing again.</summary>
    void Finish()
    {
        if (KeyboardLink.Serves(this)) VYXVirtualKeyBoard.Instance!.HideKeyBoard(false, false, false);
        else
        {
            core.EndEditing(true, interactable);
            OnDeselect();
        }
    }

    void BeginEditing() => core.BeginEditing(SceneObject);

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (!interactable) return;
        if (IgnoresClicksFromSearch && VYXVirtualKeyBoard.Instance is not null && eventData.SelectedObject is { Tag: "Search" }) return;
        KeyboardLink.Show(this);
        if (eventData.Button != PointerEventData.InputButton.Left) return;
        this.ActivateInputField();
        Clicked();
    }

    /// <summary>A left click reached the field (after the keyboard was shown).</summary>
    protected virtual void Clicked() { }

    // ---- what the keyboard asks; the rest is the same for every field (ITextField) ----

    string IKeyboardInput.Text { get => Text; set => core.ReplaceByUser(value, atEnd: true); }

    public Transform? j_KeyboardPosition { get => KeyboardSpawnPoint; set => KeyboardSpawnPoint = value; }

    public Transform? v_KeyboardPosition { get => VirtualKeyboardSpawnPoint; set => VirtualKeyboardSpawnPoint = value; }

    public bool isVirtualKeyBoard() => PhoneKeyboard.Connected;

    /// <summary>The keyboard hid (or another field took it): the selected look goes, the phone stops typing here,
    /// and editing ends without a submit.</summary>
    public virtual void OnDeselect()
    {
        if (!interactable) return;
        if (isSelected) base.OnSelectClicked(null!);
        UnSubscribeSoftKeyboardCallbacks();
        core.EndEditing(false, interactable);
    }
}
