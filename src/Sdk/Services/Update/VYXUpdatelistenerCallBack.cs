using Vyx.Java;
using static VYXSDK.Update.VYXUpdateAPI;

namespace VYXSDK.Update;

/// <summary>The update callback, called on the service's thread; each call goes to its holder's action unchanged.</summary>
public sealed class VYXUpdatelistenerCallBack() : JavaProxy(Constants.UPDATE_CALLBACK_LISTENER_PACKAGE)
{
    public void onUpdateAvailable(string module, string version, string imgPath, bool isForcedUpdate) =>
        UpdateCallback.onUpdateAvailable.Handlers?.Invoke(module, version, imgPath, isForcedUpdate);

    public void onNoUpdate(string module) => UpdateCallback.onNoUpdate.Handlers?.Invoke(module);

    public void onUpdateStart(string module) => UpdateCallback.onUpdateStart.Handlers?.Invoke(module);

    public void onUpdateProgress(string module, int percentage) => UpdateCallback.onUpdateProgress.Handlers?.Invoke(module, percentage);

    public void onUpdateComplete(string module) => UpdateCallback.onUpdateComplete.Handlers?.Invoke(module);

    public void onUpdateError(string module, int error) => UpdateCallback.onUpdateError.Handlers?.Invoke(module, error);

    public void onNotifyUpdateStage(string module, int stage) => UpdateCallback.onNotifyUpdateStage.Handlers?.Invoke(module, stage);
}
