using Vyx.Engine;
using Vyx.Java;

namespace MediaServices;

/// <summary>
/// One thing to play, paired with the library's Java item made by its builder when the record is made (on the device
/// only; elsewhere it has none). Writing a property later changes this record only, never the Java item.
/// </summary>
[Serializable]
public sealed class MediaItem
{
    public JavaObject? m_MediaItem;

    /// <param name="algo">Which builder setters are called; every caller passes 0, which calls them all.</param>
    public MediaItem(string url, bool isLiveTv, DRMConfiguration? drmConfiguration, string? title, string? Extention, Subtitle? subTitle, string? tumbnailURL, int algo)
    {
        _mediaUrl = url;
        _isLive = isLiveTv;
        _drmConfiguration = drmConfiguration;
        _title = title;
        _Extention = Extention;
        _subTitle = subTitle;
        _thumbnailUrl = tumbnailURL;
        // The player library is the device's: elsewhere (an iPhone build, the editor) the record stands alone, as the
        // player's other collaborators do, and lists of media can still be made and shown.
        if (MediaPlayerConstants.OnDevice) m_MediaItem = Build(algo);
    }

    public string _mediaUrl { get; set; }

    public bool _isLive { get; set; }

    public string? _title { get; set; }

    public string? _Extention { get; set; }

    public string? _thumbnailUrl { get; set; }

    public DRMConfiguration? _drmConfiguration { get; set; }

    public Subtitle? _subTitle { get; set; }

    JavaObject Build(int algo)
    {
        var b = new JavaObject(MediaPlayerConstants.MEDIA_ITEM_BUILDER, _mediaUrl);
        var drm = _drmConfiguration?.m_DrmConfiguration;
        var sub = _subTitle?.m_SubTitle;
        switch (algo)
        {
            case 1:
                b = b.Call<JavaObject>("setTitle", _title);
                break;
            case 2 or 3 or 4 or 5:
                if (algo == 2) Log.Info("BUILDER PATH ==>" + MediaPlayerConstants.MEDIA_ITEM_BUILDER);
                b = b.Call<JavaObject>("setDRMConfiguration", drm).Call<JavaObject>("setTitle", _title);
                break;
            case 6:
                b = b.Call<JavaObject>("setDRMConfiguration", drm).Call<JavaObject>("setExtension", _Extention).Call<JavaObject>("setTitle", _title)
                    .Call<JavaObject>("setSubtitle", sub).Call<JavaObject>("setThumbnailUrl", _thumbnailUrl);
                break;
            default:
                b = b.Call<JavaObject>("setIsLiveTv", _isLive).Call<JavaObject>("setDRMConfiguration", drm).Call<JavaObject>("setExtension", _Extention)
                    .Call<JavaObject>("setTitle", _title).Call<JavaObject>("setSubtitle", sub).Call<JavaObject>("setThumbnailUrl", _thumbnailUrl);
                break;
        }
        return b.Call<JavaObject>("build");
    }

    /// <summary>A new record (with a new Java item) from an item the player returned.</summary>
    public static MediaItem GetMediaItemObject(JavaObject mediaItem)
    {
        var url = mediaItem.Get<JavaObject?>("mediaUri")?.ToString() ?? "";
        var live = mediaItem.Get<bool>("isLiveTv");
        var drm = DRMConfiguration.GetDRMObject(mediaItem.Get<JavaObject?>("drmConfiguration"));
        var title = mediaItem.Get<string?>("title");
        var extension = mediaItem.Get<string?>("extension");
        var sub = Subtitle.GetSubTitleItem(mediaItem.Get<JavaObject?>("subTitle"));
        var thumbnail = mediaItem.Get<string?>("thumbnailUrl");
        return new MediaItem(url, live, drm, title, extension, sub, thumbnail, 0);
    }

    /// <summary>
    /// Whether <paramref name="list"/> holds <paramref name="item"/>: an entry with the very Java item, or, since
    /// entries read back from the player carry Java items of their own, one with the same address.
    /// </summary>
    public static bool IsExistInList(List<MediaItem>? list, MediaItem? item)
    {
        if (list is null || item is null) return false;
        foreach (var e in list)
            if (e.m_MediaItem is not null && e.m_MediaItem == item.m_MediaItem) return true;
        foreach (var e in list)
            if (e._mediaUrl == item._mediaUrl) return true;
        return false;
    }
}
