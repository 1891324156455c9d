namespace Vyx.Engine;

/// <summary>
/// A parsed text shaped into glyphs, all in ems so that it serves any size: per character its face, advance and
/// direction; the glyphs in visual order within each run, each tied to the characters of its cluster.
/// Made again only when the text, font or style changes.
/// </summary>
internal sealed class ShapedText
{
    public FontFace?[] Face = new FontFace?[16];
    public float[] Advance = new float[16];
    public bool[] RightToLeft = new bool[16];
    public readonly List<ShapedCluster> Glyphs = [];
    public FontFace? Primary;

    readonly List<ShapedGlyph> scratch = [];
    readonly List<int> starts = [];

    public void Shape(ParsedText text, FontAsset font, TextStyle style, FaceChooser chooser)
    {
        Glyphs.Clear();
        var n = text.Count;
        if (Face.Length < n)
        {
            var size = Math.Max(n, Face.Length * 2);
            Face = new FontFace?[size];
            Advance = new float[size];
            RightToLeft = new bool[size];
        }
        Primary = chooser.Primary(font, (style & TextStyle.Bold) != 0, (style & TextStyle.Italic) != 0);
        for (var c = 0; c < n; c++)
        {
            var s = text.Styles[text.Style[c]];
            var bold = ((style | s.Style) & TextStyle.Bold) != 0;
            var italic = ((style | s.Style) & TextStyle.Italic) != 0;
            var cp = text.CodePoint[c];
            Advance[c] = 0;
            RightToLeft[c] = false;
            // Blanks and marks keep the face before them, so a space between two fallback words does not split the run.
            if (c > 0 && (Characters.IsBlank(cp) || Characters.IsMark(cp)) && text.Style[c - 1] == text.Style[c]) Face[c] = Face[c - 1];
            else if (Characters.IsBlank(cp)) Face[c] = chooser.Primary(font, bold, italic);
            else Face[c] = chooser.For(cp, font, bold, italic);
        }
        var first = 0;
        for (var c = 1; c <= n; c++)
        {
            if (c < n && Face[c] == Face[first] && !Unshaped(text.CodePoint[c]) && !Unshaped(text.CodePoint[first])) continue;
            ShapeRun(text, first, c - 1, chooser.Backend);
            first = c;
        }
        for (var c = 0; c < n; c++)
            if (Characters.IsZeroWidth(text.CodePoint[c]) || Unshaped(text.CodePoint[c])) Advance[c] = 0;
    }

    /// <summary>Line breaks and tabs are placed by the layout, not by the font.</summary>
    static bool Unshaped(int cp) => Characters.IsLineBreak(cp) || cp == '\t';

    void ShapeRun(ParsedText text, int first, int last, IFontBackend backend)
    {
        var face = Face[first];
        if (face is null || Unshaped(text.CodePoint[first])) return;
        scratch.Clear();
        var from = text.UnitStart[first];
        var rtl = backend.Shape(face, text.UnitSpan, from, text.UnitStart[last + 1] - from, scratch);
        for (var c = first; c <= last; c++) RightToLeft[c] = rtl;

        // The characters each cluster stands for: from its first character up to the next cluster's.
        starts.Clear();
        foreach (var g in scratch)
        {
            // Clusters come out monotone (rising, or falling right to left), so repeats are neighbours.
            var ch = text.CharacterAtUnit(g.Cluster);
            if (starts.Count == 0 || starts[^1] != ch) starts.Add(ch);
        }
        starts.Sort();
        var i = 0;
        while (i < scratch.Count)
        {
            var cluster = scratch[i].Cluster;
            var j = i;
            var total = 0f;
            while (j < scratch.Count && scratch[j].Cluster == cluster) total += scratch[j++].Advance;
            var start = text.CharacterAtUnit(cluster);
            var k = starts.BinarySearch(start);
            var end = k + 1 < starts.Count ? starts[k + 1] - 1 : last;
            var spacing = 0;
            for (var c = start; c <= end; c++)
                if (!Characters.IsMark(text.CodePoint[c])) spacing++;
            for (var c = start; c <= end; c++)
                Advance[c] = spacing == 0 ? (c == start ? total : 0) : Characters.IsMark(text.CodePoint[c]) ? 0 : total / spacing;
            var pen = 0f;
            for (var g = i; g < j; g++)
            {
                var glyph = scratch[g];
                if (!Characters.IsZeroWidth(text.CodePoint[start]))
                    Glyphs.Add(new ShapedCluster(face, glyph.Glyph, start, end, pen + glyph.OffsetX, glyph.OffsetY, rtl));
                pen += glyph.Advance;
            }
            i = j;
        }
    }
}

/// <summary>A shaped glyph tied to characters First..Last; Pen is its x from the cluster's left edge, in ems.</summary>
internal readonly record struct ShapedCluster(FontFace Face, int Glyph, int First, int Last, float Pen, float OffsetY, bool RightToLeft);
