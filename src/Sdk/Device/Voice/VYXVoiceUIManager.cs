/*
 * Translates the voice manager's events into two labels and two buttons. Speech events drive the
 * status line, partial results replace the text as they come, and a final result or an error
 * clears the status and picks the buttons. SetStatus, SetResult and ShowButtons do the changes and
 * skip parts that are not set. Button presses go back to the voice manager, OK and Retry after a
 * short delay, Close and Back at once.
 */
using System.Collections;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The floating voice panel: the prompt, the recognizer's state ("Preparing...", "Listening..."), what was
/// heard, and short messages for errors, with OK and Retry as each case wants. OK and Close hide the whole
/// panel (which stops listening); Retry asks again. It listens to the voice manager's events from its first
/// start to its destruction, hidden or not, and talks to nothing but the voice manager.
/// </summary>
public sealed class VYXVoiceUIManager : Component, IBackHandler
{
    public enum VoiceErrorButtonType
    {
        OK = 0,
        RETRY = 1,
    }

    public const string Prompt = "Try saying something";
    public const string Preparing = "Preparing...";
    public const string Listening = "Listening...";
    public const string NoVoice = "No voice detected.";

    /// <summary>Seconds a button's action waits, so its press shows before the panel changes.</summary>
    const float buttonDelay = 0.2f;

    /// <summary>
    /// Only these three are cut, and only at the ends: "Yes, please." becomes "Yes, please". Spaces
    /// stay, and they shield a mark that stands before them.
    /// </summary>
    static readonly char[] trimmed = ['.', ',', '?'];
    static readonly VoiceErrorButtonType[] okAndRetry = [VoiceErrorButtonType.OK, VoiceErrorButtonType.RETRY];
    static readonly VoiceErrorButtonType[] ok = [VoiceErrorButtonType.OK];
    static readonly VoiceErrorButtonType[] retry = [VoiceErrorButtonType.RETRY];

    public Label? StatusText;
    public Label? ResultText;
    public Image? StatusBackground;
    public SceneObject? OkButton;
    public SceneObject? RetryButton;

    /// <summary>
    /// Made once in the constructor, so OnDestroy removes the same delegates OnStart added.
    /// </summary>
    readonly Action<VYXVoiceManager.SpeechEvent, long> speechEvent;
    readonly Action<string, long> partial, result;
    readonly Action<string> error;
    /// <summary>
    /// Stays false for a panel destroyed before its first start, which then has nothing to remove.
    /// </summary>
    bool subscribed;

    public VYXVoiceUIManager()
    {
        speechEvent = OnSpeechEvent;
        partial = OnPartialResult;
        result = OnResult;
        error = OnError;
    }

    protected override void OnStart()
    {
        subscribed = true;
        VYXVoiceManager.OnSpeechEvent.Add(speechEvent);
        VYXVoiceManager.OnSpeechPartialResults.Add(partial);
        VYXVoiceManager.OnSpeechResults.Add(result);
        VYXVoiceManager.OnSpeechError.Add(error);
    }

    protected override void OnDestroy()
    {
        if (!subscribed) return;
        VYXVoiceManager.OnSpeechEvent.Remove(speechEvent);
        VYXVoiceManager.OnSpeechPartialResults.Remove(partial);
        VYXVoiceManager.OnSpeechResults.Remove(result);
        VYXVoiceManager.OnSpeechError.Remove(error);
    }

    /// <summary>Each showing starts at the prompt.</summary>
    protected override void OnEnable()
    {
        SetResult(Prompt);
        SetStatus("");
        ShowButtons([]);
    }

    protected override void OnUpdate()
    {
        // Checked each frame, so the pill follows the status text without SetStatus having to know
        // about it; an empty status hides it.
        if (StatusBackground && StatusText) StatusBackground!.Enabled = StatusText!.Text.Length > 0;
    }

    public void OnButtonClickOk() => StartRoutine(After(static () => VYXVoiceManager.Instance?.HideVoiceToolkit()));

    /// <summary>
    /// The texts reset at once, but the buttons stay for the delay so that the press can be seen.
    /// </summary>
    public void OnButtonClickRetry()
    {
        SetStatus("");
        SetResult(Prompt);
        StartRoutine(After(() =>
        {
            // Hidden before the request goes out, so that buttons shown by a report answering it
            // are not hidden again.
            ShowButtons([]);
            VYXVoiceManager.Instance?.StartListening();
        }));
    }

    public void OnButtonClickClose() => VYXVoiceManager.Instance?.HideVoiceToolkit();

    public void OnBackAction() => OnButtonClickClose();

    /// <summary>Dropped when the panel is hidden before the delay ends.</summary>
    static IEnumerator After(Action action)
    {
        yield return Wait.Seconds(buttonDelay);
        action();
    }

    void OnSpeechEvent(VYXVoiceManager.SpeechEvent e, long timestamp)
    {
        switch (e)
        {
            case VYXVoiceManager.SpeechEvent.Beginning:
                SetStatus(Preparing);
                ShowButtons([]);
                break;
            case VYXVoiceManager.SpeechEvent.Ready:
                SetStatus(Listening);
                ShowButtons([]);
                break;
            // Leaves text and buttons alone: the result or error that sets them is a separate
            // report.
            case VYXVoiceManager.SpeechEvent.End:
                SetStatus("");
                break;
        }
    }

    void OnPartialResult(string text, long timestamp) => SetResult(text);

    void OnResult(string text, long timestamp)
    {
        // Null, empty and the exact text "NO-MATCH" count as silence; the comparison is
        // case-sensitive and comes before the trim.
        SetResult(string.IsNullOrEmpty(text) || text == "NO-MATCH" ? NoVoice : text.Trim(trimmed));
        SetStatus("");
        ShowButtons(okAndRetry);
    }

    void OnError(string name)
    {
        SetStatus("");
        // The names are those VYXVoiceManager.ErrorName returns. Each case pairs its message with
        // a single button; a name not listed is shown within the message, with OK.
        var (message, buttons) = name switch
        {
            "ERROR_SPEECH_TIMEOUT" => (NoVoice, retry),
            "ERROR_RECOGNIZER_BUSY" => ("Processing...Please try again after sometime.", ok),
            "ERROR_INITIALIZATION_FAIL" => ("Initialization error. Please try again.", retry),
            "ERROR_INSUFFICIENT_PERMISSIONS" => ("Please check your phone and allow ZelVeyra to access the microphone.", ok),
            "ERROR_INITIALIZATION_TIMEOUT_OR_INTERNET" => ("Check your internet connection and try again.", retry),
            "ERROR_AUDIO" => ("Audio Error. Please try again after sometime.", ok),
            "ERROR_SERVER" => ("Server Error. Please try again after sometime.", ok),
            "ERROR_CLIENT" => ("Initialization Error. Please try again.", retry),
            "ERROR_NETWORK" => ("Check your internet connection and try again.", retry),
            "ERROR_NO_MATCH" => ("No results found.", retry),
            _ => ("Unknown Error: " + name, ok),
        };
        SetResult(message);
        ShowButtons(buttons);
    }

    /// <summary>Hides both, then shows each listed one.</summary>
    void ShowButtons(VoiceErrorButtonType[] shown)
    {
        // IndexOf gives -1 for a button not listed, so an empty array hides both and okAndRetry
        // shows both.
        if (OkButton) OkButton!.SetActive(Array.IndexOf(shown, VoiceErrorButtonType.OK) >= 0);
        if (RetryButton) RetryButton!.SetActive(Array.IndexOf(shown, VoiceErrorButtonType.RETRY) >= 0);
    }

    void SetStatus(string text)
    {
        if (StatusText) StatusText!.Text = text;
    }

    void SetResult(string text)
    {
        if (ResultText) ResultText!.Text = text;
    }
}
