namespace Vyx.Engine;

/// <summary>What the rich-text tags around a character ask of it, on top of the label's own settings.</summary>
internal readonly record struct SpanStyle(TextStyle Style, Color? Color, float? Alpha, SizeValue Size)
{
    public static readonly SpanStyle Plain = new(TextStyle.Normal, null, null, default);

    public bool Bold => (Style & TextStyle.Bold) != 0;
    public bool Italic => (Style & TextStyle.Italic) != 0;
    public bool Underline => (Style & TextStyle.Underline) != 0;
    public bool Strikethrough => (Style & TextStyle.Strikethrough) != 0;
}

internal enum SizeMode : byte
{
    Inherit,
    Absolute,
    Percent,
    Delta,
}

/// <summary>A size tag's value: 24 (units), 150% or +4 / -2 (relative to the label's size).</summary>
internal readonly record struct SizeValue(SizeMode Mode, float Value)
{
    public float Resolve(float baseSize) => Mode switch
    {
        SizeMode.Absolute => Value,
        SizeMode.Percent => baseSize * Value / 100f,
        SizeMode.Delta => MathF.Max(0, baseSize + Value),
        _ => baseSize,
    };
}
