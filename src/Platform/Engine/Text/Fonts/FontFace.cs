namespace Vyx.Engine;

/// <summary>One installed face (a family at one weight and slant) as a font back end knows it. Metrics are in
/// ems, y up: the ascender is positive, the descender negative.</summary>
public abstract class FontFace
{
    static int lastId;

    protected FontFace(string family, int weight, bool italic, FontMetrics metrics)
    {
        Id = Interlocked.Increment(ref lastId);
        Family = family;
        Weight = weight;
        Italic = italic;
        Metrics = metrics;
    }

    /// <summary>Unique in the process; keys the glyph atlas.</summary>
    public int Id { get; }

    public string Family { get; }

    /// <summary>100 (thin) to 900 (black); 400 is regular, 700 bold.</summary>
    public int Weight { get; }

    public bool Italic { get; }

    public FontMetrics Metrics { get; }

    /// <summary>Whether the face has a glyph of its own for the code point (not the missing-glyph box).</summary>
    public abstract bool HasGlyph(int codePoint);

    public override string ToString() => $"{Family} {Weight}{(Italic ? " italic" : "")}";
}

/// <summary>Vertical metrics of a face in ems, y up.</summary>
public readonly record struct FontMetrics(
    float Ascender,
    float Descender,
    float LineGap,
    float UnderlinePosition,
    float UnderlineThickness,
    float StrikeoutPosition)
{
    public float LineHeight => Ascender - Descender + LineGap;
}
