using Vyx.Engine;

namespace VYXSDK.Toolkit.UI;

/// <summary>
/// One hardware key event applied to a field: editing keys, movement, Ctrl+A/C/V/X with the run's clipboard,
/// Return and Escape (which finish editing), and every other key's character through validation.
/// </summary>
public sealed class KeyTable(TextFieldModel m, TextEditing edit, CaretMotion move)
{
    /// <summary>Set by Escape: the edit was cancelled.</summary>
    public bool Canceled { get; set; }

    public EditState KeyPressed(in KeyEvent e)
    {
        var ctrl = e.Control || e.CommandKey;
        var ctrlOnly = ctrl && !e.Shift && !e.Alt;
        switch (e.Key)
        {
            case Key.Backspace: edit.Backspace(); return EditState.Continue;
            case Key.Delete: edit.DeleteForward(); return EditState.Continue;
            case Key.Home: move.MoveToStartOfLine(e.Shift, ctrl); return EditState.Continue;
            case Key.End: move.MoveToEndOfLine(e.Shift, ctrl); return EditState.Continue;
            case Key.LeftArrow: move.MoveLeft(e.Shift, ctrl); return EditState.Continue;
            case Key.RightArrow: move.MoveRight(e.Shift, ctrl); return EditState.Continue;
            case Key.UpArrow: move.MoveUp(e.Shift, true); return EditState.Continue;
            case Key.DownArrow: move.MoveDown(e.Shift, true); return EditState.Continue;
            case Key.PageUp: move.MovePageUp(e.Shift, true); return EditState.Continue;
            case Key.PageDown: move.MovePageDown(e.Shift, true); return EditState.Continue;
            case Key.A when ctrlOnly: edit.SelectAll(); return EditState.Continue;
            case Key.C when ctrlOnly: Clipboard.Text = edit.CopyText; return EditState.Continue;
            case Key.V when ctrlOnly: edit.Append(Clipboard.Text); return EditState.Continue;
            case Key.X when ctrlOnly: Clipboard.Text = edit.Cut(); return EditState.Continue;
            case Key.Return or Key.KeypadEnter when m.lineType != LineType.MultiLineNewline: return EditState.Finish;
            case Key.Escape: Canceled = true; return EditState.Finish;
        }
        var c = e.Character;
        if (m.MultiLine && c is '\r' or '\x3') c = '\n';
        else if (!m.MultiLine && c == '\x3') return EditState.Continue; // ETX would be a line break: dropped on one line
        if ((e.Key is Key.Return or Key.KeypadEnter) && c == '\0') c = '\n';
        edit.Append(c);
        return EditState.Continue;
    }
}
