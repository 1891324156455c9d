namespace Vyx.Engine;

/// <summary>
/// Plays one file onto <see cref="Texture"/> through the run's <see cref="IVideoDecoder"/>. Nothing is made until
/// the first <see cref="Open"/>; disabling the component pauses it, so a disabled player is silent; destroying it
/// releases the decoder. Main thread.
/// </summary>
public sealed class VideoPlayer : Component
{
    IVideoStream? stream;
    ExternalTexture? texture;
    double volume = 1;
    double subtitleLift;
    bool loop;

    /// <summary>The picture: draw it on a raw image or a material. Null before the first open.</summary>
    public ExternalTexture? Texture => texture;

    public bool IsOpen => stream?.IsOpen ?? false;

    public bool IsPlaying => Enabled && (stream?.IsPlaying ?? false);

    /// <summary>Loaded, so that play and seek hold.</summary>
    public bool CanPlay => stream?.CanPlay ?? false;

    public bool IsBuffering => stream?.IsBuffering ?? false;

    public bool IsFinished => stream?.IsFinished ?? false;

    /// <summary>Seconds from the start; 0 when closed.</summary>
    public double Time => stream is { IsOpen: true } s ? s.Time : 0;

    /// <summary>Seconds; 0 while unknown.</summary>
    public double Duration => stream?.Duration ?? 0;

    /// <summary>The parts that can be sought to, in seconds: all of a known duration, else none.</summary>
    public (double start, double duration) SeekableRange => (0, Duration);

    /// <summary>Why the open file could not play (missing, damaged, not media), or null.</summary>
    public string? Error => stream?.Error;

    /// <summary>The open file's video, audio and subtitle tracks, once it can play; the same list until they change.</summary>
    public IReadOnlyList<VideoTrack> Tracks => stream?.Tracks ?? [];

    /// <summary>Plays that track of its kind (-1 hides subtitles); false when the open file has no such track.</summary>
    public bool SelectTrack(VideoTrackKind kind, long id) => stream is { IsOpen: true } s && s.SelectTrack(kind, id);

    public int Width => stream?.Width ?? 0;

    public int Height => stream?.Height ?? 0;

    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            if (stream is not null) stream.Loop = value;
        }
    }

    /// <summary>The bottom share of the picture (0 to 0.9) that subtitle lines keep clear of, for controls laid over it;
    /// 0 leaves them in their own place.</summary>
    public double SubtitleLift
    {
        get => subtitleLift;
        set
        {
            subtitleLift = double.IsFinite(value) ? Math.Clamp(value, 0, 0.9) : 0;
            stream?.LiftSubtitles(subtitleLift);
        }
    }

    /// <summary>0 silent to 1 full; other values are clamped.</summary>
    public float Volume
    {
        get => (float)volume;
        set
        {
            volume = double.IsFinite(value) ? Math.Clamp(value, 0, 1) : 0;
            if (stream is not null) stream.Volume = volume;
        }
    }

    /// <summary>Opens <paramref name="path"/>, closing what was open. Without a decoder in the run nothing opens.</summary>
    public void Open(string path, bool autoPlay)
    {
        if (stream is null)
        {
            if (SceneObject.Run.GetService<IVideoDecoder>() is not { } decoder)
            {
                Log.Warning($"no video decoder in this run: {path} is not played");
                return;
            }
            stream = decoder.Create();
        }
        stream.Volume = volume;
        stream.Loop = loop;
        stream.LiftSubtitles(subtitleLift);
        stream.Open(path, autoPlay && Enabled);
        if (texture is null) texture = new ExternalTexture(stream.TextureId);
        else texture.UpdateExternalTexture(stream.TextureId);
    }

    public void Close() => stream?.Close();

    public void Play()
    {
        if (Enabled) stream?.Play();
    }

    public void Pause() => stream?.Pause();

    /// <summary>In seconds, clamped to the start.</summary>
    public void Seek(double seconds)
    {
        if (stream is { IsOpen: true } s && double.IsFinite(seconds)) s.Seek(Math.Max(0, seconds));
    }

    protected internal override void OnDisable() => stream?.Pause();

    protected internal override void OnDestroy()
    {
        stream?.Dispose();
        stream = null;
        Destroy(texture);
        texture = null;
    }
}
