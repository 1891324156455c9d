using System.Collections;
using Vyx.Engine;
using VYXSDK;

namespace GalleryApp;

/// <summary>
/// Reads picture files into textures for the older gallery's tiles. The file is read through the engine's file
/// layer (which makes a library thumbnail on its first read) and decoded on a worker; the step that asked
/// waits frame by frame and shows the texture on the main thread. A missing or damaged file leaves
/// <see cref="defaultImage"/> shown and caches nothing; a file the library could not make is logged once a run.
/// </summary>
public sealed class ImageDownloader : Component
{
    /// <summary>Shown while a picture loads and kept when loading fails.</summary>
    public Texture? defaultImage;

    /// <summary>Not shown by anything.</summary>
    public Texture? resolutionNotSupported;

    sealed record Outcome(DecodedImage? Image, Exception? Error);

    /// <summary>Paths whose file the library could not make and won't until its source changes: told once in a run,
    /// since a tile asks again each time it comes back into view.</summary>
    static readonly RunStatic<HashSet<string>> toldNotMade = new(static () => []);

    /// <summary>The textures this loader made; only these are ever destroyed by <see cref="Release"/>.</summary>
    readonly System.Runtime.CompilerServices.ConditionalWeakTable<Texture, object?> made = new();

    /// <summary>
    /// Clears <paramref name="imageRef"/> and destroys the picture it showed when this loader made it, the cache no
    /// longer holds it (evicted, a deleted medium's, a second copy the cache refused, or a folder picture, which is
    /// never cached) and no other image shows it. A tile calls it before it shows another picture and when it goes.
    /// </summary>
    public void Release(RawImage? imageRef)
    {
        if (imageRef is null || imageRef.Texture is not { } shown) return;
        imageRef.Texture = null;
        if (!shown || !made.TryGetValue(shown, out _)) return;
        if (GalleryCachedDataManager.Existing is { } cache && cache.Holds(shown)) return;
        foreach (var other in FindAll<RawImage>(true))
            if (ReferenceEquals(other.Texture, shown)) return;
        made.Remove(shown);
        EngineObject.Destroy(shown);
    }

    /// <summary>
    /// A step that loads <paramref name="imagePath"/> into <paramref name="imageRef"/> and files the texture under
    /// <paramref name="uniqueID"/>: among the full-size pictures when <paramref name="setAspectRatio"/> (fitted inside
    /// the parent), else among the thumbnails (covering it at the picture's proportions). The caller starts it and may stop it; stopped, it shows
    /// nothing. <paramref name="maxSize"/> and the three flags are accepted and change nothing.
    /// </summary>
    public IEnumerator LoadImageAtPath(RawImage imageRef, string? imagePath, bool setAspectRatio, string uniqueID, int maxSize, float width, float height,
        bool markTextureNonReadable, bool generateMipmaps, bool linearColorSpace)
    {
        imageRef.Texture = defaultImage;
        if (string.IsNullOrEmpty(imagePath))
        {
            Log.Error("Parameter 'imagePath' is null or empty!");
            yield break;
        }
        var codec = EngineRun.Current.GetService<IImageCodec>();
        Outcome? outcome = null;
        var work = Task.Run(async () => outcome = await DecodeAsync(imagePath, codec).ConfigureAwait(false));
        while (!work.IsCompleted) yield return null;
        outcome ??= new Outcome(null, work.Exception);
        if (outcome.Image is not { } image)
        {
            if (outcome.Error is FileNotMadeException notMade)
            {
                if (toldNotMade.Value.Add(imagePath)) Log.Error("File not found at " + imagePath + ": " + notMade.Message);
            }
            else
                Log.Error(outcome.Error is FileNotFoundException ? "File not found at " + imagePath : "Couldn't read the picture at " + imagePath + ": " + outcome.Error?.Message);
            yield break;
        }
        if (!imageRef) yield break;
        var texture = new Texture2D(2, 2) { Name = uniqueID };
        texture.AdoptImage(image);
        made.AddOrUpdate(texture, null);
        var r = imageRef.RectTransform;
        var e = r.LocalEulerAngles;
        r.LocalEulerAngles = e with { Z = 0 };
        var aspect = (float)texture.Width / texture.Height;
        var fitter = imageRef.GetComponent<AspectRatioFitter>();
        var cache = GalleryCachedDataManager.Instance;
        if (setAspectRatio)
        {
            Log.Warning("Aspect Ratio is: " + aspect);
            if (fitter is not null)
            {
                fitter.Enabled = true;
                fitter.Mode = AspectRatioFitter.AspectMode.FitInParent;
                if (width != 0 && height != 0 && (int)width == texture.Height && (int)height == texture.Width)
                {
                    r.LocalEulerAngles = e with { Z = -90 };
                    Log.Error("Z_AXIS : " + r.LocalRotation.Z);
                    fitter.Mode = AspectRatioFitter.AspectMode.WidthControlsHeight;
                }
                fitter.AspectRatio = aspect;
            }
            Log.Error("Width is:" + texture.Width + " Height is:" + texture.Height);
            cache?.Texture_AddInDictionary(uniqueID, texture);
        }
        else
        {
            // The ratio is always the picture's own: a tile passes no box, and a square ratio would stretch its picture.
            Cover(imageRef, texture);
            cache?.Thumb_AddInDictionary(uniqueID, texture);
        }
        imageRef.SceneObject.SetActive(false);
        imageRef.Texture = texture;
        imageRef.SceneObject.SetActive(true);
        yield return null;
    }

    /// <summary>Lets <paramref name="texture"/> cover <paramref name="imageRef"/>'s parent at its own proportions, centred; the parent's mask crops the rest.</summary>
    public static void Cover(RawImage imageRef, Texture? texture)
    {
        if (imageRef.GetComponent<AspectRatioFitter>() is not { } fitter) return;
        fitter.Enabled = true;
        fitter.Mode = AspectRatioFitter.AspectMode.EnvelopeParent;
        if (texture is { Width: > 0, Height: > 0 }) fitter.AspectRatio = (float)texture.Width / texture.Height;
    }

    /// <summary>On a worker: the whole file, decoded; never throws.</summary>
    static async Task<Outcome> DecodeAsync(string path, IImageCodec? codec)
    {
        try
        {
            var bytes = await Files.ReadAllBytesOnWorkerAsync(path).ConfigureAwait(false);
            if (codec is null) return new Outcome(null, new InvalidOperationException("no picture decoder in this run"));
            var image = codec.Decode(bytes);
            return new Outcome(image, image is null ? new InvalidDataException("no picture") : null);
        }
        catch (Exception e)
        {
            return new Outcome(null, e);
        }
    }

    /// <summary>A new texture a quarter turn round: (x, y) goes to (H − 1 − y, x), or to (y, W − 1 − x) clockwise.</summary>
    public static Texture2D rotateTexture(Texture2D originalTexture, bool clockwise)
    {
        int w = originalTexture.Width, h = originalTexture.Height;
        var source = originalTexture.GetPixels32();
        var turned = new Color32[w * h];
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                var (nx, ny) = clockwise ? (y, w - 1 - x) : (h - 1 - y, x);
                turned[ny * h + nx] = source[y * w + x];
            }
        var result = new Texture2D(h, w);
        result.SetPixels32(turned);
        result.Apply();
        return result;
    }

    /// <summary>Fits width × height into the box, keeping proportions; integer division.</summary>
    public static (int newWidth, int newHeight) PreserveAspectRatio(int width, int height, int maxWidth, int maxHeight) =>
        height < width ? (maxWidth, height * maxWidth / width) : (width * maxHeight / height, maxHeight);
}
