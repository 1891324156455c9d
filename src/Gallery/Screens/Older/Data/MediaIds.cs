using System.Globalization;
using Vyx.Gallery;
using VYXSDK;

namespace GalleryApp;

/// <summary>How the older gallery writes media and folder ids as keys: plain invariant decimal.</summary>
public static class MediaIds
{
    public static string Text(long id) => id.ToString(CultureInfo.InvariantCulture);

    /// <summary>A photo by the supported image extensions, any case; anything else counts as a video.</summary>
    public static bool IsImage(MediaData data) => Vyx.Gallery.Constants.IsSupportedImage(data.extention?.TrimStart('.'));
}
