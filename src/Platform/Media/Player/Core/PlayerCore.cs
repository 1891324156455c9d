using System.Diagnostics;
using System.Runtime.InteropServices;
using Vyx.Engine;

namespace Vyx.Media.Player;

/// <summary>
/// A video and audio player over the system's playback library: a playlist of <see cref="PlayerItem"/>s with
/// repeat and shuffle, exact seeks, audio and subtitle tracks, rotation applied, http(s) and HLS with headers,
/// sound through the library's own output in sync with the picture, and the picture drawn in software on a worker
/// into an engine frame buffer shown by any <see cref="ExternalTexture"/> on <see cref="TextureId"/>.
/// <para>
/// Made anywhere inside an engine run (it registers its texture id there). The library is opened only when
/// something is first played, so a player made for its volume alone costs nothing. Every member is safe on
/// any thread and answers at once. Events come in order on the player's event thread, or on the caller's thread
/// for what the caller itself changed (repeat, shuffle, the playlist); a handler must not block.
/// </para>
/// </summary>
public sealed partial class PlayerCore : IDisposable
{
    readonly object gate = new();
    readonly object raising = new();
    readonly Queue<Action> outbox = new();
    readonly VideoFrames video = new();
    readonly PlayerOptions options;
    MpvClient? client;
    Thread? events;
    volatile bool disposed;

    public PlayerCore(PlayerOptions? options = null)
    {
        this.options = options ?? new PlayerOptions();
        order = new PlayOrder(new Random());
        video.FirstFrame += OnFirstFrame;
        // The library's code is mapped ahead, off the caller's thread, so that the first play is quick; no instance is made.
        if (!preloaded.IsValueCreated) _ = Task.Run(() => preloaded.Value);
    }

    /// <summary>The native id of the picture: wrap it in an <see cref="ExternalTexture"/>. Valid until <see cref="Dispose"/>.</summary>
    public nint TextureId => video.TextureId;

    /// <summary>The frame buffer behind <see cref="TextureId"/>.</summary>
    public ExternalFrameBuffer Frames => video.Buffer;

    /// <summary>Video frames drawn so far.</summary>
    public long FramesShown => video.FramesShown;

    /// <summary>Frames the library dropped to keep the picture in time with the sound.</summary>
    public long FramesDropped => client is { } c ? (c.GetLong("frame-drop-count") ?? 0) + (c.GetLong("decoder-frame-drop-count") ?? 0) : 0;

    /// <summary>From the last play request to the first picture of that item, or null before it came.</summary>
    public TimeSpan? FirstPictureDelay { get; private set; }

    /// <summary>Whether the library was opened (something was played).</summary>
    public bool IsOpen => client is not null;

    public event Action<bool, PlaybackState>? StateChanged;

    public event Action<bool>? IsPlayingChanged;

    /// <summary>The current item moved: previous and new index (-1 for none).</summary>
    public event Action<int, int>? CurrentIndexChanged;

    public event Action<DiscontinuityReason>? PositionDiscontinuity;

    /// <summary>An item was opened: its duration in milliseconds (0 for live or unknown).</summary>
    public event Action<long>? ContentStarted;

    /// <summary>About four times a second while playing: position and buffered position, in milliseconds.</summary>
    public event Action<long, long>? Progress;

    public event Action<IReadOnlyList<MediaTrack>>? TracksChanged;

    /// <summary>The subtitle line now shown; empty when none.</summary>
    public event Action<string>? SubtitleChanged;

    public event Action<RepeatMode>? RepeatModeChanged;

    public event Action<bool>? ShuffleChanged;

    public event Action<PlayerError>? Error;

    /// <summary>The first picture of a newly played item was drawn (render thread).</summary>
    public event Action? FirstPicture;

    /// <summary>
    /// Makes and starts a library instance with its render thread; a worker's job (it loads and starts the library,
    /// tens of milliseconds, far more the first time in a process). Touches no player state.
    /// </summary>
    MpvClient Create()
    {
        var c = new MpvClient();
        try
        {
            foreach (var (name, value) in LibraryOptions()) c.SetOption(name, value);
            foreach (var (name, value) in OptionalLibraryOptions)
            {
                try { c.SetOption(name, value); }
                catch (MediaPlayerException) { /* an older library lacks it; what it guards is off there already */ }
            }
            c.Start();
            c.Observe(ObservePause, "pause", MpvFormat.Flag);
            c.Observe(ObserveCache, "paused-for-cache", MpvFormat.Flag);
            c.Observe(ObserveSubtitle, "sub-text", MpvFormat.String);
            c.AddHook(HookPreloaded, "on_preloaded");
            c.RequestLog("warn");
            return c;
        }
        catch
        {
            c.Dispose();
            throw;
        }
    }

    /// <summary>Opens the library on a worker, once; the load asked for meanwhile runs when it is open. Under <see cref="gate"/>.</summary>
    void BeginOpen()
    {
        if (opening is not null || disposed) return;
        opening = Task.Run(() =>
        {
            MpvClient? c = null;
            try
            {
                c = Create();
                lock (gate)
                {
                    if (disposed) return;
                    c.Set("volume", volume * 100);
                    c.Set("mute", muted);
                    if (subtitlePosition != 100) c.Set("sub-pos", SubPos(subtitlePosition));
                    video.Start(c);
                    client = c;
                    c = null;
                    events = new Thread(EventLoop) { IsBackground = true, Name = "player events" };
                    events.Start();
                    if (waiting is { } w)
                    {
                        waiting = null;
                        // The time to the first picture counts from the request, opening included.
                        var asked = Interlocked.Read(ref playRequested);
                        Load(w.Index, w.StartMs);
                        Interlocked.Exchange(ref playRequested, asked);
                    }
                }
            }
            catch (MediaPlayerException e)
            {
                lock (gate)
                {
                    opening = null;
                    if (waiting is not null)
                    {
                        waiting = null;
                        Fail(new PlayerError("The player could not start", PlayerErrorKind.Source, 0, e.Message));
                    }
                }
            }
            finally
            {
                c?.Dispose();
            }
            Raise();
        });
    }

    Task? opening;
    (int Index, long StartMs)? waiting;

    static readonly Lazy<bool> preloaded = new(() => NativeLibrary.TryLoad("libmpv.so.2", out _));

    IEnumerable<(string, string)> LibraryOptions()
    {
        yield return ("vo", "libmpv");
        yield return ("ao", options.AudioOutput);
        // Nothing from the user's configuration, no scripts, no downloader helpers, no key bindings.
        yield return ("config", "no");
        yield return ("load-scripts", "no");
        yield return ("ytdl", "no");
        yield return ("osc", "no");
        yield return ("input-default-bindings", "no");
        yield return ("input-vo-keyboard", "no");
        yield return ("terminal", "no");
        yield return ("idle", "yes");
        yield return ("hwdec", "no");
        // Each decoding thread holds back a frame before the first picture: enough for 4K, few enough to open quickly.
        yield return ("vd-lavc-threads", Math.Clamp(Environment.ProcessorCount, 1, 8).ToString(System.Globalization.CultureInfo.InvariantCulture));
        // The software renderer cannot turn pictures, so rotation is applied by a filter per file.
        yield return ("video-rotate", "no");
        yield return ("tls-verify", "yes");
        if (File.Exists(CaFile)) yield return ("tls-ca-file", CaFile);
        yield return ("network-timeout", options.NetworkTimeoutSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture));
        yield return ("load-unsafe-playlists", "no");
        yield return ("sub-auto", "no");
        // The subtitle text is reported either way.
        if (!options.SubtitlesInPicture) yield return ("sub-visibility", "no");
        yield return ("audio-file-auto", "no");
        // Streams may open nested files and network connections only through these protocols.
        yield return ("demuxer-lavf-o", "protocol_whitelist=[file,http,https,tcp,tls,crypto]");
        if (options.UserAgent.Length > 0) yield return ("user-agent", options.UserAgent);
    }

    static readonly (string, string)[] OptionalLibraryOptions = [("load-stats-overlay", "no"), ("load-osd-console", "no"), ("cover-art-auto", "no"), ("autoload-files", "no")];

    const string CaFile = "/etc/ssl/certs/ca-certificates.crt";
    const ulong ObservePause = 1, ObserveCache = 2, ObserveSubtitle = 3, HookPreloaded = 4;

    /// <summary>Queues an event for <see cref="Raise"/>; under <see cref="gate"/>.</summary>
    void Post(Action a) => outbox.Enqueue(a);

    /// <summary>Raises queued events in order, outside the state lock; never two threads at once.</summary>
    void Raise()
    {
        lock (raising)
        {
            while (true)
            {
                Action next;
                lock (gate)
                    if (!outbox.TryDequeue(out next!)) return;
                try { next(); }
                catch (Exception e) { Log.Exception(e, "player event handler"); }
            }
        }
    }

    void OnFirstFrame()
    {
        var started = Interlocked.Read(ref playRequested);
        if (started > 0) FirstPictureDelay = Stopwatch.GetElapsedTime(started);
        FirstPicture?.Invoke();
    }

    long playRequested;

    /// <summary>Stops playback, closes the library and frees the texture id. Safe to call twice.</summary>
    public void Dispose()
    {
        MpvClient? c;
        lock (gate)
        {
            if (disposed) return;
            disposed = true;
            c = client;
            client = null;
            state = PlaybackState.Idle;
            playWhenReady = false;
        }
        if (opening is { } o && !o.Wait(TimeSpan.FromSeconds(5))) Log.Warning("the player's library did not finish opening");
        c ??= client;
        c?.Wakeup();
        if (events is { } t && t != Thread.CurrentThread && !t.Join(TimeSpan.FromSeconds(5))) Log.Warning("the player's event thread did not stop");
        video.Dispose();
        c?.Dispose();
    }
}
