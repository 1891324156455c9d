using System.Numerics;
using Vyx.Engine;

namespace VYXSDK.Toolkit.UI;

/// <summary>
/// The plain fields' shared half: a <see cref="TextFieldCore"/> without a theme, interactable while the
/// <see cref="VYXInteractable"/> on the same object is enabled (read at each use). A pointer click shows the virtual
/// keyboard and asks for editing, which starts at the next late step. Plain fields never use the phone's keyboard,
/// and enabling one takes its object off the input manager's global listeners. Main thread.
/// </summary>
public abstract class VYXInputFieldBase : Component, IKeyboardInput,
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
    public Transform? KeyboardSpawnPoint;
    [RunState] bool shouldActivateNextUpdate;

    public TextFieldModel Model => core.Model;

    /// <summary>The text; set by code it is taken as it is (no validation), with the full value change.</summary>
    public string Text { get => core.Model.Text; set => core.Model.SetText(value, true); }

    public bool Focused => core.Focused;

    /// <summary>The <see cref="VYXInteractable"/> of the field's object is enabled (or there is none).</summary>
    public bool Interactable => GetComponent<VYXInteractable>() is not { } i || i.isEnabled;

    public bool InteractableActive => Interactable;

    protected override void OnWake()
    {
        parts.Attach(core, SceneObject.Name);
        core.Submitted += t => { if (Interactable) SendDynamicSubmit(t); };
        core.Editing.Edited += _ => SendOnValueChanged();
        core.Model.TextReplaced += SendDynamicValueChange;
        core.Finishing = Finish;
        core.Editing.IsValidChar = IsValidChar;
    }

    protected override void OnEnable()
    {
        RemoveGlobalListener();
        Submit ??= new SubmitEvent();
        ValueChanged ??= new OnChangeEvent();
        core.UpdateLabel();
    }

    protected override void OnDisable()
    {
        shouldActivateNextUpdate = false;
        core.EndEditing(false, Interactable);
    }

    protected override void OnUpdate()
    {
        core.Step(Interactable);
    }

    protected override void OnLateUpdate()
    {
        if (!shouldActivateNextUpdate || !Interactable) return;
        shouldActivateNextUpdate = false;
        if (!core.Focused) BeginEditing();
    }

    /// <summary>Asks for editing at the next late step.</summary>
    public void ActivateInputField()
    {
        if (!Interactable || parts.textComponent is null || !SceneObject.ActiveInHierarchy) return;
        shouldActivateNextUpdate = true;
    }

    public void DeactivateInputField(bool clearSelection = false) => core.EndEditing(false, Interactable);

    /// <summary>Adds the field's object to the input manager's global listeners (no check for a second entry).</summary>
    public void AddGlobalListener() => VYXPersistance<VYXInputManager>.Instance?.AddGlobalListener(SceneObject);

    /// <summary>Removes one entry of the field's object from the global listeners.</summary>
    public void RemoveGlobalListener()
    {
        if (VYXPersistance<VYXInputManager>.IsInitialized) VYXPersistance<VYXInputManager>.Instance!.RemoveGlobalListener(SceneObject);
    }

    void Finish()
    {
        if (KeyboardLink.Serves(this)) VYXVirtualKeyBoard.Instance!.HideKeyBoard(false, false, false);
        else core.EndEditing(true, Interactable);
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
        if (!Interactable) return;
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
        if (Interactable) valueChanged.Invoke(Text);
    }

    /// <summary>The label is updated, then the edit notification sent; both only when interactable.</summary>
    public void SendOnValueChangedAndUpdateLabel()
    {
        if (!Interactable) return;
        core.UpdateLabel();
        valueChanged.Invoke(Text);
    }

    /// <summary>Raises the value change for scene bindings: the run-time event, then the configured listeners.</summary>
    public void OnTextChanged()
    {
        if (!Interactable) return;
        ValueChanged?.Invoke(Text);
        valueChanged.Invoke(Text);
    }

    public void SendOnSubmit()
    {
        if (Interactable) SendDynamicSubmit(Text);
    }

    /// <summary>One key event, when the field is interactable (for relays that deliver keys themselves).</summary>
    public void ProcessEvent(KeyEvent e)
    {
        if (Interactable) KeyPressed(e);
    }

    /// <summary>Handles one key event while editing; Finish when it ended the edit.</summary>
    protected EditState KeyPressed(KeyEvent evt) => core.Press(evt);

    /// <summary>A touch keyboard's new text, with the full value change.</summary>
    public void Keyboard_OnTextUpdated(string newText) => core.Model.SetText(newText, true);

    public void SendOnTextSelection() => core.SendOnTextSelection(Interactable);

    public void SendOnEndTextSelection() => core.SendOnEndTextSelection(Interactable);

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
        if (Interactable) ActivateInputField();
    }

    /// <summary>The UI's submit while the field is selected: a field not being edited asks to be, and the text is
    /// submitted. The Return that has just finished editing here is not submitted a second time.</summary>
    public void OnSubmit(BaseEventData eventData)
    {
        if (!Interactable || !core.MaySubmit(SceneObject)) return;
        if (!core.Focused) shouldActivateNextUpdate = true;
        SendDynamicSubmit(Text);
    }

    void BeginEditing() => core.BeginEditing(SceneObject);

    // ---- the pointer ----

    public void OnPointerDown(PointerEventData eventData) => core.OnPointerDown(SceneObject, eventData, Interactable);

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!Interactable) return;
        KeyboardLink.Show(this);
        if (eventData.Button == PointerEventData.InputButton.Left) ActivateInputField();
    }

    public void OnBeginDrag(PointerEventData eventData) => core.OnBeginDrag(SceneObject, eventData, Interactable);

    public void OnDrag(PointerEventData eventData) => core.OnDrag(SceneObject, eventData, Interactable);

    public void OnEndDrag(PointerEventData eventData) => core.OnEndDrag(SceneObject, eventData, Interactable);

    public void OnScroll(PointerEventData eventData) => core.OnScroll(eventData, Interactable);

    // ---- what the keyboard asks ----

    string IKeyboardInput.Text { get => Text; set => core.ReplaceByUser(value); }

    public Transform? j_KeyboardPosition { get => KeyboardSpawnPoint; set => KeyboardSpawnPoint = value; }

    /// <summary>A plain field has one spawn point for both placements.</summary>
    public Transform? v_KeyboardPosition { get => KeyboardSpawnPoint; set => KeyboardSpawnPoint = value; }

    public void HandleKeyboardEnterKey() { }

    public bool isMultiLineSupported() => Model.MultiLine;

    /// <summary>Plain fields always show the keys: they never use the phone's keyboard.</summary>
    public bool isVirtualKeyBoard() => false;

    public bool isPasswordInput() => Model.IsPassword;

    public void EditEnd()
    {
        if (Interactable) SendDynamicSubmit(Text);
    }

    public void InsertText(string text) => core.Type(text);

    public void DeleteBackward() => core.Erase();

    public void OnDeselect()
    {
        if (Interactable) core.EndEditing(false, Interactable);
    }
}
