/*
 * Reads named constants out of the player library's Java classes, so C# code passes the library's
 * own values instead of copies. Nothing is looked up until a property is first read. The DRM and
 * MIME tables then keep only the Java class for the run and ask it for the field on each property
 * read, while the stream-type hints keep the three strings themselves. The classes to open are
 * named by DRM_ENUM, EXTENTION and MIME_TYPES.
 */
using Vyx.Engine;
using Vyx.Java;

namespace MediaServices;

public static partial class MediaPlayerConstants
{
    /// <summary>Protection schemes, Java UUID objects read from the library's Constants$DRMEnum.</summary>
    public static class DRMEnum
    {
        /// <summary>
        /// Holds the class, not the UUIDs: each property below makes its own GetStatic call and
        /// passes a null result on to its caller.
        /// </summary>
        static readonly RunStatic<JavaClass> source = new(() => new JavaClass(DRM_ENUM));

        /// <summary>
        /// The Java field has its words the other way round, NIL_UUID, so the name is spelled out
        /// and cannot come from nameof.
        /// </summary>
        public static JavaObject? UUID_NIL => source.Value.GetStatic<JavaObject?>("NIL_UUID");
        public static JavaObject? COMMON_PUSH_UUID => source.Value.GetStatic<JavaObject?>("COMMON_PUSH_UUID");
        public static JavaObject? WIDE_WINE_UUID => source.Value.GetStatic<JavaObject?>("WIDE_WINE_UUID");
        /// <summary>
        /// Java splits this name as CLEAR_KEY_UUID; the string must follow the Java field, not the
        /// property.
        /// </summary>
        public static JavaObject? CLEARKEY_UUID => source.Value.GetStatic<JavaObject?>("CLEAR_KEY_UUID");
        public static JavaObject? PLAYER_UUID => source.Value.GetStatic<JavaObject?>("PLAYER_UUID");
    }

    /// <summary>Stream-type hints, read from the library's Constants$Extension.</summary>
    public static class Extentions
    {
        /// <summary>
        /// The first read of any hint fetches all three, so an exception from one lookup keeps the
        /// others from being returned too. The position in the array is what the properties below
        /// rely on: 0 is HLS, 1 is DASH, 2 is SMOOTH_STREAMING.
        /// </summary>
        static readonly RunStatic<string[]> values = new(() =>
        {
            var c = new JavaClass(EXTENTION);
            return [c.GetStatic<string>("HLS"), c.GetStatic<string>("DASH"), c.GetStatic<string>("SMOOTH_STREAMING")];
        });

        public static string HLS_EXTENTION => values.Value[0];
        public static string DASH_EXTENTION => values.Value[1];
        public static string SMOOTH_STREAMING_EXTENTION => values.Value[2];
    }

    /// <summary>Media types, each read from the library's MimeTypes static of the same name.</summary>
    public static class MimeTypes
    {
        static readonly RunStatic<JavaClass> source = new(() => new JavaClass(MIME_TYPES));

        /// <summary>
        /// The argument is used unchanged as the Java field name. As the properties pass nameof,
        /// renaming one also changes the field it asks for: TEXT_VTT reads the static "TEXT_VTT".
        /// </summary>
        static string Read(string name) => source.Value.GetStatic<string>(name);

        public static string BASE_TYPE_TEXT => Read(nameof(BASE_TYPE_TEXT));
        public static string BASE_TYPE_APPLICATION => Read(nameof(BASE_TYPE_APPLICATION));
        public static string TEXT_VTT => Read(nameof(TEXT_VTT));
        public static string TEXT_SSA => Read(nameof(TEXT_SSA));
        public static string APPLICATION_MP4 => Read(nameof(APPLICATION_MP4));
        public static string APPLICATION_WEBM => Read(nameof(APPLICATION_WEBM));
        public static string APPLICATION_MPD => Read(nameof(APPLICATION_MPD));
        public static string APPLICATION_M3U8 => Read(nameof(APPLICATION_M3U8));
        public static string APPLICATION_SS => Read(nameof(APPLICATION_SS));
        public static string APPLICATION_ID3 => Read(nameof(APPLICATION_ID3));
        public static string APPLICATION_CEA608 => Read(nameof(APPLICATION_CEA608));
        public static string APPLICATION_CEA708 => Read(nameof(APPLICATION_CEA708));
        public static string APPLICATION_SUBRIP => Read(nameof(APPLICATION_SUBRIP));
        public static string APPLICATION_TTML => Read(nameof(APPLICATION_TTML));
        public static string APPLICATION_TX3G => Read(nameof(APPLICATION_TX3G));
        public static string APPLICATION_MP4VTT => Read(nameof(APPLICATION_MP4VTT));
        public static string APPLICATION_MP4CEA608 => Read(nameof(APPLICATION_MP4CEA608));
        public static string APPLICATION_RAWCC => Read(nameof(APPLICATION_RAWCC));
        public static string APPLICATION_VOBSUB => Read(nameof(APPLICATION_VOBSUB));
        public static string APPLICATION_PGS => Read(nameof(APPLICATION_PGS));
        public static string APPLICATION_SCTE35 => Read(nameof(APPLICATION_SCTE35));
        public static string APPLICATION_CAMERA_MOTION => Read(nameof(APPLICATION_CAMERA_MOTION));
        public static string APPLICATION_EMSG => Read(nameof(APPLICATION_EMSG));
        public static string APPLICATION_DVBSUBS => Read(nameof(APPLICATION_DVBSUBS));
        public static string APPLICATION_EXIF => Read(nameof(APPLICATION_EXIF));
        public static string APPLICATION_ICY => Read(nameof(APPLICATION_ICY));
    }
}
