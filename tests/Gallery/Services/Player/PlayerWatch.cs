/*
 * Turns the callbacks of a player and its audio manager into plain strings, so that a test can
 * check which calls came, in what order and with what arguments. The callbacks all end in Add,
 * which also compares the calling thread with the one that built the component. Two of them keep
 * the object they were handed as well, because the string holds just one value from it. Tests wait
 * on Heard or compare Seen.
 */
using MediaServices;
using Vyx.Engine;

namespace Vyx.Gallery.Tests.Player;

/// <summary>A widget that listens to a player and its audio manager and writes down each call, "L:" before the name,
/// and whether it came on the main thread.</summary>
public sealed class PlayerWatch : Component, IMediaEventListner, IAudioEventListner
{
    /// <summary>
    /// Taken while the component is being constructed, so it has to be created on the main thread
    /// for OffMainThread to mean anything.
    /// </summary>
    readonly int mainThread = Environment.CurrentManagedThreadId;

    public List<string> Calls { get; } = [];

    public bool OffMainThread { get; private set; }

    public MediaDetails? Details { get; private set; }

    public MediaItem? Selected { get; private set; }

    /// <summary>
    /// Public, so a test can put its own entries, without "L:", in the same ordered list.
    /// OffMainThread goes to true and is not reset here, and a call from another thread is still
    /// listed.
    /// </summary>
    public void Add(string call)
    {
        if (Environment.CurrentManagedThreadId != mainThread) OffMainThread = true;
        Calls.Add(call);
    }

    /// <summary>
    /// A prefix match: "L:onMediaItemQualityChange 120" would also accept a height of 1200.
    /// </summary>
    public bool Heard(string prefix) => Calls.Any(c => c.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>
    /// Position updates are left out, so their number does not affect a comparison of the whole
    /// sequence.
    /// </summary>
    public string Seen => string.Join(" | ", Calls.Where(c => !c.Contains("onUpdateContent", StringComparison.Ordinal)));

    public void onPlayerError(string errorMessage, int errorType, int httpErrorCode, string extraInfo) => Add($"L:onPlayerError {errorType}");
    public void onPositionDiscontinuity(int reason) => Add($"L:onPositionDiscontinuity {reason}");
    public void onIsPlayingChanged(bool isPlaying) => Add($"L:onIsPlayingChanged {isPlaying}");
    public void onQueuePositionChanged(int previousIndex, int newIndex) => Add($"L:onQueuePositionChanged {previousIndex} {newIndex}");
    public void onPlayerStateChanged(bool playWhenReady, int playbackState) => Add($"L:onPlayerStateChanged {playWhenReady} {playbackState}");
    public void onStartContent(long ContentDuration, string formattedContentDuration) => Add($"L:onStartContent {formattedContentDuration}");
    public void onUpdateContent(string formattedCurrentPosition, long currentPosition, string formattedBufferedPosition, long bufferedPosition) => Add("L:onUpdateContent");
    public void onRepeatModeChanged(int repeatMode) => Add($"L:onRepeatModeChanged {repeatMode}");
    public void onShuffleModeChanged(bool isShuffleEnable) => Add($"L:onShuffleModeChanged {isShuffleEnable}");

    public void onVideoDetails(MediaDetails mediaDetails)
    {
        // Stored before the entry is added, so a test that has seen the entry finds the details in
        // place. A later report replaces them.
        Details = mediaDetails;
        Add($"L:onVideoDetails {mediaDetails.audioTrackList.Count}");
    }

    public void onUpdateSubtitle(string subtitleText) => Add($"L:onUpdateSubtitle {subtitleText}");

    public void onCurrentSelectedMediaItem(MediaItem mediaItem)
    {
        Selected = mediaItem;
        Add($"L:onCurrentSelectedMediaItem {mediaItem._title}");
    }

    public void onMediaItemQualityChange(MediaItemQuality mediaItemQuality) => Add($"L:onMediaItemQualityChange {mediaItemQuality.height}");
    public void onInitialize(int minMusicStreamVolume, int maxMusicStreamVolume) => Add($"L:onInitialize {minMusicStreamVolume} {maxMusicStreamVolume}");
    public void onVolumeChange(int currentVolume) => Add($"L:onVolumeChange {currentVolume}");
    public void onVolumeMuteUnMute(bool isMute) => Add($"L:onVolumeMuteUnMute {isMute}");
}
