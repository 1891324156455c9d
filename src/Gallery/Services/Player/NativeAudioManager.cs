/*
 * Turns volume and mute requests into calls on the library's Java audio manager, which is created
 * in the constructor for one player. Off the device the constructor leaves the fields null: most
 * operations then throw through the Java property, while OnPause and OnResume do nothing.
 */
using Vyx.Java;

namespace MediaServices;

/// <summary>Owns the library's Java audio manager of one player and makes one Java call per operation.</summary>
public sealed class NativeAudioManager
{
    public JavaObject? m_AudioManager;
    public AudioEventListener? audioEventListener;
    /// <summary>
    /// Set on the device only; it is the owner given to each new listener proxy.
    /// </summary>
    public AudioManager? _audioManager;

    public NativeAudioManager(AudioManager owner, JavaObject? player)
    {
        if (!MediaPlayerConstants.OnDevice) return;
        _audioManager = owner;
        m_AudioManager = new JavaObject(MediaPlayerConstants.MEDIA_AUDIO_MANAGER, MediaPlayerConstants.EngineActivity, player);
    }

    /// <summary>
    /// Gives the operations below one clear exception in place of a null reference.
    /// </summary>
    JavaObject Java => m_AudioManager ?? throw new InvalidOperationException("no Java audio manager off the device");

    public void ToggleMuteUnMute() => Java.Call("toggleMuteUnMute");

    public bool isMute() => Java.Call<bool>("isMute");

    /// <summary>
    /// Takes a stream volume step and passes it on unclamped, unlike SetAudioLevel, which takes a
    /// fraction.
    /// </summary>
    public void SetAudioVolume(int volume) => Java.Call("setMusicStreamVolume", volume);

    public void SetAudioLevel(float level)
    {
        var max = Java.Call<int>("getMusicStreamMaxVolume");
        var min = Java.Call<int>("getMusicStreamMinVolume");
        // The cast drops the fraction: with a range of 0 to 15, level 0.5 gives 7.5 and sets 7.
        Java.Call("setMusicStreamVolume", (int)((max - min) * level));
    }

    public float GetAudioLevel()
    {
        // Held as floats so that the division below keeps its fraction: 7 of 15 gives about 0.47,
        // where ints would give 0.
        float current = Java.Call<int>("getMusicStreamCurrentVolume");
        float max = Java.Call<int>("getMusicStreamMaxVolume");
        float min = Java.Call<int>("getMusicStreamMinVolume");
        return current / (max - min);
    }

    public int GetAudioCurrentVolume() => Java.Call<int>("getMusicStreamCurrentVolume");

    public int GetAudioMaxVolume() => Java.Call<int>("getMusicStreamMaxVolume");

    public int GetAudioMinVolume() => Java.Call<int>("getMusicStreamMinVolume");

    /// <summary>A new proxy each time, replacing the one kept.</summary>
    public void AddAudioEventListener(IAudioEventListner? listener)
    {
        var owner = _audioManager ?? throw new InvalidOperationException("no Java audio manager off the device");
        // The field keeps a reference to the proxy handed to Java; a null listener still gets a
        // proxy, tied to the owner alone.
        audioEventListener = listener is null ? new AudioEventListener(owner) : new AudioEventListener(owner, listener);
        Java.Call("addAudioEventListener", audioEventListener);
    }

    public void RemoveEventListener() => Java.Call("removeAudioEventListener");

    public void OnPause() => m_AudioManager?.Call("onPause");

    public void OnResume() => m_AudioManager?.Call("onResume");
}
