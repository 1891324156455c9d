using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>A folder's first picture, read (shared, to its end) and decoded on a worker; the outcome reaches the main thread.</summary>
public static class FolderPicture
{
    public static async Task ReadAsync(string? path, Action<DecodedImage> onComplete, Action<Exception> onError)
    {
        var codec = EngineRun.Current.GetService<IImageCodec>();
        DecodedImage? picture;
        try
        {
            picture = await Task.Run(async () =>
            {
                if (string.IsNullOrEmpty(path)) throw new FileNotFoundException("the folder has no first picture");
                if (codec is null) throw new InvalidOperationException("no picture decoder in this run");
                return codec.Decode(await Files.ReadAllBytesOnWorkerAsync(path).ConfigureAwait(false));
            });
        }
        catch (Exception e)
        {
            onError(e);
            return;
        }
        if (picture is null) onError(new InvalidDataException("not a picture: " + path));
        else onComplete(picture);
    }
}
