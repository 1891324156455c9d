namespace VYXSDK.Toolkit.UI;

/// <summary>Key commands: typed text, back-space, pages, new line, enter, the voice key and shift.</summary>
public sealed partial class VYXVirtualKeyBoard
{
    /// <summary>One key's command: a command of <see cref="Constants"/>, or a plain key's label, appended whole to the
    /// bound field's text (wherever its caret was put).</summary>
    public void HandleMessage(string command)
    {
        if (!isUpperCase) j_counter = 0;
        switch (command)
        {
            case Constants.VOICECOMMAND:
                if (j_input is null) break;
                VYXVoiceManager.Instance?.ShowVoiceToolkit();
                voiceCommandField = j_input;
                isListeningForVoiceCommand = true;
                HideKeyBoard(true, true, false);
                break;
            case Constants.SPECIAL_CHARACTERS:
                if (special_characters is not { ActiveSelf: true }) ShowPage(letters: false);
                break;
            case Constants.ALPHABETS:
                if (alphabets is not { ActiveSelf: true }) ShowPage(letters: true);
                break;
            case Constants.BACK_SPACE:
                if (j_input is not { Text: { Length: > 0 } before }) break;
                isBackSpacePressed = true;
                j_input.Text = before[..^1];
                break;
            case Constants.NEWLINE:
                if (j_input is not null && j_input.isMultiLineSupported()) j_input.Text += "\n";
                break;
            case Constants.CASE_TAP:
                Shift();
                break;
            case Constants.ENTER:
                j_input?.HandleKeyboardEnterKey();
                HideKeyBoard(false, false, false);
                break;
            default:
                if (j_input is not null) j_input.Text += command;
                break;
        }
        if (j_prevButton != Constants.CASE_TAP) j_counter = 0;
        if (isTempUpper && command != Constants.CASE_TAP && !isAllCaps)
        {
            Broadcast(Constants.CASE_LOWER);
            isUpperCase = false;
            isTempUpper = false;
        }
        if (command != Constants.CASE_TAP) OnKeyPressed.Handlers?.Invoke(command);
        j_prevButton = command;
    }

    public void HandleMessage(string type, string msg) { }

    /// <summary>A key was released: releasing back-space stops the hold that clears.</summary>
    public void KeyUp(string command)
    {
        if (command != Constants.BACK_SPACE) return;
        backSpacePressTimer = 0;
        isBackSpacePressed = false;
    }

    /// <summary>One-shot capitals from lower case, caps lock on a second tap (always from lower case, within the
    /// double-tap window from upper case), lower case otherwise.</summary>
    void Shift()
    {
        if (isKeyBoardOpenedFirstTime)
        {
            isKeyBoardOpenedFirstTime = false;
            isUpperCase = isTempUpper = true;
            Broadcast(Constants.CASE_UPPER);
        }
        else if (j_prevButton == Constants.CASE_TAP && j_counter < j_doubleTapDelay)
        {
            isAllCaps = isUpperCase = isTempUpper = true;
            j_counter = j_doubleTapDelay + 1;
            Broadcast(Constants.CASE_UPPER);
        }
        else if (isUpperCase)
        {
            isAllCaps = isUpperCase = isTempUpper = false;
            Broadcast(Constants.CASE_LOWER);
        }
        else
        {
            isTempUpper = !isTempUpper;
            Broadcast(isTempUpper ? Constants.CASE_UPPER : Constants.CASE_LOWER);
        }
    }

    void Broadcast(string command) => j_handler?.Invoke(command);

    /// <summary>The clear key, or back-space held for a second: empties the field and the preview.</summary>
    public void OnClearButtonClicked()
    {
        if (j_input is not null) j_input.Text = "";
        SetPreview("");
        OnKeyboardTextClear.Handlers?.Invoke();
    }
}
