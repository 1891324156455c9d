namespace MediaServices;

/// <summary>
/// The music-stream volume of one native player: range, level, mute and their events. Made by the player's owner
/// right after <see cref="MediaPlayer.Init"/>; everything goes through its <see cref="NativeAudioManager"/>.
/// </summary>
public sealed class AudioManager
{
    public Action<int, int>? onInitialize;
    public Action<int>? onVolumeChange;
    public Action<bool>? onVolumeMuteUnMute;
    public NativeAudioManager nativeAudioManger;

    /// <summary>Needs an initialised player on the device.</summary>
    public AudioManager(MediaPlayer player) => nativeAudioManger = new NativeAudioManager(this, player.GetNativeObject());

    public void ToggleMuteUnMute() => nativeAudioManger.ToggleMuteUnMute();

    public bool isMute() => nativeAudioManger.isMute();

    public void changeVolume(int newVolume) => nativeAudioManger.SetAudioVolume(newVolume);

    /// <summary>Step = (max − min) × level, truncated; the minimum is not added.</summary>
    public void changeVolumeLevel(float value) => nativeAudioManger.SetAudioLevel(value);

    /// <summary>Current ÷ (max − min); the minimum is not subtracted.</summary>
    public float GetAudioLevel() => nativeAudioManger.GetAudioLevel();

    public int GetAudioCurrentVolume() => nativeAudioManger.GetAudioCurrentVolume();

    public int GetMaxVolume() => nativeAudioManger.GetAudioMaxVolume();

    public int GetMinVolume() => nativeAudioManger.GetAudioMinVolume();

    public void AddAudioEventListener() => nativeAudioManger.AddAudioEventListener(null);

    public void AddAudioEventListener(IAudioEventListner listener) => nativeAudioManger.AddAudioEventListener(listener);

    public void RemoveAudioEventListener() => nativeAudioManger.RemoveEventListener();

    public void AppPause() => nativeAudioManger?.OnPause();

    public void AppResume() => nativeAudioManger?.OnResume();
}
