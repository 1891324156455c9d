using Vyx.Engine;

namespace VYXSDK.Toolkit.UI;

/// <summary>
/// The platform's on-screen keyboard for one field, on a phone or glasses host that has one (<see cref="TouchKeyboard"/>)
/// and only when the field does not hide it (<see cref="TextFieldCore.HideSoftKeyboard"/> off): opened when editing
/// begins, told of every edit while the field edits in place, and, while it shows its own input line
/// (<see cref="TextFieldCore.HideMobileInput"/> off), the source of the text, which passes the field's read-only
/// flag, validation and limit like typed keys. Its closing ends the edit: done submits, cancel restores. Main thread.
/// </summary>
public sealed class TouchKeyboardLink(TextFieldCore core)
{
    bool allowsInPlaceEditing, opened;

    /// <summary>The open keyboard; none when the host has none or the field hides it.</summary>
    public ITouchKeyboard? Keyboard { get; private set; }

    static bool PhoneHost => Application.RunningPlatform is Platform.Android or Platform.IPhone;

    /// <summary>Editing begins here, as the field asks it to, unless the keyboard's own line does the editing.</summary>
    public bool Used => TouchKeyboard.IsSupported && PhoneHost && !core.HideSoftKeyboard;

    /// <summary>Keys and the pointer edit the field itself; false while the keyboard shows its own input line and
    /// edits there (then the field takes no typed characters and draws no caret).</summary>
    public bool InPlaceEditing => !(Used && !core.HideMobileInput && !allowsInPlaceEditing);

    /// <summary>Opens the keyboard as editing begins (not for a read-only or Custom field), then puts the caret at
    /// the end when its input line shows, or selects all and tells it so; false when the host takes no keyboard here.</summary>
    public bool Open()
    {
        opened = false;
        if (!Used) return false;
        var m = core.Model;
        if (!m.readOnly && m.ContentType != ContentType.Custom)
        {
            Keyboard = TouchKeyboard.Open(m.Text, new TouchKeyboardRequest(m.keyboardType, m.inputType == InputType.AutoCorrect,
                m.lineType != LineType.SingleLine, m.inputType == InputType.Password, false, "", m.CharacterLimit));
            opened = Keyboard is not null;
            if (!core.HideMobileInput) core.Motion.MoveTextEnd(false);
            else if (core.focusSelectAll)
            {
                core.Editing.SelectAll();
                if (Keyboard is { } k) k.Selection = (m.SelectionStart, Math.Abs(m.SelectionStringAnchorPosition - m.SelectionStringFocusPosition));
            }
        }
        allowsInPlaceEditing = TouchKeyboard.IsInPlaceEditingAllowed;
        return true;
    }

    /// <summary>The field's text was replaced (by code, a restore, the phone): the keyboard's line follows.</summary>
    public void TextChanged()
    {
        if (Keyboard is { } k) k.Text = core.Model.Text;
    }

    /// <summary>An edit made in the field itself: the keyboard's line follows while the field edits in place.</summary>
    public void UpdateTouchKeyboardFromEditChanges()
    {
        if (Keyboard is { } k && InPlaceEditing) k.Text = core.Model.Text;
    }

    /// <summary>The keyboard's limit follows the field's (as it was asked for, before clamping).</summary>
    public void LimitChanged(int asked)
    {
        if (Keyboard is { } k) k.CharacterLimit = asked;
    }

    /// <summary>The caret the field draws is where the keyboard's selection starts.</summary>
    public void CaretAt(int stringIndex)
    {
        if (Keyboard is { } k && InPlaceEditing) k.Selection = (stringIndex, 0);
    }

    /// <summary>A hidden keyboard of the field being edited shows again, with the field's text.</summary>
    public void Reactivate()
    {
        if (Keyboard is not { Active: false } k) return;
        k.Active = true;
        k.Text = core.Model.Text;
    }

    /// <summary>Closes and forgets the keyboard (editing ended, or the field now hides it).</summary>
    public void Close()
    {
        if (Keyboard is { } k) k.Active = false;
        Keyboard = null;
    }

    /// <summary>The field now hides the keyboard: an open, shown one closes.</summary>
    public void Hidden()
    {
        if (Keyboard is { Active: true }) Close();
    }

    /// <summary>Once a frame while the field is edited and the keyboard shows its own input line: its text comes in;
    /// once it has closed (done, cancelled, focus lost) the field is deselected, and done also submits.</summary>
    public void Step(ITextField field, bool interactable)
    {
        if (!interactable || !core.Focused || core.HideMobileInput || InPlaceEditing && !PhoneHost || !opened) return;
        if (Keyboard is not { } k)
        {
            field.OnDeselect();
            return;
        }
        if (k.Status == TouchKeyboardStatus.Visible)
        {
            if (!TakeText(field, k, interactable) || k.Status == TouchKeyboardStatus.Visible) return;
            if (k.Status == TouchKeyboardStatus.Canceled) core.Keys.Canceled = true;
            field.OnDeselect();
            return;
        }
        var status = k.Status;
        core.ReplaceByUser(k.Text);
        if (status == TouchKeyboardStatus.Canceled) core.Keys.Canceled = true;
        if (status == TouchKeyboardStatus.Done) ((IUISubmitHandler)field).OnSubmit(null!);
        field.SendSoftKeyboardStatusChanged(status);
        field.OnDeselect();
    }

    /// <summary>The keyboard's line as the field's text, typed character by character: a read-only field puts its
    /// own text back; on a field where Return submits, a line break submits what came before it and ends the edit
    /// (false then).</summary>
    bool TakeText(ITextField field, ITouchKeyboard k, bool interactable)
    {
        var m = core.Model;
        var s = k.Text;
        if (s == m.Text) return true;
        if (m.readOnly)
        {
            k.Text = m.Text;
            return true;
        }
        var cut = m.lineType == LineType.MultiLineSubmit ? s.AsSpan().IndexOfAny('\n', '\r', '\x3') : -1;
        var built = core.Editing.Filter(cut < 0 ? s : s[..cut]);
        m.Accept(built, m.SelectionStringAnchorPosition);
        if (cut >= 0)
        {
            k.Text = built;
            ((IUISubmitHandler)field).OnSubmit(null!);
            field.OnDeselect();
            return false;
        }
        UpdateStringPositionFromKeyboard(k);
        if (built != s) k.Text = built;
        if (interactable)
        {
            core.UpdateLabel();
            field.SendOnValueChanged();
        }
        return true;
    }

    /// <summary>The keyboard's selection becomes the field's string positions (nothing for an empty selection at 0).</summary>
    void UpdateStringPositionFromKeyboard(ITouchKeyboard k)
    {
        var (start, length) = k.Selection;
        if (start == 0 && length == 0) return;
        var m = core.Model;
        var moved = false;
        if (start != m.SelectionStringAnchorPosition)
        {
            m.SelectionStringAnchorPosition = start;
            moved = true;
        }
        if (start + length != m.SelectionStringFocusPosition)
        {
            m.SelectionStringFocusPosition = start + length;
            moved = true;
        }
        if (!moved) return;
        core.View?.SetCaretVisible();
        core.UpdateLabel();
    }
}
