using Vyx.Engine;

namespace VYXSDK.Toolkit.UI;

/// <summary>
/// The edits a user makes to a <see cref="TextFieldModel"/>: typing, pasting, the three deletions, select-all and
/// copy. Every edit works on the string positions, takes a surrogate pair whole, respects read-only, the character
/// limit and validation, and on a change raises <see cref="Edited"/> (the edit notification, not the full value
/// change). Text set by code goes through <see cref="TextFieldModel.SetText"/> instead.
/// </summary>
public sealed class TextEditing(TextFieldModel m)
{
    /// <summary>The label's layout of a text, when the field draws one: deletions then take laid-out characters
    /// whole, so the tags around them stay (unless raw editing is allowed).</summary>
    public Func<string, TextInfo?>? Layout { get; set; }

    /// <summary>The field's own test of a typed character (DEL is refused either way).</summary>
    public Func<char, bool>? IsValidChar { get; set; }

    /// <summary>Whether typed characters reach the text; not while a touch keyboard edits in its own input line.</summary>
    public Func<bool>? InPlace { get; set; }

    /// <summary>Raised with the text after each edit that reached it.</summary>
    public event Action<string>? Edited;

    /// <summary>The last edit was a backspace (the view keeps the text's right end in place then).</summary>
    public bool LastWasBackspace { get; private set; }

    /// <summary>Appends typed or pasted text at the caret: control characters other than line breaks and tabs are
    /// dropped, and so are line breaks and tabs on a single-line field; a carriage return is a line break.</summary>
    public void Append(string? input)
    {
        if (m.readOnly || string.IsNullOrEmpty(input) || InPlace?.Invoke() == false) return;
        if (m.validateInput is not null || m.characterValidation != CharacterValidation.None)
        {
            foreach (var c in input)
                if (c >= ' ' || c is '\t' or '\n' or '\r') Append(c == '\r' ? '\n' : c);
            return;
        }
        // Unvalidated text goes in as one edit: a large paste costs one copy, not one per character.
        var kept = new System.Text.StringBuilder(input.Length);
        foreach (var c in input)
            if (c >= ' ' && c != '\x7f' || m.MultiLine && c is '\t' or '\n') kept.Append(c);
            else if (m.MultiLine && c == '\r') kept.Append('\n');
        var removed = DeleteSelection();
        var room = m.CharacterLimit > 0 ? Math.Max(0, m.CharacterLimit - m.Text.Length) : kept.Length;
        var n = Math.Min(room, kept.Length);
        // Never cut a pair in two at the limit.
        if (n > 0 && n < kept.Length && char.IsHighSurrogate(kept[n - 1])) n--;
        if (n > 0) m.Replace(m.SelectionStringAnchorPosition, m.SelectionStringAnchorPosition, kept.ToString(0, n));
        if (n > 0 || removed)
        {
            LastWasBackspace = false;
            Edited?.Invoke(m.Text);
        }
    }

    /// <summary>One typed character through validation; 0 and DEL are refused.</summary>
    public void Append(char c)
    {
        if (m.readOnly || c == '\x7f' || c < ' ' && c is not ('\t' or '\n' or '\r') || InPlace?.Invoke() == false) return;
        if (!m.MultiLine && c is '\t' or '\n' or '\r') return;
        if (IsValidChar is { } valid && !valid(c)) return;
        if (m.validateInput is { } v) c = v(m.Text, m.SelectionStringAnchorPosition, c);
        else if (m.characterValidation == CharacterValidation.CustomValidator)
        {
            ByValidator(c);
            return;
        }
        else if (m.characterValidation != CharacterValidation.None)
            c = Validate(m.Text, m.SelectionStringAnchorPosition, c, m.SelectionStart);
        if (c != '\0') Insert(c);
    }

    readonly RegexRule regex = new();
    Predicate<char>? matches;

    /// <summary>The field's character validation of <paramref name="c"/> typed at <paramref name="pos"/> of <paramref name="text"/>.</summary>
    char Validate(string text, int pos, char c, int selectionStart) =>
        CharacterRules.Validate(m.characterValidation, text, pos, c, selectionStart, matches ??= ch => regex.Accepts(m.regexValue, ch));

    /// <summary>The validator object edits the text itself; an accepted character sends the edit notification.</summary>
    void ByValidator(char c)
    {
        if (m.inputValidator is not { } validator) return;
        var text = m.Text;
        var pos = m.SelectionStringAnchorPosition;
        var r = validator.Validate(ref text, ref pos, c);
        m.Accept(text, pos);
        if (r != '\0') Edited?.Invoke(m.Text);
    }

    /// <summary>Replaces the selection with <paramref name="c"/>. At the limit the selection is still removed.</summary>
    void Insert(char c)
    {
        var removed = DeleteSelection();
        if (m.CharacterLimit > 0 && m.Text.Length >= m.CharacterLimit)
        {
            if (removed) Edited?.Invoke(m.Text);
            return;
        }
        m.Replace(m.SelectionStringAnchorPosition, m.SelectionStringAnchorPosition, c.ToString());
        LastWasBackspace = false;
        Edited?.Invoke(m.Text);
    }

    /// <summary>The selection was made by select-all: its deletion takes the whole text, tags and all.</summary>
    bool selectedAll;

    /// <summary>Removes the selection. On laid-out characters only the code units of the characters shown selected
    /// go, so the tags around them stay (a selection of tags alone removes nothing); after select-all, or on raw
    /// string editing, everything between the two string positions goes. Both positions then stand where it was.</summary>
    bool DeleteSelection()
    {
        if (m.readOnly || !m.HasSelection) return false;
        if (!selectedAll && ByCharacters && Layout!(m.Text) is { CharacterCount: > 0 } info)
        {
            var a = CaretPositions.GetCaretPositionFromStringIndex(info, m.SelectionStringAnchorPosition);
            var f = CaretPositions.GetCaretPositionFromStringIndex(info, m.SelectionStringFocusPosition);
            var (first, last) = (Math.Min(a, f), Math.Max(a, f));
            var start = info.CharacterInfo[first].Index;
            var end = last > first ? info.CharacterInfo[last - 1].Index + info.CharacterInfo[last - 1].StringLength : start;
            m.Replace(start, end, "");
            return true;
        }
        m.Replace(m.SelectionStart, m.SelectionEnd, "");
        selectedAll = false;
        return true;
    }

    /// <summary>Removes the selection, or the character before the caret: on laid-out characters the one the label
    /// shows before it (the anchor then stands after the character before that, outside the removed one's tags),
    /// on raw string editing the code unit or pair before the anchor. Laid out, a backspace at the start still
    /// sends the edit notification; raw, it sends nothing.</summary>
    public void Backspace()
    {
        if (m.readOnly) return;
        LastWasBackspace = true;
        if (DeleteSelection()) { Edited?.Invoke(m.Text); return; }
        var p = m.SelectionStringAnchorPosition;
        if (ByCharacters && Layout!(m.Text) is { CharacterCount: > 0 } info)
        {
            var c = CaretPositions.GetCaretPositionFromStringIndex(info, p);
            if (c > 0)
            {
                var gone = info.CharacterInfo[c - 1];
                var before = c < 2 ? info.CharacterInfo[0].Index : info.CharacterInfo[c - 2].Index + info.CharacterInfo[c - 2].StringLength;
                m.Replace(gone.Index, gone.Index + gone.StringLength, "");
                m.SelectionStringAnchorPosition = m.SelectionStringFocusPosition = before;
            }
            Edited?.Invoke(m.Text);
            return;
        }
        if (p == 0)
        {
            if (!m.richTextEditingAllowed) Edited?.Invoke(m.Text);
            return;
        }
        var n = p >= 2 && char.IsLowSurrogate(m.Text[p - 1]) && char.IsHighSurrogate(m.Text[p - 2]) ? 2 : 1;
        m.Replace(p - n, p, "");
        Edited?.Invoke(m.Text);
    }

    /// <summary>Removes the selection, or the character after the caret: on laid-out characters the one the label
    /// shows after it (the anchor stays), nothing before the closing zero-width space; on raw string editing the
    /// code unit or pair at the anchor. Where nothing goes, nothing is notified.</summary>
    public void DeleteForward()
    {
        if (m.readOnly) return;
        if (DeleteSelection()) { Edited?.Invoke(m.Text); return; }
        var p = m.SelectionStringAnchorPosition;
        if (ByCharacters && Layout!(m.Text) is { CharacterCount: > 0 } info)
        {
            var c = CaretPositions.GetCaretPositionFromStringIndex(info, p);
            if (c >= info.CharacterCount - 1) return;
            var gone = info.CharacterInfo[c];
            m.Replace(gone.Index, gone.Index + gone.StringLength, "");
            m.SelectionStringAnchorPosition = m.SelectionStringFocusPosition = p;
            Edited?.Invoke(m.Text);
            return;
        }
        if (p >= m.Text.Length) return;
        var n = p + 1 < m.Text.Length && char.IsHighSurrogate(m.Text[p]) && char.IsLowSurrogate(m.Text[p + 1]) ? 2 : 1;
        m.Replace(p, p + n, "");
        Edited?.Invoke(m.Text);
    }

    bool ByCharacters => !m.richTextEditingAllowed && m.richText && !m.IsPassword && Layout is not null;

    /// <summary>A text as the user would type it at the end of <paramref name="start"/> (an empty field by default):
    /// each character through validation (with the text built so far), carriage returns and ETX as line breaks,
    /// then what was added cut to the character limit. <paramref name="start"/> itself stays as it is.</summary>
    public string Filter(string input, string start = "")
    {
        var b = new System.Text.StringBuilder(start, start.Length + input.Length);
        foreach (var raw in input)
        {
            var c = raw is '\r' or '\x3' ? '\n' : raw;
            if (c == '\x7f' || c < ' ' && c is not ('\t' or '\n')) continue;
            if (!m.MultiLine && c is '\t' or '\n') continue;
            if (m.validateInput is { } v) c = v(b.ToString(), b.Length, c);
            else if (m.characterValidation == CharacterValidation.CustomValidator)
            {
                // The validator object builds the text itself, character by character.
                var built = b.ToString();
                var at = b.Length;
                if (m.inputValidator?.Validate(ref built, ref at, c) is not null) b.Clear().Append(built ?? "");
                continue;
            }
            else if (m.characterValidation != CharacterValidation.None)
                c = Validate(b.ToString(), b.Length, c, -1);
            if (c != '\0') b.Append(c);
        }
        var from = Math.Min(start.Length, b.Length);
        var n = m.CharacterLimit > 0 ? Math.Min(b.Length, Math.Max(m.CharacterLimit, from)) : b.Length;
        if (n > from && n < b.Length && char.IsHighSurrogate(b[n - 1])) n--;
        // A half of a pair that validation kept without its other half is dropped.
        for (var i = n - 1; i >= from; i--)
        {
            var lone = char.IsHighSurrogate(b[i]) ? i + 1 >= n || !char.IsLowSurrogate(b[i + 1])
                : char.IsLowSurrogate(b[i]) && (i == 0 || !char.IsHighSurrogate(b[i - 1]));
            if (lone) { b.Remove(i, 1); n--; }
        }
        return b.ToString(0, n);
    }

    /// <summary>The text without a first half of a pair left at its end (a cut that took only the pair's second half).</summary>
    public static string WithoutLoneEnd(string t) => t.Length > 0 && char.IsHighSurrogate(t[^1]) ? t[..^1] : t;

    /// <summary>The anchor goes to the end and the focus to the start.</summary>
    public void SelectAll()
    {
        selectedAll = true;
        m.SelectionStringAnchorPosition = m.Text.Length;
        m.SelectionStringFocusPosition = 0;
    }

    public string SelectedText => m.HasSelection ? m.Text[m.SelectionStart..m.SelectionEnd] : "";

    /// <summary>What copying puts on the clipboard: nothing from a password.</summary>
    public string CopyText => m.IsPassword ? "" : SelectedText;

    /// <summary>Cut: the copy text, then the selection removed (a read-only field keeps it but still notifies).</summary>
    public string Cut()
    {
        var copied = CopyText;
        DeleteSelection();
        Edited?.Invoke(m.Text);
        return copied;
    }

    /// <summary>Empties the text and puts both positions at 0. Raises nothing.</summary>
    public void Clear()
    {
        m.SetText("", false);
        m.SelectionStringAnchorPosition = m.SelectionStringFocusPosition = 0;
    }
}
