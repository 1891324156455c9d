using System.Globalization;
using Vyx.Java;

namespace Vyx.Media.Player;

/// <summary>model.mediaDetails.MediaDetails: the tracks of the playing media as the track pickers list them,
/// video qualities, audio tracks and subtitle languages, each a Java list.</summary>
public sealed class MediaDetails
{
    public JavaArrayList mediaItemQuality = new();
    public JavaArrayList audioTrackList = new();
    public JavaArrayList subtitleLanguageList = new();

    internal static MediaDetails Of(IReadOnlyList<MediaTrack> tracks)
    {
        var d = new MediaDetails();
        foreach (var t in tracks)
        {
            switch (t.Kind)
            {
                case TrackKind.Video:
                    d.mediaItemQuality.add(MediaItemQuality.Of(t));
                    break;
                case TrackKind.Audio:
                    d.audioTrackList.add(TrackSelectorModel.Of(t, "audio/"));
                    break;
                default:
                    d.subtitleLanguageList.add(TrackSelectorModel.Of(t, "text/"));
                    break;
            }
        }
        return d;
    }
}

/// <summary>model.mediaDetails.MediaItemQuality: one video quality.</summary>
public sealed class MediaItemQuality
{
    public int width;
    public int height;
    public float frameRate;
    public int bitRate_bps;
    public string bitRate_mbps = "";

    /// <summary>The video track it stands for.</summary>
    internal long TrackId { get; private set; } = -1;

    internal static MediaItemQuality Of(MediaTrack t) => new()
    {
        width = t.Width,
        height = t.Height,
        frameRate = (float)t.FrameRate,
        bitRate_bps = (int)Math.Min(int.MaxValue, t.BitRate),
        bitRate_mbps = string.Create(CultureInfo.InvariantCulture, $"{t.BitRate / 1e6:0.00} Mbps"),
        TrackId = t.Id,
    };
}

/// <summary>model.mediaDetails.TrackSelectorModel: one audio track or subtitle language; <see cref="id"/> is the
/// track's number, <see cref="bitRate"/> null when the media does not say, <see cref="lang"/> never empty.</summary>
public sealed class TrackSelectorModel
{
    public string mimeType = "";
    public string lang = "";
    public string id = "";
    public int? bitRate;

    internal static TrackSelectorModel Of(MediaTrack t, string mimeBase) => new()
    {
        mimeType = mimeBase + t.Codec,
        // A track that names no language nor title is "und", undetermined, as language tags have it.
        lang = t.Language.Length > 0 ? t.Language : t.Title.Length > 0 ? t.Title : "und",
        id = t.Id.ToString(CultureInfo.InvariantCulture),
        bitRate = t.BitRate > 0 ? (int)Math.Min(int.MaxValue, t.BitRate) : null,
    };
}
