using System.Reflection;
using Vyx.Engine;
using Vyx.Java;
using VYXSDK.ServiceClients;

namespace VYXSDK.Update;

/// <summary>
/// The update service's facade: versions, checks with an auth token, downloads, flashing, resuming, download
/// states and soft reboots of the OS, controller, Cypress and display modules, with the service's constants
/// for callers to compare codes. Its sixteen events come on the main thread, in the order the service sent
/// them. It remembers each module's image path from its last update-available report.
/// </summary>
public sealed partial class VYXUpdateAPIManager : SimpleSingleton<VYXUpdateAPIManager>
{
    public const string RECOVERY = "RECOVERY.img";
    public const string TROUBLESHOOT = "TROUBLESHOOT.img";

    static readonly Lock creating = new();

    public bool isDebug = true;
    public VYXUpdateAPI? updateAPI;
    volatile string? imgPathOs, imgPathCypress, imgPathController, imgPathDisplay;
    volatile JavaObject? currentActivity;
    readonly Lock subscribing = new();

    public string? MODULE_CYPRESS { get; private set; }
    public string? MODULE_CONTROLLER { get; private set; }
    public string? MODULE_AUDIO { get; private set; }
    public string? MODULE_DISPLAY { get; private set; }
    public string? MODULE_ISP { get; private set; }
    public string? MODULE_OS { get; private set; }
    public string? MODULE_HAPTIC_CONFIG { get; private set; }
    public string? MODULE_LED_CONFIG { get; private set; }
    public string? MODULE_AUDIO_CONFIG { get; private set; }
    public int ERROR_INSUFFICIENT_MEMORY { get; private set; }
    public int ERROR_NETWORK_TIMEOUT { get; private set; }
    public int ERROR_DOWNLOAD_FAILED { get; private set; }
    public int ERROR_CHECKSUM_MISMATCH { get; private set; }
    public int ERROR_AUTHENTICATION_FAILED { get; private set; }
    public int ERROR_WRONG_ARGUMENT { get; private set; }
    public int ERROR_SUBPRODUCT_DOESNOT_EXIST { get; private set; }
    public int ERROR_MODULE_DOESNOT_EXIST { get; private set; }
    public int ERROR_UKNOWN { get; private set; }
    public int ERROR_INSUFFICIENT_BATTERY { get; private set; }
    public int ERROR_DEVICE_DISCONNECTION { get; private set; }
    public int ERROR_FIRMWARE_UNSUPPORTED { get; private set; }
    public int ERROR_FLASHING_FAILED { get; private set; }
    public int ERROR_UPDATE_ABORTED { get; private set; }
    public int ERROR_DEVICE_PERMISSION_DENIED { get; private set; }
    public int ERROR_INVALID_INSTALLATION_FILE { get; private set; }
    public int ERROR_UPDATE_NEED_RECOVERY { get; private set; }
    public int ERROR_NEED_DEVICE_RECONNECTION { get; private set; }
    public int DOWNLOAD_STATUS_NONE { get; private set; }
    public int DOWNLOAD_STATUS_QUEUED { get; private set; }
    public int DOWNLOAD_STATUS_DOWNLOADING { get; private set; }
    public int DOWNLOAD_STATUS_PAUSED { get; private set; }
    public int DOWNLOAD_STATUS_COMPLETED { get; private set; }
    public int DOWNLOAD_STATUS_CANCELLED { get; private set; }
    public int DOWNLOAD_STATUS_FAILED { get; private set; }
    public int DOWNLOAD_STATUS_REMOVED { get; private set; }
    public int DOWNLOAD_STATUS_DELETED { get; private set; }
    public int DOWNLOAD_STATUS_ADDED { get; private set; }
    public int STAGE_CYPRESS_CLEAR_FIRMWARE { get; private set; }
    public int STAGE_CYPRESS_FLASH_BOOT { get; private set; }
    public int STAGE_CYPRESS_UPDATE { get; private set; }
    public string? MODULE_NAME { get; private set; }
    public string? UTC_TIME_STAMP { get; private set; }

    /// <summary>The facade's handlers are on the bridge's holders.</summary>
    public bool isCallbackRegistered { get; private set; }

    VYXUpdateAPIManager()
    {
        updateAPI = VYXUpdateAPI.Instance;
        if (updateAPI is null)
        {
            Log.Info("Failed to Assign Modules");
            return;
        }
        Log.Info("Modules Assigned");
        foreach (var f in typeof(VYXUpdateAPI).GetFields(BindingFlags.Public | BindingFlags.Instance))
            if (typeof(VYXUpdateAPIManager).GetProperty(f.Name) is { } p && p.PropertyType == f.FieldType && f.Name != nameof(VYXUpdateAPI.CONTROLLER_RECOVERY_MODE))
                p.SetValue(this, f.GetValue(updateAPI));
    }

    public static VYXUpdateAPIManager Instance
    {
        get
        {
            if (!Initialised)
            {
                lock (creating)
                    if (!Initialised) Init(new VYXUpdateAPIManager());
            }
            return UniqueInstance!;
        }
    }

    /// <summary>The image path a controller update is given to recover the controller; read from the service each time.</summary>
    public static string? RECOVER_CONTROLLER => VYXUpdateAPI.Instance.CONTROLLER_RECOVERY_MODE;

    /// <summary>The current activity, taken by <see cref="InitalizeObject"/>.</summary>
    public JavaObject? activity => currentActivity;

    public string? _IMGPATH_OS => imgPathOs;
    public string? _IMGPATH_CYPRESS => imgPathCypress;
    public string? _IMGPATH_CONTROLLER => imgPathController;
    public string? _IMGPATH_DISPLAY => imgPathDisplay;

    internal void InitalizeObject() => currentActivity = JavaRegistry.Current.Has(Constants.ENGINE_PLAYER) ? EnginePlayer.CurrentActivity() : null;

    internal JavaObject? getUpdateAPIManagerInstance()
    {
        if (currentActivity is { } a) return a;
        Log.Error("Update Activity Not Found!!");
        return null;
    }

    internal UpdateInfo GetUpdateInfo(string module) => IsAPIReady() ? updateAPI!.getUpdateInfo(module) : new UpdateInfo();

    bool IsAPIReady()
    {
        if (updateAPI is not null) return true;
        if (!ServicePlatform.InEditor) Log.Info("<color=yellow>Update API is not available</color>");
        return false;
    }

    bool IsValidModule(string? module)
    {
        if (string.IsNullOrEmpty(module))
        {
            Log.Info("Empty/Null Module");
            return false;
        }
        if (module == MODULE_CYPRESS || module == MODULE_CONTROLLER || module == MODULE_OS || module == MODULE_DISPLAY) return true;
        Log.Info("Invalid Module : " + module);
        return false;
    }

    void Debug(string line)
    {
        if (isDebug) Log.Info(line);
    }
}
