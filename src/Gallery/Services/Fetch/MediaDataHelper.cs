using VYXSDK;

namespace Vyx.Gallery;

/// <summary>Two queries over the current folder's media (<see cref="GalleryFetchService.ReceivedMedia"/>).</summary>
public static class MediaDataHelper
{
    /// <summary>The kind of the media by its extension, any case; <c>None</c> when it is not among the received media or its extension is not supported.</summary>
    public static Constants.MediaType CheckMediaFormat(long id)
    {
        if (!GalleryFetchService.Instance.TryGetReceivedMedia(id, out var media)) return Constants.MediaType.None;
        if (Constants.IsSupportedImage(media.extention)) return Constants.MediaType.image;
        return Constants.IsSupportedVideo(media.extention) ? Constants.MediaType.Video : Constants.MediaType.None;
    }

    /// <summary>The kind of <paramref name="media"/> by its own extension, any case; <c>None</c> when the extension is not
    /// supported. For callers whose media need not have come through the fetch service.</summary>
    public static Constants.MediaType CheckMediaFormat(MediaData media)
    {
        if (Constants.IsSupportedImage(media.extention)) return Constants.MediaType.image;
        return Constants.IsSupportedVideo(media.extention) ? Constants.MediaType.Video : Constants.MediaType.None;
    }

    /// <summary>The media's size as "n B", "n kB" (from 1024) or "n mB" (from 1048576), whole units; empty when the id is not received.</summary>
    public static string ConvertBytesToKBMB(long id)
    {
        if (!GalleryFetchService.Instance.TryGetReceivedMedia(id, out var media)) return "";
        var size = media.size;
        if (size < 1024) return size + " B";
        if (size < 1048576) return size / 1024 + " kB";
        return size / 1048576 + " mB";
    }
}
