using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>One queued image load: which media, into which widget, which of its files, whether the loader keeps the
/// texture, and the picture options it was asked with.</summary>
public sealed class MediaLoadRequestData(long id, RawImage? imageRef, Constants.MediaTypePreference loadPreference, bool saveLoadedImages, ExtraImageDataParameters? loadData = null)
{
    public long id = id;
    public RawImage? imageRef = imageRef;
    public Constants.MediaTypePreference loadPreference = loadPreference;
    public bool saveLoadedImages = saveLoadedImages;
    public ExtraImageDataParameters? loadData = loadData;
}
