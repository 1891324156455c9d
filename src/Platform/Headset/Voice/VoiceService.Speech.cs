namespace Vyx.Headset;

/// <summary>What the simulated user says: typed characters, whole phrases, and the end of the utterance.</summary>
public sealed partial class VoiceService
{
    /// <summary>One typed character is heard; the listeners hear what was said so far. Main thread.</summary>
    public void Type(char c)
    {
        lock (gate)
        {
            if (!listening || char.IsControl(c)) return;
            heard.Append(c);
            Heard();
        }
    }

    /// <summary>The last character heard is taken back.</summary>
    public void Backspace()
    {
        lock (gate)
        {
            if (!listening || heard.Length == 0) return;
            heard.Length--;
            Heard();
        }
    }

    /// <summary>A phrase is said, word by word, and the utterance ends. Main thread.</summary>
    public void Say(string phrase)
    {
        ArgumentNullException.ThrowIfNull(phrase);
        lock (gate)
        {
            if (!listening) return;
            foreach (var word in phrase.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                if (heard.Length > 0) heard.Append(' ');
                heard.Append(word);
                Heard();
            }
        }
        Finish();
    }

    /// <summary>The speaker is done (Enter): the result, or no match when nothing was said.</summary>
    public void Finish() => EndUtterance(emptyIsNoMatch: true);

    void Heard()
    {
        lastSound = headset.Run.Time.UnscaledTime;
        speech.Notify("onSpeechPartialResults", heard.ToString(), Now);
    }

    void EndUtterance(bool emptyIsNoMatch)
    {
        lock (gate)
        {
            if (!listening) return;
            listening = false;
            speech.Notify("onSpeechEvent", EVENT_SPEECH_END, Now);
            if (heard.Length > 0) speech.Notify("onSpeechResults", heard.ToString(), Now);
            else if (emptyIsNoMatch) speech.Notify("onError", ERROR_NO_MATCH);
            speech.Notify("onSpeechSessionEnd", Now);
        }
    }
}
