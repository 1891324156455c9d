using Vyx.Engine;
using Vyx.Java;
using VYXSDK.ServiceClients;

namespace VYXSDK.AppService;

/// <summary>
/// The connection to the app service: the Java app manager, the current activity, the package and
/// permission bridges (none in the editor or off Android) and the service's result codes, read once when
/// the connection is made (fixed values in the editor, 0 off Android). Every call answers its neutral value
/// off Android or without the app manager object.
/// </summary>
public sealed class VYXAppSDKManager : SimpleSingleton<VYXAppSDKManager>
{
    /// <summary>The core callbacks, raised on the service's thread.</summary>
    public static class AppCoreCallbacks
    {
        public static readonly RunEvent<Action> onServiceReady = new();
        public static readonly RunEvent<Action<int>> onServiceError = new();
        public static readonly RunEvent<Action<int>> onTrimMemoryEvent = new();
    }

    readonly ServiceApi appManager = new(Constants.CONSTANTS_CLASS, new("registerCoreCallback", "unregisterCoreCallback"), threshold: 5);
    JavaObject? activity;

    public VYXSDK.AppService.VYXPackageAPI? PackegeAPI;
    public VYXPermissionAPI? PermmissionAPI;

    public int PACKAGE_NAME_EMPTY { get; private set; }
    public int APK_NAME_EMPTY { get; private set; }
    public int APP_NOT_INSTALLED { get; private set; }
    public int APK_FILE_DOES_NOT_EXIST { get; private set; }
    public int ERROR_SERVICE_KILLED { get; private set; }
    public int BINDER_CODE_PACKAGE { get; private set; }
    public int BINDER_CODE_PERMISSION { get; private set; }
    public int DOWNGRADE_NOT_ALLOWED { get; private set; }

    VYXAppSDKManager()
    {
        if (!ServicePlatform.InEditor)
        {
            if (ServicePlatform.OnAndroid) AssignApiInstances();
            appManager.Proxy = new VYXAppManagerlistenerCallback();
        }
        if (ServicePlatform.OnAndroid) FillCodes();
    }

    public static VYXAppSDKManager Instance => GetOrCreate(() => new VYXAppSDKManager())!;

    /// <summary>The one core-callback proxy of the run; null in the editor.</summary>
    public JavaProxy? VYXAppManagerCallbackInstance => appManager.Proxy;

    /// <summary>The codes in the order the owner names them.</summary>
    internal (int, string)[] Codes =>
    [
        (PACKAGE_NAME_EMPTY, "PACKAGE_NAME_EMPTY"), (APK_NAME_EMPTY, "APK_NAME_EMPTY"), (APP_NOT_INSTALLED, "APP_NOT_INSTALLED"),
        (APK_FILE_DOES_NOT_EXIST, "APK_FILE_DOES_NOT_EXIST"), (ERROR_SERVICE_KILLED, "ERROR_SERVICE_KILLED"),
        (BINDER_CODE_PACKAGE, "BINDER_CODE_PACKAGE"), (BINDER_CODE_PERMISSION, "BINDER_CODE_PERMISSION"),
        (DOWNGRADE_NOT_ALLOWED, "DOWNGRADE_NOT_ALLOWED"),
    ];

    void FillCodes()
    {
        if (ServicePlatform.InEditor)
        {
            // The simulations' values; ERROR_SERVICE_KILLED shares 2 with APK_NAME_EMPTY and no code is 5.
            (PACKAGE_NAME_EMPTY, APK_NAME_EMPTY, APP_NOT_INSTALLED, APK_FILE_DOES_NOT_EXIST) = (1, 2, 3, 4);
            (ERROR_SERVICE_KILLED, BINDER_CODE_PACKAGE, BINDER_CODE_PERMISSION, DOWNGRADE_NOT_ALLOWED) = (2, 10, 11, 6);
            return;
        }
        PACKAGE_NAME_EMPTY = appManager.IntConstant(nameof(PACKAGE_NAME_EMPTY));
        APK_NAME_EMPTY = appManager.IntConstant(nameof(APK_NAME_EMPTY));
        APP_NOT_INSTALLED = appManager.IntConstant(nameof(APP_NOT_INSTALLED));
        APK_FILE_DOES_NOT_EXIST = appManager.IntConstant(nameof(APK_FILE_DOES_NOT_EXIST));
        ERROR_SERVICE_KILLED = appManager.IntConstant(nameof(ERROR_SERVICE_KILLED));
        BINDER_CODE_PACKAGE = appManager.IntConstant(nameof(BINDER_CODE_PACKAGE));
        BINDER_CODE_PERMISSION = appManager.IntConstant(nameof(BINDER_CODE_PERMISSION));
        DOWNGRADE_NOT_ALLOWED = appManager.IntConstant(nameof(DOWNGRADE_NOT_ALLOWED));
    }

    /// <summary>Takes the activity and the Java app manager (the static <c>getInstance</c> of the manager class).</summary>
    public void InitalizeObject()
    {
        if (!ServicePlatform.OnAndroid) return;
        activity = EnginePlayer.CurrentActivity();
        appManager.Attach(new JavaClass(Constants.APP_MANAGER_CLASS).CallStatic<JavaObject?>("getInstance"));
    }

    public void StartService() => appManager.Call("start", activity);

    public void StopService() => appManager.Call("stop", activity);

    /// <summary>The level rule with threshold 5.</summary>
    public bool RegisterCoreCallback() => appManager.Register();

    public void UnregisterCoreCallback() => appManager.Unregister();

    /// <summary>True in the editor without asking; false off Android or without the app manager.</summary>
    public bool IsServiceReady()
    {
        if (!ServicePlatform.OnAndroid) return false;
        if (ServicePlatform.InEditor) return true;
        return appManager.Answer(false, "isAppServiceRunning");
    }

    public void SetLogEnable(bool isLogEnable) => appManager.Call("setLogEnable", isLogEnable);

    public void setLogging(bool isLogEnabled) => appManager.Call("setLogging", isLogEnabled);

    public JavaObject? getCurrentActivity() => ServicePlatform.OnAndroid ? activity : null;

    public JavaObject? getAppSdkInstance() => ServicePlatform.OnAndroid ? appManager.Handle : null;

    public void AssignApiInstances()
    {
        if (!ServicePlatform.OnAndroid) return;
        PackegeAPI = VYXSDK.AppService.VYXPackageAPI.Instance;
        PermmissionAPI = VYXPermissionAPI.Instance;
    }

    public void DestroyApiInstances()
    {
        if (!ServicePlatform.OnAndroid) return;
        PackegeAPI = null;
        PermmissionAPI = null;
    }
}
