using static VYXSDK.Toolkit.UI.CaretPositions;

namespace VYXSDK.Toolkit.UI;

/// <summary>
/// Caret movement over the label's laid-out characters: left and right by the character a user sees (a surrogate
/// pair, a letter with its marks, an emoji sequence), by word (separators: space, '.', ',', tab, CR, LF), up and
/// down by laid-out (wrapped) line to the nearest character, by the viewport's page, and to the ends of a line or
/// of the text. With shift only the focus moves and the selection grows; without it both positions move and a
/// selection collapses. With raw rich-text editing the string positions move by code unit (a pair whole) instead.
/// </summary>
public sealed class CaretMotion(TextFieldCore core)
{
    const string Separators = " .,\t\r\n";

    TextFieldModel M => core.Model;

    bool Raw => M.richTextEditingAllowed;

    public void MoveRight(bool shift, bool ctrl)
    {
        var t = core.Characters;
        if (M.HasSelection && !shift) { Collapse(M.SelectionEnd); return; }
        var text = M.Text;
        var f = M.SelectionStringFocusPosition;
        int p;
        if (ctrl) p = FindNextWordBegin(text, f);
        else if (Raw) p = f >= text.Length ? f : f + (char.IsHighSurrogate(text[f]) && f + 1 < text.Length ? 2 : 1);
        else
        {
            var c = ClampCaretPos(t, GetCaretPositionFromStringIndex(t, f));
            p = Graphemes.Forward(text, Math.Min(text.Length, t.CharacterInfo[c].Index + t.CharacterInfo[c].StringLength));
        }
        MoveTo(p, shift);
    }

    public void MoveLeft(bool shift, bool ctrl)
    {
        var t = core.Characters;
        if (M.HasSelection && !shift) { Collapse(M.SelectionStart); return; }
        var text = M.Text;
        var f = M.SelectionStringFocusPosition;
        int p;
        if (ctrl) p = FindPrevWordBegin(text, f);
        else if (Raw) p = f == 0 ? 0 : f - (f >= 2 && char.IsLowSurrogate(text[f - 1]) ? 2 : 1);
        else
        {
            var c = ClampCaretPos(t, GetCaretPositionFromStringIndex(t, f));
            p = c < 2 ? t.CharacterInfo[0].Index : t.CharacterInfo[c - 2].Index + t.CharacterInfo[c - 2].StringLength;
            // The step lands before the character to the left; a mark or joiner still in front of the caret belongs to it.
            p = Graphemes.Back(text, Math.Min(p, text.Length));
            if (p >= f && f > 0) p = Graphemes.Back(text, f - 1);
        }
        MoveTo(p, shift);
    }

    public void MoveUp(bool shift, bool goToFirst = true) => Vertical(shift, goToFirst, up: true, page: false);

    public void MoveDown(bool shift, bool goToLast = true) => Vertical(shift, goToLast, up: false, page: false);

    public void MovePageUp(bool shift, bool goToFirst = true) => Vertical(shift, goToFirst, up: true, page: true);

    public void MovePageDown(bool shift, bool goToLast = true) => Vertical(shift, goToLast, up: false, page: true);

    void Vertical(bool shift, bool toEnd, bool up, bool page)
    {
        var t = core.Characters;
        if (M.HasSelection && !shift) Collapse(up ? M.SelectionStart : M.SelectionEnd);
        var focus = ClampCaretPos(t, GetCaretPositionFromStringIndex(t, M.SelectionStringFocusPosition));
        int target;
        if (!M.MultiLine) target = up ? 0 : t.CharacterCount - 1;
        else if (page) target = up ? PageUpCharacterPosition(focus, toEnd) : PageDownCharacterPosition(focus, toEnd);
        else target = up ? LineUpCharacterPosition(focus, toEnd) : LineDownCharacterPosition(focus, toEnd);
        MoveTo(GetStringIndexFromCaretPosition(t, target), shift);
        if (page && M.MultiLine) core.View?.ShiftPage(up);
    }

    /// <summary>The character on the line above nearest to the x of caret position <paramref name="p"/>; on the first
    /// line 0 with <paramref name="goToFirst"/>, else the start character.</summary>
    public int LineUpCharacterPosition(int p, bool goToFirst)
    {
        var t = core.Characters;
        var start = p >= t.CharacterCount ? p - 1 : p;
        var line = t.CharacterInfo[start].LineNumber;
        if (line == 0) return goToFirst ? 0 : start;
        return Nearest(t, t.CharacterInfo[start].Origin, t.LineInfo[line - 1].FirstCharacterIndex, t.LineInfo[line].FirstCharacterIndex - 1);
    }

    public int LineDownCharacterPosition(int p, bool goToLast)
    {
        var t = core.Characters;
        if (p >= t.CharacterCount) return t.CharacterCount - 1;
        var line = t.CharacterInfo[p].LineNumber;
        if (line + 1 >= t.LineCount) return goToLast ? t.CharacterCount - 1 : p;
        return Nearest(t, t.CharacterInfo[p].Origin, t.LineInfo[line + 1].FirstCharacterIndex, t.LineInfo[line + 1].LastCharacterIndex);
    }

    /// <summary>The nearest character on the first line, going up, whose baseline lies more than a viewport's height
    /// above the start line's (or on the first line).</summary>
    public int PageUpCharacterPosition(int p, bool goToFirst)
    {
        var t = core.Characters;
        var start = p >= t.CharacterCount ? p - 1 : p;
        var line = t.CharacterInfo[start].LineNumber;
        if (line == 0) return goToFirst ? 0 : start;
        var h = core.PageHeight;
        var target = line - 1;
        while (target > 0 && t.LineInfo[target].Baseline <= t.LineInfo[line].Baseline + h) target--;
        return Nearest(t, t.CharacterInfo[start].Origin, t.LineInfo[target].FirstCharacterIndex, t.LineInfo[target].LastCharacterIndex);
    }

    public int PageDownCharacterPosition(int p, bool goToLast)
    {
        var t = core.Characters;
        if (p >= t.CharacterCount) return t.CharacterCount - 1;
        var line = t.CharacterInfo[p].LineNumber;
        if (line + 1 >= t.LineCount) return goToLast ? t.CharacterCount - 1 : p;
        var h = core.PageHeight;
        var target = line + 1;
        while (target < t.LineCount - 1 && t.LineInfo[target].Baseline >= t.LineInfo[line].Baseline - h) target++;
        return Nearest(t, t.CharacterInfo[p].Origin, t.LineInfo[target].FirstCharacterIndex, t.LineInfo[target].LastCharacterIndex);
    }

    /// <summary>Among characters <paramref name="first"/> up to <paramref name="end"/> (excluded), the caret position
    /// nearest to <paramref name="x"/>: before a character whose left half holds x, after one whose right half does.</summary>
    static int Nearest(Vyx.Engine.TextInfo t, float x, int first, int end)
    {
        var best = 32767f;
        var closest = -1;
        var kept = 0f;
        for (var i = first; i < end; i++)
        {
            var o = t.CharacterInfo[i].Origin;
            var d = x - o;
            var ratio = d / (t.CharacterInfo[i].Advance - o);
            if (ratio is >= 0 and <= 1) return ratio < 0.5f ? i : i + 1;
            if (MathF.Abs(d) < best)
            {
                best = MathF.Abs(d);
                closest = i;
                kept = ratio;
            }
        }
        return closest < 0 ? end : kept < 0.5f ? closest : closest + 1;
    }

    /// <summary>Home: to the start of the anchor's laid-out line; with <paramref name="ctrl"/> to the start of the text.</summary>
    public void MoveToStartOfLine(bool shift, bool ctrl)
    {
        var t = core.Characters;
        var line = t.CharacterInfo[ClampCaretPos(t, GetCaretPositionFromStringIndex(t, M.SelectionStringAnchorPosition))].LineNumber;
        var n = ctrl ? 0 : t.LineInfo[line].FirstCharacterIndex;
        var p = n > 0 ? t.CharacterInfo[n - 1].Index + t.CharacterInfo[n - 1].StringLength : 0;
        MoveTo(p, shift);
    }

    /// <summary>End: to the end of the anchor's laid-out line; with <paramref name="ctrl"/> to the end of the text.</summary>
    public void MoveToEndOfLine(bool shift, bool ctrl)
    {
        var t = core.Characters;
        var line = t.CharacterInfo[ClampCaretPos(t, GetCaretPositionFromStringIndex(t, M.SelectionStringAnchorPosition))].LineNumber;
        var n = ctrl ? t.CharacterCount - 1 : t.LineInfo[line].LastCharacterIndex;
        MoveTo(Math.Min(t.CharacterInfo[n].Index, M.Text.Length), shift);
    }

    public void MoveTextStart(bool shift) => MoveTo(0, shift);

    public void MoveTextEnd(bool shift) => MoveTo(M.Text.Length, shift);

    public static int FindNextWordBegin(string t, int f)
    {
        if (f + 1 >= t.Length) return t.Length;
        var i = t.AsSpan(f + 1).IndexOfAny(Separators);
        return i < 0 ? t.Length : f + 1 + i + 1;
    }

    public static int FindPrevWordBegin(string t, int f)
    {
        if (f - 2 < 0) return 0;
        return t.AsSpan(0, f - 1).LastIndexOfAny(Separators) + 1;
    }

    void Collapse(int p) => M.StringPosition = p;

    void MoveTo(int p, bool shift)
    {
        M.SelectionStringFocusPosition = p;
        if (!shift) M.SelectionStringAnchorPosition = M.SelectionStringFocusPosition;
    }
}
