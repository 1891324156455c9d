namespace Vyx.Engine;

/// <summary>
/// Where a glyph lies in the atlas (pixels, rows top first) and how its image sits around the pen, in ems:
/// <see cref="Left"/> and <see cref="Top"/> are the image's top-left corner, y up. An empty glyph draws nothing.
/// </summary>
public readonly record struct AtlasGlyph(int X, int Y, int Width, int Height, float Left, float Top, float EmWidth, float EmHeight)
{
    public bool IsEmpty => Width == 0;
}
