using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The headset service's speech recognizer and wake-phrase detector: listening requests in a language, with
/// a time-out, and the two listeners that report recognizer events, partial and final results, intents,
/// errors, cancelled and ended sessions, and detected wake phrases. Without the Java voice object every
/// operation answers its neutral value and calls nothing.
/// </summary>
public abstract class VYXVoiceAPI : VYXBridge<VYXVoiceAPI, VYXVoiceAPIAndroid, VYXVoiceAPIEngine>
{
    /// <summary>Raised by the speech-recognizer listener on the service's thread, in the order the service reports.</summary>
    public static class SpeechRecognizerCallback
    {
        /// <summary>With {"languages": followed by the service's JSON array of language codes and a closing brace.</summary>
        public static readonly RunEvent<Action<string>> onInit = new();

        /// <summary>With the event id (compare with the EVENT_SPEECH_ constants) and a timestamp in nanoseconds.</summary>
        public static readonly RunEvent<Action<int, long>> onSpeechEvent = new();

        /// <summary>With the error id (compare with the ERROR_ constants).</summary>
        public static readonly RunEvent<Action<int>> onSpeechError = new();

        public static readonly RunEvent<Action<string, long>> onSpeechResults = new();
        public static readonly RunEvent<Action<string, long>> onSpeechPartialResults = new();
        public static readonly RunEvent<Action<string, long>> onSpeechIntents = new();
        public static readonly RunEvent<Action<long>> onSpeechSessionEnd = new();

        /// <summary>With the service's reason and a timestamp in nanoseconds.</summary>
        public static readonly RunEvent<Action<string, long>> onSpeechCancelled = new();
    }

    /// <summary>Raised by the hotword listener on the service's thread.</summary>
    public static class HotwordCallback
    {
        /// <summary>With the word id (compare with <see cref="HOTWORD_ID_HELLO_ZEL"/>) and the confidence.</summary>
        public static readonly RunEvent<Action<int, float>> onHotwordDetected = new();
    }

    // Event and error ids overlap in value: an id means something only with the callback that carried it.
    public abstract int EVENT_SPEECH_BEGINNING { get; }
    public abstract int EVENT_SPEECH_READY { get; }
    public abstract int EVENT_SPEECH_END { get; }
    public abstract int ERROR_AUDIO { get; }
    public abstract int ERROR_SERVER { get; }
    public abstract int ERROR_CLIENT { get; }
    public abstract int ERROR_NETWORK { get; }
    public abstract int ERROR_NO_MATCH { get; }
    public abstract int ERROR_SPEECH_TIMEOUT { get; }
    public abstract int ERROR_RECOGNIZER_BUSY { get; }
    public abstract int ERROR_INITIALIZATION_FAIL { get; }
    public abstract int ERROR_INSUFFICIENT_PERMISSIONS { get; }
    public abstract int ERROR_INITIALIZATION_TIMEOUT_OR_INTERNET { get; }
    public abstract int HOTWORD_ID_HELLO_ZEL { get; }

    /// <summary>Takes the voice object from <paramref name="activity"/>; null keeps the earlier one.</summary>
    public abstract void getVoice(object? activity);

    public abstract bool registerCallbackSpeechRecognizerCallback();
    public abstract void unregisterCallbackSpeechRecognizerCallback();
    public abstract bool registerCallbackHotwordCallback();
    public abstract void unregisterCallbackHotwordCallback();
    public abstract void retryInitialization();
    public abstract bool isSpeechRecognizerAvailable();

    /// <summary>Asks for at most <paramref name="maxResult"/> results; the service gives up after <paramref name="timeoutMs"/> ms of silence.</summary>
    public abstract void startListening(string language, int maxResult, long timeoutMs);

    /// <summary>In "en-US", with at most 10 results.</summary>
    public abstract void startListening(long timeoutMs);

    public abstract void stopListening();
    public abstract void cancelListening();
}
