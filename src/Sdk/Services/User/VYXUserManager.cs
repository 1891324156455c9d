using Vyx.Engine;
using VYXSDK.ServiceClients;

namespace VYXSDK.User;

/// <summary>
/// The user service's owner in the scene (Android only, outside the editor): starts the service, registers its
/// core callback, and at each ready report hands the account, auth and profile bridges their Java objects and
/// registers their callbacks. Its events and handlers run on the service's thread. A service error stops the
/// service and takes every callback off; nothing restarts it until the owner is enabled again. A duplicate
/// owner destroys its object and touches neither the service nor the callbacks.
/// </summary>
public sealed partial class VYXUserManager : VYXPersistance<VYXUserManager>
{
    static readonly RunStatic<VYXUserManager?> persisted = new();

    /// <summary>Keep the owner's object across scene loads; the facades find the owner only when it persists.</summary>
    public bool allowPersist = true;

    public VYXUserAPIManager? userAPIManager;

    /// <summary>Service thread.</summary>
    public event Action? onServiceReady;

    /// <summary>Service thread.</summary>
    public event Action<int>? onServiceError;

    /// <summary>Service thread.</summary>
    public event Action<int>? onTrimMemory;

    readonly Subscriptions core;
    UserErrorCodes codes = new();

    public VYXUserManager()
    {
        core = new Subscriptions()
            .On(VYXUserAPIManager.CoreCallBacks.onServiceError, ServiceError)
            .On(VYXUserAPIManager.CoreCallBacks.onTrimMemory, TrimMemory)
            .On(VYXUserAPIManager.CoreCallBacks.onServiceReady, ServiceReady);
    }

    /// <summary>The owner kept across scene loads; set only when <see cref="allowPersist"/> is on.</summary>
    public static VYXUserManager? instance => persisted.Value;

    /// <summary>Not in the editor.</summary>
    public static bool isEditorSafe => !ServicePlatform.InEditor;

    bool Acting => ServicePlatform.OnDevice && !IsDuplicate;

    protected override void OnWake()
    {
        if (!Acting) return;
        OwnerSteps.Banner("VYX SDK User", "1.0.21");
        if (allowPersist) OwnerSteps.PersistSceneObject(this, persisted, () => DestroyAsDuplicate(SceneObject));
        else ClaimInstance();
        if (IsDuplicate || userAPIManager is not null) return;
        userAPIManager = VYXUserAPIManager.Instance;
        userAPIManager?.InitalizeObject();
    }

    protected override void OnStart()
    {
        if (Acting && userAPIManager is not null) codes = userAPIManager.Codes;
    }

    protected override void OnEnable()
    {
        if (!Acting || userAPIManager is not { } c) return;
        core.Attach();
        c.Start();
        c.RegisterCoreCallBack();
        if (c.IsUserServiceRunning()) Log.Info("User service running");
        else Log.Error("User service not running!");
    }

    protected override void OnPause(bool paused)
    {
        if (!Acting || userAPIManager is not { } c) return;
        if (paused)
        {
            c.UnregisterCoreCallback();
            UnregisterBridges();
        }
        else c.RegisterCoreCallBack();
    }

    protected override void OnQuit()
    {
        if (Acting) TearDown();
    }

    /// <summary>Handlers leave with the owner, so none runs on a destroyed one.</summary>
    protected override void OnDestroy()
    {
        core.Detach();
        base.OnDestroy();
    }

    public bool IsServiceRunning() => ServicePlatform.OnAndroid && userAPIManager is { } c && c.IsUserServiceRunning();

    public VYXAccountAPI? GetAccountAPI() => ServicePlatform.OnAndroid ? userAPIManager?.accountAPI : null;

    public VYXAuthAPI? GetAuthAPI() => ServicePlatform.OnAndroid ? userAPIManager?.authAPI : null;

    public VYXProfileAPI? GetProfileAPI() => ServicePlatform.OnAndroid ? userAPIManager?.profileAPI : null;

    /// <summary>Service thread: the owner's event first, so its subscribers run before the bridges hold their new objects.</summary>
    void ServiceReady()
    {
        onServiceReady?.Invoke();
        if (userAPIManager is not { } c) return;
        var manager = c.getUserManagerInstance();
        c.accountAPI?.getAccountAPI(manager);
        c.authAPI?.getAuthAPI(manager);
        c.profileAPI?.getProfileAPI(manager);
        c.accountAPI?.RegisterAccountCallback();
        c.authAPI?.RegisterAuthCallback();
        c.profileAPI?.RegisterProfileCallBack();
    }

    void ServiceError(int code)
    {
        onServiceError?.Invoke(code);
        if (userAPIManager is not { } c) return;
        ServiceErrorLog.Write(code, (c.ERROR_NO_COMPANION_APP, "ERROR_NO_COMPANION_APP"),
            (c.ERROR_SERVICE_BIND_FAILED, "ERROR_SERVICE_BIND_FAILED"), (c.ERROR_SERVICE_KILLED, "ERROR_SERVICE_KILLED"));
        if (isEditorSafe) TearDown();
    }

    void TrimMemory(int level) => onTrimMemory?.Invoke(level);

    void TearDown()
    {
        if (userAPIManager is not { } c) return;
        c.Stop();
        c.UnregisterCoreCallback();
        core.Detach();
        UnregisterBridges();
    }

    void UnregisterBridges()
    {
        if (userAPIManager is not { } c) return;
        c.accountAPI?.UnregisterAccountCallback();
        c.authAPI?.UnRegisterAuthCallback();
        c.profileAPI?.UnregisterProfileCallBack();
    }
}
