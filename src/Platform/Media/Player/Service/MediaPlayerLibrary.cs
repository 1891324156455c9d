using Vyx.Engine;
using Vyx.Java;

namespace Vyx.Media.Player;

/// <summary>
/// The native media player library behind its Java names, over <see cref="PlayerCore"/>: players built with
/// their builder, items, tracks and the music-stream volume they share. Its callbacks run through
/// <c>post</c>, the platform's service thread, later and in order, never inside the call that caused them.
/// </summary>
public sealed class MediaPlayerLibrary : IDisposable
{
    readonly List<MediaPlayer> players = [];
    readonly Lock gate = new();

    MediaPlayerLibrary(Action<Action> post, PlayerOptions options)
    {
        Post = post;
        Options = options;
    }

    internal Action<Action> Post { get; }

    internal PlayerOptions Options { get; }

    /// <summary>The music stream every player and audio manager of this run plays through: one level, 0 to 15.</summary>
    public MusicStream Stream { get; } = new();

    /// <summary>Players built and not destroyed, oldest first.</summary>
    public IReadOnlyList<MediaPlayer> Players
    {
        get { lock (gate) return [.. players]; }
    }

    /// <summary>
    /// Registers the library's classes into <paramref name="run"/>'s Java registry and keeps the library as a
    /// service of the run (its players are closed with it). <paramref name="post"/> runs a callback on the service thread.
    /// </summary>
    public static MediaPlayerLibrary Install(EngineRun run, Action<Action> post, PlayerOptions? options = null)
    {
        run.MakeCurrent();
        var library = new MediaPlayerLibrary(post, options ?? new PlayerOptions());
        var java = JavaRegistry.Current;
        java.Register<MediaPlayer>(PlayerNames.Player);
        java.Register<DefaultMediaRenderer>(PlayerNames.Renderer);
        java.Register<DefaultMediaLoadController>(PlayerNames.LoadController);
        java.Register<DefaultMediaTrackSelector>(PlayerNames.TrackSelector);
        java.Register<AudioManager>(PlayerNames.AudioManager);
        java.Register<MediaDetails>(PlayerNames.MediaDetails);
        java.Register<MediaItemQuality>(PlayerNames.MediaItemQuality);
        java.Register<TrackSelectorModel>(PlayerNames.TrackSelectorModel);
        java.Register<MediaItem>(PlayerNames.MediaItem);
        java.Register<DRMConfiguration>(PlayerNames.DrmConfiguration);
        java.Register<SubTitle>(PlayerNames.SubTitle);
        java.Register(PlayerNames.Constants, typeof(Constants));
        java.Register(PlayerNames.MimeTypes, typeof(MimeTypes));
        java.Register<Utility>(PlayerNames.Utility);
        run.SetService(library);
        return library;
    }

    internal void Added(MediaPlayer p)
    {
        lock (gate) players.Add(p);
    }

    internal void Removed(MediaPlayer p)
    {
        lock (gate) players.Remove(p);
    }

    /// <summary>The library of the current run; throws when it was not installed.</summary>
    internal static MediaPlayerLibrary Current =>
        EngineRun.Current.GetService<MediaPlayerLibrary>() ?? throw new JavaException("the media player library is not installed in this run");

    public void Dispose()
    {
        foreach (var p in Players) p.onDestroy();
    }
}
