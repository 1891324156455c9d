using Vyx.Engine;

namespace Vyx.Samples.Tests.VideoWidgets;

/// <summary>
/// The run's decoder, whose streams can be made to stall as a slow disk or a busy machine makes them: while
/// <see cref="Stalled"/> they read as buffering and not playing, whatever they were asked, and once it clears they
/// show again what the real stream does.
/// </summary>
public sealed class StallingDecoder(IVideoDecoder real) : IVideoDecoder
{
    public bool Stalled { get; set; }

    /// <summary>Puts a stalling decoder in front of the current run's own; call it before anything opens a video.</summary>
    public static StallingDecoder Install()
    {
        var run = EngineRun.Current;
        var decoder = new StallingDecoder(run.GetService<IVideoDecoder>() ?? throw new InvalidOperationException("no video decoder in the run"));
        run.SetService<IVideoDecoder>(decoder);
        return decoder;
    }

    public IVideoStream Create() => new Stream(this, real.Create());

    sealed class Stream(StallingDecoder owner, IVideoStream real) : IVideoStream
    {
        public void Open(string path, bool autoPlay) => real.Open(path, autoPlay);
        public void Close() => real.Close();
        public void Play() => real.Play();
        public void Pause() => real.Pause();
        public void Seek(double seconds) => real.Seek(seconds);
        public bool IsOpen => real.IsOpen;
        public bool CanPlay => real.CanPlay;
        public bool IsPlaying => !owner.Stalled && real.IsPlaying;
        public bool IsBuffering => owner.Stalled || real.IsBuffering;
        public bool IsFinished => real.IsFinished;
        public double Time => real.Time;
        public double Duration => real.Duration;
        public double Volume { get => real.Volume; set => real.Volume = value; }
        public bool Loop { get => real.Loop; set => real.Loop = value; }
        public nint TextureId => real.TextureId;
        public string? Error => real.Error;
        public IReadOnlyList<VideoTrack> Tracks => real.Tracks;
        public bool SelectTrack(VideoTrackKind kind, long id) => real.SelectTrack(kind, id);
        public int Width => real.Width;
        public int Height => real.Height;
        public void Dispose() => real.Dispose();
    }
}
