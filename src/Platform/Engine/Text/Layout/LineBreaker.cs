namespace Vyx.Engine;

/// <summary>
/// Splits shaped characters into lines: at line breaks, and with wrapping at the last break opportunity that
/// keeps the line inside the width (after white space, a hyphen, a zero-width space, around ideographs), or
/// between characters when one word is wider than the line. White space at the end of a line may hang past it.
/// </summary>
internal sealed class LineBreaker
{
    public int Count;
    public int[] First = new int[4];
    public int[] Last = new int[4];

    /// <summary>Widest line, trailing white space excluded, local units.</summary>
    public float MaxWidth;

    /// <summary>Distance from the first line's top to the last line's bottom, local units.</summary>
    public float Height;

    public void Break(ParsedText text, ShapedText shaped, float[] sizes, float width, bool wrap, float spacing)
    {
        Count = 0;
        var n = text.Count;
        if (n == 0)
        {
            MaxWidth = Height = 0;
            return;
        }
        var start = 0;
        var x = 0f;
        var lastBreak = -1;
        for (var c = 0; c < n; c++)
        {
            var cp = text.CodePoint[c];
            if (Characters.IsLineBreak(cp))
            {
                // CR LF is one break.
                if (cp == '\r' && c + 1 < n && text.CodePoint[c + 1] == '\n') continue;
                Add(start, c);
                start = c + 1;
                x = 0;
                lastBreak = -1;
                continue;
            }
            var w = Width(text, shaped, sizes, c, x);
            if (wrap && !Characters.IsSpace(cp) && x + w > width + 0.001f && c > start)
            {
                var end = lastBreak >= start ? lastBreak : c - 1;
                Add(start, end);
                start = end + 1;
                x = 0;
                for (var k = start; k < c; k++) x += Width(text, shaped, sizes, k, x);
                w = Width(text, shaped, sizes, c, x);
            }
            x += w;
            if (Characters.BreakAfter(cp, c + 1 < n ? text.CodePoint[c + 1] : -1)) lastBreak = c;
        }
        if (start < n) Add(start, n - 1);
        Measure(text, shaped, sizes, spacing);
    }

    /// <summary>A character's width at pen position x: tabs reach the next stop, one em of the character's size apart.</summary>
    public static float Width(ParsedText text, ShapedText shaped, float[] sizes, int c, float x)
    {
        if (text.CodePoint[c] != '\t') return shaped.Advance[c] * sizes[c];
        var stop = sizes[c];
        return stop <= 0 ? 0 : (MathF.Floor(x / stop + 1e-4f) + 1) * stop - x;
    }

    void Add(int first, int last)
    {
        if (Count == First.Length)
        {
            Array.Resize(ref First, Count * 2);
            Array.Resize(ref Last, Count * 2);
        }
        First[Count] = first;
        Last[Count] = last;
        Count++;
    }

    void Measure(ParsedText text, ShapedText shaped, float[] sizes, float spacing)
    {
        MaxWidth = 0;
        var metrics = LineMetrics.Of(shaped.Primary, spacing);
        var baseline = 0f;
        var previousDescender = 0f;
        for (var l = 0; l < Count; l++)
        {
            MaxWidth = MathF.Max(MaxWidth, LineWidth(text, shaped, sizes, l));
            var (asc, desc, gap) = metrics.Line(sizes, First[l], Last[l], text.Count);
            baseline = l == 0 ? -asc : baseline - (asc - previousDescender + gap) * metrics.Spacing;
            previousDescender = desc;
        }
        Height = Count == 0 ? 0 : -(baseline + previousDescender);
    }

    public float LineWidth(ParsedText text, ShapedText shaped, float[] sizes, int line)
    {
        var x = 0f;
        var visible = 0f;
        for (var c = First[line]; c <= Last[line] && c < text.Count; c++)
        {
            x += Width(text, shaped, sizes, c, x);
            if (!Characters.IsSpace(text.CodePoint[c]) && !Characters.IsLineBreak(text.CodePoint[c]) && !Characters.IsZeroWidth(text.CodePoint[c])) visible = x;
        }
        return visible;
    }
}

/// <summary>Line heights from the primary face, scaled by the largest character of each line.</summary>
internal readonly record struct LineMetrics(FontMetrics Font, float Spacing)
{
    static readonly FontMetrics fallback = new(0.95f, -0.25f, 0, -0.12f, 0.07f, 0.3f);

    public static LineMetrics Of(FontFace? primary, float spacing) => new(primary?.Metrics ?? fallback, spacing);

    public (float Ascender, float Descender, float Gap) Line(float[] sizes, int first, int last, int count)
    {
        var size = 0f;
        for (var c = first; c <= last && c < count; c++) size = MathF.Max(size, sizes[c]);
        return (Font.Ascender * size, Font.Descender * size, Font.LineGap * size);
    }
}
