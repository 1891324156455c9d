namespace Vyx.Gallery;

/// <summary>What a carousel tile asks of the spatial video player widget on its "spatialVideoPlayer" object.</summary>
public interface ISpatialTilePlayer
{
    /// <summary>The file to play: the media's absolute path.</summary>
    void SetMediaItem(string url);

    bool IsPlaying();

    void Pause();
}
