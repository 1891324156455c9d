namespace VYXSDK;

/// <summary>The audio bridge over the Java audio object; constants are read from the Java class at every access.</summary>
public sealed class VYXAudioAPIAndroid : VYXAudioAPI
{
    readonly JavaService service = new(VYXConstant.AUDIO_PACKAGE);

    /// <summary>The same proxy serves every registration and unregistration.</summary>
    public readonly VYXAudioCallback VYX_Audio_listenerCallback = new();

    int C(string field) => service.Constant(field);

    public override int MODE_MOVIES => C(nameof(MODE_MOVIES));
    public override int MODE_MUSIC => C(nameof(MODE_MUSIC));
    public override int MODE_SPORTS => C(nameof(MODE_SPORTS));
    public override int MODE_PRIVACY_VOICECALL => C(nameof(MODE_PRIVACY_VOICECALL));
    public override int MODE_FLAT => C(nameof(MODE_FLAT));
    public override int MODE_SPOKEN_WORD => C(nameof(MODE_SPOKEN_WORD));
    public override int MODE_GAME => C(nameof(MODE_GAME));
    public override int MODE_BASS_BOOST_EFFECT => C(nameof(MODE_BASS_BOOST_EFFECT));
    public override int MODE_LOUDNESS_ENHANCER => C(nameof(MODE_LOUDNESS_ENHANCER));
    public override int MODE_ACOUSTIC => C(nameof(MODE_ACOUSTIC));
    public override int MODE_ELECTRONICS => C(nameof(MODE_ELECTRONICS));
    public override int ERROR_SET_EQUALIZER_MODE => C(nameof(ERROR_SET_EQUALIZER_MODE));
    public override int EQUALIZER_MODE_NOT_SUPPORTED => C(nameof(EQUALIZER_MODE_NOT_SUPPORTED));

    public override void getAudioInstance(object? activity) => service.Fetch(activity, "getAudioAPI");

    /// <summary>The bridge exists only from service API level 5, so the service is always asked first.</summary>
    public override bool registerAudioCallback() =>
        service.Instance is { } audio && CallbackRegistration.IfUnregistered(audio, VYX_Audio_listenerCallback);

    public override void unregisterAudioCallback() => service.Unregister(VYX_Audio_listenerCallback);

    public override void setEqualizerMode(int equalizerType) => service.Call("setEqualizerMode", equalizerType);

    public override int[]? getSupportedEqualizerModes() => service.Answer<int[]?>(null, "getSupportedEqualizerModes");

    public override int getEqualizerMode() => service.Answer(-1, "getEqualizerMode");
}
