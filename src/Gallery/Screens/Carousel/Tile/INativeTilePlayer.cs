namespace Vyx.Gallery;

/// <summary>
/// What a carousel tile and the collection view ask of the native video player widget on the tile's
/// "nativeVideoPlayer" object. The widget owns playback, its controls and the resume positions.
/// </summary>
public interface INativeTilePlayer
{
    /// <summary>The tile's data item, for a video only.</summary>
    void SetVideoData(QuadCell.QuadCellData data);

    bool IsPlaying();

    void PlayPause();

    void ResetSeekBar();

    void ToggleUnfocusedControlButton(bool show);

    /// <summary>Closes the package player's media, playing or not.</summary>
    void UnloadPackageMedia();

    void EnablePackagePlayer(bool enable);

    /// <summary>Raised after every play and pause, so the tile shows or hides what lies over the video.</summary>
    event Action OnVideoPlayPause;

    bool showPlayIconOnly { set; }

    bool isImage { set; }

    bool packagePlayerEnabled { get; }

    /// <summary>Made for the centre tile after each reorder; construction costs nothing until something plays.</summary>
    void CreateMediaPlayer();

    void DestoryMediaPlayer();

    /// <summary>0 to 1.</summary>
    void setAudioVolume(float volume);
}
