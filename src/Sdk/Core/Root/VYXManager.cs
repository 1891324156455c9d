using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The SDK's root: logs the version, keeps its object across scene loads (unless <see cref="allowPersist"/> is
/// off), keeps the screen awake and, outside the editor, creates the registry and keeps the headset service's
/// core callback registered while enabled. A ready report (service thread) fetches every bridge's Java
/// object and registers the listeners; a pause unregisters everything and a resume registers it again. The
/// service's errors become popup triggers at the next pre-update; a killed service or a failed bind makes the
/// next ready report register everything anew. Passes and flags share one re-entrant lock, because the
/// service's reports and the main thread's life cycle both reach them.
/// </summary>
public sealed partial class VYXManager : VYXPersistance<VYXManager>
{
    /// <summary>Keep this object across scene loads.</summary>
    public bool allowPersist = true;

    VYXSDKManager? sdkManager;
    readonly Lock gate = new();
    readonly Action ready, install;
    readonly Action<int> error, trim;
    bool apiInstancesFetched;

    public VYXPopupActionInfo? popupActionInfo;

    /// <summary>The actions handed with the missing-companion-app trigger; one list, emptied and refilled each time.</summary>
    public readonly List<VYXPopupActionInfo> popupActionInfos = [];

    /// <summary>Holds <see cref="OnInstallcompanionApp"/> while the core events are registered.</summary>
    public Action? InstallCompenionApp;

    public bool isCoreRegCalled { get; private set; }
    public bool isApiRegCalled { get; private set; }
    public bool isServiceRestarting { get; private set; }

    public VYXManager()
    {
        ready = OnServicesReady;
        error = OnServiceError;
        trim = OnTrimMemory;
        install = OnInstallcompanionApp;
    }

    VYXSDKManager Registry => sdkManager ??= VYXSDKManager.Instance;

    /// <summary>Whether the service is bound; false in the editor, where no registry is made.</summary>
    public bool isServiceReady() => !Platforms.InEditor && Registry.isServiceReady();

    /// <summary>The registry's bridge of this type; null while no registry exists or when it holds none.</summary>
    public T? GetAPI<T>() where T : class => sdkManager?.Get<T>();

    public VYXInteractionAPI? GetInteractionAPI() => GetAPI<VYXInteractionAPI>();
    public VYXTrackingAPI? GetTrackingAPI() => GetAPI<VYXTrackingAPI>();
    public VYXCameraAPI? GetCameraAPI() => GetAPI<VYXCameraAPI>();
    public VYXDisplayAPI? GetDisplayAPI() => GetAPI<VYXDisplayAPI>();
    public VYXDeviceAPI? GetDeviceAPI() => GetAPI<VYXDeviceAPI>();
    public VYXVoiceAPI? GetVoiceAPI() => GetAPI<VYXVoiceAPI>();
    public VYXAnalyticsAPI? GetAnalyticsAPI() => GetAPI<VYXAnalyticsAPI>();
    public VYXPlatformAPI? GetPlatformAPI() => GetAPI<VYXPlatformAPI>();
    public VYXSensorAPI? GetSensorAPI() => GetAPI<VYXSensorAPI>();
    public VYXAudioAPI? GetAudioAPI() => GetAPI<VYXAudioAPI>();
    public VYXSetupAPI? GetSetupAPI() => GetAPI<VYXSetupAPI>();
    public VYXPackageAPI? GetPackageAPI() => GetAPI<VYXPackageAPI>();
    public VYXBuildAPI? GetBuildAPI() => GetAPI<VYXBuildAPI>();

    /// <summary>Null below service API level 5.</summary>
    public VYXScreenCastAPI? GetScreenCastAPI() => GetAPI<VYXScreenCastAPI>();

    public void AddCallbackData(PopUpStates state, string? interaction, Action? callback)
    {
        popupActionInfo = new VYXPopupActionInfo { currentState = state, interaction = interaction, callback = callback };
        popupActionInfos.Add(popupActionInfo);
    }

    public void AddCallbackData(PopUpStates state, Action? callback) => AddCallbackData(state, null, callback);

    // ---- life cycle (a duplicate, destroyed at the end of its first frame, takes no part) ----

    protected override void OnWake()
    {
        PrintInfo();
        if (allowPersist) PersistSceneObject();
        else ClaimInstance();
        if (IsDuplicate) return;
        EngineRun.Current.App.SleepTimeout = -1;
        if (Platforms.InEditor) return;
        Registry.InitalizeObject();
    }

    protected override void OnEnable()
    {
        if (!IsDuplicate) registerServiceCoreEvents();
    }

    protected override void OnDisable()
    {
        if (IsDuplicate) return;
        unregisterServiceCoreEvents();
        unregisterApiCallBack();
    }

    protected override void OnDestroy()
    {
        ReleaseInstance();
        if (IsDuplicate) return;
        unregisterApiCallBack();
        unregisterServiceCoreEvents();
    }

    protected override void OnQuit() => OnDisable();

    protected override void OnPause(bool paused)
    {
        if (IsDuplicate || Platforms.InEditor) return;
        _ = Registry;
        if (paused)
        {
            unregisterApiCallBack();
            unregisterServiceCoreEvents();
            MainThreadDispatcher.Execute(static () => TRIGGER_FORCE_CLOSE_ALL_POPUP.Handlers?.Invoke());
        }
        else
        {
            registerApiCallBack();
            registerServiceCoreEvents();
        }
    }

    void PrintInfo()
    {
        Log.Info("####### VYX #######");
        Log.Info(Platforms.InEditor ? "Name: VYX SDK, Version:  Unavailable" : "Name: VYX SDK, Version: " + VYXBuildAPI.Instance.sdkVersion());
        Log.Info("####### VYX #######");
    }

    void PersistSceneObject()
    {
        var current = Instance;
        if (current is not null && !ReferenceEquals(current, this))
        {
            DestroyAsDuplicate(SceneObject);
            return;
        }
        if (current is null) ClaimInstance();
        SceneObject.KeepAcrossLoads(SceneObject);
    }
}
