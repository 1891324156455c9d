using MediaServices;
using Vyx.Engine;

namespace Vyx.Gallery;

// The music-stream volume: the native player's audio manager gives its steps (0 to 15 on the headset) and the
// package player plays at the share of them chosen, so every step changes what is heard.
public partial class VYXNativeVideoPlayer : IAudioEventListner
{
    public MediaPlayer? mediaPlayer;

    [RunState] public AudioManager? audioManager;

    /// <summary>The native player exists: it was initialised, on the device.</summary>
    bool NativeReady => mediaPlayer is { } m && m && m.nativePlayerManager is not null;

    /// <summary>The native player of the same object and its audio manager, made again for each package player; the widget
    /// hears the native player's reports, which matter once it plays on the native path.</summary>
    void InitAudio()
    {
        if (mediaPlayer is null || !MediaPlayerConstants.OnDevice) return;
        mediaPlayer.Init(mediaRendrer, mediaTrackSelector, mediaLoadController, null);
        mediaPlayer.AddMediaPlayerListner(this);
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

    /// <summary>A step of the slider: the music stream's step, this package player now, every carousel player at its next frame.</summary>
    public void OnVolumeSliderValueChange(float value)
    {
        StopAutoHide();
        audioManager?.changeVolume((int)value);
        if (packagePlayerEnabled && HasPlayer)
        {
            packagePlayer!.Volume = PackageVolume(value);
            if (GalleryCarousalViewMediator.Existing is { } carousel) carousel.setMediaVolume = value;
        }
        currentVolume = value;
        onVolumeMuteUnMute(value <= 0);
        if (GalleryCarousalViewMediator.Existing is { UnMute: true } c) c.UnMute = false;
    }

    /// <summary>Mutes, keeping the volume to restore; pressed again, restores it (the slider's maximum when none was kept).</summary>
    public void MuteUnMuteButton() => MuteUnMuteButton(null);

    public void MuteUnMuteButton(Image? image)
    {
        if (VolumeSlider is null) return;
        var carousel = GalleryCarousalViewMediator.Existing;
        if (VolumeSlider.Value > 0)
        {
            if (carousel is not null) carousel.UnMuteVolume = VolumeSlider.Value;
            else unmuteVolume = VolumeSlider.Value;
            if (image) image!.Sprite = MuteSprite;
            VolumeSlider.Value = 0;
        }
        else
        {
            var restore = carousel?.UnMuteVolume ?? unmuteVolume;
            if (restore <= 0) restore = VolumeSlider.MaxValue;
            if (carousel is not null) carousel.UnMuteVolume = restore;
            VolumeSlider.Value = restore;
            if (image) image!.Sprite = UnmuteSprite;
        }
        StopAutoHide();
    }

    /// <summary>The volume to restore where no carousel keeps one (the sample players).</summary>
    [RunState] float unmuteVolume;

    /// <summary>Applied at the next frame on the package path.</summary>
    public void setAudioVolume(float value)
    {
        currentVolume = value;
        setVolume = true;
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
        var icon = isMute ? MuteSprite : UnmuteSprite;
        ThemedIcon.Set(MuteUnmuteButton, icon);
        ThemedIcon.SetFirstChild(new_MuteUnmuteButton, icon);
    }
}
