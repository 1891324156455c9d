using System.Collections;
using System.Text;
using Vyx.Engine;
using Vyx.Java;

namespace Vyx.Headset;

/// <summary>
/// The headset's speech recognizer and wake-phrase detector. A speech listener hears the languages once it
/// registers. A listening request reports beginning and ready; what is said (typed, or handed to
/// <see cref="Say"/>) comes as partial results; the end of the utterance (Enter, <see cref="Finish"/>,
/// <see cref="stopListening"/>, or the request's time-out of silence after something was said) reports end,
/// the result and the session's end. Silence for the whole time-out reports <see cref="ERROR_SPEECH_TIMEOUT"/>.
/// The time-out runs on the engine's clock. Requests while idle to stop or cancel are silent.
/// </summary>
public sealed partial class VoiceService
{
    public const int EVENT_SPEECH_BEGINNING = 1;
    public const int EVENT_SPEECH_READY = 2;
    public const int EVENT_SPEECH_END = 3;
    public const int ERROR_AUDIO = 1;
    public const int ERROR_SERVER = 2;
    public const int ERROR_CLIENT = 3;
    public const int ERROR_NETWORK = 4;
    public const int ERROR_NO_MATCH = 5;
    public const int ERROR_SPEECH_TIMEOUT = 6;
    public const int ERROR_RECOGNIZER_BUSY = 7;
    public const int ERROR_INITIALIZATION_FAIL = 8;
    public const int ERROR_INSUFFICIENT_PERMISSIONS = 9;
    public const int ERROR_INITIALIZATION_TIMEOUT_OR_INTERNET = 10;
    public const int HOT_WORD_ID_HELLO_ZEL = 11;

    /// <summary>The languages the recognizer reports, as the JSON array it sends.</summary>
    public const string Languages = "[\"en-US\"]";

    public const string CancelReason = "cancelled by the application";

    readonly SimulatedHeadset headset;
    readonly CallbackList speech;
    readonly CallbackList hotword;
    readonly Lock gate = new();
    readonly StringBuilder heard = new();
    bool listening;
    int session;
    int failNext;
    double lastSound;
    float timeoutSeconds;

    internal VoiceService(SimulatedHeadset headset)
    {
        this.headset = headset;
        speech = headset.NewCallbacks(HeadsetNames.SpeechRecognizerCallback);
        hotword = headset.NewCallbacks(HeadsetNames.HotWordCallback);
    }

    public CallbackList SpeechClients => speech;

    public CallbackList HotwordClients => hotword;

    /// <summary>A listening request is open: what is said now is heard.</summary>
    public bool Listening
    {
        get
        {
            lock (gate) return listening;
        }
    }

    /// <summary>How many listening requests were opened.</summary>
    public int Sessions
    {
        get
        {
            lock (gate) return session;
        }
    }

    /// <summary>The language, result count and time-out of the last request.</summary>
    public (string Language, int MaxResults, long TimeoutMs) LastRequest { get; private set; }

    long Now => (long)(headset.Run.Time.RealTime * 1e9);

    // ---- the Java voice object ----

    /// <summary>Either listener, told apart by its interface; a speech listener hears the languages.</summary>
    public void registerCallback(JavaProxy callback)
    {
        var list = ListOf(callback);
        list.Register(callback);
        if (list == speech && headset.ServiceAlive) speech.NotifyOne(callback, "onInit", Languages);
    }

    public void unregisterCallback(JavaProxy callback) => ListOf(callback).Unregister(callback);

    public bool isCallbackRegistered(JavaProxy callback) => ListOf(callback).IsRegistered(callback);

    CallbackList ListOf(JavaProxy callback) => callback.InterfaceName == hotword.Interface ? hotword : speech;

    public bool isSpeechRecognizerAvailable() => headset.ServiceAlive;

    /// <summary>Initialises again: the languages, or the provoked failure.</summary>
    public void retryInitialization()
    {
        if (TakeFailure() is { } code) speech.Notify("onError", code);
        else speech.Notify("onInit", Languages);
    }

    /// <summary>A second request while one is open is busy; a language the recognizer lacks is the client's error.</summary>
    public void startListening(string language, int maxResult, long timeoutMs)
    {
        ArgumentNullException.ThrowIfNull(language);
        if (!headset.ServiceAlive) return;
        LastRequest = (language, maxResult, timeoutMs);
        int id;
        lock (gate)
        {
            var refused = TakeFailureLocked()
                ?? (listening ? ERROR_RECOGNIZER_BUSY : (int?)null)
                ?? (!Languages.Contains($"\"{language}\"", StringComparison.Ordinal) ? ERROR_CLIENT : (int?)null);
            if (refused is { } code)
            {
                speech.Notify("onError", code);
                return;
            }
            listening = true;
            id = ++session;
            heard.Clear();
            lastSound = headset.Run.Time.UnscaledTime;
            timeoutSeconds = Math.Max(0, timeoutMs) / 1000f;
            speech.Notify("onSpeechEvent", EVENT_SPEECH_BEGINNING, Now);
            speech.Notify("onSpeechEvent", EVENT_SPEECH_READY, Now);
        }
        var run = headset.Run;
        run.Post(() => run.StartRoutine(WatchSilence(id)));
    }

    /// <summary>Ends the utterance: what was heard so far is the result.</summary>
    public void stopListening() => EndUtterance(emptyIsNoMatch: false);

    public void cancelListening()
    {
        lock (gate)
        {
            if (!listening) return;
            listening = false;
            speech.Notify("onSpeechCancelled", CancelReason, Now);
            speech.Notify("onSpeechSessionEnd", Now);
        }
    }

    // ---- provoked events ----

    /// <summary>The next listening request (or initialisation) fails with <paramref name="errorCode"/>.</summary>
    public void FailNext(int errorCode)
    {
        lock (gate) failNext = errorCode;
    }

    /// <summary>The wake phrase was heard.</summary>
    public void DetectHotword(float confidence) => hotword.Notify("onHotwordDetected", HOT_WORD_ID_HELLO_ZEL, confidence);

    int? TakeFailure()
    {
        lock (gate) return TakeFailureLocked();
    }

    int? TakeFailureLocked()
    {
        if (failNext == 0) return null;
        var code = failNext;
        failNext = 0;
        return code;
    }

    /// <summary>Main thread: waits out the silence on the engine's real clock; any sound restarts the wait.</summary>
    IEnumerator WatchSilence(int id)
    {
        while (true)
        {
            double due;
            lock (gate)
            {
                if (!listening || session != id) yield break;
                due = lastSound + timeoutSeconds;
            }
            var left = due - headset.Run.Time.UnscaledTime;
            if (left <= 0)
            {
                TimeOut(id);
                yield break;
            }
            yield return Wait.RealSeconds((float)left);
        }
    }

    void TimeOut(int id)
    {
        lock (gate)
        {
            if (!listening || session != id) return;
            if (heard.Length == 0)
            {
                listening = false;
                speech.Notify("onError", ERROR_SPEECH_TIMEOUT);
                speech.Notify("onSpeechSessionEnd", Now);
                return;
            }
        }
        EndUtterance(emptyIsNoMatch: false);
    }
}
