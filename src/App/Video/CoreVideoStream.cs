using Vyx.Engine;
using Vyx.Media.Player;

namespace Vyx.App;

/// <summary>
/// One engine video player's file on a <see cref="PlayerCore"/>, whose playlist holds that file alone (so no
/// playlist is ever followed). The core reads its state under its own lock, so every member is cheap on the main
/// thread; the core and its threads exist only from the first open to <see cref="Dispose"/>.
/// </summary>
internal sealed class CoreVideoStream : IVideoStream
{
    PlayerCore? core;
    double volume = 1;
    double subtitleLift;
    bool loop;
    volatile string? error;

    public void Open(string path, bool autoPlay)
    {
        if (core is null)
        {
            core = new PlayerCore();
            // The core reports on its event thread; the main thread reads the last message.
            core.Error += e => error = e.Message;
        }
        error = null;
        core.Clear();
        core.Volume = volume;
        core.SubtitlePosition = SubtitlePosition;
        core.Repeat = loop ? RepeatMode.One : RepeatMode.Off;
        core.Add(new PlayerItem(path));
        core.Play(0);
        if (!autoPlay) core.Pause();
    }

    public void Close()
    {
        error = null;
        core?.Clear();
    }

    public string? Error => error;

    public void Play() => core?.Resume();

    public void Pause() => core?.Pause();

    public void Seek(double seconds) => core?.SeekTo((long)Math.Round(seconds * 1000));

    public bool IsOpen => core is { Count: > 0 };

    public bool CanPlay => core is { Count: > 0, State: PlaybackState.Ready or PlaybackState.Ended };

    public bool IsPlaying => core?.IsPlaying ?? false;

    public bool IsBuffering => core?.State == PlaybackState.Buffering;

    public bool IsFinished => core?.State == PlaybackState.Ended;

    public double Time => IsOpen ? core!.PositionMs / 1000.0 : 0;

    public double Duration => (core?.DurationMs ?? 0) / 1000.0;

    public double Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0, 1);
            if (core is not null) core.Volume = volume;
        }
    }

    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            if (core is not null) core.Repeat = value ? RepeatMode.One : RepeatMode.Off;
        }
    }

    public void LiftSubtitles(double share)
    {
        subtitleLift = double.IsFinite(share) ? Math.Clamp(share, 0, 1) : 0;
        if (core is not null) core.SubtitlePosition = SubtitlePosition;
    }

    double SubtitlePosition => 100 * (1 - subtitleLift);

    public nint TextureId => core?.TextureId ?? 0;

    IReadOnlyList<MediaTrack>? coreTracks;
    IReadOnlyList<VideoTrack> tracks = [];

    /// <summary>The core's tracks in the engine's words, mapped again only when the core's list changes.</summary>
    public IReadOnlyList<VideoTrack> Tracks
    {
        get
        {
            var now = core is { Count: > 0 } c ? c.Tracks : [];
            if (ReferenceEquals(now, coreTracks)) return tracks;
            coreTracks = now;
            return tracks = [.. now.Select(t => new VideoTrack(Kind(t.Kind), t.Id, t.Language, t.Title, t.Selected) { Width = t.Width, Height = t.Height, BitRate = t.BitRate })];
        }
    }

    public bool SelectTrack(VideoTrackKind kind, long id) =>
        core is not null && core.SelectTrack(kind switch { VideoTrackKind.Video => TrackKind.Video, VideoTrackKind.Audio => TrackKind.Audio, _ => TrackKind.Subtitle }, id);

    static VideoTrackKind Kind(TrackKind kind) => kind switch { TrackKind.Video => VideoTrackKind.Video, TrackKind.Audio => VideoTrackKind.Audio, _ => VideoTrackKind.Subtitle };

    public int Width => core?.Frames.Width ?? 0;

    public int Height => core?.Frames.Height ?? 0;

    public void Dispose()
    {
        core?.Dispose();
        core = null;
    }
}
