using Vyx.Java;
using static VYXSDK.Update.VYXUpdateAPI;

namespace VYXSDK.Update;

/// <summary>The download callback, called on the service's thread; each call goes to its holder's action unchanged.</summary>
public sealed class VYXDownloadlistenerCallBack() : JavaProxy(Constants.DOWNLOAD_CALLBACK_LISTENER_PACKAGE)
{
    public void onDownloadAvailable(string module, string version, bool isForcedUpdate) =>
        DownloadCallback.onDownloadAvailable.Handlers?.Invoke(module, version, isForcedUpdate);

    public void onDownloadStart(string module) => DownloadCallback.onDownloadStart.Handlers?.Invoke(module);

    public void onDownloadPause(string module) => DownloadCallback.onDownloadPause.Handlers?.Invoke(module);

    public void onDownloadResume(string module) => DownloadCallback.onDownloadResume.Handlers?.Invoke(module);

    public void onDownloadProgress(string module, int progress) => DownloadCallback.onDownloadProgress.Handlers?.Invoke(module, progress);

    public void onDownloadCancelled(string module) => DownloadCallback.onDownloadCancelled.Handlers?.Invoke(module);

    public void onDownloadComplete(string module) => DownloadCallback.onDownloadComplete.Handlers?.Invoke(module);

    public void onDownloadError(string module, int error) => DownloadCallback.onDownloadError.Handlers?.Invoke(module, error);

    public void onDownloadStatus(string module, int stage) => DownloadCallback.onDownloadStatus.Handlers?.Invoke(module, stage);
}
