using System.Collections;
using Vyx.Engine;
using Vyx.Java;

namespace MediaServices;

/// <summary>
/// The native media player as a scene component: a playlist of <see cref="MediaItem"/>s, playback and seeking,
/// repeat and shuffle, listeners, the video surface and the application's pause and resume. Main thread only;
/// each operation is one synchronous Java call, and the player's reports come back as the actions below, on the
/// main thread. Off the device nothing is built and only the calls that need no player are usable.
/// </summary>
public partial class MediaPlayer : Component
{
    [RunState] public IMediaPlayer? nativePlayerManager;

    public Action<string, int, int, string>? onPlayerError;
    public Action<int>? onPositionDiscontinuity;
    public Action<bool>? onIsPlayingChanged;
    public Action<int, int>? onQueuePositionChanged;
    public Action<bool, int>? onPlayerStateChanged;
    public Action<long, string>? onStartContent;
    public Action<string, long, string, long>? onUpdateContent;
    public Action<int>? onRepeatModeChanged;
    public Action<bool>? onShuffleModeChanged;
    public Action<MediaDetails>? onVideoDetails;
    public Action<string>? onUpdateSubtitle;
    public Action<MediaItem>? onCurrentSelectedMediaItem;
    public Action<MediaItemQuality>? onMediaItemQualityChange;

    /// <summary>Handed to the player when the application pauses: keep playing in the background.</summary>
    public bool isBackgroundPlay;

    IMediaPlayer Native => nativePlayerManager ?? throw new InvalidOperationException("the media player is not initialised");

    /// <summary>
    /// Builds the Java player with these collaborators (each made by default when null). A player built before is
    /// stopped first: its listener is removed and it is destroyed, so a tile that comes back to the centre does not
    /// leave a player running behind it.
    /// </summary>
    public void Init(MediaRenderer? mediaRenderer, MediaTrackSelector? mediaTrackSelector, MediaLoadController? mediaLoadController, string? userAgent)
    {
        if (!MediaPlayerConstants.OnDevice) return;
        if (nativePlayerManager is { } old)
        {
            nativePlayerManager = null;
            old.RemoveMediaPlayerListener();
            old.OnDestroy();
        }
        nativePlayerManager = new IMediaPlayer(this, mediaRenderer, mediaTrackSelector, mediaLoadController, userAgent);
    }

    public nint SurfaceTextureId => Native.GetTexture();

    public bool isPlaying => Native.IsPlaying();

    /// <summary>False without a player, with no Java call.</summary>
    public bool IsPlaying() => nativePlayerManager?.IsPlaying() ?? false;

    public void Play(MediaItem item) => Native.Play(item);

    public void Play(int index) => Native.Play(index);

    public void Stop() => Native.Stop();

    public void SeekTo(long milliseconds, bool isFastForward) => Native.SeekTo(milliseconds, isFastForward);

    public void Forward(long milliseconds) => Native.SeekTo(milliseconds, true);

    public void Rewind(long milliseconds) => Native.SeekTo(milliseconds, false);

    public void SeekBarPosition(long durationInMs) => Native.SeekBarPosition(durationInMs);

    public bool TogglePlayPause() => Native.TogglePlayPause();

    public void Retry() => Native.Retry();

    public long GetCurrentBufferProgressPosition() => Native.GetCurrentBufferProgressPosition();

    public long GetCurrentProgressPosition() => Native.GetCurrentProgressPosition();

    public int GetCurrentIndex() => Native.GetCurrentIndex();

    public bool AddItem(MediaItem item) => Native.AddItem(item);

    /// <summary>Adds all in one call; an element that is no <see cref="MediaItem"/> fails before the player is called.</summary>
    public bool AddItems(IList list)
    {
        var java = new JavaObject("java.util.ArrayList");
        foreach (var e in list)
        {
            if (e is not MediaItem item) throw new InvalidCastException($"{e?.GetType().Name ?? "null"} is no media item");
            java.Call<bool>("add", item.m_MediaItem);
        }
        return Native.AddItems(java);
    }

    public bool RemoveItem(MediaItem item) => Native.RemoveItem(item);

    public bool RemoveItem(int index) => Native.RemoveItem(index);

    public bool RemoveAllItems() => Native.RemoveAllItems();

    public void MoveItem(int newIndex, int oldIndex) => Native.MoveItem(newIndex, oldIndex);

    public int Size() => Native.Size();

    public void Next() => Native.Next();

    public void Previous() => Native.Previous();

    public bool HasNext() => Native.HasNext();

    public bool HasPrevious() => Native.HasPrevious();

    public long GetCurrentContentDuration() => Native.GetCurrentContentDuration();

    public string GetFormattedCurrentContentDuration() => Native.GetFormattedCurrentContentDuration();

    public bool ChangeVideoQuality(MediaItem item, int index) => Native.ChangeVideoQuality(item, index);

    /// <summary>0 none, 1 the current item, 2 the whole playlist.</summary>
    public void SetRepeatMode(int repeatMode) => Native.SetRepeatMode(repeatMode);

    public int GetRepeatMode() => Native.GetRepeatMode();

    public bool ShuffleModeEnabled() => Native.ShuffleModeEnabled();

    public void SetShuffleModeEnabled(bool enabled) => Native.SetShuffleModeEnabled(enabled);

    /// <summary>Unregisters the listener; nothing for a player never initialised (the video widget calls it on any).</summary>
    public void RemoveMediaPlayerListener() => nativePlayerManager?.RemoveMediaPlayerListener();

    public void setLogEnabled(bool enabled) => Native.SetLogEnable(enabled);

    public void AddMediaPlayerListner() => Native.AddMediaPlayerListener();

    public void AddMediaPlayerListner(IMediaEventListner listener) => Native.AddMediaPlayerListner(listener);

    /// <summary>The playlist read back: new records, each with a Java item of its own.</summary>
    public List<MediaItem> GetAllItems()
    {
        var java = Native.GetAllMediaItems();
        var result = new List<MediaItem>();
        for (var i = 0; i < java.Call<int>("size"); i++) result.Add(MediaItem.GetMediaItemObject(java.Call<JavaObject>("get", i)));
        return result;
    }

    /// <summary>Whether the player lists <paramref name="item"/>: its very Java item, else one with its address.</summary>
    public bool IsExistInCurrentList(MediaItem item)
    {
        var java = Native.GetAllMediaItems();
        var n = java.Call<int>("size");
        for (var i = 0; i < n; i++)
            if (java.Call<JavaObject?>("get", i) == item.m_MediaItem) return true;
        for (var i = 0; i < n; i++)
            if (java.Call<JavaObject?>("get", i)?.Get<JavaObject?>("mediaUri")?.ToString() == item._mediaUrl) return true;
        return false;
    }

    /// <summary>Adds the item when the player lacks it and plays it 0.1 s of game time later.</summary>
    public void AddAndPlay(MediaItem item)
    {
        if (!IsExistInCurrentList(item)) AddItem(item);
        StartRoutine(PlayLater(item));
    }

    IEnumerator PlayLater(MediaItem item)
    {
        yield return Wait.Seconds(0.1f);
        Play(item);
    }

    public JavaObject? GetNativeObject() => nativePlayerManager?.m_MediaPlayer;

    public MediaTrackSelector? GetMediaTrackSelector() => nativePlayerManager?.mediaTrackSelector;

    public MediaLoadController? GetMediaLoadController() => nativePlayerManager?.mediaLoadController;

    public MediaRenderer? GetMediaRendrer() => nativePlayerManager?.mediaRendrer;

    public void SetBackgroundPlay(bool background) => isBackgroundPlay = background;
}
