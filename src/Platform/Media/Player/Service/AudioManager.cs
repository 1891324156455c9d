using Vyx.Java;

namespace Vyx.Media.Player;

/// <summary>
/// core.AudioManager: the music-stream volume of one player, 0 to 15, shared with every other player of the run.
/// A listener hears the range once it is added, then every change of level or mute, on the service thread.
/// Paused, it hears nothing until resumed; once its player is destroyed, nothing more.
/// </summary>
public sealed class AudioManager
{
    readonly MediaPlayerLibrary library;
    readonly Lock gate = new();
    JavaProxy? listener;
    bool paused;

    public AudioManager(object? context, MediaPlayer? player)
    {
        library = MediaPlayerLibrary.Current;
        Player = player;
        library.Stream.LevelChanged += OnLevel;
        library.Stream.MuteChanged += OnMute;
        if (player is not null) player.Destroyed += Detach;
    }

    void Detach()
    {
        library.Stream.LevelChanged -= OnLevel;
        library.Stream.MuteChanged -= OnMute;
        removeAudioEventListener();
    }

    public MediaPlayer? Player { get; }

    MusicStream Stream => library.Stream;

    public int getMusicStreamMinVolume() => MusicStream.Min;

    public int getMusicStreamMaxVolume() => MusicStream.Max;

    public int getMusicStreamCurrentVolume() => Stream.Level;

    public void setMusicStreamVolume(int volume) => Stream.SetLevel(volume);

    public bool isMute() => Stream.Muted;

    public void toggleMuteUnMute() => Stream.ToggleMute();

    /// <summary>Replaces the listener; it hears the range next.</summary>
    public void addAudioEventListener(JavaProxy? audioListener)
    {
        lock (gate) listener = audioListener;
        if (audioListener is not null) library.Post(() => audioListener.Invoke("onInitialize", MusicStream.Min, MusicStream.Max));
    }

    public void removeAudioEventListener()
    {
        lock (gate) listener = null;
    }

    public void onPause()
    {
        lock (gate) paused = true;
    }

    public void onResume()
    {
        lock (gate) paused = false;
    }

    void OnLevel(int level) => Tell("onVolumeChange", level);

    void OnMute(bool muted) => Tell("onVolumeMuteUnMute", muted);

    void Tell(string method, object arg)
    {
        library.Post(() =>
        {
            JavaProxy? l;
            lock (gate) l = paused ? null : listener;
            l?.Invoke(method, arg);
        });
    }
}
