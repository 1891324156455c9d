using Vyx.Engine;

namespace Vyx.Headset;

/// <summary>
/// The picture a new headset's shared storage holds for the profile samples to upload, "DCIM/Demoimg.jpg": a
/// made portrait (a soft backdrop, a head and shoulders), written once when it is missing.
/// </summary>
internal static class DemoPicture
{
    public const string RelativePath = "DCIM/Demoimg.jpg";
    const int Size = 256;

    public static void Seed(string storage, IImageCodec? codec)
    {
        var path = Path.Combine(storage, RelativePath);
        if (codec is null || File.Exists(path)) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            AtomicFile.Write(path, codec.EncodeJpeg(Pixels(), Size, Size, 88));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"user service: the demo picture could not be written ({e.Message})");
        }
    }

    /// <summary>RGBA, bottom row first.</summary>
    static byte[] Pixels()
    {
        var rgba = new byte[Size * Size * 4];
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                var t = y / (float)Size;
                float r = 0.36f + 0.3f * t, g = 0.52f + 0.2f * t, b = 0.78f - 0.1f * t;
                float dx = x - Size / 2f, headY = y - Size * 0.58f, bodyY = y + Size * 0.18f;
                var head = dx * dx + headY * headY < Size * Size * 0.028f;
                var body = dx * dx / 1.6f + bodyY * bodyY < Size * Size * 0.2f;
                if (head || body) (r, g, b) = head ? (0.96f, 0.8f, 0.66f) : (0.2f, 0.24f, 0.32f);
                var i = (y * Size + x) * 4;
                rgba[i] = (byte)(r * 255);
                rgba[i + 1] = (byte)(g * 255);
                rgba[i + 2] = (byte)(b * 255);
                rgba[i + 3] = 255;
            }
        return rgba;
    }
}
