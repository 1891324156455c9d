using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The scene's audio equalizer: the mode and error codes copied from the service at start, the mode
/// operations (only from service API level 9), and the service's answers raised again on the main thread
/// while the manager is enabled and the application is not paused. The handlers are subscribed once,
/// however often enabling and resuming follow each other (the start-up resume comes after the first enable).
/// </summary>
public sealed class VYXAudioManager : VYXPersistance<VYXAudioManager>
{
    public const int audioMinimumApiLevel = 9;

    const string notSupported = "Audio Equalizer not supported!, Please update companion app!";

    /// <summary>With the command id; main thread.</summary>
    public static readonly RunEvent<Action<int>> OnSuccess = new();

    /// <summary>With the command id and the error code; main thread.</summary>
    public static readonly RunEvent<Action<int, int>> OnError = new();

    VYXAudioAPI? audioAPI;
    readonly Action<int> successHandler;
    readonly Action<int, int> errorHandler;
    bool subscribed;

    public VYXAudioManager()
    {
        successHandler = OnServiceSuccess;
        errorHandler = OnServiceError;
    }

    public int MODE_MOVIES { get; private set; }
    public int MODE_MUSIC { get; private set; }
    public int MODE_SPORTS { get; private set; }
    public int MODE_PRIVACY_VOICECALL { get; private set; }
    public int MODE_FLAT { get; private set; }
    public int MODE_SPOKEN_WORD { get; private set; }
    public int MODE_GAME { get; private set; }
    public int MODE_BASS_BOOST_EFFECT { get; private set; }
    public int MODE_LOUDNESS_ENHANCER { get; private set; }
    public int MODE_ACOUSTIC { get; private set; }
    public int MODE_ELECTRONICS { get; private set; }
    public int ERROR_SET_EQUALIZER_MODE { get; private set; }
    public int EQUALIZER_MODE_NOT_SUPPORTED { get; private set; }

    /// <summary>The service's API level; 0 in the editor, which has no build service to ask.</summary>
    static int ServiceApiLevel => Platforms.InEditor ? 0 : VYXBuildAPI.Instance.serviceApiLevel();

    public void SetEqualizerMode(int equalizerType)
    {
        if (ServiceApiLevel < audioMinimumApiLevel)
        {
            Log.Warning(notSupported);
            return;
        }
        if (audioAPI is null) return;
        Log.Info("AudioEqualizer : Setting mode through manager " + equalizerType.ToString(System.Globalization.CultureInfo.InvariantCulture));
        audioAPI.setEqualizerMode(equalizerType);
    }

    public int[]? GetSupportedEqualizerModes()
    {
        if (ServiceApiLevel < audioMinimumApiLevel)
        {
            Log.Warning(notSupported);
            return null;
        }
        if (audioAPI is null)
        {
            Log.Info("AudioEqualizer : null API instance");
            return null;
        }
        return audioAPI.getSupportedEqualizerModes();
    }

    public int GetEqualizerMode()
    {
        if (ServiceApiLevel < audioMinimumApiLevel)
        {
            Log.Warning(notSupported);
            return -1;
        }
        return audioAPI?.getEqualizerMode() ?? -1;
    }

    protected override void OnStart()
    {
        if (Platforms.InEditor) return;
        if (ServiceApiLevel < 5)
        {
            Log.Warning(notSupported);
            return;
        }
        audioAPI = VYXPersistance<VYXManager>.Instance?.GetAudioAPI();
        if (audioAPI is not { } a) return;
        MODE_MOVIES = a.MODE_MOVIES;
        MODE_MUSIC = a.MODE_MUSIC;
        MODE_SPORTS = a.MODE_SPORTS;
        MODE_PRIVACY_VOICECALL = a.MODE_PRIVACY_VOICECALL;
        MODE_FLAT = a.MODE_FLAT;
        MODE_SPOKEN_WORD = a.MODE_SPOKEN_WORD;
        MODE_GAME = a.MODE_GAME;
        MODE_BASS_BOOST_EFFECT = a.MODE_BASS_BOOST_EFFECT;
        MODE_LOUDNESS_ENHANCER = a.MODE_LOUDNESS_ENHANCER;
        MODE_ACOUSTIC = a.MODE_ACOUSTIC;
        MODE_ELECTRONICS = a.MODE_ELECTRONICS;
        ERROR_SET_EQUALIZER_MODE = a.ERROR_SET_EQUALIZER_MODE;
        EQUALIZER_MODE_NOT_SUPPORTED = a.EQUALIZER_MODE_NOT_SUPPORTED;
    }

    protected override void OnEnable() => Subscribe();

    protected override void OnDisable() => Unsubscribe();

    protected override void OnPause(bool paused)
    {
        if (paused) Unsubscribe();
        else Subscribe();
    }

    void Subscribe()
    {
        if (subscribed) return;
        subscribed = true;
        VYXAudioAPI.AudioCallback.onSuccess.Add(successHandler);
        VYXAudioAPI.AudioCallback.onError.Add(errorHandler);
    }

    void Unsubscribe()
    {
        subscribed = false;
        VYXAudioAPI.AudioCallback.onSuccess.Remove(successHandler);
        VYXAudioAPI.AudioCallback.onError.Remove(errorHandler);
    }

    /// <summary>Service thread.</summary>
    void OnServiceSuccess(int commandId) => MainThreadDispatcher.Execute(() => OnSuccess.Handlers?.Invoke(commandId));

    /// <summary>Service thread.</summary>
    void OnServiceError(int commandId, int errorCode) => MainThreadDispatcher.Execute(() => OnError.Handlers?.Invoke(commandId, errorCode));
}
