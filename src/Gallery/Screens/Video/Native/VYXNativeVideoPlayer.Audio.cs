using MediaServices;
using Vyx.Engine;

namespace Vyx.Gallery;

// The music-stream volume: the native player's audio manager gives its steps (0 to 15 on the headset) and the
// package player plays at the share of them chosen, so every step changes what is heard.
public sealed partial class VYXNativeVideoPlayer : IAudioEventListner
{
    public MediaPlayer? mediaPlayer;

    [RunState] public AudioManager? audioManager;

    /// <summary>The native player of the same object and its audio manager, made again for each package player.</summary>
    void InitAudio()
    {
        mediaPlayer ??= GetComponent<MediaPlayer>();
        if (mediaPlayer is null || !MediaPlayerConstants.OnDevice) return;
        mediaPlayer.Init(new MediaRenderer(), new MediaTrackSelector(), new MediaLoadController(), null);
        audioManager = new AudioManager(mediaPlayer);
        audioManager.AppResume();
        audioManager.AddAudioEventListener(this);
        if (VolumeSlider is null) return;
        VolumeSlider.WholeNumbers = true;
        VolumeSlider.MinValue = audioManager.GetMinVolume();
        VolumeSlider.MaxValue = audioManager.GetMaxVolume();
        VolumeSlider.Value = audioManager.GetAudioCurrentVolume();
    }

    /// <summary>A slider value as the package player's volume, 0..1: its share of the slider's range.</summary>
    float PackageVolume(float value)
    {
        if (VolumeSlider is not { } s || s.MaxValue <= s.MinValue) return Math.Clamp(value, 0, 1);
        return Math.Clamp((value - s.MinValue) / (s.MaxValue - s.MinValue), 0, 1);
    }

    public void onInitialize(int minMusicStreamVolume, int maxMusicStreamVolume)
    {
        if (VolumeSlider is null || audioManager is null) return;
        VolumeSlider.MinValue = minMusicStreamVolume;
        VolumeSlider.MaxValue = maxMusicStreamVolume;
        VolumeSlider.Value = audioManager.GetAudioCurrentVolume();
    }

    public void onVolumeChange(int currentVolume)
    {
        if (VolumeSlider is not null && VolumeSlider.Value != currentVolume) VolumeSlider.Value = currentVolume;
    }

    public void onVolumeMuteUnMute(bool isMute)
    {
        if (MuteIcon) MuteIcon!.Sprite = isMute ? MuteSprite : UnmuteSprite;
    }
}
