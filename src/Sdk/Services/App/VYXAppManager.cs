using Vyx.Engine;
using VYXSDK.ServiceClients;

namespace VYXSDK.AppService;

/// <summary>
/// The app service's owner in the scene: starts and stops the service, registers its core callback, and at
/// each ready report fetches the package and permission objects and registers their callbacks. In the
/// editor it adds the two simulations instead. Off Android it does nothing. Its handlers run on the
/// service's thread. A duplicate owner destroys its object and touches neither the service nor the callbacks.
/// </summary>
public sealed class VYXAppManager : VYXPersistance<VYXAppManager>
{
    static readonly RunStatic<VYXAppManager?> persisted = new();

    public VYXAppSDKManager? appSdkApiManager;

    /// <summary>Keep the owner's object across scene loads.</summary>
    public bool allowPersist = true;

    readonly Subscriptions core;

    public VYXAppManager()
    {
        core = new Subscriptions()
            .On(VYXAppSDKManager.AppCoreCallbacks.onServiceError, OnServiceError)
            .On(VYXAppSDKManager.AppCoreCallbacks.onTrimMemoryEvent, OnTrimMemory)
            .On(VYXAppSDKManager.AppCoreCallbacks.onServiceReady, OnServiceReady);
    }

    /// <summary>The owner kept across scene loads.</summary>
    public static VYXAppManager? instance => persisted.Value;

    bool Acting => ServicePlatform.OnDevice && !IsDuplicate;

    protected override void OnWake()
    {
        if (!ServicePlatform.OnAndroid) return;
        PrintInfo();
        if (allowPersist) OwnerSteps.PersistSceneObject(this, persisted, () => DestroyAsDuplicate(SceneObject));
        else ClaimInstance();
        appSdkApiManager ??= VYXAppSDKManager.Instance;
        if (IsDuplicate) return;
        if (!ServicePlatform.InEditor) appSdkApiManager.InitalizeObject();
        else
        {
            if (GetComponent<VYXPackageAPIEditor>() is null) AddComponent<VYXPackageAPIEditor>();
            if (GetComponent<VYXPermissionAPIEditor>() is null) AddComponent<VYXPermissionAPIEditor>();
        }
    }

    protected override void OnEnable()
    {
        if (!Acting) return;
        appSdkApiManager!.StartService();
        core.Attach();
        appSdkApiManager.RegisterCoreCallback();
        appSdkApiManager.IsServiceReady();
    }

    protected override void OnPause(bool paused)
    {
        if (!Acting) return;
        if (paused)
        {
            appSdkApiManager!.UnregisterCoreCallback();
            UnregisterAPICallbacks();
        }
        else appSdkApiManager!.RegisterCoreCallback();
    }

    protected override void OnQuit()
    {
        if (!Acting) return;
        appSdkApiManager!.StopService();
        appSdkApiManager.UnregisterCoreCallback();
        core.Detach();
        UnregisterAPICallbacks();
    }

    /// <summary>No handler may run on a destroyed owner: they leave with it.</summary>
    protected override void OnDestroy()
    {
        if (!ServicePlatform.OnAndroid) return;
        core.Detach();
        ReleaseInstance();
    }

    /// <summary>Service thread: fetches both objects and registers both callbacks.</summary>
    public void OnServiceReady()
    {
        if (!ServicePlatform.OnAndroid || appSdkApiManager is not { } c) return;
        var manager = c.getAppSdkInstance();
        c.PermmissionAPI?.getPermissions(manager);
        c.PackegeAPI?.getPacakage(manager);
        RegisterAPICallbacks();
    }

    /// <summary>Only logged, by the first code it equals.</summary>
    public void OnServiceError(int errorCode)
    {
        if (!ServicePlatform.OnAndroid || appSdkApiManager is not { } c) return;
        ServiceErrorLog.Write(errorCode, c.Codes);
    }

    /// <summary>Accepted and ignored.</summary>
    public void OnTrimMemory(int data) { }

    /// <summary>False off Android; without a connection true exactly in the editor; else the connection's answer.</summary>
    public bool IsServiceReady()
    {
        if (!ServicePlatform.OnAndroid) return false;
        return appSdkApiManager is { } c ? c.IsServiceReady() : ServicePlatform.InEditor;
    }

    public void PrintInfo() => OwnerSteps.Banner("VYX SDK APP", "1.0.0");

    internal VYXSDK.AppService.VYXPackageAPI? GetPackageAPI() => ServicePlatform.OnAndroid ? appSdkApiManager?.PackegeAPI : null;

    internal VYXPermissionAPI? GetPermissionAPI() => ServicePlatform.OnAndroid ? appSdkApiManager?.PermmissionAPI : null;

    internal void RegisterAPICallbacks()
    {
        appSdkApiManager?.PermmissionAPI?.RegisterPermissionCallback();
        appSdkApiManager?.PackegeAPI?.RegisterPackageCallback();
    }

    internal void UnregisterAPICallbacks()
    {
        appSdkApiManager?.PermmissionAPI?.UnregisterPermissionCallback();
        appSdkApiManager?.PackegeAPI?.UnregisterPackageCallback();
    }
}
