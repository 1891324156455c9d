using Vyx.Engine;

namespace VYXSDK.Toolkit.UI;

/// <summary>
/// The one body of all text fields, held by the field component: model, editing, movement, keys, pointer and
/// view. While focused it takes the frame's key events and draws the caret; Return (on single-line and
/// submit-on-return fields) and Escape finish editing, which the field hands to <see cref="Finishing"/> (the
/// keyboard then hides and submits) or, with no handler, ends here with one <see cref="Submitted"/>. Main thread.
/// </summary>
public sealed partial class TextFieldCore
{
    public readonly TextFieldModel Model = new();
    public readonly TextEditing Editing;
    public readonly CaretMotion Motion;
    public readonly KeyTable Keys;
    public readonly TextFieldPointer Pointer;
    public readonly TextFieldEvents Events = new();
    /// <summary>The platform's on-screen keyboard while this field is edited, on a host that has one.</summary>
    public readonly TouchKeyboardLink Touch;
    string originalText = "";

    /// <summary>Editing was asked for (a pointer click, the event system's select or submit); the field's late
    /// step takes the request.</summary>
    public bool ActivationRequested;

    /// <summary>What the field answers the virtual keyboard's new-line key.</summary>
    public bool supportMultiLine;

    public bool focusSelectAll = true;
    public bool restoreOriginalTextOnEscape = true;

    public TextFieldCore()
    {
        Editing = new TextEditing(Model);
        Motion = new CaretMotion(this);
        Keys = new KeyTable(Model, Editing, Motion);
        Pointer = new TextFieldPointer(this);
        Touch = new TouchKeyboardLink(this);
        Editing.InPlace = () => Touch.InPlaceEditing;
        Model.TextReplaced += _ => View?.ScrollToTop();
        Model.TextReplaced += _ => Touch.TextChanged();
        Editing.Edited += _ => Touch.UpdateTouchKeyboardFromEditChanges();
    }

    /// <summary>Where the field draws; none in a field without a label (tests of the model alone).</summary>
    public TextFieldView? View
    {
        get => view;
        set
        {
            view = value;
            Editing.Layout = value is null ? null : _ => LaidOut();
            ApplyLook();
        }
    }

    TextFieldView? view;
    TextInfo? plain;
    string? plainText;

    /// <summary>The laid-out characters of the text as the label shows it now (laid out at once when the text changed
    /// since); without a label, or while a composition is shown, those of the text in a fixed-width font.</summary>
    public TextInfo Characters
    {
        get
        {
            if (LaidOut() is { } info) return info;
            if (!ReferenceEquals(plainText, Model.Text))
            {
                plainText = Model.Text;
                plain = CaretPositions.Plain(plainText);
            }
            return plain!;
        }
    }

    TextInfo? LaidOut()
    {
        if (view is null) return null;
        view.UpdateLabel(Model, DrawsCaret);
        return view.LaidOut(Model.Text);
    }

    /// <summary>How far a page move reaches: the viewport's height, or ten lines without a label.</summary>
    public float PageHeight => view?.ViewportHeight ?? 10;

    /// <summary>The caret anchor and focus: the laid-out characters the string anchor and focus stand before.
    /// While a composition is pending they read past it and writing them is ignored.</summary>
    public int SelectionAnchorPosition
    {
        get => RawCaretAnchor + CompositionLength;
        set
        {
            if (CompositionLength == 0) RawCaretAnchor = value;
        }
    }

    public int SelectionFocusPosition
    {
        get => RawCaretFocus + CompositionLength;
        set
        {
            if (CompositionLength == 0) RawCaretFocus = value;
        }
    }

    int RawCaretAnchor
    {
        get => CaretPositions.GetCaretPositionFromStringIndex(Characters, Model.SelectionStringAnchorPosition);
        set => Model.SelectionStringAnchorPosition = CaretPositions.GetStringIndexFromCaretPosition(Characters, Math.Max(0, value));
    }

    int RawCaretFocus
    {
        get => CaretPositions.GetCaretPositionFromStringIndex(Characters, Model.SelectionStringFocusPosition);
        set => Model.SelectionStringFocusPosition = CaretPositions.GetStringIndexFromCaretPosition(Characters, Math.Max(0, value));
    }

    /// <summary>The caret focus; setting it puts the caret anchor and focus both there.</summary>
    public int CaretPosition
    {
        get => SelectionFocusPosition;
        set
        {
            SelectionAnchorPosition = value;
            SelectionFocusPosition = value;
        }
    }

    public bool Focused { get; private set; }

    public bool Canceled => Keys.Canceled;

    /// <summary>Raised with the text when editing finishes here.</summary>
    public event Action<string>? Submitted;

    /// <summary>Raised when focus comes or goes.</summary>
    public event Action<bool>? FocusChanged;

    /// <summary>Takes Return and Escape when set (the field component hides its keyboard through it).</summary>
    public Action? Finishing;

    public void Activate()
    {
        if (Focused) return;
        Focused = true;
        TextEntryFocus.Take(this);
        Keys.Canceled = false;
        originalText = Model.Text;
        // A touch keyboard, where one opens, places the caret itself.
        if (!Touch.Open())
        {
            if (focusSelectAll) Editing.SelectAll();
            else Model.SelectionStringAnchorPosition = Model.SelectionStringFocusPosition = Model.Text.Length;
        }
        View?.SetCaretVisible();
        FocusChanged?.Invoke(true);
        UpdateLabel();
    }

    /// <summary>Ends editing: with <paramref name="submit"/> raises <see cref="Submitted"/> first; a cancelled
    /// edit then restores the text it began with (with the full value-changed notification). Positions stay.</summary>
    public void Deactivate(bool submit)
    {
        if (!Focused) return;
        if (submit) Submitted?.Invoke(Model.Text);
        Focused = false;
        TextEntryFocus.Release(this);
        if (Keys.Canceled && restoreOriginalTextOnEscape) Model.SetText(originalText, true);
        Touch.Close();
        FocusChanged?.Invoke(false);
        UpdateLabel();
    }

    /// <summary>Stops taking keys and drawing the caret, as a wheel turn does, without the steps of deactivation.</summary>
    public void DropFocus()
    {
        if (!Focused) return;
        Focused = false;
        TextEntryFocus.Release(this);
        UpdateLabel();
    }

    /// <summary>Once a frame: keys while focused, then the view; an open touch keyboard's selection follows the caret.</summary>
    public void Update()
    {
        while (Focused && Input.PollKeyEvent(out var e)) Press(e);
        UpdateLabel();
        if (Focused) Touch.CaretAt(j_StringPositionInternal);
    }

    /// <summary>Applies one key event as if typed; for tests of the key table and for relays.</summary>
    public EditState Press(in KeyEvent e)
    {
        if (!Focused) return EditState.Continue;
        if (e.Command == "SelectAll") { Editing.SelectAll(); return EditState.Continue; }
        if (!e.IsKeyDown) return EditState.Continue;
        View?.SetCaretVisible();
        if (e.Key == Key.Backspace) View?.NoteBackspace();
        if (Keys.KeyPressed(e) != EditState.Finish) return EditState.Continue;
        Finish();
        return EditState.Finish;
    }

    /// <summary>The frame in which a key (Return, Escape) last finished editing; -1 before any. The UI's submit of
    /// that same Return is then not a second submit.</summary>
    public int FinishedFrame { get; private set; } = -1;

    void Finish()
    {
        FinishedFrame = Clock.FrameCount;
        if (Finishing is { } f) f();
        else Deactivate(true);
    }

    /// <summary>A whole new text from the user (a key of the virtual keyboard appending to the text, its back-space,
    /// clear key or voice result, the phone, the touch keyboard): read-only, validation and the character limit apply
    /// as to typing. With <paramref name="atEnd"/> (the virtual keyboard) what is appended to the present text is typed
    /// at its end and a text cut short at its end is taken as it is; any other text is typed whole as into an empty
    /// field. Both positions then stand at the end, and the full value-changed notification follows a change.</summary>
    public void ReplaceByUser(string? value, bool atEnd = false)
    {
        if (Model.readOnly) return;
        var old = Model.Text;
        var v = value ?? "";
        string kept;
        if (!atEnd) kept = Editing.Filter(v);
        else if (v.Length > old.Length && v.StartsWith(old, StringComparison.Ordinal)) kept = Editing.Filter(v[old.Length..], old);
        else if (old.StartsWith(v, StringComparison.Ordinal))
        {
            kept = TextEditing.WithoutLoneEnd(v);
            if (kept.Length < old.Length) View?.NoteBackspace();
        }
        else kept = Editing.Filter(v);
        Model.SetText(kept, true);
        Model.SelectionStringAnchorPosition = Model.SelectionStringFocusPosition = kept.Length;
        UpdateLabel();
    }

    public void UpdateLabel() => View?.UpdateLabel(Model, DrawsCaret);

    /// <summary>The field draws its caret (and a pending composition): while focused, unless an open touch keyboard
    /// edits in its own input line.</summary>
    bool DrawsCaret => Focused && Touch.InPlaceEditing;
}
