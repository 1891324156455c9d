/*
 * Carries the recognizer's reports from the static callback events to the manager's own static
 * events. Subscribe and Unsubscribe attach and detach one fixed set of delegates, called from the
 * manager's OnEnable and OnDisable. Most reports are only posted to the main thread and raised
 * there; speech events and errors are also translated, from the bridge's numbers to an enum value
 * or a constant's name. The language report raises nothing and only sets the field that
 * StartListening reads.
 */
using Vyx.Engine;

namespace VYXSDK;

public sealed partial class VYXVoiceManager
{
    readonly Handlers handlers;

    /// <summary>The recognizer's nine reports as the manager hears them, on the recognizer's thread: all but the
    /// languages are posted to the main thread in arrival order.</summary>
    sealed class Handlers(VYXVoiceManager manager)
    {
        /// <summary>
        /// The delegates are kept in fields so that Unsubscribe removes the same ones Subscribe
        /// added; a lambda written out again there would be another delegate and match nothing.
        /// </summary>
        readonly Action<string> init = manager.OnInit;
        readonly Action<int, long> speechEvent = (id, ts) => MainThreadDispatcher.Execute(() => manager.RaiseSpeechEvent(id, ts));
        readonly Action<int> error = manager.OnError;
        /// <summary>
        /// Handlers is read inside the posted action, so the subscribers present when the main
        /// thread gets to it are the ones called, not those present when the report arrived.
        /// </summary>
        readonly Action<string, long> results = (text, ts) => MainThreadDispatcher.Execute(() => OnSpeechResults.Handlers?.Invoke(text, ts));
        readonly Action<string, long> partial = (text, ts) => MainThreadDispatcher.Execute(() => OnSpeechPartialResults.Handlers?.Invoke(text, ts));
        readonly Action<string, long> intents = (text, ts) => MainThreadDispatcher.Execute(() => OnSpeechIntents.Handlers?.Invoke(text, ts));
        readonly Action<long> sessionEnd = ts => MainThreadDispatcher.Execute(() => OnSpeechSessionEnd.Handlers?.Invoke(ts));
        readonly Action<string, long> cancelled = (reason, ts) => MainThreadDispatcher.Execute(() => OnSpeechCancelled.Handlers?.Invoke(reason, ts));
        readonly Action<int, float> hotword = (id, confidence) => MainThreadDispatcher.Execute(() => OnHotwordDetected.Handlers?.Invoke(id, confidence));

        public void Subscribe()
        {
            VYXVoiceAPI.SpeechRecognizerCallback.onInit.Add(init);
            VYXVoiceAPI.SpeechRecognizerCallback.onSpeechEvent.Add(speechEvent);
            VYXVoiceAPI.SpeechRecognizerCallback.onSpeechError.Add(error);
            VYXVoiceAPI.SpeechRecognizerCallback.onSpeechResults.Add(results);
            VYXVoiceAPI.SpeechRecognizerCallback.onSpeechPartialResults.Add(partial);
            VYXVoiceAPI.SpeechRecognizerCallback.onSpeechIntents.Add(intents);
            VYXVoiceAPI.SpeechRecognizerCallback.onSpeechSessionEnd.Add(sessionEnd);
            VYXVoiceAPI.SpeechRecognizerCallback.onSpeechCancelled.Add(cancelled);
            VYXVoiceAPI.HotwordCallback.onHotwordDetected.Add(hotword);
        }

        /// <summary>
        /// Must mirror Subscribe line for line: a delegate added there but not removed here would
        /// go on reporting after the manager is disabled.
        /// </summary>
        public void Unsubscribe()
        {
            VYXVoiceAPI.SpeechRecognizerCallback.onInit.Remove(init);
            VYXVoiceAPI.SpeechRecognizerCallback.onSpeechEvent.Remove(speechEvent);
            VYXVoiceAPI.SpeechRecognizerCallback.onSpeechError.Remove(error);
            VYXVoiceAPI.SpeechRecognizerCallback.onSpeechResults.Remove(results);
            VYXVoiceAPI.SpeechRecognizerCallback.onSpeechPartialResults.Remove(partial);
            VYXVoiceAPI.SpeechRecognizerCallback.onSpeechIntents.Remove(intents);
            VYXVoiceAPI.SpeechRecognizerCallback.onSpeechSessionEnd.Remove(sessionEnd);
            VYXVoiceAPI.SpeechRecognizerCallback.onSpeechCancelled.Remove(cancelled);
            VYXVoiceAPI.HotwordCallback.onHotwordDetected.Remove(hotword);
        }
    }

    /// <summary>Recognizer thread: the first language reported becomes the listening language; an unreadable record or an empty list changes nothing.</summary>
    void OnInit(string json)
    {
        try
        {
            // The pattern fails on a null record, a null list and an empty one alike. From
            // "de-DE", "fr-FR" it takes "de-DE", replacing even a languageCode the scene has set.
            // StartListening falls back to "en-US" if the stored text is null or empty.
            if (Json.FromJson<InitResult>(json) is { languages: [var first, ..] }) language = first;
        }
        catch (ArgumentException e)
        {
            Log.Warning($"VYXVoiceManager: the recognizer's languages cannot be read ({e.Message})");
        }
    }

    /// <summary>Main thread; maps with the bridge's constants of this moment, or passes the id on without a bridge.</summary>
    void RaiseSpeechEvent(int id, long timestamp)
    {
        // The cast accepts numbers outside the enum, so an unknown id such as 42 reaches
        // subscribers as (SpeechEvent)42. The ids must be compared rather than cast, since a
        // bridge numbers them its own way: VYXVoiceAPIEngine's end is -1, the enum's is 3.
        var mapped = (SpeechEvent)id;
        if (voiceAPI is { } v)
        {
            if (id == v.EVENT_SPEECH_BEGINNING) mapped = SpeechEvent.Beginning;
            else if (id == v.EVENT_SPEECH_READY) mapped = SpeechEvent.Ready;
            else if (id == v.EVENT_SPEECH_END) mapped = SpeechEvent.End;
        }
        OnSpeechEvent.Handlers?.Invoke(mapped, timestamp);
    }

    /// <summary>Recognizer thread: the code is named here. Before the bridge is found it cannot be named and is reported as unknown.</summary>
    void OnError(int code)
    {
        // The volatile field is read once into v, so the whole naming works on one bridge even if
        // the main thread sets the field meanwhile.
        var name = voiceAPI is { } v ? ErrorName(v, code) : UnknownError;
        MainThreadDispatcher.Execute(() => OnSpeechError.Handlers?.Invoke(name));
    }

    public const string UnknownError = "Unknown Error";

    /// <summary>
    /// A chain instead of a switch, because the codes are properties known only at run time; the
    /// first equal one wins. With VYXVoiceAPIEngine, code 5 fails nine comparisons and yields
    /// "ERROR_NO_MATCH". VYXVoiceUIManager.OnError matches these names as literal strings, so a
    /// renamed property must be changed there too.
    /// </summary>
    static string ErrorName(VYXVoiceAPI v, int code) =>
        code == v.ERROR_SPEECH_TIMEOUT ? nameof(v.ERROR_SPEECH_TIMEOUT)
        : code == v.ERROR_RECOGNIZER_BUSY ? nameof(v.ERROR_RECOGNIZER_BUSY)
        : code == v.ERROR_INITIALIZATION_FAIL ? nameof(v.ERROR_INITIALIZATION_FAIL)
        : code == v.ERROR_INSUFFICIENT_PERMISSIONS ? nameof(v.ERROR_INSUFFICIENT_PERMISSIONS)
        : code == v.ERROR_INITIALIZATION_TIMEOUT_OR_INTERNET ? nameof(v.ERROR_INITIALIZATION_TIMEOUT_OR_INTERNET)
        : code == v.ERROR_AUDIO ? nameof(v.ERROR_AUDIO)
        : code == v.ERROR_SERVER ? nameof(v.ERROR_SERVER)
        : code == v.ERROR_CLIENT ? nameof(v.ERROR_CLIENT)
        : code == v.ERROR_NETWORK ? nameof(v.ERROR_NETWORK)
        : code == v.ERROR_NO_MATCH ? nameof(v.ERROR_NO_MATCH)
        : UnknownError;
}
