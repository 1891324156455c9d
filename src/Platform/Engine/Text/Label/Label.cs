using System.Numerics;

namespace Vyx.Engine;

/// <summary>
/// Text on a canvas: rich text (bold, italic, underline, strike-through, colours, alpha, sizes, breaks) in a
/// font with fallback, laid out in the label's rectangle and drawn from the run's glyph atlas.
/// Changing what the text depends on calls the dirty-vertices callbacks at once; the layout itself waits for
/// the frame's canvas update, for <see cref="ForceMeshUpdate"/>, or for the first read of <see cref="TextInfo"/>
/// or a preferred size, so that a caller editing several times in one frame reads fresh records each time.
/// After every layout the run-wide <see cref="TextChanged"/> event names the label. Unchanged text is not laid
/// out again. Main thread only.
/// </summary>
public sealed partial class Label : Graphic, ILayoutElement
{
    [Configured] string text = "";
    [Configured] FontAsset? font;
    [Configured] float fontSize = 36;
    [Configured] TextStyle fontStyle;
    [Configured] TextAlignment alignment = TextAlignment.TopLeft;
    [Configured] bool wordWrap = true;
    [Configured] TextOverflow overflow = TextOverflow.Overflow;
    [Configured] bool richText = true;
    [Configured] bool autoSize;
    [Configured] float minFontSize = 18;
    [Configured] float maxFontSize = 72;
    [Configured] float lineSpacing = 1;
    [Configured] Vector4 margins;

    public string Text
    {
        get => text;
        set => Set(ref text, value ?? "");
    }

    /// <summary>The font; new labels take <see cref="FontAsset.Default"/>. Null draws nothing.</summary>
    public FontAsset? Font
    {
        get => font;
        set => Set(ref font, value);
    }

    /// <summary>Height of an em in local units (on a 1280x720 screen canvas, pixels).</summary>
    public float FontSize
    {
        get => fontSize;
        set => Set(ref fontSize, MathF.Max(0, value));
    }

    public TextStyle FontStyle
    {
        get => fontStyle;
        set => Set(ref fontStyle, value);
    }

    public TextAlignment Alignment
    {
        get => alignment;
        set => Set(ref alignment, value);
    }

    public bool WordWrap
    {
        get => wordWrap;
        set => Set(ref wordWrap, value);
    }

    public TextOverflow Overflow
    {
        get => overflow;
        set => Set(ref overflow, value);
    }

    /// <summary>Whether tags are read; off shows names and paths exactly as they are.</summary>
    public bool RichText
    {
        get => richText;
        set => Set(ref richText, value);
    }

    /// <summary>Lays out at the largest size between <see cref="MinFontSize"/> and <see cref="MaxFontSize"/> that fits.</summary>
    public bool AutoSize
    {
        get => autoSize;
        set => Set(ref autoSize, value);
    }

    public float MinFontSize
    {
        get => minFontSize;
        set => Set(ref minFontSize, MathF.Max(0, value));
    }

    public float MaxFontSize
    {
        get => maxFontSize;
        set => Set(ref maxFontSize, MathF.Max(0, value));
    }

    /// <summary>Multiplies the font's distance between baselines.</summary>
    public float LineSpacing
    {
        get => lineSpacing;
        set => Set(ref lineSpacing, value);
    }

    /// <summary>Insets from the rectangle: left, top, right, bottom (x, y, z, w), local units.</summary>
    public Vector4 Margins
    {
        get => margins;
        set => Set(ref margins, value);
    }

    public Label() => font = EngineRun.TryCurrent is null ? null : FontAsset.Default;

    void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        SetVerticesDirty();
        SetLayoutDirty();
    }
}
