using Vyx.Engine;

namespace VYXSDK.Toolkit.UI;

/// <summary>
/// The settings, events and operations every text field offers by name, themed or plain, written once over its
/// <see cref="ITextField.core"/>. Each setting is kept by the core and its side effects run only when the value
/// changed; an operation that depends on the field being interactable asks <see cref="ITextField.Interactable"/>
/// at that moment. Main thread.
/// </summary>
public static class TextFieldMembers
{
    extension(ITextField f)
    {
        public TextFieldModel Model => f.core.Model;

        public bool Focused => f.core.Focused;

        public bool MultiLine => f.core.MultiLine;

        public bool Canceled => f.core.Canceled;

        // ---- the events ----

        /// <summary>Scene-set submit listeners, called by message with the text.</summary>
        public SubmitEvent submit => f.core.Events.submit;

        /// <summary>Scene-set value-changed listeners: the full change and every edit.</summary>
        public OnChangeEvent valueChanged => f.core.Events.valueChanged;

        /// <summary>Run-time listeners of submit; made when the field is enabled.</summary>
        public SubmitEvent? Submit { get => f.core.Events.Submit; set => f.core.Events.Submit = value; }

        /// <summary>Run-time listeners of full value changes (not of edits); made when the field is enabled.</summary>
        public OnChangeEvent? ValueChanged { get => f.core.Events.ValueChanged; set => f.core.Events.ValueChanged = value; }

        /// <summary>The platform touch keyboard's status: lost focus, cancel and done.</summary>
        public SoftKeyboardStatusEvent softKeyboardStatusChanged => f.core.Events.softKeyboardStatusChanged;

        // ---- the settings ----

        public int CharacterLimit { get => f.core.CharacterLimit; set => f.core.CharacterLimit = value; }

        public LineType LineTypeProp { get => f.core.LineTypeProp; set => f.core.LineTypeProp = value; }

        public int LineLimit { get => f.core.LineLimit; set => f.core.LineLimit = value; }

        public ContentType ContentTypeProp { get => f.core.ContentTypeProp; set => f.core.ContentTypeProp = value; }

        public InputType InputTypeProp { get => f.core.InputTypeProp; set => f.core.InputTypeProp = value; }

        public int KeyboardType { get => f.core.KeyboardType; set => f.core.KeyboardType = value; }

        public CharacterValidation CharacterValidationProp { get => f.core.CharacterValidationProp; set => f.core.CharacterValidationProp = value; }

        public TextInputValidator? InputValidator { get => f.core.InputValidator; set => f.core.InputValidator = value; }

        public bool ReadOnly { get => f.core.ReadOnly; set => f.core.ReadOnly = value; }

        public bool OnFocusSelectAll { get => f.core.OnFocusSelectAll; set => f.core.OnFocusSelectAll = value; }

        public bool ResetOnDeActivation { get => f.core.ResetOnDeActivation; set => f.core.ResetOnDeActivation = value; }

        public bool RestoreOriginalTextOnEscape { get => f.core.RestoreOriginalTextOnEscape; set => f.core.RestoreOriginalTextOnEscape = value; }

        public bool RichTextEditingAllowed { get => f.core.RichTextEditingAllowed; set => f.core.RichTextEditingAllowed = value; }

        public bool RichText { get => f.core.RichText; set => f.core.RichText = value; }

        public char AsteriskChar { get => f.core.AsteriskChar; set => f.core.AsteriskChar = value; }

        public OnValidateInput? ValidateInput { get => f.core.ValidateInput; set => f.core.ValidateInput = value; }

        public bool HideMobileInput { get => f.core.HideMobileInput; set => f.core.HideMobileInput = value; }

        public bool HideSoftKeyboard { get => f.core.HideSoftKeyboard; set => f.core.HideSoftKeyboard = value; }

        /// <summary>What the field answers the virtual keyboard's new-line key: whether it takes line breaks from it.</summary>
        public bool supportMultiLine { get => f.core.supportMultiLine; set => f.core.supportMultiLine = value; }

        public int CaretPosition { get => f.core.CaretPosition; set => f.core.CaretPosition = value; }

        public int SelectionAnchorPosition { get => f.core.SelectionAnchorPosition; set => f.core.SelectionAnchorPosition = value; }

        public int SelectionFocusPosition { get => f.core.SelectionFocusPosition; set => f.core.SelectionFocusPosition = value; }

        public int StringPosition { get => f.core.StringPosition; set => f.core.StringPosition = value; }

        public int SelectionStringAnchorPosition { get => f.core.SelectionStringAnchorPosition; set => f.core.SelectionStringAnchorPosition = value; }

        public int SelectionStringFocusPosition { get => f.core.SelectionStringFocusPosition; set => f.core.SelectionStringFocusPosition = value; }

        public float CaretBlinkRate { get => f.core.CaretBlinkRate; set => f.core.CaretBlinkRate = value; }

        public int CaretWidth { get => f.core.CaretWidth; set => f.core.CaretWidth = value; }

        public Color CaretColor { get => f.core.CaretColor; set => f.core.CaretColor = value; }

        public bool CustomCaretColor { get => f.core.CustomCaretColor; set => f.core.CustomCaretColor = value; }

        public Color SelectionColor { get => f.core.SelectionColor; set => f.core.SelectionColor = value; }

        public float PointSize { get => f.core.PointSize; set => f.core.PointSize = value; }

        public FontAsset? FontAsset { get => f.core.FontAsset; set => f.core.FontAsset = value; }

        public RectTransform? TextViewport { get => f.parts.textViewport; set => f.parts.textViewport = value; }

        /// <summary>The label; word wrapping follows the line type.</summary>
        public Label? TextComponent
        {
            get => f.parts.textComponent;
            set
            {
                if (SetPropertyUtility.SetClass(ref f.parts.textComponent, value)) f.core.SetTextComponentWrapMode(value);
            }
        }

        public Graphic? Placeholder { get => f.parts.placeholder; set => f.parts.placeholder = value; }

        public Scrollbar? VerticalScrollbar { get => f.core.Pointer.VerticalScrollbar; set => f.core.Pointer.VerticalScrollbar = value; }

        public float ScrollSensitivity { get => f.core.Pointer.scrollSensitivity; set => f.core.Pointer.scrollSensitivity = value; }

        // ---- editing starts and ends ----

        /// <summary>Asks for editing at the next late step; nothing without a label or while the field's object is inactive.</summary>
        public void ActivateInputField()
        {
            if (!f.Interactable || f.parts.textComponent is null || !f.SceneObject.ActiveInHierarchy) return;
            if (f.core.Focused) f.core.Touch.Reactivate();
            f.core.ActivationRequested = true;
        }

        /// <summary>Ends editing without a submit; the argument is kept for scene bindings and not used.</summary>
        public void DeactivateInputField(bool clearSelection = false) => f.core.EndEditing(false, f.Interactable);

        // ---- the text and the label ----

        /// <summary>Sets the text without the value-changed notification.</summary>
        public void SetTextWithoutNotify(string input) => f.core.Model.SetText(input, false);

        /// <summary>Rebuilds the shown text and places the caret; cheap when nothing changed.</summary>
        public void UpdateLabel() => f.core.UpdateLabel();

        /// <summary>Redraws the label from the text, when the field is interactable.</summary>
        public void ForceLabelUpdate()
        {
            if (!f.Interactable) return;
            f.core.View?.MarkGeometryAsDirty();
            f.core.UpdateLabel();
        }

        // ---- the notifications ----

        /// <summary>Submit: the configured listeners, then the run-time <see cref="Submit"/>.</summary>
        public void SendDynamicSubmit(string typedText)
        {
            f.core.Events.submit.Invoke(typedText);
            f.core.Events.Submit?.Invoke(typedText);
        }

        /// <summary>The full value change: the configured listeners, then the run-time <see cref="ValueChanged"/>.</summary>
        public void SendDynamicValueChange(string typedText)
        {
            f.core.Events.valueChanged.Invoke(typedText);
            f.core.Events.ValueChanged?.Invoke(typedText);
        }

        /// <summary>The edit notification: only the configured listeners, when interactable.</summary>
        public void SendOnValueChanged()
        {
            if (f.Interactable) f.core.Events.valueChanged.Invoke(f.core.Model.Text);
        }

        /// <summary>The label is updated, then the edit notification sent; both only when interactable.</summary>
        public void SendOnValueChangedAndUpdateLabel()
        {
            if (!f.Interactable) return;
            f.core.UpdateLabel();
            f.core.Events.valueChanged.Invoke(f.core.Model.Text);
        }

        /// <summary>The value change for scene bindings: the run-time event, then the configured listeners.</summary>
        public void RaiseTextChanged()
        {
            if (!f.Interactable) return;
            f.core.Events.ValueChanged?.Invoke(f.core.Model.Text);
            f.core.Events.valueChanged.Invoke(f.core.Model.Text);
        }

        public void SendOnSubmit()
        {
            if (f.Interactable) f.SendDynamicSubmit(f.core.Model.Text);
        }

        /// <summary>The touch keyboard's status, when interactable.</summary>
        public void SendSoftKeyboardStatusChanged(TouchKeyboardStatus status)
        {
            if (f.Interactable) f.core.Events.softKeyboardStatusChanged.Invoke(status);
        }

        public void SendOnTextSelection() => f.core.SendOnTextSelection(f.Interactable);

        public void SendOnEndTextSelection() => f.core.SendOnEndTextSelection(f.Interactable);

        /// <summary>Lets the caret of the last edit go.</summary>
        public void ReleaseSelection() => f.core.ReleaseSelection();

        /// <summary>Kept for scene bindings; the field raises nothing here.</summary>
        public void SendOnEndEdit() { }

        public void SendOnFocus() { }

        public void SendOnFocusLost() { }

        public void OnControlClick() { }

        /// <summary>A touch keyboard's new text, with the full value change.</summary>
        public void Keyboard_OnTextUpdated(string newText) => f.core.Model.SetText(newText, true);

        /// <summary>Kept for a touch keyboard's close report; nothing follows from it.</summary>
        public void Keyboard_OnClosed(object? sender, EventArgs args) { }

        // ---- keys, selection and movement ----

        /// <summary>One key event, when the field is interactable (for relays that deliver keys themselves).</summary>
        public void ProcessEvent(KeyEvent e)
        {
            if (f.Interactable) f.core.Press(e);
        }

        /// <summary>Handles one key event while editing; Finish when it ended the edit.</summary>
        internal EditState KeyPressed(KeyEvent evt) => f.core.Press(evt);

        /// <summary>Selects the whole text: the anchor at its end, the focus at its start.</summary>
        public void SelectAll() => f.core.Editing.SelectAll();

        /// <summary>The text between the two string positions; empty without a selection.</summary>
        public string GetSelectedString() => f.core.Editing.SelectedText;

        public void MoveTextStart(bool shift) => f.core.Motion.MoveTextStart(shift);

        public void MoveTextEnd(bool shift) => f.core.Motion.MoveTextEnd(shift);
    }
}
