using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// Image helpers offered to applications: shrinking a texture so that its longer side is at most a maximum,
/// JPEG bytes from a texture, encoded bytes or a file, decoding bytes into a texture, and the check for a
/// secure web address. The last resize's sizes are kept class-wide, so resizes must not run at once. Main thread.
/// </summary>
public static class VYXImageProcessor
{
    public const int ENCODE_QUALITY = 75;
    public const int MAXIMUM_RESOLUTION = 960;

    public enum ImageDataType
    {
        TEXTURE2D = 0,
        BYTE_ARRAY = 1,
        LOCAL_PATH = 2,
    }

    public enum EncodeQualityJPG
    {
        Seventy_Five = 75,
        Eighty = 80,
        Eighty_Five = 85,
        Ninety = 90,
        Ninety_Five = 95,
        Hundred = 100,
    }

    sealed class LastResize
    {
        public float ratio;
        public int oldWidth, oldHeight, newWidth, newHeight;
    }

    static readonly RunStatic<LastResize> last = new(static () => new LastResize());

    public static float _ratio => last.Value.ratio;
    public static int _oldWidth => last.Value.oldWidth;
    public static int _oldHeight => last.Value.oldHeight;
    public static int _newWidth => last.Value.newWidth;
    public static int _newHeight => last.Value.newHeight;

    public static byte[] ResizeAndEncodeImage(Texture2D texture, int maximumResolution, int quality) =>
        EncodeImage(ResizeImage(texture, maximumResolution), ImageDataType.TEXTURE2D, quality)!;

    /// <summary>
    /// The texture itself when both sides fit; otherwise a new texture whose longer side is the maximum and whose
    /// shorter side keeps the proportion (at least 1 pixel). The drawing target in use before is restored and the
    /// temporary one released.
    /// </summary>
    public static Texture2D ResizeImage(Texture2D texture, int maximumResolution)
    {
        var s = last.Value;
        int w = texture.Width, h = texture.Height;
        s.oldWidth = w;
        s.oldHeight = h;
        if (w <= maximumResolution && h <= maximumResolution) return texture;
        if (w > h)
        {
            s.newWidth = maximumResolution;
            s.ratio = (float)maximumResolution / w;
            s.newHeight = Math.Max(1, (int)(h * s.ratio));
        }
        else if (h > w)
        {
            s.newHeight = maximumResolution;
            s.ratio = (float)maximumResolution / h;
            s.newWidth = Math.Max(1, (int)(w * s.ratio));
        }
        else s.newWidth = s.newHeight = maximumResolution;

        var previous = RenderTexture.Active;
        var target = new RenderTexture(s.newWidth, s.newHeight, 24);
        try
        {
            Graphics.Blit(texture, target);
            RenderTexture.Active = target;
            var result = new Texture2D(s.newWidth, s.newHeight, TextureFormat.RGBA32, true);
            result.ReadPixels(new Rect(0, 0, s.newWidth, s.newHeight), 0, 0);
            result.Apply();
            return result;
        }
        finally
        {
            RenderTexture.Active = previous;
            target.Release();
            EngineObject.Destroy(target);
        }
    }

    /// <summary>JPEG bytes of a texture, of encoded image bytes, or of the image file at a path; null when the kind and
    /// the value do not match or the bytes are no picture. A file that cannot be read throws the platform's error.</summary>
    public static byte[]? EncodeImage(object? value, ImageDataType kind, int quality) => (kind, value) switch
    {
        (ImageDataType.TEXTURE2D, Texture2D t) => EncodedImageBytes(t, quality),
        (ImageDataType.BYTE_ARRAY, byte[] bytes) => Decoded(bytes) is { } t ? EncodedImageBytes(t, quality) : null,
        (ImageDataType.LOCAL_PATH, string path) => Decoded(File.ReadAllBytes(path)) is { } t ? EncodedImageBytes(t, quality) : null,
        _ => null,
    };

    public static byte[] EncodedImageBytes(Texture2D texture, int quality) => texture.EncodeToJPG(quality);

    /// <summary>A texture of the picture in <paramref name="bytes"/>, at the picture's own size (the given one is replaced).</summary>
    public static Texture2D ConvertBytesToTexture2D(byte[] bytes, int width, int height)
    {
        var t = new Texture2D(Math.Max(1, width), Math.Max(1, height), TextureFormat.RGB24, true);
        t.LoadImage(bytes);
        t.Apply();
        return t;
    }

    /// <summary>An absolute address of the secure web scheme, whatever the scheme's case.</summary>
    public static bool isUrlValid(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps;

    static Texture2D? Decoded(byte[] bytes)
    {
        var t = new Texture2D(1, 1, TextureFormat.RGB24, true);
        if (t.LoadImage(bytes)) return t;
        EngineObject.Destroy(t);
        return null;
    }
}
