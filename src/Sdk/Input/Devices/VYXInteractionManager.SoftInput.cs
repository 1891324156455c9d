namespace VYXSDK;

/// <summary>
/// The phone's soft keyboard: the text fields open and close it and send what the headset keyboard types; the
/// service's reports are re-raised on its own thread, where the text fields pick them up. The typed text is
/// never logged. In the editor nothing happens.
/// </summary>
public sealed partial class VYXInteractionManager
{
    public void requestSoftInput(int inputType, string defaultText)
    {
        if (InEditor) return;
        var api = VYXInteractionAPI.Instance;
        api.requestSoftInput(api.INPUT_SOURCE_2D, api.DEVICE_TYPE_VIRTUAL_KEYBOARD, inputType, defaultText);
    }

    public void dismissSoftInput()
    {
        if (InEditor) return;
        var api = VYXInteractionAPI.Instance;
        api.dismissSoftInput(api.INPUT_SOURCE_2D, api.DEVICE_TYPE_VIRTUAL_KEYBOARD);
    }

    public void setSoftKeyboardTextInput(string text)
    {
        if (InEditor) return;
        var api = VYXInteractionAPI.Instance;
        api.setSoftKeyboardTextInput(api.INPUT_SOURCE_3D, text);
    }

    public void SubscribeSoftInputEvents()
    {
        VYXInteractionAPI.SoftInputCallback.onSoftInputRequested.Add(onSoftInputRequestedCallback);
        VYXInteractionAPI.SoftInputCallback.onSoftInputDismissed.Add(onSoftInputDismissedCallback);
        VYXInteractionAPI.SoftInputCallback.onSoftKeyboardTextInput.Add(onSoftKeyboardTextInputCallback);
    }

    public void UnScubscribeSoftInputEvents()
    {
        VYXInteractionAPI.SoftInputCallback.onSoftInputRequested.Remove(onSoftInputRequestedCallback);
        VYXInteractionAPI.SoftInputCallback.onSoftInputDismissed.Remove(onSoftInputDismissedCallback);
        VYXInteractionAPI.SoftInputCallback.onSoftKeyboardTextInput.Remove(onSoftKeyboardTextInputCallback);
    }

    void onSoftInputRequestedCallback(int toSource, int deviceType, int inputType, string defaultText)
    {
        if (!InEditor) onSoftInputRequested.Handlers?.Invoke(toSource, deviceType, inputType, defaultText);
    }

    void onSoftInputDismissedCallback(int toSource, int deviceType)
    {
        if (!InEditor) onSoftInputDismissed.Handlers?.Invoke(toSource, deviceType);
    }

    void onSoftKeyboardTextInputCallback(int fromSource, string text)
    {
        if (!InEditor) onSoftKeyboardTextInput.Handlers?.Invoke(fromSource, text);
    }
}
