using System.Numerics;
using Vyx.Engine;

namespace VYXSDK.Toolkit.UI;

/// <summary>
/// The themed fields' shared half: a <see cref="TextFieldCore"/> under the theme animator, with its own
/// <see cref="VYXUIInteractable.interactable"/> flag, the error look on the animator bool "OnError", the virtual
/// keyboard on a pointer click and, while the phone serves as the controller, the phone's keyboard. A select-click
/// puts on the selected look; <see cref="OnDeselect"/> takes it off. Main thread.
/// </summary>
public abstract class VYXUIPrimaryInputFieldBase : VYXBaseThemeAnimator, IKeyboardInput,
    IUISelectHandler, IUISubmitHandler, IPointerDownHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler, ILayoutElement
{
    public readonly TextFieldCore core = new();
    public readonly TextFieldParts parts = new();
    public SubmitEvent submit = new();
    public OnChangeEvent valueChanged = new();
    /// <summary>Run-time listeners of submit and of full value changes; made when the field is enabled.</summary>
    [RunState] public SubmitEvent? Submit;
    [RunState] public OnChangeEvent? ValueChanged;
    /// <summary>The platform touch keyboard's status; there is none on this host, so it never fires.</summary>
    public SoftKeyboardStatusEvent softKeyboardStatusChanged = new();
    public SelectionEvent onSelect = new(), onDeselect = new(), endEdit = new();
    public TextSelectionEvent textSelection = new(), endTextSelection = new();
    public bool IsError;
    public Transform? KeyboardSpawnPoint;
    public Transform? VirtualKeyboardSpawnPoint;
    [RunState] bool wasError;
    [RunState] protected bool shouldActivateNextUpdate;
    [RunState] protected PhoneKeyboard? phone;

    public TextFieldModel Model => core.Model;

    /// <summary>The text; set by code it is taken as it is (no validation), with the full value change.</summary>
    public string Text { get => core.Model.Text; set => core.Model.SetText(value, true); }

    public bool Focused => core.Focused;

    /// <summary>The phone's keyboard listens for this field (between its select-click and its deselection).</summary>
    public bool ListensToPhone => phone?.Subscribed == true;

    protected override void HandleWake()
    {
        base.HandleWake();
        parts.Attach(core, SceneObject.Name);
        phone = new PhoneKeyboard(SoftKeyboardTextInput);
        core.Submitted += t => { if (interactable) SendDynamicSubmit(t); };
        core.Editing.Edited += t => { SendOnValueChanged(); TextShown(); };
        core.Model.TextReplaced += t => { SendDynamicValueChange(t); TextShown(); };
        core.Finishing = Finish;
        core.Editing.IsValidChar = IsValidChar;
    }

    protected override void HandleEnabled()
    {
        base.HandleEnabled();
        wasError = !IsError;
        Submit ??= new SubmitEvent();
        ValueChanged ??= new OnChangeEvent();
        core.UpdateLabel();
    }

    protected override void HandleDisabled()
    {
        shouldActivateNextUpdate = false;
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
        if (shouldActivateNextUpdate)
        {
            shouldActivateNextUpdate = false;
            if (ActivatesOnRequest && !core.Focused) BeginEditing();
        }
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

    /// <summary>Asks for editing at the next late step.</summary>
    public void ActivateInputField()
    {
        if (!interactable || parts.textComponent is null || !SceneObject.ActiveInHierarchy) return;
        shouldActivateNextUpdate = true;
    }

    public void DeactivateInputField(bool clearSelection = false) => core.EndEditing(false, interactable);

    /// <summary>The phone's text replaces the field's, as user input.</summary>
    public void SoftKeyboardTextInput(string textValue) => core.ReplaceByUser(textValue);

    /// <summary>The phone's text and dismissal reach this field (once, however often asked).</summary>
    public void SubscribeSoftKeyboardCallbacks() => phone?.Subscribe();

    public void UnSubscribeSoftKeyboardCallbacks() => phone?.Unsubscribe();

    /// <summary>Not in the editor, and the phone serves as the controller.</summary>
    public bool IsVirtualKeyBoardConncted() => PhoneKeyboard.Connected;

    /// <summary>Opens the phone's keyboard with the field's text.</summary>
    public void RequestSoftInput() => PhoneKeyboard.Request(Model, Text);

    void Finish()
    {
        if (KeyboardLink.Serves(this)) VYXVirtualKeyBoard.Instance!.HideKeyBoard(false, false, false);
        else core.EndEditing(true, interactable);
    }

    // ---- the settings, each kept by the core ----

    public bool MultiLine => core.MultiLine;

    public bool Canceled => core.Canceled;

    public int CharacterLimit { get => core.CharacterLimit; set => core.CharacterLimit = value; }

    public LineType LineTypeProp { get => core.LineTypeProp; set => core.LineTypeProp = value; }

    public int LineLimit { get => core.LineLimit; set => core.LineLimit = value; }

    public ContentType ContentTypeProp { get => core.ContentTypeProp; set => core.ContentTypeProp = value; }

    public InputType InputTypeProp { get => core.InputTypeProp; set => core.InputTypeProp = value; }

    public int KeyboardType { get => core.KeyboardType; set => core.KeyboardType = value; }

    public CharacterValidation CharacterValidationProp { get => core.CharacterValidationProp; set => core.CharacterValidationProp = value; }

    public TextInputValidator? InputValidator { get => core.InputValidator; set => core.InputValidator = value; }

    public bool ReadOnly { get => core.ReadOnly; set => core.ReadOnly = value; }

    public bool OnFocusSelectAll { get => core.OnFocusSelectAll; set => core.OnFocusSelectAll = value; }

    public bool ResetOnDeActivation { get => core.ResetOnDeActivation; set => core.ResetOnDeActivation = value; }

    public bool RestoreOriginalTextOnEscape { get => core.RestoreOriginalTextOnEscape; set => core.RestoreOriginalTextOnEscape = value; }

    public bool RichTextEditingAllowed { get => core.RichTextEditingAllowed; set => core.RichTextEditingAllowed = value; }

    public bool RichText { get => core.RichText; set => core.RichText = value; }

    public char AsteriskChar { get => core.AsteriskChar; set => core.AsteriskChar = value; }

    public OnValidateInput? ValidateInput { get => core.ValidateInput; set => core.ValidateInput = value; }

    public bool HideMobileInput { get => core.HideMobileInput; set => core.HideMobileInput = value; }

    public bool HideSoftKeyboard { get => core.HideSoftKeyboard; set => core.HideSoftKeyboard = value; }

    public int CaretPosition { get => core.CaretPosition; set => core.CaretPosition = value; }

    public int SelectionAnchorPosition { get => core.SelectionAnchorPosition; set => core.SelectionAnchorPosition = value; }

    public int SelectionFocusPosition { get => core.SelectionFocusPosition; set => core.SelectionFocusPosition = value; }

    public int StringPosition { get => core.StringPosition; set => core.StringPosition = value; }

    public int SelectionStringAnchorPosition { get => core.SelectionStringAnchorPosition; set => core.SelectionStringAnchorPosition = value; }

    public int SelectionStringFocusPosition { get => core.SelectionStringFocusPosition; set => core.SelectionStringFocusPosition = value; }

    public float CaretBlinkRate { get => core.CaretBlinkRate; set => core.CaretBlinkRate = value; }

    public int CaretWidth { get => core.CaretWidth; set => core.CaretWidth = value; }

    public Color CaretColor { get => core.CaretColor; set => core.CaretColor = value; }

    public bool CustomCaretColor { get => core.CustomCaretColor; set => core.CustomCaretColor = value; }

    public Color SelectionColor { get => core.SelectionColor; set => core.SelectionColor = value; }

    public float PointSize { get => core.PointSize; set => core.PointSize = value; }

    public FontAsset? FontAsset { get => core.FontAsset; set => core.FontAsset = value; }

    public RectTransform? TextViewport { get => parts.textViewport; set => parts.textViewport = value; }

    /// <summary>The label; word wrapping follows the line type.</summary>
    public Label? TextComponent
    {
        get => parts.textComponent;
        set
        {
            if (!SetPropertyUtility.SetClass(ref parts.textComponent, value)) return;
            core.SetTextComponentWrapMode(value);
        }
    }

    public Graphic? Placeholder { get => parts.placeholder; set => parts.placeholder = value; }

    public Scrollbar? VerticalScrollbar { get => core.Pointer.VerticalScrollbar; set => core.Pointer.VerticalScrollbar = value; }

    public float ScrollSensitivity { get => core.Pointer.scrollSensitivity; set => core.Pointer.scrollSensitivity = value; }

    /// <summary>Sets the text without the value-changed notification.</summary>
    public void SetTextWithoutNotify(string input) => core.Model.SetText(input, false);

    /// <summary>Rebuilds the shown text and places the caret; cheap when nothing changed.</summary>
    public void UpdateLabel() => core.UpdateLabel();

    /// <summary>Redraws the label from the text, when the field is interactable.</summary>
    public void ForceLabelUpdate()
    {
        if (!interactable) return;
        core.View?.MarkGeometryAsDirty();
        UpdateLabel();
    }

    /// <summary>Submit: the configured listeners, then the run-time <see cref="Submit"/>.</summary>
    public void SendDynamicSubmit(string typedText)
    {
        submit.Invoke(typedText);
        Submit?.Invoke(typedText);
    }

    /// <summary>The full value change: the configured listeners, then the run-time <see cref="ValueChanged"/>.</summary>
    public void SendDynamicValueChange(string typedText)
    {
        valueChanged.Invoke(typedText);
        ValueChanged?.Invoke(typedText);
    }

    /// <summary>The edit notification: only the configured listeners, when interactable.</summary>
    public void SendOnValueChanged()
    {
        if (interactable) valueChanged.Invoke(Text);
    }

    /// <summary>The label is updated, then the edit notification sent; both only when interactable.</summary>
    public void SendOnValueChangedAndUpdateLabel()
    {
        if (!interactable) return;
        core.UpdateLabel();
        valueChanged.Invoke(Text);
    }

    /// <summary>Raises the value change for scene bindings: the run-time event, then the configured listeners.</summary>
    public void OnTextChanged()
    {
        if (!interactable) return;
        ValueChanged?.Invoke(Text);
        valueChanged.Invoke(Text);
    }

    public void SendOnSubmit()
    {
        if (interactable) SendDynamicSubmit(Text);
    }

    /// <summary>One key event, when the field is interactable (for relays that deliver keys themselves).</summary>
    public void ProcessEvent(KeyEvent e)
    {
        if (interactable) KeyPressed(e);
    }

    /// <summary>Handles one key event while editing; Finish when it ended the edit.</summary>
    protected EditState KeyPressed(KeyEvent evt) => core.Press(evt);

    /// <summary>A touch keyboard's new text, with the full value change.</summary>
    public void Keyboard_OnTextUpdated(string newText) => core.Model.SetText(newText, true);

    public void SendOnTextSelection() => core.SendOnTextSelection(interactable);

    public void SendOnEndTextSelection() => core.SendOnEndTextSelection(interactable);

    /// <summary>Lets the caret of the last edit go.</summary>
    public void ReleaseSelection() => core.ReleaseSelection();

    /// <summary>Kept for scene bindings; the field raises nothing here.</summary>
    public void SendOnEndEdit() { }

    public void SendOnFocus() { }

    public void SendOnFocusLost() { }

    public void OnControlClick() { }

    /// <summary>Selects the whole text: the anchor at its end, the focus at its start.</summary>
    public void SelectAll() => core.Editing.SelectAll();

    /// <summary>The text between the two string positions; empty without a selection.</summary>
    public string GetSelectedString() => core.Editing.SelectedText;

    public void MoveTextStart(bool shift) => core.Motion.MoveTextStart(shift);

    public void MoveTextEnd(bool shift) => core.Motion.MoveTextEnd(shift);

    /// <summary>Whether typing may add <paramref name="c"/>: every character but DEL.</summary>
    public virtual bool IsValidChar(char c) => c != '\x7f';

    // ---- what a layout asks ----

    public void CalculateLayoutInputHorizontal() { }

    public void CalculateLayoutInputVertical() { }

    public float MinWidth => 0;

    public float PreferredWidth => core.PreferredWidth;

    public float FlexibleWidth => -1;

    public float MinHeight => 0;

    public float PreferredHeight => core.PreferredHeight;

    public float FlexibleHeight => -1;

    public int LayoutPriority => 1;

    // ---- the event system's selection and submit ----

    /// <summary>The event system selected the field (a click that activated it, navigation, code): editing is asked
    /// for at the next late step.</summary>
    public void OnSelect(BaseEventData eventData)
    {
        if (interactable) ActivateInputField();
    }

    /// <summary>The UI's submit while the field is selected: a field not being edited asks to be, and the text is
    /// submitted. The Return that has just finished editing here is not submitted a second time.</summary>
    public void OnSubmit(BaseEventData eventData)
    {
        if (!interactable || !core.MaySubmit(SceneObject)) return;
        if (!core.Focused) shouldActivateNextUpdate = true;
        SendDynamicSubmit(Text);
    }

    void BeginEditing() => core.BeginEditing(SceneObject);

    // ---- the pointer ----

    public void OnPointerDown(PointerEventData eventData) => core.OnPointerDown(SceneObject, eventData, interactable);

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (!interactable) return;
        if (IgnoresClicksFromSearch && VYXVirtualKeyBoard.Instance is not null && eventData.SelectedObject is { Tag: "Search" }) return;
        KeyboardLink.Show(this);
        if (eventData.Button != PointerEventData.InputButton.Left) return;
        ActivateInputField();
        Clicked();
    }

    /// <summary>A left click reached the field (after the keyboard was shown).</summary>
    protected virtual void Clicked() { }

    public void OnBeginDrag(PointerEventData eventData) => core.OnBeginDrag(SceneObject, eventData, interactable);

    public void OnDrag(PointerEventData eventData) => core.OnDrag(SceneObject, eventData, interactable);

    public void OnEndDrag(PointerEventData eventData) => core.OnEndDrag(SceneObject, eventData, interactable);

    public void OnScroll(PointerEventData eventData) => core.OnScroll(eventData, interactable);

    // ---- what the keyboard asks ----

    string IKeyboardInput.Text { get => Text; set => core.ReplaceByUser(value); }

    public Transform? j_KeyboardPosition { get => KeyboardSpawnPoint; set => KeyboardSpawnPoint = value; }

    public Transform? v_KeyboardPosition { get => VirtualKeyboardSpawnPoint; set => VirtualKeyboardSpawnPoint = value; }

    public void HandleKeyboardEnterKey() { }

    public bool isMultiLineSupported() => Model.MultiLine;

    public bool isVirtualKeyBoard() => PhoneKeyboard.Connected;

    public bool isPasswordInput() => Model.IsPassword;

    public void EditEnd()
    {
        if (interactable) SendDynamicSubmit(Text);
    }

    public void InsertText(string text) => core.Type(text);

    public void DeleteBackward() => core.Erase();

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
