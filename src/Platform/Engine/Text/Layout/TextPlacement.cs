/*
 * Place works in passes over the shared records in TextInfo. PlaceLine writes each line's
 * characters, Cut then clears IsVisible on what the overflow mode drops, and Draw and Bounds read
 * that flag, so the order of these calls matters. Glyphs and Strokes are cleared and refilled by
 * each Place, so their contents last only until the next one. The shaped ellipsis is the one thing
 * kept between calls.
 */
namespace Vyx.Engine;

/// <summary>
/// Turns broken lines into records and draw lists: positions every character (right-to-left runs mirrored
/// within their line), aligns lines, applies the overflow mode, and lists glyphs and strokes to draw.
/// </summary>
internal sealed class TextPlacement(IFontBackend backend)
{
    const char Ellipsis = '\u2026';
    /// <summary>
    /// These three fields belong together: the ellipsis shaped with ellipsisFace, and its total
    /// advance, both in ems. EllipsisWidth refills them when the face changes.
    /// </summary>
    readonly List<ShapedGlyph> ellipsis = [];
    FontFace? ellipsisFace;
    float ellipsisWidth;

    public readonly List<PlacedGlyph> Glyphs = [];
    public readonly List<TextStroke> Strokes = [];

    /// <summary>
    /// The sizes and spacing must be the ones the lines were broken with. Alignment relies on
    /// lines.Height, which LineBreaker computed from them, while the baselines are worked out again
    /// here.
    /// </summary>
    public void Place(ParsedText text, ShapedText shaped, float[] sizes, LineBreaker lines, in TextSettings s, Rect box, float spacing, TextInfo info)
    {
        Glyphs.Clear();
        Strokes.Clear();
        var n = text.Count;
        info.EnsureCharacters(n + 1);
        info.EnsureLines(Math.Max(1, lines.Count));
        info.CharacterCount = n;
        info.LineCount = lines.Count;
        var metrics = LineMetrics.Of(shaped.Primary, spacing);
        var h = s.Alignment.Horizontal();
        // Text taller than a box that cuts it starts at the top, so the lines that fit are the first ones.
        var vertical = s.Overflow != TextOverflow.Overflow && lines.Height > box.Height ? 0 : s.Alignment.Vertical();
        // Y points up, so the free height is taken off the top edge: YMax 100, box height 40 and
        // text height 20 centred give 100 - 0.5 * 20 = 90. In Overflow mode taller text makes the
        // difference negative, and centred text sticks out equally above and below.
        var top = box.YMax - vertical * (box.Height - lines.Height);
        var baseline = 0f;
        var previousDescender = 0f;
        for (var l = 0; l < lines.Count; l++)
        {
            int first = lines.First[l], last = lines.Last[l];
            var (asc, desc, gap) = metrics.Line(sizes, first, last, n);
            // The same step as in LineBreaker.Measure; change both together or vertical alignment
            // drifts. Descenders are negative, so subtracting one adds room: ascender 19, previous
            // descender -5, gap 0 and spacing 1 move the baseline down by 24.
            baseline = l == 0 ? top - asc : baseline - (asc - previousDescender + gap) * spacing;
            previousDescender = desc;
            var width = lines.LineWidth(text, shaped, sizes, l);
            PlaceLine(text, shaped, sizes, s, metrics.Font, first, last, box.X + h * (box.Width - width), baseline, l, info);
            info.LineInfo[l] = new LineInfo
            {
                FirstCharacterIndex = first,
                LastCharacterIndex = last,
                CharacterCount = last - first + 1,
                Baseline = baseline,
                Ascender = baseline + asc,
                Descender = baseline + desc,
                Width = width,
            };
        }
        // Must run after all lines are placed, since it compares their final positions with the
        // box, and before Draw, which skips hidden characters.
        if (s.Overflow != TextOverflow.Overflow) Cut(shaped, sizes, s, box, info);
        Draw(shaped, sizes, metrics.Font, info);
        info.Bounds = Bounds(info, box.X + h * box.Width, top);
    }

    void PlaceLine(ParsedText text, ShapedText shaped, float[] sizes, in TextSettings s, FontMetrics font, int first, int last, float x, float baseline, int line, TextInfo info)
    {
        // Counted from the line's start, not from the box, so tabs reach the same stops here as
        // they did in LineBreaker.
        var pen = 0f;
        for (var c = first; c <= last; c++)
        {
            var cp = text.CodePoint[c];
            var span = text.Styles[text.Style[c]];
            var color = span.Color ?? s.Color;
            // Applied after the colour, so an alpha of its own replaces the alpha of either the
            // span's colour or the label's.
            if (span.Alpha is { } a) color = color with { A = a };
            var w = LineBreaker.Width(text, shaped, sizes, c, pen);
            info.CharacterInfo[c] = new CharacterInfo
            {
                Character = cp,
                Index = text.Index[c],
                StringLength = text.Length[c],
                LineNumber = line,
                Origin = x + pen,
                Advance = x + pen + w,
                Ascender = baseline + font.Ascender * sizes[c],
                Descender = baseline + font.Descender * sizes[c],
                Baseline = baseline,
                PointSize = sizes[c],
                IsVisible = !Characters.IsBlank(cp),
                Color = color,
                Style = s.Style | span.Style,
            };
            pen += w;
        }
        // A right-to-left run keeps its room on the line but reads from its right end.
        for (var c = first; c <= last; c++)
        {
            if (!shaped.RightToLeft[c]) continue;
            var end = c;
            while (end + 1 <= last && shaped.RightToLeft[end + 1]) end++;
            var left = info.CharacterInfo[c].Origin;
            var right = info.CharacterInfo[end].Advance;
            for (var k = c; k <= end; k++)
            {
                ref var ci = ref info.CharacterInfo[k];
                var w = ci.Advance - ci.Origin;
                // Mirrors the character inside left..right and keeps its width. In a run from 10
                // to 40, a first character at 10..20 moves to 30..40, and a second at 20..40 moves
                // to 10..30.
                ci.Advance = right - (ci.Origin - left);
                ci.Origin = ci.Advance - w;
            }
            c = end;
        }
    }

    /// <summary>Hides what the overflow mode cuts: lines outside the box, characters past its right edge, and with
    /// an ellipsis the tail of the last line that fits, which then ends in "…".</summary>
    void Cut(ShapedText shaped, float[] sizes, in TextSettings s, Rect box, TextInfo info)
    {
        const float slack = 0.01f;
        var lastFit = -1;
        for (var l = 0; l < info.LineCount; l++)
        {
            var li = info.LineInfo[l];
            var fits = li.Descender >= box.Y - slack && li.Ascender <= box.YMax + slack;
            if (fits && lastFit == l - 1) lastFit = l;
            else Hide(info, li.FirstCharacterIndex, li.LastCharacterIndex);
        }
        var overflowX = false;
        for (var c = 0; c < info.CharacterCount; c++)
        {
            ref var ci = ref info.CharacterInfo[c];
            // Characters of lines hidden above are no longer visible and so do not count as
            // overflow. Ellipsis mode only notes the overflow here and picks its cut below.
            if (ci.IsVisible && ci.Advance > box.XMax + slack)
            {
                overflowX = true;
                if (s.Overflow == TextOverflow.Truncate) ci.IsVisible = false;
            }
        }
        if (s.Overflow != TextOverflow.Ellipsis || lastFit < 0 || lastFit == info.LineCount - 1 && !overflowX) return;

        var line = info.LineInfo[lastFit];
        var size = sizes[Math.Max(0, line.LastCharacterIndex)];
        var dots = EllipsisWidth(shaped.Primary) * size;
        // Starts one before the line, so when not even the first character leaves room for the
        // dots, the whole line is hidden and the ellipsis stands at the line's start.
        var keep = line.FirstCharacterIndex - 1;
        for (var c = line.FirstCharacterIndex; c <= line.LastCharacterIndex; c++)
        {
            // With the right edge at 100 and dots 12 wide, a character ending at 88 is kept and
            // one ending at 95 stops the search.
            if (info.CharacterInfo[c].Advance + dots > box.XMax + slack) break;
            keep = c;
        }
        // Do not end on white space: "word …" reads worse than "word…".
        while (keep >= line.FirstCharacterIndex && Characters.IsBlank(info.CharacterInfo[keep].Character)) keep--;
        Hide(info, keep + 1, info.CharacterCount - 1);
        var x = keep >= line.FirstCharacterIndex ? info.CharacterInfo[keep].Advance : info.CharacterInfo[line.FirstCharacterIndex].Origin;
        var color = keep >= 0 ? info.CharacterInfo[keep].Color : s.Color;
        if (ellipsisFace is null) return;
        foreach (var g in ellipsis)
        {
            Glyphs.Add(new PlacedGlyph(ellipsisFace, g.Glyph, x + g.OffsetX * size, line.Baseline + g.OffsetY * size, size, color, false));
            x += g.Advance * size;
        }
    }

    /// <summary>
    /// Returns the width in ems, for the caller to scale. Cut also depends on the side effect: this
    /// call fills the glyph list and face that it draws from.
    /// </summary>
    float EllipsisWidth(FontFace? face)
    {
        if (face is null) return 0;
        if (face == ellipsisFace) return ellipsisWidth;
        ellipsis.Clear();
        ReadOnlySpan<char> dots = [Ellipsis];
        backend.Shape(face, dots, 0, 1, ellipsis);
        ellipsisFace = face;
        ellipsisWidth = 0;
        foreach (var g in ellipsis) ellipsisWidth += g.Advance;
        return ellipsisWidth;
    }

    /// <summary>
    /// Clears the flag only. Positions and line records stay, so TextHitTest still finds hidden
    /// characters. Both ends are clamped, and a range with from past to hides nothing.
    /// </summary>
    static void Hide(TextInfo info, int from, int to)
    {
        for (var c = Math.Max(0, from); c <= to && c < info.CharacterCount; c++) info.CharacterInfo[c].IsVisible = false;
    }

    void Draw(ShapedText shaped, float[] sizes, FontMetrics font, TextInfo info)
    {
        // The ellipsis was listed by Cut; keep it after the text's own glyphs.
        var tail = Glyphs.Count;
        foreach (var g in shaped.Glyphs)
        {
            var first = info.CharacterInfo[g.First];
            // A cluster follows its first character in visibility, size and colour, so a ligature
            // is drawn or dropped whole.
            if (!first.IsVisible) continue;
            // After mirroring, the last character of a right-to-left cluster lies leftmost, and
            // Pen counts from the cluster's left edge.
            var left = g.RightToLeft ? info.CharacterInfo[g.Last].Origin : first.Origin;
            var size = sizes[g.First];
            // Slanting is asked for only when the style is italic and the face itself is not.
            var slant = (first.Style & TextStyle.Italic) != 0 && !g.Face.Italic;
            Glyphs.Add(new PlacedGlyph(g.Face, g.Glyph, left + g.Pen * size, first.Baseline + g.OffsetY * size, size, first.Color, slant));
        }
        if (tail > 0)
        {
            // Moves the leading entries to the end: with one ellipsis glyph, [e, a, b] becomes [e,
            // a, b, e] and then [a, b, e].
            Glyphs.AddRange(Glyphs.GetRange(0, tail));
            Glyphs.RemoveRange(0, tail);
        }
        AddStrokes(info, font, TextStyle.Underline);
        AddStrokes(info, font, TextStyle.Strikethrough);
    }

    /// <summary>One stroke per run of visible characters of a line that share the style and colour; spaces between them are covered.</summary>
    void AddStrokes(TextInfo info, FontMetrics font, TextStyle flag)
    {
        var start = -1;
        // Runs one step past the last character, where on is false, so that a run reaching the end
        // of the text is closed too.
        for (var c = 0; c <= info.CharacterCount; c++)
        {
            var on = c < info.CharacterCount && (info.CharacterInfo[c].Style & flag) != 0 && (info.CharacterInfo[c].IsVisible || Characters.IsSpace(info.CharacterInfo[c].Character));
            // A new line or colour ends the run before c; start is then reset so that the check
            // below opens the next run at c itself.
            if (on && start >= 0 && (info.CharacterInfo[c].LineNumber != info.CharacterInfo[start].LineNumber || info.CharacterInfo[c].Color != info.CharacterInfo[start].Color))
            {
                Stroke(info, font, flag, start, c - 1);
                start = -1;
            }
            if (on && start < 0) start = c;
            if (!on && start >= 0)
            {
                Stroke(info, font, flag, start, c - 1);
                start = -1;
            }
        }
    }

    /// <summary>
    /// Trims invisible characters from the end of the run only, and draws nothing if none is left.
    /// Position and thickness follow the first character's size.
    /// </summary>
    void Stroke(TextInfo info, FontMetrics font, TextStyle flag, int first, int last)
    {
        while (last >= first && !info.CharacterInfo[last].IsVisible) last--;
        if (last < first) return;
        var a = info.CharacterInfo[first];
        var b = info.CharacterInfo[last];
        var size = a.PointSize;
        var y = a.Baseline + (flag == TextStyle.Underline ? font.UnderlinePosition : font.StrikeoutPosition) * size;
        // Min and Max are needed because in a right-to-left run the first character is the
        // rightmost. The thickness never falls below 1 unit: 0.05 em at size 10 gives 0.5, raised
        // to 1.
        Strokes.Add(new TextStroke(MathF.Min(a.Origin, b.Origin), MathF.Max(a.Advance, b.Advance), y, MathF.Max(font.UnderlineThickness * size, 1f), a.Color));
    }

    /// <summary>
    /// Joins advance boxes, not glyph outlines. The added ellipsis has no record and does not
    /// count. With nothing visible, x0 keeps its start value above x1, and the zero box at the
    /// given point is returned.
    /// </summary>
    static Rect Bounds(TextInfo info, float x, float y)
    {
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        for (var c = 0; c < info.CharacterCount; c++)
        {
            var ci = info.CharacterInfo[c];
            if (!ci.IsVisible) continue;
            x0 = MathF.Min(x0, ci.Origin);
            x1 = MathF.Max(x1, ci.Advance);
            y0 = MathF.Min(y0, ci.Descender);
            y1 = MathF.Max(y1, ci.Ascender);
        }
        return x0 > x1 ? new Rect(x, y, 0, 0) : new Rect(x0, y0, x1 - x0, y1 - y0);
    }
}
