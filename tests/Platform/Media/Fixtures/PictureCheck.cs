using NetVips;

namespace Vyx.Media.Tests;

/// <summary>Looks at a thumbnail as it is stored: its size, and whether a corner is the bright mark of <see cref="MediaFolder.Picture"/>.</summary>
public static class PictureCheck
{
    public static (int Width, int Height) Size(string path)
    {
        using var p = Image.NewFromFile(path, access: Enums.Access.Sequential);
        return (p.Width, p.Height);
    }

    /// <summary>Mean brightness of a tenth of the picture at that corner (0 top left, 1 top right, 2 bottom right, 3 bottom left).</summary>
    public static double Corner(string path, int corner)
    {
        using var p = Image.NewFromFile(path);
        var w = Math.Max(1, p.Width / 10);
        var h = Math.Max(1, p.Height / 10);
        var (x, y) = corner switch { 0 => (0, 0), 1 => (p.Width - w, 0), 2 => (p.Width - w, p.Height - h), _ => (0, p.Height - h) };
        using var area = p.Crop(x, y, w, h);
        return area.Avg();
    }

    public static double[] MeanColour(string path)
    {
        using var p = Image.NewFromFile(path);
        using var stats = p.Stats();
        return [.. Enumerable.Range(0, p.Bands).Select(b => stats.Getpoint(4, b + 1)[0])];
    }
}
