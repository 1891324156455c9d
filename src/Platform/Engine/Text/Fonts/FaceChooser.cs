namespace Vyx.Engine;

/// <summary>
/// Picks the face that draws each character of a label: the font's own face, then its fallback fonts in order,
/// then whatever system face has the character, else the font's own face (which draws its missing-glyph box).
/// </summary>
internal sealed class FaceChooser(IFontBackend backend)
{
    public IFontBackend Backend { get; } = backend;

    /// <summary>The face of the font itself at the style, or null when not even a fallback font is installed.</summary>
    public FontFace? Primary(FontAsset font, bool bold, bool italic)
    {
        var weight = Weight(font, bold);
        var face = Backend.FindFace(font.Family, weight, font.Italic || italic);
        if (face is not null) return face;
        foreach (var f in font.Fallbacks)
        {
            face = Backend.FindFace(f.Family, Weight(f, bold), f.Italic || italic);
            if (face is not null) return face;
        }
        return null;
    }

    public FontFace? For(int codePoint, FontAsset font, bool bold, bool italic)
    {
        var primary = Primary(font, bold, italic);
        if (primary is not null && primary.HasGlyph(codePoint)) return primary;
        foreach (var f in font.Fallbacks)
        {
            var face = Backend.FindFace(f.Family, Weight(f, bold), f.Italic || italic);
            if (face is not null && face.HasGlyph(codePoint)) return face;
        }
        return Backend.FindFallback(codePoint, Weight(font, bold), font.Italic || italic) ?? primary;
    }

    static int Weight(FontAsset font, bool bold) => bold ? Math.Max(font.Weight, FontWeights.Bold) : font.Weight;
}
