using Vyx.Java;

namespace MediaServices;

/// <summary>The tracks of the playing media: video qualities, audio tracks and subtitle languages.</summary>
public sealed class MediaDetails
{
    public JavaObject mediaDetails;
    public List<MediaItemQuality> mediaItemQuality = [];
    public List<TrackSelectorModel> subtitleLanguageList = [];
    public List<TrackSelectorModel> audioTrackList = [];

    public MediaDetails() => mediaDetails = new JavaObject(MediaPlayerConstants.MEDIA_DETAILS);

    MediaDetails(JavaObject details) => mediaDetails = details;

    /// <summary>Reads the Java details; an empty or missing Java list gives an empty list, null elements are skipped.</summary>
    public static MediaDetails GetMediaDetails(JavaObject details)
    {
        var d = new MediaDetails(details);
        var qualities = MediaPlayerConstants.GetArrayListFromObject(details.Get<JavaObject?>("mediaItemQuality"));
        var audio = MediaPlayerConstants.GetArrayListFromObject(details.Get<JavaObject?>("audioTrackList"));
        var subtitles = MediaPlayerConstants.GetArrayListFromObject(details.Get<JavaObject?>("subtitleLanguageList"));
        foreach (var q in qualities ?? [])
            if (q is not null) d.mediaItemQuality.Add(MediaItemQuality.GetMediaItemQualityObject(q));
        foreach (var a in audio ?? [])
            if (a is not null) d.audioTrackList.Add(TrackSelectorModel.GetTrackSelectorModel(a));
        foreach (var s in subtitles ?? [])
            if (s is not null) d.subtitleLanguageList.Add(TrackSelectorModel.GetTrackSelectorModel(s));
        return d;
    }
}
