using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>One queued image load: which media, into which widget, which of its files, and whether the loader keeps the texture.</summary>
public sealed class MediaLoadRequestData(long id, RawImage? imageRef, Constants.MediaTypePreference loadPreference, bool saveLoadedImages)
{
    public long id = id;
    public RawImage? imageRef = imageRef;
    public Constants.MediaTypePreference loadPreference = loadPreference;
    public bool saveLoadedImages = saveLoadedImages;
}
