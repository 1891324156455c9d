using System.Numerics;

namespace Vyx.Engine;

/// <summary>Everything a layout depends on. Sizes in local units; margins are left, top, right, bottom (x, y, z, w).</summary>
public struct TextSettings
{
    public string Text;
    public bool RichText;
    public FontAsset Font;
    public float FontSize;
    public TextStyle Style;
    public Color Color;
    public TextAlignment Alignment;
    public bool WordWrap;
    public TextOverflow Overflow;
    public bool AutoSize;
    public float MinFontSize;
    public float MaxFontSize;

    /// <summary>Multiplies the font's natural distance between baselines; 1 keeps it.</summary>
    public float LineSpacing;

    public Vector4 Margins;

    /// <summary>The rectangle to lay out in, local units, y up.</summary>
    public Rect Rect;

    public static TextSettings Defaults(FontAsset font) => new()
    {
        Text = "",
        RichText = true,
        Font = font,
        FontSize = 36,
        Color = Color.White,
        Alignment = TextAlignment.TopLeft,
        WordWrap = true,
        MinFontSize = 18,
        MaxFontSize = 72,
        LineSpacing = 1,
    };
}
