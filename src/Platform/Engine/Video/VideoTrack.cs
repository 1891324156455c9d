namespace Vyx.Engine;

public enum VideoTrackKind
{
    Video,
    Audio,
    Subtitle,
}

/// <summary>One track of an open video file; <see cref="Id"/> is what <see cref="VideoPlayer.SelectTrack"/> takes.
/// <see cref="Width"/>, <see cref="Height"/> and <see cref="BitRate"/> are 0 where unknown.</summary>
public sealed record VideoTrack(VideoTrackKind Kind, long Id, string Language, string Title, bool Selected)
{
    public int Width { get; init; }

    public int Height { get; init; }

    /// <summary>Bits a second.</summary>
    public long BitRate { get; init; }
}
