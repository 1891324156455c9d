using Vyx.Engine;

namespace VYXSDK;

/// <summary>The recognizer's reports raised again, on the main thread (<see cref="OnSpeechStart"/> on the caller's), in the recognizer's order.</summary>
public sealed partial class VYXVoiceManager
{
    /// <summary>A recognizer event; an id that matches none of the three is carried as its number.</summary>
    public enum SpeechEvent
    {
        Beginning = 1,
        Ready = 2,
        End = 3,
    }

    /// <summary>Raised by <see cref="StartListening"/> after the request went to the bridge, on the caller's thread.</summary>
    public static readonly RunEvent<Action> OnSpeechStart = new();

    /// <summary>With the event and its timestamp in nanoseconds.</summary>
    public static readonly RunEvent<Action<SpeechEvent, long>> OnSpeechEvent = new();

    /// <summary>The texts come as the recognizer delivered them; readers trim them themselves.</summary>
    public static readonly RunEvent<Action<string, long>> OnSpeechPartialResults = new();
    public static readonly RunEvent<Action<string, long>> OnSpeechResults = new();
    public static readonly RunEvent<Action<string, long>> OnSpeechIntents = new();

    /// <summary>With the error's constant name, such as "ERROR_NO_MATCH", or "Unknown Error".</summary>
    public static readonly RunEvent<Action<string>> OnSpeechError = new();

    /// <summary>With the recognizer's reason and a timestamp.</summary>
    public static readonly RunEvent<Action<string, long>> OnSpeechCancelled = new();

    public static readonly RunEvent<Action<long>> OnSpeechSessionEnd = new();

    /// <summary>With the word id and the confidence.</summary>
    public static readonly RunEvent<Action<int, float>> OnHotwordDetected = new();
}
