using Vyx.Engine;

namespace VYXSDK;

/// <summary>A recognised phrase, as handed to a speech-keyword callback.</summary>
public class SpeechEventData(EventSystem? eventSystem) : BaseInputEventData(eventSystem)
{
    public TimeSpan PhraseDuration { get; set; }

    public DateTime PhraseStartTime { get; set; }

    public string? RecognizedText { get; set; }
}
