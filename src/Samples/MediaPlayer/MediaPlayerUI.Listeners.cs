/*
 * Turns the player's and audio manager's reports into changes on screen: most handlers log the
 * event, show it through DebugLog, then update the labels, buttons, slider or drop-downs it
 * concerns. Reports arrive while this object is registered, which OnStart and OnPause control. The
 * widgets are optional, so each is checked for null before use. Slider and drop-down values are
 * set without notifying, so that a report is not sent back to the player as a new command.
 */
using System.Globalization;
using MediaServices;
using Vyx.Engine;

namespace Vyx.Samples.Media;

// The player's and the audio manager's reports. They are implemented explicitly: the player has action fields of
// the same names (onStartContent, onUpdateSubtitle …), which its own reports raise after these.
public sealed partial class MediaPlayerUI
{
    static string B(bool value) => value ? "True" : "False";

    /// <summary>
    /// Invariant digits keep the log text the same under every device culture; int arguments widen
    /// to long.
    /// </summary>
    static string N(long value) => value.ToString(CultureInfo.InvariantCulture);

    void IMediaEventListner.onPlayerError(string errorMessage, int errorType, int httpErrorCode, string extraInfo)
    {
        Log.Info("--> onPlayerError: errorMessage: " + errorMessage);
        DebugLog("onPlayerError  " + errorMessage + " " + N(errorType) + " " + N(httpErrorCode) + " " + extraInfo);
        // The button outlasts the alert, which hides itself after AlertSeconds;
        // onPlayerStateChanged takes the button away again.
        retryButton?.SetActive(true);
        ShowAlertPopup(errorMessage);
    }

    void IMediaEventListner.onPositionDiscontinuity(int reason)
    {
        Log.Info("--> onPositionDiscontinuity: reason: " + N(reason));
        DebugLog("onPositionDiscontinuity " + N(reason));
    }

    void IMediaEventListner.onIsPlayingChanged(bool isPlaying)
    {
        Log.Info("--> onIsPlayingChanged: isPlaying: " + B(isPlaying));
        DebugLog("onIsPlayingChanged" + B(isPlaying));
        // The label names what the next press will do, so a playing item shows "Pause".
        SetFirstLabel(PlayPauseButton, isPlaying ? "Pause" : "Play");
    }

    void IMediaEventListner.onQueuePositionChanged(int previousIndex, int newIndex)
    {
        Log.Info("--> onQueuePositionChanged: previousIndex: " + N(previousIndex) + "  newIndex: " + N(newIndex));
        DebugLog("onQueuePositionChanged " + N(previousIndex) + " " + N(newIndex));
        // The neighbours differ at the new position, so both buttons are worked out again.
        setHasNextPrev();
    }

    void IMediaEventListner.onPlayerStateChanged(bool playWhenReady, int playbackState)
    {
        Log.Info("--> onPlayerStateChanged: playWhenReady: " + B(playWhenReady) + "  playbackState: " + N(playbackState));
        DebugLog("onPlayerStateChanged " + B(playWhenReady) + " " + N(playbackState));
        // Only these two states clear the retry button; after an error, a report of 1 or 4 leaves
        // it showing.
        if (playbackState is 2 or 3) retryButton?.SetActive(false);
    }

    void IMediaEventListner.onStartContent(long ContentDuration, string formattedContentDuration)
    {
        Log.Info("--> onStartContent: ContentDuration: " + N(ContentDuration) + "  formattedContentDuration: " + formattedContentDuration);
        var items = GetAllItems();
        var index = GetCurrentIndex();
        // An index outside the list gives no item: with 3 items, index 3 or -1 sets null, and the
        // heading becomes "Title: " with nothing after it.
        currentMediaItem = index >= 0 && index < items.Count ? items[index] : null;
        var title = currentMediaItem?._title ?? "";
        DebugLog("current media Item: ====>  " + title);
        setHasNextPrev();
        if (totalDurationText is not null) totalDurationText.Text = formattedContentDuration;
        if (mediaTitle is not null) mediaTitle.Text = "Title: " + title;
    }

    /// <summary>
    /// Writes no log line, unlike the other handlers, so position updates do not replace the event
    /// shown by DebugLog.
    /// </summary>
    void IMediaEventListner.onUpdateContent(string formattedCurrentPosition, long currentPosition, string formattedBufferedPosition, long bufferedPosition)
    {
        if (ProgressDurationText is not null) ProgressDurationText.Text = formattedCurrentPosition;
    }

    void IMediaEventListner.onRepeatModeChanged(int repeatMode)
    {
        Log.Info("--> onRepeatModeChanged: repeatMode: " + N(repeatMode));
        DebugLog("onRepeatModeChanged  " + N(repeatMode));
        setHasNextPrev();
        // The mode serves directly as the option index, matching OnRepeatChange; notifying would
        // call SetRepeatMode again.
        repeatDropDown?.SetValueWithoutNotify(repeatMode);
    }

    void IMediaEventListner.onShuffleModeChanged(bool isShuffleEnable)
    {
        Log.Info("--> onShuffleModeChanged: isShuffleEnable: " + B(isShuffleEnable));
        DebugLog("onShuffleModeChanged " + B(isShuffleEnable));
    }

    void IMediaEventListner.onVideoDetails(MediaDetails mediaDetails)
    {
        Log.Info("--> onVideoDetails");
        // Also stores the details, which the three track drop-down handlers search when the user
        // picks an option.
        ShowDetails(mediaDetails);
    }

    void IMediaEventListner.onUpdateSubtitle(string subtitleText)
    {
        Log.Info("--> onUpdateSubtitle: subtitleText: " + subtitleText);
        DebugLog("onUpdateSubtitle " + subtitleText);
    }

    void IMediaEventListner.onCurrentSelectedMediaItem(MediaItem mediaItem) => Log.Info("--> onCurrentSelectedMediaItem : " + mediaItem.GetType().FullName);

    void IMediaEventListner.onMediaItemQualityChange(MediaItemQuality mediaItemQuality) => Log.Info("--> onMediaItemQualityChange: " + mediaItemQuality.GetType().FullName);

    void IAudioEventListner.onInitialize(int minMusicStreamVolume, int maxMusicStreamVolume)
    {
        DebugLog("on audio onInitialize " + N(minMusicStreamVolume) + " " + N(maxMusicStreamVolume));
        // The starting volume is read from the manager, so both it and the slider are needed.
        if (volumeSlider is null || audioManagerObject is null) return;
        volumeSlider.MinValue = minMusicStreamVolume;
        volumeSlider.MaxValue = maxMusicStreamVolume;
        // Set after the limits, so the value is placed within the new range and not the slider's
        // old one.
        volumeSlider.SetValueWithoutNotify(audioManagerObject.GetAudioCurrentVolume());
    }

    void IAudioEventListner.onVolumeChange(int currentVolume)
    {
        DebugLog("on audio current volume " + N(currentVolume));
        volumeSlider?.SetValueWithoutNotify(currentVolume);
    }

    void IAudioEventListner.onVolumeMuteUnMute(bool isMute)
    {
        DebugLog("check mute done " + B(isMute));
        // As with play and pause, the text is the next action: muted shows "Unmute".
        SetFirstLabel(muteButton, isMute ? "Unmute" : "Mute");
    }
}
