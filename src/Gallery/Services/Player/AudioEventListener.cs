/*
 * Relays audio reports from a Java proxy to managed code. Each callback wraps its arguments in two
 * delegates, one for the optional listener and one for the owning manager, and Post queues both
 * for the main thread.
 */
using Vyx.Java;

namespace MediaServices;

/// <summary>The Java proxy of the audio manager's reports: the listener's method, then the manager's action, on the main thread.</summary>
public sealed class AudioEventListener : JavaProxy
{
    /// <summary>
    /// May stay null; reports then reach the manager's actions alone.
    /// </summary>
    public IAudioEventListner? audioEventListner;
    public AudioManager _audioManager;

    public AudioEventListener(AudioManager audioManager) : base(MediaPlayerConstants.MEDIA_AUDIO_EVENT_LISTNER) => _audioManager = audioManager;

    public AudioEventListener(AudioManager audioManager, IAudioEventListner listener) : this(audioManager) => audioEventListner = listener;

    void Post(Action<IAudioEventListner> toListener, Action<AudioManager> toOwner)
    {
        // The listener is looked up when the queued action runs, not when the report arrives, so
        // one set or cleared in between counts.
        MediaPlayerConstants.MainThreadEnqueue(() =>
        {
            if (audioEventListner is { } l) toListener(l);
        });
        // Queued separately, so the manager is told whether or not a listener is set.
        MediaPlayerConstants.MainThreadEnqueue(() => toOwner(_audioManager));
    }

    public void onInitialize(int minMusicStreamVolume, int maxMusicStreamVolume) =>
        Post(l => l.onInitialize(minMusicStreamVolume, maxMusicStreamVolume), a => a.onInitialize?.Invoke(minMusicStreamVolume, maxMusicStreamVolume));

    public void onVolumeChange(int currentVolume) => Post(l => l.onVolumeChange(currentVolume), a => a.onVolumeChange?.Invoke(currentVolume));

    public void onVolumeMuteUnMute(bool isMute) => Post(l => l.onVolumeMuteUnMute(isMute), a => a.onVolumeMuteUnMute?.Invoke(isMute));
}
