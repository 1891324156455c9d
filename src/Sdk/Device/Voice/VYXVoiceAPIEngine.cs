/*
 * Stands in for the Java bridge with members that keep no state and call nothing. Callers can run
 * the same code against it: VYXVoiceManager.StartListening still raises OnSpeechStart, but no
 * event, result or error follows from here. The false from isSpeechRecognizerAvailable is what
 * tells them that speech is missing, since both registrations return true.
 */
namespace VYXSDK;

/// <summary>iPhone builds: no recognizer. Fixed constants, registrations that succeed, and requests that go nowhere.</summary>
public sealed class VYXVoiceAPIEngine : VYXVoiceAPI
{
    public override int EVENT_SPEECH_BEGINNING => 1;
    public override int EVENT_SPEECH_READY => 2;
    public override int EVENT_SPEECH_END => -1;
    /// <summary>
    /// Error codes reuse event numbers: 1 is both ERROR_AUDIO and EVENT_SPEECH_BEGINNING. A number
    /// therefore has meaning only within its kind, and must stay distinct there for the manager's
    /// comparisons.
    /// </summary>
    public override int ERROR_AUDIO => 1;
    public override int ERROR_SERVER => 2;
    public override int ERROR_CLIENT => 3;
    public override int ERROR_NETWORK => 4;
    public override int ERROR_NO_MATCH => 5;
    public override int ERROR_SPEECH_TIMEOUT => 6;
    public override int ERROR_RECOGNIZER_BUSY => 7;
    public override int ERROR_INITIALIZATION_FAIL => 8;
    public override int ERROR_INSUFFICIENT_PERMISSIONS => 9;
    public override int ERROR_INITIALIZATION_TIMEOUT_OR_INTERNET => 10;
    public override int HOTWORD_ID_HELLO_ZEL => 11;

    public override void getVoice(object? activity) { }
    public override bool registerCallbackSpeechRecognizerCallback() => true;
    public override void unregisterCallbackSpeechRecognizerCallback() { }
    public override bool registerCallbackHotwordCallback() => true;
    public override void unregisterCallbackHotwordCallback() { }
    public override void retryInitialization() { }
    public override bool isSpeechRecognizerAvailable() => false;
    public override void startListening(string language, int maxResult, long timeoutMs) { }
    public override void startListening(long timeoutMs) { }
    public override void stopListening() { }
    public override void cancelListening() { }
}
