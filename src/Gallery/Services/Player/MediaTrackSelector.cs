using Vyx.Java;

namespace MediaServices;

/// <summary>The player's track selector: lists the playing media's tracks and switches quality, audio and subtitles.</summary>
public sealed class MediaTrackSelector
{
    public JavaObject? m_MediaTrackSelector;

    /// <summary>The details last read by <see cref="GetCurrentMediaDetail"/>; null before.</summary>
    public MediaDetails? currentMediaDetails;

    public MediaTrackSelector()
    {
        if (MediaPlayerConstants.OnDevice) m_MediaTrackSelector = new JavaObject(MediaPlayerConstants.DEFAULT_MEDIA_TRACK_SELECTOR, MediaPlayerConstants.EngineActivity);
    }

    JavaObject Java => m_MediaTrackSelector ?? throw new InvalidOperationException("the track selector has no Java object off the device");

    /// <summary>Fails before the Java call when a value is absent.</summary>
    public void ChangeVideoQuality(int? width, int? height, int? bitrateIn_bps, bool isAuto)
    {
        if (width is not { } w || height is not { } h || bitrateIn_bps is not { } b)
            throw new ArgumentException("a video quality needs its width, height and bit rate");
        Java.Call("changeVideoQuality", w, h, b, isAuto);
    }

    public void ChangeAudioLanguage(TrackSelectorModel track) => Java.Call("changeAudioLangOrQuality", track.m_trackSelectorModel);

    public void ChangeSubtitleLanguage(TrackSelectorModel track) => Java.Call("changeSubtitleLanguage", track.m_trackSelectorModel);

    public MediaDetails GetCurrentMediaDetail()
    {
        currentMediaDetails = MediaDetails.GetMediaDetails(Java.Call<JavaObject>("getCurrentMediaDetail"));
        return currentMediaDetails;
    }
}
