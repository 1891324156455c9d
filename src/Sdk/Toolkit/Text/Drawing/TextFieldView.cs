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
    string shownText = "\0";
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
        caret.Color = caretColor;
        caret.RaycastTarget = false;
        caret.Enabled = false;
    }

    public Label Label => label;

    /// <summary>The caret is lit now (for tests and the scene's checks).</summary>
    public bool CaretLit => caret.Enabled;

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

    /// <summary>Brings label, placeholder and caret up to date; cheap when nothing changed.</summary>
    public void Refresh(TextFieldModel m, bool focused)
    {
        if (!ReferenceEquals(m.Text, shownText) || m.IsPassword != shownPassword)
        {
            shownText = m.Text;
            shownPassword = m.IsPassword;
            label.RichText = m.richText && !m.IsPassword;
            label.WordWrap = m.MultiLine;
            label.Text = (m.IsPassword ? Masked(m) : m.Text) + End;
            if (placeholder is not null) placeholder.Enabled = m.Text.Length == 0;
            shownCaret = -1;
            Wake();
        }
        if (focused && DrawnPosition(m) != shownCaret)
        {
            shownCaret = DrawnPosition(m);
            PlaceCaret(m);
        }
        var lit = focused && (caretBlinkRate <= 0 || (Clock.UnscaledTime - blinkStart) * caretBlinkRate % 1f < 0.5f);
        if (caret.Enabled != lit) caret.Enabled = lit;
        if (!focused) shownCaret = -1;
    }

    string Masked(TextFieldModel m)
    {
        mask.Clear();
        mask.Append(m.asteriskChar, m.Text.Length);
        return mask.ToString();
    }

    /// <summary>Where the caret is drawn: at the anchor, or after the last character while the field hides the
    /// platform's input line (the default; edits still apply at the string positions).</summary>
    static int DrawnPosition(TextFieldModel m) => m.hideMobileInput ? m.Text.Length : m.Anchor;

    void PlaceCaret(TextFieldModel m)
    {
        var info = label.TextInfo;
        var count = info.CharacterCount;
        if (count == 0) return;
        var at = DrawnPosition(m);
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

    /// <summary>The raw string position nearest a world point over the label (x, y along +z), or -1.</summary>
    public int PositionAt(TextFieldModel m, Vector3 world)
    {
        var i = label.FindNearestCharacter(world, out var side);
        if (i < 0 || side == CharacterSide.None) return -1;
        var ch = label.TextInfo.CharacterInfo[i];
        var p = side == CharacterSide.Right ? ch.Index + ch.StringLength : ch.Index;
        return Math.Min(p, m.Text.Length);
    }
}
