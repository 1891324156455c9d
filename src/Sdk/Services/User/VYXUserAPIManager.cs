using Vyx.Engine;
using Vyx.Java;
using VYXSDK.ServiceClients;

namespace VYXSDK.User;

/// <summary>
/// The connection to the user service (Android only): the Java user manager, the current activity, the
/// service's core, user-error and binder codes, the account, auth and profile bridges, and the core-callback
/// proxy. Its Java calls need the manager object, which <see cref="InitalizeObject"/> takes.
/// </summary>
public sealed class VYXUserAPIManager : SimpleSingleton<VYXUserAPIManager>
{
    /// <summary>The core callbacks, raised on the service's thread.</summary>
    public static class CoreCallBacks
    {
        public static readonly RunEvent<Action> onServiceReady = new();
        public static readonly RunEvent<Action<int>> onTrimMemory = new();
        public static readonly RunEvent<Action<int>> onServiceError = new();
    }

    readonly ServiceApi manager = new(Constants.CONSTANT_CLASS, new("registerCallBack", "unregisterCallBack"), threshold: 6);
    JavaObject? activity;

    public int ERROR_SERVICE_KILLED, ERROR_NO_COMPANION_APP, ERROR_SERVICE_BIND_FAILED;
    public int BINDER_CODE_ACCOUNT_API, BINDER_CODE_PROFILE_API, BINDER_CODE_AUTH_API;

    public VYXAccountAPI? accountAPI;
    public VYXAuthAPI? authAPI;
    public VYXProfileAPI? profileAPI;

    VYXUserAPIManager()
    {
        var errorClass = new JavaObject(Constants.CONSTANT_CLASS);
        ERROR_SERVICE_KILLED = errorClass.GetStatic<int>(nameof(ERROR_SERVICE_KILLED));
        ERROR_NO_COMPANION_APP = errorClass.GetStatic<int>(nameof(ERROR_NO_COMPANION_APP));
        ERROR_SERVICE_BIND_FAILED = errorClass.GetStatic<int>(nameof(ERROR_SERVICE_BIND_FAILED));
        JavaConstants.Read(Codes, _ => errorClass);
        var binderClass = new JavaObject(Constants.BinderCodes);
        BINDER_CODE_ACCOUNT_API = binderClass.GetStatic<int>(nameof(BINDER_CODE_ACCOUNT_API));
        BINDER_CODE_PROFILE_API = binderClass.GetStatic<int>(nameof(BINDER_CODE_PROFILE_API));
        BINDER_CODE_AUTH_API = binderClass.GetStatic<int>(nameof(BINDER_CODE_AUTH_API));
        AssignApiInstances();
        manager.Proxy = new VYXUserServicesListnerCallback();
    }

    /// <summary>Null off Android.</summary>
    public static VYXUserAPIManager? Instance => GetOrCreate(() => new VYXUserAPIManager());

    /// <summary>The 24 user error codes, as the service names them.</summary>
    public UserErrorCodes Codes { get; } = new();

    internal JavaProxy? CoreProxy => manager.Proxy;

    public void AssignApiInstances()
    {
        profileAPI = VYXProfileAPI.Instance;
        authAPI = VYXAuthAPI.Instance;
        accountAPI = VYXAccountAPI.Instance;
    }

    public void DestroyApiInstances() => (profileAPI, authAPI, accountAPI) = (null, null, null);

    /// <summary>Takes the current activity and the static <c>INSTANCE</c> of the Java user manager.</summary>
    public void InitalizeObject()
    {
        if (!ServicePlatform.OnAndroid) return;
        activity = new JavaClass(Constants.ENGINE_PLAYER).GetStatic<JavaObject?>(Constants.ENGINE_ACTIVITY);
        manager.Attach(new JavaClass(Constants.VYX_USERMANAGER_PACKAGE).GetStatic<JavaObject?>(Constants.INSTANCE));
    }

    public void Start()
    {
        if (activity is not null) manager.Call("start", activity);
    }

    public void Stop()
    {
        if (activity is not null) manager.Call("stop", activity);
    }

    /// <summary>The level rule with threshold 6; false without the manager object.</summary>
    public bool RegisterCoreCallBack() => manager.Register();

    public void UnregisterCoreCallback() => manager.Unregister();

    public bool IsUserServiceRunning() => manager.Answer(false, "isUserServiceRunning");

    public void SetLogEnabled(bool enabled) => manager.Call("setLogEnable", enabled);

    public JavaObject? getUserManagerInstance() => manager.Handle;
}
