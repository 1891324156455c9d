namespace VYXSDK;

/// <summary>Where the iPhone's native library reports its keyboard; the arguments pass on in order. The text is never logged.</summary>
public static class SoftInputCallbackiOS
{
    /// <summary>Raised as (to source, device type, input type, default text).</summary>
    public static void OnSoftInputRequested(int inputSource, int cursorPosition, int maxLength, string initialValue) =>
        VYXInteractionAPI.SoftInputCallback.onSoftInputRequested.Handlers?.Invoke(inputSource, cursorPosition, maxLength, initialValue);

    public static void OnSoftInputDismissed(int inputSource, int inputType) =>
        VYXInteractionAPI.SoftInputCallback.onSoftInputDismissed.Handlers?.Invoke(inputSource, inputType);

    public static void OnSoftKeyboardTextInput(int inputSource, string input) =>
        VYXInteractionAPI.SoftInputCallback.onSoftKeyboardTextInput.Handlers?.Invoke(inputSource, input);
}
