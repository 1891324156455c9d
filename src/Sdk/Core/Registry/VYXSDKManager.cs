using Vyx.Engine;
using Vyx.Java;

namespace VYXSDK;

/// <summary>
/// The registry of service bridges, one per run: when first read it creates every bridge in a fixed order
/// (<see cref="BridgeCreationOrder"/>; audio and screen cast only from service API level 5), holds the
/// current Java activity and the proxy of the headset service's core callback, and keeps the once-only
/// system-UI flags in the service's Java manager. Not a scene component; nothing destroys it.
/// </summary>
public sealed partial class VYXSDKManager : SimpleSingleton<VYXSDKManager>
{
    /// <summary>Raised by <see cref="VYXServiceslistenerCallBack"/> on the service's thread.</summary>
    public static class CoreCallback
    {
        public static readonly RunEvent<Action> onServicesReady = new();

        /// <summary>With the service's error code.</summary>
        public static readonly RunEvent<Action<int>> onServiceError = new();

        /// <summary>With the Java trim level.</summary>
        public static readonly RunEvent<Action<int>> onTrimMemory = new();
    }

    static readonly Lock creating = new();

    // Replaced as a whole, never changed in place: readers on service threads see one consistent set.
    volatile IReadOnlyDictionary<Type, object> bridges;
    volatile JavaObject? activity;
    JavaObject? vyxManagerRef;
    JavaClass? vyxManagerJavaClass;

    public readonly VYXServiceslistenerCallBack VYX_Services_listenerCallBack;

    VYXSDKManager()
    {
        bridges = AssignApiInstances();
        VYX_Services_listenerCallBack = new VYXServiceslistenerCallBack();
    }

    /// <summary>The registry; created on first read (the root object's wake).</summary>
    public static VYXSDKManager Instance
    {
        get
        {
            if (!Initialised)
            {
                lock (creating)
                    if (!Initialised) Init(new VYXSDKManager());
            }
            return UniqueInstance!;
        }
    }

    static Dictionary<Type, object> AssignApiInstances()
    {
        var made = new Dictionary<Type, object>();
        foreach (var slot in BridgeCreationOrder.Always) made[slot.Type] = slot.Instance();
        if (VYXBuildAPI.Instance.serviceApiLevel() >= 5)
        {
            Log.Info("TMP => Setting Audio and ScreenCast APIs");
            foreach (var slot in BridgeCreationOrder.FromLevel5) made[slot.Type] = slot.Instance();
        }
        return made;
    }

    /// <summary>The bridge of type <typeparamref name="T"/> the registry holds, or null (not created at this level).</summary>
    public T? Get<T>() where T : class => bridges.TryGetValue(typeof(T), out var b) ? (T)b : null;

    /// <summary>The bridge types held, in creation order.</summary>
    public IEnumerable<Type> Held => bridges.Keys;

    public VYXInteractionAPI? InteractionAPI => Get<VYXInteractionAPI>();
    public VYXTrackingAPI? TrackingAPI => Get<VYXTrackingAPI>();
    public VYXCameraAPI? CameraAPI => Get<VYXCameraAPI>();
    public VYXDisplayAPI? DisplayAPI => Get<VYXDisplayAPI>();
    public VYXDeviceAPI? DeviceAPI => Get<VYXDeviceAPI>();
    public VYXVoiceAPI? VoiceAPI => Get<VYXVoiceAPI>();
    public VYXAnalyticsAPI? AnalyticsAPI => Get<VYXAnalyticsAPI>();
    public VYXPlatformAPI? PlatformAPI => Get<VYXPlatformAPI>();
    public VYXSensorAPI? SensorAPI => Get<VYXSensorAPI>();
    public VYXAudioAPI? AudioAPI => Get<VYXAudioAPI>();
    public VYXSetupAPI? SetupAPI => Get<VYXSetupAPI>();
    public VYXPackageAPI? PackageAPI => Get<VYXPackageAPI>();
    public VYXBuildAPI? BuildAPI => Get<VYXBuildAPI>();
    public VYXConfigAPI? ConfigAPI => Get<VYXConfigAPI>();

    /// <summary>Null below service API level 5.</summary>
    public VYXScreenCastAPI? ScreenCastAPI => Get<VYXScreenCastAPI>();

    /// <summary>Clears the bridge references (not the activity). Nothing in the SDK calls it.</summary>
    public void DestroyApiInstances() => bridges = new Dictionary<Type, object>();

    /// <summary>On Android, takes the engine's current activity (again after a killed service or a failed bind).</summary>
    public void InitalizeObject()
    {
        if (Platforms.OnAndroid) activity = EnginePlayer.CurrentActivity();
    }

    public JavaObject? getCurrentActivity()
    {
        Log.Info("=== > Get Current Acticity ");
        return activity;
    }

    /// <summary>
    /// Registers the core callback with the activity by the level rule (threshold 5). On iPhone it reports
    /// ready at once, inside this call. False off Android or without an activity.
    /// </summary>
    public bool registerCoreCallback()
    {
        if (Platforms.OnIPhone)
        {
            CoreCallback.onServicesReady.Handlers?.Invoke();
            return true;
        }
        if (!Platforms.OnAndroid || activity is null) return false;
        return CallbackRegistration.ByLevel(activity, VYX_Services_listenerCallBack, 5, "registerCoreCallback");
    }

    public void unregisterCoreCallback()
    {
        if (Platforms.OnAndroid) CallbackRegistration.Unregister(activity, VYX_Services_listenerCallBack, "unregisterCoreCallback");
    }

    /// <summary>On Android the activity's answer (false without one); on iPhone true; elsewhere false.</summary>
    public bool isServiceReady()
    {
        if (Platforms.OnIPhone) return true;
        return Platforms.OnAndroid && activity is { } a && a.Call<bool>("isServiceReady");
    }

    public int ERROR_SERVICE_BIND_FAIL => ManagerConstant(nameof(ERROR_SERVICE_BIND_FAIL));
    public int ERROR_SERVICE_KILLED => ManagerConstant(nameof(ERROR_SERVICE_KILLED));
    public int ERROR_NO_COMPANION_APP => ManagerConstant(nameof(ERROR_NO_COMPANION_APP));

    /// <summary>Read from the Java manager class at every access on Android; 0 elsewhere, without touching Java.</summary>
    int ManagerConstant(string field) => Platforms.OnAndroid ? VYXManagerJavaClass.GetStatic<int>(field) : 0;

    JavaClass VYXManagerJavaClass => vyxManagerJavaClass ??= new JavaClass(VYXConstant.SDK_PACKAGE);

    /// <summary>The service's Java manager, fetched on first use.</summary>
    public JavaObject? VYXManagerRef => vyxManagerRef ??= VYXManagerJavaClass.CallStatic<JavaObject?>("getInstance");

    public static int GetValues(int valueAndroid, int valueIOS) => Platforms.OnAndroid ? valueAndroid : valueIOS;

    public void setSystemUIDisplayState(string key, int state)
    {
        if (Platforms.OnAndroid) VYXManagerRef?.Call("setSystemUIDisplayState", key, state);
    }

    /// <summary>1 (the editor's <c>STATE_YES</c>) in the editor and off Android, so the guarded popups never show there.</summary>
    public int getSystemUIDisplayState(string key) =>
        Platforms.OnAndroid && VYXManagerRef is { } m ? m.Call<int>("getSystemUIDisplayState", key) : 1;
}
