using Vyx.Java;

namespace VYXSDK;

/// <summary>The configuration callback as the service calls it, on its own thread.</summary>
public sealed class VYXConfigListenerCallBack() : JavaProxy(VYXConstant.CONFIG_LISTENER_PACKAGE)
{
    public void onLoaded(string configs) => VYXConfigAPI.ConfigCallback.onLoaded.Handlers?.Invoke(configs);

    public void onUpdate(string configs) => VYXConfigAPI.ConfigCallback.onUpdate.Handlers?.Invoke(configs);

    public void onError(int error) => VYXConfigAPI.ConfigCallback.onError.Handlers?.Invoke(error);
}
