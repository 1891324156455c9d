namespace Vyx.Engine;

/// <summary>
/// The fonts of the machine: finding faces, shaping runs of text and rasterising glyphs and icons. One is
/// set on each run as a service (<c>run.SetService&lt;IFontBackend&gt;(...)</c>); all calls come from the main thread.
/// Every length it answers is in ems (1 = the font size) unless a pixel size is named.
/// </summary>
public interface IFontBackend
{
    /// <summary>The installed face of <paramref name="family"/> nearest to the weight (100..900) and slant; null when
    /// the family is not installed. The same face object is answered for the same face.</summary>
    FontFace? FindFace(string family, int weight, bool italic);

    /// <summary>A system face that draws <paramref name="codePoint"/>, as near to weight and slant as there is; null
    /// when no installed font has it. Answers are cached, so asking again is cheap.</summary>
    FontFace? FindFallback(int codePoint, int weight, bool italic);

    /// <summary>Shapes <paramref name="text"/>[start, start + length) with one face and appends the glyphs to
    /// <paramref name="into"/> in visual order (left to right). A glyph's cluster is an index into
    /// <paramref name="text"/>, the text around the run serving as context. Answers whether the run is right to left.</summary>
    bool Shape(FontFace face, ReadOnlySpan<char> text, int start, int length, List<ShapedGlyph> into);

    /// <summary>The coverage of one glyph at <paramref name="pixelsPerEm"/> with <paramref name="padding"/> empty pixels
    /// on every side; an empty image for a glyph that draws nothing. Costs a fraction of a millisecond.</summary>
    GlyphImage RasterizeGlyph(FontFace face, int glyph, float pixelsPerEm, int padding);

    /// <summary>Strokes SVG path data drawn on a <paramref name="gridSize"/>-unit square into a square coverage image of
    /// <paramref name="pixelSize"/> pixels: round caps and joins, anti-aliased, <paramref name="strokeWidth"/> in grid units.
    /// Throws <see cref="FormatException"/> for path data that does not parse.</summary>
    GlyphImage RasterizeIcon(string pathData, int pixelSize, float gridSize, float strokeWidth);
}
