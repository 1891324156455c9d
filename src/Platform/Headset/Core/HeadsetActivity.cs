using Vyx.Java;

namespace Vyx.Headset;

/// <summary>
/// The activity the engine reports as current: the core calls of the headset SDK (the core callback and
/// service readiness) and the getters of each service's Java object. Each service adds its getter here.
/// </summary>
public sealed class HeadsetActivity
{
    readonly SimulatedHeadset headset;

    /// <summary>Kept by the client library, so it survives the service's death.</summary>
    internal readonly CallbackList core;

    internal HeadsetActivity(SimulatedHeadset headset)
    {
        this.headset = headset;
        core = headset.NewCallbacks(HeadsetNames.CoreCallback, clientSide: true);
    }

    /// <summary>The core callbacks the client holds.</summary>
    public CallbackList CoreCallbacks => core;

    /// <summary>Registers and, after this call has returned, reports ready (or the error that prevents it) on the service thread.</summary>
    public void registerCoreCallback(JavaProxy callback)
    {
        core.Register(callback);
        if (!core.Refusing) headset.ReportConnection(callback);
    }

    public void unregisterCoreCallback(JavaProxy callback) => core.Unregister(callback);

    public bool isCallbackRegistered(JavaProxy callback) => core.IsRegistered(callback);

    public bool isServiceReady() => headset.ServiceReady;

    /// <summary>The run's application identifier, read at each call: a scene may take on the identity of the app it shows.</summary>
    public string getPackageName() => headset.Run.App.Identifier;

    /// <summary>The program is this one activity, so the activity serves as the application's context too.</summary>
    public HeadsetActivity getApplicationContext() => this;

    public SetupService getSetupAPI() => headset.Service<SetupService>();

    public UpdateService getUpdateAPI() => headset.Service<UpdateService>();

    public PackageService getPackageAPI() => headset.Service<PackageService>();

    public ConfigService getConfigAPI() => headset.Service<ConfigService>();

    public DeviceService getDeviceAPI() => headset.Service<DeviceService>();

    public TrackingService getTrackingAPI() => headset.Service<TrackingService>();

    public DisplayService getDisplayAPI() => headset.Service<DisplayService>();

    public WindowManager getWindowManager() => new(headset);

    public InteractionService getInteractionAPI() => headset.Service<InteractionService>();

    public VoiceService getVoiceAPI() => headset.Service<VoiceService>();

    public PlatformService getPlatformAPI() => headset.Service<PlatformService>();

    public SensorService getSensorAPI() => headset.Service<SensorService>();

    public AudioService getAudioAPI() => headset.Service<AudioService>();

    /// <summary>The camera by number; the headset has one, camera 0. Null for another.</summary>
    public CameraService? getCameraAPI(int camera) => camera == 0 ? headset.Service<CameraService>() : null;

    /// <summary>The camera, its preview set to the offered size nearest <paramref name="width"/> × <paramref name="height"/>.</summary>
    public CameraService? getCameraAPI(int camera, int width, int height)
    {
        var c = getCameraAPI(camera);
        c?.PreferPreviewSize(width, height);
        return c;
    }

    public CastingService getCastingAPI() => headset.Service<CastingService>();

    /// <summary>The intent the app was started with, or the last one started at the app itself; null for none.</summary>
    public AndroidIntent? getIntent() => headset.Service<IntentService>().Current;

    public AndroidPackageManager getPackageManager() => new(headset.Service<IntentService>());

    /// <summary>Throws, as a device does, when no installed package has the intent's activity.</summary>
    public void startActivity(AndroidIntent intent) => headset.Service<IntentService>().Start(intent);
}
