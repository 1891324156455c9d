namespace Vyx.Engine;

/// <summary>Where a video player's file comes from: a clip that ships with the program, or an address.</summary>
public enum VideoSource
{
    VideoClip,
    Url,
}

/// <summary>
/// A video that ships with the program: its file and the size of its picture, known when the clip is made, before
/// anything plays it. An asset of the run; the file is not opened until a player plays the clip.
/// </summary>
public sealed class VideoClip : EngineObject
{
    /// <param name="path">An absolute path of the clip's file.</param>
    public VideoClip(string path, int width, int height) : base(System.IO.Path.GetFileNameWithoutExtension(path))
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentOutOfRangeException.ThrowIfNegative(width);
        ArgumentOutOfRangeException.ThrowIfNegative(height);
        (Path, Width, Height) = (path, width, height);
    }

    public string Path { get; }

    /// <summary>Pixels of the clip's picture.</summary>
    public int Width { get; }

    public int Height { get; }
}
