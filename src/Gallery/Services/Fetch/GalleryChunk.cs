using VYXSDK;

namespace Vyx.Gallery;

/// <summary>A numbered group of media; a plain record the gallery screens may use.</summary>
public sealed class GalleryChunk
{
    public int chunkNumber;
    public List<MediaData> mediaInChunk = [];
}
