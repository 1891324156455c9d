/*
 * Holds media type strings as compile-time constants, with no logic of its own;
 * MediaPlayerLibrary.Install registers the class through typeof, because C# does not accept a
 * static class as a type argument of Register.
 */
namespace Vyx.Media.Player;

/// <summary>in.corvane.mediaplayer.util.MimeTypes: the media types items and subtitles are described by.</summary>
public static class MimeTypes
{
    /// <summary>
    /// The two base types are only the part before the slash, so a full type such as text/vtt
    /// matches "text" by its prefix, not by equality.
    /// </summary>
    public const string BASE_TYPE_TEXT = "text";
    public const string BASE_TYPE_APPLICATION = "application";
    public const string TEXT_VTT = "text/vtt";
    public const string TEXT_SSA = "text/x-ssa";
    public const string APPLICATION_MP4 = "application/mp4";
    public const string APPLICATION_WEBM = "application/webm";
    /// <summary>
    /// This and the next two describe streaming manifests rather than the media itself: DASH, HLS
    /// and Smooth Streaming, in that order.
    /// </summary>
    public const string APPLICATION_MPD = "application/dash+xml";
    public const string APPLICATION_M3U8 = "application/vnd.apple.mpegurl";
    public const string APPLICATION_SS = "application/vnd.ms-sstr+xml";
    public const string APPLICATION_ID3 = "application/id3";
    public const string APPLICATION_CEA608 = "application/cea-608";
    public const string APPLICATION_CEA708 = "application/cea-708";
    public const string APPLICATION_SUBRIP = "application/x-subrip";
    public const string APPLICATION_TTML = "application/ttml+xml";
    public const string APPLICATION_TX3G = "application/x-tx3g";
    public const string APPLICATION_MP4VTT = "application/x-mp4-vtt";
    public const string APPLICATION_MP4CEA608 = "application/x-mp4-cea-608";
    public const string APPLICATION_RAWCC = "application/x-rawcc";
    public const string APPLICATION_VOBSUB = "application/vobsub";
    public const string APPLICATION_PGS = "application/pgs";
    public const string APPLICATION_SCTE35 = "application/x-scte35";
    public const string APPLICATION_CAMERA_MOTION = "application/x-camera-motion";
    public const string APPLICATION_EMSG = "application/x-emsg";
    public const string APPLICATION_DVBSUBS = "application/dvbsubs";
    public const string APPLICATION_EXIF = "application/x-exif";
    public const string APPLICATION_ICY = "application/x-icy";
}
