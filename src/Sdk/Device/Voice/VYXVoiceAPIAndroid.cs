/*
 * Turns the voice bridge's members into calls by name on one JavaService, which serves constants,
 * registrations and requests alike. A constant is looked up under its C# property's name, except
 * for the hotword id, whose Java spelling differs. getVoice passes the activity and the name of
 * the Java getter to the service. Reports from Java come in through the two callback proxies
 * handed over at registration. VYXVoiceManager compares incoming ids and codes with these
 * constants to name events and errors.
 */
namespace VYXSDK;

/// <summary>The voice bridge over the Java voice object; constants are read from the Java class at every access.</summary>
public sealed class VYXVoiceAPIAndroid : VYXVoiceAPI
{
    const int threshold = 5;

    readonly JavaService service = new(VYXConstant.VOICE_PACKAGE);

    /// <summary>The same proxies serve every registration and unregistration.</summary>
    public readonly VYXSpeechRecognizerlistenerCallBack VYX_SpeechRecognizer_listenerCallBack = new();
    public readonly VYXHotwordlistenerCallBack VYX_Hotword_listenerCallBack = new();

    /// <summary>
    /// The field names come from nameof, so renaming a property also changes which Java field is
    /// read.
    /// </summary>
    int C(string field) => service.Constant(field);

    public override int EVENT_SPEECH_BEGINNING => C(nameof(EVENT_SPEECH_BEGINNING));
    public override int EVENT_SPEECH_READY => C(nameof(EVENT_SPEECH_READY));
    public override int EVENT_SPEECH_END => C(nameof(EVENT_SPEECH_END));
    public override int ERROR_AUDIO => C(nameof(ERROR_AUDIO));
    public override int ERROR_SERVER => C(nameof(ERROR_SERVER));
    public override int ERROR_CLIENT => C(nameof(ERROR_CLIENT));
    public override int ERROR_NETWORK => C(nameof(ERROR_NETWORK));
    public override int ERROR_NO_MATCH => C(nameof(ERROR_NO_MATCH));
    public override int ERROR_SPEECH_TIMEOUT => C(nameof(ERROR_SPEECH_TIMEOUT));
    public override int ERROR_RECOGNIZER_BUSY => C(nameof(ERROR_RECOGNIZER_BUSY));
    public override int ERROR_INITIALIZATION_FAIL => C(nameof(ERROR_INITIALIZATION_FAIL));
    public override int ERROR_INSUFFICIENT_PERMISSIONS => C(nameof(ERROR_INSUFFICIENT_PERMISSIONS));
    public override int ERROR_INITIALIZATION_TIMEOUT_OR_INTERNET => C(nameof(ERROR_INITIALIZATION_TIMEOUT_OR_INTERNET));

    /// <summary>The Java field is spelled with an underscore between HOT and WORD.</summary>
    public override int HOTWORD_ID_HELLO_ZEL => C("HOT_WORD_ID_HELLO_ZEL");

    public override void getVoice(object? activity) => service.Fetch(activity, "getVoiceAPI");

    public override bool registerCallbackSpeechRecognizerCallback() => service.Register(VYX_SpeechRecognizer_listenerCallBack, threshold);

    /// <summary>
    /// Passes the very proxy object that was registered; a new one would be a different listener.
    /// </summary>
    public override void unregisterCallbackSpeechRecognizerCallback() => service.Unregister(VYX_SpeechRecognizer_listenerCallBack);

    public override bool registerCallbackHotwordCallback() => service.Register(VYX_Hotword_listenerCallBack, threshold);

    public override void unregisterCallbackHotwordCallback() => service.Unregister(VYX_Hotword_listenerCallBack);

    public override void retryInitialization() => service.Call("retryInitialization");

    public override bool isSpeechRecognizerAvailable() => service.Answer(false, "isSpeechRecognizerAvailable");

    /// <summary>
    /// The language, result limit and time-out go on in this order as string, int and long,
    /// unchecked.
    /// </summary>
    public override void startListening(string language, int maxResult, long timeoutMs) =>
        service.Call("startListening", language, maxResult, timeoutMs);

    /// <summary>
    /// Fills in English and ten results: startListening(5000) becomes startListening("en-US", 10,
    /// 5000).
    /// </summary>
    public override void startListening(long timeoutMs) => startListening("en-US", 10, timeoutMs);

    public override void stopListening() => service.Call("stopListening");

    public override void cancelListening() => service.Call("cancelListening");
}
