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
    readonly CaretGraphic caret;
    readonly RectTransform caretRect;
    readonly StringBuilder mask = new();
    string shownText = "\0", shownComposition = "";
    int shownCaret = -1;
    bool shownPassword, backspaced;
    Vector2 caretAt, caretSize;
    float blinkStart;

    /// <summary>Blinks per second; 0 or less keeps the caret lit.</summary>
    public float caretBlinkRate = 0.85f;

    /// <summary>The drawn caret is one unit wider than this.</summary>
    public int caretWidth = 1;

    /// <param name="name">The field's name; the caret object is called after it.</param>
    public TextFieldView(Label label, RectTransform viewport, Graphic? placeholder, Color caretColor, string name = "Field")
    {
        this.label = label;
        this.viewport = viewport;
        this.placeholder = placeholder;
        this.caretColor = caretColor;
        // The caret stands beside the label, first under its parent, exactly where the label is: its quad is built
        // in the label's units.
        var parent = label.Transform.Parent ?? label.Transform;
        caretRect = new SceneObject(name + " Input Caret", parent) { Layer = label.SceneObject.Layer }.AddComponent<RectTransform>();
        caretRect.SetAsFirstSibling();
        caret = caretRect.SceneObject.AddComponent<CaretGraphic>();
        caret.RaycastTarget = false;
        AssignPositioningIfNeeded();
    }

    public Label Label => label;

    /// <summary>The caret is lit now (for tests and the scene's checks).</summary>
    public bool CaretLit => caretLit;

    bool caretLit;

    /// <summary>The caret's quad in the label's local units (bottom-left corner and size).</summary>
    public Rect CaretRect => caret.Quad;

    /// <summary>The graphic that draws the caret.</summary>
    public CaretGraphic Caret => caret;

    /// <summary>Restarts the blink lit, as after every keystroke.</summary>
    public void SetCaretVisible()
    {
        blinkStart = Clock.UnscaledTime;
        SetCaretActive();
    }

    /// <summary>The caret follows the blink rate from now on, in the phase it is in (lit throughout with a rate of 0
    /// or less), and a placed caret shows that at once. For a field being edited.</summary>
    public void SetCaretActive()
    {
        if (shownCaret < 0) return;
        caretLit = CaretBlink();
        caret.Set(caretLit, caretAt, caretSize, CaretColor);
    }

    /// <summary>The label is shown again from the text, and the caret placed again, at the next refresh.</summary>
    public void MarkGeometryAsDirty()
    {
        shownText = "\0";
        shownCaret = -1;
    }

    /// <summary>The blink's phase now: lit for the first half of each period counted from the last restart, or
    /// always with a rate of 0 or less.</summary>
    bool CaretBlink() => caretBlinkRate <= 0 || (Clock.UnscaledTime - blinkStart) * caretBlinkRate % 1f < 0.5f;

    /// <summary>The font size of the placeholder (when it is a label) and of the label.</summary>
    public void SetGlobalPointSize(float size)
    {
        if (placeholder is Label p) p.FontSize = size;
        label.FontSize = size;
    }

    /// <summary>The font of the placeholder (when it is a label) and of the label.</summary>
    public void SetGlobalFontAsset(FontAsset font)
    {
        if (placeholder is Label p) p.Font = font;
        label.Font = font;
    }

    /// <summary>The next caret placement pulls text hidden beyond the left edge back in (after a backspace).</summary>
    public void NoteBackspace() => backspaced = true;

    /// <summary>Text set by code scrolls back to the top.</summary>
    public void ScrollToTop()
    {
        var lr = label.RectTransform;
        lr.AnchoredPosition = new Vector2(lr.AnchoredPosition.X, 0);
        AssignPositioningIfNeeded();
    }

    /// <summary>Brings label, placeholder and caret up to date; cheap when nothing changed. While focused, the input
    /// method's pending composition is shown at the anchor; a line limit cuts the text after its last line.</summary>
    public void UpdateLabel(TextFieldModel m, bool focused)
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
            GenerateCaret(m, shownCaret);
        }
        var lit = focused && CaretBlink();
        caretLit = lit;
        caret.Set(lit, caretAt, caretSize, CaretColor);
        if (focused) AssignPositioningIfNeeded();
        if (!focused) shownCaret = -1;
    }

    void ShowText(TextFieldModel m, string composition)
    {
        shownText = m.Text;
        shownPassword = m.IsPassword;
        shownComposition = composition;
        var full = composition.Length == 0 ? m.Text : m.Text.Insert(Math.Min(m.SelectionStringAnchorPosition, m.Text.Length), composition);
        label.RichText = m.richText && !m.IsPassword;
        label.WordWrap = m.MultiLine;
        label.Text = (m.IsPassword ? Masked(m.asteriskChar, full.Length) : full) + End;
        if (placeholder is not null) placeholder.Enabled = full.Length == 0;
        shownCaret = -1;
        blinkStart = Clock.UnscaledTime;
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

    /// <summary>The label's layout of <paramref name="text"/> as last shown (a password's mask has one character per
    /// code unit); none while it shows something else (a pending composition, another text).</summary>
    public TextInfo? LaidOut(string text)
    {
        if (shownComposition.Length > 0 || !ReferenceEquals(text, shownText)) return null;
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
    static int DrawnPosition(TextFieldModel m) => m.hideMobileInput ? m.Text.Length : m.SelectionStringAnchorPosition;

    void GenerateCaret(TextFieldModel m, int at)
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
        var scale = label.Canvas?.ScaleFactor is > 0 and var f ? f : 1;
        caretAt = new Vector2(x, bottom);
        caretSize = new Vector2((caretWidth + 1) / scale, height);
        AdjustRectRelativeToViewport(m, info, x, bottom, height, reference.IsVisible);
    }

    /// <summary>Shifts the label inside the viewport the least that shows the caret; after a backspace, text hidden
    /// beyond the left edge is pulled back: up to half the width when the caret reached the edge, else just enough
    /// to close the gap after the last character.</summary>
    void AdjustRectRelativeToViewport(TextFieldModel m, TextInfo info, float x, float y, float height, bool visible)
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
        AssignPositioningIfNeeded();
    }

    /// <summary>Keeps the caret object standing exactly where the label does, so that its quad lands on the text.</summary>
    public void AssignPositioningIfNeeded()
    {
        var l = label.RectTransform;
        var c = caretRect;
        if (Near(c.LocalPosition, l.LocalPosition) && Quaternion.Dot(c.LocalRotation, l.LocalRotation) > 0.999999f && Near(c.LocalScale, l.LocalScale)
            && Near(c.AnchorMin, l.AnchorMin) && Near(c.AnchorMax, l.AnchorMax) && Near(c.AnchoredPosition, l.AnchoredPosition)
            && Near(c.SizeDelta, l.SizeDelta) && Near(c.Pivot, l.Pivot)) return;
        c.LocalPosition = l.LocalPosition;
        c.LocalRotation = l.LocalRotation;
        c.LocalScale = l.LocalScale;
        c.AnchorMin = l.AnchorMin;
        c.AnchorMax = l.AnchorMax;
        c.AnchoredPosition = l.AnchoredPosition;
        c.SizeDelta = l.SizeDelta;
        c.Pivot = l.Pivot;
    }

    static bool Near(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 9.99999944e-11f;

    static bool Near(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 9.99999944e-11f;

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

    /// <summary>Moves the text a page (the viewport's height) down for a page up, or up for a page down, or less
    /// where less of it lies beyond that edge.</summary>
    public void ShiftPage(bool up)
    {
        var lr = label.RectTransform;
        var p = lr.AnchoredPosition;
        var h = ViewportHeight;
        var bounds = label.TextBounds;
        var hidden = up ? p.Y + bounds.YMax : -h - (p.Y + bounds.YMin);
        var offset = MathF.Min(h, MathF.Max(0, hidden));
        lr.AnchoredPosition = p with { Y = p.Y + (up ? -offset : offset) };
        AssignPositioningIfNeeded();
    }

    /// <summary>Scrolls to a share of the overflow: 0 shows the top of the text, 1 its bottom.</summary>
    public void AdjustTextPositionRelativeToViewport(float share)
    {
        if (label.TextInfo.LineCount == 0) return;
        var lr = label.RectTransform;
        lr.AnchoredPosition = new Vector2(lr.AnchoredPosition.X, (TextHeight - ViewportHeight) * share);
        AssignPositioningIfNeeded();
    }
}
