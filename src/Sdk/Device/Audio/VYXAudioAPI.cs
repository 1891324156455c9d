using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The headset service's audio equalizer: named sound modes, the mode in use and the modes the device
/// supports, and the listener that answers each command with success or an error. The registry makes this
/// bridge only from service API level 5. Without the Java audio object every operation answers its neutral value.
/// </summary>
public abstract class VYXAudioAPI : VYXBridge<VYXAudioAPI, VYXAudioAPIAndroid, VYXAudioAPIEngine>
{
    /// <summary>Raised by the audio listener on the service's thread.</summary>
    public static class AudioCallback
    {
        /// <summary>With the command id.</summary>
        public static readonly RunEvent<Action<int>> onSuccess = new();

        /// <summary>With the command id and the error code.</summary>
        public static readonly RunEvent<Action<int, int>> onError = new();
    }

    public abstract int MODE_MOVIES { get; }
    public abstract int MODE_MUSIC { get; }
    public abstract int MODE_SPORTS { get; }
    public abstract int MODE_PRIVACY_VOICECALL { get; }
    public abstract int MODE_FLAT { get; }
    public abstract int MODE_SPOKEN_WORD { get; }
    public abstract int MODE_GAME { get; }
    public abstract int MODE_BASS_BOOST_EFFECT { get; }
    public abstract int MODE_LOUDNESS_ENHANCER { get; }
    public abstract int MODE_ACOUSTIC { get; }
    public abstract int MODE_ELECTRONICS { get; }
    public abstract int ERROR_SET_EQUALIZER_MODE { get; }
    public abstract int EQUALIZER_MODE_NOT_SUPPORTED { get; }

    /// <summary>Takes the audio object from <paramref name="activity"/>; null keeps the earlier one.</summary>
    public abstract void getAudioInstance(object? activity);

    public abstract bool registerAudioCallback();
    public abstract void unregisterAudioCallback();
    public abstract void setEqualizerMode(int equalizerType);

    /// <summary>Null without the audio object.</summary>
    public abstract int[]? getSupportedEqualizerModes();

    /// <summary>-1 without the audio object.</summary>
    public abstract int getEqualizerMode();
}
