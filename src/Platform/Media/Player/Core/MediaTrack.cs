namespace Vyx.Media.Player;

public enum TrackKind
{
    Video,
    Audio,
    Subtitle,
}

/// <summary>One track of the playing file as the library lists it; <see cref="Id"/> is what selection takes.</summary>
public sealed record MediaTrack(TrackKind Kind, long Id, string Language, string Title, string Codec, bool Selected)
{
    /// <summary>Pixels of a video track, 0 when unknown.</summary>
    public int Width { get; init; }

    public int Height { get; init; }

    public double FrameRate { get; init; }

    /// <summary>Bits a second, 0 when unknown.</summary>
    public long BitRate { get; init; }

    /// <summary>The file or address of a track loaded from outside the media (a subtitle file).</summary>
    public string? ExternalAddress { get; init; }
}
