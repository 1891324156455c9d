/*
 * Finds font faces, shapes text with them and turns glyph outlines or icon paths into coverage
 * images. FindFace and FindFallback each remember their answers by request, and both pass a new
 * typeface through Wrap, which keeps one SkiaFontFace per real face. Shape and RasterizeGlyph cast
 * the face they get to SkiaFontFace, so it must come from this backend. Shaped positions are in
 * ems, while images are in pixels.
 */
using HarfBuzzSharp;
using SkiaSharp;
using Vyx.Engine;
using Buffer = HarfBuzzSharp.Buffer;

namespace Vyx.Desktop;

/// <summary>
/// Fonts through Skia (finding installed faces, outlines, rasterising) and HarfBuzz (shaping). Faces come from
/// the system's font folders through its font configuration; Inter is the house font (package fonts-inter), and
/// characters it lacks fall back to whatever installed face has them. Main thread only.
/// </summary>
public sealed class SkiaFontBackend : IFontBackend, IDisposable
{
    readonly SKFontManager manager = SKFontManager.Default;
    readonly Dictionary<(string Family, int Weight, bool Italic), SkiaFontFace?> faces = [];
    /// <summary>
    /// A null value is a remembered miss, so a character that no face has is searched for only
    /// once.
    /// </summary>
    readonly Dictionary<(int CodePoint, int Weight, bool Italic), FontFace?> fallbacks = [];
    /// <summary>
    /// Owns the faces; the two caches above only refer to them, which is why Dispose walks this one
    /// alone.
    /// </summary>
    readonly Dictionary<(string Family, int Weight, bool Italic), SkiaFontFace> opened = [];
    /// <summary>
    /// Reused by each Shape call, so its contents last only until the next one.
    /// </summary>
    readonly Buffer buffer = new();

    public FontFace? FindFace(string family, int weight, bool italic)
    {
        var key = (family, weight, italic);
        if (faces.TryGetValue(key, out var face)) return face;
        var typeface = manager.MatchFamily(family, Style(weight, italic));
        // The font configuration substitutes a near family for an unknown one; a face of another family is no match.
        if (typeface is null) face = null;
        else if (string.Equals(typeface.FamilyName, family, StringComparison.OrdinalIgnoreCase)) face = Wrap(typeface);
        else
        {
            typeface.Dispose();
            face = null;
        }
        faces[key] = face;
        return face;
    }

    public FontFace? FindFallback(int codePoint, int weight, bool italic)
    {
        var key = (codePoint, weight, italic);
        if (fallbacks.TryGetValue(key, out var face)) return face;
        var style = Style(weight, italic);
        var typeface = manager.MatchCharacter(null, style.Weight, style.Width, style.Slant, null, codePoint);
        if (typeface is not null)
        {
            var found = Wrap(typeface);
            // The match is checked against the face's own character map before it is accepted. A
            // rejected face stays in the opened set and is disposed with the rest.
            face = found.HasGlyph(codePoint) ? found : null;
        }
        fallbacks[key] = face;
        return face;
    }

    /// <summary>One face object per installed face, however it was asked for; a second typeface of it is dropped.</summary>
    SkiaFontFace Wrap(SKTypeface typeface)
    {
        // Built from what the typeface really is, not from what was asked: if requests for weights
        // 400 and 450 both resolve to a face of weight 400, they share one object. Oblique counts
        // as italic here.
        var identity = (typeface.FamilyName, typeface.FontWeight, typeface.FontSlant != SKFontStyleSlant.Upright);
        if (opened.TryGetValue(identity, out var known))
        {
            typeface.Dispose();
            return known;
        }
        // The new face takes over the typeface and disposes it later.
        var face = SkiaFontFace.Create(typeface);
        opened[identity] = face;
        return face;
    }

    static SKFontStyle Style(int weight, bool italic) =>
        new(weight, (int)SKFontStyleWidth.Normal, italic ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright);

    public bool Shape(FontFace face, ReadOnlySpan<char> text, int start, int length, List<ShapedGlyph> into)
    {
        var f = (SkiaFontFace)face;
        buffer.ClearContents();
        // The whole text goes in with the range to shape, so HarfBuzz sees the characters around
        // the range and cluster values index the whole text, not the range.
        buffer.AddUtf16(text, start, length);
        buffer.GuessSegmentProperties();
        // Must be set before shaping; this level keeps characters in clusters of their own where
        // it can, instead of merging marks into their base from the start.
        buffer.ClusterLevel = ClusterLevel.MonotoneCharacters;
        f.Shaper.Shape(buffer);
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        // The shaper's scale equals the units per em, so positions come back in font units: an
        // advance of 1024 in a 2048-unit face becomes 0.5 em.
        var em = 1f / f.UnitsPerEm;
        for (var i = 0; i < infos.Length; i++)
        {
            var p = positions[i];
            // After shaping, Codepoint holds a glyph index, not a character. Glyphs are appended,
            // so whatever the list already holds stays.
            into.Add(new ShapedGlyph((int)infos[i].Codepoint, (int)infos[i].Cluster, p.XAdvance * em, p.XOffset * em, p.YOffset * em));
        }
        return buffer.Direction == Direction.RightToLeft;
    }

    public GlyphImage RasterizeGlyph(FontFace face, int glyph, float pixelsPerEm, int padding)
    {
        var f = (SkiaFontFace)face;
        using var font = new SKFont(f.Typeface, pixelsPerEm) { Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
        using var path = font.GetGlyphPath((ushort)glyph);
        // Glyphs without an outline, such as a space, end here, before Fill would size a bitmap
        // from empty bounds.
        if (path is null || path.IsEmpty) return GlyphImage.Empty;
        return Fill(path, padding, null);
    }

    public GlyphImage RasterizeIcon(string pathData, int pixelSize, float gridSize, float strokeWidth)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(pixelSize, 1);
        using var path = SKPath.ParseSvgPathData(pathData) ?? throw new FormatException("icon path data does not parse");
        // The canvas scale applies to the stroke as well: a 24-unit grid drawn at 48 pixels gives
        // scale 2, so a stroke width of 2 comes out 4 pixels wide.
        var scale = pixelSize / gridSize;
        using var bitmap = new SKBitmap(new SKImageInfo(pixelSize, pixelSize, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = strokeWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
            Color = SKColors.White,
        })
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(scale);
            canvas.DrawPath(path, paint);
        }
        return new GlyphImage(pixelSize, pixelSize, bitmap.Bytes, 0, pixelSize);
    }

    /// <summary>Fills a path given in pixels, y down, into a padded coverage image placed by its bounds.</summary>
    static GlyphImage Fill(SKPath path, int padding, SKPaint? paint)
    {
        var b = path.Bounds;
        // Bounds are rounded outwards before padding so no antialiased edge is cut. With left 0.3,
        // right 7.6 and padding 2, left is -2 and width is 8 + 2 + 2 = 12.
        var left = (int)MathF.Floor(b.Left) - padding;
        var top = (int)MathF.Floor(b.Top) - padding;
        var width = (int)MathF.Ceiling(b.Right) + padding - left;
        var height = (int)MathF.Ceiling(b.Bottom) + padding - top;
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        using (var fill = paint is null ? new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill, Color = SKColors.White } : null)
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(-left, -top);
            canvas.DrawPath(path, paint ?? fill!);
        }
        // The path's y runs down and the image's top offset runs up, hence the sign change: a top
        // of -12 is passed as 12.
        return new GlyphImage(width, height, bitmap.Bytes, left, -top);
    }

    public void Dispose()
    {
        foreach (var f in opened.Values) f.Dispose();
        opened.Clear();
        buffer.Dispose();
    }
}
