using System.Collections;
using Vyx.Engine;

namespace NotificationDemo;

/// <summary>
/// Puts a local picture file on a raw image: the default picture at once, the file's picture a frame later.
/// The first loader of a scene is <see cref="Instance"/>; a later one leaves it be. Main thread. A bad path is
/// reported on the log as an error and leaves the default picture; the file is read and decoded in one frame,
/// which suits the small icons the notification service keeps.
/// </summary>
public sealed class ImageDownloader : Component
{
    static readonly RunStatic<ImageDownloader?> instance = new();

    public Texture? defaultImage;

    public static ImageDownloader? Instance => instance.Value is { } i && i ? i : null;

    protected override void OnWake()
    {
        if (Instance is null) instance.Value = this;
    }

    protected override void OnDestroy()
    {
        if (instance.Value == this) instance.Value = null;
    }

    /// <summary>The texture format for a file: RGB for JPEG names (any case), RGBA for every other.</summary>
    public static TextureFormat FormatFor(string path)
    {
        var ext = Path.GetExtension(path);
        return ext.Equals(".jpg", StringComparison.OrdinalIgnoreCase) || ext.Equals(".jpeg", StringComparison.OrdinalIgnoreCase)
            ? TextureFormat.RGB24 : TextureFormat.RGBA32;
    }

    /// <summary>A step for the caller to run on its own component; <paramref name="maxSize"/> does not limit the picture.</summary>
    public IEnumerator LoadImage(RawImage target, string imagePath, int maxSize, bool markTextureNonReadable, bool generateMipmaps, bool linearColorSpace)
    {
        target.Texture = defaultImage;
        yield return null;
        if (string.IsNullOrEmpty(imagePath))
        {
            Log.Error("Parameter 'imagePath' is null or empty!");
            yield break;
        }
        if (!File.Exists(imagePath))
        {
            Log.Error("File not found at " + imagePath);
            yield break;
        }
        Texture2D? texture = new(2, 2, FormatFor(imagePath), generateMipmaps, linearColorSpace) { Name = Path.GetFileName(imagePath) };
        try
        {
            if (!texture.LoadImage(File.ReadAllBytes(imagePath), markTextureNonReadable))
            {
                Destroy(texture);
                texture = null;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error(e.Message);
            Destroy(texture);
            texture = null;
        }
        if (target) target.Texture = texture;
    }

    /// <summary>Raw RGBA bytes (four a pixel) of a 2 × 2 picture shown on <paramref name="target"/>.</summary>
    public IEnumerator LoadImageFromBytesData(RawImage target, byte[] data)
    {
        var texture = new Texture2D(2, 2, TextureFormat.RGBA32, mipChain: false);
        texture.LoadRawTextureData(data);
        texture.Apply();
        target.Texture = texture;
        yield return null;
    }

    /// <summary>Writes <paramref name="data"/> as it is to <paramref name="path"/>/<paramref name="fileName"/>.jpg.</summary>
    public bool WriteFile(string path, string fileName, byte[] data)
    {
        string file;
        try
        {
            if (!Directory.Exists(path)) Directory.CreateDirectory(path);
            file = path + "/" + fileName + ".jpg";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return false;
        }
        try
        {
            File.WriteAllBytes(file, data);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("File Write Error\n" + e.Message);
            return false;
        }
    }
}
