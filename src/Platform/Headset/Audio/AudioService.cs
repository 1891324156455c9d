using Vyx.Java;

namespace Vyx.Headset;

/// <summary>
/// The headset's audio equalizer: the sound modes it knows, the few this device supports and the one in use.
/// Each command is answered later to every listener, by success or by an error code; a failure of the next
/// command can be provoked.
/// </summary>
public sealed class AudioService
{
    public const int MODE_MOVIES = 1;
    public const int MODE_MUSIC = 2;
    public const int MODE_SPORTS = 3;
    public const int MODE_PRIVACY_VOICECALL = 4;
    public const int MODE_FLAT = 5;
    public const int MODE_SPOKEN_WORD = 6;
    public const int MODE_GAME = 7;
    public const int MODE_BASS_BOOST_EFFECT = 8;
    public const int MODE_LOUDNESS_ENHANCER = 9;
    public const int MODE_ACOUSTIC = 10;
    public const int MODE_ELECTRONICS = 11;
    public const int ERROR_SET_EQUALIZER_MODE = 99;
    public const int EQUALIZER_MODE_NOT_SUPPORTED = 512;

    /// <summary>The id the answers to <see cref="setEqualizerMode"/> carry.</summary>
    public const int COMMAND_SET_EQUALIZER_MODE = 1;

    static readonly int[] supported = [MODE_MOVIES, MODE_MUSIC, MODE_SPORTS, MODE_FLAT, MODE_SPOKEN_WORD, MODE_GAME];

    readonly CallbackList clients;
    volatile int mode = MODE_FLAT;
    volatile bool failNext;

    internal AudioService(SimulatedHeadset headset) => clients = headset.NewCallbacks(HeadsetNames.AudioCallback);

    public CallbackList Clients => clients;

    /// <summary>The next mode change fails with <see cref="ERROR_SET_EQUALIZER_MODE"/> and changes nothing.</summary>
    public void FailNextCommand() => failNext = true;

    public void registerCallback(JavaProxy callback) => clients.Register(callback);

    public void unregisterCallback(JavaProxy callback) => clients.Unregister(callback);

    public bool isCallbackRegistered(JavaProxy callback) => clients.IsRegistered(callback);

    /// <summary>A mode the device does not support is refused with <see cref="EQUALIZER_MODE_NOT_SUPPORTED"/>.</summary>
    public void setEqualizerMode(int equalizerType)
    {
        if (failNext)
        {
            failNext = false;
            clients.Notify("onError", COMMAND_SET_EQUALIZER_MODE, ERROR_SET_EQUALIZER_MODE);
        }
        else if (Array.IndexOf(supported, equalizerType) < 0)
            clients.Notify("onError", COMMAND_SET_EQUALIZER_MODE, EQUALIZER_MODE_NOT_SUPPORTED);
        else
        {
            mode = equalizerType;
            clients.Notify("onSuccess", COMMAND_SET_EQUALIZER_MODE);
        }
    }

    public int[] getSupportedEqualizerModes() => [.. supported];

    public int getEqualizerMode() => mode;
}
