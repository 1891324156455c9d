using Vyx.Engine;

namespace VYXSDK.Toolkit.UI;

/// <summary>
/// The one body of all text fields, held by the field component: model, editing, movement, keys and view.
/// While focused it takes the frame's key events, draws the caret and finishes editing on Return (single-line
/// and submit-on-return fields), Escape or a click elsewhere; finishing raises <see cref="Submitted"/> once.
/// Main thread.
/// </summary>
public sealed class TextFieldCore
{
    public readonly TextFieldModel Model = new();
    public readonly TextEditing Editing;
    public readonly CaretMotion Motion;
    public readonly KeyTable Keys;
    string originalText = "";
    int activatedFrame = -1, clickedFrame = -1, releaseFrame = -1;

    public bool focusSelectAll = true;
    public bool restoreOriginalTextOnEscape = true;

    public TextFieldCore()
    {
        Editing = new TextEditing(Model);
        Motion = new CaretMotion(Model);
        Keys = new KeyTable(Model, Editing, Motion);
        Model.TextReplaced += _ => View?.ScrollToTop();
    }

    /// <summary>Where the field draws; none in a field without a label (tests of the model alone).</summary>
    public TextFieldView? View { get; set; }

    public bool Focused { get; private set; }

    public bool Canceled => Keys.Canceled;

    /// <summary>Raised with the text when editing finishes by Return, Escape or a click elsewhere.</summary>
    public event Action<string>? Submitted;

    /// <summary>Raised when focus comes or goes.</summary>
    public event Action<bool>? FocusChanged;

    public void Activate()
    {
        if (Focused) return;
        Focused = true;
        TextEntryFocus.Take(this);
        Keys.Canceled = false;
        originalText = Model.Text;
        activatedFrame = EngineRun.Current.Time.FrameCount;
        if (focusSelectAll) Editing.SelectAll();
        else Model.Anchor = Model.Focus = Model.Text.Length;
        View?.Wake();
        FocusChanged?.Invoke(true);
        Refresh();
    }

    /// <summary>Ends editing: with <paramref name="submit"/> raises <see cref="Submitted"/> first; a cancelled
    /// edit then restores the text it began with (with the full value-changed notification).</summary>
    public void Deactivate(bool submit)
    {
        if (!Focused) return;
        if (submit) Submitted?.Invoke(Model.Text);
        Focused = false;
        TextEntryFocus.Release(this);
        if (Keys.Canceled && restoreOriginalTextOnEscape) Model.SetText(originalText, true);
        Model.Anchor = Model.Focus = Model.Focus;
        FocusChanged?.Invoke(false);
        Refresh();
    }

    /// <summary>The field itself was clicked this frame (it must not count as a click elsewhere).</summary>
    public void NoteClick() => clickedFrame = EngineRun.Current.Time.FrameCount;

    /// <summary>Once a frame: keys while focused, click-away, then the view.</summary>
    public void Update()
    {
        if (Focused)
        {
            TakeKeys();
            WatchClickAway();
        }
        Refresh();
    }

    /// <summary>Applies one key event as if typed; for tests of the key table and for relays.</summary>
    public void Press(in KeyEvent e)
    {
        if (!Focused) return;
        if (e.Command == "SelectAll") { Editing.SelectAll(); return; }
        if (!e.IsKeyDown) return;
        View?.Wake();
        if (e.Key == Key.Backspace) View?.NoteBackspace();
        if (Keys.Press(e) == EditState.Finish) Deactivate(true);
    }

    void TakeKeys()
    {
        while (Focused && Input.PollKeyEvent(out var e)) Press(e);
    }

    void WatchClickAway()
    {
        var frame = EngineRun.Current.Time.FrameCount;
        if (Input.GetMouseButtonUp(0) && frame != activatedFrame) releaseFrame = frame;
        // One frame later, so the field's own click of the same press has certainly arrived.
        if (releaseFrame >= 0 && frame > releaseFrame)
        {
            var away = clickedFrame < releaseFrame;
            releaseFrame = -1;
            if (away) Deactivate(true);
        }
    }

    public void Refresh() => View?.Refresh(Model, Focused);
}
