using Vyx.Engine;
using VYXSDK.ServiceClients;

namespace VYXSDK.Update;

/// <summary>
/// The update client's owner in the scene: at its wake and at every services-ready report it has the bridge
/// fetch the update object from the current activity, subscribes the facade (once) and registers both
/// proxies with the service; it unregisters them when paused, disabled, quit or destroyed. In the editor it
/// only logs its banner and listens. A duplicate owner destroys its object and touches nothing shared.
/// </summary>
public sealed class VYXUpdateManager : VYXPersistance<VYXUpdateManager>
{
    static readonly RunStatic<VYXUpdateManager?> persisted = new();

    public VYXUpdateAPIManager? updateAPIManager;

    /// <summary>Keep the owner's object across scene loads.</summary>
    public bool allowPersist = true;

    readonly Subscriptions ready;
    readonly Lock gate = new();

    public VYXUpdateManager() => ready = new Subscriptions().On(VYXManager.onServicesReady, OnVYXServiceReady);

    /// <summary>The owner kept across scene loads.</summary>
    public static VYXUpdateManager? instance => persisted.Value;

    /// <summary>True outside the editor.</summary>
    public static bool isEditorSafe => !ServicePlatform.InEditor;

    protected override void OnWake()
    {
        Log.Info("####### VYXSDK #######");
        Log.Info("Name: VYX SDK Update : " + SdkVersion());
        Log.Info("####### VYXSDK #######");
        if (allowPersist) OwnerSteps.PersistSceneObject(this, persisted, () => DestroyAsDuplicate(SceneObject));
        else ClaimInstance();
        if (isEditorSafe && !IsDuplicate) OnVYXServiceReady();
    }

    protected override void OnEnable()
    {
        if (!IsDuplicate) ready.Attach();
    }

    protected override void OnDisable()
    {
        if (IsDuplicate) return;
        if (isEditorSafe) Unregister();
        ready.Detach();
    }

    protected override void OnPause(bool paused)
    {
        if (!isEditorSafe || IsDuplicate) return;
        lock (gate)
        {
            if (paused) UnregisterAPICallbacks();
            else RegisterAPICallbacks();
        }
    }

    protected override void OnQuit()
    {
        if (isEditorSafe && !IsDuplicate) Unregister();
    }

    protected override void OnDestroy()
    {
        ReleaseInstance();
        ready.Detach();
        if (isEditorSafe && !IsDuplicate) Unregister();
    }

    /// <summary>On the main thread at wake, and on the reporting (service) thread at each services-ready report.</summary>
    public void OnVYXServiceReady()
    {
        lock (gate)
        {
            var facade = updateAPIManager = VYXUpdateAPIManager.Instance;
            facade.InitalizeObject();
            if (facade.updateAPI is { } bridge)
            {
                if (facade.activity is { } activity) bridge.getUpdate(activity);
                else facade.getUpdateAPIManagerInstance();
            }
            if (!isEditorSafe) return;
            facade.RegisterCallbacks();
            RegisterAPICallbacks();
        }
    }

    void Unregister()
    {
        lock (gate)
        {
            updateAPIManager?.UnregisterCallbacks();
            UnregisterAPICallbacks();
        }
    }

    void RegisterAPICallbacks()
    {
        if (updateAPIManager?.updateAPI is not { } bridge) return;
        bridge.registerUpdateCallback();
        bridge.registerDownloadCallback();
    }

    void UnregisterAPICallbacks()
    {
        if (updateAPIManager?.updateAPI is not { } bridge) return;
        bridge.unregisterUpdateCallback();
        bridge.unregisterDownloadCallback();
    }

    /// <summary>Empty where the platform has no build class (the editor, a desktop run without the headset).</summary>
    static string SdkVersion() =>
        Application.IsIPhone || Vyx.Java.JavaRegistry.Current.Has(VYXConstant.BUILD_PACKAGE) ? VYXBuildAPI.Instance.sdkVersion() : "";
}
