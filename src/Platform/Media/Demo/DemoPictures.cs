using NetVips;

namespace Vyx.Media.Demo;

/// <summary>The demo library's pictures, painted in code: hills in haze, seas at sundown, skies of cloud, cities at
/// night, soft lights and shaded balls on a floor. About a tenth of a second each on one core.</summary>
internal static class DemoPictures
{
    public enum Kind { Mountains, Sea, Skies, City, Lights, Shapes }

    /// <summary>Landscape, portrait, square, wide and panorama shapes, in turn.</summary>
    public static readonly (int W, int H)[] Shapes = [(1600, 1067), (1050, 1400), (1280, 1280), (1600, 900), (2000, 667), (900, 1600)];

    public static void Make(string path, Kind kind, int width, int height, int seed, DateTime taken)
    {
        var random = new Random(seed * 7919 + 17);
        var paint = kind switch
        {
            Kind.Mountains => Scenes.Mountains(width, height, random),
            Kind.Sea => Scenes.Sea(width, height, random),
            Kind.Skies => Scenes.Skies(width, height, random),
            Kind.City => Scenes.City(width, height, random),
            Kind.Lights => Scenes.Lights(width, height, random),
            _ => Scenes.Shapes(width, height, random),
        };
        using var picture = Image.NewFromMemory(paint.ToBytes(seed), width, height, 3, Enums.BandFormat.Uchar);
        using var tagged = picture.Mutate(m => m.Set(GValue.GStrType, "exif-ifd2-DateTimeOriginal", taken.ToString("yyyy:MM:dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture)));
        var part = Path.Combine(Path.GetDirectoryName(path)!, $".{Path.GetFileName(path)}.{Environment.ProcessId}.part.jpg");
        tagged.Jpegsave(part, q: 88);
        File.Move(part, path, overwrite: true);
    }
}
