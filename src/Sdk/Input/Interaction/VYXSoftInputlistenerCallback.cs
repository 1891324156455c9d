using Vyx.Java;

namespace VYXSDK;

/// <summary>The phone's soft-keyboard listener, on the service's thread.</summary>
public sealed class VYXSoftInputlistenerCallback() : JavaProxy(VYXConstant.SOFT_INPUT_LISTENER_PACKAGE)
{
    public void onSoftInputRequested(int toSource, int deviceType, int inputType, string defaultText) =>
        VYXInteractionAPI.SoftInputCallback.onSoftInputRequested.Handlers?.Invoke(toSource, deviceType, inputType, defaultText);

    public void onSoftInputDismissed(int toSource, int deviceType) => VYXInteractionAPI.SoftInputCallback.onSoftInputDismissed.Handlers?.Invoke(toSource, deviceType);

    public void onSoftKeyboardTextInput(int fromSource, string text) => VYXInteractionAPI.SoftInputCallback.onSoftKeyboardTextInput.Handlers?.Invoke(fromSource, text);
}
