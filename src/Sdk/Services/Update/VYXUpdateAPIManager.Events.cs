using Vyx.Engine;
using B = VYXSDK.Update.VYXUpdateAPI;

namespace VYXSDK.Update;

/// <summary>
/// The facade's sixteen events, raised on the main thread: each handler runs on the service's thread, copies its
/// arguments and hands the raise to the main-thread dispatcher (at once when already on the main thread).
/// </summary>
public sealed partial class VYXUpdateAPIManager
{
    public static readonly RunEvent<Action<string, string, bool>> OnUpdateAvailable = new();
    public static readonly RunEvent<Action<string>> OnNoUpdate = new();
    public static readonly RunEvent<Action<string>> OnUpdateStart = new();
    public static readonly RunEvent<Action<string, int>> OnUpdateProgress = new();
    public static readonly RunEvent<Action<string>> OnUpdateComplete = new();
    public static readonly RunEvent<Action<string, int>> OnUpdateError = new();
    public static readonly RunEvent<Action<string, int>> OnNotifyUpdateStage = new();
    public static readonly RunEvent<Action<string, string, bool>> OnDownloadAvailable = new();
    public static readonly RunEvent<Action<string>> OnDownloadStart = new();
    public static readonly RunEvent<Action<string>> OnDownloadPause = new();
    public static readonly RunEvent<Action<string>> OnDownloadResume = new();
    public static readonly RunEvent<Action<string, int>> OnDownloadProgress = new();
    public static readonly RunEvent<Action<string>> OnDownloadCancelled = new();
    public static readonly RunEvent<Action<string>> OnDownloadComplete = new();
    public static readonly RunEvent<Action<string, int>> OnDownloadError = new();
    public static readonly RunEvent<Action<string, int>> OnDownloadStatus = new();

    Action<string, string, string, bool>? updateAvailable;
    Action<string>? noUpdate, updateStart, updateComplete, downloadStart, downloadPause, downloadResume, downloadCancelled, downloadComplete;
    Action<string, int>? updateProgress, updateError, updateStage, downloadProgress, downloadError, downloadStatus;
    Action<string, string, bool>? downloadAvailable;

    /// <summary>Subscribes the sixteen handlers once; later calls find them subscribed. Any thread.</summary>
    internal void RegisterCallbacks()
    {
        lock (subscribing)
        {
            if (isCallbackRegistered) return;
            updateAvailable ??= OnUpdateAvailableHandler;
            noUpdate ??= m => Post(OnNoUpdate, e => e(m));
            updateStart ??= m => Post(OnUpdateStart, e => e(m));
            updateProgress ??= (m, p) => Post(OnUpdateProgress, e => e(m, p));
            updateComplete ??= m => Post(OnUpdateComplete, e => e(m));
            updateError ??= (m, c) => Post(OnUpdateError, e => e(m, c));
            updateStage ??= (m, s) => Post(OnNotifyUpdateStage, e => e(m, s));
            downloadAvailable ??= (m, v, f) => Post(OnDownloadAvailable, e => e(m, v, f));
            downloadStart ??= m => Post(OnDownloadStart, e => e(m));
            downloadPause ??= m => Post(OnDownloadPause, e => e(m));
            downloadResume ??= m => Post(OnDownloadResume, e => e(m));
            downloadProgress ??= (m, p) => Post(OnDownloadProgress, e => e(m, p));
            downloadCancelled ??= m => Post(OnDownloadCancelled, e => e(m));
            downloadComplete ??= m => Post(OnDownloadComplete, e => e(m));
            downloadError ??= (m, c) => Post(OnDownloadError, e => e(m, c));
            downloadStatus ??= (m, s) => Post(OnDownloadStatus, e => e(m, s));
            Each(add: true);
            isCallbackRegistered = true;
        }
    }

    internal void UnregisterCallbacks()
    {
        lock (subscribing)
        {
            if (!isCallbackRegistered) return;
            Each(add: false);
            isCallbackRegistered = false;
        }
    }

    void Each(bool add)
    {
        static void On<T>(RunEvent<T> holder, T handler, bool add) where T : Delegate
        {
            if (add) holder.Add(handler);
            else holder.Remove(handler);
        }
        On(B.UpdateCallback.onUpdateAvailable, updateAvailable!, add);
        On(B.UpdateCallback.onNoUpdate, noUpdate!, add);
        On(B.UpdateCallback.onUpdateStart, updateStart!, add);
        On(B.UpdateCallback.onUpdateProgress, updateProgress!, add);
        On(B.UpdateCallback.onUpdateComplete, updateComplete!, add);
        On(B.UpdateCallback.onUpdateError, updateError!, add);
        On(B.UpdateCallback.onNotifyUpdateStage, updateStage!, add);
        On(B.DownloadCallback.onDownloadAvailable, downloadAvailable!, add);
        On(B.DownloadCallback.onDownloadStart, downloadStart!, add);
        On(B.DownloadCallback.onDownloadPause, downloadPause!, add);
        On(B.DownloadCallback.onDownloadResume, downloadResume!, add);
        On(B.DownloadCallback.onDownloadProgress, downloadProgress!, add);
        On(B.DownloadCallback.onDownloadCancelled, downloadCancelled!, add);
        On(B.DownloadCallback.onDownloadComplete, downloadComplete!, add);
        On(B.DownloadCallback.onDownloadError, downloadError!, add);
        On(B.DownloadCallback.onDownloadStatus, downloadStatus!, add);
    }

    /// <summary>Remembers the image path for the module (service thread); the path is not passed on.</summary>
    void OnUpdateAvailableHandler(string module, string version, string imgPath, bool isForcedUpdate)
    {
        if (module is not null)
        {
            if (module == MODULE_CYPRESS) imgPathCypress = imgPath;
            if (module == MODULE_CONTROLLER) imgPathController = imgPath;
            if (module == MODULE_OS) imgPathOs = imgPath;
            if (module == MODULE_DISPLAY) imgPathDisplay = imgPath;
        }
        Post(OnUpdateAvailable, e => e(module!, version, isForcedUpdate));
    }

    static void Post<T>(RunEvent<T> holder, Action<T> raise) where T : Delegate =>
        MainThreadDispatcher.Execute(() =>
        {
            if (holder.Handlers is { } h) raise(h);
        });
}
