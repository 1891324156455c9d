namespace Vyx.Media.Library;

/// <summary>The library's constants class: media types and sort keys, whose numbers are the library's own.</summary>
public static class GalleryConstants
{
    public const int MEDIA_TYPE_ALL = 0;
    public const int MEDIA_TYPE_IMAGE = 1;
    public const int MEDIA_TYPE_VIDEO = 3;
    public const int SORT_BASED_ON_DATE = 1;
    public const int SORT_BASED_ON_SIZE = 2;
    public const int SORT_ORDER_ASC = 1;
    public const int SORT_ORDER_DESC = 2;

    /// <summary>The kind a media type asks for; null for all (and for a number the library does not know).</summary>
    internal static MediaKind? KindOf(int mediaType) => mediaType switch
    {
        MEDIA_TYPE_IMAGE => MediaKind.Image,
        MEDIA_TYPE_VIDEO => MediaKind.Video,
        _ => null,
    };
}
