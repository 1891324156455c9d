using Vyx.Engine;
using Vyx.Java;
using VYXSDK.ServiceClients;

namespace VYXSDK.Update;

/// <summary>
/// The bridge to the headset's update object: module versions, checks, downloads, flashing, resuming,
/// download states and soft reboots, with the two callback proxies. Its constants are read once from the Java
/// class when the bridge is made; where the class does not exist they stay 0 and null, and every call answers
/// its neutral value. Both proxies always ask the service before registering.
/// </summary>
public sealed class VYXUpdateAPI : SimpleSingleton<VYXUpdateAPI>
{
    /// <summary>Raised by the update proxy on the service's thread.</summary>
    public static class UpdateCallback
    {
        public static readonly RunEvent<Action<string, string, string, bool>> onUpdateAvailable = new();
        public static readonly RunEvent<Action<string>> onNoUpdate = new();
        public static readonly RunEvent<Action<string>> onUpdateStart = new();
        public static readonly RunEvent<Action<string, int>> onUpdateProgress = new();
        public static readonly RunEvent<Action<string>> onUpdateComplete = new();
        public static readonly RunEvent<Action<string, int>> onUpdateError = new();
        public static readonly RunEvent<Action<string, int>> onNotifyUpdateStage = new();
    }

    /// <summary>Raised by the download proxy on the service's thread.</summary>
    public static class DownloadCallback
    {
        public static readonly RunEvent<Action<string, string, bool>> onDownloadAvailable = new();
        public static readonly RunEvent<Action<string>> onDownloadStart = new();
        public static readonly RunEvent<Action<string>> onDownloadPause = new();
        public static readonly RunEvent<Action<string>> onDownloadResume = new();
        public static readonly RunEvent<Action<string, int>> onDownloadProgress = new();
        public static readonly RunEvent<Action<string>> onDownloadCancelled = new();
        public static readonly RunEvent<Action<string>> onDownloadComplete = new();
        public static readonly RunEvent<Action<string, int>> onDownloadError = new();
        public static readonly RunEvent<Action<string, int>> onDownloadStatus = new();
    }

    static readonly Lock creating = new();

    public int ERROR_INSUFFICIENT_MEMORY, ERROR_NETWORK_TIMEOUT, ERROR_DOWNLOAD_FAILED, ERROR_CHECKSUM_MISMATCH, ERROR_AUTHENTICATION_FAILED,
        ERROR_WRONG_ARGUMENT, ERROR_SUBPRODUCT_DOESNOT_EXIST, ERROR_MODULE_DOESNOT_EXIST, ERROR_UKNOWN, ERROR_INSUFFICIENT_BATTERY,
        ERROR_DEVICE_DISCONNECTION, ERROR_FIRMWARE_UNSUPPORTED, ERROR_FLASHING_FAILED, ERROR_UPDATE_ABORTED, ERROR_DEVICE_PERMISSION_DENIED,
        ERROR_INVALID_INSTALLATION_FILE, ERROR_UPDATE_NEED_RECOVERY, ERROR_NEED_DEVICE_RECONNECTION;
    public int STAGE_CYPRESS_CLEAR_FIRMWARE, STAGE_CYPRESS_FLASH_BOOT, STAGE_CYPRESS_UPDATE;
    public string? MODULE_CYPRESS, MODULE_CONTROLLER, MODULE_AUDIO, MODULE_DISPLAY, MODULE_ISP, MODULE_OS, MODULE_HAPTIC_CONFIG, MODULE_LED_CONFIG, MODULE_AUDIO_CONFIG;
    public int DOWNLOAD_STATUS_NONE, DOWNLOAD_STATUS_QUEUED, DOWNLOAD_STATUS_DOWNLOADING, DOWNLOAD_STATUS_PAUSED, DOWNLOAD_STATUS_COMPLETED,
        DOWNLOAD_STATUS_CANCELLED, DOWNLOAD_STATUS_FAILED, DOWNLOAD_STATUS_REMOVED, DOWNLOAD_STATUS_DELETED, DOWNLOAD_STATUS_ADDED;
    public string? CONTROLLER_RECOVERY_MODE;
    public string? MODULE_NAME, UTC_TIME_STAMP;

    readonly ServiceApi updates = new(Constants.UPDATE2_PACKAGE, CallbackNames.Plain, threshold: null, androidOnly: false);
    readonly ServiceApi downloads = new(Constants.UPDATE2_PACKAGE, CallbackNames.Plain, threshold: null, androidOnly: false);
    volatile JavaObject? lastUpdateInfo;

    VYXUpdateAPI()
    {
        if (JavaRegistry.Current.Has(Constants.UPDATE2_PACKAGE))
        {
            var updateClass = new JavaClass(Constants.UPDATE2_PACKAGE);
            JavaConstants.Read(this, _ => updateClass, name => name == nameof(CONTROLLER_RECOVERY_MODE) ? "CONTROLER_RECOVERY_MODE" : name);
        }
        updates.Proxy = new VYXUpdatelistenerCallBack();
        downloads.Proxy = new VYXDownloadlistenerCallBack();
    }

    public static VYXUpdateAPI Instance
    {
        get
        {
            if (!Initialised)
            {
                lock (creating)
                    if (!Initialised) Init(new VYXUpdateAPI());
            }
            return UniqueInstance!;
        }
    }

    /// <summary>The service's update object; null until the owner fetched it. Any thread.</summary>
    public JavaObject? updateAPIInstance => updates.Handle;

    /// <summary>The update-information object of the last <see cref="getUpdateInfo"/>.</summary>
    public JavaObject? updateInfo => lastUpdateInfo;

    public JavaProxy VYX_Update_listenerCallBack => updates.Proxy!;

    public JavaProxy VYX_Download_listenerCallBack => downloads.Proxy!;

    /// <summary>Asks <paramref name="javaObject"/> (the activity) for its update object; nothing without one.</summary>
    public void getUpdate(JavaObject? javaObject)
    {
        if (javaObject is null) return;
        var handle = javaObject.Call<JavaObject?>("getUpdateAPI");
        updates.Attach(handle);
        downloads.Attach(handle);
    }

    public bool registerUpdateCallback() => updates.Register();

    public void unregisterUpdateCallback() => updates.Unregister();

    public bool registerDownloadCallback() => downloads.Register();

    public void unregisterDownloadCallback() => downloads.Unregister();

    public string? getModuleVersion(string module) => Has(module) ? updates.Answer<string?>(null, "getModuleVersion", module) : null;

    /// <summary>The answer comes by the update callback.</summary>
    public void checkModuleUpdate(string module, string authToken)
    {
        if (Has(module) && !string.IsNullOrEmpty(authToken)) updates.Call("checkModuleUpdate", module, authToken);
    }

    public UpdateInfo getUpdateInfo(string module)
    {
        if (!Has(module) || updates.Answer<JavaObject?>(null, "getUpdateInfo", module) is not { } info) return new UpdateInfo();
        lastUpdateInfo = info;
        return new UpdateInfo { version = info.Call<string?>("getVersion"), updateDate = info.Call<string?>("getUpdationDate"), releaseNote = info.Call<string?>("getReleaseNote") };
    }

    public void downloadUpdate(string module)
    {
        if (Has(module)) updates.Call("downloadUpdate", module);
    }

    public void cancelDownload(string module)
    {
        if (Has(module)) updates.Call("cancelDownload", module);
    }

    public void updateModule(string module, string imgPath)
    {
        if (Has(module) && !string.IsNullOrEmpty(imgPath)) updates.Call("updateModule", module, imgPath);
    }

    public bool resumeUpdate(string module) => Has(module) && updates.Answer(false, "resumeUpdate", module);

    public void softReboot(string module)
    {
        if (Has(module)) updates.Call("softReboot", module);
    }

    /// <summary>The answer comes as <c>onDownloadStatus</c>.</summary>
    public void getDownloadStatus(string module)
    {
        if (Has(module)) updates.Call("getDownloadStatus", module);
    }

    bool Has(string module) => updates.Present && !string.IsNullOrEmpty(module);
}
