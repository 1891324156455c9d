using Vyx.Java;

namespace VYXSDK;

/// <summary>The interaction device (controller state) listener: connection, scanning, errors, battery and data mode, on the service's thread.</summary>
public sealed class VYXControllerStatelistenerCallBack() : JavaProxy(VYXConstant.CONTROLLER_STATE_LISTENER_PACKAGE)
{
    public void onConnected(int devType, int index, string name) => VYXInteractionAPI.InteractionDeviceCallback.onConnected.Handlers?.Invoke(devType, index, name);

    public void onDisconnected(int devType, int index, string name) => VYXInteractionAPI.InteractionDeviceCallback.onDisconnected.Handlers?.Invoke(devType, index, name);

    public void onStartScanning(int devType, int index) => VYXInteractionAPI.InteractionDeviceCallback.onStartScanning.Handlers?.Invoke(devType, index);

    public void onError(int devType, int index, int errorCode) => VYXInteractionAPI.InteractionDeviceCallback.onError.Handlers?.Invoke(devType, index, errorCode);

    public void onBatteryUpdate(int devType, int index, int percentage) => VYXInteractionAPI.InteractionDeviceCallback.onBatteryUpdate.Handlers?.Invoke(devType, index, percentage);

    public void onDataModeChanged(int mode) => VYXInteractionAPI.InteractionDeviceCallback.onDataModeChanged.Handlers?.Invoke(mode);
}
