using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

/// <summary>What the loader knows of one media: its record, the latest request's options, and the textures it
/// holds (a texture belongs to the loader only while its flag is set).</summary>
public sealed class TrackedMediaData(MediaData mediaData, ExtraImageDataParameters? imageLoadRequestData)
{
    public MediaData mediaData = mediaData;
    public ExtraImageDataParameters? imageLoadRequestData = imageLoadRequestData;
    public bool isImageLoaded;
    public Texture2D? actualImage;
    public bool isThumbnailLoaded;
    public Texture2D? thumbnailImage;

    public bool IsLoaded(Constants.MediaTypePreference preference) =>
        preference == Constants.MediaTypePreference.actualMedia ? isImageLoaded : isThumbnailLoaded;

    public Texture2D? TextureOf(Constants.MediaTypePreference preference) =>
        preference == Constants.MediaTypePreference.actualMedia ? actualImage : thumbnailImage;

    /// <summary>Sets the flag and texture of <paramref name="preference"/>; a null texture clears the flag.</summary>
    public void Hold(Constants.MediaTypePreference preference, Texture2D? texture)
    {
        if (preference == Constants.MediaTypePreference.actualMedia)
        {
            actualImage = texture;
            isImageLoaded = texture is not null;
        }
        else
        {
            thumbnailImage = texture;
            isThumbnailLoaded = texture is not null;
        }
    }

    /// <summary>The file the preference reads: the media itself or the library's thumbnail.</summary>
    public string PathOf(Constants.MediaTypePreference preference) =>
        preference == Constants.MediaTypePreference.actualMedia ? mediaData.path : mediaData.thumbnailPath;
}
