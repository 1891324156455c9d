namespace MediaServices;

/// <summary>What a player widget hears of its native player, on the main thread; positions and durations in milliseconds.</summary>
public interface IMediaEventListner
{
    void onPlayerError(string errorMessage, int errorType, int httpErrorCode, string extraInfo);

    void onPositionDiscontinuity(int reason);

    void onIsPlayingChanged(bool isPlaying);

    void onQueuePositionChanged(int previousIndex, int newIndex);

    /// <summary>States: 1 idle, 2 buffering, 3 ready, 4 ended.</summary>
    void onPlayerStateChanged(bool playWhenReady, int playbackState);

    void onStartContent(long ContentDuration, string formattedContentDuration);

    void onUpdateContent(string formattedCurrentPosition, long currentPosition, string formattedBufferedPosition, long bufferedPosition);

    void onRepeatModeChanged(int repeatMode);

    void onShuffleModeChanged(bool isShuffleEnable);

    void onVideoDetails(MediaDetails mediaDetails);

    void onUpdateSubtitle(string subtitleText);

    void onCurrentSelectedMediaItem(MediaItem mediaItem);

    void onMediaItemQualityChange(MediaItemQuality mediaItemQuality);
}
