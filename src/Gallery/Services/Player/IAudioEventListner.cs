namespace MediaServices;

/// <summary>What a widget hears of the music-stream volume, on the main thread.</summary>
public interface IAudioEventListner
{
    void onInitialize(int minMusicStreamVolume, int maxMusicStreamVolume);

    void onVolumeChange(int currentVolume);

    void onVolumeMuteUnMute(bool isMute);
}
