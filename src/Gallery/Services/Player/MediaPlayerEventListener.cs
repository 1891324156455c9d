/*
 * Carries the player's reports from Java to C# code. Each public report method only wraps its
 * arguments in two lambdas and hands them to Post, which queues them through
 * MediaPlayerConstants.MainThreadEnqueue, so no handler runs inside the Java call itself. The
 * arguments are captured at the time of the report, but the receivers are read from the two fields
 * when the queued work runs. A new report therefore needs a method here, one on the listener
 * interface and an action on MediaPlayer.
 */
using Vyx.Java;

namespace MediaServices;

/// <summary>
/// The Java proxy of the player's reports. Each report, on the Java thread, queues two actions on the main-thread work
/// queue: the listener's method, then the facade's action of the same name; both are looked up when they run.
/// Reports that carry Java objects are converted on the main thread, once for each of the two.
/// </summary>
public sealed class MediaPlayerEventListener : JavaProxy
{
    /// <summary>
    /// Optional: while null, only the owner's actions run. Replacing it also redirects reports
    /// already queued but not yet run.
    /// </summary>
    public IMediaEventListner? iMediaPlayerListner;
    /// <summary>
    /// Used without a null check, so it must stay set for as long as reports can arrive.
    /// </summary>
    public MediaPlayer mediaPlayer;

    /// <summary>
    /// The base constructor receives the name of the Java listener type that this proxy stands for.
    /// </summary>
    public MediaPlayerEventListener(MediaPlayer mediaPlayer) : base(MediaPlayerConstants.MEDIA_PLAYER_EVENT_LISTNER) => this.mediaPlayer = mediaPlayer;

    public MediaPlayerEventListener(MediaPlayer mediaPlayer, IMediaEventListner listener) : this(mediaPlayer) => iMediaPlayerListner = listener;

    /// <summary>
    /// Both lambdas are queued as separate entries, listener first. With no main-thread queue in
    /// the scene the first enqueue throws back into the report's caller, and neither entry is
    /// queued.
    /// </summary>
    void Post(Action<IMediaEventListner> toListener, Action<MediaPlayer> toOwner)
    {
        MediaPlayerConstants.MainThreadEnqueue(() =>
        {
            // Tested here and not before queuing, so a listener set or cleared in between is
            // respected.
            if (iMediaPlayerListner is { } l) toListener(l);
        });
        MediaPlayerConstants.MainThreadEnqueue(() => toOwner(mediaPlayer));
    }

    /// <summary>
    /// An owner action that nobody has set is skipped by the null-conditional call; the other
    /// reports follow the same rule.
    /// </summary>
    public void onPlayerError(string errorMessage, int errorType, int httpErrorCode, string extraInfo) =>
        Post(l => l.onPlayerError(errorMessage, errorType, httpErrorCode, extraInfo), p => p.onPlayerError?.Invoke(errorMessage, errorType, httpErrorCode, extraInfo));

    public void onPositionDiscontinuity(int reason) =>
        Post(l => l.onPositionDiscontinuity(reason), p => p.onPositionDiscontinuity?.Invoke(reason));

    public void onIsPlayingChanged(bool isPlaying) =>
        Post(l => l.onIsPlayingChanged(isPlaying), p => p.onIsPlayingChanged?.Invoke(isPlaying));

    /// <summary>
    /// Both indexes are ints, so swapping them would still compile; the previous one comes first.
    /// </summary>
    public void onQueuePositionChanged(int previousIndex, int newIndex) =>
        Post(l => l.onQueuePositionChanged(previousIndex, newIndex), p => p.onQueuePositionChanged?.Invoke(previousIndex, newIndex));

    public void onPlayerStateChanged(bool playWhenReady, int playbackState) =>
        Post(l => l.onPlayerStateChanged(playWhenReady, playbackState), p => p.onPlayerStateChanged?.Invoke(playWhenReady, playbackState));

    public void onStartContent(long contentDuration, string formattedContentDuration) =>
        Post(l => l.onStartContent(contentDuration, formattedContentDuration), p => p.onStartContent?.Invoke(contentDuration, formattedContentDuration));

    /// <summary>
    /// Text comes before its number in each pair, the reverse of onStartContent, where the duration
    /// number comes first.
    /// </summary>
    public void onUpdateContent(string formattedCurrentPosition, long currentPosition, string formattedBufferedPosition, long bufferedPosition) =>
        Post(l => l.onUpdateContent(formattedCurrentPosition, currentPosition, formattedBufferedPosition, bufferedPosition),
            p => p.onUpdateContent?.Invoke(formattedCurrentPosition, currentPosition, formattedBufferedPosition, bufferedPosition));

    public void onRepeatModeChanged(int repeatMode) =>
        Post(l => l.onRepeatModeChanged(repeatMode), p => p.onRepeatModeChanged?.Invoke(repeatMode));

    public void onShuffleModeChanged(bool isShuffleEnable) =>
        Post(l => l.onShuffleModeChanged(isShuffleEnable), p => p.onShuffleModeChanged?.Invoke(isShuffleEnable));

    /// <summary>
    /// The Java object is captured by both lambdas and must stay usable until they have run. With
    /// neither a listener nor an owner action set, it is never converted.
    /// </summary>
    public void onVideoDetails(JavaObject mediaDetails) =>
        Post(l => l.onVideoDetails(MediaDetails.GetMediaDetails(mediaDetails)), p =>
        {
            if (p.onVideoDetails is { } a) a(MediaDetails.GetMediaDetails(mediaDetails));
        });

    public void onUpdateSubtitle(string subtitleText) =>
        Post(l => l.onUpdateSubtitle(subtitleText), p => p.onUpdateSubtitle?.Invoke(subtitleText));

    public void onCurrentSelectedMediaItem(JavaObject mediaItem) =>
        Post(l => l.onCurrentSelectedMediaItem(MediaItem.GetMediaItemObject(mediaItem)), p =>
        {
            if (p.onCurrentSelectedMediaItem is { } a) a(MediaItem.GetMediaItemObject(mediaItem));
        });

    public void onMediaItemQualityChange(JavaObject mediaItemQuality) =>
        Post(l => l.onMediaItemQualityChange(MediaItemQuality.GetMediaItemQualityObject(mediaItemQuality)), p =>
        {
            if (p.onMediaItemQualityChange is { } a) a(MediaItemQuality.GetMediaItemQualityObject(mediaItemQuality));
        });
}
