using System.Numerics;
using System.Text;
using Vyx.Engine;

namespace VYXSDK.Toolkit.UI;

/// <summary>
/// Draws a field: the text (one mask character per code unit for passwords) on its label, the placeholder while
/// the text is empty, and a blinking caret, shifting the label inside its viewport so that the caret stays
/// visible. The label's top-left corner sits at the viewport's. The shown text always ends with a zero-width
/// space, so there is a character to stand the caret on after the last one. Nothing is laid out or allocated
/// while neither text nor caret moved. Main thread.
/// </summary>
public sealed class TextFieldView
{
    const string End = "\u200B";

    readonly Label label;
    readonly RectTransform viewport;
    readonly Graphic? placeholder;
    readonly Image caret;
    readonly StringBuilder mask = new();
    string shownText = "\0", shownComposition = "";
    int shownCaret = -1;
    bool shownPassword, backspaced;
    float blinkStart;

    /// <summary>Blinks per second; 0 or less keeps the caret lit.</summary>
    public float caretBlinkRate = 0.85f;

    /// <summary>The drawn caret is one unit wider than this.</summary>
    public int caretWidth = 1;

    public TextFieldView(Label label, RectTransform viewport, Graphic? placeholder, Color caretColor)
    {
        this.label = label;
        this.viewport = viewport;
        this.placeholder = placeholder;
        var r = new SceneObject("Caret", label.Transform).AddComponent<RectTransform>();
        r.AnchorMin = r.AnchorMax = label.RectTransform.Pivot;
        r.Pivot = Vector2.Zero;
        caret = r.SceneObject.AddComponent<Image>();
        this.caretColor = caretColor;
        caret.Color = caretColor with { A = 0 };
        caret.RaycastTarget = false;
    }

    public Label Label => label;

    /// <summary>The caret is lit now (for tests and the scene's checks).</summary>
    public bool CaretLit => caretLit;

    bool caretLit;

    /// <summary>The caret's rectangle in the label's local units.</summary>
    public Rect CaretRect => new(caret.RectTransform.AnchoredPosition.X, caret.RectTransform.AnchoredPosition.Y, caret.RectTransform.SizeDelta.X, caret.RectTransform.SizeDelta.Y);

    /// <summary>Restarts the blink lit, as after every keystroke.</summary>
    public void Wake() => blinkStart = Clock.UnscaledTime;

    /// <summary>The next caret placement pulls text hidden beyond the left edge back in (after a backspace).</summary>
    public void NoteBackspace() => backspaced = true;

    /// <summary>Text set by code scrolls back to the top.</summary>
    public void ScrollToTop()
    {
        var lr = label.RectTransform;
        lr.AnchoredPosition = new Vector2(lr.AnchoredPosition.X, 0);
    }

    /// <summary>Brings label, placeholder and caret up to date; cheap when nothing changed. While focused, the input
    /// method's pending composition is shown at the anchor; a line limit cuts the text after its last line.</summary>
    public void Refresh(TextFieldModel m, bool focused)
    {
        var composition = focused ? Input.CompositionString : "";
        if (!ReferenceEquals(m.Text, shownText) || m.IsPassword != shownPassword || composition != shownComposition)
        {
            ShowText(m, composition);
            if (composition.Length == 0 && m.MultiLine && m.LineLimit > 0) CutToLineLimit(m);
        }

        if (focused && DrawnPosition(m) + shownComposition.Length != shownCaret)
        {
            shownCaret = DrawnPosition(m) + shownComposition.Length;
            PlaceCaret(m, shownCaret);
        }
        var lit = focused && (caretBlinkRate <= 0 || (Clock.UnscaledTime - blinkStart) * caretBlinkRate % 1f < 0.5f);
        // The caret blinks by its alpha: switching the graphic on and off would re-batch its canvas each time.
        var shown = lit ? CaretColor : CaretColor with { A = 0 };
        caretLit = lit;
        if (caret.Color != shown) caret.Color = shown;
        if (!focused) shownCaret = -1;
    }

    void ShowText(TextFieldModel m, string composition)
    {
        shownText = m.Text;
        shownPassword = m.IsPassword;
        shownComposition = composition;
        var full = composition.Length == 0 ? m.Text : m.Text.Insert(Math.Min(m.Anchor, m.Text.Length), composition);
        label.RichText = m.richText && !m.IsPassword;
        label.WordWrap = m.MultiLine;
        label.Text = (m.IsPassword ? Masked(m.asteriskChar, full.Length) : full) + End;
        if (placeholder is not null) placeholder.Enabled = full.Length == 0;
        shownCaret = -1;
        Wake();
    }

    /// <summary>Text laid out beyond the last allowed line leaves the field, with the full value change.</summary>
    void CutToLineLimit(TextFieldModel m)
    {
        var info = label.TextInfo;
        if (info.LineCount <= m.LineLimit) return;
        var last = info.CharacterInfo[info.LineInfo[m.LineLimit - 1].LastCharacterIndex];
        var cut = Math.Min(last.Index + last.StringLength, m.Text.Length);
        m.SetText(m.Text[..cut], true);
        ShowText(m, "");
    }

    /// <summary>The caret's colour: <see cref="caretColor"/> when <see cref="customCaretColor"/> is on, else the label's.</summary>
    public Color CaretColor => customCaretColor ? caretColor : label.Color;

    public Color caretColor;
    public bool customCaretColor;

    /// <summary>The label's layout of <paramref name="text"/>, laid out now; none when the label shows something else
    /// (a password's mask, a pending composition).</summary>
    public TextInfo? LaidOut(string text)
    {
        var shown = label.Text;
        if (shownPassword || shownComposition.Length > 0) return null;
        if (!ReferenceEquals(text, shownText))
        {
            if (shown.Length != text.Length + 1 || !shown.AsSpan(0, text.Length).SequenceEqual(text)) return null;
        }
        return label.TextInfo;
    }

    string Masked(char c, int length)
    {
        mask.Clear();
        mask.Append(c, length);
        return mask.ToString();
    }

    /// <summary>Where the caret is drawn: at the anchor, or after the last character while the field hides the
    /// platform's input line (the default; edits still apply at the string positions).</summary>
    static int DrawnPosition(TextFieldModel m) => m.hideMobileInput ? m.Text.Length : m.Anchor;

    void PlaceCaret(TextFieldModel m, int at)
    {
        var info = label.TextInfo;
        var count = info.CharacterCount;
        if (count == 0) return;
        var c = count - 1;
        for (var i = 0; i < count; i++)
            if (info.CharacterInfo[i].Index >= at) { c = i; break; }
        // At the first character of a line the caret stands on its left edge, elsewhere on the right edge of the
        // character before it, so that at the end of a wrapped line it is drawn at that line's end.
        var line = info.CharacterInfo[c].LineNumber;
        var firstOfLine = c == 0 || info.CharacterInfo[c - 1].LineNumber != line;
        var reference = info.CharacterInfo[firstOfLine ? c : c - 1];
        var x = firstOfLine ? reference.Origin : reference.Advance;
        var bottom = reference.Descender;
        var height = reference.Ascender - reference.Descender;
        var cr = caret.RectTransform;
        cr.AnchoredPosition = new Vector2(x, bottom);
        cr.SizeDelta = new Vector2(caretWidth + 1, height);
        KeepInView(m, info, x, bottom, height, reference.IsVisible);
    }

    /// <summary>Shifts the label inside the viewport the least that shows the caret; after a backspace, text hidden
    /// beyond the left edge is pulled back: up to half the width when the caret reached the edge, else just enough
    /// to close the gap after the last character.</summary>
    void KeepInView(TextFieldModel m, TextInfo info, float x, float y, float height, bool visible)
    {
        var lr = label.RectTransform;
        var view = viewport.Rect;
        float left = 0, right = view.Width, top = 0, bottom = -view.Height;
        var margins = label.Margins;
        var p = lr.AnchoredPosition;
        var over = right - (p.X + x + margins.Z + caretWidth);
        if (over < 0 && (!m.MultiLine || visible)) p.X += over;
        var under = p.X + x - margins.X - left;
        if (under < 0) p.X -= under;
        if (m.MultiLine)
        {
            var above = top - (p.Y + y + height);
            if (above < -0.0001f) p.Y += above;
            var below = p.Y + y - bottom;
            if (below < 0) p.Y -= below;
        }
        if (backspaced)
        {
            var first = p.X + info.CharacterInfo[0].Origin - margins.X;
            var last = p.X + info.CharacterInfo[info.CharacterCount - 1].Origin + margins.Z;
            if (p.X + x <= left + 0.0001f)
            {
                if (first < left) p.X += MathF.Min((right - left) / 2, left - first);
            }
            else if (last < right && first < left) p.X += MathF.Min(right - last, left - first);
            backspaced = false;
        }
        lr.AnchoredPosition = p;
    }

    /// <summary>The string position a world point over the label names, or -1 when it names none. Rich-text editing
    /// off, a point on the left half of a character stands after the character before it, so a tag between them is
    /// kept out of reach.</summary>
    public int PositionAt(TextFieldModel m, Vector3 world)
    {
        var i = label.FindNearestCharacter(world, out var side);
        if (i < 0 || side == CharacterSide.None) return -1;
        var info = label.TextInfo;
        var ch = info.CharacterInfo[i];
        int p;
        if (side == CharacterSide.Right) p = ch.Index + ch.StringLength;
        else if (m.richTextEditingAllowed || i == 0) p = ch.Index;
        else p = info.CharacterInfo[i - 1].Index + info.CharacterInfo[i - 1].StringLength;
        return Math.Min(p, m.Text.Length);
    }

    /// <summary>The world point lies inside the viewport's rectangle.</summary>
    public bool InViewport(Vector3 world)
    {
        var local = viewport.Transform.InverseTransformPoint(world);
        return viewport.Rect.Contains(new Vector2(local.X, local.Y));
    }

    /// <summary>Where a world point lies against the viewport: −1 left of (or above), +1 right of (or below) it, 0 inside along that axis.</summary>
    public (int X, int Y) Outside(Vector3 world)
    {
        var local = viewport.Transform.InverseTransformPoint(world);
        var r = viewport.Rect;
        var x = local.X < r.XMin ? -1 : local.X > r.XMax ? 1 : 0;
        var y = local.Y > r.YMax ? -1 : local.Y < r.YMin ? 1 : 0;
        return (x, y);
    }

    public float ViewportHeight => viewport.Rect.Height;

    /// <summary>The height the text takes at the label's width.</summary>
    public float TextHeight => label.PreferredHeight;

    public int LineCount => label.TextInfo.LineCount;

    /// <summary>How far the text is scrolled up, label units.</summary>
    public float ScrollY => label.RectTransform.AnchoredPosition.Y;

    /// <summary>Scrolls to a share of the overflow: 0 shows the top of the text, 1 its bottom.</summary>
    public void ScrollTo(float share)
    {
        if (label.TextInfo.LineCount == 0) return;
        var lr = label.RectTransform;
        lr.AnchoredPosition = new Vector2(lr.AnchoredPosition.X, (TextHeight - ViewportHeight) * share);
    }
}
