/*
 * Pairs one Skia typeface with a HarfBuzz font built from the same font data, so glyph indices
 * from shaping fit the outlines Skia draws. Create is the way in: it builds the shaper, reads the
 * metrics as fractions of an em, and hands both to the private constructor. The face owns the
 * typeface and the shaper from then on.
 */
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Vyx.Engine;

namespace Vyx.Desktop;

/// <summary>A face known to both Skia (outlines) and HarfBuzz (shaping). Main thread only.</summary>
internal sealed class SkiaFontFace : FontFace, IDisposable
{
    readonly Dictionary<int, bool> hasGlyph = [];

    SkiaFontFace(SKTypeface typeface, HarfBuzzSharp.Font shaper, int unitsPerEm, FontMetrics metrics)
        : base(typeface.FamilyName, typeface.FontWeight, typeface.FontSlant != SKFontStyleSlant.Upright, metrics)
    {
        Typeface = typeface;
        Shaper = shaper;
        UnitsPerEm = unitsPerEm;
    }

    public SKTypeface Typeface { get; }

    public HarfBuzzSharp.Font Shaper { get; }

    public int UnitsPerEm { get; }

    public static SkiaFontFace Create(SKTypeface typeface)
    {
        using var stream = typeface.OpenStream(out var index);
        using var blob = stream.ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        // Never zero, because shaping divides by this value.
        var upem = face.UnitsPerEm > 0 ? face.UnitsPerEm : 1000;
        var shaper = new HarfBuzzSharp.Font(face);
        shaper.SetScale(upem, upem);
        shaper.SetFunctionsOpenType();
        return new SkiaFontFace(typeface, shaper, upem, ReadMetrics(typeface));
    }

    static FontMetrics ReadMetrics(SKTypeface typeface)
    {
        const float size = 1000f;
        using var font = new SKFont(typeface, size);
        var m = font.Metrics;
        // Skia measures y downwards from the baseline, so signs are flipped to make up positive:
        // an ascent of -930 at size 1000 gives 0.93, and a descent of 240 gives -0.24.
        var ascender = -m.Ascent / size;
        var descender = -m.Descent / size;
        var thickness = m.UnderlineThickness is > 0 ? m.UnderlineThickness.Value / size : 0.07f;
        var underline = m.UnderlinePosition is { } u ? -u / size : -0.12f;
        // A missing or zero position falls back to 0.3 of the ascender, so 0.9 gives 0.27.
        var strike = m.StrikeoutPosition is { } s && s != 0 ? -s / size : ascender * 0.3f;
        return new FontMetrics(ascender, descender, m.Leading / size, underline, thickness, strike);
    }

    public override bool HasGlyph(int codePoint)
    {
        if (!hasGlyph.TryGetValue(codePoint, out var has))
            hasGlyph[codePoint] = has = Shaper.TryGetNominalGlyph(codePoint, out var glyph) && glyph != 0;
        return has;
    }

    public void Dispose()
    {
        Shaper.Dispose();
        Typeface.Dispose();
    }
}
