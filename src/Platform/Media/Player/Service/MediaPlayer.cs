using Vyx.Engine;
using Vyx.Java;

namespace Vyx.Media.Player;

/// <summary>
/// in.corvane.mediaplayer.MediaPlayer: one <see cref="PlayerCore"/> behind the library's Java calls, made by its
/// <see cref="Builder"/>. Calls answer at once on the caller's thread; what follows from them reaches the
/// listeners later, on the service thread. Items are found by the very object first, then by address, since
/// callers hold copies rebuilt from what <see cref="getAllItems"/> gave them.
/// </summary>
public sealed partial class MediaPlayer
{
    public const int MEDIA_TYPE_UNKNOWN = 0;
    public const int MEDIA_TYPE_VIDEO = 1;
    public const int MEDIA_TYPE_AUDIO = 2;

    readonly MediaPlayerLibrary library;
    readonly Dictionary<PlayerItem, MediaItem> javaItems = new(ReferenceEqualityComparer.Instance);
    readonly Lock gate = new();
    bool created, destroyed, pausedByLifecycle;
    volatile bool logging;

    MediaPlayer(MediaPlayerLibrary library, PlayerOptions options, DefaultMediaTrackSelector? selector)
    {
        this.library = library;
        Core = new PlayerCore(options);
        TrackSelector = selector;
        if (selector is not null) selector.Player = this;
        Listen();
    }

    /// <summary>The core that plays; for the engine's own video users and tests.</summary>
    public PlayerCore Core { get; }

    public DefaultMediaTrackSelector? TrackSelector { get; }

    /// <summary>Joins the run's players and takes the music stream's level.</summary>
    public void onCreate()
    {
        lock (gate)
        {
            if (created || destroyed) return;
            created = true;
        }
        library.Added(this);
        library.Stream.LevelChanged += OnStreamChanged;
        library.Stream.MuteChanged += OnMuteChanged;
        Core.Volume = library.Stream.Loudness;
    }

    /// <summary>The native id of the picture; the same from creation to destruction.</summary>
    public int getTextureId() => checked((int)Core.TextureId);

    /// <summary>The texture refreshes itself whenever it is drawn; kept for callers that still ask.</summary>
    public void updateTexture() { }

    public bool isPlaying() => Core.IsPlaying;

    public bool playWhenReady() => Core.PlayWhenReady;

    /// <summary>Whether the current item is ready to play at once.</summary>
    public bool getPlaybackState() => Core.State == PlaybackState.Ready;

    public void setIsPlaying(bool playWhenReady)
    {
        if (playWhenReady) Core.Resume();
        else Core.Pause();
    }

    public bool togglePlayPause() => Core.TogglePlayPause();

    public void play(int index) => Core.Play(index);

    public void play(MediaItem? item)
    {
        if (item is null) return;
        var at = IndexOf(item);
        if (at >= 0) Core.Play(at);
        else Core.Play(Wrap(item));
    }

    public void stop() => Core.Stop();

    public void retry() => Core.Retry();

    /// <summary>Moves <paramref name="milliseconds"/> forward, or back when not <paramref name="isFastForward"/>.</summary>
    public void seekTo(long milliseconds, bool isFastForward) => Core.SeekBy(isFastForward ? milliseconds : -milliseconds);

    /// <summary>Jumps to the position, in milliseconds from the start.</summary>
    public void seekBarPosition(long milliseconds) => Core.SeekTo(milliseconds);

    public long getCurrentProgressPosition() => Core.PositionMs;

    public long getCurrentBufferProgressPosition() => Core.BufferedMs;

    public long getCurrentContentDuration() => Core.DurationMs;

    public string getFormattedCurrentContentDuration() => Utility.Format(Core.DurationMs);

    public int getCurrentIndex() => Core.CurrentIndex;

    public int size() => Core.Count;

    public bool addItem(MediaItem? item)
    {
        if (item is null) return false;
        Core.Add(Wrap(item));
        return true;
    }

    public bool addItems(JavaArrayList? list)
    {
        if (list is null) return false;
        var added = list.OfType<MediaItem>().Select(Wrap).ToArray();
        if (added.Length != list.size()) return false;
        Core.AddRange(added);
        return true;
    }

    public bool removeItem(MediaItem? item) => item is not null && removeItem(IndexOf(item));

    public bool removeItem(int index)
    {
        var listed = Core.Items;
        if (index < 0 || index >= listed.Count || !Core.RemoveAt(index)) return false;
        lock (gate) javaItems.Remove(listed[index]);
        return true;
    }

    public bool removeAllItems()
    {
        Core.Clear();
        lock (gate) javaItems.Clear();
        return true;
    }

    public void moveItem(int newIndex, int oldIndex) => Core.Move(oldIndex, newIndex);

    /// <summary>The playlist's own items, in order: the objects that were added.</summary>
    public JavaArrayList getAllItems()
    {
        var list = new JavaArrayList();
        foreach (var i in Core.Items) list.add(JavaItem(i));
        return list;
    }

    public void next() => Core.Next();

    public void previous() => Core.Previous();

    public bool hasNext() => Core.HasNext;

    public bool hasPrevious() => Core.HasPrevious;

    /// <summary>Plays the <paramref name="index"/>-th video quality of the item, which must be the current one.</summary>
    public bool changeVideoQuality(MediaItem? item, int index)
    {
        if (item is null || IndexOf(item) != Core.CurrentIndex || Core.CurrentIndex < 0) return false;
        var videos = Core.Tracks.Where(t => t.Kind == TrackKind.Video).ToArray();
        if (index < 0 || index >= videos.Length || !Core.SelectTrack(TrackKind.Video, videos[index].Id)) return false;
        ReportQuality(MediaItemQuality.Of(videos[index]));
        return true;
    }

    /// <summary>0 none, 1 the current item again and again, 2 the whole playlist again.</summary>
    public void setRepeatMode(int repeatMode) => Core.Repeat = repeatMode switch { 1 => RepeatMode.One, 2 => RepeatMode.All, _ => RepeatMode.Off };

    public int getRepeatMode() => (int)Core.Repeat;

    public bool shuffleModeEnabled() => Core.Shuffle;

    public void setShuffleModeEnabled(bool enabled) => Core.Shuffle = enabled;

    public bool toggleShuffleMode() => Core.Shuffle = !Core.Shuffle;

    public void setStreamVolume(int level) => library.Stream.SetLevel(level);

    public int getStreamVolume() => library.Stream.Level;

    public int getMediaType()
    {
        var tracks = Core.Tracks;
        if (tracks.Any(t => t.Kind == TrackKind.Video)) return MEDIA_TYPE_VIDEO;
        return tracks.Any(t => t.Kind == TrackKind.Audio) ? MEDIA_TYPE_AUDIO : MEDIA_TYPE_UNKNOWN;
    }

    /// <summary>The application went to the background: playback pauses unless it is to go on there.</summary>
    public void onPause(bool willPlayInBackground)
    {
        if (willPlayInBackground || !Core.PlayWhenReady) return;
        lock (gate) pausedByLifecycle = true;
        Core.Pause();
    }

    /// <summary>The application is back: what the pause stopped plays on. Answers the texture id, which has not changed.</summary>
    public int onResume()
    {
        bool resume;
        lock (gate)
        {
            resume = pausedByLifecycle;
            pausedByLifecycle = false;
        }
        if (resume) Core.Resume();
        return getTextureId();
    }

    /// <summary>Stops, closes the library and frees the texture id; later calls find an empty, silent player.</summary>
    public void onDestroy()
    {
        lock (gate)
        {
            if (destroyed) return;
            destroyed = true;
        }
        library.Stream.LevelChanged -= OnStreamChanged;
        library.Stream.MuteChanged -= OnMuteChanged;
        removeMediaEventListener();
        library.Removed(this);
        Core.Dispose();
        Destroyed?.Invoke();
    }

    /// <summary>Raised once, by <see cref="onDestroy"/>; the player's audio managers fall silent then.</summary>
    internal event Action? Destroyed;

    public bool IsDestroyed
    {
        get { lock (gate) return destroyed; }
    }

    public void setLogEnable(bool enabled) => logging = enabled;

    void OnStreamChanged(int _) => Core.Volume = library.Stream.Loudness;

    void OnMuteChanged(bool _) => Core.Volume = library.Stream.Loudness;

    PlayerItem Wrap(MediaItem item)
    {
        var p = item.ToPlayerItem();
        lock (gate) javaItems[p] = item;
        return p;
    }

    MediaItem JavaItem(PlayerItem p)
    {
        lock (gate) return javaItems.TryGetValue(p, out var j) ? j : javaItems[p] = new MediaItem.Builder(p.Address).setTitle(p.Title).build();
    }

    int IndexOf(MediaItem item)
    {
        var list = Core.Items;
        lock (gate)
        {
            for (var i = 0; i < list.Count; i++)
                if (javaItems.TryGetValue(list[i], out var j) && ReferenceEquals(j, item)) return i;
        }
        for (var i = 0; i < list.Count; i++)
            if (list[i].Address == item.Url) return i;
        return -1;
    }

    void Trace(string what)
    {
        if (logging) Log.Info("MediaPlayer: " + what);
    }
}
