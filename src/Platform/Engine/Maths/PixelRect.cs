namespace Vyx.Engine;

/// <summary>A rectangle of whole pixels, y up from the bottom row.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public int XMax => X + Width;

    public int YMax => Y + Height;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>The pixels a normalised rectangle covers in a surface of the given size, clamped to it.</summary>
    public static PixelRect FromViewport(Rect viewport, int width, int height)
    {
        var x0 = Math.Clamp(viewport.XMin, 0f, 1f);
        var y0 = Math.Clamp(viewport.YMin, 0f, 1f);
        var x1 = Math.Clamp(viewport.XMax, 0f, 1f);
        var y1 = Math.Clamp(viewport.YMax, 0f, 1f);
        var px = (int)MathF.Round(x0 * width);
        var py = (int)MathF.Round(y0 * height);
        return new PixelRect(px, py, Math.Max(0, (int)MathF.Round(x1 * width) - px), Math.Max(0, (int)MathF.Round(y1 * height) - py));
    }
}
