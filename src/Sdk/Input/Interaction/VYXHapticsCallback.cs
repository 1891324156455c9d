using Vyx.Java;

namespace VYXSDK;

/// <summary>The haptics listener, on the service's thread.</summary>
public sealed class VYXHapticsCallback() : JavaProxy(VYXConstant.HAPTICS_LISTENER_PACKAGE)
{
    public void onStart() => VYXInteractionAPI.HapticsCallback.onStart.Handlers?.Invoke();

    public void onStop() => VYXInteractionAPI.HapticsCallback.onStop.Handlers?.Invoke();

    public void onError(int errorCode) => VYXInteractionAPI.HapticsCallback.onError.Handlers?.Invoke(errorCode);
}
