namespace Vyx.Engine;

/// <summary>
/// A line icon: SVG path data on a <see cref="Grid"/>-unit square, stroked <see cref="StrokeWidth"/> units wide
/// with round caps and joins. A sub-path like "h.01" is a dot.
/// </summary>
public sealed record Icon(string Name, string PathData)
{
    public const float Grid = 24;

    public const float StrokeWidth = 2;

    public override string ToString() => Name;
}
