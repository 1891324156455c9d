/*
 * Passes each service call to the static DisplayCallback event of the same name, with its number
 * unchanged. VYXDisplayManager's handlers on those events take the report on to the main thread;
 * with no handler added, the report is lost.
 */
using Vyx.Java;

namespace VYXSDK;

/// <summary>The display listener as the service calls it, on its own thread.</summary>
public sealed class VYXDisplaylistenerCallBack() : JavaProxy(VYXConstant.DISPLAY_LISTNER_PACKAGE)
{
    /// <summary>
    /// Handlers run inside the service's call, so a slow one holds up that thread, and code that
    /// touches the scene belongs on VYXDisplayManager's events.
    /// </summary>
    public void onConnect() => VYXDisplayAPI.DisplayCallback.onConnect.Handlers?.Invoke();

    public void onDisconnect() => VYXDisplayAPI.DisplayCallback.onDisconnect.Handlers?.Invoke();

    public void onError(int error) => VYXDisplayAPI.DisplayCallback.onError.Handlers?.Invoke(error);

    public void onBrightnessChange(int brightness) => VYXDisplayAPI.DisplayCallback.onBrightnessChange.Handlers?.Invoke(brightness);

    public void onDisplayModeChange(int mode) => VYXDisplayAPI.DisplayCallback.onDisplayModeChange.Handlers?.Invoke(mode);

    public void onPowerStateChange(int state) => VYXDisplayAPI.DisplayCallback.onPowerStateChange.Handlers?.Invoke(state);

    public void onBrightnessModeChange(int mode) => VYXDisplayAPI.DisplayCallback.onBrightnessModeChange.Handlers?.Invoke(mode);

    public void onPowerModeChange(int mode) => VYXDisplayAPI.DisplayCallback.onPowerModeChange.Handlers?.Invoke(mode);

    public void onContrastChange(int contrast) => VYXDisplayAPI.DisplayCallback.onContrastChange.Handlers?.Invoke(contrast);
}
