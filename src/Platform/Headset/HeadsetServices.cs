/*
 * Builds one simulated headset for an engine run and makes it reachable from two sides. Each
 * service object goes into the headset with Add, where C# code finds it by type through Service,
 * and the matching Java class name goes into the run's registry. Names that need static members
 * get a statics object bound to the headset. The order of the steps matters, because later
 * services take earlier ones as arguments or look them up. The current activity and the run's own
 * reference to the headset are set last.
 */
using Vyx.Engine;
using Vyx.Java;

namespace Vyx.Headset;

/// <summary>Installs the simulated headset into an engine run: every Java name its services answer to, and the current activity.</summary>
public static class HeadsetServices
{
    /// <summary>
    /// Registers the headset's Java classes into <paramref name="run"/>'s Java registry, makes its activity
    /// the current one and keeps the headset as a service of the run (disposed with it). Call it with the
    /// run current, before the first scene loads. Each service adds its registration here.
    /// </summary>
    public static SimulatedHeadset Install(EngineRun run, HeadsetOptions? options = null)
    {
        // Comes before JavaRegistry.Current is read below, so that the names land in this run's
        // registry.
        run.MakeCurrent();
        options ??= new HeadsetOptions();
        var headset = new SimulatedHeadset(run, options);
        var java = JavaRegistry.Current;

        java.Register<HeadsetActivity>(HeadsetNames.Activity);
        java.Register<HeadsetManager>(HeadsetNames.Manager, statics: new HeadsetManagerStatics(headset));
        java.Register(HeadsetNames.Build, statics: new BuildStatics(headset));

        headset.Add(new ConfigService(headset));
        java.Register<ConfigService>(HeadsetNames.Config);

        headset.Add(new SetupService());
        java.Register<SetupService>(HeadsetNames.Setup, statics: new SetupStatics(headset));

        // One store instance serves PackageService, AppService and IntentService. Separate stores
        // would let their views of what is installed and in front drift apart.
        var packages = new PackageStore(run.App.Identifier, Path.Combine(run.App.DataRoot, "headset", "packages.json"));
        headset.Add(packages);
        headset.Add(new PackageService(headset, packages));
        java.Register<PackageService>(HeadsetNames.Package);

        headset.Add(new AppService(headset, packages));
        java.Register<AppService>(AppServiceNames.Manager, statics: new AppManagerStatics(headset));
        // Passed as a typeof value, a form that C# also accepts for a static class, which cannot
        // be a type argument.
        java.Register(AppServiceNames.Constants, typeof(AppServiceCodes));
        java.Register<AppPackages>(AppServiceNames.PackageApi);
        java.Register<AppPermissions>(AppServiceNames.PermissionApi);

        headset.Add(new UserService(headset, Path.Combine(run.App.DataRoot, "headset", "user")));
        java.Register<UserService>(UserNames.Manager, statics: new UserManagerStatics(headset));
        java.Register<UserConstants>(UserNames.Constants);
        java.Register<UserBuild>(UserNames.Build, statics: new UserBuildStatics(headset));
        java.Register<UserAccounts>(UserNames.AccountApi);
        java.Register<UserAuth>(UserNames.AuthApi);
        java.Register<UserProfiles>(UserNames.ProfileApi);

        // No start texts give null, not an empty intent, so IntentService.Current tells the app it
        // was started without one. A malformed text throws FormatException here, before the
        // activity and the headset are set on the run.
        var startIntent = options.StartIntent.Count == 0 ? null
            : AndroidIntent.FromExtras(options.StartIntent, new DateTimeOffset(run.Time.UtcNow).ToUnixTimeSeconds());
        // The identifier is the one the package store got. An intent aimed at it becomes the
        // current intent instead of changing the foreground package.
        headset.Add(new IntentService(packages, run.App.Identifier, startIntent));
        java.Register<AndroidIntent>(IntentNames.Intent);
        java.Register<AndroidUri>(IntentNames.Uri);
        java.Register<AndroidPackageManager>(IntentNames.PackageManager);

        headset.Add(new ElapsedRealtime(run));

        headset.Add(new DeviceService(headset, options.DeviceId, Path.Combine(run.App.DataRoot, "headset", "device.json")));
        java.Register<DeviceService>(HeadsetNames.Device);

        headset.Add(new TrackingService(headset));
        java.Register<TrackingService>(HeadsetNames.Tracking);
        java.Register<HeadPoseObject>(HeadsetNames.HeadPose);

        // A mode other than 2 or 3 does not fail: the service starts in 2D, so 7 reads back as 2.
        headset.Add(new DisplayService(headset, options.DisplayMode));
        java.Register<DisplayService>(HeadsetNames.Display);
        // These four names have no service behind them. WindowManager makes a new AndroidDisplay
        // per call, and that fills the DisplayMetrics or Point the caller brings.
        java.Register<WindowManager>(HeadsetNames.WindowManager);
        java.Register<AndroidDisplay>(HeadsetNames.AndroidDisplay);
        java.Register<DisplayMetrics>(HeadsetNames.DisplayMetrics);
        java.Register<Point>(HeadsetNames.Point);

        headset.Add(new InteractionService(headset, Path.Combine(run.App.DataRoot, "headset", "interaction.json")));
        java.Register<InteractionService>(HeadsetNames.Interaction);

        headset.Add(new VoiceService(headset));
        java.Register<VoiceService>(HeadsetNames.Voice);

        headset.Add(new PlatformService(headset));
        java.Register<PlatformService>(HeadsetNames.Platform);

        headset.Add(new SensorService(headset));
        java.Register<SensorService>(HeadsetNames.Sensor);

        headset.Add(new AudioService(headset));
        java.Register<AudioService>(HeadsetNames.Audio);

        headset.Add(new CameraService(headset, Path.Combine(run.App.DataRoot, "headset", "camera")));
        java.Register<CameraService>(CameraNames.Camera);
        java.Register<CameraFrameSize>(CameraNames.FrameSize);
        java.Register<TextureOESSurface>(CameraNames.OesSurface);
        java.Register<FBOSurface>(CameraNames.FboSurface);
        java.Register<Surface>(CameraNames.Surface);
        java.Register<SurfaceTexture>(CameraNames.SurfaceTexture);

        headset.Add(new CastingService(headset));
        java.Register<CastingService>(CastingNames.Casting);
        java.Register<CastingBackground>(CastingNames.Background);

        // Handed to CommonService instead of being added to the headset itself.
        var analytics = new AnalyticsService(headset.Thread, Path.Combine(run.App.DataRoot, "headset", "analytics.jsonl"));
        headset.Add(new CommonService(headset, analytics));
        java.Register<CommonService>(HeadsetNames.Common, statics: new CommonStatics(headset));
        java.Register<AnalyticsService>(HeadsetNames.Analytics);
        java.Register<AnalyticsEventData>(HeadsetNames.AnalyticsEventData);
        // Must follow the adding of CommonService, which the method looks up.
        InstallNotifications(headset, java, Path.Combine(run.App.DataRoot, "headset", "notifications"));

        // Needs UserService to be added already. The delegate is bound to that instance, so token
        // questions go to the same service that clients use.
        headset.Add(new UpdateService(headset, headset.Service<UserService>().IsLiveAuthToken, Path.Combine(run.App.DataRoot, "headset", "update")));
        java.Register<UpdateService>(UpdateNames.Api);
        java.Register<UpdateInfoObject>(UpdateNames.UpdateInfo);

        // Set after the registrations, so code that finds a current activity also finds the class
        // names.
        java.CurrentActivity = headset.Activity;
        run.SetService(headset);
        return headset;
    }

    static void InstallNotifications(SimulatedHeadset headset, JavaRegistry java, string folder)
    {
        var common = headset.Service<CommonService>();
        var notifications = new NotificationService(headset, common, folder);
        headset.Add(notifications);
        // The two services refer to each other. The constructor above takes CommonService, so the
        // way back can only be closed once the notification service exists.
        common.Notifications = notifications;
        java.Register<NotificationService>(NotificationNames.Api);
        java.Register(NotificationNames.CommonBuild, statics: new BuildStatics(headset));
        java.Register<NotificationObject>(NotificationNames.Notification);
        // The builder needs the notification service, which a Java constructor call does not
        // carry, so the factory captures it. The call must bring an activity and three strings in
        // this order; a wrong type throws InvalidCastException, while null passes the casts.
        java.Register<NotificationBuilderObject>(NotificationNames.Builder, factory: a =>
            new NotificationBuilderObject(notifications, (HeadsetActivity)a[0]!, (string)a[1]!, (string)a[2]!, (string)a[3]!));
        java.Register<ChannelObject>(NotificationNames.Channel);
        java.Register<ActionObject>(NotificationNames.Action);
        java.Register<BatchLoaderObject>(NotificationNames.BatchLoader);
    }
}
