namespace VYXSDK.Toolkit.UI;

/// <summary>Voice entry: the voice key hides the keyboard and opens the voice panel; the result becomes the field's text.</summary>
public sealed partial class VYXVirtualKeyBoard
{
    const string NoMatch = "ERROR_NO_MATCH";

    void SubscribeSpeech()
    {
        if (speechSubscribed) return;
        speechSubscribed = true;
        VYXVoiceManager.OnSpeechResults.Add(OnSpeechResult);
        VYXVoiceManager.OnSpeechError.Add(OnSpeechError);
        VYXVoiceManager.OnSpeechCancelled.Add(OnSpeechCancelled);
    }

    void UnsubscribeSpeech()
    {
        if (!speechSubscribed) return;
        speechSubscribed = false;
        VYXVoiceManager.OnSpeechResults.Remove(OnSpeechResult);
        VYXVoiceManager.OnSpeechError.Remove(OnSpeechError);
        VYXVoiceManager.OnSpeechCancelled.Remove(OnSpeechCancelled);
    }

    /// <summary>The result, without '.', ',' and '?' at either end, replaces the waiting field's text; then it is submitted.</summary>
    public void OnSpeechResult(string command, long timestamp)
    {
        VYXVoiceManager.Instance?.HideVoiceToolkit();
        if (isListeningForVoiceCommand && voiceCommandField is not null)
        {
            voiceCommandField.Text = command.Trim(speechResultTrimChars);
            isListeningForVoiceCommand = false;
            HideKeyBoard(false, false, true);
        }
        voiceCommandField = null;
    }

    /// <summary>No match: the field stays as it was and the keyboard hidden; any other error brings the keyboard back.</summary>
    public void OnSpeechError(string obj)
    {
        VYXVoiceManager.Instance?.HideVoiceToolkit();
        if (isListeningForVoiceCommand && voiceCommandField is { } field)
        {
            isListeningForVoiceCommand = false;
            if (obj == NoMatch) HideKeyBoard(false, false, false);
            else ShowKeyBoard(field);
        }
        voiceCommandField = null;
    }

    public void OnSpeechCancelled(string text, long timestamp)
    {
        VYXVoiceManager.Instance?.HideVoiceToolkit();
        if (isListeningForVoiceCommand && voiceCommandField is not null)
        {
            isListeningForVoiceCommand = false;
            HideKeyBoard(false, false, false);
        }
        voiceCommandField = null;
    }
}
