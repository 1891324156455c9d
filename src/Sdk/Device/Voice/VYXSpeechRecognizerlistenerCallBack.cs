using Vyx.Java;

namespace VYXSDK;

/// <summary>The speech-recognizer listener as the service calls it, on its own thread; each report raises its event as received.</summary>
public sealed class VYXSpeechRecognizerlistenerCallBack() : JavaProxy(VYXConstant.SPEECH_RECOGNIZER_LISTNER_PACAKGE)
{
    /// <summary>The service's array of language codes becomes the record {"languages":[...]}, unchecked: an empty
    /// text gives {"languages":}, which a reader rejects.</summary>
    public void onInit(string languageJson)
    {
        if (VYXVoiceAPI.SpeechRecognizerCallback.onInit.Handlers is { } h) h("{\"languages\":" + languageJson + "}");
    }

    public void onSpeechEvent(int eventId, long timestampNs) => VYXVoiceAPI.SpeechRecognizerCallback.onSpeechEvent.Handlers?.Invoke(eventId, timestampNs);

    public void onError(int errorId) => VYXVoiceAPI.SpeechRecognizerCallback.onSpeechError.Handlers?.Invoke(errorId);

    public void onSpeechResults(string jsonResult, long timestampNs) => VYXVoiceAPI.SpeechRecognizerCallback.onSpeechResults.Handlers?.Invoke(jsonResult, timestampNs);

    public void onSpeechPartialResults(string jsonResult, long timestampNs) => VYXVoiceAPI.SpeechRecognizerCallback.onSpeechPartialResults.Handlers?.Invoke(jsonResult, timestampNs);

    public void onSpeechIntents(string jsonResult, long timestampNs) => VYXVoiceAPI.SpeechRecognizerCallback.onSpeechIntents.Handlers?.Invoke(jsonResult, timestampNs);

    public void onSpeechSessionEnd(long timeStampNS) => VYXVoiceAPI.SpeechRecognizerCallback.onSpeechSessionEnd.Handlers?.Invoke(timeStampNS);

    public void onSpeechCancelled(string cancelReason, long timeStampNS) => VYXVoiceAPI.SpeechRecognizerCallback.onSpeechCancelled.Handlers?.Invoke(cancelReason, timeStampNS);
}
