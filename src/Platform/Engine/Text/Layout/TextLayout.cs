using System.Numerics;

namespace Vyx.Engine;

/// <summary>
/// Lays out one text: reads its tags, shapes it through the font back end (choosing a face per character),
/// breaks it into lines and places every character, glyph, underline and strike-through. Shaping is kept
/// while only the size, rectangle, alignment or wrapping change. Main thread only; not thread-safe.
/// </summary>
public sealed class TextLayout
{
    readonly RichTextParser parser = new();
    readonly ParsedText parsed = new();
    readonly ShapedText shaped = new();
    readonly LineBreaker lines = new();
    readonly LineBreaker measure = new();
    readonly FaceChooser chooser;
    readonly TextPlacement placement;
    float[] sizes = new float[16];
    string? shapedText;
    bool shapedRich;
    FontAsset? shapedFont;
    TextStyle shapedStyle;

    public TextLayout(IFontBackend backend)
    {
        chooser = new FaceChooser(backend);
        placement = new TextPlacement(backend);
    }

    /// <summary>The records of the last layout.</summary>
    public TextInfo Info { get; } = new();

    /// <summary>Width the text wants unwrapped, margins included, at the laid-out font size.</summary>
    public float PreferredWidth { get; private set; }

    /// <summary>Height the text wants at the rectangle's width (wrapped as set), margins included.</summary>
    public float PreferredHeight { get; private set; }

    internal List<PlacedGlyph> Glyphs => placement.Glyphs;

    internal List<TextStroke> Strokes => placement.Strokes;

    public void Layout(in TextSettings s)
    {
        var text = s.Text ?? "";
        if (!ReferenceEquals(text, shapedText) && text != shapedText || s.RichText != shapedRich || s.Font != shapedFont || s.Style != shapedStyle)
        {
            parser.Parse(text, s.RichText, parsed);
            shaped.Shape(parsed, s.Font, s.Style, chooser);
            (shapedText, shapedRich, shapedFont, shapedStyle) = (text, s.RichText, s.Font, s.Style);
        }
        if (sizes.Length < parsed.Count) sizes = new float[Math.Max(parsed.Count, sizes.Length * 2)];

        var box = Content(s);
        var size = s.AutoSize ? FitSize(s, box) : s.FontSize;
        Resize(size);
        var spacing = s.LineSpacing > 0 ? s.LineSpacing : 1;
        lines.Break(parsed, shaped, sizes, box.Width, s.WordWrap, spacing);
        placement.Place(parsed, shaped, sizes, lines, s, box, spacing, Info);
        Info.FontSize = size;

        measure.Break(parsed, shaped, sizes, float.PositiveInfinity, false, spacing);
        PreferredWidth = measure.MaxWidth + s.Margins.X + s.Margins.Z;
        PreferredHeight = lines.Height + s.Margins.Y + s.Margins.W;
    }

    /// <summary>The size a text of this content wants at <paramref name="width"/> (use infinity for unwrapped), margins
    /// excluded; the text must have been laid out once.</summary>
    public Vector2 Measure(in TextSettings s, float width)
    {
        Resize(s.FontSize);
        measure.Break(parsed, shaped, sizes, width, s.WordWrap && float.IsFinite(width), s.LineSpacing > 0 ? s.LineSpacing : 1);
        return new Vector2(measure.MaxWidth, measure.Height);
    }

    static Rect Content(in TextSettings s)
    {
        var r = s.Rect;
        var m = s.Margins;
        return new Rect(r.X + m.X, r.Y + m.W, MathF.Max(0, r.Width - m.X - m.Z), MathF.Max(0, r.Height - m.Y - m.W));
    }

    void Resize(float baseSize)
    {
        for (var c = 0; c < parsed.Count; c++) sizes[c] = parsed.Styles[parsed.Style[c]].Size.Resolve(baseSize);
    }

    /// <summary>The largest size in the auto-size range at which the text fits the box; the minimum when none does.</summary>
    float FitSize(in TextSettings s, Rect box)
    {
        var lo = MathF.Min(s.MinFontSize, s.MaxFontSize);
        var hi = MathF.Max(s.MinFontSize, s.MaxFontSize);
        var spacing = s.LineSpacing > 0 ? s.LineSpacing : 1;
        var wrap = s.WordWrap;
        if (Fits(hi)) return hi;
        if (!Fits(lo)) return lo;
        for (var i = 0; i < 12 && hi - lo > 0.05f; i++)
        {
            var mid = (lo + hi) / 2;
            if (Fits(mid)) lo = mid;
            else hi = mid;
        }
        return MathF.Floor(lo * 10) / 10;

        bool Fits(float size)
        {
            Resize(size);
            measure.Break(parsed, shaped, sizes, box.Width, wrap, spacing);
            return measure.Height <= box.Height + 0.01f && measure.MaxWidth <= box.Width + 0.01f;
        }
    }

    /// <summary>The laid-out character nearest to a point in local units and the half of it the point is over:
    /// the nearest line first, then the nearest character on it. -1 and <see cref="CharacterSide.None"/> without characters.</summary>
    public int FindNearestCharacter(Vector2 local, out CharacterSide side) => TextHitTest.Nearest(Info, local, out side);
}
