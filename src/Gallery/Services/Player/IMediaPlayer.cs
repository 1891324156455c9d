/*
 * Wraps the Java player that MediaPlayer drives, turning its calls into Java calls by method name.
 * The constructor settles the collaborators, passes their Java objects to a builder, builds the
 * player and runs its onCreate, so an instance is ready for use once made. Playback reports travel
 * the other way, through one listener proxy kept here and registered with Java by either add
 * method. MediaPlayer ends an instance by removing the listener and then calling OnDestroy.
 */
using Vyx.Java;

namespace MediaServices;

/// <summary>
/// Owns the library's Java player of one facade and makes exactly one Java call per operation. Made by
/// <see cref="MediaPlayer.Init"/>, on the device only.
/// </summary>
public sealed class IMediaPlayer
{
    public JavaObject m_MediaPlayer;
    public MediaTrackSelector mediaTrackSelector;
    public MediaLoadController mediaLoadController;
    public MediaRenderer mediaRendrer;
    public MediaPlayer mediaPlayer;
    /// <summary>
    /// Null until one of the add methods first runs; removing the listener from Java does not clear
    /// it.
    /// </summary>
    public MediaPlayerEventListener? mediaPlayerEventListener;

    /// <summary>Takes the collaborators given, making the default of each one missing (track selector, load
    /// controller, renderer, in that order), builds the Java player and creates it.</summary>
    public IMediaPlayer(MediaPlayer owner, MediaRenderer? renderer, MediaTrackSelector? trackSelector, MediaLoadController? loadController, string? userAgent)
    {
        mediaPlayer = owner;
        mediaTrackSelector = trackSelector ?? new MediaTrackSelector();
        mediaLoadController = loadController ?? new MediaLoadController();
        mediaRendrer = renderer ?? new MediaRenderer();
        // Each setter's return value is the builder for the next call, so the chain must be kept
        // in b. The collaborators' Java objects are read here once; replacing the public fields
        // later does not alter the built player.
        var b = new JavaObject(MediaPlayerConstants.MEDIA_PLAYER_BUILDER, MediaPlayerConstants.EngineActivity)
            .Call<JavaObject>("setMediaRenderer", mediaRendrer.m_MediaRendrer)
            .Call<JavaObject>("setMediaTrackSelector", mediaTrackSelector.m_MediaTrackSelector)
            .Call<JavaObject>("setMediaLoadControl", mediaLoadController.m_MediaLoadController);
        // A null or empty user agent skips the setter, leaving the builder with whatever it uses
        // by itself.
        if (!string.IsNullOrEmpty(userAgent)) b = b.Call<JavaObject>("setUserAgent", userAgent);
        m_MediaPlayer = b.Call<JavaObject>("build");
        // Runs last because it calls through m_MediaPlayer, which is assigned only on the line
        // above.
        OnCreate();
    }

    public void OnCreate() => m_MediaPlayer.Call("onCreate");

    /// <summary>
    /// Java answers a 32-bit int, widened here to the nint that ExternalTexture takes as its
    /// texture id.
    /// </summary>
    public nint GetTexture() => m_MediaPlayer.Call<int>("getTextureId");

    public bool IsPlaying() => m_MediaPlayer.Call<bool>("isPlaying");

    /// <summary>
    /// Java receives the item built when the record was made, so properties changed on the record
    /// since then do not reach the player.
    /// </summary>
    public void Play(MediaItem item) => m_MediaPlayer.Call("play", item.m_MediaItem);

    public void Play(int index) => m_MediaPlayer.Call("play", index);

    public void Stop() => m_MediaPlayer.Call("stop");

    /// <summary>
    /// The flag carries the direction: MediaPlayer.Forward(10000) arrives as (10000, true) and
    /// Rewind(10000) as (10000, false).
    /// </summary>
    public void SeekTo(long milliseconds, bool isFastForward) => m_MediaPlayer.Call("seekTo", milliseconds, isFastForward);

    public void SeekBarPosition(long durationInMs) => m_MediaPlayer.Call("seekBarPosition", durationInMs);

    public bool TogglePlayPause() => m_MediaPlayer.Call<bool>("togglePlayPause");

    public void Retry() => m_MediaPlayer.Call("retry");

    public long GetCurrentBufferProgressPosition() => m_MediaPlayer.Call<long>("getCurrentBufferProgressPosition");

    public long GetCurrentProgressPosition() => m_MediaPlayer.Call<long>("getCurrentProgressPosition");

    public int GetCurrentIndex() => m_MediaPlayer.Call<int>("getCurrentIndex");

    public bool AddItem(MediaItem item) => m_MediaPlayer.Call<bool>("addItem", item.m_MediaItem);

    /// <summary>
    /// Takes a Java list of Java items, not of records; MediaPlayer.AddItems fills an ArrayList
    /// with each record's m_MediaItem first.
    /// </summary>
    public bool AddItems(JavaObject javaList) => m_MediaPlayer.Call<bool>("addItems", javaList);

    public bool RemoveItem(MediaItem item) => m_MediaPlayer.Call<bool>("removeItem", item.m_MediaItem);

    public bool RemoveItem(int index) => m_MediaPlayer.Call<bool>("removeItem", index);

    public bool RemoveAllItems() => m_MediaPlayer.Call<bool>("removeAllItems");

    /// <summary>
    /// The destination comes first: MoveItem(0, 3) asks for the item at 3 to go to 0. Both are
    /// ints, so swapped arguments still compile.
    /// </summary>
    public void MoveItem(int newIndex, int oldIndex) => m_MediaPlayer.Call("moveItem", newIndex, oldIndex);

    public int Size() => m_MediaPlayer.Call<int>("size");

    public void Next() => m_MediaPlayer.Call("next");

    public void Previous() => m_MediaPlayer.Call("previous");

    public bool HasNext() => m_MediaPlayer.Call<bool>("hasNext");

    public bool HasPrevious() => m_MediaPlayer.Call<bool>("hasPrevious");

    public long GetCurrentContentDuration() => m_MediaPlayer.Call<long>("getCurrentContentDuration");

    public string GetFormattedCurrentContentDuration() => m_MediaPlayer.Call<string>("getFormattedCurrentContentDuration");

    public bool ChangeVideoQuality(MediaItem item, int index) => m_MediaPlayer.Call<bool>("changeVideoQuality", item.m_MediaItem, index);

    public void SetRepeatMode(int repeatMode) => m_MediaPlayer.Call("setRepeatMode", repeatMode);

    public int GetRepeatMode() => m_MediaPlayer.Call<int>("getRepeatMode");

    public bool ShuffleModeEnabled() => m_MediaPlayer.Call<bool>("shuffleModeEnabled");

    public void SetShuffleModeEnabled(bool enabled) => m_MediaPlayer.Call("setShuffleModeEnabled", enabled);

    public bool ToggleShuffleMode() => m_MediaPlayer.Call<bool>("toggleShuffleMode");

    /// <summary>
    /// Only the Java registration ends; the proxy stays in its field and a later add registers the
    /// same one again.
    /// </summary>
    public void RemoveMediaPlayerListener() => m_MediaPlayer.Call("removeMediaEventListener");

    public void SetLogEnable(bool enabled) => m_MediaPlayer.Call("setLogEnable", enabled);

    public void UpdateTexture() => m_MediaPlayer.Call("updateTexture");

    public bool GetPlaybackState() => m_MediaPlayer.Call<bool>("getPlaybackState");

    public void SetIsPlaying(bool playWhenReady) => m_MediaPlayer.Call("setIsPlaying", playWhenReady);

    public bool PlayWhenReady() => m_MediaPlayer.Call<bool>("playWhenReady");

    public void SetStreamVolume(int silentOrGain) => m_MediaPlayer.Call("setStreamVolume", silentOrGain);

    public int GetStreamVolume() => m_MediaPlayer.Call<int>("getStreamVolume");

    public int GetMediaType() => m_MediaPlayer.Call<int>("getMediaType");

    /// <summary>
    /// Resuming also answers a texture id, which MediaPlayer.AppResume wraps in a new
    /// ExternalTexture.
    /// </summary>
    public nint OnResume() => m_MediaPlayer.Call<int>("onResume");

    public void OnPause(bool willPlayInBackground) => m_MediaPlayer.Call("onPause", willPlayInBackground);

    /// <summary>
    /// Comes after RemoveMediaPlayerListener, and MediaPlayer drops its reference before both, so
    /// nothing reaches this wrapper through it afterwards.
    /// </summary>
    public void OnDestroy() => m_MediaPlayer.Call("onDestroy");

    /// <summary>
    /// The result is a Java list, walked by callers with "size" and "get"; MediaPlayer.GetAllItems
    /// turns its elements into new records.
    /// </summary>
    public JavaObject GetAllMediaItems() => m_MediaPlayer.Call<JavaObject>("getAllItems");

    public MediaPlayerEventListener? GetDefaultMediaPlayerListner() => mediaPlayerEventListener;

    /// <summary>The proxy is made once per wrapper; a later listener argument is not looked at.</summary>
    public void AddMediaPlayerListener()
    {
        // Whichever add method runs first decides whether the proxy is made with a listener.
        mediaPlayerEventListener ??= new MediaPlayerEventListener(mediaPlayer);
        m_MediaPlayer.Call("addMediaEventListener", mediaPlayerEventListener);
    }

    public void AddMediaPlayerListner(IMediaEventListner listener)
    {
        mediaPlayerEventListener ??= new MediaPlayerEventListener(mediaPlayer, listener);
        m_MediaPlayer.Call("addMediaEventListener", mediaPlayerEventListener);
    }
}
