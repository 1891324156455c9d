namespace Vyx.Engine;

/// <summary>
/// Plays video files for <see cref="VideoPlayer"/>. The program installs one as a run service
/// (<c>run.SetService&lt;IVideoDecoder&gt;(...)</c>); without one a video player opens nothing and says it can't play.
/// </summary>
public interface IVideoDecoder
{
    /// <summary>A stream that costs nothing until something is opened in it. Main thread.</summary>
    IVideoStream Create();
}

/// <summary>One playing file. Every member is called on the main thread and returns at once; the picture goes
/// to the external frame buffer named by <see cref="TextureId"/>.</summary>
public interface IVideoStream : IDisposable
{
    /// <summary>An absolute path or a <c>file:</c> address; it is handed over as an argument, never as command text.</summary>
    void Open(string path, bool autoPlay);

    void Close();

    void Play();

    void Pause();

    /// <summary>In seconds from the start.</summary>
    void Seek(double seconds);

    bool IsOpen { get; }

    /// <summary>Paused or not, the stream is loaded and a seek would hold.</summary>
    bool CanPlay { get; }

    /// <summary>The picture moves and the sound plays; false at once after <see cref="Pause"/>.</summary>
    bool IsPlaying { get; }

    bool IsBuffering { get; }

    bool IsFinished { get; }

    /// <summary>Seconds; 0 when closed.</summary>
    double Time { get; }

    /// <summary>Seconds; 0 while unknown.</summary>
    double Duration { get; }

    /// <summary>0 silent to 1 full.</summary>
    double Volume { get; set; }

    bool Loop { get; set; }

    /// <summary>The external frame buffer the pictures go to, or 0 before the first open.</summary>
    nint TextureId { get; }

    /// <summary>Why the file last opened could not play, or null while nothing went wrong; cleared by the next open.</summary>
    string? Error => null;

    /// <summary>The open file's tracks, known once it can play; a new list after each change. Empty for a stream without them.</summary>
    IReadOnlyList<VideoTrack> Tracks => [];

    /// <summary>Plays that track of its kind (-1 hides subtitles); false for one the file lacks.</summary>
    bool SelectTrack(VideoTrackKind kind, long id) => false;

    /// <summary>Keeps the subtitle lines drawn into the picture above its bottom <paramref name="share"/> (0 to 1; 0 is
    /// their own place), for controls laid over the picture. A stream that draws no subtitles ignores it.</summary>
    void LiftSubtitles(double share) { }

    /// <summary>Size of the last picture in pixels, 0 before it.</summary>
    int Width { get; }

    int Height { get; }
}
