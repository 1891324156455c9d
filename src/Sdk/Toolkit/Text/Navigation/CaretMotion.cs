namespace VYXSDK.Toolkit.UI;

/// <summary>
/// Caret movement over the raw text: by character (a surrogate pair is one step), by word (separators: space,
/// '.', ',', tab, CR, LF), to the ends of a line and between lines at the same column. With shift only the focus
/// moves and the selection grows; without it both positions move and a selection collapses.
/// </summary>
public sealed class CaretMotion(TextFieldModel m)
{
    const string Separators = " .,\t\r\n";

    public void Right(bool shift, bool word)
    {
        if (m.HasSelection && !shift) { Collapse(m.SelectionEnd); return; }
        var t = m.Text;
        var f = m.Focus;
        var p = word ? NextWordBegin(t, f) : f >= t.Length ? f : f + (char.IsHighSurrogate(t[f]) && f + 1 < t.Length ? 2 : 1);
        MoveTo(p, shift);
    }

    public void Left(bool shift, bool word)
    {
        if (m.HasSelection && !shift) { Collapse(m.SelectionStart); return; }
        var t = m.Text;
        var f = m.Focus;
        var p = word ? PrevWordBegin(t, f) : f == 0 ? 0 : f - (f >= 2 && char.IsLowSurrogate(t[f - 1]) ? 2 : 1);
        MoveTo(p, shift);
    }

    /// <summary>To the start of the focus's line; with <paramref name="wholeText"/> to the start of the text.</summary>
    public void Home(bool shift, bool wholeText) => MoveTo(wholeText ? 0 : LineStart(m.Text, m.Focus), shift);

    public void End(bool shift, bool wholeText) => MoveTo(wholeText ? m.Text.Length : LineEnd(m.Text, m.Focus), shift);

    /// <summary>One line up (<paramref name="lines"/> negative) or down at the same column, clamped to the line's end;
    /// past the first or last line, to the start or end of the text.</summary>
    public void Lines(int lines, bool shift)
    {
        var t = m.Text;
        var start = LineStart(t, m.Focus);
        var column = m.Focus - start;
        for (; lines < 0; lines++)
        {
            if (start == 0) { MoveTo(0, shift); return; }
            start = LineStart(t, start - 1);
        }
        for (; lines > 0; lines--)
        {
            var end = LineEnd(t, start);
            if (end >= t.Length) { MoveTo(t.Length, shift); return; }
            start = end + 1;
        }
        MoveTo(Math.Min(start + column, LineEnd(t, start)), shift);
    }

    public static int NextWordBegin(string t, int f)
    {
        if (f + 1 >= t.Length) return t.Length;
        var i = t.AsSpan(f + 1).IndexOfAny(Separators);
        return i < 0 ? t.Length : f + 1 + i + 1;
    }

    public static int PrevWordBegin(string t, int f)
    {
        if (f - 2 < 0) return 0;
        return t.AsSpan(0, f - 1).LastIndexOfAny(Separators) + 1;
    }

    static int LineStart(string t, int p) => p == 0 ? 0 : t.LastIndexOf('\n', p - 1) + 1;

    static int LineEnd(string t, int p)
    {
        var i = t.IndexOf('\n', p);
        return i < 0 ? t.Length : i;
    }

    void Collapse(int p) => m.Anchor = m.Focus = p;

    void MoveTo(int p, bool shift)
    {
        m.Focus = p;
        if (!shift) m.Anchor = m.Focus;
    }
}
