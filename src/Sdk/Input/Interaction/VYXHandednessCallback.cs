using Vyx.Java;

namespace VYXSDK;

/// <summary>The handedness listener, on the service's thread.</summary>
public sealed class VYXHandednessCallback() : JavaProxy(VYXConstant.HANDEDNESS_LISTENER_PACKAGE)
{
    public void onHandednessChanged(int index, int handpref) => VYXInteractionAPI.HandednessCallback.onHandednessChanged.Handlers?.Invoke(index, handpref);

    public void onError(int errorCode) => VYXInteractionAPI.HandednessCallback.onError.Handlers?.Invoke(errorCode);
}
