namespace Vyx.Engine;

/// <summary>Where the text sits in the label's rectangle (inside its margins).</summary>
public enum TextAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>What happens to text that does not fit the rectangle.</summary>
public enum TextOverflow
{
    /// <summary>Drawn beyond the rectangle.</summary>
    Overflow,

    /// <summary>The last line that fits ends in "…" and the rest is hidden.</summary>
    Ellipsis,

    /// <summary>Lines below the rectangle, and characters past its right edge, are hidden.</summary>
    Truncate,
}

internal static class TextAlignments
{
    /// <summary>0 left, 0.5 centre, 1 right.</summary>
    public static float Horizontal(this TextAlignment a) => (int)a % 3 * 0.5f;

    /// <summary>0 top, 0.5 middle, 1 bottom.</summary>
    public static float Vertical(this TextAlignment a) => (int)a / 3 * 0.5f;
}
