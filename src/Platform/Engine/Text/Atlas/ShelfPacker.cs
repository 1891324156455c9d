/*
 * Places first-fit: TryPlace tries the shelves in the order they were opened, then opens a new one
 * at nextY, and after a false answer the caller can Grow and ask again.
 */
namespace Vyx.Engine;

/// <summary>Packs rectangles into rows ("shelves") of similar height; growing the area keeps every place given.</summary>
internal sealed class ShelfPacker(int width, int height)
{
    const int Gap = 1;
    readonly List<(int Y, int Height, int X)> shelves = [];
    int nextY;

    public int Width { get; private set; } = width;

    public int Height { get; private set; } = height;

    public void Grow(int width, int height)
    {
        Width = width;
        Height = height;
    }

    public bool TryPlace(int w, int h, out int x, out int y)
    {
        for (var i = 0; i < shelves.Count; i++)
        {
            var s = shelves[i];
            // A shelf of height 20 takes heights 13 to 20 (20 * 3 / 4 - 2 = 13), so short images
            // do not use up tall rows.
            if (h > s.Height || h < s.Height * 3 / 4 - 2 || s.X + w + Gap > Width) continue;
            x = s.X;
            y = s.Y;
            shelves[i] = s with { X = s.X + w + Gap };
            return true;
        }
        if (nextY + h + Gap <= Height && w + Gap <= Width)
        {
            shelves.Add((nextY, h, w + Gap));
            x = 0;
            y = nextY;
            nextY += h + Gap;
            return true;
        }
        x = y = 0;
        return false;
    }
}
