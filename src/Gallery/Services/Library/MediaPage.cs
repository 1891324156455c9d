namespace VYXSDK;

/// <summary>A page of media as the library delivered it, with the <see cref="VYXGalleryManager.CallbackEpoch"/> it
/// came under, which tells which calls it can answer.</summary>
public sealed class MediaPage(int callbackEpoch) : List<MediaData>
{
    public int CallbackEpoch { get; } = callbackEpoch;
}
