namespace Vyx.Engine;

/// <summary>
/// An 8-bit coverage image, rows top first. <see cref="Left"/> and <see cref="Top"/> place its top-left pixel
/// relative to the pen on the baseline, in pixels, y up (a glyph reaching above the baseline has a positive Top).
/// </summary>
public sealed class GlyphImage(int width, int height, byte[] pixels, int left, int top)
{
    public static readonly GlyphImage Empty = new(0, 0, [], 0, 0);

    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Pixels { get; } = pixels;
    public int Left { get; } = left;
    public int Top { get; } = top;

    public bool IsEmpty => Width == 0 || Height == 0;

    public byte this[int x, int y] => Pixels[y * Width + x];
}
