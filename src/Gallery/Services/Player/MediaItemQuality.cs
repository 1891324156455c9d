/*
 * Holds the size, frame rate and bit rate of a video quality beside the Java object they belong
 * to. The values are copied once when read, so later changes on the Java side do not show here.
 */
using Vyx.Java;

namespace MediaServices;

/// <summary>One video quality. Made directly it holds -1, -1 and 0; read from Java every number is present.</summary>
public sealed class MediaItemQuality
{
    public JavaObject m_mediaItemQuality;
    public int? width = -1;
    public int? height = -1;
    public float frameRate = -1f;
    public int? bitRate_bps = 0;
    public string bitRate_mbps = "";

    public MediaItemQuality() => m_mediaItemQuality = new JavaObject(MediaPlayerConstants.MEDIA_ITEM_QUALTIY);

    MediaItemQuality(JavaObject quality) => m_mediaItemQuality = quality;

    /// <summary>
    /// Wraps the given Java object instead of making another; a null bitRate_mbps becomes an empty
    /// string.
    /// </summary>
    public static MediaItemQuality GetMediaItemQualityObject(JavaObject quality) => new(quality)
    {
        width = quality.Get<int>("width"),
        height = quality.Get<int>("height"),
        frameRate = quality.Get<float>("frameRate"),
        bitRate_bps = quality.Get<int>("bitRate_bps"),
        bitRate_mbps = quality.Get<string?>("bitRate_mbps") ?? "",
    };
}
